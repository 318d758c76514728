/*
 * Builds the railway set of street blocks: one recipe per template, and the theme that puts the
 * templates in a running order. A recipe is a lambda that TerrainTemplate runs once, when the
 * block's model is first asked for, so calling Theme() makes no geometry. Recipes lay the ground
 * first and then place props outward from the track edge, with z as the running direction and left
 * as negative x. Helpers handed only b.sides or b.glow can draw but add no solids; those handed b
 * itself can do both. Random choices draw from b.rng by reference, so adding or moving such a call
 * shifts the draws after it and changes the block's look.
 */
using static Tidelark.Game.Content.RailPalette;

namespace Tidelark.Game.Content;

/// <summary>
/// The rail yard's blocks. R01, R02 and R08 are plain three-track straights (menu
/// backgrounds), R03 climbs a loading ramp, R04/R05 open a siding lane or two through
/// turnouts, R06 is the turntable crossroads, R07 a flooded cutting ridden by boat, R09 runs
/// under a footbridge past the signal box.
/// </summary>
public static class RailBlocks
{
    /// <summary>
    /// Scenes and alternatives name blocks by code string, which the compiler can't check, so
    /// renaming a code means changing it in the recipe, in the scene row and in other blocks'
    /// alternatives. The row is the planned order; R01, for example, has a 35 percent chance that
    /// R02 or R08 is tried in its place.
    /// </summary>
    public static TerrainTheme Theme() => new()
    {
        name = "railyard",
        family = SceneFamily.normal,
        templates = [Yard(), Terminal(), LoadingRamp(), Siding(), YardThroat(), Turntable(), FloodedCutting(), Station(), SignalBox()],
        scenes = [["R01", "R08", "R02", "R03", "R01", "R04", "R09", "R02", "R06", "R01", "R07", "R08", "R05", "R02", "R09"]],
        look = Look(),
    };

    /// <summary>
    /// The fog colour stays close to the horizon colour, so far blocks fade towards the sky behind
    /// them; change the two together. Fog distances compare with block lengths: at fogEnd = 130 a
    /// little over three 40-long blocks lie between the eye and full fog.
    /// </summary>
    static SceneLook Look() => new()
    {
        name = "railyard",
        skyTop = Paint.Hex(0x5A86CC),
        skyHorizon = Paint.Hex(0xF2D6B0),
        fogColor = Paint.Hex(0xE6CDB2),
        fogStart = 65f,
        fogEnd = 130f,
        backdropTint = Paint.Hex(0xCDB29A),
        ambientSky = new Color(0.56f, 0.56f, 0.62f),
        ambientGround = new Color(0.46f, 0.40f, 0.34f),
        sunColor = new Color(0.92f, 0.74f, 0.55f),
        sunDirection = new Vector3(-0.7f, -0.55f, 0.45f),
        bendX = -0.0011f,
        bendY = -0.0024f,
    };

    /// <summary>
    /// The same array as Track.ThreeLanes, not a copy: readonly guards the reference, not the
    /// elements, so writing to one would move the lane for every user of Track. The left-to-right
    /// order matters too, because Overhead takes the first and last entries as the outermost lanes.
    /// </summary>
    static readonly float[] Lanes = Track.ThreeLanes;

    /// <summary>Masts every 20 on both sides and the wires over every open lane.</summary>
    static void Overhead(BlockBuilder b, float leftEdge, float rightEdge, IReadOnlyList<float> lanes)
    {
        // Left and right masts are staggered by half a step. On a 40-long block the left ones
        // stand at z = −16 and 4, the right ones at −6 and 14.
        for (float z = b.zStart + 4f; z < b.zEnd; z += 20f)
        {
            // Edges are positive distances from the centre line, with the side given separately,
            // so the leftmost lane's negative x is negated to match. For three lanes the mast
            // stands at 7.5 + 1.6 = 9.1 and the last argument is 5.5; with a lane open on the left
            // they become 14.1 and 10.5.
            RailProps.CatenaryMast(b.sides, -1, leftEdge + 1.6f, z, -lanes[0] + 0.5f);
            RailProps.CatenaryMast(b.sides, 1, rightEdge + 1.6f, z + 10f, lanes[^1] + 0.5f);
        }
        // The wires run the full length of the block rather than from mast to mast, so they meet
        // those of the neighbouring blocks at the joints.
        RailProps.Wires(b.sides, lanes, b.zStart, b.zEnd);
    }

