using System.Numerics;

namespace Tidelark.Engine;

/// <summary>
/// Euler angles in degrees, applied z, then x, then y (roll, pitch, yaw), and read back in [0, 360).
/// </summary>
public static class Euler
{
    public static Quaternion FromEuler(Vector3 degrees) => FromEuler(degrees.X, degrees.Y, degrees.Z);

    public static Quaternion FromEuler(float x, float y, float z)
    {
        var qx = Quaternion.CreateFromAxisAngle(Vector3.UnitX, x * Mathf.Deg2Rad);
        var qy = Quaternion.CreateFromAxisAngle(Vector3.UnitY, y * Mathf.Deg2Rad);
        var qz = Quaternion.CreateFromAxisAngle(Vector3.UnitZ, z * Mathf.Deg2Rad);
        // Hamilton product: the right-most factor acts first, so z, then x, then y.
        return Quaternion.Normalize(qy * qx * qz);
    }

    public static Vector3 ToEuler(Quaternion q)
    {
        q = Quaternion.Normalize(q);
        // Rotation matrix rows for the z-x-y order used above.
        var m = Matrix4x4.CreateFromQuaternion(q);
        float sx = Math.Clamp(-m.M32, -1f, 1f);
        // Judge the lock by cos(pitch), from the rest of that row: a threshold on the sine
        // alone is either coarse (0.99999 is already 89.74 degrees, and folding roll into yaw
        // there turns the rotation by a visible quarter degree) or below float resolution.
        float cx = MathF.Sqrt(m.M31 * m.M31 + m.M33 * m.M33);
        float x = MathF.Atan2(sx, cx);
        float y, z;
        if (cx > 5e-4f)
        {
            y = MathF.Atan2(m.M31, m.M33);
            z = MathF.Atan2(m.M12, m.M22);
        }
        else
        {
            // Gimbal lock: fold roll into yaw.
            y = MathF.Atan2(-m.M13, m.M11);
            z = 0f;
        }
        return new Vector3(Wrap(x * Mathf.Rad2Deg), Wrap(y * Mathf.Rad2Deg), Wrap(z * Mathf.Rad2Deg));
    }

    static float Wrap(float deg)
    {
        float r = Mathf.Repeat(deg, 360f);
        // Rounding can leave 359.99999 for what was -0.000001; keep it inside [0, 360).
        return r >= 360f ? 0f : r;
    }
}
