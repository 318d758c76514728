namespace Tidelark.Game.Tests.Hero;

/// <summary>A run in steady state (running, changing lanes, jumping, rolling, the camera following) allocates nothing per frame.</summary>
public sealed class HeroAllocationTests : HeroFixture
{
    [Fact]
    public void Steady_running_and_steering_allocate_nothing()
    {
        StartOnFlatGround(1f);
        cam.CallStart();
        // Warm-up: every path once (first calls build caches and delegates).
        Cycle();
        Cycle();

        long before = GC.GetAllocatedBytesForCurrentThread();
        Cycle();
        long bytes = GC.GetAllocatedBytesForCurrentThread() - before;
        Assert.Equal(0, bytes);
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
