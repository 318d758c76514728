using System.Globalization;

namespace Tidelark.Game;

/// <summary>
/// The Save Me box: a continue for 2^n keys (n = continues already used in this run) or for a
/// rewarded advertisement, while a ring empties. Time-out or a tap outside the box ends the run.
/// Each showing is one offer with its own ticket: a tap, an outside tap or an advertisement's
/// reward that arrives after the offer has been answered does nothing.
///
/// Lifecycle: StartShowMessage (captions, price, ring full) → FixedUpdate while shown (captions,
/// buttons, countdown) → one answer (keys, advertisement reward, outside tap, time-out) → closed.
/// </summary>
public sealed class MessageSaveMe : MonoBehaviour
{
    public static MessageSaveMe? instance;

    public Image? iconCooldown;
    public Text? textKey, totalTextKey, textSaveMe, textSaveMeAds, textAdsNote, textTitle;
    /// <summary>Length of the offer in seconds.</summary>
    public int timeCooldown = 5;
    public bool mesShow;
    public int totalTime, tunTime;
    public bool clickReborn;
    public RewardType rewardType;
    public Button? saveAdsBtn, saveKeyBtn;
    /// <summary>Where the key button stands beside the video button, and alone (lower, in the middle of the free space).</summary>
    public Vector2 keyButtonAt, keyButtonAloneAt;

    void ShowAdOption(bool shown)
    {
        if (saveAdsBtn == null || saveAdsBtn.gameObject.activeSelf == shown) return;
        saveAdsBtn.gameObject.SetActive(shown);
        if (textAdsNote != null) textAdsNote.gameObject.SetActive(shown);
        if (saveKeyBtn != null) saveKeyBtn.rectTransform.anchoredPosition = shown ? keyButtonAt : keyButtonAloneAt;
    }

    /// <summary>The "+" beside the keys owned: opens the not-enough-keys box when the keys fall short.</summary>
    public Button? moreKeysBtn;
    /// <summary>The not-enough-keys box the key button opens when the player cannot pay.</summary>
    public MessageBuyKeys? buyKeys;

    /// <summary>The current offer; a new one each showing.</summary>
    public int offerTicket;
    /// <summary>The offer is up and not yet answered.</summary>
    public bool offerOpen;
    /// <summary>The advertisement button was pressed for this offer.</summary>
    public bool askedAd;

    // The wait shown in the note; int.MinValue forces the first write.
    int shownWait = int.MinValue;

    static MessageSaveMe() { World.Resetting += static () => instance = null; }

    public override void Awake() => instance = this;

    public override void OnDestroy()
    {
        if (instance == this) instance = null;
    }

    /// <summary>The key price of this offer.</summary>
    public int Price => Modules.SaveMePrice(Modules.timeSaveMe);

    public void StartShowMessage()
    {
        offerTicket++;
        offerOpen = true;
        askedAd = false;
        PageMainGame.Relabel(textTitle, AllLanguages.playSaveMe, true);
        PageMainGame.Relabel(textSaveMe, AllLanguages.playSaveMe, true);
        PageMainGame.Relabel(textSaveMeAds, AllLanguages.playSaveMeAds, true);
        PageMainGame.Relabel(textAdsNote, null, false);
        if (totalTextKey != null) totalTextKey.text = Modules.totalKey.ToString(CultureInfo.InvariantCulture);
        if (textKey != null) textKey.text = Price.ToString(CultureInfo.InvariantCulture);
        if (iconCooldown != null) iconCooldown.fillAmount = 1f;
        totalTime = Modules.SecondsToTimePerFrame(timeCooldown);
        tunTime = 0;
        mesShow = true;
        clickReborn = false;
        shownWait = int.MinValue;
        UpdateButtons();
        AdTrace.SaveMe(Price, "offered", Modules.totalKey);
    }

    public override void FixedUpdate()
    {
        if (!offerOpen) return;
        UpdateButtons();
        if (!mesShow) return;
        if (tunTime < totalTime)
        {
            tunTime++;
            if (iconCooldown != null) iconCooldown.fillAmount = 1f - tunTime / (float)totalTime;
            return;
        }
        AdTrace.SaveMe(Price, "timeout", Modules.totalKey);
        Answered();
        GameOverFlow.FinishRun();
        Hide();
    }

    /// <summary>
    /// No advertisement can come in this process (switched off, declined, or the service
    /// stopped): the box offers the key continue alone instead of a video button that never works.
    /// </summary>
    public static bool AdsUnavailable
    {
        get
        {
            var ads = AdFlowManager.instance;
            return !AdSettings.HouseAdsEnabled || ads == null || ads.stage == AdFlowManager.Stage.stopped;
        }
    }

