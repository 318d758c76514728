/*
 * Lets the game's own bars, instead of stub hooks, decide when a ride ends. The constructor
 * supplies the container object and installs the bars, the hero asks for a bar when a ride starts,
 * and the tests look it up with Modules.FindPowerUpBar.
 */
namespace Tidelark.Game.Tests.Hero.Rides;

/// <summary>The rides with the run screen's real timer bars plugged in.</summary>
public sealed class RideOnScreenBarTests : RideFixture
{
    readonly GameObject slots;

    /// <summary>
    /// The base constructor runs first and sets the bar hooks to null, so Install has to come after
    /// it.
    /// </summary>
    public RideOnScreenBarTests()
    {
        slots = new GameObject("ContainMesItems");
        Modules.containMesItems = slots;
        // The game's own bars, as the running game has them (the fixture took them out).
        PowerUpBars.Install();
    }

    public override void Dispose()
    {
        Modules.containMesItems = null;
        base.Dispose();
    }

    [Fact]
    public void A_jetpack_flies_for_its_bar_and_comes_down_when_the_bar_runs_out()
    {
        StartOnFlatGround();
        Fly(TypeItems.jetpack);
        var bar = Modules.FindPowerUpBar(TypeItems.jetpack);
        Assert.NotNull(bar);
        // totalTime counts fixed steps: 500 of them at 0.02 s would make 10 s.
        float seconds = bar!.totalTime * Time.fixedDeltaTime;

        float ended = StepUntil(() => !Modules.useRocket, 30f);
        Assert.True(ended >= seconds - 0.1f, $"the flight ended after {ended} s, its bar holds {seconds} s");
        Assert.True(UntilLanded() < 15f);
        Assert.Equal(1f, Modules.speedAddMoreUse);
    }

    [Fact]
    public void A_board_on_its_bar_survives_a_crash_only_until_the_bar_closes_and_counts_as_not_used_up()
    {
        StartOnFlatGround();
        hero.UseSkis();
        Assert.NotNull(Modules.FindPowerUpBar(TypeItems.hoverboard));
        Box(0f, 8f, new Vector3(4f, 3f, 1f), TypeBarrier.alwaysFall);

        StepUntil(() => !Modules.useSkis, 4f);
        Assert.False(Modules.useSkis);
        Assert.Equal(StatusGame.play, Modules.statusGame);
        // Gives the bar 0.6 s to close after the board has gone, as the two need not vanish in the
        // same step.
        Step(30);
        Assert.Null(Modules.FindPowerUpBar(TypeItems.hoverboard));
    }
}
