/*
 * Assembles the spin wheel page under the main canvas and returns its container, which stays
 * inactive until opened. Build adds the PageSpinWheel component first, then stores widgets and
 * sounds in its fields and connects its press, release and home handlers. BuildWheel reads the
 * page's prize list to lay out the slices, so that list must be filled by then. Only what hangs
 * under "ContentWheel" turns with the wheel; the bulbs and the pointer are its siblings and stay
 * still.
 */
using Tidelark.Game.Content;
using Tidelark.Game.Content.Audio;
using static Tidelark.Game.PageUi;

namespace Tidelark.Game;

/// <summary>
/// Builds the spin wheel page: the wheel of twelve prize segments under a gold pointer, its
/// rim of blinking bulbs, the count of spins left, the result plate and the status line. The
/// whole page is the hold-and-release spin control.
/// </summary>
internal static class SpinWheelUi
{
    /// <summary>
    /// In canvas units. Slice distance, bulb ring and pointer height are derived from it, but icon,
    /// label and bulb sizes are fixed numbers that need adjusting by hand if it changes.
    /// </summary>
    const float WheelSize = 840f;
    /// <summary>
    /// Offset from the middle of the page, shared by the wheel group and the backdrop's rays so
    /// that the rays spread from behind the wheel.
    /// </summary>
    static readonly Vector2 WheelCentre = new(0f, 110f);

    public static GameObject Build(Transform canvas)
    {
        var (container, pageObject) = RewardUi.Container(canvas, "ContainWheelSpin");
        var page = pageObject.AddComponent<PageSpinWheel>();
        var root = pageObject.transform;
        var labels = page.labels;

        var back = RewardUi.Backdrop(root, Paint.Hex(0x3A1670), Paint.Hex(0x0E2A66), WheelCentre);
        // Holding is read from the backdrop, so a press on it calls ButtonDown and the release
        // calls ButtonUp. The bot's wheel answer also targets this object, by the name "Backdrop".
        var hold = back.gameObject.AddComponent<HoldArea>();
        hold.onDown = page.ButtonDown;
        hold.onUp = page.ButtonUp;

        (page.textCoin, page.textKey) = RewardUi.TopCounters(root, labels);
        RewardUi.HomeButton(root, page.ButtonHomeClick);
        RewardUi.Title(root, new Vector2(0f, -170f), AllLanguages.menuSpin, labels, UiPalette.Gold);
        page.textWheel = RewardUi.TokenPill(root, new Vector2(0f, -360f), RewardArt.WheelSpinIcon, labels);

        BuildWheel(root, page);
        BuildResult(root, page);
        page.textStatus = RewardUi.Status(root, 150f, labels, AllLanguages.otherTapSpin);

        page.audioOpen = RewardSounds.Get(SoundNames.BoxOpen);
        page.audioTick = RewardSounds.Get(SoundNames.WheelTick);
        page.audioEffect = RewardSounds.Get(SoundNames.RewardWin);
        page.defaultSprite = RewardArt.WheelSpinIcon;
        return container;
    }

