namespace Tidelark.Game;

/// <summary>One scene: the block codes it lays, in order.</summary>
public class ListCodeTerrain
{
    public List<string> listTerrain = new();

    public ListCodeTerrain() { }

    public ListCodeTerrain(IEnumerable<string> codes) => listTerrain = new List<string>(codes);
}
