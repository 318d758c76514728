using static Tidelark.Game.Content.HarbourPalette;

namespace Tidelark.Game.Content;

/// <summary>
/// The harbour street in cross-section: cobbled lanes with granite gutters between them,
/// granite kerbs (the side walls), flagstone pavements, and on the sea side a quay edge
/// dropping to the harbour water.
/// </summary>
public static class HarbourGround
{
    public const float PavementTop = 0.3f;
    public const float KerbWidth = 0.6f;
    /// <summary>Where the house fronts stand on a three-lane street, and where on a wide one.</summary>
    public const float FacadeNarrow = 11f, FacadeWide = 16f;
    /// <summary>The quay edge on the sea side, and the harbour water's height.</summary>
    public const float QuayEdge = 13f, SeaLevel = -1.6f;

    /// <summary>Cobbles over a rectangle: a dark joint bed (the solid) with setts laid on it in staggered rows.</summary>
    public static void Cobbles(BlockBuilder b, float xMin, float xMax, float zMin, float zMax)
    {
        b.Floor("Cobbles", xMin, xMax, zMin, zMax, new BoxColors(Joint, Shade(QuayWall, 0.8f)), 0f, 1f);
        const float rowDepth = 0.62f, settWidth = 1.0f;
        int row = 0;
        for (float z = zMin + 0.05f; z + rowDepth <= zMax + 0.01f; z += rowDepth, row++)
        {
            float x = xMin + (row % 2 == 0 ? 0.05f : -settWidth * 0.5f);
            for (; x < xMax - 0.1f; x += settWidth)
            {
                float x0 = MathF.Max(x, xMin + 0.05f), x1 = MathF.Min(x + settWidth - 0.08f, xMax - 0.05f);
                if (x1 - x0 < 0.2f) continue;
                var c = Paint.Jitter(ref b.rng, b.rng.Chance(0.18f) ? SettDark : Sett, 0.035f);
                b.ground.AddPanel(new Vector3((x0 + x1) * 0.5f, 0.012f, z + (rowDepth - 0.08f) * 0.5f), new Vector2(x1 - x0, rowDepth - 0.08f), Vector3.UnitY, c);
            }
        }
    }

    static Color Shade(Color c, float k) => Paint.Shade(c, k);

    /// <summary>Light granite strips between the lanes, so the lanes read from afar.</summary>
    public static void Gutters(BlockBuilder b, IEnumerable<float> xs, float zMin, float zMax)
    {
        foreach (float x in xs)
            b.ground.AddPanel(new Vector3(x, 0.02f, (zMin + zMax) * 0.5f), new Vector2(0.45f, zMax - zMin), Vector3.UnitY, Granite);
    }

    /// <summary>Kerb (the side wall) at inner, then flagstones out to outer, along z.</summary>
    public static void Pavement(BlockBuilder b, int side, float inner, float outer, float zMin, float zMax)
    {
        float k0 = side * inner, k1 = side * (inner + KerbWidth);
        b.Wall(side < 0 ? "Kerb L" : "Kerb R", MathF.Min(k0, k1), MathF.Max(k0, k1), zMin, zMax, 0.55f, Paint.Faces(Granite, GraniteSide), 0.08f);
        Flagstones(b, side, inner + KerbWidth, outer, zMin, zMax);
    }

    /// <summary>Raised flagstone paving between two distances from the middle.</summary>
    public static void Flagstones(BlockBuilder b, int side, float inner, float outer, float zMin, float zMax) =>
        Flagstones(b.ground, side, inner, outer, zMin, zMax);

    public static void Flagstones(MeshBuilder m, int side, float inner, float outer, float zMin, float zMax)
    {
        float x0 = side * inner, x1 = side * outer;
        float cx = (x0 + x1) * 0.5f, w = MathF.Abs(x1 - x0);
        m.AddBox(new Vector3(cx, PavementTop * 0.5f - 0.3f, (zMin + zMax) * 0.5f), new Vector3(w, PavementTop + 0.6f, zMax - zMin), Paint.Faces(Flag, FlagLine));
        for (float z = zMin + 1.8f; z < zMax; z += 1.8f)
            m.AddPanel(new Vector3(cx, PavementTop + 0.01f, z), new Vector2(w, 0.07f), Vector3.UnitY, FlagLine);
    }

