/*
 * Makes the random but repeatable profile changes of the kill test, and the text by which two
 * profiles are compared. Apply seeds a generator from the seed and the step, picks an operation,
 * runs its change on the static Modules members and, if asked, its save. The probe process applies
 * steps with saves; the test replays the same steps without them and compares snapshots. Many
 * changes build on the current values, so steps must run in order from the same start.
 */
using System.Globalization;

namespace Tidelark.Game.Tests.Core.Profile;

/// <summary>
/// Random profile changes as the game makes them: change a member, then call its save. Step k of
/// a sequence depends only on the seed, k and the profile as it stands, so a sequence can be
/// replayed in memory (no saves) to know what the profile must hold after any step.
/// </summary>
internal static class ProfileOps
{
    /// <summary>
    /// Change alters memory only, and Save has to write every member that Change touched. Otherwise
    /// the replay, which never saves, would differ from the profile loaded from disk.
    /// </summary>
    sealed record Op(string Name, Action<System.Random> Change, Action Save);

    static readonly string[] CodeLetters = { "A", "B", "C", "D" };

    /// <summary>
    /// Apply picks by index, so adding, removing or moving an entry changes what a given seed
    /// produces. Values must stay within what the load accepts, because a refused value reads back
    /// as its default and fails the comparison; hence the clamps, and levels from 0 to 10, as the
    /// upper bound of Next is excluded. "resume" saves the whole resume point, while "resumeCode"
    /// and "resumeHero" change and save one part of it. A member changed here must also appear in
    /// Snapshot, or its loss goes unnoticed.
    /// </summary>
    static readonly Op[] Ops =
    {
        new("coin", r => Modules.totalCoin = Math.Max(0, Modules.totalCoin + r.Next(-800, 2500)), Modules.SaveCoin),
        new("key", r => Modules.totalKey = Math.Max(0, Modules.totalKey + r.Next(-4, 7)), Modules.SaveKey),
        new("skis", r => Modules.totalSkis = Math.Clamp(Modules.totalSkis + r.Next(-3, 5), 0, Modules.maxHoverboard), Modules.SaveSkis),
        new("headStart", r => Modules.totalHeadStart = Math.Clamp(Modules.totalHeadStart + r.Next(-2, 3), 0, Modules.maxHeadstart), Modules.SaveHeadStart),
        new("scoreBooster", r => Modules.totalScoreBooster = Math.Clamp(Modules.totalScoreBooster + r.Next(-2, 4), 0, Modules.maxScorebooster), Modules.SaveScoreBooster),
        new("wheelSpin", r => Modules.totalWheelSpin = Math.Max(0, Modules.totalWheelSpin + r.Next(-1, 3)), Modules.SaveSpinWheel),
        new("score", r => Modules.totalScore = Math.Max(Modules.totalScore, r.Next(0, 2_000_000)), Modules.SaveScore),
        new("levelRocket", r => Modules.levelUpgradeRocket = r.Next(0, 11), Modules.SaveLevelRocket),
        new("levelPower", r => Modules.levelUpgradePower = r.Next(0, 11), Modules.SaveLevelPower),
        new("levelMagnet", r => Modules.levelUpgradeMagnet = r.Next(0, 11), Modules.SaveLevelMagnet),
        new("levelXPoint", r => Modules.levelUpgradeXPoint = r.Next(0, 11), Modules.SaveLevelXPoint),
        new("levelCable", r => Modules.levelUpgradeCable = r.Next(0, 11), Modules.SaveLevelCable),
        new("levelJetBall", r => Modules.levelUpgradeJetBall = r.Next(0, 11), Modules.SaveLevelJetBall),
        new("levelSkis", r => Modules.levelUpgradeSkis = r.Next(0, 11), Modules.SaveLevelSkis),
        new("levelDouble", r => Modules.levelUpgradeDouble = r.Next(0, 11), Modules.SaveLevelDouble),
        new("heroUnlock", r => Unlock(Modules.listHeroUnlock, r), Modules.SaveListHeroUnlock),
        new("skisUnlock", r => Unlock(Modules.listSkisUnlock, r), Modules.SaveListSkisUnlock),
        new("jetpackUnlock", r => Unlock(Modules.listJetpackUnlock, r), Modules.SaveListJetpackUnlock),
        new("boatUnlock", r => Unlock(Modules.listBoatUnlock, r), Modules.SaveListBoatUnlock),
        new("heroTrial", r => EndTrial(Modules.listHeroTrial, r), Modules.SaveListHeroTrial),
        new("skisTrial", r => EndTrial(Modules.listSkisTrial, r), Modules.SaveListSkisTrial),
        new("jetpackTrial", r => EndTrial(Modules.listJetpackTrial, r), Modules.SaveListJetpackTrial),
        new("boatTrial", r => EndTrial(Modules.listBoatTrial, r), Modules.SaveListBoatTrial),
        new("heroUse", r => Modules.codeHeroUse = Pick(Modules.listHeroUnlock, r), Modules.SaveBodyHero),
        new("skisUse", r => Modules.codeSkisUse = Pick(Modules.listSkisUnlock, r), Modules.SaveSkisHero),
        new("jetpackUse", r => Modules.codeJetpackUse = Pick(Modules.listJetpackUnlock, r), Modules.SaveJetpackHero),
        new("boatUse", r => Modules.codeBoatUse = Pick(Modules.listBoatUnlock, r), Modules.SaveBoatHero),
        new("like", Like, Modules.SaveListIDLike),
        new("settings", ChangeSetting, Modules.SaveSettingValue),
        new("resume", Resume, Modules.SaveRunTerrainPoint),
        new("resumeCode", r => Modules.listCodeTerrain = r.Next(3) == 0 ? "" : TerrainCodes(r), Modules.SaveCodeRunTerrain),
        new("resumeHero", r => Modules.pointHeroTerrain = r.Next(-50_000, 50_000) / 1000f, Modules.SavePointHeroTerrain),
        new("guide", r => Modules.gameGuide = r.Next(2) == 0 ? "YES" : "NO", Modules.SaveGameGuide),
        new("missions", r => Modules.dataMissionsUse = r.Next(3) == 0 ? "" : Record(r), Modules.SaveDataMissions),
        new("challengeOld", r => Modules.dataChallengeOld = r.Next(3) == 0 ? "" : Record(r), Modules.SaveDataChallengeOld),
        new("bonusWin", r => { Modules.bonusFirst = r.Next(2); Modules.bonusWin = r.Next(0, 50); Modules.totalWin = r.Next(0, 500); }, Modules.SaveBonusWinFirst),
        new("rate", r => Modules.clickRate = r.Next(2), Modules.SaveRateGame),
        new("facebook", r => Modules.bonusFacebook = r.Next(2) == 0 ? "No" : "Yes", Modules.SaveBonusFacebook),
    };

