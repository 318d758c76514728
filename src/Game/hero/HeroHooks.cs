namespace Tidelark.Game;

/// <summary>
/// Where the hero hands over to systems outside it: the game-over flow, the task list, the main
/// page and the fly-cam caller. Each of them plugs in here when it comes alive; with nothing
/// plugged in the hero carries on alone (the run still ends by state, the counters simply do
/// not advance).
/// </summary>
public static class HeroHooks
{
    /// <summary>The hero fell out of the world during play; the state is already "over". The game-over flow ends the run.</summary>
    public static Action? handleGameOver;

    /// <summary>The task list's counters the hero advances.</summary>
    public static IHeroTaskList? taskList;

    /// <summary>The tutorial ended: the main page opens its missions and challenge panel.</summary>
    public static Action? showMissionsChallenge;

    /// <summary>Tutorial roll step: the fly-cam caller on the main camera sends a fly cam at once.</summary>
    public static Action? startFlyCamNow;
}

/// <summary>The task list as the hero drives it: mission counters and the run and stay-in-lane timers.</summary>
public interface IHeroTaskList
{
    /// <summary>Advances task <paramref name="index"/> by <paramref name="step"/> towards <paramref name="limit"/>.</summary>
    void HandleTask(int index, int step, int limit, int mode);
    /// <summary>A stay task: done once <paramref name="value"/> reaches <paramref name="limit"/>.</summary>
    void HandleTaskStay(int index, float value, int limit);
    /// <summary>A task done when <paramref name="value"/> is below <paramref name="limit"/>.</summary>
    void HandleTaskLess(int index, float value, int limit);
    /// <summary>Seconds run this run and seconds in the current lane.</summary>
    float countTimeRun { get; set; }
    float countTimeStay { get; set; }
    /// <summary>A jump clears the score made without jumping.</summary>
    void ResetScoreNoJump();
}

/// <summary>Which swipe a ride's own sound is wanted for.</summary>
public enum HeroSwipe { left, right, up, down }
