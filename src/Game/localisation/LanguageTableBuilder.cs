using System.Globalization;

namespace Tidelark.Game;

/// <summary>
/// Builds the tables from the text of each language file (see <see cref="LanguageFile"/> for the
/// format). Where a translation is missing or unusable the entry holds the English text; each
/// file that falls short gets one warning with the count, not one per key.
/// </summary>
internal static class LanguageTableBuilder
{
    internal const string GamePlaceholder = "{game}";
    internal const string BonusPlaceholder = "{bonus}";
    static readonly string[] Placeholders = { GamePlaceholder, BonusPlaceholder };

    /// <param name="sources">JSON text per language in table order; null for a file that is not there.</param>
    /// <param name="coinBonusInvite">Diamonds promised for an invite, baked into the texts that say {bonus}.</param>
    internal static LanguageTables Build(IReadOnlyList<string?> sources, int coinBonusInvite)
    {
        var tables = new LanguageTables();
        var files = new LanguageFile?[LanguageList.Count];
        for (int i = 0; i < files.Length; i++)
            files[i] = Open(tables, i, i < sources.Count ? sources[i] : null);

        var english = files[0];
        if (english == null) return tables;

        var missing = new int[files.Length];
        string bonus = coinBonusInvite.ToString(CultureInfo.InvariantCulture);
        foreach (string key in english.Keys)
        {
            english.TryGet(key, out var master);
            if (master.isNested)
            {
                var table = new List<List<string>>(master.items!.Length);
                for (int item = 0; item < master.items.Length; item++)
                    table.Add(BuildEntry(key, master.items[item] ?? $"{key}[{item}]", files, missing, bonus,
                                         file => ItemOf(file, key, item)));
                tables.AddNested(key, table);
            }
            else
            {
                tables.AddFlat(key, BuildEntry(key, master.text ?? key, files, missing, bonus,
                                               file => file.TryGet(key, out var e) ? e.text : null));
            }
        }

        // The reminder's title is the game's title in every language, whatever a file says.
        if (tables.FlatKeys.Contains(nameof(AllLanguages.notifiTitle)))
        {
            var title = tables.Flat(nameof(AllLanguages.notifiTitle));
            for (int i = 0; i < title.Count; i++) title[i] = AllLanguages.gameName;
        }

        for (int i = 0; i < files.Length; i++)
            if (files[i] != null) ReportShortfall(tables, english, files[i]!, i, missing[i]);
        return tables;
    }

    static LanguageFile? Open(LanguageTables tables, int language, string? source)
    {
        string name = LanguageList.ResourceName(language);
        if (source == null)
        {
            tables.Warn(language == 0 ? $"{name} is missing: no texts at all" : $"{name} is missing: English texts used");
            return null;
        }
        var file = LanguageFile.Parse(source, out string error);
        if (file == null)
            tables.Warn($"{name} could not be read ({error}): " + (language == 0 ? "no texts at all" : "English texts used"));
        return file;
    }

    static string? ItemOf(LanguageFile file, string key, int item)
        => file.TryGet(key, out var e) && e.items != null && item < e.items.Length ? e.items[item] : null;

    static List<string> BuildEntry(string key, string english, LanguageFile?[] files, int[] missing, string bonus,
                                   Func<LanguageFile, string?> read)
    {
        var entry = new List<string>(files.Length);
        for (int i = 0; i < files.Length; i++)
        {
            string? text = i == 0 ? english : files[i] == null ? null : read(files[i]!);
            if (i > 0 && files[i] != null && !Usable(key, english, text))
            {
                missing[i]++;
                text = null;
            }
            entry.Add(Compose(text ?? english, bonus));
        }
        return entry;
    }

    /// <summary>A translation is usable when it has text and keeps the placeholders the English text has.</summary>
    static bool Usable(string key, string english, string? text)
    {
        if (string.IsNullOrWhiteSpace(text)) return false;
        foreach (string p in Placeholders)
            if (english.Contains(p, StringComparison.Ordinal) && !text.Contains(p, StringComparison.Ordinal)) return false;
        // The share text opens with the game's title in every language.
        if (key == nameof(AllLanguages.menuInforDetail) && !text.StartsWith(GamePlaceholder, StringComparison.Ordinal))
            return false;
        return true;
    }

    static string Compose(string text, string bonus)
        => text.Replace(GamePlaceholder, AllLanguages.gameName, StringComparison.Ordinal)
               .Replace(BonusPlaceholder, bonus, StringComparison.Ordinal);

    static void ReportShortfall(LanguageTables tables, LanguageFile english, LanguageFile file, int language, int missing)
    {
        int unknown = language == 0 ? 0 : file.Keys.Count(k => !english.TryGet(k, out _));
        if (missing == 0 && unknown == 0) return;

        string name = LanguageList.ResourceName(language);
        var parts = new List<string>();
        if (missing > 0) parts.Add($"{missing} texts missing or unusable, English used");
        if (unknown > 0) parts.Add($"{unknown} unknown keys ignored");
        tables.Warn($"{name}: " + string.Join("; ", parts));
    }
}
