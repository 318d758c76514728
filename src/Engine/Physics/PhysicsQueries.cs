/*
 * Answers rays, spheres and boxes by a linear scan over PhysicsWorld.colliders, so the cost of a
 * query grows with the number of colliders. A query checks its input, passes each collider it
 * visits through Eligible, which also refreshes the shape, and only then hands that shape to
 * ShapeQueries.Ray or ShapeContact.Test. Queries that return an array, and RaycastNonAlloc, gather
 * into static lists shared between calls, so two of them must not run at once on different
 * threads. Rejected input gives the same answer as hitting nothing: false, zero or an empty array.
 */
using System.Numerics;

namespace Tidelark.Engine;

/// <summary>
/// Scene queries: rays and overlaps against every enabled collider on an active object.
/// Shapes are brought up to date with their transforms first, so a query made in Update sees
/// what Update moved. A ray that starts inside a collider does not hit that collider.
/// </summary>
public static partial class Physics
{
    /// <summary>
    /// Shared by ray, sphere and box checks, and set back to false by OnWorldReset, so a fresh
    /// world can warn again.
    /// </summary>
    static bool warnedQuery;
    /// <summary>
    /// Scratch lists reused between calls to spare allocations. Users clear them before filling,
    /// and again afterwards so that they hold no references to colliders between queries.
    /// </summary>
    static readonly List<RaycastHit> hitBuffer = new();
    static readonly List<Collider> overlapBuffer = new();
    /// <summary>
    /// Kept in a field so that sorting creates no delegate per call. List.Sort is not stable, so
    /// hits at equal distance come out in no promised order.
    /// </summary>
    static readonly Comparison<RaycastHit> ByDistance = static (x, y) => x.distance.CompareTo(y.distance);

    public static bool Raycast(Vector3 origin, Vector3 direction, float maxDistance = float.PositiveInfinity,
        int layerMask = DefaultRaycastLayers, QueryTriggerInteraction queryTriggerInteraction = QueryTriggerInteraction.UseGlobal)
        => Raycast(origin, direction, out _, maxDistance, layerMask, queryTriggerInteraction);

    /// <summary>The nearest hit along the ray within maxDistance.</summary>
    public static bool Raycast(Vector3 origin, Vector3 direction, out RaycastHit hitInfo, float maxDistance = float.PositiveInfinity,
        int layerMask = DefaultRaycastLayers, QueryTriggerInteraction queryTriggerInteraction = QueryTriggerInteraction.UseGlobal)
    {
        // Stays at default whenever the method returns false, for rejected input as well as for a
        // miss.
        hitInfo = default;
        if (!RayInput(origin, ref direction, maxDistance)) return false;
        bool triggers = HitsTriggers(queryTriggerInteraction);
        // Doubles as the ray length for the remaining colliders: each accepted hit shortens it, so
        // later shapes are only tested up to the nearest hit so far.
        float best = maxDistance;
        bool found = false;
        var all = PhysicsWorld.colliders;
        for (int i = 0; i < all.Count; i++)
        {
            var c = all[i];
            if (!Eligible(c, layerMask, triggers)) continue;
            if (!ShapeQueries.Ray(c.shape, origin, direction, best, out float t, out var n)) continue;
            // Before the first hit, best is still the caller's limit, so a hit at exactly
            // maxDistance must not be dropped; hence the test of found. After that only a strictly
            // nearer hit wins, and a tie keeps the collider earlier in the list. With a limit of
            // 10 and hits at 7, 7 and 4, best goes 10, 7, 7, 4.
            if (found && t >= best) continue;
            best = t;
            found = true;
            hitInfo = new RaycastHit { point = origin + direction * t, normal = n, distance = t, collider = c };
        }
        return found;
    }

    /// <summary>Every hit along the ray, nearest first.</summary>
    public static RaycastHit[] RaycastAll(Vector3 origin, Vector3 direction, float maxDistance = float.PositiveInfinity,
        int layerMask = DefaultRaycastLayers, QueryTriggerInteraction queryTriggerInteraction = QueryTriggerInteraction.UseGlobal)
    {
        hitBuffer.Clear();
        CollectHits(origin, direction, maxDistance, layerMask, queryTriggerInteraction);
        hitBuffer.Sort(ByDistance);
        // The copy has to be taken before the buffer is cleared; the caller owns it, and it is
        // empty when nothing was hit.
        var result = hitBuffer.ToArray();
        hitBuffer.Clear();
        return result;
    }

