/*
 * Checks the key price of a continue and the ways a payment is made, refused or avoided.
 * Modules.SaveMePrice turns the number of continues, held in timeSaveMe, into a price; Save Me
 * shows it, and a paid continue raises the count. The tests crash a run, press the buttons of the
 * offer, and then compare totalKey, timeSaveMe and statusGame. Tests that need a higher price set
 * timeSaveMe directly instead of playing through the earlier continues.
 */
namespace Tidelark.Game.Tests.Core.GameOver;

/// <summary>Paying for a continue with keys: the price doubles within a run, starts again at 1, never overflows, and is paid once.</summary>
public sealed class SaveMePriceTests : GameOverFixture
{
    [Fact]
    public void Continues_cost_1_2_4_8_keys_within_a_run_and_1_again_in_the_next()
    {
        Modules.totalKey = 100;
        NewRun();
        var prices = new List<int>();
        for (int i = 0; i < 4; i++)
        {
            Crash();
            Assert.True(SaveMeOpen);
            prices.Add(SaveMe.Price);
            Assert.Equal(SaveMe.Price.ToString(System.Globalization.CultureInfo.InvariantCulture), SaveMe.textKey!.text);
            SaveMe.ButtonSaveMeClick();
            Assert.Equal(StatusGame.play, Modules.statusGame);
        }
        Assert.Equal(new[] { 1, 2, 4, 8 }, prices);
        // The four continues cost 1 + 2 + 4 + 8 = 15 keys together.
        Assert.Equal(100 - 15, Modules.totalKey);

        NewRun();
        Crash();
        Assert.Equal(1, SaveMe.Price);
    }

    /// <summary>
    /// 1 &lt;&lt; 30 is the largest power of two an int can hold, so 31 continues and 5000
    /// continues stay at that price. A negative count is priced like 0.
    /// </summary>
    [Theory]
    [InlineData(0, 1)]
    [InlineData(3, 8)]
    [InlineData(30, 1 << 30)]
    [InlineData(31, 1 << 30)]
    [InlineData(5000, 1 << 30)]
    [InlineData(-2, 1)]
    public void The_price_is_two_to_the_continues_held_at_two_to_the_thirty(int continues, int price) =>
        Assert.Equal(price, Modules.SaveMePrice(continues));

    [Fact]
    public void A_price_beyond_the_keys_is_refused_and_takes_nothing()
    {
        Modules.totalKey = 1_000_000;
        // Forty continues give the held price of 1,073,741,824, far above the million keys.
        // Without the hold, an overflowed price could pass as affordable.
        Modules.timeSaveMe = 40;
        Modules.statusGame = StatusGame.over;
        Assert.False(Modules.HandleReborn());
        Assert.Equal(1_000_000, Modules.totalKey);
        Assert.Equal(StatusGame.over, Modules.statusGame);
    }

    [Fact]
    public void A_double_tap_on_the_key_button_pays_once()
    {
        Modules.totalKey = 10;
        NewRun();
        Crash();
        SaveMe.ButtonSaveMeClick();
        // The second press falls in the same frame and the third one frame later; both must find
        // the offer already used, leaving 10 - 1 = 9 keys.
        SaveMe.ButtonSaveMeClick();
        Step();
        SaveMe.ButtonSaveMeClick();
        Assert.Equal(9, Modules.totalKey);
        Assert.Equal(1, Modules.timeSaveMe);
    }

    [Fact]
    public void A_tap_outside_after_a_continue_leaves_the_run_going()
    {
        Modules.totalKey = 10;
        NewRun();
        Crash();
        SaveMe.ButtonSaveMeClick();
        SaveMe.PanelOutsideClick(false);
        Seconds(3f);
        Assert.Equal(StatusGame.play, Modules.statusGame);
        Assert.False(Modules.showScorePlay);
    }

    [Fact]
    public void Too_few_keys_open_the_not_enough_keys_box_whose_cancel_ends_the_run()
    {
        Modules.totalKey = 3;
        NewRun();
        // Two continues make the price 4, one more than the 3 keys held. It is set after NewRun,
        // because a new run starts the price at 1 again.
        Modules.timeSaveMe = 2;
        Crash();
        // The button depends on having keys, not on having enough; the shortage is answered by the
        // box that the press opens.
        Assert.True(SaveMe.saveKeyBtn!.interactable, "with 3 keys the key button can be pressed");
        SaveMe.ButtonSaveMeClick();
        var buy = SaveMe.buyKeys!;
        Assert.True(buy.open);
        Assert.Equal(3, Modules.totalKey);
        buy.ButtonCancel();
        Assert.True(Modules.showScorePlay);
        Assert.Equal(StatusGame.over, Modules.statusGame);
    }

    [Fact]
    public void With_no_keys_the_key_button_is_off_and_the_offer_times_out_into_the_end()
    {
        // No keys are given here, so the test relies on the fixture starting with none.
        NewRun();
        Crash();
        Assert.False(SaveMe.saveKeyBtn!.interactable);
        Seconds(SaveMe.timeCooldown + 0.5f);
        Assert.False(SaveMeOpen);
        Assert.True(Modules.showScorePlay);
    }
}
