/*
 * Drives the hero with MoveUp and MoveDown on flat ground, steps the simulation and reads back
 * position, status, animation and body velocity. The theories that take a speed run the same
 * script at 0.75 and 1.5, and their expected velocities scale with it. StepUntil supplies the
 * elapsed seconds that the hang, fall and roll times are compared with. Ceiling puts a slab
 * overhead for the sneaker test, where the height is settled as the jump starts.
 */
using Tidelark.Game.Content;

namespace Tidelark.Game.Tests.Hero;

/// <summary>Jump and roll timing on flat ground at two game speeds, and how the two interrupt each other.</summary>
public sealed class HeroJumpRollTests : HeroFixture
{
    [Theory]
    [InlineData(0.75f)]
    [InlineData(1.5f)]
    public void A_plain_jump_climbs_hangs_and_is_pushed_down_by_the_game_speed(float speed)
    {
        StartOnFlatGround(speed);
        float speedJump = hero.speedJumpNormal * hero.numSpeedAct;
        hero.MoveUp(true);
        Assert.Equal(StatusHero.jump, hero.statusHero);
        Assert.Equal(TypeAniRun.jumpNormal, hero.mesAniRunNow);
        Assert.False(hero.myRigid!.useGravity);

        // Climb: never faster than speedJump, never slower than two thirds of it, up to exactly the jump height.
        float y = HeroPos.Y, top = hero.jumpNormalHeight, climb = 0f;
        while (HeroPos.Y < top)
        {
            Step();
            climb += Dt;
            float dy = HeroPos.Y - y;
            y = HeroPos.Y;
            // The step that reaches the top is left out: it is cut short to stop exactly at the
            // height, so it may cover less than two thirds of a full step. The 1e-4 absorbs float
            // rounding.
            if (y < top) Assert.InRange(dy, speedJump * Dt * 2f / 3f - 1e-4f, speedJump * Dt + 1e-4f);
            Assert.True(climb < 2f);
        }
        Assert.Equal(top, HeroPos.Y, 4);

        // Hang at the top for timeFallNormal, then the release: gravity on, a push of 5 × speed × numSpeedAct.
        float hang = StepUntil(() => hero.checkFalling);
        Assert.InRange(hang, hero.timeFallNormal - Dt, hero.timeFallNormal + Dt);
        Assert.Equal(top, HeroPos.Y, 3);
        Assert.Equal(-5f * speed * hero.numSpeedAct, hero.myRigid.velocity.Y, 3);
        Assert.True(hero.myRigid.useGravity);

        // The fall takes what gravity and that push make of the height, to a couple of steps.
        float v0 = 5f * speed * hero.numSpeedAct, g = -Physics.gravity.Y;
        // Positive root of top = v0·t + g·t²/2. With v0 = 5, g = 10 and top = 5, for example, it
        // is (-5 + √125) / 10, about 0.62 s.
        float expected = (-v0 + MathF.Sqrt(v0 * v0 + 2f * g * top)) / g;
        float fall = StepUntil(() => !hero.checkFalling);
        Assert.InRange(fall, expected - 2 * Dt, expected + 2 * Dt);

        Assert.True(OnGround);
        Assert.Equal(StatusHero.run, hero.statusHero);
        Assert.Equal(TypeAniRun.runNormal, hero.mesAniRunNow);
        Assert.InRange(HeroPos.Y, -0.02f, 0.02f);
        Assert.Equal(cam.originTimeFollow, cam.timeFollow);
    }

