using System.Numerics;

namespace Tidelark.Engine;

/// <summary>
/// Base of the box, sphere and capsule colliders. A collider takes part in physics while it is
/// enabled on an active object: OnEnable registers it, OnDisable (also on destroy) takes it out;
/// pairs it was in end with an exit at the next physics step (or later in the same dispatch).
/// The world shape follows the transform (position, rotation, lossy scale) and is rebuilt only
/// when the transform's version or the collider's own settings change.
/// </summary>
public abstract class Collider : Component
{
    Vector3 centerValue;
    int settingsVersion;
    int builtTransformVersion = -1, builtSettingsVersion = -1;
    internal WorldShape shape;
    internal bool warned;

    // Physics bookkeeping: registration id (new on every enable), slot in the registry,
    // which broad-phase list holds it, and the body it was last resolved to.
    internal int id;
    internal int slot = -1;
    internal bool registered;
    internal ListKind listKind;
    internal Rigidbody? body;
    internal Transform? parentSeen;

    public bool isTrigger { get; set; }

    /// <summary>Offset of the shape from the transform, in local space.</summary>
    public Vector3 center
    {
        get => centerValue;
        set { if (Reject(value, nameof(center))) return; centerValue = value; settingsVersion++; }
    }

    /// <summary>The world-space box around the shape.</summary>
    public Bounds bounds
    {
        get
        {
            if (!IsAttached) return default;
            RefreshShape();
            var b = new Bounds();
            b.SetMinMax(shape.min, shape.max);
            return b;
        }
    }

    /// <summary>The body this collider moves with: the first enabled Rigidbody on its object or an ancestor.</summary>
    public Rigidbody? attachedRigidbody => registered ? PhysicsWorld.BodyOf(this) : FindBody();

    /// <summary>The point of the collider nearest to position (position itself when inside).</summary>
    public Vector3 ClosestPoint(Vector3 position)
    {
        if (!IsAttached || !Mathf.IsFinite(position)) return position;
        RefreshShape();
        return ShapeQueries.ClosestPoint(shape, position);
    }

    public override void OnEnable() => PhysicsWorld.Register(this);
    public override void OnDisable() => PhysicsWorld.Unregister(this);

    internal abstract WorldShape BuildShape();

    /// <summary>Rebuilds the world shape if the transform or a setting changed since the last build.</summary>
    internal bool RefreshShape()
    {
        int v = transform.version;
        if (v == builtTransformVersion && settingsVersion == builtSettingsVersion) return false;
        shape = BuildShape();
        builtTransformVersion = v;
        builtSettingsVersion = settingsVersion;
        return true;
    }

    internal Rigidbody? FindBody()
    {
        if (!IsAttached) return null;
        for (var t = transform; t != null; t = t.parent)
        {
            var comps = t.gameObject.Components;
            for (int i = 0; i < comps.Count; i++)
                if (comps[i] is Rigidbody rb && rb.isActiveAndEnabled) return rb;
        }
        return null;
    }

    protected void SettingsChanged() => settingsVersion++;

    /// <summary>Bad sizes are refused (logged once per collider) and the old value kept.</summary>
    protected bool Reject(Vector3 v, string what) => !Mathf.IsFinite(v) && Warn(what);

    protected bool Reject(float v, string what) => !float.IsFinite(v) && Warn(what);

    bool Warn(string what)
    {
        if (!warned)
        {
            warned = true;
            Log.Warn($"{GetType().Name} on '{(IsAttached ? gameObject.name : "?")}': ignored non-finite {what}");
        }
        return true;
    }

    /// <summary>Largest absolute scale factor: what a sphere's radius grows by.</summary>
    protected static float MaxAbs(Vector3 v) => MathF.Max(MathF.Abs(v.X), MathF.Max(MathF.Abs(v.Y), MathF.Abs(v.Z)));
}

enum ListKind : byte { None, Static, Dynamic }
