namespace Tidelark.Game.Tests.Scenes;

/// <summary>
/// "MainGame" built again after an earlier world was reset (a new test, a fresh start): its
/// end-of-run boxes live on its own page, so the first-game bonus that follows the first
/// finished run is on screen, and a tap on its button closes it.
/// </summary>
public sealed class SecondWorldBoxesTests : GameWorldFixture
{
    public SecondWorldBoxesTests() : base("second", 5, tutorialDone: true)
    {
        // The house-ads question of a first start is answered: no box of its own over the run's.
        AdSettings.SetHouseAds(false);
    }

    [Fact]
    public void The_first_game_bonus_of_a_rebuilt_scene_opens_on_its_page_and_a_tap_closes_it()
    {
        ListResourcesGame.EnsureShared();
        var host = new HeadlessHost { FrameDelta = 1f / 60f };
        SceneManager.LoadSceneImmediate(MainGameScene.Name);
        host.Run(30);
        World.Reset();
        SceneManager.LoadSceneImmediate(MainGameScene.Name);
        host.Run(30);
        var page = PageMainGame.Current!;
        Assert.Equal(StatusGame.menu, Modules.statusGame);

        // The first run ends and its Save Me offer is declined.
        Modules.bonusFirst = 0;
        Modules.statusGame = StatusGame.start;
        Modules.statusGame = StatusGame.play;
        Modules.statusGame = StatusGame.over;
        GameOverFlow.FinishRun();
        host.Run(30);

        var box = GameOverFlow.current!.bonusFirstBox!;
        Assert.True(box.IsOpen);
        Assert.True(box.transform.IsChildOf(page.containMainGame!.transform), "the bonus box is not on the page shown");
        var close = box.buttonClose!.rectTransform;
        var canvas = close.rootCanvas;
        Assert.NotNull(canvas);
        var r = close.WorldRect;
        Input.Feed.Tap(canvas.CanvasToScreen(new Vector2(r.x + r.width * 0.5f, r.y + r.height * 0.5f)));
        host.Run(30);

        Assert.False(box.IsOpen, "a tap on the bonus box's button did not close it");
        Assert.False(box.gameObject.activeInHierarchy);
        Assert.Equal(1, Modules.bonusFirst);
    }
}
