using System.Numerics;

namespace Tidelark.Engine;

/// <summary>The matrix that carries normals under a world matrix (inverse transpose, rotation and scale only).</summary>
public static class NormalMatrix
{
    /// <summary>
    /// Only the 3 × 3 part is kept, the rest is identity: the translation column of the inverse
    /// transpose would otherwise leak into products with a view matrix.
    /// </summary>
    public static Matrix4x4 Of(in Matrix4x4 world)
    {
        if (!Matrix4x4.Invert(world, out var inv)) return Matrix4x4.Identity;
        return new Matrix4x4(
            inv.M11, inv.M21, inv.M31, 0f,
            inv.M12, inv.M22, inv.M32, 0f,
            inv.M13, inv.M23, inv.M33, 0f,
            0f, 0f, 0f, 1f);
    }
}