    [Theory]
    [InlineData(0.75f)]
    [InlineData(1.5f)]
    public void A_roll_lasts_as_long_as_its_clip_at_any_game_speed_with_the_body_half_height(float speed)
    {
        StartOnFlatGround(speed);
        var col = hero.myCollider!.transform;
        // Taken before the roll, because MoveDown halves both values at once and the end of the
        // roll must bring back exactly these.
        float restScale = col.localScale.Y, restHeight = col.localPosition.Y;

        hero.MoveDown(true);
        Assert.True(hero.isDown);
        Assert.Equal(TypeAniRun.downNormal, hero.mesAniRunNow);
        Assert.Equal(restScale * 0.5f, col.localScale.Y);
        Assert.Equal(restHeight * 0.5f, col.localPosition.Y);

        // The roll clip plays once at numSpeedAni; the roll ends with it.
        float t = StepUntil(() => !hero.isDown);
        float expected = RollClip / hero.numSpeedAni;
        Assert.InRange(t, expected - Dt, expected + 2 * Dt);
        Assert.Equal(restScale, col.localScale.Y);
        Assert.Equal(restHeight, col.localPosition.Y);
        Assert.Equal(TypeAniRun.runNormal, hero.mesAniRunNow);
        Assert.True(OnGround);
    }

    [Theory]
    [InlineData(0.75f)]
    [InlineData(1.5f)]
    public void A_roll_in_the_air_ends_the_climb_and_slams_the_hero_down(float speed)
    {
        StartOnFlatGround(speed);
        hero.MoveUp(true);
        // Eight steps must leave the climb unfinished, or the roll would have nothing to cut off;
        // the next assertion confirms it.
        Step(8);
        Assert.True(hero.mesStartJump);

        hero.MoveDown(true);
        Assert.False(hero.mesStartJump);
        Assert.True(hero.doneJumpHero);
        // Five times the push that ends a plain jump: at speed 1.5 it is -37.5 × numSpeedAct
        // against -7.5 × numSpeedAct.
        Assert.Equal(-25f * speed * hero.numSpeedAct, hero.myRigid!.velocity.Y, 3);

        Assert.True(StepUntil(() => HeroPos.Y < 0.05f) < 0.5f);
    }

    [Fact]
    public void A_jump_while_rolling_stands_the_body_up_before_the_climb()
    {
        StartOnFlatGround();
        var col = hero.myCollider!.transform;
        float restScale = col.localScale.Y;
        hero.MoveDown(true);
        Step(3);

        hero.MoveUp(true);
        Assert.False(hero.isDown);
        Assert.Equal(restScale, col.localScale.Y);
        Assert.True(hero.mesStartJump);
        // maxHeightJump is a height in the world, counted from where the hero stands as the jump
        // starts, not the length of the climb.
        Assert.Equal(HeroPos.Y + hero.jumpNormalHeight, hero.maxHeightJump, 2);
    }

    [Theory]
    // Sneakers jump higher, unless a ceiling lower than the power jump (+3.6) is above.
    [InlineData(false, 0f, 5f)]
    [InlineData(true, 0f, 7f)]
    [InlineData(true, 9f, 5f)]
    [InlineData(true, 12f, 7f)]
    public void A_sneaker_jump_under_a_low_ceiling_is_a_plain_jump(bool sneakers, float ceiling, float height)
    {
        // The power jump tops out at 7, so the limit is 7 + 3.6 = 10.6: a ceiling at 9 is too low
        // and gives 5, one at 12 leaves 7.
        if (ceiling > 0f) Ceiling(ceiling);
        StartOnFlatGround();
        Modules.usePower = sneakers;

        hero.MoveUp(true);

        Assert.Equal(height, hero.maxHeightJump, 3);
        // The sneaker speed and animation follow the power alone: with the ceiling at 9 they stay,
        // although the height falls back to 5.
        Assert.Equal(sneakers ? 0.35f : 0f, Modules.speedSneakerJump);
        Assert.Equal(sneakers ? TypeAniRun.jumpPower : TypeAniRun.jumpNormal, hero.mesAniRunNow);
        StepUntil(() => hero.checkFalling);
        Assert.Equal(height, HeroPos.Y, 3);
        StepUntil(() => !hero.checkFalling);
        Assert.Equal(0f, Modules.speedSneakerJump);
    }

    void Ceiling(float y)
    {
        var go = new GameObject("Ceiling") { layer = GameLayers.Ground };
        // The slab is 1 thick, so its centre sits half a unit higher to put the underside exactly
        // at y.
        go.transform.position = new Vector3(0f, y + 0.5f, 0f);
        go.AddComponent<BoxCollider>().size = new Vector3(24f, 1f, 4f);
    }
}
