/*
 * Builds the collection page's tree of objects in code and hands its widgets to the page component
 * that runs it. Build makes the container and the page first, then calls one builder per band of
 * the screen; those builders hook clicks to the page's methods and store the widgets in a single
 * shared CollectionPageParts. Labels for tabs, description and buttons start empty, and no cards
 * are made here: the page gets a card factory through the parts instead. The container is left
 * inactive when Build returns, and the bot is told how to recognise and leave the page.
 */
using Tidelark.Game.Content;
using static Tidelark.Game.PageUi;

namespace Tidelark.Game;

/// <summary>
/// The collection page on the main canvas (1080 × 1920, y up): back and play buttons and the
/// diamonds at the top, the catalogue tabs under them, the stage's model in the middle, then the
/// description card, the main and trial buttons and the strip of entry cards at the bottom.
/// </summary>
internal static class CollectionPageUi
{
    /// <summary>The page's name in <see cref="BotBoxAnswers"/>.</summary>
    public const string BotName = "collection";

    /// <summary>
    /// Outer size of a strip card, rim included; the face inside is 12 smaller both ways (140 ×
    /// 184), which leaves a rim 6 wide all round.
    /// </summary>
    static readonly Vector2 CardSize = new(152f, 196f);

    /// <summary>
    /// The page component must exist before the section builders run, because they pass its methods
    /// as click handlers. The stage is only stored on the page here.
    /// </summary>
    public static PageConstructHero Build(Transform canvas, PageMainGame mainPage, CollectionStage stage)
    {
        var container = Cover(canvas, "ContainHeroConstruct");
        PageEntrance.Attach(container.gameObject);
        // The page object carries the name the menu looks for when it opens a page.
        var pageGo = new GameObject("MainCamera", container.transform);
        pageGo.GetOrAddRectTransform().Stretch();
        var page = pageGo.AddComponent<PageConstructHero>();
        page.pageMain = mainPage;
        page.stage = stage;
        var parts = new CollectionPageParts();
        // The page receives the parts object while it is still empty; the builders below fill that
        // same object, so the page sees their widgets without a second assignment.
        page.parts = parts;

        BuildTop(container.transform, page, parts);
        BuildTabs(container.transform, page, parts);
        BuildInfo(container.transform, parts);
        BuildButtons(container.transform, page, parts);
        BuildStrip(container.transform, page, parts);

        // Hidden only after the sections are built. The page stays invisible until something
        // activates this container, not the inner page object.
        container.gameObject.SetActive(false);
        var shown = page;
        // The destroyed check comes first so that IsOpen is not read on a page that is gone. While
        // the page is open the bot is pointed at the back button, or at nothing if that button is
        // missing.
        BotBoxAnswers.Register(BotName, () => !shown.IsDestroyed && shown.IsOpen, () => parts.buttonBack?.GetComponent<RectTransform>());
        return page;
    }

    static void BuildTop(Transform root, PageConstructHero page, CollectionPageParts parts)
    {
        // Both round buttons hang from the top left corner: this one covers x 40 to 176, and the
        // play button starts at 196, leaving a gap of 20. Changing the size 136 means moving the
        // second button too.
        parts.buttonBack = RoundButton(root, "ButtonHome", TopLeft, new Vector2(40f, -40f), 136f, UiPalette.Coral, "Coral",
            CollectionIcons.Back, page.ButtonGoHomeClick, TopLeft, 0.55f);
        parts.buttonPlay = RoundButton(root, "ButtonPlay", TopLeft, new Vector2(196f, -40f), 136f, UiPalette.Play, "Play",
            UiIcons.Play, page.ButtonPlayClick, TopLeft, 0.5f);

        // Anchor and pivot are both the top right corner, so negative offsets move the plate
        // inwards. The number inside is right-aligned, so a longer amount grows left towards the
        // diamond.
        var plate = Plate(root, "PanelCoins", TopRight, new Vector2(-40f, -60f), new Vector2(380f, 100f), UiPalette.Plate, pivot: TopRight);
        Icon(plate.transform, "Icon", UiIcons.Diamond, new Vector2(-330f, 0f), 120f, MiddleRight);
        parts.textCoin = Label(plate.transform, "Number", MiddleRight, new Vector2(-30f, 0f), new Vector2(250f, 84f), "0", 64,
            UiPalette.White, TextAnchor.MiddleRight, outline: 0f);
    }

