/*
 * Boots the game with its autoplay bot, then alternates bursts of seeded random input with
 * recovery phases until the game clock passes thirty minutes. In a burst the bot is disabled and
 * Poke feeds the input; afterwards the bot is enabled and frames are stepped until AtTheMenu
 * holds. Error messages gather in a list through the log event and are asserted on once, at the
 * end, while a failed recovery stops the test at once with Describe's picture of the screen.
 * World, log and modules are process-wide, so Dispose has to hand them back.
 */
using Xunit.Abstractions;

namespace Tidelark.Game.Tests.Scenes;

/// <summary>
/// Half an hour of game time of random keys, taps and swipes all over the screen, on every page
/// they happen to open, never throws or logs an error; and after each burst a player can always
/// find the way back to the menu by answering what is on screen (the autoplay bot's answers,
/// which are taps and keys a player would use).
/// </summary>
public sealed class MonkeyTests(ITestOutputHelper output) : IDisposable
{
    readonly string folder = Directory.CreateTempSubdirectory("tidelark-monkey-").FullName;
    readonly List<string> errors = new();

    public void Dispose()
    {
        // The log event is static, so a handler left on it would keep this instance alive and go
        // on collecting from later tests.
        Log.Written -= OnLog;
        World.Reset();
        PlayerPrefs.Close();
        DataFolder.Override(Tidelark.Game.Tests.Core.Profile.TestProcess.GuardFolder);
        Device.OverrideLanguage(null);
        Modules.ResetProfileToDefaults();
        // The folder goes last, after the preferences are closed and the data folder points
        // elsewhere; a file still held or protected leaves it behind without failing the test.
        try { Directory.Delete(folder, recursive: true); } catch (IOException) { } catch (UnauthorizedAccessException) { }
    }

    void OnLog(Log.Level level, string message)
    {
        if (level == Log.Level.Error) errors.Add(message);
    }

    static readonly KeyCode[] Keys =
    {
        KeyCode.LeftArrow, KeyCode.RightArrow, KeyCode.UpArrow, KeyCode.DownArrow, KeyCode.Space,
        KeyCode.Escape, KeyCode.Return, KeyCode.A, KeyCode.D, KeyCode.W, KeyCode.S,
    };

    [Fact]
    public void RandomInputOnEveryPageNeverBreaksTheGameOrStrandsThePlayer()
    {
        Log.ToConsole = false;
        // Subscribed before the reset and the start, so errors logged during boot count too.
        Log.Written += OnLog;
        World.Reset();
        DataFolder.Override(folder);
        Device.OverrideLanguage("en");
        Device.OpenUrlEnabled = false;
        Random.InitState(5);
        TaskData.ResetToStart();
        GameSetup.RegisterScenes(autoplay: true);
        GameSetup.Start();
        var host = new HeadlessHost { FrameDelta = 1f / 60f };
        Assert.True(host.RunUntil(() => PageMainGame.Current != null && Modules.statusGame == StatusGame.menu, 60 * 60), "the menu never came");

        // The monkey draws from its own generator, so the game's use of the engine's Random cannot
        // shift its choices.
        var monkey = new System.Random(77);
        var bot = GameObject.Find("AutoplayBot")?.GetComponent<AutoplayBot>();
        Assert.NotNull(bot);
        int bursts = 0, longestWayBack = 0;
        // Checked only between rounds, so a burst begun just before the limit still runs in full,
        // with its way back.
        while (Time.unscaledTime < 30f * 60f)
        {
            // A burst of nonsense: the bot steps aside.
            bot!.enabled = false;
            // 60 × 40 = 2400 frames, which at 1/60 s each is 40 seconds of game time.
            for (int frame = 0; frame < 60 * 40; frame++)
            {
                Poke(monkey);
                host.Step();
            }
            // Keys or touches still held, and gestures still queued, would otherwise run on into
            // the bot's phase and mix with its answers.
            Tidelark.Engine.Input.Feed.ReleaseAll();
            Tidelark.Engine.Input.Feed.ClearScript();
            bursts++;

            // Then a player looks for the way back.
            bot.enabled = true;
            int frames = 0;
            // Frames stay at 0 when the burst happens to end on a clear menu.
            while (!AtTheMenu())
            {
                host.Step();
                Assert.True(++frames < 60 * 600, $"burst {bursts}: no way back to the menu after ten minutes ({Describe()})");
            }
            longestWayBack = Math.Max(longestWayBack, frames);
        }
        output.WriteLine($"{bursts} bursts; the longest way back took {longestWayBack / 60f:F1} s");
        Assert.Empty(errors);
    }

