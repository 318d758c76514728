using System.Globalization;
using Tidelark.Game.Content;

namespace Tidelark.Game;

// Tabs and the strip of cards: opening a tab, building its cards a step at a time, the
// highlighted card and where the strip scrolls to.
public partial class PageConstructHero
{
    public void ButtonBuyHeroClick(bool playAudio) => OpenTab(CollectionKind.hero, playAudio);
    public void ButtonBuySkisClick(bool playAudio) => OpenTab(CollectionKind.skis, playAudio);
    public void ButtonBuyJetpackClick(bool playAudio) => OpenTab(CollectionKind.jetpack, playAudio);
    public void ButtonBuyBoatClick(bool playAudio) => OpenTab(CollectionKind.boat, playAudio);

    /// <summary>Opens a catalogue's tab: its strip is rebuilt and its shown entry goes on the stage.</summary>
    public void OpenTab(CollectionKind kind, bool playAudio)
    {
        if (!CollectionCatalogues.HasEntries(kind)) return;
        if (playAudio) Modules.PlayAudioClipFree(Modules.audioButton, false);
        Modules.useRocket = false;
        Modules.useBoat = false;
        tabOpen = kind;
        RefreshTabs();
        LoadList();
        LoadChoose();
    }

    /// <summary>Tabs of empty catalogues hide; the open one is lit.</summary>
    void RefreshTabs()
    {
        if (parts == null) return;
        for (int k = 0; k < 4; k++)
        {
            var tab = parts.tabs[k];
            if (tab == null) continue;
            var kind = (CollectionKind)k;
            tab.root.SetActive(CollectionCatalogues.HasEntries(kind));
            bool open = kind == tabOpen;
            tab.face.color = open ? UiPalette.Gold : UiPalette.PlateLight;
            tab.label.color = open ? UiPalette.Ink : UiPalette.White;
        }
    }

    /// <summary>Clears the strip and starts building it again, a card per fixed step.</summary>
    public void LoadList()
    {
        if (parts == null) return;
        foreach (var card in parts.cards) if (!card.root.IsDestroyed) Destroy(card.root);
        parts.cards.Clear();
        buildIndex = 0;
        buildingList = true;
    }

    /// <summary>The list is being built (cards still to come).</summary>
    public bool BuildingList => buildingList;

    void BuildNextCard()
    {
        if (!buildingList || parts?.stripContent == null || parts.makeCard == null) return;
        var entries = CollectionCatalogues.For(tabOpen)?.Entries;
        if (entries == null || buildIndex >= entries.Count)
        {
            buildingList = false;
            ScrollToChosen();
            return;
        }
        var entry = entries[buildIndex];
        var kind = tabOpen;
        var card = parts.makeCard(parts.stripContent, entry, () => ButtonEntryClick(kind, entry.code));
        card.root.GetOrAddRectTransform().anchoredPosition = new Vector2(buildIndex * parts.cardPitch, 0f);
        parts.cards.Add(card);
        RefreshCard(card);
        buildIndex++;
        if (buildIndex >= entries.Count)
        {
            buildingList = false;
            ScrollToChosen();
        }
    }

    public void ButtonHeroClick(string codeHero) => ButtonEntryClick(CollectionKind.hero, codeHero);
    public void ButtonSkisClick(string codeSkis) => ButtonEntryClick(CollectionKind.skis, codeSkis);
    public void ButtonJetpackClick(string codeJetpack) => ButtonEntryClick(CollectionKind.jetpack, codeJetpack);
    public void ButtonBoatClick(string codeBoat) => ButtonEntryClick(CollectionKind.boat, codeBoat);

    /// <summary>A card was tapped: its entry is shown.</summary>
    public void ButtonEntryClick(CollectionKind kind, string code)
    {
        if (kind != tabOpen || CollectionCatalogues.For(kind).Find(code) == null) return;
        Modules.PlayAudioClipFree(Modules.audioButton, false);
        SetChoose(kind, code);
        LoadChoose();
    }

    /// <summary>The previous or next entry of the open tab (the strip's arrows).</summary>
    public void ButtonStepClick(int step)
    {
        var entries = CollectionCatalogues.For(tabOpen)?.Entries;
        if (entries == null || entries.Count == 0) return;
        int index = CollectionCatalogues.For(tabOpen).IndexOf(ChooseCode(tabOpen));
        index = Math.Clamp(index + step, 0, entries.Count - 1);
        ButtonEntryClick(tabOpen, entries[index].code);
    }

    /// <summary>Highlights the card of <paramref name="codeActive"/> and un-highlights the others.</summary>
    public void ResetButtonList(string codeActive)
    {
        if (parts == null) return;
        foreach (var card in parts.cards) RefreshCard(card, codeActive);
    }

    void RefreshCard(CollectionPageParts.Card card) => RefreshCard(card, ChooseCode(tabOpen));

    void RefreshCard(CollectionPageParts.Card card, string codeActive)
    {
        if (card.root.IsDestroyed) return;
        var slot = CollectionSlot.For(tabOpen);
        bool owned = slot.IsOwned(card.code);
        bool trying = slot.Trying == card.code;
        bool equipped = CollectionRules.InUse(tabOpen) == card.code;
        // The lock shows on entries neither owned nor on trial.
        card.lockIcon.enabled = !owned && !trying;
        card.tickIcon.enabled = equipped;
        card.face.color = card.code == codeActive ? UiPalette.Gold : (owned ? UiPalette.Sky : UiPalette.SteelDark);
        var entry = CollectionCatalogues.For(tabOpen).Find(card.code);
        card.price.text = owned || entry == null ? "" : DigitGroups.Format(entry.Price);
        card.price.font = PageMainGame.FontA();
    }

    /// <summary>Scrolls the strip so the chosen card is in view, as near the middle as the ends allow.</summary>
    void ScrollToChosen()
    {
        if (parts?.stripContent == null) return;
        int count = parts.cards.Count;
        int index = CollectionCatalogues.For(tabOpen).IndexOf(ChooseCode(tabOpen));
        parts.stripContent.anchoredPosition = new Vector2(StripOffset(index, count, parts.cardPitch, parts.stripViewWidth), 0f);
    }

    /// <summary>
    /// The strip's x offset that shows card <paramref name="index"/> of <paramref name="count"/>:
    /// centred where it can be, the first card at the left edge and the last at the right edge
    /// at the ends; 0 when every card fits.
    /// </summary>
    public static float StripOffset(int index, int count, float pitch, float viewWidth)
    {
        float full = count * pitch;
        if (full <= viewWidth || index < 0) return 0f;
        float centred = viewWidth * 0.5f - (index + 0.5f) * pitch;
        return Math.Clamp(centred, viewWidth - full, 0f);
    }
}
