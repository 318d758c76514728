/*
 * Runs the probe program as a child process, kills it in each of ten rounds and opens the same
 * folder with `PrefsStore` to inspect what is left. The child prints a line for each finished
 * save; output callbacks raise the shared `reported` number while the test thread waits on it. The
 * folder is kept between rounds, so every round also starts from a file that the last kill left
 * behind. `LocateProbe` finds the built program and `StartProbe` launches it.
 */
using System.Diagnostics;
using System.Globalization;
using Tidelark.Engine;
using Xunit.Abstractions;

namespace Tidelark.Engine.Tests.Storage;

/// <summary>
/// A child process saves in a loop and is killed (SIGKILL) at random moments; after each kill the
/// file must open cleanly and hold one whole Save, never older than the last one the child reported.
/// </summary>
[Collection(EngineStaticsCollection.Name)]
public class PrefsCrashTests(ITestOutputHelper output)
{
    const int Rounds = 10;
    /// <summary>
    /// Also passed to the probe as an argument, so both sides agree on how many keys one save
    /// covers.
    /// </summary>
    const int KeysPerSide = 40;

    [Fact]
    public void AKilledWriterLeavesOneWholeSaveThatIsNeverOlderThanTheLastReported()
    {
        string probe = LocateProbe();
        // Written to the test output, so the random delays of a failed run can be produced again,
        // though not the exact timing.
        int seed = Environment.TickCount;
        var random = new System.Random(seed);
        output.WriteLine($"seed {seed}");
        using var dir = new TempFolder();

        // The highest save number read so far over all rounds. Output callbacks write it on other
        // threads, hence the volatile reads and the interlocked write.
        int reported = 0;
        int roundsThatSaved = 0;
        for (int round = 0; round < Rounds; round++)
        {
            int before = Volatile.Read(ref reported);
            using Process child = StartProbe(probe, dir.Path, line =>
            {
                if (line.StartsWith("saved ", StringComparison.Ordinal)
                    && int.TryParse(line.AsSpan(6), CultureInfo.InvariantCulture, out int n))
                {
                    int seen;
                    // Raises `reported` to n but never lowers it. If another callback changes it
                    // between the read and the exchange, the loop reads again; it ends once the
                    // value is n or more.
                    while ((seen = Volatile.Read(ref reported)) < n && Interlocked.CompareExchange(ref reported, n, seen) != seen) { }
                }
            }, out Func<string> stderr);

            // Rounds 2, 5 and 8 take this branch and may be killed before they save anything.
            if (round % 3 == 2)
            {
                // Now and then kill it early: while it starts, opens or recovers the file.
                Thread.Sleep(random.Next(0, 400));
            }
            else
            {
                // Waits up to 60 seconds for the first save of this round, and stops early if the
                // child ends. The random delay after it moves the kill to some point within the
                // later saves.
                var wait = Stopwatch.StartNew();
                while (Volatile.Read(ref reported) == before && !child.HasExited && wait.Elapsed < TimeSpan.FromSeconds(60)) Thread.Sleep(2);
                Thread.Sleep(random.Next(1, 250));
            }
            // A child that ended on its own was not killed while writing, so the round would prove
            // nothing; its error output goes into the message.
            Assert.False(child.HasExited, $"probe ended by itself with code {(child.HasExited ? child.ExitCode : 0)}: {stderr()}");
            child.Kill();
            // Without a timeout this also waits until the redirected output has been read to its
            // end, so `reported` is final afterwards.
            child.WaitForExit();
            if (Volatile.Read(ref reported) > before) roundsThatSaved++;

            int last = Volatile.Read(ref reported);
            using PrefsStore store = PrefsStore.Open(dir.Path);
            Assert.True(store.IsPersistent, $"round {round}: the store did not open for writing");
            Assert.Null(store.MovedAsidePath);
            // The first key sets the number that all the others must match; a mix of two saves
            // would differ somewhere. If nothing was ever saved this is 0, and `StringValue(0)` is
            // the same "missing" default, so an empty store passes too.
            int value = store.GetInt("int-0", 0);
            for (int i = 0; i < KeysPerSide; i++)
            {
                Assert.Equal(value, store.GetInt("int-" + i, 0));
                Assert.Equal(StringValue(value), store.GetString("str-" + i, "missing"));
            }
            // The Save in flight at the kill may have committed before it was reported, never more.
            Assert.InRange(value, last, last + 1);
            output.WriteLine($"round {round}: last reported {last}, file holds {value}");
        }
        // Early kills may save nothing, so at least 5 of the 10 rounds must have reported a save,
        // or the test has shown too little.
        Assert.True(roundsThatSaved >= Rounds / 2, $"only {roundsThatSaved} rounds saved anything");
        Assert.Empty(Directory.GetFiles(dir.Path, "*.corrupt-*"));
    }

