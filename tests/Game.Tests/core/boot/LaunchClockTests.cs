using System.Text.Json;

namespace Tidelark.Game.Tests.Core.Boot;

/// <summary>The "ready" line: the launch time a player waits through, written once.</summary>
public sealed class LaunchClockTests : IDisposable
{
    public LaunchClockTests() => LaunchClock.Reset();
    public void Dispose() => LaunchClock.Reset();

    [Fact]
    public void TheMenuIsReportedReadyOnceWithTheWallTimeSinceTheProcessStarted()
    {
        var stream = new MemoryStream();
        using (new TraceSession(TraceWriter.Over(stream)))
        {
            LaunchClock.MenuReady();
            LaunchClock.MenuReady();
        }

        var ready = System.Text.Encoding.UTF8.GetString(stream.ToArray())
            .Split('\n', StringSplitOptions.RemoveEmptyEntries)
            .Select(l => JsonDocument.Parse(l).RootElement)
            .Where(e => e.GetProperty("event").GetString() == "ready").ToList();
        var line = Assert.Single(ready);
        // The test process has been running for a while, and far less than an hour.
        Assert.InRange(line.GetProperty("wall").GetDouble(), 0.001, 3600.0);
        Assert.True(line.TryGetProperty("frame", out _));
    }
}
