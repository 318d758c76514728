using Tidelark.Game.Content;

namespace Tidelark.Game;

/// <summary>
/// The world's authoring data, built once per process: block templates, scenes and looks.
/// Building meshes is the slow part of start-up, so nothing rebuilds it after the first call.
/// </summary>
public static class WorldContent
{
    static TerrainCatalogue? catalogue;

    public static TerrainCatalogue Catalogue => catalogue ??= TerrainCatalogue.Build();

    /// <summary>The pools object that already exists, or a new one with the catalogue's templates
    /// and scenes handed over but nothing built yet.</summary>
    public static CreatePoolTerrains FindOrCreatePools(out bool created)
    {
        var existing = Modules.poolTerrains?.GetComponent<CreatePoolTerrains>();
        created = existing == null || existing.IsDestroyed;
        if (!created) return existing!;
        var pools = new GameObject("PoolTerrains").AddComponent<CreatePoolTerrains>();
        Catalogue.FillPools(pools);
        return pools;
    }

    /// <summary>The pools object, made and filled at once when loading did not make it (tests,
    /// the bench, a scene opened directly).</summary>
    public static CreatePoolTerrains EnsurePools()
    {
        var pools = FindOrCreatePools(out bool created);
        if (!created) return pools;
        Modules.poolTerrains = pools.gameObject;
        pools.StartLoading();
        // Same work as loading does one block per physics step, done in one go.
        while (pools.GetPercent() < 1f && pools.mesStart) pools.FixedUpdate();
        return pools;
    }
}
