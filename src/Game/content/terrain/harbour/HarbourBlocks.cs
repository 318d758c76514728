/*
 * Describes the harbour theme: its look, its blocks and the order they are played in. Theme
 * gathers the templates, each pairing a BlockInfo with a function that fills a BlockBuilder when
 * the block is built. On the street blocks HarbourGround.Street comes first and returns how far
 * out the building line is on each side, and houses, lamps and props are placed from that. Walls,
 * floors, ramps, decks and water solids go through the builder's own methods, while plain scenery
 * goes into its ground, sides and glow meshes. The steps of a block share b.rng, so changing the
 * order or number of draws changes the scenery that follows.
 */
using static Tidelark.Game.Content.HarbourPalette;

namespace Tidelark.Game.Content;

/// <summary>
/// The harbour town's blocks. H01, H02 and H09 are plain three-lane streets (menu
/// backgrounds), H03 climbs onto a boardwalk, H04/H05 open a fourth and fifth lane, H06 is
/// the crossroads, H07/H08 run down a canal the hero rides by boat.
/// </summary>
public static class HarbourBlocks
{
    /// <summary>
    /// Blocks are named by code in scenes and alternatives, so a renamed code has to be changed
    /// there as well. H07 must be followed by H08: the first leaves the hero in the canal at its
    /// far end, and the second starts in open water and holds the slipway out. Each call builds a
    /// new theme.
    /// </summary>
    public static TerrainTheme Theme() => new()
    {
        name = "harbour",
        family = SceneFamily.normal,
        templates = [QuayStreet(), MarketStreet(), BoardwalkRamp(), FishMarket(), HarbourSquare(), Crossroads(), CanalEntry(), CanalExit(), Shipyard()],
        scenes = [["H01", "H02", "H09", "H03", "H01", "H04", "H02", "H06", "H01", "H07", "H08", "H09", "H05", "H02"]],
        look = Look(),
    };

    static SceneLook Look() => new()
    {
        name = "harbour",
        skyTop = Paint.Hex(0x3F8FDB),
        skyHorizon = Paint.Hex(0xCFE8F3),
        fogColor = Paint.Hex(0xC4DFEC),
        fogStart = 70f,
        fogEnd = 130f,
        backdropTint = Paint.Hex(0xA6C2D2),
        ambientSky = new Color(0.58f, 0.62f, 0.70f),
        ambientGround = new Color(0.42f, 0.40f, 0.38f),
        sunColor = new Color(0.80f, 0.74f, 0.64f),
        sunDirection = new Vector3(0.55f, -0.75f, 0.35f),
    };

    /// <summary>H01: houses on the left, the quay and the harbour on the right.</summary>
    static TerrainTemplate QuayStreet() => new(new BlockInfo
    {
        code = "H01",
        length = 40f,
        alternatives = ["H02", "H09"],
        percentRan = 35,
        supportMenu = true,
    }, b =>
    {
        // The second value, the line on the sea side, is dropped because no houses stand there;
        // SeaSide works from QuayEdge instead.
        var (left, _) = HarbourGround.Street(b, WideArea.None, seaRight: true);
        HarbourHouses.Row(b, -1, left, b.zStart, b.zEnd);
        HarbourProps.Lamps(b, -1, 9.4f, b.zStart + 5f, b.zEnd);
        // Starting at 12 rather than 5 staggers this row against the one on the left, so the lamps
        // don't stand in pairs.
        HarbourProps.Lamps(b, 1, 9.4f, b.zStart + 12f, b.zEnd);
        HarbourLandmarks.QuayClutter(b, 1, 11f, b.zStart, b.zEnd);
        SeaSide(b, 1, craneAt: 4f);
    });

