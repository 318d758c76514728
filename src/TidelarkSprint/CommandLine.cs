/*
 * Turns the program's arguments into a GameOptions, or into an exit code when the program should
 * end at once. Build registers the static option objects with their range checks, and Parse uses
 * the same objects to read the values back. Checks on a single option run inside the library's
 * parse; rules that involve two options, and the data folder, are checked afterwards. Parse
 * returns null in each case that ends the program, with exitCode telling help from bad usage.
 */
using System.CommandLine;
using System.CommandLine.Parsing;

namespace Tidelark.Sprint;

/// <summary>
/// The options of the executable. Every bad value ends in one line on stderr and exit code 2;
/// nothing here throws at the player.
/// </summary>
static class CommandLine
{
    /// <summary>
    /// Differs from the 1 that a failed bench returns, so a script can tell a bad command line from
    /// a failed run.
    /// </summary>
    public const int BadUsage = 2;

    /// <summary>Device languages the game can start in (first-start detection reads these).</summary>
    public static readonly string[] LanguageCodes = { "en", "ru", "fr", "de", "es", "pt", "ja", "ko", "zh", "vi" };

    static readonly Option<bool> Headless = new("--headless") { Description = "Run without a window or sound, with a fixed frame delta, as fast as possible" };
    /// <summary>
    /// The number options are nullable so that null means "not given". Parse relies on this to fill
    /// in defaults and to notice options that clash.
    /// </summary>
    static readonly Option<float?> Seconds = new("--seconds") { Description = "Stop after this many seconds of game time" };
    static readonly Option<int?> Frames = new("--frames") { Description = "Stop after this many frames" };
    static readonly Option<int?> Seed = new("--seed") { Description = "Seed of the random source, for repeatable runs" };
    static readonly Option<string?> DataDir = new("--data-dir") { Description = "Folder of the profile and log (default: $TIDELARK_DATA_DIR or ~/.local/share/tidelark-sprint)" };
    /// <summary>
    /// Static fields are initialised in the order they are written, so LanguageCodes must stay
    /// above this line; otherwise the join would receive null and the class would fail to
    /// initialise.
    /// </summary>
    static readonly Option<string?> Lang = new("--lang") { Description = "Device language for first-start detection: " + string.Join(", ", LanguageCodes) };
    static readonly Option<bool> Autoplay = new("--autoplay") { Description = "A bot plays: starts runs, steers, jumps, rolls and answers the boxes" };
    static readonly Option<string?> Trace = new("--trace") { Description = "Write JSON lines of states, scenes, runs and per-second snapshots to FILE" };
    static readonly Option<string?> Screenshot = new("--screenshot") { Description = "Save a PNG of the window to FILE at the time given by --at, then quit" };
    static readonly Option<float?> At = new("--at") { Description = "Game time in seconds for --screenshot (default 2)" };
    static readonly Option<bool> Bench = new("--bench") { Description = "Run a fixed scripted scene and print frame-time figures as JSON" };
    static readonly Option<int?> Width = new("--width") { Description = "Window width in pixels (default 540)" };
    static readonly Option<int?> Height = new("--height") { Description = "Window height in pixels (default 960)" };
    static readonly Option<bool> Fullscreen = new("--fullscreen") { Description = "Start in fullscreen" };
    static readonly Option<bool> NoAds = new("--no-ads") { Description = "Show no house advertisements in this run of the program (Save Me is then paid with keys only)" };
    static readonly Option<string?> Scene = new("--scene") { Description = "Open this scene first instead of the usual start (TestScene: the renderer check scene)" };
    static readonly Option<string?> Record = new("--record") { Description = "Write the run's inputs, seed and starting profile to FILE, for --replay" };
    static readonly Option<string?> Replay = new("--replay") { Description = "Play a --record FILE back: the same run, frame for frame, in a fresh data folder" };

    static readonly Option<string?> Page = new("--page") { Description = "Open the main scene and then this page (SpinWheel, ScratchCard, MysteryBox, HighScore, Boards, Rank …)" };

    static RootCommand Build()
    {
        // The finite test is needed because NaN is not less than 0 and would pass the range check
        // alone. Zero is accepted.
        Seconds.Validators.Add(r => { var v = ValueOf<float?>(r); if (v is { } s && (!float.IsFinite(s) || s < 0)) r.AddError("--seconds must be a number of seconds, 0 or more"); });
        // Comparing null with 0 gives false, so a missing option passes.
        Frames.Validators.Add(r => { if (ValueOf<int?>(r) < 0) r.AddError("--frames must be 0 or more"); });
        At.Validators.Add(r => { var v = ValueOf<float?>(r); if (v is { } s && (!float.IsFinite(s) || s < 0)) r.AddError("--at must be a time in seconds, 0 or more"); });
        // Both limits are allowed: 160 passes and 159 is refused. Null matches neither pattern, so
        // a missing width is no error.
        Width.Validators.Add(r => { var v = ValueOf<int?>(r); if (v is < 160 or > 16384) r.AddError("--width must be between 160 and 16384"); });
        Height.Validators.Add(r => { var v = ValueOf<int?>(r); if (v is < 160 or > 16384) r.AddError("--height must be between 160 and 16384"); });
        // Uses the same normalising as Parse, so a value accepted here, such as "pt-BR", cannot
        // turn into null there.
        Lang.Validators.Add(r =>
        {
            var v = ValueOf<string?>(r);
            if (v != null && NormaliseLanguage(v) == null) r.AddError($"--lang: unknown language code '{v}' (use one of {string.Join(", ", LanguageCodes)})");
        });

        var root = new RootCommand("Tidelark Sprint: a 3D endless runner. With no options the game opens in a window.");
        // An option has to be in this list to be recognised; declaring the field is not enough.
        foreach (var o in new Option[] { Headless, Seconds, Frames, Seed, DataDir, Lang, Autoplay, Trace, Screenshot, At, Bench, Width, Height, Fullscreen, NoAds, Scene, Record, Replay, Page })
            root.Options.Add(o);
        return root;
    }

