namespace Tidelark.Game;

// Leaving the page: Home goes back to the menu, Play starts a run at once; either way the main
// page rebuilds the menu scene when the choice changed.
public partial class PageConstructHero
{
    public void ButtonGoHomeClick() => Leave(false);

    public void ButtonPlayClick() => Leave(true);

    void Leave(bool play)
    {
        if (!IsOpen) return;
        Modules.PlayAudioClipFree(Modules.audioButton, false);
        CancelInvoke(nameof(ResetValueOrigin));
        for (int k = 0; k < 4; k++) SetError((CollectionKind)k, false);
        stage?.Clear();
        if (stage != null) stage.gameObject.SetActive(false);
        Modules.useRocket = false;
        if (play) Modules.autoTapPlay = true;
        HideMenuHero(false);
        if (Modules.containMainGame != null) Modules.containMainGame.SetActive(true);
        Modules.containHeroConstruct?.SetActive(false);
        var main = pageMain ?? PageMainGame.Current;
        if (main == null) return;
        if (Modules.statusGame == StatusGame.over) main.ResetGame();
        else if (play) main.CheckTapNow();
    }

    /// <summary>Relabels the page in the current language.</summary>
    public void ChangeAllLanguage()
    {
        if (parts == null) return;
        var titles = new[] { AllLanguages.heroCharacters, AllLanguages.heroHoverboard, AllLanguages.heroJetpack, AllLanguages.heroBoat };
        for (int k = 0; k < 4; k++)
        {
            var tab = parts.tabs[k];
            if (tab != null) PageMainGame.Relabel(tab.label, titles[k], true);
        }
        if (parts.textTrial != null) PageMainGame.Relabel(parts.textTrial, AllLanguages.heroTrial, true);
        foreach (var card in parts.cards) if (!card.price.IsDestroyed) card.price.font = PageMainGame.FontA();
    }
}
