/*
 * Sets the static Modules.indexLanguage, calls page.ChangeAllLanguage, and compares labels with
 * the AllLanguages entry at that index. Changing the index alone is not relied on: each test makes
 * the call before it reads the labels. Fonts come from the lists in AllLanguages when these are
 * filled and otherwise from the fallback, whose group depends on the language.
 */
namespace Tidelark.Game.Tests.Core.Page;

/// <summary>A language switch relabels the menu, the run screen and the pause box at once, in the language's fonts.</summary>
public class LanguageTests : PageFixture
{
    Text TapToPlay => Modules.FindChildByName(page.menuInterface, "TextTapToPlay")!.GetComponent<Text>()!;

    public override void Dispose()
    {
        // The index is static, so it goes back to 0 before the next test builds its page.
        Modules.indexLanguage = 0;
        base.Dispose();
    }

    [Theory]
    [InlineData(0, FontGroup.Latin)]
    [InlineData(1, FontGroup.Latin)]
    [InlineData(6, FontGroup.ChineseJapanese)]
    [InlineData(7, FontGroup.Korean)]
    [InlineData(8, FontGroup.ChineseJapanese)]
    [InlineData(9, FontGroup.Latin)]
    public void Every_label_takes_the_language_and_its_font(int language, FontGroup group)
    {
        Modules.indexLanguage = language;
        page.ChangeAllLanguage();
        Assert.Equal(AllLanguages.menuTapToPlay[language], TapToPlay.text);
        Assert.Equal(group, TapToPlay.font!.group);
        // The score counter draws each digit in its own cell, so each cell's font is checked.
        Assert.All(Modules.counterScorePlay!.cells, digit => Assert.Equal(group, digit.font!.group));
        Assert.Equal(AllLanguages.playSetting[language], page.messagePause!.textTitle!.text);
        Assert.Equal(AllLanguages.playGoHome[language], page.messagePause.textHome!.text);
    }

    [Fact]
    public void The_loaders_fonts_win_over_the_fallback()
    {
        var a = new Font("Title face");
        var b = new Font("Text face");
        // Ten entries give a font to each index from 0 to 9, the highest language index used here.
        AllLanguages.listFontLangA = Enumerable.Repeat(a, 10).ToList();
        AllLanguages.listFontLangB = Enumerable.Repeat(b, 10).ToList();
        try
        {
            page.ChangeAllLanguage();
            // Same compares the objects themselves, so a fallback font that merely looked alike
            // would not pass.
            Assert.Same(a, TapToPlay.font);
            Assert.Same(b, PageMainGame.FontB());
        }
        finally
        {
            // Empty lists bring the fallback back for the tests that check font groups.
            AllLanguages.listFontLangA = new();
            AllLanguages.listFontLangB = new();
        }
    }

    [Fact]
    public void A_switch_during_a_pause_relabels_the_open_box()
    {
        StartRun();
        // Escape opens the pause box during a run, so its labels already exist in the earlier
        // language when the switch comes.
        PressKey(KeyCode.Escape);
        Modules.indexLanguage = 2;
        page.ChangeAllLanguage();
        Assert.Equal(AllLanguages.playSetting[2], page.messagePause!.textTitle!.text);
    }
}
