/*
 * Checks Transform placement, rotation, parenting and name lookup, together with the Euler
 * conversions they are compared against. Near, SameRotation and AnglesNear compare with tolerances
 * suited to points, quaternions and wrapped angles. Tests that build objects begin with
 * World.Reset, because lookups and root lists work on one shared world. They then write through
 * one property or method and read the result back through others, so local and world values have
 * to agree.
 */
using System.Numerics;
using Tidelark.Engine;

namespace Tidelark.Engine.Tests.Core;

public sealed class TransformTests
{
    /// <summary>
    /// The tolerance is a distance in units, not a per-component limit, so errors on several axes
    /// add up.
    /// </summary>
    static void Near(Vector3 expected, Vector3 actual, float tolerance = 1e-4f)
    {
        Assert.True(Vector3.Distance(expected, actual) <= tolerance, $"expected {expected}, got {actual}");
    }

    static void SameRotation(Quaternion expected, Quaternion actual, float tolerance = 1e-4f)
    {
        // q and -q are the same rotation.
        float dot = MathF.Abs(Quaternion.Dot(Quaternion.Normalize(expected), Quaternion.Normalize(actual)));
        // For unit quaternions the dot product is the cosine of half the angle between them, so a
        // value near 1 means nearly equal rotations.
        Assert.True(dot >= 1f - tolerance, $"rotations differ: {expected} vs {actual} (|dot| {dot})");
    }

    /// <summary>
    /// Compares along the shorter way round the circle, so 359.999 and 0 count as close. A plain
    /// subtraction would report almost 360 degrees.
    /// </summary>
    static void AnglesNear(Vector3 expected, Vector3 actual)
    {
        foreach (var (e, a) in new[] { (expected.X, actual.X), (expected.Y, actual.Y), (expected.Z, actual.Z) })
            Assert.True(MathF.Abs(Mathf.DeltaAngle(e, a)) < 1e-2f, $"expected {expected}, got {actual}");
    }

    [Theory]
    [InlineData(-30f, 0f, 0f, 330f, 0f, 0f)]
    [InlineData(0f, -90f, 0f, 0f, 270f, 0f)]
    [InlineData(0f, 0f, -45f, 0f, 0f, 315f)]
    [InlineData(0f, 765f, 0f, 0f, 45f, 0f)]
    [InlineData(0f, 0f, 400f, 0f, 0f, 40f)]
    [InlineData(370f, 0f, 0f, 10f, 0f, 0f)]
    [InlineData(-360f, -720f, 360f, 0f, 0f, 0f)]
    [InlineData(10f, -20f, -30f, 10f, 340f, 330f)]
    [InlineData(-80f, 190f, -170f, 280f, 190f, 190f)]
    [InlineData(0f, -1e-5f, 0f, 0f, 0f, 0f)]
    public void Euler_angles_read_back_in_0_to_360(float x, float y, float z, float ex, float ey, float ez)
    {
        World.Reset();
        var t = new GameObject("t").transform;

        t.localEulerAngles = new Vector3(x, y, z);

        var read = t.localEulerAngles;
        // AnglesNear alone would accept 360 for 0, so the half-open range is checked separately.
        // The row with -1e-5 is the hard one: adding 360 to it in float rounds to exactly 360,
        // which is out of range.
        foreach (var v in new[] { read.X, read.Y, read.Z }) Assert.True(v >= 0f && v < 360f, $"{read} leaves [0, 360)");
        AnglesNear(new Vector3(ex, ey, ez), read);
    }

