namespace Tidelark.Game.Tests.Terrain;

public sealed class TerrainLayingTests : TerrainFixture
{
    static readonly string[] Eight = Letters("A B C D E F G H");

    [Fact]
    public void A_scene_start_lays_the_front_count_end_to_end_from_the_resume_point()
    {
        Stream([Letters("A B C D E")], info => info.lengthTerrain = info.codeTerrain == "B" ? 4f : 10f);
        Modules.indexRunTerrain = 1;
        Modules.pointRunTerrain = -3f;
        stream.ResetTerrain();

        Assert.Equal("B C D E", LaidCodes());
        var z = stream.listShowTerrain.ConvertAll(Z);
        Assert.Equal(new[] { -3f, -3f + 2f + 5f, 4f + 10f, 14f + 10f }, z);
        Assert.All(stream.listShowTerrain, b => Assert.True(b.activeSelf));
        Assert.Equal(5, stream.runCodeTerrain);
    }

    [Theory]
    // k, alternative code, blocks already on screen, expected scene index laid.
    [InlineData(0, "F", "", 5)]     // after the look-ahead window
    [InlineData(0, "C", "", 0)]     // inside the next four blocks: never taken
    [InlineData(4, "B", "", 1)]     // before k
    [InlineData(4, "F", "", 4)]     // inside the look-ahead again
    [InlineData(4, "B", "1", 4)]    // the one before k is on screen, the other is about to be laid
    [InlineData(3, "B", "", 1)]     // both windows hold one: the blocks before k come first
    [InlineData(3, "B", "1", 7)]    // the first one is on screen: the one after the look-ahead
    [InlineData(0, "Z", "", 0)]     // no such block
    public void An_alternative_comes_only_from_outside_the_blocks_about_to_be_laid(int k, string alt, string active, int expected)
    {
        Stream([Letters("A B C D E F G B")]);
        var blocks = Blocks(0);
        Info(blocks[k]).listTerrainRan = [alt];
        Info(blocks[k]).percentRan = 100;
        foreach (var a in active.Split(' ', StringSplitOptions.RemoveEmptyEntries)) blocks[int.Parse(a)]!.SetActive(true);
        stream.runCodeTerrain = k;

        stream.AddNewTerrain(false);

        Assert.Same(blocks[expected], stream.listShowTerrain[^1]);
        Assert.Equal(k + 1, stream.runCodeTerrain);
    }

    [Theory]
    // k, blocks still on the track, alternatives of k, expected block laid, next place.
    [InlineData(1, "1", "", 7, 2)]      // another copy of the same code
    [InlineData(7, "1 7", "F", 5, 8)]   // no free copy: one of its alternatives
    [InlineData(2, "2", "", 3, 4)]      // neither: the place is stepped over
    public void A_block_still_on_the_track_is_never_laid_again(int k, string active, string alts, int expected, int next)
    {
        Stream([Letters("A B C D E F G B")]);
        var blocks = Blocks(0);
        Info(blocks[k]).listTerrainRan = alts.Split(' ', StringSplitOptions.RemoveEmptyEntries).ToList();
        Info(blocks[k]).percentRan = 0;
        foreach (var a in active.Split(' ', StringSplitOptions.RemoveEmptyEntries))
        {
            var b = blocks[int.Parse(a)]!;
            b.SetActive(true);
            b.transform.position = new Vector3(0f, 0f, -5f);
        }
        stream.runCodeTerrain = k;

        stream.AddNewTerrain(false);

        Assert.Same(blocks[expected], stream.listShowTerrain[^1]);
        Assert.Equal(next, stream.runCodeTerrain);
        // What was on the track stays where it is.
        foreach (var a in active.Split(' ', StringSplitOptions.RemoveEmptyEntries))
            Assert.Equal(-5f, Z(blocks[int.Parse(a)]!));
    }

