using Tidelark.Game.Content;
using static Tidelark.Game.Content.UiShapes;

namespace Tidelark.Game;

/// <summary>
/// Pictures of the reward pages, painted once on first use: the wheel face, its pointer and
/// rim bulbs, the mystery box, the scratch card's cover and the prize icons the shared icon set
/// has no picture for (wheel spin, scratch card, mystery box), and the soft glow behind prizes.
/// </summary>
internal static class RewardArt
{
    static readonly Dictionary<string, Sprite> gradients = new();

    static Sprite Get(string name, Action<UiRaster> paint, int size = 128) => PaintedSprites.Get("reward:" + name, paint, size);

    static Vector2 V(float x, float y) => new(x, y);

    static Func<Vector2, Color> Lit(Color colour, float y0, float y1, float lift = 0.28f)
        => UiRaster.Vertical(Paint.Shade(colour, 0.82f), Paint.Mix(colour, Color.white, lift), y0, y1);

    /// <summary>Segment colours of the wheel, in turn.</summary>
    public static readonly Color[] SegmentColours =
    {
        UiPalette.Coral, UiPalette.Gold, UiPalette.Sky, UiPalette.Play, UiPalette.Violet, UiPalette.Orange,
    };

    /// <summary>The wheel face with <paramref name="segments"/> slices; slice i is centred at 90° − i·step.</summary>
    public static Sprite WheelFace(int segments) => Get("WheelFace" + segments, r =>
    {
        var c = V(50, 50);
        float step = 360f / Math.Max(1, segments);
        r.Fill(p => Circle(p, c + V(0, -1.5f), 49.5f), UiPalette.Shade);
        r.Fill(p => Circle(p, c, 49f), UiPalette.Ink);
        r.Fill(p => Circle(p, c, 47f), Lit(UiPalette.Gold, 5f, 95f, 0.35f));
        r.Fill(p => Circle(p, c, 41.5f), UiPalette.Ink);
        r.Fill(p =>
        {
            var d = p - c;
            float dist = d.Length();
            if (dist > 40.5f) return dist - 40.5f;
            return -1f;
        }, p =>
        {
            var d = p - c;
            float a = MathF.Atan2(d.Y, d.X) * 180f / MathF.PI;
            float fromTop = 90f - a + step * 0.5f;
            int i = (int)MathF.Floor(Mathf.Repeat(fromTop, 360f) / step) % Math.Max(1, segments);
            var col = SegmentColours[i % SegmentColours.Length];
            float k = 0.82f + 0.18f * (d.Length() / 40.5f);
            return Paint.Mix(Paint.Shade(col, k), Color.white, 0.08f);
        });
        // Spokes between the slices.
        for (int i = 0; i < segments; i++)
        {
            var dir = Dir(90f - step * (i + 0.5f));
            r.Fill(p => Capsule(p, c + dir * 8f, c + dir * 40.5f, 0.55f), UiPalette.Cream.WithAlpha(0.9f));
        }
        r.Fill(p => Circle(p, c, 10f), UiPalette.Ink);
        r.Fill(p => Circle(p, c, 8f), Lit(UiPalette.Gold, 42f, 58f, 0.4f));
        r.Fill(p => Circle(p, c + V(-2f, 2f), 2.5f), Color.white.WithAlpha(0.7f));
    }, 512);

    /// <summary>The pointer over the wheel's top: a gold drop pointing down.</summary>
    public static Sprite Pointer => Get(nameof(Pointer), r =>
    {
        Func<Vector2, float> shape = p => Union(Circle(p, V(50, 66), 24f), Polygon(p, new[] { V(28, 60), V(72, 60), V(50, 8) }));
        r.FillOutlined(shape, Lit(UiPalette.Gold, 8f, 90f, 0.4f), 5f);
        r.Fill(p => Circle(p, V(50, 66), 10f), UiPalette.Coral);
        r.Fill(p => Circle(p, V(46, 70), 3.5f), Color.white.WithAlpha(0.75f));
    });

    /// <summary>A rim bulb: unlit glass and the lit glow drawn over it.</summary>
    public static Sprite BulbOff => Get(nameof(BulbOff), r =>
    {
        r.Fill(p => Circle(p, V(50, 50), 30f), UiPalette.Ink);
        r.Fill(p => Circle(p, V(50, 50), 24f), Paint.Hex(0x8A6A2A));
    }, 64);

