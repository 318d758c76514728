namespace Tidelark.Game.Content;

/// <summary>
/// Puts coins and pick-ups into the blocks, after the obstacles are in. Each fresh copy of a
/// block looks at its own ground and obstacles: coin rows fill the free stretches of the lanes
/// (standing on whatever ground is there, decks included), one pick-up spot offers a short
/// chain of kinds (each the next one's alternative), every obstacle that may stay away gets a
/// coin row in its place, and every trap gets the item record that tells the hero it is one.
/// The plan is drawn from the block code, so a block always looks the same.
/// </summary>
public static class ItemPlacement
{
    const float CoinStep = 2.5f, EndMargin = 2f, ObstacleMargin = 3f, LaneHalf = 2.5f;
    const int MaxRow = 10;
    static readonly float[] lanes = [-5f, 0f, 5f];

    /// <summary>Weighted kinds for the pick-up spots; the ride kinds start their ride when the ride code is in.</summary>
    static readonly (TypeItems kind, int weight)[] spotKinds =
    [
        (TypeItems.key, 14), (TypeItems.magnet, 14), (TypeItems.sneaker, 12), (TypeItems.xpoint, 10), (TypeItems.doubleCoin, 10),
        (TypeItems.mysteryBox, 6), (TypeItems.hoverboard, 6), (TypeItems.jetpack, 6), (TypeItems.trampoline, 5), (TypeItems.boomTNT, 5),
        (TypeItems.scoreBooster, 4), (TypeItems.hoverbike, 4), (TypeItems.blueArrow, 4), (TypeItems.headStart, 3), (TypeItems.spinWheel, 3),
        (TypeItems.secretBox, 3), (TypeItems.jetball, 3), (TypeItems.missions, 3), (TypeItems.challenge, 3), (TypeItems.roadBonus, 8), (TypeItems.balloon, 5),
    ];

    static readonly TypeItems[] everyday = [TypeItems.key, TypeItems.magnet, TypeItems.sneaker, TypeItems.xpoint, TypeItems.doubleCoin];

    public static void Furnish(TerrainCatalogue catalogue)
    {
        foreach (var template in catalogue.blocks) template.furnishers.Add(Place);
    }

    public static void Place(GameObject block)
    {
        var info = block.GetComponent<TerrainInformation>();
        if (info == null) return;
        MarkTraps(block);
        if (info.containDisplays == null || info.containInsteads == null || info.coinDisplays == null) return;
        var grounds = Grounds(block, info);
        if (grounds.Count == 0) return;
        var rng = new SeededRandom(Seed(info.codeTerrain));
        var blocked = Obstacles(block, info);
        float half = info.lengthTerrain * 0.5f;
        var rowHolder = info.coinDisplays.transform;
        var spots = new List<Vector3>();

        foreach (float x in lanes)
        {
            foreach (var (from, to) in FreeStretches(x, -half + EndMargin, half - EndMargin, blocked))
            {
                if (to - from < CoinStep * 2f) continue;
                if (!rng.Chance(0.65f)) { spots.Add(new Vector3(x, 0f, (from + to) * 0.5f)); continue; }
                var row = new GameObject($"Coins x{x:0} z{from:0}", rowHolder);
                int n = 0;
                for (float z = from; z <= to && n < MaxRow; z += CoinStep)
                    if (GroundAt(grounds, block, x, z, out float y)) { ItemTemplates.Make(TypeItems.coin, row.transform, new Vector3(x, y + ItemTemplates.CoinHeight, z)); n++; }
                if (to - from > CoinStep * (MaxRow + 2)) spots.Add(new Vector3(x, 0f, to - CoinStep));
            }
        }
        PlaceSpot(block, info, grounds, spots, ref rng);
        CoinsInsteadOfObstacles(block, info, grounds);
    }

