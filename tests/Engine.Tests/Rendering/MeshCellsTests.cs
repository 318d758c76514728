/*
 * Checks that MeshCells.Split divides a triangle list into cells without losing, repeating or
 * reordering triangles. Street generates a grid of separate sloping quads, and the test walks the
 * returned cells, matching each index triple to its place in the input. It also measures how far
 * the triangle centres in a cell spread over x and z.
 */
using System.Numerics;

namespace Tidelark.Engine.Tests.Rendering;

public class MeshCellsTests
{
    /// <summary>A strip of quads along z, 1 wide, from z = 0 to z = length, spread over x by columns.</summary>
    static (Vector3[] positions, int[] triangles) Street(int columns, int rows)
    {
        var pos = new List<Vector3>();
        var tris = new List<int>();
        for (int cx = 0; cx < columns; cx++)
            for (int r = 0; r < rows; r++)
            {
                // Each quad gets four vertices of its own, so no two triangles share an index
                // triple and a triple identifies its triangle.
                int v = pos.Count;
                // Columns start at x = −20 and stand 7 apart, so cells on the negative side are
                // tested too.
                float x = cx * 7f - 20f, z = r * 1.5f;
                pos.Add(new Vector3(x, 0, z)); pos.Add(new Vector3(x + 1, 0, z)); pos.Add(new Vector3(x + 1, 2, z + 1)); pos.Add(new Vector3(x, 2, z + 1));
                tris.AddRange(new[] { v, v + 1, v + 2, v, v + 2, v + 3 });
            }
        return (pos.ToArray(), tris.ToArray());
    }

    [Theory]
    [InlineData(1, 10, 16f)]
    [InlineData(7, 40, 16f)]
    [InlineData(7, 40, 5f)]
    [InlineData(3, 5, 0f)]
    public void Every_triangle_lands_in_exactly_one_cell_in_its_old_order_and_cells_stay_small(int columns, int rows, float cellSize)
    {
        var (pos, tris) = Street(columns, rows);
        var cells = MeshCells.Split(pos, tris, cellSize);
        var seen = new List<(int, int, int)>();
        foreach (var cell in cells)
        {
            Assert.NotEmpty(cell);
            Assert.Equal(0, cell.Length % 3);
            int lastOriginal = -1;
            float minX = float.MaxValue, maxX = float.MinValue, minZ = float.MaxValue, maxZ = float.MinValue;
            for (int t = 0; t < cell.Length; t += 3)
            {
                var key = (cell[t], cell[t + 1], cell[t + 2]);
                // This finds the triangle's position in the input; the positions must rise within
                // a cell.
                int original = Enumerable.Range(0, tris.Length / 3).First(i => (tris[i * 3], tris[i * 3 + 1], tris[i * 3 + 2]) == key);
                Assert.True(original > lastOriginal, "triangles keep their order inside a cell");
                lastOriginal = original;
                seen.Add(key);
                // The limit applies to triangle centres, so corners may stick out beyond the cell
                // size.
                var c = (pos[cell[t]] + pos[cell[t + 1]] + pos[cell[t + 2]]) / 3f;
                minX = MathF.Min(minX, c.X); maxX = MathF.Max(maxX, c.X); minZ = MathF.Min(minZ, c.Z); maxZ = MathF.Max(maxZ, c.Z);
            }
            if (cellSize > 0f)
            {
                Assert.True(maxX - minX <= cellSize, "a cell spans no more than its size across");
                Assert.True(maxZ - minZ <= cellSize, "a cell spans no more than its size along");
            }
        }
        // Nothing lost, nothing twice.
        Assert.Equal(tris.Length / 3, seen.Count);
        Assert.Equal(seen.Count, seen.Distinct().Count());
        // A size of 0 means no splitting. Otherwise more than one cell is demanded only when the
        // columns are wide enough: 7 · 7 = 49 exceeds 16, while a single column at 7 does not.
        if (cellSize <= 0f) Assert.Single(cells);
        else if (columns * 7 > cellSize) Assert.True(cells.Count > 1);
    }
}
