using Tidelark.Game.Content.Audio;

namespace Tidelark.Game.Content;

/// <summary>What a train does when laid: its own speed (0 still) and how early it sounds its horn.</summary>
public readonly record struct ObstacleMotion(float speedMove = 0f, float distancePlay = 40f, int percentPlay = 100);

/// <summary>
/// An obstacle's look and shapes, built once: every copy shares its meshes. A copy is a root
/// (tagged, with its <see cref="BarrierController"/>) holding the merged body, the glow of its
/// lamps, for trains the livery-tinted bodywork and the headlights, for road blocks two
/// beacons, and one object per collision shape with its <see cref="BarrierInformation"/>.
/// </summary>
public sealed class ObstacleModel
{
    public const string BodyName = "Body", GlowName = "Glow", LiveryName = "Livery", LightsName = "Headlights";
    public const string BeaconAName = "Beacon A", BeaconBName = "Beacon B", SignalName = "Signal";

    public required string name;
    /// <summary>"Barrier", "GroundTrain" or "MonoTrain".</summary>
    public required string rootTag;
    /// <summary>Length along z (the BarrierController's lengthBarrier).</summary>
    public required float length;
    public Mesh? body, glow, livery, lights, beaconA, beaconB, signal;
    public ObstaclePart[] parts = [];
    /// <summary>Height of the highest shape: what the hero must clear.</summary>
    public float height;

    /// <summary>A fresh copy at <paramref name="localPosition"/> under <paramref name="parent"/>.</summary>
    public GameObject Instantiate(Transform parent, Vector3 localPosition, int percentShow = 100, ObstacleMotion motion = default)
    {
        var root = new GameObject(name, parent) { tag = rootTag, layer = GameLayers.Obstacle };
        root.transform.localPosition = localPosition;
        var barrier = root.AddComponent<BarrierController>();
        barrier.lengthBarrier = length;
        barrier.percentShow = percentShow;
        barrier.speedMove = motion.speedMove;
        barrier.distancePlay = motion.distancePlay > 0f ? motion.distancePlay : 40f;
        barrier.percentPlay = motion.percentPlay;

        if (body != null) AddMesh(root.transform, BodyName, body);
        if (glow != null) AddMesh(root.transform, GlowName, glow).emissive = true;
        if (livery != null) barrier.listMaterials.Add(AddMesh(root.transform, LiveryName, livery).gameObject);
        if (lights != null)
        {
            var headlights = AddMesh(root.transform, LightsName, lights);
            headlights.emissive = true;
            barrier.listLights = headlights.gameObject;
            barrier.audioHorn = ObstacleSounds.Horn;
        }
        if (beaconA != null && beaconB != null) AddBeacons(root.transform);
        if (signal != null) AddSignal(root.transform);
        foreach (var p in parts)
        {
            AddPart(root, p);
            if (p.tag == HeroController.RampTag && root.GetComponent<RampRoof>() == null) root.AddComponent<RampRoof>();
        }
        return root;
    }

    void AddBeacons(Transform root)
    {
        var a = AddMesh(root, BeaconAName, beaconA!);
        var b = AddMesh(root, BeaconBName, beaconB!);
        a.emissive = b.emissive = true;
        var blink = root.gameObject.AddComponent<ChangeLightCar>();
        blink.matRed = ObstacleMaterials.BeaconRed;
        blink.matBlue = ObstacleMaterials.BeaconBlue;
        blink.meshA = a;
        blink.meshB = b;
        blink.timeBlink = 0.5f;
    }

    void AddSignal(Transform root)
    {
        var lamp = AddMesh(root, SignalName, signal!);
        lamp.emissive = true;
        var light = root.gameObject.AddComponent<ChangeLightFence>();
        light.lightRed = ObstacleMaterials.SignalRed;
        light.lightGreen = ObstacleMaterials.SignalGreen;
        light.lightYellow = ObstacleMaterials.SignalYellow;
        light.myMesh = lamp;
        light.timeChange = new Vector2(2f, 4f);
    }

    static void AddPart(GameObject root, in ObstaclePart p)
    {
        var go = new GameObject(p.name, root.transform) { layer = GameLayers.Obstacle };
        if (p.tag != null) go.tag = p.tag;
        var t = go.transform;
        t.localPosition = p.center;
        t.localRotation = Euler.FromEuler(p.pitch, 0f, 0f);
        t.localScale = p.size;
        go.AddComponent<BoxCollider>().size = Vector3.One;
        var info = go.AddComponent<BarrierInformation>();
        info.typeBarrier = p.typeBarrier;
        info.typeFalling = p.typeFalling;
        info.supportSkis = p.supportSkis;
        info.neverDestroy = p.neverDestroy;
        info.parentBarrier = root;
    }

    static MeshRenderer AddMesh(Transform parent, string name, Mesh mesh)
    {
        var go = new GameObject(name, parent) { layer = GameLayers.Obstacle };
        go.AddComponent<MeshFilter>().sharedMesh = mesh;
        return go.AddComponent<MeshRenderer>();
    }
}

/// <summary>Collects an obstacle's meshes and shapes while its recipe runs, then freezes them into an <see cref="ObstacleModel"/>.</summary>
public sealed class ObstacleDraft
{
    public readonly MeshBuilder body = new(), glow = new(), livery = new(), lights = new();
    public readonly MeshBuilder beaconA = new(), beaconB = new(), signal = new();
    public readonly List<ObstaclePart> parts = new();

    public void Part(ObstaclePart part) => parts.Add(part);

    public ObstacleModel Freeze(string name, string rootTag, float length)
    {
        float height = 0f;
        foreach (var p in parts) height = MathF.Max(height, p.top);
        return new ObstacleModel
        {
            name = name,
            rootTag = rootTag,
            length = length,
            body = MeshOf(body, name + " body"),
            glow = MeshOf(glow, name + " glow"),
            livery = MeshOf(livery, name + " livery"),
            lights = MeshOf(lights, name + " headlights"),
            beaconA = MeshOf(beaconA, name + " beacon A"),
            beaconB = MeshOf(beaconB, name + " beacon B"),
            signal = MeshOf(signal, name + " signal"),
            parts = parts.ToArray(),
            height = height,
        };
    }

    static Mesh? MeshOf(MeshBuilder m, string name)
    {
        if (m.triangleCount == 0) return null;
        var mesh = m.ToMesh(name);
        mesh.MarkNoLongerReadable(); // only drawn: the GPU copy is all the copies need
        return mesh;
    }
}
