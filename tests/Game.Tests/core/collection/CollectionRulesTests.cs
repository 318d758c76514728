/*
 * Exercises the buying, equipping and trying rules directly on the static profile, with no page
 * built, plus the arithmetic that scrolls the card strip. CollectionSlot gives the same view of
 * whichever catalogue is asked for, so one test body can run over several kinds. The profile and
 * the task list are reset before and after each test, and the expected codes, such as hero 001 and
 * board 003, are what that reset equips.
 */
namespace Tidelark.Game.Tests.Core.Collection;

/// <summary>Buying, equipping and trying on the profile, the same for the four catalogues.</summary>
public sealed class CollectionRulesTests : IDisposable
{
    public CollectionRulesTests()
    {
        Log.ToConsole = false;
        Modules.ResetProfileToDefaults();
        TaskData.ResetToStart();
    }

    // Purchases count towards the spending tasks: later tests start from a clean task list.
    public void Dispose()
    {
        Modules.ResetProfileToDefaults();
        TaskData.ResetToStart();
    }

    /// <summary>
    /// The icon and model builders give null, so these tests rest on the code and the price alone.
    /// </summary>
    static CollectionEntry Entry(string code, float price) =>
        new() { code = code, price = price, icon = () => null!, buildModel = () => null };

    /// <summary>
    /// Joins the coins, the equipped and tried codes and both lists into one string, so a single
    /// comparison shows that a refused purchase changed none of them. List order counts too.
    /// </summary>
    static string Snapshot(CollectionKind kind)
    {
        var slot = CollectionSlot.For(kind);
        return string.Join("|", Modules.totalCoin, slot.Equipped, slot.Trying, string.Join(";", slot.unlocked()), string.Join(";", slot.trials()));
    }

    /// <summary>
    /// Codes that are locked but on trial offer after a reset. Boats are covered by the exact-price
    /// test instead.
    /// </summary>
    public static TheoryData<CollectionKind, string> LockedOffered => new()
    {
        { CollectionKind.hero, "002" },
        { CollectionKind.skis, "007" },
        { CollectionKind.jetpack, "008" },
    };

    [Theory]
    [MemberData(nameof(LockedOffered))]
    public void Too_few_diamonds_buys_nothing(CollectionKind kind, string code)
    {
        // One short of the price, the closest amount that must still be refused.
        Modules.totalCoin = 1499;
        string before = Snapshot(kind);
        Assert.Equal(CollectionBuyResult.notEnough, CollectionRules.Buy(kind, Entry(code, 1500f)));
        Assert.Equal(before, Snapshot(kind));
    }

    [Theory]
    [MemberData(nameof(LockedOffered))]
    public void Buying_charges_once_owns_equips_and_spends_the_trial_offer(CollectionKind kind, string code)
    {
        var slot = CollectionSlot.For(kind);
        Modules.totalCoin = 2000;
        // Puts the entry on trial first, so that buying it has to end the trial as well as
        // withdraw the offer.
        slot.setTrying(code);

        Assert.Equal(CollectionBuyResult.bought, CollectionRules.Buy(kind, Entry(code, 1500f)));
        Assert.Equal(500, Modules.totalCoin);
        Assert.Contains(code, slot.unlocked());
        Assert.Equal(code, slot.Equipped);
        Assert.Equal("", slot.Trying);
        Assert.DoesNotContain(code, slot.trials());

        // A second tap on the same button: owned already, nothing is charged.
        Assert.Equal(CollectionBuyResult.alreadyOwned, CollectionRules.Buy(kind, Entry(code, 1500f)));
        // The 500 left would not pay the price again, so the answer "already owned" also shows
        // that ownership is checked before the coins.
        Assert.Equal(500, Modules.totalCoin);
        Assert.Single(slot.unlocked(), c => c == code);
    }

    [Fact]
    public void A_price_equal_to_the_diamonds_is_paid_and_an_unknown_entry_is_refused()
    {
        Modules.totalCoin = 3000;
        Assert.Equal(CollectionBuyResult.bought, CollectionRules.Buy(CollectionKind.boat, Entry("005", 3000f)));
        Assert.Equal(0, Modules.totalCoin);
        Assert.Equal("005", Modules.codeBoatUse);
        // A null entry gets a result of its own and does not throw.
        Assert.Equal(CollectionBuyResult.unknown, CollectionRules.Buy(CollectionKind.boat, null));
    }

