/*
 * Assembles the whole demo scene and returns handles to its main parts. Build sets the global
 * look, then runs Create inside a World build bracket; Create makes the shared meshes once, lays
 * them out block by block, and adds the hero, shadow, dust and camera. Afterwards the components
 * take over: the track stream moves the blocks towards the hero, who stays near z = 0, while the
 * shadow and camera follow him in LateUpdate. The street and obstacle layout depends on the seed
 * and block count alone.
 */
using System.Numerics;
using static Tidelark.Engine.Demo.DemoPalette;

namespace Tidelark.Engine.Demo;

/// <summary>
/// A street-and-railway run built entirely from code: track blocks streaming to the horizon,
/// houses, trees and lamps beside it, barriers, a train and coins on it, a runner with a blob
/// shadow and dust at its feet, and the follow camera. Engine-side only, so headless runs and
/// benches build the same scene the window shows.
/// </summary>
public static class DemoWorld
{
    /// <summary>
    /// Spacing of the blocks, length of their meshes and default wrap length of DemoTrackStream;
    /// these must agree or gaps open between blocks.
    /// </summary>
    public const float BlockLength = 30f;
    /// <summary>
    /// Lane centres in x. The runner's lane pattern and the random lane picks below use indices 0
    /// to 2, so a change in count must reach them too.
    /// </summary>
    public static readonly float[] Lanes = { -5f, 0f, 5f };

    /// <summary>What <see cref="Build"/> made, for drivers and benches.</summary>
    public sealed class Scene
    {
        public required GameObject root;
        public required Camera camera;
        public required GameObject hero;
        public required DemoTrackStream stream;
    }

    /// <summary>
    /// Fewer than two blocks are raised to two.
    /// </summary>
    public static Scene Build(int blockCount = 8, int seed = 7)
    {
        Look();
        World.BeginBuild();
        // The finally closes the build bracket even when Create throws.
        try { return Create(Math.Max(2, blockCount), seed); }
        finally { World.EndBuild(); }
    }

    /// <summary>Afternoon sun from behind the left shoulder, pale blue haze, a gentle curve to the right and down.</summary>
    static void Look()
    {
        // Must come first: it would wipe the values set below, and it keeps settings left by an
        // earlier scene from leaking in.
        RenderSettings.ResetToDefaults();
        RenderSettings.skyTop = Rgb(0x4A90E2);
        RenderSettings.skyHorizon = Rgb(0xCFE6F5);
        // Same colour as the horizon, so distant blocks fade into the sky instead of ending at an
        // edge.
        RenderSettings.fogColor = Rgb(0xCFE6F5);
        RenderSettings.fogStartDistance = 45f;
        // With eight blocks, a block laid again lands near z = 180, about 191 from the camera at z
        // = -11, so it appears beyond the end of the fog.
        RenderSettings.fogEndDistance = 175f;
        RenderSettings.lightDirection = Vector3.Normalize(new Vector3(0.5f, -0.8f, 0.45f));
        RenderSettings.lightColor = new Color(0.78f, 0.72f, 0.62f, 1f);
        RenderSettings.ambientLight = new Color(0.55f, 0.6f, 0.7f, 1f);
        RenderSettings.ambientGroundColor = new Color(0.42f, 0.38f, 0.34f, 1f);
        CurvedWorld.enabled = true;
        CurvedWorld.bendX = 0.0012f;
        CurvedWorld.bendY = -0.0022f;
        CurvedWorld.bias = 12f;
    }

