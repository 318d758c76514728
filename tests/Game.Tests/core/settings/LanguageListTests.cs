/*
 * Drives the language list through taps and key presses and compares what it shows with the tables
 * in AllLanguages and LanguageFonts. The list is reached through the settings box's language row,
 * so each test opens the box first. A row's position, its indexLang and Modules.indexLanguage are
 * the same number, which lets one index check names, fonts and labels.
 */
namespace Tidelark.Game.Tests.Core.Settings;

/// <summary>The language list: ten rows every time, and a choice that relabels what is on screen at once.</summary>
public class LanguageListTests : SettingsFixture
{
    Text TapToPlay => Modules.FindChildByName(page.menuInterface, "TextTapToPlay")!.GetComponent<Text>()!;

    List<GameObject> Rows()
    {
        var content = Languages.contentList!.transform;
        var rows = new List<GameObject>();
        for (int i = 0; i < content.childCount; i++) rows.Add(content.GetChild(i).gameObject);
        return rows;
    }

    [Fact]
    public void Opening_the_list_again_leaves_ten_rows_each_named_in_its_own_font()
    {
        OpenSettings();
        OpenLanguages();
        PressKey(KeyCode.Escape);
        Step(30);
        Assert.False(page.languageListBox!.activeSelf);
        Assert.True(Settings.IsOpen, "Escape on the list closed the settings box too");
        OpenLanguages();
        Step();

        var rows = Rows();
        // A second opening that added to the first one's rows would give twenty here.
        Assert.Equal(10, rows.Count);
        for (int i = 0; i < rows.Count; i++)
        {
            var name = Modules.FindChildByName(rows[i], "Name")!.GetComponent<Text>()!;
            Assert.Equal(AllLanguages.listLanguage[i], name.text);
            Assert.Equal(LanguageFonts.GroupOf(i), name.font!.group);
            Assert.Equal(i, rows[i].GetComponent<ButtonLanguage>()!.indexLang);
        }
    }

    /// <summary>
    /// One index for each font group named here. Tapping row 6 must leave indexLanguage at 6 and
    /// put the ChineseJapanese font on the labels.
    /// </summary>
    [Theory]
    [InlineData(1, FontGroup.Latin)]
    [InlineData(6, FontGroup.ChineseJapanese)]
    [InlineData(7, FontGroup.Korean)]
    public void Choosing_a_language_relabels_settings_pause_and_page_at_once_and_saves(int language, FontGroup group)
    {
        OpenSettings();
        OpenLanguages();
        Tap(Rows()[language].GetComponent<RectTransform>());

        Assert.Equal(language, Modules.indexLanguage);
        Assert.False(Languages.IsOpen);
        Assert.Equal(AllLanguages.menuSetting[language], Settings.textTitle!.text);
        Assert.Equal(group, Settings.textTitle.font!.group);
        Assert.Equal(AllLanguages.listLangShort[language], Settings.valueLanguage!.text);
        // The test never opens the pause message, so its title has to be relabelled while it is
        // out of sight.
        Assert.Equal(AllLanguages.playSetting[language], page.messagePause!.textTitle!.text);
        Assert.Equal(group, page.messagePause.textTitle.font!.group);
        Assert.Equal(AllLanguages.menuTapToPlay[language], TapToPlay.text);
        Assert.Equal(group, TapToPlay.font!.group);

        // Restart resets the profile to its defaults before loading, so the index can come back
        // from the saved data alone.
        Restart();
        Assert.Equal(language, Modules.indexLanguage);
    }
}
