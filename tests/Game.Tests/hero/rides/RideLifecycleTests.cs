/*
 * Runs the same checks over six rides by way of the Ride enum: Start prepares the right ground and
 * puts the ride on, On reads the Modules flag that belongs to it. The theories cover start, crash
 * and running out of time; the facts cover behaviour of single rides. Who keeps the time depends
 * on PowerUpBarHooks.show: the fixture leaves it null, so the hero times the ride itself, and a
 * hook returning true hands the timing to a bar. A test then plays the bar's part by calling
 * EndRideItem.
 */
using Tidelark.Game.Content;

namespace Tidelark.Game.Tests.Hero.Rides;

/// <summary>Each ride starts, meets a crash and ends on its timer the way it should.</summary>
public sealed class RideLifecycleTests : RideFixture
{
    /// <summary>
    /// Wider than the item kinds that Fly takes: the boat and the board are started by calls of
    /// their own, and jumper stands for TypeItems.trampoline.
    /// </summary>
    public enum Ride { hoverboard, boat, jumper, jetpack, hoverbike, jetball }

    /// <summary>
    /// The ground is laid before the ride starts, and it differs: the boat needs a water surface,
    /// the others run on flat ground.
    /// </summary>
    void Start(Ride ride)
    {
        switch (ride)
        {
            case Ride.hoverboard: StartOnFlatGround(); hero.UseSkis(); break;
            case Ride.boat: StartOnWater(); hero.CallBoats(); break;
            case Ride.jumper: StartOnFlatGround(); Fly(TypeItems.trampoline); break;
            case Ride.jetpack: StartOnFlatGround(); Fly(TypeItems.jetpack); break;
            case Ride.hoverbike: StartOnFlatGround(); Fly(TypeItems.hoverbike); break;
            case Ride.jetball: StartOnFlatGround(); Fly(TypeItems.jetball); break;
        }
    }

    /// <summary>
    /// The last arm catches everything not listed, which today is jetball alone. A value added to
    /// Ride needs its own arm, or it would be read from the jetball flag.
    /// </summary>
    static bool On(Ride ride) => ride switch
    {
        Ride.hoverboard => Modules.useSkis,
        Ride.boat => Modules.useBoat,
        Ride.jumper => Modules.useJumper,
        Ride.jetpack => Modules.useRocket,
        Ride.hoverbike => Modules.useCable,
        _ => Modules.useJetBall,
    };

    [Theory]
    [InlineData(Ride.hoverboard, HeroController.ModelSkis, typeof(SkisController))]
    [InlineData(Ride.boat, HeroController.ModelSkis, typeof(BoatController))]
    [InlineData(Ride.jetpack, HeroController.ModelRocket, typeof(JetpackController))]
    [InlineData(Ride.hoverbike, HeroController.ModelCable, typeof(ItemAddHero))]
    [InlineData(Ride.jetball, HeroController.ModelJetBall, typeof(ItemAddHero))]
    [InlineData(Ride.jumper, "", null)]
    public void Each_ride_starts_with_its_flag_and_wears_its_model(Ride ride, string model, Type? component)
    {
        Start(ride);
        Step();
        Assert.True(On(ride));
        // The jumper has no model, so every slot must be empty, which also shows that it did not
        // borrow another ride's model.
        if (component == null)
        {
            foreach (var name in new[] { HeroController.ModelSkis, HeroController.ModelRocket, HeroController.ModelCable, HeroController.ModelJetBall })
                Assert.Null(Worn(name));
            return;
        }
        var worn = Worn(model);
        Assert.NotNull(worn);
        Assert.True(worn!.activeSelf);
        // Types are compared exactly, so a derived component does not pass. Hoverbike and jetball
        // both carry ItemAddHero; only the slot name tells them apart.
        Assert.NotNull(worn.GetComponents<Component>().FirstOrDefault(c => c.GetType() == component));
    }

    [Theory]
    // A board takes the crash and the run goes on; a boat crashes; flying, the hero passes over everything.
    [InlineData(Ride.hoverboard, false, StatusGame.play)]
    [InlineData(Ride.boat, false, StatusGame.over)]
    [InlineData(Ride.jumper, true, StatusGame.play)]
    [InlineData(Ride.jetpack, true, StatusGame.play)]
    [InlineData(Ride.hoverbike, true, StatusGame.play)]
    [InlineData(Ride.jetball, true, StatusGame.play)]
    public void A_crash_is_absorbed_by_a_board_ends_a_boat_and_means_nothing_in_flight(Ride ride, bool stillOn, StatusGame after)
    {
        Start(ride);
        // A wall of an obstacle reaching far above the flight height.
        Box(0f, 12f, new Vector3(4f, 40f, 2f), TypeBarrier.alwaysFall, TypeFalling.back);
        // Two ways out are needed, as most rides never crash here: the wait stops when the run is
        // over or once the obstacles have moved well behind the hero, and after 4 s at the latest.
        StepUntil(() => Modules.statusGame == StatusGame.over || obstacles.transform.position.Z < -20f, 4f);

        Assert.Equal(after, Modules.statusGame);
        Assert.Equal(stillOn, On(ride));
        // Flying rides are still on at this point and keep their models; the board and the boat
        // have both ended and must leave their shared slot empty.
        if (ride is Ride.hoverboard or Ride.boat) Assert.Null(Worn(HeroController.ModelSkis));
    }

