namespace Tidelark.Game.Content;

/// <summary>
/// The authoring data of one block template: what ends up in its <see cref="TerrainInformation"/>.
/// The geometry comes from the template's recipe; this is only the data the stream reads.
/// </summary>
public sealed class BlockInfo
{
    public required string code;
    /// <summary>Length along z; the block's position is its centre, the ground runs −L/2..L/2.</summary>
    public required float length;
    /// <summary>Codes that may replace this block when the stream lays it.</summary>
    public string[] alternatives = [];
    /// <summary>Chance in percent that one of the alternatives is tried.</summary>
    public int percentRan;
    /// <summary>Only plain, straight three-lane blocks: the menu shows the hero standing on it.</summary>
    public bool supportMenu;
    public bool isWaterTerrain;
    public bool fakeFogWater;
    public float highFogWater = -2.5f;

    /// <summary>Seed of the template's own generator (the code's hash when left 0).</summary>
    public int seed;

    public int Seed()
    {
        if (seed != 0) return seed;
        // A fixed hash, not string.GetHashCode: that one changes from run to run.
        int h = 17;
        foreach (char c in code) h = h * 31 + c;
        return h;
    }
}
