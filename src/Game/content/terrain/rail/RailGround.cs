using static Tidelark.Game.Content.RailPalette;

namespace Tidelark.Game.Content;

/// <summary>
/// The rail yard in cross-section: a ballast bed with a track (sleepers and two rails) in
/// every lane, concrete walls along the edges (the side walls), gravel service paths and
/// the yard beyond.
/// </summary>
public static class RailGround
{
    public const float WallTop = 1.1f, WallWidth = 0.8f;
    /// <summary>Gauge of the drawn track: rails this far either side of the lane's middle.</summary>
    public const float RailOffset = 0.78f;

    /// <summary>The ballast bed (the solid) and the lighter shoulder under each lane's track.</summary>
    public static void Bed(BlockBuilder b, float xMin, float xMax, float zMin, float zMax)
    {
        b.Floor("Ballast", xMin, xMax, zMin, zMax, Paint.Faces(BallastDark, Paint.Shade(BallastDark, 0.8f)), 0f, 1f);
        // Gravel: small lighter and darker flecks break up the flat bed.
        int flecks = (int)((xMax - xMin) * (zMax - zMin) / 6f);
        for (int i = 0; i < flecks; i++)
        {
            var c = b.rng.Chance(0.5f) ? Ballast : Paint.Shade(BallastDark, 0.85f);
            b.ground.AddPanel(new Vector3(b.rng.Range(xMin + 0.2f, xMax - 0.2f), 0.008f, b.rng.Range(zMin + 0.2f, zMax - 0.2f)),
                new Vector2(b.rng.Range(0.25f, 0.6f), b.rng.Range(0.25f, 0.6f)), Vector3.UnitY, c);
        }
    }

    /// <summary>One lane's track along z at x: shoulder, sleepers, rails.</summary>
    public static void LaneTrack(MeshBuilder m, float x, float zMin, float zMax, ref SeededRandom rng)
    {
        float len = zMax - zMin, cz = (zMin + zMax) * 0.5f;
        m.AddBox(new Vector3(x, 0.03f, cz), new Vector3(3.6f, 0.06f, len), new BoxColors(Ballast, BallastDark));
        for (float z = zMin + 0.4f; z < zMax - 0.2f; z += 1.1f)
            m.AddBox(new Vector3(x + rng.Range(-0.04f, 0.04f), 0.1f, z + 0.25f), new Vector3(2.7f, 0.1f, 0.5f), new BoxColors(Paint.Jitter(ref rng, SleeperTop, 0.06f), Sleeper));
        for (int s = -1; s <= 1; s += 2)
            RailLine(m, new Vector3(x + s * RailOffset, 0f, zMin), new Vector3(x + s * RailOffset, 0f, zMax));
    }

    /// <summary>A single rail from a to b (their y ignored: rails sit on the sleepers).</summary>
    public static void RailLine(MeshBuilder m, Vector3 a, Vector3 b)
    {
        a.Y = 0.24f; b.Y = 0.24f;
        Shapes.Beam(m, a, b, 0.14f, 0.14f, new BoxColors(RailTop, Rail));
        Shapes.Beam(m, a - new Vector3(0f, 0.08f, 0f), b - new Vector3(0f, 0.08f, 0f), 0.28f, 0.05f, new BoxColors(Paint.Shade(Rail, 0.85f)));
    }

    /// <summary>A concrete edge wall (the side wall) with a yellow safety line on its cap.</summary>
    public static void EdgeWall(BlockBuilder b, int side, float inner, float zMin, float zMax)
    {
        float x0 = side * inner, x1 = side * (inner + WallWidth);
        b.Wall(side < 0 ? "Wall L" : "Wall R", MathF.Min(x0, x1), MathF.Max(x0, x1), zMin, zMax, WallTop, Paint.Faces(Concrete, ConcreteDark), 0.08f);
        b.ground.AddPanel(new Vector3(side * (inner + 0.2f), WallTop + 0.01f, (zMin + zMax) * 0.5f), new Vector2(0.18f, zMax - zMin), Vector3.UnitY, Safety);
        for (float z = zMin + 3f; z < zMax; z += 3f)
            b.ground.AddPanel(new Vector3(side * inner - side * 0.01f, WallTop * 0.5f, z), new Vector2(0.06f, WallTop - 0.1f), new Vector3(-side, 0f, 0f), ConcreteDark);
    }

