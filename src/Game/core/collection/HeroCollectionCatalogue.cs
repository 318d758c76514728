/*
 * Copies each hero's code, price, note and speed into a collection entry on the first read of
 * Entries, then hands back the same array on later reads.
 */
using Tidelark.Game.Content;

namespace Tidelark.Game;

/// <summary>The hero catalogue as the collection page browses it: one entry per hero, in catalogue order.</summary>
public sealed class HeroCollectionCatalogue : ICollectionCatalogue
{
    CollectionEntry[]? entries;

    public CollectionKind kind => CollectionKind.hero;

    public IReadOnlyList<CollectionEntry> Entries => entries ??= Build();

    static CollectionEntry[] Build()
    {
        var heroes = HeroCatalogue.Entries;
        var list = new CollectionEntry[heroes.Count];
        for (int i = 0; i < heroes.Count; i++)
        {
            var hero = heroes[i];
            // Each pass has its own hero variable, so the two lambdas stay tied to this entry's
            // hero; no portrait or model is made until one is called.
            list[i] = new CollectionEntry
            {
                code = hero.idHero,
                price = hero.costHero,
                note = hero.noteHero,
                speedPercent = hero.speedPercent,
                icon = () => HeroPortraits.For(hero.recipe),
                buildModel = () => hero.prefab.Instantiate(),
            };
        }
        return list;
    }
}
