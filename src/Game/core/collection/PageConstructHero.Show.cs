using System.Globalization;
using Tidelark.Game.Content;

namespace Tidelark.Game;

// Showing the chosen entry: its model on the turntable, its description and bonus, and the
// main and trial buttons in the state the entry is in.
public partial class PageConstructHero
{
    public void LoadHeroChoose() => LoadChoose();

    /// <summary>Puts the open tab's chosen entry on the stage and sets the labels and buttons for it.</summary>
    public void LoadChoose()
    {
        var entry = CollectionCatalogues.For(tabOpen).Find(ChooseCode(tabOpen));
        if (stage != null)
        {
            var model = entry?.buildModel();
            if (model != null) ShowOnStage(model);
            else stage.Clear();
        }
        if (entry == null) return;
        SetInfo(entry);
        RefreshMainButton(entry);
        ResetButtonList(entry.code);
        ScrollToChosen();
    }

    void ShowOnStage(GameObject model)
    {
        stage!.Show(model);
        // A hero stands in its menu idle; a ride has no clips: it floats higher, larger, and turns.
        var animation = model.GetComponent<Animation>();
        if (animation != null && animation.GetClip(HeroClips.aniIdleMenu) != null) animation.Play(HeroClips.aniIdleMenu);
        else stage.FrameRide(model);
    }

    void SetInfo(CollectionEntry entry)
    {
        if (parts?.textInfo == null) return;
        var table = DescriptionTable(tabOpen);
        int language = Modules.indexLanguage;
        string text = entry.note >= 0 && entry.note < table.Count && language >= 0 && language < table[entry.note].Count
            ? table[entry.note][language] : "";
        if (entry.speedPercent > 0f)
        {
            string percent = MathF.Round(entry.speedPercent * 100f).ToString(CultureInfo.InvariantCulture);
            text += "\n<color=#FFC83A>" + Pick(AllLanguages.heroSpeedSkis) + " +" + percent + "%</color>";
        }
        parts.textInfo.text = text;
        parts.textInfo.font = PageMainGame.FontB();
    }

    static List<List<string>> DescriptionTable(CollectionKind kind) => kind switch
    {
        CollectionKind.hero => AllLanguages.heroInfoHero,
        CollectionKind.skis => AllLanguages.heroInfoHoverboard,
        CollectionKind.jetpack => AllLanguages.heroInfoJetpack,
        _ => AllLanguages.heroInfoBoat,
    };

    static string Pick(List<string> table)
    {
        int i = Modules.indexLanguage;
        return i >= 0 && i < table.Count ? table[i] : table.Count > 0 ? table[0] : "";
    }

    /// <summary>What the main button offers for this entry, as the player reads it.</summary>
    public enum MainButtonState { buy, cannotPay, select, selected }

    public MainButtonState MainState(CollectionEntry entry)
    {
        var slot = CollectionSlot.For(tabOpen);
        if (!slot.IsOwned(entry.code)) return entry.Price <= Modules.totalCoin ? MainButtonState.buy : MainButtonState.cannotPay;
        return CollectionRules.InUse(tabOpen) == entry.code ? MainButtonState.selected : MainButtonState.select;
    }

    /// <summary>The main and trial buttons for the shown entry (the error, while up, keeps the main one).</summary>
    void RefreshMainButton(CollectionEntry entry)
    {
        if (parts == null) return;
        if (!ShowingError(tabOpen)) PaintMainButton(entry);
        bool canTry = CollectionRules.CanTry(tabOpen, entry.code);
        if (parts.buttonTrial != null) parts.buttonTrial.gameObject.SetActive(canTry);
        // Alone, the main button sits in the middle; beside the trial button it moves left.
        if (parts.faceMain != null) parts.faceMain.rectTransform.anchoredPosition = new Vector2(canTry ? -150f : 0f, parts.faceMain.rectTransform.anchoredPosition.Y);
        if (parts.textTrial != null) PageMainGame.Relabel(parts.textTrial, AllLanguages.heroTrial, true);
    }

    void PaintMainButton(CollectionEntry entry)
    {
        if (parts?.textMain == null || parts.faceMain == null) return;
        var state = MainState(entry);
        bool price = state is MainButtonState.buy or MainButtonState.cannotPay;
        if (parts.diamondMain != null) parts.diamondMain.enabled = price;
        parts.textMain.font = PageMainGame.FontA();
        parts.textMain.text = state switch
        {
            MainButtonState.select => Pick(AllLanguages.heroUnlocked),
            MainButtonState.selected => Pick(AllLanguages.heroSelected),
            _ => DigitGroups.Format(entry.Price),
        };
        // A price the player cannot pay greys the button out; it still answers with "not enough".
        parts.faceMain.color = state switch
        {
            MainButtonState.buy => UiPalette.Play,
            MainButtonState.cannotPay => UiPalette.SteelDark,
            MainButtonState.select => UiPalette.Sky,
            _ => UiPalette.Orange,
        };
        parts.textMain.color = state == MainButtonState.cannotPay ? UiPalette.Steel : UiPalette.White;
        var rt = parts.textMain.rectTransform;
        rt.anchoredPosition = new Vector2(price ? 40f : 0f, 0f);
    }

    void RefreshTotals()
    {
        if (parts?.textCoin == null) return;
        parts.textCoin.text = Modules.totalCoin.ToString(CultureInfo.InvariantCulture);
        parts.textCoin.font = PageMainGame.FontA();
    }
}