    /// <summary>R01: the open yard: containers to the left, sheds to the right, a signal gantry.</summary>
    static TerrainTemplate Yard() => new(new BlockInfo
    {
        code = "R01",
        length = 40f,
        alternatives = ["R02", "R08"],
        percentRan = 35,
        supportMenu = true,
    }, b =>
    {
        // Both values come back as positive distances from the centre line to where the
        // surroundings may begin, which is why props on the left use −(left + offset).
        var (left, right) = RailGround.Yard(b, WideArea.None);
        Overhead(b, Track.HalfWidth, Track.HalfWidth, Lanes);
        RailProps.SignalGantry(b.sides, b.glow, b.zStart + 12f, Track.HalfWidth + 2.5f, Lanes, ref b.rng);
        RailProps.ContainerStack(b.sides, new Vector3(-(left + 2f), 0f, b.zStart + 8f), 3, 3, 12f, ref b.rng);
        RailProps.ContainerStack(b.sides, new Vector3(-(left + 2f), 0f, b.zStart + 24f), 3, 2, 12f, ref b.rng);
        // The siding takes the strip next to the wall, so the shed behind it is pushed out to 7;
        // R03 and R04 have no siding on this side and start their sheds at 4.
        RailProps.Siding(b.sides, right + 3f, b.zStart, b.zEnd, ref b.rng, true);
        RailProps.Shed(b.sides, 1, right + 7f, b.zStart, b.zEnd, 16f, 9f, false, ref b.rng);
        RailProps.FloodMast(b.sides, b.glow, new Vector3(-(left + 11f), 0f, b.zStart + 20f), -1);
    });

    /// <summary>R02: the container terminal: high stacks both sides and a straddle crane.</summary>
    static TerrainTemplate Terminal() => new(new BlockInfo
    {
        code = "R02",
        length = 40f,
        alternatives = ["R01"],
        percentRan = 30,
        supportMenu = true,
    }, b =>
    {
        var (left, right) = RailGround.Yard(b, WideArea.None);
        Overhead(b, Track.HalfWidth, Track.HalfWidth, Lanes);
        for (int side = -1; side <= 1; side += 2)
        {
            // Each side measures from its own edge, and multiplying by side mirrors the row, so
            // the same three stacks serve left and right.
            float inner = side < 0 ? left : right;
            RailProps.ContainerStack(b.sides, new Vector3(side * (inner + 2f), 0f, b.zStart + 7f), 4, 4, 12f, ref b.rng);
            RailProps.ContainerStack(b.sides, new Vector3(side * (inner + 2f), 0f, b.zStart + 21f), 4, 3, 12f, ref b.rng);
            RailProps.ContainerStack(b.sides, new Vector3(side * (inner + 2f), 0f, b.zStart + 34f), 4, 4, 6f, ref b.rng);
        }
        // Centred out over the right-hand stacks, so it must move with them if their offset
        // changes.
        StraddleCrane(b.sides, right + 5.9f, b.zStart + 16f);
    });

