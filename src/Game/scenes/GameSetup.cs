namespace Tidelark.Game;

/// <summary>Entry points the executable calls: register the scenes, load the first, shut down.</summary>
public static class GameSetup
{
    /// <summary>The scene a normal start opens.</summary>
    public static string FirstScene { get; private set; } = MainGameScene.Name;

    /// <summary>A bot plays (the command line's --autoplay): runs start by themselves.</summary>
    public static bool Autoplay { get; private set; }

    public static void RegisterScenes(bool autoplay)
    {
        Autoplay = autoplay;
        SceneManager.Register("TestScene", TestScene.Build);
        SceneManager.Register(MainGameScene.Name, MainGameScene.Build);
    }

    public static void Start() => SceneManager.LoadSceneImmediate(FirstScene);

    /// <summary>The fixed scene --bench times: a live run of the real world.</summary>
    public static void StartBench()
    {
        Autoplay = true;
        SceneManager.LoadSceneImmediate(MainGameScene.Name);
    }

    /// <summary>Opens a named scene instead of the usual first one (the shell's check scene).</summary>
    public static void StartAt(string scene)
    {
        if (SceneManager.Exists(scene)) FirstScene = scene;
    }

    /// <summary>Window closed or run finished: make sure the profile is on disk.</summary>
    public static void Shutdown()
    {
        PlayerPrefs.Save();
    }
}
