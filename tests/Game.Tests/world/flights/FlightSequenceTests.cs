/*
 * Plays the balloon and fly cam flights by watching the game status go to flyScene and back.
 * StartFlight sets one off, by an item touch for the balloon and by a drone already returning for
 * the fly cam, and the steps that follow do the rest. hero.flightNow names the running flight and
 * must be null once it is over. The waits have time limits, so a stuck flight fails the test and
 * does not hang it.
 */
using Tidelark.Game.Tests.Hero;

namespace Tidelark.Game.Tests.Flights;

/// <summary>The scripted flights from the hero's side: each starts, runs and hands back to play on the ground, in bounded time.</summary>
public sealed class FlightSequenceTests : HeroFixture
{
    public enum Flight { balloon, flyCam }

    GameObject Drone(bool catchPlayer)
    {
        // Keeps a container that is already there, so several drones in one test share it.
        Modules.containFlyCam ??= new GameObject("ContainFlyCam");
        var go = new GameObject("FlyCam");
        go.AddComponent<FlyCamController>().catchPlayer = catchPlayer;
        return go;
    }

    void StartFlight(Flight flight)
    {
        if (flight == Flight.balloon)
        {
            var item = new GameObject("Balloon").AddComponent<ItemInformation>();
            item.typeItem = TypeItems.balloon;
            hero.TouchItem(item);
            return;
        }
        // A fly cam that comes back for the hero, already on its way in.
        var cam = Drone(true).GetComponent<FlyCamController>()!;
        // Starts 6 above and 6 behind the hero with its state set by hand, which skips the visit
        // before it and lets the flight begin within the 5 seconds allowed.
        cam.transform.position = HeroPos + new Vector3(0f, 6f, -6f);
        cam.stateFlyCam = StateFlyCam.comeBack;
        cam.mesStart = true;
    }

    [Theory]
    [InlineData(Flight.balloon)]
    [InlineData(Flight.flyCam)]
    public void A_flight_climbs_drops_and_hands_back_to_play_on_the_ground(Flight flight)
    {
        StartOnFlatGround();
        StartFlight(flight);
        Assert.True(StepUntil(() => Modules.statusGame == StatusGame.flyScene, 5f) < 5f);
        Assert.NotNull(hero.flightNow);

        // Up to the flight height first.
        float up = StepUntil(() => HeroPos.Y >= hero.flyHeight - 0.5f || Modules.statusGame != StatusGame.flyScene, 80f);
        Assert.True(up < 80f);
        // The wait above also ends when the flight breaks off, so this tells a climb that reached
        // its height from one cut short.
        Assert.Equal(StatusGame.flyScene, Modules.statusGame);

        float back = StepUntil(() => Modules.statusGame == StatusGame.play, 60f);
        Assert.True(back < 60f, "the flight never handed back to play");
        Assert.Null(hero.flightNow);
        Assert.InRange(HeroPos.Y, -0.5f, 1.5f);
        // The fly cam flight leaves useTemple set on its return, and the balloon leaves it false.
        Assert.Equal(flight == Flight.flyCam, Modules.useTemple);
        Step(200);
        Assert.True(hero.myHotAirBalloon == null || hero.myHotAirBalloon.IsDestroyed);
        Assert.Equal(StatusGame.play, Modules.statusGame);
    }

    [Theory]
    [InlineData(Flight.balloon)]
    [InlineData(Flight.flyCam)]
    public void A_flight_with_no_ground_to_land_on_still_ends_in_bounded_time(Flight flight)
    {
        StartOnFlatGround();
        StartFlight(flight);
        Assert.True(StepUntil(() => Modules.statusGame == StatusGame.flyScene, 5f) < 5f);
        // The ground is taken away: the drop could fall for good.
        foreach (var block in stream.blocks) block.gameObject.SetActive(false);
        // Read once the flight is running, and checked to be a sensible number before it is used,
        // since the wait below is built on it.
        float limit = hero.flightLimit;
        Assert.True(limit > 0f && limit < 200f);

        // Waits for any status other than flyScene, not for play, because with no ground the test
        // leaves open how the flight ends. The extra 5 seconds are slack over the flight's own
        // limit.
        float t = StepUntil(() => Modules.statusGame != StatusGame.flyScene, limit + 5f);

        Assert.True(t <= limit + 5f, "the flight stayed in the air");
        Assert.Null(hero.flightNow);
        Assert.False(hero.mesFlyCam || hero.mesFlyBalloon);
    }

    [Fact]
    public void A_flight_is_ignored_while_another_is_running()
    {
        StartOnFlatGround();
        StartFlight(Flight.balloon);
        Step(5);
        var cam = Drone(true);
        // The refused call must change nothing: useTemple stays false and the balloon remains the
        // named flight.
        hero.UseFlyCam(cam);
        Assert.False(Modules.useTemple);
        Assert.Equal("balloon", hero.flightNow);
    }
}
