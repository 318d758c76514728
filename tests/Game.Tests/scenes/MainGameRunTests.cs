namespace Tidelark.Game.Tests.Scenes;

/// <summary>
/// The real world of "MainGame" (camera, stream, pools, every theme's blocks) in a hundred seconds
/// of play set by a headless driver: blocks come from the pools (no object growth), a steady
/// frame allocates nothing, the speed climbs from 0.75 and the score grows every second.
/// </summary>
public sealed class MainGameRunTests : GameWorldFixture
{
    public MainGameRunTests() : base("run", 11, tutorialDone: false) { }

    [Fact]
    public void TheSpeedClimbsFromItsStartAndStopsAtTheCeiling()
    {
        var (_, stream) = MainGameWorld.Build();
        var host = new HeadlessHost { FrameDelta = 1f / 60f };
        host.Step();
        Modules.gameGuide = "NO";
        Modules.ResetGame();
        stream.ResetTerrain();
        Modules.statusGame = StatusGame.play;
        Assert.Equal(0.75f, Modules.speedGame);
        float last = Modules.speedGame;
        for (int second = 0; second < 300; second++)
        {
            host.Run(60);
            Assert.True(Modules.speedGame >= last - 1e-6f, $"speed fell in second {second}");
            Assert.True(Modules.speedGame <= Modules.maxSpeedGame + 1e-6f, $"speed {Modules.speedGame} over the ceiling");
            last = Modules.speedGame;
        }
        Assert.Equal(Modules.maxSpeedGame, Modules.speedGame, 3);
    }

    [Fact]
    public void TwoMinutesOfPlayStreamFromPoolsWithoutAllocatingAndScoreEverySecond()
    {
        var (_, stream) = MainGameWorld.Build();
        var host = new HeadlessHost { FrameDelta = 1f / 60f };
        host.Step();
        Modules.gameGuide = "NO"; // an ordinary run: the guided first run scores nothing
        Modules.ResetGame();
        stream.ResetTerrain();
        Modules.statusGame = StatusGame.play;
        Assert.Equal(0.75f, Modules.speedGame);

        // Warm up for ten minutes of play: the speed is long at its ceiling, every block and
        // obstacle variant has been laid, and every list and physics table has reached its
        // working size (a shorter warm-up still meets the odd first-time growth).
        host.Run(maxSeconds: 600f);
        Assert.Equal(StatusGame.play, Modules.statusGame);
        int objects = World.ObjectCount;
        float speedBefore = Modules.speedGame, lastScore = Modules.scorePlayer;
        long bytes = 0;
        for (int second = 0; second < 100; second++)
        {
            long before = GC.GetAllocatedBytesForCurrentThread();
            host.Run(60);
            bytes += GC.GetAllocatedBytesForCurrentThread() - before;
            Assert.True(Modules.scorePlayer > lastScore, $"no score in second {second}");
            lastScore = Modules.scorePlayer;
        }
        Assert.True(objects == World.ObjectCount, $"objects {objects} → {World.ObjectCount}, state {Modules.statusGame}");
#if DEBUG
        // Unoptimised code misses the JIT's stack allocation of short-lived objects, so a Debug
        // build is held to a small bound; the shipped (Release) build must allocate nothing.
        Assert.True(bytes < 8 * 1024, $"{bytes} bytes in 100 s");
#else
        Assert.Equal(0, bytes);
#endif
        Assert.True(Modules.speedGame >= speedBefore && Modules.speedGame <= Modules.maxSpeedGame, $"speed {speedBefore} → {Modules.speedGame}");
    }
}
