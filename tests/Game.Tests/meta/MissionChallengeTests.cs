/*
 * Plays the daily mission and the daily challenge from their semicolon-separated records through
 * to the payout. A reset reads the record in use into the static fields of Modules, pickups
 * advance the progress held there, and the last one pays, moves the record to the old slot and
 * saves both slots. Each test therefore sets its record first, then resets, then picks up. Tests
 * that look at a task open its page beforehand, because Done only reads a slot of the live page.
 */
namespace Tidelark.Game.Tests.Meta;

public class MissionChallengeTests : TaskFixture
{
    const string Mission = "id7;day;2;3;0;150";      // 3 items of kind 2 for 150 diamonds
    /// <summary>
    /// The reward range 3,4 excludes its upper end, so the draw can only give 3 and the test can
    /// expect an exact number of keys.
    /// </summary>
    const string Challenge = "id9;day;RUN;1;3,4";     // the word RUN for 3 keys

    [Fact]
    public void A_mission_pays_on_its_last_item_and_moves_to_the_old_record()
    {
        Modules.dataMissionsUse = Mission;
        Modules.panelMissions = new GameObject("PanelMissions");
        var text = new GameObject("TextMissions").AddComponent<Text>();
        // The counter text hangs under the mission panel before the reset, and the pickups then
        // write "2/3" into it.
        text.transform.SetParent(Modules.panelMissions.transform, false);
        Modules.ResetGame();
        Assert.True(Modules.MissionInProgress());
        Assert.Equal((2, 3, 0, 150, 0), (Modules.indexItemMissions, Modules.totalItemMissions,
            Modules.indexBonusMissions, Modules.totalBonusMissions, Modules.runItemMissions));

        Modules.PickUpMissionItem();
        Modules.PickUpMissionItem();
        Assert.Equal("2/3", text.text);
        Assert.Empty(bonuses);
        // Read just before the last pickup, so the difference below is the payout alone.
        int coins = Modules.totalCoin;
        Modules.PickUpMissionItem();

        // The record promises 150, but diamonds are credited in rounded hundreds: 1.5 hundreds
        // goes to the even 2, which makes 200.
        Assert.Equal(coins + 200, Modules.totalCoin);
        Assert.Equal((Mission, ""), (Modules.dataMissionsOld, Modules.dataMissionsUse));
        Assert.Equal(Mission, SaveLoadData.LoadData("SaveDataMissionsOld", true));
        Assert.Equal("", SaveLoadData.LoadData("SaveDataMissions", true));
        Assert.False(Modules.panelMissions.activeSelf);
        Assert.Equal("Mission complete", Assert.Single(bonuses).title, ignoreCase: true);
        Assert.False(Modules.effectBonusCard);
        Assert.False(Modules.MissionInProgress());
        // Every mission item counted as a power-up (task 2: pick up 2 power-ups).
        Assert.True(Done(2));
    }

    [Theory]
    [InlineData("")]
    [InlineData("id;day;2;3")]     // too few fields
    public void Without_a_readable_mission_a_mission_item_only_counts_as_a_power_up(string record)
    {
        // The unreadable record has four fields where a full mission has six. It must leave no
        // mission running and must not throw when items are picked up.
        Modules.dataMissionsUse = record;
        Modules.ResetMissions();
        Modules.PickUpMissionItem();
        Modules.PickUpMissionItem();
        Assert.False(Modules.MissionInProgress());
        Assert.Equal(0, Modules.runItemMissions);
        Assert.Empty(bonuses);
        Assert.True(Done(2));
    }

    [Fact]
    public void Challenge_letters_count_only_in_word_order_and_the_last_pays()
    {
        // Makes page 1 live, since Done(17) reads slot 7 of whichever page is live.
        OpenPage(1);   // task 17: complete a daily challenge
        Modules.dataChallengeUse = Challenge;
        Modules.ResetGame();
        Assert.Equal(["R", "U", "N"], Modules.listTextRequire);
        Assert.Equal((1, 3), (Modules.indexBonusChallenge, Modules.totalBonusChallenge));
        int keys = Modules.totalKey;

        Modules.PickUpChallengeLetter("U", 1);   // out of order: ignored
        Modules.PickUpChallengeLetter("R", 0);
        Modules.PickUpChallengeLetter("R", 0);   // already have it: ignored
        Modules.PickUpChallengeLetter("U", 1);
        Assert.Equal(["R", "U"], Modules.listTextColect);
        // Two of three letters are in, so this shows that neither the ignored pickups nor a
        // partial word completes the task.
        Assert.False(Done(17));
        Modules.PickUpChallengeLetter("N", 2);

        Assert.True(Done(17));
        Assert.Equal(keys + 3, Modules.totalKey);
        Assert.Equal((Challenge, ""), (Modules.dataChallengeOld, Modules.dataChallengeUse));
        Assert.Equal(Challenge, SaveLoadData.LoadData("SaveDataChallengeOld", true));
        Assert.Equal("", SaveLoadData.LoadData("SaveDataChallenge", true));
        Assert.Equal(1, Assert.Single(bonuses).kind);
        Assert.False(Modules.ChallengeInProgress());
    }

    [Fact]
    public void A_completed_challenge_advances_the_stored_challenge_count()
    {
        OpenPage(9);   // task 95: complete 5 daily challenges
        // Reward kind 5 with range 1,2 always draws 1, hence exactly one wheel spin at the end.
        Modules.dataChallengeUse = "a;b;GO;5;1,2";
        Modules.ResetChallenge();
        Modules.PickUpChallengeLetter("G", 0);
        Modules.PickUpChallengeLetter("O", 1);
        // One of the five challenges needed is done; the count is also saved, so that it can
        // outlive the process.
        Assert.Equal(1f, TaskData.countVar[95]);
        Assert.Equal("1", SaveLoadData.LoadData("SaveTask95", true));
        Assert.Equal(1, Modules.totalWheelSpin);
    }

    [Theory]
    [InlineData("a;b;RUN;1;3,9", 3, 9)]
    [InlineData("a;b;RUN;1;4,4", 4, 4)]    // an empty range gives its lower end
    public void The_challenge_reward_is_drawn_from_its_range_upper_end_excluded(string record, int min, int maxExclusive)
    {
        Modules.dataChallengeUse = record;
        // The reward is drawn anew on each reset, so one draw could miss a wrong bound; fifty make
        // that unlikely.
        for (int i = 0; i < 50; i++)
        {
            Modules.ResetChallenge();
            // For 4,4 the upper end minus one is 3, below the minimum; Math.Max lifts it back to
            // 4, so only 4 passes.
            Assert.InRange(Modules.totalBonusChallenge, min, Math.Max(min, maxExclusive - 1));
        }
    }
}
