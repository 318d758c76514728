namespace Tidelark.Game.Content;

/// <summary>A block template: its data, its recipe, and the model the recipe makes (built on first use).</summary>
public sealed class TerrainTemplate
{
    readonly Lazy<BlockModel> model;

    public BlockInfo info { get; }
    public Prefab prefab { get; }
    public BlockModel Model => model.Value;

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
    }
}
