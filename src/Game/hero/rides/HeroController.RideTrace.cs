namespace Tidelark.Game;

// Rides in the run trace: one "ride" event when a ride starts ("start") and when it ends ("end").
public partial class HeroController
{
    static void TraceRide(string edge, string ride)
    {
        if (TraceSession.Current == null) return;
        TraceSession.Current.Event("ride", edge, ride);
    }
}
