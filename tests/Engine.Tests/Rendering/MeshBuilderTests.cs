/*
 * Checks that MeshBuilder produces closed, outward-facing solids of the right size, also after
 * being transformed, mirrored or merged. Make builds a named shape and returns it with
 * independently computed bounds and volume, and the MeshChecks helpers then examine the finished
 * mesh. The placement tests build the same parts by two routes, passing a matrix to each call or
 * merging a finished part through it. The remaining tests look at index offsets, face colours,
 * omitted faces and repeatability.
 */
using System.Numerics;
using Tidelark.Engine;

namespace Tidelark.Engine.Tests.Rendering;

public class MeshBuilderTests
{
    static readonly Color Red = new(1f, 0f, 0f, 1f);

    /// <summary>
    /// Each name must match a case in Make, which throws for an unknown one.
    /// </summary>
    public static TheoryData<string> Shapes => new() { "box", "bevelled box", "sphere", "capsule", "cylinder", "cone", "frustum", "wedge", "L extrusion" };

    /// <summary>Each shape with its centre, the box it should fill, an expected volume and how close a polygon gets to it.</summary>
    static (Mesh mesh, Vector3 center, Vector3 min, Vector3 max, double volume, double tolerance, bool convex) Make(string shape)
    {
        var b = new MeshBuilder();
        // The centre is away from the origin and differs on each axis, so a shape that ignored it
        // or mixed up axes would miss its bounds.
        var c = new Vector3(1f, 2f, -3f);
        switch (shape)
        {
            case "box":
                b.AddBox(c, new Vector3(2f, 3f, 4f), Red);
                return (b.ToMesh(shape), c, c - new Vector3(1f, 1.5f, 2f), c + new Vector3(1f, 1.5f, 2f), 24, 1e-4, true);
            case "bevelled box":
                b.AddBox(c, new Vector3(2f, 3f, 4f), Red, 0.2f);
                // A bevel cuts corners without shrinking the box, so the bounds equal the plain
                // box's and only the volume drops.
                return (b.ToMesh(shape), c, c - new Vector3(1f, 1.5f, 2f), c + new Vector3(1f, 1.5f, 2f), ChamferedBoxVolume(1, 1.5, 2, 0.2), 1e-3, true);
            case "sphere":
                b.AddSphere(c, 1.5f, 16, 24, Red);
                // Flat facets enclose a little less than the true sphere, 4/3 · π · 1.5³, hence a
                // tolerance of 5 % where the box gets 0.01 %.
                return (b.ToMesh(shape), c, c - new Vector3(1.5f), c + new Vector3(1.5f), 4.0 / 3.0 * Math.PI * 3.375, 0.05, true);
            case "capsule":
                b.AddCapsule(c, 0.5f, 3f, 24, Red);
                // The height of 3 includes both caps, so the straight part is 3 − 2 · 0.5 = 2
                // long, and the two caps together add one sphere of radius 0.5.
                return (b.ToMesh(shape), c, c - new Vector3(0.5f, 1.5f, 0.5f), c + new Vector3(0.5f, 1.5f, 0.5f),
                    Math.PI * 0.25 * 2 + 4.0 / 3.0 * Math.PI * 0.125, 0.05, true);
            case "cylinder":
                b.AddCylinder(c, 1f, 2f, 32, Red, Vector3.UnitX);
                return (b.ToMesh(shape), c, c - new Vector3(1f, 1f, 1f), c + new Vector3(1f, 1f, 1f), Math.PI * 2, 0.03, true);
            case "cone":
                b.AddCone(c, 1f, 3f, 32, Red);
                // The given point is the centre of the base, not of the solid. The reference point
                // for the normals is therefore raised 0.75, a quarter of the height, to lie
                // inside.
                return (b.ToMesh(shape), c + new Vector3(0f, 0.75f, 0f), c - new Vector3(1f, 0f, 1f), c + new Vector3(1f, 3f, 1f), Math.PI, 0.03, true);
            case "frustum":
                b.AddFrustum(c, 1f, 0.5f, 2f, 32, Red, -Vector3.UnitZ);
                // The frustum runs from its base at c two units along −Z while the radius falls
                // from 1 to 0.5, so z spans −2 to 0 and the volume is about 3.67.
                return (b.ToMesh(shape), c - new Vector3(0f, 0f, 0.8f), c - new Vector3(1f, 1f, 2f), c + new Vector3(1f, 1f, 0f),
                    Math.PI * 2 / 3 * (1 + 0.5 + 0.25), 0.03, true);
            case "wedge":
                b.AddPrism(c, new Vector3(2f, 1f, 4f), Red);
                // The wedge fills half of its 2 × 1 × 4 box, hence 4. The reference point is
                // shifted down and towards +z from the box centre.
                return (b.ToMesh(shape), c + new Vector3(0f, -0.2f, 0.5f), c - new Vector3(1f, 0.5f, 2f), c + new Vector3(1f, 0.5f, 2f), 4, 1e-4, true);
            case "L extrusion":
            {
                // Concave, given clockwise on purpose: the builder must find the outside itself.
                var outline = new List<Vector2> { new(0, 0), new(0, 3), new(1, 3), new(1, 1), new(2, 1), new(2, 0) };
                b.AddExtrusion(outline, 0.5f, Red, null, Matrix4x4.CreateTranslation(c));
                // The L covers 3 + 1 = 4 units of area and is 0.5 deep, centred on z. It is marked
                // as not convex, which skips the check of normals against a centre.
                return (b.ToMesh(shape), c, c + new Vector3(0f, 0f, -0.25f), c + new Vector3(2f, 3f, 0.25f), 4 * 0.5, 1e-4, false);
            }
        }
        throw new ArgumentException(shape);
    }

