/*
 * Builds the canyon theme: nine block templates, the one scene that orders them, and its look.
 * Each template pairs a BlockInfo with a callback that fills a BlockBuilder. Most callbacks first
 * lay the road with CanyonGround.Road, which returns the distance of the left and right walls, and
 * then pass those distances to Surroundings; the crossroads, ford and bridge lay their own ground
 * instead. The helpers share b.rng by reference, so adding or reordering calls that draw from it
 * changes the random shapes that come later in the same block.
 */
using static Tidelark.Game.Content.CanyonPalette;

namespace Tidelark.Game.Content;

/// <summary>
/// The desert canyon's blocks. D01, D02 and D09 are plain three-lane roads (menu
/// backgrounds), D03 climbs onto a mesa ledge, D04/D05 widen into a dry wash, D06 is the
/// ghost-town crossroads, D07 fords the river by boat, D08 crosses the gorge on a rope bridge.
/// </summary>
public static class CanyonBlocks
{
    /// <summary>
    /// The scene refers to blocks only by code, so a renamed code must change here, in its
    /// BlockInfo and in the alternatives lists. D01, D02 and D09, which name each other as
    /// alternatives, are all 40 long.
    /// </summary>
    public static TerrainTheme Theme() => new()
    {
        name = "canyon",
        family = SceneFamily.normal,
        templates = [CanyonRoad(), MiningRoad(), MesaRamp(), DryWash(), WideCanyon(), GhostTown(), RiverFord(), RopeBridge(), RockArch()],
        scenes = [["D01", "D09", "D02", "D03", "D01", "D04", "D02", "D08", "D01", "D06", "D09", "D07", "D05", "D02"]],
        look = Look(),
    };

    static SceneLook Look() => new()
    {
        name = "canyon",
        skyTop = Paint.Hex(0x2C7AD6),
        skyHorizon = Paint.Hex(0xF6DCAE),
        fogColor = Paint.Hex(0xF0D0A2),
        fogStart = 75f,
        fogEnd = 135f,
        backdropTint = Paint.Hex(0xE0AE86),
        backdropSkyline = false,
        ambientSky = new Color(0.54f, 0.54f, 0.60f),
        ambientGround = new Color(0.50f, 0.38f, 0.30f),
        sunColor = new Color(0.74f, 0.65f, 0.52f),
        sunDirection = new Vector3(0.3f, -0.88f, 0.36f),
        bendX = 0.0012f,
        bendY = -0.0020f,
    };

    /// <summary>Canyon walls, planting, skyline: the surroundings of a straight road.</summary>
    static void Surroundings(BlockBuilder b, float left, float right, float height = 16f)
    {
        // Both wall distances are positive and measured from the road's centre; the -1 or 1 picks
        // the side. The right wall is built at 0.85 of the height, so the default 16 gives 13.6
        // there.
        CanyonRock.Wall(b.sides, -1, left, b.zStart, b.zEnd, height, ref b.rng);
        CanyonRock.Wall(b.sides, 1, right, b.zStart, b.zEnd, height * 0.85f, ref b.rng);
        // The planting strip stops 0.8 short of the wall distance, so it follows when a caller
        // moves the wall.
        CanyonProps.Desert(b, -1, Track.HalfWidth + 2.2f, left - 0.8f, b.zStart, b.zEnd);
        CanyonProps.Desert(b, 1, Track.HalfWidth + 2.2f, right - 0.8f, b.zStart, b.zEnd);
        CanyonRock.Skyline(b.sides, -1, b.zStart, b.zEnd, ref b.rng);
        CanyonRock.Skyline(b.sides, 1, b.zStart, b.zEnd, ref b.rng);
    }

    /// <summary>D01: the canyon road between banded walls.</summary>
    static TerrainTemplate CanyonRoad() => new(new BlockInfo
    {
        code = "D01",
        length = 40f,
        alternatives = ["D02", "D09"],
        percentRan = 35,
        supportMenu = true,
    }, b =>
    {
        var (left, right) = CanyonGround.Road(b, WideArea.None);
        Surroundings(b, left, right);
        PropKit.Fence(b.sides, new Vector3(-10f, 0f, b.zStart + 4f), new Vector3(-10f, 0f, b.zStart + 20f), Wood);
        CanyonProps.SignPost(b.sides, new Vector3(10f, 0f, b.zStart + 14f));
    });

