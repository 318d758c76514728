/*
 * Builds the menu as a tree of canvas objects and hands the page the parts it will need later.
 * Build lays a full-screen tap area first and then calls one builder per region, so the later
 * siblings lie above it. The builders keep no state of their own: counters, buttons and effect
 * points go into fields of the PageMainGame passed along. Texts are registered through its
 * AddLabel, with a caption list for translated wording and null for numbers and the title.
 */
using Tidelark.Game.Content;
using static Tidelark.Game.PageUi;

namespace Tidelark.Game;

/// <summary>
/// The menu screen: the title, the player's diamonds, keys and hoverboards, the best score with
/// its badge, "tap to play" over the whole screen, and a row of big round page buttons (each
/// shows only once its page is in the game).
/// </summary>
internal static class MenuUi
{
    public static GameObject Build(Transform parent, PageMainGame page)
    {
        var root = Cover(parent, "MenuInterface");
        PageEntrance.Attach(root.gameObject);

        // The whole screen is the Play button; everything else lies on top of it.
        var tap = Cover(root.transform, "ButtonPlay");
        // The image is invisible but has to be there as the raycast target. Plates, icons and
        // labels from PageUi leave raycasting off, so a tap on them falls through to this cover,
        // while the discs of the round buttons take their own taps.
        Image(tap, Color.clear, raycast: true);
        tap.gameObject.AddComponent<Button>().onClick.AddListener(() => page.ClickPlayGame(true));

        BuildTitle(root.transform, page);
        BuildCounters(root.transform, page);
        BuildPlayerPlate(root.transform, page);
        BuildTapToPlay(root.transform, page);
        BuildPageButtons(root.transform, page);
        return root.gameObject;
    }

    static void BuildTitle(Transform root, PageMainGame page)
    {
        var title = Rect(root, "Title", TopCentre, new Vector2(0f, -340f), new Vector2(1000f, 340f), TopCentre);
        Icon(title.transform, "Glow", UiIcons.Glow, new Vector2(0f, 10f), 720f).color = UiPalette.Sky.WithAlpha(0.35f);
        // The game's name is never translated; it splits over two lines, the second in gold.
        string name = AllLanguages.gameName;
        int cut = name.IndexOf(' ');
        // Splits at the first space: "Ab Cd Ef" gives "Ab" and "Cd Ef", the latter shown in
        // capitals. With no space (cut is -1) or a leading one (cut is 0), the whole name stays on
        // the top line and the bottom label is empty.
        string first = cut > 0 ? name[..cut] : name, second = cut > 0 ? name[(cut + 1)..] : "";
        var top = ShadowedLabel(title.transform, "TitleTop", new Vector2(0f, 0f), new Vector2(1000f, 180f), first, 168, UiPalette.White, page);
        ShadowedLabel(title.transform, "TitleBottom", new Vector2(0f, -160f), new Vector2(1000f, 170f), second.ToUpperInvariant(), 150, UiPalette.Gold, page);
        top.fontStyle = FontStyle.Bold;
    }

    /// <summary>A big outlined label with a soft dark copy under it (one effect per graphic, so the shadow is its own text).</summary>
    static Text ShadowedLabel(Transform parent, string name, Vector2 position, Vector2 size, string text, int fontSize, Color colour, PageMainGame page)
    {
        // Created before the label so that it draws underneath. The caller gets back the front
        // text alone, so a later change of wording would have to reach this copy separately.
        var shadow = Label(parent, name + "Shadow", TopCentre, position + new Vector2(0f, -12f), size, text, fontSize, UiPalette.Shade, outline: 0f);
        var label = Label(parent, name, TopCentre, position, size, text, fontSize, colour, outline: 7f);
        page.AddLabel(shadow, null);
        page.AddLabel(label, null);
        return label;
    }

    static void BuildCounters(Transform root, PageMainGame page)
    {
        page.textCoinMenu = Counter(root, "PanelCoins", new Vector2(40f, -40f), 380f, UiIcons.Diamond, page);
        page.textKeyMenu = Counter(root, "PanelKeys", new Vector2(40f, -170f), 260f, UiIcons.Key, page);
        page.textSkisMenu = Counter(root, "PanelHoverboards", new Vector2(420f, -170f), 260f, UiIcons.Hoverboard, page);
        // These read the two texts assigned just above, so they must come after the Counter calls.
        page.pointEffectKeys = page.textKeyMenu.rectTransform;
        page.pointEffectSkis = page.textSkisMenu.rectTransform;

        page.buttonSettings = RoundButton(root, "ButtonSettings", TopRight, new Vector2(-40f, -164f), 110f, UiPalette.SteelDark, "Steel",
            UiIcons.Settings, page.ClickSettings, TopRight).gameObject;
        // The free-item boxes open from a small "+" at each counter's right end.
        page.buttonGetKeys = RoundButton(root, "ButtonGetKeys", TopLeft, new Vector2(306f, -176f), 84f, UiPalette.Play, "Play",
            UiIcons.Plus, page.ClickGetKeys, TopLeft, 0.5f).gameObject;
        // The x follows from the counter it belongs to: that one starts at 420 and is 260 wide, so
        // it ends at 680 and the button begins 6 units later. Moving or widening a counter means
        // moving its button too.
        page.buttonGetSkis = RoundButton(root, "ButtonGetSkis", TopLeft, new Vector2(686f, -176f), 84f, UiPalette.Play, "Play",
            UiIcons.Plus, page.ClickGetSkis, TopLeft, 0.5f).gameObject;
    }