    [Fact]
    public void Only_an_owned_entry_is_equipped_and_equipping_ends_the_catalogues_trial()
    {
        // Hero 005 is not owned yet: the refusal returns false and leaves 001 equipped.
        Assert.False(CollectionRules.Equip(CollectionKind.hero, "005"));
        Assert.Equal("001", Modules.codeHeroUse);

        Modules.listHeroUnlock.Add("005");
        Assert.Equal("", CollectionRules.Try(CollectionKind.hero, "003"));
        Assert.True(CollectionRules.Equip(CollectionKind.hero, "005"));
        Assert.Equal("005", Modules.codeHeroUse);
        Assert.Equal("", Modules.codeHeroTrying);
        // The trial was never run: its offer stays.
        Assert.Contains("003", Modules.listHeroTrial);
        Assert.Equal("005", CollectionRules.InUse(CollectionKind.hero));
    }

    [Theory]
    [InlineData("001", false)] // owned
    [InlineData("005", false)] // never offered
    [InlineData("xxx", false)] // the list's placeholder
    [InlineData("003", true)]
    public void Only_locked_offered_entries_may_be_tried(string code, bool allowed)
    {
        Assert.Equal(allowed, CollectionRules.CanTry(CollectionKind.hero, code));
        // Try returns the code of the trial it replaced, empty when there was none, and null when
        // it refuses. A refusal leaves the tried code as it was.
        Assert.Equal(allowed ? "" : null, CollectionRules.Try(CollectionKind.hero, code));
        Assert.Equal(allowed ? code : "", Modules.codeHeroTrying);
    }

    [Fact]
    public void A_second_trial_moves_the_trial_and_the_next_run_uses_it()
    {
        Assert.Equal("", CollectionRules.Try(CollectionKind.skis, "007"));
        Assert.Equal("007", CollectionRules.Try(CollectionKind.skis, "011"));
        Assert.Equal("011", Modules.codeSkisTrying);
        // A trial goes ahead of the equipped board, which is still 003 underneath.
        Assert.Equal("011", CollectionRules.InUse(CollectionKind.skis));
        Assert.Contains("007", Modules.listSkisTrial);
        // Trying the same entry again is refused.
        Assert.Null(CollectionRules.Try(CollectionKind.skis, "011"));

        Modules.ResetTrialItems();
        // Ending the trial falls back to the equipped board and uses up the offer of 011.
        Assert.Equal("003", CollectionRules.InUse(CollectionKind.skis));
        Assert.False(CollectionRules.CanTry(CollectionKind.skis, "011"));
    }

    /// <summary>
    /// The offset centres the card, then is held between 0 and the view width less the strip width.
    /// Card 6 of 12: its middle is at 6 * 168 + 84 = 1092, and 430 - 1092 = -662. Card 11 would
    /// give -1502 but stops at 860 - 2016 = -1156. Four cards are 672 wide and fit, so they stay at
    /// 0, as does index -1, no card.
    /// </summary>
    [Theory]
    [InlineData(0, 12, 0f)]
    [InlineData(1, 12, 0f)]
    [InlineData(6, 12, -662f)]
    [InlineData(11, 12, -1156f)]
    [InlineData(3, 4, 0f)]
    [InlineData(-1, 12, 0f)]
    public void The_strip_scrolls_the_chosen_card_into_view(int index, int count, float offset)
    {
        // Cards 168 apart in an 860-wide view: centred where possible, the ends against the edges.
        Assert.Equal(offset, PageConstructHero.StripOffset(index, count, 168f, 860f), 3);
        // The card's left edge in the view: 346 for card 6, and 692 for card 11, exactly flush
        // with the right side, hence the small tolerance.
        float x = offset + index * 168f;
        if (index >= 0) Assert.InRange(x, -0.01f, 860f - 168f + 0.01f);
    }
}
