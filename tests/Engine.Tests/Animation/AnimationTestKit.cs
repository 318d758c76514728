using System.Numerics;

namespace Tidelark.Engine.Tests.AnimationTests;

/// <summary>A small jointed figure like the hero's: hero/hips/spine/arm_l and hero/hips/leg_l.</summary>
public sealed class Rig
{
    public readonly GameObject hero;
    public readonly Transform hips, spine, armL, legL;

    public Rig(string name = "hero")
    {
        hero = new GameObject(name);
        hips = hero.CreateChild("hips", new Vector3(0f, 1f, 0f)).transform;
        spine = hips.gameObject.CreateChild("spine", new Vector3(0f, 0.5f, 0f)).transform;
        armL = spine.gameObject.CreateChild("arm_l", new Vector3(-0.4f, 0.3f, 0f)).transform;
        legL = hips.gameObject.CreateChild("leg_l", new Vector3(-0.2f, -0.5f, 0f)).transform;
    }

    public Animation AddPlayer() => hero.AddComponent<Animation>();
}

/// <summary>Receives clip events and notes each call with the frame it came in.</summary>
public sealed class EventLog : MonoBehaviour
{
    public readonly List<(string call, int frame)> calls = [];

    public void Step() => calls.Add((nameof(Step), Time.frameCount));
    public void Mark(string label) => calls.Add(($"Mark:{label}", Time.frameCount));
    public void Foot(float side) => calls.Add(($"Foot:{side.ToString(System.Globalization.CultureInfo.InvariantCulture)}", Time.frameCount));
    public void Count(int n) => calls.Add(($"Count:{n}", Time.frameCount));
    public void Whole(AnimationEvent e) => calls.Add(($"Whole:{e.functionName}:{e.stringParameter}", Time.frameCount));

    public int CountOf(string call) => calls.Count(c => c.call == call);
    public IEnumerable<string> Sequence => calls.Select(c => c.call);
}

/// <summary>Collects warnings and errors written to the engine log while it lives.</summary>
public sealed class LogCapture : IDisposable
{
    public readonly List<(Log.Level level, string message)> lines = [];

    public LogCapture()
    {
        Log.ToConsole = false;
        Log.Written += OnWritten;
    }

    void OnWritten(Log.Level level, string message) => lines.Add((level, message));

    public int Count(Log.Level level, string text) => lines.Count(l => l.level == level && l.message.Contains(text, StringComparison.Ordinal));
    public int Count(Log.Level level) => lines.Count(l => l.level == level);

    public void Dispose() => Log.Written -= OnWritten;
}

public static class Frames
{
    /// <summary>Runs n frames of dt seconds of real time.</summary>
    public static void Run(int n, float dt)
    {
        for (int i = 0; i < n; i++) World.Frame(dt);
    }

    /// <summary>Runs frames of dt until about seconds of real time went by.</summary>
    public static void For(float seconds, float dt = 1f / 60f) => Run((int)MathF.Round(seconds / dt), dt);

    public static float AngleBetween(Quaternion a, Quaternion b)
    {
        float d = MathF.Min(1f, MathF.Abs(Quaternion.Dot(Quaternion.Normalize(a), Quaternion.Normalize(b))));
        return 2f * MathF.Acos(d) * Mathf.Rad2Deg;
    }
}
