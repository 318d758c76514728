namespace Tidelark.Game;

/// <summary>Where the hero's flights reach the sky outside it; with nothing plugged in a flight simply runs without that part.</summary>
public static class FlightHooks
{
    /// <summary>A flight reached the top: the planes in the sky go.</summary>
    public static Action? removeAllPlanes;
}
