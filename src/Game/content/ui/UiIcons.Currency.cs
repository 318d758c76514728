/*
 * Paints the diamond and the key as stacked layers of signed-distance shapes. Reading a property
 * hands its painter to Get, which keeps the sprite by name, so later reads skip the painting.
 * Inside a painter the order of fills is the stacking order.
 */
using static Tidelark.Game.Content.UiShapes;

namespace Tidelark.Game.Content;

// Diamonds (the coin of the game) and keys.
public static partial class UiIcons
{
    public static Sprite Diamond => Get(nameof(Diamond), PaintDiamond);
    public static Sprite Key => Get(nameof(Key), PaintKey);

    static void PaintDiamond(UiRaster r)
    {
        // A cut gem: flat table on top, crown facets, a point at the bottom.
        Vector2[] outline = { V(8, 62), V(28, 86), V(72, 86), V(92, 62), V(50, 10) };
        // The whole gem goes down dark first. No later facet covers the triangle (70, 62), (92,
        // 62), (50, 10), so it stays dark as the shaded side.
        r.FillOutlined(p => Polygon(p, outline), UiPalette.DiamondDark, 5f);
        Vector2[] crown = { V(8, 62), V(28, 86), V(72, 86), V(92, 62) };
        r.Fill(p => Polygon(p, crown), Paint.Mix(UiPalette.Diamond, Color.white, 0.35f));
        Vector2[] table = { V(30, 62), V(38, 86), V(62, 86), V(70, 62) };
        r.Fill(p => Polygon(p, table), Paint.Mix(UiPalette.Diamond, Color.white, 0.65f));
        Vector2[] left = { V(8, 62), V(50, 10), V(30, 62) };
        r.Fill(p => Polygon(p, left), UiPalette.Diamond);
        Vector2[] middle = { V(30, 62), V(50, 10), V(70, 62) };
        r.Fill(p => Polygon(p, middle), Paint.Mix(UiPalette.Diamond, Color.white, 0.2f));
        // A glint on the table.
        Vector2[] glint = { V(40, 80), V(46, 84), V(36, 68), V(33, 70) };
        r.Fill(p => Polygon(p, glint), Color.white.WithAlpha(0.9f));
    }

    static void PaintKey(UiRaster r)
    {
        // Joining the parts into one distance gives the key a single rim, with no ink line where
        // bow, shaft and bits overlap.
        Func<Vector2, float> key = p =>
        {
            float bow = Cut(Circle(p, V(30, 66), 22f), Circle(p, V(30, 66), 9f));
            float shaft = Box(p, V(62, 48), V(30, 7f), -35f, 3f);
            float bit1 = Box(p, V(71, 31), V(5, 9), -35f, 2f);
            float bit2 = Box(p, V(82, 24), V(5, 7), -35f, 2f);
            return Union(Union(bow, shaft), Union(bit1, bit2));
        };
        r.FillOutlined(key, Lit(UiPalette.Gold, 10f, 90f), 5f);
        // Radius 15.5 is midway between the bow's hole (9) and its edge (22), which centres the
        // highlight on the band.
        r.Fill(p => Arc(p, V(30, 66), 15.5f, 3f, 100f, 190f), Color.white.WithAlpha(0.7f));
    }
}
