namespace Tidelark.Game.Content;

/// <summary>
/// Pictures painted by code once and shared afterwards: each page's art asks here by a key of
/// its own ("icon:…", "reward:…"), so every picture is painted, and its texture made, only once.
/// </summary>
internal static class PaintedSprites
{
    static readonly Dictionary<string, Sprite> painted = new();

    public static Sprite Get(string key, Action<UiRaster> paint, int size = 128, Vector4 border = default)
    {
        if (painted.TryGetValue(key, out var s)) return s;
        var raster = new UiRaster(size);
        paint(raster);
        s = raster.ToSprite(key, border);
        painted[key] = s;
        return s;
    }
}
