namespace Tidelark.Game;

/// <summary>
/// Work the splash can do while it is up: the icons the loading page hands to the context and
/// the main scene's page pictures are pure pixel painting, so worker threads paint them and the
/// pages find them ready (the lists and the picture cache are thread-safe: a page that asks
/// before a worker is done waits for it).
/// </summary>
public static class BootWarmup
{
    static int started;

    /// <summary>Starts painting the shared icons on a worker thread, once per program run.</summary>
    public static void PaintIconsInBackground()
    {
        if (Interlocked.Exchange(ref started, 1) != 0) return;
        Task.Run(() =>
        {
            try
            {
                _ = IconSets.Items;
                _ = IconSets.Bonus;
                _ = IconSets.World;
                _ = IconSets.AvatarNull;
                _ = IconSets.Badges;
                _ = IconSets.Flags;
                Content.PaintedArtWarmup.PaintAll();
            }
            catch (Exception e) { Log.Error($"icons could not be painted ahead: {e}"); }
        });
    }

    static int blocksStarted;

    /// <summary>
    /// Builds every block template's geometry on worker threads during the loading page's first
    /// second, before the pools ask for the first copy. Each template's model is lazy and
    /// thread-safe, and each recipe draws from its own seeded generator, so the models come out
    /// the same whichever thread builds them and a pool that asks early waits for its template.
    /// </summary>
    public static void BuildBlocksInBackground(IReadOnlyList<Content.TerrainTemplate> blocks)
    {
        if (Interlocked.Exchange(ref blocksStarted, 1) != 0) return;
        var list = blocks.ToArray();
        Task.Run(() => Parallel.ForEach(list, block =>
        {
            try { _ = block.Model; }
            catch (Exception e) { Log.Error($"block {block.info.code} could not be built ahead: {e.Message}"); }
        }));
    }
}