    // Near and at gimbal lock the angles themselves may change, the rotation may not.
    [Theory]
    [InlineData(0f, 0f, 0f)]
    [InlineData(45f, 200f, -170f)]
    [InlineData(-45f, -45f, -45f)]
    [InlineData(89.9f, 30f, 40f)]
    [InlineData(90f, 30f, 0f)]
    [InlineData(90f, 30f, 40f)]
    [InlineData(-90f, 10f, 20f)]
    [InlineData(270f, 0f, 15f)]
    [InlineData(-89.99f, 123f, 321f)]
    [InlineData(180f, 0f, 0f)]
    [InlineData(135f, 60f, 10f)]
    public void Euler_angles_round_trip_through_rotations(float x, float y, float z)
    {
        var q = Euler.FromEuler(x, y, z);
        var back = Euler.ToEuler(q);
        // Compares rotations rather than angles, since at pitch 90 yaw and roll turn about the
        // same axis and many angle pairs describe one rotation.
        SameRotation(q, Euler.FromEuler(back), 1e-5f);
        // Two rotated axes fix the whole rotation: forward alone would miss a wrong roll, so up is
        // compared as well.
        Near(Vector3.Transform(Vector3.UnitZ, q), Vector3.Transform(Vector3.UnitZ, Euler.FromEuler(back)), 1e-3f);
        Near(Vector3.Transform(Vector3.UnitY, q), Vector3.Transform(Vector3.UnitY, Euler.FromEuler(back)), 1e-3f);
    }

    // The game frame: +x right, +y up, +z ahead. Yaw turns ahead to the right, pitch 90 looks down.
    [Theory]
    [InlineData(1f, 0f, 0f, 0f, 90f, 0f)]
    [InlineData(-1f, 0f, 0f, 0f, 270f, 0f)]
    [InlineData(0f, 0f, -1f, 0f, 180f, 0f)]
    [InlineData(0f, -1f, 1f, 45f, 0f, 0f)]
    [InlineData(0f, 1f, 1f, 315f, 0f, 0f)]
    public void LookAt_agrees_with_the_euler_convention(float dx, float dy, float dz, float ex, float ey, float ez)
    {
        World.Reset();
        var t = new GameObject("eye").transform;
        t.position = new Vector3(2, 1, -3);

        // The target is an offset from the eye's own position, so the expected angles depend on
        // the direction alone and not on where the eye stands.
        t.LookAt(t.position + new Vector3(dx, dy, dz));

        AnglesNear(new Vector3(ex, ey, ez), t.eulerAngles);
    }

    [Theory]
    [InlineData(5f, 0f, 10f)]
    [InlineData(-3f, 4f, -2f)]
    [InlineData(0f, -6f, 0.5f)]
    [InlineData(0.1f, 20f, 0f)]
    public void LookAt_points_forward_at_the_target_even_under_a_rotated_parent(float x, float y, float z)
    {
        World.Reset();
        var parent = new GameObject("rig").transform;
        parent.position = new Vector3(1, 2, 3);
        // The parent is pitched, yawed and rolled, so writing the world-space look rotation
        // straight into the local one would point the eye elsewhere.
        parent.rotation = Euler.FromEuler(20, 70, -15);
        var eye = new GameObject("eye", parent).transform;
        eye.localPosition = new Vector3(0.5f, 0, 1);
        var target = new Vector3(x, y, z);

        eye.LookAt(target);

        // eye.position is the world position, which already includes the parent's placement of the
        // local offset.
        Near(Vector3.Normalize(target - eye.position), eye.forward);
        Assert.True(eye.up.Y >= 0f, "the eye stays upright");
        // A level right axis means no roll about the view direction, even though the parent itself
        // is rolled by -15 degrees.
        Assert.True(MathF.Abs(eye.right.Y) < 1e-4f, "no roll");
    }

    /// <summary>
    /// Both candidate parents have their own position, rotation and scale, so skipping any of the
    /// three in a conversion shows up. The scales are uniform because a rotated, unevenly scaled
    /// parent would shear its child, and no child scale could then keep the world shape exactly.
    /// </summary>
    static (Transform parent, Transform other, Transform child) Rig()
    {
        var parent = new GameObject("parent").transform;
        parent.position = new Vector3(1, 2, 3);
        parent.rotation = Euler.FromEuler(0, 90, 0);
        parent.localScale = new Vector3(2, 2, 2);
        var other = new GameObject("other").transform;
        other.position = new Vector3(-4, 0, 7);
        other.rotation = Euler.FromEuler(30, 0, 10);
        other.localScale = new Vector3(0.5f, 0.5f, 0.5f);
        var child = new GameObject("child").transform;
        child.position = new Vector3(5, 0, 0);
        child.rotation = Euler.FromEuler(0, 45, 0);
        return (parent, other, child);
    }

