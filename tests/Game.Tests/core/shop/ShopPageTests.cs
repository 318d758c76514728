/*
 * Exercises buying and rewards on the main page: the shop, the task window, the sell boxes of a
 * run, the reward popup and the task banner. Each test sets the static balances and task states
 * first, opens the window through the page, steps a frame, then calls the button handlers and
 * reads back both the statics and the texts. Coins live in two places, totalCoin for the saved
 * ones and coinPlayer for those of the current run, and a sell box draws on both. Dispose clears
 * this shared state so the next test starts from zero.
 */
using Tidelark.Game.Tests.Core.Page;

namespace Tidelark.Game.Tests.Core.Shop;

/// <summary>The shop page, the task list window and the run's sell boxes on the real main page.</summary>
public class ShopPageTests : PageFixture
{
    /// <summary>
    /// Levels, tasks and balances are static and outlive the page, so they are reset before the
    /// base class tears it down.
    /// </summary>
    public override void Dispose()
    {
        foreach (var up in ShopCatalogue.Upgrades) up.setLevel(0);
        TaskData.ResetToStart();
        Modules.coinPlayer = 0;
        Modules.totalCoin = 0;
        Modules.useSkisAfterBuy = Modules.reloadItemBuy = false;
        base.Dispose();
    }

    /// <summary>
    /// Passing true includes inactive objects, so the shop can be found while it is hidden.
    /// </summary>
    PageShopItems Shop => Modules.containShopItem!.GetComponentInChildren<PageShopItems>(true)!;

    [Fact]
    public void The_menu_opens_the_shop_and_home_brings_the_menu_back()
    {
        Assert.True(page.buttonShop!.activeSelf);
        Assert.True(page.buttonTasks!.activeSelf);
        page.ClickShop();
        Step();
        Assert.True(Shop.IsShown);
        Assert.False(Modules.containMainGame!.activeSelf);

        PressKey(KeyCode.Escape);

        Assert.False(Shop.IsShown);
        Assert.True(Modules.containMainGame.activeSelf);
        // The same Escape did not also open the settings behind it.
        Assert.True(page.CheckNoMessageShow());
    }

    [Fact]
    public void A_double_tap_on_an_upgrade_buys_one_level()
    {
        Modules.totalCoin = 5000;
        page.ClickShop();
        Step();
        var magnet = Shop.rows.OfType<ButtonUpgradesItem>().Single(r => r.codeItem == 2);

        magnet.ButtonClick();
        Step(6);
        // Six frames after the first click this one must be ignored. The first level costs 500
        // (5000 to 4500). After another half second a click counts again and the second level
        // costs 1000 (4500 to 3500).
        magnet.ButtonClick();

        Assert.Equal((1, 4500), (Modules.levelUpgradeMagnet, Modules.totalCoin));
        // One gold pip stands for each level bought.
        Assert.Equal(1, magnet.pips.Count(p => p.color == Tidelark.Game.Content.UiPalette.Gold));
        Seconds(0.5f);
        magnet.ButtonClick();
        Assert.Equal((2, 3500), (Modules.levelUpgradeMagnet, Modules.totalCoin));
    }

    [Fact]
    public void A_price_that_cannot_be_paid_greys_out_and_a_tap_only_says_so()
    {
        // One diamond short, the closest balance that must still be refused.
        Modules.totalCoin = ShopPrices.Hoverboard - 1;
        int boards = Modules.totalSkis;
        page.ClickShop();
        Step();
        var row = Shop.rows.OfType<ButtonBuyItem>().Single(r => r.codeItem == ShopCatalogue.CodeHoverboard);
        Assert.Equal(MetaUi.Disabled, row.priceFace!.color);

        row.ButtonClick();

        Assert.Equal((ShopPrices.Hoverboard - 1, boards), (Modules.totalCoin, Modules.totalSkis));
        Assert.True(row.textNote!.gameObject.activeSelf);
        Assert.Equal("Not enough diamonds", row.textNote.text);
        Seconds(1.1f);
        Assert.False(row.textNote.gameObject.activeSelf);
    }

