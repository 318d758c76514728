/*
 * Drives the bag cycle from cool-down to rest with short phase times and factories that count what
 * they are asked for. The tests step a run on flat ground until stateBag reaches a phase, change
 * one condition such as a flight, a jetpack or the runner's look, and check where the cycle goes
 * next. The last ones work from the hero's side, giving him the bag with SetTakeBag and touching a
 * delivery point. Modules is static, so what a test sets there has to be cleared afterwards.
 */
using Tidelark.Game.Tests.Hero;

namespace Tidelark.Game.Tests.Flights;

/// <summary>The delivery cycle: its phases, the one runner at a time, the hand-over and the delivery.</summary>
public sealed class BagCycleTests : HeroFixture
{
    readonly BagController bag;
    int giversMade, pointsLaid;

    public BagCycleTests()
    {
        bag = new GameObject("Bag").AddComponent<BagController>();
        bag.timeCool = 5f;
        bag.timeTake = 2f;
        bag.timePlay = new Vector2(3f, 3f);
        bag.timeEnd = 1f;
        // The count separates a runner that was made from one sent out again, which the hero's
        // state alone would not show.
        bag.createGiver = () =>
        {
            giversMade++;
            return HeroGiveBag.Create();
        };
        // Counts the request and reports success without placing anything in the world, so tests
        // that need a pad call DeliveryPoint.Create themselves.
        bag.layEndBag = () =>
        {
            pointsLaid++;
            return true;
        };
        Modules.speedGameNow = 1f;
    }

    public override void Dispose()
    {
        Modules.useTakeBag = false;
        base.Dispose();
    }

    [Fact]
    public void A_cycle_runs_cool_down_hand_over_delivery_and_lays_one_point()
    {
        StartOnFlatGround();
        var seen = new List<StateBag>();
        bool heroGotBag = false;
        // The condition doubles as a recorder. It adds a phase when it differs from the last one
        // seen, so many polls in cool-down give one entry. The bag flag is latched with |=, since
        // a later poll may find it cleared.
        StepUntil(() =>
        {
            if (seen.Count == 0 || seen[^1] != bag.stateBag) seen.Add(bag.stateBag);
            heroGotBag |= hero.useBag;
            return bag.stateBag == StateBag.nothing;
        }, 30f);

        Assert.Equal([StateBag.cooldown, StateBag.takeBag, StateBag.runPlay, StateBag.endBag, StateBag.nothing], seen);
        Assert.Equal(1, giversMade);
        Assert.Equal(1, pointsLaid);
        Assert.True(heroGotBag);
        Assert.False(Modules.useTakeBag);
        // The runner ran back out and is gone.
        Assert.Null(Component.FindObjectOfType<HeroGiveBag>());
    }

    [Fact]
    public void The_run_screen_bag_panel_shows_the_fill_the_lock_and_the_distance_left()
    {
        var panel = BagPanelUi.Build(new GameObject("RunInterface").GetOrAddRectTransform().transform);
        panel.bag = bag;
        StartOnFlatGround();
        Seconds(2f);
        // Two seconds of the 5-second cool-down are 0.4 of it, which is the upper end of the
        // accepted range.
        Assert.InRange(panel.coolImg!.fillAmount, 0.2f, 0.4f);
        Assert.True(panel.iconBag!.activeSelf);
        Assert.False(panel.iconLock!.activeSelf || panel.counterPanel!.activeSelf);

        // A flying ride holds the cycle: the lock shows and the fill stands still.
        Modules.useJumper = true;
        // Read after the ride flag is set and before any further step, so the whole locked second
        // is compared with it.
        float held = panel.coolImg.fillAmount;
        Seconds(1f);
        Assert.True(panel.iconLock.activeSelf);
        Assert.False(panel.iconBag.activeSelf);
        Assert.Equal(held, panel.coolImg.fillAmount, 3);
        Modules.useJumper = false;

        StepUntil(() => bag.stateBag == StateBag.runPlay, 30f);
        Step(2);
        Assert.True(panel.counterPanel!.activeSelf);
        Assert.EndsWith(" Km", panel.textLeftKm!.text);
        Assert.Equal(bag.textLeftKm, panel.textLeftKm.text);

        StepUntil(() => bag.stateBag == StateBag.nothing, 30f);
        Step(2);
        Assert.False(panel.counterPanel.activeSelf);
    }

