/*
 * Writes the "ready" event into an in-memory trace and parses the JSON lines back to see which
 * fields it carries. ReadyLines does the run and the filtering, and each test passes its result to
 * Assert.Single with the wall time switched on or off. LaunchClock keeps static state, so it is
 * reset around every test.
 */
using System.Text.Json;

namespace Tidelark.Game.Tests.Core.Boot;

/// <summary>The "ready" line: the launch time a player waits through, written once.</summary>
public sealed class LaunchClockTests : IDisposable
{
    public LaunchClockTests() => LaunchClock.Reset();

    public void Dispose()
    {
        LaunchClock.Reset();
        LaunchClock.wallTimeInTrace = false;
    }

    static List<JsonElement> ReadyLines(bool wallTime)
    {
        LaunchClock.Reset();
        LaunchClock.wallTimeInTrace = wallTime;
        var stream = new MemoryStream();
        using (new TraceSession(TraceWriter.Over(stream)))
        {
            // Called twice so that Assert.Single in the tests fails if the second call writes
            // another line.
            LaunchClock.MenuReady();
            LaunchClock.MenuReady();
        }
        // Read after the using block has disposed the session; ToArray still works on a
        // MemoryStream that has been closed.
        return System.Text.Encoding.UTF8.GetString(stream.ToArray())
            .Split('\n', StringSplitOptions.RemoveEmptyEntries)
            .Select(l => JsonDocument.Parse(l).RootElement)
            .Where(e => e.GetProperty("event").GetString() == "ready").ToList();
    }

    [Fact]
    public void TheMenuIsReportedReadyOnceWithTheWallTimeSinceTheProcessStarted()
    {
        var line = Assert.Single(ReadyLines(wallTime: true));
        // The test process has been running for a while, and far less than an hour.
        Assert.InRange(line.GetProperty("wall").GetDouble(), 0.001, 3600.0);
        Assert.True(line.TryGetProperty("frame", out _));
    }

    [Fact]
    public void AHeadlessTraceLeavesTheWallTimeOutSoItStaysTheSameFromRunToRun()
    {
        var line = Assert.Single(ReadyLines(wallTime: false));
        Assert.False(line.TryGetProperty("wall", out _));
        Assert.True(line.TryGetProperty("frame", out _));
    }
}
