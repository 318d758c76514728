using System.Text;

namespace Tidelark.Game;

/// <summary>
/// Every character the game can show, by script group, for the font atlases: the texts of
/// every language table (each language into its own group, its own name in the language list
/// included), printable ASCII, and the texts that are the same in every language (the title,
/// the loading status line). The desktop backend asks for this once, before the first frame.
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

    /// <summary>Sorted codepoints per group; each group holds printable ASCII at least.</summary>
    public static IReadOnlyDictionary<FontGroup, int[]> AllCodepointsByGroup()
    {
        var sets = new Dictionary<FontGroup, SortedSet<int>>();
        foreach (FontGroup group in Enum.GetValues<FontGroup>())
        {
            var set = new SortedSet<int>();
            for (int c = 0x20; c <= 0x7E; c++) set.Add(c);
            sets[group] = set;
        }
        for (int i = 0; i < AllLanguages.listLangShort.Count; i++)
            sets[LanguageFonts.GroupOf(i)].UnionWith(AllLanguages.CollectCodepoints(i));
        foreach (string text in FixedTexts)
            foreach (Rune rune in text.EnumerateRunes())
                if (!Rune.IsControl(rune)) sets[FontGroup.Latin].Add(rune.Value);

        var result = new Dictionary<FontGroup, int[]>();
        foreach (var (group, set) in sets) result[group] = set.ToArray();
        return result;
    }
}
