/*
 * Creates the shop page's object tree in code and hands its parts to a PageShopItems component,
 * which runs the page from then on. Build makes the root and that component first, then the
 * header, totals and tabs, then one panel per tab. Each panel gets one row per catalogue entry,
 * and the rows of both panels go into the same shop.rows list, which PageShopItems.UpdateAll walks
 * to refresh them. Texts start empty or at a placeholder and are filled when CallStart runs, and
 * the page is left hidden.
 */
using Tidelark.Game.Content;
using static Tidelark.Game.PageUi;

namespace Tidelark.Game;

/// <summary>
/// Builds the shop page beside the main container: header (home, title, play), the diamond
/// and key totals, the two tabs, the buy list and the upgrade list.
/// </summary>
internal static class ShopPageUi
{
    /// <summary>
    /// Width of both lists and of each row in them. Icons are placed from the row's centre, so
    /// -RowWidth * 0.5f is its left edge.
    /// </summary>
    const float RowWidth = 1000f;

    /// <summary>
    /// Returns the component rather than the root; callers reach the object to show or hide through
    /// containShop.
    /// </summary>
    public static PageShopItems Build(Transform canvas, PageMainGame page)
    {
        var root = MetaUi.Backdrop(canvas, "ContainShopItem");
        var cam = new GameObject("MainCamera", root.transform);
        cam.GetOrAddRectTransform();
        // The component has to exist before the buttons and rows, because their click handlers and
        // page references bind to this instance.
        var shop = cam.AddComponent<PageShopItems>();
        shop.page = page;
        shop.containShop = root.gameObject;

        shop.buttonHome = RoundButton(root.transform, "ButtonHome", TopLeft, new Vector2(40f, -40f), 140f, UiPalette.Coral, "Coral",
            UiIcons.Home, shop.ButtonGoHomeClick, TopLeft);
        shop.buttonPlay = RoundButton(root.transform, "ButtonPlay", TopRight, new Vector2(-40f, -40f), 140f, UiPalette.Play, "Play",
            UiIcons.Play, shop.ButtonPlayClick, TopRight);
        shop.textTitle = Label(root.transform, "TextTitle", TopCentre, new Vector2(0f, -50f), new Vector2(640f, 130f), "", 100, UiPalette.Gold, outline: 6f);
        shop.textCoins = MetaUi.Counter(root.transform, "PanelCoins", TopCentre, new Vector2(-210f, -210f), 400f, UiIcons.Diamond);
        shop.textKeys = MetaUi.Counter(root.transform, "PanelKeys", TopCentre, new Vector2(250f, -210f), 300f, UiIcons.Key);

        // The two tabs together span a row's width: 490 wide and centred at -255 and 255, they
        // cover -500 to -10 and 10 to 500, with a gap of 20.
        var (_, tabBuy, tabBuyText) = MetaUi.PillButton(root.transform, "TabBuyItem", TopCentre, new Vector2(-255f, -340f),
            new Vector2(490f, 110f), UiPalette.Sky, null, shop.ButtonBuyItemClick, 56);
        var (_, tabUp, tabUpText) = MetaUi.PillButton(root.transform, "TabUpgrades", TopCentre, new Vector2(255f, -340f),
            new Vector2(490f, 110f), UiPalette.Orange, null, shop.ButtonUpgradesClick, 56);
        // ShowTab recolours these two faces on each switch, so the colours given above last only
        // until CallStart.
        shop.tabBuy = tabBuy;
        shop.tabUpgrades = tabUp;
        shop.textTabBuy = tabBuyText;
        shop.textTabUpgrades = tabUpText;

        shop.panelBuyItem = BuildBuyList(root.transform, shop);
        shop.panelUpgrades = BuildUpgrades(root.transform, shop);

        // Both lambdas read the shop when they are run, so they report its state at that moment
        // and not the state during the build.
        BotBoxAnswers.Register("shop", () => shop.IsShown, () => shop.buttonHome?.GetComponent<RectTransform>());
        // Hidden last, once everything is wired. Both panels are still active and overlap at this
        // point; ShowTab, called from CallStart, leaves one of them on.
        root.gameObject.SetActive(false);
        return shop;
    }

