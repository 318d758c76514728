/*
 * Paints icon pictures onto a canvas the caller supplies, in units where 100 is the full width and
 * y points up. IconSets makes the canvas, passes it to one of the public methods, or to Gem
 * several times, and turns the result into a sprite. A picture is a sequence of fills from back to
 * front, so moving a line changes what covers what. Shapes are signed distances, negative inside,
 * which lets the code grow, clip, outline or turn them with simple arithmetic. Rimmed and Turn are
 * the shared helpers, and no state is kept between calls.
 */
using Tidelark.Game.Content;

namespace Tidelark.Game;

/// <summary>
/// The pictures the item, bonus and shop icons are made of, each drawn into a 100 × 100
/// design square: gems, a sneaker, a magnet, a jetpack, rides, a key, a rocket and so on.
/// Every main shape gets a dark rim so the icons read on any panel colour.
/// </summary>
internal static class IconMotifs
{
    static readonly Color Rim = Rgb.Of(24, 28, 48, 0.9f);

    /// <summary>Fills a shape with a dark rim of <paramref name="rim"/> units around it.</summary>
    static void Rimmed(IconCanvas c, Func<Vector2, float> shape, Func<Vector2, Color> fill, float rim = 3f)
    {
        // Subtracting from a signed distance grows the shape, so the dark copy sticks out by rim
        // units and the fill then covers its middle. The rim therefore lies outside the given
        // outline: leave that much room at the canvas edge. A see-through fill would let the dark
        // copy show through.
        c.Fill(p => shape(p) - rim, Rim);
        c.Fill(shape, fill);
    }

    static void Rimmed(IconCanvas c, Func<Vector2, float> shape, Color fill, float rim = 3f) => Rimmed(c, shape, _ => fill, rim);

    /// <summary>Turns the sample point so a shape drawn upright comes out turned by <paramref name="degrees"/> about <paramref name="c"/>.</summary>
    static Vector2 Turn(Vector2 p, Vector2 c, float degrees)
    {
        // The point is turned the opposite way to the picture. With 90°, a point one unit left of
        // the centre is read as one unit above it, so the upright shape's top appears on the left:
        // positive degrees turn counter-clockwise. Distances are unchanged, so rims and soft edges
        // keep their width.
        float a = -degrees * MathF.PI / 180f;
        var d = p - c;
        return c + new Vector2(d.X * MathF.Cos(a) - d.Y * MathF.Sin(a), d.X * MathF.Sin(a) + d.Y * MathF.Cos(a));
    }

    public static void Gem(IconCanvas c, Vector2 at, float size, Color colour)
    {
        // Corners are given as fractions of size around at. At size 100 the gem is 72 wide and
        // reaches from 36 below at to 22 above it.
        Vector2 P(float x, float y) => at + new Vector2(x, y) * size;
        var outline = new[] { P(-0.2f, 0.22f), P(0.2f, 0.22f), P(0.36f, 0.06f), P(0f, -0.36f), P(-0.36f, 0.06f) };
        // The rim is a fixed 2.5 units and does not scale with size, so small gems look more
        // heavily outlined.
        Rimmed(c, p => UiShapes.Polygon(p, outline), IconCanvas.Vertical(Rgb.Darker(colour, 0.25f), Rgb.Lighter(colour, 0.2f), at.Y - 0.36f * size, at.Y + 0.22f * size), 2.5f);
        var table = new[] { P(-0.2f, 0.22f), P(0.2f, 0.22f), P(0.12f, 0.08f), P(-0.12f, 0.08f) };
        c.Fill(p => UiShapes.Polygon(p, table), Rgb.Lighter(colour, 0.55f));
        // The side facets reuse corners of the outline and the table, so a corner moved in one
        // array must move in the others. The middle between them stays uncovered and shows the
        // base blend.
        var left = new[] { P(-0.36f, 0.06f), P(-0.12f, 0.08f), P(0f, -0.36f) };
        c.Fill(p => UiShapes.Polygon(p, left), Rgb.Lighter(colour, 0.3f).WithAlpha(0.8f));
        var right = new[] { P(0.36f, 0.06f), P(0.12f, 0.08f), P(0f, -0.36f) };
        c.Fill(p => UiShapes.Polygon(p, right), Rgb.Darker(colour, 0.2f).WithAlpha(0.7f));
        c.Fill(p => UiShapes.Circle(p, P(-0.1f, 0.16f), 0.035f * size), new Color(1f, 1f, 1f, 0.9f));
    }