    /// <summary>Fills results with the nearest hits (nearest first) and returns how many.</summary>
    public static int RaycastNonAlloc(Vector3 origin, Vector3 direction, RaycastHit[] results, float maxDistance = float.PositiveInfinity,
        int layerMask = DefaultRaycastLayers, QueryTriggerInteraction queryTriggerInteraction = QueryTriggerInteraction.UseGlobal)
    {
        if (results == null) return 0;
        hitBuffer.Clear();
        CollectHits(origin, direction, maxDistance, layerMask, queryTriggerInteraction);
        hitBuffer.Sort(ByDistance);
        // The cut comes after the sort, so a short array still gets the nearest hits: five hits
        // into three slots writes the closest three and returns 3. Slots past the returned count
        // keep their old contents.
        int n = Math.Min(results.Length, hitBuffer.Count);
        for (int i = 0; i < n; i++) results[i] = hitBuffer[i];
        hitBuffer.Clear();
        return n;
    }

    /// <summary>
    /// Appends to hitBuffer unsorted, leaving clearing and sorting to the caller. Unlike Raycast it
    /// keeps the full maxDistance throughout, since farther hits are wanted too.
    /// </summary>
    static void CollectHits(Vector3 origin, Vector3 direction, float maxDistance, int layerMask, QueryTriggerInteraction q)
    {
        if (!RayInput(origin, ref direction, maxDistance)) return;
        bool triggers = HitsTriggers(q);
        var all = PhysicsWorld.colliders;
        for (int i = 0; i < all.Count; i++)
        {
            var c = all[i];
            if (!Eligible(c, layerMask, triggers)) continue;
            if (ShapeQueries.Ray(c.shape, origin, direction, maxDistance, out float t, out var n))
                hitBuffer.Add(new RaycastHit { point = origin + direction * t, normal = n, distance = t, collider = c });
        }
    }

    /// <summary>Colliders touching or inside the sphere.</summary>
    public static Collider[] OverlapSphere(Vector3 position, float radius, int layerMask = AllLayers,
        QueryTriggerInteraction queryTriggerInteraction = QueryTriggerInteraction.UseGlobal)
    {
        overlapBuffer.Clear();
        if (SphereInput(position, radius)) Overlap(WorldShape.Sphere(position, radius), layerMask, queryTriggerInteraction, null, false);
        var result = overlapBuffer.ToArray();
        overlapBuffer.Clear();
        return result;
    }

    /// <summary>Like <see cref="OverlapSphere"/> into a caller's array; returns how many were written.</summary>
    public static int OverlapSphereNonAlloc(Vector3 position, float radius, Collider[] results, int layerMask = AllLayers,
        QueryTriggerInteraction queryTriggerInteraction = QueryTriggerInteraction.UseGlobal)
    {
        // Results are written straight into the caller's array in collider list order, not by
        // distance, and the shared buffer is not touched.
        if (results == null || !SphereInput(position, radius)) return 0;
        return Overlap(WorldShape.Sphere(position, radius), layerMask, queryTriggerInteraction, results, false);
    }

    /// <summary>
    /// Stops at the first overlapping collider and stores nothing.
    /// </summary>
    public static bool CheckSphere(Vector3 position, float radius, int layerMask = AllLayers,
        QueryTriggerInteraction queryTriggerInteraction = QueryTriggerInteraction.UseGlobal)
        => SphereInput(position, radius) && Overlap(WorldShape.Sphere(position, radius), layerMask, queryTriggerInteraction, null, true) > 0;

    /// <summary>Colliders touching or inside the box (half extents, turned by orientation).</summary>
    public static Collider[] OverlapBox(Vector3 center, Vector3 halfExtents, Quaternion orientation, int layerMask = AllLayers,
        QueryTriggerInteraction queryTriggerInteraction = QueryTriggerInteraction.UseGlobal)
    {
        overlapBuffer.Clear();
        if (BoxInput(center, halfExtents, orientation)) Overlap(WorldShape.Box(center, halfExtents, orientation), layerMask, queryTriggerInteraction, null, false);
        var result = overlapBuffer.ToArray();
        overlapBuffer.Clear();
        return result;
    }

    /// <summary>Like <see cref="OverlapBox"/> into a caller's array; returns how many were written.</summary>
    public static int OverlapBoxNonAlloc(Vector3 center, Vector3 halfExtents, Collider[] results, Quaternion orientation, int layerMask = AllLayers,
        QueryTriggerInteraction queryTriggerInteraction = QueryTriggerInteraction.UseGlobal)
    {
        if (results == null || !BoxInput(center, halfExtents, orientation)) return 0;
        return Overlap(WorldShape.Box(center, halfExtents, orientation), layerMask, queryTriggerInteraction, results, false);
    }