    /// <summary>
    /// A whole street section: cobbles across the open lanes, the kerbs (slanted where a wide
    /// area closes), pavements out to the house fronts. Returns the house-front distance per side.
    /// </summary>
    public static (float left, float right) Street(BlockBuilder b, WideArea wide, bool seaRight = false, bool seaLeft = false)
    {
        float edgeL = Track.Edge(wide.left), edgeR = Track.Edge(wide.right);
        Cobbles(b, -edgeL, edgeR, b.zStart, b.zEnd);
        var gutters = new List<float>();
        for (float x = -edgeL + Track.LaneWidth; x < edgeR - 0.1f; x += Track.LaneWidth) gutters.Add(x);
        Gutters(b, gutters, b.zStart, b.zEnd);

        float left = SideOf(b, wide, -1, seaLeft);
        float right = SideOf(b, wide, 1, seaRight);
        return (left, right);
    }

    static float SideOf(BlockBuilder b, WideArea wide, int side, bool sea)
    {
        float facade = wide.Extra(side) > 0 ? FacadeWide : FacadeNarrow;
        float outer = sea ? QuayEdge + (wide.Extra(side) > 0 ? 5f : 0f) : facade;
        if (wide.Extra(side) == 0)
        {
            Pavement(b, side, Track.HalfWidth, outer, b.zStart, b.zEnd);
        }
        else
        {
            float a = wide.TaperStart(b.length), e = wide.TaperEnd(b.length), edge = Track.Edge(1);
            Pavement(b, side, edge, outer, b.zStart, a);
            Pavement(b, side, Track.HalfWidth, outer, e, b.zEnd);
            // The closing taper: a slanted kerb and the paving filling in behind it.
            b.WallLine(side < 0 ? "Taper L" : "Taper R", new Vector2(side * (edge + 0.3f), a), new Vector2(side * (Track.HalfWidth + 0.3f), e),
                KerbWidth, 0.55f, Paint.Faces(Granite, GraniteSide));
            var y = PavementTop + 0.01f;
            Shapes.Quad(b.ground, new Vector3(side * (edge + 0.5f), y, a), new Vector3(side * outer, y, a),
                new Vector3(side * outer, y, e), new Vector3(side * (Track.HalfWidth + 0.5f), y, e), Flag, Vector3.UnitY);
            LaneMarks.Hatch(b.ground, side * (Track.HalfWidth + 0.4f), side * (edge - 0.2f), a - 6f, e, 0f, LinePaint);
            LaneMarks.ChevronBoard(b.sides, new Vector3(side * (edge + 1.6f), PavementTop, a - 1f), -side, Hex(0xF5F1E6), Hex(0xD8453A), Iron);
        }
        if (sea) QuaySide(b, side, outer, b.zStart, b.zEnd);
        return facade;
    }

    static Color Hex(int h) => Paint.Hex(h);

    /// <summary>The quay edge: granite coping, bollards, the wall face down to the sea, and the sea.</summary>
    public static void QuaySide(BlockBuilder b, int side, float edge, float zMin, float zMax)
    {
        float len = zMax - zMin, cz = (zMin + zMax) * 0.5f;
        b.ground.AddBox(new Vector3(side * (edge - 0.4f), PavementTop + 0.05f, cz), new Vector3(0.8f, 0.2f, len), Paint.Faces(Granite, GraniteSide), 0.05f);
        b.ground.AddBox(new Vector3(side * (edge - 0.3f), (PavementTop + SeaLevel - 1f) * 0.5f, cz), new Vector3(0.6f, PavementTop - SeaLevel + 1f, len), new BoxColors(QuayWall));
        for (float z = zMin + 4f; z < zMax; z += 8f)
            PropKit.Bollard(b.sides, new Vector3(side * (edge - 0.45f), PavementTop + 0.15f, z), Iron, Paint.Shade(Iron, 1.3f), 0.55f);
        Sea(b, side, edge, 120f, zMin, zMax);
    }

    /// <summary>Harbour water between two distances from the middle, with a few glints.</summary>
    public static void Sea(BlockBuilder b, int side, float from, float to, float zMin, float zMax)
    {
        float cx = side * (from + to) * 0.5f, cz = (zMin + zMax) * 0.5f;
        b.sides.AddPanel(new Vector3(cx, SeaLevel, cz), new Vector2(to - from, zMax - zMin), Vector3.UnitY, HarbourPalette.Sea);
        for (int i = 0; i < 14; i++)
        {
            float x = side * b.rng.Range(from + 1f, MathF.Min(to, from + 40f));
            float z = b.rng.Range(zMin + 1f, zMax - 1f);
            b.sides.AddPanel(new Vector3(x, SeaLevel + 0.01f, z), new Vector2(b.rng.Range(0.2f, 0.35f), b.rng.Range(1.5f, 3.5f)), Vector3.UnitY, SeaGlint);
        }
    }
}
