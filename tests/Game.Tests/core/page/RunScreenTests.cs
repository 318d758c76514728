/*
 * Checks what the run screen shows and what its item buttons spend, by writing the static run
 * fields, stepping the page and reading its texts, meter and buttons back. Item counts are set
 * before StartRun, because the run opens with buttons chosen from them. Clicks go straight to
 * ClickButton, without touch input, and the recording hero shows which of them became a command.
 * StartRun empties that record, so the calls asserted here come after the run-in.
 */
namespace Tidelark.Game.Tests.Core.Page;

/// <summary>The run screen: its numbers, the item buttons and the score-booster meter.</summary>
public class RunScreenTests : PageFixture
{
    ButtonItemBuy[] ItemButtons() => page.containButtonBuy!.GetComponentsInChildren<ButtonItemBuy>();

    static string NumberOf(ButtonItemBuy b) => Modules.FindChildByName(b.gameObject, "Number")!.GetComponent<Text>()!.text;

    [Fact]
    public void The_numbers_follow_the_run()
    {
        // A best below the coming score, so that the run overtakes it and the best counter has to
        // move.
        Modules.totalScore = 900f;
        StartRun();
        Modules.coinPlayer = 37;
        Modules.scorePlayer = 1234.9f;
        Modules.xPointPlayer = 6;
        Step();
        Assert.Equal("37", Modules.textCoinPlay!.text);
        Assert.Equal("00001235", Modules.counterScorePlay!.Shown); // rounded, eight digits
        Assert.Equal("x6", Modules.textXPointPlay!.text);
        // The best drops the fraction that the score rounds up: 1234.9 reads 1234 here and
        // 00001235 in the score counter.
        Assert.Equal("1234", page.counterHighScore!.Shown); // the run beats the best: the best follows it

        page.ResetGame();
        Step();
        Assert.Equal("0", Modules.textCoinPlay.text);
    }

    [Theory]
    [InlineData(0, 0, new string[] { ButtonItemBuy.ScoreBooster })]
    [InlineData(2, 0, new string[] { ButtonItemBuy.HeadStart, ButtonItemBuy.ScoreBooster })]
    [InlineData(1, 3, new string[] { ButtonItemBuy.HeadStart, ButtonItemBuy.ScoreBooster })]
    public void The_run_opens_with_the_item_buttons_the_player_can_use(int headStarts, int boosters, string[] codes)
    {
        Modules.totalHeadStart = headStarts;
        Modules.totalScoreBooster = boosters;
        StartRun();
        var buttons = ItemButtons();
        // The order counts as well: the head start comes before the booster.
        Assert.Equal(codes, buttons.Select(b => b.codeItem).ToArray());
        var booster = buttons.Single(b => b.codeItem == ButtonItemBuy.ScoreBooster);
        Assert.Equal(boosters == 0 ? "BUY" : boosters.ToString(System.Globalization.CultureInfo.InvariantCulture), NumberOf(booster));
        if (headStarts > 0)
        {
            var head = buttons.Single(b => b.codeItem == ButtonItemBuy.HeadStart);
            float rise = head.GetComponent<RectTransform>()!.anchoredPosition.Y - booster.GetComponent<RectTransform>()!.anchoredPosition.Y;
            // Only a booster in stock lifts the head start by one button height. With none, as in
            // the case of 2 and 0, both buttons stand at the same height.
            Assert.Equal(boosters > 0 ? page.heightButtonBuy : 0f, rise);
            // The head start is locked at first: the hero unlocks it in the open.
            Assert.True(Modules.FindChildByName(head.gameObject, "IconLock")!.activeSelf);
        }
    }