    /// <summary>H02: the market street: houses and shops both sides, stalls, bunting across the street.</summary>
    static TerrainTemplate MarketStreet() => new(new BlockInfo
    {
        code = "H02",
        length = 40f,
        alternatives = ["H01"],
        percentRan = 30,
        supportMenu = true,
    }, b =>
    {
        // Both values are distances from the centre line, not x positions, so the left one needs a
        // minus sign when used as x, as in the bunting below.
        var (left, right) = HarbourGround.Street(b, WideArea.None);
        HarbourHouses.Row(b, -1, left, b.zStart, b.zEnd, 0.1f, 0.8f);
        HarbourHouses.Row(b, 1, right, b.zStart, b.zEnd, 0.1f, 0.8f);
        // On this 40 long block the stalls stand 4, 13, 22 and 31 from the start, each on a side
        // picked at random.
        for (float z = b.zStart + 4f; z < b.zEnd - 3f; z += 9f)
        {
            int side = b.rng.Chance(0.5f) ? -1 : 1;
            HarbourProps.MarketStall(b.sides, new Vector3(side * 9.8f, HarbourGround.PavementTop, z), side, Paint.Pick(ref b.rng, AwningColors), ref b.rng);
        }
        // Three strings, 6, 18 and 30 from the start. The right end hangs 0.4 higher and 3 further
        // on, so they cross the street at a slant.
        for (float z = b.zStart + 6f; z < b.zEnd; z += 12f)
            PropKit.Bunting(b.sides, new Vector3(-left, 12.2f, z), new Vector3(right, 12.6f, z + 3f), 1.2f, Pennants, 16, Paint.Hex(0xEDE6D6));
        HarbourProps.Lamps(b, -1, 9.4f, b.zStart + 10f, b.zEnd, 20f);
        HarbourProps.Lamps(b, 1, 9.4f, b.zStart + 2f, b.zEnd, 20f);
    });

    /// <summary>H03: a timber ramp in the two left lanes up onto a boardwalk; the right lane stays on the cobbles.</summary>
    static TerrainTemplate BoardwalkRamp() => new(new BlockInfo { code = "H03", length = 50f }, b =>
    {
        var (left, _) = HarbourGround.Street(b, WideArea.None, seaRight: true);
        HarbourHouses.Row(b, -1, left, b.zStart, b.zEnd, 0.3f);
        HarbourProps.Lamps(b, -1, 9.4f, b.zStart + 5f, b.zEnd);
        HarbourLandmarks.QuayClutter(b, 1, 11f, b.zStart, b.zEnd);
        SeaSide(b, 1, craneAt: null);

        // From the left road edge to the right edge of the middle lane, so the ramp and the deck
        // cover two lanes and leave the third at street level.
        float x0 = -Track.HalfWidth, x1 = Track.LaneWidth * 0.5f;
        // On this 50 long block the ramp runs from 6 to 18 and the deck from 18 to 48. Both use r1
        // and Track.Raised, so the top of the ramp meets the deck without a step or a gap.
        float r0 = b.zStart + 6f, r1 = r0 + 12f, d1 = b.zEnd - 2f;
        var planks = Paint.Faces(Timber, TimberDark);
        b.Ramp("Ramp", x0, x1, r0, r1, Track.Raised, planks);
        b.Deck("Boardwalk", x0, x1, r1, d1, Track.Raised, 0.5f, planks);
        // Plank joints across the ramp and the deck, piles and cross-bracing underneath.
        for (float z = r0 + 0.6f; z < r1; z += 0.6f)
        {
            // The height of the slope at z, plus 0.015 so the joint doesn't flicker against the
            // planks. Halfway up, at r0 + 6, it is half of Track.Raised plus 0.015.
            float y = Track.Raised * (z - r0) / (r1 - r0) + 0.015f;
            b.ground.AddPanel(new Vector3((x0 + x1) * 0.5f, y, z), new Vector2(x1 - x0, 0.06f), Vector3.UnitY, TimberDark);
        }
        for (float z = r1 + 0.6f; z < d1; z += 0.6f)
            b.ground.AddPanel(new Vector3((x0 + x1) * 0.5f, Track.Raised + 0.015f, z), new Vector2(x1 - x0, 0.06f), Vector3.UnitY, TimberDark);
        // The 0.5 taken off is the deck's thickness, so the piles end at its underside. Change it
        // here if the deck gets thicker or thinner.
        for (float z = r1 + 1f; z < d1; z += 4f)
            foreach (float x in new[] { x0 + 0.4f, (x0 + x1) * 0.5f, x1 - 0.4f })
                b.ground.AddCylinder(new Vector3(x, (Track.Raised - 0.5f) * 0.5f, z), 0.22f, Track.Raised - 0.5f, 6, Pile);
        // A yellow edge strip lying on the deck's open right side. It is drawn into the ground
        // mesh and not made with b.Wall, so it marks the drop and is not a barrier.
        b.ground.AddBox(new Vector3(x1 - 0.1f, Track.Raised + 0.1f, (r1 + d1) * 0.5f), new Vector3(0.2f, 0.2f, d1 - r1), new BoxColors(Paint.Hex(0xF2C94C)));
        // The arrows at -5 and 0 stand in the two lanes that lead onto the ramp, 4 before its
        // foot. The lane positions are written out here, so they have to follow if the lane width
        // changes.
        LaneMarks.Arrow(b.ground, -5f, r0 - 4f, 0f, LinePaint);
        LaneMarks.Arrow(b.ground, 0f, r0 - 4f, 0f, LinePaint);
    });

