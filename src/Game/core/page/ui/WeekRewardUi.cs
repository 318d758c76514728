/*
 * Builds the hidden week-reward box under the given parent and returns its root object. The title,
 * rank and detail labels are stored on the page, which is how later code reaches them to set the
 * week's texts. The title and detail start empty and the rank starts as "1".
 */
using Tidelark.Game.Content;
using static Tidelark.Game.PageUi;

namespace Tidelark.Game;

/// <summary>The week-reward box of the menu: the rank in a gold medal, the title and the amount paid.</summary>
internal static class WeekRewardUi
{
    public static GameObject Build(Transform parent, PageMainGame page)
    {
        var box = Cover(parent, "WeekRewardBox");
        Image(box, UiPalette.Overlay, raycast: true);
        var panel = Plate(box.transform, "Panel", Centre, new Vector2(0f, 60f), new Vector2(820f, 720f), UiPalette.Ink, 60f, Centre);
        Plate(panel.transform, "Inner", Centre, Vector2.Zero, new Vector2(788f, 688f), UiPalette.PlateLight, 48f, Centre);
        page.textWeekTitle = Label(panel.transform, "TextTitle", TopCentre, new Vector2(0f, -50f), new Vector2(740f, 120f), "", 72, UiPalette.Gold, outline: 5f);
        var medal = Rect(panel.transform, "Medal", Centre, new Vector2(0f, 60f), new Vector2(240f, 240f), Centre);
        Image(medal, Color.white, UiIcons.Disc(UiPalette.Gold, "Gold"));
        page.textWeekRank = Label(medal, "1", 150, UiPalette.White, outline: 6f);
        page.textWeekDetail = Label(panel.transform, "TextDetail", BottomCentre, new Vector2(0f, 60f), new Vector2(720f, 200f), "", 46, UiPalette.White, bold: false, outline: 0f);
        page.textWeekDetail.font = PageMainGame.FontB();
        // "Panel" is the name given to the plate above, so rename the two together. The box is
        // then switched off, and whoever shows it must activate the returned object.
        BoxAnimator.Attach(box.gameObject, "Panel");
        box.gameObject.SetActive(false);
        return box.gameObject;
    }
}
