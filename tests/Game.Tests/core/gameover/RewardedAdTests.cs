/*
 * Checks that AdFlowManager pays a rewarded advertisement once, to the request that asked for it,
 * and that Save Me accepts the reward only for its current offer. The constructor starts the ads,
 * so ads is set before each test body runs. The key and coin tests go through AskRewarded and read
 * the totals in Modules; the continue tests crash into Save Me and follow statusGame, and the last
 * one calls afterVideoSave directly with an old ticket.
 */
namespace Tidelark.Game.Tests.Core.GameOver;

/// <summary>Rewarded advertisements: one grant per advertisement watched to the end, and only to whoever asked for it.</summary>
public sealed class RewardedAdTests : GameOverFixture
{
    public RewardedAdTests() => StartAds();

    /// <summary>
    /// Steps the host until Ondelay clears, and fails if it is still set at the limit of 60 * 90 =
    /// 5400. When no wait is running it returns at once.
    /// </summary>
    void WaitOut()
    {
        Assert.True(host.RunUntil(() => !ads!.Ondelay, 60 * 90), "the wait between rewarded ads never ended");
    }

    [Fact]
    public void A_watched_advertisement_pays_its_keys_once_and_a_second_ask_inside_the_wait_does_nothing()
    {
        Modules.totalKey = 2;
        Assert.True(ads!.AskRewarded(AdFlowManager.Pending.key));
        Assert.False(ads.AskRewarded(AdFlowManager.Pending.key));
        WatchAdToTheEnd();
        Seconds(2f);
        Assert.Equal(2 + RewardManager.KeysReward, Modules.totalKey);
        Assert.True(ads.Ondelay);

        WaitOut();
        // Read again after the wait, so a second payment arriving late would show here.
        Assert.Equal(2 + RewardManager.KeysReward, Modules.totalKey);
    }

    [Fact]
    public void An_advertisement_closed_early_pays_nothing()
    {
        Modules.totalCoin = 50;
        Assert.True(ads!.AskRewarded(AdFlowManager.Pending.coin));
        Seconds(1f);
        HouseAdService.Page!.ClickClose();
        Seconds(1f);
        Assert.Equal(50, Modules.totalCoin);
    }

    [Fact]
    public void An_ask_that_showed_nothing_is_not_paid_with_a_later_advertisement()
    {
        Modules.totalKey = 0;
        ads!.rewarded = false;
        Assert.False(ads.AskRewarded(AdFlowManager.Pending.key));
        WaitOut();
        ads.rewarded = true;

        Modules.totalCoin = 0;
        Assert.True(ads.AskRewarded(AdFlowManager.Pending.coin));
        WatchAdToTheEnd();
        Assert.Equal(RewardManager.GemsReward, Modules.totalCoin);
        // Keys still at 0 show that the refused key request did not stay pending and get paid by
        // the coin advertisement.
        Assert.Equal(0, Modules.totalKey);
    }

    [Fact]
    public void Save_me_by_advertisement_continues_without_taking_keys()
    {
        Modules.totalKey = 4;
        RunIntoSaveMe();
        Assert.True(SaveMe.saveAdsBtn!.interactable);
        SaveMe.ButtonSaveMeAdsClick();
        Assert.True(HouseAdService.IsShowing);
        // While the advertisement plays the offer does not run out.
        Seconds(SaveMe.timeCooldown + 1f);
        Assert.Equal(StatusGame.over, Modules.statusGame);
        WatchAdToTheEnd();
        Assert.Equal(StatusGame.play, Modules.statusGame);
        Assert.Equal(4, Modules.totalKey);
        // A continue by advertisement counts in timeSaveMe just as one paid with keys does.
        Assert.Equal(1, Modules.timeSaveMe);
        Assert.False(SaveMeOpen);
    }

    [Fact]
    public void A_continue_reward_for_an_offer_that_is_over_grants_nothing()
    {
        RunIntoSaveMe();
        // The ticket is read before the offer is dismissed, so it names an offer that has ended by
        // the time the reward arrives.
        int oldOffer = SaveMe.offerTicket;
        SaveMe.PanelOutsideClick(false);
        SaveMe.afterVideoSave(oldOffer);
        Assert.Equal(StatusGame.over, Modules.statusGame);

        // A later run's offer is not paid by the first run's advertisement either.
        Seconds(3f);
        RunIntoSaveMe();
        // With askedAd set, the new offer looks like one waiting for its advertisement, which
        // leaves the old ticket as the reason to refuse.
        SaveMe.askedAd = true;
        SaveMe.afterVideoSave(oldOffer);
        Assert.Equal(StatusGame.over, Modules.statusGame);
        Assert.Equal(0, Modules.timeSaveMe);
    }
}
