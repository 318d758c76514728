namespace Tidelark.Game;

// What the terrain stream, the fly cams and the zones share: the block under the hero, the
// crossroads turn, the fly cam in play and the scene look of each zone.
public static partial class Modules
{
    /// <summary>The block just laid is water (the boat ride reads it).</summary>
    public static bool waterTerrain = false;

    // A crossroads turn handed from the hero to the terrain stream.
    public static GameObject? terrainCrossroads;
    public static GameObject? rotateCrossroads;
    /// <summary>z of the crossroads block when the turn began.</summary>
    public static float detalTerrain = 0f;
    public static bool moveCrossroads = false;
    public static bool runCrossroads = false;
    public static bool leftCrossroads = false;
    /// <summary>Turn speed in degrees per second; the block slides in at a fifth of it.</summary>
    public static float speedCrossroads = 400f;

    // Fly cams and the traps they drop; the fly-cam caller hands its lists over when it starts.
    public static GameObject? flyCamNow;
    public static bool flyCamGoOut = false;
    public static bool flyCamCatch = false;
    public static GameObject? containFlyCam;
    public static GameObject? containTraps;
    public static GameObject? containSeaTraps;
    public static List<GameObject> listFlyCam = new();
    public static List<GameObject> listTrap = new();
    public static List<GameObject> listSeaTrap = new();

    // Fog of the zones; the temple pulls the fog in by the offsets.
    public static Color colorFogNormal = new(0.62f, 0.78f, 0.92f, 1f);
    public static Color colorFogTemple = new(0.45f, 0.55f, 0.40f, 1f);
    public static float distanceFogTempleX = 0f;
    public static float distanceFogTempleY = 0f;
    public static float distanceFoxMaxX = 70f;
    public static float distanceFoxMaxY = 50f;

    /// <summary>Sky-change overlay of flights; its colour fades in over <see cref="matBGChangeMap"/>.</summary>
    public static GameObject? panelChangeSky;
    public static Color colorBGChangeMap = new(1f, 1f, 1f, 0f);

    /// <summary>The downloaded block bundle, in the form the pool loader chooses; null until loaded.</summary>
    public static object? myAsset;
}
