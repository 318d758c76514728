using System.Globalization;

namespace Tidelark.Game;

/// <summary>
/// Our stand-in for the device's local notifications: it keeps what it would show (one entry
/// per id, a new schedule replaces the old), writes a log line and a trace line, and shows
/// nothing. Delays and intervals arrive in milliseconds, as the device's calls take them.
/// </summary>
public static class LocalNotifications
{
    public sealed record Scheduled(int id, long delayMs, string title, string message, Color colour,
        bool sound, bool vibrate, bool lights, string bigIcon, bool inexact, long repeatMs);

    static readonly Dictionary<int, Scheduled> pending = new();

    static LocalNotifications() { World.Resetting += pending.Clear; }

    /// <summary>What is waiting to be shown, by id.</summary>
    public static IReadOnlyDictionary<int, Scheduled> Pending => pending;

    public static void SendNotification(int id, long delayMs, string title, string message, Color colour,
        bool sound = true, bool vibrate = true, bool lights = true, string bigIcon = "", bool inexact = true) =>
        Keep(new Scheduled(id, Math.Max(0L, delayMs), title, message, colour, sound, vibrate, lights, bigIcon, inexact, 0L));

    public static void SendRepeatingNotification(int id, long delayMs, long intervalMs, string title, string message, Color colour,
        bool sound = true, bool vibrate = true, bool lights = true, string bigIcon = "") =>
        Keep(new Scheduled(id, Math.Max(0L, delayMs), title, message, colour, sound, vibrate, lights, bigIcon, true, Math.Max(0L, intervalMs)));

    public static void CancelNotification(int id) => pending.Remove(id);

    static void Keep(Scheduled s)
    {
        pending[s.id] = s;
        string when = (s.delayMs / 1000L).ToString(CultureInfo.InvariantCulture);
        Log.Info($"notification {s.id} in {when} s{(s.repeatMs > 0 ? ", daily" : "")}: {s.title} - {s.message}");
        // The trace gets the local time it would show, not the seconds until then: those depend
        // on the wall clock at the moment of the call, and two runs of one seed must trace alike.
        var at = Device.Now.AddMilliseconds(s.delayMs);
        TraceSession.Current?.Event("notification", "at", at.ToString("HH:mm", CultureInfo.InvariantCulture));
    }
}
