/*
 * Builds the Save Me box and the box for buying keys as trees of plates, icons and labels, then
 * adds the component that runs each one and hands it the parts it needs. The component comes after
 * the visuals because the button listeners call its methods. Both boxes end with the shared open
 * and close animation attached and the object switched off, so they wait unseen until they are
 * opened through BoxAnimator. AsButton, which turns a plate into a button, also serves the result
 * boxes.
 */
using Tidelark.Game.Content;
using static Tidelark.Game.PageUi;

namespace Tidelark.Game;

/// <summary>
/// The Save Me box (a ring that empties around the key price, the keys owned, the key button
/// and the advertisement button with its note) and the not-enough-keys box. A tap on the dim
/// screen around the box declines the offer.
/// </summary>
internal static class SaveMeUi
{
    /// <summary>Name of the strip under the box where an outside tap lands (the bot aims there).</summary>
    public const string OutsideName = "TapOutside";

    /// <summary>
    /// The box root has no image of its own; taps are split between two children, the dim layer and
    /// the panel. Keep them siblings with the dim layer first, or the outside tap and the plate get
    /// mixed up.
    /// </summary>
    public static MessageSaveMe Build(Transform parent)
    {
        var box = Cover(parent, "MessageSaveMe");
        // The dim layer is a sibling behind the plate: taps on the plate never reach it.
        var dimRt = Cover(box.transform, "Dim");
        var dim = Image(dimRt, UiPalette.Overlay, raycast: true);
        // An empty rectangle with no image or handler: a tap aimed at it is taken by the dim layer
        // behind. It spans 80 to 240 units above the bottom edge, so check that the panel stays
        // clear of it when moving either.
        Rect(dimRt.transform, OutsideName, BottomCentre, new Vector2(0f, 80f), new Vector2(900f, 160f), BottomCentre);

        var panel = Plate(box.transform, "Panel", Centre, new Vector2(0f, 60f), new Vector2(820f, 1040f), UiPalette.Ink, 60f, Centre);
        Plate(panel.transform, "Inner", Centre, Vector2.Zero, new Vector2(788f, 1008f), UiPalette.PlateLight, 48f, Centre);
        var ribbon = Plate(panel.transform, "Ribbon", TopCentre, new Vector2(0f, 60f), new Vector2(640f, 150f), UiPalette.Coral, pivot: TopCentre);
        var title = Label(ribbon.transform, "TextTitle", Centre, Vector2.Zero, new Vector2(600f, 130f), "", 84, UiPalette.White, outline: 5f);

        // Keys owned, top right of the plate.
        var owned = Plate(panel.transform, "Owned", TopRight, new Vector2(-40f, -120f), new Vector2(240f, 90f), UiPalette.Ink.WithAlpha(0.6f), pivot: TopRight);
        Icon(owned.transform, "Icon", UiIcons.Key, new Vector2(-70f, 0f), 70f);
        var ownedText = Label(owned.transform, "TextTotalKey", Centre, new Vector2(30f, 0f), new Vector2(140f, 80f), "0", 56, UiPalette.White);
        // The component does not exist yet, so the button starts with an empty action; its real
        // listener is added near the end of this method.
        var more = RoundButton(owned.transform, "ButtonMoreKeys", MiddleLeft, new Vector2(-50f, 0f), 86f, UiPalette.Play, "Play", UiIcons.Plus, () => { }, Centre, 0.6f);

        // The ring around the price.
        var ringRt = Rect(panel.transform, "Ring", Centre, new Vector2(0f, 200f), new Vector2(340f, 340f), Centre);
        Image(ringRt, UiPalette.Ink.WithAlpha(0.7f), null, 170f);
        // Same size as the backing disc, so the dark backing shows wherever the gold has emptied.
        var fillRt = Rect(ringRt.transform, "Cooldown", Centre, Vector2.Zero, new Vector2(340f, 340f), Centre);
        var ring = Image(fillRt, Color.white, UiIcons.Disc(UiPalette.Gold, "Gold"));
        // Filled as a full circle from the top, the disc can be drawn in part. The component gets
        // this image as iconCooldown, and no amount is set here.
        ring.type = Tidelark.Engine.Image.Type.Filled;
        ring.fillMethod = Tidelark.Engine.Image.FillMethod.Radial360;
        ring.fillOrigin = (int)Tidelark.Engine.Image.Origin360.Top;
        // Covers the middle of the gold disc and so makes it a ring: (340 - 270) / 2 leaves a band
        // 35 wide. It must come after the disc and before the key and price, which are drawn over
        // it.
        Plate(ringRt.transform, "Hole", Centre, Vector2.Zero, new Vector2(270f, 270f), UiPalette.Ink, 135f, Centre);
        Icon(ringRt.transform, "Key", UiIcons.Key, new Vector2(0f, 40f), 120f);
        var price = Label(ringRt.transform, "TextKey", Centre, new Vector2(0f, -70f), new Vector2(240f, 100f), "1", 84, UiPalette.Gold, outline: 4f);

        var keyButton = Plate(panel.transform, "ButtonSaveKey", Centre, new Vector2(0f, -110f), new Vector2(600f, 150f), UiPalette.Play, pivot: Centre);
        // The face itself has to take the tap; otherwise it would land on the panel behind, which
        // also takes taps but has no button.
        keyButton.raycastTarget = true;
        Icon(keyButton.transform, "Icon", UiIcons.Key, new Vector2(-200f, 4f), 100f);
        var keyText = Label(keyButton.transform, "TextSaveMe", Centre, new Vector2(66f, 0f), new Vector2(400f, 120f), "", 74, UiPalette.White, outline: 4f);

        var adButton = Plate(panel.transform, "ButtonSaveAds", Centre, new Vector2(0f, -290f), new Vector2(600f, 150f), UiPalette.Violet, pivot: Centre);
        adButton.raycastTarget = true;
        Icon(adButton.transform, "Icon", UiIcons.Play, new Vector2(-200f, 4f), 90f);
        var adText = Label(adButton.transform, "TextSaveMeAds", Centre, new Vector2(66f, 0f), new Vector2(400f, 120f), "", 74, UiPalette.White, outline: 4f);
        var note = Label(panel.transform, "TextAdsNote", BottomCentre, new Vector2(0f, 50f), new Vector2(720f, 90f), "", 46, UiPalette.Cream, outline: 2f);

        var saveMe = box.gameObject.AddComponent<MessageSaveMe>();
        var outside = dimRt.gameObject.AddComponent<Button>();
        outside.targetGraphic = dim;
        // No press effect, since the button's graphic is the whole dim layer and a tint would
        // flash across the screen.
        outside.transition = Selectable.Transition.None;
        outside.onClick.AddListener(() => saveMe.PanelOutsideClick(false));
        // The plate itself takes taps, so a tap on it is not an outside tap.
        panel.raycastTarget = true;

        saveMe.iconCooldown = ring;
        saveMe.textKey = price;
        saveMe.totalTextKey = ownedText;
        saveMe.textSaveMe = keyText;
        saveMe.textSaveMeAds = adText;
        saveMe.textAdsNote = note;
        saveMe.textTitle = title;
        saveMe.saveKeyBtn = AsButton(keyButton, saveMe.ButtonSaveMeClick);
        // The component is given two places for the key button: the one it was built at, (0,
        // -110), and a second, (0, -230), which lies 120 lower, between the key row and the
        // advertisement row at -290. Move the rows and the second place needs working out again,
        // as it is a fixed number.
        saveMe.keyButtonAt = keyButton.rectTransform.anchoredPosition;
        saveMe.keyButtonAloneAt = new Vector2(0f, -230f);
        saveMe.saveAdsBtn = AsButton(adButton, saveMe.ButtonSaveMeAdsClick);
        more.onClick.AddListener(saveMe.ButtonMoreKeysClick);
        saveMe.moreKeysBtn = more;
        // Looks the panel up by its name, so the string must stay equal to the one given to the
        // plate above. The dim layer only fades; the panel also changes size.
        BoxAnimator.Attach(box.gameObject, "Panel");
        // Comes last, once BoxCloser is attached. If its OnDisable runs here, it finds the box
        // itself switched off and does not mark it to be reopened.
        box.gameObject.SetActive(false);
        return saveMe;
    }

