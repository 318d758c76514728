/*
 * Builds the language flags as sprites, back to front on a small raster. All runs the painters in
 * turn, handing each a fresh canvas and a clip function that wraps a shape's signed distance so it
 * ends at the rounded frame. A painter only lays fills through that clip, and later fills cover
 * earlier ones, so the order of lines inside a painter is part of the picture. Band, Column and
 * All supply the plain stripe and background shapes. Nothing is cached here: IconSets holds the
 * finished list behind a Lazy.
 */
using Tidelark.Game.Content;

namespace Tidelark.Game;

/// <summary>
/// The flag beside each language in the language list and the settings box: simple stylised
/// flags with rounded corners, in language order (English, Russian, French, German, Spanish,
/// Portuguese, Japanese, Korean, Chinese, Vietnamese). Design space 150 × 100.
/// </summary>
internal static class FlagArt
{
    public const int PixelWidth = 96, PixelHeight = 64;
    const float W = 150f, H = 100f;
    static readonly Vector2 Centre = new(W / 2f, H / 2f);

    static readonly Color White = C(250, 250, 248), Red = C(214, 40, 52), Blue = C(18, 50, 140), Navy = C(1, 33, 105);
    static readonly Color Gold = C(255, 206, 0), Black = C(26, 26, 30), Green = C(0, 102, 58), Yellow = C(255, 222, 0);

    public static List<Sprite> All()
    {
        // The position here is also the index into listLangShort, which names the sprite. A new
        // language must go at the same place in both, and a painter beyond the end of that list
        // throws.
        var painters = new Action<IconCanvas, Func<Func<Vector2, float>, Func<Vector2, float>>>[]
        {
            English, Russian, French, German, Spanish, Portuguese, Japanese, Korean, Chinese, Vietnamese,
        };
        var list = new List<Sprite>(painters.Length);
        for (int i = 0; i < painters.Length; i++)
        {
            // 150 units over 96 pixels is 1.5625 units a pixel, and 64 rows of that make exactly
            // 100 units. Keep the pixel size at 3:2, or the canvas height no longer matches H.
            var canvas = new IconCanvas(PixelWidth, PixelHeight, W);
            // Everything is clipped to the flag's rounded frame.
            Func<Func<Vector2, float>, Func<Vector2, float>> clip = s => p => UiShapes.Intersect(s(p), Frame(p));
            painters[i](canvas, clip);
            // A faint rim keeps the white flags readable on light rows.
            canvas.Fill(p => MathF.Abs(Frame(p) + 1.5f) - 1.5f, new Color(0f, 0f, 0f, 0.22f));
            list.Add(canvas.ToSprite("Flag" + AllLanguages.listLangShort[i]));
        }
        return list;
    }

    /// <summary>
    /// The half size stops one unit short of the canvas on each side. The soft edge reaches half a
    /// pixel outwards, about 0.78 units, so it still fits and the flag's border is not cut hard.
    /// </summary>
    static float Frame(Vector2 p) => UiShapes.Box(p, Centre, new Vector2(W / 2f - 1f, H / 2f - 1f), 0f, 9f);

    /// <summary>
    /// Negative between y0 and y1, positive outside. With y up, Band(p, -10f, 33.3f) is the bottom
    /// third; limits such as -10 or 110 lie off the canvas, so there the frame alone forms the
    /// outer edge.
    /// </summary>
    static float Band(Vector2 p, float y0, float y1) => MathF.Max(y0 - p.Y, p.Y - y1);
    static float Column(Vector2 p, float x0, float x1) => MathF.Max(x0 - p.X, p.X - x1);
    /// <summary>
    /// Deep inside at every point, so once clipped only the frame's distance counts and the whole
    /// flag is filled.
    /// </summary>
    static float All(Vector2 p) => -1000f;

    static void English(IconCanvas c, Func<Func<Vector2, float>, Func<Vector2, float>> clip)
    {
        c.Fill(clip(All), Navy);
        c.Fill(clip(p => UiShapes.Union(UiShapes.Capsule(p, new(0, 0), new(W, H), 11f), UiShapes.Capsule(p, new(0, H), new(W, 0), 11f))), White);
        // The red diagonals are 8 units wide on white ones of 22. The upright cross must follow
        // them, white 28 wide and then red 18, because it hides the place where the diagonals
        // meet.
        c.Fill(clip(p => UiShapes.Union(UiShapes.Capsule(p, new(0, 0), new(W, H), 4f), UiShapes.Capsule(p, new(0, H), new(W, 0), 4f))), Red);
        c.Fill(clip(p => UiShapes.Union(Band(p, 36f, 64f), Column(p, 61f, 89f))), White);
        c.Fill(clip(p => UiShapes.Union(Band(p, 41f, 59f), Column(p, 66f, 84f))), Red);
    }

    static void Russian(IconCanvas c, Func<Func<Vector2, float>, Func<Vector2, float>> clip)
    {
        c.Fill(clip(All), White);
        c.Fill(clip(p => Band(p, 33.3f, 66.7f)), C(0, 57, 166));
        // The white base is left showing as the top third.
        c.Fill(clip(p => Band(p, -10f, 33.3f)), Red);
    }

    static void French(IconCanvas c, Func<Func<Vector2, float>, Func<Vector2, float>> clip)
    {
        c.Fill(clip(All), White);
        c.Fill(clip(p => Column(p, -10f, 50f)), C(0, 38, 146));
        c.Fill(clip(p => Column(p, 100f, 160f)), C(225, 36, 50));
    }

