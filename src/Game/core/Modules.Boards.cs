namespace Tidelark.Game;

// Weekly boards, the rivals of the run and the board rewards. Without a board service most
// of these keep their defaults.
public static partial class Modules
{
    /// <summary>The week's top score.</summary>
    public static int scoreTop = 0;
    public static string linkIconTop = "";
    public static string codeCountryTop = "Null";
    public static int typeWeekReward = 0;
    public static string lastWeek = "-1";
    public static string idGetReward = "-1,-1,-1";
    public static string statusGetReward = "0,0,0";
    public static string myIDDB = "-1";
    public static int maxListRank = 15;
    public static string codeSkisReward = "006";
    public static string codeHeroReward = "002";
    public static string fbID = "Null";
    public static string fbName = "Null";
    public static string fbLinkAvatar = "Null";

    // Rivals of the run: three parallel lists, the next rival last.
    public static List<string> fbAvatarEnemy = new();
    public static List<string> fbNameEnemy = new();
    public static List<float> fbHighScore = new();
    /// <summary>Friends' scores, the next one last.</summary>
    public static List<float> fbHighFriend = new();

    /// <summary>Diamonds promised for an invite; baked into the invite texts at build time.</summary>
    public static int coinBonusInvite = 500;
}
