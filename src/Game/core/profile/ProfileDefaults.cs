namespace Tidelark.Game;

/// <summary>
/// What each stored value reads as when its key is missing, fails its check or holds something
/// the game never writes. These are the stored format's defaults and differ in places from the
/// context's start values (a first start has 0 keys, not 10).
/// </summary>
public static class ProfileDefaults
{
    public const int Score = 100;
    public const int Coin = 0;
    public const int Key = 0;
    public const int Skis = 5;
    public const int HeadStart = 0;
    public const int ScoreBooster = 0;
    public const int SpinWheel = 0;

    public const string BodyHero = "001";
    public const string SkisHero = "003";
    public const string JetpackHero = "001";
    public const string BoatHero = "001";

    public const int Level = 0;

    public static readonly IReadOnlyList<string> HeroUnlock = new[] { "001" };
    public static readonly IReadOnlyList<string> SkisUnlock = new[] { "003", "018" };
    public static readonly IReadOnlyList<string> JetpackUnlock = new[] { "001" };
    public static readonly IReadOnlyList<string> BoatUnlock = new[] { "001" };
    public static readonly IReadOnlyList<string> HeroTrial = new[] { "xxx", "002", "003", "004", "007" };
    public static readonly IReadOnlyList<string> SkisTrial = new[] { "xxx", "007", "008", "011", "015" };
    public static readonly IReadOnlyList<string> JetpackTrial = new[] { "xxx", "008" };
    public static readonly IReadOnlyList<string> BoatTrial = new[] { "xxx" };
    public static readonly IReadOnlyList<string> IDLike = Array.Empty<string>();

    public const string BonusFacebook = "No";
    public const int CheckLanguage = 1;
    public const string SetLanguage = "EN";
    public const int VolumeBG = 1;
    public const int VolumeAT = 1;
    /// <summary>0 high, 1 medium, 2 low.</summary>
    public const int ReducedEffect = 1;
    public const int Sensitivity = 92;
    public const int CountryEnemy = 1;
    public const int CurvedWorld = 1;
    public const int RateGame = 0;
    public const int CheckInviteFB = 5000;

    public const int IndexTypeTerrain = 0;
    public const int IndexRunTerrain = 0;
    public const float PointRunTerrain = 0f;
    public const float PointHeroTerrain = 0f;
    public const string CodeRunTerrain = "";

    public const string GameGuide = "YES";
    public const string OldDay = "1;1;2000";
    public const string Record = "";
    public const string BonusWinFirst = "0;0;0";
    public const string CodeCountry = "";

    public const int VersionCode = 0;
    public const int ShowDownBoat = 0;
}
