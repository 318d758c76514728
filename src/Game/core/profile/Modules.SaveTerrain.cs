namespace Tidelark.Game;

// Where the terrain stream resumes. The two points are stored in thousandths.
public static partial class Modules
{
    public static void SaveIndexTypeTerrain() => SaveLoadData.SaveData(ProfileKeys.SaveIndexTypeTerrain, ProfileFormat.Int(indexTypeTerrain), true);
    public static void SaveIndexRunTerrain() => SaveLoadData.SaveData(ProfileKeys.SaveIndexRunTerrain, ProfileFormat.Int(indexRunTerrain), true);
    public static void SavePointRunTerrain() => SaveLoadData.SaveData(ProfileKeys.SavePointRunTerrain, ProfileFormat.Thousandths(pointRunTerrain), true);
    public static void SavePointHeroTerrain() => SaveLoadData.SaveData(ProfileKeys.SavePointHeroTerrain, ProfileFormat.Thousandths(pointHeroTerrain), true);
    public static void SaveCodeRunTerrain() => SaveLoadData.SaveData(ProfileKeys.SaveCodeRunTerrain, listCodeTerrain, true);

    /// <summary>
    /// The whole resume point (the five values above) in one transaction. Saving the five one by
    /// one can leave a new block index beside an old block list if the game dies in between;
    /// the resume step should use this.
    /// </summary>
    public static void SaveRunTerrainPoint()
    {
        SaveLoadData.Put(ProfileKeys.SaveIndexTypeTerrain, ProfileFormat.Int(indexTypeTerrain), true);
        SaveLoadData.Put(ProfileKeys.SaveIndexRunTerrain, ProfileFormat.Int(indexRunTerrain), true);
        SaveLoadData.Put(ProfileKeys.SavePointRunTerrain, ProfileFormat.Thousandths(pointRunTerrain), true);
        SaveLoadData.Put(ProfileKeys.SavePointHeroTerrain, ProfileFormat.Thousandths(pointHeroTerrain), true);
        SaveLoadData.Put(ProfileKeys.SaveCodeRunTerrain, listCodeTerrain, true);
        SaveLoadData.Flush();
    }
}
