/*
 * Runs the boards page and the rank page with no board service, so their lists stay on the loading
 * panels. The constructor builds both pages inside one World build block, steps the host, then
 * fetches the page components and sets the totals. Tests open a page, let simulated seconds pass
 * and read its texts, colours and active panels.
 */
using Tidelark.Game.Tests.Core.Rewards;

namespace Tidelark.Game.Tests.Core.Boards;

/// <summary>The boards page and the rank page with no board service behind them.</summary>
public class BoardsPageTests : RewardFixture
{
    readonly PageAchievement boards;
    readonly PageRank rank;

    public BoardsPageTests()
    {
        // EndBuild sits in a finally block, so a builder that throws does not leave the static
        // world in its building state.
        World.BeginBuild();
        try
        {
            Modules.containAchievement = BoardsUi.Build(canvas);
            Modules.containRank = RankUi.Build(canvas);
        }
        finally { World.EndBuild(); }
        host.Step();
        boards = Page<PageAchievement>(Modules.containAchievement);
        rank = Page<PageRank>(Modules.containRank);
        Modules.totalScore = 5000f;
        Modules.totalCoin = 900;
    }

    [Fact]
    public void Right_after_a_run_the_page_counts_up_the_run_and_the_offer_blinks()
    {
        // This flag picks the run's figures over the totals. OpenBoards clears it, which is why
        // the later Show displays 5000 and 900 instead.
        Modules.showScorePlay = true;
        Modules.scorePlayer = 1234.4f;
        Modules.coinPlayer = 56;
        Assert.True(RewardPages.OpenBoards());
        Assert.False(Modules.showScorePlay);
        Assert.True(boards.doubleCoin!.interactable);
        Seconds(2f);
        Assert.Equal("1234", boards.textHighScore!.text);
        Assert.Equal("56", boards.textHighCoin!.text);
        Assert.Equal("5000", boards.fbScore!.text);
        var a = boards.doubleCoinImage!.color;
        // Sampled at 0, 0.5 and 1 second, the colour differs and then matches again, as a blink
        // that repeats every second does.
        Seconds(0.5f);
        Assert.NotEqual(a, boards.doubleCoinImage.color);
        Seconds(0.5f);
        Assert.Equal(a, boards.doubleCoinImage.color);

        // From the menu: the totals, and a still offer in its first colours.
        RewardPages.Show(RewardChain.Boards);
        Seconds(2f);
        Assert.Equal("5000", boards.textHighScore.text);
        Assert.Equal("900", boards.textHighCoin!.text);
        Assert.False(boards.doubleCoin.interactable);
        var still = boards.doubleCoinImage.color;
        // 1.2 seconds avoids a whole blink period, after which even a blinking offer would match
        // itself.
        Seconds(1.2f);
        Assert.Equal(boards.colorBlinkCoinA, still);
        Assert.Equal(still, boards.doubleCoinImage.color);
    }

    [Fact]
    public void The_boards_without_a_service_keep_their_loading_panels()
    {
        RewardPages.OpenBoards();
        Seconds(3f);
        Assert.True(boards.panelLoadingB!.activeSelf && boards.panelLoadingC!.activeSelf && boards.panelLoadingD!.activeSelf);
        boards.ButtonTopWorldClick();
        Assert.Equal(2, boards.ShownBoard);
        // activeInHierarchy needs the panel's parents to be active as well, so the chosen board
        // must really be on show; activeSelf above looks at each panel alone.
        Assert.True(boards.panelLoadingC.activeInHierarchy);
        Assert.StartsWith(AllLanguages.topLoading[0], boards.panelLoadingC.GetComponentInChildren<Text>()!.text);
    }

    [Fact]
    public void The_rank_page_stays_loading_and_checks_again_every_second()
    {
        // The pages are switched by hand because this test does not go through RewardPages; going
        // home must reverse both.
        Modules.containMainGame!.SetActive(false);
        Modules.containRank!.SetActive(true);
        rank.CallStart();
        for (int i = 0; i < 5; i++)
        {
            Seconds(1f);
            Assert.True(rank.panelLoading!.activeSelf);
            Assert.False(rank.panelList!.activeSelf);
            // Still pending after each second, so the check keeps coming back rather than running
            // once.
            Assert.True(rank.IsInvoking(nameof(PageRank.CheckShowPanelList)));
        }
        rank.ButtonGoHomeClick();
        Assert.True(Modules.containMainGame.activeSelf);
        Assert.False(Modules.containRank.activeSelf);
    }

    /// <summary>
    /// Hours are padded to three digits but not capped: 3600000 seconds reads as 1000 hours. 3725
    /// is 1 hour, 2 minutes and 5 seconds, 604799 is one second short of a week, and -1 stands for
    /// an unknown time.
    /// </summary>
    [Theory]
    [InlineData(-1, "???:??:??")]
    [InlineData(0, "000:00:00")]
    [InlineData(59, "000:00:59")]
    [InlineData(3600, "001:00:00")]
    [InlineData(3725, "001:02:05")]
    [InlineData(604799, "167:59:59")]
    [InlineData(3600000, "1000:00:00")]
    public void The_time_left_reads_hours_minutes_seconds(int seconds, string shown)
    {
        boards.timeLeft = seconds;
        Assert.Equal("Time left: " + shown, boards.GetInfoTimeLeft());
    }

    [Fact]
    public void An_unknown_week_ends_in_a_question_mark()
    {
        // weekNow is not set before this, so its starting value must itself read as unknown.
        Assert.Equal("Week: ?", boards.GetInfoWeek());
        boards.weekNow = 12;
        Assert.Equal("Week: 12", boards.GetInfoWeek());
    }
}
