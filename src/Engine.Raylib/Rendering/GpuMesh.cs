using System.Numerics;
using System.Runtime.CompilerServices;
using System.Runtime.InteropServices;
using Raylib_cs;
using RL = Raylib_cs.Raylib;

namespace Tidelark.Engine.Raylib;

/// <summary>
/// The GPU copy of one engine <see cref="Tidelark.Engine.Mesh"/>: one or more raylib meshes.
/// Raylib indexes with 16 bits, so a mesh past 65k vertices is cut into parts by triangles.
/// Once uploaded, the CPU arrays are not kept (the engine mesh has its own): the world pass
/// draws from the vertex array objects alone. Only the bench's comparison path, raylib's own
/// DrawMesh, needs them, since it decides between indexed and plain drawing by whether the
/// index array is there.
/// </summary>
sealed class GpuMesh
{
    internal const int MaxPartVertices = 65535;

    /// <summary>Keep the raylib meshes' CPU arrays after upload (the bench's comparison path draws with them).</summary>
    internal static bool KeepCpuCopies;

    public Raylib_cs.Mesh[] parts = Array.Empty<Raylib_cs.Mesh>();
    public int version;
    public int triangleCount;
    public readonly WeakReference<Tidelark.Engine.Mesh> owner;

    public GpuMesh(Tidelark.Engine.Mesh mesh) { owner = new WeakReference<Tidelark.Engine.Mesh>(mesh); }

    /// <summary>Meshes this big and this wide are cut into cells that are culled one by one.</summary>
    internal const int CellMinTriangles = 1500;
    internal const float CellSize = 24f;

    /// <summary>Per part, its bounding sphere in mesh space (centre, radius in w) when the mesh was cut into cells; else null.</summary>
    public Vector4[]? partSpheres;

    /// <summary>
    /// Per part, how many of its triangles make the shape without the fine detail (they come
    /// first in its index buffer, see <see cref="MeshDetail"/>); null when the mesh has no far form.
    /// </summary>
    public int[]? coarseTriangles;

    /// <summary>Triangles a draw of this part submits, near or far.</summary>
    public int TrianglesOf(int part, bool far) => far && coarseTriangles != null ? coarseTriangles[part] : parts[part].TriangleCount;

    public void Upload(Tidelark.Engine.Mesh mesh)
    {
        Unload();
        version = mesh.version;
        triangleCount = mesh.triangleCount;
        var size = mesh.bounds.size;
        if (mesh.triangleCount >= CellMinTriangles && MathF.Max(size.X, size.Z) > 2f * CellSize)
        {
            UploadCells(mesh);
            return;
        }
        var list = new List<Raylib_cs.Mesh>();
        var coarse = new List<int>();
        if (mesh.vertexCount <= MaxPartVertices)
        {
            int[]? own = mesh.farDetailThinness > 0f ? (int[])mesh.triangles.Clone() : null;
            coarse.Add(Order(mesh, null, own));
            list.Add(UploadPart(mesh, null, own, mesh.vertexCount, mesh.triangles.Length));
        }
        else
            foreach (var (vertexMap, localIndices) in MeshPartition.Split(mesh.triangles, mesh.vertexCount, MaxPartVertices))
            {
                coarse.Add(Order(mesh, vertexMap, localIndices));
                list.Add(UploadPart(mesh, vertexMap, localIndices, vertexMap.Length, localIndices.Length));
            }
        parts = list.ToArray();
        if (mesh.farDetailThinness > 0f) coarseTriangles = coarse.ToArray();
        mesh.Uploaded();
    }

    /// <summary>Puts a part's shape triangles before its detail; returns how many there are (all, without a far form).</summary>
    static int Order(Tidelark.Engine.Mesh mesh, int[]? vertexMap, int[]? indices)
    {
        if (indices == null) return mesh.triangleCount;
        return MeshDetail.CoarseFirst(indices, mesh.vertices, vertexMap, mesh.farDetailThinness);
    }

    void UploadCells(Tidelark.Engine.Mesh mesh)
    {
        var list = new List<Raylib_cs.Mesh>();
        var spheres = new List<Vector4>();
        var coarse = new List<int>();
        var pos = mesh.vertices;
        foreach (var cell in MeshCells.Split(pos, mesh.triangles, CellSize))
            foreach (var (vertexMap, localIndices) in MeshPartition.Split(cell, mesh.vertexCount, MaxPartVertices))
            {
                coarse.Add(Order(mesh, vertexMap, localIndices));
                list.Add(UploadPart(mesh, vertexMap, localIndices, vertexMap.Length, localIndices.Length));
                Vector3 lo = new(float.PositiveInfinity), hi = new(float.NegativeInfinity);
                foreach (int v in vertexMap) { lo = Vector3.Min(lo, pos[v]); hi = Vector3.Max(hi, pos[v]); }
                spheres.Add(new Vector4((lo + hi) * 0.5f, (hi - lo).Length() * 0.5f));
            }
        parts = list.ToArray();
        partSpheres = spheres.ToArray();
        if (mesh.farDetailThinness > 0f) coarseTriangles = coarse.ToArray();
        mesh.Uploaded();
    }