    /// <summary>
    /// Turns seconds into whole frames: with a Dt of 0.02, 2 seconds would be 100 frames. Rounding
    /// keeps a quotient such as 99.999 from losing a frame in the cast.
    /// </summary>
    void Seconds(float s) => Step((int)MathF.Round(s / Dt));

    [Theory]
    [InlineData(StatusGame.flyScene)]
    [InlineData(StatusGame.bonusEffect)]
    public void A_runner_meeting_a_flight_or_a_zone_transition_turns_back_without_handing_over(StatusGame state)
    {
        StartOnFlatGround();
        StepUntil(() => bag.stateBag == StateBag.runPlay, 30f);
        var giver = Component.FindObjectOfType<HeroGiveBag>()!;
        Assert.True(giver.runForward);
        // The runner was seen running forward just before, so the turn within two steps comes from
        // this status.
        Modules.statusGame = state;
        Step(2);
        Assert.False(giver.runForward);
        Assert.Equal(StateBag.cooldown, bag.stateBag);
        Seconds(3f);
        Assert.False(hero.useBag || hero.takeBag);
    }

    [Fact]
    public void The_next_delivery_sends_the_same_runner_again_unless_it_now_looks_like_the_hero()
    {
        StartOnFlatGround();
        int handOvers = 0;
        // Runs one whole delivery: a short cool-down, the hand-over, the rest phase, then the
        // runner switched off. A hand-over is counted when the wait ends before its limit, so a
        // timeout leaves the count short and fails the test later.
        void Delivery()
        {
            bag.SetCooldown(0.1f, 5f);
            if (StepUntil(() => hero.useBag, 30f) < 30f) handOvers++;
            StepUntil(() => bag.stateBag == StateBag.nothing, 30f);
            // Without this the next delivery's wait for useBag would end at once and count a
            // hand-over that never took place.
            hero.useBag = hero.takeBag = false;
            StepUntil(() => !bag.giverNow!.gameObject.activeSelf, 30f);
        }

        Delivery();
        var runner = bag.giverNow!;
        Delivery();
        Assert.Equal(1, giversMade);
        Assert.Equal(2, handOvers);
        Assert.Same(runner, bag.giverNow);
        Assert.False(runner.gameObject.activeSelf);

        // The player took the runner's look meanwhile: that runner goes and a new one is made.
        runner.idHero = Modules.codeHeroUse;
        Delivery();
        // The third delivery raises the runners made from 1 to 2, while the first two shared one.
        Assert.Equal(2, giversMade);
        Assert.Equal(3, handOvers);
        Assert.True(runner.IsDestroyed);
    }

    [Fact]
    public void A_runner_still_out_blocks_a_second_one()
    {
        StartOnFlatGround();
        // A runner that never reaches the hero and never leaves.
        bag.createGiver = () =>
        {
            // This factory replaces the one from the constructor, so it has to keep the count
            // itself.
            giversMade++;
            var g = new GameObject("Stuck").AddComponent<HeroGiveBag>();
            g.transform.position = new Vector3(0f, 0f, -50f);
            g.speedRunStart = 0f;
            return g;
        };
        // Each round reaches the delivery phase again with the first runner still out, so four
        // cycles must leave the count at 1.
        for (int cycle = 0; cycle < 4; cycle++)
        {
            bag.SetCooldown(0.1f, 0.1f);
            StepUntil(() => bag.stateBag == StateBag.runPlay, 20f);
        }
        Assert.Equal(1, giversMade);
    }

