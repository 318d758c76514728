namespace Tidelark.Game;

/// <summary>
/// The pages after a run: scratch card, spin wheel and mystery box for the tokens the player
/// holds, then the boards page, then the menu. Each step says whether it can be shown now
/// (the page exists and there is something to open); a step that cannot is skipped. The
/// reward pages go on by calling <see cref="GoTo"/> with the name their next-page member holds.
/// </summary>
public static class PostRunChain
{
    public sealed class Step
    {
        /// <summary>The name the next-page members use ("ShowWheelSpin" …).</summary>
        public required string name { get; init; }
        public required Func<bool> isAvailable { get; init; }
        /// <summary>The page's container (hidden and shown by the chain).</summary>
        public required Func<GameObject?> container { get; init; }
        /// <summary>Before the page opens: set the next-page member for the step after it.</summary>
        public Action? prepare { get; init; }
    }

    public const string ScratchCard = "ShowScratchCard", WheelSpin = "ShowWheelSpin", OpenBox = "ShowOpenBox";
    public const string Boards = "ShowAchievement", Menu = "MenuGame";

    static bool Exists(GameObject? go) => go != null && !go.IsDestroyed;

    /// <summary>In order; the reward pages and the boards can replace a step by name.</summary>
    public static readonly List<Step> steps = new()
    {
        new Step
        {
            name = ScratchCard,
            isAvailable = static () => Modules.totalScratchCard >= 1 && Exists(Modules.containScratchCard),
            container = static () => Modules.containScratchCard,
            prepare = static () => Modules.nextPageScratchCard = NextAfter(ScratchCard),
        },
        new Step
        {
            name = WheelSpin,
            isAvailable = static () => Modules.totalWheelSpin >= 1 && Exists(Modules.containWheelSpin),
            container = static () => Modules.containWheelSpin,
            prepare = static () => Modules.nextPageWheelSpin = NextAfter(WheelSpin),
        },
        new Step
        {
            name = OpenBox,
            isAvailable = static () => Modules.totalMysteryBox >= 1 && Exists(Modules.containOpenBox),
            container = static () => Modules.containOpenBox,
            prepare = static () => Modules.nextPageOpenBox = NextAfter(OpenBox),
        },
        new Step
        {
            name = Boards,
            isAvailable = static () => Exists(Modules.containAchievement),
            container = static () => Modules.containAchievement,
        },
    };

    /// <summary>Hides <paramref name="objectHide"/> and opens the first page that applies.</summary>
    public static void CheckNextPageGameOver(GameObject? objectHide) => Open(0, objectHide);

    /// <summary>A reward page is done: on to the page named <paramref name="nextPage"/> (or the first that can be shown after it).</summary>
    public static void GoTo(string nextPage, GameObject? objectHide)
    {
        int at = steps.FindIndex(s => s.name == nextPage);
        Open(at < 0 ? steps.Count : at, objectHide);
    }

    /// <summary>The name of the first step after <paramref name="name"/> that can be shown ("ShowAchievement" when none can).</summary>
    public static string NextAfter(string name)
    {
        int at = steps.FindIndex(s => s.name == name);
        for (int i = at + 1; i < steps.Count; i++)
            if (steps[i].isAvailable()) return steps[i].name;
        return Boards;
    }

    static void Open(int from, GameObject? objectHide)
    {
        for (int i = Math.Max(0, from); i < steps.Count; i++)
        {
            var step = steps[i];
            if (!step.isAvailable()) continue;
            var page = step.container();
            if (page == null) continue;
            if (Exists(objectHide)) objectHide!.SetActive(false);
            step.prepare?.Invoke();
            page.SetActive(true);
            Modules.FindChildByName(page, "MainCamera")?.SendMessage("CallStart");
            TraceSession.Current?.Event("page", "name", step.name);
            return;
        }
        // Nothing left to show: the menu comes back.
        TraceSession.Current?.Event("page", "name", Menu);
        var flow = GameOverFlow.current;
        if (flow != null) flow.BackToMenuSoon();
        else PageMainGame.Current?.ResetGame();
    }
}
