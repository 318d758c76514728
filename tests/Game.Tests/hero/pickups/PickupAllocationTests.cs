using Tidelark.Game.Content;

namespace Tidelark.Game.Tests.Hero.Pickups;

/// <summary>Coins taken by touch and by the magnet, with a magnet bar running, allocate nothing once warm.</summary>
public sealed class PickupAllocationTests : PickupFixture
{
    public override void Dispose()
    {
        Modules.itemMagnet = null;
        Modules.useMagnet = false;
        base.Dispose();
    }

    [Fact]
    public void Collecting_coins_with_a_magnet_on_allocates_nothing_once_warm()
    {
        Modules.itemMagnet = HeroWear.Magnet();
        var coins = new List<ItemInformation>();
        for (int i = 0; i < 8; i++) coins.Add(Item(TypeItems.coin, 2f + i));
        hero.TouchItem(Item(TypeItems.magnet, 1f));
        Round(coins);
        Round(coins);

        int coinsBefore = Modules.coinPlayer;
        long before = GC.GetAllocatedBytesForCurrentThread();
        Round(coins);
        long bytes = GC.GetAllocatedBytesForCurrentThread() - before;
        // The measured round took all eight: four by touch, four by the magnet.
        Assert.Equal(8, Modules.coinPlayer - coinsBefore);
        Assert.Equal(0, bytes);
    }

    /// <summary>Lays the coins again (as a block laid anew), lets the magnet take half and the hero touch the rest.</summary>
    void Round(List<ItemInformation> coins)
    {
        for (int i = 0; i < coins.Count; i++)
        {
            var c = coins[i];
            c.gameObject.SetActive(true);
            c.transform.localPosition = new Vector3(0f, 1f, 2f + i);
            c.CallStart();
            c.FirstChild!.SetActive(true);
            c.checkShowItems = false;
        }
        for (int i = 0; i < coins.Count; i += 2) hero.TouchItem(coins[i]);
        Step(30);
    }
}
