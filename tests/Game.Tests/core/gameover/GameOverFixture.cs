using Tidelark.Game.Tests.Core.Page;

namespace Tidelark.Game.Tests.Core.GameOver;

/// <summary>
/// The real main page with the end-of-run boxes and flow, the reward dispatch, and (when a
/// test asks) the house-ad service and flow. Runs are started and crashed by setting the game
/// state the way the page and the hero do; the hand-off is called as the hero's delayed call would.
/// </summary>
public abstract class GameOverFixture : PageFixture
{
    internal readonly GameOverFlow flow;
    internal AdFlowManager? ads;
    readonly List<string> skisUnlock = new(Modules.listSkisUnlock);

    protected GameOverFixture()
    {
        PlayerPrefs.DeleteKey(AdSettings.HouseAdsKey);
        AdSettings.disabledForProcess = false;
        Modules.bonusFirst = 1;
        Modules.winRunning = 0;
        Modules.totalKey = 0;
        Modules.totalCoin = 0;
        Modules.totalScore = 1e9f;
        Modules.timeSaveMe = 0;
        Modules.codeHeroTrying = Modules.codeSkisTrying = Modules.codeJetpackTrying = Modules.codeBoatTrying = "";
        Device.OverrideReachability(NetworkReachability.ReachableViaLocalAreaNetwork);
        flow = GameOverBuilder.Build(page);
        new GameObject("Rewards").AddComponent<RewardManager>();
        Step();
    }

    public override void Dispose()
    {
        PlayerPrefs.DeleteKey(AdSettings.HouseAdsKey);
        Device.OverrideReachability(null);
        Modules.totalScore = 100f;
        Modules.bonusFirst = 0;
        Modules.listSkisUnlock = skisUnlock;
        base.Dispose();
    }

    internal MessageSaveMe SaveMe => flow.saveMe!;
    internal bool SaveMeOpen => SaveMe.offerOpen && SaveMe.gameObject.activeInHierarchy;

    /// <summary>The house-ad service and flow, started with the player's yes, with a rewarded advertisement loaded.</summary>
    internal void StartAds()
    {
        AdSettings.SetHouseAds(true);
        ads = AdsBuilder.Build(page);
        Assert.True(host.RunUntil(() => ads.IsStarted && ads.rewarded, 600), "the house ads never started");
    }

    /// <summary>A new run from the menu to play (the page's per-run reset first).</summary>
    internal void NewRun()
    {
        flow.CancelInvoke();
        Modules.ResetGame();
        Modules.statusGame = StatusGame.start;
        Modules.statusGame = StatusGame.play;
    }

    /// <summary>The hero crashes and, after its delay, hands over.</summary>
    internal void Crash()
    {
        Modules.statusGame = StatusGame.over;
        flow.HandOff();
        Step();
    }

    /// <summary>A new run that crashes into a Save Me offer (with house ads on, the interstitial turn comes first).</summary>
    internal void RunIntoSaveMe()
    {
        for (int i = 0; i < 2 && !SaveMeOpen; i++)
        {
            NewRun();
            Crash();
            if (!SaveMeOpen) CloseInterstitial();
        }
        Assert.True(SaveMeOpen, "no Save Me offer");
    }

    /// <summary>Closes the interstitial once it is up and can be closed.</summary>
    internal void CloseInterstitial()
    {
        var adPage = HouseAdService.Page;
        if (adPage == null) return;
        if (host.RunUntil(() => adPage.CanClose, 60 * 5)) adPage.ClickClose();
        Seconds(2f);
    }

    /// <summary>Waits for the advertisement page to pay its reward, then closes it as a player would.</summary>
    internal void WatchAdToTheEnd()
    {
        var adPage = HouseAdService.Page!;
        Assert.True(host.RunUntil(() => adPage.IsOpen && adPage.Earned, 60 * 20), "the rewarded page never paid");
        adPage.ClickClose();
        Step();
    }
}
