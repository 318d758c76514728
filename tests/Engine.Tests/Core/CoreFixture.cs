using Tidelark.Engine;

namespace Tidelark.Engine.Tests.Core;

/// <summary>Shared call log for the small recording components below.</summary>
public sealed class CallLog
{
    public readonly List<string> Lines = [];
    public void Add(string line) => Lines.Add(line);
    public void Clear() => Lines.Clear();
}

/// <summary>Records its lifecycle and frame calls, tagged with its own label.</summary>
public class Recorder : MonoBehaviour
{
    public CallLog log = new();
    public string label = "R";

    void Note(string what) => log.Add($"{label}.{what}");

    public override void Awake() => Note(nameof(Awake));
    public override void OnEnable() => Note(nameof(OnEnable));
    public override void Start() => Note(nameof(Start));
    public override void FixedUpdate() => Note(nameof(FixedUpdate));
    public override void Update() => Note(nameof(Update));
    public override void LateUpdate() => Note(nameof(LateUpdate));
    public override void OnDisable() => Note(nameof(OnDisable));
    public override void OnDestroy() => Note(nameof(OnDestroy));

    // Targets for delayed calls.
    public void A() => Note(nameof(A));
    public void B() => Note(nameof(B));
    public void C() => Note(nameof(C));
    public void D() => Note(nameof(D));
}

/// <summary>Collects warnings and errors written to the engine log while it lives.</summary>
public sealed class LogLines : IDisposable
{
    public readonly List<(Log.Level Level, string Message)> Lines = [];

    public LogLines()
    {
        Log.ToConsole = false;
        Log.Written += OnWritten;
    }

    void OnWritten(Log.Level level, string message) => Lines.Add((level, message));

    public bool Any(Log.Level level, string text) => Lines.Exists(l => l.Level == level && l.Message.Contains(text, StringComparison.Ordinal));

    public void Dispose() => Log.Written -= OnWritten;
}

public static class Step
{
    public const float Frame60 = 1f / 60f;

    public static void Frames(int n, float dt = Frame60)
    {
        for (int i = 0; i < n; i++) World.Frame(dt);
    }

    /// <summary>A fresh object with a recorder, already awake and enabled.</summary>
    public static T Make<T>(string name, CallLog log, string? label = null) where T : Recorder, new()
    {
        var go = new GameObject(name);
        var r = new T { log = log, label = label ?? name };
        go.AddExisting(r);
        return r;
    }
}
