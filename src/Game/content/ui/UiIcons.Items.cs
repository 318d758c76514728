/*
 * Paints the item and power-up icons by combining signed distances and filling them from back to
 * front. A painter usually builds one joined shape for the body, lets FillOutlined put the rim and
 * the colour down, then adds details that must lie on top. Subtracting from a distance grows a
 * shape and adding to it shrinks it, which is how flames and glyphs get their borders. Get stores
 * the result by property name, so a painter is not run again for later reads.
 */
using static Tidelark.Game.Content.UiShapes;

namespace Tidelark.Game.Content;

// The items: hoverboard, head start, score booster and the power-ups the HUD slots show.
public static partial class UiIcons
{
    public static Sprite Hoverboard => Get(nameof(Hoverboard), PaintHoverboard);
    public static Sprite HeadStart => Get(nameof(HeadStart), PaintHeadStart);
    public static Sprite ScoreBooster => Get(nameof(ScoreBooster), PaintScoreBooster);
    public static Sprite Magnet => Get(nameof(Magnet), PaintMagnet);
    public static Sprite Sneakers => Get(nameof(Sneakers), PaintSneakers);
    public static Sprite Jetpack => Get(nameof(Jetpack), PaintJetpack);
    public static Sprite X2 => Get(nameof(X2), PaintX2);

    static void PaintHoverboard(UiRaster r)
    {
        // A deck seen from the side at a tilt, with a glow underneath.
        r.Fill(p => Ellipse(p, V(50, 26), V(38, 7)), UiPalette.Diamond.WithAlpha(0.55f));
        Func<Vector2, float> deck = p => Box(p, V(50, 48), V(42, 9), 18f, 9f);
        // The glow is already down, so the deck and its rim cover the part they overlap; the
        // stripe and the two lamps follow because this fill would hide them.
        r.FillOutlined(deck, Lit(UiPalette.Violet, 30f, 66f), 5f);
        r.Fill(p => Box(p, V(50, 50), V(30, 3), 18f, 3f), UiPalette.Gold);
        r.Fill(p => Circle(p, V(26, 34), 5f), UiPalette.Diamond);
        r.Fill(p => Circle(p, V(72, 49), 5f), UiPalette.Diamond);
    }

    static void PaintHeadStart(UiRaster r)
    {
        // A rocket climbing to the upper right with a flame behind it.
        Vector2[] flame = { V(8, 8), V(36, 22), V(22, 36) };
        // Taking 5 off the distance widens the flame by 5 units all round, leaving an orange
        // border once the gold one is laid over it.
        r.Fill(p => Polygon(p, flame) - 5f, UiPalette.Orange);
        r.Fill(p => Polygon(p, flame), UiPalette.Gold);
        Func<Vector2, float> body = p =>
        {
            // Turning the sample point by +45 turns the drawn rocket 45 degrees clockwise. The
            // point 10 right and 10 up from the centre becomes (0, 14.1), on the hull's long axis,
            // so the nose points to the upper right.
            var q = Turn(p - V(54, 56), 45f);
            float hull = Ellipse(q, V(0, 0), V(13, 32));
            float finL = Box(q, V(-14, -20), V(6, 10), 20f, 2f);
            float finR = Box(q, V(14, -20), V(6, 10), -20f, 2f);
            return Union(hull, Union(finL, finR));
        };
        r.FillOutlined(body, Lit(UiPalette.Steel, 20f, 90f, 0.4f), 5f);
        r.Fill(p => Circle(p, V(58, 60), 7f), UiPalette.Sky);
        // The nose band lives in the rocket's own frame, so its centre and angle must match those
        // in body, or it slides off the hull.
        r.Fill(p => Box(Turn(p - V(54, 56), 45f), V(0, 27), V(9, 6), 0f, 5f), UiPalette.Coral);
    }

    static void PaintScoreBooster(UiRaster r)
    {
        // A speed gauge with its needle near the top: the booster raises the multiplier.
        var c = V(50, 40);
        // The box covers y -30 to 30, so cutting it leaves a dial with a flat base 10 units below
        // the hub.
        r.FillOutlined(p => Cut(Circle(p, c, 40f), Box(p, V(50, 0), V(60, 30))), UiPalette.PlateLight, 5f);
        // Angles run counter-clockwise from +x, so coral is the right-hand third and green the
        // left. The band covers radii 26.5 to 35.5; the needle, at 52 degrees and 34.5 long with
        // its round end, reaches into the coral part.
        r.Fill(p => Arc(p, c, 31f, 9f, 0f, 60f), UiPalette.Coral);
        r.Fill(p => Arc(p, c, 31f, 9f, 60f, 120f), UiPalette.Gold);
        r.Fill(p => Arc(p, c, 31f, 9f, 120f, 180f), UiPalette.Play);
        r.Fill(p => Capsule(p, c, c + Dir(52f) * 30f, 4.5f), UiPalette.White);
        r.Fill(p => Circle(p, c, 7f), UiPalette.White);
        r.Fill(p => Circle(p, c, 3f), UiPalette.Ink);
    }

