/*
 * Measures how many bytes the current thread allocates across a stretch of code and adds them up
 * per kind, type and name. A caller takes Now before the stretch and hands it to Mark after it, on
 * the same thread, since the counter is per thread. Mark feeds both the running totals and a
 * fixed-size event log, and Report prints the two after switching recording off.
 */
namespace Tidelark.Engine;

// TEMPORARY allocation probe (not to be committed).
public static class AllocProbe
{
    public static bool On;
    static readonly Dictionary<(int, Type?, string?), long> totals = new(8192);
    public static readonly (int frame, int kind, Type? type, string? name, long bytes)[] events = new (int, int, Type?, string?, long)[20000];
    public static int eventCount;
    public static long Now() => GC.GetAllocatedBytesForCurrentThread();
    public static void Mark(int kind, Type? type, string? name, long before)
    {
        if (!On) return;
        long d = GC.GetAllocatedBytesForCurrentThread() - before;
        if (d <= 0) return;
        totals.TryGetValue((kind, type, name), out var t);
        totals[(kind, type, name)] = t + d;
        // Once the 20000 slots are full, further events are left out of the log, but their bytes
        // have already been counted in totals.
        if (eventCount < events.Length) events[eventCount++] = (Time.frameCount, kind, type, name, d);
    }
    public static void Report(TextWriter w)
    {
        On = false;
        for (int i = 0; i < eventCount; i++)
        {
            var e = events[i];
            w.WriteLine($"ev frame={e.frame} kind={e.kind} type={e.type?.FullName} name={e.name} bytes={e.bytes}");
        }
        foreach (var kv in totals.OrderByDescending(k => k.Value))
            w.WriteLine($"total kind={kv.Key.Item1} type={kv.Key.Item2?.FullName} name={kv.Key.Item3} bytes={kv.Value}");
    }
}

[System.Diagnostics.Tracing.EventSource(Name = "AllocMark")]
public sealed class AllocMark : System.Diagnostics.Tracing.EventSource
{
    public static readonly AllocMark Log = new();
    [System.Diagnostics.Tracing.Event(1)] public void Begin() => WriteEvent(1);
    [System.Diagnostics.Tracing.Event(2)] public void End() => WriteEvent(2);
}
