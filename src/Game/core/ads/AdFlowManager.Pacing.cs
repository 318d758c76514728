using System.Collections;

namespace Tidelark.Game;

// When an interstitial or an app-open advertisement is shown.
public sealed partial class AdFlowManager
{
    /// <summary>Seconds the loading overlay stays up before an interstitial.</summary>
    public const float LoadingSeconds = 1f;

    /// <summary>
    /// One interstitial request (the crash hand-off makes them): shown on every
    /// <see cref="AdCounter"/>-th request when one is loaded. Returns what became of it.
    /// </summary>
    public string ShowInterstitialAd()
    {
        Adnumber++;
        string result;
        if (AdCounter <= 0 || Adnumber % AdCounter != 0) result = "paced";
        else if (interstitialAd != null && interstitialAd.CanShowAd())
        {
            OpenAdsShow = true;
            StartCoroutine(ShowAfterLoading(interstitialAd));
            result = "shown";
        }
        else
        {
            Log.Info("Interstitial ad is not ready yet.");
            result = "notReady";
        }
        AdTrace.Ad("interstitial", result);
        return result;
    }

    IEnumerator ShowAfterLoading(HouseAd ad)
    {
        if (loadingAd != null) loadingAd.SetActive(true);
        yield return new WaitForSecondsRealtime(LoadingSeconds);
        if (loadingAd != null) loadingAd.SetActive(false);
        ad.Show();
    }

    /// <summary>The application went to the background (true) or came back (false).</summary>
    public void OnApplicationPause(bool paused)
    {
        Log.Info(paused ? "application paused" : "application resumed");
        if (!paused && !OpenAdsShow) ShowAppOpenAd();
    }

    public void ShowAppOpenAd()
    {
        if (isShowingAppOpenAd) return;
        if (appOpenAd != null && appOpenAd.CanShowAd())
        {
            appOpenAd.Show();
            AdTrace.Ad("appOpen", "shown");
            OpenAdsShow = true;
            Invoke(nameof(OpenAdsWait), 0.5f);
        }
        else RequestAndLoadAppOpenAd();
    }
}