    [Theory]
    [InlineData(Ride.hoverboard, TypeItems.hoverboard)]
    [InlineData(Ride.jetpack, TypeItems.jetpack)]
    [InlineData(Ride.hoverbike, TypeItems.hoverbike)]
    [InlineData(Ride.jetball, TypeItems.jetball)]
    public void With_no_bar_on_screen_a_timed_ride_ends_on_its_own_clock(Ride ride, TypeItems kind)
    {
        var (shortest, longest) = Modules.GetTimeItemUse(kind);
        Start(ride);
        // The limit lies 3 s past the longest time, so a ride that never ends stops the wait and
        // then fails the range check, which allows only 0.6 s.
        float t = StepUntil(() => !On(ride), longest + 3f);

        Assert.InRange(t, shortest - 0.6f, longest + 0.6f);
        Assert.Equal(StatusGame.play, Modules.statusGame);
        // ModelOf knows only the flying rides and would return an empty name for the board, so the
        // board's slot is named directly.
        if (ride == Ride.hoverboard) Assert.Null(Worn(HeroController.ModelSkis));
        else Assert.Null(Worn(ModelOf(kind)));
        Assert.True(UntilLanded() < 30f);
        Assert.Equal(TypeAniRun.runNormal, hero.typeAniRun);
    }

    [Fact]
    public void The_jumper_hangs_half_a_second_at_the_top_then_falls_and_lands()
    {
        Start(Ride.jumper);
        // The first wait measures the climb, to within 0.01 of the top; the second begins there,
        // so it holds the hang alone. useJumper drops when the hang ends, before the hero is down,
        // which is why UntilLanded still follows.
        float top = StepUntil(() => HeroPos.Y >= hero.jumpJumperHeight - 0.01f, 10f);
        float fall = StepUntil(() => !Modules.useJumper, 3f);
        Assert.True(top < 10f);
        Assert.InRange(fall, 0.45f, 0.6f);
        Assert.True(UntilLanded() < 10f);
        Assert.True(Modules.statusGame == StatusGame.play);
    }

    [Fact]
    public void A_flying_ride_on_a_bar_hangs_while_the_bar_lasts_and_falls_when_it_ends()
    {
        var shown = new List<TypeItems>();
        PowerUpBarHooks.show = k => { shown.Add(k); return true; };
        StartOnFlatGround();
        Fly(TypeItems.jetpack);
        // The climb is finished first, so that the long wait afterwards tests the hang at full
        // height.
        StepUntil(() => HeroPos.Y >= hero.jumpRocketHeight - 0.01f, 10f);
        Step(1000);                               // 20 s: far beyond any jetpack time
        Assert.True(Modules.useRocket);
        Assert.Equal(hero.jumpRocketHeight, HeroPos.Y, 2);

        hero.EndRideItem(TypeItems.jetpack, true, true);
        Assert.True(UntilLanded() < 10f);
        // A list of exactly one entry means the hero asked for a bar once, at the start, and not
        // again during the flight.
        Assert.Equal([TypeItems.jetpack], shown);
        Assert.Null(Worn(HeroController.ModelRocket));
    }

    [Fact]
    public void The_board_on_a_bar_ends_when_the_bar_ends_it_and_counts_as_used_up_only_then()
    {
        var tasks = new TaskLog();
        HeroHooks.taskList = tasks;
        PowerUpBarHooks.show = _ => true;
        StartOnFlatGround();
        hero.UseSkis();
        // 2000 steps are 40 s; with a bar in charge, the hero must not end the board by its own
        // clock.
        Step(2000);
        Assert.True(Modules.useSkis);

        // Stands in for the bar running out. The task calls expected below come from this ending,
        // whereas a board cut short by a boat is not counted as used up.
        hero.EndRideItem(TypeItems.hoverboard, true, true);
        Assert.False(Modules.useSkis);
        Assert.Contains(30, tasks.indices);
        Assert.Contains(146, tasks.indices);
    }

    [Fact]
    public void A_flight_lays_the_air_trail_at_its_height_and_takes_it_away_at_the_end()
    {
        StartOnFlatGround();
        Fly(TypeItems.hoverbike);
        Assert.Equal([hero.jumpCableHeight], trailsLaid);
        // Counted once the flight is on, so a clearing made while it starts cannot pass for the
        // one at its end.
        int before = trailsCleared;
        UntilLanded();
        Assert.True(trailsCleared > before);
    }

    [Fact]
    public void A_new_run_takes_every_ride_off()
    {
        StartOnFlatGround();
        // The jetpack hides the board but leaves it in use, so two rides are on at once and the
        // restart has to take off both, along with the widened body.
        hero.UseSkis();
        Fly(TypeItems.jetpack);
        hero.ReStart(0f);
        Assert.False(Modules.useSkis || Flying);
        Assert.Null(Worn(HeroController.ModelSkis));
        Assert.Null(Worn(HeroController.ModelRocket));
        Assert.Equal(hero.originScaleX, hero.myCollider!.transform.localScale.X);
    }

    /// <summary>
    /// Keeps the index of each HandleTask call in order and ignores the other reports, so a test
    /// can ask which tasks a ride touched.
    /// </summary>
    sealed class TaskLog : IHeroTaskList
    {
        public readonly List<int> indices = new();
        public float countTimeRun { get; set; }
        public float countTimeStay { get; set; }
        public void HandleTask(int index, int step, int limit, int mode) => indices.Add(index);
        public void HandleTaskStay(int index, float value, int limit) { }
        public void HandleTaskLess(int index, float value, int limit) { }
        public void ResetScoreNoJump() { }
    }
}
