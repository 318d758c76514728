/*
 * Builds the settings box once, switched off, and connects its controls to the MessageSetting
 * component on the same object. Build stacks the rows downwards with a running y that each row
 * helper uses as its top edge and then lowers for the next. The helpers return the texts and
 * slider they made, and Build stores them in the component, which fills the empty labels whenever
 * the box is switched on. Taps and slider moves go straight to the component's handlers, which
 * change the profile settings and rewrite the value shown.
 */
using Tidelark.Game.Content;
using static Tidelark.Game.PageUi;

namespace Tidelark.Game;

/// <summary>
/// The settings box over a dimmed screen: a title ribbon, a close button, and one row per
/// setting — a name on the left and a pill showing its value on the right that changes it —
/// then the sensitivity slider, the language pill with its flag, and the privacy-policy link.
/// </summary>
internal static class SettingsBoxUi
{
    /// <summary>The settings box's name in <see cref="BotBoxAnswers"/>.</summary>
    public const string BotName = "settings";

    /// <summary>
    /// Ordinary rows advance by 120 + 20 = 140, so the first four start at -200, -340, -480 and
    /// -620. The slider row starts at -760 and takes 220, which puts the language at -980 and the
    /// privacy link's slot at -1120. The last row ends at -1240 inside a panel 1340 high, so a
    /// further row needs a taller panel.
    /// </summary>
    const float RowWidth = 800f, RowHeight = 120f, RowGap = 20f, FirstRow = -200f;

    public static MessageSetting Build(Transform parent, PageMainGame page)
    {
        var box = Cover(parent, "MessageSetting");
        Image(box, UiPalette.Overlay, raycast: true);

        var panel = Plate(box.transform, "Panel", Centre, new Vector2(0f, 0f), new Vector2(880f, 1340f), UiPalette.Ink, 60f, Centre);
        Plate(panel.transform, "Inner", Centre, Vector2.Zero, new Vector2(848f, 1308f), UiPalette.PlateLight, 48f, Centre);
        var ribbon = Plate(panel.transform, "Ribbon", TopCentre, new Vector2(0f, 60f), new Vector2(600f, 150f), UiPalette.Sky, pivot: TopCentre);
        var setting = box.gameObject.AddComponent<MessageSetting>();
        setting.page = page;
        setting.textTitle = Label(ribbon.transform, "TextTitle", Centre, Vector2.Zero, new Vector2(540f, 120f), "", 80, UiPalette.White, outline: 5f);

        var close = RoundButton(panel.transform, "ButtonClose", TopRight, new Vector2(30f, 30f), 120f, UiPalette.Coral, "Coral",
            UiIcons.Plus, setting.ButtonCloseClick, Centre, 0.5f);
        // The same plus icon as elsewhere, turned by 45 degrees into a cross.
        var cross = Modules.FindChildByName(close.gameObject, "Icon");
        if (cross != null) cross.transform.localRotation = Turn(45f);
        setting.buttonClose = close;

        // The order of these calls is the order on screen, since each one moves y for those after
        // it.
        float y = FirstRow;
        (setting.textMusic, setting.valueMusic) = ValueRow(panel.transform, "RowMusic", ref y, UiPalette.Play, setting.ButtonMusicClick);
        (setting.textSound, setting.valueSound) = ValueRow(panel.transform, "RowSound", ref y, UiPalette.Play, setting.ButtonSoundClick);
        (setting.textEffect, setting.valueEffect) = ValueRow(panel.transform, "RowEffect", ref y, UiPalette.Orange, setting.ButtonEffectClick);
        (setting.textCurved, setting.valueCurved) = ValueRow(panel.transform, "RowCurved", ref y, UiPalette.Play, setting.ButtonCurvedClick);
        (setting.textSensitivity, setting.sliderSensitivity) = SliderRow(panel.transform, ref y);
        // Attached after SliderRow has set the starting value, so only later moves reach
        // SetSensitivity.
        setting.sliderSensitivity.onValueChanged.AddListener(setting.SliderSensitivityChanged);
        (setting.textLanguage, setting.valueLanguage) = ValueRow(panel.transform, "RowLanguage", ref y, UiPalette.Sky, setting.ButtonLanguageClick);
        // Both lookups rely on names given in ValueRow and the call above; a changed name gives
        // null here and the build fails.
        var pill = Modules.FindChildByName(panel.gameObject, "RowLanguage")!.transform.Find("Value")!;
        var code = setting.valueLanguage.rectTransform;
        // Makes room for the flag in the 280 wide pill. Measured from its centre, the code now
        // covers -45 to 125 and the 72 wide flag -116 to -44, so they sit side by side.
        code.anchoredPosition = new Vector2(40f, 0f);
        code.sizeDelta = new Vector2(170f, 84f);
        setting.iconFlag = Icon(pill, "Flag", UiIcons.Disc(UiPalette.SkyDark, "SkyDark"), new Vector2(-80f, 0f), 72f);
        setting.textPrivacy = LinkRow(panel.transform, ref y, setting);

        BoxAnimator.Attach(box.gameObject, "Panel");
        // Switching the box on later runs MessageSetting.OnEnable, which writes the texts left
        // empty here.
        box.gameObject.SetActive(false);
        var shown = setting;
        // The close button is looked up at the time of asking, and a box that is already closing
        // does not count as open.
        BotBoxAnswers.Register(BotName, () => !shown.IsDestroyed && shown.IsOpen, () => shown.buttonClose?.rectTransform);
        return setting;
    }

