namespace Tidelark.Game;

/// <summary>
/// The walk through the reward pages after a run: scratch cards first, then wheel spins, then
/// mystery boxes, each page only while its tokens are owned, and the boards page at the end.
/// Each page remembers where to go once its last token is spent (the context's nextPage…
/// fields); the rules of that hand-over live here so every page leaves the same way.
/// </summary>
public static class RewardChain
{
    // The pages of the walk, as the chain names them.
    public const string ScratchCard = "ScratchCard", WheelSpin = "WheelSpin", OpenBox = "OpenBox";
    public const string Boards = "Achievement", Menu = "MenuGame", Shop = "ShopItems";

    // Return values the pages keep in the context.
    public const string ShowWheelSpin = "ShowWheelSpin", ShowOpenBox = "ShowOpenBox", ShowAchievement = "ShowAchievement";
    public const string BackToWheel = "WheelSpin", ShopItems = "ShopItems", MenuGame = "MenuGame";

    /// <summary>
    /// The pages the walk visits for these token counts, in order, ending with the boards
    /// page. The game-over flow can ask this before it starts the walk.
    /// </summary>
    public static IReadOnlyList<string> Order(int scratchCards, int wheelSpins, int mysteryBoxes)
    {
        var pages = new List<string>(4);
        if (scratchCards >= 1) pages.Add(ScratchCard);
        if (wheelSpins >= 1) pages.Add(WheelSpin);
        if (mysteryBoxes >= 1) pages.Add(OpenBox);
        pages.Add(Boards);
        return pages;
    }

    /// <summary>The walk for the tokens owned now.</summary>
    public static IReadOnlyList<string> OrderNow() =>
        Order(Modules.totalScratchCard, Modules.totalWheelSpin, Modules.totalMysteryBox);

    /// <summary>
    /// After game over (and after the high-score page): hides <paramref name="objectHide"/> and
    /// opens the first page of the walk for the tokens owned now (the boards page when none is
    /// owned).
    /// </summary>
    public static void CheckNextPageGameOver(GameObject? objectHide)
    {
        Hide(objectHide);
        Walk(OrderNow()[0]);
    }

    /// <summary>The scratch-card page has no card left: on by its return value.</summary>
    public static void LeaveScratchCard(GameObject? page)
    {
        Hide(page);
        switch (Modules.nextPageScratchCard)
        {
            case ShowWheelSpin: Walk(WheelSpin); break;
            case ShowOpenBox: Walk(OpenBox); break;
            case ShowAchievement: RewardPages.Show(Boards); break;
            case BackToWheel:
                if (Modules.totalWheelSpin >= 1) RewardPages.Show(WheelSpin);
                else if (Modules.nextPageScratchCardOld == ShowOpenBox) Walk(OpenBox);
                else if (Modules.nextPageScratchCardOld == ShowAchievement) RewardPages.Show(Boards);
                else RewardPages.Show(Menu);
                break;
            default: RewardPages.Show(Menu); break;
        }
    }

    /// <summary>The wheel page has no spin left.</summary>
    public static void LeaveWheel(GameObject? page)
    {
        Hide(page);
        switch (Modules.nextPageWheelSpin)
        {
            case ShowOpenBox: Walk(OpenBox); break;
            case ShowAchievement: RewardPages.Show(Boards); break;
            case ShopItems: RewardPages.Show(Shop); break;
            default: RewardPages.Show(Menu); break;
        }
    }

    /// <summary>The box page has no box left.</summary>
    public static void LeaveBox(GameObject? page)
    {
        Hide(page);
        switch (Modules.nextPageOpenBox)
        {
            case ShowAchievement: RewardPages.Show(Boards); break;
            case ShopItems: RewardPages.Show(Shop); break;
            case BackToWheel:
                if (Modules.totalWheelSpin >= 1) RewardPages.Show(WheelSpin);
                else RewardPages.Show(Modules.nextPageOpenBoxOld == ShowAchievement ? Boards : Menu);
                break;
            default: RewardPages.Show(Menu); break;
        }
    }

    /// <summary>
    /// Opens a page of the walk after a run and tells it where to go once its tokens are spent:
    /// the page that follows it in <see cref="Order"/> for the tokens owned now (a prize won on
    /// an earlier page counts), the page itself taken as owned.
    /// </summary>
    static void Walk(string page)
    {
        var order = Order(
            page == ScratchCard ? Math.Max(1, Modules.totalScratchCard) : Modules.totalScratchCard,
            page == WheelSpin ? Math.Max(1, Modules.totalWheelSpin) : Modules.totalWheelSpin,
            page == OpenBox ? Math.Max(1, Modules.totalMysteryBox) : Modules.totalMysteryBox);
        int at = IndexOf(order, page);
        string next = at >= 0 && at + 1 < order.Count ? ReturnTo(order[at + 1]) : ShowAchievement;
        switch (page)
        {
            case ScratchCard: Modules.nextPageScratchCard = next; break;
            case WheelSpin: Modules.nextPageWheelSpin = next; break;
            case OpenBox: Modules.nextPageOpenBox = next; break;
        }
        RewardPages.Show(page);
    }

    /// <summary>The value a page keeps to go on to <paramref name="page"/> of the walk.</summary>
    static string ReturnTo(string page) => page switch
    {
        WheelSpin => ShowWheelSpin,
        OpenBox => ShowOpenBox,
        _ => ShowAchievement,
    };

    static int IndexOf(IReadOnlyList<string> order, string page)
    {
        for (int i = 0; i < order.Count; i++)
            if (order[i] == page) return i;
        return -1;
    }

    static void Hide(GameObject? go)
    {
        if (go != null && !go.IsDestroyed) go.SetActive(false);
    }
}
