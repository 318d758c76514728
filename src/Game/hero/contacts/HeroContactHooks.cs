namespace Tidelark.Game;

/// <summary>
/// Where a crash hands over to systems outside the hero. Each plugs in when it comes alive;
/// until then the hero's own fallback keeps the run going to its end.
/// </summary>
public static class HeroContactHooks
{
    /// <summary>
    /// The delayed hand-over after a crash (the state is still "over"): the game-over flow offers
    /// Save Me or ends the run. With nothing plugged in the run simply ends (<see cref="HeroHooks.handleGameOver"/>).
    /// </summary>
    public static Action? showBoxSaveMe;

    /// <summary>The chaser has caught the hero: it comes right up (its near point, step 0).</summary>
    public static Action? chaserCaught;

    /// <summary>
    /// What ended the hero's last crash, in words the trace's "run" event reports ("front",
    /// "back", "policeCatch", "backScene", "side" …); set when the crash begins, cleared per run.
    /// </summary>
    public static string? lastCrashCause;

    /// <summary>What the hero ran into at its last crash: the obstacle's name, "chaser" when caught; set with <see cref="lastCrashCause"/>.</summary>
    public static string? lastCrashObstacle;
}
