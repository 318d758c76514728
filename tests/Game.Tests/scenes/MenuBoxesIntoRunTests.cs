namespace Tidelark.Game.Tests.Scenes;

/// <summary>
/// The menu's free-key and free-hoverboard boxes belong to the menu: a tap on Play through an
/// open box does not start a run, and a run started while one is up (another page's Play, the
/// coin-board Play) closes it, so no menu box is left over the run.
/// </summary>
public sealed class MenuBoxesIntoRunTests : GameWorldFixture
{
    public MenuBoxesIntoRunTests() : base("menuboxes", 5, tutorialDone: true)
    {
        AdSettings.SetHouseAds(false);
    }

    HeadlessHost host = null!;
    PageMainGame page = null!;

    void StartAtMenu()
    {
        ListResourcesGame.EnsureShared();
        SceneManager.LoadSceneImmediate(MainGameScene.Name);
        host = new HeadlessHost { FrameDelta = 1f / 60f };
        Assert.True(host.RunUntil(() => PageMainGame.Current != null && Modules.statusGame == StatusGame.menu, 600), "no menu");
        host.Run(30);
        page = PageMainGame.Current!;
    }

    GameObject OpenFreeBox(bool key)
    {
        if (key) page.ClickGetKeys(); else page.ClickGetSkis();
        host.Run(30);
        var box = key ? page.keyBox! : page.hoverboardBox!;
        Assert.True(box.activeInHierarchy);
        return box;
    }

    [Theory]
    [InlineData(true, "otherPage")]
    [InlineData(false, "otherPage")]
    [InlineData(true, "coinBoard")]
    [InlineData(false, "tap")]
    public void A_run_never_starts_under_an_open_free_box(bool key, string start)
    {
        StartAtMenu();
        var box = OpenFreeBox(key);
        switch (start)
        {
            case "otherPage":
                Modules.autoTapPlay = true;
                page.CheckTapNow();
                break;
            case "coinBoard":
                page.ClickPlayGameDogecoin(true);
                break;
            case "tap":
                var label = Modules.FindChildByName(page.menuInterface!, "PanelTapToPlay")!.GetComponent<RectTransform>()!;
                var r = label.WorldRect;
                Input.Feed.Tap(label.rootCanvas!.CanvasToScreen(new Vector2(r.x + r.width * 0.5f, r.y + r.height * 0.5f)));
                break;
        }
        host.RunUntil(() => Modules.statusGame == StatusGame.play, 600);
        host.Run(30);
        Assert.False(Modules.statusGame != StatusGame.menu && box.activeInHierarchy, $"the free box is still open in {Modules.statusGame}");
    }
}
