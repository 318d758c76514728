namespace Tidelark.Game.Content;

/// <summary>
/// Puts the obstacles into the blocks. The catalogue hands every template to
/// <see cref="Furnish"/>; each fresh copy of a block then gets the obstacles of its plan in its
/// display holder (alternatives in its instead holder), and its side walls get the record that
/// tells the hero they are walls.
///
/// Plans are per block code (see the *Obstacles plan files). A lane in which a train drives
/// is kept clear over the back half of the blocks laid before that block, because the train
/// comes on through them.
/// </summary>
public static class ObstaclePlacement
{
    /// <summary>Plans by block code; blocks without one (water, crossroads, zones) get walls only.</summary>
    static readonly Dictionary<string, Spot[]> plans = Plans();

    static Dictionary<string, Spot[]> Plans()
    {
        var all = new Dictionary<string, Spot[]>();
        foreach (var set in new[] { HarbourObstacles.Plans, RailObstacles.Plans, CanyonObstacles.Plans })
            foreach (var (code, spots) in set) all[code] = spots;
        return all;
    }

    /// <summary>The plan of a block code (empty when it has none).</summary>
    public static IReadOnlyList<Spot> PlanOf(string code) => plans.TryGetValue(code, out var p) ? p : [];

    /// <summary>Makes every template of the catalogue lay its obstacles, and gives the game context its train liveries.</summary>
    public static void Furnish(TerrainCatalogue catalogue)
    {
        ObstacleMaterials.FillTrainLiveries();
        foreach (var template in catalogue.blocks) template.furnishers.Add(Place);
    }

    /// <summary>Fills a fresh copy of a block: its plan's obstacles, and the walls' records.</summary>
    public static void Place(GameObject block)
    {
        var info = block.GetComponent<TerrainInformation>();
        if (info == null) return;
        MarkWalls(block, info);
        if (!plans.TryGetValue(info.codeTerrain, out var spots)) return;
        if (info.containDisplays == null || info.containInsteads == null) return;
        // The rail yard has tracks in every lane; elsewhere a train brings its own.
        bool rails = !info.codeTerrain.StartsWith('R');
        var displays = info.containDisplays.transform;
        var insteads = info.containInsteads.transform;
        foreach (var spot in spots)
        {
            var shown = Build(spot, displays, rails);
            if (shown == null || spot.instead is not ObstacleKind other) continue;
            var alt = Build(spot with { kind = other, instead = null, show = 100, speed = 0f }, insteads, rails);
            var barrier = shown.GetComponent<BarrierController>();
            if (alt != null && barrier != null) barrier.objectOther.Add(alt);
        }
    }

    static GameObject? Build(in Spot spot, Transform parent, bool rails)
    {
        var trap = ObstacleCatalogue.Trap(spot.kind);
        if (trap != null) return trap.Instantiate(parent, new Vector3(spot.x, spot.y, spot.front + 0.5f));
        bool moving = spot.speed != 0f;
        var model = ObstacleCatalogue.Model(spot.kind, spot.cars, rails, moving);
        if (model == null) return null;
        var at = new Vector3(spot.x, spot.y, spot.front + model.length * 0.5f);
        // A driving train sounds its horn earlier: it closes in twice as fast.
        var motion = new ObstacleMotion(spot.speed, moving ? 90f : 40f);
        var go = model.Instantiate(parent, at, spot.show, motion);
        go.name = $"{model.name} x{spot.x:0} z{spot.front:0}";
        return go;
    }

    /// <summary>
    /// The side walls of the track carry a wall record, so a head-on touch of a wall's end
    /// bumps the hero back instead of stopping it, and clearing never takes a wall away. The
    /// turning part of a crossroads is left alone: its sides change as it turns.
    /// </summary>
    static void MarkWalls(GameObject block, TerrainInformation info)
    {
        var turning = info.objectRotate != null ? info.objectRotate.transform : null;
        var colliders = block.GetComponentsInChildren<BoxCollider>(true);
        foreach (var c in colliders)
        {
            var go = c.gameObject;
            if (go.layer != GameLayers.Wall || go.GetComponent<BarrierInformation>() != null) continue;
            if (turning != null && IsUnder(go.transform, turning)) continue;
            float x = block.transform.InverseTransformPoint(go.transform.position).X;
            if (MathF.Abs(x) < 0.01f) continue;
            var wall = go.AddComponent<BarrierInformation>();
            wall.isWallLeft = x < 0f;
            wall.isWallRight = x > 0f;
            wall.neverDestroy = true;
            wall.parentBarrier = go;
        }
    }

    static bool IsUnder(Transform t, Transform ancestor)
    {
        for (var p = t; p != null; p = p.parent)
            if (p == ancestor) return true;
        return false;
    }
}
