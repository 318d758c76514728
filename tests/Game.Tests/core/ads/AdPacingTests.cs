/*
 * Drives the ad flow through the game-over fixture. One test makes six interstitial requests and
 * notes which ones show for a given AdCounter; the other refuses consent and follows that answer
 * through two crashes.
 */
using Tidelark.Game.Tests.Core.GameOver;

namespace Tidelark.Game.Tests.Core.Ads;

/// <summary>Interstitial pacing and the consent answer.</summary>
public sealed class AdPacingTests : GameOverFixture
{
    [Theory]
    [InlineData(0, new int[0])]
    [InlineData(3, new[] { 3, 6 })]
    [InlineData(1, new[] { 1, 2, 3, 4, 5, 6 })]
    public void An_interstitial_shows_on_every_nth_request(int counter, int[] shownAt)
    {
        StartAds();
        // A counter of 3 shows requests 3 and 6, a counter of 1 shows them all, and 0 shows none.
        ads!.AdCounter = counter;
        var shown = new List<int>();
        for (int request = 1; request <= 6; request++)
        {
            if (ads.ShowInterstitialAd() == "shown") shown.Add(request);
            // Whatever showed is closed, and the next one has time to load.
            CloseInterstitial();
        }
        Assert.Equal(shownAt, shown);
    }

    [Fact]
    public void No_thanks_in_the_consent_box_stops_the_house_ads_and_every_crash_offers_save_me()
    {
        ads = AdsBuilder.Build(page);
        var consent = HouseAdService.consentBox!;
        Assert.True(host.RunUntil(() => consent.IsOpen, 120), "the consent box was not asked");
        consent.ClickNo();
        Seconds(1f);
        Assert.False(AdSettings.HouseAdsEnabled);
        Assert.Equal(AdFlowManager.Stage.stopped, ads.stage);
        // Two runs, so an offer that came just once after the refusal would fail here; the button
        // that pays by ad stays disabled in both.
        for (int crash = 0; crash < 2; crash++)
        {
            NewRun();
            Crash();
            Assert.True(SaveMeOpen);
            Assert.False(SaveMe.saveAdsBtn!.interactable);
            SaveMe.PanelOutsideClick(false);
        }
    }
}
