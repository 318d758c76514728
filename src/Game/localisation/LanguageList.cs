namespace Tidelark.Game;

/// <summary>
/// The ten languages in table order. The index is what <c>Modules.indexLanguage</c> holds, so the
/// order here is the order of every text table and may never change.
/// </summary>
internal static class LanguageList
{
    /// <summary>Name shown in the language list, each in its own language (never translated).</summary>
    internal static readonly string[] Names =
        { "English", "Русский", "Français", "Deutsche", "Español", "Português", "日本語", "한국어", "中文", "Tiếng Việt" };

    /// <summary>Short code stored in the profile and shown in the settings box.</summary>
    internal static readonly string[] ShortCodes = { "EN", "RU", "FR", "DE", "ES", "PT", "JP", "KR", "CN", "VN" };

    /// <summary>Text file of each language: text/&lt;code&gt;.json, embedded as lang.&lt;code&gt;.json.</summary>
    internal static readonly string[] FileCodes = { "en", "ru", "fr", "de", "es", "pt", "ja", "ko", "zh", "vi" };

    internal static int Count => ShortCodes.Length;

    internal static string ResourceName(int index) => "lang." + FileCodes[index] + ".json";
}
