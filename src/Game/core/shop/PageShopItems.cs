namespace Tidelark.Game;

/// <summary>
/// The shop page: the buy list of consumables and the upgrades of the eight power-ups, on two
/// tabs, with the player's diamonds and keys, a home button and a play button.
///
/// Lifecycle: CallStart (sent by the main page when the shop opens: labels, totals, the buy
/// tab, the menu music) → LateUpdate while shown (Escape goes home) → ButtonGoHomeClick or
/// ButtonPlayClick hand back to the main page.
/// </summary>
public sealed class PageShopItems : MonoBehaviour
{
    public PageMainGame? page;
    public GameObject? containShop;
    public GameObject? panelBuyItem, panelUpgrades;
    public Text? textTitle, textCoins, textKeys, textTabBuy, textTabUpgrades, textDetailUpgrades;
    public Image? tabBuy, tabUpgrades;
    public Button? buttonHome, buttonPlay;
    public List<ShopRow> rows = new();
    /// <summary>The mystery box row: only while the mystery box page is in the game.</summary>
    public GameObject? rowMysteryBox;

    public override void OnEnable() => ShopPurchases.onMysteryBoxBought += OpenMysteryBox;
    public override void OnDisable() => ShopPurchases.onMysteryBoxBought -= OpenMysteryBox;

    public void CallStart()
    {
        ChangeAllLanguage();
        ShowTab(true);
        if (rowMysteryBox != null) rowMysteryBox.SetActive(Modules.containOpenBox != null);
        if (page != null) Modules.PlayAudioClipLoop(Modules.audioBGMenu, page.gameObject, true, true);
    }

    public bool IsShown => containShop != null && !containShop.IsDestroyed && containShop.activeInHierarchy;

    // After the main page's frame: while the shop is up the main page leaves Escape alone, and
    // going home here must not hand it the same press.
    public override void LateUpdate()
    {
        if (IsShown && GameKeys.BackDown()) ButtonGoHomeClick();
    }

    public void ChangeAllLanguage()
    {
        PageMainGame.Relabel(textTitle, AllLanguages.menuShop, true);
        PageMainGame.Relabel(textTabBuy, AllLanguages.shopBuyItem, true);
        PageMainGame.Relabel(textTabUpgrades, AllLanguages.shopUpgrades, true);
        PageMainGame.Relabel(textDetailUpgrades, AllLanguages.shopDetailUpgrades, false);
        UpdateAll();
    }

    /// <summary>Totals and every row, after a purchase or a language change.</summary>
    public void UpdateAll()
    {
        UpdateCoins();
        UpdateKeys();
        foreach (var row in rows) row.Refresh();
    }

    public void UpdateCoins() => SetNumber(textCoins, Modules.totalCoin);
    public void UpdateKeys() => SetNumber(textKeys, Modules.totalKey);

    public void ButtonBuyItemClick() => ShowTab(true, sound: true);
    public void ButtonUpgradesClick() => ShowTab(false, sound: true);

    void ShowTab(bool buy, bool sound = false)
    {
        if (sound) Modules.PlayAudioClipFree(Modules.audioButton, false);
        if (panelBuyItem != null) panelBuyItem.SetActive(buy);
        if (panelUpgrades != null) panelUpgrades.SetActive(!buy);
        if (tabBuy != null) tabBuy.color = buy ? Content.UiPalette.Sky : MetaUi.Disabled;
        if (tabUpgrades != null) tabUpgrades.color = buy ? MetaUi.Disabled : Content.UiPalette.Orange;
    }

    /// <summary>Home: the shop hides and the main page comes back (a finished run goes back to the menu first).</summary>
    public void ButtonGoHomeClick()
    {
        if (!IsShown) return;
        Modules.PlayAudioClipFree(Modules.audioButton, false);
        Hide();
        if (Modules.statusGame == StatusGame.over) page?.ResetGame();
    }

    /// <summary>Play: back to the main page, which starts a run at once.</summary>
    public void ButtonPlayClick()
    {
        if (!IsShown) return;
        Modules.PlayAudioClipFree(Modules.audioTapPlay, false);
        Modules.autoTapPlay = true;
        Hide();
        if (Modules.statusGame == StatusGame.over) page?.ResetGame();
        else page?.CheckTapNow();
    }

    void Hide()
    {
        if (Modules.containMainGame != null) Modules.containMainGame.SetActive(true);
        if (containShop != null) containShop.SetActive(false);
    }

    /// <summary>A bought mystery box opens on its own page, which comes back to the shop.</summary>
    void OpenMysteryBox()
    {
        var box = Modules.containOpenBox;
        if (box == null || box.IsDestroyed || !IsShown) return;
        containShop!.SetActive(false);
        box.SetActive(true);
        Modules.FindChildByName(box, "MainCamera")?.SendMessage("CallStart");
    }

    static void SetNumber(Text? text, int value)
    {
        if (text != null) text.text = DigitGroups.Format(value);
    }
}
