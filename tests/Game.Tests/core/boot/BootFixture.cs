namespace Tidelark.Game.Tests.Core.Boot;

/// <summary>
/// A fresh program start for the boot scenes: its own data folder, an English device, a
/// pinned clock, a clean engine world and a context with no loading results in it. "MainGame"
/// is a stand-in that only records that it was built, so these tests follow the start-up and
/// nothing of the world after it.
/// </summary>
public abstract class BootFixture : IDisposable
{
    protected static readonly DateTime Today = new(2031, 5, 17, 14, 30, 12);

    protected readonly HeadlessHost host = new() { FrameDelta = 1f / 60f };
    protected readonly string folder;
    protected int mainGameBuilds;

    protected BootFixture()
    {
        Log.ToConsole = false;
        World.Reset();
        folder = Directory.CreateTempSubdirectory("tidelark-boot-").FullName;
        DataFolder.Override(folder);
        PlayerPrefs.Open(folder);
        Device.OverrideLanguage("en");
        Device.OverrideClock(() => Today);
        Modules.ResetProfileToDefaults();
        GameSetup.RegisterScenes(autoplay: false);
        // Last: the scene setup installs the synthesiser, which these tests do without.
        ForgetLoading();
        SceneManager.Register(MainGameScene.Name, () => mainGameBuilds++);
    }

    public virtual void Dispose()
    {
        World.Reset();
        ForgetLoading();
        SceneManager.Register(MainGameScene.Name, MainGameScene.Build);
        PlayerPrefs.Close();
        DataFolder.Override(Profile.TestProcess.GuardFolder);
        Device.OverrideLanguage(null);
        Device.OverrideClock(null);
        Modules.ResetProfileToDefaults();
        try { Directory.Delete(folder, recursive: true); }
        catch (IOException) { }
        catch (UnauthorizedAccessException) { }
        GC.SuppressFinalize(this);
    }

    static void ForgetLoading()
    {
        Modules.poolTerrains = Modules.poolOthers = Modules.listResources = null;
        Modules.audioSource = new List<AudioSource>();
        Modules.iconAvatarNull = null;
        Modules.totalUseGame = 0;
        ListResourcesGame.makeSounds = null;
        ListResourcesGame.prepareSounds = null;
    }

    /// <summary>Runs the program from its first scene until "MainGame" is up (or a minute of game time).</summary>
    protected bool RunToMainGame()
    {
        GameSetup.Start();
        return host.RunUntil(() => SceneManager.activeScene == MainGameScene.Name, 60 * 60);
    }
}
