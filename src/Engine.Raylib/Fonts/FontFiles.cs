namespace Tidelark.Engine.Raylib;

/// <summary>
/// Which shipped TTF draws which engine <see cref="Font"/>, and where to look next when a file
/// lacks a character. One file per language group: DejaVu Sans for Latin, Cyrillic and
/// Vietnamese, Droid Sans Fallback for Chinese and Japanese (it has no bold cut), Nanum Gothic
/// for Korean.
/// </summary>
public static class FontFiles
{
    public const string Latin = "DejaVuSans.ttf";
    public const string LatinBold = "DejaVuSans-Bold.ttf";
    public const string ChineseJapanese = "DroidSansFallbackFull.ttf";
    public const string Korean = "NanumGothic.ttf";
    public const string KoreanBold = "NanumGothicBold.ttf";

    /// <summary>Every file, in the order a missing character is looked for.</summary>
    public static readonly string[] All = { Latin, LatinBold, ChineseJapanese, Korean, KoreanBold };

    /// <summary>Where the game's fonts are copied next to the executable.</summary>
    public static string Folder => Path.Combine(AppContext.BaseDirectory, "assets", "fonts");

    /// <summary>Index into <see cref="All"/>.</summary>
    public static int IndexOf(string fileName)
    {
        for (int i = 0; i < All.Length; i++)
            if (string.Equals(All[i], fileName, StringComparison.OrdinalIgnoreCase)) return i;
        return -1;
    }

    /// <summary>The group of a font: its declared group, unless its family names a file of another.</summary>
    public static FontGroup GroupOf(Font? font)
    {
        if (font == null) return FontGroup.Latin;
        string f = font.familyName;
        if (f.Contains("Nanum", StringComparison.OrdinalIgnoreCase)) return FontGroup.Korean;
        if (f.Contains("Droid", StringComparison.OrdinalIgnoreCase)) return FontGroup.ChineseJapanese;
        if (f.Contains("DejaVu", StringComparison.OrdinalIgnoreCase)) return FontGroup.Latin;
        return font.group;
    }

    /// <summary>A family name like "Nanum Gothic Bold" asks for the bold cut whatever the style.</summary>
    public static bool FamilyIsBold(Font? font) => font != null && font.familyName.Contains("Bold", StringComparison.OrdinalIgnoreCase);

    /// <summary>The file that draws this font in this weight (index into <see cref="All"/>).</summary>
    public static int Primary(FontGroup group, bool bold) => group switch
    {
        FontGroup.ChineseJapanese => 2,
        FontGroup.Korean => bold ? 4 : 3,
        _ => bold ? 1 : 0,
    };

    /// <summary>
    /// Files to try for a character, best first: the font's own cut, its regular cut, then the
    /// other groups (a Korean label may quote an English name, a menu may show a Chinese one).
    /// Always five entries, no repeats.
    /// </summary>
    public static void FallbackOrder(FontGroup group, bool bold, Span<int> into)
    {
        int n = 0;
        Add(into, ref n, Primary(group, bold));
        Add(into, ref n, Primary(group, false));
        // Same weight before the other weight, so a bold Korean label borrows bold Latin digits.
        Add(into, ref n, bold ? 1 : 0);
        Add(into, ref n, bold ? 0 : 1);
        Add(into, ref n, 2);
        Add(into, ref n, bold ? 4 : 3);
        Add(into, ref n, bold ? 3 : 4);
    }

    static void Add(Span<int> into, ref int n, int file)
    {
        for (int i = 0; i < n; i++) if (into[i] == file) return;
        into[n++] = file;
    }
}
