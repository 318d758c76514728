namespace Tidelark.Game;

// Score, money and item totals. Callers change the total first, then save it at once; each
// save is one durable transaction.
public static partial class Modules
{
    /// <summary>The best score, rounded to the nearest integer.</summary>
    public static void SaveScore() => SaveLoadData.SaveData(ProfileKeys.SaveScore, ProfileFormat.RoundedInt(totalScore), true);
    public static void SaveCoin()
    {
        // The trace hears of the save first: a killed game may then have traced one total more
        // than it stored, never stored one it did not trace.
        TraceSession.Current?.CoinsSaved(totalCoin);
        SaveLoadData.SaveData(ProfileKeys.SaveCoin, ProfileFormat.Int(totalCoin), true);
    }
    public static void SaveKey() => SaveLoadData.SaveData(ProfileKeys.SaveKey, ProfileFormat.Int(totalKey), true);
    public static void SaveSkis() => SaveLoadData.SaveData(ProfileKeys.SaveSkis, ProfileFormat.Int(totalSkis), true);
    public static void SaveHeadStart() => SaveLoadData.SaveData(ProfileKeys.SaveHeadStart, ProfileFormat.Int(totalHeadStart), true);
    public static void SaveScoreBooster() => SaveLoadData.SaveData(ProfileKeys.SaveScoreBooster, ProfileFormat.Int(totalScoreBooster), true);
    public static void SaveSpinWheel() => SaveLoadData.SaveData(ProfileKeys.SaveSpinWheel, ProfileFormat.Int(totalWheelSpin), true);
}
