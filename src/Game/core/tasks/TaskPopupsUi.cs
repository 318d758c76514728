using Tidelark.Game.Content;
using static Tidelark.Game.PageUi;

namespace Tidelark.Game;

/// <summary>The reward popup and the run screen's task banner.</summary>
internal static class TaskPopupsUi
{
    public static BonusPanel BuildBonus(Transform parent)
    {
        // The popup listens from a holder that is always on: a component on a box built hidden
        // would not wake until the box first showed.
        var holder = Cover(parent, "BonusHolder");
        var bonus = holder.gameObject.AddComponent<BonusPanel>();
        var (box, panel) = MetaUi.BoxFrame(holder.transform, "PanelBonus", new Vector2(760f, 820f), new Vector2(0f, 80f));
        bonus.box = box.gameObject;
        // The panel's own children: frame, then the ribbon with the title, the icon, the amount.
        var t = panel.transform;
        bonus.textTitle = MetaUi.Ribbon(t, "Ribbon", UiPalette.Gold, 660f);
        Icon(t, "Glow", UiIcons.Glow, new Vector2(0f, 110f), 520f).color = UiPalette.Gold.WithAlpha(0.45f);
        bonus.icon = Icon(t, "IconBonus", UiIcons.Diamond, new Vector2(0f, 110f), 280f);
        bonus.textAmount = Label(t, "TextAmount", Centre, new Vector2(0f, -110f), new Vector2(600f, 120f), "x1", 100, UiPalette.White, outline: 6f);
        bonus.textNote = Label(t, "TextNote", Centre, new Vector2(0f, -200f), new Vector2(640f, 70f), "", 44, UiPalette.Gold, outline: 0f);
        var (button, _, label) = MetaUi.PillButton(t, "ButtonCollect", BottomCentre, new Vector2(0f, 50f), new Vector2(420f, 130f),
            UiPalette.Play, null, bonus.ButtonCollect, 62);
        bonus.buttonCollect = button;
        bonus.textButton = label;
        BoxAnimator.Attach(box.gameObject, "Panel");
        // In a run the popup goes by itself and takes no taps: the bot keeps running.
        BotBoxAnswers.Register("bonus", () => !bonus.IsDestroyed && bonus.IsOpen && Modules.statusGame != StatusGame.play, () => bonus.buttonCollect?.GetComponent<RectTransform>());
        box.gameObject.SetActive(false);
        return bonus;
    }

    public static MessageTaskController BuildTaskBanner(Transform runInterface)
    {
        var holder = new GameObject("MessageTaskController", runInterface);
        holder.GetOrAddRectTransform().Stretch();
        var banner = Plate(holder.transform, "BoxTask", TopCentre, new Vector2(0f, -420f), new Vector2(720f, 170f), UiPalette.Plate, 40f, TopCentre);
        var t = banner.transform;
        var icon = Icon(t, "Icon", UiIcons.TaskTick, new Vector2(-290f, 0f), 110f);
        var message = Label(t, "TextMessage", TopLeft, new Vector2(150f, -12f), new Vector2(540f, 66f), "", 50, UiPalette.Gold, TextAnchor.MiddleLeft);
        var details = Label(t, "TextDetails", BottomLeft, new Vector2(150f, 14f), new Vector2(540f, 80f), "", 36, UiPalette.White,
            TextAnchor.MiddleLeft, bold: false, outline: 2f);
        BoxAnimator.Attach(banner.gameObject);
        // Set before Awake runs (the component wakes when it is added).
        var controller = holder.AddComponent<MessageTaskController>();
        controller.box = banner.gameObject;
        controller.textMessage = message;
        controller.textDetails = details;
        controller.icon = icon;
        controller.runInterface = runInterface.gameObject;
        banner.gameObject.SetActive(false);
        return controller;
    }
}
