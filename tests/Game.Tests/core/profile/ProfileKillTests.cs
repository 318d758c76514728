using System.Diagnostics;
using System.Globalization;
using Xunit.Abstractions;

namespace Tidelark.Game.Tests.Core.Profile;

/// <summary>
/// A real game profile is written by a child process (this assembly in probe mode) that is
/// killed at random moments, mid-save or while it loads. After each kill the profile must load
/// as exactly the state after the last save the child reported, or the one after it (the save
/// in flight may have committed before it could say so), never anything in between.
/// </summary>
public class ProfileKillTests(ITestOutputHelper output) : ProfileFixture
{
    const int Rounds = 16;

    [Fact]
    public void A_killed_game_never_leaves_a_profile_that_loads_wrong()
    {
        int seed = Environment.TickCount;
        var random = new System.Random(seed);
        output.WriteLine($"seed {seed}");
        PlayerPrefs.Close();

        int verified = 0;
        int roundsThatSaved = 0;
        for (int round = 0; round < Rounds; round++)
        {
            int reported = verified;
            using Process child = StartProbe(ProfileProbe.Argument(Folder, seed, verified), line =>
            {
                if (line.StartsWith("saved ", StringComparison.Ordinal)
                    && int.TryParse(line.AsSpan(6), NumberStyles.Integer, CultureInfo.InvariantCulture, out int n))
                    Volatile.Write(ref reported, n);
            }, out Func<string> stderr);

            if (round % 4 == 3)
            {
                Thread.Sleep(random.Next(0, 300));   // early: while it starts or loads
            }
            else
            {
                var wait = Stopwatch.StartNew();
                while (Volatile.Read(ref reported) == verified && !child.HasExited && wait.Elapsed < TimeSpan.FromSeconds(60)) Thread.Sleep(2);
                Thread.Sleep(random.Next(1, 200));
            }
            Assert.False(child.HasExited, $"probe ended by itself with code {(child.HasExited ? child.ExitCode : 0)}: {stderr()}");
            child.Kill();
            child.WaitForExit();

            int last = Volatile.Read(ref reported);
            if (last > verified) roundsThatSaved++;
            string loaded = LoadAfterKill();
            string atLast = Replay(seed, last);
            string atNext = Replay(seed, last + 1);
            Assert.True(loaded == atLast || loaded == atNext,
                $"round {round}, last reported step {last}:\nloaded  {loaded}\nat last {atLast}\nat next {atNext}");
            verified = loaded == atLast ? last : last + 1;
            output.WriteLine($"round {round}: reported {last}, profile holds step {verified}");
        }
        Assert.True(roundsThatSaved >= Rounds / 2, $"only {roundsThatSaved} rounds saved anything");
        Assert.Empty(Directory.GetFiles(Folder, "*.corrupt-*"));
    }

    string LoadAfterKill()
    {
        PlayerPrefs.Open(Folder);
        Modules.ResetProfileToDefaults();
        Modules.LoadDataSave();
        string snapshot = ProfileOps.Snapshot();
        PlayerPrefs.Close();
        return snapshot;
    }

    /// <summary>The profile after <paramref name="steps"/> steps, worked out in memory from a first start.</summary>
    static string Replay(int seed, int steps)
    {
        string scratch = Directory.CreateTempSubdirectory("tidelark-replay-").FullName;
        try
        {
            PlayerPrefs.Open(scratch);
            Modules.ResetProfileToDefaults();
            Modules.LoadDataSave();
            for (int step = 1; step <= steps; step++) ProfileOps.Apply(seed, step, save: false);
            return ProfileOps.Snapshot();
        }
        finally
        {
            PlayerPrefs.Close();
            Directory.Delete(scratch, recursive: true);
        }
    }

    static Process StartProbe(string argument, Action<string> onLine, out Func<string> stderr)
    {
        var start = new ProcessStartInfo(Environment.GetEnvironmentVariable("DOTNET_HOST_PATH") ?? "dotnet")
        {
            UseShellExecute = false,
            RedirectStandardOutput = true,
            RedirectStandardError = true,
        };
        start.ArgumentList.Add(typeof(ProfileProbe).Assembly.Location);
        start.Environment[ProfileProbe.Variable] = argument;
        var child = new Process { StartInfo = start };
        var errors = new System.Text.StringBuilder();
        child.OutputDataReceived += (_, e) => { if (e.Data != null) onLine(e.Data); };
        child.ErrorDataReceived += (_, e) => { if (e.Data != null) lock (errors) errors.AppendLine(e.Data); };
        child.Start();
        child.BeginOutputReadLine();
        child.BeginErrorReadLine();
        stderr = () => { lock (errors) return errors.ToString(); };
        return child;
    }
}
