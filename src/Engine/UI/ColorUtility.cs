/*
 * Reads a colour from hex digits after '#' or from a fixed table of names, and writes one back as
 * hex. The string overload hands over to the span version, which builds the Color through
 * FromNibbles or FromRgba. The two writers convert to Color32 first, so channels are clamped and
 * rounded. They leave out the '#', which must be put back before their output can be parsed.
 */
using System.Globalization;

namespace Tidelark.Engine;

/// <summary>Colours to and from the text forms used in rich text and content tables.</summary>
public static class ColorUtility
{
    // The names rich text accepts; lower case, looked up case-insensitively.
    static readonly (string name, uint rgba)[] Named =
    {
        ("red", 0xFF0000FF), ("yellow", 0xFFFF00FF), ("white", 0xFFFFFFFF), ("green", 0x008000FF),
        ("blue", 0x0000FFFF), ("black", 0x000000FF), ("orange", 0xFFA500FF), ("cyan", 0x00FFFFFF),
        ("aqua", 0x00FFFFFF), ("magenta", 0xFF00FFFF), ("fuchsia", 0xFF00FFFF), ("grey", 0x808080FF),
        ("gray", 0x808080FF), ("purple", 0x800080FF), ("brown", 0xA52A2AFF), ("lime", 0x00FF00FF),
        ("navy", 0x000080FF), ("olive", 0x808000FF), ("silver", 0xC0C0C0FF), ("teal", 0x008080FF),
        ("maroon", 0x800000FF), ("pink", 0xFFC0CBFF), ("gold", 0xFFD700FF), ("lightblue", 0xADD8E6FF),
        ("darkblue", 0x0000A0FF), ("clear", 0x00000000), ("transparent", 0x00000000),
    };

    /// <summary>
    /// Parses "#RGB", "#RGBA", "#RRGGBB", "#RRGGBBAA" or a colour name. False (and black) for
    /// anything else, so content tables with a typo show a visible default instead of failing.
    /// </summary>
    public static bool TryParseHtmlString(string? text, out Color color) => TryParseHtmlString(text.AsSpan(), out color);

    public static bool TryParseHtmlString(ReadOnlySpan<char> text, out Color color)
    {
        // Set before any return, so every failure leaves black. Null text arrives as an empty span
        // and fails below.
        color = Color.black;
        text = text.Trim();
        if (text.IsEmpty) return false;
        if (text[0] == '#')
        {
            var hex = text[1..];
            if (!uint.TryParse(hex, NumberStyles.AllowHexSpecifier, CultureInfo.InvariantCulture, out uint v)) return false;
            // The digit count picks the form, because leading zeros vanish in v: "#00F" and
            // "#00000F" both parse to 15.
            switch (hex.Length)
            {
                case 3: color = FromNibbles(v >> 8, v >> 4, v, 0xF); return true;
                case 4: color = FromNibbles(v >> 12, v >> 8, v >> 4, v); return true;
                // Six digits leave the top byte empty, so the shift loses nothing: FFA500 becomes
                // FFA500FF, opaque.
                case 6: color = FromRgba((v << 8) | 0xFF); return true;
                case 8: color = FromRgba(v); return true;
                default: return false;
            }
        }
        foreach (var (name, rgba) in Named)
        {
            if (text.Equals(name, StringComparison.OrdinalIgnoreCase)) { color = FromRgba(rgba); return true; }
        }
        return false;
    }

    /// <summary>
    /// Multiplying by 17 repeats the hex digit, as 8 * 17 = 136 = 0x88. The mask drops the higher
    /// digits that the caller's shifts leave in.
    /// </summary>
    static Color FromNibbles(uint r, uint g, uint b, uint a)
        => new((r & 0xF) * 17 / 255f, (g & 0xF) * 17 / 255f, (b & 0xF) * 17 / 255f, (a & 0xF) * 17 / 255f);

    static Color FromRgba(uint v)
        => new((v >> 24 & 0xFF) / 255f, (v >> 16 & 0xFF) / 255f, (v >> 8 & 0xFF) / 255f, (v & 0xFF) / 255f);

    public static string ToHtmlStringRGB(Color c)
    {
        Color32 k = c;
        return string.Create(CultureInfo.InvariantCulture, $"{k.r:X2}{k.g:X2}{k.b:X2}");
    }

    public static string ToHtmlStringRGBA(Color c)
    {
        Color32 k = c;
        return string.Create(CultureInfo.InvariantCulture, $"{k.r:X2}{k.g:X2}{k.b:X2}{k.a:X2}");
    }
}
