/*
 * Checks raycasts and sphere overlaps against colliders of each shape. The tests place colliders
 * and query them at once without stepping the simulation, so the answers must come from the
 * current transforms, layers and enabled states. Put builds a named collider at a position, and
 * Hit reduces a filtered raycast to the collider it found, or null.
 */
using System.Numerics;
using Tidelark.Engine;
using Phys = Tidelark.Engine.Physics;

namespace Tidelark.Engine.Tests.Physics;

public sealed class QueryTests
{
    static T Put<T>(string name, Vector3 position) where T : Collider, new()
    {
        var go = new GameObject(name);
        go.transform.position = position;
        return go.AddComponent<T>();
    }

    [Fact]
    public void A_ray_skips_the_colliders_around_its_origin_and_returns_the_nearest_other()
    {
        World.Reset();
        // The room reaches 2 units each way and the bubble spans z -0.5 to 1.5, so both contain
        // the ray's origin and must be skipped.
        var room = Put<BoxCollider>("room", Vector3.Zero);
        room.size = new Vector3(4f, 4f, 4f);
        var bubble = Put<SphereCollider>("bubble", new Vector3(0f, 0f, 0.5f));
        bubble.radius = 1f;
        // Created before the nearer box, so returning hits in creation order would fail the test.
        var far = Put<SphereCollider>("far", new Vector3(0f, 0f, 20f));
        var near = Put<BoxCollider>("near", new Vector3(0f, 0f, 10f));
        near.size = new Vector3(2f, 2f, 2f);

        // The direction has length 3, yet the distance below is 9 world units, from the origin to
        // the box face at 10 - 1. Distance must not scale with the direction's length.
        Assert.True(Phys.Raycast(Vector3.Zero, Vector3.UnitZ * 3f, out var hit));

        Assert.Same(near, hit.collider);
        Assert.Equal(9f, hit.distance, 4);
        Assert.Equal(new Vector3(0f, 0f, 9f), hit.point);
        Assert.Equal(-Vector3.UnitZ, hit.normal);
        Assert.Same(near.transform, hit.transform);

        var all = Phys.RaycastAll(Vector3.Zero, Vector3.UnitZ);
        // The order matters here: nearest first, with the two enclosing colliders left out.
        Assert.Equal(new Collider[] { near, far }, all.Select(h => h.collider).ToArray());
        Assert.False(Phys.Raycast(Vector3.Zero, Vector3.UnitZ, 8.5f));
    }

    /// <summary>
    /// Shapes sit at the origin, so a distance is 10 minus the surface's reach along the ray. The
    /// turned box has a corner at x -0.707; at z 0.2 its face is at -0.507, giving 9.493. The
    /// scaled sphere reaches 0.5 * 3 = 1.5 along z, giving 8.5.
    /// </summary>
    public static TheoryData<string, Vector3, Vector3, float, Vector3> Rays => new()
    {
        // name, origin, direction, expected distance, expected normal
        { "sphere", new Vector3(0f, 10f, 0f), -Vector3.UnitY, 9.5f, Vector3.UnitY },
        { "box", new Vector3(-10f, 0f, 0f), Vector3.UnitX, 9.5f, -Vector3.UnitX },
        { "box turned 45", new Vector3(-10f, 0f, 0.2f), Vector3.UnitX, 10f - MathF.Sqrt(0.5f) + 0.2f, Vector3.Normalize(new Vector3(-1f, 0f, 1f)) },
        { "capsule side", new Vector3(-10f, 0.25f, 0f), Vector3.UnitX, 9.5f, -Vector3.UnitX },
        { "capsule cap", new Vector3(0f, 10f, 0f), -Vector3.UnitY, 9f, Vector3.UnitY },
        { "scaled sphere", new Vector3(0f, 0f, -10f), Vector3.UnitZ, 8.5f, -Vector3.UnitZ },
    };

    [Theory]
    [MemberData(nameof(Rays))]
    public void Rays_meet_each_shape_where_its_surface_is(string shape, Vector3 origin, Vector3 direction, float distance, Vector3 normal)
    {
        World.Reset();
        var go = new GameObject(shape);
        switch (shape)
        {
            case "sphere": go.AddComponent<SphereCollider>(); break;
            case "box": go.AddComponent<BoxCollider>(); break;
            case "box turned 45": go.AddComponent<BoxCollider>(); go.transform.rotation = Euler.FromEuler(0f, 45f, 0f); break;
            case "scaled sphere": go.AddComponent<SphereCollider>(); go.transform.localScale = new Vector3(1f, 2f, 3f); break;
            // Serves both capsule rows. A misspelt name in Rays would also land here and be tested
            // as a capsule.
            default: go.AddComponent<CapsuleCollider>(); break;
        }

        Assert.True(Phys.Raycast(origin, direction, out var hit));
        Assert.Equal(distance, hit.distance, 3);
        Assert.True(Vector3.Distance(normal, hit.normal) < 1e-3f, $"normal {hit.normal}");
        // Holds only because the directions in Rays have unit length.
        Assert.True(Vector3.Distance(origin + direction * distance, hit.point) < 1e-3f);
    }

