using Tidelark.Game.Tests.Core.Profile;

namespace Tidelark.Game.Tests.Core.Rewards;

/// <summary>
/// The reward pages as the game builds them, on a bare 1080 × 1920 canvas with the headless
/// loop at 60 frames a second, over a fresh profile. There is no main page: going "to the menu"
/// shows the stand-in main container.
/// </summary>
public abstract class RewardFixture : ProfileFixture
{
    internal readonly HeadlessHost host = new() { FrameDelta = 1f / 60f };
    internal readonly Transform canvas;

    protected RewardFixture()
    {
        World.Reset();
        Random.InitState(7);
        if (EventSystem.current == null) new GameObject("EventSystem").AddComponent<EventSystem>();
        var canvasGo = new GameObject("Canvas");
        canvasGo.AddComponent<Canvas>();
        canvas = canvasGo.transform;
        Modules.containMainGame = new GameObject("ContainMainGame");
        Modules.statusGame = StatusGame.menu;
        Modules.totalCoin = Modules.totalKey = Modules.totalSkis = 0;
        Modules.totalScoreBooster = Modules.totalHeadStart = Modules.totalWheelSpin = 0;
        Modules.totalScratchCard = Modules.totalMysteryBox = 0;
    }

    public override void Dispose()
    {
        Input.Feed.ReleaseAll();
        Input.Feed.ClearScript();
        Modules.containMainGame = Modules.containWheelSpin = Modules.containScratchCard = null;
        Modules.containOpenBox = Modules.containHighScore = Modules.containAchievement = Modules.containRank = null;
        Modules.totalScratchCard = Modules.totalMysteryBox = 0;
        World.Reset();
        base.Dispose();
    }

    internal void Seconds(float seconds)
    {
        int frames = (int)MathF.Round(seconds * 60f);
        for (int i = 0; i < frames; i++) host.Step();
    }

    /// <summary>Builds the four reward pages into the context, as the main scene does.</summary>
    internal void BuildPages()
    {
        World.BeginBuild();
        try
        {
            Modules.containWheelSpin = SpinWheelUi.Build(canvas);
            Modules.containScratchCard = ScratchCardUi.Build(canvas);
            Modules.containOpenBox = MysteryBoxUi.Build(canvas);
            Modules.containHighScore = HighScorePageUi.Build(canvas).gameObject;
        }
        finally { World.EndBuild(); }
        host.Step();
    }

    internal static T Page<T>(GameObject? container) where T : class => RewardPagesBuilder.Page<T>(container)!;

    /// <summary>Every total a prize can change, to compare before and after.</summary>
    internal static (int coin, int key, int skis, int booster, int headStart, int spins, int cards, int boxes) Totals() =>
        (Modules.totalCoin, Modules.totalKey, Modules.totalSkis, Modules.totalScoreBooster, Modules.totalHeadStart,
         Modules.totalWheelSpin, Modules.totalScratchCard, Modules.totalMysteryBox);
}
