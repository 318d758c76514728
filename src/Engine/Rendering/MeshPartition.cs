namespace Tidelark.Engine;

/// <summary>
/// Cuts a big triangle list into parts that each use few enough vertices for 16-bit
/// indices (what the desktop backend's meshes take). Triangles are kept whole and in order.
/// </summary>
public static class MeshPartition
{
    /// <summary>
    /// Each part lists, for every local vertex, the original vertex it copies, and its
    /// triangles in local indices. A part never has more than maxVertices vertices.
    /// </summary>
    public static List<(int[] vertexMap, int[] indices)> Split(int[] triangles, int vertexCount, int maxVertices)
    {
        var result = new List<(int[], int[])>();
        if (maxVertices < 3) return result;
        var local = new int[vertexCount];
        Array.Fill(local, -1);
        var map = new List<int>();
        var idx = new List<int>();
        for (int t = 0; t + 2 < triangles.Length; t += 3)
        {
            int fresh = 0;
            for (int k = 0; k < 3; k++)
            {
                int v = triangles[t + k];
                // A triangle may name one vertex twice; count it once.
                bool seenInTri = (k > 0 && triangles[t] == v) || (k > 1 && triangles[t + 1] == v);
                if (local[v] < 0 && !seenInTri) fresh++;
            }
            if (map.Count + fresh > maxVertices)
            {
                result.Add((map.ToArray(), idx.ToArray()));
                foreach (var v in map) local[v] = -1;
                map.Clear(); idx.Clear();
            }
            for (int k = 0; k < 3; k++)
            {
                int v = triangles[t + k];
                if (local[v] < 0) { local[v] = map.Count; map.Add(v); }
                idx.Add(local[v]);
            }
        }
        if (idx.Count > 0) result.Add((map.ToArray(), idx.ToArray()));
        return result;
    }
}
