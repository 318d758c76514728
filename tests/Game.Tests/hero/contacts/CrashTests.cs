/*
 * Runs the hero into obstacles, or calls ColliderWithBarrier directly, and checks how the run
 * ends: the game status, the fall and clip chosen, and when the hand-over lands in handOvers.
 * Tests start the run first, then set the ride flags and place obstacles, and step simulated time
 * until a condition holds. StepUntil gives up quietly at its time limit, so the assertions after
 * it are what catch a crash that did not come. A crash and its hand-over are separate moments, and
 * the delay between them depends on the kind of fall.
 */
using Tidelark.Game.Content;

namespace Tidelark.Game.Tests.Hero.Contacts;

/// <summary>Crashes: a board absorbs one, a boat never does, and the hand-over follows after the crash's delay.</summary>
public sealed class CrashTests : ContactFixture
{
    /// <summary>
    /// Public because the public theory method below takes it as a parameter; a less accessible
    /// enum would not compile there.
    /// </summary>
    public enum Ride { onFoot, boat }

    /// <summary>
    /// On foot the obstacle picks the clip (road block dieBack, hurdle dieFront) and the hand-over
    /// comes after 1 s. On a boat both obstacles give fallB, dieBackScene and 2 s.
    /// </summary>
    [Theory]
    [InlineData(Ride.onFoot, ObstacleKind.roadBlock, StatusHero.fallA, TypeAniRun.dieBack, 1f)]
    [InlineData(Ride.onFoot, ObstacleKind.hurdle, StatusHero.fallA, TypeAniRun.dieFront, 1f)]
    [InlineData(Ride.boat, ObstacleKind.roadBlock, StatusHero.fallB, TypeAniRun.dieBackScene, 2f)]
    [InlineData(Ride.boat, ObstacleKind.hurdle, StatusHero.fallB, TypeAniRun.dieBackScene, 2f)]
    public void Running_into_an_obstacle_crashes_the_run(Ride ride, ObstacleKind kind, StatusHero fall, TypeAniRun clip, float delay)
    {
        // A boat rides on water: touching dry ground would end it before the obstacle comes.
        if (ride == Ride.boat)
        {
            Ground(-100f, 300f, tag: GameLayers.WaterSurfaceTag);
            StartRun();
            Modules.useBoat = true;
        }
        else StartOnFlatGround();
        var obstacle = Place(kind, 0f, 8f);
        int overs = 0;
        // Kept in a local so that the very same delegate can be taken off the static event again
        // further down.
        Action<StatusGame, StatusGame> count = (_, to) => { if (to == StatusGame.over) overs++; };
        Modules.StatusChanged += count;

        StepUntil(() => Modules.statusGame == StatusGame.over, 3f);
        // Simulated time, read as soon as the wait ends, so the delay measured below starts at the
        // step of the crash.
        float crashAt = Time.time;
        Assert.Equal(obstacle.name, HeroContactHooks.lastCrashObstacle);

        Assert.Equal(StatusGame.over, Modules.statusGame);
        Assert.Equal(TypeCollider.front, hero.typeCollider);
        Assert.Equal(fall, hero.statusHero);
        Assert.Equal(clip, hero.mesAniRunNow);
        // The boat is gone with the crash.
        Assert.False(Modules.useBoat);
        StepUntil(() => handOvers.Count > 0, 5f);
        // At 50 steps a second this is 2.4 s more, time for a repeated crash or a second hand-over
        // to show up before the counts are checked.
        Step(120);
        Modules.StatusChanged -= count;
        // One crash however long the hero lies against the obstacle: "over" once, one hand-over.
        Assert.Equal(1, overs);
        Assert.Single(handOvers);
        // For a delay of 1 s the hand-over must come between 0.95 and 1.05 s after the crash,
        // which leaves about two steps of slack either way.
        Assert.InRange(handOvers[0] - crashAt, delay - 0.05f, delay + 0.05f);
        Assert.False(hero.InsideObstacle());
    }

    [Fact]
    public void A_crash_throws_dust_up_where_the_hero_hit_and_it_settles()
    {
        var dust = CrashDust.Make(new GameObject("Effects").transform);
        StartOnFlatGround();
        Place(ObstacleKind.roadBlock, 0f, 8f);

        StepUntil(() => Modules.statusGame == StatusGame.over, 3f);
        // One step past the crash lets the dust appear before it is counted.
        Step();
        Assert.True(dust.particleCount > 20);
        Assert.True(Vector3.Distance(dust.lastPoint, hero.transform.position) < 1.5f);
        // 150 steps are 3 s, by which time no particle may be left.
        Step(150);
        Assert.Equal(0, dust.particleCount);
    }

