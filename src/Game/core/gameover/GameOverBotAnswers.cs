namespace Tidelark.Game;

/// <summary>
/// How the autoplay bot answers the end-of-run boxes. Each Save Me offer gets one choice drawn
/// from the seeded random — pay with keys, watch the advertisement, or decline — so a long run
/// shows every way out and the same seed gives the same choices. A choice that cannot be made
/// (too few keys for the ad-free path, no advertisement ready) falls to the next one.
/// </summary>
public static class GameOverBotAnswers
{
    public enum Choice { keys, ad, decline }

    /// <summary>Shares of the three choices: keys below the first, the advertisement below the second.</summary>
    public static float keysBelow = 0.45f, adBelow = 0.85f;

    static int decidedTicket = -1, decidedBuyTicket = -1;
    static Choice choice;
    static bool buyApply;

    public static void Register(GameOverFlow flow)
    {
        decidedTicket = decidedBuyTicket = -1;
        var saveMe = flow.saveMe!;
        var buy = saveMe.buyKeys!;
        BotBoxAnswers.Register("saveMe", ShotHold.Unless("saveMe", () => !saveMe.IsDestroyed && saveMe.offerOpen && saveMe.gameObject.activeInHierarchy),
            () => SaveMeTarget(saveMe));
        BotBoxAnswers.Register("buyKeys", ShotHold.Unless("buyKeys", () => !buy.IsDestroyed && buy.open && buy.gameObject.activeInHierarchy),
            () => BuyKeysTarget(buy));
        var bonus = flow.bonusFirstBox!;
        BotBoxAnswers.Register("bonusFirst", () => !bonus.IsDestroyed && bonus.IsOpen, () => bonus.buttonClose?.rectTransform);
        var result = flow.resultBox!;
        BotBoxAnswers.Register("resultOnline", () => !result.IsDestroyed && result.IsOpen, () => result.buttonOkay?.rectTransform);
        var best = flow.highScorePage!;
        BotBoxAnswers.Register("highScore", ShotHold.Unless("highScore", () => !best.IsDestroyed && best.IsOpen),
            () => Modules.FindChildByName(best.gameObject, "Bottom")?.GetComponent<RectTransform>());
    }

    /// <summary>The bot's choice for an offer: keys when it can pay or go and get more, the advertisement when one is ready.</summary>
    public static Choice Decide(float roll, bool canPayKeys, bool adReady)
    {
        if (roll < keysBelow && canPayKeys) return Choice.keys;
        if (roll < adBelow && adReady) return Choice.ad;
        return Choice.decline;
    }

    static RectTransform? SaveMeTarget(MessageSaveMe box)
    {
        if (HouseAdService.IsShowing) return null;
        if (decidedTicket != box.offerTicket)
        {
            decidedTicket = box.offerTicket;
            bool adReady = box.saveAdsBtn != null && box.saveAdsBtn.IsInteractable();
            bool moreKeys = box.moreKeysBtn != null && box.moreKeysBtn.IsInteractable();
            choice = Decide(Random.value, Modules.totalKey >= box.Price || moreKeys, adReady);
        }
        // Asked for the advertisement and none came: the offer waits without a countdown; decline it.
        if (box.askedAd || choice == Choice.decline) return Outside(box);
        if (choice == Choice.ad) return box.saveAdsBtn?.rectTransform;
        // Keys: pay, or first go and get more.
        return Modules.totalKey >= box.Price ? box.saveKeyBtn?.rectTransform : box.moreKeysBtn?.rectTransform;
    }

    static RectTransform? BuyKeysTarget(MessageBuyKeys box)
    {
        if (HouseAdService.IsShowing) return null;
        if (decidedBuyTicket != box.ticket)
        {
            decidedBuyTicket = box.ticket;
            buyApply = Random.value < 0.6f;
        }
        bool canApply = box.buttonApply != null && box.buttonApply.IsInteractable();
        return buyApply && canApply && !box.waitingAd ? box.buttonApply!.rectTransform : box.buttonCancel?.rectTransform;
    }

    static RectTransform? Outside(MessageSaveMe box) =>
        Modules.FindChildByName(box.gameObject, SaveMeUi.OutsideName)?.GetComponent<RectTransform>();
}