    /// <summary>A rubber-tyred straddle crane over a container row at x, z.</summary>
    static void StraddleCrane(MeshBuilder m, float x, float z)
    {
        var red = Paint.Hex(0xD9542F);
        // Height of the leg tops; the beams, cab, hoist and ropes are all placed from it, so the
        // crane can be made taller here. The load and the lower rope ends have fixed heights and
        // would stay where they are.
        const float h = 14f;
        for (int sx = -1; sx <= 1; sx += 2)
        {
            for (int sz = -1; sz <= 1; sz += 2)
            {
                // The foot lies on the ground, and each piece is lifted by half its own height:
                // the leg's centre at h / 2 makes it span 0 to 14, and the wheel's centre at 0.7,
                // equal to its radius, makes it touch the ground. The wheel's axis is x, so the
                // crane rolls along the track.
                var foot = new Vector3(x + sx * 6.5f, 0f, z + sz * 3f);
                m.AddBox(foot + new Vector3(0f, h * 0.5f, 0f), new Vector3(0.8f, h, 0.8f), Paint.Faces(red), 0.05f);
                m.AddCylinder(foot + new Vector3(0f, 0.7f, 0f), 0.7f, 0.6f, 10, Paint.Hex(0x24262A), Vector3.UnitX);
            }
            m.AddBox(new Vector3(x + sx * 6.5f, 1.6f, z), new Vector3(1f, 1f, 7f), Paint.Faces(red), 0.05f);
        }
        // The beams rest on the legs: centre 14.6 less half of 1.2 gives 14. Their 14.4 width
        // reaches 7.2 each way, 0.3 past the outer faces of the legs at 6.9.
        for (int sz = -1; sz <= 1; sz += 2)
            m.AddBox(new Vector3(x, h + 0.6f, z + sz * 3f), new Vector3(14.4f, 1.2f, 0.9f), Paint.Faces(red), 0.06f);
        m.AddBox(new Vector3(x - 5.5f, h - 1f, z - 3.6f), new Vector3(1.8f, 1.8f, 1.6f), Paint.Faces(Paint.Hex(0xEDE7DA)), 0.06f);
        // The cab's track-side face is at x − 5.5 − 0.9 = x − 6.4; the window sits 0.02 outside
        // it, since two surfaces in one plane would flicker.
        m.AddPanel(new Vector3(x - 6.42f, h - 0.9f, z - 3.6f), new Vector2(1.2f, 0.9f), -Vector3.UnitX, Window);
        m.AddBox(new Vector3(x, h - 1.5f, z), new Vector3(3f, 0.6f, 6.6f), new BoxColors(Paint.Hex(0x3A3F46)));
        // The ropes start at h − 1.8 = 12.2, exactly the underside of the hoist box (centre 12.5,
        // half height 0.3).
        for (int s = -1; s <= 1; s += 2)
            Shapes.Rod(m, new Vector3(x + s * 1.2f, h - 1.8f, z), new Vector3(x + s * 1.2f, 6f, z), 0.05f, 4, Wire);
        PropKit.Container(m, new Vector3(x, 3.3f, z), 12f, Paint.Hex(0x2E6DA4), true);
    }

