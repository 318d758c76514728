namespace Tidelark.Game;

/// <summary>How far a task has come, for the task list: its counter, or for the "without" tasks the running score.</summary>
public static class TaskProgress
{
    /// <summary>
    /// The value to show against the task's target, and whether there is one: lane and
    /// early-catch tasks are judged on a moment of a run and show none.
    /// </summary>
    public static bool TryGet(int index, out float value, out float target)
    {
        target = TaskCatalogue.Target(index);
        value = 0f;
        if ((uint)index >= TaskCatalogue.TaskCount) return false;
        if (In(TaskCatalogue.ScoreNoDiamond, index)) value = TaskData.countScoreNoDiamond;
        else if (In(TaskCatalogue.ScoreNoJump, index)) value = TaskData.countScoreNoJump;
        else if (In(TaskCatalogue.ScoreNoItem, index)) value = TaskData.countScoreNoItem;
        else if (In(TaskCatalogue.StayInLane, index) || In(TaskCatalogue.CaughtEarly, index)) return false;
        else value = TaskData.countVar[index];
        value = Math.Clamp(value, 0f, target);
        return target > 0f;
    }

    static bool In((int index, int target)[] row, int index)
    {
        foreach (var (i, _) in row)
            if (i == index) return true;
        return false;
    }
}
