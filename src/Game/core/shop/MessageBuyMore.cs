using System.Globalization;

namespace Tidelark.Game;

/// <summary>
/// The run's sell box for one more hoverboard (code 2) or score booster (code 5): the run stands
/// still while it is up; the price comes out of the saved diamonds first, then out of the
/// run's. Cancel counts down back into the run, which then rides the board bought or shows
/// the booster button again.
///
/// Lifecycle: OnEnable (the page opened it: the world stops, labels) → ButtonBuy / ButtonCancel
/// (Escape cancels) → the close animation switches it off.
/// </summary>
public sealed class MessageBuyMore : MonoBehaviour
{
    public int codeItem = ShopCatalogue.CodeHoverboard;
    public PageMainGame? page;
    public Text? textTitle, textTotal, textCoins, textPrice, textBuy, textCancel;
    public Image? buyFace;
    public Button? buttonBuy, buttonCancel;

    readonly TapGuard guard = new();
    bool closing, boughtAny;

    public bool IsOpen => gameObject.activeInHierarchy && !closing;

    // Only a run opens it; switched on at any other time (building the page) it stays quiet.
    public override void OnEnable()
    {
        if (Modules.statusGame == StatusGame.play) StartShowMessage();
    }

    public void StartShowMessage()
    {
        closing = false;
        boughtAny = false;
        Time.timeScale = 0f;
        PageMainGame.Relabel(textTitle, codeItem == ShopCatalogue.CodeHoverboard ? AllLanguages.shopHoverboard : AllLanguages.shopScoreBooster, true);
        PageMainGame.Relabel(textBuy, AllLanguages.shopButtonBuy, true);
        PageMainGame.Relabel(textCancel, AllLanguages.menuCancel, true);
        SetBuyEnabled(true);
        UpdateLabels();
    }

    int Price => codeItem == ShopCatalogue.CodeHoverboard ? ShopPrices.HoverboardInRun : ShopPrices.ScoreBoosterInRun;

    void UpdateLabels()
    {
        if (textTotal != null)
        {
            PageMainGame.Relabel(textTotal, null, false);
            textTotal.text = PageMainGame.Label(AllLanguages.shopTotal) + " " + ShopCatalogue.Owned(codeItem).ToString(CultureInfo.InvariantCulture);
        }
        if (textCoins != null) textCoins.text = DigitGroups.Format(ShopPurchases.AllCoins);
        if (textPrice != null) textPrice.text = DigitGroups.Format(Price);
        if (Modules.textCoinPlay != null) Modules.textCoinPlay.text = Modules.coinPlayer.ToString(CultureInfo.InvariantCulture);
        // Too dear looks greyed; a tap still says why.
        if (buyFace != null && buttonBuy != null && buttonBuy.interactable)
            buyFace.color = ShopPurchases.AllCoins >= Price ? Content.UiPalette.Play : MetaUi.Disabled;
    }

    public void ButtonBuy()
    {
        if (!IsOpen || buttonBuy == null || !buttonBuy.interactable || !guard.Allow()) return;
        switch (ShopPurchases.BuyInRun(codeItem))
        {
            case ShopResult.bought:
                boughtAny = true;
                UpdateLabels();
                break;
            case ShopResult.notEnough:
                PageMainGame.Relabel(textBuy, AllLanguages.heroNotEnough, true);
                SetBuyEnabled(false);
                break;
            case ShopResult.atCap:
                PageMainGame.Relabel(textBuy, AllLanguages.shopMaxNumber, true);
                SetBuyEnabled(false);
                break;
        }
    }

    public void ButtonCancel()
    {
        if (!IsOpen) return;
        closing = true;
        Modules.PlayAudioClipFree(Modules.audioButton, false);
        if (boughtAny)
        {
            // The player opened the box wanting a board or a booster: the run resumes with it.
            if (codeItem == ShopCatalogue.CodeHoverboard) Modules.useSkisAfterBuy = true;
            else Modules.reloadItemBuy = true;
        }
        BoxAnimator.Close(gameObject);
        if (page != null) page.StartResumeCountdown();
        else Time.timeScale = 1f;
    }

    // After the main page's frame, so the same Escape does not also open the pause box.
    public override void LateUpdate()
    {
        if (IsOpen && GameKeys.BackDown()) ButtonCancel();
    }

    void SetBuyEnabled(bool on)
    {
        if (buttonBuy != null) buttonBuy.interactable = on;
        if (buyFace != null) buyFace.color = on ? Content.UiPalette.Play : MetaUi.Disabled;
    }
}