    /// <summary>One pick-up spot: a chain of up to three kinds, each shown when the one before is not.</summary>
    static void PlaceSpot(GameObject block, TerrainInformation info, List<BoxCollider> grounds, List<Vector3> spots, ref SeededRandom rng)
    {
        if (spots.Count == 0) return;
        // The middle lane first: it is where a runner spends most of the time.
        var at = spots[rng.Range(0, spots.Count)];
        foreach (var s in spots) if (s.X == 0f && rng.Chance(0.6f)) { at = s; break; }
        if (!GroundAt(grounds, block, at.X, at.Z, out float y)) return;
        var local = new Vector3(at.X, y + ItemTemplates.ItemHeight, at.Z);
        ItemInformation? previous = null;
        int[] chances = [30, 20, 100];
        for (int k = 0; k < 3; k++)
        {
            // The first choice is one of the everyday five; the rarer kinds come in its place.
            var kind = k == 0 ? everyday[rng.Range(0, everyday.Length)] : Draw(ref rng);
            bool first = previous == null;
            var holder = first ? info.containDisplays!.transform : info.containInsteads!.transform;
            var item = ItemTemplates.Make(kind, holder, Ground(kind, local, y), first ? chances[0] : k == 1 ? chances[1] : 40);
            previous?.objectOther.Add(item.gameObject);
            previous = item;
        }
    }

    /// <summary>Items that belong on the road (the trampoline, the arrow) stand on it rather than float.</summary>
    static Vector3 Ground(TypeItems kind, Vector3 local, float groundY) =>
        kind is TypeItems.trampoline or TypeItems.blueArrow ? new Vector3(local.X, groundY + 0.62f * ItemTemplates.PowerUpScale, local.Z) : local;

    static TypeItems Draw(ref SeededRandom rng)
    {
        int total = 0;
        foreach (var (_, w) in spotKinds) total += w;
        int r = rng.Range(0, total);
        foreach (var (kind, w) in spotKinds)
        {
            if (r < w) return kind;
            r -= w;
        }
        return TypeItems.key;
    }

    /// <summary>An obstacle that may stay away leaves a coin row where it would have stood.</summary>
    static void CoinsInsteadOfObstacles(GameObject block, TerrainInformation info, List<BoxCollider> grounds)
    {
        var barriers = info.containDisplays!.GetComponentsInChildren<BarrierController>(true);
        foreach (var b in barriers)
        {
            if (b.percentShow >= 100 || b.objectOther.Count > 0 || b.speedMove != 0f) continue;
            var p = block.transform.InverseTransformPoint(b.transform.position);
            var row = new GameObject($"Coins instead {b.gameObject.name}", info.containInsteads!.transform);
            float half = MathF.Max(b.lengthBarrier, CoinStep) * 0.5f;
            for (float z = p.Z - half; z <= p.Z + half + 0.01f; z += CoinStep)
                if (GroundAt(grounds, block, p.X, z, out float y)) ItemTemplates.Make(TypeItems.coin, row.transform, new Vector3(p.X, y + ItemTemplates.CoinHeight, z));
            if (row.transform.childCount == 0) { Component.DestroyImmediate(row); continue; }
            b.objectOther.Add(row);
        }
    }

    /// <summary>Every trap is an item of kind trap too (the record sits after the trap's own component).</summary>
    static void MarkTraps(GameObject block)
    {
        foreach (var trap in block.GetComponentsInChildren<TrapController>(true))
        {
            if (trap.GetComponent<ItemInformation>() != null) continue;
            trap.gameObject.AddComponent<ItemInformation>().typeItem = TypeItems.trap;
        }
    }

    /// <summary>Stretches of a lane (block z) the obstacles leave free.</summary>
    static List<(float from, float to)> FreeStretches(float x, float from, float to, List<(float x, float z0, float z1)> blocked)
    {
        var cuts = new List<(float z0, float z1)>();
        foreach (var b in blocked)
            if (MathF.Abs(b.x - x) < LaneHalf) cuts.Add((b.z0 - ObstacleMargin, b.z1 + ObstacleMargin));
        cuts.Sort((a, b) => a.z0.CompareTo(b.z0));
        var free = new List<(float, float)>();
        float at = from;
        foreach (var (z0, z1) in cuts)
        {
            if (z0 > at) free.Add((at, MathF.Min(z0, to)));
            at = MathF.Max(at, z1);
            if (at >= to) break;
        }
        if (at < to) free.Add((at, to));
        return free;
    }

