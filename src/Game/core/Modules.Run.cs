namespace Tidelark.Game;

// Counters and flags of the run in progress. Most are set again by ResetGame before each run
// (see Modules.Reset.cs); the initial values here are those of a fresh program start.
public static partial class Modules
{
    /// <summary>World speed factor: every motion of the world and many timers scale with it.</summary>
    public static float speedGame = 0.75f;
    /// <summary>Ceiling of the speed curve; back to <see cref="maxSpeedOrigin"/> at each run.</summary>
    public static float maxSpeedGame = 1.58f;
    public static float maxSpeedOrigin = 1.58f;
    /// <summary>Upper limit of the hero's run-animation speed.</summary>
    public static float maxSpeedAni = 1.5f;
    /// <summary>Added to the run-animation speed of run clips; nothing raises it yet, so runs animate at the clip speed.</summary>
    public static float moreSpeedAni = 0f;
    /// <summary>Speed snapshot the terrain stream keeps for obstacles, bag delivery and planes.</summary>
    public static float speedGameNow = 0f;

    public static float scorePlayer = 0f;
    public static int coinPlayer = 0;
    /// <summary>Score multiplier, shown on the HUD as "x" and the number.</summary>
    public static int xPointPlayer = 1;
    public static int xPointSecretBox = 0;
    public static int xDiamondSecretBox = 1;
    public static int useHoverSecretBox = 0;
    /// <summary>1 + score boosters used this run; picks the speed floor.</summary>
    public static int countScoreUse = 1;
    /// <summary>Mystery boxes picked up this run, opened after it; never stored.</summary>
    public static int totalMysteryBox = 0;
    /// <summary>Continues used this run; the Save Me key price doubles with each.</summary>
    public static int timeSaveMe = 0;
    /// <summary>Seconds after a key-paid continue during which the hero ignores non-wall obstacles.</summary>
    public static float timeSaveMeAllow = 0.5f;
    /// <summary>Engine time of the last key-paid continue.</summary>
    public static float timeSaveMeLatest = 0f;

    public static bool showScorePlay = false;
    public static bool autoTapPlay = false;
    /// <summary>"YES" until the tutorial run has been played; no score counts while it is "YES".</summary>
    public static string gameGuide = "YES";
    public static int stepGuide = 0;
    public static bool lockControll = false;
    public static bool startBonusRoad = false;
    public static bool runAffterDownBonus = false;
    public static bool runGameOverEffect = false;
    public static bool getPointFirst = false;
    public static bool effectBonusCard = false;
    public static bool useSkisAfterBuy = false;
    public static bool reloadItemBuy = false;
    public static int winRunning = 0;
    public static bool playDogecoinMode = false;
    public static bool underBridge = false;

    // Score messages shown once per run when the score passes each threshold.
    public static int scoreNormalTextGood = 300;
    public static int scoreNormalTextAwesome = 700;
    public static int scoreNormalTextPerfect = 2000;
    public static int scoreNormalTextExellent = 5000;
    public static int scoreBonusTextAwesome = 200;
    public static int scoreBonusTextPerfect = 600;
    public static bool mesNormalTextGood = false;
    public static bool mesNormalTextAwesome = false;
    public static bool mesNormalTextPerfect = false;
    public static bool mesNormalTextExellent = false;
    public static bool mesBonusTextAwesome = false;
    public static bool mesBonusTextPerfect = false;
    /// <summary>Score made on the bonus road in this run.</summary>
    public static float scoreBonusRoadRun = 0f;

    // Pages to walk after a run; "" means that page is skipped.
    public static string nextPageOpenBox = "ShowAchievement";
    public static string nextPageOpenBoxOld = "ShowAchievement";
    public static string nextPageWheelSpin = "ShowAchievement";
    public static string nextPageScratchCard = "ShowAchievement";
    public static string nextPageScratchCardOld = "ShowAchievement";
}
