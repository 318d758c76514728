/*
 * Each loader passes HouseAdService a callback that stores the loaded advertisement in its field
 * and attaches its event handlers. Closing an advertisement calls its loader again, so the cycle
 * sustains itself once started. ShowInterstitialAd and ShowAppOpenAd read the fields filled here
 * and test them for null and CanShowAd.
 */
namespace Tidelark.Game;

// Keeping one advertisement of each kind loaded: a failed interstitial or rewarded load tries
// again after 2 s; a failed app-open load waits for the next show attempt.
public sealed partial class AdFlowManager
{
    public const float RetrySeconds = 2f;

    HouseAd? interstitialAd, appOpenAd, rewardedAd;

    public void RequestAndLoadInterstitialAd()
    {
        // Cleared before the load starts, so a request that falls due meanwhile gets "notReady"
        // instead of a destroyed advertisement.
        interstitialAd?.Destroy();
        interstitialAd = null;
        HouseAdService.Load(HouseAdKind.interstitial, Android_Full_Id, CreateAdRequest(), (ad, error) =>
        {
            if (ad == null)
            {
                Log.Info("interstitial failed to load: " + error);
                // Every failure schedules another attempt, with no limit on their number.
                Invoke(nameof(RequestAndLoadInterstitialAd), RetrySeconds);
                return;
            }
            interstitialAd = ad;
            ad.OnAdFullScreenContentClosed += () =>
            {
                AdTrace.Ad("interstitial", "closed");
                RequestAndLoadInterstitialAd();
                Invoke(nameof(OpenAdsWait), 0.5f);
                Log.Info("Interstitial ad closed.");
            };
        });
    }

    public void RequestAndLoadRewardedAd()
    {
        HouseAdService.Load(HouseAdKind.rewarded, Android_Rewarded_Id, CreateAdRequest(), (ad, error) =>
        {
            if (ad == null)
            {
                Log.Info("rewarded failed to load: " + error);
                Invoke(nameof(RequestAndLoadRewardedAd), RetrySeconds);
                return;
            }
            rewardedAd = ad;
            rewarded = true;
            ad.OnAdFullScreenContentClosed += () =>
            {
                Log.Info("Rewarded ad closed.");
                AdTrace.Ad("rewarded", "closed");
                // Whatever was waiting on this advertisement and was not paid is dropped here,
                // so it cannot ride along with a later one.
                ClearPending();
                Invoke(nameof(OpenAdsWait), 0.5f);
                RequestAndLoadRewardedAd();
            };
        });
    }

    public void RequestAndLoadAppOpenAd()
    {
        appOpenAd?.Destroy();
        appOpenAd = null;
        HouseAdService.Load(HouseAdKind.appOpen, Android_Open_Id, CreateAdRequest(), (ad, error) =>
        {
            if (ad == null)
            {
                // The field stays null, so the next ShowAppOpenAd call lands here again; that call
                // only loads, and a later one shows the result.
                Log.Info("app-open failed to load: " + error);
                return;
            }
            appOpenAd = ad;
            // While this is true ShowAppOpenAd returns at once, so both the closed and the failed
            // handler must reset it or no later app-open advertisement would show.
            ad.OnAdFullScreenContentOpened += () => isShowingAppOpenAd = true;
            ad.OnAdFullScreenContentClosed += () =>
            {
                isShowingAppOpenAd = false;
                AdTrace.Ad("appOpen", "closed");
                RequestAndLoadAppOpenAd();
            };
            // Nothing is reloaded here: the field keeps this advertisement, and CanShowAd decides
            // at the next attempt.
            ad.OnAdFullScreenContentFailed += why =>
            {
                Log.Info("app-open failed to show: " + why);
                isShowingAppOpenAd = false;
            };
        });
    }
}