    /// <summary>D02: the old mining road: fences, a mine adit in the wall and its cart.</summary>
    static TerrainTemplate MiningRoad() => new(new BlockInfo
    {
        code = "D02",
        length = 40f,
        alternatives = ["D01"],
        percentRan = 30,
        supportMenu = true,
    }, b =>
    {
        var (left, right) = CanyonGround.Road(b, WideArea.None);
        // The left wall stands one unit further back than the road reports, and the adit below
        // gets the same left + 1 so that its mouth stays in the rock face. Change the two
        // together.
        Surroundings(b, left + 1f, right);
        CanyonProps.MineAdit(b.sides, -1, left + 1f, b.zStart + 16f);
        PropKit.Fence(b.sides, new Vector3(10f, 0f, b.zStart + 2f), new Vector3(10f, 0f, b.zEnd - 2f), Wood);
        // Over a length of 40 this gives three barrels, at 6, 20 and 34 from the block's start.
        for (float z = b.zStart + 6f; z < b.zEnd; z += 14f)
            PropKit.Barrel(b.sides, new Vector3(-10.2f, 0f, z), Paint.Hex(0x8E5F38), Iron);
    });

    /// <summary>D03: a sandstone ramp in the middle and right lanes up onto a mesa ledge that ends in a drop.</summary>
    static TerrainTemplate MesaRamp() => new(new BlockInfo { code = "D03", length = 50f }, b =>
    {
        var (left, right) = CanyonGround.Road(b, WideArea.None);
        Surroundings(b, left, right);
        // From half a lane left of the centre to the right road edge: the middle and right lanes
        // climb, while the left lane stays on the ground.
        float x0 = -Track.LaneWidth * 0.5f, x1 = Track.HalfWidth;
        // Measured from the start of this 50-long block, the ramp runs from 6 to 18 and the ledge
        // from 18 to 46, leaving 4 of ground-level road after the drop. Ramp and ledge share r1
        // and Track.Raised, so they meet without a step.
        float r0 = b.zStart + 6f, r1 = r0 + 12f, d1 = b.zEnd - 4f;
        var rock = Paint.Faces(Paint.Hex(0xE7A874), Paint.Hex(0xB9563A));
        b.Ramp("Rock ramp", x0, x1, r0, r1, Track.Raised, rock);
        // The ledge is layered rock: bands down its sides, a sandy top.
        b.Deck("Mesa ledge", x0, x1, r1, d1, Track.Raised, Track.Raised, Paint.Faces(Paint.Hex(0xE8BD84), Strata[0]), 0.2f);
        // Bands go on the face towards the left lane, set 0.02 outside it so they do not flicker
        // against the rock. The height picks the colour: y = 0.6 gives index 1 and y = 1.7 gives
        // 3, before the modulo wraps it into Strata.
        for (float y = 0.6f; y < Track.Raised; y += 1.1f)
            b.ground.AddPanel(new Vector3(x0 - 0.02f, y, (r1 + d1) * 0.5f), new Vector2(d1 - r1, 0.45f), -Vector3.UnitX, Strata[(int)(y * 2f) % Strata.Length]);
        for (float z = r0 + 1.5f; z < r1; z += 1.5f)
        {
            // Height of the slope at z, plus a small lift so the strip shows. The first strip is
            // 1.5 along the 12-long ramp, so it sits at an eighth of Track.Raised.
            float y = Track.Raised * (z - r0) / (r1 - r0) + 0.02f;
            b.ground.AddPanel(new Vector3((x0 + x1) * 0.5f, y, z), new Vector2(x1 - x0 - 0.5f, 0.15f), Vector3.UnitY, Paint.Hex(0xCE8A58));
        }
        CanyonProps.BarrelCactus(b.sides, new Vector3(x1 - 1.2f, Track.Raised, d1 - 3f), 0.9f);
        // The arrows mark the two lanes that lead onto the ramp, 4 before its foot.
        LaneMarks.Arrow(b.ground, 0f, r0 - 4f, 0f, Stone);
        LaneMarks.Arrow(b.ground, 5f, r0 - 4f, 0f, Stone);
    });

