namespace Tidelark.Game;

/// <summary>
/// One running timed power-up (or ride) on the run screen: its icon and a bar that empties as
/// the time runs out. It counts physics steps: the flying rides always, the others only in
/// play while no flying ride or jumper holds them. When the count is used up it ends the
/// effect on the hero and closes; a game over removes it at once.
///
/// Lifecycle: made by <see cref="Modules.SetPanelShowItem"/> (which calls
/// <see cref="ResetTime"/>) → FixedUpdate each step → <see cref="SetClosePanel"/> →
/// <see cref="DestroyPanel"/> 0.3 s later, which hides it. Picking the same power-up again
/// calls <see cref="ResetTime"/> and the count starts over, on the bar shown or on the hidden
/// one shown again, so a bar is built once per kind.
/// </summary>
public sealed class PanelShowUseItem : MonoBehaviour
{
    public int numberSlot;
    public TypeItems codeItemNow;
    public (float x, float y) timeUseItem;
    /// <summary>Steps the power-up lasts.</summary>
    public int totalTime;
    /// <summary>Steps counted so far.</summary>
    public int runTimeCool;
    public Image? imgProgressBar;
    public bool handleContent = true, finishNormal = true, removingPanel;

    public const string ProgressName = "RunTime";
    public const string TriggerOpen = "TriOpen", TriggerClose = "TriClose";
    public const float CloseSeconds = 0.3f;

    public override void Awake()
    {
        if (imgProgressBar == null) imgProgressBar = Modules.FindChildByName(gameObject, ProgressName)?.GetComponent<Image>();
    }

    /// <summary>A fresh count drawn from <paramref name="newTime"/> (whole seconds, halves to even).</summary>
    public void ResetTime((float x, float y) newTime)
    {
        timeUseItem = newTime;
        float seconds = MathF.Round(Random.Range(newTime.x, newTime.y), MidpointRounding.ToEven);
        totalTime = Modules.SecondsToTimePerFrame(seconds);
        runTimeCool = 0;
        removingPanel = false;
        handleContent = true;
        finishNormal = true;
        CancelInvoke(nameof(DestroyPanel));
        GetComponent<Animator>()?.SetTrigger(TriggerOpen);
        ShowFill();
    }

    public override void FixedUpdate()
    {
        if (Modules.statusGame == StatusGame.over)
        {
            PutAway();
            return;
        }
        if (removingPanel) return;
        if (runTimeCool < totalTime)
        {
            if (AlwaysCounts(codeItemNow) || (!FlyingOrJumping && Modules.statusGame == StatusGame.play)) runTimeCool += 1;
            ShowFill();
            return;
        }
        var hero = Hero();
        if (codeItemNow == TypeItems.hoverboard && hero != null && !hero.IsFinishJump()) return;
        if (handleContent) EndEffect(hero);
        ShowFill();
        SetClosePanel();
    }

    /// <summary>Ends the effect this bar was timing on the hero.</summary>
    void EndEffect(HeroController? hero)
    {
        if (hero == null) return;
        switch (codeItemNow)
        {
            case TypeItems.sneaker: hero.RemovePowerItem(); break;
            case TypeItems.magnet: hero.RemoveMagnetItem(true); break;
            case TypeItems.xpoint: hero.RemoveXPointItem(); break;
            case TypeItems.doubleCoin: hero.RemoveDoubleCoinItem(true); break;
            case TypeItems.hoverboard:
            case TypeItems.jetpack:
            case TypeItems.hoverbike:
            case TypeItems.jetball:
                hero.EndRideItem(codeItemNow, true, finishNormal);
                break;
        }
    }

    /// <summary>Ends the bar early; with <paramref name="handleContentInput"/> it still ends its effect. Not a normal finish.</summary>
    public void RemovePanel(bool handleContentInput)
    {
        handleContent = handleContentInput;
        finishNormal = false;
        runTimeCool = totalTime;
    }

    public void SetClosePanel()
    {
        GetComponent<Animator>()?.SetTrigger(TriggerClose);
        removingPanel = true;
        Invoke(nameof(DestroyPanel), CloseSeconds);
    }

    /// <summary>The bar has closed: it is hidden, kept for the next time its kind is picked.</summary>
    public void DestroyPanel() => PutAway();

    void PutAway()
    {
        CancelInvoke(nameof(DestroyPanel));
        gameObject.SetActive(false);
    }

    /// <summary>The count is used up and the bar is not closing yet.</summary>
    public bool LastTime() => runTimeCool >= totalTime && !removingPanel;

    /// <summary>Share of the time still left, 0..1.</summary>
    public float Left => totalTime > 0 ? Mathf.Clamp01((totalTime - runTimeCool) / (float)totalTime) : 0f;

    void ShowFill()
    {
        if (imgProgressBar != null) imgProgressBar.fillAmount = Left;
    }

    static bool AlwaysCounts(TypeItems kind) => kind is TypeItems.jetpack or TypeItems.hoverbike or TypeItems.jetball;

    static bool FlyingOrJumping => Modules.useRocket || Modules.useJumper || Modules.useCable || Modules.useJetBall;

    HeroController? cachedHero;

    HeroController? Hero()
    {
        var go = Modules.mainCharacter;
        if (go == null || go.IsDestroyed) return null;
        if (cachedHero == null || cachedHero.IsDestroyed || cachedHero.gameObject != go) cachedHero = go.GetComponent<HeroController>();
        return cachedHero;
    }
}
