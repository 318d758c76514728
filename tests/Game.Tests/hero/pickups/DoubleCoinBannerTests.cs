namespace Tidelark.Game.Tests.Hero.Pickups;

/// <summary>Double coins take the text holder over: the praises it keeps are put away, not destroyed, and its own banner is made once.</summary>
public sealed class DoubleCoinBannerTests : PickupFixture
{
    readonly GameObject holder;
    readonly List<Prefab> diamonds = new(Modules.textDiamond);

    // Made after the fixture's world reset, which would take it down with the rest.
    public DoubleCoinBannerTests()
    {
        holder = new GameObject("TextHolder");
        Modules.parentTextEffect = holder;
    }

    public override void Dispose()
    {
        Modules.parentTextEffect = null;
        Modules.textDiamond.Clear();
        Modules.textDiamond.AddRange(diamonds);
        base.Dispose();
    }

    static Prefab Banner(string name) => new(name, () =>
    {
        var go = new GameObject(name);
        go.AddComponent<TextEffect>().durationEffect = 5f;
        return go;
    });

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void The_praises_the_holder_keeps_survive_double_coins(bool withBanner)
    {
        Modules.textDiamond.Clear();
        if (withBanner)
        {
            var banner = Banner("TextDiamond");
            for (int i = 0; i <= Modules.indexLanguage; i++) Modules.textDiamond.Add(banner);
        }
        var praise = Banner("TextGood");
        BannerHolder.Prepare(holder, praise);
        var kept = BannerHolder.Show(holder, praise);
        Step();

        hero.UseDoubleCoin();
        Step();
        hero.UseDoubleCoin();
        Step();

        Assert.False(kept.IsDestroyed);
        Assert.False(kept.activeSelf);
        int banners = 0;
        for (int i = 0; i < holder.transform.childCount; i++)
            if (holder.transform.GetChild(i).gameObject is { IsDestroyed: false } c && c.name.StartsWith("TextDiamond", StringComparison.Ordinal)) banners++;
        Assert.Equal(withBanner ? 1 : 0, banners);
        Assert.Equal(withBanner ? 2 : 1, holder.transform.childCount);
    }
}
