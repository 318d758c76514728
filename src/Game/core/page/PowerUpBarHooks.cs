namespace Tidelark.Game;

/// <summary>
/// The run screen's timer bars as the hero and the rides see them. The bar code installs these
/// when the run page comes alive; with none installed (a bare test world) a power-up or ride
/// simply has no bar and ends only through its own code.
/// </summary>
public static class PowerUpBarHooks
{
    /// <summary>Show the bar of a timed power-up or ride, or restart it when it is already shown.
    /// Returns false when no bar could be shown.</summary>
    public static Func<TypeItems, bool>? show;

    /// <summary>Whether the bar of that kind has used up its time and is not already closing.</summary>
    public static Func<TypeItems, bool>? isLastTime;

    /// <summary>Close the bar of that kind early; with handleContent the bar also ends the effect it was timing.</summary>
    public static Action<TypeItems, bool>? remove;
}
