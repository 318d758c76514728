namespace Tidelark.Game;

/// <summary>
/// "LoadData": reads the profile, hands the shared resources to the context and fills the
/// terrain pools one block per physics step behind a progress bar, then loads "MainGame".
/// The page keeps the splash's dawn, mark and title where they were, so the splash seems to
/// stay while the bar takes the place of its button.
/// </summary>
public static class LoadDataScene
{
    public const string Name = "LoadData";

    /// <summary>Heights on the 1080 × 1920 canvas (from the bottom).</summary>
    public const float WaitY = 420f, BarY = 330f, StatusY = 256f;
    public const float BarWidth = 760f, BarHeight = 44f;

    public static void Build()
    {
        // The profile is read first: the loader wakes before anything else in the scene.
        var loaderGo = new GameObject("LoadDataGame");
        var loadData = loaderGo.AddComponent<LoadDataGame>();
        var resources = ListResourcesGame.Create();
        loadData.listResources = resources.gameObject;
        loadData.iconAvatarNull = IconSets.AvatarNull;
        new GameObject("ListCharacterUse").AddComponent<ListCharacterUse>();

        var controller = loaderGo.AddComponent<LoadController>();
        controller.poolTerrains = Pools().gameObject;
        controller.poolOthers = PoolOthers();

        var canvasGo = new GameObject("CanvasLoad");
        canvasGo.AddComponent<Canvas>();
        var root = canvasGo.transform;
        SplashBackdrop.Build(root, BootScene.MarkY + 27f);
        LarkMark.Build(root, "Mark", new Vector2(0.5f, 0f), new Vector2(0f, BootScene.MarkY), 1.35f);
        Title(root);

        var waitRt = UiKit.Rect(root, "TextWaitMoment", new Vector2(0.5f, 0f), new Vector2(0f, WaitY), new Vector2(900f, 80f));
        resources.textWaitMoment = UiKit.Label(waitRt, "", 46, Color.white, null);
        UiKit.Shadow(resources.textWaitMoment, Rgb.Of(8, 22, 52, 0.6f), new Vector2(0f, -4f));

        controller.imgProgress = ProgressBar(root);
        var statusRt = UiKit.Rect(root, "TypeStateLoad", new Vector2(0.5f, 0f), new Vector2(0f, StatusY), new Vector2(900f, 60f));
        controller.typeStateLoad = UiKit.Label(statusRt, "", 38, new Color(1f, 1f, 1f, 0.85f), LanguageFonts.Title);

        var effectRt = UiKit.Cover(root, "EffectPanel");
        var effect = effectRt.gameObject.AddComponent<LoadingEffect>();
        effect.panel = UiKit.Image(effectRt, Rgb.Of(8, 22, 52));
        controller.effectPanel = effect;
    }

    /// <summary>The pools object: the one already made when there is one, else a new one filled from the world's catalogue.</summary>
    static CreatePoolTerrains Pools() => WorldContent.FindOrCreatePools(out _);

    /// <summary>The holder of the air trail and the effect pools: it lives as long as the program.</summary>
    static GameObject PoolOthers()
    {
        if (Modules.poolOthers != null && !Modules.poolOthers.IsDestroyed) return Modules.poolOthers;
        var holder = new GameObject("PoolOthers");
        Component.DontDestroyOnLoad(holder);
        return holder;
    }

    static void Title(Transform root)
    {
        var rt = UiKit.Rect(root, "Title", new Vector2(0.5f, 0f), new Vector2(0f, BootScene.TitleY), new Vector2(1040f, 180f));
        var title = UiKit.Label(rt, AllLanguages.gameName, BootScene.TitleSize, Color.white, LanguageFonts.Title, FontStyle.Bold);
        title.horizontalOverflow = HorizontalWrapMode.Overflow;
        UiKit.Shadow(title, Rgb.Of(8, 22, 52, 0.75f), new Vector2(0f, -8f));
        UiKit.Shape(root, "Accent", new Vector2(0f, BootScene.TitleY - 960f - 92f), new Vector2(300f, 14f), Rgb.Of(255, 200, 92));
    }

    static Image ProgressBar(Transform root)
    {
        var track = UiKit.Rect(root, "ProgressTrack", new Vector2(0.5f, 0f), new Vector2(0f, BarY), new Vector2(BarWidth, BarHeight));
        UiKit.Image(track, Rgb.Of(8, 22, 52, 0.55f), null, BarHeight * 0.5f);
        var inner = UiKit.Rect(track, "ImgProgress", new Vector2(0.5f, 0.5f), Vector2.Zero, new Vector2(BarWidth - 16f, BarHeight - 16f));
        var fill = UiKit.Image(inner, Rgb.Of(255, 128, 100), SplashTextures.BarPill);
        fill.type = Image.Type.Filled;
        fill.fillMethod = Image.FillMethod.Horizontal;
        fill.fillOrigin = (int)Image.OriginHorizontal.Left;
        fill.fillAmount = 0f;
        return fill;
    }
}