    /// <summary>Arrows in every lane (laid in white stones) and lane-count boards where a wide area begins.</summary>
    static void WideStartMarks(BlockBuilder b, WideArea wide)
    {
        // The board's number and the arrows below come from the same WideArea: (0, 1) gives 4
        // lanes with arrows from -1 to 2, and (1, 1) gives 5 with arrows from -2 to 2.
        int lanes = 3 + wide.left + wide.right;
        for (int i = -1 - wide.left; i <= 1 + wide.right; i++)
            LaneMarks.Arrow(b.ground, i * Track.LaneWidth, b.zStart + 3f, 0f, Stone, 1.1f);
        // The boards stand beyond the widened edge and its ledge, so each side moves out with its
        // own extra lanes.
        for (int side = -1; side <= 1; side += 2)
            LaneMarks.LaneCountSign(b.sides, new Vector3(side * (Track.Edge(wide.Extra(side)) + CanyonGround.LedgeWidth + 1.4f), 0f, b.zStart + 4f), lanes, SignRed, Stone, WoodDark, 3.6f);
    }

    /// <summary>D04: a dry wash opens a fourth lane on the right.</summary>
    static TerrainTemplate DryWash() => new(new BlockInfo { code = "D04", length = 50f }, b =>
    {
        // The same value goes to the road and to the marks, so the arrows and boards agree with
        // the ground that is laid.
        var wide = new WideArea(0, 1);
        var (left, right) = CanyonGround.Road(b, wide);
        WideStartMarks(b, wide);
        Surroundings(b, left, right, 18f);
        CanyonProps.WindPump(b.sides, new Vector3(-10.5f, 0f, b.zStart + 30f));
    });

    /// <summary>D05: the canyon floor five lanes wide, walls far back.</summary>
    static TerrainTemplate WideCanyon() => new(new BlockInfo { code = "D05", length = 50f }, b =>
    {
        var wide = new WideArea(1, 1);
        var (left, right) = CanyonGround.Road(b, wide);
        WideStartMarks(b, wide);
        Surroundings(b, left, right, 22f);
    });

