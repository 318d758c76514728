/*
 * Covers the three ways to buy: upgrades and consumables paid from saved diamonds, and purchases
 * during a run that may also draw on the run's diamonds. Each test sets the static counters in
 * Modules, buys through ShopPurchases, then checks the result, the diamonds left, what is owned,
 * the saved values and usually the counter of task 53, which adds up diamonds spent. Refusals are
 * checked as closely as purchases, because a refused one must leave both counters and saved values
 * untouched. SetOwned writes the counters that ShopCatalogue.Owned reads back.
 */
namespace Tidelark.Game.Tests.Meta;

public class ShopPurchaseTests : TaskFixture
{
    /// <summary>
    /// Puts back static state that this class changes and the task fixture's own clearing does not
    /// touch. Without it, upgrade levels or run diamonds would leak into the next test.
    /// </summary>
    public override void Dispose()
    {
        foreach (var up in ShopCatalogue.Upgrades) up.setLevel(0);
        Modules.coinPlayer = 0;
        Modules.totalMysteryBox = 0;
        base.Dispose();
    }

    /// <summary>
    /// The level is the one already reached, and the price doubles with each: 500 at level 0, 500 x
    /// 16 = 8000 at level 4. Level 10 still has a price, although an upgrade there is refused as
    /// maxLevel.
    /// </summary>
    [Theory]
    [InlineData(0, 500)]
    [InlineData(1, 1000)]
    [InlineData(4, 8000)]
    [InlineData(9, 256000)]
    [InlineData(10, 512000)]
    public void The_next_level_costs_its_shown_price(int level, int cost) => Assert.Equal(cost, ShopPrices.UpgradeCost(level));

    // At the top level, the range each power-up reaches; the first level's range for a sample.
    [Theory]
    [InlineData(1, 10, TypeItems.sneaker, 52f, 56f)]
    [InlineData(2, 10, TypeItems.magnet, 35f, 40f)]
    [InlineData(0, 10, TypeItems.jetpack, 20f, 25f)]
    [InlineData(7, 10, TypeItems.doubleCoin, 40f, 45f)]
    [InlineData(3, 10, TypeItems.xpoint, 52f, 56f)]
    [InlineData(4, 10, TypeItems.hoverbike, 20f, 25f)]
    [InlineData(5, 10, TypeItems.hoverboard, 52f, 56f)]
    [InlineData(6, 10, TypeItems.jetball, 20f, 25f)]
    [InlineData(0, 1, TypeItems.jetpack, 6.5f, 11.5f)]
    [InlineData(2, 1, TypeItems.magnet, 8f, 13f)]
    public void Upgrades_bought_level_by_level_give_their_duration(int code, int levels, TypeItems kind, float low, float high)
    {
        int spent = 0;
        // Adds the prices of levels 0 to levels - 1. Ten levels cost 511500, so the player starts
        // with 511507 and must end with exactly 7; any wrong charge on the way shows up in that
        // remainder.
        for (int l = 0; l < levels; l++) spent += ShopPrices.UpgradeCost(l);
        Modules.totalCoin = spent + 7;

        // Counts on the upgrade standing at level 0 when the test starts.
        for (int l = 0; l < levels; l++) Assert.Equal(ShopResult.bought, ShopPurchases.BuyUpgrade(code));

        Assert.Equal(7, Modules.totalCoin);
        Assert.Equal(levels, ShopCatalogue.Upgrades[code].level());
        var range = Modules.GetTimeItemUse(kind);
        // Rounded to three decimals because float arithmetic can leave tiny errors, which the
        // exact comparison of the pairs would reject.
        Assert.Equal((low, high), ((float)Math.Round(range.x, 3), (float)Math.Round(range.y, 3)));
        Assert.Equal("7", SaveLoadData.LoadData("SaveCoin", true));
        // Upgrades are not counted as diamonds spent.
        Assert.Equal(0f, TaskData.countVar[53]);
    }

    /// <summary>
    /// Level 3 costs 4000, so 3999 is one diamond short. At level 10 the answer is maxLevel with
    /// too few diamonds as well as with enough, so the level is decided before the price.
    /// </summary>
    [Theory]
    [InlineData(3, 3999, ShopResult.notEnough)]
    [InlineData(10, 999999, ShopResult.maxLevel)]   // the top level says so even with the price in hand
    [InlineData(10, 10, ShopResult.maxLevel)]
    public void A_refused_upgrade_changes_nothing(int level, int coins, ShopResult expected)
    {
        ShopCatalogue.Upgrades[2].setLevel(level);
        Modules.totalCoin = coins;
        Assert.Equal(expected, ShopPurchases.BuyUpgrade(2));
        // Upgrade code 2 is the magnet; reading its field directly also checks that the catalogue
        // entry sets the right level.
        Assert.Equal((level, coins), (Modules.levelUpgradeMagnet, Modules.totalCoin));
        Assert.Equal("", SaveLoadData.LoadData("SaveCoin", true));
        Assert.Equal("", SaveLoadData.LoadData("SaveLevelMagnet", true));
    }