    /// <summary>H04: a fourth lane opens on the sea side past the fish-market hall, then closes.</summary>
    static TerrainTemplate FishMarket() => new(new BlockInfo { code = "H04", length = 50f }, b =>
    {
        // Extra lanes on the left, then on the right: none and one, which makes four lanes.
        var wide = new WideArea(0, 1);
        var (left, right) = HarbourGround.Street(b, wide, seaRight: true);
        HarbourHouses.Row(b, -1, left, b.zStart, b.zEnd);
        HarbourProps.Lamps(b, -1, 9.4f, b.zStart + 5f, b.zEnd);
        WideStartMarks(b, wide);
        HarbourLandmarks.MarketHall(b.sides, 1, HarbourGround.QuayEdge + 5f, HarbourGround.QuayEdge + 19f, b.zStart + 4f, b.zStart + 32f, ref b.rng);
        HarbourProps.FarShore(b.sides, 1, b.zStart, b.zEnd, ref b.rng, true);
        HarbourProps.Gulls(b.sides, 1, b.zStart, b.zEnd, ref b.rng, 4);
        // The row ends where the wide area starts to close. Past that point the road edge moves
        // inward, and lamps at this distance would no longer follow it.
        HarbourProps.Lamps(b, 1, right - 1f, b.zStart + 8f, wide.TaperStart(b.length));
    });

    /// <summary>H05: the harbour square, five lanes wide between trees and lamps.</summary>
    static TerrainTemplate HarbourSquare() => new(new BlockInfo { code = "H05", length = 50f }, b =>
    {
        var wide = new WideArea(1, 1);
        var (left, right) = HarbourGround.Street(b, wide);
        HarbourHouses.Row(b, -1, left, b.zStart, b.zEnd, 0.25f);
        HarbourHouses.Row(b, 1, right, b.zStart, b.zEnd, 0.25f);
        WideStartMarks(b, wide);
        for (int side = -1; side <= 1; side += 2)
        {
            float x = side * (Track.Edge(1) + 2f);
            // Trees and lamps stand 2 outside the widened edge and stop 2 before the taper, where
            // that edge begins to move in.
            for (float z = b.zStart + 8f; z < wide.TaperStart(b.length) - 2f; z += 8f)
            {
                var foot = new Vector3(x, HarbourGround.PavementTop, z);
                if (((int)(z / 8f) & 1) == 0) PropKit.RoundTree(b.sides, foot, 1.15f, Trunk, Leaves, ref b.rng);
                else PropKit.StreetLamp(b.sides, b.glow, foot, new Vector3(-side * 0.9f, 0f, 0f), Iron, Lamp, 5.2f);
            }
        }
    });