    public static void Sneaker(IconCanvas c)
    {
        var upper = new Vector2[] { new(16, 30), new(18, 58), new(34, 66), new(44, 52), new(66, 46), new(86, 38), new(88, 30) };
        Rimmed(c, p => UiShapes.Polygon(p, upper), IconCanvas.Vertical(Rgb.Of(220, 60, 40), Rgb.Of(255, 120, 60), 30f, 66f));
        // The sole's top is at 31 and the upper's bottom at 30. Painted second, the sole hides
        // that seam, and its own rim draws the dark line between the two.
        Rimmed(c, p => UiShapes.Box(p, new(52, 25), new(38, 6), 0f, 6f), Rgb.Of(245, 245, 240));
        c.Fill(p => UiShapes.Box(p, new(52, 22), new(36, 2f), 0f, 2f), Rgb.Of(60, 70, 100));
        for (int k = 0; k < 3; k++)
        {
            // Each lace starts 8 further right and 2.4 lower, from (44, 52) to (60, 47.2),
            // following the slope of the upper's top edge.
            var a = new Vector2(44 + k * 8, 52 - k * 2.4f);
            c.Fill(p => UiShapes.Capsule(p, a, a + new Vector2(5, 6), 1.8f), Color.white);
        }
        // A wing on the heel: these shoes jump.
        var wing = new Vector2[] { new(20, 50), new(4, 66), new(10, 67), new(6, 74), new(14, 73), new(12, 80), new(26, 58) };
        Rimmed(c, p => UiShapes.Polygon(p, wing), Color.white, 2f);
    }

    public static void Magnet(IconCanvas c)
    {
        var centre = new Vector2(50, 56);
        // The upper half of a ring joined to two legs. The ring's band runs from 15 to 33 around x
        // = 50 and the legs are 18 wide with their tops at y = 56, the ring's centre, so the parts
        // meet flush. Joining them before the rim is drawn keeps a dark line from crossing the
        // joints.
        float Shape(Vector2 p) => UiShapes.Union(UiShapes.Intersect(UiShapes.Ring(p, centre, 24f, 18f), centre.Y - p.Y),
                                            UiShapes.Union(UiShapes.Box(p, new(26, 38), new(9, 18)), UiShapes.Box(p, new(74, 38), new(9, 18))));
        Rimmed(c, Shape, IconCanvas.Vertical(Rgb.Of(200, 30, 40), Rgb.Of(255, 80, 80), 20f, 90f));
        c.Fill(p => UiShapes.Union(UiShapes.Box(p, new(26, 25), new(9, 6)), UiShapes.Box(p, new(74, 25), new(9, 6))), Rgb.Of(220, 226, 236));
        // A thin shine inside the band, kept above y = 60 so that it stays on the arch and off the
        // legs.
        c.Fill(p => UiShapes.Intersect(UiShapes.Ring(p, centre, 28f, 3f), centre.Y + 4f - p.Y), new Color(1f, 1f, 1f, 0.45f));
    }

    public static void Jetpack(IconCanvas c)
    {
        foreach (float x in new[] { 35f, 65f })
        {
            var flame = new Vector2[] { new(x - 8, 28), new(x + 8, 28), new(x, 4) };
            // Taking 1 off the distance swells the flame by one unit. The flames come first
            // because the tank's rim, reaching down to 27, has to cover their flat tops at 28.
            c.Fill(p => UiShapes.Polygon(p, flame) - 1f, Rgb.Of(255, 140, 20));
            c.Fill(p => UiShapes.Polygon(p, new Vector2[] { new(x - 4, 28), new(x + 4, 28), new(x, 13) }), Rgb.Of(255, 230, 90));
            // The corner radius equals the half width of 11, which rounds the ends fully into a
            // capsule.
            Rimmed(c, p => UiShapes.Box(p, new(x, 56), new(11, 26), 0f, 11f), IconCanvas.Vertical(Rgb.Of(90, 110, 150), Rgb.Of(200, 215, 235), 30f, 82f));
            c.Fill(p => UiShapes.Box(p, new(x, 30), new(7, 3), 0f, 2f), Rgb.Of(60, 60, 70));
            c.Fill(p => UiShapes.Box(p, new(x - 4, 60), new(2, 14), 0f, 2f), new Color(1f, 1f, 1f, 0.5f));
        }
        // Spans x 30 to 70 and so overlaps both tanks; it has to come after the loop or the second
        // tank would cover its end.
        c.Fill(p => UiShapes.Box(p, new(50, 58), new(20, 5), 0f, 2f), Rgb.Of(230, 120, 30));
    }

