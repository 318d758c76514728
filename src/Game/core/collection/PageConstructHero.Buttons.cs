using Tidelark.Game.Content;

namespace Tidelark.Game;

// The main button (buy or equip), the trial button, and the error the main button shows
// when the diamonds are short.
public partial class PageConstructHero
{
    public void ButtonCoinHeroClick() => ButtonCoinClick(CollectionKind.hero);
    public void ButtonCoinSkisClick() => ButtonCoinClick(CollectionKind.skis);
    public void ButtonCoinJetpackClick() => ButtonCoinClick(CollectionKind.jetpack);
    public void ButtonCoinBoatClick() => ButtonCoinClick(CollectionKind.boat);

    public void ButtonTrialHeroClick() => ButtonTrialClick(CollectionKind.hero);
    public void ButtonTrialSkisClick() => ButtonTrialClick(CollectionKind.skis);
    public void ButtonTrialJetpackClick() => ButtonTrialClick(CollectionKind.jetpack);
    public void ButtonTrialBoatClick() => ButtonTrialClick(CollectionKind.boat);

    /// <summary>The main button: buys the shown entry, or equips it when owned. Ignored while its error shows.</summary>
    public void ButtonCoinClick(CollectionKind kind)
    {
        if (kind != tabOpen || ShowingError(kind)) return;
        var entry = CollectionCatalogues.For(kind).Find(ChooseCode(kind));
        if (entry == null) return;
        var slot = CollectionSlot.For(kind);
        if (slot.IsOwned(entry.code))
        {
            if (CollectionRules.Equip(kind, entry.code))
            {
                Modules.PlayAudioClipFree(Modules.audioButton, false);
                MarkRunStale();
            }
        }
        else
        {
            switch (CollectionRules.Buy(kind, entry))
            {
                case CollectionBuyResult.bought:
                    Modules.PlayAudioClipFree(Modules.audioBuyCoin, false);
                    Modules.parUnlockB?.Play();
                    stage?.Celebrate();
                    RefreshTotals();
                    MarkRunStale();
                    break;
                case CollectionBuyResult.notEnough:
                    ShowMessageError(kind, Pick(AllLanguages.heroNotEnough));
                    return;
            }
        }
        RefreshMainButton(entry);
        ResetButtonList(entry.code);
    }

    /// <summary>The trial button: the shown entry goes on trial for the next run.</summary>
    public void ButtonTrialClick(CollectionKind kind)
    {
        if (kind != tabOpen) return;
        var entry = CollectionCatalogues.For(kind).Find(ChooseCode(kind));
        if (entry == null || CollectionRules.Try(kind, entry.code) == null) return;
        Modules.PlayAudioClipFree(Modules.audioButton, false);
        Modules.parUnlockB?.Play();
        stage?.Celebrate();
        MarkRunStale();
        RefreshMainButton(entry);
        ResetButtonList(entry.code);
    }

    /// <summary>
    /// The choice changed: the state goes to "over", so the main page rebuilds the menu scene
    /// (and the next run) with it when the page is left.
    /// </summary>
    static void MarkRunStale()
    {
        if (Modules.statusGame == StatusGame.menu) Modules.statusGame = StatusGame.over;
    }

    public void ShowMessageErrorHero(string textError) => ShowMessageError(CollectionKind.hero, textError);

    /// <summary>The main button shows the error in the error colour for a moment, then its own label again.</summary>
    public void ShowMessageError(CollectionKind kind, string textError)
    {
        SetError(kind, true);
        if (parts?.textMain != null && parts.faceMain != null)
        {
            parts.textMain.text = textError;
            parts.textMain.color = UiPalette.White;
            parts.textMain.rectTransform.anchoredPosition = Vector2.Zero;
            parts.faceMain.color = colorError;
            if (parts.diamondMain != null) parts.diamondMain.enabled = false;
        }
        errorKind = kind;
        CancelInvoke(nameof(ResetValueOrigin));
        Invoke(nameof(ResetValueOrigin), timeShowError);
    }

    CollectionKind errorKind;

    public void ResetValueOriginHero() => ResetValueOrigin();

    /// <summary>Restores the main button after an error.</summary>
    public void ResetValueOrigin()
    {
        SetError(errorKind, false);
        var entry = CollectionCatalogues.For(tabOpen).Find(ChooseCode(tabOpen));
        if (entry != null) PaintMainButton(entry);
    }
}