    /// <summary>Forward arrows in every lane and lane-count signs where a wide area begins.</summary>
    static void WideStartMarks(BlockBuilder b, WideArea wide)
    {
        // Three lanes plus the extra ones. With one extra lane on the right this is 4 and the
        // arrows go in lanes -1 to 2; with one on both sides it is 5 and they go in lanes -2 to 2.
        int lanes = 3 + wide.left + wide.right;
        for (int i = -1 - wide.left; i <= 1 + wide.right; i++)
            LaneMarks.Arrow(b.ground, i * Track.LaneWidth, b.zStart + 3f, 0f, LinePaint, 1.1f);
        for (int side = -1; side <= 1; side += 2)
        {
            // The edge is worked out per side, so beside a side that isn't widened the sign stands
            // closer in, just behind the kerb there.
            float x = side * (Track.Edge(wide.Extra(side)) + HarbourGround.KerbWidth + 1.2f);
            LaneMarks.LaneCountSign(b.sides, new Vector3(x, HarbourGround.PavementTop, b.zStart + 4f), lanes, SignBlue, Paint.Hex(0xF5F1E6), Iron);
        }
    }

    /// <summary>
    /// H06: the crossroads. Everything stands on the turning part, laid out the same way on all
    /// four arms, so after the quarter turn the street ahead looks like the one behind.
    /// </summary>
    static TerrainTemplate Crossroads() => new(new BlockInfo { code = "H06", length = 40f }, b =>
    {
        // Has to come before the pieces below, so that they belong to the part that turns.
        b.BeginTurning();
        // h is half the block, e the road's half width and k the outer side of the kerb. The
        // corners beyond k on both axes are left for paving and houses.
        float h = b.half, e = Track.HalfWidth, k = e + HarbourGround.KerbWidth;
        // One strip runs the whole length and two shorter ones start at its edges. The cross has
        // no overlapping cobbles, which would flicker at equal height.
        HarbourGround.Cobbles(b, -e, e, -h, h);
        HarbourGround.Cobbles(b, -h, -e, -e, e);
        HarbourGround.Cobbles(b, e, h, -e, e);
        HarbourLandmarks.CompassRose(b.ground, Vector3.Zero, 6.5f);
        for (int quarter = 0; quarter < 4; quarter++)
        {
            // The pieces below are modelled once, for the arm towards -z and the corner at +x and
            // +z, and then merged with this rotation. The house's height and colour are drawn
            // inside the loop, so the corners differ while their layout stays the same.
            var turn = Matrix4x4.CreateRotationY(quarter * MathF.PI * 0.5f);
            // Each quarter: one arm's paint, and the corner clockwise from it.
            var arm = new MeshBuilder();
            LaneMarks.TurnArrow(arm, -5f, -h + 3f, 0f, -1, LinePaint, 1.3f);
            LaneMarks.TurnArrow(arm, 5f, -h + 3f, 0f, 1, LinePaint, 1.3f);
            LaneMarks.Dashes(arm, -2.5f, -h, -e - 1f, 0f, Granite, 1.5f, 1f, 0.4f);
            LaneMarks.Dashes(arm, 2.5f, -h, -e - 1f, 0f, Granite, 1.5f, 1f, 0.4f);
            b.ground.Merge(arm, turn);
            var paving = new MeshBuilder();
            HarbourGround.Flagstones(paving, 1, k, h, k, h);
            b.ground.Merge(paving, turn);
            var corner = new MeshBuilder();
            // Kept apart from corner because it ends up in b.glow. It must be merged with the same
            // rotation, or the lights would come away from their lamps.
            var glow = new MeshBuilder();
            HarbourHouses.Gabled(corner, glow, 1, 11f, 15.5f, 8.8f, h - 11f, b.rng.Range(9f, 12f), Paint.Pick(ref b.rng, HouseColors), true, ref b.rng);
            PropKit.StreetLamp(corner, glow, new Vector3(9.3f, HarbourGround.PavementTop, 9.3f), new Vector3(-0.6f, 0f, -0.6f), Iron, Lamp, 5.2f);
            PropKit.Planter(corner, new Vector3(9.4f, HarbourGround.PavementTop, 13.5f), Paint.Hex(0x8E5F38), Leaves, Paint.Hex(0xE8506A));
            b.sides.Merge(corner, turn);
            b.glow.Merge(glow, turn);
            // Kerbs along both streets of this corner (solids turn with the part).
            var a1 = Vector3.Transform(new Vector3((e + k) * 0.5f, 0f, (e + h) * 0.5f), turn);
            var a2 = Vector3.Transform(new Vector3((e + h) * 0.5f, 0f, (e + k) * 0.5f), turn);
            // A quarter turn swaps the x and z sizes and can make them negative, and Abs keeps
            // them usable as sizes. Without it the smaller and larger bounds given to b.Wall would
            // change places. This holds for quarter turns only, since those bounds run along the
            // axes.
            var s1 = Vector3.Abs(Vector3.TransformNormal(new Vector3(k - e, 0f, h - e), turn));
            var s2 = Vector3.Abs(Vector3.TransformNormal(new Vector3(h - e, 0f, k - e), turn));
            b.Wall("Kerb", a1.X - s1.X * 0.5f, a1.X + s1.X * 0.5f, a1.Z - s1.Z * 0.5f, a1.Z + s1.Z * 0.5f, 0.55f, Paint.Faces(Granite, GraniteSide));
            b.Wall("Kerb", a2.X - s2.X * 0.5f, a2.X + s2.X * 0.5f, a2.Z - s2.Z * 0.5f, a2.Z + s2.Z * 0.5f, 0.55f, Paint.Faces(Granite, GraniteSide));
        }
    });

