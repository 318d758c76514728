/*
 * Runs the built game headless through GameProcess.Run and judges it only from outside, by exit
 * code, error output, elapsed time and trace file. Each run gets its own data folder from
 * GameProcess.TempDir, so no profile carries over between cases.
 */
using System.Text.Json;

namespace Smoke.Tests;

/// <summary>The executable's contract: bad values end with one line and exit code 2; a
/// headless run is fast and leaves valid JSON lines.</summary>
public class CommandLineTests
{
    /// <summary>
    /// Each case adds one bad option after a valid command line, so the bad value alone should
    /// cause the exit. In the first case --frames is given twice, and the later -1 must be refused
    /// although the earlier 5 is good.
    /// </summary>
    [Theory]
    [InlineData("--frames", "-1")]
    [InlineData("--lang", "xx")]
    [InlineData("--seconds", "soon")]
    [InlineData("--trace", "/proc/no-such-dir/t.jsonl")]
    [InlineData("--scene", "NoSuchScene")]
    [InlineData("--replay", "/proc/no-such-dir/run.tape")]
    [InlineData("--no-ads", "maybe")]
    public void BadValueGivesOneLineAndExitTwo(string option, string value)
    {
        var dir = GameProcess.TempDir();
        var r = GameProcess.Run(new[] { "--headless", "--frames", "5", "--data-dir", dir, option, value }, false, TimeSpan.FromSeconds(60));
        Assert.Equal(2, r.ExitCode);
        var lines = r.Stderr.Split('\n', StringSplitOptions.RemoveEmptyEntries);
        Assert.Single(lines);
        Assert.DoesNotContain("   at ", r.Stderr); // no stack trace
    }

    [Fact]
    public void HeadlessRunIsFastAndWritesJsonLines()
    {
        var dir = GameProcess.TempDir();
        var trace = Path.Combine(dir, "t.jsonl");
        var r = GameProcess.Run(new[] { "--headless", "--autoplay", "--frames", "600", "--seed", "3", "--data-dir", dir, "--trace", trace }, false, TimeSpan.FromSeconds(120));
        Assert.Equal(0, r.ExitCode);
        // 600 frames are 10 s of game time; the whole process must take well under that.
        Assert.True(r.Elapsed < TimeSpan.FromSeconds(8), $"took {r.Elapsed}");
        var lines = File.ReadAllLines(trace);
        Assert.NotEmpty(lines);
        foreach (var line in lines)
        {
            // Parse throws on a malformed line, which fails the test, so a line cut short at exit
            // would show up here.
            using var doc = JsonDocument.Parse(line);
            Assert.True(doc.RootElement.TryGetProperty("t", out _), line);
            Assert.True(doc.RootElement.TryGetProperty("event", out _), line);
        }
        Assert.Contains(lines, l => l.Contains("\"event\":\"scene\""));
    }

    [Fact]
    public void NoAdsRunShowsNoAdvertisementAndAsksNoConsent()
    {
        var dir = GameProcess.TempDir();
        var trace = Path.Combine(dir, "t.jsonl");
        var r = GameProcess.Run(new[] { "--headless", "--autoplay", "--no-ads", "--seconds", "120", "--seed", "3", "--data-dir", dir, "--trace", trace }, false, TimeSpan.FromSeconds(120));
        Assert.Equal(0, r.ExitCode);
        var lines = File.ReadAllLines(trace);
        // A stopped ad proves the run reached a point where one was due; without it, the two
        // checks below could pass simply because nothing was asked for.
        Assert.Contains(lines, l => l.Contains("\"event\":\"ad\"") && l.Contains("\"result\":\"stopped\""));
        Assert.DoesNotContain(lines, l => l.Contains("\"event\":\"consent\""));
        Assert.DoesNotContain(lines, l => l.Contains("\"event\":\"ad\"") && l.Contains("\"result\":\"shown\""));
    }
}