    // from/to: which parent the child starts under and is moved to ("-" is none).
    [Theory]
    [InlineData("-", "parent", true)]
    [InlineData("-", "parent", false)]
    [InlineData("parent", "other", true)]
    [InlineData("parent", "other", false)]
    [InlineData("parent", "-", true)]
    [InlineData("parent", "-", false)]
    public void SetParent_keeps_world_or_local_placement_as_asked(string from, string to, bool worldPositionStays)
    {
        World.Reset();
        var (parent, other, child) = Rig();
        // Anything other than the two names, such as "-", gives null, which stands for the top
        // level.
        Transform? Pick(string n) => n switch { "parent" => parent, "other" => other, _ => null };
        // The setup move keeps the world placement, so the child starts at the same world pose in
        // every row.
        child.SetParent(Pick(from), true);
        // Both snapshots are taken after the setup move; only the move under test lies between
        // them and the assertions.
        var (wp, wr, ws) = (child.position, child.rotation, child.lossyScale);
        var (lp, lr, ls) = (child.localPosition, child.localRotation, child.localScale);

        var dest = Pick(to);
        child.SetParent(dest, worldPositionStays);

        Assert.Same(dest, child.parent);
        if (worldPositionStays)
        {
            Near(wp, child.position);
            SameRotation(wr, child.rotation);
            Near(ws, child.lossyScale);
        }
        else
        {
            Near(lp, child.localPosition);
            SameRotation(lr, child.localRotation);
            Near(ls, child.localScale);
            // With kept local values the world position must follow the new parent. From the top
            // level to parent, local (5, 0, 0) is scaled to (10, 0, 0), turned by the yaw to (0,
            // 0, -10) and shifted to (1, 2, -7).
            Near(dest == null ? lp : dest.TransformPoint(lp), child.position);
        }
        // The root list must agree with the parent link: the child is listed exactly when it has
        // no parent.
        Assert.Equal(dest == null, World.Roots.Contains(child.gameObject));
    }

    [Theory]
    [InlineData("a", "a")]
    [InlineData("d", "d")]
    [InlineData("a/b", "b")]
    [InlineData("a/b/c", "c")]
    [InlineData("b", null)]          // a grandchild is not a child
    [InlineData("x", null)]
    [InlineData("a/x", null)]
    [InlineData("a/b/c/d", null)]
    [InlineData("", null)]
    [InlineData("a/", null)]
    public void Find_walks_child_names_and_paths(string path, string? expected)
    {
        World.Reset();
        var root = new GameObject("root");
        var a = root.CreateChild("a");
        // CreateChild returns the new child, so c ends up under b and not beside it.
        a.CreateChild("b").CreateChild("c");
        root.CreateChild("d");

        var hit = root.transform.Find(path);

        Assert.Equal(expected, hit?.gameObject.name);
        // The world-wide search must reach the same object once the root's name is put in front of
        // the path.
        if (expected != null)
            Assert.Same(hit!.gameObject, GameObject.Find("root/" + path));
    }

    [Fact]
    public void GameObject_Find_searches_the_active_tree()
    {
        World.Reset();
        var root = new GameObject("root");
        var c = root.CreateChild("a").CreateChild("c");
        root.CreateChild("hidden").SetActive(false);

        // A bare name reaches a grandchild here, whereas Transform.Find looks only at direct
        // children for a single name.
        Assert.Same(c, GameObject.Find("c"));
        // The object exists but is inactive, so the search passes over it.
        Assert.Null(GameObject.Find("hidden"));
        Assert.Null(GameObject.Find("missing"));
        Assert.Null(GameObject.Find("root/missing"));
    }

