/*
 * Exercises the three ways a report can act on a task: add to its counter, compare a value with a
 * lower limit, or compare it with an upper one. One theory applies them to a live task, another to
 * tasks that are done or belong to another page, and both go through Run, which turns an Op into
 * the matching TaskData call. Two further tests follow a counter into the store and a finished
 * message to the screen.
 */
namespace Tidelark.Game.Tests.Meta;

public class TaskOperationTests : TaskFixture
{
    /// <summary>
    /// With add, numX goes onto the counter; stay completes when numX is at least the limit, less
    /// when it is at most the limit. The enum is public because public theory methods take it as a
    /// parameter.
    /// </summary>
    public enum Op { add, stay, less }

    // Task 3 (page 0, slot 3) as the subject; its counter starts at `start`.
    [Theory]
    [InlineData(Op.add, 0f, 5f, 20f, 0f, 5f, false)]      // adds
    [InlineData(Op.add, 18f, 2f, 20f, 0f, 20f, true)]     // reaches the target
    [InlineData(Op.add, 18f, 7f, 20f, 0f, 25f, true)]     // passes it
    [InlineData(Op.add, 3f, -10f, 20f, 0f, 0f, false)]    // a loss stops at the floor
    [InlineData(Op.add, 3f, -1f, 20f, 0f, 2f, false)]
    [InlineData(Op.stay, 4f, 20f, 20f, 0f, 4f, true)]     // compares, leaves the counter
    [InlineData(Op.stay, 4f, 19.5f, 20f, 0f, 4f, false)]
    [InlineData(Op.less, 4f, 10f, 10f, 0f, 4f, true)]     // at most
    [InlineData(Op.less, 4f, 10.5f, 10f, 0f, 4f, false)]
    public void Live_task_counts(Op op, float start, float numX, float limit, float floor, float counter, bool done)
    {
        // Page 0 is live from the start state. For add, 3 - 10 = -7 stops at the floor 0, while 18
        // + 7 = 25 is kept above the limit of 20.
        TaskData.countVar[3] = start;
        Run(op, 3, numX, limit, floor);
        Assert.Equal(counter, TaskData.countVar[3]);
        Assert.Equal(done, Done(3));
    }

    // With page 1 live: its done task 13, task 5 of the finished page 0, task 45 of the locked page 4.
    [Theory]
    [InlineData(Op.add, 13)]
    [InlineData(Op.stay, 13)]
    [InlineData(Op.less, 13)]
    [InlineData(Op.add, 5)]
    [InlineData(Op.stay, 5)]
    [InlineData(Op.less, 5)]
    [InlineData(Op.add, 45)]
    [InlineData(Op.less, 45)]
    public void Tasks_that_are_not_live_never_move(Op op, int index)
    {
        // OpenPage clears the flags, so slot 3 is marked done afterwards. Tasks 5 and 45 share the
        // open slot 5 of page 1, so looking at the slot without the page would move them.
        OpenPage(1);
        TaskData.listTask[3] = 1;
        var flags = TaskData.listTask.ToArray();
        TaskData.countVar[index] = 7f;
        // The numbers would complete a live task under each operation: 100 is at least 1, and 0 is
        // at most 1.
        Run(op, index, op == Op.less ? 0f : 100f, 1f, 0f);
        Assert.Equal(7f, TaskData.countVar[index]);
        Assert.Equal(flags, TaskData.listTask);
        Assert.Equal(1, TaskData.pageTask);
        // True also for task 45 on a page not yet reached, so the answer means "not live" rather
        // than "completed".
        Assert.True(TaskData.CheckTaskDone(index));
    }

    [Fact]
    public void A_stored_counter_is_written_under_its_task_key()
    {
        OpenPage(9);
        TaskData.HandleTaskSave(95, 1f, 5f, 0f);
        TaskData.HandleTaskSave(95, 1f, 5f, 0f);
        Assert.Equal("2", SaveLoadData.LoadData("SaveTask95", true));
        Assert.False(Done(95));
    }

    [Fact]
    public void A_finished_message_waits_until_the_hud_can_show_it()
    {
        var shown = new List<int>();
        bool hudUp = false;
        // The handler returns whether it showed the message; false keeps the task waiting in
        // newTaskDone, where 0 is a real task and -1 means none.
        TaskData.showMessageTask = i => { if (hudUp) shown.Add(i); return hudUp; };
        ShowMainPage();

        TaskData.HandleTask(0, 100f, 100f, 0f);
        Assert.Equal(0, TaskData.newTaskDone);
        Assert.Empty(shown);

        hudUp = true;
        TaskData.ShowPendingTasks();
        Assert.Equal(-1, TaskData.newTaskDone);
        Assert.Equal([0], shown);
    }

    static void Run(Op op, int index, float numX, float limit, float floor)
    {
        switch (op)
        {
            case Op.add: TaskData.HandleTask(index, numX, limit, floor); break;
            case Op.stay: TaskData.HandleTaskStay(index, numX, limit); break;
            case Op.less: TaskData.HandleTaskLess(index, numX, limit); break;
        }
    }
}
