namespace Tidelark.Game;

/// <summary>
/// The pooled blocks of one scene, one per code of its <see cref="ListCodeTerrain"/> and in the
/// same order. An entry is null where the scene names a code no template carries.
/// </summary>
public class ListUseTerrain
{
    public List<GameObject?> listTerrain;

    public ListUseTerrain(List<GameObject?> listTerrainInput) => listTerrain = listTerrainInput;
}
