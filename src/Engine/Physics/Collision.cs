using System.Numerics;

namespace Tidelark.Engine;

/// <summary>
/// What a contact callback receives, described from the receiver's side: the other collider,
/// its body, the contact points and the receiver's velocity relative to the other.
/// Physics keeps one per pair and side and refills it each step, so callbacks must not keep
/// it past the call; copy what is needed.
/// </summary>
public sealed class Collision
{
    internal readonly ContactPoint[] points = new ContactPoint[1];

    public Collider collider { get; internal set; } = null!;
    public GameObject gameObject => collider.gameObject;
    public Transform transform => collider.transform;
    public Rigidbody? rigidbody { get; internal set; }
    /// <summary>This side's velocity minus the other's, as it was when the contact was found.</summary>
    public Vector3 relativeVelocity { get; internal set; }
    /// <summary>The velocity change applied to take the approach speed out of the contact (times the mass share).</summary>
    public Vector3 impulse { get; internal set; }
    public ContactPoint[] contacts => points;
    public int contactCount => points.Length;

    public ContactPoint GetContact(int index)
    {
        if ((uint)index < (uint)points.Length) return points[index];
        Log.Warn($"Collision.GetContact: no contact {index} (count {points.Length})");
        return default;
    }

    public int GetContacts(ContactPoint[] into)
    {
        if (into == null) return 0;
        int n = Math.Min(into.Length, points.Length);
        Array.Copy(points, into, n);
        return n;
    }
}
