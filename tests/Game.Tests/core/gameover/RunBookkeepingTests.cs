/*
 * Drives a run to its end by each route and checks what is booked: diamonds, trials, best score
 * and the pages that follow. Each test sets its totals in Modules, starts with NewRun, ends with
 * Crash, and then leaves Save Me by one of its exits. Dismissing the offer is what sets off the
 * bonus box, result box, high score page or scratch card page, so the checks on those come after
 * it. Modules is static, and values set there before NewRun are expected to survive it.
 */
namespace Tidelark.Game.Tests.Core.GameOver;

/// <summary>The end of a run is booked once: its diamonds, its best score and every trial it used, whichever way it ends.</summary>
public sealed class RunBookkeepingTests : GameOverFixture
{
    /// <summary>
    /// The routes by which a run can end; the switch in the test below plays each one out.
    /// </summary>
    public enum Ending { interstitial, timeout, outsideTap, notEnoughKeys, firstBonus, resultOkay, resultClose }

    [Theory]
    [InlineData(Ending.interstitial, 0)]
    [InlineData(Ending.timeout, 0)]
    [InlineData(Ending.outsideTap, 0)]
    [InlineData(Ending.notEnoughKeys, 0)]
    [InlineData(Ending.firstBonus, Modules.BonusFirstCoins)]
    [InlineData(Ending.resultOkay, 0)]
    [InlineData(Ending.resultClose, 0)]
    public void The_runs_diamonds_reach_the_total_exactly_once(Ending ending, int gift)
    {
        // The service has to be up before the crash, because the first crash then goes to the
        // interstitial and Save Me stays closed.
        if (ending == Ending.interstitial) StartAds();
        // A bonusFirst of 0 makes the first bonus due; giving it sets the flag to 1.
        if (ending == Ending.firstBonus) Modules.bonusFirst = 0;
        Modules.totalCoin = 1000;
        NewRun();
        Modules.coinPlayer = 37;
        // A winRunning of 3 makes the result box open once the offer is dismissed, which both
        // result cases need.
        if (ending is Ending.resultOkay or Ending.resultClose) Modules.winRunning = 3;
        if (ending == Ending.notEnoughKeys) Modules.totalKey = 0;
        Crash();

        switch (ending)
        {
            case Ending.interstitial:
                Assert.False(SaveMeOpen);
                break;
            case Ending.timeout:
                Seconds(SaveMe.timeCooldown + 0.5f);
                break;
            case Ending.notEnoughKeys:
                Modules.totalKey = 0;
                SaveMe.ButtonMoreKeysClick();
                SaveMe.buyKeys!.ButtonCancel();
                break;
            case Ending.firstBonus:
                SaveMe.PanelOutsideClick(false);
                Assert.True(flow.bonusFirstBox!.IsOpen);
                // The gift is handed over as the box opens, so the unlocked board and the flag are
                // checked before it is closed.
                Assert.Contains(Modules.codeSkisReward, Modules.listSkisUnlock);
                Assert.Equal(1, Modules.bonusFirst);
                flow.bonusFirstBox.ButtonCloseBox();
                break;
            case Ending.resultOkay:
                SaveMe.PanelOutsideClick(false);
                Assert.True(flow.resultBox!.IsOpen);
                flow.resultBox.ButtonOkayClick();
                break;
            case Ending.resultClose:
                SaveMe.PanelOutsideClick(false);
                flow.resultBox!.ButtonCloseBox();
                break;
            // This branch is outsideTap, the one ending without a case of its own.
            default:
                SaveMe.PanelOutsideClick(false);
                break;
        }
        // Whatever else asks for the end afterwards changes nothing.
        Modules.HandleGameOver();
        SaveMe.PanelOutsideClick(false);
        flow.CloseRun();
        Seconds(3f);

        // With no gift the total is 1000 + 37 = 1037; booking the run twice would give 1074.
        Assert.Equal(1000 + 37 + gift, Modules.totalCoin);
        // The stored text must match the total in memory, so the diamonds have been saved as well
        // as added.
        Assert.Equal(ProfileFormat.Int(Modules.totalCoin), SaveLoadData.LoadData(ProfileKeys.SaveCoin, true));
    }

    [Fact]
    public void A_continue_keeps_the_trials_and_the_end_of_the_run_consumes_all_of_them()
    {
        Modules.listHeroTrial = new() { "xxx", "002", "003" };
        Modules.listSkisTrial = new() { "xxx", "007", "008" };
        Modules.totalKey = 5;
        NewRun();
        // The trial codes are set after NewRun, and each is also in its list, so consuming it can
        // be seen as a removal.
        Modules.codeHeroTrying = "002";
        Modules.codeSkisTrying = "007";

        Crash();
        SaveMe.ButtonSaveMeClick();
        // A continue is not the end of the run, so the trial in use and its list entry both stay.
        Assert.Equal("002", Modules.codeHeroTrying);
        Assert.Contains("007", Modules.listSkisTrial);

        Crash();
        SaveMe.PanelOutsideClick(false);
        // Just the codes being tried are removed: 002 goes and 003 stays, 007 goes and 008 stays.
        Assert.Equal(new[] { "xxx", "003" }, Modules.listHeroTrial);
        Assert.Equal(new[] { "xxx", "008" }, Modules.listSkisTrial);
        // The joined text is empty only if both codes are empty.
        Assert.Equal("", Modules.codeHeroTrying + Modules.codeSkisTrying);
    }

    [Fact]
    public void A_new_best_shows_its_page_first_and_its_tap_goes_on_to_the_menu()
    {
        Modules.totalScore = 100f;
        NewRun();
        Modules.scorePlayer = 250f;
        Crash();
        SaveMe.PanelOutsideClick(false);
        var best = flow.highScorePage!;
        Assert.True(best.IsOpen);
        // The new best of 250 replaces 100 as soon as the page opens, before the tap.
        Assert.Equal(250f, Modules.totalScore);
        Assert.False(Modules.containMainGame!.activeSelf);
        Seconds(2f);
        Assert.Equal("250", best.textHighScore!.text);

        best.TapToContinue();
        Seconds(2f);
        Assert.Equal(StatusGame.menu, Modules.statusGame);
        Assert.False(best.gameObject.activeSelf);
        Assert.True(Modules.containMainGame.activeSelf);
    }

    [Fact]
    public void After_the_run_the_reward_page_of_an_owned_token_opens()
    {
        // The object starts switched off, so finding it active later proves that the end of the
        // run opened it.
        var scratch = new GameObject("Scratch");
        scratch.SetActive(false);
        Modules.containScratchCard = scratch;
        try
        {
            Modules.totalScratchCard = 1;
            NewRun();
            Crash();
            SaveMe.PanelOutsideClick(false);
            Assert.True(scratch.activeSelf);
            Assert.False(Modules.containMainGame!.activeSelf);
            Assert.Equal(RewardChain.ShowAchievement, Modules.nextPageScratchCard);
            Seconds(3f);
            // After three seconds the state is still over: the menu does not come while this page
            // is up.
            Assert.Equal(StatusGame.over, Modules.statusGame);
        }
        finally
        {
            // These fields are static and would carry over into later tests, so they are reset
            // even when an assertion fails.
            Modules.containScratchCard = null;
            Modules.totalScratchCard = 0;
        }
    }
}
