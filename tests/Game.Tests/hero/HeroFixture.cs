using Tidelark.Game.Content;

namespace Tidelark.Game.Tests.Hero;

/// <summary>
/// A clean world with a short stretch of track: ground blocks (Ground layer, solid boxes)
/// that a small stream moves towards −z at the game speed, a playable hero built the way the
/// scene builds it (HeroBody), and the main camera with its controller. The hero's figure is
/// bare: an Animation holding empty clips of the hero's clip names with set lengths, so clip
/// ends (rolls, side leans) happen at known times.
/// </summary>
public abstract class HeroFixture : IDisposable
{
    /// <summary>One physics step per frame.</summary>
    public const float Dt = 0.02f;

    /// <summary>World units per second per unit of game speed, for the test stream.</summary>
    public const float StreamSpeed = 10f;

    // Clip lengths of the bare figure, in clip seconds.
    public const float RollClip = 2.1f, SideClip = 0.6f, JumpClip = 3f, FallClip = 1f, RunClip = 0.8f;

    protected readonly GameObject heroObject;
    protected readonly HeroController hero;
    protected readonly Animation animation;
    protected readonly GameObject cameraObject;
    protected readonly CameraController cam;
    protected readonly TrackStream stream;
    protected readonly List<string> warnings = new();

    protected HeroFixture(bool withFigure = true)
    {
        Log.ToConsole = false;
        World.Reset();
        Random.InitState(5);
        GameLayers.Register();
        ResetContext();
        Log.Written += OnLog;

        cameraObject = new GameObject("Main Camera") { tag = "MainCamera" };
        cameraObject.AddComponent<Camera>();
        cam = cameraObject.AddComponent<CameraController>();
        stream = new GameObject("Stream").AddComponent<TrackStream>();

        heroObject = new GameObject("Hero");
        animation = heroObject.AddComponent<Animation>();
        if (withFigure) AddBareClips(animation);
        hero = HeroBody.Equip(heroObject);
        Modules.mainCharacter = heroObject;
    }

    public virtual void Dispose()
    {
        Log.Written -= OnLog;
        ResetContext();
        World.Reset();
    }

    void OnLog(Log.Level level, string message)
    {
        if (level >= Log.Level.Warning) warnings.Add(message);
    }

    static void ResetContext()
    {
        Modules.statusGame = StatusGame.menu;
        Modules.speedGame = 0.75f;
        Modules.speedAddMoreUse = 1f;
        Modules.maxSpeedAni = 1.5f;
        Modules.moreSpeedAni = 0f;
        Modules.scorePlayer = 0f;
        Modules.gameGuide = "NO";
        Modules.stepGuide = 0;
        Modules.lockControll = false;
        Modules.useSkis = Modules.usePower = Modules.useMagnet = Modules.useRocket = Modules.useJumper = false;
        Modules.useCable = Modules.useJetBall = Modules.useBonus = Modules.useTemple = Modules.useBoat = false;
        Modules.underBridge = false;
        Modules.allowUseHoverbike = true;
        Modules.runCrossroads = Modules.moveCrossroads = Modules.leftCrossroads = false;
        Modules.terrainCrossroads = Modules.rotateCrossroads = null;
        Modules.detalTerrain = 0f;
        Modules.speedSneakerJump = 0f;
        Modules.distanEnemy = 1;
        // No continue in this run: with a count left by an earlier test and the clock back at 0,
        // the hero would read the first half second as the grace after a continue and ignore
        // the ground it stands on.
        Modules.timeSaveMe = 0;
        Modules.timeSaveMeLatest = 0f;
        Modules.mainCharacter = null;
        Modules.panelGameGuide = null;
        Modules.containMainGame = null;   // an earlier test's page must not adopt this world's objects
        Modules.audioSource.Clear();
        TraceSession.heroProbe = null;
        TerrainController.heroGroundNear = null;
        HeroHooks.handleGameOver = null;
        HeroHooks.taskList = null;
        HeroHooks.showMissionsChallenge = null;
        HeroHooks.startFlyCamNow = null;
    }

    /// <summary>Empty clips of every hero clip name (one member per list), lengths by kind.</summary>
    public static void AddBareClips(Animation player)
    {
        foreach (var name in HeroClips.Singles) player.AddClip(new AnimationClip(name).WithLength(LengthOf(name)));
        foreach (var name in HeroClips.Lists) player.AddClip(new AnimationClip(name).WithLength(LengthOf(name)));
    }

    static float LengthOf(string name) =>
        name.StartsWith("aniDown", StringComparison.Ordinal) ? RollClip
        : name.StartsWith("aniJump", StringComparison.Ordinal) ? JumpClip
        : name.StartsWith("aniFall", StringComparison.Ordinal) ? FallClip
        : name.StartsWith("aniRun", StringComparison.Ordinal) ? RunClip
        : SideClip;

    // ---- track pieces -------------------------------------------------------------------

