namespace Tidelark.Game;

/// <summary>
/// Every fixed preference key of the profile. The encoded ones are strings with a check copy
/// under the key + "mh"; the plain ones (<see cref="Plain"/>) are preference integers. The names
/// are the stored format: never rename one.
/// </summary>
public static class ProfileKeys
{
    // Score, money and items: decimal integers.
    public const string SaveScore = "SaveScore";
    public const string SaveCoin = "SaveCoin";
    public const string SaveKey = "SaveKey";
    public const string SaveSkis = "SaveSkis";
    public const string SaveHeadStart = "SaveHeadStart";
    public const string SaveScoreBooster = "SaveScoreBooster";
    public const string SaveSpinWheel = "SaveSpinWheel";

    // Equipped codes: three digits.
    public const string SaveBodyHero = "SaveBodyHero";
    public const string SaveSkisHero = "SaveSkisHero";
    public const string SaveJetpackHero = "SaveJetpackHero";
    public const string SaveBoatHero = "SaveBoatHero";

    // Upgrade levels: integers 0..maxLevelItem.
    public const string SaveLevelRocket = "SaveLevelRocket";
    public const string SaveLevelPower = "SaveLevelPower";
    public const string SaveLevelMagnet = "SaveLevelMagnet";
    public const string SaveLevelXPoint = "SaveLevelXPoint";
    public const string SaveLevelCable = "SaveLevelCable";
    public const string SaveLevelJetBall = "SaveLevelJetBall";
    public const string SaveLevelSkis = "SaveLevelSkis";
    public const string SaveLevelDouble = "SaveLevelDouble";

    // Owned and trial lists: entries joined with ";".
    public const string SaveHeroUnlock = "SaveHeroUnlock";
    public const string SaveSkisUnlock = "SaveSkisUnlock";
    public const string SaveJetpackUnlock = "SaveJetpackUnlock";
    public const string SaveBoatUnlock = "SaveBoatUnlock";
    public const string SaveHeroTrial = "SaveHeroTrial";
    public const string SaveSkisTrial = "SaveSkisTrial";
    public const string SaveJetpackTrial = "SaveJetpackTrial";
    public const string SaveBoatTrial = "SaveBoatTrial";
    public const string SaveIDLike = "SaveIDLike";

    public const string SaveBonusFacebook = "SaveBonusFacebook";

    // Settings.
    public const string SaveCheckLanguage = "SaveCheckLanguage";
    public const string SaveSetLanguage = "SaveSetLanguage";
    public const string SaveSetVolumeBG = "SaveSetVolumeBG";
    public const string SaveSetVolumeAT = "SaveSetVolumeAT";
    public const string SaveReducedEffect = "SaveReducedEffect";
    public const string SaveSensitivity = "SaveSensitivity";
    public const string SaveCountryEnemy = "SaveCountryEnemy";
    public const string SaveCurvedWorld = "SaveCurvedWorld";
    public const string SaveRateGame = "SaveRateGame";
    public const string SaveCheckInviteFB = "SaveCheckInviteFB";

    // Terrain resume point; the two points in thousandths.
    public const string SaveIndexTypeTerrain = "SaveIndexTypeTerrain";
    public const string SaveIndexRunTerrain = "SaveIndexRunTerrain";
    public const string SavePointRunTerrain = "SavePointRunTerrain";
    public const string SavePointHeroTerrain = "SavePointHeroTerrain";
    public const string SaveCodeRunTerrain = "SaveCodeRunTerrain";

    public const string SaveGameGuide = "SaveGameGuide";
    /// <summary>Local date of the last start, "day;month;year".</summary>
    public const string SaveOldDay = "SaveOldDay";

    // Mission and challenge records.
    public const string SaveDataMissions = "SaveDataMissions";
    public const string SaveDataChallenge = "SaveDataChallenge";
    public const string SaveDataMissionsOld = "SaveDataMissionsOld";
    public const string SaveDataChallengeOld = "SaveDataChallengeOld";
    /// <summary>"bonusFirst;bonusWin;totalWin".</summary>
    public const string SaveBonusWinFirst = "SaveBonusWinFirst";

    /// <summary>The player's two-letter country code; no step of the game writes it yet.</summary>
    public const string CodeCountry = "CodeCountry";

    /// <summary>Plain preference integers, outside the encoder.</summary>
    public static class Plain
    {
        /// <summary>Profile layout version, compared with <c>Modules.versionCode</c>.</summary>
        public const string SaveVersionCode = "SaveVersionCode";
        public const string ShowDownBoat = "ShowDownBoat";
        /// <summary>Program starts, at most 1000; counted by the boot scene.</summary>
        public const string SaveTotalUseGame = "SaveTotalUseGame";

        // A stored date-time is six integers under a caller's name plus these suffixes.
        public const string Year = "Year";
        public const string Month = "Month";
        public const string Day = "Day";
        public const string Hour = "Hour";
        public const string Minute = "Minute";
        public const string Second = "Second";

        /// <summary>Date-time names in use: the free key and the free hoverboard boxes.</summary>
        public const string GetKey = "GetKey";
        public const string GetSkis = "GetSkis";
    }
}