    /// <summary>R03: a concrete loading ramp in the two right lanes up to a raised loading dock.</summary>
    static TerrainTemplate LoadingRamp() => new(new BlockInfo { code = "R03", length = 50f }, b =>
    {
        var (left, right) = RailGround.Yard(b, WideArea.None);
        Overhead(b, Track.HalfWidth, Track.HalfWidth, Lanes);
        // From −2.5 to 7.5, the full width of the lanes at 0 and 5. The lane at −5 stays at ground
        // level as the way past.
        float x0 = -Track.LaneWidth * 0.5f, x1 = Track.HalfWidth;
        // With length 50 the ramp climbs from z = −20 to −7 and the dock runs on to 22. The last 3
        // units stay at ground level, so the hero is down again before the next block.
        float r0 = b.zStart + 5f, r1 = r0 + 13f, d1 = b.zEnd - 3f;
        var concrete = Paint.Faces(Paint.Hex(0xD3CCBE), ConcreteDark);
        b.Ramp("Loading ramp", x0, x1, r0, r1, Track.Raised, concrete);
        b.Deck("Loading dock", x0, x1, r1, d1, Track.Raised, Track.Raised + 0.3f, concrete, 0.08f);
        for (float z = r0 + 1f; z < r1; z += 1f)
        {
            // Height of the slope at z, plus a small lift. The strips lie flat on a sloping
            // surface, so the lift has to beat the rise over half a strip: 3.5 / 13 × 0.05 is
            // about 0.013, just under 0.015. A deeper strip or a steeper ramp needs more lift, or
            // its uphill edge sinks in.
            float y = Track.Raised * (z - r0) / (r1 - r0) + 0.015f;
            b.ground.AddPanel(new Vector3((x0 + x1) * 0.5f, y, z), new Vector2(x1 - x0 - 0.4f, 0.1f), Vector3.UnitY, ConcreteDark);
        }
        b.ground.AddPanel(new Vector3(x0 + 0.2f, Track.Raised + 0.015f, (r0 + d1) * 0.5f), new Vector2(0.3f, d1 - r1), Vector3.UnitY, Safety);
        // Hazard stripes on the dock's end and side faces, where the hero drops off.
        for (float y = 0.3f; y < Track.Raised; y += 0.8f)
            b.ground.AddPanel(new Vector3((x0 + x1) * 0.5f, y, d1 + 0.02f), new Vector2(x1 - x0, 0.35f), Vector3.UnitZ, Safety);
        // Side stripes go on the left face alone, where the low lane runs alongside; the dock's
        // right face is at the track edge.
        for (float z = r1 + 0.5f; z < d1; z += 1.6f)
            b.ground.AddPanel(new Vector3(x0 - 0.02f, Track.Raised - 0.4f, z), new Vector2(0.7f, 0.4f), -Vector3.UnitX, Safety);
        // Arrows mark the two lanes that lead onto the ramp. One is 2.2 + 1.4 = 3.6 long, so
        // starting 4 before the ramp its tip stops 0.4 short of the slope.
        LaneMarks.Arrow(b.ground, 0f, r0 - 4f, 0.25f, Safety);
        LaneMarks.Arrow(b.ground, 5f, r0 - 4f, 0.25f, Safety);
        for (float z = r1 + 3f; z < d1 - 2f; z += 7f)
        {
            // One random yaw is drawn per crate, so changing the loop's step or range also changes
            // the shed and stacks placed after it.
            PropKit.Crate(b.sides, new Vector3(right + 1.5f, 0f, z), 1.2f, Paint.Hex(0xB88B55), b.rng.Range(-10f, 10f));
            PropKit.Barrel(b.sides, new Vector3(right + 2.8f, 0f, z + 2f), Paint.Hex(0x2F6FA8), Steel);
        }
        RailProps.Shed(b.sides, 1, right + 4f, b.zStart, b.zEnd, 14f, 8f, true, ref b.rng);
        RailProps.ContainerStack(b.sides, new Vector3(-(left + 2f), 0f, b.zStart + 10f), 3, 3, 12f, ref b.rng);
        RailProps.ContainerStack(b.sides, new Vector3(-(left + 2f), 0f, b.zStart + 30f), 3, 2, 12f, ref b.rng);
    });

    /// <summary>Arrows on every lane and lane-count signs where a wide area begins.</summary>
    static void WideStartMarks(BlockBuilder b, WideArea wide)
    {
        // The three middle lanes have indices −1 to 1, and each extra lane widens the range by one
        // on its side. WideArea(1, 0) gives −2 to 1: four arrows, at −10, −5, 0 and 5.
        int lanes = 3 + wide.left + wide.right;
        for (int i = -1 - wide.left; i <= 1 + wide.right; i++)
            LaneMarks.Arrow(b.ground, i * Track.LaneWidth, b.zStart + 2.5f, 0.26f, LinePaint, 1.0f);
        // Each sign stands behind the wall on its own side, so its distance uses that side's extra
        // lanes, while both boards show the total number of lanes.
        for (int side = -1; side <= 1; side += 2)
            LaneMarks.LaneCountSign(b.sides, new Vector3(side * (Track.Edge(wide.Extra(side)) + RailGround.WallWidth + 1.4f), 0f, b.zStart + 4f), lanes, SignBlue, LinePaint, Steel);
    }

    /// <summary>
    /// Centres of the lanes open at the block's start, from left to right; WideArea(1, 1) gives
    /// −10, −5, 0, 5, 10. Overhead depends on this order for its outermost lanes. The taper plays
    /// no part, so the wires over an extra lane run the whole block.
    /// </summary>
    static List<float> LanesOf(WideArea wide)
    {
        var list = new List<float>();
        for (int i = -1 - wide.left; i <= 1 + wide.right; i++) list.Add(i * Track.LaneWidth);
        return list;
    }

