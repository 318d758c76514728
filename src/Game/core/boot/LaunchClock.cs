using System.Diagnostics;

namespace Tidelark.Game;

/// <summary>
/// How long the program took from its start to a menu that takes input: the main page calls
/// <see cref="MenuReady"/> when it has set the menu up, the first time only. The trace gets a
/// "ready" line with the frames drawn until then and, in a window run, the wall-clock seconds
/// since the process started ("wall"); the log gets a line a person can read. Headless runs
/// leave the wall time out of the trace: their traces must come out the same on every run of a
/// seed and on a replay, and wall time never does.
/// </summary>
public static class LaunchClock
{
    static bool reported;

    /// <summary>Whether the "ready" line carries the wall time; the launcher sets it for window runs.</summary>
    public static bool wallTimeInTrace;

    /// <summary>Seconds of wall-clock time since the process started (-1 when the system will not say).</summary>
    public static double SinceProcessStart()
    {
        try
        {
            using var self = Process.GetCurrentProcess();
            return (DateTime.Now - self.StartTime).TotalSeconds;
        }
        catch (Exception) { return -1; }
    }

    public static void MenuReady()
    {
        if (reported) return;
        reported = true;
        double wall = SinceProcessStart();
        Log.Info($"menu ready {wall:0.000} s after the process started, frame {Time.frameCount}");
        var writer = TraceSession.Current?.Writer;
        if (writer == null) return;
        var w = writer.Begin("ready");
        if (wallTimeInTrace) w.WriteNumber("wall", Math.Round(wall, 3));
        w.WriteNumber("frame", Time.frameCount);
        writer.End();
    }

    /// <summary>For tests that start the program several times in one process.</summary>
    internal static void Reset() => reported = false;
}
