namespace Tidelark.Game;

/// <summary>Where the hero's flights reach the sky outside it; with nothing plugged in a flight simply runs without that part.</summary>
public static class FlightHooks
{
    /// <summary>A flight reached the top: the planes in the sky go.</summary>
    public static Action? removeAllPlanes;

    /// <summary>
    /// Whether the temple zone has its way out (the hero's temple descent is built in). A fly cam
    /// only carries the hero into the temple when it has: without it a crash or a fall there
    /// could never end the run. A hook nobody implements leaves no method behind, so its
    /// presence is the answer.
    /// </summary>
    public static readonly bool templeHasWayOut = typeof(HeroController).GetMethod(
        "SetDownTempleRun", System.Reflection.BindingFlags.Instance | System.Reflection.BindingFlags.NonPublic) != null;
}
