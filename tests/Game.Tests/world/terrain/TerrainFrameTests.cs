/*
 * Runs the terrain stream frame by frame over pooled blocks and checks movement, scoring,
 * recycling and the special states that hold or redirect it. Stream builds the pools and sets how
 * many blocks are shown, Play lays them and starts the run, and World.Frame does the rest. The
 * tests steer through the static values in Modules and read results from listShowTerrain, whose
 * first entry is the next block to be recycled. The fixture resets those values between tests.
 */
namespace Tidelark.Game.Tests.Terrain;

public sealed class TerrainFrameTests : TerrainFixture
{
    static readonly string[][] City = [Letters("A B C D E F G H")];

    /// <summary>Every block carries two obstacles and an instead object, so recycling resets over frames.</summary>
    static void WithObjects(TerrainInformation info)
    {
        var root = info.gameObject;
        info.containDisplays = root.CreateChild("Displays");
        info.containInsteads = root.CreateChild("Insteads");
        info.containDisplays.CreateChild("Barrier", new Vector3(5, 0, 1)).AddComponent<ResetProbe>();
        info.containDisplays.CreateChild("Coin", new Vector3(0, 1, 2)).AddComponent<ResetProbe>();
        info.containInsteads.CreateChild("Ramp", new Vector3(-5, 0, 0));
    }

    /// <summary>
    /// Stream has to be called first, because ResetTerrain lays blocks out of the pools it built.
    /// </summary>
    void Play(float speed = 1f)
    {
        stream.ResetTerrain();
        Modules.statusGame = StatusGame.play;
        Modules.speedGame = speed;
    }

    [Theory]
    // tutorial, reverse road, riding the boat
    [InlineData(false, false, false)]
    [InlineData(false, false, true)]
    [InlineData(true, false, false)]
    [InlineData(false, true, false)]
    public void Distance_scores_d_times_pointBySpeed_times_the_multiplier_in_forward_runs_only(bool tutorial, bool reverse, bool boat)
    {
        Stream(City);
        // Lets the only scene serve as the bonus scene too, so the reverse row has blocks to lay.
        stream.listIndexScenesBonus = [0];
        stream.numEditSpeed = 0.8f;
        stream.pointBySpeed = 2f;
        Modules.xPointPlayer = 3;
        Modules.speedAddMoreUse = 1.5f;
        Play();
        if (reverse)
        {
            stream.SetBonusScene();
            // The pending call would change the speed partway through the measurement, so it is
            // dropped and the speed is set back to 1.
            stream.CancelInvoke(nameof(TerrainController.UpdateSpeedBack));
            Modules.speedGame = 1f;
        }
        Modules.gameGuide = tutorial ? "YES" : "NO";
        Modules.useBoat = boat;
        float gained = 0f, onBoat = 0f;
        void OnGain(float g) => gained += g;
        void OnBoat(float g) => onBoat += g;
        TerrainController.scoreGained += OnGain;
        TerrainController.scoreGainedOnBoat += OnBoat;
        try
        {
            float z = Z(stream.listShowTerrain[0]);
            float expected = 0f, travelled = 0f;
            for (int i = 0; i < 120; i++)
            {
                World.Frame(FrameDt);
                // Worked out after the frame, from the speed that frame used, so a speed still
                // changing is followed exactly. At a speedGameNow of 1 this is 0.8 * 1.5 / 64 =
                // 0.01875 units, worth 0.01875 * 2 * 3 = 0.1125 points.
                float d = stream.numEditSpeed * Modules.speedGameNow * Modules.speedAddMoreUse * Time.deltaTime;
                travelled += d;
                expected += d * stream.pointBySpeed * Modules.xPointPlayer;
            }
            bool scored = !tutorial && !reverse;
            Assert.Equal(scored ? expected : 0f, Modules.scorePlayer, 3);
            Assert.Equal(Modules.scorePlayer, gained, 3);
            Assert.Equal(boat ? gained : 0f, onBoat, 3);
            // Forward runs bring blocks towards lower z; the reverse road moves them the other way
            // by the same distance, though it scores nothing.
            Assert.Equal(z - (reverse ? -travelled : travelled), Z(stream.listShowTerrain[0]), 3);
        }
        finally
        {
            // The events are static, so handlers left attached would go on receiving gains from
            // later tests.
            TerrainController.scoreGained -= OnGain;
            TerrainController.scoreGainedOnBoat -= OnBoat;
        }
    }

    [Fact]
    public void Recycling_reuses_pooled_blocks_and_never_creates_one()
    {
        Stream(City, WithObjects);
        Play();
        // The limit is raised above the 20 set next, as the fixture leaves it at 1.58.
        Modules.maxSpeedGame = 30f;
        Modules.speedGame = 20f;
        var pooled = new HashSet<GameObject?>(Blocks(0));
        var laid = new Dictionary<GameObject, int>();
        foreach (var b in stream.listShowTerrain) laid[b] = 1;
        // Counted after the first laying, so any object created while recycling shows up as a
        // difference at the end.
        int objects = World.ObjectCount;
        int recycled = 0;

        for (int i = 0; i < 20000 && recycled < 40; i++)
        {
            var first = stream.listShowTerrain[0];
            World.Frame(FrameDt);
            // An unchanged head of the queue means nothing was recycled in this frame.
            if (stream.listShowTerrain[0] == first) continue;
            recycled++;
            Assert.False(first.activeSelf);
            Assert.Equal(stream.maxShowTerrainFront, stream.listShowTerrain.Count);
            var last = stream.listShowTerrain[^1];
            Assert.Contains(last, pooled);
            // Counts layings per block, the first one by ResetTerrain included, to compare with
            // the resets its obstacles received.
            laid[last] = laid.GetValueOrDefault(last) + 1;
        }
        Modules.statusGame = StatusGame.menu;
        // Resets may be spread over frames, so the last recycled blocks get time to finish before
        // the calls are counted.
        Frames(10);

        Assert.Equal(40, recycled);
        Assert.Equal(objects, World.ObjectCount);
        // Every laying reset the block's obstacles exactly once, immediately or over frames.
        foreach (var (block, times) in laid)
            Assert.All(Info(block).listDisplays, d => Assert.Equal(times, d.GetComponent<ResetProbe>()!.calls));
    }

