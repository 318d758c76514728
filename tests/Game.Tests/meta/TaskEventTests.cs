/*
 * Checks which task counters each gameplay report moves, and by how much. One table of reports
 * feeds two theories: the first opens the page holding the expected task and reads its counter,
 * the second opens the page after it and expects that counter to stay at zero. The other tests
 * cover pick-ups that are not power-ups, boats bought and being caught early. The fixture clears
 * the task state before each case, so a counter shows just what the case itself reported.
 */
namespace Tidelark.Game.Tests.Meta;

public class TaskEventTests : TaskFixture
{
    /// <summary>
    /// A task index holds both its page and its slot: 113 is page 11, slot 3. One report may feed
    /// several tasks, so the same call can stand in more than one row, as the magnet credit does
    /// for 28 and 41. The actions run inside the test body, after the fixture has cleared useRocket
    /// and useBoat, so a flag set in a row is still set when its report is made.
    /// </summary>
    public static TheoryData<string, Action, int, float> Reports => new()
    {
        // what is reported, the report, a task it must advance, by how much
        { "diamonds", () => TaskEvents.DiamondsCredited(7), 0, 7f },
        { "diamonds on the jetpack", () => { Modules.useRocket = true; TaskEvents.DiamondsCredited(7); }, 10, 7f },
        { "diamonds on the boat", () => { Modules.useBoat = true; TaskEvents.DiamondsCredited(7); }, 113, 7f },
        { "diamonds by magnet", () => TaskEvents.DiamondsCredited(7, byMagnet: true), 28, 7f },
        { "diamonds by magnet also credited", () => TaskEvents.DiamondsCredited(7, byMagnet: true), 41, 7f },
        { "score", () => TaskEvents.ScoreGained(12.5f), 47, 12.5f },
        { "score on boat", () => TaskEvents.ScoreGainedOnBoat(12.5f), 98, 12.5f },
        { "jump", TaskEvents.Jumped, 3, 1f },
        { "jump on boat", TaskEvents.JumpedOnBoat, 141, 1f },
        { "roll", () => TaskEvents.Rolled(1), 93, 1f },
        { "roll centre", () => TaskEvents.Rolled(0), 112, 1f },
        { "roll left", () => TaskEvents.Rolled(-1), 139, 1f },
        { "roll right", () => TaskEvents.Rolled(2), 147, 1f },
        { "roll on monorail", () => TaskEvents.RolledOnTrain(true), 54, 1f },
        { "roll on ground train", () => TaskEvents.RolledOnTrain(false), 51, 1f },
        { "roll on any train", () => TaskEvents.RolledOnTrain(true), 69, 1f },
        { "land on monorail", () => TaskEvents.LandedOnTrain(true), 33, 1f },
        { "land on ground train", () => TaskEvents.LandedOnTrain(false), 35, 1f },
        { "land on any train", () => TaskEvents.LandedOnTrain(false), 129, 1f },
        { "jump off roof", TaskEvents.JumpedOffTrainRoof, 15, 1f },
        { "hoverboard", TaskEvents.HoverboardStarted, 127, 1f },
        { "hoverboard ran out", TaskEvents.HoverboardRanOut, 146, 1f },
        { "stumble", TaskEvents.StumbledOnBarrier, 60, 1f },
        { "train bump", TaskEvents.BumpedIntoTrain, 125, 1f },
        { "bump survived", TaskEvents.BumpSurvived, 27, 1f },
        { "barrier passed", TaskEvents.BarrierPassed, 133, 1f },
        { "train passed", TaskEvents.TrainPassed, 115, 1f },
        { "tnt passed", TaskEvents.TntPassed, 97, 1f },
        { "tnt hit", TaskEvents.TntHit, 101, 1f },
        { "power-up", () => TaskEvents.ItemPicked(TypeItems.doubleCoin), 110, 1f },
        { "key", () => TaskEvents.ItemPicked(TypeItems.key), 57, 1f },
        { "sneaker", () => TaskEvents.ItemPicked(TypeItems.sneaker), 116, 1f },
        { "magnet", () => TaskEvents.ItemPicked(TypeItems.magnet), 130, 1f },
        { "jetpack", () => TaskEvents.ItemPicked(TypeItems.jetpack), 137, 1f },
        { "mystery box", () => TaskEvents.ItemPicked(TypeItems.mysteryBox), 138, 1f },
        { "drone", TaskEvents.DroneCaught, 88, 1f },
        { "bonus round", TaskEvents.BonusRoundWon, 96, 1f },
        { "boat ride", TaskEvents.BoatRideStarted, 90, 1f },
        { "friend passed", TaskEvents.FriendScorePassed, 105, 1f },
        { "wheel spun", TaskEvents.WheelSpun, 103, 1f },
        { "score booster", TaskEvents.ScoreBoosterUsed, 39, 1f },
        { "spent", () => TaskEvents.DiamondsSpent(300), 94, 300f },
        { "box bought", TaskEvents.MysteryBoxBought, 145, 1f },
        { "spin bought", TaskEvents.WheelSpinBought, 144, 1f },
        { "boat bought", () => TaskEvents.BoatBought(2), 121, 2f },
    };