    /// <summary>The obstacles of the block by lane and z extent; a driving train closes its whole lane.</summary>
    static List<(float x, float z0, float z1)> Obstacles(GameObject block, TerrainInformation info)
    {
        var list = new List<(float, float, float)>();
        foreach (var b in info.containDisplays!.GetComponentsInChildren<BarrierController>(true))
        {
            var p = block.transform.InverseTransformPoint(b.transform.position);
            float half = b.lengthBarrier * 0.5f;
            if (b.speedMove != 0f) list.Add((p.X, -1000f, 1000f));
            else list.Add((p.X, p.Z - half, p.Z + half));
        }
        foreach (var t in block.GetComponentsInChildren<TrapController>(true))
        {
            var p = block.transform.InverseTransformPoint(t.transform.position);
            list.Add((p.X, p.Z - 1f, p.Z + 1f));
        }
        return list;
    }

    /// <summary>The block's walkable boxes (the Ground layer), the obstacles' roofs not among them.</summary>
    static List<BoxCollider> Grounds(GameObject block, TerrainInformation info)
    {
        var list = new List<BoxCollider>();
        foreach (var c in block.GetComponentsInChildren<BoxCollider>(true))
        {
            if (c.isTrigger || c.gameObject.layer != GameLayers.Ground) continue;
            if (info.containDisplays != null && IsUnder(c.transform, info.containDisplays.transform)) continue;
            list.Add(c);
        }
        return list;
    }

    /// <summary>The top of the highest walkable box under block point (x, z); false over a gap.</summary>
    static bool GroundAt(List<BoxCollider> grounds, GameObject block, float x, float z, out float y)
    {
        y = float.NegativeInfinity;
        var bt = block.transform;
        var top = bt.TransformPoint(new Vector3(x, 60f, z));
        var bottom = bt.TransformPoint(new Vector3(x, -60f, z));
        foreach (var g in grounds)
        {
            // The ray straight down, in the box's own frame: sloped ramps and turned parts are met where they are.
            var a = g.transform.InverseTransformPoint(top) - g.center;
            var b = g.transform.InverseTransformPoint(bottom) - g.center;
            if (!SegmentEntersBox(a, b, g.size * 0.5f, out float t)) continue;
            float hitY = bt.InverseTransformPoint(Vector3.Lerp(top, bottom, t)).Y;
            if (hitY > y) y = hitY;
        }
        return y > float.NegativeInfinity;
    }

    /// <summary>Where (0..1) the segment a→b first enters the box of half size h around the origin.</summary>
    static bool SegmentEntersBox(Vector3 a, Vector3 b, Vector3 h, out float t)
    {
        float t0 = 0f, t1 = 1f;
        var d = b - a;
        for (int i = 0; i < 3; i++)
        {
            float o = i == 0 ? a.X : i == 1 ? a.Y : a.Z;
            float v = i == 0 ? d.X : i == 1 ? d.Y : d.Z;
            float e = i == 0 ? h.X : i == 1 ? h.Y : h.Z;
            if (MathF.Abs(v) < 1e-9f)
            {
                if (o < -e || o > e) { t = 0f; return false; }
                continue;
            }
            float n = (-e - o) / v, f = (e - o) / v;
            if (n > f) (n, f) = (f, n);
            t0 = MathF.Max(t0, n);
            t1 = MathF.Min(t1, f);
            if (t0 > t1) { t = 0f; return false; }
        }
        t = t0;
        return true;
    }

    static bool IsUnder(Transform t, Transform ancestor)
    {
        for (var p = t; p != null; p = p.parent)
            if (p == ancestor) return true;
        return false;
    }

    static int Seed(string code)
    {
        int h = 7;
        foreach (char c in code) h = h * 131 + c;
        return h ^ 0x51A7;
    }
}