    /// <summary>H07: the street drops into a canal; the hero lands in the water and rides on by boat.</summary>
    static TerrainTemplate CanalEntry() => new(new BlockInfo
    {
        code = "H07",
        length = 40f,
        isWaterTerrain = true,
        fakeFogWater = true,
        highFogWater = -2.2f,
    }, b =>
    {
        Canal(b, b.zStart, b.zEnd);
        // The -3.3 is the same number as the bed level inside Canal. The bridge in H08 repeats it,
        // so all three have to change together.
        HarbourLandmarks.StoneBridge(b.sides, 6f, Track.HalfWidth + 1f, 11.5f, -3.3f, Paint.Hex(0xB9AE9C));
    });

    /// <summary>H08: the canal ends at a slipway back up to the street.</summary>
    static TerrainTemplate CanalExit() => new(new BlockInfo
    {
        code = "H08",
        length = 40f,
        isWaterTerrain = true,
        fakeFogWater = true,
        highFogWater = -2.2f,
    }, b =>
    {
        // On this 40 long block the water ends at 24, the slipway climbs from 24 to 37 and the
        // last 3 are level cobbles, which bring the road back to street height before the next
        // block.
        float slip0 = b.zEnd - 16f, slip1 = b.zEnd - 3f;
        // No lip at the start, because the water carries on from the block before; a lip there
        // would stand across the boat's path.
        Canal(b, b.zStart, slip0, startWall: false);
        // Starts at Track.WaterLevel and rises by the same amount with the sign turned, so it ends
        // at height 0, level with the cobbles.
        b.Ramp("Slipway", -Track.HalfWidth, Track.HalfWidth, slip0, slip1, -Track.WaterLevel, Paint.Faces(Paint.Hex(0x9C9486), QuayWall), Track.WaterLevel);
        for (float z = slip0 + 1f; z < slip1; z += 1.2f)
        {
            // Follows the slope from the water level at the foot to 0 at the top, lifted by 0.02
            // so the strips stay visible. Halfway up it is half the water level plus 0.02.
            float y = Track.WaterLevel * (1f - (z - slip0) / (slip1 - slip0)) + 0.02f;
            b.ground.AddPanel(new Vector3(0f, y, z), new Vector2(Track.HalfWidth * 2f, 0.12f), Vector3.UnitY, Paint.Hex(0x7F776B));
        }
        HarbourGround.Cobbles(b, -Track.HalfWidth, Track.HalfWidth, slip1, b.zEnd);
        HarbourLandmarks.StoneBridge(b.sides, b.zStart + 10f, Track.HalfWidth + 1f, 11.5f, -3.3f, Paint.Hex(0xC7A98E));
    });

