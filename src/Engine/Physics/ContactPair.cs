using System.Numerics;

namespace Tidelark.Engine;

/// <summary>
/// Two colliders that touch, from their first step in contact to the exit. Collider a has the
/// lower registration id; the normal points from b to a. Each side's Collision is made once and
/// refilled, so a pair that stays in contact costs no allocation.
/// </summary>
sealed class ContactPair
{
    public long key;
    public Collider a = null!, b = null!;
    public int idA, idB;
    public Rigidbody? bodyA, bodyB;
    public bool trigger, entered;
    public int stamp;
    public readonly Collision forA = new(), forB = new();

    public bool Alive(int step) =>
        stamp == step && a.registered && b.registered && a.id == idA && b.id == idB;

    public void Fill(Vector3 normal, float depth, Vector3 point, Vector3 relativeVelocity, Vector3 impulse)
    {
        forA.collider = b;
        forA.rigidbody = bodyB;
        forA.relativeVelocity = relativeVelocity;
        forA.impulse = impulse;
        forA.points[0] = new ContactPoint { point = point, normal = normal, separation = -depth, thisCollider = a, otherCollider = b };
        forB.collider = a;
        forB.rigidbody = bodyA;
        forB.relativeVelocity = -relativeVelocity;
        forB.impulse = -impulse;
        forB.points[0] = new ContactPoint { point = point, normal = -normal, separation = -depth, thisCollider = b, otherCollider = a };
    }

    public void Release()
    {
        a = null!; b = null!; bodyA = null; bodyB = null;
        forA.collider = null!; forA.rigidbody = null; forA.points[0] = default;
        forB.collider = null!; forB.rigidbody = null; forB.points[0] = default;
        entered = false;
    }

    public static long KeyOf(int lowId, int highId, bool trigger) => ((long)lowId << 32) | ((long)highId << 1) | (trigger ? 1L : 0L);
}
