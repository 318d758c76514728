using Tidelark.Game.Content;

namespace Tidelark.Game.Tests.Content;

/// <summary>
/// The catalogue is built once for the whole run (its models are plain data); each test gets
/// a clean engine world to lay copies of the blocks into.
/// </summary>
public abstract class CatalogueFixture : IDisposable
{
    static readonly Lazy<TerrainCatalogue> shared = new(TerrainCatalogue.Build);

    protected static TerrainCatalogue Catalogue => shared.Value;

    protected CatalogueFixture()
    {
        Log.ToConsole = false;
        World.Reset();
        GameLayers.Register();
    }

    public virtual void Dispose() => World.Reset();

    public static IEnumerable<object[]> AllCodes() => shared.Value.blocks.Select(b => new object[] { b.info.code });

    protected static TerrainTemplate Template(string code) => Catalogue.Find(code) ?? throw new InvalidOperationException("no template " + code);

    /// <summary>A copy of the block with its centre at (0, 0, z).</summary>
    protected static GameObject Lay(string code, float z = 0f)
    {
        var go = Template(code).prefab.Instantiate();
        go.transform.position = new Vector3(0f, 0f, z);
        return go;
    }

    /// <summary>What a ray straight down at (x, z) from above the block lands on first (ground or wall layers).</summary>
    protected static RaycastHit? Down(float x, float z, float from = 25f)
    {
        int mask = GameLayers.Mask(GameLayers.Ground) | GameLayers.Mask(GameLayers.Wall);
        return Physics.Raycast(new Vector3(x, from, z), -Vector3.UnitY, out var hit, 80f, mask) ? hit : null;
    }

    /// <summary>Sample points along a block from just after its start to just before its end.</summary>
    protected static IEnumerable<float> Along(float length, float centre = 0f, float step = 1.25f)
    {
        for (float z = -length * 0.5f + 0.4f; z < length * 0.5f - 0.3f; z += step) yield return centre + z;
    }
}
