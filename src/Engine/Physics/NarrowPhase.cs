using System.Numerics;

namespace Tidelark.Engine;

/// <summary>
/// One candidate pair: filter it, measure the overlap, push solid bodies apart and take the
/// approach speed out of the contact, then stamp the pair for the reports. Bodies share the
/// push by inverse mass; kinematic bodies and static colliders do not move.
/// </summary>
static class NarrowPhase
{
    /// <summary>a always has a body; b may be static.</summary>
    public static void Pair(Collider a, Collider b, float margin, int step)
    {
        var ra = a.body;
        var rb = b.body;
        if (ra == rb) return;
        if (!b.registered || !PhysicsLayers.Collide(a.gameObject.layer, b.gameObject.layer)) return;
        if (!ShapeContact.Test(a.shape, b.shape, margin, out var n, out float depth, out var point)) return;

        bool trigger = a.isTrigger || b.isTrigger;
        var va = ra?.ContactVelocity ?? Vector3.Zero;
        var vb = rb?.ContactVelocity ?? Vector3.Zero;
        var impulse = Vector3.Zero;
        if (!trigger) impulse = Resolve(ra, rb, n, depth, va - vb);
        ContactReports.Touch(a, b, trigger, n, depth, point, va - vb, impulse, step);
    }

    static Vector3 Resolve(Rigidbody? ra, Rigidbody? rb, Vector3 n, float depth, Vector3 relative)
    {
        float wa = ra?.InverseMass ?? 0f, wb = rb?.InverseMass ?? 0f;
        float w = wa + wb;
        if (w <= 0f) return Vector3.Zero;
        if (depth > 0f)
        {
            if (wa > 0f) PhysicsWorld.Translate(ra!, n * (depth * wa / w));
            if (wb > 0f) PhysicsWorld.Translate(rb!, -n * (depth * wb / w));
        }
        float vn = Vector3.Dot(relative, n);
        if (vn >= 0f) return Vector3.Zero;
        float j = -vn / w;
        if (wa > 0f) ra!.SetVelocityChecked(ra.Constrain(ra.velocity + n * (j * wa)));
        if (wb > 0f) rb!.SetVelocityChecked(rb.Constrain(rb.velocity - n * (j * wb)));
        return n * j;
    }
}
