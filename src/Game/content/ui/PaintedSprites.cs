using System.Collections.Concurrent;

namespace Tidelark.Game.Content;

/// <summary>
/// Pictures painted by code once and shared afterwards: each page's art asks here by a key of
/// its own ("icon:…", "reward:…"), so every picture is painted, and its texture made, only once.
/// The splash paints most of them ahead on worker threads (<see cref="PaintedArtWarmup"/>), so
/// asking is safe from any thread: a caller that asks while another thread paints the same
/// picture waits for that one instead of painting it twice.
/// </summary>
internal static class PaintedSprites
{
    static readonly ConcurrentDictionary<string, Lazy<Sprite>> painted = new();

    public static Sprite Get(string key, Action<UiRaster> paint, int size = 128, Vector4 border = default)
        => painted.TryGetValue(key, out var ready) ? ready.Value : Paint(key, paint, size, border);

    // Apart from Get, so the painting closure is only made for a picture not asked for before.
    static Sprite Paint(string key, Action<UiRaster> paint, int size, Vector4 border)
        => painted.GetOrAdd(key, k => new Lazy<Sprite>(() =>
        {
            var raster = new UiRaster(size);
            paint(raster);
            return raster.ToSprite(k, border);
        }, LazyThreadSafetyMode.ExecutionAndPublication)).Value;
}
