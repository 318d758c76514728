/*
 * Checks how obstacles come back when TerrainInformation.Restart lays their block again, and how a
 * cleared one stays put until then. Each test places obstacles with Lay, advances the world with
 * Frames, then reads active state, startNow and position. A block needs its two containers set and
 * GetStart called before its first Restart. Restart(false) has finished its set-up on return,
 * while Restart(true) spreads it over the following frames.
 */
using Tidelark.Game.Content;

namespace Tidelark.Game.Tests.Obstacles;

/// <summary>Laying a block again brings its obstacles back as they were built, live again.</summary>
public sealed class BarrierRelayTests : ObstacleFixture
{
    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void A_block_laid_again_restores_a_driven_passed_train(bool handleSafe)
    {
        var block = new GameObject("Block");
        var info = block.AddComponent<TerrainInformation>();
        info.containDisplays = new GameObject("containDisplays", block.transform);
        info.containInsteads = new GameObject("containInsteads", block.transform);
        var train = Lay(ObstacleKind.train, 0f, 20f, speed: -0.5f, parent: info.containDisplays.transform);
        // Kept as a local position, so it can still be compared after the block itself has been
        // moved along z.
        var home = train.transform.localPosition;
        info.GetStart();
        Assert.Single(info.listDisplays);

        block.transform.position = new Vector3(0f, 0f, 40f);
        info.Restart(false);
        Assert.True(train.startNow);
        Frames(100);
        Assert.True(train.statusPlay);
        Assert.True(train.listLights!.activeSelf);
        Assert.NotEqual(home, train.transform.localPosition);
        // The block went on past the hero: the train with it.
        block.transform.position = new Vector3(0f, 0f, -200f);
        Frames(1);
        Assert.False(train.gameObject.activeSelf);

        // The train's front stands 20 into the block, so it is now at 160, beyond the fixture's
        // rangeRunObj of 150. It therefore does not drive off during the three frames below, and
        // its position can be compared with home exactly.
        block.transform.position = new Vector3(0f, 0f, 140f);
        info.Restart(handleSafe);
        if (handleSafe) Frames(3);

        Assert.True(train.gameObject.activeSelf);
        Assert.Equal(home, train.transform.localPosition);
        Assert.True(train.startNow);
        Assert.False(train.statusPlay);
        Assert.False(train.listLights.activeSelf);
    }

    [Fact]
    public void A_cleared_obstacle_stops_where_it_is_until_laid_again()
    {
        // A front at 100 is inside the 150 range, so the train is already under way when
        // ResetBarrier stops it.
        var train = Lay(ObstacleKind.train, 0f, 100f, speed: -1f);
        train.CallStart();
        Frames(2);
        train.ResetBarrier();
        float z = train.transform.position.Z;
        Frames(10);
        Assert.False(train.startNow);
        Assert.Equal(z, train.transform.position.Z);
    }

    [Fact]
    public void An_obstacle_cleared_while_its_block_is_still_being_set_up_stays_hidden_for_that_pass()
    {
        var block = new GameObject("Block");
        var info = block.AddComponent<TerrainInformation>();
        info.containDisplays = new GameObject("containDisplays", block.transform);
        info.containInsteads = new GameObject("containInsteads", block.transform);
        // One object per step leaves the second display waiting when the clearing below runs,
        // which is the case under test.
        info.handelPerTime = 1;
        var first = Lay(ObstacleKind.hurdle, 0f, 10f, parent: info.containDisplays.transform);
        var cleared = Lay(ObstacleKind.roadBlock, 5f, 10f, parent: info.containDisplays.transform);
        info.GetStart();
        block.transform.position = new Vector3(0f, 0f, 20f);

        // Laid while running: the set-up goes one object a frame; a board's save clears the
        // way before it has reached the road block.
        info.Restart(true);
        // A radius of 1 around the road block at x 5 leaves out the hurdle at x 0, which must
        // still appear.
        ObstacleClearing.ClearNear(cleared.transform.position, 1f);
        Assert.False(cleared.gameObject.activeSelf);
        Frames(6);
        Assert.True(first.gameObject.activeSelf);
        Assert.False(cleared.gameObject.activeSelf);
        Assert.False(cleared.startNow);

        // The next laying brings it back.
        info.Restart(false);
        Assert.True(cleared.gameObject.activeSelf);
        Assert.True(cleared.startNow);
    }
}