    /// <summary>
    /// One pinned buffer every part is written into on its way to the GPU (the upload copies it),
    /// grown to the biggest part so far: no native copy per part that would be freed right
    /// after, which leaves the native heap in holes. The preload lets it go once done.
    /// </summary>
    static byte[]? scratch;

    internal static void ReleaseScratch() => scratch = null;

    static unsafe byte* Scratch(int bytes)
    {
        if (scratch == null || scratch.Length < bytes)
            scratch = GC.AllocateUninitializedArray<byte>(Math.Max(bytes, 1 << 16), pinned: true);
        return (byte*)Unsafe.AsPointer(ref MemoryMarshal.GetArrayDataReference(scratch));
    }

    static unsafe Raylib_cs.Mesh UploadPart(Tidelark.Engine.Mesh src, int[]? vertexMap, int[]? localIndices, int vertexCount, int indexCount)
    {
        var m = new Raylib_cs.Mesh { VertexCount = vertexCount, TriangleCount = indexCount / 3 };
        var uv = src.uv;
        int vectorBytes = vertexCount * 3 * sizeof(float), colorBytes = vertexCount * 4;
        int uvBytes = uv == null ? 0 : vertexCount * 2 * sizeof(float), indexBytes = indexCount * sizeof(ushort);
        if (KeepCpuCopies)
        {
            m.Vertices = (float*)RL.MemAlloc((uint)vectorBytes);
            m.Normals = (float*)RL.MemAlloc((uint)vectorBytes);
            m.Colors = (byte*)RL.MemAlloc((uint)colorBytes);
            m.Indices = (ushort*)RL.MemAlloc((uint)indexBytes);
            if (uv != null) m.TexCoords = (float*)RL.MemAlloc((uint)uvBytes);
        }
        else
        {
            // Every length is a whole number of floats, so each array starts aligned.
            byte* at = Scratch(2 * vectorBytes + colorBytes + uvBytes + indexBytes);
            m.Vertices = (float*)at; at += vectorBytes;
            m.Normals = (float*)at; at += vectorBytes;
            m.Colors = at; at += colorBytes;
            if (uv != null) { m.TexCoords = (float*)at; at += uvBytes; }
            m.Indices = (ushort*)at;
        }
        var pos = src.vertices; var nrm = src.normals; var col = src.colors;
        for (int i = 0; i < vertexCount; i++)
        {
            int s = vertexMap == null ? i : vertexMap[i];
            Vector3 p = pos[s], n = nrm[s];
            m.Vertices[i * 3] = p.X; m.Vertices[i * 3 + 1] = p.Y; m.Vertices[i * 3 + 2] = p.Z;
            m.Normals[i * 3] = n.X; m.Normals[i * 3 + 1] = n.Y; m.Normals[i * 3 + 2] = n.Z;
            var c = col[s];
            m.Colors[i * 4] = ToByte(c.r); m.Colors[i * 4 + 1] = ToByte(c.g); m.Colors[i * 4 + 2] = ToByte(c.b); m.Colors[i * 4 + 3] = ToByte(c.a);
            if (uv != null) { m.TexCoords[i * 2] = uv[s].X; m.TexCoords[i * 2 + 1] = uv[s].Y; }
        }
        var tris = localIndices ?? src.triangles;
        for (int i = 0; i < indexCount; i++) m.Indices[i] = (ushort)tris[i];
        RL.UploadMesh(ref m, false);
        if (!KeepCpuCopies)
        {
            // The arrays were the scratch buffer's: the mesh must not point at them (nor free them).
            m.Vertices = null; m.Normals = null; m.Colors = null; m.TexCoords = null; m.Indices = null;
        }
        return m;
    }

    static byte ToByte(float v) => (byte)MathF.Round(Math.Clamp(v, 0f, 1f) * 255f);

    public void Unload()
    {
        for (int i = 0; i < parts.Length; i++) RL.UnloadMesh(parts[i]);
        parts = Array.Empty<Raylib_cs.Mesh>();
        partSpheres = null;
        coarseTriangles = null;
    }
}
