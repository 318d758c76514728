/*
 * Holds the temple's shared colours, pulled in by static import, so changing one recolours every
 * part that names it; lighter, mossier or darker variants are mixed at the point of use.
 */
using static Tidelark.Game.Content.Paint;

namespace Tidelark.Game.Content;

/// <summary>The jungle temple: grey-green weathered stone, moss, deep jungle greens, torch fire.</summary>
public static class TemplePalette
{
    public static readonly Color Slab = Hex(0x9AA08E);
    public static readonly Color SlabLight = Hex(0xAFB3A0);
    public static readonly Color SlabDark = Hex(0x7C8272);
    /// <summary>
    /// Shows in the gaps between slabs and draws their cracks, so it must stay darker than Slab to
    /// read as depth.
    /// </summary>
    public static readonly Color Joint = Hex(0x5E6656);
    public static readonly Color Moss = Hex(0x6E9246);
    public static readonly Color MossLight = Hex(0x8DB055);
    public static readonly Color Stone = Hex(0xB3AE98);
    public static readonly Color StoneDark = Hex(0x857F6B);
    public static readonly Color Carving = Hex(0x6D6858);
    public static readonly Color Gold = Hex(0xE2B24A);
    public static readonly Color Jade = Hex(0x3FAE8A);
    public static readonly Color Leaf = Hex(0x3E8A3A);
    public static readonly Color LeafDark = Hex(0x2C6B30);
    public static readonly Color LeafLight = Hex(0x5FA84A);
    /// <summary>
    /// TempleProps has a method with this name, so code there must write TemplePalette.Fern to
    /// reach the colour.
    /// </summary>
    public static readonly Color Fern = Hex(0x4E9A40);
    public static readonly Color Trunk = Hex(0x6B5238);
    public static readonly Color Vine = Hex(0x3F7A34);
    public static readonly Color Flame = Hex(0xFFB43C);
    public static readonly Color FlameCore = Hex(0xFFE69A);
    public static readonly Color Bowl = Hex(0x4A3E33);
    public static readonly Color Mist = Hex(0xB9D2B4);
    public static readonly Color Abyss = Hex(0x2E4A3A);
    public static readonly Color Flower = Hex(0xF06A8A);
}
