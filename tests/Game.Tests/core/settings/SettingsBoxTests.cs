/*
 * Works the settings box on the main page, by taps, key presses and direct handler calls, and
 * checks the static values in Modules that its controls write. Persistence is checked through
 * Restart, which resets those values and loads the profile again. The open and close tests step a
 * set number of frames between calls, because the box closes through an animation and its order
 * against a new opening matters.
 */
namespace Tidelark.Game.Tests.Core.Settings;

/// <summary>The settings box: shown from the menu, each row changes its setting and the profile keeps it.</summary>
public class SettingsBoxTests : SettingsFixture
{
    /// <summary>
    /// The value and label are delegates because they must be read after the tap. A plain value
    /// would be taken when the table is built and would never show the change.
    /// </summary>
    public static TheoryData<string, Func<int>, int, Func<string>> Rows() => new()
    {
        { "RowMusic", () => Modules.volumeBackground, 0, () => AllLanguages.menuOff[0] },
        { "RowSound", () => Modules.volumeAction, 0, () => AllLanguages.menuOff[0] },
        { "RowEffect", () => Modules.reducedEffect, 0, () => AllLanguages.menuHigh[0] },
        { "RowCurved", () => Modules.curvedWorld, 0, () => AllLanguages.menuOff[0] },
    };

    [Theory]
    [MemberData(nameof(Rows))]
    public void A_tapped_row_changes_its_setting_shows_it_and_a_restart_reads_it_back(string row, Func<int> value, int after, Func<string> label)
    {
        // Each of these rows starts at 1 and one tap takes it to 0, so a tap that did nothing
        // cannot pass.
        Assert.Equal(1, value());
        OpenSettings();
        var pill = Child(Child(page.settingBox, row).gameObject, "Value");
        Tap(pill);
        Assert.Equal(after, value());
        Assert.Equal(label(), pill.GetComponentInChildren<Text>()!.text);
        Restart();
        Assert.Equal(after, value());
    }

    [Fact]
    public void The_slider_sets_the_sensitivity_and_a_restart_reads_it_back()
    {
        OpenSettings();
        var slider = Settings.sliderSensitivity!;
        Assert.Equal(0.92f, slider.value, 3);
        slider.value = 0.37f;
        // The setting is kept as a whole number of hundredths: 0.37 on the slider is stored as 37.
        Assert.Equal(37, Modules.valueSensitivity);
        Restart();
        Assert.Equal(37, Modules.valueSensitivity);
    }

    [Fact]
    public void The_menu_shows_the_settings_button_and_Escape_closes_the_box()
    {
        Assert.True(page.buttonSettings!.activeInHierarchy);
        OpenSettings();
        Assert.Equal(AllLanguages.menuSetting[0], Settings.textTitle!.text);
        Assert.Equal("EN", Settings.valueLanguage!.text);
        Assert.Equal("settings", BotBoxAnswers.FirstOpen()?.name);
        PressKey(KeyCode.Escape);
        Step(30);
        Assert.False(page.settingBox!.activeSelf);
        Assert.Equal(StatusGame.menu, Modules.statusGame);
    }

    [Fact]
    public void A_close_in_the_frame_the_box_opened_still_closes_it()
    {
        // Escape opens the box from the menu and, in the same frame, asks it to close: the two
        // animation triggers land together and the close animation never runs.
        page.ClickSettings();
        // Called with no Step since ClickSettings, which keeps both requests in one frame.
        Settings.ButtonCloseClick();
        Step(60);
        Assert.False(page.settingBox!.activeSelf);
        Assert.True(page.CheckNoMessageShow());
    }

    [Fact]
    public void A_box_opened_again_by_the_page_while_closing_is_open_and_Escape_closes_it()
    {
        OpenSettings();
        Settings.ButtonCloseClick();
        // Three frames are enough for IsOpen to turn false but leave the close under way. The
        // reopening must then win: an old close that still ran to its end would hide the box
        // during the 30 frames below.
        Step(3);
        Assert.False(Settings.IsOpen);
        page.ClickSettings();
        Step(30);
        Assert.True(Settings.IsOpen);
        PressKey(KeyCode.Escape);
        Step(30);
        Assert.False(page.settingBox!.activeSelf);
        Assert.True(page.CheckNoMessageShow());
    }

    /// <summary>
    /// Two foreign schemes and a script, an address with no scheme, and an https address spoiled by
    /// a space.
    /// </summary>
    [Theory]
    [InlineData("ftp://tidelark.games/privacy")]
    [InlineData("file:///etc/passwd")]
    [InlineData("javascript:alert(1)")]
    [InlineData("tidelark.games/privacy")]
    [InlineData("https://tidelark.games/a b")]
    public void The_privacy_row_opens_only_http_or_https_addresses(string address)
    {
        OpenSettings();
        var link = Child(page.settingBox, "RowPrivacy");
        Tap(link);
        Assert.StartsWith("https://", SettingsLinks.PrivacyPolicy);
        // This tap records a known address first. The same address still standing at the end shows
        // that the refused one never reached the device.
        Assert.Equal(SettingsLinks.PrivacyPolicy, Device.LastOpenedUrl);

        Settings.privacyPolicyUrl = address;
        Assert.False(Settings.ButtonPrivacyClick());
        Assert.Equal(SettingsLinks.PrivacyPolicy, Device.LastOpenedUrl);
    }
}