    public static void Multiplier(IconCanvas c)
    {
        var centre = new Vector2(50, 50);
        Rimmed(c, p => UiShapes.Circle(p, centre, 40f), IconCanvas.Vertical(Rgb.Of(30, 150, 60), Rgb.Of(110, 220, 90), 10f, 90f));
        c.Fill(p => UiShapes.Union(UiShapes.Capsule(p, new(23, 38), new(41, 58), 4f), UiShapes.Capsule(p, new(23, 58), new(41, 38), 4f)), Color.white);
        // The strokes have radius 3.5, half the ring's width of 7, so the digit keeps one
        // thickness. The ring is cut at y = 56, and the slanted stroke starts there at x = 73,
        // close to the middle of the ring's band.
        var arc = new Vector2(64, 58);
        // The "2": the top of a ring, a stroke down to the left and a foot.
        c.Fill(p => UiShapes.Union(UiShapes.Intersect(UiShapes.Ring(p, arc, 10f, 7f), arc.Y - 2f - p.Y),
                              UiShapes.Union(UiShapes.Capsule(p, new(73, 56), new(55, 34), 3.5f), UiShapes.Capsule(p, new(55, 34), new(76, 34), 3.5f))), Color.white);
    }

    public static void Hoverbike(IconCanvas c)
    {
        c.Fill(p => UiShapes.Ellipse(p, new(50, 22), new(40, 6)), Rgb.Of(80, 230, 255, 0.55f));
        foreach (float x in new[] { 30f, 70f })
            Rimmed(c, p => UiShapes.Box(p, new(x, 32), new(10, 5), 0f, 5f), Rgb.Of(70, 80, 110), 2f);
        // Painted after the pods, whose tops at 37 tuck in behind the body's lower edge.
        var body = new Vector2[] { new(8, 44), new(28, 60), new(72, 62), new(94, 50), new(88, 38), new(18, 36) };
        Rimmed(c, p => UiShapes.Polygon(p, body), IconCanvas.Vertical(Rgb.Of(30, 100, 200), Rgb.Of(90, 190, 255), 36f, 62f));
        c.Fill(p => UiShapes.Capsule(p, new(34, 66), new(56, 66), 4f), Rgb.Of(40, 40, 56));
        c.Fill(p => UiShapes.Capsule(p, new(22, 46), new(80, 48), 1.6f), new Color(1f, 1f, 1f, 0.7f));
        c.Fill(p => UiShapes.Circle(p, new(88, 46), 3.5f), Rgb.Of(255, 240, 120));
    }

    public static void Jetball(IconCanvas c)
    {
        var centre = new Vector2(50, 52);
        // The halo begins at radius 39, while the ball and its rim end at 37, which leaves a
        // narrow clear gap.
        c.Fill(p => UiShapes.Ring(p, centre, 42f, 6f), Rgb.Of(255, 120, 220, 0.35f));
        Rimmed(c, p => UiShapes.Circle(p, centre, 34f), p =>
        {
            // Shading grows with distance from a light point up and to the left. The farthest part
            // of the ball is about 52 units from it, so the darkest colour is reached just at the
            // lower right edge.
            float t = Math.Clamp(Vector2.Distance(p, centre + new Vector2(-12, 14)) / 50f, 0f, 1f);
            return Color.Lerp(Rgb.Of(255, 170, 240), Rgb.Of(120, 30, 160), t);
        });
        // The height above a sloping line stands in for the true distance. At a slope of 0.35 the
        // two differ by about 6%, so the stripe is some 7.6 units thick instead of 8. The circle
        // cuts its ends to the ball.
        c.Fill(p => UiShapes.Intersect(UiShapes.Circle(p, centre, 34f), MathF.Abs(p.Y - centre.Y - (p.X - centre.X) * 0.35f) - 4f), Rgb.Of(255, 220, 90));
        c.Fill(p => UiShapes.Ellipse(p, centre + new Vector2(-12, 16), new(9, 5)), new Color(1f, 1f, 1f, 0.6f));
    }

    public static void Key(IconCanvas c)
    {
        var gold = IconCanvas.Vertical(Rgb.Of(210, 140, 20), Rgb.Of(255, 220, 80), 10f, 90f);
        float Shape(Vector2 p)
        {
            // Drawn upright and turned 45° clockwise, so the bow ends up at the upper right. The
            // gold blend is still given the unturned point, so its shading runs straight up the
            // icon and not along the key.
            var q = Turn(p, new(50, 50), -45f);
            float bow = UiShapes.Ring(q, new(50, 74), 13f, 9f);
            // The shaft's top at 64 runs into the bow's band, which covers 56.5 to 65.5, and stops
            // short of the hole.
            float shaft = UiShapes.Box(q, new(50, 40), new(4.5f, 24f), 0f, 2f);
            float teeth = UiShapes.Union(UiShapes.Box(q, new(58, 24), new(6, 3.5f)), UiShapes.Box(q, new(57, 34), new(5, 3f)));
            return UiShapes.Union(bow, UiShapes.Union(shaft, teeth));
        }
        Rimmed(c, Shape, gold);
    }

