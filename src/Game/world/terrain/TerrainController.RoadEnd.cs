namespace Tidelark.Game;

// The far end of the bonus road: its blocks are laid once, so a hero who never reaches the prize
// box (flying high over it) runs out of road.
public partial class TerrainController
{
    /// <summary>
    /// The bonus road is running forwards, its last block is laid, and that block's far end has
    /// passed under the hero (who stays at z = 0 while the world moves): nothing is left ahead.
    /// </summary>
    public bool BonusRoadRanOut
    {
        get
        {
            if (!Modules.useBonus || runFront != 1) return false;
            if (listShowTerrain.Count == 0) return true;
            if (runCodeTerrain < SceneLength(indexScenesNow)) return false;
            var last = listShowTerrain[^1];
            float length = last.GetComponent<TerrainInformation>()?.lengthTerrain ?? 0f;
            return last.transform.position.Z + 0.5f * length < 0f;
        }
    }
}
