namespace Tidelark.Game;

/// <summary>
/// The typeface of each language, in language order. One TTF covers each script group: DejaVu
/// Sans the Latin, Cyrillic and Vietnamese languages, Droid Sans Fallback Japanese and Chinese,
/// Nanum Gothic Korean. Font A (titles, names, buttons) and font B (notes, longer texts) are
/// separate objects per language, so a page may restyle one without touching the other.
/// </summary>
public static class LanguageFonts
{
    public const string LatinFamily = "DejaVu Sans";
    public const string ChineseJapaneseFamily = "Droid Sans Fallback";
    public const string KoreanFamily = "Nanum Gothic";

    static readonly Lazy<(List<Font> a, List<Font> b)> fonts = new(Build);

    /// <summary>Font A of every language (titles, names, item names, captions, buttons).</summary>
    public static List<Font> FontsA => fonts.Value.a;

    /// <summary>Font B of every language (notes, descriptions, other longer texts).</summary>
    public static List<Font> FontsB => fonts.Value.b;

    /// <summary>The script group of a language by its short code ("JP", "KR" …).</summary>
    public static FontGroup GroupOf(string shortCode) => shortCode switch
    {
        "JP" or "CN" => FontGroup.ChineseJapanese,
        "KR" => FontGroup.Korean,
        _ => FontGroup.Latin,
    };

    public static FontGroup GroupOf(int indexLanguage)
        => indexLanguage >= 0 && indexLanguage < AllLanguages.listLangShort.Count ? GroupOf(AllLanguages.listLangShort[indexLanguage]) : FontGroup.Latin;

    public static string FamilyOf(FontGroup group) => group switch
    {
        FontGroup.ChineseJapanese => ChineseJapaneseFamily,
        FontGroup.Korean => KoreanFamily,
        _ => LatinFamily,
    };

    /// <summary>The Latin face, for texts that are the same in every language (the title).</summary>
    public static readonly Font Title = new(LatinFamily, FontGroup.Latin) { name = LatinFamily + " title" };

    static (List<Font>, List<Font>) Build()
    {
        var a = new List<Font>();
        var b = new List<Font>();
        for (int i = 0; i < AllLanguages.listLangShort.Count; i++)
        {
            var group = GroupOf(i);
            string family = FamilyOf(group);
            string code = AllLanguages.listLangShort[i];
            a.Add(new Font(family, group) { name = family + " A " + code });
            b.Add(new Font(family, group) { name = family + " B " + code });
        }
        return (a, b);
    }
}
