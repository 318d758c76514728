/*
 * Holds the colours shared by the rail yard's builders, which import them with using static and so
 * name them bare. Each is built once from a literal and none depends on another, so their order is
 * free. Builders derive further tones with Paint.Shade, Mix and Jitter, so changing a base colour
 * also shifts those.
 */
using static Tidelark.Game.Content.Paint;

namespace Tidelark.Game.Content;

/// <summary>The rail yard in late-afternoon light: brown ballast, dark sleepers, bright rails, painted steel and containers.</summary>
public static class RailPalette
{
    public static readonly Color Ballast = Hex(0x9A8E7E);
    public static readonly Color BallastLight = Hex(0xB3A795);
    /// <summary>
    /// Colours the bed itself, and a 0.85 shade of it colours about half the flecks; the rest use
    /// Ballast.
    /// </summary>
    public static readonly Color BallastDark = Hex(0x75695C);
    public static readonly Color Sleeper = Hex(0x5E4534);
    public static readonly Color SleeperTop = Hex(0x7A5B45);
    public static readonly Color Rail = Hex(0x767A82);
    public static readonly Color RailTop = Hex(0xE6E8EC);
    public static readonly Color Concrete = Hex(0xCBC4B6);
    public static readonly Color ConcreteDark = Hex(0xA39B8D);
    public static readonly Color Safety = Hex(0xF2C230);
    public static readonly Color Gravel = Hex(0xA59A88);
    public static readonly Color Weeds = Hex(0x7E9B48);
    public static readonly Color Steel = Hex(0x5E6A76);
    public static readonly Color SteelLight = Hex(0x8794A0);
    public static readonly Color Wire = Hex(0x30353C);
    public static readonly Color SignalRed = Hex(0xFF4436);
    public static readonly Color SignalGreen = Hex(0x3EE07A);
    public static readonly Color SignalAmber = Hex(0xFFB22E);
    /// <summary>
    /// Worn by the two unlit lamps of each signal head; the lit one goes to the glow mesh instead.
    /// </summary>
    public static readonly Color SignalOff = Hex(0x2A2E33);
    public static readonly Color LampWarm = Hex(0xFFE0A0);

    /// <summary>
    /// Picked from with the seeded generator. The array is shared and readonly guards only the
    /// reference, so callers must not write to its elements.
    /// </summary>
    public static readonly Color[] Containers =
    [
        Hex(0xC8452F), Hex(0x2E6DA4), Hex(0x3C8A5A), Hex(0xE98B2A), Hex(0x2A9D8F), Hex(0xE2B93B), Hex(0x8C959D), Hex(0x7A4E9A),
    ];
    public static readonly Color Corrugated = Hex(0xAEB8BF);
    public static readonly Color Rust = Hex(0x9B5A3C);
    public static readonly Color ShedBrick = Hex(0x9C4D37);
    public static readonly Color ShedRoof = Hex(0x59626B);
    public static readonly Color RoofGlass = Hex(0x7D9DB5);
    public static readonly Color Window = Hex(0x4B6F8E);
    public static readonly Color Frame = Hex(0xEDE7DA);
    /// <summary>
    /// Needs the RailPalette prefix inside RailLandmarks, where a method has the same name.
    /// </summary>
    public static readonly Color Platform = Hex(0xD6CFC1);
    public static readonly Color Canopy = Hex(0x2F6F5E);
    public static readonly Color CanopyTrim = Hex(0xE9E1CF);
    public static readonly Color SignBlue = Hex(0x1F5FA6);
    public static readonly Color LinePaint = Hex(0xF4F1E8);
    public static readonly Color Water = Hex(0x3E8E8A, 0.8f);
    public static readonly Color WaterBed = Hex(0x2B4B47);
    public static readonly Color Grass = Hex(0x8FA85A);
    public static readonly Color GrassDark = Hex(0x6F8A45);
}
