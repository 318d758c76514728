using System.Numerics;

namespace Tidelark.Engine;

/// <summary>Box helpers the renderer needs on top of <see cref="Bounds"/>.</summary>
public static class BoundsTransform
{
    /// <summary>The axis-aligned box around a box after a transform (the eight corners, done the cheap way).</summary>
    public static Bounds Transformed(this Bounds b, in Matrix4x4 m)
    {
        var c = Vector3.Transform(b.center, m);
        var e = b.extents;
        // |M| applied to the half-size gives the half-size of the transformed box.
        var ex = new Vector3(
            MathF.Abs(m.M11) * e.X + MathF.Abs(m.M21) * e.Y + MathF.Abs(m.M31) * e.Z,
            MathF.Abs(m.M12) * e.X + MathF.Abs(m.M22) * e.Y + MathF.Abs(m.M32) * e.Z,
            MathF.Abs(m.M13) * e.X + MathF.Abs(m.M23) * e.Y + MathF.Abs(m.M33) * e.Z);
        return new Bounds(c, ex * 2f);
    }

    /// <summary>The box around a set of points; a zero box at the origin when there are none.</summary>
    public static Bounds Of(ReadOnlySpan<Vector3> points)
    {
        if (points.Length == 0) return new Bounds(Vector3.Zero, Vector3.Zero);
        Vector3 lo = points[0], hi = points[0];
        for (int i = 1; i < points.Length; i++)
        {
            lo = Vector3.Min(lo, points[i]);
            hi = Vector3.Max(hi, points[i]);
        }
        return new Bounds((lo + hi) * 0.5f, hi - lo);
    }
}
