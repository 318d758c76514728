using System.Text.Json;

namespace Tidelark.Game;

// The language files: text/<code>.json, embedded in the game as lang.<code>.json
// (en ru fr de es pt ja ko zh vi, in table order).
//
//   {
//     "language": "fr",
//     "tables": {
//       "menuTapToPlay": "TOUCHEZ POUR JOUER",   flat table: one string
//       "heroInfoHero": ["…", "…", …],            nested table: one string per item, in item order
//       …
//     },
//     "notes": { "menuTapToPlay": "…" }           en.json only: one line of context per key
//   }
//
// en.json is the master: its keys and item counts define every table, and every text the other
// files lack (missing key, wrong type, empty string, fewer items, a dropped placeholder) is taken
// from it. Keys that en.json does not have are ignored. In the texts, {game} becomes the game's
// title and {bonus} the invite bonus when the tables are built; "?" marks where the showing code
// puts a number; <color=…>…</color> tags and "\n" line breaks are shown as written.
// text/TRANSLATING.md is the translators' guide.

/// <summary>One entry of a file: a flat text, or the items of a nested table. Null where the file holds the wrong type.</summary>
internal readonly record struct LanguageEntry(string? text, string?[]? items)
{
    public bool isNested => items != null;
}

/// <summary>One parsed language file.</summary>
internal sealed class LanguageFile
{
    readonly Dictionary<string, LanguageEntry> entries;
    readonly List<string> keys;

    LanguageFile(Dictionary<string, LanguageEntry> entries, List<string> keys)
    {
        this.entries = entries;
        this.keys = keys;
    }

    /// <summary>The "language" field, "" when absent.</summary>
    public string language { get; private init; } = "";

    /// <summary>Table keys in file order.</summary>
    public IReadOnlyList<string> Keys => keys;

    public bool TryGet(string key, out LanguageEntry entry) => entries.TryGetValue(key, out entry);

    static readonly JsonDocumentOptions Options = new()
    {
        AllowTrailingCommas = true,
        CommentHandling = JsonCommentHandling.Skip,
    };

    /// <summary>Reads a file; null (with the reason in <paramref name="error"/>) when it is not a usable language file.</summary>
    public static LanguageFile? Parse(string json, out string error)
    {
        try
        {
            using var doc = JsonDocument.Parse(json, Options);
            var root = doc.RootElement;
            if (root.ValueKind != JsonValueKind.Object)
            {
                error = "the file is not a JSON object";
                return null;
            }
            if (!root.TryGetProperty("tables", out var tables) || tables.ValueKind != JsonValueKind.Object)
            {
                error = "no \"tables\" object";
                return null;
            }

            var entries = new Dictionary<string, LanguageEntry>();
            var keys = new List<string>();
            foreach (var property in tables.EnumerateObject())
            {
                if (!entries.ContainsKey(property.Name)) keys.Add(property.Name);
                entries[property.Name] = ReadEntry(property.Value);
            }

            string language = root.TryGetProperty("language", out var code) && code.ValueKind == JsonValueKind.String
                ? code.GetString() ?? ""
                : "";
            error = "";
            return new LanguageFile(entries, keys) { language = language };
        }
        catch (JsonException e)
        {
            error = e.Message;
            return null;
        }
    }

    static LanguageEntry ReadEntry(JsonElement value)
    {
        if (value.ValueKind == JsonValueKind.String) return new LanguageEntry(value.GetString(), null);
        if (value.ValueKind != JsonValueKind.Array) return new LanguageEntry(null, null);

        var items = new string?[value.GetArrayLength()];
        int i = 0;
        foreach (var item in value.EnumerateArray())
            items[i++] = item.ValueKind == JsonValueKind.String ? item.GetString() : null;
        return new LanguageEntry(null, items);
    }
}
