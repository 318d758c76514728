using System.Numerics;

namespace Tidelark.Engine;

/// <summary>
/// The registry of enabled colliders and bodies, and the fixed step:
/// refresh shapes → move bodies (gravity, velocity, constraints, sweeps for fast ones) →
/// broad phase (sort and sweep along z) → narrow phase with push-out → contact reports.
/// Pairs are only looked for when at least one side has a body; static-vs-static never meets.
/// </summary>
static class PhysicsWorld
{
    internal static readonly List<Collider> colliders = new(2048);
    internal static readonly List<Rigidbody> bodies = new(256);
    static int nextId;
    static bool structureDirty;
    static bool stepping;
    internal static int stepIndex;

    internal static readonly Action<float> StepAction = Step;

    public static void Register(Collider c)
    {
        if (c.registered) return;
        Physics.EnsureHooked();
        if (++nextId >= 1 << 30) nextId = 1;
        c.id = nextId;
        c.registered = true;
        c.slot = colliders.Count;
        colliders.Add(c);
        c.body = c.FindBody();
        c.parentSeen = c.transform.parent;
        structureDirty = true;
    }

    public static void Unregister(Collider c)
    {
        if (!c.registered) return;
        RemoveAt(colliders, c.slot, static (x, i) => x.slot = i);
        c.slot = -1;
        c.registered = false;
        structureDirty = true;
    }

    public static void Register(Rigidbody b)
    {
        if (b.registered) return;
        Physics.EnsureHooked();
        b.registered = true;
        b.slot = bodies.Count;
        bodies.Add(b);
        structureDirty = true;
    }

    public static void Unregister(Rigidbody b)
    {
        if (!b.registered) return;
        RemoveAt(bodies, b.slot, static (x, i) => x.slot = i);
        b.slot = -1;
        b.registered = false;
        b.colliders.Clear();
        structureDirty = true;
    }

    /// <summary>Swap-remove keeps removal O(1); order in the registry means nothing.</summary>
    static void RemoveAt<T>(List<T> list, int slot, Action<T, int> setSlot)
    {
        int last = list.Count - 1;
        if ((uint)slot > (uint)last) return;
        if (slot != last)
        {
            list[slot] = list[last];
            setSlot(list[slot], slot);
        }
        list.RemoveAt(last);
    }

    /// <summary>The collider's body as physics sees it, catching up on bodies added or removed since the last step.</summary>
    internal static Rigidbody? BodyOf(Collider c)
    {
        if (structureDirty && !stepping) Rebuild();
        return c.body;
    }

    /// <summary>Re-resolves every collider's body and the broad-phase lists after something was
    /// enabled, disabled or re-parented. Only a collider's own parent is watched: moving a whole
    /// subtree under another body is picked up when anything else in physics changes.</summary>
    static void Rebuild()
    {
        structureDirty = false;
        for (int i = 0; i < bodies.Count; i++) bodies[i].colliders.Clear();
        for (int i = 0; i < colliders.Count; i++)
        {
            var c = colliders[i];
            var b = c.FindBody();
            if (b != null && !b.registered) b = null;
            c.body = b;
            c.parentSeen = c.transform.parent;
            b?.colliders.Add(c);
        }
        BroadPhase.Rebuild(colliders);
    }

    public static void Clear()
    {
        foreach (var c in colliders) { c.registered = false; c.slot = -1; c.body = null; }
        foreach (var b in bodies) { b.registered = false; b.slot = -1; b.colliders.Clear(); }
        colliders.Clear();
        bodies.Clear();
        BroadPhase.Clear();
        ContactReports.Clear();
        structureDirty = false;
    }

    static void Step(float dt)
    {
        if (!(dt > 0f) || stepping) return;
        stepping = true;
        try
        {
            stepIndex++;
            for (int i = 0; i < colliders.Count; i++)
                if (colliders[i].transform.parent != colliders[i].parentSeen) { structureDirty = true; break; }
            if (structureDirty) Rebuild();

            // Bodies about to be moved by MovePosition are rebuilt after the move; building them
            // now as well would only be thrown away.
            for (int i = 0; i < colliders.Count; i++)
            {
                var c = colliders[i];
                if (c.body == null || !c.body.hasMoveTarget) c.RefreshShape();
            }
            Integrate(dt);
            for (int i = 0; i < colliders.Count; i++) colliders[i].RefreshShape();
            BroadPhase.Sweep(stepIndex);
        }
        catch (Exception e)
        {
            Log.Error($"physics step failed: {e}");
        }
        finally { stepping = false; }
        ContactReports.Dispatch(stepIndex);
    }

    static void Integrate(float dt)
    {
        var g = Physics.gravity;
        for (int i = 0; i < bodies.Count; i++)
        {
            var b = bodies[i];
            var t = b.transform;
            bool moved = false;
            if (b.hasMoveTarget)
            {
                b.hasMoveTarget = false;
                var before = t.position;
                t.position = b.moveTarget;
                b.kinematicVelocity = (b.moveTarget - before) / dt;
                moved = true;
            }
            else b.kinematicVelocity = Vector3.Zero;
            if (b.hasRotationTarget)
            {
                b.hasRotationTarget = false;
                t.rotation = b.rotationTarget;
                moved = true;
            }
            if (b.isKinematic)
            {
                b.pendingAcceleration = Vector3.Zero;
                if (moved) RefreshBody(b);
                continue;
            }

            var v = b.velocity + ((b.useGravity ? g : Vector3.Zero) + b.pendingAcceleration) * dt;
            b.pendingAcceleration = Vector3.Zero;
            if (b.drag > 0f) v *= 1f / (1f + b.drag * dt);
            b.SetVelocityChecked(b.Constrain(v));
            v = b.velocity;

            var w = b.ConstrainAngular(b.angularVelocity);
            float wl = w.Length();
            if (wl > 1e-9f)
            {
                t.rotation = Quaternion.CreateFromAxisAngle(w / wl, wl * dt) * t.rotation;
                moved = true;
            }
            if (moved) RefreshBody(b);

            var step = v * dt;
            if (step != Vector3.Zero) Continuous.Move(b, step);
        }
    }

    internal static void RefreshBody(Rigidbody b)
    {
        var list = b.colliders;
        for (int i = 0; i < list.Count; i++) list[i].RefreshShape();
    }

    /// <summary>Moves a body by delta (what its constraints allow) and refreshes its shapes.</summary>
    internal static void Translate(Rigidbody b, Vector3 delta)
    {
        delta = b.Constrain(delta);
        if (delta == Vector3.Zero) return;
        var t = b.transform;
        var p = t.position + delta;
        if (!Mathf.IsFinite(p)) return;
        t.position = p;
        RefreshBody(b);
    }
}