    /// <summary>
    /// The chamfered box as half-spaces (faces, 45° edge cuts, corner cuts), integrated in
    /// columns: an account of the shape that owes nothing to how the builder lays it out.
    /// </summary>
    static double ChamferedBoxVolume(double hx, double hy, double hz, double b)
    {
        const int n = 1500;
        double dx = 2 * hx / n, dy = 2 * hy / n, sum = 0;
        for (int i = 0; i < n; i++)
        {
            // Columns are sampled at their midpoints, and Abs folds both halves together because
            // the box is symmetric.
            double x = Math.Abs(-hx + (i + 0.5) * dx);
            for (int j = 0; j < n; j++)
            {
                double y = Math.Abs(-hy + (j + 0.5) * dy);
                // This is the bevel along the vertical edges: a column beyond it misses the solid
                // altogether.
                if (x + y > hx + hy - b) continue;
                // The half height is set by the lowest plane above the column: top face, two edge
                // cuts or corner cut. For half sizes 1, 1.5, 2 and a bevel of 0.2, the column at x
                // = 0.9, y = 1.2 gets min(2, 1.9, 2.1, 2.0) = 1.9, counted twice for top and
                // bottom.
                double z = Math.Min(hz, Math.Min(hx + hz - b - x, Math.Min(hy + hz - b - y, hx + hy + hz - 2 * b - x - y)));
                if (z > 0) sum += 2 * z;
            }
        }
        return sum * dx * dy;
    }

    [Theory]
    [MemberData(nameof(Shapes))]
    public void Shapes_are_closed_face_outwards_and_fill_their_bounds(string shape)
    {
        var (mesh, center, min, max, volume, tolerance, convex) = Make(shape);
        Assert.True(mesh.triangleCount > 0);
        MeshChecks.NormalsAreUnit(mesh);
        MeshChecks.WindingMatchesNormals(mesh);
        MeshChecks.IsClosed(mesh);
        // On a concave shape a correct outward normal can still point towards the centre, so this
        // check is limited to convex ones.
        if (convex) MeshChecks.NormalsPointAwayFrom(mesh, center);
        // The volume is signed, so a mesh turned inside out gives a negative value and fails even
        // if its size is right.
        double v = MeshChecks.SignedVolume(mesh);
        Assert.True(Math.Abs(v - volume) <= volume * tolerance, $"{shape}: volume {v:0.####}, expected {volume:0.####}");
        Assert.True(Vector3.Distance(mesh.bounds.min, min) < 1e-3f, $"{shape}: min {mesh.bounds.min} vs {min}");
        Assert.True(Vector3.Distance(mesh.bounds.max, max) < 1e-3f, $"{shape}: max {mesh.bounds.max} vs {max}");
    }

    public static TheoryData<string> Placements => new() { "rotate+stretch", "mirror x", "mirror all" };

    /// <summary>
    /// The determinants are 1.5, −1 and, for the default arm "mirror all", −2. A negative one
    /// reverses triangle winding, which the builder has to undo.
    /// </summary>
    static Matrix4x4 Placement(string name) => name switch
    {
        "rotate+stretch" => Matrix4x4.CreateScale(1f, 3f, 0.5f) * Matrix4x4.CreateRotationY(0.7f) * Matrix4x4.CreateTranslation(4f, 0f, 2f),
        "mirror x" => Matrix4x4.CreateScale(-1f, 1f, 1f) * Matrix4x4.CreateTranslation(-2f, 1f, 0f),
        _ => Matrix4x4.CreateScale(-2f, -1f, -1f),
    };

