/*
 * Plays the wheel, the scratch card and the mystery box on their built pages and checks what each
 * one adds to the profile. A test gives itself tokens, opens a page through RewardPages, drives it
 * with page calls and simulated seconds, and compares Totals from before and after. Raised and
 * AssertCardPrize turn two such snapshots into the change of one total. Other tests call
 * RewardPrizes directly to check the prize tables without a page. Timings rest on the 60 steps a
 * second of the fixture, so they do not depend on the speed of the machine.
 */
namespace Tidelark.Game.Tests.Core.Rewards;

/// <summary>
/// Each reward game, played on its real page: it pays a prize from its table into the profile
/// and spends exactly one token doing it.
/// </summary>
public class RewardGameTests : RewardFixture
{
    /// <summary>
    /// The base constructor has already reset the world and cleared the totals, so the pages are
    /// built over a profile without tokens.
    /// </summary>
    public RewardGameTests() => BuildPages();

    // code → (total it raises, amount)
    public static TheoryData<int, string, int> WheelPrizes => new()
    {
        { 0, "booster", 5 }, { 1, "key", 5 }, { 2, "skis", 15 }, { 3, "booster", 1 }, { 4, "coin", 2500 }, { 5, "skis", 10 },
        { 6, "boxes", 3 }, { 7, "cards", 1 }, { 8, "coin", 1000 }, { 9, "boxes", 1 }, { 10, "skis", 5 }, { 11, "coin", 5000 },
    };

    [Theory]
    [MemberData(nameof(WheelPrizes))]
    public void Each_wheel_code_pays_its_prize_and_saves_it(int code, string total, int amount)
    {
        var before = Totals();
        RewardPrizes.PayWheel(code);
        var after = Totals();
        Assert.Equal(amount, Raised(before, after, total));
        // "all" adds up the eight totals, so this fails if the prize also raises a second one. For
        // code 6 the boxes rise by 3 and so does the sum, which leaves 0.
        Assert.Equal(0, Raised(before, after, "all") - amount);
        if (total == "coin") Assert.Equal(after.coin.ToString(), SaveLoadData.LoadData("SaveCoin", true));
        if (total == "skis") Assert.Equal(after.skis.ToString(), SaveLoadData.LoadData("SaveSkis", true));
    }

    [Fact]
    public void A_wheel_win_of_hoverboards_stops_at_the_cap_the_profile_can_read_back()
    {
        // Code 2 pays 15 hoverboards but only 4 fit under the cap, so the other 11 must be dropped
        // before the save.
        Modules.totalSkis = Modules.maxHoverboard - 4;
        RewardPrizes.PayWheel(2);
        Assert.Equal(Modules.maxHoverboard, Modules.totalSkis);
        Restart();
        Assert.Equal(Modules.maxHoverboard, Modules.totalSkis);
    }

    [Theory]
    [InlineData(0)]
    [InlineData(1)]
    [InlineData(5)]
    public void A_spin_spends_one_spin_and_pays_the_segment_it_stops_on(int seed)
    {
        // Replaces the seed of the fixture, so each row draws its own repeatable segment.
        Random.InitState(seed);
        Modules.totalWheelSpin = 2;
        Modules.nextPageWheelSpin = RewardChain.MenuGame;
        var wheel = Page<PageSpinWheel>(Modules.containWheelSpin);
        Assert.True(RewardPages.OpenSpinWheel());

        // A tap: the shortest spin, one turn in five seconds.
        wheel.ButtonDown();
        // No frame passes between press and release, so the hold has no length and gives the
        // single turn.
        wheel.ButtonUp();
        Assert.True(wheel.spinning);
        Assert.Equal(1, wheel.randomTime);
        Seconds(4.9f);
        Assert.Equal(2, Modules.totalWheelSpin);
        // Taken while the wheel still turns, because spending the spin and paying the prize both
        // happen when it stops. The checks fall at 294 and 312 frames, on either side of the 300
        // that make five seconds.
        var before = Totals();
        Seconds(0.3f);

        Assert.False(wheel.spinning);
        Assert.Equal(wheel.itemNumber, wheel.SegmentAtPointer());
        int code = wheel.prize[wheel.itemNumber];
        Assert.Equal(code, wheel.codeResult);
        var after = Totals();
        Assert.Equal(1, before.spins - after.spins);
        int amount = RewardIcons.WheelAmount(code);
        // The sum holds the prize less the spin that was spent, so 1 is added back: 5 boosters and
        // -1 spin make 4, and 4 + 1 is 5.
        Assert.Equal(amount, Raised(before, after, "all") + 1);
        Assert.True(wheel.openDone && wheel.allowTap);
    }

