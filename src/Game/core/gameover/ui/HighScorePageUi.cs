using Tidelark.Game.Content;
using static Tidelark.Game.PageUi;

namespace Tidelark.Game;

/// <summary>
/// The new-best page: a banner and the counting score at the top, the world (and the hero
/// walking in) left clear in the middle, the tap-to-continue prompt at the bottom. The whole
/// screen is the continue button.
/// </summary>
internal static class HighScorePageUi
{
    public static PageHighScore Build(Transform parent)
    {
        var root = Cover(parent, "ContainHighScore");
        PageEntrance.Attach(root.gameObject);
        var tap = Image(root, Color.clear, raycast: true);
        var top = Rect(root.transform, "Top", TopCentre, Vector2.Zero, new Vector2(1080f, 620f), TopCentre);
        Image(top, UiPalette.Ink.WithAlpha(0.55f));
        var banner = Plate(root.transform, "Banner", TopCentre, new Vector2(0f, -150f), new Vector2(900f, 180f), UiPalette.Gold, pivot: TopCentre);
        var title = Label(banner.transform, "TextTitleHighScore", Centre, Vector2.Zero, new Vector2(860f, 160f), "", 96, UiPalette.White, outline: 6f);
        var score = Label(root.transform, "TextHighScore", TopCentre, new Vector2(0f, -360f), new Vector2(900f, 200f), "0", 170, UiPalette.White, outline: 8f);
        var bottom = Plate(root.transform, "Bottom", BottomCentre, new Vector2(0f, 140f), new Vector2(700f, 130f), UiPalette.Ink.WithAlpha(0.6f), pivot: BottomCentre);
        var prompt = Label(bottom.transform, "TextTapToContinue", Centre, Vector2.Zero, new Vector2(660f, 110f), "", 64, UiPalette.Cream, outline: 3f);
        Pulse(bottom.rectTransform);

        var page = root.gameObject.AddComponent<PageHighScore>();
        var button = root.gameObject.AddComponent<Button>();
        button.targetGraphic = tap;
        button.transition = Selectable.Transition.None;
        button.onClick.AddListener(page.TapToContinue);
        page.buttonContinue = button;
        page.textTitleHighScore = title;
        page.textHighScore = score;
        page.textTapToContinue = prompt;
        root.gameObject.SetActive(false);
        return page;
    }
}