    /// <summary>
    /// Each step gets its own generator, so its draws don't depend on how many numbers earlier
    /// steps used. Seed 2 and step 5 give 2,000,006 + 5 = 2,000,011. A large seed, such as a tick
    /// count, overflows int; unchecked lets it wrap, to the same number in both processes.
    /// </summary>
    static System.Random StepRandom(int seed, int step) => new(unchecked(seed * 1_000_003 + step));

    /// <summary>Applies step <paramref name="step"/> of the sequence and, when asked, saves it.</summary>
    public static string Apply(int seed, int step, bool save)
    {
        System.Random r = StepRandom(seed, step);
        // The first draw selects the operation and the same generator then feeds its change, so
        // the order of draws is part of the sequence.
        Op op = Ops[r.Next(Ops.Length)];
        op.Change(r);
        // The save returns before Apply does, so the probe reports a step only after its save.
        if (save) op.Save();
        return op.Name;
    }

    /// <summary>
    /// Everything the operations touch, as text, in the precision the profile keeps (the best
    /// score as an integer, the points in thousandths).
    /// </summary>
    public static string Snapshot()
    {
        static string I(int v) => v.ToString(CultureInfo.InvariantCulture);
        // Three fixed decimals match the stored thousandths: 3.25 becomes "3.250" whether it was
        // loaded or only replayed.
        static string F(float v) => v.ToString("F3", CultureInfo.InvariantCulture);
        // The brackets keep neighbouring lists apart and make an empty one visible. Entries stay
        // in list order, so a changed order counts as a difference.
        static string L(List<string> l) => "[" + string.Join(",", l) + "]";
        // The score is rounded because the replay holds it as it was set in memory, while a loaded
        // profile holds the stored integer.
        return string.Join(" ",
            "coin=" + I(Modules.totalCoin), "key=" + I(Modules.totalKey), "skis=" + I(Modules.totalSkis),
            "headStart=" + I(Modules.totalHeadStart), "booster=" + I(Modules.totalScoreBooster),
            "spin=" + I(Modules.totalWheelSpin), "score=" + F(MathF.Round(Modules.totalScore, MidpointRounding.AwayFromZero)),
            "levels=" + string.Join(",", I(Modules.levelUpgradeRocket), I(Modules.levelUpgradePower), I(Modules.levelUpgradeMagnet),
                I(Modules.levelUpgradeXPoint), I(Modules.levelUpgradeCable), I(Modules.levelUpgradeJetBall),
                I(Modules.levelUpgradeSkis), I(Modules.levelUpgradeDouble)),
            "use=" + string.Join(",", Modules.codeHeroUse, Modules.codeSkisUse, Modules.codeJetpackUse, Modules.codeBoatUse),
            "unlock=" + L(Modules.listHeroUnlock) + L(Modules.listSkisUnlock) + L(Modules.listJetpackUnlock) + L(Modules.listBoatUnlock),
            "trial=" + L(Modules.listHeroTrial) + L(Modules.listSkisTrial) + L(Modules.listJetpackTrial) + L(Modules.listBoatTrial),
            "likes=" + L(Modules.listIDLike),
            "settings=" + string.Join(",", I(Modules.indexLanguage), I(Modules.volumeBackground), I(Modules.volumeAction),
                I(Modules.reducedEffect), I(Modules.valueSensitivity), I(Modules.countryEnemy), I(Modules.curvedWorld)),
            "resume=" + string.Join(",", I(Modules.indexTypeTerrain), I(Modules.indexRunTerrain), F(Modules.pointRunTerrain),
                F(Modules.pointHeroTerrain), Modules.listCodeTerrain),
            "guide=" + Modules.gameGuide, "missions=" + Modules.dataMissionsUse, "challengeOld=" + Modules.dataChallengeOld,
            "bonusWin=" + string.Join(",", I(Modules.bonusFirst), I(Modules.bonusWin), I(Modules.totalWin)),
            "rate=" + I(Modules.clickRate), "facebook=" + Modules.bonusFacebook);
    }

