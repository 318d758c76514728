/*
 * Drives a terrain stream through its changes of scene and checks what is on the road afterwards:
 * the stored resume point, the reversed bonus road, the temple, and the return to a normal scene.
 * The tests build on FourScenes, then call the stream's scene methods directly and compare laid
 * codes, positions, read position and saved scene. Frames are seldom run, so most results come
 * straight from the calls. City, temple, fog and speed values live in static state that the tested
 * calls change, and AssertLook reads the visual part of it back.
 */
namespace Tidelark.Game.Tests.Terrain;

public sealed class TerrainScenesTests : TerrainFixture
{
    // Made after the fixture has reset the world.
    readonly GameObject city, temple;

    /// <summary>
    /// The objects are created here because C# runs field initializers before the base constructor.
    /// Written inline, they would exist before the fixture's own set-up had run.
    /// </summary>
    public TerrainScenesTests()
    {
        city = new GameObject("FakeCity");
        temple = new GameObject("FakeTemple");
    }

    /// <summary>Scenes 0 and 1 normal, 2 the bonus road, 3 the temple.</summary>
    void FourScenes()
    {
        // The bonus scene needs more blocks than are laid at once: with seven, five are laid and
        // two remain to be recycled in before the road turns. The other scenes have six, enough to
        // tell a wrapped read position from a restarted one.
        Stream([Letters("A B C D E F"), Letters("G H I J K L"), Letters("M N O P Q R S"), Letters("T U V W X Y")]);
        stream.listIndexScenesNormal = [0, 1];
        stream.listIndexScenesBonus = [2];
        stream.listIndexScenesTemple = [3];
        Modules.panelFakeCity = city;
        Modules.panelFakeTemple = temple;
    }

    void AssertLook(bool cityOn, bool templeOn, Color fog, float fogX, float fogY)
    {
        Assert.Equal(cityOn, city.activeSelf);
        Assert.Equal(templeOn, temple.activeSelf);
        Assert.Equal(fog, RenderSettings.fogColor);
        Assert.Equal(fogX, Modules.distanceFogTempleX);
        Assert.Equal(fogY, Modules.distanceFogTempleY);
    }

    /// <summary>What the recycle does: the first block goes, the next is laid in its place.</summary>
    void Recycle()
    {
        // The block is switched off before it leaves the list, since a block that is still active
        // counts as being on the track and would not be laid again.
        stream.listShowTerrain[0].SetActive(false);
        stream.listShowTerrain.RemoveAt(0);
        stream.AddNewTerrain(true);
    }

    [Fact]
    public void ResetTerrain_rebuilds_at_the_stored_resume_point()
    {
        // The bonus scene is entered first so that the reset has something to undo: reverse
        // direction, five blocks instead of four, a running speed timer and a saved scene to
        // return to.
        FourScenes();
        stream.ResetTerrain();
        stream.SetBonusScene();
        // A copy, so that it still holds the bonus blocks whatever the reset does to the stream's
        // own list.
        var before = new List<GameObject>(stream.listShowTerrain);
        // Leftovers of an earlier run, planted so that the asserts below can see them go back to 0
        // and false.
        stream.indexMarkPoint = 2;
        stream.changeScoreTop = true;
        Modules.indexTypeTerrain = 1;
        Modules.indexRunTerrain = 2;
        Modules.pointRunTerrain = -3f;

        stream.ResetTerrain();

        // Scene 1 is G to L, so index 2 is I. Four blocks use indices 2 to 5 and leave the read
        // position at 6, with no wrap until the next block is laid.
        Assert.Equal((1, 6, -3f, -1, 1), (stream.indexScenesNow, stream.runCodeTerrain, stream.pointCodeTerrain, stream.oldIndexScenesNow, stream.runFront));
        Assert.Equal("I J K L", LaidCodes());
        Assert.Equal(-3f, Z(stream.listShowTerrain[0]));
        Assert.All(before, b => Assert.False(b.activeSelf));
        Assert.Equal((4, 4), (stream.maxShowTerrainFront, stream.maxShowTerrainBack));
        Assert.False(stream.IsInvoking(nameof(TerrainController.UpdateSpeedBack)));
        Assert.True(stream.IsInvoking(nameof(TerrainController.UpdateSpeedMap)));
        Assert.Equal((0, false), (stream.indexMarkPoint, stream.changeScoreTop));
        AssertLook(true, false, Modules.colorFogNormal, 0f, 0f);
    }

