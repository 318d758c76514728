using System.Numerics;

namespace Tidelark.Engine;

/// <summary>A box of the given size around <see cref="Collider.center"/>, turned and scaled with its transform.</summary>
public sealed class BoxCollider : Collider
{
    Vector3 sizeValue = Vector3.One;

    public Vector3 size
    {
        get => sizeValue;
        set { if (Reject(value, nameof(size))) return; sizeValue = Vector3.Abs(value); SettingsChanged(); }
    }

    internal override WorldShape BuildShape()
    {
        var t = transform;
        var half = sizeValue * Vector3.Abs(t.lossyScale) * 0.5f;
        return WorldShape.Box(t.TransformPoint(center), half, t.rotation);
    }
}
