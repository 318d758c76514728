namespace Tidelark.Game;

/// <summary>
/// "MainGame": the main camera with the terrain stream and its view effects, the world's
/// lighting, the main page (menu, HUD, pause) and, with --autoplay, the bot. The hero joins
/// this scene as it arrives.
/// </summary>
public static class MainGameScene
{
    public const string Name = "MainGame";

    public static void Build()
    {
        var (camGo, _) = MainGameWorld.Build();

        // The main page: menu, run start, input, HUD and pause. It resets the stream to the
        // menu when it starts; runs begin from its Play button, for the bot as for a player.
        var page = MainPageBuilder.Build(camGo);
        if (GameSetup.Autoplay) new GameObject("AutoplayBot").AddComponent<AutoplayBot>().page = page;
    }
}