    [Fact]
    public void A_board_absorbs_one_crash_and_the_next_one_ends_the_run()
    {
        StartOnFlatGround();
        Modules.useSkis = true;
        // Set to 1 so that the rise to 2 below shows the absorbed crash pushing the chaser back a
        // step.
        Modules.distanEnemy = 1;
        var first = Place(ObstacleKind.roadBlock, 0f, 8f);
        // The two hurdles stand in the right lane, out of the hero's path, so only the clearing of
        // the way can switch them off: the one at 30 is in reach, the one at 200 is not.
        var nearby = Place(ObstacleKind.hurdle, 5f, 30f);
        var far = Place(ObstacleKind.hurdle, 5f, 200f);

        StepUntil(() => !Modules.useSkis, 3f);
        Assert.False(Modules.useSkis);
        Assert.Equal(StatusGame.play, Modules.statusGame);
        Assert.Equal(StatusHero.run, hero.statusHero);
        Assert.Equal(2, Modules.distanEnemy);
        // The way ahead is cleared within rangeReborn × speed; farther obstacles stay.
        Assert.False(first.activeSelf);
        Assert.False(nearby.activeSelf);
        Assert.True(far.activeSelf);
        Assert.Equal(0f, HeroPos.X, 3);

        // The board is spent by now, so the same kind of obstacle in the same lane ends the run
        // this time.
        Place(ObstacleKind.roadBlock, 0f, 10f);
        StepUntil(() => Modules.statusGame == StatusGame.over, 3f);
        Assert.Equal(StatusGame.over, Modules.statusGame);
        Assert.Equal(StatusHero.fallA, hero.statusHero);
    }

    [Fact]
    public void A_board_that_absorbs_an_always_fall_obstacle_puts_the_hero_in_the_centre_lane()
    {
        StartOnFlatGround();
        GoToLane(1);
        Modules.useSkis = true;
        // Lane 1 lies at x = 5, so the box stands right in front of the hero.
        Box(5f, 8f, new Vector3(3f, 1f, 0.5f), TypeBarrier.alwaysFall);

        StepUntil(() => !Modules.useSkis, 3f);
        Assert.Equal(StatusGame.play, Modules.statusGame);
        // The lane number, the actual position and the remembered point must agree on the centre,
        // not the position alone.
        Assert.Equal(0, hero.numberLaneOld);
        Assert.Equal(0f, HeroPos.X, 3);
        Assert.Equal(0f, hero.oldPointBefore.X, 3);
    }

    [Theory]
    [InlineData(TypeFalling.front, StatusHero.fallA, TypeAniRun.dieFront, 1f)]
    [InlineData(TypeFalling.back, StatusHero.fallA, TypeAniRun.dieBack, 1f)]
    [InlineData(TypeFalling.backScene, StatusHero.fallB, TypeAniRun.dieBackScene, 2f)]
    [InlineData(TypeFalling.policeCatch, StatusHero.fallC, TypeAniRun.dieCatch, 3f)]
    public void Each_crash_kind_has_its_fall_its_clip_and_its_delay(TypeFalling kind, StatusHero fall, TypeAniRun clip, float delay)
    {
        StartOnFlatGround();
        bool caught = false;
        // The hook sets the flag, which is compared with the kind below, so the other three kinds
        // must also leave it unset.
        HeroContactHooks.chaserCaught = () => caught = true;
        hero.ColliderWithBarrier(kind);
        float crashAt = Time.time;

        Assert.Equal(StatusGame.over, Modules.statusGame);
        Assert.Equal(fall, hero.statusHero);
        Assert.Equal(clip, hero.mesAniRunNow);
        Assert.Equal(kind == TypeFalling.policeCatch, caught);
        StepUntil(() => handOvers.Count > 0, 5f);
        Assert.InRange(handOvers[0] - crashAt, delay - 0.05f, delay + 0.05f);
    }

    [Fact]
    public void The_hand_over_is_skipped_when_the_run_went_on_in_between()
    {
        StartOnFlatGround();
        hero.ColliderWithBarrier(TypeFalling.back);
        // 10 steps are 0.2 s, well before the 1 s hand-over of a backward fall. The 100 steps
        // after play resumes reach 2.2 s, so a hand-over still pending would have shown.
        Step(10);
        Modules.statusGame = StatusGame.play;
        Step(100);
        Assert.Empty(handOvers);
    }

    [Fact]
    public void With_nothing_plugged_in_the_hand_over_ends_the_run()
    {
        StartOnFlatGround();
        // Without a box to show, the hand-over has to reach handleGameOver instead. 60 steps are
        // 1.2 s, just past the 1 s delay of a front fall.
        HeroContactHooks.showBoxSaveMe = null;
        int ended = 0;
        HeroHooks.handleGameOver = () => ended++;
        hero.ColliderWithBarrier(TypeFalling.front);
        Step(60);
        Assert.Equal(1, ended);
    }
}