    static void Unlock(List<string> owned, System.Random r)
    {
        // Gives "001" to "039". Three digits are needed, as the load refuses a shorter code such
        // as "01". A code already owned leaves the list as it was.
        string code = r.Next(1, 40).ToString("000", CultureInfo.InvariantCulture);
        if (!owned.Contains(code)) owned.Add(code);
    }

    static void EndTrial(List<string> trials, System.Random r)
    {
        // An empty list would throw at the index below. The "xxx" entry is never removed, so a
        // list that has it cannot run empty.
        int ends = r.Next(trials.Count);
        if (trials[ends] != "xxx") trials.RemoveAt(ends);
    }

    /// <summary>
    /// The list must not be empty. The unlock lists it is used on only grow in these operations,
    /// and the pick depends on what earlier steps unlocked.
    /// </summary>
    static string Pick(List<string> list, System.Random r) => list[r.Next(list.Count)];

    static void Like(System.Random r)
    {
        var likes = Modules.listIDLike;
        // With an empty list the second draw is skipped, so the number of draws depends on the
        // profile. Otherwise about one step in three removes a like.
        if (likes.Count > 0 && r.Next(3) == 0) likes.RemoveAt(r.Next(likes.Count));
        else
        {
            likes.Add("p" + r.Next(1_000_000).ToString(CultureInfo.InvariantCulture));
            // The new like is already in, so the 101st entry pushes out the oldest and the list
            // stays at 100.
            if (likes.Count > 100) likes.RemoveAt(0);
        }
    }

    static void ChangeSetting(System.Random r)
    {
        // Draws 0 to 6; 6 falls to the default case, the language.
        switch (r.Next(7))
        {
            // Switches between 0 and 1, which holds only while the value is one of the two.
            case 0: Modules.volumeBackground = 1 - Modules.volumeBackground; break;
            case 1: Modules.volumeAction = 1 - Modules.volumeAction; break;
            case 2: Modules.reducedEffect = r.Next(3); break;
            // 0 to 100; the load refuses 101.
            case 3: Modules.valueSensitivity = r.Next(101); break;
            case 4: Modules.countryEnemy = 1 - Modules.countryEnemy; break;
            case 5: Modules.curvedWorld = 1 - Modules.curvedWorld; break;
            // Kept inside the table, since an index outside it is saved as English. The probe and
            // the fixture use an English device, where no detection replaces the drawn language on
            // loading.
            default: Modules.indexLanguage = r.Next(AllLanguages.listLangShort.Count); break;
        }
    }

    static void Resume(System.Random r)
    {
        Modules.indexTypeTerrain = r.Next(0, 6);
        Modules.indexRunTerrain = r.Next(0, 40);
        // Whole thousandths, the precision the store keeps, so nothing is lost in saving: a draw
        // of -12346 becomes -12.346.
        Modules.pointRunTerrain = r.Next(-300_000, 300_000) / 1000f;
        Modules.pointHeroTerrain = r.Next(-5_000, 20_000) / 1000f;
        Modules.listCodeTerrain = TerrainCodes(r);
    }

    /// <summary>
    /// One to five codes of a letter and two digits, such as "A07;C42". It never returns an empty
    /// text; "resumeCode" draws that case itself.
    /// </summary>
    static string TerrainCodes(System.Random r) =>
        string.Join(";", Enumerable.Range(0, r.Next(1, 6)).Select(_ => CodeLetters[r.Next(CodeLetters.Length)] + r.Next(100).ToString("00", CultureInfo.InvariantCulture)));

    /// <summary>
    /// Six fields, for example "m;57;3;12;0;100,500". The last one contains a comma, so only the
    /// semicolons separate fields.
    /// </summary>
    static string Record(System.Random r) =>
        string.Join(";", "m", r.Next(100).ToString(CultureInfo.InvariantCulture), r.Next(5).ToString(CultureInfo.InvariantCulture),
            r.Next(1, 40).ToString(CultureInfo.InvariantCulture), r.Next(6).ToString(CultureInfo.InvariantCulture), "100,500");
}
