namespace Tidelark.Game;

/// <summary>Colours as the painters write them: 0–255 per channel.</summary>
internal static class Rgb
{
    public static Color Of(int r, int g, int b, float a = 1f) => new(r / 255f, g / 255f, b / 255f, a);

    public static Color Lighter(Color c, float k) => Color.Lerp(c, Color.white, k).WithAlpha(c.a);

    public static Color Darker(Color c, float k) => Color.Lerp(c, Color.black, k).WithAlpha(c.a);
}
