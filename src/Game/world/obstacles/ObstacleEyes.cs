using Tidelark.Game.Content;

namespace Tidelark.Game;

/// <summary>
/// The bot's eyes: they fill a <see cref="LaneGrid"/> from the stream itself. The running
/// surface of each lane comes from rays straight down onto the ground ahead (a wall there, or
/// nothing at all, closes the lane); every obstacle part, wall and trap ahead is read off its
/// collider's bounds and timed by how fast the world (and, for a train that drives, the train
/// itself) brings it to the hero. Eyes only look: the bot still acts through keys and swipes.
/// </summary>
public sealed class ObstacleEyes : IBotEyes
{
    /// <summary>Half the hero's body across and along the track, with a little to spare.</summary>
    public const float BodyHalfWidth = 0.55f, BodyHalfDepth = 0.55f;
    /// <summary>Seconds added before and after each passing, for the frame the bot reacts in.</summary>
    public const float TimeMargin = 0.06f;
    /// <summary>Heights over the running surface: under this it is underfoot, a bar whose bottom is above the head passes over, a top this low is jumped.</summary>
    public const float Underfoot = 0.35f, OverHead = 2.3f, BarBottom = 1.0f, JumpTop = 1.9f;
    /// <summary>Surface samples are this many time steps apart.</summary>
    public const int SurfaceEvery = 3;

    static readonly Collider[] found = new Collider[1024];
    static readonly int SolidMask = GameLayers.Mask(GameLayers.Obstacle) | GameLayers.Mask(GameLayers.Wall);
    static readonly int ItemMask = GameLayers.Mask(GameLayers.Item);
    static readonly int SurfaceMask = GameLayers.Mask(GameLayers.Ground) | GameLayers.Mask(GameLayers.Wall);

    static HeroController? Hero()
    {
        var go = Modules.mainCharacter;
        return go == null || go.IsDestroyed ? null : go.GetComponent<HeroController>();
    }

    public bool TryGetHeroLane(out int lane)
    {
        var hero = Hero();
        lane = hero?.numberLaneNew ?? 0;
        return hero != null;
    }

    public void See(LaneGrid g)
    {
        g.Clear();
        var hero = Hero();
        if (hero == null)
        {
            g.Close(-2);
            g.Close(2);
            return;
        }
        var hp = hero.transform.position;
        float width = hero.moveLeftRight > 0f ? hero.moveLeftRight : Track.LaneWidth;
        float world = Modules.speedGameNow * MainGameWorld.UnitsPerSecondPerSpeed;
        if (!(world > 1f) || !float.IsFinite(world)) world = 0.75f * MainGameWorld.UnitsPerSecondPerSpeed;

        g.heroLane = Math.Clamp(hero.numberLaneNew, -2, 2);
        g.heroMoving = hero.mesStartMove || !hero.doneBackHero;
        g.heroRolling = hero.isDown;
        float ground = GroundUnder(hp.X, hp.Y + 1f, hp.Y);
        g.heroAirborne = !hero.doneJumpHero || hp.Y > ground + 0.3f;
        // Standing on a roof: what is no higher than the roof is underfoot in every lane.
        float roof = !g.heroAirborne && hp.Y > ground + 1f ? hp.Y : float.NegativeInfinity;

        Scan(g, width, world, hp.Y, ground, roof);
        BotSightings.Drone(g, hero, width);
    }

    /// <summary>
    /// Fills the lanes of <paramref name="g"/> (its hero fields are left alone): lanes
    /// <paramref name="width"/> apart, the world passing at <paramref name="world"/> units a
    /// second, the hero at <paramref name="heroY"/> over ground at <paramref name="ground"/>,
    /// standing on a roof at <paramref name="roof"/> (negative infinity when not).
    /// </summary>
    public static void Scan(LaneGrid g, float width, float world, float heroY, float ground, float roof)
    {
        ScanSurface(g, width, world, ground);
        ScanObstacles(g, width, world, heroY, roof);
    }

    static float GroundUnder(float x, float fromY, float fallback) =>
        Physics.Raycast(new Vector3(x, fromY, 0f), -Vector3.UnitY, out var hit, 60f, GameLayers.Mask(GameLayers.Ground), QueryTriggerInteraction.Ignore)
            ? hit.point.Y : fallback;

    /// <summary>
    /// The running surface of each lane, a few time steps apart. A wall on top, or no ground at
    /// all, closes that stretch; a rise that is no ramp is a face to run into.
    /// </summary>
    static void ScanSurface(LaneGrid g, float width, float world, float ground)
    {
        float fromY = ground + 9f;
        for (int lane = -2; lane <= 2; lane++)
        {
            float x = lane * width;
            float last = ground;
            bool lastRamp = false;
            for (int s = 0; s < LaneGrid.Steps; s += SurfaceEvery)
            {
                float z = world * s * LaneGrid.StepSeconds;
                float t0 = s * LaneGrid.StepSeconds, t1 = (s + SurfaceEvery) * LaneGrid.StepSeconds;
                float h = last;
                bool ramp = false;
                if (!Physics.Raycast(new Vector3(x, fromY, z), -Vector3.UnitY, out var hit, 40f, SurfaceMask, QueryTriggerInteraction.Ignore))
                    g.Mark(lane, t0, t1, LaneCell.block);
                else if (hit.collider.gameObject.layer == GameLayers.Wall)
                    g.Mark(lane, t0 - LaneGrid.StepSeconds, t1, LaneCell.block);
                else
                {
                    h = hit.point.Y;
                    ramp = IsTilted(hit.collider.transform);
                    if (s > 0 && h > last + LanePlanner.StepUp && !ramp && !lastRamp) g.Mark(lane, t0 - LaneGrid.StepSeconds, t0 + LaneGrid.StepSeconds, LaneCell.block);
                }
                for (int k = s; k < s + SurfaceEvery && k < LaneGrid.Steps; k++) g.SetSurface(lane, k, h);
                last = h;
                lastRamp = ramp;
            }
        }
    }

