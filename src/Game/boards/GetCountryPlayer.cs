namespace Tidelark.Game;

/// <summary>
/// The player's country. So far only the device-language table is here: the profile load uses
/// it to pick the first language, and the board pages will use it for the country code.
/// </summary>
public partial class GetCountryPlayer : MonoBehaviour
{
    /// <summary>Profile key of the stored country code.</summary>
    public string nameVarCodeCountry = ProfileKeys.CodeCountry;

    /// <summary>Code of a device language the table does not know.</summary>
    public const string UnknownCode = "Null";

    /// <summary>
    /// Device language (the engine's English name for it) → two-letter code. The codes are
    /// compared as they stand with the language list's short codes: English maps to "US", which
    /// is no language of ours, so an English device keeps the stored or default language.
    /// Several entries are country codes of a neighbour rather than of the language ("BJ", "HK",
    /// "FU", "JR", "SP", and "US" for Basque); they only matter to the boards.
    /// </summary>
    public static readonly IReadOnlyDictionary<string, string> COUTRY_CODES =
        new Dictionary<string, string>(StringComparer.OrdinalIgnoreCase)
        {
            ["Afrikaans"] = "ZA",
            ["Arabic"] = "SA",
            ["Basque"] = "US",
            ["Belarusian"] = "BY",
            ["Bulgarian"] = "BJ",
            ["Catalan"] = "ES",
            ["Chinese"] = "CN",
            ["Czech"] = "HK",
            ["Danish"] = "DK",
            ["Dutch"] = "BE",
            ["English"] = "US",
            ["Estonian"] = "EE",
            ["Faroese"] = "FU",
            ["Finnish"] = "FI",
            ["French"] = "FR",
            ["German"] = "DE",
            ["Greek"] = "JR",
            ["Hebrew"] = "IL",
            ["Hungarian"] = "HU",
            ["Icelandic"] = "IS",
            ["Indonesian"] = "ID",
            ["Italian"] = "IT",
            ["Japanese"] = "JP",
            ["Korean"] = "KR",
            ["Latvian"] = "LV",
            ["Lithuanian"] = "LT",
            ["Norwegian"] = "NO",
            ["Polish"] = "PL",
            ["Portuguese"] = "PT",
            ["Romanian"] = "RO",
            ["Russian"] = "RU",
            ["Serbo-Croatian"] = "SP",
            ["Slovak"] = "SK",
            ["Slovenian"] = "SI",
            ["Spanish"] = "ES",
            ["Swedish"] = "SE",
            ["Thai"] = "TH",
            ["Turkish"] = "TR",
            ["Ukrainian"] = "UA",
            ["Vietnamese"] = "VN",
            ["Chinese (simplified)"] = "CN",
            ["Chinese (traditional)"] = "CN",
            ["Unknown"] = UnknownCode,
        };

    /// <summary>The table's code for a device language; "Null" for one it does not list.</summary>
    public static string ToCountryCode(string? language) =>
        language != null && COUTRY_CODES.TryGetValue(language, out string? code) ? code : UnknownCode;
}
