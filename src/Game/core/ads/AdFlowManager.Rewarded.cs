using System.Collections;

using System.Globalization;

namespace Tidelark.Game;

// The rewarded advertisement: the 60-second wait between two, and what a watched one pays.
public sealed partial class AdFlowManager
{
    /// <summary>Who is waiting for the next rewarded advertisement's reward.</summary>
    public enum Pending { key, save, coin, free, keysForContinue }

    /// <summary>Waiting for the reward: keys from the shop, a continue from Save Me, diamonds from the shop, a free box's item, keys for a continue.</summary>
    public static bool KeyVideo, SaveVideo, CoinVideo, FreeVideo, ContinueKeyVideo;
    /// <summary>The Save Me offer a pending continue belongs to (see <see cref="MessageSaveMe.offerTicket"/>).</summary>
    public static int saveTicket;

    /// <summary>
    /// Asks for a rewarded advertisement for <paramref name="kind"/>. Nothing happens while the
    /// wait runs; otherwise the wait starts and the advertisement shows if one is ready. Returns
    /// true when an advertisement is on its way to the screen.
    /// </summary>
    public bool AskRewarded(Pending kind, int ticket = 0)
    {
        if (Ondelay) return false;
        Ondelay = true;
        StartCoroutine(TempStartCountdown());
        switch (kind)
        {
            case Pending.key: KeyVideo = true; break;
            case Pending.save: SaveVideo = true; saveTicket = ticket; break;
            case Pending.coin: CoinVideo = true; break;
            case Pending.free: FreeVideo = true; break;
            case Pending.keysForContinue: ContinueKeyVideo = true; saveTicket = ticket; break;
        }
        if (ShowRewardedAd()) return true;
        // Nothing was shown: nothing is owed. Left standing, the kind would be paid out with
        // the next advertisement someone else asked for.
        ClearPending();
        return false;
    }

    /// <summary>Shows the rewarded advertisement if one is ready; true when it was shown.</summary>
    public bool ShowRewardedAd()
    {
        if (rewardedAd == null || !rewarded || !rewardedAd.CanShowAd())
        {
            AdTrace.Ad("rewarded", "notReady");
            return false;
        }
        rewarded = false;
        OpenAdsShow = true;
        CancelInvoke(nameof(RewardedTrue));
        Invoke(nameof(RewardedTrue), WaitSeconds);
        var ad = rewardedAd;
        rewardedAd = null;
        AdTrace.Ad("rewarded", "shown");
        ad.Show(_ => HandleUserEarnedReward());
        return true;
    }

    public void RewardedTrue() => rewarded = rewardedAd != null;

    /// <summary>The 60-second wait: one tick a second, then idle again with the count back at 60.</summary>
    public IEnumerator TempStartCountdown()
    {
        while (true)
        {
            if (countdownTime < 1)
            {
                Ondelay = false;
                countdownTime = WaitSeconds;
                yield break;
            }
            yield return new WaitForSeconds(1f);
            countdownTime--;
            timerText = countdownTime.ToString(CultureInfo.InvariantCulture);
        }
    }

    /// <summary>A rewarded advertisement was watched to the end: each waiting kind is paid once.</summary>
    public void HandleUserEarnedReward()
    {
        AdTrace.Ad("rewarded", "earned");
        if (KeyVideo)
        {
            KeyVideo = false;
            Buywithads.AfterVideoGetKey();
        }
        if (SaveVideo)
        {
            SaveVideo = false;
            MessageSaveMe.instance?.afterVideoSave(saveTicket);
        }
        if (CoinVideo)
        {
            CoinVideo = false;
            RewardManager.calbackrturn(1, RewardType.GEMS);
        }
        if (FreeVideo)
        {
            FreeVideo = false;
            Modules.RewardKeysSkis();
        }
        if (ContinueKeyVideo)
        {
            ContinueKeyVideo = false;
            MessageBuyKeys.instance?.AfterVideoKeys(saveTicket);
        }
    }

    static void ClearPending() => KeyVideo = SaveVideo = CoinVideo = FreeVideo = ContinueKeyVideo = false;
}
