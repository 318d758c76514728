using System.Numerics;

namespace Tidelark.Engine;

/// <summary>
/// Moves a non-kinematic body by its step. A body moving further than half its thinnest
/// collider in one step would skip over thin ground, so it is swept instead: sampled along the
/// way at steps of half that thickness against the solids its path box touches, and the first
/// hit is narrowed down by bisection. The body stops just before the surface, loses its speed
/// into it, and slides on with what is left of the step along the surface.
/// A solid the body already sits in at the start (ground that moved up into it, a body set
/// down a hair too low) is not swept against, since the push-out deals with the overlap; but
/// the step and the speed lose their part into it first, as they would have at a hit. Without
/// that, one fast step would carry the body past the middle of thin ground and the push-out
/// would then send it out through the bottom.
/// </summary>
static class Continuous
{
    static readonly List<Collider> candidates = new(64);
    static readonly List<Vector3> touching = new(64);
    const int MaxSamples = 512;

    public static void Move(Rigidbody b, Vector3 step)
    {
        for (int pass = 0; pass < 2 && step != Vector3.Zero; pass++)
        {
            float thin = Thinnest(b);
            if (float.IsPositiveInfinity(thin) || step.Length() <= thin * 0.5f) { PhysicsWorld.Translate(b, step); return; }
            step = Sweep(b, step, thin);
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
    static Vector3 Sweep(Rigidbody b, Vector3 step, float thin)
    {
        Gather(b, step);
        for (int i = 0; i < touching.Count; i++)
        {
            step = AlongSurface(b, step, touching[i]);
            b.SetVelocityChecked(AlongSurface(b, b.velocity, touching[i]));
        }
        touching.Clear();
        float len = step.Length();
        if (candidates.Count == 0 || len <= thin * 0.5f) { candidates.Clear(); PhysicsWorld.Translate(b, step); return Vector3.Zero; }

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
        b.SetVelocityChecked(AlongSurface(b, b.velocity, normal));
        return AlongSurface(b, step * (1f - free), normal);
    }

    /// <summary>
    /// A motion the body's constraints allow, less its part into a surface of the given normal.
    /// The part is taken out along the normal as the constraints see it, so a body that may only
    /// move up and down is stopped by a slope rather than left sinking into it.
    /// </summary>
    static Vector3 AlongSurface(Rigidbody b, Vector3 motion, Vector3 normal)
    {
        motion = b.Constrain(motion);
        float into = Vector3.Dot(motion, normal);
        if (into >= 0f) return motion;
        var allowed = b.Constrain(normal);
        float reach = Vector3.Dot(allowed, normal);
        return reach > 1e-6f ? motion - allowed * (into / reach) : motion;
    }

    /// <summary>
    /// Solids the body's path box touches that it does not already overlap; of those it does
    /// overlap (the push-out's job) only the way out is kept, in <see cref="touching"/>.
    /// </summary>
    static void Gather(Rigidbody b, Vector3 step)
    {
        candidates.Clear();
        touching.Clear();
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
                if (ShapeContact.Test(c.shape, o.shape, 0f, out var normal, out float depth, out _) && depth > 1e-4f)
                {
                    touching.Add(normal);
                    continue;
                }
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
