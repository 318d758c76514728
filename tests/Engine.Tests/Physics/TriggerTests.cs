/*
 * Checks trigger callbacks for bodies that pass through a trigger, sit inside one while it is
 * taken away, or fall through it. Track builds a gate and a kinematic runner with a counter on
 * each, and RunTo moves the runner one fixed step at a time. The steps it counts inside the gate
 * give the expected number of stays.
 */
using System.Numerics;
using Tidelark.Engine;
using Phys = Tidelark.Engine.Physics;

namespace Tidelark.Engine.Tests.Physics;

public sealed class TriggerTests
{
    /// <summary>A kinematic runner sliding along z through a trigger gate at z = 10.</summary>
    sealed class Track
    {
        public readonly Rigidbody runner;
        public readonly ContactCounter runnerLog, gateLog;
        public readonly BoxCollider gate;

        /// <summary>
        /// Resets the world itself, so a test must create its Track before anything else in the
        /// scene.
        /// </summary>
        public Track(bool gateHasBody = false)
        {
            World.Reset();
            var g = new GameObject("gate");
            g.transform.position = new Vector3(0f, 0f, 10f);
            gate = g.AddComponent<BoxCollider>();
            gate.isTrigger = true;
            gate.size = new Vector3(2f, 2f, 2f);
            if (gateHasBody) g.AddComponent<Rigidbody>().isKinematic = true;
            gateLog = g.AddComponent<ContactCounter>();

            runner = Scene.Body(Shape.Sphere, Vector3.Zero, "runner");
            runner.isKinematic = true;
            runnerLog = runner.gameObject.AddComponent<ContactCounter>();
        }

        /// <summary>Moves the runner 0.25 per step to z and returns how many of those steps ended inside the gate.</summary>
        public int RunTo(float z)
        {
            int inside = 0;
            // Ends only when the runner arrives; MoveTowards stops at z rather than overshooting,
            // so the last step lands on it.
            while (MathF.Abs(runner.position.Z - z) > 1e-3f)
            {
                var p = runner.position;
                runner.MovePosition(new Vector3(p.X, p.Y, Mathf.MoveTowards(p.Z, z, 0.25f)));
                // The requested move is carried out by the physics step, so the position is read
                // again only afterwards.
                Scene.Steps(1);
                // 1.5 is the gate's half size of 1 plus the runner's radius of 0.5, and the
                // contact offset widens it because pairs count as touching slightly early.
                if (MathF.Abs(runner.position.Z - 10f) < 1.5f + Phys.defaultContactOffset) inside++;
            }
            return inside;
        }
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void Two_passes_through_a_trigger_enter_and_exit_twice(bool gateHasBody)
    {
        var t = new Track(gateHasBody);

        int inside = t.RunTo(20f);
        inside += t.RunTo(0f);

        foreach (var log in new[] { t.runnerLog, t.gateLog })
        {
            Assert.Equal(2, log.triggerEnter);
            Assert.Equal(2, log.triggerExit);
            // The first inside step of each pass is an enter, not a stay, so two passes take 2 off
            // the total.
            Assert.Equal(inside - 2, log.triggerStay);
            Assert.Equal(0, log.enter + log.stay + log.exit);
        }
        Assert.Same(t.gate, t.runnerLog.lastOther);
    }

    public enum Ending { DisableCollider, DeactivateGate, DestroyGate }

    [Theory]
    [InlineData(Ending.DisableCollider)]
    [InlineData(Ending.DeactivateGate)]
    [InlineData(Ending.DestroyGate)]
    public void Taking_a_trigger_away_while_inside_sends_one_exit(Ending ending)
    {
        var t = new Track();
        // Set straight into the gate's centre, so three steps give one enter and two stays.
        t.runner.position = new Vector3(0f, 0f, 10f);
        Scene.Steps(3);
        Assert.Equal((1, 2), (t.runnerLog.triggerEnter, t.runnerLog.triggerStay));

        switch (ending)
        {
            case Ending.DisableCollider: t.gate.enabled = false; break;
            case Ending.DeactivateGate: t.gate.gameObject.SetActive(false); break;
            default: Component.Destroy(t.gate.gameObject); break;
        }
        // Several steps follow the removal, so an exit sent repeatedly would show up in the count.
        Scene.Steps(5);

        // Destroy waits for the end of the frame, so that frame's step still sees the gate.
        int stays = ending == Ending.DestroyGate ? 3 : 2;
        Assert.Equal((1, stays, 1), (t.runnerLog.triggerEnter, t.runnerLog.triggerStay, t.runnerLog.triggerExit));

        if (ending == Ending.DisableCollider)
        {
            // Back on while still inside: a fresh entry.
            t.gate.enabled = true;
            Scene.Steps(1);
            Assert.Equal(2, t.runnerLog.triggerEnter);
        }
    }

    [Fact]
    public void A_trigger_never_pushes_a_body()
    {
        World.Reset();
        var zone = Scene.Ground();
        zone.isTrigger = true;
        var body = Scene.Body(Shape.Sphere, new Vector3(0f, 2f, 0f));
        var log = body.gameObject.AddComponent<ContactCounter>();

        Scene.Steps(40);

        // 40 steps are 0.8 s of fall, about 3.2 units from y 2, which ends near -1.2 if the
        // trigger offers no resistance.
        Assert.True(body.position.Y < -1f, $"fell through the trigger to {body.position.Y}");
        Assert.Equal(1, log.triggerEnter);
        Assert.Equal(0, log.enter);
    }
}