    /// <summary>R04: a siding lane opens on the left and joins back through a turnout.</summary>
    static TerrainTemplate Siding() => new(new BlockInfo { code = "R04", length = 50f }, b =>
    {
        // With the default taper of 10 on a length of 50, the left edge is 12.5 up to z = 13,
        // passes 10 at z = 18 and is back at 7.5 from z = 23. Ground, signs, wires and gantry must
        // all be given this same area, or they disagree about the open lanes.
        var wide = new WideArea(1, 0);
        var (left, right) = RailGround.Yard(b, wide);
        WideStartMarks(b, wide);
        Overhead(b, Track.Edge(1), Track.HalfWidth, LanesOf(wide));
        // The gantry takes a single edge distance, so it gets that of the wider side: 12.5 + 2.5 =
        // 15.
        RailProps.SignalGantry(b.sides, b.glow, b.zStart + 10f, Track.Edge(1) + 2.5f, LanesOf(wide), ref b.rng);
        RailProps.WaterTower(b.sides, new Vector3(-(left + 6f), 0f, b.zStart + 30f));
        RailProps.Siding(b.sides, -(left + 14f), b.zStart, b.zEnd, ref b.rng, true);
        // The arguments are evaluated from left to right, so the coin toss is drawn before the
        // shed makes its own draws. It falls once for the template's model; pooled copies share
        // the result.
        RailProps.Shed(b.sides, 1, right + 4f, b.zStart, b.zEnd, 15f, 9f, b.rng.Chance(0.5f), ref b.rng);
    });

    /// <summary>R05: the yard throat, five tracks wide under a long signal gantry.</summary>
    static TerrainTemplate YardThroat() => new(new BlockInfo { code = "R05", length = 50f }, b =>
    {
        // Both sides widen, so Edge(1) = 12.5 stands in for HalfWidth on the right as well as on
        // the left.
        var wide = new WideArea(1, 1);
        var (left, right) = RailGround.Yard(b, wide);
        WideStartMarks(b, wide);
        Overhead(b, Track.Edge(1), Track.Edge(1), LanesOf(wide));
        RailProps.SignalGantry(b.sides, b.glow, b.zStart + 14f, Track.Edge(1) + 2.5f, LanesOf(wide), ref b.rng);
        RailProps.ContainerStack(b.sides, new Vector3(-(left + 2f), 0f, b.zStart + 8f), 3, 3, 12f, ref b.rng);
        RailProps.Siding(b.sides, right + 3f, b.zStart, b.zEnd, ref b.rng, true);
        RailProps.FloodMast(b.sides, b.glow, new Vector3(right + 8f, 0f, b.zStart + 25f), 1);
        RailProps.FloodMast(b.sides, b.glow, new Vector3(-(left + 12f), 0f, b.zStart + 40f), -1);
    });

