/*
 * Fills the static profile fields from storage in a fixed order: key, totals and items, settings,
 * language, terrain resume point, day change, records, then the task store's event. LoadDataSave
 * drives the steps, and the small readers below it hold the ranges and forms that stored values
 * must meet. Some steps also write: the language detection, the drop of an old terrain point and
 * the day change each save what they changed. Moving a step can therefore change what is stored,
 * not just what is in memory.
 */
namespace Tidelark.Game;

// The profile load: once at boot, before anything else reads the profile. Every value falls
// back to its default when it is missing, fails its check or is not of its form.
public static partial class Modules
{
    /// <summary>Profile load, last step: the task list reads its own keys. The task store subscribes.</summary>
    public static event Action? onLoadTaskStore;

    /// <summary>Reads the whole profile into the context (see the steps below, in order).</summary>
    public static void LoadDataSave()
    {
        // Stays ahead of the profile reads below. ResetProfileToDefaults forgets the key, so a
        // load after a reset binds it again here.
        SaveLoadData.BindKeyToDevice();
        LoadTotalsAndItems();
        // The settings are read before the language: a successful language detection saves
        // all settings, and must write back the player's, not the start values.
        LoadSettings();
        // When detection is on but the device language is not supported, the stored code is used
        // and autoCheckLang stays 1, so the next start tries again.
        LoadLanguage();
        clickRate = ProfileFormat.ReadInt(ProfileKeys.SaveRateGame, ProfileDefaults.RateGame);
        // Not final yet: CheckDayChange below puts the default back when the stored date is not
        // today's.
        coinMaxInvite = ProfileFormat.ReadInt(ProfileKeys.SaveCheckInviteFB, ProfileDefaults.CheckInviteFB);
        // Must run before LoadTerrainResume. On a version change it removes the five keys, so the
        // load then finds nothing and takes the defaults; the other way round, this session would
        // still hold the old point.
        DropOldTerrainResume();
        LoadTerrainResume();
        gameGuide = ReadGameGuide();
        CheckDayChange();
        LoadRecords();
        // Subscribers must be attached before LoadDataSave is called, and they find the totals,
        // settings and records already loaded. showDownBoat is read only after this call, so they
        // can't rely on it.
        onLoadTaskStore?.Invoke();
        // A plain preference with no range check in the read, so the next line does it: 0 and 1
        // are kept, a stored 2 gives the default.
        int shown = PlayerPrefs.GetInt(ProfileKeys.Plain.ShowDownBoat, ProfileDefaults.ShowDownBoat);
        showDownBoat = shown is 0 or 1 ? shown : ProfileDefaults.ShowDownBoat;
        TraceSession.Current?.ProfileLoaded();
    }

    static void LoadTotalsAndItems()
    {
        // SaveScore stores the score rounded, so a fraction does not survive a restart: 1234.6
        // comes back as 1235.
        totalScore = ProfileFormat.ReadInt(ProfileKeys.SaveScore, ProfileDefaults.Score);
        totalCoin = ProfileFormat.ReadInt(ProfileKeys.SaveCoin, ProfileDefaults.Coin);
        totalKey = ProfileFormat.ReadInt(ProfileKeys.SaveKey, ProfileDefaults.Key);
        // The hoverboards, head starts and score boosters are bounded by 0 and their own maximum;
        // the other totals here pass no range.
        totalSkis = ProfileFormat.ReadInt(ProfileKeys.SaveSkis, ProfileDefaults.Skis, 0, maxHoverboard);
        totalHeadStart = ProfileFormat.ReadInt(ProfileKeys.SaveHeadStart, ProfileDefaults.HeadStart, 0, maxHeadstart);
        totalScoreBooster = ProfileFormat.ReadInt(ProfileKeys.SaveScoreBooster, ProfileDefaults.ScoreBooster, 0, maxScorebooster);
        totalWheelSpin = ProfileFormat.ReadInt(ProfileKeys.SaveSpinWheel, ProfileDefaults.SpinWheel);

        codeHeroUse = ProfileFormat.ReadCode(ProfileKeys.SaveBodyHero, ProfileDefaults.BodyHero);
        codeSkisUse = ProfileFormat.ReadCode(ProfileKeys.SaveSkisHero, ProfileDefaults.SkisHero);
        codeJetpackUse = ProfileFormat.ReadCode(ProfileKeys.SaveJetpackHero, ProfileDefaults.JetpackHero);
        codeBoatUse = ProfileFormat.ReadCode(ProfileKeys.SaveBoatHero, ProfileDefaults.BoatHero);

        levelUpgradeRocket = ReadLevel(ProfileKeys.SaveLevelRocket);
        levelUpgradePower = ReadLevel(ProfileKeys.SaveLevelPower);
        levelUpgradeMagnet = ReadLevel(ProfileKeys.SaveLevelMagnet);
        levelUpgradeXPoint = ReadLevel(ProfileKeys.SaveLevelXPoint);
        levelUpgradeCable = ReadLevel(ProfileKeys.SaveLevelCable);
        levelUpgradeJetBall = ReadLevel(ProfileKeys.SaveLevelJetBall);
        levelUpgradeSkis = ReadLevel(ProfileKeys.SaveLevelSkis);
        levelUpgradeDouble = ReadLevel(ProfileKeys.SaveLevelDouble);

        listHeroUnlock = ProfileFormat.ReadList(ProfileKeys.SaveHeroUnlock, ProfileDefaults.HeroUnlock, ProfileFormat.IsCode);
        listSkisUnlock = ProfileFormat.ReadList(ProfileKeys.SaveSkisUnlock, ProfileDefaults.SkisUnlock, ProfileFormat.IsCode);
        listJetpackUnlock = ProfileFormat.ReadList(ProfileKeys.SaveJetpackUnlock, ProfileDefaults.JetpackUnlock, ProfileFormat.IsCode);
        listBoatUnlock = ProfileFormat.ReadList(ProfileKeys.SaveBoatUnlock, ProfileDefaults.BoatUnlock, ProfileFormat.IsCode);
        // Trial lists have their own entry check, apart from the plain code check of the owned
        // lists; their start values hold "xxx" beside the numbered codes.
        listHeroTrial = ProfileFormat.ReadList(ProfileKeys.SaveHeroTrial, ProfileDefaults.HeroTrial, ProfileFormat.IsTrialEntry);
        listSkisTrial = ProfileFormat.ReadList(ProfileKeys.SaveSkisTrial, ProfileDefaults.SkisTrial, ProfileFormat.IsTrialEntry);
        listJetpackTrial = ProfileFormat.ReadList(ProfileKeys.SaveJetpackTrial, ProfileDefaults.JetpackTrial, ProfileFormat.IsTrialEntry);
        listBoatTrial = ProfileFormat.ReadList(ProfileKeys.SaveBoatTrial, ProfileDefaults.BoatTrial, ProfileFormat.IsTrialEntry);
        listIDLike = ProfileFormat.ReadList(ProfileKeys.SaveIDLike, ProfileDefaults.IDLike, ProfileFormat.IsId);

        bonusFacebook = ProfileFormat.ReadText(ProfileKeys.SaveBonusFacebook, ProfileDefaults.BonusFacebook);
    }

