/*
 * Checks what completing tasks does to the page: the flags that are saved, the move to the next
 * page and the scratch card paid for all ten. The tests call UpdateTaskDone directly, past any
 * counting, and read the result from TaskData, Modules, the store and the fixture's recorded
 * bonuses.
 */
namespace Tidelark.Game.Tests.Meta;

public class TaskPageTests : TaskFixture
{
    [Theory]
    [InlineData(0, 1)]
    [InlineData(7, 8)]
    [InlineData(15, 15)]   // the last page repeats
    public void The_tenth_task_pays_a_scratch_card_and_opens_the_next_page(int page, int next)
    {
        ShowMainPage();
        OpenPage(page);
        // Leaves one slot open, so a single completion finishes the page: page 7 gives index 74.
        AllDoneBut(4);
        int index = page * 10 + 4;
        TaskData.countVar[index] = 1234f;

        TaskData.UpdateTaskDone(index);

        Assert.Equal(next, TaskData.pageTask);
        Assert.All(TaskData.listTask, f => Assert.Equal(0, f));
        Assert.Equal(1, Modules.totalScratchCard);
        Assert.True(Modules.effectBonusCard);
        var bonus = Assert.Single(bonuses);
        Assert.Equal((6, 1, "COMPLETE 10 TASKS"), (bonus.kind, bonus.amount, bonus.title));
        // Counters are not cleared by a page change: on the repeating page they stay past their target.
        Assert.Equal(1234f, TaskData.countVar[index]);
        Assert.Equal(next.ToString(), SaveLoadData.LoadData("SaveTaskPage", true));
        Assert.Equal("0;0;0;0;0;0;0;0;0;0", SaveLoadData.LoadData("SaveTaskList", true));
    }

    [Fact]
    public void A_page_finished_away_from_the_main_page_pays_when_it_returns()
    {
        AllDoneBut(9);
        TaskData.UpdateTaskDone(9);
        // The page moves on at once; only the payment waits, marked by newTaskPage.
        Assert.Equal(1, TaskData.pageTask);
        Assert.True(TaskData.newTaskPage);
        Assert.Equal(0, Modules.totalScratchCard);

        ShowMainPage();
        TaskData.ShowPendingTasks();
        // The second call must find nothing pending, or the card would be paid twice.
        TaskData.ShowPendingTasks();
        Assert.False(TaskData.newTaskPage);
        Assert.Equal(1, Modules.totalScratchCard);
        Assert.Single(bonuses);
    }

    [Fact]
    public void Nine_of_ten_keeps_the_page_and_saves_the_flags()
    {
        // Flags are stored in slot order, so tasks 2 and 7 of page 0 become the third and eighth
        // entries.
        TaskData.UpdateTaskDone(2);
        TaskData.UpdateTaskDone(7);
        Assert.Equal(0, TaskData.pageTask);
        Assert.Equal("0;0;1;0;0;0;0;1;0;0", SaveLoadData.LoadData("SaveTaskList", true));
        Assert.Empty(bonuses);
    }
}
