using static Tidelark.Game.Content.UiShapes;

namespace Tidelark.Game.Content;

// The delivery bag of the run screen: a satchel with its flap and carrying strap.
public static partial class UiIcons
{
    static readonly Color BagLeather = Paint.Hex(0xC0392B), BagFlap = Paint.Hex(0x8E2A20);

    public static Sprite Bag => Get(nameof(Bag), r =>
    {
        r.Fill(p => Arc(p, V(50, 58), 22f, 7f, 0f, 180f), UiPalette.Ink);
        r.Fill(p => Arc(p, V(50, 58), 22f, 3f, 0f, 180f), UiPalette.GoldDark);
        r.FillOutlined(p => Box(p, V(50, 40), V(32, 24), 0f, 8f), Lit(BagLeather, 16f, 64f), 5f);
        r.FillOutlined(p => Box(p, V(50, 54), V(32, 10), 0f, 6f), Lit(BagFlap, 44f, 64f), 4f);
        r.Fill(p => Box(p, V(50, 45), V(6, 5), 0f, 2f), UiPalette.Gold);
    });
}
