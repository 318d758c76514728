namespace Tidelark.Game;

// Save operations of the four trial lists; a game over that ends a trial saves its list.
public static partial class Modules
{
    public static void SaveListHeroTrial() => SaveLoadData.SaveData(ProfileKeys.SaveHeroTrial, ProfileFormat.List(listHeroTrial), true);
    public static void SaveListSkisTrial() => SaveLoadData.SaveData(ProfileKeys.SaveSkisTrial, ProfileFormat.List(listSkisTrial), true);
    public static void SaveListJetpackTrial() => SaveLoadData.SaveData(ProfileKeys.SaveJetpackTrial, ProfileFormat.List(listJetpackTrial), true);
    public static void SaveListBoatTrial() => SaveLoadData.SaveData(ProfileKeys.SaveBoatTrial, ProfileFormat.List(listBoatTrial), true);
}
