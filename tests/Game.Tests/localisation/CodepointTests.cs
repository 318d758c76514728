/*
 * Checks the set of codepoints collected for each language's texts: strictly ascending, without
 * line breaks and covering sample texts from several tables.
 */
using System.Text;

namespace Tidelark.Game.Tests.Localisation;

public class CodepointTests
{
    public static TheoryData<int> Languages() => new(Enumerable.Range(0, 10));

    [Theory]
    [MemberData(nameof(Languages))]
    public void A_language_gets_every_codepoint_its_texts_use(int language)
    {
        var codepoints = AllLanguages.CollectCodepoints(language);

        // Each value is compared with its successor; a strict "less than" rules out repeats as
        // well as disorder.
        Assert.True(codepoints.Zip(codepoints.Skip(1)).All(p => p.First < p.Second), "sorted, no repeats");
        Assert.DoesNotContain('\n', codepoints);
        var needed = "0123456789x+%:./()?" + AllLanguages.listLanguage[language] + AllLanguages.menuTapToPlay[language]
                     + AllLanguages.heroInfoBoat[15][language] + LanguageTask.taskContent[159][language];
        // Runes, not chars, so a character stored as a surrogate pair counts as one codepoint.
        foreach (Rune rune in needed.EnumerateRunes())
            Assert.Contains(rune.Value, codepoints);
    }

    /// <summary>
    /// The indices just outside 0 to 9. The expected range holds 95 codepoints, from space to
    /// tilde.
    /// </summary>
    [Theory]
    [InlineData(-1)]
    [InlineData(10)]
    public void An_unknown_language_gets_printable_ascii_only(int language)
        => Assert.Equal(Enumerable.Range(0x20, 0x7F - 0x20), AllLanguages.CollectCodepoints(language));
}
