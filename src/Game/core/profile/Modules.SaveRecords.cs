/*
 * Saves the tutorial flag, the records, the bonus counters and the liked list from their fields,
 * for LoadDataSave to read at the next start.
 */
namespace Tidelark.Game;

// Tutorial flag, mission and challenge records, the first-bonus counters and the liked entries.
public static partial class Modules
{
    /// <summary>
    /// Set gameGuide to exactly "YES" or "NO" first; ReadGameGuide replaces other text with the
    /// default.
    /// </summary>
    public static void SaveGameGuide() => SaveLoadData.SaveData(ProfileKeys.SaveGameGuide, gameGuide, true);
    public static void SaveDataMissions() => SaveLoadData.SaveData(ProfileKeys.SaveDataMissions, dataMissionsUse, true);
    public static void SaveDataChallenge() => SaveLoadData.SaveData(ProfileKeys.SaveDataChallenge, dataChallengeUse, true);
    public static void SaveDataMissionsOld() => SaveLoadData.SaveData(ProfileKeys.SaveDataMissionsOld, dataMissionsOld, true);
    public static void SaveDataChallengeOld() => SaveLoadData.SaveData(ProfileKeys.SaveDataChallengeOld, dataChallengeOld, true);

    /// <summary>"bonusFirst;bonusWin;totalWin".</summary>
    public static void SaveBonusWinFirst() =>
        SaveLoadData.SaveData(ProfileKeys.SaveBonusWinFirst, ProfileFormat.Ints(bonusFirst, bonusWin, totalWin), true);

    /// <summary>
    /// Entries must pass ProfileFormat.IsId, the check the load applies to this list.
    /// </summary>
    public static void SaveListIDLike() => SaveLoadData.SaveData(ProfileKeys.SaveIDLike, ProfileFormat.List(listIDLike), true);
}