    [Theory]
    [MemberData(nameof(Reports))]
    public void A_report_advances_its_tasks(string what, Action report, int index, float step)
    {
        // The page has to be live before the report, since tasks of other pages do not count: 147
        // / 10 opens page 14.
        OpenPage(index / 10);
        report();
        // Exact equality holds because the counter starts at zero and receives one step. The text
        // names the failing row, which an Action could not do.
        Assert.True(step == TaskData.countVar[index], what);
    }

    [Theory]
    [MemberData(nameof(Reports))]
    public void A_report_moves_nothing_while_another_page_is_live(string what, Action report, int index, float step)
    {
        _ = step;
        // Opens the next page, so 3 gets page 1 and 147 gets page 15. The remainder would bring a
        // task of the last page round to page 0.
        OpenPage((index / 10 + 1) % TaskCatalogue.PageCount);
        report();
        Assert.True(TaskData.countVar[index] == 0f, what);
        // The report may still move counters of the page that is open, but one report must not
        // complete a task there.
        Assert.All(TaskData.listTask, f => Assert.Equal(0, f));
    }

    [Theory]
    [InlineData(TypeItems.coin)]
    [InlineData(TypeItems.trampoline)]
    [InlineData(TypeItems.scoreBooster)]
    [InlineData(TypeItems.balloon)]
    public void Pick_ups_that_are_no_power_ups_do_not_count_as_one(TypeItems kind)
    {
        // Starts above zero so that a reset of this score would show. Page 0, which holds task 2,
        // is already live from the fixture's start state.
        TaskData.countScoreNoItem = 50f;
        TaskEvents.ItemPicked(kind);
        Assert.Equal(0f, TaskData.countVar[2]);
        Assert.Equal(50f, TaskData.countScoreNoItem);
    }

    [Fact]
    public void The_boat_task_completes_on_the_third_boat_bought()
    {
        // The argument is the running number of boats, 1, 2, 3. After two the task must still be
        // open; a counter that added the arguments would already stand at 1 + 2 = 3.
        OpenPage(12);
        TaskEvents.BoatBought(1);
        TaskEvents.BoatBought(2);
        Assert.False(Done(121));
        TaskEvents.BoatBought(3);
        Assert.True(Done(121));
    }

    [Theory]
    [InlineData(4.5f, true, true)]
    [InlineData(5f, true, true)]
    [InlineData(7f, true, false)]
    [InlineData(10.5f, false, false)]
    public void Being_caught_early_compares_the_run_clock(float runSeconds, bool within10, bool within5)
    {
        // Both tasks judge the same clock, because OpenPage clears the flags and leaves
        // countTimeRun alone. At 7 seconds task 29 completes and task 108 does not; exactly 5
        // seconds still counts for 108. Done reads the flags of the live page, so 29 must be
        // checked before page 10 opens.
        TaskData.countTimeRun = runSeconds;
        OpenPage(2);
        TaskEvents.CaughtByChaser();
        Assert.Equal(within10, Done(29));
        OpenPage(10);
        TaskEvents.CaughtByChaser();
        Assert.Equal(within5, Done(108));
    }
}
