using static Tidelark.Game.Content.UiShapes;

namespace Tidelark.Game.Content;

// Button faces and the small pictures the HUD is built from: round buttons lit from above, the
// lock of a locked item button, the guide arrow and key caps, the booster meter's parts.
public static partial class UiIcons
{
    /// <summary>A round button face in a colour: lit from above, darker rim below, ink outline.</summary>
    public static Sprite Disc(Color colour, string name) => Get("Disc" + name, r =>
    {
        var c = V(50, 50);
        r.Fill(p => Circle(p, c + V(0, -3), 47f), UiPalette.Shade);
        r.Fill(p => Circle(p, c, 46f), UiPalette.Ink);
        r.Fill(p => Circle(p, c, 42f), Paint.Shade(colour, 0.7f));
        r.Fill(p => Circle(p, c + V(0, 3), 39f), Lit(colour, 14f, 90f, 0.22f));
        r.Fill(p => Ellipse(p, V(50, 72), V(26, 11)), Color.white.WithAlpha(0.28f));
    });

    public static Sprite Lock => Get(nameof(Lock), r =>
    {
        r.Fill(p => Arc(p, V(50, 58), 18f, 18f, 0f, 180f), UiPalette.Ink);
        r.Fill(p => Arc(p, V(50, 58), 18f, 8f, 0f, 180f), UiPalette.Steel);
        r.FillOutlined(p => Box(p, V(50, 38), V(28, 22), 0f, 6f), Lit(UiPalette.Gold, 16f, 60f), 5f);
        r.Fill(p => Union(Circle(p, V(50, 42), 6f), Box(p, V(50, 32), V(3, 8))), UiPalette.Ink);
    });

    /// <summary>A fat arrow pointing right; the guide turns it to point where to swipe.</summary>
    public static Sprite Arrow => Get(nameof(Arrow), r =>
    {
        Vector2[] arrow = { V(8, 38), V(54, 38), V(54, 18), V(92, 50), V(54, 82), V(54, 62), V(8, 62) };
        r.FillOutlined(p => Polygon(p, arrow) + 1f, UiPalette.White, 5f);
    });

    /// <summary>A keyboard key cap for the desktop hints of the first run.</summary>
    public static Sprite KeyCap => Get(nameof(KeyCap), r =>
    {
        r.Fill(p => Box(p, V(50, 46), V(44, 42), 0f, 12f), UiPalette.Ink);
        r.Fill(p => Box(p, V(50, 46), V(40, 38), 0f, 10f), Paint.Shade(UiPalette.Steel, 0.7f));
        r.Fill(p => Box(p, V(50, 52), V(34, 30), 0f, 8f), Lit(UiPalette.White, 24f, 82f, 0f));
    });

    /// <summary>A small triangle pointing up (drawn on key caps and as the meter's pointer tip).</summary>
    public static Sprite Caret => Get(nameof(Caret), r =>
    {
        Vector2[] tri = { V(18, 30), V(50, 74), V(82, 30) };
        r.Fill(p => Polygon(p, tri) - 4f, UiPalette.Ink);
    });

    /// <summary>The booster meter's dial: a half disc plate; the slots and the needle lie on it.</summary>
    public static Sprite MeterDial => Get(nameof(MeterDial), r =>
    {
        var c = V(50, 26);
        r.Fill(p => Cut(Circle(p, c, 48f), Box(p, V(50, -24), V(60, 48))), UiPalette.Ink);
        r.Fill(p => Cut(Circle(p, c, 44f), Box(p, V(50, -24), V(60, 48))), UiPalette.PlateLight);
        r.Fill(p => Cut(Circle(p, c, 14f), Box(p, V(50, -24), V(60, 48))), UiPalette.Ink);
    });

    /// <summary>The meter needle: a tapered bar from the hub (left end at the middle) pointing to +x.</summary>
    public static Sprite Needle => Get(nameof(Needle), r =>
    {
        Vector2[] bar = { V(50, 44), V(94, 50), V(50, 56) };
        r.Fill(p => Polygon(p, bar) - 3f, UiPalette.Ink);
        r.Fill(p => Polygon(p, bar), UiPalette.Coral);
        r.Fill(p => Circle(p, V(50, 50), 9f), UiPalette.White);
        r.Fill(p => Circle(p, V(50, 50), 4f), UiPalette.Ink);
    });

    /// <summary>A soft round glow, for the light behind the title and the item buttons.</summary>
    public static Sprite Glow => Get(nameof(Glow), r =>
        r.Fill(p => Circle(p, V(50, 50), 48f), p =>
        {
            float t = Math.Clamp(Vector2.Distance(p, V(50, 50)) / 48f, 0f, 1f);
            return Color.white.WithAlpha((1f - t) * (1f - t));
        }), 64);
}