    // Same value as the probe writes on its string side.
    static string StringValue(int counter) => counter == 0 ? "missing" : counter.ToString(CultureInfo.InvariantCulture) + "|" + new string('~', 300);

    /// <summary>
    /// `onLine` is called on a background thread for each line of output. `stderr` returns what has
    /// arrived up to the moment it is called.
    /// </summary>
    static Process StartProbe(string probe, string folder, Action<string> onLine, out Func<string> stderr)
    {
        var start = new ProcessStartInfo(Environment.GetEnvironmentVariable("DOTNET_HOST_PATH") ?? "dotnet")
        {
            UseShellExecute = false,
            RedirectStandardOutput = true,
            RedirectStandardError = true,
        };
        start.ArgumentList.Add(probe);
        start.ArgumentList.Add(folder);
        start.ArgumentList.Add(KeysPerSide.ToString(CultureInfo.InvariantCulture));
        var child = new Process { StartInfo = start };
        var errors = new System.Text.StringBuilder();
        child.OutputDataReceived += (_, e) => { if (e.Data != null) onLine(e.Data); };
        // The callback appends while the test thread may be reading the text, and `StringBuilder`
        // is not thread-safe, so both take the same lock.
        child.ErrorDataReceived += (_, e) => { if (e.Data != null) lock (errors) errors.AppendLine(e.Data); };
        child.Start();
        // The events are raised only after these two calls. Reading both streams also keeps the
        // child from blocking on a full pipe.
        child.BeginOutputReadLine();
        child.BeginErrorReadLine();
        stderr = () => { lock (errors) return errors.ToString(); };
        return child;
    }

    /// <summary>
    /// The probe is built beside this project (a project reference that is not an assembly
    /// reference), in the same configuration: tests/PrefsCrashProbe/bin/&lt;config&gt;/&lt;tfm&gt;/.
    /// </summary>
    static string LocateProbe()
    {
        // The last two folder names of the test's own output path give the configuration and the
        // framework to look for.
        var here = new DirectoryInfo(AppContext.BaseDirectory.TrimEnd(Path.DirectorySeparatorChar));
        string tfm = here.Name;
        string configuration = here.Parent?.Name ?? "Debug";
        // Walks up from the output folder until a parent holds the probe project beside it.
        for (DirectoryInfo? d = here; d != null; d = d.Parent)
        {
            string project = Path.Combine(d.FullName, "PrefsCrashProbe");
            if (!File.Exists(Path.Combine(project, "PrefsCrashProbe.csproj"))) continue;
            string expected = Path.Combine(project, "bin", configuration, tfm, "PrefsCrashProbe.dll");
            if (File.Exists(expected)) return expected;
            // With no build for this configuration and framework, the most recently written one is
            // taken.
            string? any = Directory.Exists(Path.Combine(project, "bin"))
                ? Directory.GetFiles(Path.Combine(project, "bin"), "PrefsCrashProbe.dll", SearchOption.AllDirectories)
                    .OrderByDescending(File.GetLastWriteTimeUtc).FirstOrDefault()
                : null;
            if (any != null) return any;
            // The project was found but has no build, so searching higher up is pointless.
            break;
        }
        throw new FileNotFoundException($"PrefsCrashProbe.dll not found from {here.FullName}; build tests/PrefsCrashProbe");
    }
}
