using System.Numerics;

namespace Tidelark.Engine;

/// <summary>
/// A soft dark disc on the ground under the object: cheaper than real shadows and reads well
/// at running speed. It shrinks and fades as the object rises, and is gone above maxHeight.
/// </summary>
public sealed class BlobShadow : Component, IRenderListItem
{
    public float radius = 0.8f;
    public float opacity = 0.45f;
    /// <summary>Height above the ground at which the shadow has faded out.</summary>
    public float maxHeight = 8f;
    /// <summary>Ground height used when no <see cref="GroundProbe"/> is set (or it finds nothing).</summary>
    public float groundY;
    /// <summary>Offset of the disc centre from the object, in world units (x, z used).</summary>
    public Vector3 offset;

    /// <summary>
    /// Finds the ground under a world point (the game plugs in a downward ray cast). Returns
    /// null when there is no ground: then <see cref="groundY"/> is used.
    /// </summary>
    public static Func<Vector3, float?>? GroundProbe;

    int IRenderListItem.ListSlot { get; set; } = -1;

    public override void OnEnable() => RenderRegistry.Shadows.Add(this);
    public override void OnDisable() => RenderRegistry.Shadows.Remove(this);
    public override void OnDestroy() => RenderRegistry.Shadows.Remove(this);

    /// <summary>
    /// Where the disc goes: centre on the ground (lifted a hair against z-fighting), its radius
    /// and alpha after the height fade. False when nothing should be drawn.
    /// </summary>
    public bool Evaluate(out Vector3 center, out float discRadius, out float alpha)
    {
        var p = transform.position + offset;
        float ground = groundY;
        var probe = GroundProbe;
        if (probe != null)
        {
            var hit = probe(p);
            if (hit.HasValue) ground = hit.Value;
        }
        float h = MathF.Max(0f, p.Y - ground);
        float fade = maxHeight > 0f ? 1f - h / maxHeight : 1f;
        center = new Vector3(p.X, ground + 0.04f, p.Z);
        discRadius = radius * (1f - 0.35f * Mathf.Clamp01(h / MathF.Max(maxHeight, 1e-3f)));
        alpha = opacity * Mathf.Clamp01(fade);
        return alpha > 0.003f && discRadius > 0f;
    }
}
