/*
 * Drives the hero through UseSkis, CallBoats and Fly, then reads the outcome from the static
 * Modules state, from the model worn in the ModelSkis slot and from the animation fields.
 * RideFixture puts five boards in stock and removes the bar hooks before each test, so a test sets
 * only what differs from that. Board and boat share the ModelSkis slot, so the component on the
 * worn object tells which of them is on. Most checks follow the call without a step between, which
 * requires the change to happen inside the call itself.
 */
namespace Tidelark.Game.Tests.Hero.Rides;

/// <summary>When a board may be summoned, what a summon costs, and how a board gives way to a boat or a flight.</summary>
public sealed class BoardSummonTests : RideFixture
{
    /// <summary>
    /// Each value stands for one condition that must block a summon by itself, with everything else
    /// left ready for one.
    /// </summary>
    public enum Refusal { noStock, onBoat, bonusRoad, temple, locked, notPlaying, flying, guideStepFour }

    [Theory]
    [InlineData(Refusal.noStock)]
    [InlineData(Refusal.onBoat)]
    [InlineData(Refusal.bonusRoad)]
    [InlineData(Refusal.temple)]
    [InlineData(Refusal.locked)]
    [InlineData(Refusal.notPlaying)]
    [InlineData(Refusal.flying)]
    [InlineData(Refusal.guideStepFour)]
    public void A_summon_is_refused_and_changes_nothing(Refusal why)
    {
        StartOnFlatGround();
        switch (why)
        {
            case Refusal.noStock: Modules.totalSkis = 0; break;
            case Refusal.onBoat: hero.CallBoats(); break;
            case Refusal.bonusRoad: Modules.useBonus = true; break;
            case Refusal.temple: Modules.useTemple = true; break;
            case Refusal.locked: Modules.lockControll = true; break;
            case Refusal.notPlaying: Modules.statusGame = StatusGame.pause; break;
            case Refusal.flying: Fly(TypeItems.jetpack); break;
            case Refusal.guideStepFour: Modules.gameGuide = "YES"; Modules.stepGuide = 4; break;
        }
        // Stock and worn model are read after the condition is set up, because the setup changes
        // them: noStock expects 0 to stay 0, and onBoat expects the very same boat object to stay
        // in the slot.
        int stock = Modules.totalSkis;
        var before = Worn(HeroController.ModelSkis);

        hero.UseSkis();

        Assert.False(Modules.useSkis);
        Assert.Equal(stock, Modules.totalSkis);
        Assert.Same(before, Worn(HeroController.ModelSkis));
    }

    [Fact]
    public void A_summon_takes_one_board_from_stock_and_a_second_one_while_riding_takes_none()
    {
        StartOnFlatGround();
        hero.UseSkis();
        hero.UseSkis();
        Assert.True(Modules.useSkis);
        // The fixture stocks 5 boards; the first call takes one and the second finds a board in
        // use, so 4 remain instead of 3.
        Assert.Equal(4, Modules.totalSkis);
        Assert.Equal(TypeAniRun.runSkis, hero.typeAniRun);
        Assert.Equal(TypeAniRun.callSkis, hero.mesAniRunNow);
    }

    /// <summary>
    /// Step 5 is the board's own step, so a summon moves the guide to 6. At step 6 the summon works
    /// too but leaves step and guide alone, so (6, 0) expects 6 and "YES", while (5, 0) expects 6
    /// and "NO".
    /// </summary>
    [Theory]
    [InlineData(5, 1, 6)]
    [InlineData(5, 0, 6)]
    [InlineData(6, 0, 6)]
    public void In_the_first_run_the_board_comes_at_its_step(int step, int headStarts, int stepAfter)
    {
        StartOnFlatGround();
        Modules.gameGuide = "YES";
        Modules.stepGuide = step;
        Modules.totalHeadStart = headStarts;
        hero.UseSkis();
        Assert.True(Modules.useSkis);
        Assert.Equal(stepAfter, Modules.stepGuide);
        // Without a head start to learn next, the guide ends with the board.
        Assert.Equal(step == 5 && headStarts == 0 ? "NO" : "YES", Modules.gameGuide);
    }

