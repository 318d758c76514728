/*
 * Runs the hero over short layouts of ground and checks its height and status as the track passes
 * beneath it. Blocks are laid out first, then StartRun begins play and lets the hero settle for
 * ten frames, during which the stream already moves. At speed 1 the track advances 10 units a
 * second, so layouts begin behind the hero and leave room ahead for that start.
 */
using Tidelark.Game.Content;

namespace Tidelark.Game.Tests.Hero;

/// <summary>The ground moving under the hero: running off edges, landing, ramps, the ground probe and falling out of the world.</summary>
public sealed class HeroGroundTests : HeroFixture
{
    [Theory]
    // A deck ending 5.5 or more above the street starts a fall clip; a lower one only pushes the hero down.
    [InlineData(8f, true)]
    [InlineData(3f, false)]
    public void Running_off_the_end_of_a_deck_falls_to_the_ground_and_lands(float deck, bool fallClip)
    {
        // The deck's edge starts at z = 4. The ten settling frames at speed 1 bring it 2 units
        // closer, so the hero is still on the deck when its height is checked and runs off shortly
        // after.
        Ground(-20f, 4f, deck);
        Ground(4f, 300f, 0f);
        heroObject.transform.position = new Vector3(0f, deck, 0f);
        StartRun(1f);
        Assert.Equal(deck, HeroPos.Y, 1);

        // The fall is a passing state that is over by the time the hero lands, so status and clip
        // kind are collected on every frame.
        var seen = new HashSet<StatusHero>();
        var kinds = new HashSet<TypeAniRun>();
        float t = StepUntil(() =>
        {
            seen.Add(hero.statusHero);
            kinds.Add(hero.mesAniRunNow);
            return HeroPos.Y < 0.05f && OnGround && hero.statusHero == StatusHero.run;
        }, 5f);

        Assert.True(t < 5f);
        Assert.Equal(fallClip, seen.Contains(StatusHero.fall));
        Assert.Equal(fallClip, kinds.Contains(TypeAniRun.fallNormal));
        Step(25);
        Assert.True(animation.IsPlaying(HeroClips.aniRunNormal));
        Assert.True(OnGround);
        Assert.InRange(HeroPos.Y, -0.02f, 0.02f);
    }

    [Fact]
    public void Running_over_the_joins_between_blocks_keeps_the_hero_on_its_feet()
    {
        for (float z = -20f; z < 200f; z += 10f) Ground(z, z + 10f);
        StartRun(1.5f);
        var seen = new HashSet<StatusHero>();
        // At 15 units a second, 300 frames (6 s) cover 90 units, so nine joins pass under the
        // hero. Checking each frame catches even a one-frame drop or fall status.
        for (int i = 0; i < 300; i++)
        {
            Step();
            seen.Add(hero.statusHero);
            Assert.InRange(HeroPos.Y, -0.05f, 0.05f);
        }
        Assert.Equal([StatusHero.run], seen);
        Assert.False(hero.checkFalling);
    }

    [Fact]
    public void A_ramp_carries_the_running_hero_up_onto_the_deck_it_leads_to()
    {
        Ground(-20f, 6f, 0f);
        Ramp(6f, 16f, 0f, Track.Raised);
        Ground(16f, 300f, Track.Raised);
        StartRun(1f);

        float t = StepUntil(() => HeroPos.Y > Track.Raised - 0.1f && hero.statusHero == StatusHero.run, 5f);
        Assert.True(t < 5f);
        // One more second carries the hero 10 units on, so the height is checked after the ramp's
        // end and not at the moment of arrival.
        Step(50);
        // On the deck, standing: not sunk into the ramp, not left floating above it, not falling.
        Assert.InRange(HeroPos.Y, Track.Raised - 0.05f, Track.Raised + 0.5f);
        Assert.False(hero.checkFalling);
    }