    /// <summary>The option's value for a range check; an unparsable one is left to the parser's own error.</summary>
    static T? ValueOf<T>(OptionResult r)
    {
        // The default for the nullable types used here is null, which the range checks let
        // through, so a value like "abc" gets one error instead of two.
        try { return r.GetValueOrDefault<T>(); }
        catch (InvalidOperationException) { return default; }
    }

    /// <summary>"pt-BR" → "pt"; null for a language the game does not speak.</summary>
    public static string? NormaliseLanguage(string code)
    {
        // Lowering without regard to culture keeps the result the same on every machine; under
        // Turkish rules "I" would not become "i".
        var c = code.Trim().ToLowerInvariant();
        int dash = c.IndexOfAny(new[] { '-', '_' });
        // Cuts at the first dash or underscore: "ZH_TW" becomes "zh_tw", the separator is at 2,
        // and "zh" is left. A separator at position 0 is not cut, so "-en" stays whole and is not
        // found in the list.
        if (dash > 0) c = c[..dash];
        return Array.IndexOf(LanguageCodes, c) >= 0 ? c : null;
    }

    /// <summary>Parses and validates. Returns null and sets exitCode when the program should end now (help, or bad usage).</summary>
    public static GameOptions? Parse(string[] args, out int exitCode)
    {
        exitCode = 0;
        var root = Build();
        ParseResult pr = root.Parse(args);
        // Tested before the action, because a failed parse also carries an action that would print
        // the library's own longer report. Only the first error is shown, to keep to one line.
        if (pr.Errors.Count > 0)
        {
            Console.Error.WriteLine($"tidelark-sprint: {pr.Errors[0].Message}");
            exitCode = BadUsage;
            return null;
        }
        // The root command is given no action of its own, so one is present only when an option
        // such as --help supplied it.
        if (pr.Action != null)
        {
            // --help / --version: let the library print them.
            exitCode = pr.Invoke();
            return null;
        }

        // The values have passed their own checks by now. Defaults are filled in here, so after
        // this point a size of 540 may be either typed or assumed.
        var opts = new GameOptions
        {
            Headless = pr.GetValue(Headless),
            Seconds = pr.GetValue(Seconds),
            Frames = pr.GetValue(Frames),
            Seed = pr.GetValue(Seed),
            DataDir = pr.GetValue(DataDir),
            Lang = pr.GetValue(Lang) is { } l ? NormaliseLanguage(l) : null,
            Autoplay = pr.GetValue(Autoplay),
            TracePath = pr.GetValue(Trace),
            ScreenshotPath = pr.GetValue(Screenshot),
            ScreenshotAt = pr.GetValue(At) ?? 2f,
            Bench = pr.GetValue(Bench),
            Width = pr.GetValue(Width) ?? 540,
            Height = pr.GetValue(Height) ?? 960,
            Fullscreen = pr.GetValue(Fullscreen),
            NoAds = pr.GetValue(NoAds),
            Scene = pr.GetValue(Scene),
            Page = pr.GetValue(Page),
            RecordPath = pr.GetValue(Record),
            ReplayPath = pr.GetValue(Replay),
        };

        // A replay refuses the options that would change how the recorded run starts or plays;
        // window size, time limits, trace and screenshot can still be combined with it.
        if (opts.ReplayPath != null)
        {
            // Names the first clash in this order: with --seed 5 --lang fr the message mentions
            // --seed. The seed is compared with null, so --seed 0 clashes too.
            string? clash = opts.RecordPath != null ? "--record" : opts.Seed != null ? "--seed" : opts.Autoplay ? "--autoplay"
                : opts.Lang != null ? "--lang" : opts.Scene != null ? "--scene" : opts.Bench ? "--bench"
                : opts.NoAds ? "--no-ads" : opts.Page != null ? "--page" : null;
            if (clash != null)
            {
                Console.Error.WriteLine($"tidelark-sprint: --replay takes the run's start from the tape; leave out {clash}");
                exitCode = BadUsage;
                return null;
            }
        }

        if (opts.ScreenshotPath != null && opts.Headless)
        {
            Console.Error.WriteLine("tidelark-sprint: --screenshot needs a window; leave out --headless");
            exitCode = BadUsage;
            return null;
        }
        // Asks the option itself, since opts.ScreenshotAt already holds 2 when --at was left out.
        if (pr.GetValue(At) != null && opts.ScreenshotPath == null)
        {
            Console.Error.WriteLine("tidelark-sprint: --at goes with --screenshot FILE");
            exitCode = BadUsage;
            return null;
        }
        // Comes last because it creates the folder: a command line refused by an earlier check
        // leaves nothing on disk.
        if (opts.DataDir != null && !CanUseFolder(opts.DataDir, out var why))
        {
            Console.Error.WriteLine($"tidelark-sprint: --data-dir {opts.DataDir}: {why}");
            exitCode = BadUsage;
            return null;
        }
        return opts;
    }

    /// <summary>
    /// Returns true once the folder exists, with why empty; otherwise why carries the system's
    /// message for the line Parse prints.
    /// </summary>
    static bool CanUseFolder(string dir, out string why)
    {
        why = "";
        try
        {
            // Creates missing parent folders as well, and does nothing when the folder is already
            // there.
            Directory.CreateDirectory(dir);
            return true;
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException or ArgumentException or NotSupportedException)
        {
            why = e.Message;
            return false;
        }
    }
}
