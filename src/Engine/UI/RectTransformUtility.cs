using System.Numerics;

namespace Tidelark.Engine;

/// <summary>Screen pixels to and from UI elements, through the element's canvas (scale and letterbox).</summary>
public static class RectTransformUtility
{
    /// <summary>A screen point in the element's own space (origin at its pivot); false outside any canvas.</summary>
    public static bool ScreenPointToLocalPointInRectangle(RectTransform rect, Vector2 screenPoint, out Vector2 localPoint)
    {
        localPoint = Vector2.Zero;
        var canvas = rect.rootCanvas;
        if (canvas == null) return false;
        localPoint = rect.CanvasToLocal(canvas.ScreenToCanvas(screenPoint));
        return float.IsFinite(localPoint.X) && float.IsFinite(localPoint.Y);
    }

    public static bool RectangleContainsScreenPoint(RectTransform rect, Vector2 screenPoint)
        => ScreenPointToLocalPointInRectangle(rect, screenPoint, out var local) && rect.rect.Contains(local);

    /// <summary>Where an element's pivot is on screen, in pixels.</summary>
    public static Vector2 WorldToScreenPoint(RectTransform rect)
    {
        var canvas = rect.rootCanvas;
        var p = rect.LocalToCanvas(Vector2.Zero);
        return canvas == null ? p : canvas.CanvasToScreen(p);
    }

    /// <summary>The element's bounds on screen in pixels (origin bottom-left): where a bot taps.</summary>
    public static Rect GetScreenRect(RectTransform rect)
    {
        var r = rect.WorldRect;
        var canvas = rect.rootCanvas;
        if (canvas == null) return r;
        var min = canvas.CanvasToScreen(r.min);
        var max = canvas.CanvasToScreen(r.max);
        return Rect.MinMaxRect(min.X, min.Y, max.X, max.Y);
    }
}
