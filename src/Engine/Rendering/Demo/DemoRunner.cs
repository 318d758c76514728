using System.Numerics;

namespace Tidelark.Engine.Demo;

/// <summary>
/// The placeholder hero: runs on the spot (a bob and a lean), changes lane on a fixed
/// rhythm and hops now and then, so screenshots show some life.
/// </summary>
public sealed class DemoRunner : MonoBehaviour
{
    static readonly int[] LanePattern = { 1, 0, 1, 2, 2, 1 };
    public float laneInterval = 1.7f;
    public float lateralSpeed = 22f;
    float x = 0f;
    float clock;

    public int laneIndex => LanePattern[(int)(clock / laneInterval) % LanePattern.Length];

    public override void Update()
    {
        clock += Time.deltaTime;
        float target = DemoWorld.Lanes[laneIndex];
        float before = x;
        x = Mathf.MoveTowards(x, target, lateralSpeed * Time.deltaTime);
        float phase = clock * 11f;
        float bob = MathF.Abs(MathF.Sin(phase)) * 0.12f;
        // A hop every fourth lane change, shaped as a parabola.
        float hopT = clock % (laneInterval * 4f);
        float hop = hopT < 0.7f ? 4f * 1.8f * (hopT / 0.7f) * (1f - hopT / 0.7f) : 0f;
        transform.localPosition = new Vector3(x, bob + hop, 0f);
        float lean = Mathf.Clamp((x - before) / MathF.Max(Time.deltaTime, 1e-4f) * -0.6f, -12f, 12f);
        transform.localRotation = Euler.FromEuler(6f, 0f, lean);
    }
}

/// <summary>Keeps the camera behind and above the hero, following its lane with a little lag.</summary>
public sealed class DemoFollowCamera : MonoBehaviour
{
    public Transform? target;
    public Vector3 offset = new(0f, 8f, -11f);
    public float pitch = 20f;
    public float followSharpness = 6f;
    float x;

    public override void LateUpdate()
    {
        if (target == null) return;
        float tx = target.position.X * 0.85f;
        x = Mathf.LerpUnclamped(x, tx, 1f - MathF.Exp(-followSharpness * Time.deltaTime));
        transform.position = new Vector3(x + offset.X, offset.Y, offset.Z);
        transform.rotation = Euler.FromEuler(pitch, 0f, 0f);
    }
}
