/*
 * Assigns start values to the profile fields in memory and forgets the bound key, without writing
 * any preference here. A following LoadDataSave then reads storage as after a restart. The values
 * are literals, so a field added to the load needs its own line here too.
 */
namespace Tidelark.Game;

// Puts every member the profile load sets back to its program-start value, as a fresh process
// would have it. Tests use it to simulate a restart.
public static partial class Modules
{
    internal static void ResetProfileToDefaults()
    {
        totalScore = 100f;
        totalCoin = 0;
        totalKey = 10;
        totalSkis = 5;
        totalHeadStart = 0;
        totalScoreBooster = 0;
        totalWheelSpin = 0;
        codeHeroUse = "001";
        codeSkisUse = "003";
        codeJetpackUse = "001";
        codeBoatUse = "001";
        levelUpgradeRocket = levelUpgradePower = levelUpgradeMagnet = levelUpgradeXPoint = 0;
        levelUpgradeCable = levelUpgradeJetBall = levelUpgradeSkis = levelUpgradeDouble = 0;
        listHeroUnlock = new() { "001" };
        listSkisUnlock = new() { "003", "018" };
        listJetpackUnlock = new() { "001" };
        listBoatUnlock = new() { "001" };
        listHeroTrial = new() { "xxx", "002", "003", "004", "007" };
        listSkisTrial = new() { "xxx", "007", "008", "011", "015" };
        listJetpackTrial = new() { "xxx", "008" };
        listBoatTrial = new() { "xxx" };
        listIDLike = new();
        bonusFacebook = "No";

        indexLanguage = 0;
        autoCheckLang = 1;
        volumeBackground = 1;
        volumeAction = 1;
        reducedEffect = 1;
        valueSensitivity = 92;
        countryEnemy = 1;
        curvedWorld = 1;
        clickRate = 0;
        coinMaxInvite = 5000;
        // LoadLanguage picks a name only while this is "Null"; any other value would carry over
        // into the simulated restart.
        fbName = "Null";

        indexTypeTerrain = 0;
        indexRunTerrain = 0;
        pointRunTerrain = 0f;
        pointHeroTerrain = 0f;
        listCodeTerrain = "";
        gameGuide = "YES";

        dataMissionsUse = dataChallengeUse = dataMissionsOld = dataChallengeOld = "";
        // CheckDayChange only ever raises these flags, so without this a new day seen earlier
        // would still show after a same-day load.
        newMissions = newChallenge = false;
        bonusFirst = bonusWin = totalWin = 0;
        showDownBoat = 0;

        // The next LoadDataSave binds the key again as its first step.
        SaveLoadData.ForgetKey();
    }
}