    [Fact]
    public void Queries_follow_filters_and_see_what_update_moved()
    {
        World.Reset();
        Phys.SetLayerName(9, "Coins");
        // The coin stands in front of the wall on the same ray, so getting the wall back means the
        // coin was filtered out.
        var coin = Put<SphereCollider>("coin", new Vector3(0f, 0f, 5f));
        coin.isTrigger = true;
        coin.gameObject.layer = 9;
        var wall = Put<BoxCollider>("wall", new Vector3(0f, 0f, 10f));
        var o = Vector3.Zero;
        var z = Vector3.UnitZ;

        Assert.Same(coin, Hit(o, z, Phys.AllLayers, QueryTriggerInteraction.UseGlobal));
        Assert.Same(wall, Hit(o, z, Phys.AllLayers, QueryTriggerInteraction.Ignore));
        Assert.Same(wall, Hit(o, z, ~LayerMask.GetMask("Coins"), QueryTriggerInteraction.UseGlobal));
        Phys.queriesHitTriggers = false;
        Assert.Same(wall, Hit(o, z, Phys.AllLayers, QueryTriggerInteraction.UseGlobal));
        // Collide overrides the global switch, which is still off here.
        Assert.Same(coin, Hit(o, z, Phys.AllLayers, QueryTriggerInteraction.Collide));
        // Switched back on because the checks below use UseGlobal and need the coin to be hittable
        // again.
        Phys.queriesHitTriggers = true;

        coin.enabled = false;
        Assert.Same(wall, Hit(o, z, Phys.AllLayers, QueryTriggerInteraction.UseGlobal));
        coin.enabled = true;
        coin.gameObject.SetActive(false);
        Assert.Same(wall, Hit(o, z, Phys.AllLayers, QueryTriggerInteraction.UseGlobal));
        coin.gameObject.SetActive(true);

        // Moved without a physics step in between: the query still sees the new place.
        wall.transform.position = new Vector3(0f, 0f, 3f);
        // The wall's face is now at z 2.5, ahead of the coin's at 4.5.
        Assert.Same(wall, Hit(o, z, Phys.AllLayers, QueryTriggerInteraction.UseGlobal));
    }

    static Collider? Hit(Vector3 o, Vector3 d, int mask, QueryTriggerInteraction q) =>
        Phys.Raycast(o, d, out var h, float.PositiveInfinity, mask, q) ? h.collider : null;

    /// <summary>
    /// The box reaches 0.5 from the origin and the ball spans x 3.5 to 4.5. For the centre (1.2,
    /// 1.2, 0) the nearest box corner is 0.7 * sqrt(2) = 0.99 away, just beyond the radius of 0.9.
    /// </summary>
    public static TheoryData<Vector3, float, string[]> Spheres => new()
    {
        { new Vector3(0f, 0f, 0f), 0.1f, new[] { "box" } },
        { new Vector3(0f, 1.5f, 0f), 1f, new[] { "box" } },          // touching the top face
        { new Vector3(0f, 1.6f, 0f), 1f, Array.Empty<string>() },
        { new Vector3(2.25f, 0f, 0f), 1.8f, new[] { "box", "ball" } },
        { new Vector3(1.2f, 1.2f, 0f), 0.9f, Array.Empty<string>() }, // bounds overlap, the corner is just out of reach
        { new Vector3(3f, 6f, 0f), 0.6f, new[] { "pole" } },
    };

    [Theory]
    [MemberData(nameof(Spheres))]
    public void Overlap_and_check_sphere_agree_on_what_they_touch(Vector3 center, float radius, string[] expected)
    {
        World.Reset();
        Put<BoxCollider>("box", Vector3.Zero);
        Put<SphereCollider>("ball", new Vector3(4f, 0f, 0f)).radius = 0.5f;
        var pole = Put<CapsuleCollider>("pole", new Vector3(3f, 4f, 0f));
        // Direction 0 lies along x, and the quarter turn about z stands the pole upright from y
        // 2.5 to 5.5. The last row reaches down to 5.4 and touches it only if both settings are
        // applied.
        pole.direction = 0;
        pole.height = 3f;
        pole.radius = 0.25f;
        pole.transform.rotation = Euler.FromEuler(0f, 0f, 90f);

        // Sorted by name so that the order in which the query finds colliders does not matter.
        var names = Phys.OverlapSphere(center, radius).Select(c => c.name).OrderBy(n => n).ToArray();
        // One slot on purpose: where two colliders match, the count must stop at the buffer's
        // length.
        var buffer = new Collider[1];
        int n = Phys.OverlapSphereNonAlloc(center, radius, buffer);

        Assert.Equal(expected.OrderBy(x => x).ToArray(), names);
        Assert.Equal(Math.Min(1, expected.Length), n);
        Assert.Equal(expected.Length > 0, Phys.CheckSphere(center, radius));
    }
}
