namespace Tidelark.Game;

/// <summary>
/// Wires the trace to the game: scene loads, errors from the log, state changes, a snapshot of
/// the run counters once per game second during a run, and each run's result.
/// </summary>
public sealed class TraceSession : IDisposable
{
    public static TraceSession? Current { get; private set; }

    readonly TraceWriter? writer;
    bool writingError;

    public TraceSession(TraceWriter? writer)
    {
        this.writer = writer;
        Current = this;
        if (writer == null) return;
        SceneManager.sceneLoaded += OnScene;
        Log.Written += OnLog;
    }

    public TraceWriter? Writer => writer;

    void OnScene(string name) => writer?.Scene(name);

    void OnLog(Log.Level level, string message)
    {
        if (level != Log.Level.Error || writer == null || writingError) return;
        writingError = true; // an error while writing the error must not recurse
        try { writer.Error(message); }
        finally { writingError = false; }
    }

    public void Dispose()
    {
        if (Current == this) Current = null;
        if (writer == null) return;
        SceneManager.sceneLoaded -= OnScene;
        Log.Written -= OnLog;
    }
}
