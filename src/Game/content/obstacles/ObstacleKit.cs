namespace Tidelark.Game.Content;

/// <summary>
/// Drawing pieces the obstacle models share: slanted warning stripes, lamps, arrows. Each
/// writes into the mesh it is handed, so an obstacle stays one body mesh and one glow mesh.
/// </summary>
public static class ObstacleKit
{
    /// <summary>
    /// A board face covered in slanted bands of two colours, with no overlap (so no flicker):
    /// the face is centred on <paramref name="center"/>, spans <paramref name="width"/> along
    /// <paramref name="right"/> and <paramref name="height"/> along <paramref name="up"/>, and
    /// faces <paramref name="normal"/>.
    /// </summary>
    public static void Stripes(MeshBuilder m, Vector3 center, Vector3 right, Vector3 up, Vector3 normal,
        float width, float height, Color a, Color b, float band = 0.45f, float slant = 1f)
    {
        float hw = width * 0.5f, hh = height * 0.5f;
        // A band is where u = x + slant·y lies in [c, c + band).
        float uMin = -hw - MathF.Abs(slant) * hh, uMax = hw + MathF.Abs(slant) * hh;
        Span<Vector2> poly = stackalloc Vector2[8];
        Span<Vector2> tmp = stackalloc Vector2[8];
        int k = 0;
        for (float c = uMin; c < uMax; c += band, k++)
        {
            // The band as a parallelogram larger than the face, then cut to the face.
            poly[0] = new Vector2(c - slant * -hh, -hh);
            poly[1] = new Vector2(c + band - slant * -hh, -hh);
            poly[2] = new Vector2(c + band - slant * hh, hh);
            poly[3] = new Vector2(c - slant * hh, hh);
            int n = Clip(poly, 4, tmp, hw, hh);
            if (n < 3) continue;
            var color = (k & 1) == 0 ? a : b;
            var p0 = center + right * tmp[0].X + up * tmp[0].Y;
            for (int i = 1; i + 1 < n; i++)
                Shapes.Triangle(m, p0, center + right * tmp[i].X + up * tmp[i].Y, center + right * tmp[i + 1].X + up * tmp[i + 1].Y, color, normal);
        }
    }

    /// <summary>Cuts a convex polygon to the rectangle |x| ≤ hw, |y| ≤ hh; returns the corner count written to result.</summary>
    static int Clip(Span<Vector2> poly, int count, Span<Vector2> result, float hw, float hh)
    {
        Span<Vector2> a = stackalloc Vector2[8];
        Span<Vector2> b = stackalloc Vector2[8];
        poly[..count].CopyTo(a);
        int n = count;
        for (int edge = 0; edge < 4 && n > 0; edge++)
        {
            int m = 0;
            for (int i = 0; i < n; i++)
            {
                var p = a[i];
                var q = a[(i + 1) % n];
                float dp = Inside(p, edge, hw, hh), dq = Inside(q, edge, hw, hh);
                if (dp >= 0f && m < 8) b[m++] = p;
                if ((dp >= 0f) != (dq >= 0f) && m < 8) b[m++] = Vector2.Lerp(p, q, dp / (dp - dq));
            }
            b[..m].CopyTo(a);
            n = m;
        }
        a[..n].CopyTo(result);
        return n;
    }

    /// <summary>Signed distance inside one edge of the rectangle (positive inside).</summary>
    static float Inside(Vector2 p, int edge, float hw, float hh) => edge switch
    {
        0 => p.X + hw,
        1 => hw - p.X,
        2 => p.Y + hh,
        _ => hh - p.Y,
    };

    /// <summary>Stripes on a face that looks along −z (towards the runner) or +z.</summary>
    public static void StripesZ(MeshBuilder m, Vector3 center, float width, float height, int facingZ, Color a, Color b, float band = 0.45f, float slant = 1f)
    {
        var normal = new Vector3(0f, 0f, facingZ);
        Stripes(m, center, Vector3.UnitX, Vector3.UnitY, normal, width, height, a, b, band, slant * facingZ);
    }

    /// <summary>A round lamp: a dark housing in the body, its lens in the glow mesh, facing along <paramref name="facing"/>.</summary>
    public static void Lamp(MeshBuilder body, MeshBuilder glow, Vector3 center, Vector3 facing, float radius, Color lens)
    {
        var f = Vector3.Normalize(facing);
        body.AddCylinder(center - f * 0.06f, radius * 1.25f, 0.14f, 12, ObstaclePalette.Black, f);
        glow.AddCylinder(center + f * 0.02f, radius, 0.06f, 12, lens, f);
    }

    /// <summary>A lamp on top of something: a dome that shows from every side.</summary>
    public static void DomeLamp(MeshBuilder body, MeshBuilder glow, Vector3 foot, float radius, Color lens)
    {
        body.AddCylinder(foot + new Vector3(0f, 0.05f, 0f), radius * 1.15f, 0.1f, 12, ObstaclePalette.Black);
        glow.AddSphere(foot + new Vector3(0f, 0.1f + radius * 0.7f, 0f), radius, 6, 12, lens);
    }

    /// <summary>A chevron pointing down (duck!) or up on a face looking along −z.</summary>
    public static void Chevron(MeshBuilder m, Vector3 center, float size, bool down, Color color)
    {
        float s = size * 0.5f, t = size * 0.22f;
        float dir = down ? -1f : 1f;
        var n = -Vector3.UnitZ;
        // Two slanted arms meeting at the tip.
        var tip = center + new Vector3(0f, dir * s * 0.6f, 0f);
        var leftTop = center + new Vector3(-s, -dir * s * 0.4f, 0f);
        var rightTop = center + new Vector3(s, -dir * s * 0.4f, 0f);
        var up = new Vector3(0f, -dir * t, 0f);
        Shapes.Quad(m, leftTop, leftTop + up, tip + up, tip, color, n);
        Shapes.Quad(m, tip, tip + up, rightTop + up, rightTop, color, n);
    }

    /// <summary>A ring of hazard stripes lying on the ground (yellow and black wedges) around a centre.</summary>
    public static void HazardRing(MeshBuilder m, Vector3 center, float inner, float outer, int wedges, Color a, Color b)
    {
        for (int i = 0; i < wedges; i++)
        {
            float t0 = 2f * MathF.PI * i / wedges, t1 = 2f * MathF.PI * (i + 1) / wedges;
            var c0 = new Vector3(MathF.Cos(t0), 0f, MathF.Sin(t0));
            var c1 = new Vector3(MathF.Cos(t1), 0f, MathF.Sin(t1));
            Shapes.Quad(m, center + c0 * inner, center + c0 * outer, center + c1 * outer, center + c1 * inner, (i & 1) == 0 ? a : b, Vector3.UnitY);
        }
    }
}
