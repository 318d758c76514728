namespace Tidelark.Game;

/// <summary>
/// Signed distances to the shapes our icons are made of: negative inside, positive outside,
/// in the icon's own units. Filling by distance gives smooth edges at any texture size.
/// </summary>
internal static class Sdf
{
    public static float Circle(Vector2 p, Vector2 c, float r) => Vector2.Distance(p, c) - r;

    /// <summary>An ellipse, approximated by scaling a circle (good enough for soft shapes).</summary>
    public static float Ellipse(Vector2 p, Vector2 c, Vector2 radii)
    {
        var q = (p - c) / radii;
        float k = MathF.Min(radii.X, radii.Y);
        return (q.Length() - 1f) * k;
    }

    public static float Ring(Vector2 p, Vector2 c, float r, float width) => MathF.Abs(Circle(p, c, r)) - width * 0.5f;

    /// <summary>A box of half size <paramref name="half"/>, turned by <paramref name="degrees"/>, corners rounded by <paramref name="radius"/>.</summary>
    public static float Box(Vector2 p, Vector2 c, Vector2 half, float degrees = 0f, float radius = 0f)
    {
        var d = p - c;
        if (degrees != 0f)
        {
            float a = -degrees * MathF.PI / 180f;
            float cs = MathF.Cos(a), sn = MathF.Sin(a);
            d = new Vector2(d.X * cs - d.Y * sn, d.X * sn + d.Y * cs);
        }
        var q = Vector2.Abs(d) - half + new Vector2(radius);
        return Vector2.Max(q, Vector2.Zero).Length() + MathF.Min(MathF.Max(q.X, q.Y), 0f) - radius;
    }

    /// <summary>A stroke from a to b with round ends.</summary>
    public static float Capsule(Vector2 p, Vector2 a, Vector2 b, float r)
    {
        var pa = p - a;
        var ba = b - a;
        float h = ba.LengthSquared() > 0f ? Math.Clamp(Vector2.Dot(pa, ba) / ba.LengthSquared(), 0f, 1f) : 0f;
        return (pa - ba * h).Length() - r;
    }

    /// <summary>Any simple polygon (points in order, either winding).</summary>
    public static float Polygon(Vector2 p, ReadOnlySpan<Vector2> v)
    {
        float d = float.MaxValue;
        bool inside = false;
        for (int i = 0, j = v.Length - 1; i < v.Length; j = i++)
        {
            var e = v[j] - v[i];
            var w = p - v[i];
            float h = e.LengthSquared() > 0f ? Math.Clamp(Vector2.Dot(w, e) / e.LengthSquared(), 0f, 1f) : 0f;
            d = MathF.Min(d, (w - e * h).LengthSquared());
            if ((v[i].Y > p.Y) != (v[j].Y > p.Y) && p.X < (v[j].X - v[i].X) * (p.Y - v[i].Y) / (v[j].Y - v[i].Y) + v[i].X)
                inside = !inside;
        }
        d = MathF.Sqrt(d);
        return inside ? -d : d;
    }

    /// <summary>The corner points of a star: outer and inner radius, first point at <paramref name="degrees"/>.</summary>
    public static Vector2[] StarPoints(Vector2 c, float outer, float inner, int points, float degrees = 90f)
    {
        var v = new Vector2[points * 2];
        for (int i = 0; i < v.Length; i++)
        {
            float a = (degrees + i * 180f / points) * MathF.PI / 180f;
            float r = i % 2 == 0 ? outer : inner;
            v[i] = c + new Vector2(MathF.Cos(a), MathF.Sin(a)) * r;
        }
        return v;
    }

    public static float Union(float a, float b) => MathF.Min(a, b);
    public static float Subtract(float a, float cut) => MathF.Max(a, -cut);
    public static float Intersect(float a, float b) => MathF.Max(a, b);
}
