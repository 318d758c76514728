/*
 * Saves the equipped codes and owned lists, one key per call, from the fields that
 * LoadTotalsAndItems fills. Change the field first, then call its save; a purchase that is also
 * equipped needs two calls, which are two separate saves.
 */
namespace Tidelark.Game;

// Equipped codes and the owned lists. The trial lists are saved beside the trial logic
// (Modules.TrialSaves.cs).
public static partial class Modules
{
    public static void SaveBodyHero() => SaveLoadData.SaveData(ProfileKeys.SaveBodyHero, codeHeroUse, true);
    public static void SaveSkisHero() => SaveLoadData.SaveData(ProfileKeys.SaveSkisHero, codeSkisUse, true);
    public static void SaveJetpackHero() => SaveLoadData.SaveData(ProfileKeys.SaveJetpackHero, codeJetpackUse, true);
    public static void SaveBoatHero() => SaveLoadData.SaveData(ProfileKeys.SaveBoatHero, codeBoatUse, true);

    /// <summary>
    /// The load checks list entries with ProfileFormat.IsCode, so add only codes of that form.
    /// </summary>
    public static void SaveListHeroUnlock() => SaveLoadData.SaveData(ProfileKeys.SaveHeroUnlock, ProfileFormat.List(listHeroUnlock), true);
    public static void SaveListSkisUnlock() => SaveLoadData.SaveData(ProfileKeys.SaveSkisUnlock, ProfileFormat.List(listSkisUnlock), true);
    public static void SaveListJetpackUnlock() => SaveLoadData.SaveData(ProfileKeys.SaveJetpackUnlock, ProfileFormat.List(listJetpackUnlock), true);
    public static void SaveListBoatUnlock() => SaveLoadData.SaveData(ProfileKeys.SaveBoatUnlock, ProfileFormat.List(listBoatUnlock), true);
}
