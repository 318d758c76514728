using System.Diagnostics;
using Raylib_cs;
using RL = Raylib_cs.Raylib;

namespace Tidelark.Engine.Raylib;

/// <summary>
/// The engine loop in a native window. One frame:
///   poll input (parts, then the <see cref="PollInput"/> event) → Input.BeginFrame →
///   World.Frame(delta) → update audio → draw: world pass (with the parts' 3D extras),
///   UI overlay → optional screenshot → swap.
/// The world is drawn after World.Frame returns, not from World.BeforeRender: by then the
/// frame's destroys are flushed, so nothing that died this frame shows, and the draw, the
/// overlay and the swap stay together in one place.
/// </summary>
public sealed class DesktopHost
{
    readonly List<IBackendPart> parts = new();
    // Set by every scene load (and for the scene loaded before the window opened): the next
    // frame uploads all of the scene's meshes, pooled ones included.
    bool preloadPending = true;
    readonly Action<WorldDrawContext> drawPartsInWorld;
    bool stopRequested;

    public DesktopHost(string title = "Tidelark Sprint")
    {
        Title = title;
        SceneManager.sceneLoaded += _ => preloadPending = true;
        drawPartsInWorld = DrawPartsInWorld;
    }

    public string Title { get; }
    public WorldRenderer Renderer { get; } = new();
    /// <summary>Where the canvas sits in the window this frame (UI and pointer mapping use it).</summary>
    public CanvasLayout Canvas { get; private set; } = CanvasLayout.Fit(540, 960);
    public bool IsOpen { get; private set; }
    public int FrameCount { get; private set; }
    /// <summary>Sum of the deltas the world was stepped with since Run started.</summary>
    public double GameTime { get; private set; }
    public IReadOnlyList<IBackendPart> Parts => parts;

    /// <summary>Before the engine frame (input mappers hook in here, as parts do).</summary>
    public event Action<DesktopHost>? PollInput;
    /// <summary>After the engine frame, with its delta (the audio device).</summary>
    public event Action<DesktopHost, float>? UpdateAudio;
    /// <summary>After the world, in window pixels (the UI).</summary>
    public event Action<DesktopHost>? DrawOverlay;
    /// <summary>The window is closing (close button or <see cref="Stop"/>): save the profile here.</summary>
    public event Action? Closing;

    public void AddPart(IBackendPart part) { if (!parts.Contains(part)) parts.Add(part); }

    /// <summary>Ends the loop after the current frame.</summary>
    public void Stop() => stopRequested = true;

    /// <summary>
    /// Opens the window, runs frames until the window closes, a limit is reached, the
    /// screenshot is taken or <see cref="Stop"/> is called, then closes it. 0 on a clean end,
    /// 1 when no window could be opened, 2 when the screenshot could not be saved.
    /// </summary>
    public int Run(DesktopRunOptions options)
    {
        stopRequested = false;
        if (!Open(options)) return 1;
        int result = 0;
        try { result = Loop(options); }
        finally { Close(); }
        return result;
    }

    bool Open(DesktopRunOptions o)
    {
        RL.SetTraceLogLevel(TraceLogLevel.Warning);
        ConfigFlags flags = 0;
        if (o.resizable) flags |= ConfigFlags.ResizableWindow;
        if (o.vsync) flags |= ConfigFlags.VSyncHint;
        if (o.msaa) flags |= ConfigFlags.Msaa4xHint;
        RL.SetConfigFlags(flags);
        RL.InitWindow(Math.Max(64, o.width), Math.Max(64, o.height), Title);
        if (!RL.IsWindowReady())
        {
            Log.Error("could not open a window (is there a display?)");
            return false;
        }
        IsOpen = true;
        // Escape is the game's back and pause key, never "quit".
        RL.SetExitKey(KeyboardKey.Null);
        RL.SetTargetFPS(0);
        RL.SetWindowMinSize(180, 320);
        if (o.fullscreen) RL.ToggleBorderlessWindowed();
        if (!Renderer.Load()) Log.Warn("world renderer running without its shader");
        Renderer.DrawWorldExtras += drawPartsInWorld;
        for (int i = 0; i < parts.Count; i++) Guard(parts[i], static (p, h) => p.Start(h), "start");
        return true;
    }

