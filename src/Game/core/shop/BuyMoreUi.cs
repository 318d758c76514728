/*
 * Builds one sell box for the item code it is given and leaves it switched off. Build creates the
 * frame, attaches MessageBuyMore, and hands it the labels and buttons it will update. Texts start
 * empty or at zero because that component fills them when the box is switched on during a run, the
 * moment it also stops game time. Buy and cancel taps go directly to its ButtonBuy and
 * ButtonCancel.
 */
using Tidelark.Game.Content;
using static Tidelark.Game.PageUi;

namespace Tidelark.Game;

/// <summary>The two sell boxes of the run: a framed panel with the item, what it costs, the diamonds to pay with, buy and cancel.</summary>
internal static class BuyMoreUi
{
    public static MessageBuyMore Build(Transform parent, PageMainGame page, int code)
    {
        // Also the key registered with BotBoxAnswers below, so the two boxes need different names.
        // A code other than the hoverboard's is treated as the score booster, as in
        // MessageBuyMore.
        string name = code == ShopCatalogue.CodeHoverboard ? "MessageBuyHoverMore" : "MessageBuyScoreMore";
        var (box, panel) = MetaUi.BoxFrame(parent, name, new Vector2(820f, 900f), new Vector2(0f, 60f));
        var t = panel.transform;
        var buy = box.gameObject.AddComponent<MessageBuyMore>();
        // Needed for both items: the field defaults to the hoverboard, and price, title and
        // purchase all follow it.
        buy.codeItem = code;
        buy.page = page;
        buy.textTitle = MetaUi.Ribbon(t, "Ribbon", UiPalette.Violet);

        var icon = code == ShopCatalogue.CodeHoverboard
            ? MetaUi.IconOr(Modules.listIconBonus, Modules.BonusHoverboards, UiIcons.Hoverboard)
            : MetaUi.IconOr(Modules.listIconBonus, Modules.BonusScoreBoosters, UiIcons.ScoreBooster);
        Icon(t, "IconDisc", UiIcons.Disc(UiPalette.Sky, "Sky"), new Vector2(0f, 170f), 280f);
        Icon(t, "IconItem", icon, new Vector2(0f, 176f), 200f);
        buy.textTotal = Label(t, "TextTotal", Centre, new Vector2(0f, 0f), new Vector2(700f, 70f), "", 46, UiPalette.Gold, outline: 0f);

        // The price, and under it what the player can pay with (saved and run diamonds together).
        var pricePlate = Plate(t, "PanelPrice", Centre, new Vector2(0f, -95f), new Vector2(420f, 96f), UiPalette.Ink, pivot: Centre);
        Icon(pricePlate.transform, "Icon", UiIcons.Diamond, new Vector2(-160f, 0f), 96f);
        buy.textPrice = Label(pricePlate.transform, "TextPrice", Centre, new Vector2(40f, 0f), new Vector2(300f, 84f), "0", 62, UiPalette.Diamond, outline: 0f);
        var have = Plate(t, "PanelCoins", Centre, new Vector2(0f, -190f), new Vector2(340f, 70f), UiPalette.Plate, pivot: Centre);
        Icon(have.transform, "Icon", UiIcons.Diamond, new Vector2(-135f, 0f), 64f);
        buy.textCoins = Label(have.transform, "TextCoins", Centre, new Vector2(30f, 0f), new Vector2(250f, 60f), "0", 42, UiPalette.White, outline: 0f);

        // Centres at -185 and 185 with a width of 340 leave a gap of 30 between the two buttons.
        var (buyButton, face, buyText) = MetaUi.PillButton(t, "ButtonBuy", BottomCentre, new Vector2(-185f, 60f), new Vector2(340f, 130f),
            UiPalette.Play, null, buy.ButtonBuy, 60);
        var (cancelButton, _, cancelText) = MetaUi.PillButton(t, "ButtonCancel", BottomCentre, new Vector2(185f, 60f), new Vector2(340f, 130f),
            UiPalette.Coral, null, buy.ButtonCancel, 60);
        buy.buttonBuy = buyButton;
        // Kept apart from the button because the component greys this image when the price is out
        // of reach, while the button still takes taps.
        buy.buyFace = face;
        buy.textBuy = buyText;
        buy.buttonCancel = cancelButton;
        buy.textCancel = cancelText;

        BoxAnimator.Attach(box.gameObject, "Panel");
        // The answer offered is cancel, which spends nothing and lets the run resume.
        BotBoxAnswers.Register(name, () => !buy.IsDestroyed && buy.IsOpen, () => buy.buttonCancel?.GetComponent<RectTransform>());
        box.gameObject.SetActive(false);
        return buy;
    }
}
