/*
 * Checks what an item does to the counters in Modules: a test sets a starting value, makes an item
 * with the fixture's Item, hands it to hero.TouchItem and reads the counter back. RunFunctionItem
 * is called directly where an effect is wanted without an item on the track. The counters are
 * static and outlive a test, so the fixture sets the run's values at the start and Dispose here
 * puts back the stocks, caps and flags.
 */
namespace Tidelark.Game.Tests.Hero.Pickups;

/// <summary>What each pick-up does to the run's counters and the owned stocks.</summary>
public sealed class PickupEffectTests : PickupFixture
{
    /// <summary>
    /// Stocks left in the static fields would carry over into later tests. The caps are put at the
    /// values that the 9999 hoverboard row and the 10 headStart row count on.
    /// </summary>
    public override void Dispose()
    {
        Modules.totalKey = Modules.totalSkis = Modules.totalScoreBooster = Modules.totalHeadStart = Modules.totalMysteryBox = 0;
        Modules.maxHoverboard = 9999;
        Modules.maxScorebooster = 9999;
        Modules.maxHeadstart = 10;
        Modules.usePower = Modules.useMagnet = Modules.useBonus = false;
        base.Dispose();
    }

    /// <summary>
    /// Attribute arguments must be constants, so the rows name a counter by string and this turns
    /// the name into the field. An unknown name throws, which makes a misspelt row fail.
    /// </summary>
    static int Read(string counter) => counter switch
    {
        "coinPlayer" => Modules.coinPlayer,
        "totalKey" => Modules.totalKey,
        "totalSkis" => Modules.totalSkis,
        "totalScoreBooster" => Modules.totalScoreBooster,
        "totalHeadStart" => Modules.totalHeadStart,
        "totalMysteryBox" => Modules.totalMysteryBox,
        "xPointPlayer" => Modules.xPointPlayer,
        _ => throw new ArgumentException(counter),
    };

    /// <summary>
    /// The counterpart of Read. An unknown name sets nothing here, and the row then fails when Read
    /// throws.
    /// </summary>
    static void Write(string counter, int value)
    {
        switch (counter)
        {
            case "coinPlayer": Modules.coinPlayer = value; break;
            case "totalKey": Modules.totalKey = value; break;
            case "totalSkis": Modules.totalSkis = value; break;
            case "totalScoreBooster": Modules.totalScoreBooster = value; break;
            case "totalHeadStart": Modules.totalHeadStart = value; break;
            case "totalMysteryBox": Modules.totalMysteryBox = value; break;
            // The HUD text is refreshed along with the multiplier so that the two agree before the
            // item is touched.
            case "xPointPlayer": Modules.xPointPlayer = value; Modules.UpdateXPointText(); break;
        }
    }

    /// <summary>
    /// The two numbers are the counter before and after the touch. The bomb row starts at 10, below
    /// the smallest loss of 15, so the result is 0 whichever loss is taken.
    /// </summary>
    [Theory]
    [InlineData(TypeItems.coin, "coinPlayer", 5, 6)]
    [InlineData(TypeItems.key, "totalKey", 2, 3)]
    [InlineData(TypeItems.hoverboard, "totalSkis", 4, 5)]
    [InlineData(TypeItems.hoverboard, "totalSkis", 9999, 9999)]     // at the cap it stays there
    [InlineData(TypeItems.scoreBooster, "totalScoreBooster", 0, 1)] // from the track: one more in stock
    [InlineData(TypeItems.headStart, "totalHeadStart", 10, 10)]     // capped at 10
    [InlineData(TypeItems.headStart, "totalHeadStart", 3, 4)]
    [InlineData(TypeItems.mysteryBox, "totalMysteryBox", 0, 1)]
    [InlineData(TypeItems.boomTNT, "coinPlayer", 10, 0)]            // the loss (15..37) never leaves it below 0
    [InlineData(TypeItems.xpoint, "xPointPlayer", 2, 4)]            // the multiplier doubles
    [InlineData(TypeItems.boxBonus, "totalKey", 0, 0)]              // off the bonus road a bonus box does nothing
    [InlineData(TypeItems.nextGate, "coinPlayer", 3, 3)]
    public void A_touched_item_changes_its_counter(TypeItems kind, string counter, int before, int after)
    {
        Write(counter, before);
        hero.TouchItem(Item(kind));
        Assert.Equal(after, Read(counter));
    }

