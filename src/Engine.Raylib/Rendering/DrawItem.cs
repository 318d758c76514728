using System.Numerics;

namespace Tidelark.Engine.Raylib;

/// <summary>One mesh to draw this frame with everything the shader needs for it.</summary>
struct DrawItem
{
    public GpuMesh mesh;
    public Matrix4x4 model;
    public Matrix4x4 normal;
    public Vector4 tint;
    /// <summary>lit, fog amount, alpha fades in fog, textured (as the shader reads uFlags).</summary>
    public Vector4 flags;
    public float depth;
    /// <summary>Only these parts of the mesh (a culled cell); a count of 0 draws them all.</summary>
    public int firstPart, partCount;
    /// <summary>Far enough to leave the mesh's fine detail out (see <see cref="GpuMesh.coarseTriangles"/>).</summary>
    public bool far;
}

/// <summary>A growable array of draw items, sorted through an index table so the big structs stay put.</summary>
sealed class DrawList
{
    public DrawItem[] items = new DrawItem[256];
    public float[] keys = new float[256];
    public int[] order = new int[256];
    public int count;

    public void Clear() => count = 0;

    public ref DrawItem Add(float sortKey)
    {
        if (count == items.Length)
        {
            Array.Resize(ref items, count * 2);
            Array.Resize(ref keys, count * 2);
            Array.Resize(ref order, count * 2);
        }
        keys[count] = sortKey;
        order[count] = count;
        return ref items[count++];
    }

    /// <summary>Ascending by key; the generic span sort allocates nothing.</summary>
    public void Sort()
    {
        if (count > 1) keys.AsSpan(0, count).Sort(order.AsSpan(0, count));
    }
}
