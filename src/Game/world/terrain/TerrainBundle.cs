namespace Tidelark.Game;

/// <summary>
/// A downloaded set of block templates, looked up by path ("Terrains/" + template name). It is
/// what <see cref="Modules.myAsset"/> holds once the bundle path of the pools has run.
/// </summary>
public sealed class TerrainBundle
{
    /// <summary>Folder of the block templates inside a bundle.</summary>
    public const string folderTerrain = "Terrains/";

    readonly Dictionary<string, Prefab> assets = new(StringComparer.Ordinal);

    public int version { get; }

    public TerrainBundle(int version) => this.version = version;

    public int Count => assets.Count;

    /// <summary>Stores a template under the terrain folder; a later one of the same name replaces it.</summary>
    public void Add(Prefab template) => assets[folderTerrain + template.name] = template;

    /// <summary>The template stored at that path, or null when the bundle has none.</summary>
    public Prefab? LoadAsset(string path) => assets.TryGetValue(path, out var p) ? p : null;
}
