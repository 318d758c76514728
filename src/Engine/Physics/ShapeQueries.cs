/*
 * Answers point and ray questions about one WorldShape: boxes in box-local space, where they span
 * -half to half, other kinds as a radius around the segment p0..p1. Ray turns away origins that
 * Contains accepts, then picks a solver by kind, and RayCapsule reuses RaySphere for its ends.
 * Nothing is stored between calls. Directions must have unit length, since the ray parameter is
 * returned directly as the distance.
 */
using System.Numerics;

namespace Tidelark.Engine;

/// <summary>Point and ray questions about one world shape.</summary>
static class ShapeQueries
{
    /// <summary>True when the point is strictly inside (a point on the surface is not contained).</summary>
    public static bool Contains(in WorldShape s, Vector3 p)
    {
        if (s.kind == ShapeKind.Box)
        {
            var l = Vector3.Abs(s.ToLocal(p));
            return l.X < s.half.X && l.Y < s.half.Y && l.Z < s.half.Z;
        }
        var q = SegmentMath.ClosestOnSegment(p, s.p0, s.p1, out _);
        return Vector3.DistanceSquared(p, q) < s.radius * s.radius;
    }

    /// <summary>The nearest point on or in the shape; a point inside is its own answer.</summary>
    public static Vector3 ClosestPoint(in WorldShape s, Vector3 p)
    {
        if (s.kind == ShapeKind.Box) return s.ToWorld(Vector3.Clamp(s.ToLocal(p), -s.half, s.half));
        var q = SegmentMath.ClosestOnSegment(p, s.p0, s.p1, out _);
        var d = p - q;
        float dist = d.Length();
        // The division runs only when dist exceeds the radius, so a point lying on the core
        // segment never divides by zero.
        return dist <= s.radius ? p : q + d * (s.radius / dist);
    }

    /// <summary>
    /// First entry of the ray (unit direction) into the shape within maxDistance. A ray that
    /// starts inside reports nothing: the way out of a collider is never a hit.
    /// </summary>
    public static bool Ray(in WorldShape s, Vector3 origin, Vector3 dir, float maxDistance, out float distance, out Vector3 normal)
    {
        distance = 0f; normal = default;
        // Contains is strict, so an origin exactly on a box face passes and, heading inwards, hits
        // at distance 0.
        if (Contains(s, origin)) return false;
        return s.kind switch
        {
            ShapeKind.Box => RayBox(s, origin, dir, maxDistance, out distance, out normal),
            ShapeKind.Sphere => RaySphere(s.center, s.radius, origin, dir, maxDistance, out distance, out normal),
            _ => RayCapsule(s, origin, dir, maxDistance, out distance, out normal),
        };
    }

    static bool RayBox(in WorldShape s, Vector3 origin, Vector3 dir, float maxDistance, out float distance, out Vector3 normal)
    {
        var o = s.ToLocal(origin);
        var d = s.DirToLocal(dir);
        float tNear = float.NegativeInfinity, tFar = float.PositiveInfinity;
        int axis = -1;
        float sign = 0f;
        // Intersects the ray's spans between the three pairs of faces: the latest entry is tNear,
        // the earliest exit tFar. With half 1, origin x = -3 and direction +X, x gives 2 and 4, so
        // the hit is at 2 with normal -X.
        for (int i = 0; i < 3; i++)
        {
            float oi = o[i], di = d[i], hi = s.half[i];
            if (MathF.Abs(di) < 1e-12f)
            {
                // A ray parallel to these faces never crosses them: outside them it must miss,
                // between them this axis sets no limit.
                if (oi < -hi || oi > hi) { distance = 0f; normal = default; return false; }
                continue;
            }
            float inv = 1f / di;
            float t1 = (-hi - oi) * inv, t2 = (hi - oi) * inv;
            if (t1 > t2) (t1, t2) = (t2, t1);
            if (t1 > tNear) { tNear = t1; axis = i; sign = di > 0f ? -1f : 1f; }
            if (t2 < tFar) tFar = t2;
        }
        distance = tNear;
        normal = default;
        // axis stays -1 when no component of the direction was usable; a negative tNear means the
        // entry lies behind the origin.
        if (axis < 0 || tNear > tFar || tNear < 0f || tNear > maxDistance) return false;
        var n = Vector3.Zero;
        n[axis] = sign;
        normal = s.DirToWorld(n);
        return true;
    }

    static bool RaySphere(Vector3 c, float r, Vector3 origin, Vector3 dir, float maxDistance, out float distance, out Vector3 normal)
    {
        distance = 0f; normal = default;
        var m = origin - c;
        float b = Vector3.Dot(m, dir);
        float cc = m.LengthSquared() - r * r;
        if (cc > 0f && b > 0f) return false;
        // Solves t² + 2bt + cc = 0, which relies on a unit dir. A centre 5 ahead with radius 1
        // gives b = -5, cc = 24, disc = 1 and t = 4.
        float disc = b * b - cc;
        if (disc < 0f) return false;
        float t = -b - MathF.Sqrt(disc);
        if (t < 0f) t = 0f;
        if (t > maxDistance) return false;
        distance = t;
        var p = origin + dir * t - c;
        normal = p.LengthSquared() > 1e-12f ? Vector3.Normalize(p) : -dir;
        return true;
    }

    /// <summary>From outside, the first entry into the union of the two end spheres and the side
    /// tube is the first entry into the capsule.</summary>
    static bool RayCapsule(in WorldShape s, Vector3 origin, Vector3 dir, float maxDistance, out float distance, out Vector3 normal)
    {
        bool any = false;
        // distance doubles as the limit for each later test, so a farther surface cannot replace a
        // nearer one; on a miss it still holds maxDistance.
        distance = maxDistance; normal = default;
        if (RaySphere(s.p0, s.radius, origin, dir, distance, out var t, out var n)) { any = true; distance = t; normal = n; }
        if (RaySphere(s.p1, s.radius, origin, dir, distance, out t, out n)) { any = true; distance = t; normal = n; }

        var axis = s.p1 - s.p0;
        float len = axis.Length();
        if (len > 1e-6f)
        {
            var u = axis / len;
            var m = origin - s.p0;
            // Removing the part along the axis leaves a ray against a circle; dp is no longer unit
            // length, hence the a in the quadratic.
            var dp = dir - u * Vector3.Dot(dir, u);
            var mp = m - u * Vector3.Dot(m, u);
            float a = dp.LengthSquared();
            if (a > 1e-12f)
            {
                float b = Vector3.Dot(mp, dp);
                float c = mp.LengthSquared() - s.radius * s.radius;
                float disc = b * b - a * c;
                if (disc >= 0f)
                {
                    float tc = (-b - MathF.Sqrt(disc)) / a;
                    if (tc >= 0f && tc <= distance)
                    {
                        var p = origin + dir * tc;
                        float along = Vector3.Dot(p - s.p0, u);
                        // Entries beyond either end of the segment lie on the endless cylinder,
                        // not the capsule; the end spheres cover those regions.
                        if (along >= 0f && along <= len)
                        {
                            any = true;
                            distance = tc;
                            normal = Vector3.Normalize(p - (s.p0 + u * along));
                        }
                    }
                }
            }
        }
        return any;
    }
}