    static void BuildTabs(Transform root, PageConstructHero page, CollectionPageParts parts)
    {
        // Four tabs of 246 and three gaps of 16 take 984 + 48 = 1032 of the 1040 available, so a
        // wider tab or a fifth one needs new sizes.
        var row = Rect(root, "RowTabs", TopCentre, new Vector2(0f, -210f), new Vector2(1040f, 136f), TopCentre);
        var layout = row.gameObject.AddComponent<HorizontalLayoutGroup>();
        layout.spacing = 16f;
        layout.childAlignment = TextAnchor.MiddleCenter;
        // The layout group only positions the cells; with size control and expansion off, the
        // sizeDelta set on each cell below stays in force.
        layout.childControlWidth = layout.childControlHeight = false;
        layout.childForceExpandWidth = layout.childForceExpandHeight = false;
        for (int k = 0; k < 4; k++)
        {
            // The loop index is both the enum value and the slot in parts.tabs, so the two must
            // keep the same order. Declaring kind inside the loop gives each click handler its own
            // copy rather than one shared variable.
            var kind = (CollectionKind)k;
            var cell = new GameObject("Tab" + kind, row.transform).GetOrAddRectTransform();
            cell.sizeDelta = new Vector2(246f, 128f);
            // Created before the face so that it is drawn behind it, 6 units lower. It ignores
            // raycasts, which leaves the face to take the tap.
            var shadow = Plate(cell.transform, "Shadow", Centre, new Vector2(0f, -6f), new Vector2(246f, 128f), UiPalette.Shade, 34f, Centre);
            shadow.raycastTarget = false;
            var face = Plate(cell.transform, "Face", Centre, Vector2.Zero, new Vector2(246f, 128f), UiPalette.PlateLight, 34f, Centre);
            face.raycastTarget = true;
            Icon(face.transform, "Icon", CollectionIcons.Tab(kind), new Vector2(-78f, 0f), 84f);
            var label = Label(face.transform, "Text", Centre, new Vector2(42f, 0f), new Vector2(152f, 96f), "", 40, UiPalette.White, outline: 0f);
            var button = face.gameObject.AddComponent<Button>();
            button.targetGraphic = face;
            button.onClick.AddListener(() => page.OpenTab(kind, true));
            parts.tabs[k] = new CollectionPageParts.Tab { root = cell.gameObject, face = face, label = label };
        }
    }

    static void BuildInfo(Transform root, CollectionPageParts parts)
    {
        // The three bottom bands are stacked by fixed offsets from the lower edge: strip 40 to
        // 310, buttons 340 to 490, this card 520 to 770. That leaves 30 between neighbours, so a
        // taller band must push up those above it.
        var card = Plate(root, "PanelInfo", BottomCentre, new Vector2(0f, 520f), new Vector2(1000f, 250f), UiPalette.Ink.WithAlpha(0.88f), 48f, BottomCentre);
        Plate(card.transform, "Inner", Centre, Vector2.Zero, new Vector2(972f, 222f), UiPalette.PlateLight, 38f, Centre);
        var text = Label(card.transform, "TextInfo", Centre, Vector2.Zero, new Vector2(900f, 200f), "", 46, UiPalette.White, bold: false, outline: 0f);
        // Lower limit for best-fit sizing: a long description may shrink from 46, but not below
        // 26.
        text.resizeTextMinSize = 26;
        parts.textInfo = text;
    }

    static void BuildButtons(Transform root, PageConstructHero page, CollectionPageParts parts)
    {
        // The main button covers x -430 to 130 around the centre and the trial button 150 to 470,
        // a gap of 20 between them.
        var main = Plate(root, "ButtonCoin", BottomCentre, new Vector2(-150f, 340f), new Vector2(560f, 150f), UiPalette.Play, 48f, BottomCentre);
        main.raycastTarget = true;
        Plate(main.transform, "Gloss", TopCentre, new Vector2(0f, -10f), new Vector2(520f, 56f), Color.white.WithAlpha(0.16f), 28f, TopCentre);
        parts.faceMain = main;
        parts.diamondMain = Icon(main.transform, "Diamond", UiIcons.Diamond, new Vector2(-170f, 0f), 100f);
        parts.textMain = Label(main.transform, "Text", Centre, new Vector2(40f, 0f), new Vector2(440f, 120f), "", 70, UiPalette.White, outline: 4f);
        parts.buttonMain = main.gameObject.AddComponent<Button>();
        parts.buttonMain.targetGraphic = main;
        // The open tab is read when the click happens, not when the button is built, so this one
        // button serves whichever catalogue is showing. The trial button does the same.
        parts.buttonMain.onClick.AddListener(() => page.ButtonCoinClick(page.tabOpen));

        var trial = Plate(root, "ButtonTrial", BottomCentre, new Vector2(310f, 340f), new Vector2(320f, 150f), UiPalette.Violet, 48f, BottomCentre);
        trial.raycastTarget = true;
        Plate(trial.transform, "Gloss", TopCentre, new Vector2(0f, -10f), new Vector2(280f, 56f), Color.white.WithAlpha(0.16f), 28f, TopCentre);
        parts.textTrial = Label(trial.transform, "Text", Centre, Vector2.Zero, new Vector2(280f, 120f), "", 66, UiPalette.White, outline: 4f);
        parts.buttonTrial = trial.gameObject.AddComponent<Button>();
        parts.buttonTrial.targetGraphic = trial;
        parts.buttonTrial.onClick.AddListener(() => page.ButtonTrialClick(page.tabOpen));
    }

