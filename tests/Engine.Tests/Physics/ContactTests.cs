/*
 * Checks which contact callbacks bodies and colliders receive, and how overlapping bodies are
 * separated. ContactCounter components are attached before stepping, and Scene.Steps runs exactly
 * one fixed step per frame, so callback totals can be compared with the number of steps.
 */
using System.Numerics;
using Tidelark.Engine;

namespace Tidelark.Engine.Tests.Physics;

public sealed class ContactTests
{
    public static TheoryData<Shape> Shapes => new() { Shape.Sphere, Shape.Box, Shape.Capsule, Shape.CapsuleLyingZ };

    [Theory]
    [MemberData(nameof(Shapes))]
    public void A_resting_body_enters_once_stays_every_step_and_exits_once_when_lifted(Shape shape)
    {
        World.Reset();
        var ground = Scene.Ground();
        var groundLog = ground.gameObject.AddComponent<ContactCounter>();
        // Placed at its half height, the body touches the ground from the first step, so 100 steps
        // give 1 enter and 99 stays.
        var body = Scene.Body(shape, new Vector3(0f, Scene.HalfHeight(shape), 0f));
        var log = body.gameObject.AddComponent<ContactCounter>();

        Scene.Steps(100);

        Assert.Equal(1, log.enter);
        Assert.Equal(99, log.stay);
        Assert.Equal(0, log.exit);
        Assert.Equal((1, 99, 0), (groundLog.enter, groundLog.stay, groundLog.exit));
        Assert.InRange(body.position.Y, Scene.HalfHeight(shape) - 0.01f, Scene.HalfHeight(shape) + 0.01f);
        // One step of gravity adds about 9.81 * 0.02 = 0.2, so the limit leaves room for that much
        // and little more.
        Assert.True(body.velocity.Length() < 0.25f, $"resting, yet moving at {body.velocity}");
        Assert.True(Vector3.Distance(Vector3.UnitY, log.lastNormal) < 1e-3f, $"normal {log.lastNormal} should point up from the ground");
        Assert.Same(ground, log.lastOther);
        Assert.InRange(log.lastPoint.Y, -0.01f, 0.01f);

        // Kinematic, so gravity cannot bring the lifted body back into contact during the next 20
        // steps.
        body.isKinematic = true;
        body.position += new Vector3(0f, 3f, 0f);
        Scene.Steps(20);

        // Stay remains at 99 because the step that ends the contact sends an exit instead.
        Assert.Equal((1, 99, 1), (log.enter, log.stay, log.exit));
        Assert.Equal((1, 99, 1), (groundLog.enter, groundLog.stay, groundLog.exit));
    }

    [Fact]
    public void A_collider_on_a_child_reports_to_its_own_object_and_to_the_body_object()
    {
        World.Reset();
        Scene.Ground();
        var hero = new GameObject("hero");
        var body = hero.AddComponent<Rigidbody>();
        var heroLog = hero.AddComponent<ContactCounter>();
        // The sphere's radius is 0.5, so at this offset its bottom is level with the hero's origin
        // and touches the ground at once.
        var feet = hero.CreateChild("feet", new Vector3(0f, 0.5f, 0f));
        feet.AddComponent<SphereCollider>();
        var feetLog = feet.AddComponent<ContactCounter>();

        Scene.Steps(10);

        Assert.Same(body, feet.GetComponent<SphereCollider>()!.attachedRigidbody);
        // The hero has no collider of its own; its counts come from the child's collider through
        // the body.
        Assert.Equal((1, 9), (heroLog.enter, heroLog.stay));
        Assert.Equal((1, 9), (feetLog.enter, feetLog.stay));
        Assert.InRange(hero.transform.position.Y, -0.01f, 0.01f);
    }

    [Fact]
    public void Static_colliders_never_report_to_each_other()
    {
        World.Reset();
        var a = Scene.Ground(name: "a");
        var b = Scene.Ground(name: "b");
        // The two boxes coincide and neither has a Rigidbody. Making one a trigger means trigger
        // callbacks must stay silent too.
        b.isTrigger = true;
        var la = a.gameObject.AddComponent<ContactCounter>();
        var lb = b.gameObject.AddComponent<ContactCounter>();

        Scene.Steps(5);

        Assert.Equal(0, la.enter + la.stay + la.triggerEnter + la.triggerStay);
        Assert.Equal(0, lb.enter + lb.stay + lb.triggerEnter + lb.triggerStay);
    }

    [Fact]
    public void Overlapping_bodies_are_pushed_apart_by_inverse_mass_and_stay_on_the_ground()
    {
        World.Reset();
        Scene.Ground();
        var heavy = Scene.Body(Shape.Box, new Vector3(0f, 0.5f, 0f), "heavy");
        heavy.mass = 10f;
        var light = Scene.Body(Shape.Box, new Vector3(0.6f, 0.5f, 0f), "light");

        Scene.Steps(30);

        float gap = light.position.X - heavy.position.X;
        Assert.InRange(gap, 0.99f, 1.02f);
        // The boxes overlap by 0.4. With masses 10 and 1 the heavy one should move about 0.036 and
        // the light one 0.364, a ratio of 10, and anything above 8 passes.
        Assert.True(light.position.X - 0.6f > 8f * (0f - heavy.position.X), "the lighter box should take most of the push");
        Assert.InRange(heavy.position.Y, 0.49f, 0.51f);
        Assert.InRange(light.position.Y, 0.49f, 0.51f);
    }
}