    [Fact]
    public void A_steady_run_allocates_nothing_per_frame()
    {
        Stream(City, WithObjects);
        Play();
        Modules.maxSpeedGame = 30f;
        Modules.speedGame = 20f;
        // A long warm-up lets lists grow and one-time work finish, so only the steady cost falls
        // within the measured 600 frames.
        Frames(2000);
        float score = Modules.scorePlayer;
        int run = stream.runCodeTerrain;

        long before = GC.GetAllocatedBytesForCurrentThread();
        Frames(600);
        long after = GC.GetAllocatedBytesForCurrentThread();

        Assert.Equal(0, after - before);
        // Guards against an empty result: the measured stretch must have scored and recycled
        // blocks, or zero allocations would prove nothing.
        Assert.True(Modules.scorePlayer > score && stream.runCodeTerrain != run);
    }

    /// <summary>
    /// Only a cover that is shown while runAffterDownBonus is still false holds the stream; a
    /// hidden cover has no effect.
    /// </summary>
    [Theory]
    [InlineData(false, false, true)]
    [InlineData(true, false, false)]
    [InlineData(true, true, true)]
    public void The_bonus_cover_holds_the_stream_until_the_effect_has_ended(bool coverShown, bool runAfter, bool moves)
    {
        Stream(City);
        Play();
        var cover = new GameObject("BGEffectBonus");
        cover.SetActive(coverShown);
        Modules.panelBGEffectBonus = cover;
        Modules.runAffterDownBonus = runAfter;
        float z = Z(stream.listShowTerrain[0]);

        Frames(10);

        Assert.Equal(moves, Z(stream.listShowTerrain[0]) < z);
    }

    [Fact]
    public void Game_over_knocks_the_world_back_by_distanEffect_once()
    {
        Stream(City);
        Play();
        Modules.statusGame = StatusGame.over;
        float z = Z(stream.listShowTerrain[0]);
        // Distances from the first block, kept to show afterwards that the row moved as one piece
        // without gaps.
        var others = stream.listShowTerrain.ConvertAll(b => Z(b) - z);

        // 0.25 a frame until the first block is more than 3 units back: 13 frames.
        for (int frame = 1; frame <= 13; frame++)
        {
            // The flag must still be down before the thirteenth frame: twelve steps give exactly 3
            // units, which is not yet more than 3, and the thirteenth gives 3.25.
            Assert.False(Modules.runGameOverEffect);
            World.Frame(FrameDt);
            Assert.Equal(z + frame * stream.speedEffect, Z(stream.listShowTerrain[0]), 4);
        }
        Assert.True(Modules.runGameOverEffect && Modules.getPointFirst);
        Assert.Equal(z, stream.pointFirst);
        Frames(10);
        Assert.Equal(z + 13 * stream.speedEffect, Z(stream.listShowTerrain[0]), 4);
        Assert.Equal(others, stream.listShowTerrain.ConvertAll(b => Z(b) - Z(stream.listShowTerrain[0])));
    }

    [Theory]
    [InlineData(true, 90f)]
    [InlineData(false, 270f)]
    public void A_crossroads_slides_its_block_to_the_origin_then_turns_a_quarter(bool left, float yaw)
    {
        Stream(City, info => info.objectRotate = info.gameObject.CreateChild("Turn"));
        Play();
        var block = stream.listShowTerrain[2];
        float detal = Z(block);
        var others = stream.listShowTerrain.FindAll(b => b != block).ConvertAll(Z);
        Modules.terrainCrossroads = block;
        Modules.rotateCrossroads = Info(block).objectRotate;
        // The distance to slide is the block's own z, so removing it brings the block to the
        // origin.
        Modules.detalTerrain = detal;
        Modules.leftCrossroads = left;
        Modules.moveCrossroads = Modules.runCrossroads = true;

        int frames = 0;
        while (Modules.runCrossroads && frames++ < 600) World.Frame(FrameDt);

        Assert.False(Modules.runCrossroads);
        Assert.Equal(Vector3.Zero, block.transform.position);
        // The other blocks shift by the same distance, so the road stays joined during the slide.
        Assert.Equal(others.ConvertAll(z => z - detal), stream.listShowTerrain.FindAll(b => b != block).ConvertAll(Z));
        // A right turn is a yaw of -90 degrees, which reads back as 270.
        Assert.Equal(yaw, Modules.rotateCrossroads!.transform.localEulerAngles.Y, 3);
        Assert.Equal(0f, Modules.scorePlayer);
        // Slide at 80 units/s, turn at 400 °/s: about a third of a second here.
        Assert.InRange(frames, 20, 40);
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void A_crossroads_without_its_objects_ends_instead_of_holding_the_world(bool withBlock)
    {
        Stream(City);
        Play();
        // City blocks are built without a turning object here and rotateCrossroads stays null from
        // the fixture, so both rows lack it and the second lacks the block as well.
        Modules.terrainCrossroads = withBlock ? stream.listShowTerrain[1] : null;
        Modules.moveCrossroads = Modules.runCrossroads = true;

        Frames(120);

        Assert.False(Modules.runCrossroads);
        // A score above zero shows that the stream went back to its normal run after the
        // crossroads was dropped.
        Assert.True(Modules.scorePlayer > 0f);
    }
}
