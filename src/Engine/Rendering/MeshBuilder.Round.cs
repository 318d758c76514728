using System.Numerics;

namespace Tidelark.Engine;

public sealed partial class MeshBuilder
{
    /// <summary>A frame whose +y runs along axis, at origin: round shapes are built upright in it.</summary>
    static Matrix4x4 AxisFrame(Vector3 origin, Vector3? axis)
    {
        var a = axis ?? Vector3.UnitY;
        if (a.LengthSquared() < 1e-12f) a = Vector3.UnitY;
        a = Vector3.Normalize(a);
        Quaternion q;
        float d = Vector3.Dot(Vector3.UnitY, a);
        if (d > 0.99999f) q = Quaternion.Identity;
        else if (d < -0.99999f) q = Quaternion.CreateFromAxisAngle(Vector3.UnitX, MathF.PI);
        else q = Quaternion.CreateFromAxisAngle(Vector3.Normalize(Vector3.Cross(Vector3.UnitY, a)), MathF.Acos(d));
        return Matrix4x4.CreateFromQuaternion(q) * Matrix4x4.CreateTranslation(origin);
    }

    /// <summary>
    /// A truncated cone from baseCenter along axis: radius bottomRadius at the base, topRadius at
    /// height. Smooth sides, flat caps (capColor, or color). Cylinders and cones are special cases.
    /// </summary>
    public void AddFrustum(Vector3 baseCenter, float bottomRadius, float topRadius, float height, int segments, Color color,
        Vector3? axis = null, Color? capColor = null, bool caps = true, Matrix4x4? transform = null)
    {
        segments = Math.Max(3, segments);
        float r0 = MathF.Max(0f, bottomRadius), r1 = MathF.Max(0f, topRadius);
        if (height <= 0f || (r0 <= 0f && r1 <= 0f)) return;
        var p = Placement.Of(AxisFrame(baseCenter, axis), transform);
        var cap = capColor ?? color;

        int start = vertexCount;
        for (int i = 0; i < segments; i++)
        {
            // The side normal leans with the slope: (height, r0 − r1) is square to the side line.
            float t = 2f * MathF.PI * i / segments;
            float c = MathF.Cos(t), s = MathF.Sin(t);
            var n = new Vector3(height * c, r0 - r1, height * s);
            Vertex(p, new Vector3(r0 * c, 0f, r0 * s), n, color);
            Vertex(p, new Vector3(r1 * c, height, r1 * s), n, color);
        }
        for (int i = 0; i < segments; i++)
        {
            int j = (i + 1) % segments;
            int b0 = start + 2 * i, t0 = b0 + 1, b1 = start + 2 * j, t1 = b1 + 1;
            AddTriangle(b0, b1, t1);
            AddTriangle(b0, t1, t0);
        }
        if (!caps) return;
        if (r0 > 0f) Cap(p, 0f, r0, -Vector3.UnitY, segments, cap);
        if (r1 > 0f) Cap(p, height, r1, Vector3.UnitY, segments, cap);
    }

    void Cap(in Placement p, float y, float r, Vector3 normal, int segments, Color color)
    {
        int center = Vertex(p, new Vector3(0f, y, 0f), normal, color);
        for (int i = 0; i < segments; i++)
        {
            float t = 2f * MathF.PI * i / segments;
            Vertex(p, new Vector3(r * MathF.Cos(t), y, r * MathF.Sin(t)), normal, color);
        }
        for (int i = 0; i < segments; i++) AddTriangle(center, center + 1 + i, center + 1 + (i + 1) % segments);
    }

    /// <summary>A cylinder centred on center, its length along axis (default up).</summary>
    public void AddCylinder(Vector3 center, float radius, float height, int segments, Color color,
        Vector3? axis = null, Color? capColor = null, Matrix4x4? transform = null)
    {
        var a = axis.HasValue && axis.Value.LengthSquared() > 1e-12f ? Vector3.Normalize(axis.Value) : Vector3.UnitY;
        AddFrustum(center - a * (height * 0.5f), radius, radius, height, segments, color, a, capColor, true, transform);
    }

