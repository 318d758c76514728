/*
 * Tests the sprite cache behind PaintedSprites.Get under contention and on repeated use, then runs
 * the list of warm-up painters in parallel and looks for known menu pictures in the result. The
 * first two tests use a fresh Guid in the key, so no earlier test can have painted that picture
 * already.
 */
using Tidelark.Game.Content;

namespace Tidelark.Game.Tests.Content.Ui;

/// <summary>
/// The splash paints the pages' pictures on worker threads while pages may ask for the same
/// ones: each picture must still be painted once and be the one the pages get.
/// </summary>
public class PaintedArtWarmupTests
{
    [Fact]
    public void A_picture_asked_for_from_many_threads_at_once_is_painted_once_and_shared()
    {
        int paints = 0;
        string key = "test:" + Guid.NewGuid();
        var got = new Sprite[16];
        // Holds the 16 calls until all have arrived, so they ask for the key together. The sleep
        // inside the painter keeps the first painting unfinished while the others ask.
        using var go = new Barrier(got.Length);
        Parallel.For(0, got.Length, new ParallelOptions { MaxDegreeOfParallelism = got.Length }, i =>
        {
            go.SignalAndWait();
            got[i] = PaintedSprites.Get(key, r => { Interlocked.Increment(ref paints); Thread.Sleep(20); r.Fill(p => -1f, Color.white); }, 16);
        });
        Assert.Equal(1, paints);
        Assert.All(got, s => Assert.Same(got[0], s));
    }

    [Fact]
    public void Asking_again_for_a_painted_picture_allocates_nothing()
    {
        string key = "test:" + Guid.NewGuid();
        // The delegate is created before the measurement starts, so its own allocation is not
        // counted.
        Action<UiRaster> paint = r => r.Fill(p => -1f, Color.white);
        var first = PaintedSprites.Get(key, paint, 16);
        long before = GC.GetAllocatedBytesForCurrentThread();
        var again = PaintedSprites.Get(key, paint, 16);
        Assert.Equal(0, GC.GetAllocatedBytesForCurrentThread() - before);
        Assert.Same(first, again);
    }

    [Fact]
    public void Painting_ahead_covers_what_the_menu_pages_ask_for_and_hands_them_the_same_pictures()
    {
        var ahead = PaintedArtWarmup.Pictures();
        Assert.True(ahead.Count > 40, $"only {ahead.Count} pictures found to paint ahead");
        var painted = new Sprite[ahead.Count];
        Parallel.For(0, ahead.Count, i => painted[i] = ahead[i]());
        Assert.All(painted, s => Assert.NotNull(s.texture));

        // The members read here must return the very pictures painted ahead.
        Assert.Contains(UiIcons.Pause, painted);
        Assert.Contains(RewardArt.WheelFace(PageSpinWheel.StartingPrizes.Length), painted);
        Assert.Contains(BoardArt.Medal(UiPalette.Gold, "Gold"), painted);
        Assert.Contains(CollectionIcons.Tab(CollectionKind.boat), painted);
    }
}