    public static Sprite BulbOn => Get(nameof(BulbOn), r =>
    {
        r.Fill(p => Circle(p, V(50, 50), 48f), p => Color.white.WithAlpha(MathF.Max(0f, 0.55f - Vector2.Distance(p, V(50, 50)) / 90f)));
        r.Fill(p => Circle(p, V(50, 50), 24f), Paint.Hex(0xFFF3B0));
        r.Fill(p => Circle(p, V(44, 56), 8f), Color.white);
    }, 64);

    /// <summary>A soft round glow, white (tint it).</summary>
    public static Sprite Glow => Get(nameof(Glow), r =>
        r.Fill(p => Circle(p, V(50, 50), 50f), p => Color.white.WithAlpha(MathF.Pow(MathF.Max(0f, 1f - Vector2.Distance(p, V(50, 50)) / 50f), 1.6f))));

    /// <summary>Rays around a centre, white (tint and turn it).</summary>
    public static Sprite Rays => Get(nameof(Rays), r =>
    {
        var c = V(50, 50);
        r.Fill(p =>
        {
            var d = p - c;
            float a = MathF.Atan2(d.Y, d.X) * 180f / MathF.PI;
            float wedge = MathF.Abs(Mathf.Repeat(a, 30f) - 15f) - 6f;
            return MathF.Max(wedge * d.Length() * 0.05f, d.Length() - 49f);
        }, p => Color.white.WithAlpha(MathF.Max(0f, 0.9f - Vector2.Distance(p, c) / 52f)));
    }, 256);

    /// <summary>A vertical blend from <paramref name="bottom"/> to <paramref name="top"/>, to stretch over a page.</summary>
    public static Sprite Gradient(Color bottom, Color top)
    {
        string name = "Gradient" + bottom + top;
        if (gradients.TryGetValue(name, out var s)) return s;
        var tex = new Texture2D(2, 128, name);
        for (int y = 0; y < tex.height; y++)
        {
            float t = y / (float)(tex.height - 1);
            var c = Color.Lerp(bottom, top, t * t * (3f - 2f * t));
            tex.SetPixel(0, y, c);
            tex.SetPixel(1, y, c);
        }
        tex.Apply();
        s = Sprite.Create(tex);
        gradients[name] = s;
        return s;
    }

    // ---- prize icons the shared set lacks -------------------------------------------

    /// <summary>A small wheel: a wheel spin as a prize.</summary>
    public static Sprite WheelSpinIcon => Get(nameof(WheelSpinIcon), r =>
    {
        var c = V(50, 52);
        r.Fill(p => Circle(p, c, 42f), UiPalette.Ink);
        r.Fill(p => Circle(p, c, 37f), p =>
        {
            var d = p - c;
            int i = (int)MathF.Floor(Mathf.Repeat(MathF.Atan2(d.Y, d.X) * 180f / MathF.PI, 360f) / 60f);
            return SegmentColours[i % SegmentColours.Length];
        });
        r.Fill(p => Circle(p, c, 9f), Lit(UiPalette.Gold, 42f, 60f));
        r.FillOutlined(p => Polygon(p, new[] { V(40, 98), V(60, 98), V(50, 80) }), UiPalette.Gold, 3f);
    });

    /// <summary>A scratch card with its silver band half scratched.</summary>
    public static Sprite ScratchCardIcon => Get(nameof(ScratchCardIcon), r =>
    {
        r.FillOutlined(p => Box(p, V(50, 50), V(42, 30), -8f, 7f), Lit(UiPalette.Sky, 20f, 80f), 5f);
        r.Fill(p => Box(p, V(50, 48), V(30, 13), -8f, 4f), Lit(UiPalette.Steel, 35f, 62f, 0.4f));
        r.Fill(p => Box(p, V(40, 50), V(12, 10), -8f, 3f), UiPalette.Gold);
        r.Fill(p => Capsule(p, V(24, 74), V(52, 78), 2.5f), Color.white.WithAlpha(0.8f));
    });

