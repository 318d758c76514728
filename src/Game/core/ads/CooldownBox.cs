namespace Tidelark.Game;

/// <summary>
/// A free-item box of the menu (a key, or hoverboards): after its waiting time the player may
/// watch a house advertisement for the item. With house advertisements switched off the
/// waiting time alone earns it. The box checks the time once a second while it is open.
///
/// Lifecycle: ShowMessageBox (texts, UpdateTime now and every second, "TriOpen") →
/// ButtonViewAdsClick → reward → ButtonCloseClick.
/// </summary>
public sealed class CooldownBox : MonoBehaviour
{
    /// <summary>Name of the stored date-time ("GetKey", "GetSkis") and what the box pays ("Key", "Skis").</summary>
    public string nameDateTime = "GetKey", kind = "Key";
    public int secondsCooldown = 600;
    public Image? runProgress;
    public Text? textNumMenu, textTitle, textInfo, textStatus, textView;
    public Button? buttonView;
    public bool allowClick;

    bool IsKey => kind == "Key";

    /// <summary>When the wait is over, as last read from the stored time (read without touching the store).</summary>
    public DateTime readyAt = DateTime.MaxValue;

    public override void Start() => ReadReadyAt();

    void ReadReadyAt() => readyAt = Modules.LoadOldDateTime(nameDateTime).AddSeconds(Math.Max(0, secondsCooldown));

    /// <summary>The wait is over and the box would pay (the menu's free badge, the bot).</summary>
    public bool IsReady => Device.Now >= readyAt;

    public bool IsOpen => gameObject.activeInHierarchy;

    public void ShowMessageBox()
    {
        Modules.PlayAudioClipFree(Modules.audioButton, false);
        BoxAnimator.Open(gameObject);
    }

    // However the box is opened (its menu button or ShowMessageBox), it starts from fresh texts and time.
    public override void OnEnable()
    {
        PageMainGame.Relabel(textTitle, IsKey ? AllLanguages.menuGetKeys : AllLanguages.menuGetHoverboard, true);
        PageMainGame.Relabel(textInfo, IsKey ? AllLanguages.menuNoteKeys : AllLanguages.menuNoteHoverboard, false);
        PageMainGame.Relabel(textView, AllLanguages.menuUpVideo, true);
        UpdateTime();
        CancelInvoke(nameof(UpdateTime));
        InvokeRepeating(nameof(UpdateTime), 1f, 1f);
    }

    public override void OnDisable() => CancelInvoke(nameof(UpdateTime));

    public void UpdateTime()
    {
        double elapsed = (Device.Now - Modules.LoadOldDateTime(nameDateTime)).TotalSeconds;
        if (elapsed < 0)
        {
            // The clock reads earlier than the stored time (set back, or a time-zone change):
            // the wait starts again from now. What the player owns stays theirs.
            Modules.SaveNewDateTime(nameDateTime);
            elapsed = 0;
        }
        ReadReadyAt();
        double f = secondsCooldown > 0 ? elapsed / secondsCooldown : 1.0;
        allowClick = f >= 1.0;
        PageMainGame.Relabel(textStatus, allowClick ? AllLanguages.menuClickView : AllLanguages.menuPleaseWait, false);
        if (runProgress != null) runProgress.fillAmount = (float)Math.Clamp(f, 0.0, 1.0);
        if (buttonView != null) buttonView.interactable = allowClick;
    }

    /// <summary>The view button: once the wait is over it starts again, and the item comes with the advertisement.</summary>
    public void ButtonViewAdsClick()
    {
        Modules.PlayAudioClipFree(Modules.audioButton, false);
        if (!allowClick) return;
        var ads = AdFlowManager.instance;
        Modules.itemBonusViewAds = kind;
        if (!AdSettings.HouseAdsEnabled || ads == null || ads.stage == AdFlowManager.Stage.stopped)
        {
            Modules.SaveNewDateTime(nameDateTime);
            CallReward(true);
        }
        else if (ads.AskRewarded(AdFlowManager.Pending.free)) Modules.SaveNewDateTime(nameDateTime);
        UpdateTime();
    }

    /// <summary>Pays the item (true) or nothing.</summary>
    public void CallReward(bool obj)
    {
        if (obj) Modules.RewardKeysSkis();
    }

    public void ButtonCloseClick()
    {
        Modules.PlayAudioClipFree(Modules.audioButton, false);
        CancelInvoke(nameof(UpdateTime));
        BoxAnimator.Close(gameObject);
    }
}
