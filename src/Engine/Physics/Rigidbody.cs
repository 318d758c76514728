using System.Numerics;

namespace Tidelark.Engine;

/// <summary>
/// Makes its object (and the colliders on it and its children) a moving body. Non-kinematic
/// bodies fall with <see cref="Physics.gravity"/>, move by their velocity each fixed step and
/// are pushed out of solid colliders. Kinematic bodies move only where the game puts them
/// (<see cref="MovePosition"/> or the transform) and push nothing, but still report contacts.
/// Bodies do not spin from contacts; angularVelocity only turns them if the game sets it.
/// Non-finite input is refused and logged once per body, so one bad value never spreads.
/// </summary>
public sealed class Rigidbody : Component
{
    Vector3 vel, angVel;
    float massValue = 1f, dragValue;
    bool warned;

    internal Vector3 pendingAcceleration;
    internal bool hasMoveTarget, hasRotationTarget;
    internal Vector3 moveTarget;
    internal Quaternion rotationTarget;
    internal Vector3 kinematicVelocity;
    internal readonly List<Collider> colliders = new();
    internal int slot = -1;
    internal bool registered;

    public bool useGravity { get; set; } = true;
    public bool isKinematic { get; set; }
    public RigidbodyConstraints constraints { get; set; }

    public Vector3 velocity
    {
        get => vel;
        set { if (Bad(value, nameof(velocity))) return; vel = value; }
    }

    /// <summary>Turn rate in radians per second about world axes.</summary>
    public Vector3 angularVelocity
    {
        get => angVel;
        set { if (Bad(value, nameof(angularVelocity))) return; angVel = value; }
    }

    public float mass
    {
        get => massValue;
        set
        {
            if (!float.IsFinite(value) || value <= 0f) { WarnOnce($"mass must be positive and finite, not {value}"); return; }
            massValue = value;
        }
    }

    /// <summary>Linear damping per second.</summary>
    public float drag
    {
        get => dragValue;
        set
        {
            if (!float.IsFinite(value) || value < 0f) { WarnOnce($"drag must be zero or more, not {value}"); return; }
            dragValue = value;
        }
    }

    /// <summary>World position of the body; setting it teleports at once.</summary>
    public Vector3 position
    {
        get => transform.position;
        set { if (Bad(value, nameof(position))) return; transform.position = value; }
    }

    public Quaternion rotation
    {
        get => transform.rotation;
        set { if (!Finite(value)) { WarnOnce("ignored non-finite rotation"); return; } transform.rotation = value; }
    }

    internal float InverseMass => isKinematic ? 0f : 1f / massValue;

    public void AddForce(Vector3 force, ForceMode mode = ForceMode.Force)
    {
        if (Bad(force, "force")) return;
        if (isKinematic) return;
        switch (mode)
        {
            case ForceMode.Force: pendingAcceleration += force / massValue; break;
            case ForceMode.Acceleration: pendingAcceleration += force; break;
            case ForceMode.Impulse: vel += force / massValue; break;
            case ForceMode.VelocityChange: vel += force; break;
            default: WarnOnce($"unknown force mode {mode}"); break;
        }
    }

    /// <summary>Moves the body there at the next physics step; a kinematic body's contacts then see the speed it moved at.</summary>
    public void MovePosition(Vector3 target)
    {
        if (Bad(target, "move target")) return;
        moveTarget = target;
        hasMoveTarget = true;
    }

    public void MoveRotation(Quaternion target)
    {
        if (!Finite(target)) { WarnOnce("ignored non-finite move rotation"); return; }
        rotationTarget = target;
        hasRotationTarget = true;
    }

    public override void OnEnable() => PhysicsWorld.Register(this);
    public override void OnDisable() => PhysicsWorld.Unregister(this);

    /// <summary>Sets the velocity from inside physics, where a blow-up is logged the same way.</summary>
    internal void SetVelocityChecked(Vector3 v)
    {
        if (Bad(v, nameof(velocity))) { vel = Vector3.Zero; return; }
        vel = v;
    }

    internal Vector3 ContactVelocity => isKinematic ? kinematicVelocity : vel;

    internal Vector3 Constrain(Vector3 v)
    {
        var c = constraints;
        if ((c & RigidbodyConstraints.FreezePosition) == 0) return v;
        if ((c & RigidbodyConstraints.FreezePositionX) != 0) v.X = 0f;
        if ((c & RigidbodyConstraints.FreezePositionY) != 0) v.Y = 0f;
        if ((c & RigidbodyConstraints.FreezePositionZ) != 0) v.Z = 0f;
        return v;
    }

    internal Vector3 ConstrainAngular(Vector3 w)
    {
        var c = constraints;
        if ((c & RigidbodyConstraints.FreezeRotationX) != 0) w.X = 0f;
        if ((c & RigidbodyConstraints.FreezeRotationY) != 0) w.Y = 0f;
        if ((c & RigidbodyConstraints.FreezeRotationZ) != 0) w.Z = 0f;
        return w;
    }

    bool Bad(Vector3 v, string what)
    {
        if (Mathf.IsFinite(v)) return false;
        WarnOnce($"ignored non-finite {what}");
        return true;
    }

    static bool Finite(Quaternion q) => float.IsFinite(q.X) && float.IsFinite(q.Y) && float.IsFinite(q.Z) && float.IsFinite(q.W);

    void WarnOnce(string message)
    {
        if (warned) return;
        warned = true;
        Log.Warn($"Rigidbody on '{(IsAttached ? gameObject.name : "?")}': {message}");
    }
}
