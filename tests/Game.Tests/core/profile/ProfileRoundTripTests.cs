/*
 * Checks that saved values survive a restart and that a stored value the load cannot accept reads
 * as its default. Tests change Modules or the store, call Restart and read back; StoredValue
 * supplies each value's key, default, and ways to set, save and read it. Values are spoiled in two
 * ways: by breaking the match with the check copy under key + "mh", or by storing bad content with
 * a matching copy.
 */
namespace Tidelark.Game.Tests.Core.Profile;

public class ProfileRoundTripTests : ProfileFixture
{
    /// <summary>
    /// Without this, the Restart inside a test would be the first start, which drops the resume
    /// point and resets the invite bonus.
    /// </summary>
    public ProfileRoundTripTests() => Restart(); // the first start: today's date is stored

    [Fact]
    public void First_start_reads_the_defaults()
    {
        Assert.All(StoredValue.All, v => Assert.True(v.Default == v.Read(), $"{v.Key}: {v.Read()} instead of {v.Default}"));
        Assert.Equal("Player", Modules.fbName);
    }

    [Fact]
    public void Every_saved_value_reads_back_equal_after_a_restart()
    {
        StoredValue.SetAndSaveAll();
        // Read before Restart, which puts the start values back, so equality afterwards shows that
        // the values came from the store.
        var before = StoredValue.All.ToDictionary(v => v.Key, v => v.Read());
        Restart();
        Assert.All(StoredValue.All, v => Assert.True(before[v.Key] == v.Read(), $"{v.Key}: {v.Read()} instead of {before[v.Key]}"));
    }

    [Fact]
    public void A_negative_point_keeps_three_decimals_and_its_sign()
    {
        Modules.pointRunTerrain = -12.3456f;
        Modules.SavePointRunTerrain();
        // -12.3456 times 1000 is -12345.6, stored as the rounded integer -12346 and read back as
        // -12.346.
        Assert.Equal("-12346", PlayerPrefs.GetString("SavePointRunTerrain"));
        Restart();
        Assert.Equal(-12.346f, Modules.pointRunTerrain, 5);
    }

    [Theory]
    [MemberData(nameof(StoredValue.Keys), MemberType = typeof(StoredValue))]
    public void A_value_whose_check_copy_does_not_match_reads_as_the_default(string key)
    {
        StoredValue.SetAndSaveAll();
        StoredValue tampered = StoredValue.Of(key);
        // A control value: it must keep what was saved, showing that one bad entry doesn't reset
        // the others. SaveKey steps in when SaveCoin is itself the one tampered with.
        StoredValue untouched = StoredValue.Of(key == "SaveCoin" ? "SaveKey" : "SaveCoin");

        // By hand: the plain value changed, its copy left as it was.
        PlayerPrefs.SetString(key, PlayerPrefs.GetString(key) + "1");
        PlayerPrefs.Save();
        Restart();
        Assert.Equal(tampered.Default, tampered.Read());
        Assert.NotEqual(untouched.Default, untouched.Read());

        // A copy that is missing.
        tampered.Set();
        tampered.Save();
        PlayerPrefs.DeleteKey(key + "mh");
        PlayerPrefs.Save();
        Restart();
        Assert.Equal(tampered.Default, tampered.Read());
    }

    /// <summary>
    /// Each row breaks a rule of form or range. 99999999999 is above the int maximum of 2147483647,
    /// "003;018;" ends in an empty entry, and 11 is one above the highest level.
    /// </summary>
    public static TheoryData<string, string> BadValues() => new()
    {
        { "SaveCoin", "-5" },
        { "SaveCoin", "12a" },
        { "SaveCoin", " 12" },
        { "SaveCoin", "99999999999" },
        { "SaveScore", "1.5" },
        { "SaveSkis", "10000" },            // above the cap of 9999
        { "SaveHeadStart", "11" },
        { "SaveLevelMagnet", "11" },
        { "SaveSetVolumeBG", "2" },
        { "SaveReducedEffect", "3" },
        { "SaveSensitivity", "101" },
        { "SaveCheckLanguage", "7" },
        { "SaveBodyHero", "01" },
        { "SaveBodyHero", "abc" },
        { "SaveHeroUnlock", "001;;002" },
        { "SaveHeroUnlock", "001;xyz" },
        { "SaveSkisUnlock", "003;018;" },
        { "SaveHeroTrial", "xxx;2" },
        { "SaveIDLike", "a;;b" },
        { "SavePointRunTerrain", "1-2" },
        { "SavePointRunTerrain", "--5" },
        { "SaveGameGuide", "MAYBE" },
        { "SaveBonusWinFirst", "1;2" },
        { "SaveBonusWinFirst", "1;-2;3" },
    };

