namespace Tidelark.Game.Tests.Scenes;

/// <summary>
/// The real game scene with its real sounds: wherever the player goes, exactly one tune plays,
/// and it is the one for the place: the menu's on the menu, its pages and the new-best page, the run's in a run.
/// </summary>
public sealed class OneTuneTests : GameWorldFixture
{
    public OneTuneTests() : base("tune", 5, tutorialDone: true) { }

    static string Tunes() => string.Join(" + ", AudioSystem.Sources.Where(s => s.isPlaying && s.loop).Select(s => $"{s.clip?.name} on {s.gameObject.name}"));

    static void OnlyTune(string where, AudioClip? tune)
    {
        var playing = AudioSystem.Sources.Where(s => s.isPlaying && s.loop).ToList();
        Assert.True(playing.Count == 1 && playing[0].clip == tune, $"{where}: {Tunes()} (expected {tune?.name} alone)");
    }

    [Fact]
    public void One_tune_plays_on_the_menu_its_pages_and_in_the_run()
    {
        ListResourcesGame.EnsureShared();
        SceneManager.LoadSceneImmediate(MainGameScene.Name);
        var host = new HeadlessHost { FrameDelta = 1f / 60f };
        host.Run(60);
        var page = PageMainGame.Current!;
        Assert.NotNull(Modules.audioBGMenu);
        OnlyTune("menu", Modules.audioBGMenu);

        foreach (var (name, open) in new (string, Action)[]
        {
            ("hero collection", page.ClickHeroCollection), ("shop", page.ClickShop), ("boards", page.ClickBoards),
            ("rank", page.ClickRank), ("spin wheel", page.ClickSpinWheel),
        })
        {
            open();
            host.Run(60);
            OnlyTune(name, Modules.audioBGMenu);
            page.ResetGame();
            host.Run(60);
            OnlyTune("menu after the " + name, Modules.audioBGMenu);
        }

        page.ClickPlayGame(false);
        Assert.True(host.RunUntil(() => Modules.statusGame == StatusGame.play, 900), "the run never went live");
        OnlyTune("run", Modules.audioBackgrond);

        // A new best: the page of honour takes the menu's tune over from the run's.
        Modules.containHighScore!.SetActive(true);
        var best = Modules.containHighScore.GetComponentInChildren<PageHighScore>(true)!;
        best.CallStart();
        host.Run(30);
        OnlyTune("new best score", Modules.audioBGMenu);
    }
}
