using Tidelark.Game.Content;
using static Tidelark.Game.PageUi;

namespace Tidelark.Game;

/// <summary>
/// Puts the advertisement side into "MainGame": the house-ad service and the flow (one each per
/// process), the reward dispatch, the analytics start, the daily reminder, the menu's free
/// boxes and rate box, and the bot's answers to the consent box and the advertisement page.
/// </summary>
public static class AdsBuilder
{
    /// <summary>Waiting times of the free key and free hoverboard boxes, in seconds.</summary>
    public static int freeKeySeconds = 4 * 60, freeSkisSeconds = 10 * 60;

    public static AdFlowManager Build(PageMainGame page)
    {
        HouseAdService.Ensure();
        var flow = AdFlowManager.instance;
        if (flow == null || flow.IsDestroyed)
        {
            var go = new GameObject("AdFlowManager");
            go.AddComponent<RewardManager>();
            flow = go.AddComponent<AdFlowManager>();
            flow.loadingAd = LoadingOverlay(go.transform);
        }
        if (AppServicesBootstrap.instance == null) new GameObject("AppServicesBootstrap").AddComponent<AppServicesBootstrap>();
        new GameObject("CallNotifications").AddComponent<CallNotifications>();

        var main = Modules.containMainGame != null ? Modules.containMainGame.transform : page.containMainGame?.transform;
        if (main != null)
        {
            var keys = MenuBoxesUi.BuildFreeBox(main, true, freeKeySeconds);
            var skis = MenuBoxesUi.BuildFreeBox(main, false, freeSkisSeconds);
            page.keyBox = keys.gameObject;
            page.hoverboardBox = skis.gameObject;
            page.rateBox = MenuBoxesUi.BuildRate(main).gameObject;
            page.RefreshMenuButtons();
            RegisterFreeBoxAnswers(page, keys, page.buttonGetKeys);
            RegisterFreeBoxAnswers(page, skis, page.buttonGetSkis);
        }
        RegisterBotAnswers();
        return flow;
    }

    static GameObject LoadingOverlay(Transform parent)
    {
        var canvasGo = new GameObject("CanvasLoadingAd", parent);
        var canvas = canvasGo.AddComponent<Canvas>();
        canvas.referenceResolution = new Vector2(1080f, 1920f);
        canvas.sortingOrder = 45;
        var root = Cover(canvasGo.transform, "LoadingAd");
        Image(root, UiPalette.Overlay, raycast: true);
        var label = Label(root.transform, "Text", Centre, Vector2.Zero, new Vector2(900f, 140f), "", 70, UiPalette.White, outline: 4f);
        label.text = PageMainGame.Label(AllLanguages.menuWaitMoment);
        root.gameObject.SetActive(false);
        return root.gameObject;
    }

    /// <summary>
    /// In the bare menu the bot takes a free box whose wait is over, as a player who sees the
    /// badge would: it opens the box, watches the advertisement, and closes the box.
    /// </summary>
    static void RegisterFreeBoxAnswers(PageMainGame page, CooldownBox box, GameObject? menuButton)
    {
        if (menuButton == null) return;
        BotBoxAnswers.Register("offer" + box.kind,
            () => Modules.statusGame == StatusGame.menu && box.IsReady && !box.IsDestroyed && !box.IsOpen
                && page.menuInterface != null && page.menuInterface.activeInHierarchy && page.CheckNoMessageShow() && !HouseAdService.IsShowing && CanPay(),
            () => menuButton.GetComponent<RectTransform>());
        BotBoxAnswers.Register("free" + box.kind,
            () => !box.IsDestroyed && box.IsOpen && !HouseAdService.IsShowing,
            () => box.allowClick ? box.buttonView?.rectTransform : Modules.FindChildByName(box.gameObject, "ButtonClose")?.GetComponent<RectTransform>());
    }

    /// <summary>The box can pay now: an advertisement is ready, or house ads are off and the wait alone pays.</summary>
    static bool CanPay()
    {
        var ads = AdFlowManager.instance;
        if (!AdSettings.HouseAdsEnabled || ads == null || ads.stage == AdFlowManager.Stage.stopped) return true;
        return ads.rewarded && !ads.Ondelay;
    }

    /// <summary>The bot says yes to house ads, and watches each advertisement to its end before closing it.</summary>
    static void RegisterBotAnswers()
    {
        BotBoxAnswers.Register("houseAd",
            ShotHold.Unless("houseAd", static () => HouseAdService.Page is { } p && p.CanClose && (p.Kind != HouseAdKind.rewarded || p.Earned)),
            static () => HouseAdService.Page?.buttonClose?.rectTransform);
        BotBoxAnswers.Register("consent",
            ShotHold.Unless("consent", static () => HouseAdService.consentBox is { } c && !c.IsDestroyed && c.IsOpen),
            static () => HouseAdService.consentBox?.buttonYes?.rectTransform);
    }
}
