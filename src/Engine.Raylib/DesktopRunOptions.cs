namespace Tidelark.Engine.Raylib;

/// <summary>How <see cref="DesktopHost.Run"/> opens its window and when it stops.</summary>
public sealed class DesktopRunOptions
{
    /// <summary>Window size in pixels (portrait by default; the canvas is letter-boxed into it).</summary>
    public int width = 540;
    public int height = 960;
    public bool fullscreen;
    public bool resizable = true;
    public bool vsync = true;
    /// <summary>4× multisampling; smooth edges, costs fill rate on a software rasteriser.</summary>
    public bool msaa = true;
    /// <summary>Frame cap; 0 runs as fast as it can (the bench).</summary>
    public int targetFps = 60;

    /// <summary>Stop after this much game time (seconds of frame deltas), or this many frames.</summary>
    public float maxSeconds = float.PositiveInfinity;
    public int maxFrames = int.MaxValue;

    /// <summary>Save a PNG of the window once this much game time has passed, then stop.</summary>
    public string? screenshotPath;
    public float screenshotAt;

    /// <summary>
    /// Step the world by exactly this delta every frame instead of the measured one. A
    /// screenshot run uses 1/60 s when this is left unset, so "at 2 seconds" means 2 seconds of
    /// game time on any machine.
    /// </summary>
    public float? fixedDelta;

    /// <summary>Every this many frames also draw the world through raylib's plain DrawMesh first (bench); 0: never.</summary>
    public int rawDrawEvery;

    /// <summary>
    /// On the frames that also draw the plain comparison pass, wait for the GPU at the end of
    /// both passes so their times include rasterising (bench). Other frames never wait: they
    /// are timed as players get them.
    /// </summary>
    public bool syncTimings;

    /// <summary>Called at the end of every frame with its timings and counters.</summary>
    public Action<FrameInfo>? onFrame;
}
