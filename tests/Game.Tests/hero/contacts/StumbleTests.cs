/*
 * Puts low slowSpeed boxes in the centre lane, lets the running hero hit them and follows
 * distanEnemy, the chaser's distance in steps. A stumble lowers it from 2 to 1, and another at 1
 * is a catch that ends the run with fallC, unless a board is there to be spent. Time without a
 * stumble raises it again, so the gap between two boxes decides the outcome.
 */
namespace Tidelark.Game.Tests.Hero.Contacts;

/// <summary>Slow-down stumbles bring the chaser closer; a second one before it has fallen back is a catch.</summary>
public sealed class StumbleTests : ContactFixture
{
    /// <summary>Something the hero stumbles through, ahead in the centre lane.</summary>
    GameObject Slowing(float front) => Box(0f, front, new Vector3(3f, 0.6f, 0.4f), TypeBarrier.slowSpeed);

    /// <summary>
    /// Gaps of 3 and 6 s are too short for the chaser to fall back; 8.5 s is long enough.
    /// </summary>
    [Theory]
    [InlineData(3f, true)]
    [InlineData(6f, true)]
    [InlineData(8.5f, false)]
    public void Two_stumbles_within_the_chaser_time_end_in_a_catch(float secondsApart, bool caught)
    {
        StartOnFlatGround();
        float ahead = 6f;
        Slowing(ahead);
        // Turns the gap in seconds into track length at full speed. The first stumble slows the
        // run, so the second box arrives somewhat later than secondsApart.
        Slowing(ahead + secondsApart * StreamSpeed * Modules.speedGame);

        Assert.True(StepUntil(() => hero.typeCollider == TypeCollider.slower, 3f) < 3f, "the first stumble never came");
        Assert.Equal(1, Modules.distanEnemy);
        Assert.Equal(StatusGame.play, Modules.statusGame);
        Assert.True(hero.stumbleSlow);
        // The run slows to half speed for the stumble.
        Assert.Equal(0.5f, Modules.speedAddMoreUse);

        // Overwrites the first stumble's value; otherwise the next wait would end at once on the
        // old one. The extra 2 s in its limit cover the time lost to slowing.
        hero.typeCollider = TypeCollider.top;
        StepUntil(() => hero.typeCollider == TypeCollider.slower || Modules.statusGame == StatusGame.over, secondsApart + 2f);
        if (caught)
        {
            Assert.Equal(StatusGame.over, Modules.statusGame);
            Assert.Equal(StatusHero.fallC, hero.statusHero);
            Assert.Equal(TypeAniRun.dieCatch, hero.mesAniRunNow);
            Assert.Equal(0, Modules.distanEnemy);
            float crashAt = Time.time;
            StepUntil(() => handOvers.Count > 0, 5f);
            Assert.Single(handOvers);
            Assert.InRange(handOvers[0] - crashAt, HeroController.SaveMeDelayCaught - 0.05f, HeroController.SaveMeDelayCaught + 0.05f);
        }
        else
        {
            // The chaser fell back a step in between, so this one only brings it close again.
            Assert.Equal(StatusGame.play, Modules.statusGame);
            Assert.Equal(1, Modules.distanEnemy);
            Assert.Empty(handOvers);
        }
    }

    [Fact]
    public void A_catch_on_a_board_costs_the_board_not_the_run()
    {
        StartOnFlatGround();
        // At 1 the next stumble is a catch, so a single box is enough here.
        Modules.distanEnemy = 1;
        Modules.useSkis = true;
        Slowing(6f);
        StepUntil(() => hero.typeCollider == TypeCollider.slower, 3f);

        Assert.Equal(StatusGame.play, Modules.statusGame);
        Assert.False(Modules.useSkis);
        Assert.Equal(2, Modules.distanEnemy);
        Assert.Equal(StatusHero.run, hero.statusHero);
    }

    [Fact]
    public void Stumbles_in_the_tutorial_do_not_bring_the_chaser()
    {
        StartOnFlatGround();
        Modules.gameGuide = "YES";
        Slowing(6f);
        StepUntil(() => hero.typeCollider == TypeCollider.slower, 3f);

        // Proves that the box was really hit; without it the two checks below would also pass if
        // no stumble had happened.
        Assert.Equal(TypeCollider.slower, hero.typeCollider);
        Assert.Equal(2, Modules.distanEnemy);
        Assert.Equal(1f, Modules.speedAddMoreUse);
    }
}
