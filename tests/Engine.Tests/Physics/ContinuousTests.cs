using System.Numerics;
using Tidelark.Engine;

namespace Tidelark.Engine.Tests.Physics;

public sealed class ContinuousTests
{
    public static TheoryData<Shape, float> FastFalls => new()
    {
        { Shape.Sphere, 300f },
        { Shape.Box, 300f },
        { Shape.Capsule, 300f },
        { Shape.Sphere, 2000f },
        { Shape.Box, 40f },
    };

    [Theory]
    [MemberData(nameof(FastFalls))]
    public void A_fast_fall_lands_on_thin_ground_instead_of_passing_through(Shape shape, float speed)
    {
        World.Reset();
        var ground = Scene.Ground(topY: 0.1f, thickness: 0.2f);
        var body = Scene.Body(shape, new Vector3(0f, 30f, 0f));
        body.velocity = new Vector3(0f, -speed, 0f);
        var log = body.gameObject.AddComponent<ContactCounter>();

        Scene.Steps(60);

        float rest = 0.1f + Scene.HalfHeight(shape);
        Assert.InRange(body.position.Y, rest - 0.02f, rest + 0.02f);
        Assert.InRange(body.velocity.Y, -1f, 0.01f);
        Assert.Equal(1, log.enter);
        Assert.Equal(0, log.exit);
        Assert.Same(ground, log.lastOther);
    }

    [Fact]
    public void A_fast_sideways_body_stops_at_a_thin_wall_and_keeps_sliding_along_it()
    {
        World.Reset();
        var wall = new GameObject("wall");
        wall.transform.position = new Vector3(10f, 0f, 0f);
        wall.AddComponent<BoxCollider>().size = new Vector3(0.2f, 20f, 200f);
        var body = Scene.Body(Shape.Sphere, Vector3.Zero);
        body.useGravity = false;
        body.velocity = new Vector3(300f, 0f, 10f);

        Scene.Steps(10);

        Assert.InRange(body.position.X, 9.9f - 0.5f - 0.02f, 9.9f - 0.5f + 0.001f);
        Assert.True(body.position.Z > 1.5f, $"the along-wall speed should survive the hit, z = {body.position.Z}");
        Assert.InRange(body.velocity.X, -0.01f, 0.01f);
    }
    public static TheoryData<Shape, float, float> SlamsOntoGroundAlreadyTouched => new()
    {
        // shape, how far the body already sits in the ground, speed of the slam
        { Shape.Sphere, 0.05f, 60f },
        { Shape.Capsule, 0.02f, 150f },
        { Shape.Capsule, 0.2f, 120f },
        { Shape.Box, 0.05f, 60f },
    };

    /// <summary>
    /// A body that already touches the ground (the ground moved into it, or it was set down a
    /// hair too low) and is then slammed downwards must still end on top of it: the overlap is
    /// no reason to let the rest of the step pass through.
    /// </summary>
    [Theory]
    [MemberData(nameof(SlamsOntoGroundAlreadyTouched))]
    public void A_slam_into_ground_the_body_already_touches_does_not_pass_through(Shape shape, float sunk, float speed)
    {
        World.Reset();
        Scene.Ground(topY: 0f, thickness: 0.8f);
        float rest = Scene.HalfHeight(shape);
        var body = Scene.Body(shape, new Vector3(0f, rest - sunk, 0f));
        body.velocity = new Vector3(0f, -speed, 0f);

        Scene.Steps(30);

        Assert.InRange(body.position.Y, rest - 0.02f, rest + 0.02f);
    }

    [Fact]
    public void A_slam_onto_a_slope_rising_under_the_body_lands_on_the_slope()
    {
        World.Reset();
        // A slab tilted 20 degrees, moved towards -z each frame so that its face rises under the
        // body the way a ramp on the moving track does.
        var slab = new GameObject("slope");
        slab.transform.rotation = Quaternion.CreateFromAxisAngle(Vector3.UnitX, -20f * MathF.PI / 180f);
        slab.AddComponent<BoxCollider>().size = new Vector3(10f, 0.8f, 40f);
        var body = Scene.Body(Shape.Sphere, new Vector3(0f, 3f, 0f));
        body.constraints = RigidbodyConstraints.FreezePositionX | RigidbodyConstraints.FreezePositionZ;

        float Surface() => SurfaceAt(slab.transform, 0f);
        for (int i = 0; i < 40; i++)
        {
            if (i == 20) body.velocity = new Vector3(0f, -60f, 0f);
            var p = slab.transform.position;
            slab.transform.position = new Vector3(p.X, p.Y, p.Z - 0.2f);
            Scene.Steps(1);
        }

        Assert.True(body.position.Y > Surface(), $"the body at y {body.position.Y} is under the slope's face at {Surface()}");
    }

    /// <summary>Height of the upper face of a slab 0.8 thick tilted about x, at world z.</summary>
    static float SurfaceAt(Transform slab, float z)
    {
        var up = Vector3.Transform(Vector3.UnitY, slab.rotation);
        var top = slab.position + up * 0.4f;
        // Points q on the face satisfy dot(q - top, up) = 0; with x free, solve for y at z.
        return top.Y - (z - top.Z) * up.Z / up.Y;
    }
}
