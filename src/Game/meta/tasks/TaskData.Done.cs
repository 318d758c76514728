namespace Tidelark.Game;

// Completing a task and, with the tenth, the page: the scratch-card reward and the next page.
public static partial class TaskData
{
    /// <summary>Reward kind of a finished page: one scratch card.</summary>
    public const int PageRewardKind = 6;
    public const int PageRewardAmount = 1;

    /// <summary>
    /// Shows the "Task complete" message for a task. The main page's message box answers true
    /// when it showed it (it can only while the run's HUD is up); otherwise the message waits in
    /// <see cref="newTaskDone"/> until the main page is back.
    /// </summary>
    public static Func<int, bool>? showMessageTask;

    /// <summary>Marks a live task done; the tenth done task finishes the page.</summary>
    public static void UpdateTaskDone(int indexTask) => UpdateTaskDone(indexTask, float.NaN);

    /// <summary>As <see cref="UpdateTaskDone(int)"/>; <paramref name="judged"/> is the running value a compare task was judged on (the trace shows it).</summary>
    static void UpdateTaskDone(int indexTask, float judged)
    {
        if ((uint)indexTask >= TaskCatalogue.TaskCount) return;
        int slot = indexTask % TaskCatalogue.PageSize;
        if (slot >= listTask.Count) return;
        listTask[slot] = 1;
        TraceTask(indexTask, float.IsNaN(judged) ? countVar[indexTask] : judged, true);
        Modules.PlayAudioClipFree(Modules.audioTaskDone, false);

        if (!(MainPageActive() && showMessageTask?.Invoke(indexTask) == true)) newTaskDone = indexTask;

        for (int i = 0; i < listTask.Count; i++)
        {
            if (listTask[i] != 0) continue;
            SaveTaskData();
            return;
        }

        // The page is complete. The last page stays current with fresh flags, so it repeats.
        pageTask = Math.Min(pageTask + 1, maxPage);
        for (int i = 0; i < listTask.Count; i++) listTask[i] = 0;
        SaveTaskData();
        if (!MainPageActive())
        {
            newTaskPage = true;
            return;
        }
        PayPageReward();
    }

    /// <summary>
    /// When the main page comes back with the run's HUD: the message of a task done meanwhile,
    /// then the reward of a page finished meanwhile.
    /// </summary>
    public static void ShowPendingTasks()
    {
        if (newTaskDone != -1 && showMessageTask?.Invoke(newTaskDone) == true) newTaskDone = -1;
        if (!newTaskPage) return;
        newTaskPage = false;
        PayPageReward();
    }

    static void PayPageReward()
    {
        string title = PageMainGame.Label(LanguageTask.taskTitleBonus);
        Modules.BonusMissionsChallenge(PageRewardKind, title, PageRewardAmount, Vector3.Zero, true);
    }

    static bool MainPageActive() => Modules.containMainGame is { IsDestroyed: false, activeInHierarchy: true };
}
