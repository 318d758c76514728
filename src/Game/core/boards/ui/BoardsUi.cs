/*
 * Creates the boards page's widgets in code and stores the ones that change later in
 * PageAchievement's fields. Build lays the backdrop first, then the result panel, the tabs with
 * their lists, and the bottom buttons, so that later pieces draw over earlier ones. Captions are
 * created empty and registered with the page's PageLabels, which the page's CallStart relabels;
 * numbers are registered without a text table because other code writes them. Build returns the
 * container, which BoardPagesBuilder keeps as the object to show and hide.
 */
using Tidelark.Game.Content;
using static Tidelark.Game.PageUi;

namespace Tidelark.Game;

/// <summary>
/// Builds the boards page: the run's (or the player's best) score and diamonds counting up, the
/// double-coin offer, a window where the showcase hero stands, the four board tabs over their
/// lists (the player's own row on the friends board, loading panels on the others), and Home,
/// Play and Rank at the bottom.
/// </summary>
internal static class BoardsUi
{
    /// <summary>
    /// Dark blue at 96 per cent opacity; the veil in Build uses the same colour at 20 per cent so
    /// the hero stays visible through it.
    /// </summary>
    public static readonly Color Deep = Paint.Hex(0x0C1F4A, 0.96f);

    /// <summary>
    /// Runs inside BoardPagesBuilder's World.BeginBuild and EndBuild pair. The page component sits
    /// on the inner page object, while the caller receives the outer container.
    /// </summary>
    public static GameObject Build(Transform canvas)
    {
        var (container, pageObject) = RewardUi.Container(canvas, "ContainAchievement");
        var page = pageObject.AddComponent<PageAchievement>();
        var root = pageObject.transform;
        var labels = page.labels;

        // Opaque above and below, a veil on the right of the result where the hero stands in the world.
        Image(Rect(root, "Top", TopCentre, Vector2.Zero, new Vector2(1080f, 330f)), Deep, null, 0f, true);
        // The four backdrop pieces tile 1080 by 1920 units: 620 plus 460 across the middle band,
        // and 330 plus 560 plus 1030 down. Resizing one means moving its neighbours, or a gap or
        // overlap appears.
        Image(Rect(root, "Left", TopLeft, new Vector2(0f, -330f), new Vector2(620f, 560f)), Deep, null, 0f, true);
        Image(Rect(root, "Veil", TopRight, new Vector2(0f, -330f), new Vector2(460f, 560f)), Paint.Hex(0x0C1F4A, 0.2f), null, 0f, true);
        Image(Rect(root, "Bottom", BottomCentre, Vector2.Zero, new Vector2(1080f, 1030f)), Deep, null, 0f, true);

        (page.textCoin, page.textKey) = RewardUi.TopCounters(root, labels);
        RewardUi.HomeButton(root, page.ButtonGoHomeClick);
        RewardUi.Title(root, new Vector2(0f, -170f), AllLanguages.menuTopRun, labels, UiPalette.Gold, 100);

        // These three follow the backdrop because siblings added later draw on top.
        BuildResult(root, page);
        BuildBoards(root, page);
        BuildButtons(root, page);
        return container;
    }

    /// <summary>
    /// The panel keeps a 20-unit margin inside the left backdrop: it spans 350 to 870 down from the
    /// top, and the backdrop 330 to 890.
    /// </summary>
    static void BuildResult(Transform root, PageAchievement page)
    {
        var labels = page.labels;
        var panel = Plate(root, "PanelResult", TopLeft, new Vector2(40f, -350f), new Vector2(580f, 520f), UiPalette.PlateLight, 40f, TopLeft);
        labels.Add(Label(panel.transform, "TextScore", TopCentre, new Vector2(0f, -20f), new Vector2(520f, 70f), "", 52, UiPalette.Cream, outline: 0f), AllLanguages.topScore);
        page.textHighScore = Label(panel.transform, "TextHighScore", TopCentre, new Vector2(0f, -90f), new Vector2(540f, 140f), "0", 120, UiPalette.Gold, outline: 6f);
        // No text table is given, because the digits come from the CountUpText added just below,
        // which CallStart starts through countHighScore.
        labels.Add(page.textHighScore, null);
        page.countHighScore = page.textHighScore.gameObject.AddComponent<CountUpText>();
        page.countHighScore.text = page.textHighScore;

        Icon(panel.transform, "IconCoin", UiIcons.Diamond, new Vector2(-170f, -30f), 96f);
        page.textHighCoin = Label(panel.transform, "TextHighCoin", Centre, new Vector2(40f, -30f), new Vector2(340f, 100f), "0", 80, UiPalette.White, TextAnchor.MiddleLeft, outline: 4f);
        labels.Add(page.textHighCoin, null);
        page.countHighCoin = page.textHighCoin.gameObject.AddComponent<CountUpText>();
        page.countHighCoin.text = page.textHighCoin;

        // Built white with black text to match the page's default colour A, so the first blink
        // after a run goes to colour B.
        var offer = Plate(panel.transform, "DoubleCoin", BottomCentre, new Vector2(0f, 34f), new Vector2(500f, 120f), Color.white, pivot: BottomCentre);
        // The plate must receive pointer hits, or the Button added to it would never be clicked.
        offer.raycastTarget = true;
        Icon(offer.transform, "Icon", UiIcons.X2, new Vector2(-190f, 0f), 96f);
        page.doubleCoinText = Label(offer.transform, "Text", Centre, new Vector2(40f, 0f), new Vector2(380f, 100f), "", 56, Color.black, outline: 0f);
        labels.Add(page.doubleCoinText, AllLanguages.topDoubleCoin);
        // The same plate is the blinking image and the button's face, so BlinkDoubleCoin recolours
        // the whole offer.
        page.doubleCoinImage = offer;
        page.doubleCoin = offer.gameObject.AddComponent<Button>();
        page.doubleCoin.targetGraphic = offer;
        page.doubleCoin.onClick.AddListener(page.DoubleCoins);
    }

