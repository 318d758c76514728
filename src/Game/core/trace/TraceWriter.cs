using System.Text.Json;

namespace Tidelark.Game;

/// <summary>
/// JSON lines for tests and bug reports: one object a line, each with "t" (game seconds) and
/// "event". Lines are flushed as they are written so a killed process leaves a readable trace.
/// </summary>
public sealed class TraceWriter : IDisposable
{
    readonly Stream stream;
    readonly Utf8JsonWriter json;
    static readonly byte[] NewLine = { (byte)'\n' };
    bool disposed;

    TraceWriter(Stream s)
    {
        stream = s;
        json = new Utf8JsonWriter(s, new JsonWriterOptions { Indented = false, SkipValidation = true });
    }

    /// <summary>Opens (truncates) the file; null with a reason when it cannot be written.</summary>
    public static TraceWriter? Open(string path, out string error)
    {
        error = "";
        try
        {
            var dir = Path.GetDirectoryName(Path.GetFullPath(path));
            if (!string.IsNullOrEmpty(dir)) Directory.CreateDirectory(dir);
            var fs = new FileStream(path, FileMode.Create, FileAccess.Write, FileShare.Read, 1 << 16);
            return new TraceWriter(fs);
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException or ArgumentException or NotSupportedException)
        {
            error = e.Message;
            return null;
        }
    }

    /// <summary>A writer over any stream (tests read it back from memory).</summary>
    public static TraceWriter Over(Stream s) => new(s);

    /// <summary>Starts an event line; write fields with the returned writer, then call <see cref="End"/>.</summary>
    public Utf8JsonWriter Begin(string evt)
    {
        json.Reset(stream);
        json.WriteStartObject();
        json.WriteNumber("t", MathF.Round(Time.unscaledTime * 1000f) / 1000f);
        json.WriteString("event", evt);
        return json;
    }

    public void End()
    {
        json.WriteEndObject();
        json.Flush();
        stream.Write(NewLine);
        stream.Flush();
    }

    public void Scene(string name) { Begin("scene").WriteString("name", name); End(); }

    public void State(string from, string to)
    {
        var w = Begin("state");
        w.WriteString("from", from);
        w.WriteString("to", to);
        End();
    }

    public void Error(string message) { Begin("error").WriteString("message", message); End(); }

    public void Dispose()
    {
        if (disposed) return;
        disposed = true;
        json.Dispose();
        stream.Dispose();
    }
}
