namespace Tidelark.Game.Content;

/// <summary>
/// The colours of everything that stands in the runner's way. Danger reads the same in every
/// theme: red and white for what stops you, yellow and black for what you duck or step round,
/// amber lamps on top, so the eye learns the code in the first run.
/// </summary>
public static class ObstaclePalette
{
    public static readonly Color Red = Paint.Hex(0xE0312B);
    public static readonly Color White = Paint.Hex(0xF4F1EA);
    public static readonly Color Yellow = Paint.Hex(0xF6C21C);
    public static readonly Color Black = Paint.Hex(0x1E1F22);
    public static readonly Color Steel = Paint.Hex(0x8C949C);
    public static readonly Color SteelDark = Paint.Hex(0x4A5058);
    public static readonly Color Rubber = Paint.Hex(0x2A2B2E);
    public static readonly Color Concrete = Paint.Hex(0xC9C4B8);
    public static readonly Color ConcreteDark = Paint.Hex(0x8E897F);
    public static readonly Color Amber = Paint.Hex(0xFFB02E);
    public static readonly Color LampRed = Paint.Hex(0xFF3B30);
    public static readonly Color LampBlue = Paint.Hex(0x2F7BFF);
    public static readonly Color LampGreen = Paint.Hex(0x34E07A);
    public static readonly Color LampWhite = Paint.Hex(0xFFF6D8);

    // Trains: the body is painted white and takes its livery as a tint; these are the parts
    // that keep their colour whatever the livery.
    public static readonly Color BodyBase = Paint.Hex(0xF2F2F0);
    public static readonly Color Glass = Paint.Hex(0x1E3550);
    public static readonly Color GlassSky = Paint.Hex(0x5B87AE);
    public static readonly Color Frame = Paint.Hex(0xD9DCDF);
    public static readonly Color Roof = Paint.Hex(0x70767E);
    public static readonly Color Undercarriage = Paint.Hex(0x2C2E33);
    public static readonly Color Wheel = Paint.Hex(0x3A3C40);
    public static readonly Color HeadlightOff = Paint.Hex(0xB8C2C8);
    public static readonly Color Beam = Paint.Hex(0xB7B2A8);
    public static readonly Color RailSteel = Paint.Hex(0xA9AFB5);
    public static readonly Color RailBed = Paint.Hex(0x5E5549);

    /// <summary>Liveries a train draws from when it is laid: one colour for the whole train.</summary>
    public static readonly Color[] Liveries =
    [
        Paint.Hex(0xD9412E), // signal red
        Paint.Hex(0x2F6FC4), // harbour blue
        Paint.Hex(0x2E9E5B), // yard green
        Paint.Hex(0xF0A21C), // sunflower
        Paint.Hex(0x7A4FC2), // plum
        Paint.Hex(0x1FA6A8), // teal
    ];
}
