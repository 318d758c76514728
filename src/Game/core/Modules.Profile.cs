namespace Tidelark.Game;

// The player's profile as loaded from the preference store. The values here are the
// first-start defaults; loading replaces them with what is stored.
public static partial class Modules
{
    public static int totalCoin = 0;
    /// <summary>Keys owned; the profile load sets the stored value (0 on a first start).</summary>
    public static int totalKey = 10;
    /// <summary>Best score, stored rounded to an integer.</summary>
    public static float totalScore = 100f;
    public static float totalScoreNow = 0f;
    public static float totalScoreWeek = 0f;
    public static float totalScoreDoge = 0f;
    public static int totalSkis = 5;
    public static int totalHeadStart = 0;
    public static int totalScoreBooster = 0;
    public static int totalWheelSpin = 0;
    /// <summary>Scratch cards won; kept in memory only.</summary>
    public static int totalScratchCard = 0;

    public static int maxHoverboard = 9999;
    public static int maxHeadstart = 10;
    public static int maxScorebooster = 9999;
    /// <summary>Score boosters that may be used in one run.</summary>
    public static int maxUseScorebooster = 7;

    // Equipment codes are three-digit texts naming catalogue entries.
    public static string codeHeroUse = "001";
    public static string codeSkisUse = "003";
    public static string codeJetpackUse = "001";
    public static string codeBoatUse = "001";
    // The item being tried for one run; "" when none.
    public static string codeHeroTrying = "";
    public static string codeSkisTrying = "";
    public static string codeJetpackTrying = "";
    public static string codeBoatTrying = "";

    public static List<string> listHeroUnlock = new() { "001" };
    public static List<string> listSkisUnlock = new() { "003", "018" };
    public static List<string> listJetpackUnlock = new() { "001" };
    public static List<string> listBoatUnlock = new() { "001" };
    // Entries with a free trial left. "xxx" holds the first place so a stored list is never empty.
    public static List<string> listHeroTrial = new() { "xxx", "002", "003", "004", "007" };
    public static List<string> listSkisTrial = new() { "xxx", "007", "008", "011", "015" };
    public static List<string> listJetpackTrial = new() { "xxx", "008" };
    public static List<string> listBoatTrial = new() { "xxx" };
    /// <summary>Hoverboards that hover rather than slide.</summary>
    public static List<string> listIDSkisHover = new() { "013", "014", "015", "016", "020" };

    // Settings.
    public static int indexLanguage = 0;
    /// <summary>Music on (1) or off (0); used directly as the volume.</summary>
    public static int volumeBackground = 1;
    /// <summary>Effects on (1) or off (0); used directly as the volume.</summary>
    public static int volumeAction = 1;
    public static int reducedEffect = 1;
    public static int valueSensitivity = 92;
    public static int countryEnemy = 1;
    public static int curvedWorld = 1;
    public static int clickRate = 0;
    public static int autoCheckLang = 1;

    // Where the terrain stream resumes.
    public static int indexTypeTerrain = 0;
    public static int indexRunTerrain = 0;
    public static float pointRunTerrain = 0f;
    public static float pointHeroTerrain = 0f;
    public static string listCodeTerrain = "";

    // Mission and challenge records.
    public static string dataMissionsUse = "";
    public static string dataChallengeUse = "";
    public static string dataMissionsOld = "";
    public static string dataChallengeOld = "";

    public static string bonusFacebook = "No";
    public static List<string> listIDLike = new();

    // Stored beside the profile values above.
    /// <summary>Profile layout version the stored data is compared with.</summary>
    public static int versionCode = 1;
    /// <summary>1 once the boat hint was seen.</summary>
    public static int showDownBoat = 0;
    /// <summary>Program starts so far, at most 1000.</summary>
    public static int totalUseGame = 0;
    /// <summary>Invite bonus still open to the player.</summary>
    public static int coinMaxInvite = 5000;
    public static int bonusFirst = 0;
    public static int bonusWin = 0;
    public static int totalWin = 0;
}
