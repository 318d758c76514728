using System.Diagnostics;

namespace Smoke.Tests;

/// <summary>Starts the built game as a child process, the way a player's shell would.</summary>
static class GameProcess
{
    public sealed record Result(int ExitCode, string Stdout, string Stderr, TimeSpan Elapsed);

    /// <summary>The game's entry assembly, from the same configuration as these tests.</summary>
    public static string GameDll
    {
        get
        {
            // tests/Smoke.Tests/bin/<Config>/net10.0 → src/TidelarkSprint/bin/<Config>/net10.0
            var here = new DirectoryInfo(AppContext.BaseDirectory);
            string tfm = here.Name, config = here.Parent!.Name;
            var root = here.Parent!.Parent!.Parent!.Parent!.Parent!.FullName;
            return Path.Combine(root, "src", "TidelarkSprint", "bin", config, tfm, "tidelark-sprint.dll");
        }
    }

    /// <summary>How the game is started: through dotnet, under Xvfb when it needs a window.</summary>
    static ProcessStartInfo StartInfo(IEnumerable<string> args, bool underXvfb)
    {
        var psi = new ProcessStartInfo { RedirectStandardOutput = true, RedirectStandardError = true, UseShellExecute = false };
        if (underXvfb)
        {
            psi.FileName = "xvfb-run";
            foreach (var a in new[] { "-a", "-s", "-screen 0 1280x1024x24", "dotnet", GameDll }) psi.ArgumentList.Add(a);
        }
        else
        {
            psi.FileName = "dotnet";
            psi.ArgumentList.Add(GameDll);
        }
        foreach (var a in args) psi.ArgumentList.Add(a);
        return psi;
    }

    public static Result Run(IEnumerable<string> args, bool underXvfb, TimeSpan timeout)
    {
        var sw = Stopwatch.StartNew();
        using var p = Process.Start(StartInfo(args, underXvfb)) ?? throw new InvalidOperationException("could not start the game");
        var stdout = p.StandardOutput.ReadToEndAsync();
        var stderr = p.StandardError.ReadToEndAsync();
        if (!p.WaitForExit(timeout))
        {
            p.Kill(entireProcessTree: true);
            throw new TimeoutException($"the game did not finish within {timeout}: {string.Join(' ', args)}");
        }
        p.WaitForExit();
        return new Result(p.ExitCode, stdout.Result, stderr.Result, sw.Elapsed);
    }

    /// <summary>
    /// Starts the game headless and kills it (SIGKILL, no chance to tidy up) as soon as
    /// <paramref name="killNow"/> says so (it is asked every few milliseconds), or after <paramref name="limit"/>.
    /// </summary>
    public static void RunAndKill(IEnumerable<string> args, Func<bool> killNow, TimeSpan limit)
    {
        using var p = Process.Start(StartInfo(args, underXvfb: false)) ?? throw new InvalidOperationException("could not start the game");
        _ = p.StandardOutput.ReadToEndAsync();
        _ = p.StandardError.ReadToEndAsync();
        var sw = Stopwatch.StartNew();
        while (!p.HasExited && sw.Elapsed < limit && !killNow()) Thread.Sleep(5);
        if (!p.HasExited) p.Kill(entireProcessTree: true);
        p.WaitForExit();
    }

    public static string TempDir()
    {
        var d = Path.Combine(Path.GetTempPath(), "tidelark-smoke-" + Guid.NewGuid().ToString("N")[..8]);
        Directory.CreateDirectory(d);
        return d;
    }
}
