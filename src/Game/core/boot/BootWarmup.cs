namespace Tidelark.Game;

/// <summary>
/// Work the splash can do while it is up: the icons the loading page hands to the context are
/// pure pixel painting, so a worker thread paints them and the loading page finds them ready
/// (the lists are lazy and thread-safe: a page that asks before the worker is done waits for it).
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
            }
            catch (Exception e) { Log.Error($"icons could not be painted ahead: {e}"); }
        });
    }
}
