namespace Tidelark.Game;

/// <summary>
/// "MainGame": the main camera with the terrain stream and its view effects, the world's
/// lighting, the main page (menu, HUD, pause), the hero it builds for each run, the camera that
/// swings from the menu view into the run and follows the hero, and, with --autoplay, the bot.
/// </summary>
public static class MainGameScene
{
    public const string Name = "MainGame";

    public static void Build()
    {
        var (camGo, stream) = MainGameWorld.Build();

        // The main page: menu, run start, input, HUD and pause. It resets the stream to the
        // menu when it starts; runs begin from its Play button, for the bot as for a player.
        var page = MainPageBuilder.Build(camGo);
        RewardPagesBuilder.Build(page);
        BoardPagesBuilder.Build(page);
        AttachCamera(camGo, page);
        page.GetComponent<ScoreDisplay>()?.Attach(stream);
        // The hero and ride collection, opened from the menu's heroes button.
        CollectionSetup.Build(page);
        // The page asks for the run's hero each time it resets to the menu.
        HeroFactory.Install();
        // The guard and his dog: the page walks them to the start, the hero calls them closer.
        ChaserSetup.Install(ChaserSetup.Build(), page);
        // House ads, rewards and the menu's free boxes; then Save Me and the pages after a run.
        AdsBuilder.Build(page);
        GameOverBuilder.Build(page);
        if (StartPage.Requested != null) new GameObject("StartPageOpener").AddComponent<StartPageOpener>();
        if (GameSetup.Autoplay)
        {
            var bot = new GameObject("AutoplayBot").AddComponent<AutoplayBot>();
            bot.page = page;
            // The bot sees the obstacles through their own colliders.
            bot.eyes = new ObstacleEyes();
        }
    }

    /// <summary>
    /// The camera follow, and one animator on the camera that is both the page's transition and
    /// the camera's own swing from the menu view to the run view (its end starts the run).
    /// </summary>
    static void AttachCamera(GameObject camGo, PageMainGame page)
    {
        var follow = camGo.AddComponent<CameraController>();
        if (page.animatorPage != null)
        {
            page.animatorPage.controller = CameraRunIn.Build(follow, 1.2f, nameof(PageMainGame.StartMainGame));
            follow.aniCamera = page.animatorPage;
        }
        PageHooks.resetCamera = follow.CallStart;
    }
}