    [Theory]
    [InlineData(0f, 0f, 0f)]
    [InlineData(1f, 2f, 3f)]
    [InlineData(-7.5f, 0.25f, 100f)]
    public void TransformPoint_composes_the_chain_and_InverseTransformPoint_undoes_it(float x, float y, float z)
    {
        World.Reset();
        var root = new GameObject("root").transform;
        root.localPosition = new Vector3(10, -2, 5);
        root.localRotation = Euler.FromEuler(15, 40, -25);
        root.localScale = new Vector3(2, 1, 3);
        var mid = new GameObject("mid", root).transform;
        mid.localPosition = new Vector3(0, 4, -1);
        mid.localRotation = Euler.FromEuler(-60, 10, 5);
        mid.localScale = new Vector3(0.5f, 1.5f, 1);
        var p = new Vector3(x, y, z);

        // One level of the chain worked out by hand: scale first, then rotate, then translate.
        // Another order gives other points as soon as scale or rotation is not neutral.
        static Vector3 Local(Transform t, Vector3 v) => t.localPosition + Vector3.Transform(v * t.localScale, t.localRotation);
        // Goes from the inside out. For p = (0, 0, 0), mid gives (0, 4, -1), root's scale makes
        // that (0, 4, -3), and then root's rotation and offset apply.
        var expected = Local(root, Local(mid, p));

        Near(expected, mid.TransformPoint(p), 1e-3f);
        Near(p, mid.InverseTransformPoint(mid.TransformPoint(p)), 1e-3f);
        // Carrying the point through mid by hand and through root by TransformPoint must match
        // doing both levels at once.
        Near(mid.TransformPoint(p), root.TransformPoint(mid.localPosition + Vector3.Transform(p * mid.localScale, mid.localRotation)), 1e-3f);
    }

    public static TheoryData<string, float> BadWrites => new()
    {
        { "position", float.NaN },
        { "position", float.PositiveInfinity },
        { "localPosition", float.NaN },
        { "localPosition", float.NegativeInfinity },
        { "Translate", float.NaN },
        { "localScale", float.NaN },
        { "rotation", float.NaN },
        { "move under a zero-scale parent", 0f },
    };

    [Theory]
    [MemberData(nameof(BadWrites))]
    public void Non_finite_writes_are_ignored_and_never_spread(string what, float bad)
    {
        World.Reset();
        using var lines = new LogLines();
        var holder = new GameObject("holder").transform;
        holder.position = new Vector3(1, 1, 1);
        var t = new GameObject("t", holder).transform;
        t.position = new Vector3(1, 2, 3);
        // The child shows whether a bad value written to t spreads down the hierarchy.
        var kid = new GameObject("kid", t).transform;
        kid.localPosition = new Vector3(0, 1, 0);
        var shrunk = new GameObject("shrunk").transform;
        // A scale of zero has no inverse, so working out a local placement that keeps the world
        // one would divide by zero.
        shrunk.localScale = Vector3.Zero;
        var before = t.position;

        switch (what)
        {
            case "position": t.position = new Vector3(bad, 0, 0); break;
            case "localPosition": t.localPosition = new Vector3(0, bad, 0); break;
            case "Translate": t.Translate(new Vector3(0, 0, bad)); break;
            case "localScale": t.localScale = new Vector3(bad, 1, 1); break;
            case "rotation": t.rotation = new Quaternion(bad, 0, 0, 1); break;
            // The bad value here arises from the move itself, so this row does not use the number
            // passed in.
            case "move under a zero-scale parent": t.SetParent(shrunk, true); break;
        }

        foreach (var v in new[] { t.position, t.localPosition, t.lossyScale, kid.position, kid.TransformPoint(Vector3.One) })
            Assert.True(Mathf.IsFinite(v), $"{what} left {v}");
        var q = t.rotation;
        // One NaN or infinite component makes the whole sum non-finite, so a single check covers
        // all four.
        Assert.True(float.IsFinite(q.X + q.Y + q.Z + q.W));
        // A rejected write must leave the old position in place. The zero-scale case is exempt
        // because such a parent collapses every local position onto its own, so the old one cannot
        // be kept.
        if (what != "move under a zero-scale parent") Near(before, t.position);
    }
}