    /// <summary>The advertisement caption and both buttons, as the wait and the keys stand.</summary>
    void UpdateButtons()
    {
        bool adOffered = !AdsUnavailable;
        ShowAdOption(adOffered);
        var ads = AdFlowManager.instance;
        bool waiting = ads != null && ads.Ondelay;
        if (textAdsNote != null)
        {
            int left = waiting ? ads!.countdownTime : -1;
            if (left != shownWait)
            {
                shownWait = left;
                textAdsNote.text = waiting
                    ? PageMainGame.Label(AllLanguages.playSaveMeAdsWait).Replace("?", ads!.timerText)
                    : PageMainGame.Label(AllLanguages.playSaveMeAdsNote);
            }
        }
        if (saveAdsBtn != null) saveAdsBtn.interactable = adOffered && !waiting && !askedAd && ads != null && ads.rewarded;
        if (saveKeyBtn != null) saveKeyBtn.interactable = Modules.totalKey > 0;
        if (moreKeysBtn != null) moreKeysBtn.interactable = Modules.totalKey < Price && buyKeys != null;
    }

    /// <summary>The "+" beside the keys: too few keys, so the offer goes to the not-enough-keys box.</summary>
    public void ButtonMoreKeysClick()
    {
        if (!offerOpen || tunTime >= totalTime || clickReborn || Modules.totalKey >= Price || buyKeys == null || buyKeys.IsDestroyed) return;
        clickReborn = true;
        Modules.PlayAudioClipFree(Modules.audioButton, false);
        AdTrace.SaveMe(Price, "moreKeys", Modules.totalKey);
        Answered();
        Close();
        buyKeys.StartShowMessage();
    }

    /// <summary>The key button: pays and continues, or, with too few keys, opens the not-enough-keys box.</summary>
    public void ButtonSaveMeClick()
    {
        if (!offerOpen || tunTime >= totalTime || clickReborn) return;
        clickReborn = true;
        Modules.PlayAudioClipFree(Modules.audioButton, false);
        int price = Price;
        bool paid = Modules.HandleReborn();
        AdTrace.SaveMe(price, paid ? "keys" : "refused", Modules.totalKey);
        Answered();
        Close();
        if (paid) return;
        if (buyKeys != null && !buyKeys.IsDestroyed) buyKeys.StartShowMessage();
        else GameOverFlow.FinishRun();
    }

    /// <summary>The advertisement button: the countdown stops and a rewarded advertisement is asked for.</summary>
    public void ButtonSaveMeAdsClick()
    {
        if (!offerOpen || !mesShow || tunTime >= totalTime || askedAd) return;
        tunTime = 0;
        mesShow = false;
        Modules.PlayAudioClipFree(Modules.audioButton, false);
        if (Device.InternetReachability == NetworkReachability.NotReachable) return;
        var ads = AdFlowManager.instance;
        if (ads == null || ads.Ondelay) return;
        askedAd = true;
        bool showing = ads.AskRewarded(AdFlowManager.Pending.save, offerTicket);
        AdTrace.SaveMe(Price, showing ? "ad" : "adNotReady", Modules.totalKey);
    }

    /// <summary>A tap on the dimmed screen around the box: declines the offer (true: ignored).</summary>
    public void PanelOutsideClick(bool ignore)
    {
        if (ignore || !offerOpen) return;
        AdTrace.SaveMe(Price, "declined", Modules.totalKey);
        Answered();
        GameOverFlow.FinishRun();
        Hide();
    }

    /// <summary>The rewarded advertisement paid out for offer <paramref name="ticket"/>.</summary>
    public void afterVideoSave(int ticket)
    {
        if (ticket != offerTicket || !offerOpen || !askedAd || Modules.statusGame != StatusGame.over)
        {
            Log.Info("a continue reward came for an offer that is over; nothing is granted");
            AdTrace.SaveMe(Price, "lateReward", Modules.totalKey);
            return;
        }
        rewardType = RewardType.SAVEME;
        RewardManager.calbackrturn(1, RewardType.SAVEME);
    }

    /// <summary>The continue paid by the advertisement (through the reward dispatch).</summary>
    public void HandleClickAdsDone()
    {
        if (!offerOpen) return;
        Log.Info("SaveMeNow");
        AdTrace.SaveMe(Price, "adContinue", Modules.totalKey);
        Answered();
        Modules.RebornNow();
        Close();
    }

    /// <summary>With a 0.5 s delay, the same continue (true) or nothing.</summary>
    public void CallReward(bool obj)
    {
        if (obj) Invoke(nameof(HandleClickAdsDone), 0.5f);
    }

    void Answered()
    {
        offerOpen = false;
        tunTime = 0;
        mesShow = false;
    }

    void Close()
    {
        BoxAnimator.Close(gameObject);
    }

    void Hide() => gameObject.SetActive(false);
}