    static bool IsTilted(Transform t) => MathF.Abs(Mathf.DeltaAngle(t.eulerAngles.X, 0f)) > 0.5f;

    static void ScanObstacles(LaneGrid g, float width, float world, float heroY, float roof)
    {
        float horizon = LaneGrid.Steps * LaneGrid.StepSeconds;
        // Far enough for a train that drives in at twice the world's pace.
        float reach = world * horizon * 3f;
        var centre = new Vector3(0f, heroY + 4f, reach * 0.5f - 2f);
        var half = new Vector3(width * 2.5f + 2f, 12f, reach * 0.5f + 2f);
        int n = Physics.OverlapBoxNonAlloc(centre, half, found, Quaternion.Identity, SolidMask, QueryTriggerInteraction.Collide);
        for (int i = 0; i < n; i++)
        {
            Read(g, found[i], width, world, horizon, roof);
            found[i] = null!;
        }
        // Traps lie still, so the world's own reach will do; the coins beside them are many.
        float near = world * horizon + 2f;
        n = Physics.OverlapBoxNonAlloc(new Vector3(0f, heroY + 4f, near * 0.5f - 2f), new Vector3(half.X, 12f, near * 0.5f + 2f),
            found, Quaternion.Identity, ItemMask, QueryTriggerInteraction.Collide);
        for (int i = 0; i < n; i++)
        {
            Read(g, found[i], width, world, horizon, roof);
            found[i] = null!;
        }
    }

    /// <summary>Marks the lanes one obstacle part, wall or trap stands in, from when it reaches the hero until it has passed.</summary>
    static void Read(LaneGrid g, Collider c, float width, float world, float horizon, float roof)
    {
        if (c == null || c.IsDestroyed) return;
        var b = c.bounds;
        if (b.max.Z < -BodyHalfDepth - 1f) return;
        var go = c.gameObject;
        LaneCell fixedKind = LaneCell.free;
        float own = 0f, startsAt = float.PositiveInfinity;
        bool ramped = false;
        if (go.layer == GameLayers.Item)
        {
            var trap = c.GetComponentInParent<TrapController>();
            if (trap == null) { BotSightings.Item(g, c, width, world); return; }
            if (trap.mesDrop) return;
            fixedKind = LaneCell.jump;
        }
        else if (go.layer == GameLayers.Wall)
        {
            if (c.isTrigger) return;
            fixedKind = LaneCell.block;
        }
        else
        {
            if (c.isTrigger) return;
            var info = c.GetComponent<BarrierInformation>();
            var root = info != null ? info.Root : go;
            ramped = root.GetComponent<RampRoof>() != null;
            var barrier = root.GetComponent<BarrierController>();
            if (barrier != null && barrier.startNow && barrier.speedMove < 0f)
            {
                own = -barrier.speedMove * Modules.speedGameNow * BarrierController.MoveUnitsPerSecond;
                startsAt = barrier.FrontZ - Modules.rangeRunObj;
            }
        }
        float tIn = Arrival(b.min.Z - BodyHalfDepth, world, own, startsAt) - TimeMargin;
        float tOut = Arrival(b.max.Z + BodyHalfDepth, world, own, startsAt) + TimeMargin;
        if (tIn > horizon) return;
        for (int lane = -2; lane <= 2; lane++)
        {
            float x = lane * width;
            if (x < b.min.X - BodyHalfWidth || x > b.max.X + BodyHalfWidth) continue;
            var kind = fixedKind != LaneCell.free ? fixedKind : Classify(g, lane, tIn, b, roof, ramped);
            g.Mark(lane, tIn, tOut, kind);
        }
    }

    /// <summary>
    /// Seconds until a point now at <paramref name="z"/> ahead reaches the hero: at the world's
    /// pace, and for a driving train also at its own once its front is within reach
    /// (<paramref name="startsAt"/>: how far the point still is then from where it starts).
    /// </summary>
    public static float Arrival(float z, float world, float own, float startsAt)
    {
        if (z <= 0f) return 0f;
        if (own <= 0f) return z / world;
        // The train starts to drive when its front is within reach; until then only the world moves it.
        float wait = startsAt > 0f ? startsAt / world : 0f;
        float waited = MathF.Min(z, wait * world);
        if (waited >= z) return z / world;
        return wait + (z - waited) / (world + own);
    }

    /// <summary>How a part standing in a lane is passed, by its height over that lane's surface.</summary>
    static LaneCell Classify(LaneGrid g, int lane, float tIn, in Bounds b, float roof, bool ramped)
    {
        if (b.max.Y <= roof + Underfoot) return LaneCell.free;
        int step = Math.Clamp((int)(tIn / LaneGrid.StepSeconds), 0, LaneGrid.Steps - 1);
        float surface = g.Surface(lane, step);
        float bottom = b.min.Y - surface, top = b.max.Y - surface;
        if (top <= Underfoot || bottom >= OverHead) return LaneCell.free;
        if (ramped) return LaneCell.wall;
        if (bottom >= BarBottom) return LaneCell.roll;
        if (top <= JumpTop) return LaneCell.jump;
        return LaneCell.block;
    }
}
