using System.Numerics;

namespace Tidelark.Engine.Tests.Rendering;

public class MeshDetailTests
{
    // A 4 x 3 wall (two thick triangles), a 4 x 0.1 trim on top (two thin ones), a 2 x 2 sign
    // (thick again) and a degenerate triangle: thin by any measure.
    static readonly Vector3[] Positions =
    {
        new(0, 0, 0), new(4, 0, 0), new(4, 3, 0), new(0, 3, 0),
        new(0, 3, 0), new(4, 3, 0), new(4, 3.1f, 0), new(0, 3.1f, 0),
        new(5, 0, 0), new(7, 0, 0), new(7, 2, 0), new(5, 2, 0),
        new(9, 0, 0), new(9, 0, 0), new(9, 1, 0),
    };

    static readonly int[] Triangles = { 0, 2, 1, 0, 3, 2, 4, 6, 5, 4, 7, 6, 8, 10, 9, 8, 11, 10, 12, 13, 14 };

    [Theory]
    [InlineData(0.2f, 4)]   // the trim and the degenerate one go to the back
    [InlineData(0.05f, 6)]  // the trim is thick enough: only the degenerate one goes
    [InlineData(1.5f, 2)]   // only the wall's halves (2.4 over their diagonal; the sign's are 1.41)
    [InlineData(0f, 7)]     // no far form: nothing moves
    public void Thick_triangles_come_first_in_their_old_order_and_nothing_is_lost(float thin, int expectedThick)
    {
        var tris = (int[])Triangles.Clone();
        int thick = MeshDetail.CoarseFirst(tris, Positions, null, thin);

        Assert.Equal(expectedThick, thick);
        Assert.Equal(Sorted(Triangles), Sorted(tris));
        for (int t = 0; t < tris.Length / 3; t++)
        {
            float thickness = MeshDetail.Thickness(Positions[tris[t * 3]], Positions[tris[t * 3 + 1]], Positions[tris[t * 3 + 2]]);
            if (thin > 0f) Assert.Equal(t < thick, thickness >= thin);
        }
        AssertKeepsOrder(tris, 0, thick);
        AssertKeepsOrder(tris, thick, tris.Length / 3);
    }

    [Fact]
    public void Indices_are_read_through_the_vertex_map()
    {
        // Local indices 0..2 name the trim's vertices, 3..5 the wall's, through the map.
        int[] map = { 4, 6, 5, 0, 2, 1 };
        int[] local = { 0, 1, 2, 3, 4, 5 };
        int thick = MeshDetail.CoarseFirst(local, Positions, map, 0.2f);
        Assert.Equal(1, thick);
        Assert.Equal(new[] { 3, 4, 5, 0, 1, 2 }, local);
    }

    [Fact]
    public void Thickness_is_the_height_over_the_longest_side()
    {
        Assert.Equal(2.4f, MeshDetail.Thickness(new(0, 0, 0), new(4, 3, 0), new(4, 0, 0)), 4);
        Assert.Equal(0f, MeshDetail.Thickness(new(1, 1, 1), new(1, 1, 1), new(1, 1, 1)));
    }

    static (int, int, int)[] Sorted(int[] tris)
    {
        var list = new List<(int, int, int)>();
        for (int t = 0; t < tris.Length; t += 3) list.Add((tris[t], tris[t + 1], tris[t + 2]));
        list.Sort();
        return list.ToArray();
    }

    static void AssertKeepsOrder(int[] tris, int from, int to)
    {
        // A fixture triangle's first index grows with its old place (the two halves of a quad share it).
        var firsts = new List<int>();
        for (int t = from; t < to; t++) firsts.Add(Array.IndexOf(Triangles, tris[t * 3]));
        Assert.Equal(firsts.OrderBy(x => x), firsts);
    }
}
