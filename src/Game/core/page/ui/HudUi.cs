using Tidelark.Game.Content;
using static Tidelark.Game.PageUi;

namespace Tidelark.Game;

/// <summary>
/// The run screen: the touch area under everything, the pause button top left, score,
/// multiplier, diamonds and best top right, the power-up slots down the right edge, the booster
/// meter on the left, the hoverboard button bottom left and the item buttons bottom right. The
/// thumbs' middle of the screen stays free for the track.
/// </summary>
internal static class HudUi
{
    public static GameObject Build(Transform parent, PageMainGame page)
    {
        var root = Cover(parent, "RunInterface");

        var touch = Cover(root.transform, "TouchArea");
        Image(touch, Color.clear, raycast: true);
        touch.gameObject.AddComponent<TouchArea>().page = page;

        RoundButton(root.transform, "ButtonPause", TopLeft, new Vector2(40f, -40f), 140f, UiPalette.Sky, "Sky", UiIcons.Pause, page.ClickPauseGame, TopLeft);

        BuildScore(root.transform, page);
        ScoreHudUi.Build(root, page);
        BuildSlots(root.transform, page);
        MeterUi.Build(root.transform, page);
        BagPanelUi.Build(root.transform);
        BuildHoverboardButton(root.transform, page);
        BuildItemButtons(root.transform, page);
        page.panelGameGuide = GuideUi.Build(root.transform, page);
        page.containCountdown = Cover(root.transform, "ContainCountdown").gameObject;
        return root.gameObject;
    }

    static void BuildScore(Transform root, PageMainGame page)
    {
        // The score: an eight-digit counter, one cell per digit (see ScoreCounter).
        var score = Plate(root, "PanelScore", TopRight, new Vector2(-40f, -44f), new Vector2(560f, 120f), UiPalette.Plate, pivot: TopRight);
        page.counterScorePlay = ScoreHudUi.Counter(score.rectTransform, page, "TextScorePlay", new Vector2(-26f, 0f), 50f, 110f, 84,
            UiPalette.White, ScoreCounter.Digits);

        // The multiplier sits on the score plate's left end, a gold coin with "x" and the number.
        var multiplier = Rect(score.transform, "PanelXPoint", MiddleLeft, new Vector2(-30f, 0f), new Vector2(140f, 140f), Centre);
        Image(multiplier, Color.white, UiIcons.Disc(UiPalette.Gold, "Gold"));
        page.textXPointPlay = Label(multiplier, "x1", 60, UiPalette.White, outline: 4f);
        page.AddLabel(page.textXPointPlay, null);

        var coins = Plate(root, "PanelCoinPlay", TopRight, new Vector2(-40f, -186f), new Vector2(330f, 96f), UiPalette.Plate, pivot: TopRight);
        Icon(coins.transform, "IconDiamond", UiIcons.Diamond, new Vector2(-150f, 2f), 104f);
        page.textCoinPlay = Label(coins.transform, "TextCoinPlay", MiddleRight, new Vector2(-28f, 0f), new Vector2(220f, 86f), "0", 66,
            UiPalette.Diamond, TextAnchor.MiddleRight, outline: 0f);
        page.AddLabel(page.textCoinPlay, null);

        // The best follows the run once the run beats it, so it is a digit counter too.
        var best = Plate(root, "PanelHighScore", TopRight, new Vector2(-40f, -298f), new Vector2(300f, 76f), UiPalette.Plate, pivot: TopRight);
        Icon(best.transform, "IconBest", UiIcons.Boards, new Vector2(-112f, 0f), 66f);
        page.counterHighScore = ScoreHudUi.Counter(best.rectTransform, page, "TextHighScore", new Vector2(-22f, 0f), 29f, 66f, 46, UiPalette.Gold, 1);
    }

    static void BuildSlots(Transform root, PageMainGame page)
    {
        // The power-up timer slots stack down the right edge, under the score.
        var slots = Rect(root, "ContainMesItems", TopRight, new Vector2(-40f, -420f), new Vector2(170f, 760f), TopRight);
        var layout = slots.gameObject.AddComponent<VerticalLayoutGroup>();
        layout.spacing = 20f;
        layout.childAlignment = TextAnchor.UpperRight;
        layout.childControlWidth = layout.childControlHeight = false;
        layout.childForceExpandWidth = layout.childForceExpandHeight = false;
        slots.gameObject.AddComponent<PowerUpBarHolder>();
        page.containMesItems = slots.gameObject;
    }

    static void BuildHoverboardButton(Transform root, PageMainGame page)
    {
        var button = RoundButton(root, "ButtonHoverboard", BottomLeft, new Vector2(40f, 330f), 170f, UiPalette.Violet, "Violet",
            UiIcons.Hoverboard, page.UseHoverboard, BottomLeft, 0.66f);
        page.buttonHoverboard = button.gameObject;
        var count = Plate(button.transform, "PanelNumber", BottomRight, new Vector2(10f, -6f), new Vector2(84f, 60f), UiPalette.Ink, pivot: BottomRight);
        page.textSkisPlay = Label(count.transform, "Number", Centre, Vector2.Zero, new Vector2(80f, 56f), "0", 42, UiPalette.White, outline: 0f);
        page.AddLabel(page.textSkisPlay, null);

        var warning = Plate(button.transform, "Warning", TopRight, new Vector2(16f, 16f), new Vector2(76f, 76f), UiPalette.Coral, pivot: TopRight);
        page.textWarningHoverboard = Label(warning.transform, "Number", Centre, Vector2.Zero, new Vector2(72f, 72f), "!", 46, UiPalette.White, outline: 0f);
        page.AddLabel(page.textWarningHoverboard, null);
        page.warningHoverboard = warning.gameObject;
        warning.gameObject.SetActive(false);
    }

    static void BuildItemButtons(Transform root, PageMainGame page)
    {
        var holder = Rect(root, "ContainButtonBuy", BottomRight, new Vector2(-40f, 330f), new Vector2(190f, 420f), BottomRight);
        page.containButtonBuy = holder.gameObject;
        page.pointButtonBuy = Vector2.Zero;
        // The buttons are taller than the spacing a small phone layout would use.
        page.heightButtonBuy = 210f;
        page.templateButtonBuy = ItemButtonUi.Template(page);
    }
}