    /// <summary>The mystery box as an icon.</summary>
    public static Sprite MysteryBoxIcon => Get(nameof(MysteryBoxIcon), PaintBox);

    /// <summary>The mystery box's body, big (the opening page's box).</summary>
    public static Sprite BoxBody => Get(nameof(BoxBody), r =>
    {
        r.FillOutlined(p => Box(p, V(50, 40), V(40, 32), 0f, 5f), Lit(UiPalette.Violet, 8f, 72f, 0.2f), 4f);
        r.Fill(p => Box(p, V(50, 40), V(8, 32)), Lit(UiPalette.Gold, 8f, 72f));
        PaintQuestion(r, V(50, 40), 15f);
    }, 256);

    /// <summary>The lid, drawn on its own so it can fly off.</summary>
    public static Sprite BoxLid => Get(nameof(BoxLid), r =>
    {
        r.FillOutlined(p => Box(p, V(50, 50), V(46, 14), 0f, 5f), Lit(UiPalette.VioletDark, 36f, 64f, 0.35f), 4f);
        r.Fill(p => Box(p, V(50, 50), V(9, 14)), Lit(UiPalette.Gold, 36f, 64f));
        r.Fill(p => Union(Ellipse(p, V(36, 72), V(14, 9)), Ellipse(p, V(64, 72), V(14, 9))), UiPalette.Ink);
        r.Fill(p => Union(Ellipse(p, V(36, 72), V(11, 6)), Ellipse(p, V(64, 72), V(11, 6))), UiPalette.Gold);
        r.Fill(p => Circle(p, V(50, 66), 6f), UiPalette.GoldDark);
    }, 256);

    static void PaintBox(UiRaster r)
    {
        r.FillOutlined(p => Box(p, V(50, 38), V(36, 28), 0f, 5f), Lit(UiPalette.Violet, 10f, 66f, 0.2f), 5f);
        r.FillOutlined(p => Box(p, V(50, 70), V(42, 10), 0f, 4f), Lit(UiPalette.VioletDark, 60f, 80f, 0.35f), 5f);
        r.Fill(p => Union(Box(p, V(50, 38), V(7, 28)), Box(p, V(50, 70), V(8, 10))), UiPalette.Gold);
        PaintQuestion(r, V(50, 38), 12f);
    }

    static void PaintQuestion(UiRaster r, Vector2 c, float s)
    {
        r.Fill(p => Union(Arc(p, c + V(0, s * 0.35f), s * 0.45f, s * 0.28f, -60f, 200f),
            Union(Capsule(p, c + V(s * 0.2f, s * 0.0f), c + V(0f, -s * 0.3f), s * 0.14f), Circle(p, c + V(0, -s * 0.7f), s * 0.17f))),
            Color.white);
    }

    // ---- the scratch cover -----------------------------------------------------------

    /// <summary>Paints a scratch cover: brushed silver with diagonal glints and a row of coin marks.</summary>
    public static void PaintCover(Texture2D tex)
    {
        var px = tex.pixels;
        int w = tex.width, h = tex.height;
        for (int y = 0; y < h; y++)
            for (int x = 0; x < w; x++)
            {
                float u = x / (float)w, v = y / (float)h;
                float band = 0.5f + 0.5f * MathF.Sin((u * 3f + v * 1.2f) * MathF.PI * 2f);
                float grain = ((x * 73856093) ^ (y * 19349663)) % 17 / 17f;
                float k = 0.70f + 0.12f * band + 0.05f * grain;
                // A few darker coin marks in a row.
                float cx = (MathF.Floor(u * 6f) + 0.5f) / 6f;
                float dx = (u - cx) * w, dy = (v - 0.5f) * h;
                bool mark = dx * dx + dy * dy < (h * 0.11f) * (h * 0.11f) && MathF.Abs(v - 0.5f) < 0.2f;
                if (mark) k -= 0.12f;
                int i = (y * w + x) * 4;
                px[i] = (byte)(255f * Math.Clamp(k * 0.96f, 0f, 1f));
                px[i + 1] = (byte)(255f * Math.Clamp(k * 0.98f, 0f, 1f));
                px[i + 2] = (byte)(255f * Math.Clamp(k * 1.04f, 0f, 1f));
                px[i + 3] = 255;
            }
    }
}
