/*
 * Builds two message boxes in code, each a dim cover over its parent with a plate, ribbon, labels
 * and buttons on it. Both methods keep one order: the visuals, then the box's own component, which
 * is handed the labels and buttons, then the shared open and close animation, and last the box is
 * switched off. A built box has to be opened through BoxAnimator.Open, because switching it on
 * alone leaves it in the invisible Hidden state.
 */
using Tidelark.Game.Content;
using static Tidelark.Game.PageUi;

namespace Tidelark.Game;

/// <summary>The first-game bonus box and the contest result box.</summary>
internal static class ResultBoxesUi
{
    public static MessageBonusFirst BuildBonusFirst(Transform parent)
    {
        var box = Cover(parent, "MessageBonusFirst");
        // Takes the taps that miss the button, so controls behind the open box cannot be pressed.
        Image(box, UiPalette.Overlay, raycast: true);
        var panel = Plate(box.transform, "Panel", Centre, Vector2.Zero, new Vector2(800f, 820f), UiPalette.Ink, 60f, Centre);
        // 32 units smaller than the panel both ways, which leaves a 16 unit border of the dark
        // plate showing on each side.
        Plate(panel.transform, "Inner", Centre, Vector2.Zero, new Vector2(768f, 788f), UiPalette.PlateLight, 48f, Centre);
        // The pivot is the ribbon's top edge, so an offset of 60 lifts it 60 above the panel and
        // leaves 90 of its 150 units overlapping.
        var ribbon = Plate(panel.transform, "Ribbon", TopCentre, new Vector2(0f, 60f), new Vector2(600f, 150f), UiPalette.Gold, pivot: TopCentre);
        var title = Label(ribbon.transform, "TextTitle", Centre, Vector2.Zero, new Vector2(560f, 130f), "", 84, UiPalette.White, outline: 5f);
        Icon(panel.transform, "Diamond", UiIcons.Diamond, new Vector2(-150f, 170f), 170f);
        var amount = Label(panel.transform, "TextAmount", Centre, new Vector2(80f, 170f), new Vector2(320f, 130f), "", 96, UiPalette.Diamond, outline: 4f);
        Icon(panel.transform, "Board", UiIcons.Hoverboard, new Vector2(0f, 10f), 150f);
        var note = Label(panel.transform, "TextNote", Centre, new Vector2(0f, -130f), new Vector2(700f, 140f), "", 56, UiPalette.Cream, outline: 2f);
        var close = Plate(panel.transform, "ButtonClose", BottomCentre, new Vector2(0f, 60f), new Vector2(440f, 130f), UiPalette.Play, pivot: BottomCentre);
        close.raycastTarget = true;
        Icon(close.transform, "Icon", UiIcons.Play, Vector2.Zero, 90f);

        var bonus = box.gameObject.AddComponent<MessageBonusFirst>();
        bonus.textTitle = title;
        bonus.textNote = note;
        bonus.textAmount = amount;
        bonus.buttonClose = SaveMeUi.AsButton(close, bonus.ButtonCloseBox);
        // The path must match the child named "Panel" above: that child changes size, while the
        // canvas group on the box fades everything, the cover included.
        BoxAnimator.Attach(box.gameObject, "Panel");
        box.gameObject.SetActive(false);
        return bonus;
    }

    public static MessageResultOnline BuildResult(Transform parent)
    {
        var box = Cover(parent, "MessageResultOnline");
        Image(box, UiPalette.Overlay, raycast: true);
        var panel = Plate(box.transform, "Panel", Centre, Vector2.Zero, new Vector2(820f, 860f), UiPalette.Ink, 60f, Centre);
        Plate(panel.transform, "Inner", Centre, Vector2.Zero, new Vector2(788f, 828f), UiPalette.PlateLight, 48f, Centre);
        var ribbon = Plate(panel.transform, "Ribbon", TopCentre, new Vector2(0f, 60f), new Vector2(640f, 150f), UiPalette.Play, pivot: TopCentre);
        var title = Label(ribbon.transform, "TextTitle", Centre, Vector2.Zero, new Vector2(600f, 130f), "", 78, UiPalette.White, outline: 5f);
        var win = Label(panel.transform, "TextWin", Centre, new Vector2(0f, 180f), new Vector2(700f, 130f), "", 96, UiPalette.Play, outline: 5f);
        var detail = Label(panel.transform, "TextDetail", Centre, new Vector2(0f, 30f), new Vector2(700f, 140f), "", 54, UiPalette.Cream, outline: 2f);
        var special = Label(panel.transform, "TextSpecial", Centre, new Vector2(0f, -90f), new Vector2(700f, 90f), "", 56, UiPalette.Gold, outline: 3f);
        // Two buttons 260 wide, centred 150 either side of the middle, span -280 to -20 and 20 to
        // 280: a gap of 40.
        var ok = Plate(panel.transform, "ButtonOkay", BottomCentre, new Vector2(-150f, 60f), new Vector2(260f, 130f), UiPalette.Play, pivot: BottomCentre);
        ok.raycastTarget = true;
        Icon(ok.transform, "Icon", UiIcons.Home, Vector2.Zero, 90f);
        var close = Plate(panel.transform, "ButtonClose", BottomCentre, new Vector2(150f, 60f), new Vector2(260f, 130f), UiPalette.Sky, pivot: BottomCentre);
        close.raycastTarget = true;
        Icon(close.transform, "Icon", UiIcons.Play, Vector2.Zero, 90f);

        var result = box.gameObject.AddComponent<MessageResultOnline>();
        result.textTitle = title;
        result.textWin = win;
        result.textDetail = detail;
        result.textSpecial = special;
        // The handlers are methods of the component, so it has to be added before the buttons are
        // wired.
        result.buttonOkay = SaveMeUi.AsButton(ok, result.ButtonOkayClick);
        result.buttonClose = SaveMeUi.AsButton(close, result.ButtonCloseBox);
        BoxAnimator.Attach(box.gameObject, "Panel");
        box.gameObject.SetActive(false);
        return result;
    }
}
