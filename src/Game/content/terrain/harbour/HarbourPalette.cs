/*
 * Holds the fixed colours that the harbour scenery is painted with, so that cranes, boats, stalls
 * and shore draw from one shared set. Each entry is built once, when the class is first
 * initialised, from a hex literal through the statically imported Hex, and no entry depends on
 * another, so their order is free. HarbourProps imports the class statically and uses the names
 * bare, which means a changed value recolours each prop that shares it. The arrays are choices for
 * a random pick, while single fields are named directly by the drawing code.
 */
using static Tidelark.Game.Content.Paint;

namespace Tidelark.Game.Content;

/// <summary>The harbour town: warm cobbles, painted timber houses, red brick, sea blue, crane yellow.</summary>
public static class HarbourPalette
{
    public static readonly Color Sett = Hex(0xBBAC96);
    public static readonly Color SettDark = Hex(0xAA9A84);
    public static readonly Color Joint = Hex(0x8A7E6E);
    public static readonly Color Granite = Hex(0xDAD5CB);
    public static readonly Color GraniteSide = Hex(0xA9A398);
    public static readonly Color Flag = Hex(0xCFC7B6);
    public static readonly Color FlagLine = Hex(0xB3AA98);
    public static readonly Color QuayWall = Hex(0x8F8576);
    public static readonly Color Timber = Hex(0xA8835C);
    public static readonly Color TimberDark = Hex(0x7A5A3E);
    public static readonly Color Pile = Hex(0x5E4330);

    public static readonly Color Sea = Hex(0x2C8DB0);
    public static readonly Color SeaDeep = Hex(0x1D5F7E);
    public static readonly Color SeaGlint = Hex(0x8FD3E6);
    public static readonly Color CanalBed = Hex(0x1C4F5E);
    /// <summary>
    /// The second argument is the opacity. It stays below 1 here and on Foam, since a see-through
    /// sheet needs its colour's alpha to let the bed show.
    /// </summary>
    public static readonly Color CanalSurface = Hex(0x2E8C9E, 0.78f);
    public static readonly Color Foam = Hex(0xE8F6F6, 0.85f);

    public static readonly Color[] HouseColors =
    [
        Hex(0xC9443A), Hex(0xE3A83E), Hex(0x3E9A9C), Hex(0xF0EADF), Hex(0x33507E), Hex(0x8CC6A4), Hex(0xE8866C), Hex(0xF2D27A),
    ];
    public static readonly Color Brick = Hex(0xA5523B);
    public static readonly Color BrickDark = Hex(0x86402E);
    public static readonly Color RoofSlate = Hex(0x4A4D5A);
    public static readonly Color RoofTile = Hex(0xA8452F);
    public static readonly Color Frame = Hex(0xF6F2EA);
    public static readonly Color Glass = Hex(0x46779E);
    public static readonly Color Door = Hex(0x5B3B2A);
    public static readonly Color ShopGreen = Hex(0x2F6B4F);

    /// <summary>
    /// Readonly protects the reference and not the elements, so treat the entries as constants.
    /// FishingBoat also picks its fender colours from here, so adding, removing or reordering
    /// entries can recolour boats as well as awnings for the same seed.
    /// </summary>
    public static readonly Color[] AwningColors = [Hex(0xD8453A), Hex(0x2F7FB8), Hex(0x3C9A5C), Hex(0xE9A23B)];
    public static readonly Color AwningWhite = Hex(0xF7F3EA);
    public static readonly Color[] Pennants = [Hex(0xE84A3C), Hex(0xF6C744), Hex(0x3A8FD0), Hex(0xF7F3EA), Hex(0x48AE6A)];

    public static readonly Color Iron = Hex(0x2F3640);
    public static readonly Color Lamp = Hex(0xFFE3A0);
    public static readonly Color CraneYellow = Hex(0xF2B532);
    public static readonly Color CraneRed = Hex(0xD24B35);
    public static readonly Color HullRed = Hex(0xC23B32);
    public static readonly Color HullBlue = Hex(0x2D5A8E);
    public static readonly Color HullWhite = Hex(0xF2EFE8);
    public static readonly Color Mast = Hex(0xE9E2D2);
    public static readonly Color Gull = Hex(0xFBFBF8);
    public static readonly Color Hill = Hex(0x6FA25A);
    public static readonly Color HillFar = Hex(0x8DB7A0);
    public static readonly Color Leaves = Hex(0x5A9E46);
    public static readonly Color Trunk = Hex(0x76513A);
    public static readonly Color LinePaint = Hex(0xF5F1E6);
    public static readonly Color SignBlue = Hex(0x2563A8);
}