    static void BuildWheel(Transform root, PageSpinWheel page)
    {
        var group = Rect(root, "GroupWheel", Centre, WheelCentre, new Vector2(WheelSize, WheelSize), Centre);
        Icon(group.transform, "Shadow", RewardArt.Glow, new Vector2(0f, -30f), WheelSize * 1.2f).color = UiPalette.Shade;

        var wheel = Rect(group.transform, "ContentWheel", Centre, Vector2.Zero, new Vector2(WheelSize, WheelSize), Centre);
        // The face is painted for this number of slices, with slice i centred at 90° − i·step. The
        // loop below must use the same formula or the icons drift off their colours.
        Image(wheel, Color.white, RewardArt.WheelFace(page.prize.Count));
        page.contentWheel = wheel;

        int n = page.prize.Count;
        float step = 360f / n;
        for (int i = 0; i < n; i++)
        {
            int code = page.prize[i];
            // Slice 0 is at the top and the rest follow clockwise. With twelve prizes the step is
            // 30°, so slice 3 gets 0° and sits at the right, 840 × 0.31 = 260.4 units from the
            // centre.
            float a = 90f - i * step;
            var dir = new Vector2(MathF.Cos(a * MathF.PI / 180f), MathF.Sin(a * MathF.PI / 180f));
            var seg = Rect(wheel.transform, "Segment" + i, Centre, dir * WheelSize * 0.31f, new Vector2(130f, 260f), Centre);
            // Turns the segment so that its own up points away from the hub: 0° for the top slice,
            // −90° for one at the right. The icon at +58 is therefore nearer the rim and the label
            // at −42 nearer the hub.
            seg.transform.localRotation = Turn(a - 90f);
            var icon = Icon(seg.transform, "Icon", RewardIcons.ForWheel(code), new Vector2(0f, 58f), 100f);
            var text = Label(seg.transform, "Label", Centre, new Vector2(0f, -42f), new Vector2(118f, 56f),
                code is 4 or 8 or 11 ? RewardUi.Number(RewardIcons.WheelAmount(code)) : RewardUi.Amount(RewardIcons.WheelAmount(code)),
                40, UiPalette.White, outline: 4f);
            page.labels.Add(text, null);
            // Texts and images are added once per slice in prize order, so entry i of both lists
            // belongs to prize i. listSkisIcon takes only some icons, so its indexes don't match
            // the slices.
            page.listSegmentText.Add(text);
            page.listSegmentImage.Add(icon);
            if (code is 2 or 5 or 10) page.listSkisIcon.Add(icon);
        }

        // The rim lights stay put while the wheel turns inside them.
        var rim = Rect(group.transform, "BorderWheel", Centre, Vector2.Zero, new Vector2(WheelSize, WheelSize), Centre);
        var blink = rim.gameObject.AddComponent<BlinkLightWheel>();
        const int bulbs = 20;
        for (int i = 0; i < bulbs; i++)
        {
            float a = i * 360f / bulbs * MathF.PI / 180f;
            // Sine for x and cosine for y start the ring at the top and run clockwise in steps of
            // 18°. The radius, 0.455 × 840 = 382 units, falls on the gold ring that WheelFace
            // paints between 349 and 395.
            var at = new Vector2(MathF.Sin(a), MathF.Cos(a)) * WheelSize * 0.455f;
            var bulb = Rect(rim.transform, "Rim" + i, Centre, at, new Vector2(46f, 46f), Centre);
            Icon(bulb.transform, "Glass", RewardArt.BulbOff, Vector2.Zero, 40f);
            var light = Icon(bulb.transform, "Light", RewardArt.BulbOn, Vector2.Zero, 74f);
            light.gameObject.SetActive(false);
            // The list receives the whole bulb, not its light; the "Light" child starts switched
            // off above the glass.
            blink.listRim.Add(bulb.gameObject);
        }
        page.borderWheel = blink;

        // Centred 400 units up and 150 tall, so the drop's tip, painted at 8 of 100, ends near
        // 337, just inside the coloured slices' edge at 340.
        Icon(group.transform, "Pointer", RewardArt.Pointer, new Vector2(0f, WheelSize * 0.5f - 20f), 150f);
    }

    static void BuildResult(Transform root, PageSpinWheel page)
    {
        var plate = Plate(root, "ContainResult", BottomCentre, new Vector2(0f, 410f), new Vector2(640f, 170f), UiPalette.Plate, pivot: Centre);
        Plate(plate.transform, "Inner", Centre, Vector2.Zero, new Vector2(620f, 150f), UiPalette.PlateLight, pivot: Centre);
        page.imgResult = Icon(plate.transform, "ImgResult", RewardArt.WheelSpinIcon, new Vector2(-200f, 0f), 130f);
        page.textResult = Label(plate.transform, "TextResult", Centre, new Vector2(70f, 0f), new Vector2(420f, 130f), "", 84, UiPalette.White, outline: 5f);
        page.labels.Add(page.textResult, null);
        page.containResult = plate.gameObject;
        // Hidden last, once the page holds the plate, icon and text it needs to show a result.
        plate.gameObject.SetActive(false);
    }
}
