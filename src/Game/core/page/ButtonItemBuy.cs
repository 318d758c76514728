using System.Globalization;

namespace Tidelark.Game;

/// <summary>
/// An item button of the run screen: "headStart" (the hoverbike ride) or "scoreBooster" (a
/// higher multiplier). It opens with the run, shows how many the player owns, and steps aside
/// after a few seconds (<see cref="AutoHide"/>).
///
/// Lifecycle: Setup (by the page, right after the copy is made) → Start (open, lock, auto-hide)
/// → ClickButton on taps → closed by its own time, by running out, or by the run reset.
/// </summary>
public sealed class ButtonItemBuy : MonoBehaviour
{
    public const string HeadStart = "headStart", ScoreBooster = "scoreBooster";
    /// <summary>The fully open state of the button's animation: only then may it sell.</summary>
    public const string ShownState = "PanelItemBuyShow";

    /// <summary>"headStart" or "scoreBooster".</summary>
    public string codeItem = ScoreBooster;
    public PageMainGame? page;

    Text? number;

    /// <summary>Takes its item: icon and count.</summary>
    public void Setup(string code)
    {
        codeItem = code;
        var icon = Modules.FindChildByName(gameObject, "Icon")?.GetComponent<Image>();
        if (icon != null)
        {
            var sprite = code == HeadStart ? Modules.iconHeadStart : Modules.iconScoreBooster;
            icon.sprite = sprite ?? (code == HeadStart ? Content.UiIcons.HeadStart : Content.UiIcons.ScoreBooster);
        }
        number = Modules.FindChildByName(gameObject, "Number")?.GetComponent<Text>();
        UpdateNumber();
    }

    public override void Start()
    {
        GetComponent<Animator>()?.SetTrigger(BoxAnimator.TriOpen);
        if (codeItem == HeadStart) ShowLock(!Modules.allowUseHoverbike);
        GetComponent<AutoHide>()?.StartAutoHide();
    }

    int Owned => codeItem == HeadStart ? Modules.totalHeadStart : Modules.totalScoreBooster;

    /// <summary>The count right-aligned, or the "buy" label centred when none is left.</summary>
    public void UpdateNumber()
    {
        if (number == null) return;
        int owned = Owned;
        if (owned > 0)
        {
            number.text = owned.ToString(CultureInfo.InvariantCulture);
            number.alignment = TextAnchor.MiddleRight;
        }
        else
        {
            number.text = PageMainGame.Label(AllLanguages.shopButtonBuy);
            number.alignment = TextAnchor.MiddleCenter;
        }
    }

    /// <summary>A tap (only during play).</summary>
    public void ClickButton()
    {
        if (Modules.statusGame != StatusGame.play || Time.timeScale == 0f) return;
        if (codeItem == HeadStart) UseHeadStart();
        else UseScoreBooster();
    }

    void UseHeadStart()
    {
        if (!Modules.allowUseHoverbike) return;
        if (Modules.gameGuide == "YES")
        {
            // In the first run the head start is the guide's last step, and only then.
            if (Modules.stepGuide != 6) return;
            FinishGuide();
        }
        if (Modules.totalHeadStart < 1) return;
        Modules.totalHeadStart -= 1;
        Modules.SaveHeadStart();
        UpdateNumber();
        Modules.PlayAudioClipFree(Modules.audioUpSkis, false);
        HeroCommands()?.RunFunctionItem(TypeItems.hoverbike, 0, true);
        if (Modules.totalHeadStart < 1) Close();
    }

    void FinishGuide()
    {
        Modules.stepGuide = 7;
        HeroCommands()?.RunFunctionItem(TypeItems.doubleCoin, 0, true);
        var guide = Modules.panelGameGuide;
        var itemIcon = Modules.FindChildByName(guide, "IconItemBuy")?.GetComponent<Image>();
        if (itemIcon != null) itemIcon.enabled = false;
        Modules.gameGuide = "NO";
        Modules.SaveGameGuide();
        if (guide != null && !guide.IsDestroyed) guide.SetActive(false);
        var hero = Modules.mainCharacter;
        if (hero != null && !hero.IsDestroyed) hero.GetComponent<HeroController>()?.Invoke("RemoveGuide", 1f);
    }

    void UseScoreBooster()
    {
        if (Modules.gameGuide == "YES") return;
        if (Modules.totalScoreBooster <= 0)
        {
            // None left: the button sells one, once it is fully open. A tap while it is still
            // opening must not spend a booster the player does not have.
            var animator = GetComponent<Animator>();
            if (animator == null || animator.GetCurrentAnimatorStateInfo(0).IsName(ShownState)) page?.BuyScoreBooster();
            return;
        }
        if (Modules.countScoreUse > Modules.maxUseScorebooster)
        {
            Close();
            return;
        }
        PageHooks.scoreBoosterUsed?.Invoke();
        Modules.totalScoreBooster -= 1;
        Modules.SaveScoreBooster();
        UpdateNumber();
        Modules.PlayAudioClipFree(Modules.audioUpSkis, false);
        HeroCommands()?.RunFunctionItem(TypeItems.scoreBooster, 0, true);
        page?.RunEffectScoreBooster();
        if (Modules.totalScoreBooster <= 0) GetComponent<AutoHide>()?.StartAutoHide();
    }

    /// <summary>The lock over the head start while the hero is under a roof (or the run has just begun).</summary>
    public void ShowLock(bool locked)
    {
        var icon = Modules.FindChildByName(gameObject, "IconLock");
        if (icon == null) return;
        icon.SetActive(locked);
        var t = icon.transform;
        for (int i = 0; i < t.childCount; i++) t.GetChild(i).gameObject.SetActive(locked);
    }

    void Close()
    {
        GetComponent<AutoHide>()?.StopAutoHide();
        BoxAnimator.Close(gameObject);
    }

    IHeroCommands? HeroCommands() => page?.HeroCommandsNow ?? HeroCommandsAdapter.For(Modules.mainCharacter);
}
