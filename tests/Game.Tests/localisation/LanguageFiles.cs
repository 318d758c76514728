/*
 * Gives the localisation tests the raw JSON of the game assembly's embedded language resources, by
 * language code.
 */
using System.Text.Json;

namespace Tidelark.Game.Tests.Localisation;

/// <summary>The language files embedded in the game, read as they stand.</summary>
static class LanguageFiles
{
    /// <summary>
    /// The code is what stands between prefix and suffix: "lang.en.json" gives "en".
    /// </summary>
    public static IEnumerable<string> PresentCodes()
        => typeof(AllLanguages).Assembly.GetManifestResourceNames()
               .Where(n => n.StartsWith("lang.", StringComparison.Ordinal) && n.EndsWith(".json", StringComparison.Ordinal))
               .Select(n => n["lang.".Length..^".json".Length])
               .Order(StringComparer.Ordinal);

    public static string Read(string code)
    {
        using var stream = typeof(AllLanguages).Assembly.GetManifestResourceStream("lang." + code + ".json");
        // An unknown code yields a null stream, so the test fails here.
        Assert.NotNull(stream);
        using var reader = new StreamReader(stream);
        return reader.ReadToEnd();
    }

    /// <summary>
    /// The caller disposes the document, which holds pooled memory.
    /// </summary>
    public static JsonDocument Parse(string code) => JsonDocument.Parse(Read(code));
}
