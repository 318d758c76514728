/*
 * Lists the encoded profile values as a table, so that a test can treat them alike instead of
 * naming each member of Modules. A row pairs a storage key with delegates that set, save and read
 * its member, and with the text expected when nothing is stored. A test can take one key from Keys
 * and find its row with Of, or fill the whole profile with SetAndSaveAll. After a restart, Read
 * should then give the text it gave before, or Default where the stored value was refused. The
 * delegates work on the static state of Modules, so the rows hold no profile data themselves.
 */
using System.Globalization;

namespace Tidelark.Game.Tests.Core.Profile;

/// <summary>
/// Every encoded profile value: its key, a value the game could store that is not the default,
/// the save that writes it, how the member reads as text, and the default text.
/// </summary>
internal sealed record StoredValue(string Key, Action Set, Action Save, Func<string> Read, string Default)
{
    /// <summary>
    /// The invariant culture keeps the text the same on every machine; a local minus sign could
    /// otherwise break the comparison with Default.
    /// </summary>
    static string I(int v) => v.ToString(CultureInfo.InvariantCulture);
    /// <summary>
    /// Keeps at most three decimals and drops trailing zeros, so -12.3456 reads as "-12.346", 4.5
    /// as "4.5" and 0 as "0". Differences smaller than that do not show in a comparison.
    /// </summary>
    static string F(float v) => v.ToString("0.###", CultureInfo.InvariantCulture);
    /// <summary>
    /// The order of the list is part of the text, so a reordered list counts as changed. An empty
    /// list gives "", which is the default text of SaveIDLike.
    /// </summary>
    static string L(List<string> l) => string.Join(",", l);

