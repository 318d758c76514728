namespace Tidelark.Game;

/// <summary>
/// The golden curtain that covers the screen while the world changes between the city and
/// the bonus road or the temple. Shown and sent "TriOpen" it fades in and then rests in
/// <see cref="ShownState"/>; "TriClose" fades it out and switches it off.
/// </summary>
public static class BonusCover
{
    public const string ShownState = "BGEffectBonusRoadShow";
    public const float FadeSeconds = 0.35f;

    public static GameObject Build(Transform parent)
    {
        var rt = PageUi.Cover(parent, "PanelBGEffectBonus");
        PageUi.Image(rt, new Color(1f, 0.86f, 0.55f, 1f));
        var go = rt.gameObject;
        BoxAnimator.Attach(go, "", ShownState, FadeSeconds);
        go.SetActive(false);
        Modules.panelBGEffectBonus = go;
        return go;
    }

    /// <summary>Shows the curtain and starts its fade in.</summary>
    public static void Open()
    {
        var cover = Modules.panelBGEffectBonus;
        if (cover == null || cover.IsDestroyed) return;
        cover.SetActive(true);
        cover.GetComponent<Animator>()?.SetTrigger(BoxAnimator.TriOpen);
    }

    public static void Close()
    {
        var cover = Modules.panelBGEffectBonus;
        if (cover == null || cover.IsDestroyed || !cover.activeSelf) return;
        cover.GetComponent<Animator>()?.SetTrigger(BoxAnimator.TriClose);
    }

    /// <summary>
    /// The screen is covered. A missing curtain (or one without its animator) counts as covered:
    /// waiting for a curtain that cannot come would hold the game for good.
    /// </summary>
    public static bool Covered()
    {
        var cover = Modules.panelBGEffectBonus;
        if (cover == null || cover.IsDestroyed) return true;
        var animator = cover.GetComponent<Animator>();
        if (animator == null) return true;
        return cover.activeInHierarchy && animator.GetCurrentAnimatorStateInfo(0).IsName(ShownState);
    }
}