    [Fact]
    public void A_stored_scene_the_pools_do_not_have_starts_scene_0_from_its_first_block()
    {
        // Four scenes exist, so 9 is out of range. The stored block index has to be dropped along
        // with the scene: kept at 3, it would start the road at D.
        FourScenes();
        Modules.indexTypeTerrain = 9;
        Modules.indexRunTerrain = 3;
        stream.ResetTerrain();
        Assert.Equal((0, "A B C D"), (stream.indexScenesNow, LaidCodes()));
    }

    [Fact]
    public void SetBonusScene_streams_a_bonus_scene_in_reverse_from_its_end()
    {
        FourScenes();
        stream.ResetTerrain();
        Modules.speedGame = 1.3f;
        Modules.scoreBonusRoadRun = 500f;
        Modules.mesBonusTextAwesome = Modules.mesBonusTextPerfect = true;

        stream.SetBonusScene();

        // The scene being left is saved as 0, which is what a later SetNewScene goes back to, and
        // direction -1 means the codes are read downwards.
        Assert.Equal((2, 0, -1), (stream.indexScenesNow, stream.oldIndexScenesNow, stream.runFront));
        Assert.Equal((5, 5), (stream.maxShowTerrainFront, stream.maxShowTerrainBack));
        Assert.Equal("S R Q P O", LaidCodes());
        Assert.Equal(new[] { 0f, -10f, -20f, -30f, -40f }, stream.listShowTerrain.ConvertAll(Z));
        // Indices 6 down to 2 are laid, so the next one to read is 1.
        Assert.Equal(1, stream.runCodeTerrain);
        // The running speed is put aside and replaced by 0, from where UpdateSpeedBack raises it.
        // The turn at the road's end gives the saved value back.
        Assert.Equal((1.3f, 0f), (stream.oldSpeedGame, Modules.speedGame));
        Assert.Equal((0f, false, false), (Modules.scoreBonusRoadRun, Modules.mesBonusTextAwesome, Modules.mesBonusTextPerfect));
        Assert.True(stream.IsInvoking(nameof(TerrainController.UpdateSpeedBack)));
        AssertLook(false, false, Modules.colorFogNormal, 0f, 0f);
    }

    [Fact]
    public void SetTempleScene_streams_a_temple_scene_from_its_start_with_the_temple_look()
    {
        FourScenes();
        stream.ResetTerrain();
        // Any speed other than 1.1 will do here, so that saving the old value and setting the
        // temple's own can be told apart.
        Modules.speedGame = 1.3f;

        stream.SetTempleScene();

        Assert.Equal((3, 0, 1, 4), (stream.indexScenesNow, stream.oldIndexScenesNow, stream.runFront, stream.runCodeTerrain));
        Assert.Equal("T U V W", LaidCodes());
        Assert.Equal(0f, Z(stream.listShowTerrain[0]));
        Assert.Equal((1.3f, 1.1f), (Modules.speedTempleRunBefore, Modules.speedGame));
        AssertLook(false, true, Modules.colorFogTemple, Modules.distanceFoxMaxX, Modules.distanceFoxMaxY);
    }

    /// <summary>
    /// The reset and the temple each lay four blocks, so the read position is 4 in all rows. Scene
    /// 1 read from 4 gives K L, then wraps to G H. Coming from the temple, the saved scene 0 wins
    /// over the argument and gives E F A B.
    /// </summary>
    [Theory]
    // came from the temple?, argument, expected scene, expected codes (the read position is kept)
    [InlineData(false, 1, 1, "K L G H")]
    [InlineData(true, 1, 0, "E F A B")]
    [InlineData(true, -1, 0, "E F A B")]
    public void SetNewScene_returns_to_the_saved_scene_first_and_keeps_the_read_position(bool fromTemple, int argument, int scene, string codes)
    {
        FourScenes();
        stream.ResetTerrain();
        if (fromTemple) stream.SetTempleScene();

        stream.SetNewScene(argument);

        Assert.Equal((scene, -1, 1, 0f), (stream.indexScenesNow, stream.oldIndexScenesNow, stream.runFront, Z(stream.listShowTerrain[0])));
        Assert.Equal(codes, LaidCodes());
        AssertLook(true, false, Modules.colorFogNormal, 0f, 0f);
    }

