namespace Tidelark.Game.Content;

/// <summary>
/// The two round shapes the figures are made of beyond the engine's primitives: an oval tube
/// through rings whose every face can take its own colour (so shirts carry stripes, panels and
/// numbers without textures), and a part of a sphere cut off along a slanted line (hairlines,
/// hoods, caps and beanies).
/// </summary>
public static class FigureShapes
{
    /// <summary>One ring of a tube: height, half width (x), half depth (z) and a forward shift of its middle.</summary>
    public readonly record struct Ring(float y, float rx, float rz, float cz = 0f);

    /// <summary>
    /// Paints a face of a tube: the angle round it (0 faces the hero's front, +z; π its back,
    /// the side the camera sees) and the face's height, in the bone's frame.
    /// </summary>
    public delegate Color Painter(float angle, float y);

    /// <summary>An oval tube through the rings (bottom to top), one flat colour per face, smooth shading.</summary>
    public static void Tube(MeshBuilder m, IReadOnlyList<Ring> rings, int segments, Painter paint,
        bool capBottom = true, bool capTop = true, Color? capColor = null)
    {
        int n = rings.Count;
        if (n < 2) return;
        segments = Math.Max(3, segments);
        var pos = new Vector3[n, segments + 1];
        var nor = new Vector3[n, segments + 1];
        for (int r = 0; r < n; r++)
        {
            var ring = rings[r];
            // Slope of the wall from the neighbouring rings: a narrowing tube faces a little up.
            var lo = rings[Math.Max(0, r - 1)];
            var hi = rings[Math.Min(n - 1, r + 1)];
            float dy = MathF.Max(1e-4f, hi.y - lo.y);
            float drx = (hi.rx - lo.rx) / dy, drz = (hi.rz - lo.rz) / dy, dcz = (hi.cz - lo.cz) / dy;
            for (int s = 0; s <= segments; s++)
            {
                float a = 2f * MathF.PI * s / segments;
                float sin = MathF.Sin(a), cos = MathF.Cos(a);
                pos[r, s] = new Vector3(ring.rx * sin, ring.y, ring.cz + ring.rz * cos);
                var along = new Vector3(ring.rx * cos, 0f, -ring.rz * sin);
                var up = new Vector3(drx * sin, 1f, dcz + drz * cos);
                var normal = Vector3.Cross(up, along);
                if (Vector3.Dot(normal, new Vector3(sin, 0f, cos)) < 0f) normal = -normal;
                nor[r, s] = normal;
            }
        }
        for (int r = 0; r + 1 < n; r++)
        {
            for (int s = 0; s < segments; s++)
            {
                float a = 2f * MathF.PI * (s + 0.5f) / segments;
                var c = paint(a, (rings[r].y + rings[r + 1].y) * 0.5f);
                int v0 = m.AddVertex(pos[r, s], nor[r, s], c);
                int v1 = m.AddVertex(pos[r, s + 1], nor[r, s + 1], c);
                int v2 = m.AddVertex(pos[r + 1, s + 1], nor[r + 1, s + 1], c);
                int v3 = m.AddVertex(pos[r + 1, s], nor[r + 1, s], c);
                m.AddTriangle(v0, v1, v2);
                m.AddTriangle(v0, v2, v3);
            }
        }
        if (capBottom) Cap(m, rings[0], segments, -Vector3.UnitY, capColor ?? paint(0f, rings[0].y));
        if (capTop) Cap(m, rings[n - 1], segments, Vector3.UnitY, capColor ?? paint(0f, rings[n - 1].y));
    }

    static void Cap(MeshBuilder m, Ring ring, int segments, Vector3 normal, Color color)
    {
        int centre = m.AddVertex(new Vector3(0f, ring.y, ring.cz), normal, color);
        for (int s = 0; s < segments; s++)
        {
            float a = 2f * MathF.PI * s / segments;
            m.AddVertex(new Vector3(ring.rx * MathF.Sin(a), ring.y, ring.cz + ring.rz * MathF.Cos(a)), normal, color);
        }
        for (int s = 0; s < segments; s++) m.AddTriangle(centre, centre + 1 + s, centre + 1 + (s + 1) % segments);
    }

    /// <summary>A tube of one colour.</summary>
    public static void Tube(MeshBuilder m, IReadOnlyList<Ring> rings, int segments, Color color, bool capBottom = true, bool capTop = true)
        => Tube(m, rings, segments, (_, _) => color, capBottom, capTop);

    /// <summary>
    /// The top of an ellipsoid down to a cut line: the cut sits polar angle front (degrees from
    /// the crown) at the front, side at the ears and back at the back, blended round between.
    /// inward turns the faces to the inside (the lining of a hood); from (0..1) starts the shell
    /// part-way down to its cut, which leaves a band (a cuff, a headband).
    /// </summary>
    public static void Shell(MeshBuilder m, Vector3 centre, Vector3 radii, float front, float side, float back,
        Color color, int rings = 8, int segments = 18, bool inward = false, float from = 0f)
    {
        rings = Math.Max(2, rings);
        segments = Math.Max(6, segments);
        int start = m.vertexCount;
        for (int s = 0; s <= segments; s++)
        {
            float a = 2f * MathF.PI * s / segments;
            float cos = MathF.Cos(a);
            // cos 1 at the front, 0 at the sides, −1 at the back.
            float limit = cos >= 0f ? Mathf.Lerp(side, front, cos) : Mathf.Lerp(side, back, -cos);
            for (int r = 0; r <= rings; r++)
            {
                float phi = limit * Mathf.Deg2Rad * (from + (1f - from) * r / rings);
                var dir = new Vector3(MathF.Sin(phi) * MathF.Sin(a), MathF.Cos(phi), MathF.Sin(phi) * cos);
                var normal = new Vector3(dir.X / radii.X, dir.Y / radii.Y, dir.Z / radii.Z);
                m.AddVertex(centre + dir * radii, inward ? -normal : normal, color);
            }
        }
        int stride = rings + 1;
        for (int s = 0; s < segments; s++)
        {
            for (int r = 0; r < rings; r++)
            {
                int a = start + s * stride + r, b = start + (s + 1) * stride + r;
                m.AddTriangle(a, b, b + 1);
                m.AddTriangle(a, b + 1, a + 1);
            }
        }
    }

    /// <summary>A ball scaled per axis (heads, ears, hair buns).</summary>
    public static void Ball(MeshBuilder m, Vector3 centre, Vector3 radii, Color color, int rings = 8, int segments = 12)
        => m.AddSphere(Vector3.Zero, 1f, rings, segments, color, Matrix4x4.CreateScale(radii) * Matrix4x4.CreateTranslation(centre));

    /// <summary>A limb piece: a rounded joint at the top and a tapering round part hanging down to length.</summary>
    public static void Limb(MeshBuilder m, float topRadius, float bottomRadius, float length, Color color, int segments = 10, bool joint = true)
    {
        if (joint) m.AddSphere(Vector3.Zero, topRadius, 6, segments, color);
        m.AddFrustum(new Vector3(0f, -length, 0f), bottomRadius, topRadius, length, segments, color, caps: false);
        m.AddSphere(new Vector3(0f, -length, 0f), bottomRadius, 6, segments, color);
    }

    /// <summary>A band round a limb (a cuff, a sock top, a wristband) from y0 down to y1.</summary>
    public static void Band(MeshBuilder m, float y0, float y1, float radius, Color color, int segments = 10)
    {
        float top = MathF.Max(y0, y1), bottom = MathF.Min(y0, y1);
        m.AddFrustum(new Vector3(0f, bottom, 0f), radius, radius, top - bottom, segments, color);
    }
}
