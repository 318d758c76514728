namespace Tidelark.Game.Content;

/// <summary>
/// The colours of the main page: a deep sea-blue ink for rims and plates, warm gold for
/// diamonds' neighbour the key, cyan for diamonds, a bright green for play and a coral for
/// warnings. Kept in one place so the menu, the HUD and the boxes agree.
/// </summary>
public static class UiPalette
{
    public static readonly Color Ink = Paint.Hex(0x0F1B33);
    public static readonly Color Plate = Paint.Hex(0x0F1B33, 0.72f);
    public static readonly Color PlateLight = Paint.Hex(0x22365E, 0.86f);
    public static readonly Color Shade = Paint.Hex(0x000000, 0.55f);
    public static readonly Color Overlay = Paint.Hex(0x050A18, 0.62f);
    public static readonly Color Cream = Paint.Hex(0xFFF6E0);
    public static readonly Color White = Color.white;
    public static readonly Color Gold = Paint.Hex(0xFFC83A);
    public static readonly Color GoldDark = Paint.Hex(0xC98A12);
    public static readonly Color Diamond = Paint.Hex(0x3CD2FF);
    public static readonly Color DiamondDark = Paint.Hex(0x1476C8);
    public static readonly Color Play = Paint.Hex(0x4CD964);
    public static readonly Color PlayDark = Paint.Hex(0x219A3A);
    public static readonly Color Sky = Paint.Hex(0x3EA6FF);
    public static readonly Color SkyDark = Paint.Hex(0x1C5FC4);
    public static readonly Color Coral = Paint.Hex(0xFF5A4E);
    public static readonly Color CoralDark = Paint.Hex(0xB52A22);
    public static readonly Color Violet = Paint.Hex(0xA66BFF);
    public static readonly Color VioletDark = Paint.Hex(0x6432C0);
    public static readonly Color Orange = Paint.Hex(0xFF9A2E);
    public static readonly Color OrangeDark = Paint.Hex(0xC25A08);
    public static readonly Color Steel = Paint.Hex(0xC8D2E0);
    public static readonly Color SteelDark = Paint.Hex(0x66748A);
}
