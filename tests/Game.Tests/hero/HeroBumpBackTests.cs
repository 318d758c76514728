/*
 * Checks that a bump-back returns the hero to the lane it left, however it is requested and
 * whatever speed it is given. A test usually starts a lane change, interrupts it after six frames
 * (0.12 s) and then follows the x position and the move flags. Lanes lie 5 units apart with lane 0
 * at x = 0, so the end positions are compared exactly.
 */
namespace Tidelark.Game.Tests.Hero;

/// <summary>The bump-back to the lane the hero came from.</summary>
public sealed class HeroBumpBackTests : HeroFixture
{
    public enum Request { once, twiceSameFrame, againWhileRunning, directThenHandled }

    /// <summary>
    /// Bump-backs asked for with nothing in the command buffer, once or repeatedly: the hero goes
    /// back exactly once, never past its lane and never the other way, and ends on it.
    /// </summary>
    [Theory]
    [InlineData(Request.once, true)]
    [InlineData(Request.twiceSameFrame, true)]
    [InlineData(Request.againWhileRunning, true)]
    [InlineData(Request.directThenHandled, true)]
    [InlineData(Request.once, false)]
    [InlineData(Request.twiceSameFrame, false)]
    public void A_bump_back_with_an_empty_buffer_moves_the_hero_back_once(Request request, bool duringMove)
    {
        StartOnFlatGround();
        float startX = 0f;
        if (duringMove)
        {
            hero.MoveRight(true);
            Step(6);
        }
        // The cases are about an empty buffer, so this precondition is checked before the bump.
        Assert.Equal(0, hero.addMoreMove);
        float fromX = HeroPos.X;

        switch (request)
        {
            case Request.once: hero.HandleBackHero(1f); break;
            case Request.twiceSameFrame: hero.HandleBackHero(1f); hero.HandleBackHero(1f); break;
            case Request.againWhileRunning: hero.HandleBackHero(1f); Step(2); hero.HandleBackHero(1f); break;
            case Request.directThenHandled: hero.BackHero(1f); hero.HandleBackHero(1f); break;
        }

        // StepUntil evaluates its condition before each frame, so the lambda also samples the
        // path. Its time is ignored, which is why doneBackHero is asserted afterwards.
        var xs = new List<float> { fromX };
        StepUntil(() => { xs.Add(HeroPos.X); return hero.doneBackHero; });
        // Another 0.6 s gives a wrongly queued second bump time to show. Without a lane change x
        // starts at 0, must not rise and must end at 0, so the hero may not move at all.
        Step(30);
        xs.Add(HeroPos.X);

        Assert.True(hero.doneBackHero);
        Assert.False(hero.mesStartBack);
        Assert.Equal(startX, HeroPos.X);
        Assert.Equal(0, hero.numberLaneOld);
        Assert.Equal(0, hero.numberLaneNew);
        // Monotonic: from where it was straight back to its lane, no second trip.
        for (int i = 1; i < xs.Count; i++) Assert.True(xs[i] <= xs[i - 1] + 1e-5f, $"x went {xs[i - 1]} → {xs[i]}");
        Assert.Equal(0, hero.addMoreMove);
    }

    [Fact]
    public void A_bump_back_freezes_the_move_it_interrupts_and_a_new_swipe_cancels_the_bump_back()
    {
        StartOnFlatGround();
        hero.MoveLeft(true);
        Step(6);
        hero.HandleBackHero(1f);
        Assert.True(hero.stopMoveLeftRight && hero.doneMoveLeftRight);
        Assert.False(hero.mesStartMove);
        Step(3);
        Assert.True(hero.mesStartBack);

        // The swipe counts from lane 0, which the bump was returning to, and not from the left
        // lane: the hero ends at 5, not at 0.
        hero.MoveRight(true);
        Assert.False(hero.mesStartBack);
        Assert.True(hero.doneBackHero);
        StepUntil(() => Settled);
        Assert.Equal(5f, HeroPos.X);
    }

    [Theory]
    [InlineData(0f)]
    [InlineData(-1f)]
    [InlineData(float.NaN)]
    public void A_bump_back_without_speed_still_brings_the_hero_back(float timeMore)
    {
        StartOnFlatGround();
        hero.MoveRight(true);
        Step(6);
        // No usable speed means no gradual way back, so the hero must be placed on its lane within
        // one frame; the later check shows that it stays there.
        hero.HandleBackHero(timeMore);
        Step();
        Assert.True(hero.doneBackHero);
        Assert.Equal(0f, HeroPos.X);
        Step(20);
        Assert.Equal(0f, HeroPos.X);
    }

    [Fact]
    public void A_lateral_move_without_speed_lands_at_once_instead_of_running_away()
    {
        StartOnFlatGround();
        // A negative speed would carry the hero away from its target, so the move must finish on
        // the lane at −5 in a single frame.
        hero.speedMoveLeftRight = -2f;
        hero.MoveLeft(true);
        Step();
        Assert.True(Settled);
        Assert.Equal(-5f, HeroPos.X);
    }
}
