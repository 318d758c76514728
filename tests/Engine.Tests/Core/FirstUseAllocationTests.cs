using Tidelark.Engine;

namespace Tidelark.Engine.Tests.Core;

/// <summary>
/// Objects made ahead and first woken mid-run (pooled banners, power-up bars, worn models):
/// their first delayed call costs nothing once their class is known.
/// </summary>
public sealed class FirstUseAllocationTests
{
    sealed class Closer : MonoBehaviour
    {
        public int closed;
        public void Close() => closed++;
    }

    /// <summary>Only ever prepared, never called before its test.</summary>
    sealed class Fader : MonoBehaviour
    {
        public int faded;
        public void Fade() => faded++;
    }

    /// <summary>A few calls made, one of them cancelled, so the scheduler's own first-time costs are paid.</summary>
    static void WarmScheduler()
    {
        World.Reset();
        for (int n = 0; n < 3; n++)
        {
            var warm = new GameObject("warm").AddComponent<Closer>();
            warm.Invoke(nameof(Closer.Close), 0.05f);
            warm.Invoke(nameof(Closer.Close), 0.05f);
            warm.CancelInvoke();
            warm.Invoke(nameof(Closer.Close), 0.05f);
            for (int i = 0; i < 10; i++) World.Frame(1f / 60f);
            Assert.Equal(1, warm.closed);
        }
    }

    static long CallAndRun(Action schedule)
    {
        long before = GC.GetAllocatedBytesForCurrentThread();
        schedule();
        for (int i = 0; i < 10; i++) World.Frame(1f / 60f);
        return GC.GetAllocatedBytesForCurrentThread() - before;
    }

    [Fact]
    public void A_fresh_object_of_a_class_called_before_allocates_nothing_for_its_first_delayed_call()
    {
        WarmScheduler();
        var fresh = new GameObject("fresh").AddComponent<Closer>();
        World.Frame(1f / 60f);

        long bytes = CallAndRun(() => fresh.Invoke(nameof(Closer.Close), 0.05f));

        Assert.Equal(1, fresh.closed);
        Assert.Equal(0L, bytes);
    }

    [Fact]
    public void A_class_prepared_while_loading_allocates_nothing_for_its_first_delayed_call()
    {
        WarmScheduler();
        Behaviour.PrepareCalls(typeof(Fader));
        var fader = new GameObject("fader").AddComponent<Fader>();
        World.Frame(1f / 60f);

        long bytes = CallAndRun(() => fader.Invoke(nameof(Fader.Fade), 0.05f));

        Assert.Equal(1, fader.faded);
        Assert.Equal(0L, bytes);
    }
}
