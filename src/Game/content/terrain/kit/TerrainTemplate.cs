namespace Tidelark.Game.Content;

/// <summary>A block template: its data, its recipe, and the model the recipe makes (built on first use).</summary>
public sealed class TerrainTemplate
{
    readonly Lazy<BlockModel> model;

    public BlockInfo info { get; }
    /// <summary>The block itself: its geometry and empty holders.</summary>
    public Prefab prefab { get; }
    /// <summary>The block as the pools lay it: <see cref="prefab"/> and then every furnisher's additions.</summary>
    public Prefab furnished { get; }
    public BlockModel Model => model.Value;

    /// <summary>Steps that fill a fresh copy's holders (obstacles, pick-ups); each content part adds its own.</summary>
    public readonly List<Action<GameObject>> furnishers = new();

    public TerrainTemplate(BlockInfo info, Action<BlockBuilder> recipe)
    {
        this.info = info;
        model = new Lazy<BlockModel>(() =>
        {
            var b = new BlockBuilder(info);
            recipe(b);
            return BlockModel.From(b);
        });
        prefab = new Prefab(info.code, () => model.Value.Instantiate());
        furnished = new Prefab(info.code, () =>
        {
            var go = model.Value.Instantiate();
            foreach (var furnish in furnishers) furnish(go);
            return go;
        });
    }
}
