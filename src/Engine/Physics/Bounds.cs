/*
 * Stores a box as its centre c and half-size e, and derives size, min and max from them on each
 * read. The constructor and setters take absolute values and Expand clamps at zero, so e stays
 * non-negative, which Contains and Intersects need when they compare distances per axis. Corner
 * changes, including both Encapsulate methods, go through SetMinMax, which recomputes c and e
 * together.
 */
using System.Globalization;
using System.Numerics;

namespace Tidelark.Engine;

/// <summary>An axis-aligned box in world space: what <see cref="Collider.bounds"/> reports.</summary>
public struct Bounds : IEquatable<Bounds>
{
    Vector3 c, e;

    public Bounds(Vector3 center, Vector3 size)
    {
        c = center;
        e = Vector3.Abs(size) * 0.5f;
    }

    public Vector3 center { readonly get => c; set => c = value; }
    public Vector3 extents { readonly get => e; set => e = Vector3.Abs(value); }
    public Vector3 size { readonly get => e * 2f; set => e = Vector3.Abs(value) * 0.5f; }
    /// <summary>
    /// A corner set past the opposite one trades places with it: on an axis spanning 0 to 2, min =
    /// 5 gives 2 to 5.
    /// </summary>
    public Vector3 min { readonly get => c - e; set => SetMinMax(value, max); }
    public Vector3 max { readonly get => c + e; set => SetMinMax(min, value); }

    public void SetMinMax(Vector3 min, Vector3 max)
    {
        var lo = Vector3.Min(min, max);
        var hi = Vector3.Max(min, max);
        c = (lo + hi) * 0.5f;
        e = (hi - lo) * 0.5f;
    }

    /// <summary>True when the point is inside or on the surface.</summary>
    public readonly bool Contains(Vector3 point)
    {
        var d = Vector3.Abs(point - c);
        return d.X <= e.X && d.Y <= e.Y && d.Z <= e.Z;
    }

    /// <summary>True when the boxes overlap or touch.</summary>
    public readonly bool Intersects(Bounds other)
    {
        var d = Vector3.Abs(other.c - c);
        var r = e + other.e;
        return d.X <= r.X && d.Y <= r.Y && d.Z <= r.Z;
    }

    /// <summary>
    /// A default box is a point at the origin, so growing one from default keeps the origin inside.
    /// </summary>
    public void Encapsulate(Vector3 point) => SetMinMax(Vector3.Min(min, point), Vector3.Max(max, point));

    public void Encapsulate(Bounds other) => SetMinMax(Vector3.Min(min, other.min), Vector3.Max(max, other.max));

    /// <summary>Grows the size by amount on every axis (half of it on each side).</summary>
    public void Expand(float amount) => e = Vector3.Max(Vector3.Zero, e + new Vector3(amount * 0.5f));

    /// <summary>
    /// A negative amount shrinks the box until an axis reaches zero: half-size 1 with amount -3
    /// gives max(0, 1 - 1.5) = 0.
    /// </summary>
    public void Expand(Vector3 amount) => e = Vector3.Max(Vector3.Zero, e + amount * 0.5f);

    public readonly Vector3 ClosestPoint(Vector3 point) => Vector3.Clamp(point, min, max);

    public readonly float SqrDistance(Vector3 point) => Vector3.DistanceSquared(point, ClosestPoint(point));

    public readonly bool Equals(Bounds other) => c == other.c && e == other.e;
    public override readonly bool Equals(object? obj) => obj is Bounds b && Equals(b);
    public override readonly int GetHashCode() => HashCode.Combine(c, e);
    public static bool operator ==(Bounds a, Bounds b) => a.Equals(b);
    public static bool operator !=(Bounds a, Bounds b) => !a.Equals(b);

    public override readonly string ToString() =>
        string.Create(CultureInfo.InvariantCulture, $"Center: ({c.X:0.00}, {c.Y:0.00}, {c.Z:0.00}), Extents: ({e.X:0.00}, {e.Y:0.00}, {e.Z:0.00})");
}
