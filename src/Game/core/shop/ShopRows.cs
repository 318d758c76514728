using System.Globalization;
using Tidelark.Game.Content;

namespace Tidelark.Game;

/// <summary>
/// One row of the shop: its name, its detail or owned count, a note that stands in for them a
/// moment after a refused tap, and a diamond price button that greys out when it cannot be paid.
/// Lifecycle: built by <see cref="ShopPageUi"/> → Refresh whenever the page shows or a purchase
/// lands → ButtonClick on taps.
/// </summary>
public abstract class ShopRow : MonoBehaviour
{
    public Text? textName, textNote;
    public Image? priceFace;
    public Text? priceText;
    /// <summary>What the note covers while it shows (the owned count or the level pips).</summary>
    public GameObject? noteCovers;
    public PageShopItems? page;

    protected readonly TapGuard guard = new();
    protected static readonly Color PriceColour = UiPalette.Play;

    public abstract void Refresh();

    /// <summary>The refused tap's reason, for a second, over the row's own line.</summary>
    protected void ShowError(List<string> reason)
    {
        if (textNote == null) return;
        PageMainGame.Relabel(textNote, reason, false);
        textNote.color = UiPalette.Coral;
        textNote.gameObject.SetActive(true);
        if (noteCovers != null) noteCovers.SetActive(false);
        CancelInvoke(nameof(ReturnValueTotal));
        Invoke(nameof(ReturnValueTotal), 1f);
    }

    /// <summary>The note goes, the row's own line comes back.</summary>
    public void ReturnValueTotal()
    {
        if (textNote != null) textNote.gameObject.SetActive(false);
        if (noteCovers != null) noteCovers.SetActive(true);
        Refresh();
    }
}

/// <summary>A consumable of the buy list (<see cref="ShopCatalogue"/> codes 2..6).</summary>
public sealed class ButtonBuyItem : ShopRow
{
    public int codeItem;
    public Text? textDetail, textTotal;

    public override void Refresh()
    {
        PageMainGame.Relabel(textName, ShopCatalogue.NameOf(codeItem), true);
        PageMainGame.Relabel(textDetail, ShopCatalogue.DetailOf(codeItem), false);
        if (textTotal != null)
        {
            PageMainGame.Relabel(textTotal, null, false);
            textTotal.text = codeItem == ShopCatalogue.CodeMysteryBox
                ? PageMainGame.Label(AllLanguages.shopUseRight)
                : PageMainGame.Label(AllLanguages.shopTotal) + " " + ShopCatalogue.Owned(codeItem).ToString(CultureInfo.InvariantCulture);
        }
        int price = ShopPrices.Consumable(codeItem);
        bool canBuy = Modules.totalCoin >= price && ShopCatalogue.Owned(codeItem) < ShopCatalogue.Cap(codeItem);
        if (priceFace != null && priceText != null) MetaUi.ShowPrice(priceFace, priceText, price, canBuy, PriceColour);
    }

    public void ButtonClick()
    {
        if (!guard.Allow()) return;
        switch (ShopPurchases.BuyConsumable(codeItem))
        {
            case ShopResult.bought: page?.UpdateAll(); break;
            case ShopResult.notEnough: Modules.PlayAudioClipFree(Modules.audioButton, false); ShowError(AllLanguages.shopNotEnough); break;
            case ShopResult.atCap: Modules.PlayAudioClipFree(Modules.audioButton, false); ShowError(AllLanguages.shopMaxNumber); break;
        }
    }
}

/// <summary>An upgrade row: the power-up's name, its ten level pips and the next level's price.</summary>
public sealed class ButtonUpgradesItem : ShopRow
{
    public int codeItem;
    public List<Image> pips = new();

    public override void Refresh()
    {
        var row = ShopCatalogue.Upgrades[codeItem];
        PageMainGame.Relabel(textName, row.name, true);
        int level = row.level();
        MetaUi.SetPips(pips, level);
        int price = ShopPrices.UpgradeCost(level);
        bool canBuy = level < Modules.maxLevelItem && Modules.totalCoin >= price;
        if (priceFace != null && priceText != null) MetaUi.ShowPrice(priceFace, priceText, price, canBuy, UiPalette.Orange);
    }

    public void ButtonClick()
    {
        if (!guard.Allow()) return;
        switch (ShopPurchases.BuyUpgrade(codeItem))
        {
            case ShopResult.bought: page?.UpdateAll(); break;
            case ShopResult.notEnough: Modules.PlayAudioClipFree(Modules.audioButton, false); ShowError(AllLanguages.shopNotEnough); break;
            case ShopResult.maxLevel: Modules.PlayAudioClipFree(Modules.audioButton, false); ShowError(AllLanguages.shopMaxLevel); break;
        }
    }
}
