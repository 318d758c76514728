/*
 * Runs ObstacleClearing.ClearNear once over a mixed scene and checks what happens to each kind of
 * object. Obstacles in the radius are switched off and counted, a wall marked neverDestroy stays,
 * and item colliders go to the clearItem callback instead. That callback is static, so it must be
 * set before the call, and the fixture resets it.
 */
using Tidelark.Game.Content;

namespace Tidelark.Game.Tests.Obstacles;

/// <summary>Clearing the hero's way takes obstacles and items near it, never the walls.</summary>
public sealed class ObstacleClearingTests : ObstacleFixture
{
    [Fact]
    public void Obstacles_near_the_hero_go_walls_and_far_ones_stay_and_items_are_handed_on()
    {
        var near = Lay(ObstacleKind.roadBlock, 0f, 8f);
        var beside = Lay(ObstacleKind.train, 5f, -10f);
        var far = Lay(ObstacleKind.hurdle, 0f, 120f);
        near.CallStart();
        beside.CallStart();
        var wall = new GameObject("Wall") { layer = GameLayers.Wall };
        // The wall is well inside the radius of 75, so only its record can keep it standing.
        wall.transform.position = new Vector3(8f, 3.5f, 0f);
        wall.AddComponent<BoxCollider>().size = new Vector3(1f, 7f, 60f);
        var record = wall.AddComponent<BarrierInformation>();
        record.isWallRight = true;
        record.neverDestroy = true;
        var coin = new GameObject("Coin") { layer = GameLayers.Item };
        coin.transform.position = new Vector3(0f, 1f, 20f);
        coin.AddComponent<BoxCollider>().isTrigger = true;
        var handed = new List<Collider>();
        ObstacleClearing.clearItem = handed.Add;
        Frames(1);

        int cleared = ObstacleClearing.ClearNear(Vector3.Zero, 75f);

        // Only the road block and the train count; the coin is handed on without adding to the
        // number.
        Assert.Equal(2, cleared);
        Assert.False(near.gameObject.activeSelf);
        Assert.False(near.startNow);
        Assert.False(beside.gameObject.activeSelf);
        Assert.True(far.gameObject.activeSelf);
        Assert.True(wall.activeSelf);
        Assert.Contains(handed, c => c.gameObject == coin);
    }
}
