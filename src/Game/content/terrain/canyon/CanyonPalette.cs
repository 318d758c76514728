/*
 * Holds the canyon scenery's shared colours as read-only static fields, set once from hex values
 * through Paint.Hex. The terrain code imports them with using static, so a colour can be written
 * without its class name. Inside a class that has a method of the same name the method hides the
 * colour, which is why CanyonGround writes CanyonPalette.Sand and CanyonRock writes
 * CanyonPalette.Mesa.
 */
using static Tidelark.Game.Content.Paint;

namespace Tidelark.Game.Content;

/// <summary>The desert canyon at midday: warm sand, banded red rock, green cacti, sun-bleached timber.</summary>
public static class CanyonPalette
{
    public static readonly Color Sand = Hex(0xD8AE78);
    public static readonly Color SandLight = Hex(0xE2BC88);
    public static readonly Color SandDark = Hex(0xBF9462);
    public static readonly Color Rut = Hex(0xC99C68);
    /// <summary>
    /// Order and length both matter. A canyon wall takes neighbouring entries from a random start
    /// and wraps round, so with six colours its seventh band repeats the first. Other code picks by
    /// Strata.Length, so adding a colour changes those random picks too.
    /// </summary>
    public static readonly Color[] Strata = [Hex(0xC8663D), Hex(0xD98450), Hex(0xB9563A), Hex(0xE29D62), Hex(0xA94C33), Hex(0xE8B27A)];
    public static readonly Color RockDark = Hex(0x8E4330);
    public static readonly Color Mesa = Hex(0xCF8A5E);
    public static readonly Color MesaFar = Hex(0xDDA982);
    public static readonly Color Cactus = Hex(0x5C9A4A);
    public static readonly Color CactusDark = Hex(0x43793A);
    public static readonly Color Bloom = Hex(0xF25F8A);
    public static readonly Color Scrub = Hex(0x9AA356);
    public static readonly Color Wood = Hex(0x9E7048);
    public static readonly Color WoodLight = Hex(0xC29A6B);
    public static readonly Color WoodDark = Hex(0x6B4A30);
    public static readonly Color Rope = Hex(0xD8BC86);
    public static readonly Color River = Hex(0x4A9E9A, 0.82f);
    public static readonly Color RiverBed = Hex(0x5C6E4E);
    public static readonly Color RiverDeep = Hex(0x3D7F86);
    public static readonly Color Foam = Hex(0xF4F1E6, 0.8f);
    public static readonly Color Iron = Hex(0x3B3631);
    public static readonly Color[] FrontPaint = [Hex(0xC85A3C), Hex(0x6F9BB0), Hex(0xE0C17A), Hex(0x8FA36A), Hex(0xD9D0BE)];
    public static readonly Color Window = Hex(0x3F5B73);
    public static readonly Color Trim = Hex(0xF1E6CF);
    public static readonly Color Stone = Hex(0xF7F0DF);
    public static readonly Color SignRed = Hex(0xC4452E);
    public static readonly Color Lantern = Hex(0xFFD88A);
}
