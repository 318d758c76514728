/*
 * Turns validated options into a run and its exit code. A replay's options come first, since the
 * tape can replace the data folder, seed and language that the next steps put into process-wide
 * state. Trace, scene and page follow, and a step that fails there returns its exit code before
 * the game starts. Then the benchmark, the headless host or the window takes over.
 */
using Tidelark.Engine;
using Tidelark.Game;

namespace Tidelark.Sprint;

/// <summary>Sets up the process (data folder, log, seed, language, trace), then hands the
/// frame loop to the headless host or the desktop window.</summary>
static class Launcher
{
    public static int Run(GameOptions options)
    {
        var opts = TapeSetup.PrepareReplay(options, out var tape, out int tapeExit);
        if (opts == null) return tapeExit;
        if (opts.DataDir != null) DataFolder.Override(opts.DataDir);
        DataFolder.Ensure();
        Log.AttachFile(Path.Combine(DataFolder.Path, "tidelark-sprint.log"));
        if (opts.Headless || opts.Bench) Log.ToConsole = false;
        // Kept in a local because a recording stores this value in its header, including when it
        // came from the tick count.
        int seed = opts.Seed ?? Environment.TickCount;
        Tidelark.Engine.Random.InitState(seed);
        if (opts.Lang != null) Device.OverrideLanguage(opts.Lang);
        if (opts.Headless) Device.OpenUrlEnabled = false;
        AdSettings.disabledForProcess = opts.NoAds;
        LaunchClock.wallTimeInTrace = !opts.Headless && !opts.Bench;

        using var trace = OpenTrace(opts, out int traceExit);
        // A null trace can mean not asked for or failed to open, so only the exit code tells them
        // apart.
        if (traceExit != 0) return traceExit;
        using var session = new TraceSession(trace);

        GameSetup.RegisterScenes(opts.Autoplay);
        if (opts.Scene != null)
        {
            if (!SceneManager.Exists(opts.Scene))
            {
                Console.Error.WriteLine($"tidelark-sprint: --scene: no scene named '{opts.Scene}'");
                return CommandLine.BadUsage;
            }
            GameSetup.StartAt(opts.Scene);
        }
        if (opts.Page != null && !GameSetup.StartAtPage(opts.Page))
        {
            Console.Error.WriteLine($"tidelark-sprint: --page: no page named '{opts.Page}' (pages: {string.Join(", ", StartPage.Names)})");
            return CommandLine.BadUsage;
        }

        // Returns before the tape begins, so TapeSetup.Begin and End are not called for a
        // benchmark.
        if (opts.Bench) return BenchRunner.Run(opts);
        int begun = TapeSetup.Begin(opts, tape, seed);
        if (begun != 0) return begun;
        try { return opts.Headless ? RunHeadless(opts) : DesktopRunner.Run(opts); }
        finally { TapeSetup.End(); }
    }

    static TraceWriter? OpenTrace(GameOptions opts, out int exit)
    {
        exit = 0;
        if (opts.TracePath == null) return null;
        var t = TraceWriter.Open(opts.TracePath, out var why);
        if (t == null)
        {
            Console.Error.WriteLine($"tidelark-sprint: --trace {opts.TracePath}: {why}");
            exit = CommandLine.BadUsage;
        }
        return t;
    }

    static int RunHeadless(GameOptions opts)
    {
        var host = new HeadlessHost { FrameDelta = 1f / 60f };
        // Connected before Start, so a quit requested while the game starts already reaches the
        // host.
        Device.QuitRequested += host.Stop;
        GameSetup.Start();
        int maxFrames = opts.Frames ?? int.MaxValue;
        // With no limit given this is 60 seconds, about 3600 frames at 1/60; with only Frames =
        // 600 it is infinite, so the frame count alone ends the run.
        float maxSeconds = opts.Seconds ?? (opts.Frames == null ? 60f : float.PositiveInfinity);
        host.Run(maxFrames, maxSeconds);
        GameSetup.Shutdown();
        return 0;
    }
}