    static bool AtTheMenu()
    {
        // The menu state alone is not enough, since a page, message or box can cover the menu
        // while the state stays the same.
        var page = PageMainGame.Current;
        return page != null && Modules.statusGame == StatusGame.menu && page.menuInterface != null
            && page.menuInterface.activeInHierarchy && page.CheckNoMessageShow() && BotBoxAnswers.FirstOpen() == null;
    }

    /// <summary>What is on screen, for a failure's message.</summary>
    static string Describe()
    {
        var page = PageMainGame.Current;
        var open = new List<string>();
        var canvas = page?.canvasMain?.transform;
        if (canvas != null)
            for (int i = 0; i < canvas.childCount; i++)
                if (canvas.GetChild(i).gameObject.activeSelf) open.Add(canvas.GetChild(i).gameObject.name);
        // Reflection picks up the page's public box fields by name, so a newly added one is
        // reported without a change here.
        if (page != null)
            foreach (var f in typeof(PageMainGame).GetFields(System.Reflection.BindingFlags.Public | System.Reflection.BindingFlags.Instance))
                if (f.GetValue(page) is GameObject go && go.activeInHierarchy && f.Name.Contains("Box", StringComparison.OrdinalIgnoreCase)) open.Add(f.Name);
        var ms = page?.settingBox?.GetComponent<MessageSetting>();
        if (ms != null) open.Add($"settings open {ms.IsOpen} closing {BoxAnimator.IsClosing(ms.gameObject)} lang {ms.listLanguageBox?.gameObject.activeInHierarchy} close {ms.buttonClose?.gameObject.activeInHierarchy} anim {ms.GetComponent<Animator>()?.isActiveAndEnabled}");
        // These boxes hang on Modules rather than on the page, so the field scan above does not
        // reach them.
        if (Modules.mesSaveMeFullBox is { } sm && sm.activeInHierarchy) open.Add("mesSaveMeFullBox");
        if (Modules.mesNotEnoughKey is { } nk && nk.activeInHierarchy) open.Add("mesNotEnoughKey");
        if (Modules.bonusFirstBox is { } bf && bf.activeInHierarchy) open.Add("bonusFirstBox");
        if (Modules.resultOnlineBox is { } ro && ro.activeInHierarchy) open.Add("resultOnlineBox");
        return $"state {Modules.statusGame}, menu shown {page?.menuInterface?.activeInHierarchy}, no message {page?.CheckNoMessageShow()}, "
            + $"box {BotBoxAnswers.FirstOpen()?.name ?? "none"}, open: {string.Join(", ", open)}";
    }

    static void Poke(System.Random r)
    {
        // While an earlier gesture is still playing, nothing is drawn or fed, so gestures do not
        // overlap and a burst holds fewer pokes than frames.
        if (Tidelark.Engine.Input.Feed.PendingSteps > 0) return;
        float w = Screen.width, h = Screen.height;
        var p = new Vector2((float)r.NextDouble() * w, (float)r.NextDouble() * h);
        // Of ten equal draws, three tap, one swipes, one presses a key and the remaining five (5
        // to 9) wait.
        switch (r.Next(10))
        {
            case 0: case 1: case 2:
                Tidelark.Engine.Input.Feed.Tap(p);
                break;
            case 3:
                // Each offset runs from -400 to 399 and is not clamped, so a swipe from x = 10 may
                // end at x = -390, off the screen.
                var to = p + new Vector2(r.Next(-400, 400), r.Next(-400, 400));
                Tidelark.Engine.Input.Feed.Swipe(p, to, r.Next(2, 8));
                break;
            case 4:
                var key = Keys[r.Next(Keys.Length)];
                Tidelark.Engine.Input.Feed.SetKey(key, true);
                Tidelark.Engine.Input.Feed.SetKey(key, false);
                break;
            default:
                Tidelark.Engine.Input.Feed.Wait(r.Next(1, 20));
                break;
        }
    }
}
