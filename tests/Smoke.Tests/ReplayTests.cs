/*
 * Checks that runs can be repeated, by starting the game several times through GameProcess.Run and
 * comparing the trace files line by line. Tapes and traces lie outside the data folders, so they
 * do not mix with the profile under test.
 */
namespace Smoke.Tests;

/// <summary>A recorded run replays to the same trace, line for line, even from a player's
/// own profile; a replay never writes into a folder that already holds something.</summary>
public class ReplayTests
{
    [Fact]
    public void RecordedRunFromAnExistingProfileReplaysLineForLine()
    {
        var dir = GameProcess.TempDir();
        // A profile that is not fresh: an earlier session played and saved.
        var warm = GameProcess.Run(new[] { "--headless", "--autoplay", "--seconds", "40", "--seed", "3", "--data-dir", dir }, false, TimeSpan.FromSeconds(120));
        Assert.Equal(0, warm.ExitCode);

        var tape = Path.Combine(GameProcess.TempDir(), "run.tape");
        var recTrace = Path.Combine(GameProcess.TempDir(), "rec.jsonl");
        var rec = GameProcess.Run(new[] { "--headless", "--autoplay", "--seconds", "90", "--seed", "11", "--data-dir", dir, "--trace", recTrace, "--record", tape }, false, TimeSpan.FromSeconds(180));
        Assert.Equal(0, rec.ExitCode);

        var repTrace = Path.Combine(GameProcess.TempDir(), "rep.jsonl");
        // The replay gets neither a seed nor the data folder, so whatever it needs to match the
        // recording, the warm profile included, must come from the tape.
        var rep = GameProcess.Run(new[] { "--headless", "--replay", tape, "--trace", repTrace }, false, TimeSpan.FromSeconds(180));
        Assert.Equal(0, rep.ExitCode);

        var a = File.ReadAllLines(recTrace);
        var b = File.ReadAllLines(repTrace);
        // Makes sure snapshots are among the compared lines, so that equality covers them too.
        Assert.Contains(a, l => l.Contains("\"event\":\"snapshot\""));
        Assert.Equal(a, b);
    }

    [Fact]
    public void TheSameSeedGivesTheSameTrace()
    {
        // Each call uses a fresh data folder, so two runs differ only by seed and not by what an
        // earlier one saved.
        string[] TraceOf(int seed)
        {
            var trace = Path.Combine(GameProcess.TempDir(), "t.jsonl");
            var r = GameProcess.Run(new[] { "--headless", "--autoplay", "--seconds", "120", "--seed", seed.ToString(), "--data-dir", GameProcess.TempDir(), "--trace", trace }, false, TimeSpan.FromSeconds(180));
            Assert.Equal(0, r.ExitCode);
            return File.ReadAllLines(trace);
        }
        var a = TraceOf(8);
        Assert.Equal(a, TraceOf(8));
        // Without this check, a game that ignored its seed would pass.
        Assert.NotEqual(a, TraceOf(9));
    }

    [Fact]
    public void ReplayRefusesAFolderThatIsNotEmpty()
    {
        var dir = GameProcess.TempDir();
        var tape = Path.Combine(GameProcess.TempDir(), "run.tape");
        // Recording with dir as the data folder is what fills it, and it also yields a valid tape,
        // so the refusal below comes from the folder.
        Assert.Equal(0, GameProcess.Run(new[] { "--headless", "--frames", "60", "--data-dir", dir, "--record", tape }, false, TimeSpan.FromSeconds(60)).ExitCode);
        var r = GameProcess.Run(new[] { "--headless", "--replay", tape, "--data-dir", dir }, false, TimeSpan.FromSeconds(60));
        Assert.Equal(2, r.ExitCode);
        Assert.Single(r.Stderr.Split('\n', StringSplitOptions.RemoveEmptyEntries));
    }
}
