namespace Tidelark.Game;

/// <summary>
/// What the bot's eyes note besides obstacles: the special pick-ups a player runs into on
/// purpose, and a drone over the track. Both are plain sight — where a thing is and how fast
/// it comes — never a look inside the game's plans.
/// </summary>
public static class BotSightings
{
    /// <summary>The pick-ups worth a lane change: the ones that open a flight, a zone or its end, and the delivery point.</summary>
    public static bool Wanted(TypeItems kind) =>
        kind is TypeItems.balloon or TypeItems.roadBonus or TypeItems.boxBonus or TypeItems.chestTemple or TypeItems.endBag;

    /// <summary>An item collider ahead: when it is a wanted kind, its lane and arrival go into the grid.</summary>
    public static void Item(LaneGrid g, Collider c, float width, float world)
    {
        var info = c.GetComponentInParent<ItemInformation>();
        if (info == null || !Wanted(info.typeItem) || !c.gameObject.activeInHierarchy) return;
        var b = c.bounds;
        float z = (b.min.Z + b.max.Z) * 0.5f;
        if (z < 0f) return;
        int lane = (int)MathF.Round((b.min.X + b.max.X) * 0.5f / width);
        g.Want(lane, z / world);
    }

    /// <summary>The drone in play, if any: its lane, its distance ahead, and whether it flies low.</summary>
    public static void Drone(LaneGrid g, HeroController hero, float width)
    {
        var cam = Modules.flyCamNow;
        if (cam == null || cam.IsDestroyed || !cam.activeInHierarchy) return;
        var p = cam.transform.position;
        var hp = hero.transform.position;
        g.droneSeen = true;
        g.droneLane = (int)MathF.Round(p.X / width);
        g.droneZ = p.Z - hp.Z;
        g.droneLow = p.Y - hp.Y <= hero.distanceHeightFlyCam;
    }
}