    /// <summary>
    /// Captions in board-number order, the same order as the clicks and faces in BuildBoards and
    /// the numbers SetBoard expects; reordering one array alone would put a caption over the wrong
    /// list.
    /// </summary>
    static readonly List<string>[] TabTables = { AllLanguages.topTopFriend, AllLanguages.topTopCountry, AllLanguages.topTopWorld, AllLanguages.topTopDogecoin };

    static void BuildBoards(Transform root, PageAchievement page)
    {
        var labels = page.labels;
        Action[] clicks = { page.ButtonTopFacebookClick, page.ButtonTopCountryClick, page.ButtonTopWorldClick, page.ButtonTopDogecoinClick };
        Color[] faces = { UiPalette.Sky, UiPalette.Play, UiPalette.Violet, UiPalette.Orange };
        for (int i = 0; i < 4; i++)
        {
            // Tabs are 240 wide on a step of 252, leaving gaps of 12: they start at 40, 292, 544
            // and 796, and the last ends at 1036. They end 1020 down, 10 above the boards panel.
            var tab = Plate(root, "Tab" + i, TopLeft, new Vector2(40f + i * 252f, -910f), new Vector2(240f, 110f), faces[i], 30f, TopLeft);
            tab.raycastTarget = true;
            var button = tab.gameObject.AddComponent<Button>();
            button.targetGraphic = tab;
            // The handler is read from the array now, so no lambda captures the loop variable.
            button.onClick.AddListener(clicks[i]);
            labels.Add(Label(tab.transform, "Text", Centre, Vector2.Zero, new Vector2(220f, 96f), "", 40, UiPalette.White, outline: 3f), TabTables[i]);
            // The tab and its colour are added together so that index i means the same board in
            // both lists, as SetBoard requires.
            page.listTabs.Add(tab);
            page.listTabColours.Add(faces[i]);
        }

        var area = Plate(root, "PanelBoards", TopCentre, new Vector2(0f, -1030f), new Vector2(1000f, 610f), UiPalette.Plate, 40f, TopCentre);
        // The four lists share one panel, so they rely on SetBoard to have a single one active at
        // a time.
        page.parentListFriend = Cover(area.transform, "ParentListFriend").gameObject;
        BuildOwnRow(page.parentListFriend.transform, page);
        page.parentListCountry = Cover(area.transform, "ParentListCountry").gameObject;
        // The loading panel is a child of its list and so hides with the tab. The page's
        // panelTopCountry is not set here, and CallStart reads that null as still waiting.
        page.panelLoadingB = LoadingPanel(page.parentListCountry.transform, "PanelLoadingB", labels);
        page.parentListWorld = Cover(area.transform, "ParentListWorld").gameObject;
        page.panelLoadingC = LoadingPanel(page.parentListWorld.transform, "PanelLoadingC", labels);
        page.parentListDogecoin = Cover(area.transform, "ParentListDogecoin").gameObject;
        page.panelLoadingD = LoadingPanel(page.parentListDogecoin.transform, "PanelLoadingD", labels);
        // Must come after the loop and the lists, since it needs the tabs to colour and the lists
        // to hide.
        page.SetBoard(0);
    }