    /// <summary>A cone standing on baseCenter, its tip height along axis (default up).</summary>
    public void AddCone(Vector3 baseCenter, float radius, float height, int segments, Color color,
        Vector3? axis = null, Matrix4x4? transform = null)
        => AddFrustum(baseCenter, radius, 0f, height, segments, color, axis, null, true, transform);

    /// <summary>A smooth sphere of rings (latitude bands) and segments (longitude).</summary>
    public void AddSphere(Vector3 center, float radius, int rings, int segments, Color color, Matrix4x4? transform = null)
        => RoundBody(center, radius, 0f, rings, segments, color, null, transform);

    /// <summary>A capsule centred on center: total length height (caps included) along axis (default up).</summary>
    public void AddCapsule(Vector3 center, float radius, float height, int segments, Color color,
        Vector3? axis = null, Matrix4x4? transform = null)
    {
        float straight = MathF.Max(0f, height - 2f * radius);
        RoundBody(center, radius, straight, Math.Max(4, segments / 2 * 2), segments, color, axis, transform);
    }

    /// <summary>
    /// Sphere rows from the top pole down; with a straight part the upper half moves up and the
    /// lower half down by half of it, and the band between the two equator rows is the tube.
    /// </summary>
    void RoundBody(Vector3 center, float radius, float straight, int rings, int segments, Color color, Vector3? axis, Matrix4x4? transform)
    {
        if (radius <= 0f) return;
        rings = Math.Max(2, rings);
        segments = Math.Max(3, segments);
        var p = Placement.Of(AxisFrame(center, axis), transform);
        bool tube = straight > 0f;
        if (tube && rings % 2 == 1) rings++;
        int rows = rings + 1 + (tube ? 1 : 0);
        int start = vertexCount;
        for (int row = 0; row < rows; row++)
        {
            int r = tube && row > rings / 2 ? row - 1 : row;
            float shift = !tube ? 0f : row <= rings / 2 ? straight * 0.5f : -straight * 0.5f;
            float phi = MathF.PI * r / rings;
            // Exact poles: sin(π) in floats is not zero, and slivers there would survive.
            float y = r == 0 ? 1f : r == rings ? -1f : MathF.Cos(phi);
            float ring = r == 0 || r == rings ? 0f : MathF.Sin(phi);
            for (int s = 0; s < segments; s++)
            {
                float t = 2f * MathF.PI * s / segments;
                var n = new Vector3(ring * MathF.Cos(t), y, ring * MathF.Sin(t));
                Vertex(p, n * radius + new Vector3(0f, shift, 0f), n, color);
            }
        }
        for (int row = 0; row + 1 < rows; row++)
        {
            for (int s = 0; s < segments; s++)
            {
                int s1 = (s + 1) % segments;
                int a = start + row * segments + s, b = start + row * segments + s1;
                int c = a + segments, d = b + segments;
                // At the poles one side of the quad collapses; AddTriangle drops the empty half.
                AddTriangle(a, b, d);
                AddTriangle(a, d, c);
            }
        }
    }

    /// <summary>
    /// A flat round disc facing up (+y) with a colour at the centre and another at the rim:
    /// fading ground decals and soft shadows use a transparent rim.
    /// </summary>
    public void AddDisc(Vector3 center, float radius, int segments, Color centerColor, Color rimColor, Matrix4x4? transform = null)
    {
        segments = Math.Max(3, segments);
        var p = Placement.Of(Matrix4x4.CreateTranslation(center), transform);
        int c = Vertex(p, Vector3.Zero, Vector3.UnitY, centerColor);
        for (int i = 0; i < segments; i++)
        {
            float t = 2f * MathF.PI * i / segments;
            Vertex(p, new Vector3(radius * MathF.Cos(t), 0f, radius * MathF.Sin(t)), Vector3.UnitY, rimColor);
        }
        for (int i = 0; i < segments; i++) AddTriangle(c, c + 1 + i, c + 1 + (i + 1) % segments);
    }
}
