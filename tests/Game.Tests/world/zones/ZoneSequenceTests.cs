/*
 * Boots the whole game in the constructor, lets autoplay bring a run under way, and then has each
 * test fire a zone item straight at the hero or call the scene switch itself. From there
 * host.RunUntil steps frames until Modules shows the expected state or the frame limit runs out.
 * Much of the state is static and shared by the process, so the constructor sets it up for each
 * test and Dispose puts it back. Trace events go to memory, where ZoneLines finds the zone
 * entries.
 */
using System.Text;

namespace Tidelark.Game.Tests.Zones;

/// <summary>
/// The whole game booted and played by the bot, then sent into the bonus road or the temple:
/// each sequence starts, runs and hands the game back to "play" in a normal scene, and the
/// trace tells where it went in and out.
/// </summary>
public sealed class ZoneSequenceTests : IDisposable
{
    readonly string folder = Directory.CreateTempSubdirectory("tidelark-zones-").FullName;
    readonly MemoryStream trace = new();
    readonly TraceSession session;
    /// <summary>
    /// At 1/60 s a frame, a limit written as 60 * 20 means 1200 frames, or 20 s of game time,
    /// however long the machine takes.
    /// </summary>
    readonly HeadlessHost host = new() { FrameDelta = 1f / 60f };
    readonly HeroController hero;
    readonly TerrainController stream;

    /// <summary>
    /// xUnit builds a new instance for each test, so each one boots its own game. The folder and
    /// PlayerPrefs are redirected before the start, and the trace session is opened first so that
    /// events from the boot are caught too.
    /// </summary>
    public ZoneSequenceTests()
    {
        Log.ToConsole = false;
        World.Reset();
        DataFolder.Override(folder);
        PlayerPrefs.Open(folder);
        Device.OverrideLanguage("en");
        Modules.ResetProfileToDefaults();
        TaskData.ResetToStart();
        // A fixed seed makes the draws from Random start from the same state in each test.
        Random.InitState(13);
        session = new TraceSession(TraceWriter.Over(trace));
        GameSetup.RegisterScenes(autoplay: true);
        GameSetup.Start();
        Assert.True(host.RunUntil(() => Modules.statusGame == StatusGame.play && Modules.gameGuide != "YES", 60 * 120), "no run started");
        hero = Modules.mainCharacter!.GetComponent<HeroController>()!;
        stream = Camera.main!.GetComponent<TerrainController>()!;
        // Play can begin while the hero is still in the opening jump; the tests start only once
        // that jump is done.
        Assert.True(host.RunUntil(() => hero.doneJumpHero && Modules.statusGame == StatusGame.play, 60 * 20));
    }

    /// <summary>
    /// The session and PlayerPrefs are closed before their folder is deleted, and DataFolder is
    /// pointed elsewhere so nothing later uses the deleted path. A failed delete only leaves a
    /// temporary folder behind and does not fail the test.
    /// </summary>
    public void Dispose()
    {
        session.Dispose();
        World.Reset();
        PlayerPrefs.Close();
        DataFolder.Override(Tidelark.Game.Tests.Core.Profile.TestProcess.GuardFolder);
        Device.OverrideLanguage(null);
        Modules.ResetProfileToDefaults();
        TaskData.ResetToStart();
        try { Directory.Delete(folder, recursive: true); } catch (IOException) { } catch (UnauthorizedAccessException) { }
    }

    /// <summary>
    /// Matches the raw text of each line, so it depends on the trace being written without spaces
    /// around the colons.
    /// </summary>
    string[] ZoneLines() =>
        Encoding.UTF8.GetString(trace.ToArray()).Split('\n', StringSplitOptions.RemoveEmptyEntries)
            .Where(l => l.Contains("\"event\":\"zone\"")).ToArray();

    bool NormalScene() => stream.listIndexScenesNormal.Contains(stream.indexScenesNow);