    /// <summary>
    /// D06: the ghost-town crossroads. The dirt cross and its paint turn; the false-front
    /// buildings on the four corners and their boardwalk edges stand still, the same on every arm.
    /// </summary>
    static TerrainTemplate GhostTown() => new(new BlockInfo { code = "D06", length = 40f }, b =>
    {
        // The corner layout is turned in quarter steps about the origin, which fits only while the
        // block is as wide as it is long: h serves as the reach of the arms in both x and z.
        float h = b.half, e = Track.HalfWidth, w = CanyonGround.LedgeWidth;
        // The slab's top lies at -0.01, just under ground level, so it fills the corners without
        // fighting the sand of the cross.
        b.ground.AddBox(new Vector3(0f, -0.21f, 0f), new Vector3(140f, 0.4f, b.length), Paint.Faces(SandLight, SandDark));
        for (int quarter = 0; quarter < 4; quarter++)
        {
            // One corner is modelled in the +x, +z quadrant and turned by 0, 90, 180 and 270
            // degrees to make all four.
            var turn = Matrix4x4.CreateRotationY(quarter * MathF.PI * 0.5f);
            var corner = new MeshBuilder();
            var light = new MeshBuilder();
            CanyonProps.FalseFront(corner, light, 1, e + w + 2.8f, e + w + 5f, 7.5f, 8f, ref b.rng);
            CanyonProps.FalseFront(corner, light, 1, e + w + 2.8f, h - 3.5f, 6f, 8f, ref b.rng);
            PropKit.Barrel(corner, new Vector3(e + w + 1f, 0f, e + w + 1f), Paint.Hex(0x8E5F38), Iron);
            b.sides.Merge(corner, turn);
            b.glow.Merge(light, turn);
            var ledge = new MeshBuilder();
            // Two bars form an L around the corner, one along each road, and both start at e so
            // they overlap in the angle.
            ledge.AddBox(new Vector3(e + w * 0.5f, 0.35f, (e + h) * 0.5f), new Vector3(w, 0.7f, h - e), Paint.Faces(WoodLight, WoodDark), 0.05f);
            ledge.AddBox(new Vector3((e + h) * 0.5f, 0.35f, e + w * 0.5f), new Vector3(h - e, 0.7f, w), Paint.Faces(WoodLight, WoodDark), 0.05f);
            b.ground.Merge(ledge, turn);
            // The walls take axis-aligned bounds, so centres and sizes are turned separately. A
            // quarter turn takes the size (w, 0, h - e) to (h - e, 0, -w), and Abs drops the sign.
            // This works only for multiples of 90 degrees.
            var a1 = Vector3.Transform(new Vector3(e + w * 0.5f, 0f, (e + h) * 0.5f), turn);
            var a2 = Vector3.Transform(new Vector3((e + h) * 0.5f, 0f, e + w * 0.5f), turn);
            var s1 = Vector3.Abs(Vector3.TransformNormal(new Vector3(w, 0f, h - e), turn));
            var s2 = Vector3.Abs(Vector3.TransformNormal(new Vector3(h - e, 0f, w), turn));
            // Not drawn, because the ledge mesh merged above already shows the boardwalk.
            b.Wall("Boardwalk", a1.X - s1.X * 0.5f, a1.X + s1.X * 0.5f, a1.Z - s1.Z * 0.5f, a1.Z + s1.Z * 0.5f, 0.7f, Paint.Faces(Wood), 0f, 0f, draw: false);
            b.Wall("Boardwalk", a2.X - s2.X * 0.5f, a2.X + s2.X * 0.5f, a2.Z - s2.Z * 0.5f, a2.Z + s2.Z * 0.5f, 0.7f, Paint.Faces(Wood), 0f, 0f, draw: false);
        }
        CanyonProps.WindPump(b.sides, new Vector3(-24f, 0f, 24f));
        CanyonRock.Skyline(b.sides, -1, b.zStart, b.zEnd, ref b.rng);
        CanyonRock.Skyline(b.sides, 1, b.zStart, b.zEnd, ref b.rng);

        // Splits the block: what was added above stands still, and what is added from here on
        // turns with the crossroads. Moving a call across this line changes which group it belongs
        // to.
        b.BeginTurning();
        // One strip covers the full length, and the two side arms stop at its edges, so the middle
        // is not laid twice.
        CanyonGround.Sand(b, -e, e, -h, h);
        CanyonGround.Sand(b, -h, -e, -e, e);
        CanyonGround.Sand(b, e, h, -e, e);
        for (int axis = 0; axis < 2; axis++)
        {
            var turn = Matrix4x4.CreateRotationY(axis * MathF.PI * 0.5f);
            var ruts = new MeshBuilder();
            foreach (float x in Track.ThreeLanes) CanyonGround.Ruts(ruts, x, -h, h);
            // The second set of ruts is lifted by 0.002 so the two sets do not flicker where they
            // cross.
            b.ground.Merge(ruts, turn * Matrix4x4.CreateTranslation(0f, axis * 0.002f, 0f));
        }
        for (int quarter = 0; quarter < 4; quarter++)
        {
            var paint = new MeshBuilder();
            // Painted on the approach at -z, left lane pointing left and right lane pointing
            // right, then turned onto the other three arms.
            LaneMarks.TurnArrow(paint, -5f, -h + 3f, 0f, -1, Stone, 1.3f);
            LaneMarks.TurnArrow(paint, 5f, -h + 3f, 0f, 1, Stone, 1.3f);
            b.ground.Merge(paint, Matrix4x4.CreateRotationY(quarter * MathF.PI * 0.5f));
        }
        b.ground.AddDisc(new Vector3(0f, 0.02f, 0f), 3.2f, 24, Paint.Hex(0xD9A86E), Paint.Hex(0xE4B97C));
    });

