/*
 * Holds each translation against the English master, key by key and then back again for keys the
 * master lacks. The theory parses both files and passes one list of problems down to CompareItems
 * and CompareText, and asserts on that list only after the last key. A file that is not JSON or
 * has no tables object fails at once, since there is nothing to compare. Lists go item by item
 * through CompareText, so the same mark rules cover single texts and list items.
 */
using System.Text.Json;
using System.Text.RegularExpressions;

namespace Tidelark.Game.Tests.Localisation;

// Checks every language file in text/ against en.json: the translators' safety net. A failure
// lists every problem of the file at once.
public partial class TranslationFileTests
{
    public static TheoryData<string> PresentFiles() => new(LanguageFiles.PresentCodes());

    [Theory]
    [MemberData(nameof(PresentFiles))]
    public void A_language_file_has_every_english_text_with_its_marks(string code)
    {
        // Parsed outside the try, so a broken en.json surfaces as its own exception and is not
        // reported as a fault of the translation.
        using var english = LanguageFiles.Parse("en");
        JsonDocument translation;
        // Assert.Fail throws, so the return is never reached; the compiler needs it to accept
        // translation as assigned below.
        try { translation = LanguageFiles.Parse(code); }
        catch (JsonException e) { Assert.Fail($"{code}.json is not valid JSON: {e.Message}"); return; }

        using (translation)
        {
            var problems = new List<string>();
            var root = translation.RootElement;
            if (!root.TryGetProperty("language", out var language) || language.GetString() != code)
                problems.Add($"\"language\" should be \"{code}\"");
            if (!root.TryGetProperty("tables", out var tables) || tables.ValueKind != JsonValueKind.Object)
            {
                Assert.Fail($"{code}.json has no \"tables\" object");
                return;
            }

            var master = english.RootElement.GetProperty("tables");
            foreach (var entry in master.EnumerateObject())
            {
                if (!tables.TryGetProperty(entry.Name, out var text)) { problems.Add($"{entry.Name}: missing"); continue; }
                if (entry.Value.ValueKind == JsonValueKind.Array)
                    CompareItems(entry.Name, entry.Value, text, problems);
                else
                    CompareText(entry.Name, entry.Value.GetString()!, text, problems);
            }
            // The loop above sees only English keys, so a misspelt key shows up twice: as missing
            // there and as unknown here.
            foreach (var extra in tables.EnumerateObject())
                if (!master.TryGetProperty(extra.Name, out _)) problems.Add($"{extra.Name}: not a key of en.json");

            Assert.True(problems.Count == 0, $"{code}.json:\n  " + string.Join("\n  ", problems));
        }
    }

    static void CompareItems(string name, JsonElement english, JsonElement translation, List<string> problems)
    {
        if (translation.ValueKind != JsonValueKind.Array) { problems.Add($"{name}: should be a list"); return; }
        int count = english.GetArrayLength();
        // A wrong length does not end the check: with 5 English items and 3 translated ones, items
        // 0 to 2 are still compared.
        if (translation.GetArrayLength() != count)
            problems.Add($"{name}: {translation.GetArrayLength()} items, en.json has {count}");
        for (int i = 0; i < Math.Min(count, translation.GetArrayLength()); i++)
            CompareText($"{name}[{i}]", english[i].GetString()!, translation[i], problems);
    }

    static void CompareText(string name, string english, JsonElement translation, List<string> problems)
    {
        if (translation.ValueKind != JsonValueKind.String) { problems.Add($"{name}: should be a string"); return; }
        string text = translation.GetString()!;
        // Stops here, because a blank text would otherwise also be reported for each mark it
        // lacks.
        if (string.IsNullOrWhiteSpace(text)) { problems.Add($"{name}: empty"); return; }

        foreach (string placeholder in new[] { "{game}", "{bonus}" })
            if (english.Contains(placeholder) && !text.Contains(placeholder)) problems.Add($"{name}: lost {placeholder}");
        if (english.StartsWith("{game}") && !text.StartsWith("{game}")) problems.Add($"{name}: must begin with {{game}}");
        if (english.Contains('\n') && !text.Contains('\n')) problems.Add($"{name}: lost the line break \\n");

        // Only the English side is filtered for free-standing marks. The translation may attach
        // its "?" to a word, so all of its question marks count: "? of ?" needs at least two.
        int numberMarks = NumberMark().Count(english);
        if (text.Count(c => c == '?') < numberMarks) problems.Add($"{name}: lost the \"?\" where the number goes");

        // Opening tags must reappear letter for letter, colour included, but may stand in another
        // order.
        foreach (Match tag in ColorTag().Matches(english))
            if (!text.Contains(tag.Value)) problems.Add($"{name}: lost the tag {tag.Value}");
        if (CountOf(english, "</color>") != CountOf(text, "</color>")) problems.Add($"{name}: </color> tags do not match en.json");
    }

    /// <summary>
    /// Escaping makes the part match literally, whatever regex characters it holds.
    /// </summary>
    static int CountOf(string text, string part) => Regex.Matches(text, Regex.Escape(part)).Count;

    // A "?" that stands on its own marks a number; "you?" is only punctuation.
    [GeneratedRegex(@"(?<![\p{L}\p{N}])\?")]
    private static partial Regex NumberMark();

    /// <summary>
    /// Stops at the first "&gt;", so two tags in one text give two matches.
    /// </summary>
    [GeneratedRegex(@"<color=[^>]*>")]
    private static partial Regex ColorTag();
}
