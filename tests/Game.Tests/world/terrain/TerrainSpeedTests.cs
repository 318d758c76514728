/*
 * Checks how the running speed develops over time and how it turns into movement of the blocks.
 * RunScene lays one long scene and starts play. The tests then advance the world frame by frame
 * and sample Modules.speedGame, the raw speed, and Modules.speedGameNow, the effective one. Timers
 * started by the stream raise the raw speed, score milestones raise the ceiling, and boosts are
 * added on top before the cap.
 */
namespace Tidelark.Game.Tests.Terrain;

public sealed class TerrainSpeedTests : TerrainFixture
{
    /// <summary>
    /// The one scene is also listed as the bonus scene, so SetBonusScene can be called without a
    /// second pool. Play is switched on last, after the reset has laid the blocks and started the
    /// speed timer.
    /// </summary>
    void RunScene()
    {
        Stream([Letters("A B C D E F G H I J K L M N O P Q R S T")]);
        stream.listIndexScenesBonus = [0];
        stream.ResetTerrain();
        Modules.statusGame = StatusGame.play;
    }

    /// <summary>
    /// Time is a running sum of frame steps in floats. The small tolerance keeps a rounding error
    /// from costing an extra frame, though the end may still overshoot by part of a frame.
    /// </summary>
    static void RunUntil(float time)
    {
        while (Time.time < time - 1e-4f) World.Frame(FrameDt);
    }

    [Fact]
    public void The_speed_curve_climbs_every_timeChangeSpeed_and_ends_at_the_ceiling_for_the_run()
    {
        stream.stepSpeedMove = 0.3f;
        RunScene();
        float t0 = Time.time;
        // (seconds after the reset, steps taken): 0.75 → 1.05 → 1.35; the third step would pass
        // 1.58, so it lands on the ceiling and the curve ends: the speed never exceeds it.
        (float at, int steps)[] samples = [(2.9f, 0), (3.1f, 1), (5.9f, 1), (6.1f, 2), (8.9f, 2)];
        // The samples lie 0.1 seconds either side of the steps at 3 and 6 seconds and just before
        // the one at 9, which leaves room for frame overshoot.
        foreach (var (at, steps) in samples)
        {
            RunUntil(t0 + at);
            Assert.Equal(0.75f + steps * 0.3f, Modules.speedGame, 4);
            Assert.True(Modules.speedGameNow <= Modules.maxSpeedGame);
        }
        RunUntil(t0 + 9.1f);
        Assert.Equal(Modules.maxSpeedGame, Modules.speedGame);
        Assert.False(stream.IsInvoking(nameof(TerrainController.UpdateSpeedMap)));

        // A milestone lifts the ceiling but the curve stays ended.
        Modules.scorePlayer = 100000f;
        // The score passes the first milestone, so the ceiling goes from 1.58 to 1.738. The 31
        // seconds that follow would hold about ten more steps if the timer still ran.
        World.Frame(FrameDt);
        Assert.Equal(1, stream.indexMarkPoint);
        Assert.Equal(1.58f * 1.1f, Modules.maxSpeedGame, 4);
        RunUntil(t0 + 40f);
        Assert.Equal(1.58f, Modules.speedGame);
    }

    [Fact]
    public void The_speed_curve_waits_outside_play_without_ending()
    {
        stream.stepSpeedMove = 0.3f;
        RunScene();
        Modules.statusGame = StatusGame.menu;
        float t0 = Time.time;
        // The ticks at 3, 6 and 9 seconds fall in the menu and change nothing. The one at 12 falls
        // in play and adds a single step, so missed steps are not made up.
        RunUntil(t0 + 10f);
        Assert.Equal(0.75f, Modules.speedGame);
        Modules.statusGame = StatusGame.play;
        RunUntil(t0 + 12.1f);
        Assert.Equal(1.05f, Modules.speedGame, 4);
    }

