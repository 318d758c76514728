namespace Tidelark.Game;

/// <summary>
/// The terrain stream, on the main camera object. The hero stays near the origin facing +z and
/// the world comes to it: a short queue of pooled blocks moves towards −z, the block left
/// behind is retired and the next one of the current scene is laid at the far end. It also
/// owns the run's speed curve, the distance score and its milestones, the game-over knock-back,
/// the crossroads turn, the look of each scene family and the resume point.
///
/// Lifecycle: Start (take the pools, keep the show counts) → ResetTerrain at each menu entry →
/// LateUpdate each frame (after every other component's frame work) → scene switches on the
/// hero's cue. The work is split over the TerrainController.*.cs files by concern.
/// </summary>
public partial class TerrainController : MonoBehaviour
{
    /// <summary>Scene being laid: an index into the pools' scene lists.</summary>
    public int indexScenesNow;
    public List<int> listIndexScenesNormal = new();
    public List<int> listIndexScenesBonus = new();
    public List<int> listIndexScenesTemple = new();
    /// <summary>Blocks laid when a forward scene starts; also the look-ahead kept free of alternatives.</summary>
    public int maxShowTerrainFront = 4;
    /// <summary>Blocks laid when the reverse bonus road starts.</summary>
    public int maxShowTerrainBack = 4;
    public int originMaxShowFront = 4;
    public int originMaxShowBack = 4;
    /// <summary>1: blocks laid towards +z, scene read upwards; −1: the bonus road, laid towards −z.</summary>
    public int runFront = 1;
    /// <summary>The laid blocks in laying order; element 0 is the one the hero reached first.</summary>
    public List<GameObject> listShowTerrain = new();
    /// <summary>Index in the current scene of the next block to lay.</summary>
    public int runCodeTerrain;
    /// <summary>z of the first block laid into an empty queue.</summary>
    public float pointCodeTerrain;
    /// <summary>Codes still to replay after a resume, separated by ";".</summary>
    public string listCodeTerrain = "";
    /// <summary>World units per second per unit of speed factor.</summary>
    public float numEditSpeed = 0.75f;
    /// <summary>Score per world unit advanced, before the multiplier.</summary>
    public float pointBySpeed = 1.0f;
    public float timeChangeSpeed = 3.0f;
    public float stepSpeedMove = 0.001f;
    /// <summary>Margin behind the hero (forward) or ahead of it (reverse) before a block is retired.</summary>
    public float destanShowMore = 15f;
    public Prefab? effectAvatar;
    public GameObject? containEffectAvatar;
    public CreatePoolTerrains? poolTerrains;
    /// <summary>The single fog plane shown over water blocks.</summary>
    public GameObject? fakeFogWater;
    public float oldSpeedGame = 1.0f;
    /// <summary>Normal scene to return to after a bonus or temple scene; −1 = none.</summary>
    public int oldIndexScenesNow = -1;
    public float pointFirst;
    public float distanEffect = 3.0f;
    public float speedEffect = 0.25f;
    /// <summary>Score milestones passed in this run (0–3).</summary>
    public int indexMarkPoint;
    public bool changeScoreTop;
    public float oldTimeEffect;
    public float oldTimeLoad = -0.2f;
    public bool checkFakeWaterBefore;

    /// <summary>World units the hero has run in the current run (the run's result reports it).</summary>
    public static float distanceRun;

    ChangeHeightFog? heightFog;
    bool prepared;

    public override void Start() => Prepare();

    // The main page may reset the stream before this component's Start has run, so the first
    // scene switch prepares it too.
    void Prepare()
    {
        if (prepared) return;
        prepared = true;
        var fromContext = Modules.poolTerrains?.GetComponent<CreatePoolTerrains>();
        if (fromContext != null) poolTerrains = fromContext;
        originMaxShowFront = maxShowTerrainFront;
        originMaxShowBack = maxShowTerrainBack;
        heightFog = GetComponent<ChangeHeightFog>();
    }
}
