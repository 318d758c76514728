/*
 * Turns a radius, a height and an axis number into a world-space capsule, given as two core end
 * points and a radius. Each setter that accepts its value calls SettingsChanged, which makes the
 * next RefreshShape call BuildShape again.
 */
using System.Numerics;

namespace Tidelark.Engine;

/// <summary>
/// A capsule along one local axis (direction 0, 1, 2 = x, y, z). Height is the whole length,
/// caps included; a height below twice the radius makes it a sphere.
/// </summary>
public sealed class CapsuleCollider : Collider
{
    float radiusValue = 0.5f, heightValue = 2f;
    int directionValue = 1;

    public float radius
    {
        get => radiusValue;
        set { if (Reject(value, nameof(radius))) return; radiusValue = MathF.Abs(value); SettingsChanged(); }
    }

    public float height
    {
        get => heightValue;
        set { if (Reject(value, nameof(height))) return; heightValue = MathF.Abs(value); SettingsChanged(); }
    }

    public int direction
    {
        get => directionValue;
        set
        {
            // The unsigned cast turns negative values into huge ones, so one comparison rejects
            // both sides.
            if ((uint)value > 2) { Log.Warn($"CapsuleCollider.direction must be 0, 1 or 2, not {value}"); return; }
            directionValue = value;
            SettingsChanged();
        }
    }

    internal override WorldShape BuildShape()
    {
        var t = transform;
        var s = Vector3.Abs(t.lossyScale);
        float along, across;
        Vector3 localAxis;
        // The radius takes the larger of the two cross-axis scales, so the section stays round
        // under uneven scale.
        switch (directionValue)
        {
            case 0: localAxis = Vector3.UnitX; along = s.X; across = MathF.Max(s.Y, s.Z); break;
            case 2: localAxis = Vector3.UnitZ; along = s.Z; across = MathF.Max(s.X, s.Y); break;
            default: localAxis = Vector3.UnitY; along = s.Y; across = MathF.Max(s.X, s.Z); break;
        }
        float r = radiusValue * across;
        // Half the distance between the cap centres: at scale 1 the defaults give 2 * 0.5 - 0.5 =
        // 0.5, while height 0.8 gives -0.1, clamped to 0.
        float halfCore = MathF.Max(0f, heightValue * along * 0.5f - r);
        var c = t.TransformPoint(center);
        var axis = Vector3.Transform(localAxis, t.rotation) * halfCore;
        return WorldShape.Capsule(c - axis, c + axis, r);
    }
}
