using Tidelark.Game.Content;
using Tidelark.Game.Tests.Hero.Pickups;

namespace Tidelark.Game.Tests.Items;

/// <summary>Coins pulled by a magnet: the ones in reach, each credited once, none lost circling the target.</summary>
public sealed class MagnetTests : PickupFixture
{
    public override void Dispose()
    {
        Modules.itemMagnet = null;
        Modules.useMagnet = false;
        base.Dispose();
    }

    [Fact]
    public void The_magnet_pulls_every_revealed_coin_in_its_reach_and_credits_each_once()
    {
        Modules.itemMagnet = HeroWear.Magnet();
        var coins = new List<ItemInformation>();
        for (int i = 1; i <= 12; i++) coins.Add(Item(TypeItems.coin, 2f * i));
        var side = Item(TypeItems.coin, 6f);
        side.transform.localPosition = new Vector3(5f, 1f, 6f);
        var hidden = Item(TypeItems.coin, 3f);
        hidden.transform.localPosition = new Vector3(-5f, 1f, 3f);
        hidden.FirstChild!.SetActive(false);
        hidden.checkShowItems = false; // not revealed and not about to be (its group waits, as during a flight)

        hero.TouchItem(Item(TypeItems.magnet, 1f));
        var magnet = Modules.FindChildByName(heroObject, HeroController.MagnetName)!.transform.position;
        // In reach: the coin's touch box reaches into the magnet's sphere.
        bool Reaches(ItemInformation c) => (c.GetComponent<Collider>()!.ClosestPoint(magnet) - magnet).Length() <= 10f;
        int inReach = 1; // the side coin
        foreach (var c in coins) if (Reaches(c)) inReach++;
        var reached = coins.FindAll(c => Reaches(c));
        Step(150);

        Assert.Equal(inReach, Modules.coinPlayer);
        foreach (var c in coins) Assert.Equal(!reached.Contains(c), c.gameObject.activeSelf);
        Assert.False(side.gameObject.activeSelf);
        Assert.True(hidden.gameObject.activeSelf);
        Assert.True(side.GetComponent<Collider>()!.enabled); // touchable again when its block is laid next
    }

    public static TheoryData<float, float, float> Pulls => new()
    {
        { 0.55f, 45f, 0f },  // one step (0.9) is longer than the way left: it used to fly past and circle
        { 5.3f, 45f, 0f },
        { 2f, 500f, 0f },
        { 7f, 45f, 8f },     // the target runs sideways (a lane change) while the coin flies
    };

    [Theory]
    [MemberData(nameof(Pulls))]
    public void A_pulled_coin_reaches_its_target_and_is_credited_exactly_once(float distance, float speed, float targetSpeed)
    {
        var target = new GameObject("Target");
        target.transform.position = new Vector3(0f, 1f, 0f);
        var mover = target.AddComponent<Sideways>();
        mover.speed = targetSpeed;
        var coin = Item(TypeItems.coin, 0f);
        coin.transform.position = new Vector3(0f, 1f, distance);
        coin.GetComponent<MoveToMagnet>()!.Begin(target.transform, speed, 0.1f);

        float took = StepUntil(() => Modules.coinPlayer > 0, 3f);
        Assert.True(took < 3f, "the coin never arrived");
        Step(100);
        Assert.Equal(1, Modules.coinPlayer);
        Assert.False(coin.gameObject.activeSelf);
    }

    [Fact]
    public void A_coin_whose_magnet_is_gone_goes_back_to_its_row_hidden_and_unpaid()
    {
        var target = new GameObject("Target");
        var row = new GameObject("Row");
        var coin = ItemTemplates.Make(TypeItems.coin, row.transform, new Vector3(0f, 1f, 6f));
        coin.GetComponent<MoveToMagnet>()!.Begin(target.transform, 1f, 0.1f);
        Step(5);
        GameObject.Destroy(target);
        Step(3);
        Assert.Equal(0, Modules.coinPlayer);
        Assert.False(coin.gameObject.activeSelf);
        Assert.Same(row.transform, coin.transform.parent);
        Assert.True(coin.GetComponent<Collider>()!.enabled);
    }

    sealed class Sideways : MonoBehaviour
    {
        public float speed;
        public override void Update() => transform.position += new Vector3(speed * Time.deltaTime, 0f, 0f);
    }
}
