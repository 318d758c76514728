/*
 * Starts flights through Fly, which hands an item kind and an x position to the hero, and compares
 * speed, body width and lane before, during and after. Two separate values are involved: the
 * powered flights change the factor Modules.speedAddMoreUse and leave Modules.speedGame alone,
 * while the jumper replaces speedGame and keeps the factor at 1. Checks directly after Fly cover
 * what the start does; those after UntilLanded cover what is restored.
 */
namespace Tidelark.Game.Tests.Hero.Rides;

/// <summary>The speed, width and lane a flying ride gives the hero, and what is left of them after the landing.</summary>
public sealed class FlightEffectTests : RideFixture
{
    [Theory]
    [InlineData(TypeItems.jetpack)]
    [InlineData(TypeItems.hoverbike)]
    [InlineData(TypeItems.jetball)]
    public void A_powered_flight_doubles_the_run_speed_factor_and_widens_the_body_until_it_lands(TypeItems kind)
    {
        StartOnFlatGround();
        float speed = Modules.speedGame;
        Fly(kind);
        // The factor comes from speedAddUseRocket, which the fixture sets to 2.
        Assert.Equal(2f, Modules.speedAddMoreUse);
        Assert.Equal(2f * hero.originScaleX, hero.myCollider!.transform.localScale.X);
        Assert.Equal(speed, Modules.speedGame);

        UntilLanded();
        Assert.Equal(1f, Modules.speedAddMoreUse);
        Assert.Equal(hero.originScaleX, hero.myCollider.transform.localScale.X);
    }

    [Theory]
    // The speed before the jump comes back; a score booster's floor above it wins.
    [InlineData(0.9f, 1, 0.9f)]
    [InlineData(0.75f, 5, 1.0f)]
    public void The_jumper_fixes_the_game_speed_for_its_jump_and_gives_it_back_after(float before, int boosters, float after)
    {
        StartOnFlatGround(before);
        // With 5 boosters the speed after landing is 1.0 although the run began at 0.75; with 1
        // booster 0.9 returns unchanged.
        Modules.countScoreUse = boosters;
        Fly(TypeItems.trampoline);
        Assert.Equal(HeroController.JumperSpeed, Modules.speedGame);
        Assert.Equal(1f, Modules.speedAddMoreUse);

        UntilLanded();
        Assert.Equal(after, Modules.speedGame, 4);
    }

    [Fact]
    public void A_second_jumper_during_the_first_still_gives_back_the_speed_from_before_the_first()
    {
        StartOnFlatGround(0.8f);
        Fly(TypeItems.trampoline);
        Step(20);
        // The game speed is already JumperSpeed here. Were the second start to remember the
        // current speed as the one to restore, the run would stay at JumperSpeed after landing
        // instead of returning to 0.8.
        Fly(TypeItems.trampoline);
        UntilLanded();
        Assert.Equal(0.8f, Modules.speedGame, 4);
    }

    [Fact]
    public void A_jetpack_after_a_jumper_gives_the_speed_back_at_once_and_doubles_the_factor()
    {
        StartOnFlatGround(0.8f);
        Fly(TypeItems.trampoline);
        Step(20);
        Fly(TypeItems.jetpack);
        Assert.False(Modules.useJumper);
        // No step lies between, so the switch itself must restore 0.8; the jumper's landing never
        // comes to do it.
        Assert.Equal(0.8f, Modules.speedGame, 4);
        Assert.Equal(2f, Modules.speedAddMoreUse);
    }

    /// <summary>
    /// The lane stays within -1 to 1 however far away the item is: 10 gives 1 and -10 gives -1,
    /// while 0.4 and -0.5 both give the centre lane, 0.
    /// </summary>
    [Theory]
    [InlineData(10f, 1)]
    [InlineData(1.2f, 1)]
    [InlineData(0.4f, 0)]
    [InlineData(-0.5f, 0)]
    [InlineData(-1.5f, -1)]
    [InlineData(-10f, -1)]
    public void A_flight_starts_in_the_middle_lane_nearest_the_item(float itemX, int lane)
    {
        StartOnFlatGround();
        Fly(TypeItems.jetpack, itemX);
        Assert.Equal(lane, hero.numberLaneOld);
        Assert.Equal(lane * hero.moveLeftRight, HeroPos.X, 3);
    }

    /// <summary>
    /// The jumper appears only as the second ride, because it wears no model: ModelOf would return
    /// an empty name for it, and the check for a removed model needs a real one.
    /// </summary>
    [Theory]
    [InlineData(TypeItems.jetpack, TypeItems.hoverbike)]
    [InlineData(TypeItems.hoverbike, TypeItems.jetball)]
    [InlineData(TypeItems.jetball, TypeItems.jetpack)]
    [InlineData(TypeItems.jetpack, TypeItems.trampoline)]
    public void Starting_a_flying_ride_ends_the_one_in_use_and_closes_its_bar(TypeItems first, TypeItems second)
    {
        var removed = new List<(TypeItems kind, bool handle)>();
        PowerUpBarHooks.show = _ => true;
        PowerUpBarHooks.remove = (k, h) => removed.Add((k, h));
        StartOnFlatGround();
        Fly(first);
        Fly(second);

        Assert.False(RideOn(first));
        Assert.True(RideOn(second));
        Assert.Null(Worn(ModelOf(first)));
        Assert.Contains((first, true), removed);
    }
}
