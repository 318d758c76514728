/*
 * Checks how loading the profile settles the game language from three inputs: the device language,
 * the stored language code and the flag saying whether detection is still open. Each test prepares
 * the device or the store, calls Restart and reads Modules.indexLanguage, often with autoCheckLang
 * and the stored keys beside it. Once a detection has succeeded, its flag is stored as "0" and
 * later starts go by the stored code.
 */
namespace Tidelark.Game.Tests.Core.Profile;

public class LanguageAtLoadTests : ProfileFixture
{
    static string Stored(string key) => SaveLoadData.LoadData(key, true);

    public override void Dispose()
    {
        // The support flags are static and outlive the test. One test clears entry 2, and without
        // this loop a later test could find French switched off.
        for (int i = 0; i < AllLanguages.listSupport.Count; i++) AllLanguages.listSupport[i] = true;
        base.Dispose();
    }

    [Theory]
    [InlineData("ja", 6, "JP")]
    [InlineData("ru", 1, "RU")]
    [InlineData("ca", 4, "ES")]   // Catalan devices get Spanish
    [InlineData("zh", 8, "CN")]
    [InlineData("vi", 9, "VN")]
    public void First_start_on_a_device_in_one_of_our_languages_takes_it_once(string device, int index, string code)
    {
        Device.OverrideLanguage(device);
        Restart();
        Assert.Equal(index, Modules.indexLanguage);
        Assert.Equal(0, Modules.autoCheckLang);
        Assert.Equal("0", Stored("SaveCheckLanguage"));
        Assert.Equal(code, Stored("SaveSetLanguage"));
        // The default player name follows the detected language: it is the topNoName entry at the
        // same index.
        Assert.Equal(AllLanguages.topNoName[index], Modules.fbName);

        // Later starts keep it, whatever the device says now.
        Device.OverrideLanguage("de");
        Restart();
        Assert.Equal(index, Modules.indexLanguage);
    }

    [Theory]
    [InlineData("en")]
    [InlineData("it")]   // a language we do not have
    [InlineData("eu")]   // Basque maps to "US" too
    public void A_device_language_we_do_not_have_gives_English_and_stores_nothing(string device)
    {
        Device.OverrideLanguage(device);
        Restart();
        Assert.Equal(0, Modules.indexLanguage);
        // 1 means the detection stays open. With nothing stored, a later start on a device in a
        // supported language can still win.
        Assert.Equal(1, Modules.autoCheckLang);
        Assert.False(PlayerPrefs.HasKey("SaveCheckLanguage"));
        Assert.False(PlayerPrefs.HasKey("SaveSetLanguage"));
    }

    [Fact]
    public void A_detection_keeps_the_players_stored_settings()
    {
        // On an English device the detection never succeeds; the player sets everything up.
        Restart();
        Modules.indexLanguage = 2;
        Modules.volumeBackground = 0;
        Modules.volumeAction = 0;
        Modules.reducedEffect = 2;
        Modules.valueSensitivity = 30;
        Modules.countryEnemy = 0;
        Modules.curvedWorld = 0;
        // This stores the language but leaves the detection flag open, which is why the Russian
        // device can still override it below.
        Modules.SaveSettingValue();
        Restart();
        Assert.Equal(2, Modules.indexLanguage);

        // The device switches to Russian: the detection now wins over the stored French, once,
        // and writes the player's settings back as they were.
        Device.OverrideLanguage("ru");
        Restart();
        var settings = () => (Modules.volumeBackground, Modules.volumeAction, Modules.reducedEffect,
                              Modules.valueSensitivity, Modules.countryEnemy, Modules.curvedWorld);
        Assert.Equal(1, Modules.indexLanguage);
        Assert.Equal((0, 0, 2, 30, 0, 0), settings());
        Assert.Equal("RU", Stored("SaveSetLanguage"));
        Assert.Equal("0", Stored("SaveCheckLanguage"));

        Device.OverrideLanguage("fr");
        Restart();
        // The flag is "0" by now, so the French device (index 2) is ignored and Russian stays.
        Assert.Equal(1, Modules.indexLanguage);
        Assert.Equal((0, 0, 2, 30, 0, 0), settings());
    }

    [Theory]
    [InlineData("XX", 0)]
    [InlineData("KR", 7)]
    [InlineData("kr", 0)]   // codes are compared as they stand
    public void The_stored_language_is_restored_when_the_detection_is_done(string stored, int index)
    {
        StoreEncoded("SaveCheckLanguage", "0");
        StoreEncoded("SaveSetLanguage", stored);
        // A detection would give 6 here, so 0 or 7 shows that the stored code decided.
        Device.OverrideLanguage("ja");
        Restart();
        Assert.Equal(index, Modules.indexLanguage);
    }

    [Fact]
    public void An_unsupported_language_is_neither_detected_nor_restored()
    {
        AllLanguages.listSupport[2] = false;
        Device.OverrideLanguage("fr");
        Restart();
        Assert.Equal(0, Modules.indexLanguage);
        Assert.Equal(1, Modules.autoCheckLang);

        // With the flag at "0" the load takes the restore path, where the cleared support entry
        // must refuse "FR" as well.
        StoreEncoded("SaveCheckLanguage", "0");
        StoreEncoded("SaveSetLanguage", "FR");
        Restart();
        Assert.Equal(0, Modules.indexLanguage);
    }
}
