/*
 * Assembles the advertisement page once, without any particular promotion in it, and returns the
 * HouseAdPage that drives it. HouseAdService.Ensure builds it hidden and reuses it:
 * HouseAdPage.Open puts in the colours, picture and texts of the advertisement being shown, and
 * ClickClose hides the page again. The colours and hero icon given here are therefore only
 * starting values.
 */
using Tidelark.Game.Content;
using static Tidelark.Game.PageUi;

namespace Tidelark.Game;

/// <summary>
/// Draws the house-advertisement page on its own canvas over everything: a coloured field
/// with a glow, the promoted hero's or ride's picture, the game's name and a slogan, an "AD"
/// badge, the reward count, and a round close button in the corner.
/// </summary>
internal static class HouseAdPageUi
{
    public static HouseAdPage Build(Transform parent)
    {
        var canvasGo = new GameObject("CanvasHouseAds", parent);
        var canvas = canvasGo.AddComponent<Canvas>();
        canvas.referenceResolution = new Vector2(1080f, 1920f);
        // Higher than the consent canvas's 40, so the page covers that box too.
        canvas.sortingOrder = 50;

        var root = Cover(canvasGo.transform, "HouseAdPage");
        // Also catches taps across the whole screen, so nothing under the advertisement reacts
        // while it is up.
        var back = Image(root, UiPalette.SkyDark, raycast: true);
        var glowRt = Rect(root.transform, "Glow", Centre, new Vector2(0f, 180f), new Vector2(1000f, 1000f), Centre);
        var glow = Image(glowRt, UiPalette.Sky.WithAlpha(0.55f), UiIcons.Glow);
        // The corner value of 310 is half the 620 side, which makes the plate a circle; it shares
        // its centre with the glow.
        var stage = Plate(root.transform, "Stage", Centre, new Vector2(0f, 180f), new Vector2(620f, 620f), UiPalette.Ink.WithAlpha(0.35f), 310f, Centre);
        var pic = Icon(stage.transform, "Picture", UiIcons.Hero, Vector2.Zero, 460f);

        var title = Label(root.transform, "TextTitle", TopCentre, new Vector2(0f, -260f), new Vector2(960f, 170f), "", 110, UiPalette.Gold, outline: 7f);
        var slogan = Label(root.transform, "TextSlogan", Centre, new Vector2(0f, -300f), new Vector2(900f, 200f), "", 72, UiPalette.White, outline: 4f);
        var badgePlate = Plate(root.transform, "Badge", TopLeft, new Vector2(60f, -60f), new Vector2(150f, 84f), UiPalette.Gold, 20f, TopLeft);
        var badge = Label(badgePlate.transform, "TextBadge", Centre, Vector2.Zero, new Vector2(140f, 80f), "", 56, UiPalette.Ink, outline: 0f);
        var countPlate = Plate(root.transform, "Count", BottomCentre, new Vector2(0f, 200f), new Vector2(700f, 130f), UiPalette.Ink.WithAlpha(0.6f), pivot: BottomCentre);
        var count = Label(countPlate.transform, "TextCount", Centre, Vector2.Zero, new Vector2(660f, 110f), "", 64, UiPalette.White, outline: 3f);

        // Added before the close button, whose click handler is a method of this component.
        var page = root.gameObject.AddComponent<HouseAdPage>();
        var close = RoundButton(root.transform, "ButtonClose", TopRight, new Vector2(-50f, -50f), 150f, UiPalette.Coral, "Close", UiIcons.Close, page.ClickClose, TopRight, 0.5f);
        Pulse(stage.rectTransform, 0.04f, 1.1f);

        page.background = back;
        page.glow = glow;
        page.picture = pic;
        page.textTitle = title;
        page.textSlogan = slogan;
        page.textBadge = badge;
        page.textCount = count;
        // HouseAdPage shows and hides this button by kind and time, and CanClose is false without
        // it, so a missing reference would leave the page impossible to close.
        page.buttonClose = close;
        // Stays inactive until Open activates it; IsOpen reads this state together with the
        // current advertisement.
        root.gameObject.SetActive(false);
        return page;
    }
}
