namespace Tidelark.Game.Tests.Meta;

public class TaskSkipTests : TaskFixture
{
    // page, shown page, diamonds, slot already done → result, diamonds after.
    [Theory]
    [InlineData(2, 2, 5000, false, TaskSkipResult.skipped, 0)]
    [InlineData(2, 2, 12000, false, TaskSkipResult.skipped, 7000)]
    [InlineData(2, 2, 4999, false, TaskSkipResult.notEnough, 4999)]
    [InlineData(2, 2, 9000, true, TaskSkipResult.refused, 9000)]    // already done
    [InlineData(2, 1, 9000, false, TaskSkipResult.refused, 9000)]   // looking at a finished page
    [InlineData(15, 15, 9000, false, TaskSkipResult.refused, 9000)] // the last page
    public void Skipping_costs_the_price_and_only_on_a_live_task_before_the_last_page(
        int page, int shown, int coins, bool slotDone, TaskSkipResult expected, int coinsAfter)
    {
        OpenPage(page);
        TaskData.pageTaskShow = shown;
        TaskData.listTask[1] = slotDone ? 1 : 0;
        Modules.totalCoin = coins;

        Assert.Equal(expected, TaskData.SkipTask(1));

        Assert.Equal(coinsAfter, Modules.totalCoin);
        Assert.Equal(expected == TaskSkipResult.skipped || slotDone, Done(page * 10 + 1));
        Assert.Equal(expected == TaskSkipResult.skipped ? coinsAfter.ToString() : "", SaveLoadData.LoadData("SaveCoin", true));
    }

    [Fact]
    public void The_price_counts_as_diamonds_spent()
    {
        OpenPage(5);   // task 53: spend 50,000 diamonds
        Modules.totalCoin = 5000;
        TaskData.SkipTask(0);
        Assert.Equal(5000f, TaskData.countVar[53]);
        Assert.False(Done(53));
    }

    [Fact]
    public void Skipping_a_spending_task_its_price_finishes_completes_one_task_only()
    {
        // The price alone finishes task 53 and with it the page; the skip must not then mark
        // the same slot of the next page done.
        ShowMainPage();
        OpenPage(5);
        AllDoneBut(3);
        TaskData.countVar[53] = 45000f;
        Modules.totalCoin = 5000;

        Assert.Equal(TaskSkipResult.skipped, TaskData.SkipTask(3));

        Assert.Equal(6, TaskData.pageTask);
        Assert.All(TaskData.listTask, f => Assert.Equal(0, f));
        Assert.Single(bonuses);
        Assert.Equal(0, Modules.totalCoin);
    }
}