    /// <summary>
    /// A new row needs a Set value whose Read text differs from Default, or a lost save would look
    /// like a successful one. Keys must be unique, because Of depends on it. Seven rows, from
    /// SaveSetLanguage to SaveCurvedWorld without SaveCheckLanguage, share SaveSettingValue, so
    /// saving one of them also writes the current values of the other six. List rows build a new
    /// list on each Set, so a test that changes the list cannot spoil a later Set.
    /// SaveBonusWinFirst keeps three members under one key and reads as "1,4,27" once set.
    /// </summary>
    public static readonly StoredValue[] All =
    {
        new("SaveScore", () => Modules.totalScore = 123456f, Modules.SaveScore, () => F(Modules.totalScore), "100"),
        new("SaveCoin", () => Modules.totalCoin = 987654, Modules.SaveCoin, () => I(Modules.totalCoin), "0"),
        new("SaveKey", () => Modules.totalKey = 42, Modules.SaveKey, () => I(Modules.totalKey), "0"),
        new("SaveSkis", () => Modules.totalSkis = 77, Modules.SaveSkis, () => I(Modules.totalSkis), "5"),
        new("SaveHeadStart", () => Modules.totalHeadStart = 7, Modules.SaveHeadStart, () => I(Modules.totalHeadStart), "0"),
        new("SaveScoreBooster", () => Modules.totalScoreBooster = 321, Modules.SaveScoreBooster, () => I(Modules.totalScoreBooster), "0"),
        new("SaveSpinWheel", () => Modules.totalWheelSpin = 9, Modules.SaveSpinWheel, () => I(Modules.totalWheelSpin), "0"),
        new("SaveBodyHero", () => Modules.codeHeroUse = "005", Modules.SaveBodyHero, () => Modules.codeHeroUse, "001"),
        new("SaveSkisHero", () => Modules.codeSkisUse = "018", Modules.SaveSkisHero, () => Modules.codeSkisUse, "003"),
        new("SaveJetpackHero", () => Modules.codeJetpackUse = "008", Modules.SaveJetpackHero, () => Modules.codeJetpackUse, "001"),
        new("SaveBoatHero", () => Modules.codeBoatUse = "004", Modules.SaveBoatHero, () => Modules.codeBoatUse, "001"),
        new("SaveLevelRocket", () => Modules.levelUpgradeRocket = 1, Modules.SaveLevelRocket, () => I(Modules.levelUpgradeRocket), "0"),
        new("SaveLevelPower", () => Modules.levelUpgradePower = 2, Modules.SaveLevelPower, () => I(Modules.levelUpgradePower), "0"),
        new("SaveLevelMagnet", () => Modules.levelUpgradeMagnet = 3, Modules.SaveLevelMagnet, () => I(Modules.levelUpgradeMagnet), "0"),
        new("SaveLevelXPoint", () => Modules.levelUpgradeXPoint = 4, Modules.SaveLevelXPoint, () => I(Modules.levelUpgradeXPoint), "0"),
        new("SaveLevelCable", () => Modules.levelUpgradeCable = 5, Modules.SaveLevelCable, () => I(Modules.levelUpgradeCable), "0"),
        new("SaveLevelJetBall", () => Modules.levelUpgradeJetBall = 6, Modules.SaveLevelJetBall, () => I(Modules.levelUpgradeJetBall), "0"),
        new("SaveLevelSkis", () => Modules.levelUpgradeSkis = 7, Modules.SaveLevelSkis, () => I(Modules.levelUpgradeSkis), "0"),
        new("SaveLevelDouble", () => Modules.levelUpgradeDouble = 10, Modules.SaveLevelDouble, () => I(Modules.levelUpgradeDouble), "0"),
        new("SaveHeroUnlock", () => Modules.listHeroUnlock = new() { "001", "002", "009" }, Modules.SaveListHeroUnlock, () => L(Modules.listHeroUnlock), "001"),
        new("SaveSkisUnlock", () => Modules.listSkisUnlock = new() { "003", "018", "020" }, Modules.SaveListSkisUnlock, () => L(Modules.listSkisUnlock), "003,018"),
        new("SaveJetpackUnlock", () => Modules.listJetpackUnlock = new() { "001", "008" }, Modules.SaveListJetpackUnlock, () => L(Modules.listJetpackUnlock), "001"),
        new("SaveBoatUnlock", () => Modules.listBoatUnlock = new() { "001", "004" }, Modules.SaveListBoatUnlock, () => L(Modules.listBoatUnlock), "001"),
        new("SaveHeroTrial", () => Modules.listHeroTrial = new() { "xxx", "004" }, Modules.SaveListHeroTrial, () => L(Modules.listHeroTrial), "xxx,002,003,004,007"),
        new("SaveSkisTrial", () => Modules.listSkisTrial = new() { "xxx", "015" }, Modules.SaveListSkisTrial, () => L(Modules.listSkisTrial), "xxx,007,008,011,015"),
        new("SaveJetpackTrial", () => Modules.listJetpackTrial = new() { "xxx" }, Modules.SaveListJetpackTrial, () => L(Modules.listJetpackTrial), "xxx,008"),
        new("SaveBoatTrial", () => Modules.listBoatTrial = new() { "xxx", "004" }, Modules.SaveListBoatTrial, () => L(Modules.listBoatTrial), "xxx"),
        new("SaveIDLike", () => Modules.listIDLike = new() { "p1", "abc-9", "Z_z.1" }, Modules.SaveListIDLike, () => L(Modules.listIDLike), ""),
        new("SaveBonusFacebook", () => Modules.bonusFacebook = "Yes", Modules.SaveBonusFacebook, () => Modules.bonusFacebook, "No"),
        new("SaveCheckLanguage", () => Modules.autoCheckLang = 0, Modules.SaveCheckLanguage, () => I(Modules.autoCheckLang), "1"),
        new("SaveSetLanguage", () => Modules.indexLanguage = 6, Modules.SaveSettingValue, () => I(Modules.indexLanguage), "0"),
        new("SaveSetVolumeBG", () => Modules.volumeBackground = 0, Modules.SaveSettingValue, () => I(Modules.volumeBackground), "1"),
        new("SaveSetVolumeAT", () => Modules.volumeAction = 0, Modules.SaveSettingValue, () => I(Modules.volumeAction), "1"),
        new("SaveReducedEffect", () => Modules.reducedEffect = 2, Modules.SaveSettingValue, () => I(Modules.reducedEffect), "1"),
        new("SaveSensitivity", () => Modules.valueSensitivity = 37, Modules.SaveSettingValue, () => I(Modules.valueSensitivity), "92"),
        new("SaveCountryEnemy", () => Modules.countryEnemy = 0, Modules.SaveSettingValue, () => I(Modules.countryEnemy), "1"),
        new("SaveCurvedWorld", () => Modules.curvedWorld = 0, Modules.SaveSettingValue, () => I(Modules.curvedWorld), "1"),
        new("SaveRateGame", () => Modules.clickRate = 1, Modules.SaveRateGame, () => I(Modules.clickRate), "0"),
        new("SaveCheckInviteFB", () => Modules.coinMaxInvite = 1200, Modules.SaveCheckInviteFB, () => I(Modules.coinMaxInvite), "5000"),
        new("SaveIndexTypeTerrain", () => Modules.indexTypeTerrain = 3, Modules.SaveIndexTypeTerrain, () => I(Modules.indexTypeTerrain), "0"),
        new("SaveIndexRunTerrain", () => Modules.indexRunTerrain = 17, Modules.SaveIndexRunTerrain, () => I(Modules.indexRunTerrain), "0"),
        new("SavePointRunTerrain", () => Modules.pointRunTerrain = -12.3456f, Modules.SavePointRunTerrain, () => F(Modules.pointRunTerrain), "0"),
        new("SavePointHeroTerrain", () => Modules.pointHeroTerrain = 4.5f, Modules.SavePointHeroTerrain, () => F(Modules.pointHeroTerrain), "0"),
        new("SaveCodeRunTerrain", () => Modules.listCodeTerrain = "A01;B12;C07", Modules.SaveCodeRunTerrain, () => Modules.listCodeTerrain, ""),
        new("SaveGameGuide", () => Modules.gameGuide = "NO", Modules.SaveGameGuide, () => Modules.gameGuide, "YES"),
        new("SaveDataMissions", () => Modules.dataMissionsUse = "m;3;2;15;0;500", Modules.SaveDataMissions, () => Modules.dataMissionsUse, ""),
        new("SaveDataChallenge", () => Modules.dataChallengeUse = "c;1;RUN;3;100,500", Modules.SaveDataChallenge, () => Modules.dataChallengeUse, ""),
        new("SaveDataMissionsOld", () => Modules.dataMissionsOld = "m;0;1;8;1;2", Modules.SaveDataMissionsOld, () => Modules.dataMissionsOld, ""),
        new("SaveDataChallengeOld", () => Modules.dataChallengeOld = "c;0;GO;5;1,3", Modules.SaveDataChallengeOld, () => Modules.dataChallengeOld, ""),
        new("SaveBonusWinFirst", () => { Modules.bonusFirst = 1; Modules.bonusWin = 4; Modules.totalWin = 27; }, Modules.SaveBonusWinFirst,
            () => string.Join(",", I(Modules.bonusFirst), I(Modules.bonusWin), I(Modules.totalWin)), "0,0,0"),
    };

    /// <summary>
    /// Single throws when no row or more than one has the key, so a misspelt key or a doubled row
    /// fails at the lookup and not later with a confusing value.
    /// </summary>
    public static StoredValue Of(string key) => All.Single(v => v.Key == key);

    /// <summary>
    /// Hands out keys and not the rows themselves: xUnit can serialize a string and so list each
    /// key as its own case, which it cannot do with a record of delegates. The test gets the row
    /// back through Of.
    /// </summary>
    public static TheoryData<string> Keys()
    {
        var data = new TheoryData<string>();
        foreach (StoredValue v in All) data.Add(v.Key);
        return data;
    }

    /// <summary>
    /// Leaves each listed member at its non-default value, both in memory and in the store. It
    /// replaces whatever the profile held, so a test that needs other values must set them
    /// afterwards.
    /// </summary>
    public static void SetAndSaveAll()
    {
        foreach (StoredValue v in All)
        {
            // Set has to come before Save, which writes whatever Modules holds at that moment. The
            // shared SaveSettingValue first runs while later settings still have their old values;
            // the last of its rows writes all seven in their new state.
            v.Set();
            v.Save();
        }
    }
}
