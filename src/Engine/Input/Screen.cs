namespace Tidelark.Engine;

/// <summary>
/// The window (or, headless, the pretend screen) in pixels. The game asks for changes with
/// <see cref="SetResolution"/> or <see cref="fullScreen"/>; the backend picks the request up with
/// <see cref="TryTakeRequest"/> and tells the engine what it really got with <see cref="ReportWindow"/>.
/// Headless, the screen is the portrait reference size, so canvas units equal pixels.
/// </summary>
public static class Screen
{
    const int DefaultWidth = 1080, DefaultHeight = 1920;

    static bool requestPending;
    static bool full;

    static Screen() { World.Resetting += Reset; }

    public static int width { get; private set; } = DefaultWidth;
    public static int height { get; private set; } = DefaultHeight;
    public static float dpi { get; private set; } = 96f;

    /// <summary>Bumped whenever the size changes; the UI rescales its canvases when it moves.</summary>
    public static int version { get; private set; }

    public static Rect safeArea => new(0f, 0f, width, height);

    public static bool fullScreen
    {
        get => full;
        set { if (full == value) return; full = value; requestPending = true; }
    }

    public static void SetResolution(int newWidth, int newHeight, bool fullscreen)
    {
        if (newWidth <= 0 || newHeight <= 0) { Log.Warn($"ignored screen size {newWidth}x{newHeight}"); return; }
        full = fullscreen;
        Apply(newWidth, newHeight);
        requestPending = true;
    }

    /// <summary>Backend: the change the game asked for since the last call, if any.</summary>
    public static bool TryTakeRequest(out int requestedWidth, out int requestedHeight, out bool requestedFullScreen)
    {
        requestedWidth = width; requestedHeight = height; requestedFullScreen = full;
        if (!requestPending) return false;
        requestPending = false;
        return true;
    }

    /// <summary>Backend: the window's real size in pixels (after a resize, a toggle, or at start).</summary>
    public static void ReportWindow(int windowWidth, int windowHeight, bool isFullScreen, float windowDpi = 96f)
    {
        full = isFullScreen;
        if (windowDpi > 0f) dpi = windowDpi;
        if (windowWidth > 0 && windowHeight > 0) Apply(windowWidth, windowHeight);
    }

    static void Apply(int w, int h)
    {
        if (w == width && h == height) return;
        width = w; height = h;
        version++;
    }

    static void Reset()
    {
        Apply(DefaultWidth, DefaultHeight);
        full = false;
        requestPending = false;
        dpi = 96f;
    }
}