    /// <summary>A row: the setting's name, and a pill with its value that changes it.</summary>
    static (Text name, Text value) ValueRow(Transform panel, string name, ref float y, Color face, Action onClick)
    {
        var row = Plate(panel, name, TopCentre, new Vector2(0f, y), new Vector2(RowWidth, RowHeight), UiPalette.Plate, 36f, TopCentre);
        // Lowered only after the plate has used y, so the caller's next row starts below this one
        // and its gap.
        y -= RowHeight + RowGap;
        var label = Label(row.transform, "Name", MiddleLeft, new Vector2(30f, 0f), new Vector2(460f, 100f), "", 52, UiPalette.White,
            TextAnchor.MiddleLeft, outline: 0f);
        // The button sits on the pill alone, so tapping the setting's name changes nothing.
        var pill = Plate(row.transform, "Value", MiddleRight, new Vector2(-14f, 0f), new Vector2(280f, 96f), face, pivot: MiddleRight);
        pill.raycastTarget = true;
        var value = Label(pill.transform, "Text", Centre, Vector2.Zero, new Vector2(250f, 84f), "", 50, UiPalette.White, outline: 3f);
        var button = pill.gameObject.AddComponent<Button>();
        button.targetGraphic = pill;
        button.onClick.AddListener(onClick);
        return (label, value);
    }

    /// <summary>The sensitivity: its name over a slider from 0 to 1.</summary>
    static (Text name, Slider slider) SliderRow(Transform panel, ref float y)
    {
        // The extra height holds two lines: the name covers 14 to 98 from the top, and the track
        // 124 to 160.
        const float height = 200f;
        var row = Plate(panel, "RowSensitivity", TopCentre, new Vector2(0f, y), new Vector2(RowWidth, height), UiPalette.Plate, 36f, TopCentre);
        y -= height + RowGap;
        var label = Label(row.transform, "Name", TopLeft, new Vector2(30f, -14f), new Vector2(740f, 84f), "", 52, UiPalette.White,
            TextAnchor.MiddleLeft, outline: 0f);

        var track = Plate(row.transform, "Slider", BottomCentre, new Vector2(0f, 40f), new Vector2(680f, 36f), UiPalette.SteelDark, 18f, BottomCentre);
        track.raycastTarget = true;
        var fillArea = Cover(track.transform, "FillArea");
        var fill = Cover(fillArea.transform, "Fill");
        Image(fill, UiPalette.Play, null, 18f);
        var handleArea = Cover(track.transform, "HandleArea");
        var handle = Rect(handleArea.transform, "Handle", new Vector2(0f, 0.5f), Vector2.Zero, new Vector2(84f, 84f), Centre);
        Image(handle, Color.white, UiIcons.Disc(UiPalette.Steel, "Steel"));

        var slider = track.gameObject.AddComponent<Slider>();
        slider.minValue = 0f;
        slider.maxValue = 1f;
        slider.fillRect = fill;
        slider.handleRect = handle;
        // Comes after the range and the rects, so the value lands on a finished slider.
        // StartShowMessage sets it again on each showing.
        slider.SetValueWithoutNotify(ProfileSettings.SensitivitySlider());
        return (label, slider);
    }

    /// <summary>The privacy policy: one wide pill that opens it in the browser.</summary>
    static Text LinkRow(Transform panel, ref float y, MessageSetting setting)
    {
        // Starts 10 lower and is 10 shorter than a normal row, so its bottom edge stays on the
        // grid: with y at -1120 it covers -1130 to -1240.
        var pill = Plate(panel, "RowPrivacy", TopCentre, new Vector2(0f, y - 10f), new Vector2(RowWidth, RowHeight - 10f), UiPalette.Violet, pivot: TopCentre);
        y -= RowHeight + RowGap;
        pill.raycastTarget = true;
        var label = Label(pill.transform, "Name", Centre, Vector2.Zero, new Vector2(RowWidth - 60f, 90f), "", 50, UiPalette.White, outline: 3f);
        var button = pill.gameObject.AddComponent<Button>();
        button.targetGraphic = pill;
        // The lambda drops the bool that ButtonPrivacyClick returns, as the listener takes an
        // action without a result.
        button.onClick.AddListener(() => setting.ButtonPrivacyClick());
        return label;
    }
}