    /// <summary>
    /// R06: the turntable. The round table and the tracks across it turn; the yard around it,
    /// its corner walls and the engine sheds stand still (they look the same from every arm).
    /// </summary>
    static TerrainTemplate Turntable() => new(new BlockInfo { code = "R06", length = 40f }, b =>
    {
        float h = b.half, e = Track.HalfWidth, w = RailGround.WallWidth;
        // The bed fills the whole square, not just the track's width, because arms leave sideways
        // along x too.
        RailGround.Bed(b, -h, h, -h, h);
        const float radius = 13.5f;
        // Its top is at −0.05 + 0.06 = 0.01, below the table's top at 0.08, so what shows is a
        // fixed concrete ring 0.8 wide around the table.
        b.ground.AddCylinder(new Vector3(0f, -0.05f, 0f), radius + 0.8f, 0.12f, 40, ConcreteDark, null, Concrete);
        for (int quarter = 0; quarter < 4; quarter++)
        {
            // Each pass builds one arm and one corner in the same position and turns them into
            // place by 0, 90, 180 or 270 degrees when merging.
            var turn = Matrix4x4.CreateRotationY(quarter * MathF.PI * 0.5f);
            // Static: the track stubs from the table's rim to the block's edge, and this corner.
            var stub = new MeshBuilder();
            foreach (float x in Lanes)
            {
                // Where this lane's line crosses the rim: 13.5 for the middle lane, about 12.54
                // for those at ±5. The turning tracks use the same formula, so the rails meet at
                // the rim whenever the table rests on a quarter turn.
                float from = MathF.Sqrt(radius * radius - x * x);
                RailGround.LaneTrack(stub, x, -h, -from, ref b.rng);
            }
            b.ground.Merge(stub, turn);
            var corner = new MeshBuilder();
            // Lamps need their own builder because they go to the glow mesh, not the decoration;
            // both are merged with the same turn, so light and mast stay together.
            var light = new MeshBuilder();
            // The depth is what remains between the shed's front and the block's edge, which makes
            // the footprint a square filling the corner up to h.
            RailProps.Shed(corner, 1, e + w + 4f, e + w + 4f, h, h - e - w - 4f, 8f, true, ref b.rng);
            RailProps.FloodMast(corner, light, new Vector3(e + w + 2f, 0f, e + w + 2f), 1);
            b.sides.Merge(corner, turn);
            b.glow.Merge(light, turn);
            // Two walls form an L around the corner, one along z and one along x, overlapping in a
            // w by w square where they meet.
            var a1 = Vector3.Transform(new Vector3(e + w * 0.5f, 0f, (e + h) * 0.5f), turn);
            var a2 = Vector3.Transform(new Vector3((e + h) * 0.5f, 0f, e + w * 0.5f), turn);
            // Sizes are turned like directions, and Abs drops the minus signs this brings: after
            // one quarter turn (w, 0, 12.5) becomes (12.5, 0, −w), so the extents swap. Wall takes
            // plain x and z limits, which works because quarter turns keep the boxes square to the
            // axes.
            var s1 = Vector3.Abs(Vector3.TransformNormal(new Vector3(w, 0f, h - e), turn));
            var s2 = Vector3.Abs(Vector3.TransformNormal(new Vector3(h - e, 0f, w), turn));
            b.Wall("Corner wall", a1.X - s1.X * 0.5f, a1.X + s1.X * 0.5f, a1.Z - s1.Z * 0.5f, a1.Z + s1.Z * 0.5f, RailGround.WallTop, Paint.Faces(Concrete, ConcreteDark));
            b.Wall("Corner wall", a2.X - s2.X * 0.5f, a2.X + s2.X * 0.5f, a2.Z - s2.Z * 0.5f, a2.Z + s2.Z * 0.5f, RailGround.WallTop, Paint.Faces(Concrete, ConcreteDark));
        }

        // Order matters here: everything above belongs to the static part, and everything below
        // goes to the part that swings.
        b.BeginTurning();
        // The table's floor is a square that isn't drawn; the round shape the player sees is the
        // cylinder that follows.
        b.Floor("Table", -radius, radius, -radius, radius, new BoxColors(Paint.Hex(0x6B5A4A)), 0f, 0.2f, 0f, draw: false);
        b.ground.AddCylinder(new Vector3(0f, 0.03f, 0f), radius, 0.1f, 40, Paint.Hex(0x5A4C40), null, Paint.Hex(0x8A7560));
        // Plank rings of the table, largest first, each a hair higher so the smaller covers the larger.
        int ring = 0;
        // The radii run 12.9, 11.8 and so on down to 1.9, eleven discs in all. The last lies at
        // 0.082 + 10 × 0.002 = 0.102, so anything painted on the table has to be higher than that.
        for (float r = radius - 0.6f; r > 1.5f; r -= 1.1f, ring++)
        {
            var c = ring % 2 == 0 ? Paint.Hex(0x7D6A56) : Paint.Hex(0x8A7560);
            b.ground.AddDisc(new Vector3(0f, 0.082f + ring * 0.002f, 0f), r, 40, c, c);
        }
        // Two passes are enough for four arms, since each track crosses the table from rim to rim.
        for (int axis = 0; axis < 2; axis++)
        {
            var turn = Matrix4x4.CreateRotationY(axis * MathF.PI * 0.5f);
            var tracks = new MeshBuilder();
            foreach (float x in Lanes)
            {
                float reach = MathF.Sqrt(radius * radius - x * x);
                RailGround.LaneTrack(tracks, x, -reach, reach, ref b.rng);
            }
            b.ground.Merge(tracks, turn * Matrix4x4.CreateTranslation(0f, 0.07f, 0f));
        }
        b.ground.AddCylinder(new Vector3(0f, 0.3f, 0f), 1.4f, 0.2f, 16, Steel, null, SteelLight);
        for (int k = 0; k < 2; k++)
        {
            var cabin = new MeshBuilder();
            cabin.AddBox(new Vector3(0f, 1.4f, 0f), new Vector3(2.2f, 2.8f, 2.2f), Paint.Faces(Paint.Hex(0xE2B93B)), 0.08f);
            cabin.AddBox(new Vector3(0f, 2.95f, 0f), new Vector3(2.6f, 0.3f, 2.6f), Paint.Faces(Steel), 0.05f);
            cabin.AddPanel(new Vector3(0f, 1.8f, -1.12f), new Vector2(1.4f, 0.9f), -Vector3.UnitZ, Window);
            float a = MathF.PI * 0.25f + k * MathF.PI;
            // The cabin is turned about its own centre first and then moved out; the other order
            // would swing it around the table. The two stand opposite each other at 45 and 225
            // degrees, between the arms. At 11.9 from the centre the 2.6-wide roof reaches 13.2,
            // still inside the rim.
            b.ground.Merge(cabin, Matrix4x4.CreateRotationY(-a) * Matrix4x4.CreateTranslation(MathF.Cos(a) * (radius - 1.6f), 0.08f, MathF.Sin(a) * (radius - 1.6f)));
        }
        // The arrows start at z = −12, just inside the rim, which is at about −12.54 for these
        // lanes. With the paint's own lift they lie at 0.12, clear of the highest plank disc.
        LaneMarks.TurnArrow(b.ground, -5f, -radius + 1.5f, 0.1f, -1, Safety, 1.1f);
        LaneMarks.TurnArrow(b.ground, 5f, -radius + 1.5f, 0.1f, 1, Safety, 1.1f);
    });

