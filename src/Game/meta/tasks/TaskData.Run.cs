namespace Tidelark.Game;

// The start of a run: the run clock and the "in one run" counters of the current page start
// again. Counters of other pages cannot move, so they need no clearing.
public static partial class TaskData
{
    public static void ResetOneRun()
    {
        countTimeRun = 0f;
        if ((uint)pageTask >= TaskCatalogue.PerRunByPage.Length) return;
        foreach (int index in TaskCatalogue.PerRunByPage[pageTask]) countVar[index] = 0f;
    }
}
