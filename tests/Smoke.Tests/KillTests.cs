using System.Text.Json;
using Xunit.Abstractions;

namespace Smoke.Tests;

/// <summary>
/// The game killed outright (SIGKILL) at random moments — in the menu, mid-run, at a crash,
/// among the pages after a run, in the middle of a save — always starts again with a profile
/// that loads, holding every diamond that was banked or spent before the kill.
/// </summary>
public class KillTests(ITestOutputHelper output)
{
    const int Rounds = 50;

    [Fact]
    public void FiftyKillsNeverLoseABankedDiamond()
    {
        int seed = Environment.TickCount;
        var random = new System.Random(seed);
        output.WriteLine($"seed {seed}");
        var dir = GameProcess.TempDir();
        // The game traces each save of the diamond total just before it commits it: after a
        // kill the profile holds the last traced total, or the one before it when the kill
        // fell between the trace line and the commit.
        long? expected = null, previous = null;
        int banksSeen = 0;
        for (int round = 0; round <= Rounds; round++)
        {
            var trace = Path.Combine(dir, $"round{round}.jsonl");
            var args = new[] { "--headless", "--autoplay", "--seconds", "100000", "--seed", (seed + round).ToString(), "--data-dir", dir, "--trace", trace };
            // Killed at a random moment of game time, read from the trace as it grows, so the
            // moments are the same however busy the machine is. The last round only loads what
            // the fiftieth left.
            double killAt = round == Rounds ? 1 : random.Next(3, 900) + random.NextDouble();
            GameProcess.RunAndKill(args, () => LastTime(trace) >= killAt, TimeSpan.FromSeconds(90));

            var lines = File.Exists(trace) ? File.ReadAllLines(trace) : Array.Empty<string>();
            var events = new List<JsonElement>();
            foreach (var line in lines)
            {
                // The kill may cut the last line short.
                try { events.Add(JsonDocument.Parse(line).RootElement); } catch (JsonException) { }
            }
            var loaded = events.FirstOrDefault(e => e.GetProperty("event").GetString() == "profile");
            if (loaded.ValueKind != JsonValueKind.Undefined)
            {
                long coins = loaded.GetProperty("coins").GetInt64();
                if (expected is { } want)
                    Assert.True(want == coins || (previous is { } before && before == coins),
                        $"round {round}: the profile loaded {coins} diamonds; the last saves before the kill were {previous} and {want}");
                expected = coins;
                previous = null;
            }
            else Assert.True(round > 0 || lines.Length == 0, "the first round never loaded its profile");
            foreach (var e in events.Where(e => e.GetProperty("event").GetString() == "bank"))
            {
                previous = expected;
                expected = e.GetProperty("total").GetInt64();
                banksSeen++;
            }
            Assert.Empty(Directory.GetFiles(dir, "prefs.db.corrupt-*"));
        }
        output.WriteLine($"{banksSeen} saves of the diamond total seen across {Rounds} kills; last total {expected}");
        Assert.True(banksSeen > 5, "too few saves happened to say anything");
    }

    /// <summary>The game time of the trace's last complete line, 0 before there is one.</summary>
    static double LastTime(string trace)
    {
        try
        {
            using var fs = new FileStream(trace, FileMode.Open, FileAccess.Read, FileShare.ReadWrite | FileShare.Delete);
            long from = Math.Max(0, fs.Length - 4096);
            fs.Seek(from, SeekOrigin.Begin);
            var tail = new StreamReader(fs).ReadToEnd();
            int end = tail.LastIndexOf('\n');
            if (end < 0) return 0;
            int start = tail.LastIndexOf('\n', Math.Max(0, end - 1)) + 1;
            using var doc = JsonDocument.Parse(tail[start..end]);
            return doc.RootElement.GetProperty("t").GetDouble();
        }
        catch (Exception e) when (e is IOException or JsonException or ArgumentException) { return 0; }
    }
}
