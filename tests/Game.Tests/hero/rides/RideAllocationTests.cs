namespace Tidelark.Game.Tests.Hero.Rides;

/// <summary>Riding, once a ride is on, allocates nothing per frame: steering, jumping and rolling on a board, flying, the flames and trails.</summary>
public sealed class RideAllocationTests : RideFixture
{
    [Theory]
    [InlineData(TypeItems.hoverboard)]
    [InlineData(TypeItems.jetpack)]
    [InlineData(TypeItems.jetball)]
    public void Steady_riding_allocates_nothing(TypeItems ride)
    {
        PowerUpBarHooks.show = _ => true;     // a bar holds the ride for as long as the test needs
        StartOnFlatGround(1f);
        cam.CallStart();
        if (ride == TypeItems.hoverboard) hero.UseSkis();
        else Fly(ride);
        Cycle();
        Cycle();

        long before = GC.GetAllocatedBytesForCurrentThread();
        Cycle();
        long bytes = GC.GetAllocatedBytesForCurrentThread() - before;
        Assert.Equal(0, bytes);
        Assert.True(ride == TypeItems.hoverboard ? Modules.useSkis : Flying);
    }

    void Cycle()
    {
        hero.MoveLeft(true);
        Step(20);
        hero.MoveRight(true);
        Step(20);
        hero.MoveUp(true);
        Step(70);
        hero.MoveDown(true);
        Step(50);
    }
}
