/*
 * Checks the character sets GameText hands out per font group: the full sets, the smaller start
 * sets, and the later request for a single language. The expected characters come from
 * AllLanguages.CollectCodepoints, and a language is addressed by its position in listLangShort,
 * which also indexes the font lists and the language names. Sets are compared with Except, so an
 * atlas may hold more than a language needs but may lack nothing.
 */
using System.Text;

namespace Tidelark.Game.Tests.Core.Boot;

/// <summary>What the font atlases are built from: every character reaches the atlas of the face that draws it.</summary>
public sealed class GameTextCodepointTests
{
    [Theory]
    [InlineData("EN", FontGroup.Latin, "DejaVu Sans")]
    [InlineData("RU", FontGroup.Latin, "DejaVu Sans")]
    [InlineData("VN", FontGroup.Latin, "DejaVu Sans")]
    [InlineData("JP", FontGroup.ChineseJapanese, "Droid Sans Fallback")]
    [InlineData("CN", FontGroup.ChineseJapanese, "Droid Sans Fallback")]
    [InlineData("KR", FontGroup.Korean, "Nanum Gothic")]
    public void EveryLanguagesCharactersAreInTheAtlasOfItsOwnFonts(string code, FontGroup group, string family)
    {
        int i = AllLanguages.listLangShort.IndexOf(code);
        var byGroup = GameText.AllCodepointsByGroup();

        // Both faces of a language must share one group, because the single set looked up below
        // has to cover the two of them.
        foreach (var font in new[] { LanguageFonts.FontsA[i], LanguageFonts.FontsB[i] })
        {
            Assert.Equal(group, font.group);
            Assert.Equal(family, font.familyName);
        }
        Assert.Empty(AllLanguages.CollectCodepoints(i).Except(byGroup[group]));
    }

    [Fact]
    public void TextsShownTheSameInEveryLanguageAreInTheLatinAtlas()
    {
        var latin = GameText.AllCodepointsByGroup()[FontGroup.Latin];
        foreach (string text in new[] { AllLanguages.gameName, "Downloading (37%)", "Installing (100%)" })
            Assert.All(text.EnumerateRunes(), r => Assert.Contains(r.Value, latin));
    }

    [Fact]
    public void TheStartSetHoldsTheLatinLanguagesWholeAndOfTheOthersOnlyTheirNames()
    {
        var start = GameText.StartCodepointsByGroup();
        for (int i = 0; i < AllLanguages.listLangShort.Count; i++)
        {
            var group = LanguageFonts.GroupOf(i);
            var own = AllLanguages.listLanguage[i].EnumerateRunes().Select(r => r.Value);
            Assert.Empty(own.Except(start[group]));
            if (group == FontGroup.Latin) Assert.Empty(AllLanguages.CollectCodepoints(i).Except(start[group]));
        }
        // The large faces start small: far fewer characters than their languages use.
        int japanese = AllLanguages.listLangShort.IndexOf("JP");
        // Multiplying the left side avoids integer division: for a language of 1000 characters the
        // start set may hold 249 (996 < 1000) but not 250.
        Assert.True(start[FontGroup.ChineseJapanese].Length * 4 < AllLanguages.CollectCodepoints(japanese).Length);
    }

    [Fact]
    public void AskingForALanguageRequestsEveryCharacterOfItOnceAndLatinNotAtAll()
    {
        // The hook is static, so it is put back in the finally block even when an assertion
        // throws; otherwise later requests would still land in this test's list.
        var saved = Font.CharactersRequested;
        var asked = new List<(Font font, string text)>();
        Font.CharactersRequested = (font, text) => asked.Add((font, text));
        try
        {
            int korean = AllLanguages.listLangShort.IndexOf("KR");
            GameText.RequestLanguage(korean);
            // Of the four calls just the first may report: this one is a repeat, English is drawn
            // by the Latin group, and -1 is no language.
            GameText.RequestLanguage(korean);
            GameText.RequestLanguage(AllLanguages.listLangShort.IndexOf("EN"));
            GameText.RequestLanguage(-1);

            var (font, text) = Assert.Single(asked);
            Assert.Equal(FontGroup.Korean, font.group);
            // Compared as sequences, so the order must match too, and a character sent twice would
            // fail.
            Assert.Equal(AllLanguages.CollectCodepoints(korean), text.EnumerateRunes().Select(r => r.Value));
        }
        finally { Font.CharactersRequested = saved; }
    }
}
