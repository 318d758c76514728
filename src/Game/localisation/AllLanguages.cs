namespace Tidelark.Game;

/// <summary>
/// The game's texts in ten languages. A label is <c>table[Modules.indexLanguage]</c> (flat) or
/// <c>table[item][Modules.indexLanguage]</c> (nested), drawn in <see cref="listFontLangA"/> (titles,
/// names, buttons) or <see cref="listFontLangB"/> (notes and longer texts) of that language. The
/// tables are built on first use from the embedded language files and never change afterwards.
/// </summary>
public static partial class AllLanguages
{
    /// <summary>The game's title. Never translated.</summary>
    public const string gameName = "Tidelark Sprint";

    /// <summary>Name of each language as shown in the language list, in its own script.</summary>
    public static readonly List<string> listLanguage = new(LanguageList.Names);

    /// <summary>Short code of each language: stored in the profile, shown in the settings box.</summary>
    public static readonly List<string> listLangShort = new(LanguageList.ShortCodes);

    /// <summary>A language whose flag is false is not listed, detected or restored.</summary>
    public static readonly List<bool> listSupport = Enumerable.Repeat(true, LanguageList.Count).ToList();

    // Per-language resources, one entry per language in table order, handed over by the
    // LoadData scene's resource list.
    public static List<Sprite> listIconLang = new();
    public static List<Font> listFontLangA = new();
    public static List<Font> listFontLangB = new();

    /// <summary>
    /// Every codepoint the texts of one language use, sorted, plus printable ASCII (digits, "x",
    /// "+", "%", ":" and the like that code puts around the texts), the language's thousands separator
    /// (<see cref="DigitGroups"/>) and its own name in the language list. The font atlas of the language needs exactly these.
    /// </summary>
    public static int[] CollectCodepoints(int indexLanguage)
        => LanguageCodepoints.Collect(LanguageStore.Tables, indexLanguage,
                                      indexLanguage >= 0 && indexLanguage < listLanguage.Count ? listLanguage[indexLanguage] : "");
}
