using Tidelark.Game.Content;

namespace Tidelark.Game;

/// <summary>
/// The few pictures the boot and loading pages stretch: the dawn sky over the sea (a tall
/// gradient, smooth when filtered), a soft glow for the sun and a pill for the loading bar.
/// Painted once per program run.
/// </summary>
internal static class SplashTextures
{
    /// <summary>Where the horizon sits, as a fraction of the height from the bottom.</summary>
    public const float Horizon = 0.46f;

    static readonly (float at, Color colour)[] SkyStops =
    {
        (0.00f, Rgb.Of(8, 22, 52)),
        (0.22f, Rgb.Of(12, 58, 92)),
        (Horizon - 0.002f, Rgb.Of(28, 116, 138)),
        (Horizon, Rgb.Of(255, 214, 140)),
        (0.56f, Rgb.Of(255, 160, 110)),
        (0.74f, Rgb.Of(226, 96, 120)),
        (1.00f, Rgb.Of(74, 42, 120)),
    };

    static readonly Lazy<Sprite> sky = new(() => Gradient("DawnSky", SkyStops, 512));
    static readonly Lazy<Sprite> glow = new(() => SoftDisc("Glow", 128));
    static readonly Lazy<Sprite> pill = new(() => Pill("BarPill", 256, 32));
    static readonly Lazy<Sprite> wing = new(() => WingShape("LarkWing"));

    public static Sprite Sky => sky.Value;
    public static Sprite Glow => glow.Value;
    public static Sprite BarPill => pill.Value;
    /// <summary>A bird's wing pointing right from its root at the left middle, white (tint it).</summary>
    public static Sprite Wing => wing.Value;

    static Sprite Gradient(string name, (float at, Color colour)[] stops, int height)
    {
        var tex = new Texture2D(2, height, name);
        for (int y = 0; y < height; y++)
        {
            float t = (y + 0.5f) / height;
            int k = 1;
            while (k < stops.Length - 1 && stops[k].at < t) k++;
            var (a0, c0) = stops[k - 1];
            var (a1, c1) = stops[k];
            var c = Color.Lerp(c0, c1, a1 > a0 ? (t - a0) / (a1 - a0) : 1f);
            tex.SetPixel(0, y, c);
            tex.SetPixel(1, y, c);
        }
        tex.Apply();
        return Sprite.Create(tex);
    }

    static Sprite SoftDisc(string name, int size)
    {
        var tex = new Texture2D(size, size, name);
        float r = size * 0.5f;
        for (int y = 0; y < size; y++)
            for (int x = 0; x < size; x++)
            {
                float d = MathF.Sqrt((x + 0.5f - r) * (x + 0.5f - r) + (y + 0.5f - r) * (y + 0.5f - r)) / r;
                float a = Math.Clamp(1f - d, 0f, 1f);
                tex.SetPixel(x, y, new Color(1f, 1f, 1f, a * a * (3f - 2f * a)));
            }
        tex.Apply();
        return Sprite.Create(tex);
    }

    static Sprite Pill(string name, int width, int height)
    {
        var c = new IconCanvas(width, height, width);
        c.Fill(p => UiShapes.Box(p, new Vector2(width * 0.5f, height * 0.5f), new Vector2(width * 0.5f - 1f, height * 0.5f - 1f), 0f, height * 0.5f - 1f), Color.white);
        return c.ToSprite(name);
    }

    // Design space 200 × 100, root at (0, 50): broad at the root, a bowed leading edge to a
    // pointed tip, and small bites out of the trailing edge for the feathers.
    static Sprite WingShape(string name)
    {
        var c = new IconCanvas(256, 128, 200f);
        var outline = new Vector2[]
        {
            new(0f, 76f), new(50f, 86f), new(100f, 89f), new(145f, 84f), new(178f, 73f), new(200f, 58f),
            new(150f, 48f), new(100f, 36f), new(50f, 24f), new(0f, 24f),
        };
        var bites = new (Vector2 at, float r)[] { (new(176f, 49f), 8f), (new(150f, 42f), 9f), (new(123f, 35f), 9f), (new(96f, 28f), 8f) };
        // Drawn with the trailing edge up: a raised wing's feathers then face back and down.
        c.Fill(q =>
        {
            var p = new Vector2(q.X, 100f - q.Y);
            float d = UiShapes.Polygon(p, outline);
            foreach (var (at, r) in bites) d = UiShapes.Cut(d, UiShapes.Circle(p, at, r));
            return d;
        }, Color.white);
        return c.ToSprite(name);
    }
}