    /// <summary>D07: the road runs down into the river; the hero fords it by boat and climbs out over a rock slab.</summary>
    static TerrainTemplate RiverFord() => new(new BlockInfo { code = "D07", length = 50f, isWaterTerrain = true }, b =>
    {
        // Measured from the block's start, water fills 0 to 35, the slipway 35 to 47 and sand the
        // last 3. The pieces share these bounds, so moving one moves its neighbour and leaves no
        // gap.
        float slip0 = b.zEnd - 15f, slip1 = b.zEnd - 3f;
        var bank = Paint.Faces(Paint.Hex(0xD79A67), RockDark);
        b.ChannelWalls(b.zStart, b.zEnd, CanyonGround.LedgeTop * 0.7f, CanyonGround.LedgeWidth, bank);
        b.Channel(b.zStart, slip0, RiverBed, River, Paint.Hex(0xE8F4EE, 0.55f), bank);
        b.Slipway(slip0, slip1, Paint.Faces(Paint.Hex(0xE3A978), Paint.Hex(0xB9563A)), Paint.Hex(0xCE8A58));
        CanyonGround.Sand(b, -Track.HalfWidth, Track.HalfWidth, slip1, b.zEnd);
        for (int side = -1; side <= 1; side += 2)
        {
            CanyonGround.Floor(b, side, Track.HalfWidth + CanyonGround.LedgeWidth, CanyonGround.WallNarrow, b.zStart, b.zEnd);
            // Reeds line the water only, 16 on each side, and stop where the slipway begins.
            for (float z = b.zStart + 1f; z < slip0; z += 2.2f)
                b.sides.AddCylinder(new Vector3(side * b.rng.Range(9f, 10.5f), 0.6f, z), 0.08f, 1.2f, 4, Paint.Hex(0x7E9B48));
            // The 0.3 is applied after the side's sign, so the lower x comes first on the left
            // bank too. The foam lies 0.06 above the water so that it stays visible.
            b.WaterSheet(side * (Track.HalfWidth - 0.8f) - 0.3f, side * (Track.HalfWidth - 0.8f) + 0.3f, b.zStart, slip0, Track.WaterLevel + 0.06f, Foam);
        }
        Surroundings(b, CanyonGround.WallNarrow, CanyonGround.WallNarrow);
    });

    /// <summary>D08: the rope bridge over the gorge.</summary>
    static TerrainTemplate RopeBridge() => new(new BlockInfo { code = "D08", length = 50f }, b =>
    {
        // Leaves 8 of solid road at each end and a gap of 34 for the bridge.
        float z0 = b.zStart + 8f, z1 = b.zEnd - 8f;
        // The banks are laid piece by piece with the parts of a normal road, because the ground,
        // ledges and canyon walls must stop at the gorge.
        foreach (var (from, to) in new[] { (b.zStart, z0), (z1, b.zEnd) })
        {
            var sub = (from, to);
            CanyonGround.Sand(b, -Track.HalfWidth, Track.HalfWidth, sub.from, sub.to);
            foreach (float x in Track.ThreeLanes) CanyonGround.Ruts(b.ground, x, sub.from, sub.to);
            for (int side = -1; side <= 1; side += 2)
            {
                CanyonGround.Ledge(b, side, Track.HalfWidth, sub.from, sub.to);
                CanyonGround.Floor(b, side, Track.HalfWidth + CanyonGround.LedgeWidth, CanyonGround.WallNarrow, sub.from, sub.to);
                CanyonRock.Wall(b.sides, side, CanyonGround.WallNarrow, sub.from, sub.to, 16f, ref b.rng);
            }
        }
        // Bridge and gorge take the same two bounds as the banks, so they fill exactly the gap
        // left between them.
        CanyonLandmarks.RopeBridge(b, z0, z1);
        CanyonLandmarks.Gorge(b, z0, z1);
        CanyonRock.Skyline(b.sides, -1, b.zStart, b.zEnd, ref b.rng);
        CanyonRock.Skyline(b.sides, 1, b.zStart, b.zEnd, ref b.rng);
    });

    /// <summary>D09: under a natural rock arch high over the road.</summary>
    static TerrainTemplate RockArch() => new(new BlockInfo
    {
        code = "D09",
        length = 40f,
        alternatives = ["D01"],
        percentRan = 25,
        supportMenu = true,
    }, b =>
    {
        var (left, right) = CanyonGround.Road(b, WideArea.None);
        // Walls are set back 1.5 and lowered to 13 on the left and about 11 on the right, making
        // room for the arch.
        Surroundings(b, left + 1.5f, right + 1.5f, 13f);
        CanyonRock.Arch(b.sides, b.zStart + 22f, 11f, 17f, ref b.rng);
        PropKit.Fence(b.sides, new Vector3(10f, 0f, b.zStart + 26f), new Vector3(10f, 0f, b.zEnd - 1f), Wood);
    });
}
