/*
 * Holds the outcome of a ray test; transform and rigidbody are read through collider on each
 * access, so a default hit with null collider throws.
 */
using System.Numerics;

namespace Tidelark.Engine;

/// <summary>Where a ray met a collider.</summary>
public struct RaycastHit
{
    public Vector3 point { readonly get; internal set; }
    public Vector3 normal { readonly get; internal set; }
    public float distance { readonly get; internal set; }
    public Collider collider { readonly get; internal set; }
    public readonly Transform transform => collider.transform;
    public readonly Rigidbody? rigidbody => collider.attachedRigidbody;
}