    /// <summary>
    /// Both panels use this same rectangle, 30 below the tabs, which end at 340 + 110 = 450. Rows
    /// don't scroll, so they must fit its 1420 height: eight upgrade rows take 8 × 166 + 7 × 10 =
    /// 1398.
    /// </summary>
    static RectTransform List(Transform root, string name, float spacing)
    {
        var list = Rect(root, name, TopCentre, new Vector2(0f, -480f), new Vector2(RowWidth, 1420f), TopCentre);
        var layout = list.gameObject.AddComponent<VerticalLayoutGroup>();
        layout.spacing = spacing;
        layout.childAlignment = TextAnchor.UpperCenter;
        // The layout only positions the rows: they keep the size their plate was given, and spare
        // height isn't spread between them.
        layout.childControlWidth = layout.childControlHeight = false;
        layout.childForceExpandWidth = layout.childForceExpandHeight = false;
        return list;
    }

    /// <summary>
    /// Adds a row for each code in ConsumableRows, in that order, which is also the order on
    /// screen.
    /// </summary>
    static GameObject BuildBuyList(Transform root, PageShopItems shop)
    {
        var list = List(root, "PanelBuyItem", 18f);
        foreach (int code in ShopCatalogue.ConsumableRows)
        {
            var row = ConsumableRow(list.transform, code, shop);
            shop.rows.Add(row);
            // Kept so that CallStart can show or hide this row depending on whether the mystery
            // box page exists. It stays in shop.rows and is refreshed even while hidden.
            if (code == ShopCatalogue.CodeMysteryBox) shop.rowMysteryBox = row.gameObject;
        }
        return list.gameObject;
    }

    /// <summary>
    /// Builds the row's parts only; name, detail, total and price are written by
    /// ButtonBuyItem.Refresh from codeItem.
    /// </summary>
    static ButtonBuyItem ConsumableRow(Transform list, int code, PageShopItems shop)
    {
        var plate = Plate(list, "ItemBuy" + code, TopCentre, Vector2.Zero, new Vector2(RowWidth, 240f), UiPalette.PlateLight, 40f, TopCentre);
        var t = plate.transform;
        // The centre lies 115 from the left edge, so the 190 wide disc covers 20 to 210 and clears
        // the texts, which start at 235.
        Icon(t, "IconDisc", UiIcons.Disc(UiPalette.Sky, "Sky"), new Vector2(-RowWidth * 0.5f + 115f, 0f), 190f);
        Icon(t, "Icon", ConsumableIcon(code), new Vector2(-RowWidth * 0.5f + 115f, 4f), 140f);

        var row = plate.gameObject.AddComponent<ButtonBuyItem>();
        row.codeItem = code;
        row.page = shop;
        row.textName = Label(t, "TextName", TopLeft, new Vector2(235f, -18f), new Vector2(470f, 70f), "", 54, UiPalette.White, TextAnchor.MiddleLeft);
        row.textDetail = Label(t, "TextDetail", TopLeft, new Vector2(235f, -88f), new Vector2(470f, 90f), "", 34, UiPalette.Cream,
            TextAnchor.UpperLeft, bold: false, outline: 0f);
        row.textTotal = Label(t, "TextTotal", BottomLeft, new Vector2(235f, 16f), new Vector2(470f, 56f), "", 38, UiPalette.Gold,
            TextAnchor.MiddleLeft, outline: 0f);
        // The total and the note share one rectangle. ShowError hides this object while the note
        // is up, and ReturnValueTotal brings it back a second later.
        row.noteCovers = row.textTotal.gameObject;
        row.textNote = Label(t, "TextNote", BottomLeft, new Vector2(235f, 16f), new Vector2(470f, 56f), "", 38, UiPalette.Coral,
            TextAnchor.MiddleLeft, outline: 0f);
        row.textNote.gameObject.SetActive(false);

        // The button's left edge is at 1000 - 26 - 260 = 714, just past the texts, which end at
        // 235 + 470 = 705. Widening either needs the other checked.
        var (_, face, price) = MetaUi.PillButton(t, "ButtonBuy", MiddleRight, new Vector2(-26f, 0f), new Vector2(260f, 116f),
            UiPalette.Play, UiIcons.Diamond, row.ButtonClick, 50);
        row.priceFace = face;
        row.priceText = price;
        return row;
    }

    /// <summary>
    /// Appends to the same shop.rows as the buy list, so one purchase refreshes the prices on both
    /// tabs, including the hidden one.
    /// </summary>
    static GameObject BuildUpgrades(Transform root, PageShopItems shop)
    {
        var list = List(root, "PanelUpgrades", 10f);
        foreach (var up in ShopCatalogue.Upgrades) shop.rows.Add(UpgradeRow(list.transform, up, shop));
        return list.gameObject;
    }

