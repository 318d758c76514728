/*
 * Passes NaN, infinite, zero-direction and negative values to bodies, colliders, gravity and
 * queries, and checks that they are refused without an exception. Settings must keep their earlier
 * value and queries must report no hit. Each test resets the world and then opens a LogLines
 * capture before the bad calls, because the number of warnings is part of the result.
 */
using System.Numerics;
using Tidelark.Engine;
using Phys = Tidelark.Engine.Physics;

namespace Tidelark.Engine.Tests.Physics;

public sealed class BadInputTests
{
    /// <summary>
    /// Each name switches on one bad call in the test below, and "everything" switches on all seven
    /// in the same round.
    /// </summary>
    public static TheoryData<string> Inputs => new() { "velocity", "position", "force", "impulse", "move", "mass", "angular", "everything" };

    [Theory]
    [MemberData(nameof(Inputs))]
    public void Non_finite_input_is_ignored_logged_once_and_never_spreads(string input)
    {
        World.Reset();
        using var lines = new Core.LogLines();
        Scene.Ground();
        var bad = Scene.Body(Shape.Box, new Vector3(0f, 0.5f, 0f), "bad");
        // Unit boxes one apart touch from the start, which gives a bad value in one body a contact
        // through which to reach the other.
        var neighbour = Scene.Body(Shape.Box, new Vector3(1f, 0.5f, 0f), "neighbour");
        bad.velocity = new Vector3(0.5f, 0f, 0f); // pressing against the neighbour
        Scene.Steps(5);

        for (int round = 0; round < 3; round++)
        {
            var nan = new Vector3(float.NaN, 1f, 0f);
            var inf = new Vector3(0f, float.PositiveInfinity, 0f);
            if (input is "velocity" or "everything") bad.velocity = nan;
            if (input is "position" or "everything") bad.position = inf;
            if (input is "force" or "everything") bad.AddForce(nan);
            if (input is "impulse" or "everything") bad.AddForce(inf, ForceMode.VelocityChange);
            if (input is "move" or "everything") bad.MovePosition(nan);
            if (input is "mass" or "everything") bad.mass = float.NaN;
            if (input is "angular" or "everything") bad.angularVelocity = inf;
            Scene.Steps(10);
        }

        foreach (var b in new[] { bad, neighbour })
        {
            Assert.True(Mathf.IsFinite(b.position) && Mathf.IsFinite(b.velocity), $"{b.name}: {b.position} {b.velocity}");
            // A unit box resting on ground at y 0 has its centre at 0.5.
            Assert.InRange(b.position.Y, 0.49f, 0.51f);
            Assert.True(float.IsFinite(b.rotation.W));
        }
        // The mass is not set to a finite value here, so 1 is the default surviving the NaN.
        Assert.Equal(1f, bad.mass);
        // Three rounds of "everything" make 21 bad calls, yet one warning naming the body is
        // expected.
        Assert.Single(lines.Lines, l => l.Level == Log.Level.Warning && l.Message.Contains("'bad'", StringComparison.Ordinal));
        Assert.DoesNotContain(lines.Lines, l => l.Level == Log.Level.Error);
    }

    [Fact]
    public void Bad_queries_and_settings_are_refused_without_a_throw()
    {
        World.Reset();
        using var lines = new Core.LogLines();
        Scene.Ground();
        var sphere = new GameObject("ball").AddComponent<SphereCollider>();
        sphere.radius = float.NaN;
        sphere.center = new Vector3(float.NegativeInfinity, 0f, 0f);
        Phys.gravity = new Vector3(0f, float.NaN, 0f);

        Assert.Equal(0.5f, sphere.radius);
        Assert.Equal(Vector3.Zero, sphere.center);
        Assert.Equal(new Vector3(0f, -9.81f, 0f), Phys.gravity);
        // With a finite x this ray would hit the ground, so the miss comes from the NaN.
        Assert.False(Phys.Raycast(new Vector3(float.NaN, 5f, 0f), -Vector3.UnitY));
        Assert.False(Phys.Raycast(new Vector3(0f, 5f, 0f), Vector3.Zero));
        Assert.False(Phys.Raycast(new Vector3(0f, 5f, 0f), -Vector3.UnitY, float.NaN));
        Assert.Empty(Phys.OverlapSphere(Vector3.Zero, float.PositiveInfinity));
        Assert.False(Phys.CheckSphere(Vector3.Zero, -1f));
        Assert.True(Phys.Raycast(new Vector3(0f, 5f, 0f), -Vector3.UnitY), "good queries still work");
        // Three bad settings and five bad queries came before this, but only three warnings are
        // expected in all.
        Assert.Equal(3, lines.Lines.Count(l => l.Level == Log.Level.Warning));
    }
}