    [Fact]
    public void Seven_score_boosters_a_run_and_the_eighth_is_refused()
    {
        Modules.totalScoreBooster = 20;
        StartRun();
        var booster = ItemButtons().Single();
        // No frame runs between the clicks, so the limit must hold on the count alone, not on the
        // button having closed in the meantime.
        for (int i = 0; i < 8; i++) booster.ClickButton();
        Assert.Equal(7, hero.calls.Count(c => c == nameof(TypeItems.scoreBooster)));
        // Seven of the 20 are spent; the refused click takes nothing from the stock.
        Assert.Equal(13, Modules.totalScoreBooster);
        // The recording hero raises the count once for each command, which gives seven. The
        // refused click accounts for the eighth.
        Assert.Equal(8, Modules.countScoreUse);

        // The meter shows seven lit slots and the needle heads for the last.
        Assert.True(page.panelMeter!.activeSelf);
        Assert.All(page.listSlotMeter, s => Assert.True(s.activeSelf));
        // The angle is counted in steps from the first slot, so seven boosters are six steps.
        Assert.Equal(6 * PageMainGame.MeterStepDegrees, page.angleArrowMeter, 3);

        // The refused one closed the button.
        Step(30);
        Assert.True(booster.IsDestroyed || !booster.gameObject.activeInHierarchy);
    }

    [Fact]
    public void A_booster_lights_the_meter_slots_one_by_one_and_the_meter_hides_after_five_seconds()
    {
        Modules.totalScoreBooster = 3;
        StartRun();
        var booster = ItemButtons().Single();
        booster.ClickButton();
        booster.ClickButton();
        Assert.Equal(new[] { true, true, false, false, false, false, false }, page.listSlotMeter.Select(s => s.activeSelf).ToArray());
        // Two boosters are one step from the first slot, by the same count that gives six steps
        // for seven.
        Assert.Equal(-26.6f, page.angleArrowMeter, 3);
        // The two waits bracket the five seconds: the meter still shows after 4.5 and is gone
        // after 5.5.
        Seconds(4.5f);
        Assert.True(page.panelMeter!.activeSelf);
        Seconds(1f);
        Assert.False(page.panelMeter.activeSelf);
    }

    [Fact]
    public void With_no_booster_left_the_button_sells_one_and_spends_nothing()
    {
        var buyBox = new GameObject("BuyScoreBooster");
        // The box starts switched off, so its being active later can only come from the click.
        buyBox.SetActive(false);
        page.buyScoreBoosterBox = buyBox;
        StartRun();
        var booster = ItemButtons().Single();
        booster.ClickButton(); // still opening: nothing at all
        Assert.False(buyBox.activeSelf);
        // Half a second lets the button finish opening, after which the same click is taken.
        Step(30);
        booster.ClickButton();
        Assert.True(buyBox.activeSelf);
        Assert.Equal(0, Modules.totalScoreBooster);
        Assert.Empty(hero.calls);
    }

    [Fact]
    public void A_head_start_is_spent_only_when_the_hero_may_take_it()
    {
        Modules.totalHeadStart = 1;
        StartRun();
        // The booster button is on screen too, even with none in stock, so the head start is
        // picked by its code.
        var head = ItemButtons().First(b => b.codeItem == ButtonItemBuy.HeadStart);
        head.ClickButton();
        Assert.Equal(1, Modules.totalHeadStart); // locked at the start of the run
        // Plays the hero's part of unlocking the button; the next click then spends the item and
        // sends the hoverbike command.
        Modules.SetAllowHoverbike(true);
        Assert.False(Modules.FindChildByName(head.gameObject, "IconLock")!.activeSelf);
        head.ClickButton();
        Assert.Equal(0, Modules.totalHeadStart);
        Assert.Equal(new[] { nameof(TypeItems.hoverbike) }, hero.calls);
    }

    [Fact]
    public void The_item_buttons_step_aside_after_a_few_seconds()
    {
        StartRun();
        var booster = ItemButtons().Single();
        // The button must outlast five seconds and be gone by seven, so the hiding time may move
        // between those bounds without breaking this test.
        Seconds(5f);
        Assert.True(booster.gameObject.activeInHierarchy);
        Seconds(2f);
        Assert.True(booster.IsDestroyed || !booster.gameObject.activeInHierarchy);
    }
}
