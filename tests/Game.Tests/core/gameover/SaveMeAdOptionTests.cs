namespace Tidelark.Game.Tests.Core.GameOver;

/// <summary>
/// Save Me offers the video only where one can come: with house advertisements switched off for
/// the process or declined by the player the video button and its note are not shown and the
/// keys still pay; with the service up they are shown and work.
/// </summary>
public sealed class SaveMeAdOptionTests : GameOverFixture
{
    public override void Dispose()
    {
        AdSettings.disabledForProcess = false;
        base.Dispose();
    }

    [Theory]
    [InlineData("switchedOff", false)]
    [InlineData("declined", false)]
    [InlineData("on", true)]
    public void The_video_button_shows_only_while_advertisements_can_come(string ads, bool shown)
    {
        switch (ads)
        {
            case "switchedOff":
                AdSettings.disabledForProcess = true;
                this.ads = AdsBuilder.Build(page);
                break;
            case "declined":
                AdSettings.SetHouseAds(false);
                this.ads = AdsBuilder.Build(page);
                break;
            case "on":
                StartAds();
                break;
        }
        Step();
        Modules.totalKey = 3;
        RunIntoSaveMe();
        Seconds(0.2f);

        Assert.Equal(shown, SaveMe.saveAdsBtn!.gameObject.activeInHierarchy);
        Assert.Equal(shown, SaveMe.textAdsNote!.gameObject.activeInHierarchy);
        Assert.Equal(shown, SaveMe.saveAdsBtn.IsInteractable());
        Assert.True(SaveMe.saveKeyBtn!.IsInteractable());

        SaveMe.ButtonSaveMeClick();
        Assert.Equal(StatusGame.play, Modules.statusGame);
        Assert.Equal(2, Modules.totalKey);
    }
}
