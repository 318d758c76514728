namespace Tidelark.Game.Tests.Chaser;

/// <summary>The chaser's two depths: placed by the step, moved between them, and seven seconds near after a stumble.</summary>
public sealed class ChaserDepthTests : ChaserFixture
{
    [Theory]
    [InlineData(0, ChaserSetup.PointZNear, true)]
    [InlineData(1, ChaserSetup.PointZNear, true)]
    [InlineData(2, ChaserSetup.PointZFar, false)]
    public void Placing_puts_him_at_the_depth_of_the_step_and_shows_him_only_near(int step, float z, bool shown)
    {
        chaser.transform.position = new Vector3(3f, 0f, 5f);
        Modules.distanceEnemy = step;
        chaser.SetNearFarPoint(true);
        Assert.Equal(new Vector3(chaser.pointX, HeroPos.Y, z), chaser.transform.position);
        Assert.Equal(shown, chaser.MeshShown);
    }

    [Fact]
    public void A_stumble_brings_him_near_with_a_shout_and_seven_seconds_later_he_drops_back_out_of_sight()
    {
        StartChase();
        // The run begins with him falling back from the start.
        Assert.True(StepUntil(() => AtFarAndHidden, 4f) < 4f, "he never dropped back at the start");
        Hush();

        hero.ColliderObjectSlowSpeed(0f);
        float stumbledAt = Time.time;
        Step();
        Assert.Equal("near", Heard);
        Assert.True(chaser.MeshShown);
        // He comes at speedGame × 15 units a second.
        float approach = (ChaserSetup.PointZNear - ChaserSetup.PointZFar) / (Modules.speedGame * chaser.speedMoveNearFar);
        Assert.InRange(StepUntil(() => AtNearAndShown, 5f), approach - 0.1f, approach + 0.1f);
        Hush();

        StepUntil(() => Modules.distanEnemy == 2, 10f);
        Assert.InRange(Time.time - stumbledAt, Modules.timeFarEnemy - 0.05f, Modules.timeFarEnemy + 0.05f);
        Step();
        Assert.Equal("far", Heard);
        Assert.True(chaser.MeshShown, "he is seen running off");
        Assert.True(StepUntil(() => AtFarAndHidden, 5f) < 5f);
    }

    [Fact]
    public void A_new_step_during_an_approach_turns_him_round_at_once()
    {
        StartChase();
        StepUntil(() => AtFarAndHidden, 4f);
        Modules.distanceEnemy = 1;
        Step(20);
        float midway = Z;
        Assert.True(midway > ChaserSetup.PointZFar && midway < ChaserSetup.PointZNear);
        Modules.distanceEnemy = 2;
        Step();
        Assert.True(Z < midway, "still coming on");
        Assert.True(StepUntil(() => AtFarAndHidden, 5f) < 5f);
    }

    [Fact]
    public void Without_voice_lines_the_depth_still_changes()
    {
        chaser.playAudio = false;
        StartChase();
        StepUntil(() => AtFarAndHidden, 4f);
        Hush();
        Modules.distanceEnemy = 1;
        Assert.True(StepUntil(() => AtNearAndShown, 5f) < 5f);
        Assert.Null(Heard);
    }

    /// <summary>
    /// A run that ended with him far left "far" as the step he last acted on. The next run
    /// places him near (the run reset's step 1) and then sends him back: he must go, or he
    /// would sit in view behind the hero for the whole run.
    /// </summary>
    [Fact]
    public void The_step_he_remembers_is_the_one_he_was_placed_for_not_one_from_the_last_run()
    {
        StartChase();
        Assert.True(StepUntil(() => AtFarAndHidden, 4f) < 4f);
        Assert.Equal(2, chaser.oldDistanceEnemy);

        StartChase();
        Assert.True(StepUntil(() => AtFarAndHidden, 4f) < 4f, "the second run kept him near");
    }

    [Fact]
    public void A_continue_starts_him_far_and_hidden_without_a_shout()
    {
        StartChase();
        StepUntil(() => AtFarAndHidden, 4f);
        Modules.distanceEnemy = 1;
        StepUntil(() => AtNearAndShown, 5f);
        hero.ColliderWithBarrier(TypeFalling.front);
        Step(30);

        // The continue: the context sends him two steps back, then hero and chaser restart.
        Modules.statusGame = StatusGame.play;
        Modules.distanceEnemy = 2;
        hero.ReStart(3f);
        chaser.ReStart(false);
        Hush();
        Step(5);
        Assert.True(AtFarAndHidden);
        Assert.False(chaser.mesMoveNearFar);
        Assert.Null(Heard);
    }
}