    static ButtonUpgradesItem UpgradeRow(Transform list, ShopCatalogue.Upgrade up, PageShopItems shop)
    {
        var plate = Plate(list, "ItemUpgrade" + up.code, TopCentre, Vector2.Zero, new Vector2(RowWidth, 166f), UiPalette.PlateLight, 36f, TopCentre);
        var t = plate.transform;
        Icon(t, "IconDisc", UiIcons.Disc(UiPalette.Orange, "Orange"), new Vector2(-RowWidth * 0.5f + 90f, 0f), 140f);
        Icon(t, "Icon", UpgradeIcon(up.kind), new Vector2(-RowWidth * 0.5f + 90f, 3f), 104f);

        var row = plate.gameObject.AddComponent<ButtonUpgradesItem>();
        // ButtonUpgradesItem.Refresh uses this as an index into ShopCatalogue.Upgrades, so each
        // entry's code must equal its position in that array.
        row.codeItem = up.code;
        row.page = shop;
        row.textName = Label(t, "TextName", TopLeft, new Vector2(180f, -14f), new Vector2(520f, 66f), "", 48, UiPalette.White, TextAnchor.MiddleLeft);
        // The pip count comes from ShopPrices.UpgradeLevels while Refresh stops sales at
        // Modules.maxLevelItem; the two must agree for a full row to mean the top level. Ten pips
        // would take 10 × 44 + 9 × 8 = 512.
        row.pips = MetaUi.Pips(t, "Pips", BottomLeft, new Vector2(184f, 30f), ShopPrices.UpgradeLevels, 44f, 8f);
        // MetaUi.Pips returns the images and not their parent, so the parent is found by the name
        // passed above. If the names differ, noteCovers is null and the note is drawn over the
        // pips.
        row.noteCovers = t.Find("Pips")?.gameObject;
        row.textNote = Label(t, "TextNote", BottomLeft, new Vector2(180f, 18f), new Vector2(520f, 60f), "", 38, UiPalette.Coral,
            TextAnchor.MiddleLeft, outline: 0f);
        row.textNote.gameObject.SetActive(false);

        var (_, face, price) = MetaUi.PillButton(t, "ButtonUpgrade", MiddleRight, new Vector2(-24f, 0f), new Vector2(270f, 110f),
            UiPalette.Orange, UiIcons.Diamond, row.ButtonClick, 46);
        row.priceFace = face;
        row.priceText = price;
        return row;
    }

    /// <summary>The prize icons the loader painted (hoverboards 2, head starts 3, score boosters 4, wheel spins 5).</summary>
    static Sprite ConsumableIcon(int code) => code switch
    {
        ShopCatalogue.CodeHoverboard => MetaUi.IconOr(Modules.listIconBonus, Modules.BonusHoverboards, UiIcons.Hoverboard),
        ShopCatalogue.CodeHeadStart => MetaUi.IconOr(Modules.listIconBonus, Modules.BonusHeadStarts, UiIcons.HeadStart),
        ShopCatalogue.CodeScoreBooster => MetaUi.IconOr(Modules.listIconBonus, Modules.BonusScoreBoosters, UiIcons.ScoreBooster),
        ShopCatalogue.CodeWheelSpin => MetaUi.IconOr(Modules.listIconBonus, Modules.BonusWheelSpins, UiIcons.ShopWheelTicket),
        _ => UiIcons.ShopChest,
    };

    /// <summary>The item icons by power-up index: 1 sneakers, 2 magnet, 3 jetpack, 4 multiplier, 5 hoverbike, 6 jetball, 7 double coins.</summary>
    static Sprite UpgradeIcon(TypeItems kind) => kind switch
    {
        TypeItems.sneaker => MetaUi.IconOr(Modules.listIconItem, 1, UiIcons.Sneakers),
        TypeItems.magnet => MetaUi.IconOr(Modules.listIconItem, 2, UiIcons.Magnet),
        TypeItems.jetpack => MetaUi.IconOr(Modules.listIconItem, 3, UiIcons.Jetpack),
        TypeItems.xpoint => MetaUi.IconOr(Modules.listIconItem, 4, UiIcons.X2),
        TypeItems.hoverbike => MetaUi.IconOr(Modules.listIconItem, 5, UiIcons.HeadStart),
        TypeItems.jetball => MetaUi.IconOr(Modules.listIconItem, 6, UiIcons.ShopChest),
        TypeItems.doubleCoin => MetaUi.IconOr(Modules.listIconItem, 7, UiIcons.Diamond),
        _ => UiIcons.Hoverboard,
    };
}
