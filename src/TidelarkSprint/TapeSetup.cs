using Tidelark.Engine;

namespace Tidelark.Sprint;

/// <summary>
/// --record and --replay: a run's input on tape. Recording notes the seed, language, clock and
/// profile the run starts from, then every input and time step; replaying restores all of them
/// in a fresh data folder and feeds the input back, so the run happens again frame for frame.
/// </summary>
static class TapeSetup
{
    /// <summary>Before anything reads the profile: sets up the replay's data folder, seed, language
    /// and clock from the tape. Returns the options the run goes on with, or null with an exit code.</summary>
    public static GameOptions? PrepareReplay(GameOptions opts, out Tape? tape, out int exit)
    {
        tape = null;
        exit = 0;
        if (opts.ReplayPath == null) return opts;
        tape = Tape.Read(opts.ReplayPath, out var why);
        if (tape == null)
        {
            Console.Error.WriteLine($"tidelark-sprint: --replay {opts.ReplayPath}: {why}");
            exit = CommandLine.BadUsage;
            return null;
        }
        string dir = opts.DataDir ?? Path.Combine(Path.GetTempPath(), "tidelark-replay-" + Guid.NewGuid().ToString("N"));
        Directory.CreateDirectory(dir);
        if (Directory.EnumerateFileSystemEntries(dir).Any())
        {
            Console.Error.WriteLine($"tidelark-sprint: --replay writes the tape's profile into --data-dir, so it must be empty: {dir}");
            exit = CommandLine.BadUsage;
            return null;
        }
        foreach (var (name, bytes) in tape.Header.Files)
            File.WriteAllBytes(Path.Combine(dir, name), bytes);
        // Taps and swipes are on tape in screen pixels: a replay in a window opens it at the size
        // the run was played at (a headless run plays at the portrait reference size).
        var size = tape.Events.FirstOrDefault(e => e.kind == 'w');
        return opts with
        {
            Width = size.kind == 'w' ? size.a : opts.Width,
            Height = size.kind == 'w' ? size.b : opts.Height,
            DataDir = dir,
            Seed = tape.Header.Seed,
            Lang = tape.Header.Lang,
            Autoplay = tape.Header.Autoplay,
            Scene = tape.Header.Scene,
            NoAds = tape.Header.NoAds,
            Page = tape.Header.Page,
            Frames = tape.EndFrame >= 0 ? Math.Min(opts.Frames ?? int.MaxValue, tape.EndFrame) : opts.Frames,
        };
    }

    /// <summary>After the data folder is known and before the game starts: start the tape.</summary>
    public static int Begin(GameOptions opts, Tape? tape, int seed)
    {
        if (tape != null)
        {
            FollowGameTime(new DateTime(tape.Header.ClockTicks, DateTimeKind.Local));
            InputTape.StartPlaying(tape);
            return 0;
        }
        // Headless, game time runs far faster than the wall clock: the game's clock follows
        // game time from the moment of launch, so a two-hour soak lives through two hours.
        if (opts.Headless && opts.RecordPath == null) FollowGameTime(DateTime.Now);
        if (opts.RecordPath == null) return 0;
        var header = new TapeHeader
        {
            Seed = seed,
            Lang = opts.Lang ?? CommandLine.NormaliseLanguage(Device.SystemLanguageCode) ?? "en",
            ClockTicks = DateTime.Now.Ticks,
            Autoplay = opts.Autoplay,
            Scene = opts.Scene,
            NoAds = opts.NoAds,
            Page = opts.Page,
            Files = TapeHeader.CollectFiles(DataFolder.Path),
        };
        StreamWriter writer;
        try { writer = new StreamWriter(opts.RecordPath, false) { AutoFlush = false }; }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException or ArgumentException or NotSupportedException)
        {
            Console.Error.WriteLine($"tidelark-sprint: --record {opts.RecordPath}: {e.Message}");
            return CommandLine.BadUsage;
        }
        FollowGameTime(new DateTime(header.ClockTicks, DateTimeKind.Local));
        InputTape.StartRecording(writer, header);
        return 0;
    }

    /// <summary>The end of the run: the tape gets its end mark.</summary>
    public static void End() => InputTape.Stop();

    /// <summary>A taped run's clock starts at the recorded wall time and moves with game time,
    /// so anything that reads the date (daily rewards, waits between offers) sees the same.</summary>
    static void FollowGameTime(DateTime start) => Device.OverrideClock(() => start.AddSeconds(Time.unscaledTime));
}
