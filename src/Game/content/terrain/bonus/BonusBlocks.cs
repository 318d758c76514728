using static Tidelark.Game.Content.BonusPalette;

namespace Tidelark.Game.Content;

/// <summary>
/// The bonus road: golden tiles floating in the clouds. Every lane is cut into tiles that
/// live on their own under one "Tiles" holder (each with its collider and its body), so the
/// road can sink and fall away tile by tile behind the hero. The side walls are invisible:
/// past the lanterns there is only sky.
/// </summary>
public static class BonusBlocks
{
    public static TerrainTheme Theme() => new()
    {
        name = "bonus",
        family = SceneFamily.bonus,
        templates = [SkyRoad(), ArchGate(), Islands(), Rings()],
        scenes = [["B01", "B02", "B01", "B03", "B01", "B04", "B02", "B01"]],
        look = Look(),
    };

    static SceneLook Look() => new()
    {
        name = "bonus",
        skyTop = Paint.Hex(0x6B66D4),
        skyHorizon = Paint.Hex(0xFFD3A6),
        fogColor = Paint.Hex(0xFFDCC4),
        fogStart = 60f,
        fogEnd = 130f,
        ambientSky = new Color(0.66f, 0.60f, 0.70f),
        ambientGround = new Color(0.60f, 0.50f, 0.56f),
        sunColor = new Color(0.80f, 0.66f, 0.52f),
        sunDirection = new Vector3(-0.3f, -0.55f, 0.78f),
        bendX = 0.0006f,
        bendY = -0.0026f,
    };

    public const float TileLength = 10f;

    /// <summary>The tiled road and its invisible side walls.</summary>
    static void TileRoad(BlockBuilder b)
    {
        int rows = Math.Max(1, (int)MathF.Round(b.length / TileLength));
        float len = b.length / rows;
        var mesh = TileMesh(Track.LaneWidth - 0.25f, len - 0.25f);
        for (int r = 0; r < rows; r++)
            for (int lane = 0; lane < 3; lane++)
                b.Tile($"Tile {r}-{lane}", new Vector3(Track.ThreeLanes[lane], 0f, b.zStart + len * (r + 0.5f)), new Vector3(Track.LaneWidth, 1f, len), mesh);
        for (int s = -1; s <= 1; s += 2)
            b.Wall(s < 0 ? "Edge L" : "Edge R", s < 0 ? -Track.HalfWidth - 1f : Track.HalfWidth, s < 0 ? -Track.HalfWidth : Track.HalfWidth + 1f,
                b.zStart, b.zEnd, 1f, new BoxColors(Gold), 0f, 0f, draw: false);
        for (float z = b.zStart + 4f; z < b.zEnd; z += 8f)
            for (int s = -1; s <= 1; s += 2)
                BonusProps.Lantern(b.sides, b.glow, new Vector3(s * (Track.HalfWidth + 1.1f), 1.3f, z));
    }

    /// <summary>One tile: a bevelled gold slab with its top at the origin, a pale inlay and a gem in the middle.</summary>
    static Mesh TileMesh(float width, float length)
    {
        var m = new MeshBuilder();
        m.AddBox(new Vector3(0f, -0.45f, 0f), new Vector3(width, 0.9f, length), Paint.Faces(GoldLight, Gold), 0.18f);
        m.AddPanel(new Vector3(0f, 0.005f, 0f), new Vector2(width - 1.1f, length - 1.1f), Vector3.UnitY, Gold);
        m.AddPanel(new Vector3(0f, 0.01f, 0f), new Vector2(width - 1.5f, length - 1.5f), Vector3.UnitY, Paint.Mix(GoldLight, Inlay, 0.5f));
        var y = new Vector3(0f, 0.015f, 0f);
        Shapes.Quad(m, y + new Vector3(-1f, 0f, 0f), y + new Vector3(0f, 0f, 1.6f), y + new Vector3(1f, 0f, 0f), y + new Vector3(0f, 0f, -1.6f), Gold, Vector3.UnitY);
        m.AddCone(new Vector3(0f, -0.9f, 0f), width * 0.3f, 1.4f, 8, GoldDark, -Vector3.UnitY);
        return m.ToMesh("bonus tile");
    }

    /// <summary>B01: the plain sky road among the clouds.</summary>
    static TerrainTemplate SkyRoad() => new(new BlockInfo { code = "B01", length = 40f }, b =>
    {
        TileRoad(b);
        BonusProps.CloudField(b.sides, b.zStart, b.zEnd, 9, ref b.rng);
    });

    /// <summary>B02: a marble arch over the road.</summary>
    static TerrainTemplate ArchGate() => new(new BlockInfo { code = "B02", length = 40f }, b =>
    {
        TileRoad(b);
        BonusProps.Arch(b.sides, b.glow, 0f, 11f, ref b.rng);
        BonusProps.CloudField(b.sides, b.zStart, b.zEnd, 7, ref b.rng);
    });

    /// <summary>B03: floating islands with pavilions beside the road.</summary>
    static TerrainTemplate Islands() => new(new BlockInfo { code = "B03", length = 40f }, b =>
    {
        TileRoad(b);
        BonusProps.Island(b.sides, b.glow, new Vector3(-22f, 2f, -6f), 5f, ref b.rng);
        BonusProps.Island(b.sides, b.glow, new Vector3(26f, 6f, 10f), 6.5f, ref b.rng);
        BonusProps.Island(b.sides, b.glow, new Vector3(-40f, 12f, 16f), 4f, ref b.rng);
        BonusProps.CloudField(b.sides, b.zStart, b.zEnd, 6, ref b.rng);
    });

    /// <summary>B04: golden rings standing across the road.</summary>
    static TerrainTemplate Rings() => new(new BlockInfo { code = "B04", length = 40f }, b =>
    {
        TileRoad(b);
        BonusProps.Ring(b.sides, b.glow, -10f, 11.5f, 2f);
        BonusProps.Ring(b.sides, b.glow, 10f, 11.5f, 2f);
        BonusProps.CloudField(b.sides, b.zStart, b.zEnd, 8, ref b.rng);
    });
}
