namespace Tidelark.Engine;

/// <summary>
/// The one diagnostic log: console plus a file in the data folder once one is attached.
/// Listeners (the trace writer) see every line with its level.
/// </summary>
public static class Log
{
    public enum Level { Info, Warning, Error }

    static readonly object Gate = new();
    static StreamWriter? file;

    /// <summary>Called for every line; the trace turns errors into "error" events.</summary>
    public static event Action<Level, string>? Written;

    /// <summary>When false (tests, benches) lines skip the console but still reach the file and listeners.</summary>
    public static bool ToConsole { get; set; } = true;

    public static void AttachFile(string path)
    {
        lock (Gate)
        {
            try
            {
                file?.Dispose();
                file = new StreamWriter(new FileStream(path, FileMode.Append, FileAccess.Write, FileShare.ReadWrite)) { AutoFlush = true };
            }
            catch (Exception e) when (e is IOException or UnauthorizedAccessException)
            {
                file = null;
                Console.Error.WriteLine($"[warn] log file unavailable: {e.Message}");
            }
        }
    }

    public static void DetachFile()
    {
        lock (Gate) { file?.Dispose(); file = null; }
    }

    public static void Info(string message) => Write(Level.Info, message);
    public static void Warn(string message) => Write(Level.Warning, message);
    public static void Error(string message) => Write(Level.Error, message);

    static void Write(Level level, string message)
    {
        string tag = level switch { Level.Warning => "warn", Level.Error => "error", _ => "info" };
        lock (Gate)
        {
            if (ToConsole)
            {
                if (level == Level.Info) Console.WriteLine($"[{tag}] {message}");
                else Console.Error.WriteLine($"[{tag}] {message}");
            }
            file?.WriteLine($"{DateTime.UtcNow:O} [{tag}] {message}");
        }
        Written?.Invoke(level, message);
    }
}
