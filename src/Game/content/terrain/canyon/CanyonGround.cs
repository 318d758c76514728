using static Tidelark.Game.Content.CanyonPalette;

namespace Tidelark.Game.Content;

/// <summary>
/// The canyon road in cross-section: packed sand with wagon ruts in each lane, rock ledges
/// along the edges (the side walls), a strip of desert floor, then the banded canyon walls.
/// </summary>
public static class CanyonGround
{
    public const float LedgeWidth = 1.2f, LedgeTop = 0.9f;
    /// <summary>Where the canyon walls rise on a three-lane road, and on a wide one.</summary>
    public const float WallNarrow = 12.5f, WallWide = 17.5f;

    /// <summary>Packed sand (the solid) with wind ripples across it.</summary>
    public static void Sand(BlockBuilder b, float xMin, float xMax, float zMin, float zMax)
    {
        b.Floor("Sand", xMin, xMax, zMin, zMax, Paint.Faces(CanyonPalette.Sand, SandDark), 0f, 1f);
        // Scattered patches of paler and darker sand, and pebbles: no pattern the eye can lock on to.
        int patches = (int)((xMax - xMin) * (zMax - zMin) / 9f);
        for (int i = 0; i < patches; i++)
        {
            var c = Paint.Mix(CanyonPalette.Sand, b.rng.Chance(0.5f) ? SandLight : SandDark, b.rng.Range(0.25f, 0.5f));
            var p = new Vector3(b.rng.Range(xMin + 0.5f, xMax - 0.5f), 0.006f + i * 0.00002f, b.rng.Range(zMin + 0.5f, zMax - 0.5f));
            b.ground.AddDisc(p, b.rng.Range(0.4f, 1.3f), 7, c, c, Matrix4x4.CreateScale(1f, 1f, b.rng.Range(0.5f, 1f)));
        }
        for (int i = 0; i < patches / 3; i++)
        {
            var p = new Vector3(b.rng.Range(xMin + 0.3f, xMax - 0.3f), 0f, b.rng.Range(zMin + 0.3f, zMax - 0.3f));
            b.ground.AddSphere(p, b.rng.Range(0.06f, 0.14f), 2, 5, Paint.Mix(Strata[b.rng.Range(0, Strata.Length)], SandDark, 0.4f));
        }
    }

    /// <summary>Two darker wheel ruts down a lane.</summary>
    public static void Ruts(MeshBuilder m, float x, float zMin, float zMax)
    {
        for (int s = -1; s <= 1; s += 2)
            m.AddPanel(new Vector3(x + s * 0.9f, 0.014f, (zMin + zMax) * 0.5f), new Vector2(0.5f, zMax - zMin), Vector3.UnitY, Paint.Mix(Rut, CanyonPalette.Sand, 0.35f));
    }

    /// <summary>A rock ledge along z (the side wall): a low slab with boulders along its top.</summary>
    public static void Ledge(BlockBuilder b, int side, float inner, float zMin, float zMax)
    {
        float x0 = side * inner, x1 = side * (inner + LedgeWidth);
        b.Wall(side < 0 ? "Ledge L" : "Ledge R", MathF.Min(x0, x1), MathF.Max(x0, x1), zMin, zMax, LedgeTop * 0.7f, Paint.Faces(Paint.Hex(0xD79A67), RockDark), 0.15f);
        for (float z = zMin + 0.6f; z < zMax - 0.4f; z += b.rng.Range(1.6f, 2.8f))
        {
            var size = new Vector3(b.rng.Range(1.0f, 1.5f), b.rng.Range(0.5f, 1.2f), b.rng.Range(1.4f, 2.8f));
            PropKit.RockChunk(b.ground, new Vector3(side * (inner + LedgeWidth * 0.55f), LedgeTop * 0.3f, z), size, Strata[b.rng.Range(0, Strata.Length)], ref b.rng);
        }
    }

    /// <summary>The desert floor beyond the ledge, out to the foot of the canyon wall and a little under it.</summary>
    public static void Floor(BlockBuilder b, int side, float inner, float outer, float zMin, float zMax)
    {
        float cx = side * (inner + outer + 30f) * 0.5f, w = outer + 30f - inner;
        b.ground.AddBox(new Vector3(cx, -0.2f, (zMin + zMax) * 0.5f), new Vector3(w, 0.4f, zMax - zMin), Paint.Faces(SandLight, SandDark));
    }

    /// <summary>
    /// The road section: sand and ruts over the open lanes, ledges (slanted where a wide area
    /// closes), the desert floor. Returns where the canyon walls stand on each side.
    /// </summary>
    public static (float left, float right) Road(BlockBuilder b, WideArea wide)
    {
        float edgeL = Track.Edge(wide.left), edgeR = Track.Edge(wide.right);
        Sand(b, -edgeL, edgeR, b.zStart, b.zEnd);
        foreach (float x in Track.ThreeLanes) Ruts(b.ground, x, b.zStart, b.zEnd);
        return (SideOf(b, wide, -1), SideOf(b, wide, 1));
    }

    static float SideOf(BlockBuilder b, WideArea wide, int side)
    {
        float wallAt = wide.Extra(side) > 0 ? WallWide : WallNarrow;
        if (wide.Extra(side) == 0)
        {
            Ledge(b, side, Track.HalfWidth, b.zStart, b.zEnd);
            Floor(b, side, Track.HalfWidth + LedgeWidth, wallAt, b.zStart, b.zEnd);
            return wallAt;
        }
        float a = wide.TaperStart(b.length), e = wide.TaperEnd(b.length), edge = Track.Edge(1);
        Ruts(b.ground, side * (edge - Track.LaneWidth * 0.5f), b.zStart, a);
        Ledge(b, side, edge, b.zStart, a);
        Ledge(b, side, Track.HalfWidth, e, b.zEnd);
        b.WallLine(side < 0 ? "Taper L" : "Taper R", new Vector2(side * (edge + LedgeWidth * 0.5f), a), new Vector2(side * (Track.HalfWidth + LedgeWidth * 0.5f), e),
            LedgeWidth, LedgeTop * 0.7f, Paint.Faces(Paint.Hex(0xD79A67), RockDark), 0.15f);
        for (float t = 0.05f; t < 1f; t += 0.12f)
        {
            var p = Vector2.Lerp(new Vector2(side * (edge + 0.6f), a), new Vector2(side * (Track.HalfWidth + 0.6f), e), t);
            PropKit.RockChunk(b.ground, new Vector3(p.X, LedgeTop * 0.3f, p.Y), new Vector3(1.3f, 0.9f, 1.5f), Strata[b.rng.Range(0, Strata.Length)], ref b.rng);
        }
        Floor(b, side, edge + LedgeWidth, wallAt, b.zStart, b.zEnd);
        var y = 0.012f;
        Shapes.Quad(b.ground, new Vector3(side * (edge + LedgeWidth), y, a), new Vector3(side * (edge + LedgeWidth), y, b.zEnd),
            new Vector3(side * (Track.HalfWidth + LedgeWidth), y, b.zEnd), new Vector3(side * (Track.HalfWidth + LedgeWidth), y, e), SandLight, Vector3.UnitY);
        LaneMarks.ChevronBoard(b.sides, new Vector3(side * (edge + 2.2f), 0f, a - 1f), -side, Paint.Hex(0xF4EBD6), SignRed, WoodDark);
        return wallAt;
    }
}
