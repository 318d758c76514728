/*
 * Builds the task list window once, hidden, and wires it to MessageListTask. Build makes the
 * frame, then the page buttons, the rows of one page and the record cards, storing each part the
 * window later changes in its fields and lists. List positions carry meaning: a page button's
 * position is its page number, and a row's is its slot on the page. The texts that depend on
 * language or progress are left empty; activating the box runs OnEnable, which fills them through
 * ShowCurrentPage.
 */
using System.Globalization;
using Tidelark.Game.Content;
using static Tidelark.Game.PageUi;

namespace Tidelark.Game;

/// <summary>Builds the task list window: title, note, sixteen page buttons, ten task rows, the mission and challenge cards.</summary>
internal static class TaskListUi
{
    const float PanelWidth = 1010f, PanelHeight = 1830f, RowWidth = 930f;

    public static MessageListTask Build(Transform parent)
    {
        var (box, panel) = MetaUi.BoxFrame(parent, "MessageListTask", new Vector2(PanelWidth, PanelHeight), new Vector2(0f, -20f));
        var t = panel.transform;
        var window = box.gameObject.AddComponent<MessageListTask>();
        window.textTitle = MetaUi.Ribbon(t, "Ribbon", UiPalette.Sky, 700f);
        window.buttonClose = RoundButton(t, "ButtonClose", TopRight, new Vector2(24f, 24f), 120f, UiPalette.Coral, "Coral",
            UiIcons.TaskClose, window.ButtonCloseMessage, TopRight, 0.5f);
        window.textNote = Label(t, "TextNote", TopCentre, new Vector2(0f, -100f), new Vector2(900f, 70f), "", 40, UiPalette.White,
            bold: false, outline: 0f);

        BuildPageButtons(t, window);
        // Ten rows of 103 with nine gaps of 8 take 1030 + 72 = 1102, which just fits the height of
        // 1110. A taller row or a larger page size needs more room here.
        var list = Rect(t, "ListTask", TopCentre, new Vector2(0f, -400f), new Vector2(RowWidth, 1110f), TopCentre);
        var layout = list.gameObject.AddComponent<VerticalLayoutGroup>();
        layout.spacing = 8f;
        // The layout only places the rows; they keep the size Row gives them.
        layout.childControlWidth = layout.childControlHeight = false;
        layout.childForceExpandWidth = layout.childForceExpandHeight = false;
        for (int slot = 0; slot < TaskCatalogue.PageSize; slot++) window.rows.Add(Row(list.transform, slot, window));

        window.cards = TaskCardsUi.Build(t);
        BoxAnimator.Attach(box.gameObject, "Panel");
        // The bot is given a test for the window being open and the close button as the thing to
        // press. IsDestroyed is tested first, so IsOpen is not read on a window that is gone.
        BotBoxAnswers.Register("tasks", () => !window.IsDestroyed && window.IsOpen, () => window.buttonClose?.GetComponent<RectTransform>());
        // Hidden last, once all the parts are wired; showing the box later triggers OnEnable and
        // the first fill.
        box.gameObject.SetActive(false);
        return window;
    }

    static void BuildPageButtons(Transform panel, MessageListTask window)
    {
        const float size = 96f, gap = 14f;
        // Eight buttons and seven gaps: 8 * 96 + 7 * 14 = 866. The first centre is then at -433 +
        // 48 = -385 and the eighth at 385, so each line is centred on the panel.
        float width = 8 * size + 7 * gap;
        for (int page = 0; page < TaskCatalogue.PageCount; page++)
        {
            // Eight pages to a line: page 10 gives row 1, column 2, so its centre is at x = -385 +
            // 2 * 110 = -165 and y = -205 - 110 = -315.
            int row = page / 8, col = page % 8;
            var pos = new Vector2(-width * 0.5f + size * 0.5f + col * (size + gap), -205f - row * (size + 14f));
            var face = Plate(panel, "Page" + MessageListTask.PageLabel(page), TopCentre, pos, new Vector2(size, size), UiPalette.Sky, size * 0.3f, Centre);
            face.raycastTarget = true;
            // A copy for the click handler. The loop variable is shared by all the closures and
            // would equal PageCount by the time of a tap, which ClickShowList turns away.
            int index = page;
            var button = face.gameObject.AddComponent<Button>();
            button.targetGraphic = face;
            button.onClick.AddListener(() => window.ClickShowList(index));
            var number = Label(face.transform, "Number", Centre, Vector2.Zero, new Vector2(size, size), MessageListTask.PageLabel(page), 48, UiPalette.White);
            var tick = Icon(face.transform, "Tick", UiIcons.TaskTick, new Vector2(26f, 26f), 50f).gameObject;
            var locked = Icon(face.transform, "Lock", UiIcons.Lock, Vector2.Zero, 76f).gameObject;
            // The four lists grow together, one entry per page, because UpdateStatePage reads them
            // with the same index.
            window.pageFaces.Add(face);
            window.pageNumbers.Add(number);
            window.pageTicks.Add(tick);
            window.pageLocks.Add(locked);
        }
    }

