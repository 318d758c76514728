/*
 * Builds terrain pools from small code-made templates and checks the progress shown while loading
 * and the blocks that result. UseScenes hands over templates and scenes, StartLoading begins, and
 * fixed steps inside World.Frame then create one block at a time until runTime reaches
 * totalObject; BuildPools wraps that whole run. The bundle path has a download stage before it,
 * and a separate CallStart moves on to building. Blocks are read back by scene and position, so
 * the order in listUseTerrain matters throughout.
 */
namespace Tidelark.Game.Tests.Terrain;

public sealed class CreatePoolTerrainsTests : TerrainFixture
{
    [Theory]
    // Three blocks: a percent taken by integer division would read 0 until the very end.
    [InlineData("A B|C", new[] { "Installing (0%)", "Installing (33%)", "Installing (67%)", "Installing (100%)" })]
    [InlineData("A B C D", new[] { "Installing (0%)", "Installing (25%)", "Installing (50%)", "Installing (75%)", "Installing (100%)" })]
    public void Builds_one_block_per_fixed_step_with_a_float_percent(string sceneText, string[] texts)
    {
        var scenes = Array.ConvertAll(sceneText.Split('|'), s => s.Split(' '));
        UseScenes([Block("A"), Block("B"), Block("C"), Block("D")], scenes);

        Assert.Equal("Downloading (0%)", pools.GetLoadingText());
        pools.StartLoading();
        // Index 1 is the installing stage. Local templates go straight to it, while the bundle
        // path starts at 0.
        Assert.Equal(1, pools.GetIndexLoad());
        for (int step = 0; step < texts.Length; step++)
        {
            // Progress is read before stepping, so the first pass sees 0 blocks and the last sees
            // them all. For three blocks, one built gives 1/3, shown as 33%, and two give 2/3,
            // rounded up to 67%.
            Assert.Equal(step, pools.runTime);
            Assert.Equal((float)step / pools.totalObject, pools.GetPercent(), 5);
            Assert.Equal(texts[step], pools.GetLoadingText());
            World.Frame(0.02f);
        }

        Assert.Equal(scenes.Length, pools.listUseTerrain.Count);
        for (int s = 0; s < scenes.Length; s++)
        {
            var blocks = Blocks(s);
            Assert.Equal(scenes[s], blocks.ConvertAll(b => Info(b).codeTerrain).ToArray());
            // Pooled blocks wait hidden under the pool object until the stream lays them.
            Assert.All(blocks, b => Assert.False(b!.activeSelf));
            Assert.All(blocks, b => Assert.Same(pools.transform, b!.transform.parent));
        }
    }

    [Fact]
    public void A_frame_with_two_fixed_steps_builds_two_blocks()
    {
        UseScenes([Block("A")], ["A", "A", "A", "A"]);
        pools.StartLoading();
        // A frame of 0.04 s holds two fixed steps of 0.02 s, so two of the four blocks exist
        // afterwards.
        World.Frame(0.04f);
        Assert.Equal(2, pools.runTime);
    }

    [Fact]
    public void Every_scene_position_gets_its_own_copy_and_duplicate_codes_copy_the_first_template()
    {
        // Two templates share the code A and differ only in length, which shows which one was
        // copied: 11 means the first, 22 the second.
        UseScenes([Block("A", 11f), Block("A", 22f), Block("B")], ["B", "A", "A"], ["A"]);
        BuildPools();

        var all = new List<GameObject?>(Blocks(0));
        all.AddRange(Blocks(1));
        Assert.Equal(4, new HashSet<GameObject?>(all).Count);
        Assert.All(new[] { Blocks(0)[1], Blocks(0)[2], Blocks(1)[0] }, a => Assert.Equal(11f, Info(a).lengthTerrain));
        // Only the four pooled blocks remain under the pools: nothing of the shadowed template is kept.
        Assert.Equal(4, pools.transform.childCount);
        // Four blocks plus the fixture's pool object and camera object make six; a template
        // instance left anywhere in the world would raise the count.
        Assert.Equal(6, World.ObjectCount);
    }

    [Fact]
    public void Missing_codes_leave_holes_and_empty_scenes_keep_their_place()
    {
        UseScenes([Block("A"), Block("B")], ["A", "X", "B"], [], ["B"], []);
        BuildPools();

        Assert.Equal(4, pools.listUseTerrain.Count);
        Assert.Equal(3, Blocks(0).Count);
        // The unknown code leaves a null rather than closing the gap, so B keeps index 2, its
        // position in the scene.
        Assert.Null(Blocks(0)[1]);
        Assert.Empty(Blocks(1));
        Assert.Equal("B", Info(Blocks(2)[0]).codeTerrain);
        Assert.Empty(Blocks(3));
        Assert.Contains(warnings, w => w.Contains("'X'"));
        Assert.Equal("Installing (100%)", pools.GetLoadingText());
    }