    [Fact]
    public void TheBonusRoadLaunchesRunsAndEndsInTheCity()
    {
        hero.RunFunctionItem(TypeItems.roadBonus, 0f, false);
        // No frame has run since the call, so the state must change inside RunFunctionItem itself.
        Assert.Equal(StatusGame.bonusEffect, Modules.statusGame);
        // The curtain opens with the launch: without it the hero would wait at the top for good.
        Assert.True(Modules.panelBGEffectBonus!.activeSelf);

        Assert.True(host.RunUntil(() => Modules.statusGame == StatusGame.play && Modules.useBonus, 60 * 20), "the hero never dropped onto the bonus road");
        Assert.Contains(stream.indexScenesNow, stream.listIndexScenesBonus);
        Assert.False(hero.hideMeshBonus);

        // Landing on the road starts the tiles under the hero sinking.
        Assert.True(host.RunUntil(AnyTileStarted, 60 * 5), "no tile reacted to the hero");

        // The box is triggered by hand, so the test need not wait for the hero to reach one.
        hero.RunFunctionItem(TypeItems.boxBonus, 0f, false);
        Assert.Equal(StatusGame.bonusEffect, Modules.statusGame);
        Assert.True(host.RunUntil(() => Modules.statusGame == StatusGame.play && !Modules.useBonus, 60 * 10), "the bonus road never ended");
        Assert.True(NormalScene());
        Assert.False(hero.overBonusRoad);
        // Play may return before the curtain is down, so it gets up to 2 s more.
        Assert.True(host.RunUntil(() => !Modules.panelBGEffectBonus.activeSelf, 60 * 2), "the curtain stayed up");

        var zones = ZoneLines();
        // One line for the way in and one for the way out; a repeated enter or leave would raise
        // the count.
        Assert.Equal(2, zones.Count(l => l.Contains("\"name\":\"bonusRoad\"")));
        Assert.Contains(zones, l => l.Contains("\"phase\":\"enter\""));
        Assert.Contains(zones, l => l.Contains("\"phase\":\"leave\""));
    }

    [Fact]
    public void AHoverbikeFlownPastTheRoadsEndEndsTheRoadThereInsteadOfHangingOverNothing()
    {
        hero.RunFunctionItem(TypeItems.roadBonus, 0f, false);
        Assert.True(host.RunUntil(() => Modules.statusGame == StatusGame.play && Modules.useBonus, 60 * 20), "the hero never dropped onto the bonus road");
        // High over the prize box: the ride outlasts the road.
        hero.RunFunctionItem(TypeItems.hoverbike, 0f, true);
        Assert.True(Modules.useCable);

        // The longest stretch of play on the road in which the world stood still (no road left to run).
        int still = 0, longest = 0;
        // The score stands in for distance run: if it has not changed since the last check, the
        // world has not moved.
        float score = Modules.scorePlayer;
        // The condition also does the measuring, so it must be evaluated on each frame. Starting
        // from a score of 10, readings of 10, 10, 11 make still 1, 2, 0 and leave longest at 2.
        bool ended = host.RunUntil(() =>
        {
            if (Modules.statusGame == StatusGame.play && Modules.useBonus)
            {
                still = Modules.scorePlayer == score ? still + 1 : 0;
                longest = Math.Max(longest, still);
            }
            // Updated outside play as well, so the next comparison is with the previous check and
            // not with an older score.
            score = Modules.scorePlayer;
            return Modules.statusGame == StatusGame.play && !Modules.useBonus;
        }, 60 * 30);
        Assert.True(ended, "the bonus road never ended");
        // Fifteen frames are 0.25 s, so a pause of 14 frames passes and one of 15 fails.
        Assert.True(longest < 15, $"the hero hung over the road's end for {longest / 60f:F2} s");
        Assert.False(Modules.useCable);
        Assert.True(NormalScene());
        Assert.True(host.RunUntil(() => hero.doneJumpHero && hero.transform.position.Y < 1f, 60 * 5), "the hero never landed in the city");
    }

