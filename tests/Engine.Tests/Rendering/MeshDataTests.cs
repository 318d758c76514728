/*
 * Checks the mesh data rules: which geometry `SetData` refuses, what a draw-only mesh still knows
 * once its arrays are gone, and how `MeshPartition.Split` cuts a large index list. The first two
 * tests build a box with `MeshBuilder` and then drive the mesh through its calls, comparing
 * `version`, counts and bounds before and after. The split test needs no mesh: it makes raw
 * indices and maps each part back to them.
 */
using System.Numerics;
using Tidelark.Engine;
using Tidelark.Engine.Tests.AnimationTests;

namespace Tidelark.Engine.Tests.Rendering;

public class MeshDataTests
{
    static readonly Color White = new(1f, 1f, 1f, 1f);

    [Fact]
    public void Bad_geometry_is_refused_and_leaves_the_mesh_as_it_was()
    {
        var b = new MeshBuilder();
        b.AddBox(Vector3.Zero, Vector3.One, White);
        var mesh = b.ToMesh("crate");
        // Taken after the box is built, so that a refused call shows as an unchanged number and an
        // accepted one as exactly one more.
        int version = mesh.version;
        var v = new[] { Vector3.Zero, Vector3.UnitX, Vector3.UnitY };
        var n = new[] { Vector3.UnitZ, Vector3.UnitZ, Vector3.UnitZ };
        var c = new[] { White, White, White };
        // Each case spoils one thing and keeps the rest valid. With three vertices the highest
        // legal index is 2, so 3 is the first one out of range.
        var cases = new (string what, Vector3[] v, Vector3[] n, Color[] c, int[] i)[]
        {
            ("short normals", v, n[..2], c, new[] { 0, 1, 2 }),
            ("short colours", v, n, c[..1], new[] { 0, 1, 2 }),
            ("index out of range", v, n, c, new[] { 0, 1, 3 }),
            ("negative index", v, n, c, new[] { 0, -1, 2 }),
            ("partial triangle", v, n, c, new[] { 0, 1 }),
        };
        foreach (var (what, cv, cn, cc, ci) in cases)
        {
            Assert.False(mesh.SetData(cv, cn, cc, ci), what);
            // The box has 24 vertices, four for each of its six faces, against the 3 in the
            // refused data. A partly applied call would show here.
            Assert.Equal(24, mesh.vertexCount);
            Assert.Equal(version, mesh.version);
        }
        Assert.True(mesh.SetData(v, n, c, new[] { 0, 1, 2 }));
        Assert.Equal(version + 1, mesh.version);
        Assert.Equal(Vector3.Zero, mesh.bounds.min);
        // The bounds shrink to the new triangle: corners (0,0,0), (1,0,0) and (0,1,0) give a
        // maximum of (1,1,0), with nothing left of the box.
        Assert.Equal(new Vector3(1f, 1f, 0f), mesh.bounds.max);
    }

    [Fact]
    public void A_draw_only_mesh_lets_its_arrays_go_after_upload_but_keeps_counts_and_bounds()
    {
        var b = new MeshBuilder();
        b.AddBox(Vector3.Zero, Vector3.One, White);
        var kept = b.ToMesh("kept");
        var drawn = b.ToMesh("drawn");
        drawn.MarkNoLongerReadable();
        Assert.Equal(24, drawn.vertices.Length); // nothing goes before the upload (headless never uploads)
        var bounds = drawn.bounds;
        // Both meshes get the same call, so the mark made on `drawn` is the only reason for its
        // arrays to go.
        kept.Uploaded();
        drawn.Uploaded();
        Assert.True(kept.isReadable);
        Assert.Equal(24, kept.vertices.Length);
        Assert.False(drawn.isReadable);
        // Reading what was let go is a fault in the reader: it fails loudly instead of seeing an empty mesh.
        foreach (var read in new Func<object?>[] { () => drawn.vertices, () => drawn.normals, () => drawn.colors, () => drawn.uv, () => drawn.triangles })
            Assert.Contains("drawn", Assert.Throws<InvalidOperationException>(read).Message);
        Assert.Equal((24, 12), (drawn.vertexCount, drawn.triangleCount));
        Assert.Equal(bounds, drawn.bounds);

        using (var log = new LogCapture())
        {
            int version = drawn.version;
            drawn.MarkChanged(); // no data to upload again: refused, not an empty upload
            Assert.Equal(version, drawn.version);
            Assert.Equal(bounds, drawn.bounds);
            var into = new MeshBuilder();
            into.Merge(drawn);
            Assert.Equal(0, into.vertexCount);
            // Two calls were refused, `MarkChanged` and `Merge`, and two warnings name the mesh.
            Assert.Equal(2, log.Count(Log.Level.Warning, "drawn"));
        }

        var v = new[] { Vector3.Zero, Vector3.UnitX, Vector3.UnitY };
        var n = new[] { Vector3.UnitZ, Vector3.UnitZ, Vector3.UnitZ };
        // Fresh data makes the mesh readable again, so letting the arrays go is not final.
        Assert.True(drawn.SetData(v, n, new[] { White, White, White }, new[] { 0, 1, 2 }));
        Assert.True(drawn.isReadable);
        Assert.Equal((3, 1), (drawn.vertexCount, drawn.triangleCount));
    }

    [Theory]
    [InlineData(70000, 65535)]
    [InlineData(200000, 65535)]
    [InlineData(10, 4)]
    public void Splitting_for_16_bit_indices_keeps_every_triangle_in_order(int quads, int maxVertices)
    {
        // A strip of quads sharing edges, so parts must copy the shared vertices.
        int vertexCount = (quads + 1) * 2;
        var tris = new List<int>();
        for (int q = 0; q < quads; q++)
        {
            int a = q * 2;
            // Quad q uses vertices 2q to 2q + 3, and the next quad starts at 2q + 2, so neighbours
            // share two vertices.
            tris.AddRange(new[] { a, a + 1, a + 2, a + 1, a + 3, a + 2 });
        }
        var parts = MeshPartition.Split(tris.ToArray(), vertexCount, maxVertices);
        // A lower bound only, since shared vertices are copied. Ten quads have 22 vertices, so a
        // limit of 4 needs at least 6 parts.
        Assert.True(parts.Count >= (int)Math.Ceiling(vertexCount / (double)maxVertices));
        int k = 0;
        foreach (var (map, indices) in parts)
        {
            Assert.InRange(map.Length, 3, maxVertices);
            Assert.Equal(map.Length, map.Distinct().Count());
            // `k` runs on across the parts, so the local indices, read through each map, must give
            // back the whole list in its old order.
            foreach (int local in indices) Assert.Equal(tris[k++], map[local]);
        }
        Assert.Equal(tris.Count, k);
    }
}