    [Fact]
    public void Prices_are_grouped_in_the_language_shown_when_the_shop_opens()
    {
        // Looks the row up at each call, so the reading after the second opening does not rest on
        // a row from the first.
        ButtonBuyItem HeadStartRow() => Shop.rows.OfType<ButtonBuyItem>().Single(r => r.codeItem == ShopCatalogue.CodeHeadStart);
        Modules.totalCoin = 12500;
        page.ClickShop();
        Step();
        Assert.Equal(("1,500", "12,500"), (HeadStartRow().priceText!.text, Shop.textCoins!.text));
        Shop.ButtonGoHomeClick();

        // Changed while the shop is closed, so the German grouping has to be applied by the
        // opening itself.
        Modules.indexLanguage = Array.IndexOf(LanguageList.FileCodes, "de");
        page.ClickShop();
        Step();

        Assert.Equal(("1.500", "12.500"), (HeadStartRow().priceText!.text, Shop.textCoins!.text));
    }

    [Fact]
    public void Without_boards_the_run_sells_one_and_rides_it_after_the_countdown()
    {
        Modules.totalSkis = 0;
        Modules.totalCoin = 100;
        StartRun();
        Modules.coinPlayer = 250;
        page.UseHoverboard();
        Step();
        var box = page.buyHoverboardBox!.GetComponent<MessageBuyMore>()!;
        Assert.True(box.IsOpen);
        Assert.Equal(0f, Time.timeScale);
        // The box shows both balances together: 100 saved and 250 from the run.
        Assert.Equal("350", box.textCoins!.text);

        box.ButtonBuy();
        box.ButtonBuy();   // the same double tap

        // The board costs 300. The 100 saved coins go first and the run gives the other 200,
        // leaving 50. The second call must change none of the three numbers.
        Assert.Equal((1, 0, 50), (Modules.totalSkis, Modules.totalCoin, Modules.coinPlayer));
        box.ButtonCancel();
        // Time stands still while the box is open and runs again after the countdown; the limit of
        // 600 keeps a stuck countdown from hanging the test.
        Assert.True(host.RunUntil(() => Time.timeScale == 1f, 600), "the run never resumed");
        // The ride starts without a second UseHoverboard call.
        Assert.Contains("skis", hero.calls);
    }

    [Fact]
    public void The_sell_box_refuses_what_the_player_cannot_pay()
    {
        Modules.totalScoreBooster = 0;
        Modules.totalCoin = 1000;
        StartRun();
        // Together 1999 coins, still below the price. A refusal must leave both balances whole,
        // with no part payment.
        Modules.coinPlayer = 999;
        page.BuyScoreBooster();
        Step();
        var box = page.buyScoreBoosterBox!.GetComponent<MessageBuyMore>()!;

        box.ButtonBuy();

        Assert.Equal((0, 1000, 999), (Modules.totalScoreBooster, Modules.totalCoin, Modules.coinPlayer));
        Assert.False(box.buttonBuy!.interactable);
        Assert.Equal("NOT ENOUGH", box.textBuy!.text);
    }

    [Fact]
    public void The_task_list_skips_a_task_once_for_its_price()
    {
        // Enough for two skips, so the second click is stopped by the task being done and not by a
        // lack of coins: 12000 - 5000 = 7000.
        Modules.totalCoin = 12000;
        page.ClickTasks();
        Step();
        var window = page.taskListBox!.GetComponent<MessageListTask>()!;
        var row = window.rows[3];
        Assert.Equal("Jump 20 times (5000 diamonds to skip)", row.textDetails!.text);

        row.ClickSkipTask();
        row.ClickSkipTask();

        Assert.Equal(7000, Modules.totalCoin);
        Assert.Equal(1, TaskData.listTask[3]);
        Assert.True(row.tickIcon!.activeSelf);
        Assert.False(row.button!.interactable);
    }