    [Fact]
    public void Holding_a_second_or_more_gives_six_turns_in_thirty_seconds()
    {
        Modules.totalWheelSpin = 1;
        var wheel = Page<PageSpinWheel>(Modules.containWheelSpin);
        RewardPages.OpenSpinWheel();
        wheel.ButtonDown();
        Seconds(1.5f);
        wheel.ButtonUp();
        Assert.Equal(6, wheel.randomTime);
        // The thirty seconds count from the release, so the hold of 1.5 seconds is not part of
        // them: the wheel still turns at 29.5 and has stopped by 30.5.
        Seconds(29.5f);
        Assert.True(wheel.spinning);
        Seconds(1f);
        Assert.False(wheel.spinning);
    }

    [Fact]
    public void A_scratch_card_pays_once_past_eighty_percent_and_spends_one_card()
    {
        Modules.totalScratchCard = 2;
        Modules.nextPageScratchCard = RewardChain.MenuGame;
        var card = Page<PageScratchCard>(Modules.containScratchCard);
        Assert.True(RewardPages.OpenScratchCard());
        var surface = card.meshSurfaceCard!;
        var before = Totals();

        // Row by row down the cover; it pays on the stroke that passes 80 %.
        for (float y = 1f; y >= 0f && !card.isDone; y -= 0.05f)
        {
            // Lifting before each row keeps the strokes apart as straight lines from the left edge
            // to the right one.
            surface.Lift();
            surface.Stroke(new Vector2(0f, y));
            surface.Stroke(new Vector2(1f, y));
        }
        // The loop also ends when the rows run out, so this makes sure that it was the payment
        // that stopped it.
        Assert.True(card.isDone);
        Assert.InRange(surface.erasedFraction, 0.8f, 1f);
        var paid = Totals();
        Assert.Equal(1, before.cards - paid.cards);
        AssertCardPrize(card.indexBonus, card.valueBonus, before, paid);

        // More scratching after the prize changes nothing.
        surface.Lift();
        surface.Stroke(new Vector2(0f, 0f));
        surface.Stroke(new Vector2(1f, 0.02f));
        Assert.Equal(paid, Totals());
    }

    [Fact]
    public void Quick_scratch_pays_at_once_and_the_last_card_leaves_by_the_return_value()
    {
        Modules.totalScratchCard = 1;
        Modules.nextPageScratchCard = RewardChain.MenuGame;
        var card = Page<PageScratchCard>(Modules.containScratchCard);
        RewardPages.OpenScratchCard();
        var before = Totals();
        card.ButtonQuickScratch();
        // The second tap must change nothing; a second payment would make the rise twice
        // valueBonus and fail the check below.
        card.ButtonQuickScratch();
        AssertCardPrize(card.indexBonus, card.valueBonus, before, Totals());
        Assert.Equal(0, Modules.totalScratchCard);

        // No card is left, so this closes the page and goes to the target set above, the menu,
        // instead of offering another card.
        card.NextOrLeave();
        Assert.False(Modules.containScratchCard!.activeSelf);
        Assert.True(Modules.containMainGame!.activeSelf);
    }

    [Fact]
    public void Card_prizes_come_from_the_table()
    {
        var seen = new HashSet<int>();
        // Five hundred draws are plenty for each prize to turn up, and the fixed seed of the
        // fixture makes them the same on each run.
        for (int i = 0; i < 500; i++)
        {
            var (index, amount) = RewardPrizes.DrawCard();
            seen.Add(index);
            var (min, max) = index switch
            {
                RewardPrizes.CardHoverboards => (15, 18),
                RewardPrizes.CardKeys => (5, 10),
                RewardPrizes.CardWheelSpins => (1, 3),
                RewardPrizes.CardScoreBoosters => (3, 7),
                RewardPrizes.CardDiamondsA => (5000, 5000),
                RewardPrizes.CardDiamondsB => (10000, 10000),
                _ => (15000, 15000),
            };
            // Both ends are included, so a pair such as (5000, 5000) demands that exact amount.
            Assert.InRange(amount, min, max);
        }
        Assert.Equal(RewardPrizes.CardPrizeCount, seen.Count);
    }