    [Fact]
    public void A_jetpack_at_the_hand_over_sends_the_cycle_back_seven_seconds()
    {
        StartOnFlatGround();
        StepUntil(() => bag.stateBag == StateBag.takeBag, 20f);
        float coolBefore = bag.runCool;
        Modules.useRocket = true;
        StepUntil(() => bag.stateBag != StateBag.takeBag, 20f);
        Modules.useRocket = false;
        Assert.Equal(StateBag.cooldown, bag.stateBag);
        // The timer is put back, not reset: a reading of 5 would become -2, leaving the cool-down
        // that much longer. No runner is made, because the jetpack was already on before the phase
        // ended.
        Assert.Equal(coolBefore - 7f, bag.runCool, 3);
        Assert.Equal(0, giversMade);
    }

    [Fact]
    public void A_hand_over_called_off_by_a_jetpack_closes_the_delivery_in_the_trace()
    {
        var trace = new System.IO.MemoryStream();
        // Leaving the using block closes the session before the trace is read. ToArray still works
        // on a MemoryStream that has been closed.
        using (new TraceSession(TraceWriter.Over(trace)))
        {
            StartOnFlatGround();
            bag.SetCooldown(0.1f, 5f);
            StepUntil(() => bag.stateBag == StateBag.runPlay, 20f);
            Modules.useRocket = true;
            StepUntil(() => bag.stateBag == StateBag.cooldown, 5f);
            Modules.useRocket = false;
        }
        var zones = System.Text.Encoding.UTF8.GetString(trace.ToArray()).Split('\n')
            .Where(l => l.Contains("\"event\":\"zone\"")).ToArray();
        Assert.False(hero.useBag);
        // Exactly one enter and one leave are expected. A cancelled delivery that was not closed
        // would show the enter alone.
        Assert.Equal(2, zones.Length);
        Assert.Contains("\"phase\":\"enter\"", zones[0]);
        Assert.Contains("\"phase\":\"leave\"", zones[1]);
    }

    [Fact]
    public void Taking_then_delivering_the_bag_starts_the_cycle_over()
    {
        StartOnFlatGround();
        hero.SetTakeBag(null);
        Assert.True(hero.useBag && hero.takeBag);
        Assert.True(hero.myBagTake!.activeSelf);
        // Gives the taking phase time to end: takeBag drops, while the bag in use stays on show.
        Step(120);
        Assert.False(hero.takeBag);
        Assert.True(hero.myBagUse!.activeSelf);

        // Puts the cycle at rest first, so the cool-down found below must have been started by
        // touching the pad.
        bag.stateBag = StateBag.nothing;
        var point = DeliveryPoint.Create();
        hero.TouchItem(point.GetComponent<ItemInformation>()!);

        Assert.False(hero.useBag);
        Assert.False(hero.myBagUse.activeSelf);
        Assert.Equal(StateBag.cooldown, bag.stateBag);
    }

    [Fact]
    public void A_second_touch_of_the_pad_in_the_same_step_pays_nothing_more()
    {
        StartOnFlatGround();
        hero.SetTakeBag(null);
        Step(120);
        var item = DeliveryPoint.Create().GetComponent<ItemInformation>()!;
        int coinsBefore = Modules.totalCoin;

        hero.TouchItem(item);
        int paid = Modules.totalCoin - coinsBefore;
        // The hero gets a bag again with no step in between, so empty hands cannot explain a
        // refused second payment. That he still holds it at the end shows the second touch did not
        // take it.
        hero.SetTakeBag(null);
        hero.TouchItem(item);

        Assert.InRange(paid, 200, 500);
        Assert.Equal(coinsBefore + paid, Modules.totalCoin);
        Assert.True(hero.useBag);
    }

    [Fact]
    public void Outside_play_the_cycle_keeps_its_phase_and_time()
    {
        StartOnFlatGround();
        Step(50);
        // Sampled in mid-cycle. The 200 frames in the menu must leave it exactly equal, which is
        // why no tolerance is given.
        float cool = bag.runCool;
        Modules.statusGame = StatusGame.menu;
        Step(200);
        Assert.Equal(cool, bag.runCool);
        Assert.True(bag.lockCool);
    }
}
