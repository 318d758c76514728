using Tidelark.Game.Content;

namespace Tidelark.Game;

/// <summary>How a lane ahead can be passed.</summary>
public enum ObstaclePass
{
    /// <summary>Nothing in the way within the distance asked.</summary>
    none,
    /// <summary>Something low: jump over it.</summary>
    jump,
    /// <summary>A bar at head height with room below: roll under it.</summary>
    roll,
    /// <summary>Too tall for either (a road block, a train's front): change lane.</summary>
    avoid,
    /// <summary>A ramp up onto a train roof: keep running.</summary>
    ramp,
}

/// <summary>The nearest obstacle in a lane: how to pass it, how far its front is, and how fast it drives in on its own.</summary>
public readonly record struct ObstacleAhead(ObstaclePass pass, float distance, float ownSpeed, bool isTrain)
{
    public static readonly ObstacleAhead Clear = new(ObstaclePass.none, float.PositiveInfinity, 0f, false);

    public bool blocked => pass == ObstaclePass.avoid;
}

/// <summary>
/// What lies ahead in a lane, read from the obstacles' own colliders with three rays along the
/// lane (knee, chest and above the head) and a box at the hero's place for what is alongside
/// right now. The bot asks it which lanes are open and whether to jump or roll.
/// </summary>
public static class ObstacleLookAhead
{
    /// <summary>Ray heights over the running surface.</summary>
    public const float KneeHeight = 0.5f, ChestHeight = 1.7f, OverHeadHeight = 3.0f;
    /// <summary>Hits this much beyond the nearest one still belong to the same obstacle (its depth).</summary>
    public const float SameObstacle = 2.5f;

    static int Mask => GameLayers.Mask(GameLayers.Obstacle);

    /// <summary>
    /// The nearest obstacle in the lane at <paramref name="laneX"/> within <paramref name="distance"/>
    /// ahead of the hero's z (0), for a hero running on a surface at height <paramref name="baseY"/>.
    /// </summary>
    public static ObstacleAhead Query(float laneX, float distance, float baseY = 0f)
    {
        if (!(distance > 0f) || !float.IsFinite(laneX) || !float.IsFinite(baseY)) return ObstacleAhead.Clear;
        distance = MathF.Min(distance, 1000f);

        // Alongside the hero now: stepping into that lane would hit its side.
        var beside = new Vector3(laneX, baseY + 1.1f, 0f);
        if (Physics.CheckBox(beside, new Vector3(0.6f, 0.7f, 1.2f), Quaternion.Identity, Mask, QueryTriggerInteraction.Ignore))
            return new ObstacleAhead(ObstaclePass.avoid, 0f, 0f, false);

        bool knee = Cast(laneX, baseY + KneeHeight, distance, out var kneeHit);
        bool chest = Cast(laneX, baseY + ChestHeight, distance, out var chestHit);
        bool over = Cast(laneX, baseY + OverHeadHeight, distance, out var overHit);
        if (!knee && !chest && !over) return ObstacleAhead.Clear;

        float near = float.PositiveInfinity;
        RaycastHit first = default;
        if (knee && kneeHit.distance < near) { near = kneeHit.distance; first = kneeHit; }
        if (chest && chestHit.distance < near) { near = chestHit.distance; first = chestHit; }
        if (over && overHit.distance < near) { near = overHit.distance; first = overHit; }

        bool k = knee && kneeHit.distance <= near + SameObstacle;
        bool c = chest && chestHit.distance <= near + SameObstacle;
        bool o = over && overHit.distance <= near + SameObstacle;

        var (ownSpeed, isTrain) = Motion(first.collider);
        ObstaclePass pass;
        if (first.collider.CompareTag(HeroController.RampTag)) pass = ObstaclePass.ramp;
        else if (k && !c && !o) pass = ObstaclePass.jump;
        else if (!k && (c || o)) pass = ObstaclePass.roll;
        else pass = ObstaclePass.avoid;
        return new ObstacleAhead(pass, near, ownSpeed, isTrain);
    }

    /// <summary>Open for the distance asked: nothing at all, or only a ramp.</summary>
    public static bool LaneOpen(float laneX, float distance, float baseY = 0f)
    {
        var a = Query(laneX, distance, baseY);
        return a.pass is ObstaclePass.none or ObstaclePass.ramp;
    }

    static bool Cast(float x, float y, float distance, out RaycastHit hit) =>
        Physics.Raycast(new Vector3(x, y, 0f), Vector3.UnitZ, out hit, distance, Mask, QueryTriggerInteraction.Ignore);

    /// <summary>The obstacle's own approach speed (world units per second, towards the hero) once it drives.</summary>
    static (float ownSpeed, bool isTrain) Motion(Collider part)
    {
        var info = part.GetComponent<BarrierInformation>();
        var root = info != null ? info.Root : part.gameObject;
        bool train = ObstacleTags.IsTrain(root.tag);
        var barrier = root.GetComponent<BarrierController>();
        if (barrier == null || !barrier.startNow || barrier.speedMove == 0f || barrier.FrontZ > Modules.rangeRunObj) return (0f, train);
        return (-barrier.speedMove * Modules.speedGameNow * BarrierController.MoveUnitsPerSecond, train);
    }
}
