using static Tidelark.Game.Content.UiShapes;

namespace Tidelark.Game.Content;

// The shop's and the task list's own pictures: the mystery box, the wheel-spin ticket, the
// done tick and the close cross.
public static partial class UiIcons
{
    public static Sprite ShopChest => Get(nameof(ShopChest), PaintShopChest);
    public static Sprite ShopWheelTicket => Get(nameof(ShopWheelTicket), PaintShopWheelTicket);
    public static Sprite TaskTick => Get(nameof(TaskTick), PaintTaskTick);
    public static Sprite TaskClose => Get(nameof(TaskClose), PaintTaskClose);

    static void PaintShopChest(UiRaster r)
    {
        // A wrapped present: a violet box, a lid, a gold ribbon and bow, a "?" made of strokes.
        r.FillOutlined(p => Box(p, V(50, 36), V(34, 24), 0f, 4f), Lit(UiPalette.Violet, 12f, 60f), 5f);
        r.FillOutlined(p => Box(p, V(50, 66), V(39, 9), 0f, 4f), Lit(UiPalette.Violet, 57f, 75f, 0.4f), 5f);
        r.Fill(p => Union(Box(p, V(50, 36), V(6, 24)), Box(p, V(50, 66), V(6, 9))), UiPalette.Gold);
        r.FillOutlined(p => Union(Ellipse(p, V(38, 82), V(11, 7)), Ellipse(p, V(62, 82), V(11, 7))), UiPalette.Gold, 4f);
        r.Fill(p => Circle(p, V(50, 80), 5f), UiPalette.GoldDark);
        Func<Vector2, float> mark = p => Union(Arc(p, V(28, 42), 7f, 4f, -60f, 180f), Union(Capsule(p, V(31, 36), V(28, 31), 2f), Circle(p, V(28, 24), 2.5f)));
        r.Fill(mark, UiPalette.White);
    }

    static void PaintShopWheelTicket(UiRaster r)
    {
        // A lucky wheel of six coloured slices on a stand, with the pointer on top.
        var c = V(50, 54);
        Color[] slices = { UiPalette.Coral, UiPalette.Gold, UiPalette.Sky, UiPalette.Play, UiPalette.Violet, UiPalette.Orange };
        r.Fill(p => Box(p, V(50, 14), V(18, 6), 0f, 3f), UiPalette.SteelDark);
        r.Fill(p => Circle(p, c, 40f), UiPalette.Ink);
        for (int i = 0; i < slices.Length; i++)
        {
            float a0 = i * 60f;
            r.Fill(p => Arc(p, c, 18f, 36f, a0, a0 + 60f), slices[i]);
        }
        r.Fill(p => Ring(p, c, 36f, 3f), UiPalette.White);
        r.FillOutlined(p => Circle(p, c, 7f), UiPalette.Gold, 3f);
        Vector2[] pointer = { V(42, 98), V(58, 98), V(50, 84) };
        r.FillOutlined(p => Polygon(p, pointer), UiPalette.Coral, 3f);
    }

    static void PaintTaskTick(UiRaster r)
    {
        r.FillOutlined(p => Circle(p, V(50, 50), 42f), Lit(UiPalette.Play, 8f, 92f), 5f);
        r.Fill(p => Union(Capsule(p, V(28, 52), V(44, 34), 7f), Capsule(p, V(44, 34), V(74, 68), 7f)), UiPalette.White);
    }

    static void PaintTaskClose(UiRaster r)
    {
        r.FillOutlined(p => Union(Capsule(p, V(26, 26), V(74, 74), 9f), Capsule(p, V(26, 74), V(74, 26), 9f)), Glyph, 5f);
    }
}
