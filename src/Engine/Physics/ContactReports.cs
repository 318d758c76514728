using System.Numerics;

namespace Tidelark.Engine;

/// <summary>
/// Turns "these two touch this step" into enter / stay / exit calls. A pair is stamped each
/// step it is found touching; after the step, stamped pairs get Enter (first time) or Stay,
/// and pairs not stamped, or whose collider was disabled or destroyed meanwhile, get Exit once.
/// Calls go to the components of both colliders' objects, and of the body's object when the
/// collider sits on a child, and only to components that override that callback and are
/// active and enabled. Whether a pair is a trigger pair is part of its identity: flipping
/// isTrigger ends the old pair and starts a new one.
/// </summary>
static class ContactReports
{
    enum Kind { Enter, Stay, Exit }

    static readonly Dictionary<long, ContactPair> byKey = new(256);
    static List<ContactPair> active = new(256), next = new(256);
    static readonly Stack<ContactPair> spare = new(256);
    static int generation;

    internal static int ActiveCount => active.Count;

    public static void Touch(Collider a, Collider b, bool trigger, Vector3 normal, float depth, Vector3 point,
        Vector3 relativeVelocity, Vector3 impulse, int step)
    {
        if (a.id > b.id)
        {
            (a, b) = (b, a);
            normal = -normal; relativeVelocity = -relativeVelocity; impulse = -impulse;
        }
        long key = ContactPair.KeyOf(a.id, b.id, trigger);
        if (!byKey.TryGetValue(key, out var p))
        {
            if (spare.Count == 0) Refill();
            p = spare.Pop();
            p.key = key; p.a = a; p.b = b; p.idA = a.id; p.idB = b.id; p.trigger = trigger; p.entered = false;
            byKey.Add(key, p);
            active.Add(p);
        }
        p.bodyA = a.body; p.bodyB = b.body;
        p.stamp = step;
        p.Fill(normal, depth, point, relativeVelocity, impulse);
    }

    /// <summary>Grows the pool with headroom: the number of live pairs wanders around a level,
    /// and a new peak one pair above the last should not cost an allocation each time.</summary>
    static void Refill()
    {
        int n = Math.Max(16, active.Count / 4);
        for (int i = 0; i < n; i++) spare.Push(new ContactPair());
    }

    public static void Dispatch(int step)
    {
        if (active.Count == 0) return;
        int gen = generation;
        next.Clear();
        for (int i = 0; i < active.Count; i++)
        {
            var p = active[i];
            if (p.Alive(step))
            {
                next.Add(p);
                var kind = p.entered ? Kind.Stay : Kind.Enter;
                p.entered = true;
                Send(p, kind);
            }
            else
            {
                byKey.Remove(p.key);
                if (p.entered) Send(p, Kind.Exit);
                p.Release();
                spare.Push(p);
            }
            if (gen != generation) return; // a callback reset the world
        }
        (active, next) = (next, active);
        next.Clear();
    }

    public static void Clear()
    {
        generation++;
        byKey.Clear();
        foreach (var p in active) { p.Release(); spare.Push(p); }
        active.Clear();
        next.Clear();
    }

    static void Send(ContactPair p, Kind kind)
    {
        if (p.trigger)
        {
            var mask = kind switch { Kind.Enter => PhaseMask.TriggerEnter, Kind.Stay => PhaseMask.TriggerStay, _ => PhaseMask.TriggerExit };
            ToSide(p.a, p.bodyA, mask, kind, p.b, null);
            ToSide(p.b, p.bodyB, mask, kind, p.a, null);
        }
        else
        {
            var mask = kind switch { Kind.Enter => PhaseMask.CollisionEnter, Kind.Stay => PhaseMask.CollisionStay, _ => PhaseMask.CollisionExit };
            ToSide(p.a, p.bodyA, mask, kind, null, p.forA);
            ToSide(p.b, p.bodyB, mask, kind, null, p.forB);
        }
    }

    static void ToSide(Collider self, Rigidbody? body, PhaseMask mask, Kind kind, Collider? other, Collision? collision)
    {
        var go = self.gameObject;
        Deliver(go, mask, kind, other, collision);
        if (body != null && body.IsAttached && body.gameObject != go) Deliver(body.gameObject, mask, kind, other, collision);
    }

    static void Deliver(GameObject go, PhaseMask mask, Kind kind, Collider? other, Collision? collision)
    {
        var comps = go.Components;
        for (int i = 0; i < comps.Count; i++)
        {
            var c = comps[i];
            if ((c.phases & mask) == 0 || !c.isActiveAndEnabled) continue;
            try
            {
                if (collision != null)
                {
                    if (kind == Kind.Enter) c.OnCollisionEnter(collision);
                    else if (kind == Kind.Stay) c.OnCollisionStay(collision);
                    else c.OnCollisionExit(collision);
                }
                else
                {
                    if (kind == Kind.Enter) c.OnTriggerEnter(other!);
                    else if (kind == Kind.Stay) c.OnTriggerStay(other!);
                    else c.OnTriggerExit(other!);
                }
            }
            catch (Exception e)
            {
                Log.Error($"{mask} of {c.GetType().Name} on '{go.name}' threw: {e}");
            }
        }
    }
}
