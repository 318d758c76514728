/*
 * Holds the fixed colours that ItemMeshes reads by bare name through a static using while it
 * builds its models. Several are shared between models, so changing one recolours them together:
 * Gold, for example, paints the key, a badge and a crate's bands.
 */
namespace Tidelark.Game.Content;

/// <summary>The colours of the pick-ups: bright, saturated and each kind its own.</summary>
public static class ItemPalette
{
    /// <summary>
    /// Gem takes these as mid, light and deep, alternating them by facet so the cut shows.
    /// </summary>
    public static readonly Color Diamond = Paint.Hex(0x3FD8FF), DiamondLight = Paint.Hex(0xC8F6FF), DiamondDeep = Paint.Hex(0x1478D2);
    public static readonly Color Frenzy = Paint.Hex(0xFF5FC8), FrenzyLight = Paint.Hex(0xFFD0F0), FrenzyDeep = Paint.Hex(0xB41E8C);
    public static readonly Color Gold = Paint.Hex(0xFFC83A), GoldLight = Paint.Hex(0xFFF0A0), GoldDark = Paint.Hex(0xC98A12);
    public static readonly Color Red = Paint.Hex(0xE8343C), RedDark = Paint.Hex(0x9A1A22);
    public static readonly Color Silver = Paint.Hex(0xD8E0EA), Steel = Paint.Hex(0x7C8A9A);
    public static readonly Color Green = Paint.Hex(0x4CD964), GreenDark = Paint.Hex(0x1E8C3A);
    public static readonly Color Violet = Paint.Hex(0x8A5CFF), VioletDark = Paint.Hex(0x4A2AA0);
    public static readonly Color Blue = Paint.Hex(0x2E8BFF), BlueDark = Paint.Hex(0x1446A0);
    public static readonly Color Orange = Paint.Hex(0xFF8A1E), White = Paint.Hex(0xFFFFFF), Black = Paint.Hex(0x1A1A22);
    public static readonly Color Teal = Paint.Hex(0x22C7B8);
}