    [Fact]
    public void The_milestones_lift_the_ceiling_one_per_frame()
    {
        // The score is past all three marks at once, yet each frame takes one. The shares
        // compound: 1.58, 1.738, 1.9118, then about 2.0074, and the fourth frame changes nothing.
        RunScene();
        Modules.scorePlayer = 600000f;
        float ceiling = Modules.maxSpeedGame;
        foreach (var (mark, share) in new[] { (1, 0.10f), (2, 0.10f), (3, 0.05f), (3, 0f) })
        {
            World.Frame(FrameDt);
            ceiling += ceiling * share;
            Assert.Equal(mark, stream.indexMarkPoint);
            Assert.Equal(ceiling, Modules.maxSpeedGame, 4);
        }
    }

    [Fact]
    public void The_bonus_road_runs_up_from_0_to_10_5_in_14_steps_over_3_25_seconds_and_the_curve_waits()
    {
        RunScene();
        stream.SetBonusScene();
        float t0 = Time.time;
        var changes = new List<(float time, float speed)>();
        float last = Modules.speedGame;
        Assert.Equal(0f, last);
        // Eight seconds cover the whole run-up and also two ticks of the speed curve, which must
        // leave the bonus speed alone.
        while (Time.time < t0 + 8f)
        {
            World.Frame(FrameDt);
            if (Modules.speedGame != last) changes.Add((Time.time, last = Modules.speedGame));
        }

        Assert.Equal(14, changes.Count);
        Assert.Equal(10.5f, changes[^1].speed);
        Assert.Equal(t0 + Modules.timeShowChest, changes[0].time, 4);
        // Fourteen changes have 13 gaps between them, so 3.25 seconds makes 0.25 seconds a gap.
        Assert.Equal(3.25f, changes[^1].time - changes[0].time, 4);
        // The reverse road runs at the raw speed, past the ceiling; the curve neither cuts it
        // back nor ends for the run.
        Assert.Equal(10.5f, Modules.speedGameNow);
        Assert.True(stream.IsInvoking(nameof(TerrainController.UpdateSpeedMap)));
    }

    /// <summary>
    /// Skis alone add 0.18. In the third row 1.5 + 0.18 = 1.68 is cut to the ceiling of 1.58. The
    /// last row adds everything: 1 + 0.18 + 0.1 + 0.2 + 0.05 = 1.53.
    /// </summary>
    [Theory]
    // skis, speed, skis %, blue arrow, sneaker jump, boat, jetpack %, hero %, expected
    [InlineData(true, 1.0f, 0f, 0f, 0f, 0f, 0f, 0f, 1.18f)]
    [InlineData(false, 1.0f, 0f, 0f, 0f, 0f, 0f, 0f, 1.0f)]
    [InlineData(true, 1.5f, 0f, 0f, 0f, 0f, 0f, 0f, 1.58f)]
    [InlineData(false, 1.0f, 0f, 0.35f, 0f, 0f, 0f, 0f, 1.35f)]
    [InlineData(false, 1.0f, 0f, 0f, 0.35f, 0.18f, 0f, 0f, 1.53f)]
    [InlineData(true, 1.0f, 0.1f, 0f, 0f, 0f, 0.2f, 0.05f, 1.53f)]
    public void The_effective_speed_adds_the_boosts_and_is_capped(bool skis, float speed, float percentSkis,
        float blueArrow, float sneaker, float boat, float jetpack, float hero, float expected)
    {
        RunScene();
        Modules.useSkis = skis;
        Modules.speedGame = speed;
        Modules.speedPercentSkis = percentSkis;
        Modules.speedBuleArrow = blueArrow;
        Modules.speedSneakerJump = sneaker;
        Modules.speedBoatUp = boat;
        Modules.speedPercentJetpack = jetpack;
        Modules.speedPercentHero = hero;
        float z = Z(stream.listShowTerrain[0]);

        World.Frame(FrameDt);

        Assert.Equal(expected, Modules.speedGameNow, 5);
        // Blocks move towards lower z by the effective speed, so the boosts and the cap must show
        // in the distance covered as well as in speedGameNow.
        Assert.Equal(z - stream.numEditSpeed * expected * Time.deltaTime, Z(stream.listShowTerrain[0]), 4);
    }
}