    [Fact]
    public void A_jump_that_comes_down_on_a_ramp_lands_on_it()
    {
        Ground(-20f, 4f, 0f);
        // The slope rises 0.2 per unit and its foot is 2 units ahead when the jump starts, so a
        // landing height of 0.5 means at least 4.5 units of travel, or 0.45 s.
        Ramp(4f, 24f, 0f, 4f);
        Ground(24f, 300f, 4f);
        StartRun(1f);
        hero.MoveUp(true);

        Assert.True(StepUntil(() => hero.checkFalling) < 2f);
        Assert.True(StepUntil(() => !hero.checkFalling) < 2f);
        // Part way up the slope (the ramp moved 10 units a second under the jump).
        Assert.InRange(HeroPos.Y, 0.5f, 4f);
        Assert.Equal(StatusHero.run, hero.statusHero);
        Assert.Equal(TypeAniRun.runNormal, hero.mesAniRunNow);
    }

    [Theory]
    [InlineData("street", 0f)]
    [InlineData("deck", 3.5f)]
    [InlineData("water", 0f)]          // water surface at −2.5 reads 2.5 higher
    [InlineData("obstacleOnStreet", 0f)]
    [InlineData("nothing", 0f)]
    public void The_ground_probe_reads_the_walkable_height_under_the_track_centre(string what, float expected)
    {
        switch (what)
        {
            case "street": Ground(-50f, 50f, 0f); break;
            case "deck": Ground(-50f, 50f, 3.5f); break;
            case "water": Ground(-50f, 50f, -2.5f, tag: GameLayers.WaterSurfaceTag); break;
            case "obstacleOnStreet":
                Ground(-50f, 50f, 0f);
                // The box top is at 2, right under the track centre, so an expected 0 shows that
                // the probe passes over the Obstacle layer.
                var box = new GameObject("Barrier") { layer = GameLayers.Obstacle };
                box.transform.position = new Vector3(0f, 1f, 0f);
                box.AddComponent<BoxCollider>().size = new Vector3(4f, 2f, 2f);
                break;
        }
        // The hero is placed in a side lane and high up, so the reading cannot depend on its own x
        // or height. Being kinematic keeps gravity from pulling it down during the frame.
        heroObject.transform.position = new Vector3(5f, 6f, 0f);
        hero.myRigid!.isKinematic = true;
        Step();
        Assert.Equal(expected, hero.GetGroundNear(), 3);
        // The terrain side reads the same probe through this delegate, which must be set once a
        // frame has run.
        Assert.Equal(expected, TerrainController.heroGroundNear!(), 3);
    }

    [Fact]
    public void Falling_out_of_the_world_ends_the_run_once()
    {
        int overCalls = 0;
        HeroHooks.handleGameOver = () => overCalls++;
        // No ground is laid, so the hero drops from the start.
        StartRun();
        StepUntil(() => Modules.statusGame == StatusGame.over, 10f);
        // A further second below the limit would expose a game-over call repeated on each frame.
        Step(50);
        Assert.Equal(StatusGame.over, Modules.statusGame);
        Assert.Equal(1, overCalls);
        Assert.True(HeroPos.Y < -50f);
    }

    [Fact]
    public void Under_the_bonus_road_a_fall_does_not_end_the_run()
    {
        int overCalls = 0;
        HeroHooks.handleGameOver = () => overCalls++;
        StartRun();
        // Set after StartRun, so the hero is already falling when the bonus road begins.
        Modules.useBonus = true;
        // The fall ends the bonus road instead: the hero is dropped from high up into the middle lane.
        Assert.True(StepUntil(() => !Modules.useBonus, 5f) < 5f);
        Assert.Equal(StatusGame.play, Modules.statusGame);
        Assert.Equal(0, overCalls);
        // Read as soon as the flag clears, before the new drop has brought the hero down again.
        Assert.True(HeroPos.Y > 15f);
        Assert.Equal(0f, HeroPos.X, 3);
    }
}
