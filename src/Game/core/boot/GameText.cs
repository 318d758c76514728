using System.Text;

namespace Tidelark.Game;

/// <summary>
/// Every character the game can show, by script group, for the font atlases: the texts of
/// every language table (each language into its own group, its own name in the language list
/// included), printable ASCII, and the texts that are the same in every language (the title,
/// the loading status line). The desktop backend asks for <see cref="StartCodepointsByGroup"/>
/// once, before the first frame; the Chinese, Japanese and Korean faces are large, so their
/// full sets join only when one of those languages is shown (<see cref="RequestLanguage"/>).
/// </summary>
public static class GameText
{
    /// <summary>Texts shown as they stand in every language; the Latin face draws them.</summary>
    public static readonly string[] FixedTexts =
    {
        AllLanguages.gameName,
        CreatePoolTerrains.FormatLoadingText(0, 0f),
        CreatePoolTerrains.FormatLoadingText(1, 1f),
        "0123456789%()",
    };

    static readonly HashSet<int> requested = new();

    /// <summary>Sorted codepoints per group; each group holds printable ASCII at least.</summary>
    public static IReadOnlyDictionary<FontGroup, int[]> AllCodepointsByGroup() => CodepointsByGroup(everyLanguage: true);

    /// <summary>
    /// What the atlases need before the first frame: everything of the Latin-script languages,
    /// and of the other scripts only each language's own name (the language list shows those in
    /// any language). The rest of a language comes with <see cref="RequestLanguage"/>.
    /// </summary>
    public static IReadOnlyDictionary<FontGroup, int[]> StartCodepointsByGroup() => CodepointsByGroup(everyLanguage: false);

    /// <summary>
    /// Asks the glyph atlases for every character of one language (once per language and
    /// program run); the pages that show a language call it before they show it. Without a
    /// glyph backend (headless) it does nothing.
    /// </summary>
    public static void RequestLanguage(int indexLanguage)
    {
        if (indexLanguage < 0 || indexLanguage >= AllLanguages.listLangShort.Count) return;
        if (LanguageFonts.GroupOf(indexLanguage) == FontGroup.Latin) return; // already there from the start
        if (Font.CharactersRequested == null || !requested.Add(indexLanguage)) return;
        var text = new StringBuilder();
        foreach (int cp in AllLanguages.CollectCodepoints(indexLanguage)) text.Append(char.ConvertFromUtf32(cp));
        LanguageFonts.FontsA[indexLanguage].RequestCharactersInTexture(text.ToString());
    }

    static IReadOnlyDictionary<FontGroup, int[]> CodepointsByGroup(bool everyLanguage)
    {
        var sets = new Dictionary<FontGroup, SortedSet<int>>();
        foreach (FontGroup group in Enum.GetValues<FontGroup>())
        {
            var set = new SortedSet<int>();
            for (int c = 0x20; c <= 0x7E; c++) set.Add(c);
            sets[group] = set;
        }
        for (int i = 0; i < AllLanguages.listLangShort.Count; i++)
        {
            var group = LanguageFonts.GroupOf(i);
            if (everyLanguage || group == FontGroup.Latin) sets[group].UnionWith(AllLanguages.CollectCodepoints(i));
            else foreach (Rune rune in AllLanguages.listLanguage[i].EnumerateRunes()) sets[group].Add(rune.Value);
        }
        foreach (string text in FixedTexts)
            foreach (Rune rune in text.EnumerateRunes())
                if (!Rune.IsControl(rune)) sets[FontGroup.Latin].Add(rune.Value);

        var result = new Dictionary<FontGroup, int[]>();
        foreach (var (group, set) in sets) result[group] = set.ToArray();
        return result;
    }
}