    public static bool CheckBox(Vector3 center, Vector3 halfExtents, Quaternion orientation, int layerMask = AllLayers,
        QueryTriggerInteraction queryTriggerInteraction = QueryTriggerInteraction.UseGlobal)
        => BoxInput(center, halfExtents, orientation) && Overlap(WorldShape.Box(center, halfExtents, orientation), layerMask, queryTriggerInteraction, null, true) > 0;

    /// <summary>Counts overlaps; fills results when given, else the shared buffer (unless only the first matters).</summary>
    static int Overlap(in WorldShape q, int layerMask, QueryTriggerInteraction qti, Collider[]? results, bool firstOnly)
    {
        // The caller must have validated the shape already, and must clear overlapBuffer itself
        // when it passes neither results nor firstOnly.
        bool triggers = HitsTriggers(qti);
        int count = 0;
        var all = PhysicsWorld.colliders;
        for (int i = 0; i < all.Count; i++)
        {
            var c = all[i];
            if (!Eligible(c, layerMask, triggers)) continue;
            // Depth 0 is touching, and touching counts as overlapping.
            ShapeContact.Test(q, c.shape, 0f, out _, out float depth, out _);
            // The bool returned by the test is not used; the sign of depth alone decides, so this
            // relies on separated shapes giving a negative depth.
            if (depth < 0f) continue;
            if (firstOnly) return 1;
            if (results != null)
            {
                // Guards the write below and ends the scan once the array is full, so a count
                // equal to the array's length may mean that more colliders overlap.
                if (count >= results.Length) return count;
                results[count] = c;
            }
            else overlapBuffer.Add(c);
            count++;
        }
        return count;
    }

    /// <summary>
    /// Must run before c.shape is read, because it brings that shape up to date; colliders filtered
    /// out skip the refresh. Only the mask selects layers here, so pairs switched off with
    /// IgnoreLayerCollision are still found by queries. A mask of 256 (1 &lt;&lt; 8) admits layer 8
    /// alone.
    /// </summary>
    static bool Eligible(Collider c, int layerMask, bool triggers)
    {
        if (c.isTrigger && !triggers) return false;
        if (!c.isActiveAndEnabled || !PhysicsLayers.InMask(c.gameObject.layer, layerMask)) return false;
        c.RefreshShape();
        return true;
    }

    /// <summary>
    /// An explicit Collide wins over the global setting; a value other than Collide or UseGlobal
    /// leaves triggers out.
    /// </summary>
    static bool HitsTriggers(QueryTriggerInteraction q) =>
        q == QueryTriggerInteraction.Collide || (q == QueryTriggerInteraction.UseGlobal && queriesHitTriggers);

    /// <summary>
    /// Normalises direction in place, so the t of a hit is a distance in world units: (0, 0, 5)
    /// becomes (0, 0, 1), and t = 3 lies 3 units from the origin.
    /// </summary>
    static bool RayInput(Vector3 origin, ref Vector3 direction, float maxDistance)
    {
        // Only NaN is refused for maxDistance, since positive infinity is the default and means no
        // limit.
        if (!Mathf.IsFinite(origin) || !Mathf.IsFinite(direction) || float.IsNaN(maxDistance)) return BadQuery("ray with non-finite input");
        // A negative length hits nothing and is not reported as a bad query.
        if (maxDistance < 0f) return false;
        float len = direction.Length();
        // Checked before the division, which would otherwise turn a zero direction into NaN.
        if (len < 1e-12f) return BadQuery("ray with zero direction");
        direction /= len;
        return true;
    }

    static bool SphereInput(Vector3 center, float radius)
    {
        // A radius of zero is accepted and tests a single point.
        if (!Mathf.IsFinite(center) || !float.IsFinite(radius) || radius < 0f) return BadQuery("sphere query with bad centre or radius");
        return true;
    }

    static bool BoxInput(Vector3 center, Vector3 half, Quaternion q)
    {
        // One sum checks all four quaternion components, because a NaN or infinity in any of them
        // makes the sum non-finite.
        if (!Mathf.IsFinite(center) || !Mathf.IsFinite(half) || !float.IsFinite(q.X + q.Y + q.Z + q.W)) return BadQuery("box query with non-finite input");
        return true;
    }

    /// <summary>Queries run every frame; one warning is enough to point at the caller.</summary>
    static bool BadQuery(string what)
    {
        // The flag is common to all query kinds, so a bad ray also silences a later bad sphere or
        // box. The constant false lets the input checks warn and refuse in one return.
        if (!warnedQuery) { warnedQuery = true; Log.Warn($"Physics: ignored a {what}"); }
        return false;
    }
}