    /// <summary>
    /// Serves as a RunUntil condition: it scans the blocks now shown and stops at the first started
    /// tile. With no blocks or no tiles it gives false and the wait goes on.
    /// </summary>
    bool AnyTileStarted()
    {
        foreach (var block in stream.listShowTerrain)
            foreach (var tile in block.GetComponentsInChildren<BonusRoadDown>())
                if (tile.statusRun) return true;
        return false;
    }

    [Fact]
    public void ALaunchThatTheRoadNeverMeetsStillComesBack()
    {
        // No bonus scene to switch to: the road can never come round under the hero.
        stream.listIndexScenesBonus.Clear();
        hero.RunFunctionItem(TypeItems.roadBonus, 0f, false);
        // The launch limit is in seconds; 8 s are added for the return. A limit of 10 s, for
        // example, would allow 1080 frames.
        int frames = (int)((HeroController.BonusLaunchLimit + 8f) * 60f);
        Assert.True(host.RunUntil(() => Modules.statusGame == StatusGame.play && !Modules.useBonus, frames), "the launch left the game waiting");
        Assert.True(NormalScene());
        Assert.False(hero.hideMeshBonus);
        // Being back in play is not enough: at speed zero the run would stand still.
        Assert.True(Modules.speedGame > 0f);
    }

    [Fact]
    public void TheTempleChestEndsTheTempleInTheCityAtTheOldSpeed()
    {
        float before = Modules.speedGame;
        // Enters the temple directly, with the flag set before the scene is switched, so no temple
        // entrance has to turn up in the run.
        Modules.useTemple = true;
        stream.SetTempleScene();
        Assert.Contains(stream.indexScenesNow, stream.listIndexScenesTemple);

        var granted = new List<(int kind, int amount)>();
        // The grant hook is static, so it is kept here and restored in the finally block;
        // otherwise later tests would go on adding to this list.
        var grant = OpenChestTemple.grant;
        OpenChestTemple.grant = (k, a) => granted.Add((k, a));
        try
        {
            var chest = new GameObject("Chest") { layer = Tidelark.Game.Content.GameLayers.Item };
            chest.AddComponent<BoxCollider>().isTrigger = true;
            chest.AddComponent<ItemInformation>().typeItem = TypeItems.chestTemple;
            chest.AddComponent<OpenChestTemple>();
            // Hands the collider to the hero directly, so the pick-up does not depend on where the
            // chest stands.
            hero.OnTriggerEnter(chest.GetComponent<BoxCollider>()!);
            Assert.Equal(StatusGame.bonusEffect, Modules.statusGame);

            // A crash while the ending runs changes nothing.
            hero.RunFunctionItem(TypeItems.boxBonus, 0f, false);
            Assert.True(host.RunUntil(() => Modules.statusGame == StatusGame.play, 60 * 10), "the temple never ended");
            Assert.False(Modules.useTemple);
            Assert.True(NormalScene());
            Assert.Equal(before, Modules.speedGame, 3);
            var (kind, amount) = Assert.Single(granted);
            // Hoverboards must number 8 to 18 and score boosters 3 to 6; another kind fails. Seven
            // hoverboards fail, for instance, while six boosters pass.
            Assert.True(kind == OpenChestTemple.KindHoverboards ? amount is >= 8 and <= 18 : kind == OpenChestTemple.KindScoreBoosters && amount is >= 3 and <= 6);
        }
        finally { OpenChestTemple.grant = grant; }

        var zones = ZoneLines();
        Assert.Contains(zones, l => l.Contains("\"name\":\"temple\"") && l.Contains("\"phase\":\"enter\""));
        Assert.Contains(zones, l => l.Contains("\"name\":\"temple\"") && l.Contains("\"phase\":\"leave\""));
    }
}
