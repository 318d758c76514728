/*
 * Builds the menu's pop-up boxes in code, under the parent that AdsBuilder passes in. Each builder
 * lays an overlay, gets the framed panel and its title from Panel, adds its own labels and button,
 * then attaches the component that runs the box and hands it those parts. Labels start empty
 * because that component's OnEnable writes the texts. Boxes are returned inactive, and opening one
 * is what triggers OnEnable.
 */
using Tidelark.Game.Content;
using static Tidelark.Game.PageUi;

namespace Tidelark.Game;

/// <summary>The menu's free-key box, free-hoverboard box and rate box.</summary>
internal static class MenuBoxesUi
{
    /// <summary>
    /// A secondsCooldown of zero or less makes the box ready at once, because UpdateTime then takes
    /// the progress as 1.
    /// </summary>
    public static CooldownBox BuildFreeBox(Transform parent, bool key, int secondsCooldown)
    {
        var box = Cover(parent, key ? "BoxGetKeys" : "BoxGetSkis");
        Image(box, UiPalette.Overlay, raycast: true);
        var (panel, title) = Panel(box, key ? UiPalette.Gold : UiPalette.Violet);
        Icon(panel.transform, "Icon", key ? UiIcons.Key : UiIcons.Hoverboard, new Vector2(0f, 200f), 220f);
        var info = Label(panel.transform, "TextInfo", Centre, new Vector2(0f, 10f), new Vector2(700f, 140f), "", 54, UiPalette.Cream, outline: 2f);
        var barBack = Plate(panel.transform, "Progress", Centre, new Vector2(0f, -110f), new Vector2(620f, 50f), UiPalette.Ink, 25f, Centre);
        var barRt = Rect(barBack.transform, "Fill", MiddleLeft, Vector2.Zero, new Vector2(620f, 50f), MiddleLeft);
        var bar = Image(barRt, UiPalette.Play, null, 25f);
        // UpdateTime only sets fillAmount, which needs the Filled type to show. With a 240-second
        // wait, 60 elapsed seconds give 0.25, so 155 of the 620 units are drawn.
        bar.type = Tidelark.Engine.Image.Type.Filled;
        bar.fillMethod = Tidelark.Engine.Image.FillMethod.Horizontal;
        var status = Label(panel.transform, "TextStatus", Centre, new Vector2(0f, -180f), new Vector2(700f, 80f), "", 50, UiPalette.White, outline: 2f);
        var view = Plate(panel.transform, "ButtonView", BottomCentre, new Vector2(0f, 60f), new Vector2(520f, 130f), UiPalette.Play, pivot: BottomCentre);
        view.raycastTarget = true;
        var viewText = Label(view.transform, "TextView", Centre, Vector2.Zero, new Vector2(480f, 110f), "", 60, UiPalette.White, outline: 4f);

        var cooldown = box.gameObject.AddComponent<CooldownBox>();
        // The two boxes need different stored-time names, or using one would restart the other's
        // wait.
        cooldown.nameDateTime = key ? "GetKey" : "GetSkis";
        // CooldownBox compares this with "Key" to pick its texts, and the bot's answer names end
        // in it.
        cooldown.kind = key ? "Key" : "Skis";
        cooldown.secondsCooldown = secondsCooldown;
        cooldown.runProgress = bar;
        cooldown.textTitle = title;
        cooldown.textInfo = info;
        cooldown.textStatus = status;
        cooldown.textView = viewText;
        // Kept so that UpdateTime can make the button clickable only once the wait is over.
        cooldown.buttonView = SaveMeUi.AsButton(view, cooldown.ButtonViewAdsClick);
        CloseButton(panel, cooldown.ButtonCloseClick);
        // "Panel" has to match the name that Panel gives its plate.
        BoxAnimator.Attach(box.gameObject, "Panel");
        box.gameObject.SetActive(false);
        return cooldown;
    }

    public static MessageRate BuildRate(Transform parent)
    {
        var box = Cover(parent, "BoxRate");
        Image(box, UiPalette.Overlay, raycast: true);
        var (panel, title) = Panel(box, UiPalette.Sky);
        Icon(panel.transform, "Icon", UiIcons.Hero, new Vector2(0f, 200f), 200f);
        var note = Label(panel.transform, "TextNote", Centre, new Vector2(0f, -20f), new Vector2(700f, 220f), "", 54, UiPalette.Cream, outline: 2f);
        var rate = Plate(panel.transform, "ButtonRate", BottomCentre, new Vector2(0f, 60f), new Vector2(480f, 130f), UiPalette.Gold, pivot: BottomCentre);
        rate.raycastTarget = true;
        var rateText = Label(rate.transform, "TextButton", Centre, Vector2.Zero, new Vector2(440f, 110f), "", 64, UiPalette.White, outline: 4f);

        var message = box.gameObject.AddComponent<MessageRate>();
        message.textTitle = title;
        message.textNote = note;
        message.textButton = rateText;
        SaveMeUi.AsButton(rate, () => message.ButtonRateClick());
        CloseButton(panel, message.ButtonCloseClick);
        BoxAnimator.Attach(box.gameObject, "Panel");
        box.gameObject.SetActive(false);
        return message;
    }

    static (Image panel, Text title) Panel(RectTransform box, Color ribbonColour)
    {
        var panel = Plate(box.transform, "Panel", Centre, Vector2.Zero, new Vector2(820f, 860f), UiPalette.Ink, 60f, Centre);
        panel.raycastTarget = true;
        // 32 units smaller each way than the panel, which leaves a 16-unit rim all round.
        Plate(panel.transform, "Inner", Centre, Vector2.Zero, new Vector2(788f, 828f), UiPalette.PlateLight, 48f, Centre);
        // Raised by 60 units, the 150-unit ribbon overlaps the panel's top 90.
        var ribbon = Plate(panel.transform, "Ribbon", TopCentre, new Vector2(0f, 60f), new Vector2(660f, 150f), ribbonColour, pivot: TopCentre);
        var title = Label(ribbon.transform, "TextTitle", Centre, Vector2.Zero, new Vector2(620f, 130f), "", 74, UiPalette.White, outline: 5f);
        return (panel, title);
    }

    /// <summary>
    /// AdsBuilder finds this button by the name "ButtonClose" when the bot closes a free box, so
    /// both must change together.
    /// </summary>
    static void CloseButton(Image panel, Action onClick) =>
        RoundButton(panel.transform, "ButtonClose", TopRight, new Vector2(30f, 30f), 120f, UiPalette.Coral, "Close", UiIcons.Close, onClick, TopRight, 0.5f);
}
