/*
 * Follows counters through the events of a run: the reset between runs, score gained without
 * diamonds, a bomb loss and the half-second clock. Each test opens a page, feeds reports through
 * TaskEvents or Modules and reads the counters or flags of that page.
 */
namespace Tidelark.Game.Tests.Meta;

public class TaskRunTests : TaskFixture
{
    [Theory]
    [InlineData(0)]
    [InlineData(3)]
    [InlineData(12)]
    [InlineData(15)]
    public void The_run_reset_clears_only_the_one_run_counters(int page)
    {
        OpenPage(page);
        // Each counter gets the same non-zero value, so a cleared one stands out; IsPerRun then
        // decides which of the live page's ten must be zero.
        for (int i = 0; i < TaskCatalogue.TaskCount; i++) TaskData.countVar[i] = 3f;
        TaskData.countTimeRun = 40f;
        TaskData.countScoreNoDiamond = 300f;

        Modules.ResetGame();

        Assert.Equal(0f, TaskData.countTimeRun);
        Assert.Equal(300f, TaskData.countScoreNoDiamond);
        for (int i = page * 10; i < page * 10 + 10; i++)
            Assert.Equal(TaskCatalogue.IsPerRun(i) ? 0f : 3f, TaskData.countVar[i]);
    }

    [Fact]
    public void Score_without_diamonds_carries_over_into_the_next_run()
    {
        OpenPage(1);   // task 13: 500 points without collecting diamonds
        // 400 + 99 = 499 stays one short of 500 across the reset, and the last point completes it.
        TaskEvents.ScoreGained(400f);
        Modules.ResetGame();
        TaskEvents.ScoreGained(99f);
        Assert.False(Done(13));
        TaskEvents.ScoreGained(1f);
        Assert.True(Done(13));
    }

    [Fact]
    public void A_diamond_starts_the_score_without_diamonds_again()
    {
        OpenPage(1);
        // Without the restart, 450 + 450 = 900 would be past the target of 500.
        TaskEvents.ScoreGained(450f);
        TaskEvents.DiamondsCredited(1);
        TaskEvents.ScoreGained(450f);
        Assert.False(Done(13));
    }

    [Fact]
    public void A_bomb_loss_larger_than_the_counter_leaves_it_at_zero()
    {
        OpenPage(1);   // 12: 200 diamonds in one run; 18: 1000 in one run
        TaskData.countVar[12] = 30f;
        TaskData.countVar[18] = 80f;
        Modules.coinPlayer = 100;
        // The loss of 50 is taken from both counters: 30 - 50 stops at 0, and 80 - 50 leaves 30.
        Modules.ExploTrapBoom(50);
        Assert.Equal((0f, 30f), (TaskData.countVar[12], TaskData.countVar[18]));
        Modules.coinPlayer = 0;
    }

    [Fact]
    public void The_lane_clock_completes_a_stay_task_and_a_lane_change_restarts_it()
    {
        OpenPage(1);   // 11: same lane for 6 seconds
        // Eleven ticks make 5.5 seconds. After the lane change one tick brings the run clock to 6
        // but the lane clock only to 0.5, and eleven more bring the lane clock to 6.
        for (int i = 0; i < 11; i++) TaskEvents.HalfSecondTick();
        TaskEvents.LaneChanged();
        TaskEvents.HalfSecondTick();
        Assert.False(Done(11));
        Assert.Equal(6f, TaskData.countTimeRun);
        for (int i = 0; i < 11; i++) TaskEvents.HalfSecondTick();
        Assert.True(Done(11));
    }
}
