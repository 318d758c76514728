using static Tidelark.Game.Content.TemplePalette;

namespace Tidelark.Game.Content;

/// <summary>
/// The temple zone: a stone path through the jungle. T01 is the plain path, T02 a colonnade,
/// T03 the torch gate, T04 a stair up to a raised terrace, T05 the five-lane courtyard,
/// T06 a stone bridge over a misty chasm.
/// </summary>
public static class TempleBlocks
{
    public static TerrainTheme Theme() => new()
    {
        name = "temple",
        family = SceneFamily.temple,
        templates = [StonePath(), Colonnade(), TorchGate(), Stairs(), Courtyard(), ChasmBridge()],
        scenes = [["T01", "T02", "T03", "T01", "T04", "T02", "T05", "T01", "T06", "T03"]],
        look = Look(),
    };

    static SceneLook Look() => new()
    {
        name = "temple",
        skyTop = Paint.Hex(0x5E9FBF),
        skyHorizon = Paint.Hex(0xD2E6C4),
        fogColor = Paint.Hex(0xA9C7A0),
        fogStart = 5f,
        fogEnd = 85f,
        backdropTint = Paint.Hex(0x8FB08A),
        ambientSky = new Color(0.52f, 0.60f, 0.54f),
        ambientGround = new Color(0.36f, 0.40f, 0.30f),
        sunColor = new Color(0.78f, 0.74f, 0.58f),
        sunDirection = new Vector3(0.4f, -0.8f, 0.45f),
        bendX = -0.0012f,
        bendY = -0.0024f,
    };

    /// <summary>Torches along both parapets.</summary>
    static void Torches(BlockBuilder b, float every = 10f, float baseY = 0f)
    {
        for (float z = b.zStart + 3f; z < b.zEnd; z += every)
            for (int s = -1; s <= 1; s += 2)
                TempleProps.Torch(b.sides, b.glow, new Vector3(s * (Track.HalfWidth + TempleGround.ParapetWidth * 0.5f), baseY + TempleGround.ParapetTop, z + (s > 0 ? every * 0.5f : 0f)), 1.4f);
    }

    /// <summary>T01: the stone path between parapets, jungle either side.</summary>
    static TerrainTemplate StonePath() => new(new BlockInfo { code = "T01", length = 40f, alternatives = ["T02"], percentRan = 25 }, b =>
    {
        var (left, right) = TempleGround.Path(b, WideArea.None);
        Torches(b);
        TempleProps.Jungle(b, -1, left, b.zStart, b.zEnd);
        TempleProps.Jungle(b, 1, right, b.zStart, b.zEnd);
        TempleProps.StoneHead(b.sides, b.glow, new Vector3(-(left + 3f), 0f, b.zStart + 20f), Vector3.UnitX, 3.2f);
    });

    /// <summary>T02: a colonnade, some pillars standing, some broken.</summary>
    static TerrainTemplate Colonnade() => new(new BlockInfo { code = "T02", length = 40f, alternatives = ["T01"], percentRan = 25 }, b =>
    {
        var (left, right) = TempleGround.Path(b, WideArea.None);
        for (float z = b.zStart + 4f; z < b.zEnd; z += 8f)
            for (int s = -1; s <= 1; s += 2)
                TempleProps.Pillar(b.sides, new Vector3(s * (Track.HalfWidth + 3f), 0f, z), 9f, b.rng.Chance(0.35f), ref b.rng);
        Torches(b, 16f);
        TempleProps.Jungle(b, -1, left + 3f, b.zStart, b.zEnd, 0.8f);
        TempleProps.Jungle(b, 1, right + 3f, b.zStart, b.zEnd, 0.8f);
    });

    /// <summary>T03: the torch gate over the path, stone heads guarding it.</summary>
    static TerrainTemplate TorchGate() => new(new BlockInfo { code = "T03", length = 40f }, b =>
    {
        var (left, right) = TempleGround.Path(b, WideArea.None);
        TempleProps.Gate(b.sides, b.glow, 2f, Track.HalfWidth + TempleGround.ParapetWidth, ref b.rng);
        TempleProps.StoneHead(b.sides, b.glow, new Vector3(-(left + 2.5f), 0f, b.zStart + 10f), Vector3.UnitX, 2.6f);
        TempleProps.StoneHead(b.sides, b.glow, new Vector3(right + 2.5f, 0f, b.zStart + 10f), -Vector3.UnitX, 2.6f);
        Torches(b, 12f);
        TempleProps.Jungle(b, -1, left + 3f, b.zStart, b.zEnd);
        TempleProps.Jungle(b, 1, right + 3f, b.zStart, b.zEnd);
    });

