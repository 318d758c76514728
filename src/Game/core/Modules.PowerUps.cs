namespace Tidelark.Game;

// Power-ups in force, their durations and upgrade levels, and the speed factors that rides
// and boosts add on top of the world speed.
public static partial class Modules
{
    // Power-up flags. The run reset clears them all; a continue clears all but useTakeBag.
    public static bool useSkis, usePower, useMagnet, useRocket, useJumper, useXPoint;
    public static bool useCable, useJetBall, useBonus, useTemple, useDouble, useBoat;
    /// <summary>A bag is being delivered; survives a continue.</summary>
    public static bool useTakeBag;

    // Duration ranges in seconds (lowest, highest); each upgrade level adds timeAddPerLevel to both ends.
    public static (float x, float y) timeUseSkis = (22f, 26f);
    public static (float x, float y) timeUsePower = (22f, 26f);
    public static (float x, float y) timeUseMagnet = (5f, 10f);
    public static (float x, float y) timeUseRocket = (5f, 10f);
    public static (float x, float y) timeUseXPoint = (22f, 26f);
    public static (float x, float y) timeUseCable = (5f, 10f);
    public static (float x, float y) timeUseJetBall = (5f, 10f);
    public static (float x, float y) timeUseDouble = (10f, 15f);
    public static float timeAddPerLevel = 3.0f;

    public static int maxLevelItem = 10;
    public static int levelUpgradePower, levelUpgradeMagnet, levelUpgradeRocket, levelUpgradeXPoint;
    public static int levelUpgradeCable, levelUpgradeSkis, levelUpgradeJetBall, levelUpgradeDouble;

    // Speed modifiers read by the hero and the terrain stream.
    public static float speedSlowCollider = 0f;
    public static float speedAddUseRocket = 2.0f;
    public static float speedAddMoreUse = 1.0f;
    public static float speedPercentHero = 0f;
    public static float speedPercentSkis = 0f;
    public static float speedPercentJetpack = 0f;
    public static float speedBoatUp = 0f;
    public static float speedSneakerJump = 0f;
    public static float speedBuleArrow = 0f;
    public static float speedTempleRun = 1.1f;
    public static float speedTempleRunBefore = 0.78f;

    /// <summary>
    /// Duration range of a timed power-up at its current upgrade level. The flying rides gain
    /// half a step per level: they are strong enough already. Kinds without their own row
    /// (the hoverboard among them) use the hoverboard's.
    /// </summary>
    public static (float x, float y) GetTimeItemUse(TypeItems codeItem)
    {
        var (pair, level, step) = codeItem switch
        {
            TypeItems.sneaker => (timeUsePower, levelUpgradePower, timeAddPerLevel),
            TypeItems.magnet => (timeUseMagnet, levelUpgradeMagnet, timeAddPerLevel),
            TypeItems.jetpack => (timeUseRocket, levelUpgradeRocket, timeAddPerLevel * 0.5f),
            TypeItems.xpoint => (timeUseXPoint, levelUpgradeXPoint, timeAddPerLevel),
            TypeItems.hoverbike => (timeUseCable, levelUpgradeCable, timeAddPerLevel * 0.5f),
            TypeItems.jetball => (timeUseJetBall, levelUpgradeJetBall, timeAddPerLevel * 0.5f),
            TypeItems.doubleCoin => (timeUseDouble, levelUpgradeDouble, timeAddPerLevel),
            _ => (timeUseSkis, levelUpgradeSkis, timeAddPerLevel),
        };
        float add = level * step;
        return (pair.x + add, pair.y + add);
    }

    /// <summary>
    /// Fixed steps a power-up timer runs for that many seconds: the ceiling of seconds over the
    /// fixed step. The step is not exact in binary (0.02 is stored a hair under), so a small
    /// tolerance keeps 5 s from reading as 251 steps. A zero or broken step falls back to the
    /// default 0.02 s; no time is 0 steps.
    /// </summary>
    public static int SecondsToTimePerFrame(float seconds)
    {
        if (!float.IsFinite(seconds) || seconds <= 0f) return 0;
        double step = Time.fixedDeltaTime;
        if (!double.IsFinite(step) || step <= 0.0) step = 0.02;
        double steps = Math.Ceiling(seconds / step - 1e-4);
        return steps >= int.MaxValue ? int.MaxValue : (int)steps;
    }

    /// <summary>
    /// Score boosters keep the run from crawling: each one used raises the lowest world speed.
    /// With no booster, or past the last floor, the speed is left alone.
    /// </summary>
    public static void UpdateSpeedScoreBooster()
    {
        float floor = countScoreUse switch
        {
            2 => 0.8f,
            3 => 0.9f,
            4 => 0.95f,
            5 => 1.0f,
            6 => 1.05f,
            7 => 1.1f,
            8 => 1.15f,
            _ => 0f,
        };
        if (floor > 0f && speedGame < floor) speedGame = floor;
    }
}
