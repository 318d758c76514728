using System.Numerics;

namespace Tidelark.Engine;

/// <summary>
/// Sphere-against-frustum in view space (camera looks along +z), with the sphere first grown
/// by the curved-horizon bend so bent objects never pop out at the edges of the view.
/// </summary>
public static class ViewCulling
{
    /// <summary>True when a world sphere may show. worldToView and projection as the camera gives them.</summary>
    public static bool SphereVisible(Vector3 worldCenter, float radius, in Matrix4x4 worldToView, in Matrix4x4 projection,
        float near, float far, Vector4 bend)
    {
        var c = Vector3.Transform(worldCenter, worldToView);
        return ViewSphereVisible(c, radius, projection, near, far, bend);
    }

    public static bool ViewSphereVisible(Vector3 c, float radius, in Matrix4x4 projection, float near, float far, Vector4 bend)
    {
        if (c.Z + radius < near || c.Z - radius > far) return false;
        CurvedWorld.WidenSphere(ref c, ref radius, projection, bend);
        // Side planes through the eye: x·M11 = ±z and y·M22 = ±z bound the view.
        float sx = projection.M11, sy = projection.M22;
        float nx = MathF.Sqrt(sx * sx + 1f), ny = MathF.Sqrt(sy * sy + 1f);
        if ((c.X * sx - c.Z) / nx > radius) return false;
        if ((-c.X * sx - c.Z) / nx > radius) return false;
        if ((c.Y * sy - c.Z) / ny > radius) return false;
        if ((-c.Y * sy - c.Z) / ny > radius) return false;
        return true;
    }
}
