/*
 * Checks that a sideways swipe first looks for a crossroads marker in its direction and changes
 * lane only when there is no usable one. A usable marker is a Crossroads component that names its
 * terrain block; the swipe then fills the crossroads fields in Modules. The tests read those
 * fields right after the swipe, with no frame in between.
 */
using Tidelark.Game.Content;

namespace Tidelark.Game.Tests.Hero;

/// <summary>Steering into a crossroads hands the turn to the terrain stream instead of changing lane.</summary>
public sealed class HeroCrossroadsTests : HeroFixture
{
    [Theory]
    [InlineData(true, true)]
    [InlineData(false, true)]
    [InlineData(true, false)]
    public void Steering_towards_a_crossroads_marker_starts_the_turn(bool left, bool withBlock)
    {
        StartOnFlatGround();
        var block = new GameObject("H06");
        block.transform.position = new Vector3(0f, 0f, 3f);
        var turning = new GameObject("Turning", block.transform);
        block.AddComponent<TerrainInformation>().objectRotate = turning;
        var marker = new GameObject("Turn") { layer = GameLayers.Ground };
        // The marker stands at x = ±14, outside the ground's ±12, and its box is a trigger, so the
        // search has to include triggers.
        marker.transform.position = new Vector3(left ? -14f : 14f, 1f, 0f);
        marker.AddComponent<BoxCollider>().isTrigger = true;
        marker.AddComponent<Crossroads>().terrainCrossroads = withBlock ? block : null;

        if (left) hero.MoveLeft(true); else hero.MoveRight(true);

        Assert.Equal(withBlock, Modules.runCrossroads);
        // The turn replaces the lane change; a marker without its block is an ordinary swipe.
        Assert.Equal(!withBlock, hero.mesStartMove);
        if (!withBlock) return;
        Assert.Same(block, Modules.terrainCrossroads);
        Assert.Same(turning, Modules.rotateCrossroads);
        Assert.Equal(left, Modules.leftCrossroads);
        Assert.True(Modules.moveCrossroads);
        // This is the z at which the block was placed; it is not among the stream's blocks and so
        // has not moved.
        Assert.Equal(3f, Modules.detalTerrain);
    }

    [Fact]
    public void Without_a_marker_in_the_way_the_swipe_changes_lane()
    {
        StartOnFlatGround();
        // A solid wall beyond the left lane at −5 must not be taken for a marker, nor stop the
        // lane change.
        Wall(-7.5f);
        Assert.False(hero.CheckCrossroads(-Vector3.UnitX));
        hero.MoveLeft(true);
        Assert.False(Modules.runCrossroads);
        Assert.Equal(-1, hero.numberLaneNew);
    }
}
