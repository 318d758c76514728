namespace Tidelark.Game.Content;

/// <summary>
/// One hero of the collection: its catalogue data (copied onto the hero's controller by
/// whoever sets the hero up) and the template that builds the figure with all its clips.
/// </summary>
public sealed class HeroEntry(HeroRecipe recipe)
{
    public readonly HeroRecipe recipe = recipe;
    public readonly Prefab prefab = new("Hero" + recipe.id, () => FigureBuilder.Build(recipe));

    public string idHero => recipe.id;
    public string codeBody => recipe.codeBody;
    public float costHero => recipe.costHero;
    public int noteHero => recipe.noteHero;
    public bool maleHero => recipe.maleHero;
    public float speedPercent => recipe.speedPercent;
}
