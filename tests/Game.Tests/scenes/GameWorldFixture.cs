namespace Tidelark.Game.Tests.Scenes;

/// <summary>
/// A test's own start of the real game: a fresh data folder and profile, an English device, the
/// task list from its start, a pinned random seed and the scenes registered for a player (no
/// bot). Disposing resets the world and hands the process back its guard folder.
/// </summary>
public abstract class GameWorldFixture : IDisposable
{
    protected readonly string folder;

    protected GameWorldFixture(string name, int seed, bool tutorialDone)
    {
        Log.ToConsole = false;
        World.Reset();
        folder = Directory.CreateTempSubdirectory($"tidelark-{name}-").FullName;
        DataFolder.Override(folder);
        PlayerPrefs.Open(folder);
        Device.OverrideLanguage("en");
        Modules.ResetProfileToDefaults();
        if (tutorialDone) Modules.gameGuide = "NO";
        // The task list is process-wide: start it fresh, so what an earlier test's run
        // completed cannot shift which task (and its one-off save) falls inside a test's window.
        TaskData.ResetToStart();
        Random.InitState(seed);
        GameSetup.RegisterScenes(autoplay: false);
    }

    public virtual void Dispose()
    {
        World.Reset();
        PlayerPrefs.Close();
        DataFolder.Override(Tidelark.Game.Tests.Core.Profile.TestProcess.GuardFolder);
        Device.OverrideLanguage(null);
        Modules.ResetProfileToDefaults();
        try { Directory.Delete(folder, recursive: true); } catch (IOException) { } catch (UnauthorizedAccessException) { }
    }
}
