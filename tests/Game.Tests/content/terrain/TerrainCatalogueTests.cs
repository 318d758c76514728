/*
 * Checks the built catalogue for consistency without laying a block: codes against scenes,
 * alternatives against scenes, scenes against families and themes. It then copies the catalogue
 * into the pool and stream components and compares the lists they received. The tests read the
 * shared Catalogue from the fixture, and the last one builds a second catalogue to compare with
 * it. Since that shared instance serves other tests too, nothing here may change it.
 */
using Tidelark.Game.Content;

namespace Tidelark.Game.Tests.Content;

/// <summary>The catalogue as data: codes, scenes, alternatives and the scene families the stream reads.</summary>
public class TerrainCatalogueTests : CatalogueFixture
{
    [Fact]
    public void Every_code_names_exactly_one_template_and_every_scene_code_exists()
    {
        // Collects the repeated codes themselves, so a failure lists them instead of giving just a
        // count.
        var duplicates = Catalogue.blocks.GroupBy(b => b.info.code).Where(g => g.Count() > 1).Select(g => g.Key).ToList();
        Assert.Empty(duplicates);
        Assert.Equal(Catalogue.blocks.Count, Catalogue.templates.Count);
        Assert.All(Catalogue.blocks, b => Assert.Equal(b.info.code, b.prefab.name));

        // Flattens the scenes into one run of codes and keeps those Find cannot resolve, each
        // once.
        var missing = Catalogue.scenes.SelectMany(s => s).Where(c => Catalogue.Find(c) == null).Distinct().ToList();
        Assert.Empty(missing);
        Assert.All(Catalogue.scenes, s => Assert.NotEmpty(s));
        // Every template is laid by some scene: one that is not is dead weight in the pools' search.
        var unused = Catalogue.blocks.Select(b => b.info.code).Except(Catalogue.scenes.SelectMany(s => s)).ToList();
        Assert.Empty(unused);
    }

    [Fact]
    public void Alternatives_exist_in_the_scenes_that_lay_the_block()
    {
        // The stream only swaps in a block of the same scene's pool, so an alternative that no
        // scene laying this block contains can never appear.
        foreach (var block in Catalogue.blocks.Where(b => b.info.alternatives.Length > 0))
        {
            // Checked just for blocks that have alternatives; a percentage of 0 would mean they
            // are never chosen.
            Assert.InRange(block.info.percentRan, 1, 100);
            Assert.DoesNotContain(block.info.code, block.info.alternatives);
            foreach (var scene in Catalogue.scenes.Where(s => s.Contains(block.info.code)))
                foreach (var alt in block.info.alternatives)
                    Assert.True(scene.Contains(alt), $"{block.info.code}: alternative {alt} is not in its scene");
        }
    }

    [Fact]
    public void Families_split_the_scenes_and_each_scene_has_the_look_of_its_theme()
    {
        // The three lists joined and sorted must read 0, 1, 2 up to the last scene. With four
        // scenes, {0, 1}, {2} and {2, 3} give 0, 1, 2, 2, 3 and fail; a scene in no family leaves
        // a gap and fails too.
        var all = Catalogue.listIndexScenesNormal.Concat(Catalogue.listIndexScenesBonus).Concat(Catalogue.listIndexScenesTemple).ToList();
        Assert.Equal(Enumerable.Range(0, Catalogue.scenes.Count), all.Order());
        Assert.NotEmpty(Catalogue.listIndexScenesNormal);
        Assert.NotEmpty(Catalogue.listIndexScenesBonus);
        Assert.NotEmpty(Catalogue.listIndexScenesTemple);
        // The menu resumes in scene 0, so scene 0 must be a normal scene.
        Assert.Equal(0, Catalogue.listIndexScenesNormal[0]);

        for (int s = 0; s < Catalogue.scenes.Count; s++)
        {
            // sceneThemes runs parallel to scenes: the same index gives a scene and the theme it
            // belongs to.
            var theme = Catalogue.sceneThemes[s];
            Assert.Same(theme.look, Catalogue.LookOf(s));
            Assert.All(Catalogue.scenes[s], code => Assert.Contains(theme.templates, t => t.info.code == code));
            // The default arm expects a scene of a family not named here among the normal ones.
            var family = theme.family switch
            {
                SceneFamily.bonus => Catalogue.listIndexScenesBonus,
                SceneFamily.temple => Catalogue.listIndexScenesTemple,
                _ => Catalogue.listIndexScenesNormal,
            };
            Assert.Contains(s, family);
        }
        // One past the last scene gives null, not an exception.
        Assert.Null(Catalogue.LookOf(Catalogue.scenes.Count));
        // Looks must differ between themes, or the scene switch shows nothing.
        Assert.Equal(Catalogue.themes.Count, Catalogue.themes.Select(t => (t.look.skyTop, t.look.fogColor)).Distinct().Count());
    }

    [Fact]
    public void Pools_and_stream_receive_the_catalogue()
    {
        var pools = new GameObject("Pools").AddComponent<CreatePoolTerrains>();
        var stream = new GameObject("Camera").AddComponent<TerrainController>();
        Catalogue.FillPools(pools);
        Catalogue.FillController(stream);

        // The comparison includes order. The cast merely matches the element type of the pool's
        // list.
        Assert.Equal(Catalogue.templates.Cast<Prefab?>(), pools.listTypeTerrain);
        Assert.Equal(Catalogue.scenes.Count, pools.listSceneTerrain.Count);
        for (int s = 0; s < Catalogue.scenes.Count; s++) Assert.Equal(Catalogue.scenes[s], pools.listSceneTerrain[s].listTerrain);
        Assert.Equal(Catalogue.listIndexScenesBonus, stream.listIndexScenesBonus);
        Assert.Equal(Catalogue.listIndexScenesTemple, stream.listIndexScenesTemple);
        Assert.Equal(Catalogue.listIndexScenesNormal, stream.listIndexScenesNormal);
    }

    [Fact]
    public void Building_twice_gives_the_same_geometry()
    {
        // Calls Build directly because the fixture's Catalogue would hand back the same shared
        // instance.
        var again = TerrainCatalogue.Build();
        foreach (var block in Catalogue.blocks)
        {
            var a = block.Model.main;
            var b = again.Find(block.info.code)!.Model.main;
            // A block may lack some of these four meshes. If both are null the pair passes; if one
            // is, a null count is compared with a number and fails.
            foreach (var (ma, mb) in new[] { (a.ground, b.ground), (a.sides, b.sides), (a.glow, b.glow), (a.water, b.water) })
            {
                Assert.Equal(ma?.vertexCount, mb?.vertexCount);
                // Vertices are compared in order, so a build that depends on unseeded random
                // numbers or an unstable order fails.
                if (ma != null) Assert.Equal(ma.vertices, mb!.vertices);
            }
        }
    }
}
