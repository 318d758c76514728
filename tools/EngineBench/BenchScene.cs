using System.Numerics;
using Tidelark.Engine;

namespace Tidelark.EngineBench;

/// <summary>
/// A 1 km strip of static ground blocks under three lanes. Every actor carries the three
/// behaviours; the first ones also carry a moving collider, in turn: a kinematic box standing
/// on the ground, a kinematic pick-up trigger bobbing into and out of the ground, or a free
/// sphere sliding along it. Each lane moves as one formation, evenly spaced like the track's
/// pieces, so contacts grow with the number of colliders: what is measured is the cost per
/// collider and per contact, never a count of pairs that grows by itself.
/// </summary>
static class BenchScene
{
    public const float Length = 1000f;
    public const int GroundBlocks = 100;
    static readonly float[] LaneSpeed = [4f, 6f, 8f];

    public static List<Tally> Build(int actors, int movingColliders, int seed)
    {
        var rng = new System.Random(seed);
        float blockLength = Length / GroundBlocks;
        for (int i = 0; i < GroundBlocks; i++)
        {
            var g = new GameObject($"ground{i}");
            g.transform.position = new Vector3(0f, -0.5f, (i + 0.5f) * blockLength);
            g.AddComponent<BoxCollider>().size = new Vector3(16f, 1f, blockLength);
        }

        int perLane = (actors + 2) / 3;
        float spacing = Length / perLane;
        var tallies = new List<Tally>(actors);
        for (int i = 0; i < actors; i++)
        {
            int lane = i % 3, slot = i / 3;
            var go = new GameObject($"actor{i}");
            go.transform.position = new Vector3((lane - 1) * 5f, 0.4f, (slot + 0.5f) * spacing);
            var runner = go.AddComponent<Runner>();
            runner.speed = LaneSpeed[lane];
            runner.length = Length;
            var sway = go.AddComponent<Sway>();
            sway.phase = (float)rng.NextDouble() * 6f;
            tallies.Add(go.AddComponent<Tally>());

            if (i >= movingColliders) continue;
            switch (slot % 5)
            {
                case 0:
                case 1:
                    go.AddComponent<BoxCollider>().size = new Vector3(0.8f, 0.8f, 0.8f);
                    go.AddComponent<Rigidbody>().isKinematic = true;
                    break;
                case 2:
                case 3:
                    go.transform.position += new Vector3(0f, 0.3f, 0f);
                    var coin = go.AddComponent<SphereCollider>();
                    coin.isTrigger = true;
                    coin.radius = 0.4f;
                    go.AddComponent<Rigidbody>().isKinematic = true;
                    runner.bob = 0.5f;
                    runner.phase = (float)rng.NextDouble() * 6f;
                    break;
                default:
                    go.AddComponent<SphereCollider>().radius = 0.4f;
                    go.AddComponent<Rigidbody>();
                    break;
            }
        }
        return tallies;
    }
}
