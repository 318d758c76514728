namespace Tidelark.Game;

/// <summary>
/// Marks where a crossroads block lets the hero turn off: a collider beside the track that the
/// hero's sideways ray meets when the player steers towards it. It names the block that turns.
/// </summary>
public class Crossroads : MonoBehaviour
{
    /// <summary>The crossroads block (its <see cref="TerrainInformation.objectRotate"/> swings the quarter turn).</summary>
    public GameObject? terrainCrossroads;
}