    /// <summary>
    /// Makes one row for a fixed slot. The row adds the shown page's offset itself in Fill, so the
    /// same objects serve every page.
    /// </summary>
    static ButtonSkipTask Row(Transform list, int slot, MessageListTask window)
    {
        // The position is zero because the list's layout group sets it.
        var plate = Plate(list, "Task" + slot.ToString(CultureInfo.InvariantCulture), TopCentre, Vector2.Zero, new Vector2(RowWidth, 103f),
            UiPalette.Ink.WithAlpha(0.7f), 26f, TopCentre);
        var t = plate.transform;
        var row = plate.gameObject.AddComponent<ButtonSkipTask>();
        row.indexBut = slot;
        row.window = window;

        // The numbered ring and the tick share one centre, 48 from the left edge; Fill shows one
        // of them at a time.
        var ring = Rect(t, "TickText", MiddleLeft, new Vector2(48f, 0f), new Vector2(64f, 64f), Centre);
        Image(ring, UiPalette.SteelDark, null, 32f);
        Label(ring.transform, "Slot", Centre, Vector2.Zero, new Vector2(60f, 60f), (slot + 1).ToString(CultureInfo.InvariantCulture), 34, UiPalette.White, outline: 0f);
        row.tickText = ring.gameObject;
        row.tickIcon = Icon(t, "TickIcon", UiIcons.TaskTick, new Vector2(48f, 0f), 72f, MiddleLeft).gameObject;

        row.textDetails = Label(t, "TextDetails", TopLeft, new Vector2(96f, -6f), new Vector2(610f, 66f), "", 30, UiPalette.White,
            TextAnchor.MiddleLeft, bold: false, outline: 0f);
        // The fill must stay a direct child of the bar: Fill hides the bar through progressFill's
        // parent. The progress text lies outside it and is hidden separately.
        var bar = Plate(t, "Progress", BottomLeft, new Vector2(98f, 12f), new Vector2(420f, 18f), UiPalette.Ink, 9f, BottomLeft);
        var fill = Plate(bar.transform, "Fill", Centre, Vector2.Zero, new Vector2(420f, 18f), UiPalette.Play, 9f, Centre);
        // fillAmount only affects an image of type Filled. The full type name is needed because
        // Image is also a PageUi method here.
        fill.type = Tidelark.Engine.Image.Type.Filled;
        fill.fillMethod = Tidelark.Engine.Image.FillMethod.Horizontal;
        fill.fillAmount = 0f;
        row.progressFill = fill;
        row.textProgress = Label(t, "TextProgress", BottomLeft, new Vector2(528f, 4f), new Vector2(190f, 34f), "", 28, UiPalette.Gold,
            TextAnchor.MiddleLeft, outline: 0f);

        // The caption is left null and the colour is only a start value; Fill sets both from the
        // task state and the diamonds held.
        var (button, face, label) = MetaUi.PillButton(t, "ButtonSkip", MiddleRight, new Vector2(-14f, 0f), new Vector2(180f, 80f),
            ButtonSkipTask.colorButEnable, null, row.ClickSkipTask, 40);
        row.button = button;
        row.buttonFace = face;
        row.textButton = label;
        return row;
    }
}
