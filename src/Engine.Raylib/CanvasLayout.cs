using System.Numerics;

namespace Tidelark.Engine.Raylib;

/// <summary>
/// Where the 1080 × 1920 portrait canvas sits in the window: the largest rectangle of that
/// shape that fits, centred, with black bars on the rest, so the game looks the same in any
/// window. Pixels are the window's, origin top-left.
/// </summary>
public readonly struct CanvasLayout
{
    public const int ReferenceWidth = 1080;
    public const int ReferenceHeight = 1920;

    public readonly int x, y, width, height;
    public readonly int windowWidth, windowHeight;

    public CanvasLayout(int x, int y, int width, int height, int windowWidth, int windowHeight)
    {
        this.x = x; this.y = y; this.width = width; this.height = height;
        this.windowWidth = windowWidth; this.windowHeight = windowHeight;
    }

    /// <summary>Canvas pixels per reference pixel.</summary>
    public float scale => width / (float)ReferenceWidth;
    /// <summary>No bars: the canvas covers the whole window.</summary>
    public bool FillsWindow => x == 0 && y == 0 && width == windowWidth && height == windowHeight;
    public float aspect => height > 0 ? width / (float)height : ReferenceWidth / (float)ReferenceHeight;

    public static CanvasLayout Fit(int windowWidth, int windowHeight)
    {
        windowWidth = Math.Max(1, windowWidth);
        windowHeight = Math.Max(1, windowHeight);
        // Compare in integers so a window of exactly the canvas shape gets no bars.
        int w, h;
        if ((long)windowWidth * ReferenceHeight > (long)windowHeight * ReferenceWidth)
        {
            h = windowHeight;
            w = Math.Max(1, (int)Math.Round(h * (double)ReferenceWidth / ReferenceHeight));
        }
        else
        {
            w = windowWidth;
            h = Math.Max(1, (int)Math.Round(w * (double)ReferenceHeight / ReferenceWidth));
        }
        return new CanvasLayout((windowWidth - w) / 2, (windowHeight - h) / 2, w, h, windowWidth, windowHeight);
    }

    /// <summary>A window point (top-left origin) in reference canvas pixels with the origin bottom-left, y up.</summary>
    public Vector2 WindowToCanvas(Vector2 window)
    {
        float s = scale > 0f ? 1f / scale : 1f;
        return new Vector2((window.X - x) * s, (y + height - window.Y) * s);
    }

    public bool Contains(Vector2 window) => window.X >= x && window.Y >= y && window.X < x + width && window.Y < y + height;

    public override string ToString() => $"canvas {width}x{height} at ({x}, {y}) in {windowWidth}x{windowHeight}";
}