    /// <summary>R07: a flooded cutting: the tracks dip under water between retaining walls and climb out up a ramp.</summary>
    static TerrainTemplate FloodedCutting() => new(new BlockInfo { code = "R07", length = 50f, isWaterTerrain = true }, b =>
    {
        // For length 50 the water runs from −25 to 10, the slipway climbs from 10 to 22, and the
        // last 3 units are ordinary track, so the next block joins at street level.
        float slip0 = b.zEnd - 15f, slip1 = b.zEnd - 3f;
        var wall = Paint.Faces(Concrete, ConcreteDark);
        b.ChannelWalls(b.zStart, b.zEnd, RailGround.WallTop, RailGround.WallWidth, wall);
        b.Channel(b.zStart, slip0, WaterBed, Water, Paint.Hex(0xBFE3DA, 0.5f), wall);
        b.Slipway(slip0, slip1, Paint.Faces(Paint.Hex(0xB5AE9F), ConcreteDark), ConcreteDark);
        RailGround.Bed(b, -Track.HalfWidth, Track.HalfWidth, slip1, b.zEnd);
        foreach (float x in Lanes) RailGround.LaneTrack(b.ground, x, slip1, b.zEnd, ref b.rng);
        // Drowned tracks showing through the water, and tide marks on the walls.
        foreach (float x in Lanes) RailGround.LaneTrack(b.ground, x, b.zStart + 0.5f, slip0, ref b.rng);
        for (int side = -1; side <= 1; side += 2)
        {
            // The tide band spans −2.3 to −1.7, starting 0.2 above the water. It sits 0.01 inside
            // the wall's face and faces the track, hence the normal of −side.
            b.ground.AddPanel(new Vector3(side * (Track.HalfWidth - 0.01f), Track.WaterLevel + 0.5f, (b.zStart + slip0) * 0.5f), new Vector2(slip0 - b.zStart, 0.6f), new Vector3(-side, 0f, 0f), Paint.Hex(0x5D6B4A));
            for (float z = b.zStart + 4f; z < b.zEnd - 4f; z += 8f)
                b.ground.AddPanel(new Vector3(side * (Track.HalfWidth - 0.01f), -1f, z), new Vector2(4.5f, 1.6f), new Vector3(-side, 0f, 0f), Paint.Pick(ref b.rng, [Paint.Hex(0xE85D75), Paint.Hex(0x4FB3D9), Paint.Hex(0xF2C230), Paint.Hex(0x7BC96F)]));
            RailGround.Verge(b, side, Track.HalfWidth + RailGround.WallWidth, 12f, b.zStart, b.zEnd);
        }
        RailLandmarks.Footbridge(b.sides, b.zStart + 18f, 12f);
        // There are no left and right distances from RailGround.Yard in this recipe, so the props
        // stand at fixed ones; check them if the wall width changes.
        RailProps.ContainerStack(b.sides, new Vector3(-15f, 0f, b.zStart + 10f), 3, 2, 12f, ref b.rng);
        RailProps.Shed(b.sides, 1, 14f, b.zStart, b.zEnd, 14f, 8f, true, ref b.rng);
    });

