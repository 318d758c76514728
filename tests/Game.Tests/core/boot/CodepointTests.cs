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
}
