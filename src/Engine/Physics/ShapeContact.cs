using System.Numerics;

namespace Tidelark.Engine;

/// <summary>
/// How deep two shapes overlap. Every test gives the normal pointing from b towards a (the way
/// to push a out), the depth along it (negative: they are that far apart, as far as the test can
/// tell) and one contact point in world space. Callers treat depth > -margin as touching.
/// </summary>
static class ShapeContact
{
    public static bool Test(in WorldShape a, in WorldShape b, float margin, out Vector3 normal, out float depth, out Vector3 point)
    {
        if (!a.AabbOverlaps(b, margin)) { normal = default; depth = float.NegativeInfinity; point = default; return false; }
        if (a.IsRound && b.IsRound) RoundRound(a, b, out normal, out depth, out point);
        else if (a.IsRound) RoundBox(a, b, out normal, out depth, out point);
        else if (b.IsRound) { RoundBox(b, a, out normal, out depth, out point); normal = -normal; }
        else BoxBox(a, b, out normal, out depth, out point);
        return depth > -margin;
    }

    static void RoundRound(in WorldShape a, in WorldShape b, out Vector3 normal, out float depth, out Vector3 point)
    {
        SegmentMath.ClosestSegmentSegment(a.p0, a.p1, b.p0, b.p1, out var pa, out var pb);
        var d = pa - pb;
        float dist = d.Length();
        if (dist > 1e-6f) normal = d / dist;
        else
        {
            var cd = a.center - b.center;
            normal = cd.LengthSquared() > 1e-12f ? Vector3.Normalize(cd) : Vector3.UnitY;
        }
        depth = a.radius + b.radius - dist;
        point = ((pa - normal * a.radius) + (pb + normal * b.radius)) * 0.5f;
    }

    /// <summary>Round shape r against box; normal points from the box to r.</summary>
    static void RoundBox(in WorldShape r, in WorldShape box, out Vector3 normal, out float depth, out Vector3 point)
    {
        var q0 = box.ToLocal(r.p0);
        var q1 = box.ToLocal(r.p1);
        var h = box.half;
        SegmentMath.ClosestSegmentBox(q0, q1, h, out var onSeg, out var onBox);
        var d = onSeg - onBox;
        float dist = d.Length();
        if (dist > 1e-5f)
        {
            normal = box.DirToWorld(d / dist);
            depth = r.radius - dist;
            point = box.ToWorld(onBox);
            return;
        }

        // The core is inside the box: take the cheapest way out over the box faces and the
        // axes across the segment, so a capsule lying in a box leaves sideways, not lengthwise.
        var seg = q1 - q0;
        float best = float.PositiveInfinity;
        var bestAxis = Vector3.UnitY;
        TryAxis(Vector3.UnitX, q0, q1, h, r.radius, ref best, ref bestAxis);
        TryAxis(Vector3.UnitY, q0, q1, h, r.radius, ref best, ref bestAxis);
        TryAxis(Vector3.UnitZ, q0, q1, h, r.radius, ref best, ref bestAxis);
        if (seg.LengthSquared() > 1e-10f)
        {
            TryAxis(Vector3.Cross(seg, Vector3.UnitX), q0, q1, h, r.radius, ref best, ref bestAxis);
            TryAxis(Vector3.Cross(seg, Vector3.UnitY), q0, q1, h, r.radius, ref best, ref bestAxis);
            TryAxis(Vector3.Cross(seg, Vector3.UnitZ), q0, q1, h, r.radius, ref best, ref bestAxis);
        }
        normal = box.DirToWorld(bestAxis);
        depth = best;
        point = box.ToWorld(onSeg);
    }

    static void TryAxis(Vector3 axis, Vector3 q0, Vector3 q1, Vector3 h, float radius, ref float best, ref Vector3 bestAxis)
    {
        float len2 = axis.LengthSquared();
        if (len2 < 1e-10f) return;
        var n = axis / MathF.Sqrt(len2);
        float boxR = MathF.Abs(n.X) * h.X + MathF.Abs(n.Y) * h.Y + MathF.Abs(n.Z) * h.Z;
        float s0 = Vector3.Dot(q0, n), s1 = Vector3.Dot(q1, n);
        float segMin = MathF.Min(s0, s1) - radius, segMax = MathF.Max(s0, s1) + radius;
        float up = boxR - segMin;    // push along +n until the round shape clears the box
        float down = segMax + boxR;  // push along -n
        if (up <= down) { if (up < best) { best = up; bestAxis = n; } }
        else if (down < best) { best = down; bestAxis = -n; }
    }

    static void BoxBox(in WorldShape a, in WorldShape b, out Vector3 normal, out float depth, out Vector3 point)
    {
        // The middle of the overlap of the world boxes: exact for the axis-aligned blocks the
        // track is made of, a fair point inside the contact region for turned ones.
        var lo = Vector3.Max(a.min, b.min);
        var hi = Vector3.Min(a.max, b.max);
        point = (lo + hi) * 0.5f;

        if (a.aligned && b.aligned)
        {
            var overlap = hi - lo;
            var delta = a.center - b.center;
            if (overlap.X <= overlap.Y && overlap.X <= overlap.Z) { depth = overlap.X; normal = new Vector3(delta.X >= 0f ? 1f : -1f, 0f, 0f); }
            else if (overlap.Y <= overlap.Z) { depth = overlap.Y; normal = new Vector3(0f, delta.Y >= 0f ? 1f : -1f, 0f); }
            else { depth = overlap.Z; normal = new Vector3(0f, 0f, delta.Z >= 0f ? 1f : -1f); }
            return;
        }

        // Separating axes: three faces of each box, then the nine edge crossings. An edge axis
        // has to be clearly better to win, so resting boxes keep face normals.
        var t = b.center - a.center;
        depth = float.PositiveInfinity;
        normal = Vector3.UnitY;
        var bestAxis = Vector3.UnitY;
        Span<Vector3> axA = [a.ax, a.ay, a.az];
        Span<Vector3> axB = [b.ax, b.ay, b.az];
        for (int i = 0; i < 3; i++) BoxAxis(axA[i], a, b, t, false, ref depth, ref bestAxis);
        for (int i = 0; i < 3; i++) BoxAxis(axB[i], a, b, t, false, ref depth, ref bestAxis);
        for (int i = 0; i < 3; i++)
            for (int j = 0; j < 3; j++) BoxAxis(Vector3.Cross(axA[i], axB[j]), a, b, t, true, ref depth, ref bestAxis);
        normal = Vector3.Dot(bestAxis, t) > 0f ? -bestAxis : bestAxis;
    }

    static void BoxAxis(Vector3 axis, in WorldShape a, in WorldShape b, Vector3 t, bool edge, ref float best, ref Vector3 bestAxis)
    {
        float len2 = axis.LengthSquared();
        if (len2 < 1e-8f) return;
        var n = axis / MathF.Sqrt(len2);
        float ra = a.half.X * MathF.Abs(Vector3.Dot(a.ax, n)) + a.half.Y * MathF.Abs(Vector3.Dot(a.ay, n)) + a.half.Z * MathF.Abs(Vector3.Dot(a.az, n));
        float rb = b.half.X * MathF.Abs(Vector3.Dot(b.ax, n)) + b.half.Y * MathF.Abs(Vector3.Dot(b.ay, n)) + b.half.Z * MathF.Abs(Vector3.Dot(b.az, n));
        float overlap = ra + rb - MathF.Abs(Vector3.Dot(t, n));
        float score = edge ? overlap * 1.05f + 1e-3f : overlap;
        if (score < best) { best = overlap; bestAxis = n; }
    }
}
