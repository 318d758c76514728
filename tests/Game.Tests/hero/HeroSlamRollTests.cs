namespace Tidelark.Game.Tests.Hero;

/// <summary>
/// A roll pressed in the air or on a slope slams the hero down at several units a step; at
/// top speed the slam must still end on the ground under it, never through it.
/// </summary>
public sealed class HeroSlamRollTests : HeroFixture
{
    const float TopSpeed = 1.58f;

    [Fact]
    public void A_roll_at_the_top_of_a_jump_lands_the_hero_on_the_street()
    {
        StartOnFlatGround(TopSpeed);
        hero.MoveUp(true);
        Assert.True(StepUntil(() => HeroPos.Y >= hero.jumpNormalHeight - 0.01f, 2f) < 2f);

        hero.MoveDown(true);
        Assert.True(hero.myRigid!.velocity.Y < -50f, $"the roll should slam the hero down, vy = {hero.myRigid.velocity.Y}");
        float t = StepUntil(() => HeroPos.Y < 0.05f, 1f);

        Assert.True(t < 1f);
        Step(20);
        Assert.InRange(HeroPos.Y, -0.05f, 0.05f);
        Assert.Equal(StatusGame.play, Modules.statusGame);
    }

    /// <summary>
    /// A slope climbing out of the water rises under the hero as the track runs by, so each step
    /// starts with the hero pressed a little into it; the slam from there must not carry the
    /// hero through the slab.
    /// </summary>
    [Theory]
    [InlineData(-2f)]
    [InlineData(-1f)]
    [InlineData(-0.4f)]
    public void A_roll_on_a_slope_rising_under_the_hero_stays_on_the_slope(float rollAt)
    {
        const float low = -2.5f;
        Ground(-20f, 4f, low);
        Ramp(4f, 16f, low, 0f, tagged: false);
        Ground(16f, 300f, 0f);
        heroObject.transform.position = new Vector3(0f, low, 0f);
        StartRun(TopSpeed);
        Assert.True(StepUntil(() => HeroPos.Y > rollAt, 3f) < 3f);

        hero.MoveDown(true);
        float lowest = HeroPos.Y;
        for (int i = 0; i < 100; i++)
        {
            Step();
            lowest = MathF.Min(lowest, HeroPos.Y);
        }

        Assert.True(lowest > rollAt - 0.5f, $"the hero sank to {lowest} after rolling at {rollAt}");
        Assert.InRange(HeroPos.Y, -0.05f, 0.05f);
        Assert.Equal(StatusGame.play, Modules.statusGame);
    }
}
