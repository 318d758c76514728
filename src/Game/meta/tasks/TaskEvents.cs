namespace Tidelark.Game;

/// <summary>
/// Where the game reports what happened to the task list: one call per kind of event, and the
/// sink advances every task that event counts, in the order of the catalogue row. Only the
/// live page's tasks move, so a call is cheap and safe at any time.
/// </summary>
public static partial class TaskEvents
{
    // ---- diamonds -------------------------------------------------------------------

    /// <summary>
    /// Diamonds added to the run by a pick-up: the amount actually credited (base value ×
    /// double coin × bonus). <paramref name="byMagnet"/> when the magnet pulled them in. The
    /// jetpack and boat tasks count too while those rides are on.
    /// </summary>
    public static void DiamondsCredited(int amount, bool byMagnet = false)
    {
        TaskData.countScoreNoDiamond = 0f;
        Add(TaskCatalogue.DiamondsCredited, amount);
        if (Modules.useRocket) Add(TaskCatalogue.DiamondsOnJetpack, amount);
        if (Modules.useBoat) Add(TaskCatalogue.DiamondsOnBoat, amount);
        if (byMagnet) Add(TaskCatalogue.DiamondsByMagnet, amount);
    }

    /// <summary>Diamonds a bomb took (a positive amount); the collecting counters lose them, never below 0.</summary>
    public static void DiamondsLost(int amount, bool jetpackOn)
    {
        foreach (int index in TaskCatalogue.DiamondsLost)
            TaskData.HandleTask(index, -amount, TaskCatalogue.Target(index), 0f);
        if (!jetpackOn) return;
        foreach (int index in TaskCatalogue.DiamondsLostOnJetpack)
            TaskData.HandleTask(index, -amount, TaskCatalogue.Target(index), 0f);
    }

    /// <summary>Diamonds spent anywhere: shop, collection, skips, in-run purchases.</summary>
    public static void DiamondsSpent(int price) => Add(TaskCatalogue.DiamondsSpent, price);

    // ---- score ------------------------------------------------------------------------

    /// <summary>The score of one frame: the score tasks, then the "without diamonds / jumping / power-ups" ones.</summary>
    public static void ScoreGained(float gain)
    {
        Add(TaskCatalogue.ScoreGained, gain);
        TaskData.countScoreNoDiamond += gain;
        TaskData.countScoreNoJump += gain;
        TaskData.countScoreNoItem += gain;
        Stay(TaskCatalogue.ScoreNoDiamond, TaskData.countScoreNoDiamond);
        Stay(TaskCatalogue.ScoreNoJump, TaskData.countScoreNoJump);
        Stay(TaskCatalogue.ScoreNoItem, TaskData.countScoreNoItem);
    }

    /// <summary>The score of one frame on the speedboat (reported besides <see cref="ScoreGained"/>).</summary>
    public static void ScoreGainedOnBoat(float gain) => Add(TaskCatalogue.ScoreOnBoat, gain);

    /// <summary>The run's score passed a friend's best.</summary>
    public static void FriendScorePassed() => Add(TaskCatalogue.FriendPassed, 1f);

    /// <summary>A new best score was shown at the end of a run.</summary>
    public static void NewHighScore() => Add(TaskCatalogue.NewHighScore, 1f);

    // ---- time and lanes -----------------------------------------------------------------

    /// <summary>The hero's half-second tick: the run and lane clocks move on and the lane tasks compare.</summary>
    public static void HalfSecondTick()
    {
        TaskData.countTimeRun += 0.5f;
        TaskData.countTimeStay += 0.5f;
        Stay(TaskCatalogue.StayInLane, TaskData.countTimeStay);
    }

    /// <summary>The hero changed lane (or the run restarted): the lane clock starts again.</summary>
    public static void LaneChanged() => TaskData.countTimeStay = 0f;

    /// <summary>A crash in which the chaser catches the hero: the "caught early" tasks compare the run clock.</summary>
    public static void CaughtByChaser()
    {
        foreach (var (index, target) in TaskCatalogue.CaughtEarly)
            TaskData.HandleTaskLess(index, TaskData.countTimeRun, target);
    }

    /// <summary>Adds <paramref name="step"/> to every task of a row, towards its own target.</summary>
    static void Add((int index, int target)[] row, float step)
    {
        foreach (var (index, target) in row) TaskData.HandleTask(index, step, target, 0f);
    }

    /// <summary>Compares a running value with every task of a row.</summary>
    static void Stay((int index, int target)[] row, float value)
    {
        foreach (var (index, target) in row) TaskData.HandleTaskStay(index, value, target);
    }
}
