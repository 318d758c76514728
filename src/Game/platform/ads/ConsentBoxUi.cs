/*
 * Builds the consent box's object tree in code and returns its ConsentBox component, wired but
 * hidden. HouseAdService.Ensure calls Build when it creates its service object and keeps the
 * result, so the box hangs under an object that survives scene loads. The labels start empty, and
 * ConsentBox.Ask fills them before it opens the box.
 */
using Tidelark.Game.Content;
using static Tidelark.Game.PageUi;

namespace Tidelark.Game;

/// <summary>The consent box: a plate over a dimmed screen with a title, a note and two buttons.</summary>
internal static class ConsentBoxUi
{
    public static ConsentBox Build(Transform canvasParent)
    {
        var canvasGo = new GameObject("CanvasConsent", canvasParent);
        var canvas = canvasGo.AddComponent<Canvas>();
        canvas.referenceResolution = new Vector2(1080f, 1920f);
        // Below the 50 of the advertisement page's canvas, so that page draws over this box if
        // both are up.
        canvas.sortingOrder = 40;

        var box = Cover(canvasGo.transform, "ConsentBox");
        // The dimming layer takes raycasts, so taps beside the panel stop here instead of reaching
        // the page underneath.
        Image(box, UiPalette.Overlay, raycast: true);
        var panel = Plate(box.transform, "Panel", Centre, Vector2.Zero, new Vector2(900f, 1120f), UiPalette.Ink, 60f, Centre);
        // Leaves a rim of the darker plate visible: (900 - 868) / 2 = 16 units on each side.
        Plate(panel.transform, "Inner", Centre, Vector2.Zero, new Vector2(868f, 1088f), UiPalette.PlateLight, 48f, Centre);
        var ribbon = Plate(panel.transform, "Ribbon", TopCentre, new Vector2(0f, 60f), new Vector2(720f, 150f), UiPalette.Sky, pivot: TopCentre);
        var title = Label(ribbon.transform, "TextTitle", Centre, Vector2.Zero, new Vector2(680f, 130f), "", 78, UiPalette.White, outline: 5f);
        Icon(panel.transform, "Icon", UiIcons.Hero, new Vector2(0f, 300f), 200f);
        var note = Label(panel.transform, "TextNote", Centre, new Vector2(0f, 30f), new Vector2(780f, 320f), "", 52, UiPalette.Cream, outline: 0f);

        var yes = Plate(panel.transform, "ButtonYes", BottomCentre, new Vector2(0f, 200f), new Vector2(560f, 140f), UiPalette.Play, pivot: BottomCentre);
        yes.raycastTarget = true;
        var yesText = Label(yes.transform, "TextYes", Centre, Vector2.Zero, new Vector2(520f, 120f), "", 70, UiPalette.White, outline: 4f);
        // Both buttons are measured from the panel's bottom edge: this one covers 60 to 170 and
        // the yes button 200 to 340, leaving a gap of 30.
        var no = Plate(panel.transform, "ButtonNo", BottomCentre, new Vector2(0f, 60f), new Vector2(420f, 110f), UiPalette.SteelDark, pivot: BottomCentre);
        no.raycastTarget = true;
        var noText = Label(no.transform, "TextNo", Centre, Vector2.Zero, new Vector2(400f, 100f), "", 54, UiPalette.White, outline: 3f);

        // The component sits on the box, not the canvas, because ConsentBox opens and closes its
        // own game object.
        var consent = box.gameObject.AddComponent<ConsentBox>();
        var yesButton = yes.gameObject.AddComponent<Button>();
        yesButton.targetGraphic = yes;
        yesButton.onClick.AddListener(consent.ClickYes);
        var noButton = no.gameObject.AddComponent<Button>();
        noButton.targetGraphic = no;
        noButton.onClick.AddListener(consent.ClickNo);
        consent.textTitle = title;
        consent.textNote = note;
        consent.textYes = yesText;
        consent.textNo = noText;
        consent.buttonYes = yesButton;
        consent.buttonNo = noButton;
        // The name has to match the panel plate created above.
        BoxAnimator.Attach(box.gameObject, "Panel");
        box.gameObject.SetActive(false);
        return consent;
    }
}
