using System.Numerics;

namespace Tidelark.Engine;

/// <summary>Closest points on segments and boxes: the core of every round-shape test.</summary>
static class SegmentMath
{
    const float Eps = 1e-12f;

    public static float Clamp01(float t) => t < 0f ? 0f : t > 1f ? 1f : t;

    public static Vector3 ClosestOnSegment(Vector3 p, Vector3 a, Vector3 b, out float t)
    {
        var ab = b - a;
        float len2 = ab.LengthSquared();
        t = len2 > Eps ? Clamp01(Vector3.Dot(p - a, ab) / len2) : 0f;
        return a + ab * t;
    }

    /// <summary>Closest points between segments p1..q1 and p2..q2 (parallel and degenerate segments included).</summary>
    public static void ClosestSegmentSegment(Vector3 p1, Vector3 q1, Vector3 p2, Vector3 q2, out Vector3 c1, out Vector3 c2)
    {
        var d1 = q1 - p1;
        var d2 = q2 - p2;
        var r = p1 - p2;
        float a = d1.LengthSquared(), e = d2.LengthSquared(), f = Vector3.Dot(d2, r);
        float s, t;
        if (a <= Eps && e <= Eps) { s = 0f; t = 0f; }
        else if (a <= Eps) { s = 0f; t = Clamp01(f / e); }
        else
        {
            float c = Vector3.Dot(d1, r);
            if (e <= Eps) { t = 0f; s = Clamp01(-c / a); }
            else
            {
                float b = Vector3.Dot(d1, d2);
                float denom = a * e - b * b;
                s = denom > Eps ? Clamp01((b * f - c * e) / denom) : 0f;
                t = (b * s + f) / e;
                if (t < 0f) { t = 0f; s = Clamp01(-c / a); }
                else if (t > 1f) { t = 1f; s = Clamp01((b - c) / a); }
            }
        }
        c1 = p1 + d1 * s;
        c2 = p2 + d2 * t;
    }

    /// <summary>
    /// The point of segment q0..q1 nearest to the box [-h, h] (box-local coordinates), and the
    /// nearest box point. Distance to a convex set is convex along a line, so a ternary search
    /// finds it; the ends are checked too so an upright capsule standing on a box is exact.
    /// </summary>
    public static void ClosestSegmentBox(Vector3 q0, Vector3 q1, Vector3 h, out Vector3 onSegment, out Vector3 onBox)
    {
        var d = q1 - q0;
        if (d.LengthSquared() <= Eps)
        {
            onSegment = q0;
            onBox = Vector3.Clamp(q0, -h, h);
            return;
        }
        float lo = 0f, hi = 1f;
        for (int i = 0; i < 28; i++)
        {
            float m1 = lo + (hi - lo) * (1f / 3f), m2 = hi - (hi - lo) * (1f / 3f);
            if (BoxDist2(q0 + d * m1, h) <= BoxDist2(q0 + d * m2, h)) hi = m2; else lo = m1;
        }
        float best = (lo + hi) * 0.5f;
        float bestD = BoxDist2(q0 + d * best, h);
        float d0 = BoxDist2(q0, h), d1 = BoxDist2(q1, h);
        if (d0 <= bestD) { best = 0f; bestD = d0; }
        if (d1 < bestD) best = 1f;
        onSegment = q0 + d * best;
        onBox = Vector3.Clamp(onSegment, -h, h);
    }

    static float BoxDist2(Vector3 p, Vector3 h) => Vector3.DistanceSquared(p, Vector3.Clamp(p, -h, h));
}
