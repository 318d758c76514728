using System.Numerics;

namespace Tidelark.Engine.Raylib;

/// <summary>From where the windowing system says the mouse is to where the engine wants it.</summary>
public static class PointerMapping
{
    /// <summary>
    /// A mouse position in window points (origin top-left, y down) as engine screen pixels
    /// (origin bottom-left, y up) of the render target, which on a dense display is larger than
    /// the window in points. The canvases map these through their letterbox for hit tests, with
    /// the same arithmetic the UI is drawn with.
    /// </summary>
    public static Vector2 WindowToScreen(Vector2 windowPoint, int windowWidth, int windowHeight, int renderWidth, int renderHeight)
    {
        float sx = windowWidth > 0 ? renderWidth / (float)windowWidth : 1f;
        float sy = windowHeight > 0 ? renderHeight / (float)windowHeight : 1f;
        return new Vector2(windowPoint.X * sx, renderHeight - windowPoint.Y * sy);
    }
}
