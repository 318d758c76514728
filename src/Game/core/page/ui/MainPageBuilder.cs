using static Tidelark.Game.PageUi;

namespace Tidelark.Game;

/// <summary>
/// Puts the main page into the "MainGame" scene: the event system the buttons need, the
/// portrait canvas (letter-boxed into any window), the main container with the menu, the run
/// screen, the pause box, the week-reward box, the settings box with its language list, and the page itself on the main camera.
/// </summary>
public static class MainPageBuilder
{
    /// <summary>Seconds of the page's play transition between Play and the run-in.</summary>
    public const float PlayTransition = 0.35f;

    public static PageMainGame Build(GameObject mainCamera)
    {
        World.BeginBuild();
        try
        {
            if (EventSystem.current == null && Component.FindObjectOfType<EventSystem>() == null)
                new GameObject("EventSystem").AddComponent<EventSystem>();

            var canvasGo = new GameObject("CanvasMainGame");
            var canvas = canvasGo.AddComponent<Canvas>();
            canvas.referenceResolution = new Vector2(1080f, 1920f);

            var page = mainCamera.AddComponent<PageMainGame>();
            page.canvasMain = canvas;
            var main = Cover(canvasGo.transform, "ContainMainGame");
            page.containMainGame = main.gameObject;

            // Back to front: run screen, menu, week reward, pause box; the countdown lives in the run screen.
            page.runInterface = HudUi.Build(main.transform, page);
            BonusCover.Build(main.transform);
            page.menuInterface = MenuUi.Build(main.transform, page);
            page.weekRewardBox = WeekRewardUi.Build(main.transform, page);
            page.messagePause = PauseBoxUi.Build(main.transform, page);
            page.templateCountdown = PauseBoxUi.CountdownTemplate(page);
            // The settings box over everything, and its language list over it.
            var settings = SettingsBoxUi.Build(main.transform, page);
            page.settingBox = settings.gameObject;
            var languages = LanguageListUi.Build(main.transform, page, settings);
            languages.pauseBox = page.messagePause;
            settings.listLanguageBox = languages;
            page.languageListBox = languages.gameObject;
            SettingsShot.InstallFromEnvironment(page);
            // The task list, the run's sell boxes and the reward popup over the rest; the shop
            // is a page of its own beside the main container.
            page.taskListBox = TaskListUi.Build(main.transform).gameObject;
            page.buyHoverboardBox = BuyMoreUi.Build(main.transform, page, ShopCatalogue.CodeHoverboard).gameObject;
            page.buyScoreBoosterBox = BuyMoreUi.Build(main.transform, page, ShopCatalogue.CodeScoreBooster).gameObject;
            page.panelBonus = TaskPopupsUi.BuildBonus(main.transform).box;
            TaskPopupsUi.BuildTaskBanner(page.runInterface.transform);
            page.containShopItem = ShopPageUi.Build(canvasGo.transform, page).containShop;
            PageShot.InstallFromEnvironment(page);

            page.pointMenuHero = Marker("PointMenuHero", new Vector3(0f, 0f, 1.2f), 0f);
            page.pointStartHero = Marker("PointStartHero", Vector3.Zero, 0f);
            page.pointStartEnemy = Marker("PointStartEnemy", new Vector3(0f, 0f, -6f), 0f);

            page.animatorPage = mainCamera.AddComponent<Animator>();
            page.animatorPage.controller = PageController();
            return page;
        }
        finally { World.EndBuild(); }
    }

    static Transform Marker(string name, Vector3 position, float yaw)
    {
        var go = new GameObject(name);
        go.transform.position = position;
        go.transform.rotation = Quaternion.CreateFromAxisAngle(Vector3.UnitY, yaw);
        return go.transform;
    }

    /// <summary>
    /// The page's transition: "TriPlay" leaves the menu, and at the end of the short "Play"
    /// state the run-in starts (<see cref="PageMainGame.StartMainGame"/>); "TriReset" returns.
    /// </summary>
    static AnimatorController PageController()
    {
        var play = new AnimationClip("PagePlay").WithLength(PlayTransition)
            .AddEvent(PlayTransition, nameof(PageMainGame.StartMainGame));
        var c = new AnimatorController { name = "PageMainGame" };
        c.AddState("Menu");
        c.AddState("Play", play);
        c.AddState("Run");
        c.SetDefaultState("Menu");
        c.AddTransition("Menu", "Play", "TriPlay");
        c.AddTransition("Play", "Run", exitTime: 1f);
        c.AddAnyStateTransition("Menu", "TriReset");
        // A reset that finds the page already in the menu is used up, not kept for later.
        c.AddTransition("Menu", "Menu", "TriReset");
        return c;
    }
}
