/*
 * Checks the load steps that do more than read one value: the version upgrade, the daily reset,
 * date-times kept in parts, and the task store event. Tests fill the store or move the pinned
 * clock, call Restart, then look at Modules and the store. The fixture opens an empty store
 * without loading it, so the first Restart in a test is also the profile's first start.
 */
namespace Tidelark.Game.Tests.Core.Profile;

public class ProfileLoadStepsTests : ProfileFixture
{
    /// <summary>
    /// Each of these keys also has a check copy under the same name plus "mh", and both must go
    /// when the point is dropped.
    /// </summary>
    static readonly string[] ResumeKeys =
        { "SaveIndexTypeTerrain", "SaveIndexRunTerrain", "SavePointRunTerrain", "SavePointHeroTerrain", "SaveCodeRunTerrain" };

    static void SaveResumePoint()
    {
        Modules.indexTypeTerrain = 2;
        Modules.indexRunTerrain = 14;
        Modules.pointRunTerrain = 55.5f;
        Modules.pointHeroTerrain = 3.25f;
        Modules.listCodeTerrain = "A01;A02";
        Modules.SaveRunTerrainPoint();
    }

    [Fact]
    public void An_older_profile_drops_its_resume_point_once_and_keeps_the_rest()
    {
        // Saved before any load, so no version is stored yet and the point counts as an old one.
        SaveResumePoint();
        Modules.totalCoin = 300;
        Modules.SaveCoin();
        Restart();   // version 0 → 1

        Assert.Equal(1, PlayerPrefs.GetInt("SaveVersionCode"));
        Assert.All(ResumeKeys, key => Assert.False(PlayerPrefs.HasKey(key) || PlayerPrefs.HasKey(key + "mh"), key));
        Assert.Equal((0, 0, 0f, 0f, ""), (Modules.indexTypeTerrain, Modules.indexRunTerrain, Modules.pointRunTerrain, Modules.pointHeroTerrain, Modules.listCodeTerrain));
        Assert.Equal(300, Modules.totalCoin);

        // The stored version is 1 now, so the same point has to survive this restart.
        SaveResumePoint();
        Restart();
        Assert.Equal((2, 14, 55.5f, 3.25f, "A01;A02"), (Modules.indexTypeTerrain, Modules.indexRunTerrain, Modules.pointRunTerrain, Modules.pointHeroTerrain, Modules.listCodeTerrain));
    }

    [Fact]
    public void The_first_start_of_a_day_reopens_the_invite_bonus()
    {
        StoreEncoded("SaveCheckInviteFB", "1200");
        Restart();   // no date stored yet: "1;1;2000" is never today
        Assert.Equal("17;5;2031", SaveLoadData.LoadData("SaveOldDay", true));
        Assert.Equal(5000, Modules.coinMaxInvite);
        Assert.True(Modules.newMissions && Modules.newChallenge);

        Modules.coinMaxInvite = 1200;
        Modules.SaveCheckInviteFB();
        // 14:30:12 plus nine hours is 23:30:12, still the 17th, so the lowered 1200 must stay.
        Device.OverrideClock(() => Today.AddHours(9));   // 23:30 the same day
        Restart();
        Assert.Equal(1200, Modules.coinMaxInvite);
        Assert.False(Modules.newMissions);

        Device.OverrideClock(() => Today.AddDays(1));
        Restart();
        Assert.Equal(5000, Modules.coinMaxInvite);
        Assert.Equal("18;5;2031", SaveLoadData.LoadData("SaveOldDay", true));
        Restart();
        Assert.Equal("5000", SaveLoadData.LoadData("SaveCheckInviteFB", true));
    }

    [Fact]
    public void A_stored_date_time_reads_back_to_the_second()
    {
        Modules.SaveNewDateTime("GetKey");
        Device.OverrideClock(() => Today.AddDays(3).AddMinutes(7));
        Modules.SaveNewDateTime("GetSkis");
        Restart();
        Assert.Equal(Today, Modules.LoadOldDateTime("GetKey"));
        Assert.Equal(Today.AddDays(3).AddMinutes(7), Modules.LoadOldDateTime("GetSkis"));
    }

    [Theory]
    [InlineData(null, null, null)]        // nothing stored: now
    [InlineData(2031, 13, 1)]            // no 13th month
    [InlineData(2031, 2, 31)]            // no 31 February
    [InlineData(2031, 0, 10)]
    [InlineData(-4, 5, 10)]
    public void A_stored_date_time_that_is_no_date_gives_now(int? year, int? month, int? day)
    {
        // A null leaves that part out of the store. A combination that is no date makes the whole
        // result now, not a nearby valid date.
        if (year is int y) PlayerPrefs.SetInt("GetKeyYear", y);
        if (month is int m) PlayerPrefs.SetInt("GetKeyMonth", m);
        if (day is int d) PlayerPrefs.SetInt("GetKeyDay", d);
        PlayerPrefs.Save();
        Assert.Equal(Today, Modules.LoadOldDateTime("GetKey"));
    }

    [Fact]
    public void A_missing_part_of_a_stored_date_time_is_taken_from_now()
    {
        PlayerPrefs.SetInt("GetKeyDay", 3);
        PlayerPrefs.SetInt("GetKeyHour", 8);
        PlayerPrefs.Save();
        // Day 3 and hour 8 come from the store; year, month, minute and second come from the
        // pinned clock.
        Assert.Equal(new DateTime(2031, 5, 3, 8, 30, 12), Modules.LoadOldDateTime("GetKey"));
    }

    [Fact]
    public void The_task_store_loads_last()
    {
        // -1 is never a stored coin count here, so it would show that the event was not raised.
        // Seeing 64 proves that the coins were loaded before it.
        int coinsSeen = -1;
        void Load() => coinsSeen = Modules.totalCoin;
        Modules.totalCoin = 64;
        Modules.SaveCoin();
        Modules.onLoadTaskStore += Load;
        // The event is static, so a handler left behind would run in the loads of later tests.
        try { Restart(); }
        finally { Modules.onLoadTaskStore -= Load; }
        Assert.Equal(64, coinsSeen);
    }
}