    /// <summary>
    /// T04: a stair up to a raised terrace across all three lanes. The steps are drawn; the
    /// solid under them is one smooth slope, so the hero runs up without catching on each step.
    /// </summary>
    static TerrainTemplate Stairs() => new(new BlockInfo { code = "T04", length = 50f }, b =>
    {
        float e = Track.HalfWidth, r0 = b.zStart + 8f, r1 = r0 + 10f, top = Track.Raised;
        TempleGround.Slabs(b, -e, e, b.zStart, r0);
        const int steps = 10;
        float rise = top / steps, run = (r1 - r0) / steps;
        for (int i = 0; i < steps; i++)
        {
            float y = rise * (i + 1);
            b.ground.AddBox(new Vector3(0f, y * 0.5f, r0 + run * (i + 0.5f)), new Vector3(e * 2f, y, run), Paint.Faces(i % 2 == 0 ? SlabLight : Slab, StoneDark), 0.04f);
        }
        b.SlopeSolid("Stair slope", 0f, e * 2f, r0, 0f, r1, top);
        TempleGround.Slabs(b, -e, e, r1, b.zEnd - 2f, top);
        b.ground.AddBox(new Vector3(0f, top * 0.5f - 0.5f, (r1 + b.zEnd - 2f) * 0.5f), new Vector3(e * 2f, top, b.zEnd - 2f - r1), Paint.Faces(StoneDark), 0.1f);
        TempleGround.Slabs(b, -e, e, b.zEnd - 2f, b.zEnd);
        for (int side = -1; side <= 1; side += 2)
        {
            TempleGround.Parapet(b, side, e, b.zStart, r0);
            // Along the stair and terrace the parapet climbs with them, solid from the ground up.
            TempleGround.Parapet(b, side, e, r0, b.zEnd - 2f, top);
            b.Wall(side < 0 ? "Terrace wall L" : "Terrace wall R", side < 0 ? -e - TempleGround.ParapetWidth : e, side < 0 ? -e : e + TempleGround.ParapetWidth,
                r0, b.zEnd - 2f, top, Paint.Faces(Stone, StoneDark), 0.1f);
            TempleGround.Parapet(b, side, e, b.zEnd - 2f, b.zEnd);
            TempleGround.JungleFloor(b, side, e + TempleGround.ParapetWidth, b.zStart, b.zEnd);
            TempleProps.Jungle(b, side, e + TempleGround.ParapetWidth + 1f, b.zStart, b.zEnd);
            TempleProps.Torch(b.sides, b.glow, new Vector3(side * (e + 0.55f), top + TempleGround.ParapetTop, r1 + 1f), 1.4f);
        }
    });

    /// <summary>T05: the courtyard, five lanes wide, with stone heads along its sides.</summary>
    static TerrainTemplate Courtyard() => new(new BlockInfo { code = "T05", length = 50f }, b =>
    {
        var wide = new WideArea(1, 1);
        var (left, right) = TempleGround.Path(b, wide);
        for (int i = -2; i <= 2; i++)
            LaneMarks.Arrow(b.ground, i * Track.LaneWidth, b.zStart + 3f, 0f, Gold, 1.1f);
        for (int s = -1; s <= 1; s += 2)
        {
            float inner = s < 0 ? left : right;
            LaneMarks.LaneCountSign(b.sides, new Vector3(s * (inner + 1.4f), 0f, b.zStart + 4f), 5, Paint.Hex(0x4A6B3A), Gold, StoneDark, 3.4f);
            for (float z = b.zStart + 10f; z < wide.TaperStart(b.length); z += 10f)
                TempleProps.StoneHead(b.sides, b.glow, new Vector3(s * (inner + 2.2f), 0f, z), new Vector3(-s, 0f, 0f), 2.4f);
            TempleProps.Jungle(b, s, inner + 4f, b.zStart, b.zEnd, 0.8f);
        }
        Torches(b, 12f);
    });

    /// <summary>T06: a stone bridge over a misty chasm, vines hanging down its sides.</summary>
    static TerrainTemplate ChasmBridge() => new(new BlockInfo { code = "T06", length = 50f }, b =>
    {
        float e = Track.HalfWidth, z0 = b.zStart + 6f, z1 = b.zEnd - 6f;
        TempleGround.Slabs(b, -e, e, b.zStart, b.zEnd);
        // The bridge body below the slabs: deep piers down into the mist.
        b.ground.AddBox(new Vector3(0f, -1.6f, 0f), new Vector3(e * 2f + 2.4f, 2.2f, b.length), Paint.Faces(StoneDark), 0.1f);
        for (float z = z0 + 4f; z < z1; z += 12f)
            b.ground.AddBox(new Vector3(0f, -14f, z), new Vector3(e * 2f - 2f, 24f, 4f), Paint.Faces(StoneDark, Paint.Shade(StoneDark, 0.8f)), 0.2f);
        for (int side = -1; side <= 1; side += 2)
        {
            TempleGround.Parapet(b, side, e, b.zStart, b.zEnd);
            foreach (var (from, to) in new[] { (b.zStart, z0), (z1, b.zEnd) })
            {
                TempleGround.JungleFloor(b, side, e + TempleGround.ParapetWidth, from, to);
                TempleProps.Jungle(b, side, e + 2f, from, to, 1.4f);
            }
            for (float z = z0; z < z1; z += 1.6f)
                Shapes.Rod(b.sides, new Vector3(side * (e + 1.2f), -0.3f, z), new Vector3(side * (e + 1.2f), -b.rng.Range(2f, 7f), z), 0.06f, 4, Vine);
            TempleProps.Torch(b.sides, b.glow, new Vector3(side * (e + 0.55f), TempleGround.ParapetTop, z0), 1.4f);
            TempleProps.Torch(b.sides, b.glow, new Vector3(side * (e + 0.55f), TempleGround.ParapetTop, z1), 1.4f);
        }
        b.sides.AddPanel(new Vector3(0f, -26f, 0f), new Vector2(160f, z1 - z0), Vector3.UnitY, Abyss);
        for (int i = 0; i < 10; i++)
            b.sides.AddSphere(Vector3.Zero, 1f, 4, 8, Paint.Mix(Mist, Color.white, 0.2f),
                Matrix4x4.CreateScale(b.rng.Range(6f, 12f), 1.6f, b.rng.Range(4f, 8f)) * Matrix4x4.CreateTranslation(b.rng.Range(-40f, 40f), b.rng.Range(-16f, -9f), b.rng.Range(z0, z1)));
    });
}
