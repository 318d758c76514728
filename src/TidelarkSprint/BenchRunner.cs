/*
 * Runs the game for a fixed number of equal time steps and prints the measured costs as one JSON
 * line. Run prepares the game, picks the headless or the windowed path, and serialises the
 * BenchResult that path returns. Both paths discard the same warm-up before they record anything.
 * The headless path times each step itself, while the windowed path gathers per-frame figures
 * through a callback from the desktop host.
 */
using System.Diagnostics;
using System.Text.Json;
using Tidelark.Engine;
using Tidelark.Engine.Raylib;
using Tidelark.Game;

namespace Tidelark.Sprint;

/// <summary>
/// A fixed scripted run, timed. With a window it also draws, and every other frame draws the
/// same meshes through plain raylib calls so the renderer's overhead reads as a ratio. The last
/// line printed is one JSON object.
/// </summary>
static class BenchRunner
{
    /// <summary>
    /// At 1/60 s a frame, 600 warm-up frames are 10 s of game time, and the measured part is
    /// another 10 s.
    /// </summary>
    const int WarmupFrames = 600;
    const int MeasuredFrames = 600;
    const float Delta = 1f / 60f;

    public static int Run(GameOptions opts)
    {
        Device.OpenUrlEnabled = false;
        if (opts.Scene != null) GameSetup.Start(); else GameSetup.StartBench();
        var result = opts.Headless ? RunHeadless() : RunWindowed(opts);
        // A null result has already been reported on stderr, so stdout stays without JSON and the
        // exit code is 1.
        if (result == null) return 1;
        Console.WriteLine(JsonSerializer.Serialize(result, BenchJson.Default.BenchResult));
        return 0;
    }

    static BenchResult RunHeadless()
    {
        var host = new HeadlessHost { FrameDelta = Delta };
        for (int i = 0; i < WarmupFrames; i++) host.Step();
        var times = new double[MeasuredFrames];
        // Read after the times array is allocated, so that array is not counted. The counter
        // covers this thread only.
        long allocStart = GC.GetAllocatedBytesForCurrentThread();
        for (int i = 0; i < MeasuredFrames; i++)
        {
            long t0 = Stopwatch.GetTimestamp();
            host.Step();
            times[i] = Stopwatch.GetElapsedTime(t0).TotalMilliseconds;
        }
        long alloc = GC.GetAllocatedBytesForCurrentThread() - allocStart;
        // A headless step is all logic, so the same times serve as frame and logic figures. The
        // empty arrays make the draw, raw and draw call figures 0.
        return BenchResult.From(times, times, new double[0], new double[0], new int[0], alloc / (double)MeasuredFrames);
    }

    static BenchResult? RunWindowed(GameOptions opts)
    {
        var host = DesktopRunner.CreateHost();
        var frame = new List<double>(); var logic = new List<double>(); var draw = new List<double>();
        var raw = new List<double>(); var cpu = new List<double>(); var overlay = new List<double>(); var swap = new List<double>(); var calls = new List<int>(); long triangles = 0;
        long alloc = 0; int seen = 0;
        // A size of 540 by 960, the command line's default, becomes 720 by 1280 here; other sizes
        // are kept.
        int exit = host.Run(new DesktopRunOptions
        {
            width = opts.Width == 540 && opts.Height == 960 ? 720 : opts.Width,
            height = opts.Width == 540 && opts.Height == 960 ? 1280 : opts.Height,
            vsync = false,
            msaa = WindowQuality.Antialiasing(),
            targetFps = 0,
            fixedDelta = Delta,
            maxFrames = WarmupFrames + MeasuredFrames,
            rawDrawEvery = 2,
            syncTimings = true,
            onFrame = f =>
            {
                // The counter rises before the test, so frames 1 to 600 are dropped and frame 601
                // is the first recorded.
                if (++seen <= WarmupFrames) return;
                if (double.IsNaN(f.rawDrawMs))
                {
                    // Frames without the plain pass are the game as players get it.
                    frame.Add(f.frameMs); logic.Add(f.logicMs); draw.Add(f.drawMs); calls.Add(f.render.drawCalls); triangles += f.render.triangles;
                    alloc += f.allocatedBytes;
                    cpu.Add(f.cpuMs); overlay.Add(f.overlayMs); swap.Add(f.swapMs);
                }
                else raw.Add(f.rawDrawMs);
            },
        });
        // A run that ends during the warm-up leaves no samples, and the divisions below need at
        // least one.
        if (exit != 0 || frame.Count == 0) { Console.Error.WriteLine("tidelark-sprint: bench could not open a window"); return null; }
        return BenchResult.From(frame.ToArray(), logic.ToArray(), draw.ToArray(), raw.ToArray(), calls.ToArray(), alloc / (double)frame.Count)
            with
            {
                // The total is kept as a long and divided before the cast, so only the per-frame
                // average has to fit an int.
                Triangles = (int)(triangles / frame.Count),
                CpuMsPerFrame = BenchResult.Round(BenchResult.Mean(cpu.ToArray())),
                OverlayMs = BenchResult.Round(BenchResult.Mean(overlay.ToArray())),
                SwapMs = BenchResult.Round(BenchResult.Mean(swap.ToArray())),
            };
    }
}
