using Tidelark.Game.Content;

namespace Tidelark.Game;

/// <summary>
/// Sits beside the terrain stream on the main camera and paints the sky, fog, light and
/// horizon curve of whichever scene the stream is laying, the moment it switches.
/// </summary>
public sealed class SceneLookFollower : MonoBehaviour
{
    public TerrainCatalogue? catalogue;
    TerrainController? stream;
    int shownScene = -1;

    public override void Start() => stream = GetComponent<TerrainController>();

    public override void LateUpdate()
    {
        if (stream == null || catalogue == null || stream.indexScenesNow == shownScene) return;
        shownScene = stream.indexScenesNow;
        catalogue.LookOf(shownScene)?.Apply();
        // The player's "curved view" setting wins over any scene's curve.
        if (Modules.curvedWorld == 0) CurvedWorld.enabled = false;
    }
}
