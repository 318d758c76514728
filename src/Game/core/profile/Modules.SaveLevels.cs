/*
 * Saves one power-up's upgrade level per call, taking the value from its field, so the caller
 * raises the level before saving it.
 */
namespace Tidelark.Game;

// Upgrade levels of the eight power-ups, raised in the shop.
public static partial class Modules
{
    /// <summary>
    /// No range is checked on the way out in these methods. ReadLevel accepts 0 to maxLevelItem at
    /// the next load, and a level that fails that check falls back to the default, so keep the
    /// field within the range before saving.
    /// </summary>
    public static void SaveLevelRocket() => SaveLoadData.SaveData(ProfileKeys.SaveLevelRocket, ProfileFormat.Int(levelUpgradeRocket), true);
    public static void SaveLevelPower() => SaveLoadData.SaveData(ProfileKeys.SaveLevelPower, ProfileFormat.Int(levelUpgradePower), true);
    public static void SaveLevelMagnet() => SaveLoadData.SaveData(ProfileKeys.SaveLevelMagnet, ProfileFormat.Int(levelUpgradeMagnet), true);
    public static void SaveLevelXPoint() => SaveLoadData.SaveData(ProfileKeys.SaveLevelXPoint, ProfileFormat.Int(levelUpgradeXPoint), true);
    public static void SaveLevelCable() => SaveLoadData.SaveData(ProfileKeys.SaveLevelCable, ProfileFormat.Int(levelUpgradeCable), true);
    public static void SaveLevelJetBall() => SaveLoadData.SaveData(ProfileKeys.SaveLevelJetBall, ProfileFormat.Int(levelUpgradeJetBall), true);
    public static void SaveLevelSkis() => SaveLoadData.SaveData(ProfileKeys.SaveLevelSkis, ProfileFormat.Int(levelUpgradeSkis), true);
    public static void SaveLevelDouble() => SaveLoadData.SaveData(ProfileKeys.SaveLevelDouble, ProfileFormat.Int(levelUpgradeDouble), true);
}
