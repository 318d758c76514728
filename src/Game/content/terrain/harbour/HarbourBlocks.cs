using static Tidelark.Game.Content.HarbourPalette;

namespace Tidelark.Game.Content;

/// <summary>
/// The harbour town's blocks. H01–H02 and H09 are plain three-lane streets (menu backgrounds),
/// H03 climbs onto a boardwalk, H04/H05 open a fourth and fifth lane, H06 is the crossroads,
/// H07/H08 run down a canal the hero rides by boat.
/// </summary>
public static class HarbourBlocks
{
    public static TerrainTheme Theme() => new()
    {
        name = "harbour",
        family = SceneFamily.normal,
        templates = [QuayStreet()],
        scenes = [["H01", "H01", "H01", "H01", "H01", "H01"]],
        look = Look(),
    };

    static SceneLook Look() => new()
    {
        name = "harbour",
        skyTop = Paint.Hex(0x3F8FDB),
        skyHorizon = Paint.Hex(0xCFE8F3),
        fogColor = Paint.Hex(0xC4DFEC),
        fogStart = 70f,
        fogEnd = 140f,
        ambientSky = new Color(0.58f, 0.62f, 0.70f),
        ambientGround = new Color(0.42f, 0.40f, 0.38f),
        sunColor = new Color(0.78f, 0.72f, 0.62f),
        sunDirection = new Vector3(0.55f, -0.75f, 0.35f),
        bendX = 0.0010f,
        bendY = -0.0022f,
    };

    /// <summary>H01: houses on the left, the quay and the harbour on the right.</summary>
    static TerrainTemplate QuayStreet() => new(new BlockInfo
    {
        code = "H01", length = 40f, alternatives = ["H02", "H09"], percentRan = 35, supportMenu = true,
    }, b =>
    {
        var (left, _) = HarbourGround.Street(b, WideArea.None, seaRight: true);
        HarbourHouses.Row(b, -1, left, b.zStart, b.zEnd);
        HarbourProps.Lamps(b, -1, 9.4f, b.zStart + 5f, b.zEnd);
        HarbourProps.Lamps(b, 1, 9.4f, b.zStart + 12f, b.zEnd);
        SeaSide(b, 1, craneAt: 4f);
    });

    /// <summary>The water side of a quay street: boats along the quay, a crane on its pier, the far shore, gulls.</summary>
    static void SeaSide(BlockBuilder b, int side, float? craneAt)
    {
        float q = HarbourGround.QuayEdge;
        for (float z = b.zStart + 3f; z < b.zEnd - 6f; z += b.rng.Range(9f, 13f))
        {
            if (b.rng.Chance(0.55f))
                HarbourProps.FishingBoat(b.sides, new Vector3(side * (q + 3.2f), HarbourGround.SeaLevel, z + 4f), b.rng.Range(7f, 9f), Paint.Pick(ref b.rng, [HullRed, HullBlue, Paint.Hex(0x2E8A6A)]), ref b.rng, b.rng.Chance(0.5f));
            else
                HarbourProps.Yacht(b.sides, new Vector3(side * (q + 2.8f), HarbourGround.SeaLevel, z + 4f), b.rng.Range(7f, 9f), Paint.Pick(ref b.rng, AwningColors));
        }
        if (craneAt is float cz)
        {
            HarbourProps.Pier(b.sides, side, q, q + 16f, cz, 9f);
            HarbourProps.Crane(b.sides, new Vector3(side * (q + 10f), 0.35f, cz), new Vector3(-side * 0.6f, 0f, 1f), 20f, CraneYellow);
        }
        HarbourProps.FarShore(b.sides, side, b.zStart, b.zEnd, ref b.rng, false);
        HarbourProps.Gulls(b.sides, side, b.zStart, b.zEnd, ref b.rng, 3);
    }
}
