namespace Tidelark.Game;

// Shared resources the loading scene hands over: icons, models, message and effect templates,
// coin looks, sky materials, the hero and ride catalogues, and the pools.
public static partial class Modules
{
    /// <summary>Reference screen (width, height) swipe distances are scaled against.</summary>
    public static Vector2 KTCScenes = new(480f, 800f);

    public static List<Sprite> listIconItem = new();
    public static List<Sprite> listIconBonus = new();
    /// <summary>Seven badges by score band, lowest first.</summary>
    public static List<Sprite> listBadge = new();
    public static List<ListMissionsClass> listMissions = new();
    public static List<ListChallengeClass> listChallenge = new();
    public static Sprite? iconHeadStart, iconScoreBooster, iconAvatarNull, iconWorld;
    /// <summary>Country flags; empty unless a board service fills it.</summary>
    public static List<ListSpriteFlags> listSpriteFlags = new();
    /// <summary>Icon of the week's top player.</summary>
    public static Image? avatarTop;

    // Message and effect templates.
    public static Prefab? mesDiamondDeduction, mesDiamondIncrease;
    public static Prefab? mesMultiplyX30, mesMultiplyX50, mesMultiplyX80, mesMultiplyX100, mesMultiplyX150;
    public static Prefab? parWaterDown, effectCatchFlyCam;
    public static ParticleSystem? parUnlockB;

    // Coin looks while double coins run and otherwise.
    public static Mesh? mesCoinNormal, mesCoinDouble;
    public static Material? matCoinNormal, matCoinDouble;

    // Skies of the zones, the sky-change overlay and the train liveries.
    public static Material? skyNormal, skyBonus, skyTemple, matBGChangeMap;
    public static List<Material> listMaterTrain = new();

    // Catalogues of heroes and rides (their entries carry the catalogue data) and the board icons.
    public static List<GameObject> listHeroUse = new(), listSkisUse = new(), listJetpackUse = new(), listBoatUse = new();
    public static List<Sprite> listIcon = new();

    // From loading; these live until the program ends.
    public static GameObject? listResources, poolTerrains, poolOthers;
}
