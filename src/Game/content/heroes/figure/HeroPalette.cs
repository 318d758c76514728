/*
 * Holds the heroes' shared colours as read-only fields, each made by Hex when the type initialises
 * and none depending on another. HeroLook takes its defaults from here, so changing one of those
 * shades recolours every look that leaves that field unset.
 */
using static Tidelark.Game.Content.Paint;

namespace Tidelark.Game.Content;

/// <summary>
/// Skin, hair and cloth colours of the heroes. Clothes are a notch more saturated than the
/// world's paint, so the hero stands out against houses and trains in the same light.
/// </summary>
public static class HeroPalette
{
    /// <summary>
    /// Ordered light to dark: red, green and blue each fall at every step down to SkinDark.
    /// SkinMedium is HeroLook's default.
    /// </summary>
    public static readonly Color SkinLight = Hex(0xF3CDB0);
    public static readonly Color SkinFair = Hex(0xE9B896);
    public static readonly Color SkinMedium = Hex(0xC98E66);
    public static readonly Color SkinTan = Hex(0xA86E48);
    public static readonly Color SkinDeep = Hex(0x7A4A30);
    public static readonly Color SkinDark = Hex(0x5A3524);

    public static readonly Color HairBlack = Hex(0x1E1A1A);
    public static readonly Color HairBrown = Hex(0x5A3A24);
    public static readonly Color HairAuburn = Hex(0x9A4424);
    public static readonly Color HairBlond = Hex(0xE2B85C);
    public static readonly Color HairPink = Hex(0xF06AA8);
    public static readonly Color HairTeal = Hex(0x2FB7B0);
    /// <summary>
    /// Leans warm, with red above blue (C9 against C0), whereas the cloth Grey leans blue (8C
    /// against 98).
    /// </summary>
    public static readonly Color HairGrey = Hex(0xC9C6C0);

    public static readonly Color EyeDark = Hex(0x1B1616);
    /// <summary>
    /// Slightly brighter than the cloth White in all three channels.
    /// </summary>
    public static readonly Color EyeWhite = Hex(0xF8F6F2);
    public static readonly Color Mouth = Hex(0x7A2E2A);

    /// <summary>
    /// Default for soles, socks, laces and the accents in HeroLook, so a change here shows on many
    /// parts at once.
    /// </summary>
    public static readonly Color White = Hex(0xF4F1EA);
    public static readonly Color Charcoal = Hex(0x2E3138);
    public static readonly Color Grey = Hex(0x8C9098);
    /// <summary>
    /// Digits run red, green, blue: E2, 37, 2E is 226, 55, 46.
    /// </summary>
    public static readonly Color Red = Hex(0xE2372E);
    public static readonly Color Orange = Hex(0xF28A1E);
    public static readonly Color Yellow = Hex(0xF7C531);
    public static readonly Color Lime = Hex(0x8CD23C);
    public static readonly Color Green = Hex(0x2E9D57);
    public static readonly Color Teal = Hex(0x1FA7A0);
    public static readonly Color Sky = Hex(0x3FA9F0);
    public static readonly Color Blue = Hex(0x2A5BD7);
    public static readonly Color Navy = Hex(0x1F2D56);
    public static readonly Color Purple = Hex(0x7A45C9);
    public static readonly Color Pink = Hex(0xF05C9C);
    public static readonly Color Denim = Hex(0x3C5E91);
    /// <summary>
    /// Denim at roughly 0.7 in each channel, for example red 60 to 43, which keeps the hue; retune
    /// the two together.
    /// </summary>
    public static readonly Color DenimDark = Hex(0x2B4269);
    public static readonly Color Khaki = Hex(0xB59C6A);
    public static readonly Color Olive = Hex(0x5F6B35);
    public static readonly Color Brown = Hex(0x6B4429);
    public static readonly Color Gold = Hex(0xF2C14E);
}