    public static void Hoverboard(IconCanvas c)
    {
        var centre = new Vector2(50, 52);
        c.Fill(p => UiShapes.Ellipse(p, new(50, 24), new(36, 6)), Rgb.Of(90, 255, 220, 0.5f));
        Rimmed(c, p => UiShapes.Box(p, centre, new(42, 11), 18f, 11f), IconCanvas.Vertical(Rgb.Of(230, 60, 140), Rgb.Of(255, 140, 200), 30f, 70f));
        c.Fill(p => UiShapes.Box(p, centre, new(32, 2.5f), 18f, 2.5f), Rgb.Of(255, 240, 120));
        // The studs sit on a line of slope 9/28, about 17.8°, to match the deck's 18° tilt. Change
        // the angle and these offsets together.
        c.Fill(p => UiShapes.Circle(p, centre + new Vector2(-28, -9), 3f), Rgb.Of(40, 40, 56));
        c.Fill(p => UiShapes.Circle(p, centre + new Vector2(28, 9), 3f), Rgb.Of(40, 40, 56));
    }

    public static void Rocket(IconCanvas c)
    {
        var centre = new Vector2(50, 50);
        // The parts are laid out upright and sampled through this turn, 40° clockwise, so the nose
        // points to the upper right. A new part must go through T as well, or it will stand
        // upright beside the tilted rocket.
        Vector2 T(Vector2 p) => Turn(p, centre, -40f);
        c.Fill(p => UiShapes.Polygon(T(p), new Vector2[] { new(41, 26), new(59, 26), new(50, 2) }), Rgb.Of(255, 150, 30));
        c.Fill(p => UiShapes.Polygon(T(p), new Vector2[] { new(45, 26), new(55, 26), new(50, 12) }), Rgb.Of(255, 235, 110));
        var finL = new Vector2[] { new(38, 42), new(24, 26), new(24, 40), new(38, 56) };
        var finR = new Vector2[] { new(62, 42), new(76, 26), new(76, 40), new(62, 56) };
        Rimmed(c, p => UiShapes.Union(UiShapes.Polygon(T(p), finL), UiShapes.Polygon(T(p), finR)), Rgb.Of(220, 40, 50), 2.5f);
        // Expects a point already turned by T. The cone's base at y = 62 lies inside the rounded
        // box, so the two merge into one outline.
        float Body(Vector2 q) => UiShapes.Union(UiShapes.Box(q, new(50, 52), new(13, 24), 0f, 12f), UiShapes.Polygon(q, new Vector2[] { new(37.5f, 62), new(62.5f, 62), new(50, 92) }));
        Rimmed(c, p => Body(T(p)), p => Color.Lerp(Rgb.Of(250, 250, 255), Rgb.Of(170, 180, 200), Math.Clamp((T(p).X - 40f) / 24f, 0f, 1f)));
        c.Fill(p => UiShapes.Circle(T(p), new(50, 58), 7.5f), Rgb.Of(40, 50, 80));
        c.Fill(p => UiShapes.Circle(T(p), new(50, 58), 5f), Rgb.Of(90, 200, 255));
        c.Fill(p => UiShapes.Intersect(Body(T(p)), T(p).Y - 80f), Rgb.Of(220, 40, 50));
    }

    public static void Booster(IconCanvas c)
    {
        var centre = new Vector2(50, 50);
        Rimmed(c, p => UiShapes.Circle(p, centre, 40f), IconCanvas.Vertical(Rgb.Of(100, 40, 180), Rgb.Of(190, 110, 255), 10f, 90f));
        foreach (float y in new[] { 38f, 58f })
            c.Fill(p => UiShapes.Union(UiShapes.Capsule(p, new(32, y - 6), new(50, y + 10), 5f), UiShapes.Capsule(p, new(68, y - 6), new(50, y + 10), 5f)), Color.white);
    }

