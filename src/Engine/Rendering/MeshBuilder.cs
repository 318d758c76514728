using System.Numerics;

namespace Tidelark.Engine;

/// <summary>
/// Builds vertex-coloured, flat- or smooth-shaded geometry from primitives, for models made in
/// code. Every Add… takes an optional transform that places the part; parts pile up in one
/// vertex list and <see cref="ToMesh"/> hands out a single mesh, so a whole prop is one draw.
/// Triangles come out clockwise seen from the front (the winding the renderer keeps): each
/// triangle is oriented against its vertex normals as it is added, so shapes need not care.
/// Deterministic: the same calls give the same mesh, byte for byte.
/// </summary>
public sealed partial class MeshBuilder
{
    readonly List<Vector3> positions = new();
    readonly List<Vector3> normals = new();
    readonly List<Color> colors = new();
    readonly List<Vector2> uvs = new();
    readonly List<int> indices = new();
    bool anyUv;

    public int vertexCount => positions.Count;
    public int indexCount => indices.Count;
    public int triangleCount => indices.Count / 3;

    public void Clear()
    {
        positions.Clear(); normals.Clear(); colors.Clear(); uvs.Clear(); indices.Clear();
        anyUv = false;
    }

    /// <summary>A placement: the point matrix and the one for normals (inverse transpose).</summary>
    readonly struct Placement
    {
        public readonly Matrix4x4 points;
        public readonly Matrix4x4 normals;

        public Placement(in Matrix4x4 m)
        {
            points = m;
            normals = Matrix4x4.Invert(m, out var inv) ? Matrix4x4.Transpose(inv) : Matrix4x4.Identity;
        }

        public static Placement Of(Matrix4x4? m) => new(m ?? Matrix4x4.Identity);

        /// <summary>A local frame (shape axis and origin) followed by the caller's transform.</summary>
        public static Placement Of(in Matrix4x4 local, Matrix4x4? m) => new(m.HasValue ? local * m.Value : local);
    }

    int Vertex(in Placement p, Vector3 position, Vector3 normal, Color color)
    {
        positions.Add(Vector3.Transform(position, p.points));
        var n = Vector3.TransformNormal(normal, p.normals);
        float len = n.Length();
        normals.Add(len > 1e-12f ? n / len : Vector3.UnitY);
        colors.Add(color);
        uvs.Add(Vector2.Zero);
        return positions.Count - 1;
    }

    /// <summary>Adds one vertex already in the builder's space; returns its index.</summary>
    public int AddVertex(Vector3 position, Vector3 normal, Color color)
    {
        var n = normal.LengthSquared() > 1e-24f ? Vector3.Normalize(normal) : Vector3.UnitY;
        positions.Add(position); normals.Add(n); colors.Add(color); uvs.Add(Vector2.Zero);
        return positions.Count - 1;
    }

    /// <summary>Adds a vertex with a texture coordinate (3D text and other textured draws).</summary>
    public int AddVertex(Vector3 position, Vector3 normal, Color color, Vector2 uv)
    {
        int i = AddVertex(position, normal, color);
        uvs[i] = uv;
        anyUv = true;
        return i;
    }

    /// <summary>
    /// Adds a triangle over existing vertices, turned if needed so it faces the way its
    /// vertex normals point. Triangles with no area are dropped.
    /// </summary>
    public void AddTriangle(int a, int b, int c)
    {
        var pa = positions[a];
        var ab = positions[b] - pa;
        var ac = positions[c] - pa;
        var cross = Vector3.Cross(ab, ac);
        // Relative to the edges, so slivers from rounding go whatever the scale of the part.
        if (cross.LengthSquared() <= 1e-12f * ab.LengthSquared() * ac.LengthSquared() || cross.LengthSquared() < 1e-30f) return;
        var n = normals[a] + normals[b] + normals[c];
        if (Vector3.Dot(cross, n) >= 0f) { indices.Add(a); indices.Add(b); indices.Add(c); }
        else { indices.Add(a); indices.Add(c); indices.Add(b); }
    }

    /// <summary>A flat convex polygon (points in order, either way round) facing along normal.</summary>
    void Polygon(in Placement p, ReadOnlySpan<Vector3> points, Vector3 normal, Color color)
    {
        if (points.Length < 3) return;
        int first = -1;
        for (int i = 0; i < points.Length; i++)
        {
            int v = Vertex(p, points[i], normal, color);
            if (first < 0) first = v;
        }
        for (int i = 1; i + 1 < points.Length; i++) AddTriangle(first, first + i, first + i + 1);
    }