    [Fact]
    public void A_scene_no_longer_than_the_look_ahead_lays_defaults_only()
    {
        Stream([Letters("A B C D")], info =>
        {
            info.listTerrainRan = ["A", "B", "C", "D"];
            info.percentRan = 100;
        });
        stream.ResetTerrain();
        Modules.statusGame = StatusGame.play;
        Modules.speedGame = 1.5f;
        var blocks = Blocks(0);

        int laid = 0;
        for (int i = 0; i < 20000 && laid < 30; i++)
        {
            int k = stream.runCodeTerrain % 4;
            var last = stream.listShowTerrain[^1];
            World.Frame(FrameDt);
            if (stream.listShowTerrain[^1] == last) continue;
            Assert.Same(blocks[k], stream.listShowTerrain[^1]);
            laid++;
        }
        Assert.Equal(30, laid);
    }

    [Fact]
    public void The_replay_list_picks_the_blocks_shown_before_one_code_per_block()
    {
        Stream([Eight]);
        // Chance 0: only the replay can bring the alternative.
        Info(Blocks(0)[0]).listTerrainRan = ["F"];
        Modules.listCodeTerrain = "F;B;Q;D;E";

        stream.ResetTerrain();

        Assert.Equal("F B C D", LaidCodes());
        Assert.Equal("E", stream.listCodeTerrain);
        stream.AddNewTerrain(true);
        Assert.Equal("", stream.listCodeTerrain);
        Assert.Equal("F B C D E", LaidCodes());
    }

    [Fact]
    public void The_tutorial_run_cycles_through_the_first_front_blocks()
    {
        Stream([Eight]);
        Modules.gameGuide = "YES";
        stream.ResetTerrain();
        Modules.statusGame = StatusGame.play;
        Modules.speedGame = 1.5f;

        var seen = new HashSet<string>();
        for (int i = 0; i < 2400; i++)
        {
            World.Frame(FrameDt);
            foreach (var b in stream.listShowTerrain) seen.Add(Info(b).codeTerrain);
        }
        Assert.Equal(new HashSet<string>(Letters("A B C D")), seen);
        Assert.Equal(0f, Modules.scorePlayer);
    }

    [Fact]
    public void A_hole_in_the_pool_is_stepped_over_with_a_warning()
    {
        Stream([Letters("A B C D E")]);
        // What a code without a template leaves behind.
        Blocks(0)[1] = null;
        stream.ResetTerrain();

        Assert.Equal("A C D E", LaidCodes());
        Assert.Contains(warnings, w => w.Contains("no block at 1"));
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void A_scene_with_no_codes_or_no_pool_list_lays_nothing(bool nullLists)
    {
        Stream([Letters("A B"), Letters("A")]);
        if (nullLists) { pools.listSceneTerrain[1] = null!; pools.listUseTerrain[1].listTerrain = null!; }
        else { pools.listSceneTerrain[1].listTerrain.Clear(); pools.listUseTerrain[1].listTerrain.Clear(); }
        stream.listIndexScenesTemple = [1];
        stream.ResetTerrain();

        stream.SetTempleScene();
        stream.AddNewTerrain(true);

        Assert.Empty(stream.listShowTerrain);
        Assert.Contains(warnings, w => w.Contains("scene 1 has no blocks"));
        Modules.statusGame = StatusGame.play;
        Frames(3);
    }

    [Theory]
    // reduced effect, fog on each laid block, plane shown after each
    [InlineData(0, "1 0 0 1 0", "1 1 0 1 1")]
    [InlineData(1, "1 0 0 1 0", "0 0 0 0 0")]
    public void The_fog_plane_follows_water_blocks_and_lingers_one_block(int reduced, string fog, string shown)
    {
        var fogs = Letters(fog);
        Stream([Letters("A B C D E")], info => info.fakeFogWater = fogs["ABCDE".IndexOf(info.codeTerrain[0])] == "1");
        var plane = new GameObject("FogPlane");
        stream.fakeFogWater = plane;
        Modules.reducedEffect = reduced;

        var seen = new List<string>();
        for (int i = 0; i < 5; i++)
        {
            stream.runCodeTerrain = i;
            stream.AddNewTerrain(false);
            seen.Add(plane.activeSelf ? "1" : "0");
        }
        Assert.Equal(shown, string.Join(" ", seen));
        if (reduced == 0) Assert.Equal(-2.5f, plane.transform.position.Y);
    }
}
