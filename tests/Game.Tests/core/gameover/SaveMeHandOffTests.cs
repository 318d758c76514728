namespace Tidelark.Game.Tests.Core.GameOver;

/// <summary>The hand-off after a crash: Save Me and the interstitial take turns, but only once house ads have started.</summary>
public sealed class SaveMeHandOffTests : GameOverFixture
{
    [Fact]
    public void Once_the_service_has_started_crashes_alternate_interstitial_and_save_me()
    {
        StartAds();
        var seen = new List<string>();
        for (int crash = 0; crash < 4; crash++)
        {
            NewRun();
            Crash();
            if (SaveMeOpen)
            {
                seen.Add("saveMe");
                SaveMe.PanelOutsideClick(false);
            }
            else seen.Add(Modules.showScorePlay ? "interstitial" : "nothing");
            Seconds(4f);
        }
        Assert.Equal(new[] { "interstitial", "saveMe", "interstitial", "saveMe" }, seen);
        // Every other request reaches the pacing; with the default counter of 2 the second one shows.
        Assert.Equal(2, AdFlowManager.Adnumber);
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void Before_the_service_has_started_every_crash_offers_save_me(bool managerWithFlagSet)
    {
        if (managerWithFlagSet)
        {
            // The flow exists and its flag says "interstitial", but the service is still asking for consent.
            ads = new GameObject("AdFlowManager").AddComponent<AdFlowManager>();
            Step();
            ads.interstitial = true;
            Assert.False(ads.IsStarted);
        }
        for (int crash = 0; crash < 3; crash++)
        {
            NewRun();
            Crash();
            Assert.True(SaveMeOpen, $"crash {crash + 1} offered no Save Me");
            SaveMe.PanelOutsideClick(false);
            Assert.Equal(StatusGame.over, Modules.statusGame);
        }
        Assert.Equal(0, AdFlowManager.Adnumber);
    }

    [Fact]
    public void A_hand_off_after_the_state_moved_on_does_nothing()
    {
        NewRun();
        flow.HandOff();
        Assert.False(SaveMeOpen);
        Assert.Equal(StatusGame.play, Modules.statusGame);
    }
}