    [Fact]
    public void A_hoverbike_style_board_rides_with_the_hoverbike_clip_at_once()
    {
        // Set before the start and the summon, in place of the fixture's "003", as the code in use
        // decides which model is worn.
        Modules.codeSkisUse = "020";
        StartOnFlatGround();
        hero.UseSkis();
        Assert.Equal(TypeAniRun.runSkis, hero.typeAniRun);
        Assert.True(animation.IsPlaying(HeroClips.aniRunCable));
        Assert.True(Worn(HeroController.ModelSkis)!.GetComponent<SkisController>()!.isHoverbike);
    }

    [Fact]
    public void The_trial_board_is_worn_in_place_of_the_equipped_one()
    {
        // The equipped code is still the fixture's "003", so reading "011" from the worn board
        // proves that the trial code wins.
        Modules.codeSkisTrying = "011";
        StartOnFlatGround();
        hero.UseSkis();
        Assert.Equal("011", Worn(HeroController.ModelSkis)!.GetComponent<SkisController>()!.idSkis);
    }

    [Fact]
    public void Landing_in_water_on_a_board_ends_the_board_without_counting_it_used_up_and_starts_the_boat()
    {
        var removed = new List<(TypeItems, bool)>();
        // Returning true tells the hero that a bar holds the ride. The hooks go in before the
        // summon so that the board starts on a bar, whose closing is then recorded.
        PowerUpBarHooks.show = _ => true;
        PowerUpBarHooks.remove = (k, h) => removed.Add((k, h));
        StartOnFlatGround();
        hero.UseSkis();

        hero.CallBoats();

        Assert.False(Modules.useSkis);
        Assert.True(Modules.useBoat);
        // One removal is expected, with false as its second value: the board was cut short. A ride
        // that runs out on its bar is ended with true.
        Assert.Equal([(TypeItems.hoverboard, false)], removed);
        Assert.NotNull(Worn(HeroController.ModelSkis)!.GetComponent<BoatController>());
        Assert.Equal(2, Modules.distanEnemy);
    }

    [Fact]
    public void A_jetpack_hides_the_board_which_comes_back_after_the_landing_with_its_time_paused_in_between()
    {
        StartOnFlatGround();
        hero.UseSkis();
        Step(25);
        // The object is kept so that the later checks follow this very board: hidden during the
        // flight, not destroyed, and shown again afterwards.
        var board = Worn(HeroController.ModelSkis)!;
        Fly(TypeItems.jetpack);
        Assert.False(board.activeSelf);
        Assert.True(Modules.useSkis);

        // The flight lasts longer than any board time would: the board is still there after it.
        UntilLanded();
        // A few steps on the ground, 0.1 s, leave the hero time to bring the board back out and
        // return to the board's run animation.
        Step(5);
        Assert.True(Modules.useSkis);
        Assert.True(board.activeSelf);
        Assert.Equal(TypeAniRun.runSkis, hero.typeAniRun);
    }

    [Fact]
    public void A_jetpack_picked_up_on_a_boat_ends_the_boat()
    {
        StartOnWater();
        hero.CallBoats();
        Fly(TypeItems.jetpack);
        Assert.False(Modules.useBoat);
        // The boat sits in the slot that a board would use; an empty slot shows that the boat left
        // at once and that nothing took its place.
        Assert.Null(Worn(HeroController.ModelSkis));
        Assert.True(Modules.useRocket);
    }

    [Fact]
    public void A_second_roll_on_a_boat_keeps_the_speed_up_ten_seconds_from_that_roll()
    {
        StartOnWater();
        hero.CallBoats();
        hero.MoveDown(true);
        Assert.Equal(HeroController.BoatSpeedUp, Modules.speedBoatUp);
        Assert.True(Modules.parSpeedFly!.isPlaying);
        Step(300);                       // 6 s
        // The first roll has to be over before the next one is asked for, so that the second call
        // begins a roll of its own.
        StepUntil(() => !hero.isDown, 3f);
        hero.MoveDown(true);
        float second = Time.time;
        float t = StepUntil(() => Modules.speedBoatUp == 0f, 15f);
        // The time is measured from the second roll, which comes at least 6 s after the first. A
        // timer still running from the first roll would stop about 4 s after the second and fall
        // outside the range.
        Assert.InRange(Time.time - second, 9.9f, 10.1f);
        Assert.True(t < 15f);
        Assert.False(Modules.parSpeedFly!.isPlaying);
    }
}