    public static MessageBuyKeys BuildBuyKeys(Transform parent)
    {
        var box = Cover(parent, "MessageBuyKeys");
        // Here the dim image sits on the box itself and has no button, so unlike in the Save Me
        // box a tap outside the panel is not wired to decline.
        Image(box, UiPalette.Overlay, raycast: true);
        var panel = Plate(box.transform, "Panel", Centre, Vector2.Zero, new Vector2(800f, 780f), UiPalette.Ink, 60f, Centre);
        panel.raycastTarget = true;
        Plate(panel.transform, "Inner", Centre, Vector2.Zero, new Vector2(768f, 748f), UiPalette.PlateLight, 48f, Centre);
        var ribbon = Plate(panel.transform, "Ribbon", TopCentre, new Vector2(0f, 60f), new Vector2(660f, 150f), UiPalette.Orange, pivot: TopCentre);
        var title = Label(ribbon.transform, "TextTitle", Centre, Vector2.Zero, new Vector2(620f, 130f), "", 70, UiPalette.White, outline: 5f);
        Icon(panel.transform, "Key", UiIcons.Key, new Vector2(-120f, 160f), 150f);
        var owned = Label(panel.transform, "TextOwned", Centre, new Vector2(60f, 160f), new Vector2(220f, 120f), "0", 90, UiPalette.Gold, outline: 4f);
        var need = Label(panel.transform, "TextNeedKeys", Centre, new Vector2(0f, 20f), new Vector2(700f, 100f), "", 60, UiPalette.Cream, outline: 2f);

        // Both buttons are measured from the panel's bottom edge: cancel fills 50 to 160 and apply
        // 190 to 330, a gap of 30.
        var apply = Plate(panel.transform, "ButtonApply", BottomCentre, new Vector2(0f, 190f), new Vector2(560f, 140f), UiPalette.Violet, pivot: BottomCentre);
        apply.raycastTarget = true;
        var applyText = Label(apply.transform, "TextApply", Centre, Vector2.Zero, new Vector2(520f, 120f), "", 64, UiPalette.White, outline: 4f);
        var cancel = Plate(panel.transform, "ButtonCancel", BottomCentre, new Vector2(0f, 50f), new Vector2(420f, 110f), UiPalette.SteelDark, pivot: BottomCentre);
        cancel.raycastTarget = true;
        var cancelText = Label(cancel.transform, "TextCancel", Centre, Vector2.Zero, new Vector2(400f, 100f), "", 54, UiPalette.White, outline: 3f);

        var buy = box.gameObject.AddComponent<MessageBuyKeys>();
        buy.textTitle = title;
        buy.textNeedKeys = need;
        buy.textOwned = owned;
        buy.textApply = applyText;
        buy.textCancel = cancelText;
        // Field and method differ only in the first letter's case: buttonApply holds the button,
        // ButtonApply is what it calls.
        buy.buttonApply = AsButton(apply, buy.ButtonApply);
        buy.buttonCancel = AsButton(cancel, buy.ButtonCancel);
        BoxAnimator.Attach(box.gameObject, "Panel");
        box.gameObject.SetActive(false);
        return buy;
    }

    /// <summary>
    /// Adds a Button to the image's own object, with the image as the graphic that shows the press.
    /// It does not switch on raycastTarget, so callers do that on the face first. Call it once for
    /// each face, since every call adds another Button.
    /// </summary>
    internal static Button AsButton(Image face, Action onClick)
    {
        var button = face.gameObject.AddComponent<Button>();
        button.targetGraphic = face;
        button.onClick.AddListener(onClick);
        return button;
    }
}
