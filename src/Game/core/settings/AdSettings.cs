namespace Tidelark.Game;

/// <summary>
/// Settings of the game's own advertisements: the unit names the house-ad service loads, how
/// often an interstitial may show, the request keyword, the store page the rate box opens, and
/// whether the player wants house advertisements at all (the consent box's answer, or
/// <c>--no-ads</c> for the whole process).
/// </summary>
public static class AdSettings
{
    /// <summary>Unit names of the app-open, interstitial and rewarded advertisements.</summary>
    public static string unitOpenId = "tidelark-house-open";
    public static string unitFullId = "tidelark-house-full";
    public static string unitRewardedId = "tidelark-house-rewarded";
    /// <summary>Every n-th interstitial request shows one (0 = never).</summary>
    public static int adCounter = 2;
    /// <summary>The one keyword every advertisement request carries.</summary>
    public static string requestKeyword = "runner";
    /// <summary>The game's store listing, opened by the rate box (http or https only).</summary>
    public static string storePage = "https://tidelark.games/sprint/store";

    /// <summary>Preference key of the player's choice: 1 house ads on, 0 off; absent until asked.</summary>
    public const string HouseAdsKey = "SettingHouseAds";

    /// <summary>Set by <c>--no-ads</c>: no house advertisement in this process, whatever the profile says.</summary>
    public static bool disabledForProcess;

    /// <summary>The player has answered the consent box.</summary>
    public static bool Asked => PlayerPrefs.HasKey(HouseAdsKey);

    /// <summary>House advertisements may be shown: not switched off for the process, and not declined.</summary>
    public static bool HouseAdsEnabled => !disabledForProcess && PlayerPrefs.GetInt(HouseAdsKey, 1) != 0;

    /// <summary>Stores the player's choice at once.</summary>
    public static void SetHouseAds(bool on)
    {
        PlayerPrefs.SetInt(HouseAdsKey, on ? 1 : 0);
        PlayerPrefs.Save();
    }
}
