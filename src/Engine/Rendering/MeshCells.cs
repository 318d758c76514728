using System.Numerics;

namespace Tidelark.Engine;

/// <summary>
/// Sorts a big mesh's triangles into square cells on the ground plane (x, z) by where each
/// triangle's middle falls, so a renderer can cull the pieces of a long street block one by
/// one: what is behind the camera or off to the side is not drawn at all. Every triangle lands
/// in exactly one cell and keeps its place in order among the others of its cell.
/// </summary>
public static class MeshCells
{
    /// <summary>The triangles (as original vertex indices, three per triangle) of each non-empty cell.</summary>
    public static List<int[]> Split(Vector3[] positions, int[] triangles, float cellSize)
    {
        var result = new List<int[]>();
        if (triangles.Length < 3) return result;
        if (!(cellSize > 0f)) { result.Add((int[])triangles.Clone()); return result; }
        float minX = float.PositiveInfinity, minZ = float.PositiveInfinity, maxX = float.NegativeInfinity, maxZ = float.NegativeInfinity;
        foreach (var p in positions)
        {
            minX = MathF.Min(minX, p.X); maxX = MathF.Max(maxX, p.X);
            minZ = MathF.Min(minZ, p.Z); maxZ = MathF.Max(maxZ, p.Z);
        }
        int nx = Math.Clamp((int)MathF.Ceiling((maxX - minX) / cellSize), 1, 64);
        int nz = Math.Clamp((int)MathF.Ceiling((maxZ - minZ) / cellSize), 1, 64);
        var cells = new List<int>?[nx * nz];
        for (int t = 0; t + 2 < triangles.Length; t += 3)
        {
            var c = (positions[triangles[t]] + positions[triangles[t + 1]] + positions[triangles[t + 2]]) / 3f;
            int ix = Math.Clamp((int)((c.X - minX) / cellSize), 0, nx - 1);
            int iz = Math.Clamp((int)((c.Z - minZ) / cellSize), 0, nz - 1);
            var list = cells[iz * nx + ix] ??= new List<int>();
            list.Add(triangles[t]); list.Add(triangles[t + 1]); list.Add(triangles[t + 2]);
        }
        foreach (var list in cells)
            if (list != null) result.Add(list.ToArray());
        return result;
    }
}
