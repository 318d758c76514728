/*
 * Fixed colours that BonusBlocks and BonusProps pull in through a static using and mix or shade
 * into their meshes. Each is built once by Paint.Hex, so changing a value recolours the tiles and
 * props that name it.
 */
using static Tidelark.Game.Content.Paint;

namespace Tidelark.Game.Content;

/// <summary>The bonus road above the clouds at sunset: gold tiles, white marble, pink-lit clouds.</summary>
public static class BonusPalette
{
    public static readonly Color Gold = Hex(0xF3BE3E);
    public static readonly Color GoldLight = Hex(0xFFDE7A);
    public static readonly Color GoldDark = Hex(0xC48A22);
    public static readonly Color Inlay = Hex(0xFFF1B8);
    public static readonly Color Marble = Hex(0xF6F1EA);
    public static readonly Color MarbleShade = Hex(0xD9D0CA);
    /// <summary>
    /// BonusProps has a method with this name too, so code there has to write BonusPalette.Cloud to
    /// reach the colour.
    /// </summary>
    public static readonly Color Cloud = Hex(0xFFFFFF);
    public static readonly Color CloudPink = Hex(0xFFE0E6);
    public static readonly Color CloudShade = Hex(0xE6D8F0);
    public static readonly Color Gem = Hex(0x5CD6E8);
    public static readonly Color GemRose = Hex(0xFF7FA8);
    public static readonly Color Glow = Hex(0xFFF3C4);
    public static readonly Color IslandRock = Hex(0xB79A86);
    public static readonly Color IslandGrass = Hex(0x8FD07A);
    public static readonly Color Banner = Hex(0x7A5CD6);
}