    [Fact]
    public void Nothing_to_build_reads_as_done()
    {
        UseScenes([Block("A")]);
        pools.StartLoading();
        // With no blocks the share would be 0 divided by 0, so the finished value has to come from
        // a case of its own; otherwise a loader waiting for 1 would not get on.
        Assert.Equal(1f, pools.GetPercent());
        Assert.Equal("Installing (100%)", pools.GetLoadingText());
    }

    [Fact]
    public void A_second_CallStart_does_not_build_the_pools_again()
    {
        UseScenes([Block("A")], ["A", "A"]);
        BuildPools();
        pools.CallStart();
        // Five fixed steps would be enough to build both blocks a second time if CallStart had
        // restarted the work.
        Frames(5, 0.02f);
        Assert.Single(pools.listUseTerrain);
        Assert.Equal(2, pools.transform.childCount);
    }

    [Fact]
    public void The_pools_survive_a_scene_load()
    {
        UseScenes([Block("A")], ["A"]);
        BuildPools();
        SceneManager.Register("TerrainPoolProbe", () => new GameObject("Other"));
        SceneManager.LoadSceneImmediate("TerrainPoolProbe");
        Assert.False(pools.gameObject.IsDestroyed);
        Assert.False(Blocks(0)[0]!.IsDestroyed);
        // The stream's object is lost with the old scene, which proves the load really cleared the
        // world and the pools were kept on purpose.
        Assert.True(stream.gameObject.IsDestroyed);
    }

    [Fact]
    public void The_bundle_path_fetches_with_progress_then_builds_from_the_named_templates()
    {
        var folder = Directory.CreateTempSubdirectory("tidelark-terrain-").FullName;
        try
        {
            // Preferences go to a temporary folder, since the download stores its AssetVersion
            // there. Clearing the cache next makes the fetch start from nothing, whatever ran
            // earlier in the process.
            PlayerPrefs.Open(folder);
            CreatePoolTerrains.ClearDownloadCache();
            UseScenes([Block("A", 11f), Block("B")], ["A", "B", "A"]);
            pools.useLocalAsset = false;
            // One pack per frame spreads the download over several frames, so a percent strictly
            // between 0 and 1 can be observed.
            pools.bundlePackPerFrame = 1;
            // The order here decides the order of listTypeTerrain, not the order of the templates.
            // Gone matches no template and must end as a null at index 2 with a warning.
            pools.listNameTerrain = ["B", "A", "Gone"];
            var percents = new List<float>();

            pools.StartLoading();
            // The limit of 20 frames turns a stalled download into a failed assertion instead of
            // an endless loop.
            for (int i = 0; i < 20 && pools.GetPercent() < 1f; i++)
            {
                percents.Add(pools.GetPercent());
                Assert.StartsWith("Downloading (", pools.GetLoadingText());
                Assert.Equal(0, pools.GetIndexLoad());
                World.Frame(FrameDt);
            }
            Assert.Equal(1f, pools.GetPercent(), 5);
            Assert.Equal("Downloading (100%)", pools.GetLoadingText());
            Assert.Contains(percents, p => p > 0f && p < 1f);
            Assert.Equal(1, PlayerPrefs.GetInt("AssetVersion"));
            Assert.IsType<TerrainBundle>(Modules.myAsset);

            // The loader starts the second stage when the first reaches 100 %.
            pools.CallStart();
            Assert.StartsWith("Installing (", pools.GetLoadingText());
            Assert.Equal(3, pools.listTypeTerrain.Count);
            Assert.Null(pools.listTypeTerrain[2]);
            Assert.Contains(warnings, w => w.Contains("Gone"));
            for (int i = 0; i < 10 && pools.runTime < pools.totalObject; i++) World.Frame(0.02f);
            Assert.Equal(new[] { "A", "B", "A" }, Blocks(0).ConvertAll(b => Info(b).codeTerrain).ToArray());
            Assert.Equal(11f, Info(Blocks(0)[0]).lengthTerrain);

            // Loaded once, a second fetch reports done at once.
            float reported = 0f;
            pools.LoadBundle(p => reported = p);
            // The callback gets 1.1, a value above the normal range, during the call itself and
            // without a frame being stepped.
            Assert.Equal(1.1f, reported);
        }
        finally
        {
            CreatePoolTerrains.ClearDownloadCache();
            // Preferences are closed before their folder is deleted.
            PlayerPrefs.Close();
            Directory.Delete(folder, true);
        }
    }
}