    static void BuildOwnRow(Transform list, PageAchievement page)
    {
        var labels = page.labels;
        labels.Add(Label(list, "TextYourself", TopCentre, new Vector2(0f, -24f), new Vector2(900f, 70f), "", 48, UiPalette.Cream, outline: 0f), AllLanguages.topTopYourself);
        var row = Plate(list, "RowMe", TopCentre, new Vector2(0f, -110f), new Vector2(920f, 150f), UiPalette.PlateLight, 34f, TopCentre);
        // Add hands the label back, so one statement both registers it and stores it in the page.
        // The index is a plain 1 because this is the sole row on the list.
        page.fbIndex = labels.Add(Label(row.transform, "Index", MiddleLeft, new Vector2(30f, 0f), new Vector2(90f, 100f), "1", 64, UiPalette.Gold, outline: 3f), null);
        var avatarRt = Rect(row.transform, "Avatar", MiddleLeft, new Vector2(130f, 0f), new Vector2(120f, 120f), MiddleLeft);
        // Placed from 130 to 250 units off the row's left edge, which is why the name starts at
        // 275.
        page.fbAvatar = Image(avatarRt, Color.white, BoardArt.DefaultAvatar);
        page.fbName = labels.Add(Label(row.transform, "Name", MiddleLeft, new Vector2(275f, 0f), new Vector2(275f, 100f), "", 54, UiPalette.White, TextAnchor.MiddleLeft, outline: 0f),
            AllLanguages.topNoName);
        Icon(row.transform, "IconBest", UiIcons.Boards, new Vector2(140f, 0f), 80f);
        page.fbScore = labels.Add(Label(row.transform, "Score", MiddleRight, new Vector2(-30f, 0f), new Vector2(260f, 100f), "0", 60, UiPalette.Gold, TextAnchor.MiddleRight, outline: 0f), null);
        // Created empty, with no table: ChangeAllLanguage writes the whole sentence, reward number
        // included.
        page.textNoteBonus = labels.Add(Label(list, "NoteBonus", TopCentre, new Vector2(0f, -300f), new Vector2(880f, 200f), "", 44, UiPalette.Steel, outline: 0f),
            null, false);
    }

    /// <summary>A board's loading panel: a spinner ring and the counting "Loading" label.</summary>
    internal static GameObject LoadingPanel(Transform parent, string name, PageLabels labels)
    {
        var panel = Cover(parent, name);
        var ring = Icon(panel.transform, "Spinner", UiIcons.Glow, new Vector2(0f, 60f), 160f);
        ring.color = UiPalette.Sky.WithAlpha(0.8f);
        // The dot is a child of the ring, 60 units off its centre, so turning the ring carries the
        // dot round in a circle.
        var dot = Icon(ring.transform, "Dot", UiIcons.Disc(UiPalette.Gold, "Gold"), new Vector2(0f, 60f), 40f);
        // One lap takes 1.4 seconds, and linear easing keeps the speed even where laps join.
        // Unscaled time keeps it turning while game time is stopped.
        Tween.LocalRotation(ring.transform, new Vector3(0f, 0f, -360f), 1.4f, Ease.Linear, unscaled: true).SetLoops(-1).SetTarget(ring.transform);
        _ = dot;
        var text = Label(panel.transform, "TextLoading", Centre, new Vector2(0f, -80f), new Vector2(700f, 90f), "", 56, UiPalette.White, outline: 0f);
        text.alignment = TextAnchor.MiddleCenter;
        labels.Add(text, null);
        // Added to the panel itself, where the page's ShowLoading finds it, as a search in
        // children starts with the object itself. Its text must be assigned because the label is a
        // separate child.
        var loading = panel.gameObject.AddComponent<TextLoading>();
        loading.textLoading = text;
        return panel.gameObject;
    }

    static void BuildButtons(Transform root, PageAchievement page)
    {
        // BoardPagesBuilder looks this button up by its object name for the bot's answer, so
        // renaming it here means renaming it there.
        RoundButton(root, "ButtonHomeBottom", BottomLeft, new Vector2(60f, 60f), 170f, UiPalette.Coral, "Coral", UiIcons.Home, page.ButtonGoHomeClick, BottomLeft);
        RoundButton(root, "ButtonRank", BottomRight, new Vector2(-60f, 60f), 170f, UiPalette.Violet, "Violet", UiIcons.Boards, page.ButtonRankClick, BottomRight);
        var play = Plate(root, "ButtonPlay", BottomCentre, new Vector2(0f, 70f), new Vector2(520f, 150f), UiPalette.Play, pivot: BottomCentre);
        play.raycastTarget = true;
        // A lighter face inside the 520 by 150 plate. Being 500 by 128 and raised by 6, it leaves
        // a rim of 10 at the sides, 5 above and 17 below, which reads as a thicker lower edge.
        Plate(play.transform, "Shine", Centre, new Vector2(0f, 6f), new Vector2(500f, 128f), Paint.Mix(UiPalette.Play, Color.white, 0.18f), pivot: Centre);
        Icon(play.transform, "Icon", UiIcons.Play, new Vector2(-180f, 0f), 96f);
        page.labels.Add(Label(play.transform, "Text", Centre, new Vector2(56f, 0f), new Vector2(340f, 120f), "", 76, UiPalette.White, outline: 4f), AllLanguages.menuPlay);
        // The button goes on the outer plate, so the rim is clickable as well as the lighter face.
        var button = play.gameObject.AddComponent<Button>();
        button.targetGraphic = play;
        button.onClick.AddListener(page.ButtonPlayClick);
    }
}
