namespace Tidelark.Game;

/// <summary>
/// Where the main page hands over to systems that live elsewhere: the hero models of the
/// collection, the chaser, the camera, the fly cam and plane schedules, the task list and its
/// mission and challenge panels, the boards. Each plugs in here when it comes alive; with
/// nothing plugged in the page carries on without that step.
/// </summary>
public static class PageHooks
{
    /// <summary>
    /// Rebuild the menu scene's models: the hero for the given hero code (tried or equipped) with
    /// the hoverboard, jetpack and boat codes. Returns the hero object now in use (or null to
    /// keep the current one).
    /// </summary>
    public static Func<string, string, string, string, GameObject?>? createCharacters;

    /// <summary>The chaser: its menu animation (speed factor), its run from the start marker, its reset at play.</summary>
    public static Action<float>? chaserMenu;
    public static Action? chaserStart;
    public static Action? chaserReStart;
    /// <summary>Hide the police car of the run-in (after 5 seconds).</summary>
    public static Action? hidePoliceCar;

    /// <summary>The camera back to its menu place, and the fly cam back to its start.</summary>
    public static Action? resetCamera;
    public static Action? resetFlyCam;
    /// <summary>The fly cam's and the plane's schedules for a run and for the menu.</summary>
    public static Action? startFlyCamSchedule;
    public static Action? startPlaneSchedule;

    /// <summary>Task list: refresh the mission and challenge boxes of the menu; the task reminder at the start of play.</summary>
    public static Action? refreshMissionsChallenge;
    public static Action? showTaskReminder;
    /// <summary>Show a finished task, the task-page bonus, the spin-wheel button's state (menu idle setup).</summary>
    public static Action? showPendingTask;
    /// <summary>A mission or a challenge is running: show its panel at the start of play (refreshed).</summary>
    public static Func<bool>? missionInProgress;
    public static Func<bool>? challengeInProgress;
    public static Action? showMissionsPanel;
    public static Action? showChallengePanel;
    /// <summary>A score booster was used: the task counters hear of it.</summary>
    public static Action? scoreBoosterUsed;

    /// <summary>Weekly boards: post a score (normal board, or the coin board).</summary>
    public static Action<float, bool>? postWeekScore;

    /// <summary>The flag picture of a country code ("Null" when none is stored).</summary>
    public static Func<string, Sprite?>? flagOfCountry;
}
