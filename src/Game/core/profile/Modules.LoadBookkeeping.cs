namespace Tidelark.Game;

// Profile load steps that also write: the profile version and the day change. Each writes its
// keys in one transaction.
public static partial class Modules
{
    /// <summary>
    /// A profile made by an older build drops its terrain resume point, once. All five values of
    /// the point go, the hero height too: kept alone it would place the hero at a height that
    /// belonged to a block the stream no longer resumes at.
    /// </summary>
    static void DropOldTerrainResume()
    {
        if (PlayerPrefs.GetInt(ProfileKeys.Plain.SaveVersionCode, ProfileDefaults.VersionCode) == versionCode) return;
        PlayerPrefs.SetInt(ProfileKeys.Plain.SaveVersionCode, versionCode);
        SaveLoadData.Remove(ProfileKeys.SaveIndexTypeTerrain);
        SaveLoadData.Remove(ProfileKeys.SaveIndexRunTerrain);
        SaveLoadData.Remove(ProfileKeys.SavePointRunTerrain);
        SaveLoadData.Remove(ProfileKeys.SavePointHeroTerrain);
        SaveLoadData.Remove(ProfileKeys.SaveCodeRunTerrain);
        SaveLoadData.Flush();
    }

    static void LoadTerrainResume()
    {
        indexTypeTerrain = ProfileFormat.ReadInt(ProfileKeys.SaveIndexTypeTerrain, ProfileDefaults.IndexTypeTerrain);
        indexRunTerrain = ProfileFormat.ReadInt(ProfileKeys.SaveIndexRunTerrain, ProfileDefaults.IndexRunTerrain);
        pointRunTerrain = ProfileFormat.ReadThousandths(ProfileKeys.SavePointRunTerrain, ProfileDefaults.PointRunTerrain);
        pointHeroTerrain = ProfileFormat.ReadThousandths(ProfileKeys.SavePointHeroTerrain, ProfileDefaults.PointHeroTerrain);
        listCodeTerrain = ProfileFormat.ReadText(ProfileKeys.SaveCodeRunTerrain, ProfileDefaults.CodeRunTerrain);
    }

    /// <summary>
    /// On the first start of a day (a stored date that is not today's, or none): store today,
    /// open the invite bonus again and mark fresh missions and challenges.
    /// </summary>
    static void CheckDayChange()
    {
        DateTime today = Device.Now.Date;
        DateTime? stored = ProfileFormat.ParseDate(ProfileFormat.ReadText(ProfileKeys.SaveOldDay, ProfileDefaults.OldDay));
        if (stored == today) return;
        coinMaxInvite = ProfileDefaults.CheckInviteFB;
        SaveLoadData.Put(ProfileKeys.SaveOldDay, ProfileFormat.Date(today), true);
        SaveLoadData.Put(ProfileKeys.SaveCheckInviteFB, ProfileFormat.Int(coinMaxInvite), true);
        SaveLoadData.Flush();
        newMissions = true;
        newChallenge = true;
    }
}