    [Theory]
    [InlineData(ShopCatalogue.CodeHoverboard, "SaveSkis")]
    [InlineData(ShopCatalogue.CodeHeadStart, "SaveHeadStart")]
    [InlineData(ShopCatalogue.CodeScoreBooster, "SaveScoreBooster")]
    [InlineData(ShopCatalogue.CodeWheelSpin, "SaveSpinWheel")]
    public void A_consumable_costs_its_price_and_counts_as_spent(int code, string key)
    {
        // Task 53 sits on page 5, which is made live so that its counter takes the spending.
        OpenPage(5);   // task 53: spend 50,000 diamonds
        int price = ShopPrices.Consumable(code), before = ShopCatalogue.Owned(code);
        // The 11 left over shows that exactly the price was taken, not that the balance was merely
        // emptied.
        Modules.totalCoin = price + 11;

        Assert.Equal(ShopResult.bought, ShopPurchases.BuyConsumable(code));

        Assert.Equal(11, Modules.totalCoin);
        Assert.Equal(before + 1, ShopCatalogue.Owned(code));
        Assert.Equal((before + 1).ToString(), SaveLoadData.LoadData(key, true));
        Assert.Equal("11", SaveLoadData.LoadData("SaveCoin", true));
        Assert.Equal(price, TaskData.countVar[53]);
    }

    [Fact]
    public void A_mystery_box_counts_its_own_tasks_and_hands_over_to_its_page()
    {
        OpenPage(2);   // task 20: buy a mystery box
        int opened = 0;
        void Open() => opened++;
        // The event is static, so the handler has to come off in the finally block even when an
        // assertion fails, or it would stay attached for later tests.
        ShopPurchases.onMysteryBoxBought += Open;
        try
        {
            Modules.totalCoin = ShopPrices.MysteryBox;
            Assert.Equal(ShopResult.bought, ShopPurchases.BuyConsumable(ShopCatalogue.CodeMysteryBox));
        }
        finally { ShopPurchases.onMysteryBoxBought -= Open; }
        Assert.True(Done(20));
        // One purchase raises the event once, adds one box and names the shop as the page to go on
        // to.
        Assert.Equal((1, 1, "ShopItems", 0), (opened, Modules.totalMysteryBox, Modules.nextPageOpenBox, Modules.totalCoin));
    }

    /// <summary>
    /// The first row has 100000 diamonds in hand, so the cap alone refuses it; the other two are
    /// below their caps and fail on price.
    /// </summary>
    [Theory]
    [InlineData(ShopCatalogue.CodeHeadStart, 100000, 10, ShopResult.atCap)]     // head starts stop at 10
    [InlineData(ShopCatalogue.CodeHoverboard, 249, 3, ShopResult.notEnough)]
    [InlineData(ShopCatalogue.CodeWheelSpin, 0, 0, ShopResult.notEnough)]
    public void A_refused_consumable_changes_nothing(int code, int coins, int owned, ShopResult expected)
    {
        OpenPage(5);
        Modules.totalCoin = coins;
        SetOwned(code, owned);
        Assert.Equal(expected, ShopPurchases.BuyConsumable(code));
        Assert.Equal((coins, owned), (Modules.totalCoin, ShopCatalogue.Owned(code)));
        Assert.Equal(0f, TaskData.countVar[53]);
        Assert.Equal("", SaveLoadData.LoadData("SaveCoin", true));
    }

    // saved, run diamonds → result, saved after, run after.
    [Theory]
    [InlineData(ShopCatalogue.CodeHoverboard, 100, 250, ShopResult.bought, 0, 50)]   // saved first, the rest from the run
    [InlineData(ShopCatalogue.CodeHoverboard, 500, 40, ShopResult.bought, 200, 40)]
    [InlineData(ShopCatalogue.CodeHoverboard, 0, 300, ShopResult.bought, 0, 0)]
    [InlineData(ShopCatalogue.CodeHoverboard, 100, 199, ShopResult.notEnough, 100, 199)]
    [InlineData(ShopCatalogue.CodeScoreBooster, 1500, 600, ShopResult.bought, 0, 100)]
    [InlineData(ShopCatalogue.CodeScoreBooster, 1500, 400, ShopResult.notEnough, 1500, 400)]
    public void Buying_in_the_run_takes_saved_diamonds_first(int code, int saved, int run, ShopResult expected, int savedAfter, int runAfter)
    {
        // A hoverboard costs 300 here: with 100 saved and 250 from the run, the saved 100 go
        // first, the run gives 200 and keeps 50. With 100 and 199 the sum is one short, and
        // neither purse may be touched.
        OpenPage(5);
        Modules.totalCoin = saved;
        Modules.coinPlayer = run;
        int owned = ShopCatalogue.Owned(code);

        Assert.Equal(expected, ShopPurchases.BuyInRun(code));

        Assert.Equal((savedAfter, runAfter), (Modules.totalCoin, Modules.coinPlayer));
        bool bought = expected == ShopResult.bought;
        Assert.Equal(owned + (bought ? 1 : 0), ShopCatalogue.Owned(code));
        // The spending counter takes both purses together: 100 + 250 - 0 - 50 = 300 for the first
        // row.
        Assert.Equal(bought ? (saved + run - savedAfter - runAfter) : 0f, TaskData.countVar[53]);
        Assert.Equal(bought ? savedAfter.ToString() : "", SaveLoadData.LoadData("SaveCoin", true));
    }

    /// <summary>
    /// Has no case for the mystery box or any other code, which would leave the counters as they
    /// are.
    /// </summary>
    static void SetOwned(int code, int value)
    {
        switch (code)
        {
            case ShopCatalogue.CodeHoverboard: Modules.totalSkis = value; break;
            case ShopCatalogue.CodeHeadStart: Modules.totalHeadStart = value; break;
            case ShopCatalogue.CodeScoreBooster: Modules.totalScoreBooster = value; break;
            case ShopCatalogue.CodeWheelSpin: Modules.totalWheelSpin = value; break;
        }
    }
}