    int Loop(DesktopRunOptions o)
    {
        bool screenshotWanted = !string.IsNullOrEmpty(o.screenshotPath);
        float? fixedDelta = o.fixedDelta ?? (screenshotWanted ? 1f / 60f : null);
        double cap = o.targetFps > 0 && !screenshotWanted ? 1.0 / o.targetFps : 0.0;
        long last = Stopwatch.GetTimestamp();
        int result = 0;
        FrameCount = 0;
        GameTime = 0;
        GpuMesh.KeepCpuCopies = o.rawDrawEvery > 0;

        while (!stopRequested && !RL.WindowShouldClose())
        {
            long start = Stopwatch.GetTimestamp();
            long allocStart = GC.GetAllocatedBytesForCurrentThread();
            var cpuStart = Environment.CpuUsage.TotalTime;
            float measured = (float)Stopwatch.GetElapsedTime(last, start).TotalSeconds;
            last = start;
            float dt = fixedDelta ?? MathF.Min(FrameCount == 0 ? 1f / 60f : measured, 0.1f);

            HandleWindowKeys();
            for (int i = 0; i < parts.Count; i++) Guard(parts[i], static (p, h) => p.PollInput(h), "input");
            PollInput?.Invoke(this);
            Input.BeginFrame();
            World.Frame(dt);
            GameTime += dt;
            if (preloadPending || PreloadRequest.MeshesWanted)
            {
                preloadPending = false;
                PreloadRequest.MeshesDone();
                int uploaded = Renderer.PreloadAll();
                if (uploaded > 0) Log.Info($"uploaded {uploaded} meshes ahead of their first draw");
            }
            for (int i = 0; i < parts.Count; i++)
            {
                try { parts[i].UpdateAudio(this, dt); }
                catch (Exception e) { Log.Error($"{parts[i].GetType().Name} audio threw: {e.Message}"); }
            }
            UpdateAudio?.Invoke(this, dt);
            double logicMs = Stopwatch.GetElapsedTime(start).TotalMilliseconds;

            RL.BeginDrawing();
            Canvas = CanvasLayout.Fit(RL.GetRenderWidth(), RL.GetRenderHeight());
            var camera = Camera.main;
            ClearFrame(Renderer.PaintsWholeCanvas(camera) && Canvas.FillsWindow);
            double raw = double.NaN;
            bool comparing = o.rawDrawEvery > 0 && FrameCount % o.rawDrawEvery == 0;
            Renderer.SyncTimings = o.syncTimings && comparing;
            if (comparing)
            {
                Renderer.RenderRaw(camera, Canvas);
                raw = Renderer.LastRawDrawMs;
                RL.ClearBackground(new Raylib_cs.Color((byte)0, (byte)0, (byte)0, (byte)255));
            }
            Renderer.Render(camera, Canvas);

            long overlayStart = Stopwatch.GetTimestamp();
            for (int i = 0; i < parts.Count; i++) Guard(parts[i], static (p, h) => p.DrawOverlay(h), "overlay");
            DrawOverlay?.Invoke(this);
            Rlgl.DrawRenderBatchActive();
            double overlayMs = Stopwatch.GetElapsedTime(overlayStart).TotalMilliseconds;

            bool shoot = screenshotWanted && GameTime >= o.screenshotAt - 1e-6;
            if (shoot && !Screenshot.Save(o.screenshotPath!)) result = 2;
            long swapStart = Stopwatch.GetTimestamp();
            RL.EndDrawing();
            double swapMs = Stopwatch.GetElapsedTime(swapStart).TotalMilliseconds;
            FrameCount++;

            o.onFrame?.Invoke(new FrameInfo
            {
                frame = FrameCount - 1,
                deltaTime = dt,
                logicMs = logicMs,
                drawMs = Renderer.Stats.drawMs,
                overlayMs = overlayMs,
                swapMs = swapMs,
                frameMs = Stopwatch.GetElapsedTime(start).TotalMilliseconds,
                rawDrawMs = raw,
                cpuMs = (Environment.CpuUsage.TotalTime - cpuStart).TotalMilliseconds,
                render = Renderer.Stats,
                allocatedBytes = GC.GetAllocatedBytesForCurrentThread() - allocStart,
            });

            if (shoot) break;
            if (FrameCount >= o.maxFrames || GameTime >= o.maxSeconds - 1e-6) break;
            if (cap > 0)
            {
                double left = cap - Stopwatch.GetElapsedTime(start).TotalSeconds;
                if (left > 0.0005) RL.WaitTime(left);
            }
        }
        return result;
    }

    /// <summary>
    /// Black bars and a clean depth buffer. When the world pass paints every pixel of a canvas
    /// that fills the window, clearing the colour too would only be paid for and painted over.
    /// </summary>
    static void ClearFrame(bool depthOnly)
    {
        if (!depthOnly)
        {
            RL.ClearBackground(new Raylib_cs.Color((byte)0, (byte)0, (byte)0, (byte)255));
            return;
        }
        Rlgl.ColorMask(false, false, false, false);
        Rlgl.ClearScreenBuffers();
        Rlgl.ColorMask(true, true, true, true);
    }

    /// <summary>F11 or Alt+Enter: borderless full screen and back. (Under Xvfb it just resizes.)</summary>
    static void HandleWindowKeys()
    {
        bool alt = RL.IsKeyDown(KeyboardKey.LeftAlt) || RL.IsKeyDown(KeyboardKey.RightAlt);
        if (RL.IsKeyPressed(KeyboardKey.F11) || (alt && RL.IsKeyPressed(KeyboardKey.Enter))) RL.ToggleBorderlessWindowed();
    }

    void DrawPartsInWorld(WorldDrawContext context)
    {
        for (int i = 0; i < parts.Count; i++)
        {
            try { parts[i].DrawWorld(this, context); }
            catch (Exception e) { Log.Error($"{parts[i].GetType().Name} world draw threw: {e.Message}"); }
        }
    }

    void Close()
    {
        if (!IsOpen) return;
        try { Closing?.Invoke(); }
        catch (Exception e) { Log.Error($"closing handler threw: {e}"); }
        for (int i = 0; i < parts.Count; i++) Guard(parts[i], static (p, h) => p.Stop(h), "stop");
        Renderer.DrawWorldExtras -= drawPartsInWorld;
        Renderer.Unload();
        RL.CloseWindow();
        IsOpen = false;
    }

    void Guard(IBackendPart part, Action<IBackendPart, DesktopHost> call, string what)
    {
        try { call(part, this); }
        catch (Exception e) { Log.Error($"{part.GetType().Name} {what} threw: {e.Message}"); }
    }
}
