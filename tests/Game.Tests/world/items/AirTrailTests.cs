using Tidelark.Game.Content;
using Tidelark.Game.Tests.Core;

namespace Tidelark.Game.Tests.Items;

/// <summary>The air trail of a flying ride: coins 5 units apart at trail height, a half-step coin on a lane change, a pause when the pool is used up.</summary>
public sealed class AirTrailTests : ModulesFixture
{
    readonly HighItemsController trail;

    public AirTrailTests()
    {
        GameLayers.Register();
        Random.InitState(3);
        Modules.statusGame = StatusGame.play;
        Modules.gameGuide = "NO";
        Modules.useTakeBag = false;
        Modules.useRocket = true;
        trail = new GameObject("PoolOthers").AddComponent<HighItemsController>();
        for (int i = 0; i < 6; i++)
        {
            var coin = ItemTemplates.Make(TypeItems.coin, trail.transform, Vector3.Zero);
            coin.heightItem = true;
            coin.gameObject.SetActive(false);
            trail.listCoins.Add(coin.gameObject);
        }
    }

    public override void Dispose()
    {
        Modules.useRocket = false;
        Modules.statusGame = StatusGame.menu;
        base.Dispose();
    }

    /// <summary>The world carries the trail 5 units nearer, then the trail takes its step.</summary>
    void Advance()
    {
        foreach (var c in trail.listCoins)
            if (c.activeSelf) c.transform.position -= new Vector3(0f, 0f, trail.distance);
        trail.TrailStep();
    }

    [Fact]
    public void Coins_follow_each_other_five_apart_and_a_lane_change_puts_one_between_the_lanes()
    {
        trail.TrailStep();
        var first = trail.listCoins[0].transform.position;
        Assert.Equal(new Vector3(0f, trail.heighItems, trail.farMaxItems), first);
        trail.TrailStep(); // it has not moved yet: no second coin
        Assert.False(trail.listCoins[1].activeSelf);

        Advance();
        Assert.Equal(new Vector3(0f, trail.heighItems, trail.farMaxItems), trail.listCoins[1].transform.position);

        trail.indexLane = 1; // the run turned to the right lane
        Advance();
        Assert.Equal(2.5f, trail.listCoins[2].transform.position.X);
        Advance();
        Assert.Equal(5f, trail.listCoins[3].transform.position.X);
    }

    [Fact]
    public void With_every_trail_coin_out_the_trail_waits_for_one_to_come_back()
    {
        trail.TrailStep();
        for (int i = 0; i < 5; i++) Advance();
        Assert.All(trail.listCoins, c => Assert.True(c.activeSelf));
        Advance();
        Assert.All(trail.listCoins, c => Assert.True(c.activeSelf));
        trail.listCoins[2].SetActive(false);
        Advance();
        Assert.True(trail.listCoins[2].activeSelf);
        Assert.Equal(trail.farMaxItems, trail.listCoins[2].transform.position.Z);
    }
}
