namespace Tidelark.Engine;

/// <summary>
/// Two-letter language codes to the plain English names the game's device-language table is keyed
/// by ("English", "Russian", …). Anything else is "Unknown", as on a device whose language the
/// platform does not name.
/// </summary>
internal static class SystemLanguages
{
    public const string Unknown = "Unknown";

    static readonly Dictionary<string, string> Names = new(StringComparer.OrdinalIgnoreCase)
    {
        ["af"] = "Afrikaans", ["ar"] = "Arabic", ["eu"] = "Basque", ["be"] = "Belarusian",
        ["bg"] = "Bulgarian", ["ca"] = "Catalan", ["zh"] = "Chinese", ["cs"] = "Czech",
        ["da"] = "Danish", ["nl"] = "Dutch", ["en"] = "English", ["et"] = "Estonian",
        ["fo"] = "Faroese", ["fi"] = "Finnish", ["fr"] = "French", ["de"] = "German",
        ["el"] = "Greek", ["he"] = "Hebrew", ["iw"] = "Hebrew", ["hu"] = "Hungarian",
        ["is"] = "Icelandic", ["id"] = "Indonesian", ["in"] = "Indonesian", ["it"] = "Italian",
        ["ja"] = "Japanese", ["ko"] = "Korean", ["lv"] = "Latvian", ["lt"] = "Lithuanian",
        ["no"] = "Norwegian", ["nb"] = "Norwegian", ["nn"] = "Norwegian", ["pl"] = "Polish",
        ["pt"] = "Portuguese", ["ro"] = "Romanian", ["ru"] = "Russian", ["sr"] = "Serbo-Croatian",
        ["sh"] = "Serbo-Croatian", ["hr"] = "Serbo-Croatian", ["bs"] = "Serbo-Croatian", ["sk"] = "Slovak",
        ["sl"] = "Slovenian", ["es"] = "Spanish", ["sv"] = "Swedish", ["th"] = "Thai",
        ["tr"] = "Turkish", ["uk"] = "Ukrainian", ["vi"] = "Vietnamese",
    };

    // The game's own short codes for four of its languages are country codes; --lang takes them too.
    // ("kr" is also Kanuri's code, which no one will run this game in.)
    static readonly Dictionary<string, string> GameCodes = new(StringComparer.OrdinalIgnoreCase)
    {
        ["jp"] = "ja", ["kr"] = "ko", ["cn"] = "zh", ["vn"] = "vi",
    };

    public static string NameOf(string code) => Names.TryGetValue(code, out string? name) ? name : Unknown;

    /// <summary>
    /// Reads what --lang was given: a code ("ru", "pt-BR", "zh_Hans", or the game's "JP"), or a
    /// name ("Russian").
    /// Returns the lowercase language code, or null when it is neither.
    /// </summary>
    public static string? NormaliseCode(string? text)
    {
        if (string.IsNullOrWhiteSpace(text)) return null;
        string t = text.Trim();
        foreach (KeyValuePair<string, string> pair in Names)
        {
            if (pair.Value.Equals(t, StringComparison.OrdinalIgnoreCase)) return pair.Key;
        }
        int cut = t.IndexOfAny(['-', '_', '.', '@']);
        string language = (cut >= 0 ? t[..cut] : t).ToLowerInvariant();
        if (GameCodes.TryGetValue(language, out string? iso)) return iso;
        if (language.Length is < 2 or > 3) return null;
        foreach (char c in language)
        {
            if (!char.IsAsciiLetterLower(c)) return null;
        }
        return language;
    }
}
