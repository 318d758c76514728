using System.Runtime.CompilerServices;

namespace Tidelark.Game.Tests.Core.Profile;

/// <summary>
/// Runs once, when the test assembly is first used. Saves are real now, so every test process
/// gets a throw-away data folder: a test that saves without opening its own folder writes there,
/// never into the player's ~/.local/share.
///
/// The same assembly doubles as the child process of the profile kill test: started as
/// <c>dotnet Game.Tests.dll</c> with <see cref="ProfileProbe.Variable"/> set, it runs the probe
/// and exits before the (empty) generated entry point.
/// </summary>
internal static class TestProcess
{
    public static string GuardFolder { get; private set; } = "";

#pragma warning disable CA2255 // a test-only initializer is what this is for
    [ModuleInitializer]
#pragma warning restore CA2255
    internal static void Initialize()
    {
        if (Environment.GetEnvironmentVariable(ProfileProbe.Variable) is { Length: > 0 } probe)
            Environment.Exit(ProfileProbe.Run(probe));

        GuardFolder = Directory.CreateTempSubdirectory("tidelark-game-tests-").FullName;
        DataFolder.Override(GuardFolder);
        AppDomain.CurrentDomain.ProcessExit += (_, _) =>
        {
            PlayerPrefs.Close();
            try { Directory.Delete(GuardFolder, recursive: true); }
            catch (IOException) { }
            catch (UnauthorizedAccessException) { }
        };
    }
}