    /// <summary>R08: the station: platforms both sides under canopies, the station house with its clock tower.</summary>
    static TerrainTemplate Station() => new(new BlockInfo
    {
        code = "R08",
        length = 40f,
        alternatives = ["R01"],
        percentRan = 25,
        supportMenu = true,
    }, b =>
    {
        RailGround.Bed(b, -Track.HalfWidth, Track.HalfWidth, b.zStart, b.zEnd);
        foreach (float x in Lanes) RailGround.LaneTrack(b.ground, x, b.zStart, b.zEnd, ref b.rng);
        RailLandmarks.Platform(b, -1, b.zStart, b.zEnd, 15f);
        RailLandmarks.Platform(b, 1, b.zStart, b.zEnd, 15f);
        RailLandmarks.StationHouse(b.sides, b.glow, -1, 15f, b.zStart + 2f, b.zEnd - 2f);
        RailProps.Shed(b.sides, 1, 16f, b.zStart, b.zEnd, 12f, 7f, true, ref b.rng);
        // Wires alone, not Overhead, which would also plant masts 9.1 from the centre, where the
        // platforms are.
        RailProps.Wires(b.sides, Lanes, b.zStart, b.zEnd);
        // Grass from 57 − 42 = 15, where the platforms end, out to 99. Its top is at −0.05,
        // slightly below street level.
        for (int side = -1; side <= 1; side += 2)
            b.ground.AddBox(new Vector3(side * 57f, -0.3f, 0f), new Vector3(84f, 0.5f, b.length), Paint.Faces(Grass, GrassDark));
    });

    /// <summary>R09: under the footbridge, past the signal box.</summary>
    static TerrainTemplate SignalBox() => new(new BlockInfo
    {
        code = "R09",
        length = 40f,
        alternatives = ["R01"],
        percentRan = 20,
        supportMenu = true,
    }, b =>
    {
        var (left, right) = RailGround.Yard(b, WideArea.None);
        Overhead(b, Track.HalfWidth, Track.HalfWidth, Lanes);
        RailLandmarks.Footbridge(b.sides, b.zStart + 22f, 11f);
        // The signal box has the near right side to itself at the start of the block; the shed
        // further out begins at zStart + 14, after it.
        RailLandmarks.SignalBox(b.sides, b.glow, 1, right + 0.5f, b.zStart + 8f);
        RailProps.Siding(b.sides, -(left + 3f), b.zStart, b.zEnd, ref b.rng, true);
        RailProps.ContainerStack(b.sides, new Vector3(-(left + 8f), 0f, b.zStart + 12f), 3, 3, 12f, ref b.rng);
        RailProps.Shed(b.sides, 1, right + 8f, b.zStart + 14f, b.zEnd, 14f, 9f, false, ref b.rng);
    });
}