    static void PaintMagnet(UiRaster r)
    {
        var c = V(50, 56);
        // The bend has radius 24 and width 20, so at its ends it spans x 16 to 36 on the left,
        // exactly the width of the leg box there, and the join shows no step.
        Func<Vector2, float> horse = p => Cut(Union(Arc(p, c, 24f, 20f, 180f, 360f), Union(Box(p, V(26, 70), V(10, 16)), Box(p, V(74, 70), V(10, 16)))), Box(p, V(50, 100), V(60, 14)));
        r.FillOutlined(horse, UiPalette.Coral, 5f);
        r.Fill(p => Box(p, V(26, 78), V(10, 8)), UiPalette.Steel);
        r.Fill(p => Box(p, V(74, 78), V(10, 8)), UiPalette.Steel);
        r.Fill(p => Arc(p, c, 28f, 4f, 200f, 250f), Color.white.WithAlpha(0.6f));
    }

    static void PaintSneakers(UiRaster r)
    {
        // A running shoe with a wing on its heel.
        Vector2[] wing = { V(14, 54), V(4, 80), V(24, 72), V(16, 88), V(34, 70) };
        // The wing goes first so that the shoe and its rim cover the wing's root.
        r.FillOutlined(p => Polygon(p, wing), UiPalette.White, 4f);
        Func<Vector2, float> shoe = p => Union(Box(p, V(54, 32), V(38, 10), 0f, 9f), Box(p, V(42, 48), V(22, 16), 0f, 12f));
        r.FillOutlined(shoe, Lit(UiPalette.Sky, 20f, 66f), 5f);
        r.Fill(p => Box(p, V(54, 24), V(38, 4), 0f, 4f), UiPalette.White);
        for (int i = 0; i < 3; i++)
        {
            // The laces start at x 38, 47 and 56, each leaning 5 units to the right.
            float x = 38f + i * 9f;
            r.Fill(p => Capsule(p, V(x, 44), V(x + 5, 54), 2f), UiPalette.White);
        }
    }

    static void PaintJetpack(UiRaster r)
    {
        // Two tanks side by side with flames below.
        for (int i = 0; i < 2; i++)
        {
            // Gives 34 and 66, the centres of the two tanks below; the flame's base at y 22 is the
            // tanks' lower edge, and their rim, painted later, hides the seam.
            float x = 34f + i * 32f;
            Vector2[] flame = { V(x - 8, 22), V(x, 4), V(x + 8, 22) };
            r.Fill(p => Polygon(p, flame) - 2f, UiPalette.Orange);
            r.Fill(p => Polygon(p, flame) + 3f, UiPalette.Gold);
        }
        Func<Vector2, float> tanks = p => Union(Union(Box(p, V(34, 52), V(13, 30), 0f, 12f), Box(p, V(66, 52), V(13, 30), 0f, 12f)), Box(p, V(50, 56), V(20, 10), 0f, 3f));
        r.FillOutlined(tanks, Lit(UiPalette.Steel, 22f, 82f, 0.4f), 5f);
        r.Fill(p => Box(p, V(34, 66), V(13, 4)), UiPalette.Coral);
        r.Fill(p => Box(p, V(66, 66), V(13, 4)), UiPalette.Coral);
    }

    static void PaintX2(UiRaster r)
    {
        // A gold coin marked "x2", drawn as strokes so it needs no font.
        r.FillOutlined(p => Circle(p, V(50, 50), 40f), Lit(UiPalette.Gold, 10f, 90f), 5f);
        r.Fill(p => Ring(p, V(50, 50), 32f, 3f), UiPalette.GoldDark);
        // Kept as one function because it is filled twice, first grown by 3 units as a dark border
        // and then at its true size in white.
        Func<Vector2, float> glyphs = p =>
        {
            float x = Union(Capsule(p, V(24, 36), V(40, 58), 4.5f), Capsule(p, V(24, 58), V(40, 36), 4.5f));
            // The arc ends at -40 degrees, about (68.9, 54.2), where the diagonal stroke starts,
            // so the curve of the 2 runs into it without a gap.
            float two = Union(Arc(p, V(62, 60), 9f, 9f, -40f, 170f), Union(Capsule(p, V(69, 54), V(52, 34), 4.5f), Capsule(p, V(52, 34), V(74, 34), 4.5f)));
            return Union(x, two);
        };
        r.Fill(p => glyphs(p) - 3f, UiPalette.GoldDark);
        r.Fill(glyphs, UiPalette.White);
    }
}