    static Scene Create(int blockCount, int seed)
    {
        var root = new GameObject("Demo World");
        var track = new GameObject("Track", root.transform);
        var stream = track.AddComponent<DemoTrackStream>();

        var trackMesh = DemoTrackMesh.Build(BlockLength);
        var trackFar = DemoTrackMesh.Build(BlockLength, false);
        var barrier = DemoObjectMeshes.Barrier();
        var train = DemoObjectMeshes.Train();
        var trainLights = DemoObjectMeshes.TrainLights();
        var coin = DemoObjectMeshes.Coin();
        var coinFar = DemoObjectMeshes.Coin(false);
        // Left streets sit in the even slots and right ones in the odd slots.
        const int variants = 4;
        var streets = new DemoPropMeshes.Side[variants * 2];
        for (int v = 0; v < variants; v++)
        {
            // Each slot gets its own seed: world seed 7 uses 217 to 224, and seed 8 starts at 248,
            // so neighbouring worlds share none.
            streets[v * 2] = DemoPropMeshes.BuildSide(-1, BlockLength, seed * 31 + v * 2);
            streets[v * 2 + 1] = DemoPropMeshes.BuildSide(1, BlockLength, seed * 31 + v * 2 + 1);
        }

        // Draws are taken in block order, so an added or removed draw changes the layout of what
        // follows.
        var rng = new DemoRng(seed);
        for (int i = 0; i < blockCount; i++)
        {
            var block = new GameObject($"Block {i}", track.transform);
            // Block 0 starts one length behind the hero, covering z = -30 to 0, so there is ground
            // under the camera.
            block.transform.localPosition = new Vector3(0f, 0f, (i - 1) * BlockLength);
            stream.blocks.Add(block.transform);
            WithLod(AddMesh(block, "Ground", trackMesh, Vector3.Zero), trackFar);
            // Steps of 3 modulo 4 visit all variants before repeating: seed 7 gives 3, 2, 1, 0,
            // then 3 again.
            int v = (i * 3 + seed) % variants;
            WithLod(AddMesh(block, "Street Left", streets[v * 2].street, Vector3.Zero), streets[v * 2].streetFar);
            WithLod(AddMesh(block, "Street Right", streets[v * 2 + 1].street, Vector3.Zero), streets[v * 2 + 1].streetFar);
            var lampsLeft = AddMesh(block, "Lamps Left", streets[v * 2].lamps, Vector3.Zero);
            var lampsRight = AddMesh(block, "Lamps Right", streets[v * 2 + 1].lamps, Vector3.Zero);
            // The far street meshes carry their own lamp heads.
            lampsLeft.emissive = lampsRight.emissive = true;
            // Must equal the streets' LOD distance, so the separate heads vanish just as the far
            // mesh brings its own.
            lampsLeft.cullDistance = lampsRight.cullDistance = LodDistance;
            if (i < 2) continue; // keep the start clear in front of the runner
            // Remainder 0 gets a barrier, 1 a train, 2 coins only: block 2 has just coins, 3 a
            // barrier, 4 a train.
            int kind = i % 3;
            int lane = rng.Range(0, 3);
            if (kind == 0)
            {
                AddMesh(block, "Barrier", barrier, new Vector3(Lanes[lane], 0.05f, rng.Range(6f, 24f)));
            }
            else if (kind == 1)
            {
                // The wagon is 16 long and centred at 15, so it spans z = 7 to 23, inside its
                // block.
                var wagon = AddMesh(block, "Train", train, new Vector3(Lanes[lane], 0.05f, 15f)).gameObject;
                // A separate renderer lets the lamps be emissive without the wagon; as its child,
                // they share its lane.
                AddMesh(wagon, "Lights", trainLights, Vector3.Zero).emissive = true;
            }
            // Adds 1 or 2 modulo 3, so coins never share the obstacle's lane: lane 2 gives 0 or 1.
            int coinLane = (lane + 1 + rng.Range(0, 2)) % 3;
            for (int k = 0; k < 6; k++)
            {
                var c = AddMesh(block, "Coin", coin, new Vector3(Lanes[coinLane], 1.0f, 3f + k * 2.2f));
                c.lodMesh = coinFar;
                c.lodDistance = 40f;
                c.gameObject.AddComponent<DemoSpinner>().degreesPerSecond = 200f;
            }
        }

        // Parented to the root, not the track, so the stream does not carry the hero away.
        var hero = new GameObject("Hero", root.transform);
        AddMesh(hero, "Body", DemoObjectMeshes.Runner(), Vector3.Zero);
        hero.AddComponent<DemoRunner>();
        var shadowHolder = new GameObject("Shadow", root.transform);
        var shadow = shadowHolder.AddComponent<BlobShadow>();
        shadow.radius = 0.95f;
        shadow.opacity = 0.5f;
        shadowHolder.AddComponent<DemoShadowFollow>().target = hero.transform;
        var dust = new GameObject("Dust", hero.transform);
        dust.transform.localPosition = new Vector3(0f, 0.15f, -0.3f);
        var ps = dust.AddComponent<ParticleSystem>();
        ps.emissionRate = 26f;
        ps.startLifetime = 0.55f;
        ps.startSpeed = 2.2f;
        ps.startSize = 0.32f;
        ps.endSizeFactor = 1.8f;
        ps.startColor = new Color(0.86f, 0.80f, 0.70f, 0.55f);
        ps.endColor = new Color(0.86f, 0.80f, 0.70f, 0f);
        // The hero stays in place while the track moves towards -z, so the dust is pulled the same
        // way to trail behind him.
        ps.gravity = new Vector3(0f, 0.6f, -10f);
        ps.direction = new Vector3(0f, 0.6f, -1f);
        ps.spread = 0.45f;

        var camGo = new GameObject("Main Camera", root.transform) { tag = "MainCamera" };
        var camera = camGo.AddComponent<Camera>();
        camera.fieldOfView = 60f;
        camera.nearClipPlane = 0.3f;
        camera.farClipPlane = 260f;
        // Matches the default offset and pitch of DemoFollowCamera, so the view does not jump on
        // its first update; change them together.
        camGo.transform.position = new Vector3(0f, 8f, -11f);
        camGo.transform.rotation = Euler.FromEuler(20f, 0f, 0f);
        camGo.AddComponent<DemoFollowCamera>().target = hero.transform;

        return new Scene { root = root, camera = camera, hero = hero, stream = stream };
    }

    /// <summary>Blocks whose centre is farther than this switch to their far meshes.</summary>
    public const float LodDistance = 64f;

    static void WithLod(MeshRenderer r, Mesh far)
    {
        r.lodMesh = far;
        r.lodDistance = LodDistance;
    }

    /// <summary>
    /// Places the mesh in the parent's local space, so it moves with its block. The mesh is shared,
    /// not copied; per-object settings go on the returned renderer.
    /// </summary>
    static MeshRenderer AddMesh(GameObject parent, string name, Mesh mesh, Vector3 localPosition)
    {
        var go = new GameObject(name, parent.transform);
        go.transform.localPosition = localPosition;
        go.AddComponent<MeshFilter>().sharedMesh = mesh;
        return go.AddComponent<MeshRenderer>();
    }
}

/// <summary>Keeps the hero's shadow under it without turning with it (the hero leans and hops).</summary>
public sealed class DemoShadowFollow : MonoBehaviour
{
    public Transform? target;

    /// <summary>
    /// Runs in LateUpdate to read the position the hero's Update set this frame; only position is
    /// copied, hop height included.
    /// </summary>
    public override void LateUpdate()
    {
        if (target == null) return;
        var p = target.position;
        transform.position = new Vector3(p.X, p.Y, p.Z);
    }
}
