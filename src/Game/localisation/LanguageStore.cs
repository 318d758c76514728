namespace Tidelark.Game;

/// <summary>
/// The one set of tables of the process, read from the embedded language files the first time
/// any table is touched. Nothing changes them afterwards.
/// </summary>
internal static class LanguageStore
{
    static readonly LanguageTables tables = Load();

    internal static LanguageTables Tables => tables;

    internal static List<string> Flat(string key) => tables.Flat(key);

    internal static List<List<string>> Nested(string key) => tables.Nested(key);

    static LanguageTables Load()
    {
        var sources = new string?[LanguageList.Count];
        for (int i = 0; i < sources.Length; i++) sources[i] = ReadResource(LanguageList.ResourceName(i));

        var built = LanguageTableBuilder.Build(sources, Modules.coinBonusInvite);
        foreach (string warning in built.Warnings) Log.Warn("language tables: " + warning);
        return built;
    }

    static string? ReadResource(string name)
    {
        using var stream = typeof(LanguageStore).Assembly.GetManifestResourceStream(name);
        if (stream == null) return null;
        using var reader = new StreamReader(stream);
        return reader.ReadToEnd();
    }
}