    /// <summary>A flat triangle; its front is the side from which a, b, c run clockwise.</summary>
    public void AddTriangle(Vector3 a, Vector3 b, Vector3 c, Color color, Matrix4x4? transform = null)
    {
        var n = Vector3.Cross(b - a, c - a);
        if (n.LengthSquared() < 1e-20f) return;
        Span<Vector3> pts = stackalloc Vector3[] { a, b, c };
        Polygon(Placement.Of(transform), pts, Vector3.Normalize(n), color);
    }

    /// <summary>A flat quad; its front is the side from which a, b, c, d run clockwise.</summary>
    public void AddQuad(Vector3 a, Vector3 b, Vector3 c, Vector3 d, Color color, Matrix4x4? transform = null)
    {
        var n = Vector3.Cross(b - a, c - a);
        if (n.LengthSquared() < 1e-20f) n = Vector3.Cross(c - a, d - a);
        if (n.LengthSquared() < 1e-20f) return;
        Span<Vector3> pts = stackalloc Vector3[] { a, b, c, d };
        Polygon(Placement.Of(transform), pts, Vector3.Normalize(n), color);
    }

    /// <summary>
    /// A flat rectangle facing along normal, width across and height up (up is +y, or +z for
    /// panels facing up or down): windows, signs, decals. One-sided: two triangles.
    /// </summary>
    public void AddPanel(Vector3 center, Vector2 size, Vector3 normal, Color color, Matrix4x4? transform = null)
    {
        if (normal.LengthSquared() < 1e-12f) return;
        var n = Vector3.Normalize(normal);
        var up = MathF.Abs(n.Y) > 0.99f ? Vector3.UnitZ : Vector3.UnitY;
        var across = Vector3.Normalize(Vector3.Cross(up, n));
        up = Vector3.Cross(n, across);
        var hx = across * (size.X * 0.5f);
        var hy = up * (size.Y * 0.5f);
        Span<Vector3> pts = stackalloc Vector3[] { center - hx - hy, center - hx + hy, center + hx + hy, center + hx - hy };
        Polygon(Placement.Of(transform), pts, n, color);
    }

    /// <summary>Appends another builder's geometry, placed by the transform.</summary>
    public void Merge(MeshBuilder other, Matrix4x4? transform = null)
    {
        if (other == this) { Log.Warn("MeshBuilder.Merge: a builder cannot merge into itself"); return; }
        var p = Placement.Of(transform);
        int baseIndex = positions.Count;
        for (int i = 0; i < other.positions.Count; i++)
        {
            Vertex(p, other.positions[i], other.normals[i], other.colors[i]);
            uvs[^1] = other.uvs[i];
        }
        anyUv |= other.anyUv;
        // A mirroring transform turns every triangle inside out; swap two corners back.
        bool flip = p.points.GetDeterminant() < 0f;
        for (int i = 0; i + 2 < other.indices.Count; i += 3)
        {
            int a = other.indices[i] + baseIndex, b = other.indices[i + 1] + baseIndex, c = other.indices[i + 2] + baseIndex;
            if (flip) { indices.Add(a); indices.Add(c); indices.Add(b); }
            else { indices.Add(a); indices.Add(b); indices.Add(c); }
        }
    }

    /// <summary>Appends a mesh's geometry, placed by the transform.</summary>
    public void Merge(Mesh mesh, Matrix4x4? transform = null)
    {
        if (!mesh.isReadable) { Log.Warn($"MeshBuilder.Merge: mesh '{mesh.name}' was let go after upload and has no data to merge"); return; }
        var other = new MeshBuilder();
        var v = mesh.vertices; var n = mesh.normals; var c = mesh.colors; var t = mesh.triangles;
        for (int i = 0; i < v.Length; i++) { other.positions.Add(v[i]); other.normals.Add(n[i]); other.colors.Add(c[i]); other.uvs.Add(mesh.uv?[i] ?? Vector2.Zero); }
        other.anyUv = mesh.uv != null;
        other.indices.AddRange(t);
        Merge(other, transform);
    }

    /// <summary>Multiplies the colour of every vertex added so far from index start on (tinting a part).</summary>
    public void Tint(Color tint, int start = 0)
    {
        for (int i = Math.Max(0, start); i < colors.Count; i++) colors[i] *= tint;
    }

    public Bounds bounds => BoundsTransform.Of(System.Runtime.InteropServices.CollectionsMarshal.AsSpan(positions));

    public Mesh ToMesh(string name = "Mesh")
    {
        var mesh = new Mesh(name);
        mesh.SetData(positions.ToArray(), normals.ToArray(), colors.ToArray(), indices.ToArray(), anyUv ? uvs.ToArray() : null);
        return mesh;
    }
}
