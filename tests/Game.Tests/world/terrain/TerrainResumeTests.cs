namespace Tidelark.Game.Tests.Terrain;

public sealed class TerrainResumeTests : TerrainFixture
{
    const float Ground = 1.5f;

    /// <summary>Scene 0 of eight 10-unit blocks; <paramref name="menu"/> marks (by "1") which may start the menu.</summary>
    void Scene(string menu)
    {
        var flags = Letters(menu);
        Stream([Letters("A B C D E F G H")], info => info.supportMenu = flags["ABCDEFGH".IndexOf(info.codeTerrain[0])] == "1");
        stream.listIndexScenesBonus = [0];
        TerrainController.heroGroundNear = () => Ground;
    }

    void LayFrom(int index, float z)
    {
        Modules.indexRunTerrain = index;
        Modules.pointRunTerrain = z;
        stream.ResetTerrain();
    }

    [Theory]
    // menu flags, first block laid, its z, expected (scene, block, z, ground), expected code list
    [InlineData("1 1 1 1 1 1 1 1", 2, -3f, 2, -3f, Ground, "C;D;E;F")]      // both first blocks may start the menu
    [InlineData("1 1 1 0 1 1 1 1", 2, 12f, 2, 12f, Ground, "C;D;E;F")]      // the second may not, but is far ahead
    [InlineData("1 1 1 0 1 1 1 1", 2, -3f, 2, 0f, 0f, "C;D;E;F")]           // ... and near: start on the first block
    [InlineData("0 1 0 1 1 1 1 1", 2, -3f, 1, 0f, 0f, "")]                  // the first may not: the nearest before it
    [InlineData("0 0 0 1 1 1 1 1", 2, -3f, -1, 0f, 0f, "")]                 // none before it: nothing to store
    [InlineData("1 1 1 1 1 1 1 1", 6, -3f, 6, -3f, Ground, "G;H;A;B")]      // wrapped: the index comes back round
    public void The_resume_point_starts_the_menu_on_a_block_that_supports_it(string menu, int index, float z,
        int block, float point, float ground, string codes)
    {
        Scene(menu);
        LayFrom(index, z);

        var p = stream.GetPointRunTerrain();

        Assert.Equal(new Vector4(0, block, point, ground), p);
        Assert.Equal(codes, stream.listCodeTerrain);
    }

    [Fact]
    public void Inside_a_bonus_or_temple_scene_the_next_stream_starts_from_the_beginning()
    {
        Scene("1 1 1 1 1 1 1 1");
        stream.listIndexScenesNormal = [1];
        LayFrom(3, -3f);
        Assert.Equal(Vector4.Zero, stream.GetPointRunTerrain());
    }

    [Theory]
    [InlineData(0, 0f)]
    [InlineData(1, -4f)]
    public void With_fewer_than_two_blocks_the_first_one_is_taken_as_it_stands(int blocks, float z)
    {
        Scene("0 0 0 0 0 0 0 0");
        LayFrom(3, z);
        while (stream.listShowTerrain.Count > blocks) stream.listShowTerrain.RemoveAt(stream.listShowTerrain.Count - 1);

        Assert.Equal(new Vector4(0, 3, z, Ground), stream.GetPointRunTerrain());
        Assert.Equal(blocks == 0 ? "" : "D", stream.listCodeTerrain);
    }

    [Fact]
    public void In_the_tutorial_the_index_wraps_over_the_first_front_blocks()
    {
        Scene("1 1 1 1 1 1 1 1");
        Modules.gameGuide = "YES";
        LayFrom(0, 0f);
        stream.listShowTerrain[0].SetActive(false);
        stream.listShowTerrain.RemoveAt(0);
        stream.AddNewTerrain(true);

        Assert.Equal(new Vector4(0, 1, 10f, Ground), stream.GetPointRunTerrain());
        Assert.Equal("B;C;D;A", stream.listCodeTerrain);
    }

    [Fact]
    public void A_stored_resume_point_replays_the_same_blocks()
    {
        Scene("1 1 1 1 1 1 1 1");
        Info(Blocks(0)[2]).listTerrainRan = ["G"];
        Info(Blocks(0)[2]).percentRan = 100;
        LayFrom(1, -3f);
        Assert.Equal("B G D E", LaidCodes());

        var p = stream.GetPointRunTerrain();
        Modules.indexRunTerrain = (int)p.Y;
        Modules.pointRunTerrain = p.Z;
        Modules.listCodeTerrain = stream.listCodeTerrain;
        Info(Blocks(0)[2]).percentRan = 0;
        stream.ResetTerrain();

        Assert.Equal("B G D E", LaidCodes());
        Assert.Equal(-3f, Z(stream.listShowTerrain[0]));
    }
}
