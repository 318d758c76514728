using Tidelark.Game.Tests.Core;

namespace Tidelark.Game.Tests.Core.Page;

/// <summary>The hero as the page sees it: every command it gets, in order.</summary>
sealed class RecordingHero : IHeroCommands
{
    public readonly List<string> calls = new();

    /// <summary>Stands in for the hero's score-booster effect, which raises the count of boosters used.</summary>
    public bool raiseBoosterCount = true;

    public void MoveLeft(bool checkMoreMove) => calls.Add("left");
    public void MoveRight(bool checkMoreMove) => calls.Add("right");
    public void MoveUp(bool checkMoreMove) => calls.Add("up");
    public void MoveDown(bool checkMoreMove) => calls.Add("down");
    public void UseSkis() => calls.Add("skis");

    public void RunFunctionItem(TypeItems item, int value, bool fromButton)
    {
        calls.Add(item.ToString());
        if (item == TypeItems.scoreBooster && raiseBoosterCount) Modules.countScoreUse += 1;
    }
}

/// <summary>
/// The real main page on a bare camera (no terrain, no hero model) with a recording hero, the
/// headless loop at 60 frames a second and the 1080 × 1920 screen, so canvas units are pixels.
/// Steps read as a player's: press a key, swipe, tap, wait.
/// </summary>
public abstract class PageFixture : ModulesFixture
{
    internal readonly HeadlessHost host = new() { FrameDelta = 1f / 60f };
    internal readonly RecordingHero hero = new();
    internal readonly PageMainGame page;

    protected PageFixture()
    {
        Modules.gameGuide = "NO";
        Modules.valueSensitivity = 92;
        Modules.totalSkis = 5;
        Modules.totalHeadStart = 0;
        Modules.totalScoreBooster = 0;
        Modules.typeWeekReward = 0;
        Modules.indexLanguage = 0;
        Modules.autoTapPlay = false;
        // The page shows task messages and rewards: a task list left half done by an earlier
        // test would pop them up in the middle of this one.
        TaskData.ResetToStart();
        // No hero model: a hero maker left plugged in by a test of the whole scene would drop a
        // real hero into this bare world, where it falls and ends the run.
        PageHooks.createCharacters = null;
        // Nor a collection page left in the context by such a test: this page has none.
        Modules.containHeroConstruct = null;
        var camera = new GameObject("Main Camera");
        page = MainPageBuilder.Build(camera);
        page.heroCommands = hero;
        Step();
    }

    public override void Dispose()
    {
        Time.timeScale = 1f;
        Input.Feed.ReleaseAll();
        Input.Feed.ClearScript();
        base.Dispose();
    }

    internal void Step(int frames = 1)
    {
        for (int i = 0; i < frames; i++) host.Step();
    }

    internal void Seconds(float seconds) => Step((int)MathF.Round(seconds * 60f));

    /// <summary>From the menu through Play and the run-in to play.</summary>
    internal void StartRun()
    {
        page.ClickPlayGame(false);
        Assert.True(host.RunUntil(() => Modules.statusGame == StatusGame.play, 600), "the run never went live");
        hero.calls.Clear();
    }

    /// <summary>A key (or gamepad button, as its key code) pressed for one frame.</summary>
    internal void PressKey(KeyCode key)
    {
        Input.Feed.SetKey(key, true);
        Step();
        Input.Feed.SetKey(key, false);
        Step();
    }

    /// <summary>Finger down at one point, moved to another and held there, then lifted.</summary>
    internal void Drag(Vector2 from, Vector2 to)
    {
        Input.Feed.Press(from);
        Input.Feed.MoveTo(to);
        Input.Feed.Wait(3);
        Input.Feed.Release(to);
        // Then a pause, so the next touch is not the second tap of a double tap.
        Step(30);
    }

    /// <summary>The middle of the screen, where only the touch area is.</summary>
    internal static readonly Vector2 Middle = new(540f, 900f);
}