    static void BuildStrip(Transform root, PageConstructHero page, CollectionPageParts parts)
    {
        var tray = Plate(root, "PanelStrip", BottomCentre, new Vector2(0f, 40f), new Vector2(1040f, 270f), UiPalette.Ink.WithAlpha(0.88f), 50f, BottomCentre);
        // The viewport clips the cards that lie outside it. Its width comes from the parts, so the
        // page can use the same number when it works out scrolling.
        var view = Rect(tray.transform, "Viewport", Centre, Vector2.Zero, new Vector2(parts.stripViewWidth, 230f), Centre);
        view.gameObject.AddComponent<RectMask2D>();
        // Pinned by its left edge, so widening it extends the strip to the right and leaves the
        // first card in place. It starts exactly as wide as the viewport.
        var content = Rect(view.transform, "Content", MiddleLeft, Vector2.Zero, new Vector2(parts.stripViewWidth, 230f), MiddleLeft);
        parts.stripContent = content;
        RoundButton(tray.transform, "ButtonLeft", MiddleLeft, new Vector2(8f, 0f), 76f, UiPalette.SteelDark, "Steel",
            CollectionIcons.Chevron, () => page.ButtonStepClick(-1), MiddleLeft, 0.6f);
        var right = RoundButton(tray.transform, "ButtonRight", MiddleRight, new Vector2(-8f, 0f), 76f, UiPalette.SteelDark, "Steel",
            CollectionIcons.Chevron, () => page.ButtonStepClick(1), MiddleRight, 0.6f);
        // The chevron is painted pointing left, so the right button turns its icon half a circle.
        // Without an "Icon" child the turn is skipped and the button still works.
        var icon = Modules.FindChildByName(right.gameObject, "Icon");
        if (icon != null) icon.transform.localRotation = Turn(180f);
        // Handing over the method lets cards be made later, once the entries to show are known.
        parts.makeCard = MakeCard;
    }

    /// <summary>
    /// Builds one card and returns the handles needed to update it. The card is placed at the left
    /// end of the content at offset zero, so the caller has to position it, otherwise cards pile up
    /// on one another.
    /// </summary>
    static CollectionPageParts.Card MakeCard(RectTransform content, CollectionEntry entry, Action onClick)
    {
        var rt = Rect(content.transform, "Card" + entry.code, MiddleLeft, Vector2.Zero, CardSize, MiddleLeft);
        // The rim fills the whole card and receives the tap; it is also the graphic the button
        // tints. The face is kept in the returned Card as a separate part.
        var rim = Image(rt, UiPalette.Ink, null, 30f, raycast: true);
        var face = Plate(rt.transform, "Face", Centre, Vector2.Zero, CardSize - new Vector2(12f, 12f), UiPalette.SteelDark, 25f, Centre);
        Plate(rt.transform, "Well", Centre, new Vector2(0f, 14f), new Vector2(126f, 126f), UiPalette.Ink.WithAlpha(0.35f), 22f, Centre);
        // The picture is requested here, so an entry's icon function runs when its card is made.
        Icon(rt.transform, "Icon", entry.icon(), new Vector2(0f, 14f), 132f);
        var price = Label(rt.transform, "Price", BottomCentre, new Vector2(0f, 8f), new Vector2(140f, 44f), "", 34, UiPalette.White, outline: 2f);
        // Lock and tick occupy nearly the same corner and are both created; which one shows is
        // decided through the returned Card.
        var lockIcon = Icon(rt.transform, "Lock", UiIcons.Lock, new Vector2(-20f, -20f), 60f, TopRight);
        var tick = Icon(rt.transform, "Tick", CollectionIcons.Tick, new Vector2(-22f, -22f), 56f, TopRight);
        var button = rt.gameObject.AddComponent<Button>();
        button.targetGraphic = rim;
        button.onClick.AddListener(onClick);
        return new CollectionPageParts.Card { code = entry.code, root = rt.gameObject, face = face, lockIcon = lockIcon, tickIcon = tick, price = price };
    }
}
