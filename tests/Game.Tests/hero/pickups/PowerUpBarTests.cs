using Tidelark.Game.Content;

namespace Tidelark.Game.Tests.Hero.Pickups;

/// <summary>The run screen's power-up bars: one per kind, restarted by a second pick-up, ending the effect when they run out.</summary>
public sealed class PowerUpBarTests : PickupFixture
{
    readonly GameObject slots;

    public PowerUpBarTests()
    {
        slots = new GameObject("ContainMesItems");
        slots.AddComponent<PowerUpBarHolder>();
        Modules.containMesItems = slots;
        Modules.itemMagnet = HeroWear.Magnet();
    }

    public override void Dispose()
    {
        Modules.itemMagnet = null;
        Modules.usePower = Modules.useMagnet = Modules.useRocket = false;
        Modules.levelUpgradeMagnet = 0;
        base.Dispose();
    }

    PanelShowUseItem Bar(TypeItems kind) => Modules.FindPowerUpBar(kind)!;

    int ShownBars()
    {
        int n = 0;
        for (int i = 0; i < slots.transform.childCount; i++) if (slots.transform.GetChild(i).gameObject.activeSelf) n++;
        return n;
    }

    [Fact]
    public void A_magnet_picked_again_while_running_restarts_its_one_bar_and_wears_one_magnet()
    {
        hero.TouchItem(Item(TypeItems.magnet));
        var bar = Bar(TypeItems.magnet);
        Step(100);
        Assert.Equal(100, bar.runTimeCool);

        hero.TouchItem(Item(TypeItems.magnet, 4f));
        Assert.Same(bar, Bar(TypeItems.magnet));
        Assert.Equal(1, ShownBars());
        Assert.Equal(0, bar.runTimeCool);
        // (5, 10) s at level 0, whole seconds, 50 steps a second.
        Assert.InRange(bar.totalTime, 250, 500);
        Assert.Equal(0, bar.totalTime % 50);
        // One copy of this magnet, shown or not (a copy of another model made before may wait hidden).
        int magnets = 0;
        foreach (var t in heroObject.GetComponentsInChildren<MagnetController>(true))
            if (t.GetComponentInParent<WornModel>()?.prefab == Modules.itemMagnet) magnets++;
        Assert.Equal(1, magnets);
    }

    [Fact]
    public void When_the_magnet_bar_runs_out_the_magnet_ends_and_the_bar_goes()
    {
        hero.TouchItem(Item(TypeItems.magnet));
        Assert.True(Modules.useMagnet);
        Step(Bar(TypeItems.magnet).totalTime + 30);
        Assert.False(Modules.useMagnet);
        Assert.Equal(0, ShownBars());
        Assert.Null(Modules.GetModelUseItem(heroObject.transform, HeroController.MagnetName)); // taken off (kept hidden for the next one)
    }

    [Fact]
    public void A_second_multiplier_doubles_again_and_its_end_restores_boosters_plus_secret_box()
    {
        Modules.countScoreUse = 2;
        Modules.xPointPlayer = 2;
        Modules.UpdateXPointText();
        hero.TouchItem(Item(TypeItems.xpoint));
        Step(20); // the HUD shows the new multiplier 0.3 s later
        Assert.Equal("x4", Modules.textXPointPlay!.text);
        hero.TouchItem(Item(TypeItems.xpoint, 4f));
        Assert.Equal(8, Modules.xPointPlayer);
        Modules.xPointSecretBox = 29;
        Bar(TypeItems.xpoint).RemovePanel(true);
        Step(2);
        Assert.Equal(31, Modules.xPointPlayer);
        Assert.False(Modules.useXPoint);
    }

    [Fact]
    public void A_flying_ride_holds_the_other_bars_but_its_own_bar_counts()
    {
        hero.TouchItem(Item(TypeItems.magnet));
        Modules.SetPanelShowItem(TypeItems.jetpack, null);
        Modules.useRocket = true;
        Step(25);
        Assert.Equal(0, Bar(TypeItems.magnet).runTimeCool);
        Assert.Equal(25, Bar(TypeItems.jetpack).runTimeCool);
    }

