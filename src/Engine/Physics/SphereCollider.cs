using System.Numerics;

namespace Tidelark.Engine;

/// <summary>A sphere around <see cref="Collider.center"/>; the radius grows with the largest scale axis.</summary>
public sealed class SphereCollider : Collider
{
    float radiusValue = 0.5f;

    public float radius
    {
        get => radiusValue;
        set { if (Reject(value, nameof(radius))) return; radiusValue = MathF.Abs(value); SettingsChanged(); }
    }

    internal override WorldShape BuildShape()
    {
        var t = transform;
        return WorldShape.Sphere(t.TransformPoint(center), radiusValue * MaxAbs(t.lossyScale));
    }
}
