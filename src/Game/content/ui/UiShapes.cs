namespace Tidelark.Game.Content;

/// <summary>
/// Signed distances of the shapes the UI icons are made of: negative inside, positive outside,
/// in design units. Combine with <see cref="Union"/>, <see cref="Cut"/>, <see cref="Intersect"/> and <see cref="Inset"/>.
/// </summary>
internal static class UiShapes
{
    public static float Circle(Vector2 p, Vector2 c, float r) => Vector2.Distance(p, c) - r;

    public static float Ring(Vector2 p, Vector2 c, float r, float width) => MathF.Abs(Circle(p, c, r)) - width * 0.5f;

    /// <summary>An ellipse, approximated by scaling a circle (fine for soft shapes).</summary>
    public static float Ellipse(Vector2 p, Vector2 c, Vector2 radii)
    {
        var q = (p - c) / radii;
        return (q.Length() - 1f) * MathF.Min(radii.X, radii.Y);
    }

    /// <summary>A box of half size <paramref name="half"/>, turned by <paramref name="degrees"/>, corners rounded by <paramref name="radius"/>.</summary>
    public static float Box(Vector2 p, Vector2 c, Vector2 half, float degrees = 0f, float radius = 0f)
    {
        var d = Turn(p - c, -degrees);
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

    /// <summary>A regular star or polygon: <paramref name="points"/> tips at <paramref name="outer"/>, notches at <paramref name="inner"/>.</summary>
    public static Vector2[] StarPoints(Vector2 c, int points, float outer, float inner, float startDegrees = 90f)
    {
        var v = new Vector2[points * 2];
        for (int i = 0; i < v.Length; i++)
        {
            float a = (startDegrees + i * 180f / points) * MathF.PI / 180f;
            float r = i % 2 == 0 ? outer : inner;
            v[i] = c + new Vector2(MathF.Cos(a), MathF.Sin(a)) * r;
        }
        return v;
    }

    /// <summary>An arc band around c from angle a0 to a1 (degrees, counter-clockwise from +x).</summary>
    public static float Arc(Vector2 p, Vector2 c, float r, float width, float a0, float a1)
    {
        var d = p - c;
        float a = MathF.Atan2(d.Y, d.X) * 180f / MathF.PI;
        while (a < a0) a += 360f;
        while (a >= a0 + 360f) a -= 360f;
        if (a <= a1) return MathF.Abs(d.Length() - r) - width * 0.5f;
        var e0 = c + Dir(a0) * r;
        var e1 = c + Dir(a1) * r;
        return MathF.Min(Vector2.Distance(p, e0), Vector2.Distance(p, e1)) - width * 0.5f;
    }

    public static float Union(float a, float b) => MathF.Min(a, b);

    /// <summary>Shape a with shape b cut away.</summary>
    public static float Cut(float a, float b) => MathF.Max(a, -b);

    /// <summary>Only where both shapes are.</summary>
    public static float Intersect(float a, float b) => MathF.Max(a, b);

    public static float Inset(float d, float by) => d + by;

    public static Vector2 Dir(float degrees)
    {
        float a = degrees * MathF.PI / 180f;
        return new Vector2(MathF.Cos(a), MathF.Sin(a));
    }

    public static Vector2 Turn(Vector2 v, float degrees)
    {
        if (degrees == 0f) return v;
        float a = degrees * MathF.PI / 180f;
        float cs = MathF.Cos(a), sn = MathF.Sin(a);
        return new Vector2(v.X * cs - v.Y * sn, v.X * sn + v.Y * cs);
    }
}
