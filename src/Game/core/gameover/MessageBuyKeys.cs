using System.Globalization;

namespace Tidelark.Game;

/// <summary>
/// The not-enough-keys box, opened by Save Me's key button when the player cannot pay: it
/// shows the price and the keys owned. Its video button earns 5 keys with a rewarded
/// advertisement and then tries the continue again; cancel ends the run.
///
/// Lifecycle: StartShowMessage (texts, "TriOpen") → ButtonApply (advertisement) → AfterVideoKeys,
/// or ButtonCancel → closed.
/// </summary>
public sealed class MessageBuyKeys : MonoBehaviour
{
    public static MessageBuyKeys? instance;

    public Text? textTitle, textNeedKeys, textOwned, textApply, textCancel;
    public Button? buttonApply, buttonCancel;

    /// <summary>The box's current showing; a reward for an earlier one does nothing.</summary>
    public int ticket;
    public bool open, waitingAd;

    static MessageBuyKeys() { World.Resetting += static () => instance = null; }

    public override void Awake() => instance = this;

    public override void OnDestroy()
    {
        if (instance == this) instance = null;
    }

    public void StartShowMessage()
    {
        ticket++;
        open = true;
        waitingAd = false;
        PageMainGame.Relabel(textTitle, AllLanguages.playNotEnoughKeys, true);
        PageMainGame.Relabel(textNeedKeys, AllLanguages.playKeyNeed, false);
        if (textNeedKeys != null) textNeedKeys.text += " " + Modules.SaveMePrice(Modules.timeSaveMe).ToString(CultureInfo.InvariantCulture);
        if (textOwned != null) textOwned.text = Modules.totalKey.ToString(CultureInfo.InvariantCulture);
        PageMainGame.Relabel(textApply, AllLanguages.menuUpVideo, true);
        PageMainGame.Relabel(textCancel, AllLanguages.menuCancel, true);
        BoxAnimator.Open(gameObject);
    }

    public override void Update()
    {
        if (buttonApply == null || !open) return;
        var ads = AdFlowManager.instance;
        buttonApply.interactable = !waitingAd && ads != null && !ads.Ondelay && ads.rewarded;
    }

    /// <summary>Cancel: the run ends.</summary>
    public void ButtonCancel()
    {
        if (!open) return;
        open = false;
        Modules.PlayAudioClipFree(Modules.audioButton, false);
        AdTrace.SaveMe(Modules.SaveMePrice(Modules.timeSaveMe), "buyKeysCancel", Modules.totalKey);
        Close();
        GameOverFlow.FinishRun();
    }

    /// <summary>The video button: keys for a rewarded advertisement, then the continue is tried again.</summary>
    public void ButtonApply()
    {
        if (!open || waitingAd) return;
        Modules.PlayAudioClipFree(Modules.audioButton, false);
        var ads = AdFlowManager.instance;
        if (ads != null && ads.AskRewarded(AdFlowManager.Pending.keysForContinue, ticket))
        {
            waitingAd = true;
            AdTrace.SaveMe(Modules.SaveMePrice(Modules.timeSaveMe), "buyKeysAd", Modules.totalKey);
            return;
        }
        // No advertisement to watch: there is no other way to the keys.
        open = false;
        Close();
        GameOverFlow.FinishRun();
    }

    /// <summary>The advertisement paid out for showing <paramref name="forTicket"/>: 5 keys, then the continue.</summary>
    public void AfterVideoKeys(int forTicket)
    {
        if (forTicket != ticket || !open || !waitingAd || Modules.statusGame != StatusGame.over) return;
        open = waitingAd = false;
        RewardManager.calbackrturn(1, RewardType.KEYS);
        int price = Modules.SaveMePrice(Modules.timeSaveMe);
        bool paid = Modules.HandleReborn();
        AdTrace.SaveMe(price, paid ? "keys" : "refused", Modules.totalKey);
        Close();
        if (!paid) GameOverFlow.FinishRun();
    }

    // The pages after a run may hide the run page in the very frame of the close; the box
    // animator still ends the close with the box off.
    void Close() => BoxAnimator.Close(gameObject);
}