    public static void Wheel(IconCanvas c)
    {
        var centre = new Vector2(50, 46);
        var colours = new[] { Rgb.Of(240, 70, 70), Rgb.Of(255, 200, 40), Rgb.Of(70, 190, 110), Rgb.Of(60, 140, 240) };
        Rimmed(c, p => UiShapes.Circle(p, centre, 38f), p =>
        {
            float a = MathF.Atan2(p.Y - centre.Y, p.X - centre.X);
            // The angle is shifted to run from 0 to 2π and cut into eight 45° wedges. An angle of
            // exactly π gives 8, which the mask wraps to 0. With four colours, opposite wedges
            // match: straight right gives 4 and so colour 0, straight up gives 6 and so colour 2.
            int seg = (int)MathF.Floor((a + MathF.PI) / (MathF.PI / 4f)) & 7;
            return colours[seg % colours.Length];
        });
        c.Fill(p => UiShapes.Ring(p, centre, 36f, 3f), Rgb.Of(255, 240, 200));
        Rimmed(c, p => UiShapes.Circle(p, centre, 7f), Rgb.Of(250, 250, 250), 2f);
        // The pointer's tip at 80 overlaps the wheel's top edge at 84, so it is painted last.
        Rimmed(c, p => UiShapes.Polygon(p, new Vector2[] { new(42, 96), new(58, 96), new(50, 80) }), Rgb.Of(250, 250, 250), 2f);
    }

    public static void ScratchCard(IconCanvas c)
    {
        var centre = new Vector2(48, 48);
        Rimmed(c, p => UiShapes.Box(p, centre, new(32, 40), -12f, 7f), IconCanvas.Vertical(Rgb.Of(30, 160, 170), Rgb.Of(90, 220, 210), 8f, 90f));
        // Uses the same -12° tilt as the card, so the panel's sides stay parallel to the card's.
        c.Fill(p => UiShapes.Box(p, centre + new Vector2(-2, -4), new(22, 14), -12f, 4f), IconCanvas.Vertical(Rgb.Of(160, 165, 180), Rgb.Of(230, 232, 240), 30f, 60f));
        c.Fill(p => UiShapes.Capsule(p, new(34, 46), new(56, 40), 4.5f), Rgb.Of(255, 210, 60));
        var sparkle = new Vector2(74, 78);
        c.Fill(p => UiShapes.Polygon(p, UiShapes.StarPoints(sparkle, 4, 12f, 3f)), Color.white);
    }

    public static void Globe(IconCanvas c)
    {
        var centre = new Vector2(50, 50);
        Rimmed(c, p => UiShapes.Circle(p, centre, 40f), IconCanvas.Vertical(Rgb.Of(20, 90, 190), Rgb.Of(70, 170, 250), 10f, 90f));
        // The circles already lie within the disc; the clip keeps land off the rim if one is moved
        // or enlarged.
        float Land(Vector2 p) => UiShapes.Intersect(UiShapes.Circle(p, centre, 40f),
            UiShapes.Union(UiShapes.Union(UiShapes.Circle(p, new(36, 62), 14f), UiShapes.Circle(p, new(30, 46), 9f)),
                      UiShapes.Union(UiShapes.Circle(p, new(66, 38), 13f), UiShapes.Circle(p, new(74, 58), 7f))));
        c.Fill(Land, Rgb.Of(80, 200, 110));
        c.Fill(p => UiShapes.Intersect(UiShapes.Circle(p, centre, 40f), UiShapes.Union(MathF.Abs(UiShapes.Ellipse(p, centre, new(16, 40))) - 1.2f, MathF.Abs(p.Y - 50f) - 1.2f)), new Color(1f, 1f, 1f, 0.45f));
        c.Fill(p => UiShapes.Ellipse(p, new(36, 72), new(9, 5)), new Color(1f, 1f, 1f, 0.35f));
    }

    public static void Avatar(IconCanvas c)
    {
        var centre = new Vector2(50, 50);
        c.Fill(p => UiShapes.Circle(p, centre, 46f), Rgb.Of(120, 140, 170));
        // Three units smaller than the disc below it, which leaves that disc showing as a border.
        // Rimmed is not used in this picture.
        c.Fill(p => UiShapes.Circle(p, centre, 43f), IconCanvas.Vertical(Rgb.Of(150, 170, 200), Rgb.Of(200, 214, 232), 8f, 92f));
        var figure = Rgb.Of(245, 248, 252);
        c.Fill(p => UiShapes.Circle(p, new(50, 60), 16f), figure);
        // The shoulders are the top of a large circle. It peaks at 46, just above the head's
        // lowest point at 44, so the two join, and the clip to radius 43 keeps the figure off the
        // border.
        c.Fill(p => UiShapes.Intersect(UiShapes.Circle(p, new(50, 14), 32f), UiShapes.Circle(p, centre, 43f)), figure);
    }
}
