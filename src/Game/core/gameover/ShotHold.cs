namespace Tidelark.Game;

/// <summary>
/// For pictures of the end-of-run screens: with TIDELARK_SHOT_HOLD naming one ("consent",
/// "saveMe", "houseAd", "buyKeys", "highScore"), the bot leaves that screen unanswered when it
/// comes up and the world stands still (time scale 0), so a --screenshot taken any time later
/// shows it. Without the variable nothing changes.
/// </summary>
public static class ShotHold
{
    public const string Variable = "TIDELARK_SHOT_HOLD";
    static readonly string? held = Environment.GetEnvironmentVariable(Variable);

    /// <summary>True (and the world stopped) while <paramref name="name"/> is the held screen and it is up.</summary>
    public static bool Holds(string name, bool open)
    {
        if (!open || held == null || held != name) return false;
        if (Time.timeScale != 0f) Time.timeScale = 0f;
        return true;
    }

    /// <summary>An answer test that lets the held screen stand.</summary>
    public static Func<bool> Unless(string name, Func<bool> isOpen) => () =>
    {
        bool open = isOpen();
        return open && !Holds(name, open);
    };
}