    static void German(IconCanvas c, Func<Func<Vector2, float>, Func<Vector2, float>> clip)
    {
        // There is no base colour: the three bands share the heights 33.3 and 66.7, so moving one
        // edge means moving its neighbour's too.
        c.Fill(clip(p => Band(p, 66.7f, 110f)), Black);
        c.Fill(clip(p => Band(p, 33.3f, 66.7f)), C(221, 0, 0));
        c.Fill(clip(p => Band(p, -10f, 33.3f)), Gold);
    }

    static void Spanish(IconCanvas c, Func<Func<Vector2, float>, Func<Vector2, float>> clip)
    {
        c.Fill(clip(All), C(198, 11, 30));
        c.Fill(clip(p => Band(p, 25f, 75f)), C(255, 196, 0));
        // A small crest on the hoist side of the yellow band.
        c.Fill(clip(p => UiShapes.Box(p, new(46f, 50f), new(8f, 10f), 0f, 4f)), C(170, 21, 27));
        c.Fill(clip(p => UiShapes.Box(p, new(46f, 50f), new(4f, 6f), 0f, 2f)), C(255, 225, 120));
    }

    static void Portuguese(IconCanvas c, Func<Func<Vector2, float>, Func<Vector2, float>> clip)
    {
        c.Fill(clip(All), C(218, 41, 28));
        c.Fill(clip(p => Column(p, -10f, 60f)), C(0, 102, 0));
        // Centred on the line x = 60 where green meets red, so the emblem straddles both fields.
        // Move it together with the column above.
        var sphere = new Vector2(60f, 50f);
        c.Fill(clip(p => UiShapes.Ring(p, sphere, 20f, 6f)), Yellow);
        c.Fill(clip(p => UiShapes.Box(p, sphere, new(10f, 12f), 0f, 5f)), White);
        c.Fill(clip(p => UiShapes.Box(p, sphere, new(6f, 8f), 0f, 3f)), C(218, 41, 28));
    }

    static void Japanese(IconCanvas c, Func<Func<Vector2, float>, Func<Vector2, float>> clip)
    {
        c.Fill(clip(All), White);
        c.Fill(clip(p => UiShapes.Circle(p, Centre, 30f)), C(188, 0, 45));
    }

    static void Korean(IconCanvas c, Func<Func<Vector2, float>, Func<Vector2, float>> clip)
    {
        c.Fill(clip(All), White);
        var red = C(205, 46, 58);
        var blue = C(0, 71, 160);
        const float r = 24f;
        // The circle: red above, blue below, joined by an S of two half-size circles.
        c.Fill(clip(p => UiShapes.Intersect(UiShapes.Circle(p, Centre, r), Centre.Y - p.Y)), red);
        c.Fill(clip(p => UiShapes.Intersect(UiShapes.Circle(p, Centre, r), p.Y - Centre.Y)), blue);
        // Must follow the two halves. The red circle around (63, 50) dips into the blue half and
        // the blue one around (87, 50) rises into the red; they touch at the flag's centre, which
        // makes the S.
        c.Fill(clip(p => UiShapes.Circle(p, Centre - new Vector2(r / 2f, 0f), r / 2f)), red);
        c.Fill(clip(p => UiShapes.Circle(p, Centre + new Vector2(r / 2f, 0f), r / 2f)), blue);
        // Four groups of three bars on the diagonals.
        foreach (var dir in new Vector2[] { new(-1, 1), new(1, 1), new(-1, -1), new(1, -1) })
        {
            // Scaling by 3:2 makes the direction follow the flag's real diagonal, about 33.7°
            // rather than 45°. For (1, 1) the middle bar lands near (111.6, 74.4).
            var across = Vector2.Normalize(dir * new Vector2(3f, 2f));
            var at = Centre + across * 44f;
            // Bars lie across the diagonal they sit on.
            float angle = MathF.Atan2(across.Y, across.X) * 180f / MathF.PI + 90f;
            for (int k = -1; k <= 1; k++)
            {
                // Bars are 3.6 thick and 5.5 apart, leaving gaps of 1.9. The innermost starts
                // about 36.7 from the centre, well clear of the circle's radius of 24.
                var bar = at + across * (k * 5.5f);
                c.Fill(clip(p => UiShapes.Box(p, bar, new(8f, 1.8f), angle)), Black);
            }
        }
    }

    static void Chinese(IconCanvas c, Func<Func<Vector2, float>, Func<Vector2, float>> clip)
    {
        c.Fill(clip(All), C(222, 41, 16));
        var big = UiShapes.StarPoints(new(28f, 72f), 5, 15f, 6f);
        c.Fill(clip(p => UiShapes.Polygon(p, big)), C(255, 222, 0));
        foreach (var at in new Vector2[] { new(52f, 90f), new(61f, 80f), new(61f, 66f), new(52f, 56f) })
        {
            // The turn comes from the direction of the large star at (28, 72) to this one, plus
            // 90°. For (52, 90) that is atan2(18, 24), about 36.9°, so 126.9°. Moving the large
            // star means changing 28 and 72 here as well.
            var small = UiShapes.StarPoints(at, 5, 5f, 2f, 90f + MathF.Atan2(at.Y - 72f, at.X - 28f) * 180f / MathF.PI);
            c.Fill(clip(p => UiShapes.Polygon(p, small)), C(255, 222, 0));
        }
    }

    static void Vietnamese(IconCanvas c, Func<Func<Vector2, float>, Func<Vector2, float>> clip)
    {
        c.Fill(clip(All), C(218, 37, 29));
        var star = UiShapes.StarPoints(Centre, 5, 30f, 12f);
        c.Fill(clip(p => UiShapes.Polygon(p, star)), C(255, 205, 0));
    }

    static Color C(int r, int g, int b) => Rgb.Of(r, g, b);
}
