/*
 * Checks digit grouping per language through DigitGroups.Format, and that each separator is among
 * the codepoints collected for that language.
 */
namespace Tidelark.Game.Tests.Localisation;

public class DigitGroupsTests
{
    /// <summary>
    /// Both look like a plain space in an editor, so they are written as escapes and named.
    /// </summary>
    const string Nbsp = "\u00A0", Narrow = "\u202F";

    /// <summary>
    /// Covers the group edges, 999 against 1250, and both ends of long. long.MinValue matters
    /// because its positive counterpart does not fit in a long, so simply negating it would
    /// overflow.
    /// </summary>
    public static TheoryData<string, long, string> Cases() => new()
    {
        { "en", 1250, "1,250" },
        { "ja", 1250, "1,250" },
        { "ko", 1250, "1,250" },
        { "zh", 1250, "1,250" },
        { "de", 1250, "1.250" },
        { "es", 1250, "1.250" },
        { "pt", 1250, "1.250" },
        { "vi", 1250, "1.250" },
        { "fr", 1250, "1" + Narrow + "250" },
        { "ru", 1250, "1" + Nbsp + "250" },
        { "de", 0, "0" },
        { "ru", 999, "999" },
        { "fr", 100000, "100" + Narrow + "000" },
        { "de", 1234567890123, "1.234.567.890.123" },
        { "en", -1000, "-1,000" },
        { "en", -999, "-999" },
        { "en", long.MinValue, "-9,223,372,036,854,775,808" },
        { "ru", long.MaxValue, string.Join(Nbsp, "9", "223", "372", "036", "854", "775", "807") },
    };

    [Theory]
    [MemberData(nameof(Cases))]
    public void Numbers_are_grouped_as_each_language_writes_them(string code, long value, string expected)
    {
        // The language index is the code's position in FileCodes.
        int language = Array.IndexOf(LanguageList.FileCodes, code);

        Assert.Equal(expected, DigitGroups.Format(value, language));
        // The atlas of that language holds the separator, so it is drawn from the first frame.
        Assert.Contains(DigitGroups.SeparatorOf(language), AllLanguages.CollectCodepoints(language));
    }

    [Theory]
    [InlineData(-1)]
    [InlineData(10)]
    public void An_unknown_language_groups_as_english(int language)
        => Assert.Equal("12,345", DigitGroups.Format(12345, language));
}