    /// <summary>A pill with an icon at its left end and the number right-aligned.</summary>
    static Text Counter(Transform root, string name, Vector2 position, float width, Sprite icon, PageMainGame page)
    {
        // The position is the top left corner of the whole counter, icon included, and width is
        // its full span. The plate starts 40 units in, so that the 120-unit icon overhangs its
        // left end.
        var plate = Plate(root, name, TopLeft, position + new Vector2(40f, -12f), new Vector2(width - 40f, 96f), UiPalette.Plate, pivot: TopLeft);
        Icon(root, name + "Icon", icon, position + new Vector2(60f, -60f), 120f, TopLeft);
        // Taking 150 off the width keeps the digits clear of the icon: at width 260 the text is
        // 110 wide and starts 122 units from the counter's left edge, just past the icon's 120.
        var number = Label(plate.transform, "Number", MiddleRight, new Vector2(-28f, 0f), new Vector2(width - 150f, 84f), "0", 64,
            UiPalette.White, TextAnchor.MiddleRight, outline: 0f);
        page.AddLabel(number, null);
        return number;
    }

    static void BuildPlayerPlate(Transform root, PageMainGame page)
    {
        var plate = Plate(root, "PanelPlayer", TopRight, new Vector2(-40f, -52f), new Vector2(330f, 96f), UiPalette.Plate, pivot: TopRight);
        page.panelPlayer = plate.gameObject;
        // Badge and flag come from the boards; until then they stay off.
        var badge = Icon(plate.transform, "Badge", UiIcons.Boards, new Vector2(-225f, -10f), 92f);
        // Disabling the image hides the picture but leaves its object active in the plate.
        badge.enabled = false;
        var flag = Icon(plate.transform, "Flag", UiIcons.Boards, new Vector2(-225f, 34f), 56f);
        flag.enabled = false;
        Icon(plate.transform, "IconBest", UiIcons.Boards, new Vector2(-112f, 0f), 84f);
        var best = Label(plate.transform, "TextBest", MiddleRight, new Vector2(-24f, 0f), new Vector2(200f, 80f), "0", 56,
            UiPalette.Gold, TextAnchor.MiddleRight, outline: 0f);
        page.AddLabel(best, null);
        page.textBestMenu = best;
    }

    static void BuildTapToPlay(Transform root, PageMainGame page)
    {
        // The centre pivot makes the pulse grow evenly around the middle. It also makes 385 the
        // height of the pill's centre, so at rest its lower edge is at 310, above the page
        // buttons, which end at 286.
        var pill = Plate(root, "PanelTapToPlay", BottomCentre, new Vector2(0f, 385f), new Vector2(700f, 150f), UiPalette.Play, pivot: Centre);
        var inner = Plate(pill.transform, "Inner", Centre, new Vector2(0f, 6f), new Vector2(680f, 128f), Paint.Mix(UiPalette.Play, Color.white, 0.18f), pivot: Centre);
        Icon(pill.transform, "IconPlay", UiIcons.Play, new Vector2(-280f, 4f), 96f);
        var label = Label(inner.transform, "TextTapToPlay", Centre, new Vector2(50f, 0f), new Vector2(500f, 110f), "", 76, UiPalette.White);
        // The label is created empty because its wording comes from this caption list.
        page.AddLabel(label, AllLanguages.menuTapToPlay);
        Pulse(pill.rectTransform);
    }

    static void BuildPageButtons(Transform root, PageMainGame page)
    {
        var row = Rect(root, "RowPageButtons", BottomCentre, new Vector2(0f, 46f), new Vector2(1000f, 240f), BottomCentre);
        var layout = row.gameObject.AddComponent<HorizontalLayoutGroup>();
        layout.spacing = 26f;
        layout.childAlignment = TextAnchor.MiddleCenter;
        // With size control and expansion off, the cells keep the size PageButton gives them. Four
        // cells of 214 with three gaps of 26 take 934 of the row's 1000 units.
        layout.childControlWidth = layout.childControlHeight = false;
        layout.childForceExpandWidth = layout.childForceExpandHeight = false;

        page.buttonHero = PageButton(row.transform, "ButtonHero", UiPalette.Coral, "Coral", UiIcons.Hero, AllLanguages.menuHero, page.ClickHeroCollection, page);
        page.buttonShop = PageButton(row.transform, "ButtonShop", UiPalette.Orange, "Orange", UiIcons.Shop, AllLanguages.menuShop, page.ClickShop, page);
        page.buttonTasks = PageButton(row.transform, "ButtonTasks", UiPalette.Sky, "Sky", UiIcons.Tasks, LanguageTask.taskTitle, page.ClickTasks, page);
        page.buttonBoards = PageButton(row.transform, "ButtonBoards", UiPalette.Violet, "Violet", UiIcons.Boards, AllLanguages.menuTopRun, page.ClickBoards, page);
    }

    static GameObject PageButton(Transform row, string name, Color face, string faceName, Sprite icon, List<string> caption, Action onClick, PageMainGame page)
    {
        var cell = new GameObject(name, row).GetOrAddRectTransform();
        cell.sizeDelta = new Vector2(214f, 240f);
        RoundButton(cell.transform, "Button", TopCentre, Vector2.Zero, 180f, face, faceName, icon, onClick, TopCentre);
        // The caption is 16 units wider than its cell, 8 on each side, which still leaves 10 units
        // between neighbours. Under the 180-unit disc its 56 units of height fit the 240-unit
        // cell.
        var label = Label(cell.transform, "Caption", BottomCentre, Vector2.Zero, new Vector2(230f, 56f), "", 36, UiPalette.White);
        page.AddLabel(label, caption);
        // Returns the cell rather than the button, so that switching it off hides disc and caption
        // together.
        return cell.gameObject;
    }
}
