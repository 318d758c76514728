namespace Tidelark.Game;

/// <summary>
/// Every text table, built once from the ten language files: flat tables are [language], nested
/// ones [item][language]. <see cref="AllLanguages"/> and <see cref="LanguageTask"/> hand out these
/// very lists.
/// </summary>
internal sealed class LanguageTables
{
    readonly Dictionary<string, List<string>> flat = new();
    readonly Dictionary<string, List<List<string>>> nested = new();
    readonly List<string> warnings = new();

    /// <summary>What went wrong while building: at most one line per language file.</summary>
    public IReadOnlyList<string> Warnings => warnings;

    public IEnumerable<string> FlatKeys => flat.Keys;
    public IEnumerable<string> NestedKeys => nested.Keys;

    internal void AddFlat(string key, List<string> table) => flat[key] = table;
    internal void AddNested(string key, List<List<string>> table) => nested[key] = table;
    internal void Warn(string message) => warnings.Add(message);

    /// <summary>
    /// The flat table <paramref name="key"/>. A key the English file lacks is a slip of ours: the
    /// label then shows the key itself, so it is easy to spot on screen.
    /// </summary>
    public List<string> Flat(string key)
    {
        if (flat.TryGetValue(key, out var table)) return table;
        Log.Warn($"language tables: no English text for \"{key}\"");
        table = Enumerable.Repeat(key, LanguageList.Count).ToList();
        flat[key] = table;
        return table;
    }

    /// <summary>The nested table <paramref name="key"/>; unknown keys give an empty table (see <see cref="Flat"/>).</summary>
    public List<List<string>> Nested(string key)
    {
        if (nested.TryGetValue(key, out var table)) return table;
        Log.Warn($"language tables: no English items for \"{key}\"");
        table = new List<List<string>>();
        nested[key] = table;
        return table;
    }

    /// <summary>Every text of one language, flat entries and nested items alike.</summary>
    public IEnumerable<string> TextsOf(int language)
    {
        foreach (var table in flat.Values)
            if (language < table.Count) yield return table[language];
        foreach (var table in nested.Values)
            foreach (var item in table)
                if (language < item.Count) yield return item[language];
    }
}
