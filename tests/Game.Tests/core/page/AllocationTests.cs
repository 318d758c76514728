namespace Tidelark.Game.Tests.Core.Page;

/// <summary>A steady frame of the page builds nothing: texts change only when their numbers do.</summary>
public class AllocationTests : PageFixture
{
    [Fact]
    public void Steady_frames_in_the_menu_and_in_a_run_allocate_nothing()
    {
        Seconds(2f);
        Assert.Equal(0, BytesOver(seconds: 3f));

        StartRun();
        Modules.coinPlayer = 12;
        Modules.scorePlayer = 345f;
        Seconds(8f); // past the item buttons' auto-hide
        Assert.Equal(0, BytesOver(seconds: 3f));
    }

    long BytesOver(float seconds)
    {
        long before = GC.GetAllocatedBytesForCurrentThread();
        Seconds(seconds);
        return GC.GetAllocatedBytesForCurrentThread() - before;
    }
}
