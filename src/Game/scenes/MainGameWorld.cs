namespace Tidelark.Game;

/// <summary>
/// The world half of "MainGame": the main camera with the terrain stream, its view effects and
/// the scene looks. Kept apart from the page so tests and tools can run the world alone.
/// </summary>
public static class MainGameWorld
{
    /// <summary>Speed factor to world units per second: at the start speed 0.75 the world
    /// passes at about 22 units (four lanes' width) per second.</summary>
    public const float UnitsPerSecondPerSpeed = 30f;

    public static (GameObject camera, TerrainController stream) Build()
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
        FlightsWorld.Install(camGo);

        Content.ItemContent.Install();
        CountTexts.Prepare();

        var curved = new GameObject("CurvedWorld");
        curved.AddComponent<CurvedController>();
        return (camGo, stream);
    }
}
