using Tidelark.Game.Content.Audio;

namespace Tidelark.Game;

/// <summary>Entry points the executable calls: register the scenes, load the first, shut down.</summary>
public static class GameSetup
{
    /// <summary>The scene a normal start opens: the splash, then "LoadData", then "MainGame".</summary>
    public static string FirstScene { get; private set; } = BootScene.Name;

    /// <summary>A bot plays (the command line's --autoplay): runs start by themselves.</summary>
    public static bool Autoplay { get; private set; }

    public static void RegisterScenes(bool autoplay)
    {
        Autoplay = autoplay;
        ListResourcesGame.prepareSounds = static () => _ = GameSounds.Shared;
        ListResourcesGame.makeSounds = static () => GameSounds.AssignToModules(GameSounds.Shared);
        SceneManager.Register("TestScene", TestScene.Build);
        SceneManager.Register(BootScene.Name, BootScene.Build);
        SceneManager.Register(LoadDataScene.Name, LoadDataScene.Build);
        SceneManager.Register(MainGameScene.Name, MainGameScene.Build);
        RideScenes.Register();
        SceneManager.sceneLoaded -= GiveBackLoadingMemory;
        SceneManager.sceneLoaded += GiveBackLoadingMemory;
    }

    /// <summary>
    /// Building the pools churns through a lot of short-lived geometry; once the game scene is
    /// up, one compacting collection hands the emptied heap back to the system, so the game runs
    /// in a fraction of the memory its loading needed. It happens behind the loading curtain.
    /// </summary>
    static void GiveBackLoadingMemory(string scene)
    {
        if (scene != MainGameScene.Name) return;
        GC.Collect(GC.MaxGeneration, GCCollectionMode.Aggressive, blocking: true, compacting: true);
        new GameObject("memory return").AddComponent<LoadingMemoryReturn>();
    }

    public static void Start()
    {
        // Opened straight, the world still needs what loading hands over: fonts, icons, sounds.
        if (FirstScene == MainGameScene.Name) ListResourcesGame.EnsureShared();
        SceneManager.LoadSceneImmediate(FirstScene);
    }

    /// <summary>The fixed scene --bench times: a live run of the real world.</summary>
    public static void StartBench()
    {
        Autoplay = true;
        ListResourcesGame.EnsureShared();
        // As the profile load does first: the device's key is not looked up at the first save mid-run.
        SaveLoadData.BindKeyToDevice();
        SceneManager.LoadSceneImmediate(MainGameScene.Name);
    }

    /// <summary>Opens a named scene instead of the usual first one (the shell's check scene).</summary>
    public static void StartAt(string scene)
    {
        if (SceneManager.Exists(scene)) FirstScene = scene;
    }

    /// <summary>
    /// After the usual start (profile and language loaded), opens the page of that name once
    /// the menu is up (--page); false when no page has it.
    /// </summary>
    public static bool StartAtPage(string page) => StartPage.Request(page);

    /// <summary>Window closed or run finished: make sure the profile is on disk.</summary>
    public static void Shutdown()
    {
        PlayerPrefs.Save();
    }
}
