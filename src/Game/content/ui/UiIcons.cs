namespace Tidelark.Game.Content;

/// <summary>
/// The main page's icons and UI pictures, painted by code on first use and shared afterwards
/// (a texture per icon, 128 pixels square unless said otherwise). Icons are drawn in design
/// units 0..100 with y up, each with a dark rim so it reads over the sky, the track and the
/// plates alike. Split by kind: currency, menu, items, frames.
/// </summary>
public static partial class UiIcons
{
    static readonly Dictionary<string, Sprite> byName = new();

    /// <summary>Paints an icon once; later calls return the same sprite, found by its own name
    /// so that asking again (mid-run too) builds no key.</summary>
    static Sprite Get(string name, Action<UiRaster> paint, int size = 128, Vector4 border = default)
    {
        if (byName.TryGetValue(name, out var s)) return s;
        s = PaintedSprites.Get("icon:" + name, paint, size, border);
        byName[name] = s;
        return s;
    }

    static Vector2 V(float x, float y) => new(x, y);

    /// <summary>Lights the upper part of a shape: a simple top-lit gradient.</summary>
    static Func<Vector2, Color> Lit(Color colour, float y0, float y1, float lift = 0.28f)
        => UiRaster.Vertical(Paint.Shade(colour, 0.82f), Paint.Mix(colour, Color.white, lift), y0, y1);
}
