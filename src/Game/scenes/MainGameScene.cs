namespace Tidelark.Game;

/// <summary>
/// "MainGame": the main camera with the terrain stream and its view effects, the world's
/// lighting, the main page (menu, HUD, pause) and, with --autoplay, the bot. The hero joins
/// this scene as it arrives.
/// </summary>
public static class MainGameScene
{
    public const string Name = "MainGame";

    /// <summary>Speed factor to world units per second: at the start speed 0.75 the world
    /// passes at about 22 units (four lanes' width) per second.</summary>
    public const float UnitsPerSecondPerSpeed = 30f;

    public static void Build()
    {
        var pools = WorldContent.EnsurePools();
        var catalogue = WorldContent.Catalogue;

        var camGo = new GameObject("Main Camera") { tag = "MainCamera" };
        camGo.transform.position = new Vector3(0f, 8.2f, -10.5f);
        camGo.transform.LookAt(new Vector3(0f, 2.2f, 14f));
        var cam = camGo.AddComponent<Camera>();
        cam.fieldOfView = 60f;
        cam.nearClipPlane = 0.3f;
        cam.farClipPlane = 260f;

        var stream = camGo.AddComponent<TerrainController>();
        stream.poolTerrains = pools;
        stream.numEditSpeed = UnitsPerSecondPerSpeed;
        // A step of 0.01 every 3 s takes a run from the start speed to the ceiling in about
        // four minutes, which is when a good player's runs start to end.
        stream.stepSpeedMove = 0.01f;
        catalogue.FillController(stream);
        camGo.AddComponent<ChangeHeightFog>();
        camGo.AddComponent<SceneLookFollower>().catalogue = catalogue;

        var curved = new GameObject("CurvedWorld");
        curved.AddComponent<CurvedController>();

        // The main page: menu, run start, input, HUD and pause. It resets the stream to the
        // menu when it starts; runs begin from its Play button, for the bot as for a player.
        var page = MainPageBuilder.Build(camGo);
        if (GameSetup.Autoplay) new GameObject("AutoplayBot").AddComponent<AutoplayBot>().page = page;
    }
}
