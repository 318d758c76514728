namespace Tidelark.Game.Tests.Core.Rewards;

/// <summary>
/// The walk after a run: it visits exactly the reward pages whose tokens are owned, scratch
/// card, wheel, box in that order, and ends on the boards page.
/// </summary>
public class RewardChainTests : RewardFixture
{
    /// <summary>
    /// Keeps the order and the repeats, so a page that opens twice appears twice, as the wheel does
    /// when the box page returns to it.
    /// </summary>
    readonly List<string> visited = new();
    readonly Dictionary<GameObject, string> names = new();

    public RewardChainTests()
    {
        Modules.containScratchCard = Stand("ScratchCard");
        Modules.containWheelSpin = Stand("WheelSpin");
        Modules.containOpenBox = Stand("OpenBox");
        Modules.containAchievement = Stand("Achievement");
    }

    /// <summary>A page container whose "MainCamera" notes each opening.</summary>
    GameObject Stand(string name)
    {
        var container = new GameObject(name);
        var page = new GameObject("MainCamera", container.transform).AddComponent<OpenRecorder>();
        page.onOpen = () => visited.Add(name);
        // Hidden at the start, so that a page has to be opened by the walk.
        container.SetActive(false);
        names[container] = name;
        return container;
    }

    /// <summary>
    /// Covers all eight combinations of owned and not owned. The counts 2 and 3 show that several
    /// tokens of one kind still give a single visit.
    /// </summary>
    public static TheoryData<int, int, int, string[]> Walks => new()
    {
        { 0, 0, 0, new[] { "Achievement" } },
        { 1, 0, 0, new[] { "ScratchCard", "Achievement" } },
        { 0, 2, 0, new[] { "WheelSpin", "Achievement" } },
        { 0, 0, 3, new[] { "OpenBox", "Achievement" } },
        { 1, 1, 0, new[] { "ScratchCard", "WheelSpin", "Achievement" } },
        { 2, 0, 1, new[] { "ScratchCard", "OpenBox", "Achievement" } },
        { 0, 1, 1, new[] { "WheelSpin", "OpenBox", "Achievement" } },
        { 1, 1, 1, new[] { "ScratchCard", "WheelSpin", "OpenBox", "Achievement" } },
    };

    [Theory]
    [MemberData(nameof(Walks))]
    public void The_walk_visits_the_pages_with_tokens_in_order(int cards, int spins, int boxes, string[] pages)
    {
        // The planned order is checked first, then the live walk has to produce the same list.
        Assert.Equal(pages, RewardChain.Order(cards, spins, boxes));

        Modules.totalScratchCard = cards;
        Modules.totalWheelSpin = spins;
        Modules.totalMysteryBox = boxes;
        var gameOver = new GameObject("GameOver");
        RewardChain.CheckNextPageGameOver(gameOver);
        Assert.False(gameOver.activeSelf);
        // Each page spends its tokens and leaves as it would with none left.
        for (int guard = 0; guard < 5 && visited[^1] != "Achievement"; guard++) SpendAndLeave(visited[^1]);
        Assert.Equal(pages, visited);
    }

    [Fact]
    public void A_box_won_on_the_scratch_card_joins_the_walk_after_the_wheel()
    {
        Modules.totalScratchCard = 1;
        Modules.totalWheelSpin = 1;
        // With null there is no game over object to hide, and the walk must start all the same.
        RewardChain.CheckNextPageGameOver(null);
        // The card paid a mystery box: the wheel, opened next, learns of it.
        Modules.totalMysteryBox = 1;
        // This walk needs three departures, from card, wheel and box; the limit of 5 stops the
        // loop if the boards never open.
        for (int guard = 0; guard < 5 && visited[^1] != "Achievement"; guard++) SpendAndLeave(visited[^1]);
        Assert.Equal(new[] { "ScratchCard", "WheelSpin", "OpenBox", "Achievement" }, visited);
    }

    [Fact]
    public void A_box_won_on_the_wheel_opens_the_box_page_and_comes_back_while_spins_remain()
    {
        Modules.totalWheelSpin = 2;
        RewardChain.CheckNextPageGameOver(null);
        Modules.totalWheelSpin = 1;
        // The wheel paid three boxes: the box page opens and knows to come back.
        RewardPrizes.PayWheel(6);
        // The earlier target is put aside before BackToWheel replaces it, so the page that should
        // follow the box is not lost.
        Modules.nextPageOpenBoxOld = Modules.nextPageOpenBox;
        Modules.nextPageOpenBox = RewardChain.BackToWheel;
        RewardPages.Show(RewardChain.OpenBox);
        // Stands for opening the three boxes that code 6 paid. One spin is still owned, so leaving
        // the box page leads back to the wheel.
        Modules.totalMysteryBox = 0;
        RewardChain.LeaveBox(Modules.containOpenBox);
        Assert.Equal(new[] { "WheelSpin", "OpenBox", "WheelSpin" }, visited);

        // With no spin left the box page ends the walk on the boards, as the wheel would have.
        Modules.totalWheelSpin = 0;
        RewardChain.LeaveWheel(Modules.containWheelSpin);
        Assert.Equal("Achievement", visited[^1]);
    }

    [Fact]
    public void Pages_opened_from_the_menu_go_back_to_the_menu()
    {
        // Hidden first, because a new object is active and the check below would otherwise pass
        // without LeaveWheel showing it.
        Modules.containMainGame!.SetActive(false);
        Modules.nextPageWheelSpin = RewardChain.MenuGame;
        RewardChain.LeaveWheel(Modules.containWheelSpin);
        Assert.True(Modules.containMainGame.activeSelf);
        Assert.Empty(visited);
    }

    [Fact]
    public void A_missing_page_passes_the_walk_on()
    {
        // The card token is still owned, so only the missing container can make the call return
        // false and move on to the boards.
        Modules.containScratchCard = null;
        Modules.totalScratchCard = 1;
        Assert.False(RewardPages.OpenScratchCard());
        Assert.Equal(new[] { "Achievement" }, visited);
        Modules.containAchievement = null;
        Assert.False(RewardPages.OpenBoards());
        Assert.False(RewardPages.Show(RewardChain.Boards));
        Assert.True(Modules.containMainGame!.activeSelf);
    }

    [Fact]
    public void The_open_entries_say_whether_a_token_is_owned()
    {
        Assert.False(RewardPages.OpenSpinWheel());
        Assert.False(RewardPages.OpenMysteryBox());
        Assert.Empty(visited);
        Modules.totalWheelSpin = 1;
        Assert.True(RewardPages.OpenSpinWheel());
        Assert.Equal(new[] { "WheelSpin" }, visited);
    }

    /// <summary>
    /// The total is cleared before the page is left, because the chain looks at the tokens to
    /// choose what comes next. The boards have no case here, as the walk ends there.
    /// </summary>
    void SpendAndLeave(string page)
    {
        switch (page)
        {
            case "ScratchCard": Modules.totalScratchCard = 0; RewardChain.LeaveScratchCard(Modules.containScratchCard); break;
            case "WheelSpin": Modules.totalWheelSpin = 0; RewardChain.LeaveWheel(Modules.containWheelSpin); break;
            case "OpenBox": Modules.totalMysteryBox = 0; RewardChain.LeaveBox(Modules.containOpenBox); break;
        }
    }
}

/// <summary>
/// Stand adds this component first and sets onOpen afterwards, so CallStart has to accept a missing
/// callback.
/// </summary>
public sealed class OpenRecorder : MonoBehaviour
{
    public Action? onOpen;
    public void CallStart() => onOpen?.Invoke();
}
