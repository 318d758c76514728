namespace Tidelark.Game;

/// <summary>
/// Where the rides hand over to systems outside the hero. Each plugs in when it comes alive;
/// with nothing plugged in a ride simply runs without that part.
/// </summary>
public static class RideHooks
{
    /// <summary>A flying ride took off: lay the air trail of coins at this height above the track.</summary>
    public static Action<float>? layAirTrail;

    /// <summary>The flying ride is over: take the air trail away.</summary>
    public static Action? clearAirTrail;

    /// <summary>A ride started: a fly cam waiting in the air is sent away.</summary>
    public static Action? hideFlyCam;
}
