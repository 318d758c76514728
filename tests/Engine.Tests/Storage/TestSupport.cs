using Tidelark.Engine;

namespace Tidelark.Engine.Tests.Storage;

/// <summary>
/// Tests that touch the engine's static preference, data-folder and device state run one at a time.
/// </summary>
[CollectionDefinition(Name, DisableParallelization = true)]
public sealed class EngineStaticsCollection
{
    public const string Name = "Engine statics: data folder, preferences, device";
}

/// <summary>A fresh folder under the temp folder, removed afterwards.</summary>
public sealed class TempFolder : IDisposable
{
    public string Path { get; } =
        Directory.CreateTempSubdirectory("tidelark-test-").FullName;

    public string File(string name) => System.IO.Path.Combine(Path, name);

    public void Dispose()
    {
        try { Directory.Delete(Path, recursive: true); }
        catch (IOException) { }
        catch (UnauthorizedAccessException) { }
    }
}

/// <summary>Collects the log lines that mention a given text (a test's own folder), whatever else runs beside it.</summary>
public sealed class LogCapture : IDisposable
{
    readonly string filter;
    readonly List<(Log.Level Level, string Message)> lines = [];

    public LogCapture(string filter)
    {
        this.filter = filter;
        Log.Written += OnWritten;
    }

    public IReadOnlyList<(Log.Level Level, string Message)> Lines
    {
        get { lock (lines) return lines.ToArray(); }
    }

    public bool Has(Log.Level level) => Lines.Any(l => l.Level == level);

    void OnWritten(Log.Level level, string message)
    {
        if (!message.Contains(filter, StringComparison.Ordinal)) return;
        lock (lines) lines.Add((level, message));
    }

    public void Dispose() => Log.Written -= OnWritten;
}