    /// <summary>A solid ground block from z0 to z1 whose top is at <paramref name="top"/>, moving with the stream.</summary>
    protected GameObject Ground(float z0, float z1, float top = 0f, float x0 = -12f, float x1 = 12f, string? tag = null)
    {
        var go = new GameObject("Ground") { layer = GameLayers.Ground };
        if (tag != null) go.tag = tag;
        go.transform.position = new Vector3((x0 + x1) * 0.5f, top - 0.5f, (z0 + z1) * 0.5f);
        go.AddComponent<BoxCollider>().size = new Vector3(x1 - x0, 1f, z1 - z0);
        stream.blocks.Add(go.transform);
        return go;
    }

    /// <summary>
    /// A ramp rising from <paramref name="bottom"/> at z0 to <paramref name="top"/> at z1: a tilted
    /// slab tagged "ramp" (which lifts the hero as it runs up), or an untagged slope like the
    /// street's, which the hero only climbs by standing on it.
    /// </summary>
    protected GameObject Ramp(float z0, float z1, float bottom, float top, bool tagged = true)
    {
        var go = new GameObject("Ramp") { layer = GameLayers.Ground };
        if (tagged) go.tag = HeroController.RampTag;
        float len = MathF.Sqrt((z1 - z0) * (z1 - z0) + (top - bottom) * (top - bottom));
        float pitch = -MathF.Atan2(top - bottom, z1 - z0) * Mathf.Rad2Deg;
        go.transform.rotation = Euler.FromEuler(pitch, 0f, 0f);
        // The slab's upper face runs through the two edge points.
        var up = Vector3.Transform(Vector3.UnitY, go.transform.rotation);
        go.transform.position = new Vector3(0f, (bottom + top) * 0.5f, (z0 + z1) * 0.5f) - up * 0.5f;
        go.AddComponent<BoxCollider>().size = new Vector3(24f, 1f, len);
        stream.blocks.Add(go.transform);
        return go;
    }

    /// <summary>A side wall (Wall layer) along the whole stretch with its inner face at x = <paramref name="innerX"/>.</summary>
    protected GameObject Wall(float innerX)
    {
        var go = new GameObject("Wall") { layer = GameLayers.Wall };
        float side = MathF.Sign(innerX);
        go.transform.position = new Vector3(innerX + side * 0.5f, 3f, 0f);
        go.AddComponent<BoxCollider>().size = new Vector3(1f, 7f, 400f);
        return go;
    }

    /// <summary>A lane-count marker under the track centre, its local x scale the area's width.</summary>
    protected GameObject LaneMarker(float widthScale)
    {
        var go = new GameObject("Lanes");
        go.transform.position = new Vector3(0f, -100f, 0f);
        go.transform.localScale = new Vector3(widthScale, 1f, 400f);
        go.AddComponent<BoxCollider>().isTrigger = true;
        return go;
    }

    // ---- running ---------------------------------------------------------------------

    /// <summary>Flat ground all along, the run started the way the run page starts it.</summary>
    protected void StartOnFlatGround(float speedGame = 0.75f)
    {
        Ground(-100f, 300f);
        StartRun(speedGame);
    }

    protected void StartRun(float speedGame = 0.75f)
    {
        Modules.speedGame = speedGame;
        Step();
        Modules.statusGame = StatusGame.play;
        hero.ReStart(0f);
        // As the run page leaves it when the run-in ends: the chaser two steps back, so one
        // bump or stumble brings it close and only a second one catches the hero.
        Modules.distanceEnemy = 2;
        // Let the start push settle the hero onto the ground.
        Step(10);
    }

    protected static void Step(int frames = 1)
    {
        for (int i = 0; i < frames; i++) World.Frame(Dt);
    }

    /// <summary>Steps until the condition holds; the seconds it took, or +∞ when it never did.</summary>
    protected static float StepUntil(Func<bool> condition, float maxSeconds = 10f)
    {
        float t = 0f;
        while (t < maxSeconds)
        {
            if (condition()) return t;
            World.Frame(Dt);
            t += Dt;
        }
        return condition() ? t : float.PositiveInfinity;
    }

    protected Vector3 HeroPos => heroObject.transform.position;

    /// <summary>The settled lane (the hero's own numbering, 0 centre) and whether nothing is moving sideways.</summary>
    protected bool Settled => !hero.mesStartMove && !hero.mesStartBack;

    protected bool OnGround => hero.doneJumpHero && !hero.checkFalling && !hero.mesStartJump;
}

/// <summary>The test's terrain stream: moves its blocks towards −z at the game speed after everyone's frame work.</summary>
public sealed class TrackStream : MonoBehaviour
{
    public readonly List<Transform> blocks = new();

    public override void LateUpdate()
    {
        if (Modules.statusGame != StatusGame.play) return;
        float dz = HeroFixture.StreamSpeed * Modules.speedGame * Time.deltaTime;
        foreach (var t in blocks)
        {
            var p = t.position;
            t.position = new Vector3(p.X, p.Y, p.Z - dz);
        }
    }
}