    [Fact]
    public void The_hooks_answer_for_the_rides_and_a_game_over_clears_every_bar()
    {
        Assert.True(PowerUpBarHooks.show!(TypeItems.hoverbike));
        Assert.False(PowerUpBarHooks.isLastTime!(TypeItems.hoverbike));
        Bar(TypeItems.hoverbike).runTimeCool = Bar(TypeItems.hoverbike).totalTime;
        Assert.True(PowerUpBarHooks.isLastTime!(TypeItems.hoverbike));
        Modules.statusGame = StatusGame.over;
        Step(2);
        Assert.Equal(0, ShownBars());
    }

    [Fact]
    public void A_closed_bar_comes_back_at_the_bottom_for_its_kind_the_next_time()
    {
        hero.TouchItem(Item(TypeItems.magnet));
        var magnet = Bar(TypeItems.magnet);
        Step(magnet.totalTime + 30);
        Assert.Null(Modules.FindPowerUpBar(TypeItems.magnet));

        Modules.SetPanelShowItem(TypeItems.jetpack, null);
        hero.TouchItem(Item(TypeItems.magnet, 4f));
        Assert.Same(magnet, Bar(TypeItems.magnet));
        Assert.Equal(2, slots.transform.childCount);
        Assert.Equal(2, ShownBars());
        Assert.Same(magnet.transform, slots.transform.GetChild(1));
        Assert.Equal(0, magnet.runTimeCool);
        Assert.True(Modules.useMagnet);
        Step(10);
        Assert.Equal(10, magnet.runTimeCool);
    }

    /// <summary>The run's reset makes every kind's bar, hidden: the first pick-up of a kind only shows it again.</summary>
    [Fact]
    public void Bars_made_at_the_run_reset_are_the_ones_the_first_pick_ups_show()
    {
        var icons = new List<Sprite>(Modules.listIconItem);
        try
        {
            Modules.listIconItem.Clear();
            for (int i = 0; i < 8; i++) Modules.listIconItem.Add(Sprite.Create(new Texture2D(2, 2)));
            Modules.PreparePowerUpBars();
            int made = slots.transform.childCount;
            Assert.Equal(8, made);
            Assert.Equal(0, ShownBars());
            var magnet = KeptBar(TypeItems.magnet);
            Assert.Same(Modules.listIconItem[HeroController.IconMagnet], magnet.GetComponentsInChildren<Image>(true)
                .First(img => img.gameObject.name == "Icon").sprite);

            hero.TouchItem(Item(TypeItems.magnet));
            Modules.PreparePowerUpBars();

            Assert.Same(magnet, Bar(TypeItems.magnet));
            Assert.Equal(made, slots.transform.childCount);
            Assert.Equal(1, ShownBars());
        }
        finally
        {
            Modules.listIconItem.Clear();
            Modules.listIconItem.AddRange(icons);
        }
    }

    PanelShowUseItem KeptBar(TypeItems kind)
    {
        for (int i = 0; i < slots.transform.childCount; i++)
        {
            var bar = slots.transform.GetChild(i).GetComponent<PanelShowUseItem>();
            if (bar != null && bar.codeItemNow == kind) return bar;
        }
        throw new InvalidOperationException($"no bar of {kind}");
    }

    /// <summary>A power-up's second time in a run reuses its bar and its worn model: nothing is built.</summary>
    [Theory]
    [InlineData(TypeItems.magnet)]
    [InlineData(TypeItems.sneaker)]
    [InlineData(TypeItems.xpoint)]
    public void A_power_up_taken_again_after_its_bar_closed_allocates_nothing(TypeItems kind)
    {
        // Twice in full (the bar cut short, its effect ended), so what any first pick-up in
        // the process costs is paid.
        for (int round = 0; round < 2; round++)
        {
            hero.TouchItem(Item(kind, 3f + round));
            Step(10);
            Bar(kind).RemovePanel(true);
            Step(30);
            Assert.Null(Modules.FindPowerUpBar(kind));
        }
        var again = Item(kind, 5f);

        long before = GC.GetAllocatedBytesForCurrentThread();
        hero.TouchItem(again);
        Step(60);
        long bytes = GC.GetAllocatedBytesForCurrentThread() - before;

        Assert.Equal(60, Bar(kind).runTimeCool);
#if DEBUG
        Assert.True(bytes < 4 * 1024, $"{bytes} bytes");
#else
        Assert.Equal(0, bytes);
#endif
    }
}
