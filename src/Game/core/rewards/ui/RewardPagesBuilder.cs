using Tidelark.Game.Content;
using static Tidelark.Game.PageUi;

namespace Tidelark.Game;

/// <summary>
/// Puts the reward pages into the "MainGame" scene beside the main page: spin wheel, scratch
/// card and mystery box (the high-score page belongs to the game-over flow), each in its container on the main canvas, handed to the
/// context; the menu's wheel button; and the bot's answer for each page.
/// </summary>
public static class RewardPagesBuilder
{
    public const string WheelAnswer = "PageSpinWheel", CardAnswer = "PageScratchCard", BoxAnswer = "PageOpenMysteryBox", HighScoreAnswer = "PageHighScore";

    public static void Build(PageMainGame page)
    {
        var canvas = page.canvasMain?.transform;
        if (canvas == null) return;
        World.BeginBuild();
        try
        {
            Modules.containWheelSpin = SpinWheelUi.Build(canvas);
            Modules.containScratchCard = ScratchCardUi.Build(canvas);
            Modules.containOpenBox = MysteryBoxUi.Build(canvas);
            if (page.menuInterface != null) page.buttonSpin = WheelButton(page.menuInterface.transform, page);
        }
        finally { World.EndBuild(); }
        RegisterBotAnswers();
    }

    /// <summary>The menu's wheel button with the count of spins; it only takes taps while spins are owned.</summary>
    static GameObject WheelButton(Transform menu, PageMainGame page)
    {
        var cell = Rect(menu, "ButtonSpin", MiddleLeft, new Vector2(40f, 120f), new Vector2(200f, 240f), MiddleLeft);
        var button = RoundButton(cell.transform, "Button", TopCentre, Vector2.Zero, 170f, UiPalette.Gold, "Gold", RewardArt.WheelSpinIcon,
            page.ClickSpinWheel, TopCentre, 0.66f);
        var caption = Label(cell.transform, "Caption", BottomCentre, new Vector2(0f, 8f), new Vector2(220f, 56f), "", 38, UiPalette.White);
        page.AddLabel(caption, AllLanguages.menuSpin);
        var badge = Plate(cell.transform, "Badge", TopRight, new Vector2(-4f, -4f), new Vector2(78f, 62f), UiPalette.Coral, pivot: TopRight);
        var count = Label(badge.transform, "Count", Centre, Vector2.Zero, new Vector2(74f, 56f), "0", 40, UiPalette.White, outline: 0f);
        page.AddLabel(count, null);
        var state = cell.gameObject.AddComponent<WheelButtonState>();
        state.button = button;
        state.count = count;
        state.badge = badge.gameObject;
        return cell.gameObject;
    }

    static void RegisterBotAnswers()
    {
        var wheel = Page<PageSpinWheel>(Modules.containWheelSpin);
        if (wheel != null)
            BotBoxAnswers.Register(WheelAnswer, () => Open(Modules.containWheelSpin) && wheel.allowTap && !wheel.mesReward,
                () => Child(Modules.containWheelSpin, "Backdrop"));
        var card = Page<PageScratchCard>(Modules.containScratchCard);
        if (card != null)
            BotBoxAnswers.Register(CardAnswer, () => Open(Modules.containScratchCard),
                () => card.isDone ? Child(Modules.containScratchCard, "Backdrop") : Child(Modules.containScratchCard, "ButtonQuickScratch"));
        var box = Page<PageOpenMysteryBox>(Modules.containOpenBox);
        if (box != null)
            BotBoxAnswers.Register(BoxAnswer, () => Open(Modules.containOpenBox) && box.allowTap, () => Child(Modules.containOpenBox, "Backdrop"));
    }

    internal static T? Page<T>(GameObject? container) where T : class => Modules.FindChildByName(container, "MainCamera")?.GetComponent<T>();

    internal static bool Open(GameObject? container) => container != null && !container.IsDestroyed && container.activeInHierarchy;

    internal static RectTransform? Child(GameObject? container, string name) => Modules.FindChildByName(container, name)?.GetComponent<RectTransform>();
}

/// <summary>The menu's wheel button: taps only while spins are owned; the badge shows how many.</summary>
public sealed class WheelButtonState : MonoBehaviour
{
    public Button? button;
    public Text? count;
    public GameObject? badge;
    int shown = -1;

    public override void Update() => SetStatusButWheelSpin();

    /// <summary>The button is enabled while <see cref="Modules.totalWheelSpin"/> is above 0, disabled otherwise.</summary>
    public void SetStatusButWheelSpin()
    {
        int spins = Modules.totalWheelSpin;
        if (spins == shown) return;
        shown = spins;
        if (button != null) button.interactable = spins > 0;
        if (badge != null) badge.SetActive(spins > 0);
        if (count != null) count.text = spins > 99 ? "99+" : RewardUi.Number(spins);
    }
}
