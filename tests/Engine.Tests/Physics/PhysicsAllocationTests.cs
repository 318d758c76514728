using System.Numerics;
using Tidelark.Engine;
using Phys = Tidelark.Engine.Physics;

namespace Tidelark.Engine.Tests.Physics;

public sealed class PhysicsAllocationTests
{
    /// <summary>Slides its kinematic body back and forth along z so pairs keep starting and ending.
    /// One speed for all keeps the scene periodic: after one period no new peak of simultaneous
    /// pairs can appear, so any byte measured after that is a real per-step allocation.</summary>
    sealed class Shuttle : MonoBehaviour
    {
        public float speed = 8f, from = 0f, to = 48f;
        Rigidbody? body;
        public override void Start() => body = GetComponent<Rigidbody>();
        public override void FixedUpdate()
        {
            if (body == null) return;
            var p = body.position;
            float z = p.Z + speed * Time.deltaTime;
            if (z > to || z < from) { speed = -speed; z = Math.Clamp(z, from, to); }
            body.MovePosition(new Vector3(p.X, p.Y, z));
        }
    }

    /// <summary>Looks down for the ground every frame, as the hero does.</summary>
    sealed class Prober : MonoBehaviour
    {
        public int hits;
        public override void Update()
        {
            if (Phys.Raycast(transform.position + Vector3.UnitY, -Vector3.UnitY, out var hit, 5f)) hits += hit.distance > 0f ? 1 : 0;
            if (Phys.CheckSphere(transform.position, 0.6f)) hits++;
        }
    }

    [Fact]
    public void A_steady_physics_step_allocates_nothing()
    {
        World.Reset();
        for (int i = 0; i < 12; i++)
        {
            var block = Scene.Ground(name: $"block{i}", width: 6f);
            block.transform.position = new Vector3(0f, -0.5f, i * 6f);
            block.gameObject.AddComponent<ContactCounter>();
        }
        for (int i = 0; i < 20; i++)
        {
            var coin = new GameObject($"coin{i}");
            coin.transform.position = new Vector3(i % 3 - 1f, 1f, i * 3f);
            coin.AddComponent<SphereCollider>().isTrigger = true;
            coin.AddComponent<ContactCounter>();
        }
        var counters = new List<ContactCounter>();
        for (int i = 0; i < 15; i++)
        {
            var runner = Scene.Body(i % 2 == 0 ? Shape.Box : Shape.Capsule, new Vector3(i % 3 - 1f, 1.2f, i * 4f), $"runner{i}");
            runner.isKinematic = true;
            runner.gameObject.AddComponent<Shuttle>();
            counters.Add(runner.gameObject.AddComponent<ContactCounter>());
            runner.gameObject.AddComponent<Prober>();
        }
        for (int i = 0; i < 10; i++)
        {
            var ball = Scene.Body(Shape.Sphere, new Vector3(2f, 0.5f + i, i * 6f), $"ball{i}");
            counters.Add(ball.gameObject.AddComponent<ContactCounter>());
        }

        Scene.Steps(700); // longer than one 12 s round trip (600 steps)
        int before = counters.Sum(c => c.enter + c.triggerEnter + c.triggerExit);
        long bytes = GC.GetAllocatedBytesForCurrentThread();
        Scene.Steps(300);
        bytes = GC.GetAllocatedBytesForCurrentThread() - bytes;
        int after = counters.Sum(c => c.enter + c.triggerEnter + c.triggerExit);

        Assert.True(after - before > 50, $"the scene should keep making and ending pairs ({after - before})");
        Assert.Equal(0L, bytes);
    }
}
