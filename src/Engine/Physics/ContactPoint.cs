using System.Numerics;

namespace Tidelark.Engine;

/// <summary>
/// One point of a contact. The normal points from the other collider towards this one: the way
/// this object would be pushed out (up, for a body standing on the ground).
/// </summary>
public struct ContactPoint
{
    public Vector3 point { readonly get; internal set; }
    public Vector3 normal { readonly get; internal set; }
    /// <summary>Distance between the surfaces: negative while they interpenetrate.</summary>
    public float separation { readonly get; internal set; }
    public Collider thisCollider { readonly get; internal set; }
    public Collider otherCollider { readonly get; internal set; }
}