    /// <summary>Canal walls, quays with houses, the water (solid, bed and surface) between zFrom and zTo.</summary>
    static void Canal(BlockBuilder b, float zFrom, float zTo, bool startWall = true)
    {
        // Height of the canal floor. The walls and the lip reach down to it, so the canal has no
        // open gap under its sides. zFrom and zTo limit the water, the bed and the lip; walls,
        // quays and houses run the whole block whatever is passed.
        const float bed = -3.3f;
        float e = Track.HalfWidth;
        for (int side = -1; side <= 1; side += 2)
        {
            // On the left side the outer edge is the smaller number, so the two are put in order
            // with Min and Max before they go to b.Wall.
            float k0 = side * e, k1 = side * (e + HarbourGround.KerbWidth);
            // The height counts from the bed: 0.55 + 3.3 = 3.85, which puts the top at 0.55, the
            // same as the kerbs at the crossroads.
            b.Wall(side < 0 ? "Canal wall L" : "Canal wall R", MathF.Min(k0, k1), MathF.Max(k0, k1), b.zStart, b.zEnd, 0.55f - bed,
                Paint.Faces(Granite, QuayWall), 0.06f, bed);
            HarbourGround.Flagstones(b, side, e + HarbourGround.KerbWidth, HarbourGround.FacadeNarrow, b.zStart, b.zEnd);
            HarbourHouses.Row(b, side, HarbourGround.FacadeNarrow, b.zStart, b.zEnd, 0.2f, 0.3f);
            HarbourProps.Lamps(b, side, 9.4f, b.zStart + (side < 0 ? 4f : 11f), b.zEnd);
            // Weed line and foam where the water meets the wall.
            b.ground.AddPanel(new Vector3(side * (e - 0.01f), Track.WaterLevel + 0.35f, (b.zStart + b.zEnd) * 0.5f), new Vector2(b.length, 0.5f), new Vector3(-side, 0f, 0f), Paint.Hex(0x4F6B45));
            // The sheets on the water are stacked: surface at 0.05 above the water level, foam at
            // 0.06, glints at 0.07. They need different heights, or they flicker where they
            // overlap.
            b.WaterSheet(side * (e - 0.6f) - 0.3f, side * (e - 0.6f) + 0.3f, zFrom, zTo, Track.WaterLevel + 0.06f, Foam);
        }
        if (startWall)
        {
            // The end of the street: 0.5 long, level with the road and as thick as the canal is
            // deep, so its far face closes the canal's start. zFrom then moves on so that the bed
            // and the water begin behind it.
            b.Floor("Canal lip", -e, e, zFrom, zFrom + 0.5f, Paint.Faces(Granite, QuayWall), 0f, -bed);
            zFrom += 0.5f;
        }
        // The box is 0.4 thick and centred 0.2 below bed, so its top lies exactly at bed.
        b.ground.AddBox(new Vector3(0f, bed - 0.2f, (zFrom + zTo) * 0.5f), new Vector3(e * 2f, 0.4f, zTo - zFrom), new BoxColors(CanalBed));
        // The solid and the visible sheet are separate, so both calls need the same bounds, or the
        // water would be seen where it doesn't carry the hero, or the other way round.
        b.WaterSolid("Canal water", -e, e, zFrom, zTo, Track.WaterLevel);
        b.WaterSheet(-e, e, zFrom, zTo, Track.WaterLevel + 0.05f, CanalSurface);
        for (int i = 0; i < 10; i++)
        {
            float z = b.rng.Range(zFrom + 1f, zTo - 2f);
            // A glint is up to 2.5 wide, so starting no further right than 4 keeps it between -6.5
            // and 6.5. The z range ends 2 early for the same reason.
            float x = b.rng.Range(-6.5f, 4f);
            b.WaterSheet(x, x + b.rng.Range(0.8f, 2.5f), z, z + b.rng.Range(0.15f, 0.3f), Track.WaterLevel + 0.07f, Paint.Hex(0xBFEAF0, 0.5f));
        }
    }

