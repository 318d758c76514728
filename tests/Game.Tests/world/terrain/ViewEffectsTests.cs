/*
 * Checks two effects on the view: the drifting bend of the curved world and the distance fog. Each
 * test adds the component to a new object, sets the static game state it reads, and either runs
 * frames or calls ResetValue. The results are read from CurvedWorld and RenderSettings, which are
 * static too, so Dispose puts them back after each test.
 */
namespace Tidelark.Game.Tests.Terrain;

public sealed class ViewEffectsTests : TerrainFixture
{
    public override void Dispose()
    {
        CurvedWorld.bendX = CurvedWorld.bendY = CurvedWorld.biasX = CurvedWorld.biasY = 0f;
        CurvedWorld.enabled = true;
        Modules.curvedWorld = 1;
        RenderSettings.ResetToDefaults();
        Modules.mainCharacter = null;
        base.Dispose();
    }

    [Fact]
    public void The_view_bends_within_its_bounds_while_running_only()
    {
        var curved = new GameObject("CurvedWorld").AddComponent<CurvedController>();
        // The speed range covers both signs, so a channel can drift either way and has a chance to
        // reach both of its bounds.
        curved.speedXBend = curved.speedYBend = curved.speedXBias = curved.speedYBias = new Vector2(-0.4f, 0.4f);
        Modules.speedGame = 1f;
        Modules.statusGame = StatusGame.menu;
        Frames(50, 0.02f);
        Assert.Equal((0f, 0f), (CurvedWorld.bendX, CurvedWorld.biasY));

        Modules.statusGame = StatusGame.play;
        var bounds = new[] { (curved.minXBend, curved.maxXBend), (curved.minYBend, curved.maxYBend), (curved.minXBias, curved.maxXBias), (curved.minYBias, curved.maxYBias) };
        var reached = new bool[4, 2];
        // 3000 frames of 0.02 seconds make a minute of running, time enough for all four channels
        // to touch both ends.
        for (int step = 0; step < 3000; step++)
        {
            World.Frame(0.02f);
            var values = new[] { curved.xBend, curved.yBend, curved.xBias, curved.yBias };
            for (int c = 0; c < 4; c++)
            {
                Assert.InRange(values[c], bounds[c].Item1, bounds[c].Item2);
                // Exact comparison works because a channel that would pass its bound stops on the
                // bound itself.
                reached[c, 0] |= values[c] == bounds[c].Item1;
                reached[c, 1] |= values[c] == bounds[c].Item2;
            }
            // The two bends are scaled by unitBend on their way to CurvedWorld, while the two
            // biases are passed on as they are.
            Assert.Equal(new Vector4(curved.xBend * curved.unitBend, curved.yBend * curved.unitBend, curved.xBias, curved.yBias),
                new Vector4(CurvedWorld.bendX, CurvedWorld.bendY, CurvedWorld.biasX, CurvedWorld.biasY));
        }
        // Every channel drifts from bound to bound.
        Assert.All(new[] { 0, 1, 2, 3 }, c => Assert.True(reached[c, 0] && reached[c, 1]));
    }

    [Fact]
    public void With_the_curved_view_off_the_bending_stays_off()
    {
        // The setting is turned off before the component exists, so its first frame already finds
        // it off.
        Modules.curvedWorld = 0;
        var curved = new GameObject("CurvedWorld").AddComponent<CurvedController>();
        Frames(2);
        Assert.False(curved.gameObject.activeSelf);
        Assert.False(CurvedWorld.enabled);
    }

    /// <summary>
    /// The offsets are taken off a start of 70 and an end of 130. In the last row 70 - 100 and 130
    /// - 200 fall below zero, so the start stops at 0 and the end at 30.
    /// </summary>
    [Theory]
    // temple fog offsets → fog start and end on the ground
    [InlineData(0f, 0f, 70f, 130f)]
    [InlineData(70f, 50f, 0f, 80f)]
    [InlineData(100f, 200f, 0f, 30f)]
    public void ResetValue_puts_the_fog_back_for_the_scene_family(float x, float y, float start, float end)
    {
        var fog = new GameObject("Camera").AddComponent<ChangeHeightFog>();
        Modules.distanceFogTempleX = x;
        Modules.distanceFogTempleY = y;
        fog.ResetValue(false);
        Assert.Equal((start, end), (RenderSettings.fogStartDistance, RenderSettings.fogEndDistance));
    }

    [Fact]
    public void Flying_higher_pulls_the_fog_in_down_to_its_floor()
    {
        var fog = new GameObject("Camera").AddComponent<ChangeHeightFog>();
        var hero = new GameObject("Hero");
        Modules.mainCharacter = hero;
        Modules.statusGame = StatusGame.flyScene;
        // height, fog start, fog end
        foreach (var (height, start, end) in new[] { (0f, 70f, 130f), (25f, 35f, 65f), (50f, 0f, 30f) })
        {
            hero.transform.position = new Vector3(0, height, 0);
            World.Frame(0.02f);
            Assert.Equal((start, end), (RenderSettings.fogStartDistance, RenderSettings.fogEndDistance));
        }
    }
}
