namespace Tidelark.Game;

/// <summary>What a tap on a task's skip button came to.</summary>
public enum TaskSkipResult
{
    /// <summary>Paid for and done.</summary>
    skipped,
    /// <summary>Allowed, but the player has fewer diamonds than the price; nothing changed.</summary>
    notEnough,
    /// <summary>Not allowed: the task is not live, or it is on the last page.</summary>
    refused,
}

// Skipping a live task for diamonds. The last page cannot be skipped: it repeats for ever, and
// a skip there would sell scratch cards for diamonds.
public static partial class TaskData
{
    /// <summary>Whether the skip button of <paramref name="slot"/> on the shown page is enabled.</summary>
    public static bool CanSkip(int slot)
    {
        if ((uint)slot >= TaskCatalogue.PageSize) return false;
        if (pageTaskShow >= maxPage || pageTaskShow != pageTask) return false;
        return slot < listTask.Count && listTask[slot] == 0;
    }

    /// <summary>Pays <see cref="diamondSkip"/> and completes the task in <paramref name="slot"/> of the shown page.</summary>
    public static TaskSkipResult SkipTask(int slot)
    {
        if (!CanSkip(slot)) return TaskSkipResult.refused;
        if (Modules.totalCoin < diamondSkip) return TaskSkipResult.notEnough;
        int indexTask = pageTask * TaskCatalogue.PageSize + slot;
        // The price counts as diamonds spent (a spending task may be on this very page).
        TaskEvents.DiamondsSpent(diamondSkip);
        Modules.totalCoin -= diamondSkip;
        Modules.SaveCoin();
        // A spending task of this page may have been the one skipped and finished by the price.
        if (!CheckTaskDone(indexTask)) UpdateTaskDone(indexTask);
        return TaskSkipResult.skipped;
    }
}
