namespace Tidelark.Game.Tests.Chaser;

/// <summary>Following the hero near and far, through lane changes, jumps and rolls, allocates nothing per frame.</summary>
public sealed class ChaserAllocationTests : ChaserFixture
{
    [Fact]
    public void Chasing_in_steady_state_allocates_nothing()
    {
        StartChase();
        // Warm-up: every clip and both depth changes once (first plays bind the clips).
        Cycle();
        Cycle();

        long before = GC.GetAllocatedBytesForCurrentThread();
        Cycle();
        long bytes = GC.GetAllocatedBytesForCurrentThread() - before;
        Assert.Equal(0, bytes);
    }

    void Cycle()
    {
        Modules.distanceEnemy = 1;
        hero.MoveLeft(true);
        Step(20);
        hero.MoveRight(true);
        Step(20);
        hero.MoveUp(true);
        Step(70);
        Modules.distanceEnemy = 2;
        hero.MoveDown(true);
        Step(120);
    }
}