    [Fact]
    public void A_finished_page_shows_its_scratch_card_in_the_reward_popup()
    {
        // Nine of the page's ten tasks are marked done, and UpdateTaskDone(9) completes the tenth,
        // which moves pageTask on to 1.
        for (int i = 0; i < 9; i++) TaskData.listTask[i] = 1;
        TaskData.UpdateTaskDone(9);
        Step();
        var bonus = page.panelBonus!.transform.parent!.GetComponent<BonusPanel>()!;
        Assert.True(bonus.IsOpen);
        Assert.Equal(("COMPLETE 10 TASKS", "x1", "SCRATCH CARD"), (bonus.textTitle!.text, bonus.textAmount!.text, bonus.textNote!.text));
        Assert.Equal(1, TaskData.pageTask);

        // The popup counts as a message on screen, so the page is not free while it is up.
        Assert.False(page.CheckNoMessageShow());

        PressKey(KeyCode.Escape);   // as the collect button; the settings stay shut
        Seconds(0.5f);
        Assert.False(page.panelBonus.activeSelf);
        Assert.False(page.settingBox!.activeSelf);
    }

    [Fact]
    public void A_reward_won_in_a_run_shows_without_stopping_the_swipes_and_goes_by_itself()
    {
        StartRun();
        Modules.BonusMissionsChallenge(Modules.BonusKeys, "MISSION COMPLETE", 3, Vector3.Zero, false);
        Step();
        var bonus = page.panelBonus!.transform.parent!.GetComponent<BonusPanel>()!;
        Assert.True(bonus.IsOpen);
        // Unlike the sell box, the popup leaves time running during a run, so the drag below must
        // still reach the hero.
        Assert.Equal(1f, Time.timeScale);

        Drag(Middle, Middle + new Vector2(300f, 0f));

        Assert.Contains("right", hero.calls);
        Seconds(3.5f);
        Assert.False(page.panelBonus.activeSelf);
    }

    [Fact]
    public void A_run_starts_with_a_reminder_and_a_done_task_shows_its_banner()
    {
        TaskData.listTask[0] = 1;
        StartRun();
        var banner = page.runInterface!.GetComponentInChildren<MessageTaskController>(true)!;
        Seconds(1.2f);
        Assert.True(banner.box!.activeSelf);
        Assert.Equal(("TASKS LIST", "Score 1000 points in one run"), (banner.textMessage!.text, banner.textDetails!.text));

        Seconds(3.5f);
        Assert.False(banner.box.activeSelf);
        // Brings task 3, the twenty jumps, to its full count in a single report.
        TaskData.HandleTask(3, 20f, 20f, 0f);
        Step();
        Assert.True(banner.box.activeSelf);
        Assert.Equal(("Task complete", "Jump 20 times"), (banner.textMessage.text, banner.textDetails.text));
        // At -1 no finished task is waiting, so the same banner is not due again.
        Assert.Equal(-1, TaskData.newTaskDone);
    }

    [Fact]
    public void A_scratch_card_collected_in_the_menu_opens_the_scratch_card_page()
    {
        // A bare object serves as the scratch card page. It starts inactive, so finding it active
        // later shows that collecting opened it.
        var scratch = new GameObject("ContainScratchCard");
        scratch.SetActive(false);
        Modules.containScratchCard = scratch;
        for (int i = 0; i < 9; i++) TaskData.listTask[i] = 1;
        TaskData.UpdateTaskDone(9);
        Step();

        page.panelBonus!.transform.parent!.GetComponent<BonusPanel>()!.ButtonCollect();

        Assert.True(scratch.activeSelf);
        Assert.False(Modules.containMainGame!.activeSelf);
        // The flag is down once the card has been collected.
        Assert.False(Modules.effectBonusCard);
    }
}