    /// <summary>
    /// One rule for the eight upgrade levels: the same default, and a range from 0 to maxLevelItem.
    /// </summary>
    static int ReadLevel(string key) => ProfileFormat.ReadInt(key, ProfileDefaults.Level, 0, maxLevelItem);

    static void LoadSettings()
    {
        volumeBackground = ProfileFormat.ReadInt(ProfileKeys.SaveSetVolumeBG, ProfileDefaults.VolumeBG, 0, 1);
        volumeAction = ProfileFormat.ReadInt(ProfileKeys.SaveSetVolumeAT, ProfileDefaults.VolumeAT, 0, 1);
        reducedEffect = ProfileFormat.ReadInt(ProfileKeys.SaveReducedEffect, ProfileDefaults.ReducedEffect, 0, 2);
        // This range keeps SwipeDistanceOffset between 10 and −10: 0 gives 2 × 50 ÷ 10 = 10, and
        // 100 gives −10. Only the field is set here; UpdateValueSensitivity is what hands the
        // offset to the main page.
        valueSensitivity = ProfileFormat.ReadInt(ProfileKeys.SaveSensitivity, ProfileDefaults.Sensitivity, 0, 100);
        countryEnemy = ProfileFormat.ReadInt(ProfileKeys.SaveCountryEnemy, ProfileDefaults.CountryEnemy, 0, 1);
        curvedWorld = ProfileFormat.ReadInt(ProfileKeys.SaveCurvedWorld, ProfileDefaults.CurvedWorld, 0, 1);
    }

    /// <summary>
    /// The match is exact and case-sensitive, so a stored "yes" gives the default.
    /// </summary>
    static string ReadGameGuide()
    {
        string guide = ProfileFormat.ReadText(ProfileKeys.SaveGameGuide, ProfileDefaults.GameGuide);
        return guide is "YES" or "NO" ? guide : ProfileDefaults.GameGuide;
    }

    static void LoadRecords()
    {
        dataMissionsUse = ProfileFormat.ReadText(ProfileKeys.SaveDataMissions, ProfileDefaults.Record);
        dataChallengeUse = ProfileFormat.ReadText(ProfileKeys.SaveDataChallenge, ProfileDefaults.Record);
        dataMissionsOld = ProfileFormat.ReadText(ProfileKeys.SaveDataMissionsOld, ProfileDefaults.Record);
        dataChallengeOld = ProfileFormat.ReadText(ProfileKeys.SaveDataChallengeOld, ProfileDefaults.Record);
        // The order is that of SaveBonusWinFirst: "1;0;4" gives bonusFirst 1, bonusWin 0 and
        // totalWin 4. Text that does not parse gives null and the default text is parsed instead,
        // so that default must itself hold three integers.
        int[] firstWin = ProfileFormat.ParseInts(SaveLoadData.LoadData(ProfileKeys.SaveBonusWinFirst, true), 3)
            ?? ProfileFormat.ParseInts(ProfileDefaults.BonusWinFirst, 3)!;
        bonusFirst = firstWin[0];
        bonusWin = firstWin[1];
        totalWin = firstWin[2];
    }

    /// <summary>The stored country code, "Null" when none is stored (or it fails its check).</summary>
    public static string LoadCodeCountry() => ProfileFormat.ReadText(ProfileKeys.CodeCountry, GetCountryPlayer.UnknownCode);
}
