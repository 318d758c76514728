namespace Tidelark.Game;

/// <summary>Entry points the executable calls: register the scenes, load the first, shut down.</summary>
public static class GameSetup
{
    public const string FirstScene = "TestScene";

    public static void RegisterScenes(bool autoplay)
    {
        SceneManager.Register("TestScene", TestScene.Build);
    }

    public static void Start() => SceneManager.LoadSceneImmediate(FirstScene);

    /// <summary>The fixed scene --bench times.</summary>
    public static void StartBench() => SceneManager.LoadSceneImmediate(FirstScene);

    /// <summary>Window closed or run finished: make sure the profile is on disk.</summary>
    public static void Shutdown()
    {
        PlayerPrefs.Save();
    }
}
