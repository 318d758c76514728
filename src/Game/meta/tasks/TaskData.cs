namespace Tidelark.Game;

/// <summary>
/// The task list: 160 tasks in 16 pages of 10, of which only the current page is live. Game
/// events advance per-task counters through the four counting operations; a live task whose
/// counter reaches its target is done, and ten done tasks open the next page.
/// </summary>
public static partial class TaskData
{
    /// <summary>The current (live) page, 0..<see cref="maxPage"/>.</summary>
    public static int pageTask = 0;
    /// <summary>The page the task list window shows.</summary>
    public static int pageTaskShow = 0;
    /// <summary>Done flag (0/1) of each slot of the current page.</summary>
    public static List<int> listTask = new() { 0, 0, 0, 0, 0, 0, 0, 0, 0, 0 };
    /// <summary>Index of the last page: it repeats for ever once reached.</summary>
    public static int maxPage = 15;
    /// <summary>Progress counter per task index.</summary>
    public static float[] countVar = new float[TaskCatalogue.TaskCount];

    /// <summary>Seconds since the hero last changed lane.</summary>
    public static float countTimeStay = 0f;
    /// <summary>Seconds since the run started.</summary>
    public static float countTimeRun = 0f;
    // Score made since the last diamond, jump and power-up. Never cleared at a run start: the
    // "without" tasks may span runs.
    public static float countScoreNoDiamond = 0f;
    public static float countScoreNoJump = 0f;
    public static float countScoreNoItem = 0f;

    /// <summary>Price in diamonds of skipping one task.</summary>
    public static int diamondSkip = 5000;
    /// <summary>Task whose "Task complete" message is still to be shown; -1 when none.</summary>
    public static int newTaskDone = -1;
    /// <summary>A page was completed while the main page was hidden; its reward is still to be shown.</summary>
    public static bool newTaskPage = false;

    /// <summary>
    /// True for every task that cannot move: tasks off the current page (earlier pages are
    /// finished, later ones locked) and done tasks of the current page.
    /// </summary>
    public static bool CheckTaskDone(int index)
    {
        if (index / TaskCatalogue.PageSize != pageTask || (uint)index >= TaskCatalogue.TaskCount) return true;
        int slot = index % TaskCatalogue.PageSize;
        return slot >= listTask.Count || listTask[slot] != 0;
    }

    /// <summary>Adds <paramref name="numX"/> (may be negative), raises the counter to <paramref name="minValue"/>, and completes the task at <paramref name="maxValue"/>.</summary>
    public static void HandleTask(int indexTask, float numX, float maxValue, float minValue)
    {
        if (CheckTaskDone(indexTask)) return;
        Step(indexTask, numX, maxValue, minValue);
    }

    /// <summary>As <see cref="HandleTask"/>, and the counter is stored so it survives a restart.</summary>
    public static void HandleTaskSave(int indexTask, float numX, float maxValue, float minValue)
    {
        if (CheckTaskDone(indexTask)) return;
        // Store before the completion's own save: both then land, whatever the page does next.
        float value = countVar[indexTask] + numX;
        countVar[indexTask] = value < minValue ? minValue : value;
        SaveTaskValue(indexTask);
        TraceTask(indexTask, countVar[indexTask], false);
        if (countVar[indexTask] >= maxValue) UpdateTaskDone(indexTask);
    }

    /// <summary>Completes the task when the running value <paramref name="numX"/> has reached <paramref name="maxValue"/>; the counter is left alone.</summary>
    public static void HandleTaskStay(int indexTask, float numX, float maxValue)
    {
        if (CheckTaskDone(indexTask)) return;
        if (numX >= maxValue) UpdateTaskDone(indexTask, numX);
    }

    /// <summary>Completes the task when <paramref name="numX"/> is at most <paramref name="minValue"/>.</summary>
    public static void HandleTaskLess(int indexTask, float numX, float minValue)
    {
        if (CheckTaskDone(indexTask)) return;
        if (numX <= minValue) UpdateTaskDone(indexTask, numX);
    }

    static void Step(int indexTask, float numX, float maxValue, float minValue)
    {
        float value = countVar[indexTask] + numX;
        float before = countVar[indexTask];
        countVar[indexTask] = value < minValue ? minValue : value;
        if (countVar[indexTask] != before) TraceTask(indexTask, countVar[indexTask], false);
        if (countVar[indexTask] >= maxValue) UpdateTaskDone(indexTask);
    }

    /// <summary>The first live task of the current page (for the reminder), or -1 when all are done.</summary>
    public static int FirstLiveTask()
    {
        for (int slot = 0; slot < listTask.Count && slot < TaskCatalogue.PageSize; slot++)
            if (listTask[slot] == 0) return pageTask * TaskCatalogue.PageSize + slot;
        return -1;
    }
}