    [Fact]
    public void Double_coins_credit_two_per_coin_and_the_hud_shows_the_total()
    {
        // The fixture starts with no coins, so two coins at two each make 4, both in the counter
        // and on the HUD.
        hero.TouchItem(Item(TypeItems.doubleCoin));
        Assert.True(Modules.useDouble);
        hero.TouchItem(Item(TypeItems.coin));
        hero.TouchItem(Item(TypeItems.coin, 4f));
        Assert.Equal(4, Modules.coinPlayer);
        Assert.Equal("4", Modules.textCoinPlay!.text);
    }

    [Fact]
    public void A_coin_not_yet_revealed_or_already_pulled_gives_nothing_and_stays()
    {
        var hidden = Item(TypeItems.coin);
        // Item reveals a coin by switching its first child on; switching it off again gives the
        // unrevealed state.
        hidden.FirstChild!.SetActive(false);
        hero.TouchItem(hidden);
        var pulled = Item(TypeItems.coin, 4f);
        // Begin starts the pull towards the hero, and from then on a touch must not credit the
        // coin as well.
        pulled.GetComponent<MoveToMagnet>()!.Begin(heroObject.transform, 1f, 0.1f);
        hero.TouchItem(pulled);
        Assert.Equal(0, Modules.coinPlayer);
        Assert.True(hidden.gameObject.activeSelf);
    }

    [Theory]
    [InlineData(TypeItems.trampoline, true)]
    [InlineData(TypeItems.waterRamp, true)]
    [InlineData(TypeItems.key, false)]
    [InlineData(TypeItems.coin, false)]
    public void Only_trampolines_ramps_and_bonus_roads_stay_on_the_track_when_touched(TypeItems kind, bool stays)
    {
        var item = Item(kind);
        hero.TouchItem(item);
        // A taken item is switched off, so activeSelf tells whether it is still on the track.
        Assert.Equal(stays, item.gameObject.activeSelf);
    }

    [Fact]
    public void A_secret_box_at_x1_sets_the_multiplier_to_its_value_and_its_end_takes_the_bonus_off()
    {
        hero.TouchItem(Item(TypeItems.secretBox));
        // The box can give any of five values, so the test checks membership and works out the
        // rest from the value it got.
        Assert.Contains(Modules.xPointPlayer, new[] { 30, 50, 80, 100, 150 });
        // Only the part above the starting x1 is stored as the bonus: a box of 30 stores 29, and
        // taking it off gives 30 - 29 = 1.
        Assert.Equal(Modules.xPointPlayer - 1, Modules.xPointSecretBox);
        hero.RemoveXPointSecretBox();
        Assert.Equal(1, Modules.xPointPlayer);
        Assert.Equal(0, Modules.xPointSecretBox);
    }

    [Fact]
    public void Nothing_is_picked_up_outside_play()
    {
        // The coin is made while the run is in play, so only the change of status can stop the
        // touch. The two calls cover both ways in, a touch after the game is over and a direct
        // call during flyScene.
        var coin = Item(TypeItems.coin);
        Modules.statusGame = StatusGame.over;
        hero.TouchItem(coin);
        Modules.statusGame = StatusGame.flyScene;
        hero.RunFunctionItem(TypeItems.key, 0f, false);
        Assert.Equal(0, Modules.coinPlayer);
        Assert.Equal(0, Modules.totalKey);
        Assert.True(coin.gameObject.activeSelf);
    }

    [Fact]
    public void The_item_button_score_booster_raises_the_multiplier_for_the_run()
    {
        // Unlike a booster touched on the track, which goes into stock (0 to 1 in the rows above),
        // this one acts at once: the multiplier and countScoreUse both go from 1 to 2 and the
        // stock stays at 0.
        hero.RunFunctionItem(TypeItems.scoreBooster, 0f, true);
        Assert.Equal(2, Modules.xPointPlayer);
        Assert.Equal(2, Modules.countScoreUse);
        Assert.Equal(0, Modules.totalScoreBooster);
    }
}
