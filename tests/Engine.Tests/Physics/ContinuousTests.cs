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
}
