namespace Tidelark.Game.Content;

/// <summary>
/// Paint and signs that tell the runner about the track: forward arrows at the start of a wide
/// area, a sign showing how many lanes are open, hatching where a lane closes, turn arrows at
/// a crossroads, dashed lane lines.
/// </summary>
public static class LaneMarks
{
    /// <summary>Paint sits this far over the surface it is painted on.</summary>
    public const float Lift = 0.02f;

    /// <summary>A forward (+z) arrow painted flat at height y.</summary>
    public static void Arrow(MeshBuilder m, float x, float z, float y, Color c, float scale = 1f)
    {
        float w = 0.35f * scale, shaft = 2.2f * scale, head = 1.4f * scale, hw = 1.0f * scale;
        y += Lift;
        m.AddPanel(new Vector3(x, y, z + shaft * 0.5f), new Vector2(w * 2f, shaft), Vector3.UnitY, c);
        m.AddTriangle(new Vector3(x - hw, y, z + shaft), new Vector3(x, y, z + shaft + head), new Vector3(x + hw, y, z + shaft), c);
    }

    /// <summary>A painted bent arrow turning towards side (−1 left, +1 right), for crossroads.</summary>
    public static void TurnArrow(MeshBuilder m, float x, float z, float y, int side, Color c, float scale = 1f)
    {
        float w = 0.35f * scale;
        y += Lift;
        m.AddPanel(new Vector3(x, y, z + 1.1f * scale), new Vector2(w * 2f, 2.2f * scale), Vector3.UnitY, c);
        m.AddPanel(new Vector3(x + side * 0.9f * scale, y, z + 2.2f * scale - w), new Vector2(1.8f * scale + w * 2f, w * 2f), Vector3.UnitY, c);
        float tipX = x + side * 3.0f * scale, baseX = x + side * 1.8f * scale, cz = z + 2.2f * scale - w;
        var a = new Vector3(baseX, y, cz - 0.9f * scale);
        var tip = new Vector3(tipX, y, cz);
        var b = new Vector3(baseX, y, cz + 0.9f * scale);
        if (side > 0) m.AddTriangle(b, tip, a, c); else m.AddTriangle(a, tip, b, c);
    }

    /// <summary>Dashes along z at x, between z0 and z1.</summary>
    public static void Dashes(MeshBuilder m, float x, float z0, float z1, float y, Color c, float dash = 2.5f, float gap = 2.5f, float width = 0.22f)
    {
        for (float z = z0 + gap * 0.5f; z + dash <= z1; z += dash + gap)
            m.AddPanel(new Vector3(x, y + Lift, z + dash * 0.5f), new Vector2(width, dash), Vector3.UnitY, c);
    }

    /// <summary>Diagonal stripes filling a strip from x0 to x1 between z0 and z1 (a closing lane).</summary>
    public static void Hatch(MeshBuilder m, float x0, float x1, float z0, float z1, float y, Color c, float every = 2f)
    {
        float w = MathF.Abs(x1 - x0), cx = (x0 + x1) * 0.5f;
        var rot = Matrix4x4.CreateRotationY(MathF.PI * 0.25f);
        for (float z = z0 + every * 0.5f; z < z1; z += every)
            m.AddPanel(Vector3.Zero, new Vector2(0.45f, w * 1.2f), Vector3.UnitY, c,
                rot * Matrix4x4.CreateTranslation(cx, y + Lift, z));
    }

    /// <summary>
    /// A sign board facing the runner, showing one up-arrow per open lane, on two posts from
    /// foot. Goes into the decoration mesh.
    /// </summary>
    public static void LaneCountSign(MeshBuilder m, Vector3 foot, int lanes, Color board, Color arrow, Color post, float height = 4.2f)
    {
        float bw = 0.9f + lanes * 0.85f, bh = 1.6f;
        for (int s = -1; s <= 1; s += 2)
            m.AddCylinder(foot + new Vector3(s * (bw * 0.5f - 0.25f), height * 0.5f, 0.05f), 0.09f, height, 8, post);
        var center = foot + new Vector3(0f, height + bh * 0.5f - 0.3f, 0f);
        m.AddBox(center, new Vector3(bw, bh, 0.14f), Paint.Faces(board, 0.1f), 0.05f);
        // A white rim, then one arrow per lane, facing −z.
        m.AddPanel(center - new Vector3(0f, 0f, 0.075f), new Vector2(bw - 0.12f, bh - 0.12f), -Vector3.UnitZ, arrow);
        m.AddPanel(center - new Vector3(0f, 0f, 0.08f), new Vector2(bw - 0.28f, bh - 0.28f), -Vector3.UnitZ, board);
        for (int i = 0; i < lanes; i++)
        {
            float ax = center.X - (lanes - 1) * 0.425f + i * 0.85f;
            UpArrowFacingRunner(m, new Vector3(ax, center.Y, center.Z - 0.09f), 0.95f, arrow);
        }
    }

    /// <summary>An upright arrow drawn on a panel facing −z.</summary>
    public static void UpArrowFacingRunner(MeshBuilder m, Vector3 c, float size, Color color)
    {
        float w = size * 0.13f, shaft = size * 0.55f, head = size * 0.45f, hw = size * 0.3f;
        float y0 = c.Y - size * 0.5f;
        m.AddPanel(new Vector3(c.X, y0 + shaft * 0.5f, c.Z), new Vector2(w * 2f, shaft), -Vector3.UnitZ, color);
        m.AddTriangle(new Vector3(c.X - hw, y0 + shaft, c.Z), new Vector3(c.X, y0 + shaft + head, c.Z), new Vector3(c.X + hw, y0 + shaft, c.Z), color);
    }

    /// <summary>Chevron board pointing towards side, facing −z: where a lane ends.</summary>
    public static void ChevronBoard(MeshBuilder m, Vector3 foot, int side, Color board, Color chevron, Color post)
    {
        m.AddCylinder(foot + new Vector3(0f, 0.75f, 0f), 0.08f, 1.5f, 8, post);
        var c = foot + new Vector3(0f, 1.9f, 0f);
        m.AddBox(c, new Vector3(1.6f, 0.9f, 0.1f), Paint.Faces(board, 0.1f), 0.03f);
        for (int i = -1; i <= 1; i++)
        {
            float x = c.X + i * 0.45f;
            var top = new Vector3(x - side * 0.15f, c.Y + 0.3f, c.Z - 0.06f);
            var tip = new Vector3(x + side * 0.15f, c.Y, c.Z - 0.06f);
            var bottom = new Vector3(x - side * 0.15f, c.Y - 0.3f, c.Z - 0.06f);
            var q = new Vector3(0.13f, 0f, 0f) * -side;
            // Two slanted bars make each chevron.
            Shapes.Quad(m, top, top + q, tip + q, tip, chevron, -Vector3.UnitZ);
            Shapes.Quad(m, tip, tip + q, bottom + q, bottom, chevron, -Vector3.UnitZ);
        }
    }
}