    [Theory]
    [MemberData(nameof(Placements))]
    public void Placed_and_merged_parts_stay_outward_even_when_mirrored(string placement)
    {
        var m = Placement(placement);
        var direct = new MeshBuilder();
        direct.AddSphere(Vector3.Zero, 1f, 8, 12, Red, m);
        direct.AddBox(new Vector3(3f, 0f, 0f), Vector3.One, Red, 0.1f, m);

        var part = new MeshBuilder();
        part.AddSphere(Vector3.Zero, 1f, 8, 12, Red);
        part.AddBox(new Vector3(3f, 0f, 0f), Vector3.One, Red, 0.1f);
        var merged = new MeshBuilder();
        // The merged part was built without a matrix, so Merge alone must transform positions and
        // normals and correct the winding.
        merged.Merge(part, m);

        foreach (var mesh in new[] { direct.ToMesh("direct"), merged.ToMesh("merged") })
        {
            MeshChecks.NormalsAreUnit(mesh);
            MeshChecks.WindingMatchesNormals(mesh);
            MeshChecks.IsClosed(mesh);
            // Volume scales with |det|, and stays positive only if mirrored parts were turned back.
            double expected = Math.Abs(m.GetDeterminant()) * (MeshChecks.SignedVolume(part.ToMesh("p")));
            Assert.Equal(expected, MeshChecks.SignedVolume(mesh), 3);
        }
        // The sphere's placed centre is inside it: its normals point away from it.
        var sphere = new MeshBuilder();
        // The sphere is rebuilt alone because the box beside it has faces that point back towards
        // the sphere's centre.
        sphere.AddSphere(Vector3.Zero, 1f, 8, 12, Red, m);
        MeshChecks.NormalsPointAwayFrom(sphere.ToMesh("s"), Vector3.Transform(Vector3.Zero, m));
    }

    [Fact]
    public void Merge_appends_vertices_and_offsets_the_indices_of_the_merged_part()
    {
        var a = new MeshBuilder();
        a.AddBox(Vector3.Zero, Vector3.One, Red);
        var b = new MeshBuilder();
        b.AddCylinder(Vector3.Zero, 0.5f, 1f, 6, new Color(0f, 0f, 1f, 1f));
        var bm = b.ToMesh("b");
        // Merge grows the builder in place, so the counts are taken first; they mark where the
        // appended vertices and indices begin.
        int before = a.vertexCount, beforeIdx = a.indexCount;
        var shift = Matrix4x4.CreateTranslation(10f, 0f, 0f);
        a.Merge(b, shift);
        var mesh = a.ToMesh("ab");

        Assert.Equal(before + bm.vertexCount, mesh.vertexCount);
        // A translation mirrors nothing, so the triangles keep their index order and differ only
        // by the vertex offset.
        for (int i = 0; i < bm.triangles.Length; i++)
            Assert.Equal(bm.triangles[i] + before, mesh.triangles[beforeIdx + i]);
        for (int i = 0; i < bm.vertexCount; i++)
        {
            Assert.Equal(bm.vertices[i] + new Vector3(10f, 0f, 0f), mesh.vertices[before + i]);
            Assert.Equal(bm.colors[i], mesh.colors[before + i]);
        }
        // The bounds must cover both parts: the cylinder reaches 10 + 0.5 and the box starts at
        // −0.5.
        Assert.Equal(10.5f, mesh.bounds.max.X, 4);
        Assert.Equal(-0.5f, mesh.bounds.min.X, 4);
    }

    [Fact]
    public void Box_faces_take_their_own_colours_and_building_is_repeatable()
    {
        var top = new Color(1f, 1f, 1f, 1f); var sides = new Color(0.5f, 0.5f, 0.5f, 1f); var bottom = new Color(0f, 0f, 0f, 1f);
        Mesh Build()
        {
            var b = new MeshBuilder();
            b.AddBox(Vector3.Zero, new Vector3(2f, 2f, 2f), new BoxColors(top, sides, bottom), 0.2f);
            return b.ToMesh("box");
        }
        var m = Build();
        for (int i = 0; i < m.vertexCount; i++)
        {
            var n = m.normals[i];
            // The normal decides the colour, so bevels and corners tilted upwards count as top and
            // those tilted downwards as bottom. The 0.1 margin keeps rounding from misplacing the
            // sides.
            var expected = n.Y > 0.1f ? top : n.Y < -0.1f ? bottom : sides;
            Assert.Equal(expected, m.colors[i]);
        }
        // Faces left out take their bevels and corners with them, and only them.
        var open = new MeshBuilder();
        open.AddBox(Vector3.Zero, new Vector3(2f, 2f, 2f), new BoxColors(top, sides, bottom), 0.2f, null, BoxFaces.AllButBottom);
        var om = open.ToMesh("open");
        Assert.DoesNotContain(om.normals, n => n.Y < -0.1f);
        // The open box must hold exactly the vertices of the full box that do not face down, so
        // losing a side vertex would show as well.
        Assert.Equal(m.normals.Count(n => n.Y >= -0.1f), om.vertexCount);
        var again = Build();
        Assert.Equal(m.vertices, again.vertices);
        Assert.Equal(m.triangles, again.triangles);
    }
}