    /// <summary>
    /// The row with 1 listed twice matters most: drawing again until a different scene comes up
    /// would never end there. A list with no other scene has to give its own scene back.
    /// </summary>
    [Theory]
    [InlineData(new[] { 0 }, 0, 0)]
    [InlineData(new[] { 0 }, 1, 0)]
    [InlineData(new[] { 1, 1 }, 1, 1)]
    [InlineData(new[] { 0, 1 }, 0, 1)]
    [InlineData(new[] { 0, 1 }, 1, 0)]
    public void SetNewScene_minus_1_draws_another_normal_scene_and_ends_when_there_is_none(int[] normal, int leaving, int expected)
    {
        FourScenes();
        stream.listIndexScenesNormal = [.. normal];
        for (int seed = 0; seed < 10; seed++)
        {
            // Ten seeds, because a draw that could repeat the current scene might still pass by
            // luck with one.
            Random.InitState(seed);
            stream.SetNewScene(leaving);
            stream.SetNewScene(-1);
            Assert.Equal(expected, stream.indexScenesNow);
        }
    }

    [Fact]
    public void SetNewScene_minus_1_with_no_normal_scene_changes_nothing()
    {
        FourScenes();
        stream.ResetTerrain();
        stream.SetTempleScene();
        stream.listIndexScenesNormal.Clear();
        // Entering the temple saved scene 0. Without clearing it, SetNewScene would return there
        // and never reach the draw from the empty list.
        stream.oldIndexScenesNow = -1;

        stream.SetNewScene(-1);

        Assert.Equal((3, "T U V W"), (stream.indexScenesNow, LaidCodes()));
        Assert.Contains(warnings, w => w.Contains("no normal terrain scenes"));
    }

    [Fact]
    public void The_bonus_road_turns_round_at_its_first_block_and_is_laid_once()
    {
        FourScenes();
        var texts = new GameObject("TextEffect");
        var hud = new GameObject("ShowHide");
        texts.CreateChild("OldMessage");
        Modules.parentTextEffect = texts;
        Modules.parentShowHide = hud;
        Modules.textRoadBonus.Add(new Prefab("RoadBonus", () => new GameObject("RoadBonus")));
        (GameObject message, GameObject? hide)? handed = null;
        // The static hook is replaced by one that records its arguments, so the message and the
        // object to hide can be checked after the turn.
        TerrainController.giveObjectHide = (m, h) => handed = (m, h);
        stream.ResetTerrain();
        Modules.speedGame = 1.2f;
        Modules.useBonus = true;
        stream.SetBonusScene();

        // The road starts as S R Q P O with index 1 next. Two recycles lay N and M, which leaves Q
        // P O N M and a read position of -1, one step past the first block.
        Recycle();
        Recycle();
        Assert.Equal(-1, stream.runCodeTerrain);
        var beforeTurn = new List<GameObject>(stream.listShowTerrain);
        // The next recycle takes Q off before the road turns, so only P O N M are expected to be
        // turned round.
        beforeTurn.RemoveAt(0);
        var places = beforeTurn.ConvertAll(Z);

        Recycle();

        // Turning reverses the list and moves no block: M N O P keep their places, now read from
        // the far end. Q, just freed, is laid again as index 4, ten units beyond P.
        beforeTurn.Reverse();
        Assert.Equal(beforeTurn, stream.listShowTerrain.GetRange(0, 4));
        Assert.Equal(Enumerable.Reverse(places), stream.listShowTerrain.GetRange(0, 4).ConvertAll(Z));
        Assert.Same(Blocks(2)[4], stream.listShowTerrain[4]);
        Assert.Equal(Z(stream.listShowTerrain[3]) + 10f, Z(stream.listShowTerrain[4]));
        Assert.Equal((1, 5, 1.2f, true), (stream.runFront, stream.runCodeTerrain, Modules.speedGame, Modules.startBonusRoad));
        Assert.False(stream.IsInvoking(nameof(TerrainController.UpdateSpeedBack)));
        Assert.NotNull(handed);
        Assert.Same(texts.transform, handed!.Value.message.transform.parent);
        Assert.Same(hud, handed.Value.hide);
        // The count is taken a frame later, when OldMessage is gone and the new message is the one
        // child left.
        World.Frame(FrameDt);
        Assert.Equal(1, texts.transform.childCount);

        // The rest of the road, then nothing: bonus scenes never wrap.
        stream.AddNewTerrain(true);
        stream.AddNewTerrain(true);
        // R and S used up the codes, so this call must add nothing. A wrap would put a second M at
        // the end.
        stream.AddNewTerrain(true);
        Assert.Equal("M N O P Q R S", LaidCodes());
    }
}
