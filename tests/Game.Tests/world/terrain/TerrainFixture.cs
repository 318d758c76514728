namespace Tidelark.Game.Tests.Terrain;

/// <summary>
/// A clean world with a pool object and a stream on a camera object, and the context values
/// the stream reads put back to a plain forward run. Block templates are built by code: a root
/// with a <see cref="TerrainInformation"/> carrying the code and length, nothing drawn.
/// </summary>
public abstract class TerrainFixture : IDisposable
{
    /// <summary>A frame of 1/64 s: sums of it are exact, so delayed calls land on known frames.</summary>
    public const float FrameDt = 1f / 64f;

    protected readonly CreatePoolTerrains pools;
    protected readonly TerrainController stream;
    protected readonly List<string> warnings = new();

    protected TerrainFixture()
    {
        Log.ToConsole = false;
        World.Reset();
        Random.InitState(7);
        ResetContext();
        Log.Written += OnLog;
        pools = new GameObject("Pools").AddComponent<CreatePoolTerrains>();
        stream = new GameObject("Main Camera").AddComponent<TerrainController>();
        stream.poolTerrains = pools;
    }

    public virtual void Dispose()
    {
        Log.Written -= OnLog;
        ResetContext();
        // Scene switches set the fog and the sky.
        RenderSettings.ResetToDefaults();
        World.Reset();
    }

    void OnLog(Log.Level level, string message)
    {
        if (level == Log.Level.Warning) warnings.Add(message);
    }

    static void ResetContext()
    {
        Modules.statusGame = StatusGame.menu;
        Modules.speedGame = 0.75f;
        Modules.maxSpeedOrigin = Modules.maxSpeedGame = 1.58f;
        Modules.speedGameNow = 0f;
        Modules.speedAddMoreUse = 1f;
        Modules.speedPercentHero = Modules.speedPercentSkis = Modules.speedPercentJetpack = 0f;
        Modules.speedBoatUp = Modules.speedSneakerJump = Modules.speedBuleArrow = 0f;
        Modules.speedTempleRun = 1.1f;
        Modules.useSkis = Modules.useBonus = Modules.useTemple = Modules.useBoat = false;
        Modules.scorePlayer = 0f;
        Modules.xPointPlayer = 1;
        Modules.gameGuide = "NO";
        Modules.reducedEffect = 1;
        Modules.startBonusRoad = Modules.runAffterDownBonus = false;
        Modules.runGameOverEffect = Modules.getPointFirst = false;
        Modules.runCrossroads = Modules.moveCrossroads = Modules.leftCrossroads = false;
        Modules.terrainCrossroads = Modules.rotateCrossroads = null;
        Modules.detalTerrain = 0f;
        Modules.indexTypeTerrain = Modules.indexRunTerrain = 0;
        Modules.pointRunTerrain = Modules.pointHeroTerrain = 0f;
        Modules.listCodeTerrain = "";
        Modules.panelBGEffectBonus = Modules.panelFakeCity = Modules.panelFakeTemple = null;
        Modules.parentTextEffect = Modules.parentShowHide = null;
        Modules.textRoadBonus.Clear();
        Modules.poolTerrains = null;
        Modules.myAsset = null;
        Modules.distanceFogTempleX = Modules.distanceFogTempleY = 0f;
        TerrainController.heroGroundNear = null;
        TerrainController.giveObjectHide = null;
    }

    /// <summary>A block template: the root carries the code and length, <paramref name="setup"/> adds the rest.</summary>
    public static Prefab Block(string code, float length = 10f, Action<TerrainInformation>? setup = null) =>
        new(code, () =>
        {
            var go = new GameObject(code);
            var info = go.AddComponent<TerrainInformation>();
            info.codeTerrain = code;
            info.lengthTerrain = length;
            setup?.Invoke(info);
            return go;
        });

    /// <summary>Hands templates and scenes to the pools (nothing is built yet).</summary>
    protected void UseScenes(IEnumerable<Prefab> templates, params string[][] scenes)
    {
        pools.listTypeTerrain = new List<Prefab?>(templates);
        pools.listSceneTerrain = new List<ListCodeTerrain>();
        foreach (var s in scenes) pools.listSceneTerrain.Add(new ListCodeTerrain(s));
    }

    /// <summary>Loads the pools the local way and steps fixed steps until every block exists.</summary>
    protected void BuildPools()
    {
        pools.StartLoading();
        for (int i = 0; i < 100000 && pools.runTime < pools.totalObject; i++) World.Frame(FrameDt);
        World.Frame(FrameDt);
    }

    /// <summary>
    /// Pools for the stream tests: one 10-unit template per distinct code (<paramref name="setup"/>
    /// tunes them by code), scene 0 the only normal scene.
    /// </summary>
    protected void Stream(string[][] scenes, Action<TerrainInformation>? setup = null, int front = 4)
    {
        var codes = new List<string>();
        foreach (var s in scenes)
            foreach (var c in s)
                if (!codes.Contains(c)) codes.Add(c);
        var templates = new List<Prefab>();
        foreach (var c in codes) templates.Add(Block(c, 10f, setup));
        UseScenes(templates, scenes);
        BuildPools();
        stream.maxShowTerrainFront = front;
        stream.maxShowTerrainBack = front;
        stream.listIndexScenesNormal = new List<int> { 0 };
    }

    protected List<GameObject?> Blocks(int scene) => pools.listUseTerrain[scene].listTerrain;

    protected static TerrainInformation Info(GameObject? block) => block!.GetComponent<TerrainInformation>()!;

    protected static float Z(GameObject block) => block.transform.position.Z;

    protected string LaidCodes()
    {
        var codes = new List<string>();
        foreach (var b in stream.listShowTerrain) codes.Add(Info(b).codeTerrain);
        return string.Join(" ", codes);
    }

    /// <summary>Scene indices of the laid blocks in the current scene, in queue order.</summary>
    protected string LaidIndices()
    {
        var blocks = Blocks(stream.indexScenesNow);
        var idx = new List<string>();
        foreach (var b in stream.listShowTerrain) idx.Add(blocks.IndexOf(b).ToString(System.Globalization.CultureInfo.InvariantCulture));
        return string.Join(" ", idx);
    }

    protected static void Frames(int n, float dt = FrameDt)
    {
        for (int i = 0; i < n; i++) World.Frame(dt);
    }

    protected static string[] Letters(string codes) => codes.Split(' ');
}