    [Fact]
    public void A_mystery_box_pays_its_prize_when_it_comes_out_and_spends_one_box()
    {
        Modules.totalMysteryBox = 2;
        Modules.nextPageOpenBox = RewardChain.MenuGame;
        var box = Page<PageOpenMysteryBox>(Modules.containOpenBox);
        Assert.True(RewardPages.OpenMysteryBox());
        var before = Totals();
        box.TapScene();
        Assert.False(box.allowTap);
        // The prize is due between 0.4 and 0.6 seconds after the tap. Until then neither the prize
        // nor the spent box may show in the totals.
        Seconds(0.4f);
        Assert.Equal(before, Totals());
        Seconds(0.2f);

        var after = Totals();
        Assert.Equal(1, before.boxes - after.boxes);
        int raised = box.kindShown switch
        {
            RewardPrizes.BoxDiamonds => after.coin - before.coin,
            RewardPrizes.BoxKeys => after.key - before.key,
            RewardPrizes.BoxHoverboards => after.skis - before.skis,
            RewardPrizes.BoxHeadStarts => after.headStart - before.headStart,
            _ => after.booster - before.booster,
        };
        Assert.Equal(box.amountShown, raised);
        Assert.True(raised >= 1);
        if (box.kindShown == RewardPrizes.BoxDiamonds) Assert.Equal(0, raised % 100);
        // The prize is already paid here, but taps stay blocked until the box has finished, half a
        // second later at most.
        Assert.False(box.allowTap);
        Seconds(0.5f);
        Assert.True(box.allowTap && box.openDone);
    }

    [Fact]
    public void Without_hoverbikes_a_box_never_gives_head_starts_and_with_them_it_can()
    {
        // Passing each roll from 0 to 99 once gives the exact percentages with no chance involved.
        var without = Enumerable.Range(0, 100).Select(r => RewardPrizes.BoxKind(r, false)).ToList();
        var with = Enumerable.Range(0, 100).Select(r => RewardPrizes.BoxKind(r, true)).ToList();
        Assert.DoesNotContain(RewardPrizes.BoxHeadStarts, without);
        Assert.Equal(new[] { 45, 20, 20, 0, 15 }, Shares(without));
        // The 15 rolls of kind 3 are taken from two others: kind 0 falls from 45 to 35 and kind 2
        // from 20 to 15.
        Assert.Equal(new[] { 35, 20, 15, 15, 15 }, Shares(with));
    }

    /// <summary>
    /// Counts kinds 0 to 4 in that order; a kind outside this range would be missing, and the
    /// shares would no longer add up to 100.
    /// </summary>
    static int[] Shares(List<int> kinds) => Enumerable.Range(0, 5).Select(k => kinds.Count(x => x == k)).ToArray();

    /// <summary>
    /// Looks only at the total that belongs to the prize, so the caller checks the spent card
    /// itself. The last arm serves the three diamond prizes, which all raise the coins.
    /// </summary>
    static void AssertCardPrize(int index, int amount, (int coin, int key, int skis, int booster, int headStart, int spins, int cards, int boxes) before,
        (int coin, int key, int skis, int booster, int headStart, int spins, int cards, int boxes) after)
    {
        int raised = index switch
        {
            RewardPrizes.CardHoverboards => after.skis - before.skis,
            RewardPrizes.CardKeys => after.key - before.key,
            RewardPrizes.CardWheelSpins => after.spins - before.spins,
            RewardPrizes.CardScoreBoosters => after.booster - before.booster,
            _ => after.coin - before.coin,
        };
        Assert.Equal(amount, raised);
    }

    /// <summary>
    /// Gives after minus before, so a spent token counts as negative. A name without its own arm,
    /// such as "all", gets the sum of all eight changes.
    /// </summary>
    static int Raised((int coin, int key, int skis, int booster, int headStart, int spins, int cards, int boxes) b,
        (int coin, int key, int skis, int booster, int headStart, int spins, int cards, int boxes) a, string total) => total switch
    {
        "coin" => a.coin - b.coin,
        "key" => a.key - b.key,
        "skis" => a.skis - b.skis,
        "booster" => a.booster - b.booster,
        "boxes" => a.boxes - b.boxes,
        "cards" => a.cards - b.cards,
        _ => (a.coin - b.coin) + (a.key - b.key) + (a.skis - b.skis) + (a.booster - b.booster) + (a.headStart - b.headStart)
             + (a.spins - b.spins) + (a.cards - b.cards) + (a.boxes - b.boxes),
    };
}
