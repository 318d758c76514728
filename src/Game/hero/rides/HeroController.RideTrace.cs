namespace Tidelark.Game;

// Rides in the run trace: one "ride" event when a ride starts ("start") and when it ends ("end").
public partial class HeroController
{
    static void TraceRide(string edge, string ride)
    {
        if (TraceSession.Current == null) return;
        TraceSession.Current.Event("ride", edge, ride);
    }

    static readonly string?[] rideNames = new string?[64];

    /// <summary>A ride named by its item; each name is made once (naming an item boxes it).</summary>
    static void TraceRide(string edge, TypeItems ride)
    {
        if (TraceSession.Current == null) return;
        int i = (int)ride;
        string name = (uint)i < (uint)rideNames.Length ? rideNames[i] ??= ride.ToString() : ride.ToString();
        TraceSession.Current.Event("ride", edge, name);
    }
}