    /// <summary>H09: the shipyard quay: brick stores on the left, a cargo ship and its crane on the right.</summary>
    static TerrainTemplate Shipyard() => new(new BlockInfo
    {
        code = "H09",
        length = 40f,
        alternatives = ["H01"],
        percentRan = 30,
        supportMenu = true,
    }, b =>
    {
        var (left, _) = HarbourGround.Street(b, WideArea.None, seaRight: true);
        HarbourHouses.Row(b, -1, left, b.zStart, b.zEnd, 0.85f, 0.2f);
        HarbourProps.Lamps(b, -1, 9.4f, b.zStart + 5f, b.zEnd);
        // The ship lies 5.5 off the quay. SeaSide isn't called on this block, as it would put
        // small boats at 2.8 to 3.2 off the quay, in the same water.
        HarbourLandmarks.Ship(b.sides, b.glow, new Vector3(HarbourGround.QuayEdge + 5.5f, HarbourGround.SeaLevel - 1f, 0f), 36f);
        HarbourProps.Crane(b.sides, new Vector3(10.6f, HarbourGround.PavementTop, -8f), new Vector3(1f, 0f, 0.5f), 18f, CraneRed);
        HarbourProps.FarShore(b.sides, 1, b.zStart, b.zEnd, ref b.rng, false);
        HarbourProps.Gulls(b.sides, 1, b.zStart, b.zEnd, ref b.rng, 5);
    });

    /// <summary>The water side of a quay street: boats along the quay, a crane on its pier, the far shore, gulls.</summary>
    static void SeaSide(BlockBuilder b, int side, float? craneAt)
    {
        float q = HarbourGround.QuayEdge;
        // The step is at least 9 and the largest boat size drawn is also 9, which keeps neighbours
        // from running into each other. Boats are placed 4 past z and the loop stops 6 before the
        // end, so the last one is centred at least 2 inside the block.
        for (float z = b.zStart + 3f; z < b.zEnd - 6f; z += b.rng.Range(9f, 13f))
        {
            if (b.rng.Chance(0.55f))
                HarbourProps.FishingBoat(b.sides, new Vector3(side * (q + 3.2f), HarbourGround.SeaLevel, z + 4f), b.rng.Range(7f, 9f), Paint.Pick(ref b.rng, [HullRed, HullBlue, Paint.Hex(0x2E8A6A)]), ref b.rng, b.rng.Chance(0.5f));
            else
                HarbourProps.Yacht(b.sides, new Vector3(side * (q + 2.8f), HarbourGround.SeaLevel, z + 4f), b.rng.Range(7f, 9f), Paint.Pick(ref b.rng, AwningColors));
        }
        // Null means neither pier nor crane. Zero is a real position, the z at which both are
        // placed, so it can't be used to switch them off.
        if (craneAt is float cz)
        {
            HarbourProps.Pier(b.sides, side, q, q + 16f, cz, 9f);
            // The crane stands 10 out from the quay edge on a pier that reaches 16, so the two
            // lengths have to be changed with each other in mind.
            HarbourProps.Crane(b.sides, new Vector3(side * (q + 10f), 0.35f, cz), new Vector3(-side * 0.6f, 0f, 1f), 20f, CraneYellow);
        }
        HarbourProps.FarShore(b.sides, side, b.zStart, b.zEnd, ref b.rng, false);
        HarbourProps.Gulls(b.sides, side, b.zStart, b.zEnd, ref b.rng, 3);
    }
}
