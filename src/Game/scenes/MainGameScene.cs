namespace Tidelark.Game;

/// <summary>
/// "MainGame": the main camera with the terrain stream and its view effects, the world's
/// lighting, and the run driver. The menu, the hero and the HUD join this scene as they arrive.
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

        var driver = new GameObject("RunDriver").AddComponent<RunDriver>();
        driver.stream = stream;
        driver.autoStart = GameSetup.Autoplay;
    }
}
