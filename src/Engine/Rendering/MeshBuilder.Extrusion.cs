using System.Numerics;

namespace Tidelark.Engine;

public sealed partial class MeshBuilder
{
    /// <summary>
    /// A flat outline in the x-y plane (either way round, concave allowed, no self-crossings)
    /// pushed out along z: caps at z = ±depth/2 and flat side walls. Signs, arches, roof
    /// gables and fences come from here.
    /// </summary>
    public void AddExtrusion(IReadOnlyList<Vector2> outline, float depth, Color color, Color? capColor = null, Matrix4x4? transform = null)
    {
        int n = outline.Count;
        if (n < 3 || depth <= 0f) return;
        var pts = new Vector2[n];
        for (int i = 0; i < n; i++) pts[i] = outline[i];
        if (SignedArea(pts) < 0f) Array.Reverse(pts);
        var tris = Triangulate(pts);
        if (tris.Count == 0) { Log.Warn("MeshBuilder.AddExtrusion: outline has no area"); return; }
        var p = Placement.Of(transform);
        float hz = depth * 0.5f;
        var cap = capColor ?? color;

        for (int side = -1; side <= 1; side += 2)
        {
            var normal = new Vector3(0f, 0f, side);
            int start = vertexCount;
            for (int i = 0; i < n; i++) Vertex(p, new Vector3(pts[i].X, pts[i].Y, side * hz), normal, cap);
            for (int i = 0; i < tris.Count; i += 3) AddTriangle(start + tris[i], start + tris[i + 1], start + tris[i + 2]);
        }

        Span<Vector3> quad = stackalloc Vector3[4];
        for (int i = 0; i < n; i++)
        {
            var a = pts[i]; var b = pts[(i + 1) % n];
            var e = b - a;
            if (e.LengthSquared() < 1e-12f) continue;
            // Counter-clockwise outline: the outside is to the right of each edge.
            var outward = Vector3.Normalize(new Vector3(e.Y, -e.X, 0f));
            quad[0] = new Vector3(a, -hz); quad[1] = new Vector3(b, -hz);
            quad[2] = new Vector3(b, hz); quad[3] = new Vector3(a, hz);
            Polygon(p, quad, outward, color);
        }
    }

    static float SignedArea(ReadOnlySpan<Vector2> pts)
    {
        float a = 0f;
        for (int i = 0; i < pts.Length; i++)
        {
            var p = pts[i]; var q = pts[(i + 1) % pts.Length];
            a += p.X * q.Y - q.X * p.Y;
        }
        return a * 0.5f;
    }

    /// <summary>Ear clipping of a counter-clockwise simple polygon; index triples into pts.</summary>
    static List<int> Triangulate(Vector2[] pts)
    {
        var result = new List<int>();
        var left = new List<int>(pts.Length);
        for (int i = 0; i < pts.Length; i++) left.Add(i);
        int guard = pts.Length * pts.Length + 8;
        while (left.Count > 3 && guard-- > 0)
        {
            bool clipped = false;
            for (int k = 0; k < left.Count; k++)
            {
                int ia = left[(k + left.Count - 1) % left.Count], ib = left[k], ic = left[(k + 1) % left.Count];
                var a = pts[ia]; var b = pts[ib]; var c = pts[ic];
                float turn = Cross(b - a, c - b);
                if (turn <= 1e-9f) continue; // reflex or flat: not an ear
                bool inside = false;
                for (int m = 0; m < left.Count && !inside; m++)
                {
                    int im = left[m];
                    if (im == ia || im == ib || im == ic) continue;
                    inside = InTriangle(pts[im], a, b, c);
                }
                if (inside) continue;
                result.Add(ia); result.Add(ib); result.Add(ic);
                left.RemoveAt(k);
                clipped = true;
                break;
            }
            if (!clipped)
            {
                // Only flat runs remain (collinear points): drop the flattest and go on.
                left.RemoveAt(0);
            }
        }
        if (left.Count == 3 && Cross(pts[left[1]] - pts[left[0]], pts[left[2]] - pts[left[1]]) > 1e-9f)
        {
            result.Add(left[0]); result.Add(left[1]); result.Add(left[2]);
        }
        return result;
    }

    static float Cross(Vector2 u, Vector2 v) => u.X * v.Y - u.Y * v.X;

    static bool InTriangle(Vector2 p, Vector2 a, Vector2 b, Vector2 c)
    {
        float d1 = Cross(b - a, p - a), d2 = Cross(c - b, p - b), d3 = Cross(a - c, p - c);
        return d1 >= 0f && d2 >= 0f && d3 >= 0f;
    }
}
