using System.Numerics;

namespace Tidelark.Engine;

enum ShapeKind : byte { Box, Sphere, Capsule }

/// <summary>
/// A collider's shape in world space, rebuilt only when its transform or settings change.
/// Spheres and capsules are both "round": a core segment p0..p1 (one point for a sphere) grown
/// by radius. Boxes are oriented; a box whose axes line up with the world's (any quarter turn)
/// is stored with world axes so the common case takes the plain axis-aligned paths.
/// </summary>
struct WorldShape
{
    public ShapeKind kind;
    public Vector3 center;
    public Vector3 ax, ay, az;
    public Vector3 half;
    public bool aligned;
    public float radius;
    public Vector3 p0, p1;
    public Vector3 min, max;

    public readonly bool IsRound => kind != ShapeKind.Box;

    /// <summary>Smallest half-thickness: how far the shape may move in one go without skipping over something as thin as itself.</summary>
    public readonly float MinExtent => kind == ShapeKind.Box ? MathF.Min(half.X, MathF.Min(half.Y, half.Z)) : radius;

    public void Translate(Vector3 d)
    {
        center += d; p0 += d; p1 += d; min += d; max += d;
    }

    public static WorldShape Box(Vector3 center, Vector3 half, Quaternion rotation)
    {
        var s = new WorldShape { kind = ShapeKind.Box, center = center, p0 = center, p1 = center };
        half = Vector3.Abs(half);
        if (rotation.IsIdentity)
        {
            // Most of the track is never turned: skip the axis work.
            s.aligned = true;
            s.ax = Vector3.UnitX; s.ay = Vector3.UnitY; s.az = Vector3.UnitZ;
            s.half = half;
            s.min = center - half;
            s.max = center + half;
            return s;
        }
        var ax = Vector3.Transform(Vector3.UnitX, rotation);
        var ay = Vector3.Transform(Vector3.UnitY, rotation);
        var az = Vector3.Transform(Vector3.UnitZ, rotation);
        var aabbHalf = Vector3.Abs(ax) * half.X + Vector3.Abs(ay) * half.Y + Vector3.Abs(az) * half.Z;
        if (OnWorldAxis(ax) && OnWorldAxis(ay) && OnWorldAxis(az))
        {
            s.aligned = true;
            s.ax = Vector3.UnitX; s.ay = Vector3.UnitY; s.az = Vector3.UnitZ;
            s.half = aabbHalf;
        }
        else
        {
            s.ax = ax; s.ay = ay; s.az = az;
            s.half = half;
        }
        s.min = center - aabbHalf;
        s.max = center + aabbHalf;
        return s;
    }

    public static WorldShape Sphere(Vector3 center, float radius)
    {
        radius = MathF.Abs(radius);
        var r = new Vector3(radius);
        return new WorldShape
        {
            kind = ShapeKind.Sphere,
            center = center,
            p0 = center,
            p1 = center,
            radius = radius,
            min = center - r,
            max = center + r,
            ax = Vector3.UnitX,
            ay = Vector3.UnitY,
            az = Vector3.UnitZ,
        };
    }

    public static WorldShape Capsule(Vector3 p0, Vector3 p1, float radius)
    {
        radius = MathF.Abs(radius);
        var r = new Vector3(radius);
        return new WorldShape
        {
            kind = ShapeKind.Capsule,
            center = (p0 + p1) * 0.5f,
            p0 = p0,
            p1 = p1,
            radius = radius,
            min = Vector3.Min(p0, p1) - r,
            max = Vector3.Max(p0, p1) + r,
            ax = Vector3.UnitX,
            ay = Vector3.UnitY,
            az = Vector3.UnitZ,
        };
    }

    static bool OnWorldAxis(Vector3 v)
    {
        const float one = 1f - 1e-5f;
        return MathF.Abs(v.X) > one || MathF.Abs(v.Y) > one || MathF.Abs(v.Z) > one;
    }

    public readonly Vector3 ToLocal(Vector3 p)
    {
        var d = p - center;
        return new Vector3(Vector3.Dot(d, ax), Vector3.Dot(d, ay), Vector3.Dot(d, az));
    }

    public readonly Vector3 DirToLocal(Vector3 d) => new(Vector3.Dot(d, ax), Vector3.Dot(d, ay), Vector3.Dot(d, az));

    public readonly Vector3 DirToWorld(Vector3 d) => ax * d.X + ay * d.Y + az * d.Z;

    public readonly Vector3 ToWorld(Vector3 p) => center + DirToWorld(p);

    public readonly bool AabbOverlaps(in WorldShape o, float margin) =>
        min.X <= o.max.X + margin && o.min.X <= max.X + margin &&
        min.Y <= o.max.Y + margin && o.min.Y <= max.Y + margin &&
        min.Z <= o.max.Z + margin && o.min.Z <= max.Z + margin;
}
