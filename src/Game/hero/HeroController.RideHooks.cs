namespace Tidelark.Game;

// Rides are started by the pick-up dispatcher (and the head-start button) and ended by the run
// screen's timer bars; the ride code lives in its own files and implements the two hooks. Until
// it does, a ride item is taken and nothing more happens.
public partial class HeroController
{
    /// <summary>A ride item was touched on the track, or a head start was bought: start that ride
    /// (jumper, jetpack, hoverbike, jetball). <paramref name="pointXItems"/> is the item's x, the lane to follow.</summary>
    public void StartRideItem(TypeItems kind, float pointXItems, bool useBuy) => StartRide(kind, pointXItems, useBuy);

    /// <summary>A ride's timer bar ran out (<paramref name="finish"/> true) or was removed early.</summary>
    public void EndRideItem(TypeItems kind, bool setAni, bool finish) => EndRide(kind, setAni, finish);

    partial void StartRide(TypeItems kind, float pointXItems, bool useBuy);
    partial void EndRide(TypeItems kind, bool setAni, bool finish);
}
