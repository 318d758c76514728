namespace Tidelark.Game;

// Per-run progress of the mission record and the daily challenge word, read again from the
// records at each run reset.
public static partial class Modules
{
    /// <summary>Kind of mission item (index into <see cref="listMissions"/>).</summary>
    public static int indexItemMissions = 0;
    public static int totalItemMissions = 0;
    public static int indexBonusMissions = 0;
    public static int totalBonusMissions = 0;
    /// <summary>Mission items picked up so far.</summary>
    public static int runItemMissions = 0;

    /// <summary>Letters of the challenge word, one per entry.</summary>
    public static List<string> listTextRequire = new();
    /// <summary>Letters collected so far, in word order.</summary>
    public static List<string> listTextColect = new();
    public static int indexBonusChallenge = 0;
    public static int totalBonusChallenge = 0;

    // Set when a new day brings fresh records; nothing reads them yet.
    public static bool newMissions = false;
    public static bool newChallenge = false;
}