    [Theory]
    [MemberData(nameof(BadValues))]
    public void A_value_the_game_never_writes_reads_as_the_default(string key, string stored)
    {
        StoredValue value = StoredValue.Of(key);
        // The check copy matches here, so only the check of the value itself can refuse it.
        StoreEncoded(key, stored);
        Restart();
        Assert.Equal(value.Default, value.Read());
    }

    [Fact]
    public void A_value_stored_as_another_kind_reads_as_the_default()
    {
        // Coins are kept as text, so an integer is refused even though its copy agrees. The boat
        // hint below is the reverse: an integer stored as text.
        PlayerPrefs.SetInt("SaveCoin", 500);
        PlayerPrefs.SetInt("SaveCoinmh", 500);
        PlayerPrefs.SetString("ShowDownBoat", "1");
        PlayerPrefs.Save();
        Restart();
        Assert.Equal(0, Modules.totalCoin);
        Assert.Equal(0, Modules.showDownBoat);
    }

    [Theory]
    [InlineData(1, 1)]
    [InlineData(0, 0)]
    [InlineData(7, 0)]
    [InlineData(-1, 0)]
    public void The_boat_hint_flag_is_a_plain_integer(int stored, int read)
    {
        PlayerPrefs.SetInt("ShowDownBoat", stored);
        PlayerPrefs.Save();
        Restart();
        // Only 1 reads as set; other integers, such as 7 and -1, read as 0.
        Assert.Equal(read, Modules.showDownBoat);
    }

    [Theory]
    [InlineData(-1)]
    [InlineData(10)]
    public void A_language_index_outside_the_table_saves_as_English(int index)
    {
        // Closes the detection, so that the restart has to use the stored code.
        Modules.autoCheckLang = 0;
        Modules.SaveCheckLanguage();
        Modules.indexLanguage = index;
        Modules.SaveSettingValue();
        Assert.Equal("EN", SaveLoadData.LoadData("SaveSetLanguage", true));
        Restart();
        Assert.Equal(0, Modules.indexLanguage);
    }

    [Fact]
    public void An_empty_like_list_stays_empty()
    {
        // Splitting an empty text gives one empty entry, so a plain split on loading would return
        // a list of one instead of none.
        Modules.listIDLike.Clear();
        Modules.SaveListIDLike();
        Restart();
        Assert.Empty(Modules.listIDLike);
    }

    [Fact]
    public void A_trial_ended_at_game_over_stays_ended()
    {
        Modules.codeSkisTrying = "011";
        // No save is called here, so the reset itself has to store the list without "011". The
        // hero list, with no trial in use, stays whole.
        Modules.ResetTrialItems();
        Restart();
        Assert.Equal(new[] { "xxx", "007", "008", "015" }, Modules.listSkisTrial);
        Assert.Equal(new[] { "xxx", "002", "003", "004", "007" }, Modules.listHeroTrial);
    }

    [Fact]
    public void The_whole_resume_point_is_saved_at_once()
    {
        Modules.indexTypeTerrain = 2;
        Modules.indexRunTerrain = 9;
        Modules.pointRunTerrain = 31.25f;
        Modules.pointHeroTerrain = -0.5f;
        Modules.listCodeTerrain = "B03;B04";
        // One call has to write all five members. The points are exact in thousandths, so they can
        // be compared without a tolerance.
        Modules.SaveRunTerrainPoint();
        Restart();
        Assert.Equal((2, 9, 31.25f, -0.5f, "B03;B04"),
            (Modules.indexTypeTerrain, Modules.indexRunTerrain, Modules.pointRunTerrain, Modules.pointHeroTerrain, Modules.listCodeTerrain));
    }
}
