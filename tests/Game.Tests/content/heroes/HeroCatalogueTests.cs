/*
 * Guards the hero list against bad entries: codes, prices, text indexes, body codes and looks are
 * checked across the catalogue. One test also builds a hero through the fixture's Build, to see
 * that a code leads to a properly named object with its idle clip running.
 */
using Tidelark.Game.Content;

namespace Tidelark.Game.Tests.Heroes;

public sealed class HeroCatalogueTests : HeroFixture
{
    [Fact]
    public void Codes_are_unique_three_digit_texts_starting_with_the_free_hero()
    {
        var codes = HeroCatalogue.Entries.Select(e => e.idHero).ToList();
        Assert.Equal("001", codes[0]);
        Assert.Equal(0f, HeroCatalogue.Entries[0].costHero);
        Assert.Equal(codes.Count, codes.Distinct().Count());
        Assert.All(codes, c => Assert.Matches("^[0-9]{3}$", c));
        Assert.True(codes.Count >= 3);
        // An unknown code gives null from both lookups, not an exception.
        Assert.Null(HeroCatalogue.Find("999"));
        Assert.Null(HeroCatalogue.Prefab("999"));
    }

    [Fact]
    public void Every_hero_has_a_description_line_and_a_body_code()
    {
        foreach (var e in HeroCatalogue.Entries)
        {
            // noteHero is an index into the description list, so a hero added without its line
            // there would point past the end.
            Assert.InRange(e.noteHero, 0, AllLanguages.heroInfoHero.Count - 1);
            Assert.Contains(e.codeBody, new[] { HeroBodies.Standard, HeroBodies.Tall, HeroBodies.Small });
        }
    }

    [Fact]
    public void The_template_builds_a_root_named_for_its_code_with_the_idle_ready()
    {
        var hero = Build("002");
        Assert.Equal("Hero002", hero.name);
        var animation = hero.GetComponent<Animation>()!;
        Assert.Equal(HeroClips.aniIdleMenu, animation.clip!.name);
        // One frame is stepped first, so the clip has to be playing once the world runs, not
        // merely be assigned.
        World.Frame(1f / 60f);
        Assert.True(animation.IsPlaying(HeroClips.aniIdleMenu));
    }

    [Fact]
    public void At_least_twelve_heroes_each_dressed_unlike_any_other()
    {
        var entries = HeroCatalogue.Entries;
        Assert.True(entries.Count >= 12);
        Assert.Equal(entries.Count, entries.Select(e => e.idHero).Distinct().Count());
        // Two heroes may share a hair style or a top, never the whole look.
        var looks = entries.Select(e => (e.recipe.look.hairStyle, e.recipe.look.hair, e.recipe.look.top, e.recipe.look.topColor, e.recipe.look.legColor)).ToList();
        // Tuples compare member by member, so two looks count as the same only when all five parts
        // match.
        Assert.Equal(looks.Count, looks.Distinct().Count());
        Assert.All(entries.Skip(1), e => Assert.True(e.costHero > 0f));
    }
}
