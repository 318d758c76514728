using System.Numerics;

namespace Tidelark.Engine;

/// <summary>
/// Triangle geometry with per-vertex normals and colours. Triangles are wound clockwise when
/// seen from their front, in the game's left-handed frame (cross(b − a, c − a) points out).
/// The desktop backend keeps its GPU copy in <see cref="BackendHandle"/> and uploads again
/// whenever <see cref="version"/> moves; headless runs never touch either.
/// </summary>
public sealed class Mesh
{
    Vector3[] vertexArray = Array.Empty<Vector3>();
    Vector3[] normalArray = Array.Empty<Vector3>();
    Color[] colorArray = Array.Empty<Color>();
    Vector2[]? uvArray;
    int[] indexArray = Array.Empty<int>();
    int vertexTotal, indexTotal;
    bool releaseAfterUpload;

    public string name { get; set; }
    public Bounds bounds { get; private set; }

    /// <summary>Bumped on every change of the data; the backend compares it with what it uploaded.</summary>
    public int version { get; private set; }

    /// <summary>Owned by the backend (its uploaded buffers). Engine code leaves it alone.</summary>
    public object? BackendHandle { get; set; }

    /// <summary>Set by <see cref="Destroy"/>: the backend frees the GPU copy at its next sweep.</summary>
    public bool isDestroyed { get; private set; }

    public Mesh(string name = "Mesh") { this.name = name; }

    // Once let go, reading the data is a fault in the caller, and it says so rather than
    // seeing an empty mesh.
    public Vector3[] vertices => isReadable ? vertexArray : throw LetGo();
    public Vector3[] normals => isReadable ? normalArray : throw LetGo();
    public Color[] colors => isReadable ? colorArray : throw LetGo();
    /// <summary>Texture coordinates, only for textured draws (3D text); null for plain geometry.</summary>
    public Vector2[]? uv => isReadable ? uvArray : throw LetGo();
    public int[] triangles => isReadable ? indexArray : throw LetGo();

    InvalidOperationException LetGo() =>
        new($"mesh '{name}' let its arrays go after upload (it was marked as only drawn): they cannot be read");
    public int vertexCount => vertexTotal;
    public int triangleCount => indexTotal / 3;

    /// <summary>False once the CPU arrays were let go after upload (see <see cref="MarkNoLongerReadable"/>):
    /// reading them then throws, while counts and bounds stay.</summary>
    public bool isReadable { get; private set; } = true;

    /// <summary>
    /// Triangles thinner than this (mesh units, see <see cref="MeshDetail"/>) are fine detail
    /// that a far view leaves out; 0 draws every triangle at any distance.
    /// </summary>
    public float farDetailThinness { get; set; }

    /// <summary>
    /// For geometry that is only drawn: the backend lets the CPU arrays go once it has uploaded
    /// them. Headless runs never upload, so the data stays there. Giving new data with
    /// <see cref="SetData"/> is still fine; editing the arrays in place is not.
    /// </summary>
    public void MarkNoLongerReadable() => releaseAfterUpload = true;

    /// <summary>Called by the backend right after an upload.</summary>
    public void Uploaded()
    {
        if (!releaseAfterUpload || !isReadable) return;
        vertexArray = Array.Empty<Vector3>();
        normalArray = Array.Empty<Vector3>();
        colorArray = Array.Empty<Color>();
        uvArray = uvArray == null ? null : Array.Empty<Vector2>();
        indexArray = Array.Empty<int>();
        isReadable = false;
    }

    /// <summary>
    /// Replaces the geometry. Arrays are kept, not copied. Bad input (mismatched lengths, an
    /// index out of range, a partial triangle) is refused with a warning and leaves the mesh as it was.
    /// </summary>
    public bool SetData(Vector3[] positions, Vector3[] normals, Color[] colors, int[] indices, Vector2[]? uv = null)
    {
        int n = positions.Length;
        if (normals.Length != n || colors.Length != n || (uv != null && uv.Length != n))
        {
            Log.Warn($"mesh '{name}': attribute lengths differ ({n} positions, {normals.Length} normals, {colors.Length} colours)");
            return false;
        }
        if (indices.Length % 3 != 0)
        {
            Log.Warn($"mesh '{name}': {indices.Length} indices is not whole triangles");
            return false;
        }
        for (int i = 0; i < indices.Length; i++)
        {
            if ((uint)indices[i] >= (uint)n)
            {
                Log.Warn($"mesh '{name}': index {indices[i]} out of range (0..{n - 1})");
                return false;
            }
        }
        vertexArray = positions;
        normalArray = normals;
        colorArray = colors;
        uvArray = uv;
        indexArray = indices;
        vertexTotal = n;
        indexTotal = indices.Length;
        isReadable = true;
        RecalculateBounds();
        version++;
        return true;
    }

    /// <summary>Call after editing the arrays in place (a particle strip, a flashing sign).</summary>
    public void MarkChanged()
    {
        if (!isReadable) { Log.Warn($"mesh '{name}' was let go after upload: its arrays cannot be edited in place"); return; }
        RecalculateBounds();
        version++;
    }

    public void RecalculateBounds()
    {
        if (!isReadable) return; // the arrays are gone; the bounds from the data still hold
        bounds = BoundsTransform.Of(vertexArray);
    }

    /// <summary>Lets the backend free the GPU copy. A destroyed mesh is no longer drawn.</summary>
    public void Destroy() => isDestroyed = true;

    public override string ToString() => $"Mesh '{name}' ({vertexCount} vertices, {triangleCount} triangles)";
}
