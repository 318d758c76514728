using System.Numerics;

namespace Tidelark.Engine;

public sealed partial class MeshBuilder
{
    /// <summary>
    /// A box, optionally with chamfered edges: bevel is the width cut off each edge (clamped
    /// below half the smallest side). Chamfers catch the light and read much better than raw cubes.
    /// faces leaves out sides never seen (the box is then open there).
    /// </summary>
    public void AddBox(Vector3 center, Vector3 size, BoxColors colors, float bevel = 0f, Matrix4x4? transform = null, BoxFaces faces = BoxFaces.All)
    {
        var h = Vector3.Abs(size) * 0.5f;
        float smallest = MathF.Min(h.X, MathF.Min(h.Y, h.Z));
        float b = Mathf.Clamp(bevel, 0f, smallest * 0.98f);
        var p = Placement.Of(Matrix4x4.CreateTranslation(center), transform);
        Span<Vector3> quad = stackalloc Vector3[4];
        Span<int> sg = stackalloc int[3];
        ReadOnlySpan<int> su = [-1, 1, 1, -1];
        ReadOnlySpan<int> sv = [-1, -1, 1, 1];

        // The chamfered box has 24 corners: in each octant, one point per axis at full extent
        // with the other two pulled in by the bevel.
        static Vector3 Corner(Vector3 h, float b, int sx, int sy, int sz, int axis)
        {
            float x = axis == 0 ? h.X : h.X - b, y = axis == 1 ? h.Y : h.Y - b, z = axis == 2 ? h.Z : h.Z - b;
            return new Vector3(sx * x, sy * y, sz * z);
        }

        // Faces: axis a at sign s; the four octant points, ordered around the face.
        for (int a = 0; a < 3; a++)
        {
            for (int s = -1; s <= 1; s += 2)
            {
                int u = (a + 1) % 3, v = (a + 2) % 3;
                for (int k = 0; k < 4; k++)
                {
                    sg[a] = s; sg[u] = su[k]; sg[v] = sv[k];
                    quad[k] = Corner(h, b, sg[0], sg[1], sg[2], a);
                }
                var n = Vector3.Zero;
                SetAxis(ref n, a, s);
                if (!faces.Wants((int)n.X, (int)n.Y, (int)n.Z)) continue;
                Polygon(p, quad, n, colors.For((int)n.X, (int)n.Y, (int)n.Z));
            }
        }
        if (b <= 0f) return;

        // Edges: between face (a, sa) and face (c, sc), running along the third axis e.
        for (int e = 0; e < 3; e++)
        {
            int a = (e + 1) % 3, c = (e + 2) % 3;
            for (int sa = -1; sa <= 1; sa += 2)
            for (int sc = -1; sc <= 1; sc += 2)
            {
                sg[a] = sa; sg[c] = sc;
                sg[e] = -1;
                quad[0] = Corner(h, b, sg[0], sg[1], sg[2], a);
                quad[1] = Corner(h, b, sg[0], sg[1], sg[2], c);
                sg[e] = 1;
                quad[2] = Corner(h, b, sg[0], sg[1], sg[2], c);
                quad[3] = Corner(h, b, sg[0], sg[1], sg[2], a);
                var n = Vector3.Zero;
                SetAxis(ref n, a, sa); SetAxis(ref n, c, sc);
                if (!faces.Wants((int)n.X, (int)n.Y, (int)n.Z)) continue;
                var color = colors.For((int)n.X, (int)n.Y, (int)n.Z);
                Polygon(p, quad, Vector3.Normalize(n), color);
            }
        }

        // Corners: one small triangle per octant.
        Span<Vector3> tri = stackalloc Vector3[3];
        for (int sx = -1; sx <= 1; sx += 2)
        for (int sy = -1; sy <= 1; sy += 2)
        for (int sz = -1; sz <= 1; sz += 2)
        {
            if (!faces.Wants(sx, sy, sz)) continue;
            for (int a = 0; a < 3; a++) tri[a] = Corner(h, b, sx, sy, sz, a);
            var n = Vector3.Normalize(new Vector3(sx, sy, sz));
            Polygon(p, tri, n, colors.For(sx, sy, sz));
        }
    }

    static void SetAxis(ref Vector3 v, int axis, float value)
    {
        if (axis == 0) v.X = value; else if (axis == 1) v.Y = value; else v.Z = value;
    }

    /// <summary>
    /// A wedge (a ramp) filling the box at center with this size: flat bottom, rising from
    /// nothing at its −z edge to full height at +z, with an upright back face at +z.
    /// The slope takes the top colour.
    /// </summary>
    public void AddPrism(Vector3 center, Vector3 size, BoxColors colors, Matrix4x4? transform = null)
    {
        var h = Vector3.Abs(size) * 0.5f;
        var p = Placement.Of(Matrix4x4.CreateTranslation(center), transform);
        var b0 = new Vector3(-h.X, -h.Y, -h.Z); var b1 = new Vector3(h.X, -h.Y, -h.Z);
        var b2 = new Vector3(h.X, -h.Y, h.Z); var b3 = new Vector3(-h.X, -h.Y, h.Z);
        var t2 = new Vector3(h.X, h.Y, h.Z); var t3 = new Vector3(-h.X, h.Y, h.Z);
        Span<Vector3> quad = stackalloc Vector3[4];
        Span<Vector3> tri = stackalloc Vector3[3];

        quad[0] = b0; quad[1] = b1; quad[2] = b2; quad[3] = b3;
        Polygon(p, quad, -Vector3.UnitY, colors.bottom);
        quad[0] = b3; quad[1] = b2; quad[2] = t2; quad[3] = t3;
        Polygon(p, quad, Vector3.UnitZ, colors.back);
        var slopeNormal = Vector3.Normalize(new Vector3(0f, 2f * h.Z, -2f * h.Y));
        quad[0] = b0; quad[1] = b1; quad[2] = t2; quad[3] = t3;
        Polygon(p, quad, slopeNormal, colors.top);
        tri[0] = b0; tri[1] = b3; tri[2] = t3;
        Polygon(p, tri, -Vector3.UnitX, colors.left);
        tri[0] = b1; tri[1] = b2; tri[2] = t2;
        Polygon(p, tri, Vector3.UnitX, colors.right);
    }
}
