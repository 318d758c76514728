using System.Numerics;

namespace Tidelark.Engine;

/// <summary>
/// Moves a non-kinematic body by its step. A body moving further than half its thinnest
/// collider in one step would skip over thin ground, so it is swept instead: sampled along the
/// way at steps of half that thickness against the solids its path box touches, and the first
/// hit is narrowed down by bisection. The body stops just before the surface, loses its speed
/// into it, and slides on with what is left of the step along the surface.
/// </summary>
static class Continuous
{
    static readonly List<Collider> candidates = new();
    const int MaxSamples = 512;

    public static void Move(Rigidbody b, Vector3 step)
    {
        for (int pass = 0; pass < 2 && step != Vector3.Zero; pass++)
        {
            float thin = Thinnest(b);
            float len = step.Length();
            if (float.IsPositiveInfinity(thin) || len <= thin * 0.5f) { PhysicsWorld.Translate(b, step); return; }
            step = Sweep(b, step, thin, len);
        }
    }

    static float Thinnest(Rigidbody b)
    {
        float thin = float.PositiveInfinity;
        var list = b.colliders;
        for (int i = 0; i < list.Count; i++)
            if (!list[i].isTrigger) thin = MathF.Min(thin, list[i].shape.MinExtent);
        return thin;
    }

    /// <summary>Sweeps one step; returns what is left to slide along a hit surface (zero if nothing was hit).</summary>
    static Vector3 Sweep(Rigidbody b, Vector3 step, float thin, float len)
    {
        Gather(b, step);
        if (candidates.Count == 0) { PhysicsWorld.Translate(b, step); return Vector3.Zero; }

        int samples = Math.Clamp((int)MathF.Ceiling(len / MathF.Max(thin * 0.5f, 1e-3f)), 1, MaxSamples);
        float free = 0f, hit = -1f;
        for (int k = 1; k <= samples; k++)
        {
            float t = (float)k / samples;
            if (HitsAt(b, step * t, out _)) { hit = t; break; }
            free = t;
        }
        if (hit < 0f) { candidates.Clear(); PhysicsWorld.Translate(b, step); return Vector3.Zero; }

        for (int i = 0; i < 14; i++)
        {
            float mid = (free + hit) * 0.5f;
            if (HitsAt(b, step * mid, out _)) hit = mid; else free = mid;
        }
        HitsAt(b, step * hit, out var normal);
        candidates.Clear();

        PhysicsWorld.Translate(b, step * free);
        float into = Vector3.Dot(b.velocity, normal);
        if (into < 0f) b.SetVelocityChecked(b.Constrain(b.velocity - normal * into));

        var rest = step * (1f - free);
        float restInto = Vector3.Dot(rest, normal);
        if (restInto < 0f) rest -= normal * restInto;
        return b.Constrain(rest);
    }

    /// <summary>Solids the body's path box touches that it does not already overlap (those are the push-out's job).</summary>
    static void Gather(Rigidbody b, Vector3 step)
    {
        candidates.Clear();
        var own = b.colliders;
        var all = PhysicsWorld.colliders;
        for (int i = 0; i < all.Count; i++)
        {
            var o = all[i];
            if (o.isTrigger || o.body == b) continue;
            for (int j = 0; j < own.Count; j++)
            {
                var c = own[j];
                if (c.isTrigger || !PhysicsLayers.Collide(c.gameObject.layer, o.gameObject.layer)) continue;
                var path = c.shape;
                path.min = Vector3.Min(path.min, path.min + step);
                path.max = Vector3.Max(path.max, path.max + step);
                if (!path.AabbOverlaps(o.shape, 0f)) continue;
                if (ShapeContact.Test(c.shape, o.shape, 0f, out _, out float depth, out _) && depth > 1e-4f) continue;
                candidates.Add(o);
                break;
            }
        }
    }

    static bool HitsAt(Rigidbody b, Vector3 offset, out Vector3 normal)
    {
        normal = default;
        var own = b.colliders;
        for (int j = 0; j < own.Count; j++)
        {
            var c = own[j];
            if (c.isTrigger) continue;
            var s = c.shape;
            s.Translate(offset);
            for (int i = 0; i < candidates.Count; i++)
            {
                var o = candidates[i];
                if (!PhysicsLayers.Collide(c.gameObject.layer, o.gameObject.layer)) continue;
                if (ShapeContact.Test(s, o.shape, 0f, out normal, out float depth, out _) && depth > 0f) return true;
            }
        }
        return false;
    }
}