    /// <summary>Gravel service path and rough grass out to the yard, between two distances from the middle.</summary>
    public static void Verge(BlockBuilder b, int side, float inner, float outer, float zMin, float zMax)
    {
        float cx = side * (inner + outer) * 0.5f, w = outer - inner, cz = (zMin + zMax) * 0.5f, l = zMax - zMin;
        b.ground.AddBox(new Vector3(cx, -0.25f, cz), new Vector3(w, 0.5f, l), Paint.Faces(Gravel, Paint.Shade(Gravel, 0.8f)));
        b.ground.AddBox(new Vector3(side * (outer + 50f), -0.3f, cz), new Vector3(100f, 0.5f, l), Paint.Faces(Grass, GrassDark));
        for (int i = 0; i < (int)(l / 3f); i++)
        {
            var p = new Vector3(side * b.rng.Range(inner + 0.5f, outer + 8f), 0f, b.rng.Range(zMin, zMax));
            b.sides.AddSphere(p, b.rng.Range(0.3f, 0.6f), 3, 6, Paint.Jitter(ref b.rng, Weeds, 0.1f), Matrix4x4.CreateScale(1f, 0.5f, 1f) * Matrix4x4.CreateTranslation(0f, 0f, 0f));
        }
    }

    /// <summary>
    /// The whole section: bed and tracks across the open lanes, edge walls (slanted where a wide
    /// area closes), verges. Returns the distance at which the yard beyond begins, per side.
    /// </summary>
    public static (float left, float right) Yard(BlockBuilder b, WideArea wide)
    {
        float edgeL = Track.Edge(wide.left), edgeR = Track.Edge(wide.right);
        Bed(b, -edgeL, edgeR, b.zStart, b.zEnd);
        foreach (float x in Track.ThreeLanes) LaneTrack(b.ground, x, b.zStart, b.zEnd, ref b.rng);
        float left = SideOf(b, wide, -1), right = SideOf(b, wide, 1);
        return (left, right);
    }

    static float SideOf(BlockBuilder b, WideArea wide, int side)
    {
        float outer = (wide.Extra(side) > 0 ? Track.Edge(1) : Track.HalfWidth) + WallWidth + 4f;
        if (wide.Extra(side) == 0)
        {
            EdgeWall(b, side, Track.HalfWidth, b.zStart, b.zEnd);
            Verge(b, side, Track.HalfWidth + WallWidth, outer, b.zStart, b.zEnd);
            return outer;
        }
        float a = wide.TaperStart(b.length), e = wide.TaperEnd(b.length), edge = Track.Edge(1);
        EdgeWall(b, side, edge, b.zStart, a);
        EdgeWall(b, side, Track.HalfWidth, e, b.zEnd);
        b.WallLine(side < 0 ? "Taper L" : "Taper R", new Vector2(side * (edge + WallWidth * 0.5f), a), new Vector2(side * (Track.HalfWidth + WallWidth * 0.5f), e),
            WallWidth, WallTop, Paint.Faces(Concrete, ConcreteDark));
        Verge(b, side, edge + WallWidth, outer, b.zStart, b.zEnd);
        // Fill between the slanted wall and the verge so the closing lane is walled off, not open ground.
        var y = 0.01f;
        Shapes.Quad(b.ground, new Vector3(side * (edge + WallWidth), y, a), new Vector3(side * (edge + WallWidth), y, b.zEnd),
            new Vector3(side * (Track.HalfWidth + WallWidth), y, b.zEnd), new Vector3(side * (Track.HalfWidth + WallWidth), y, e), Gravel, Vector3.UnitY);
        // The extra lane's track runs into the next lane through a turnout.
        float lane = side * (Track.Edge(1) - Track.LaneWidth * 0.5f);
        LaneTrack(b.ground, lane, b.zStart, a - 6f, ref b.rng);
        Turnout(b.ground, lane, side * Track.LaneWidth, a - 6f, e - 2f);
        LaneMarks.ChevronBoard(b.sides, new Vector3(side * (edge + 1.8f), 0f, a - 1f), -side, Paint.Hex(0xF4F1E8), Paint.Hex(0xD8453A), Steel);
        return outer;
    }

    /// <summary>Rails curving from lane x0 into lane x1 between z0 and z1, on sleepers that follow them.</summary>
    public static void Turnout(MeshBuilder m, float x0, float x1, float z0, float z1)
    {
        const int steps = 8;
        Vector3 P(float t, float off) => new(Mathf.Lerp(x0, x1, (1f - MathF.Cos(t * MathF.PI)) * 0.5f) + off, 0f, Mathf.Lerp(z0, z1, t));
        for (int i = 0; i < steps; i++)
        {
            float t0 = i / (float)steps, t1 = (i + 1) / (float)steps;
            for (int s = -1; s <= 1; s += 2) RailLine(m, P(t0, s * RailOffset), P(t1, s * RailOffset));
            var c = P((t0 + t1) * 0.5f, 0f);
            m.AddBox(new Vector3(c.X, 0.1f, c.Z), new Vector3(2.7f, 0.1f, 0.5f), new BoxColors(SleeperTop, Sleeper));
        }
    }
}
