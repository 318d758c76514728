namespace Tidelark.Game.Content;

/// <summary>
/// A block template's geometry, built once: the merged meshes and solids of each part. Every
/// pooled copy of the template is made from it and shares its meshes, so the pools cost one
/// set of meshes per template, not per copy.
/// </summary>
public sealed class BlockModel
{
    /// <summary>Object names the stream and later content look for.</summary>
    public const string GroundName = "Ground", SidesName = "Sides", LightsName = "Lights", WaterName = "Water";
    public const string SolidsName = "Solids", TilesName = "Tiles", TurningName = "Turning", TileBodyName = "Body";

    public sealed class Part
    {
        public Mesh? ground, sides, glow, water;
        public SolidBox[] solids = [];
        public TilePiece[] tiles = [];
    }

    public readonly BlockInfo info;
    public readonly Part main;
    public readonly Part? turning;

    BlockModel(BlockInfo info, Part main, Part? turning)
    {
        this.info = info;
        this.main = main;
        this.turning = turning;
    }

    public static BlockModel From(BlockBuilder b) =>
        new(b.info, Freeze(b.main, b.info.code), b.turning == null ? null : Freeze(b.turning, b.info.code + " turning"));

    static Part Freeze(BlockPart p, string name) => new()
    {
        ground = MeshOf(p.ground, name + " ground"),
        sides = WithFarForm(MeshOf(p.sides, name + " sides")),
        glow = MeshOf(p.glow, name + " lights"),
        water = MeshOf(p.water, name + " water"),
        solids = p.solids.ToArray(),
        tiles = p.tiles.ToArray(),
    };

    /// <summary>
    /// Thinner than this, a side part (frames, rails, posts, trims) is left out far down the
    /// street, where it is a pixel or two wide in the fog.
    /// </summary>
    public const float FarDetailThinness = 0.2f;

    static Mesh? WithFarForm(Mesh? m)
    {
        if (m != null) m.farDetailThinness = FarDetailThinness;
        return m;
    }

    static Mesh? MeshOf(MeshBuilder m, string name)
    {
        if (m.triangleCount == 0) return null;
        var mesh = m.ToMesh(name);
        mesh.MarkNoLongerReadable(); // only drawn: the GPU copy is all the copies need
        return mesh;
    }

    /// <summary>A fresh block object: its <see cref="TerrainInformation"/>, parts, solids and the empty holders.</summary>
    public GameObject Instantiate()
    {
        var root = new GameObject(info.code);
        var ti = root.AddComponent<TerrainInformation>();
        ti.codeTerrain = info.code;
        ti.lengthTerrain = info.length;
        ti.listTerrainRan = new List<string>(info.alternatives);
        ti.percentRan = info.percentRan;
        ti.supportMenu = info.supportMenu;
        ti.isWaterTerrain = info.isWaterTerrain;
        ti.fakeFogWater = info.fakeFogWater;
        ti.highFogWater = info.highFogWater;

        var (sides, water) = Build(main, root.transform);
        if (turning != null)
        {
            var pivot = new GameObject(TurningName, root.transform);
            var (turnSides, turnWater) = Build(turning, pivot.transform);
            ti.objectRotate = pivot;
            sides ??= turnSides;
            water ??= turnWater;
        }
        ti.objectTwoSide = sides;
        ti.objectWater = water;

        // Filled later by the obstacle and pick-up content; they sit at the block origin so
        // what goes in them is placed in block coordinates.
        ti.containDisplays = new GameObject("containDisplays", root.transform);
        ti.containInsteads = new GameObject("containInsteads", root.transform);
        ti.coinDisplays = new GameObject("coinDisplays", root.transform);
        ti.coinInsteads = new GameObject("coinInsteads", root.transform);
        return root;
    }

    /// <summary>Builds one part under parent; returns its side decoration and water objects (null when it has none).</summary>
    static (GameObject? sides, GameObject? water) Build(Part p, Transform parent)
    {
        if (p.ground != null) AddRenderer(parent, GroundName, p.ground);
        GameObject? sides = null;
        if (p.sides != null || p.glow != null)
        {
            sides = new GameObject(SidesName, parent);
            if (p.sides != null) AddMesh(sides, p.sides);
            if (p.glow != null) AddRenderer(sides.transform, LightsName, p.glow).emissive = true;
        }
        GameObject? water = null;
        if (p.water != null)
        {
            var r = AddRenderer(parent, WaterName, p.water);
            r.transparent = true;
            r.castShadow = false;
            water = r.gameObject;
        }
        if (p.solids.Length > 0)
        {
            var holder = new GameObject(SolidsName, parent);
            foreach (var s in p.solids) AddSolid(holder.transform, s);
        }
        if (p.tiles.Length > 0)
        {
            var holder = new GameObject(TilesName, parent);
            foreach (var t in p.tiles) AddTile(holder.transform, t);
        }
        return (sides, water);
    }

    static void AddSolid(Transform parent, in SolidBox s)
    {
        var go = new GameObject(s.name, parent) { layer = s.layer };
        if (s.tag != null) go.tag = s.tag;
        go.transform.localPosition = s.center;
        go.transform.localRotation = s.rotation;
        go.AddComponent<BoxCollider>().size = s.size;
    }

    static void AddTile(Transform parent, in TilePiece t)
    {
        var tile = new GameObject(t.name, parent) { layer = GameLayers.Ground };
        tile.transform.localPosition = t.center;
        var box = tile.AddComponent<BoxCollider>();
        box.size = t.colliderSize;
        // The collider's top is the tile's local origin height; the body is what sinks and falls.
        box.center = new Vector3(0f, -t.colliderSize.Y * 0.5f, 0f);
        tile.AddComponent<BonusRoadDown>().parentTran = AddRenderer(tile.transform, TileBodyName, t.mesh).transform;
    }

    static MeshRenderer AddRenderer(Transform parent, string name, Mesh mesh)
    {
        var go = new GameObject(name, parent);
        return AddMesh(go, mesh);
    }

    static MeshRenderer AddMesh(GameObject go, Mesh mesh)
    {
        go.AddComponent<MeshFilter>().sharedMesh = mesh;
        return go.AddComponent<MeshRenderer>();
    }
}
