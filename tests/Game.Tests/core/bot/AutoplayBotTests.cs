using Tidelark.Game.Tests.Core.Page;

namespace Tidelark.Game.Tests.Core.Bot;

/// <summary>
/// What the bot sees in tests: a fixed lane, three lanes, and per lane one thing: something
/// to jump or roll for just ahead, one already at the hero, or a wall from half a second on.
/// </summary>
sealed class ScriptedEyes : IBotEyes
{
    public int lane;
    public readonly Dictionary<int, (LaneCell kind, float at)> sights = new();
    /// <summary>Something worth running into (lane, seconds ahead), and a drone (lane, distance ahead), when set.</summary>
    public (int lane, float at)? want;
    public (int lane, float z)? lowDrone;

    public bool TryGetHeroLane(out int heroLane) { heroLane = lane; return true; }

    public void See(LaneGrid grid)
    {
        grid.Clear();
        grid.Close(-2);
        grid.Close(2);
        grid.heroLane = lane;
        foreach (var (l, (kind, at)) in sights)
            grid.Mark(l, at, kind == LaneCell.block ? 10f : at + 0.1f, kind);
        if (want is { } w) grid.Want(w.lane, w.at);
        if (lowDrone is { } d)
        {
            grid.droneSeen = grid.droneLow = true;
            grid.droneLane = d.lane;
            grid.droneZ = d.z;
        }
    }
}

/// <summary>The bot plays through the input feed only: it starts runs, steers and answers the pause box.</summary>
public class AutoplayBotTests : PageFixture
{
    readonly AutoplayBot bot;

    public AutoplayBotTests()
    {
        Random.InitState(7);
        bot = new GameObject("AutoplayBot").AddComponent<AutoplayBot>();
        bot.page = page;
    }

    [Fact]
    public void The_bot_taps_play_in_the_menu_and_the_run_goes_live()
    {
        bool tapped = false;
        Modules.FindChildByName(page.menuInterface, "ButtonPlay")!.GetComponent<Button>()!.onClick.AddListener(() => tapped = true);
        Assert.True(host.RunUntil(() => Modules.statusGame == StatusGame.play, 600));
        Assert.True(tapped);
    }

    [Fact]
    public void Without_the_ui_event_system_the_bot_cannot_start_a_run()
    {
        // Its taps go through the same pointer path as a player's, so with nothing to turn
        // them into button clicks the menu stays.
        EventSystem.current!.enabled = false;
        Seconds(5f);
        Assert.Equal(StatusGame.menu, Modules.statusGame);
    }

    [Fact]
    public void In_a_run_the_bot_steers_jumps_and_rolls_through_swipes_and_keys()
    {
        Assert.True(host.RunUntil(() => Modules.statusGame == StatusGame.play, 600));
        Seconds(40f);
        foreach (var command in new[] { "left", "right", "up", "down" }) Assert.Contains(command, hero.calls);
    }

    [Theory]
    [InlineData(LaneCell.jump, "up")]
    [InlineData(LaneCell.roll, "down")]
    public void The_bot_answers_what_its_eyes_see(LaneCell sight, string command)
    {
        var eyes = new ScriptedEyes();
        eyes.sights[0] = (sight, 0.1f);
        bot.eyes = eyes;
        Assert.True(host.RunUntil(() => Modules.statusGame == StatusGame.play, 600));
        Seconds(8f);
        Assert.NotEmpty(hero.calls);
        Assert.All(hero.calls, c => Assert.Equal(command, c));
    }

    [Theory]
    [InlineData(1, "left")]
    [InlineData(-1, "right")]
    public void Out_of_a_blocked_lane_the_bot_moves_to_a_clear_one(int lane, string command)
    {
        var eyes = new ScriptedEyes { lane = lane };
        eyes.sights[lane] = (LaneCell.block, 0.5f);
        bot.eyes = eyes;
        Assert.True(host.RunUntil(() => Modules.statusGame == StatusGame.play, 600));
        Seconds(8f);
        Assert.NotEmpty(hero.calls);
        Assert.All(hero.calls, c => Assert.Equal(command, c));
    }

    public enum Lure { item, itemBehindAWall, droneBeside, droneOverhead }

    [Theory]
    [InlineData(Lure.item, "right")]
    [InlineData(Lure.itemBehindAWall, null)]
    [InlineData(Lure.droneBeside, "right")]
    [InlineData(Lure.droneOverhead, "up")]
    public void The_bot_goes_for_a_wanted_pickup_or_a_low_drone_only_where_it_is_safe(Lure lure, string? command)
    {
        var eyes = new ScriptedEyes { lane = 0 };
        switch (lure)
        {
            case Lure.item: eyes.want = (1, 2f); break;
            case Lure.itemBehindAWall: eyes.want = (1, 2f); eyes.sights[1] = (LaneCell.block, 0f); break;
            case Lure.droneBeside: eyes.lowDrone = (1, 10f); break;
            case Lure.droneOverhead: eyes.lowDrone = (0, 1f); break;
        }
        bot.droneTryChance = 1f;
        bot.eyes = eyes;
        Assert.True(host.RunUntil(() => Modules.statusGame == StatusGame.play, 600));
        Seconds(8f);
        // Held by what it is after, the bot makes no moves of its own.
        if (command == null) Assert.DoesNotContain("right", hero.calls);
        else
        {
            Assert.NotEmpty(hero.calls);
            Assert.All(hero.calls, c => Assert.Equal(command, c));
        }
    }

    [Fact]
    public void Out_of_a_blocked_lane_the_bot_never_steps_beside_a_barrier_too_close_to_pass()
    {
        // Lane 0 is shut; on the left a barrier is already at the hero, on the right nothing.
        var eyes = new ScriptedEyes { lane = 0 };
        eyes.sights[0] = (LaneCell.block, 0.5f);
        eyes.sights[-1] = (LaneCell.jump, 0f);
        bot.eyes = eyes;
        Assert.True(host.RunUntil(() => Modules.statusGame == StatusGame.play, 600));
        Seconds(8f);
        Assert.NotEmpty(hero.calls);
        Assert.All(hero.calls, c => Assert.Equal("right", c));
    }

    [Fact]
    public void The_bot_resumes_a_paused_run()
    {
        bot.ArmPauseShot(1f, 2f);
        Assert.True(host.RunUntil(() => Modules.statusGame == StatusGame.play, 600));
        Assert.True(host.RunUntil(() => page.messagePause!.IsOpen, 600));
        Seconds(1.5f);
        Assert.True(page.messagePause!.IsOpen); // held for the picture
        Assert.True(host.RunUntil(() => Time.timeScale == 1f && !page.messagePause.IsOpen, 600));
        Assert.Equal(StatusGame.play, Modules.statusGame);
    }

    [Fact]
    public void After_a_run_ends_into_the_menu_the_bot_starts_the_next()
    {
        Assert.True(host.RunUntil(() => Modules.statusGame == StatusGame.play, 600));
        Seconds(2f);
        page.ResetGame();
        Assert.Equal(StatusGame.menu, Modules.statusGame);
        Assert.True(host.RunUntil(() => Modules.statusGame == StatusGame.play, 600));
    }

    [Fact]
    public void A_box_registered_for_the_bot_is_answered_by_its_key()
    {
        var box = new GameObject("AnyBox");
        var closer = box.AddComponent<CloseOnKey>();
        BotBoxAnswers.Register("test box", () => box.activeSelf, KeyCode.Return);
        Assert.True(host.RunUntil(() => !box.activeSelf, 300));
        Assert.True(closer.closedByKey);
    }

    sealed class CloseOnKey : MonoBehaviour
    {
        public bool closedByKey;

        public override void Update()
        {
            if (!Input.GetKeyDown(KeyCode.Return)) return;
            closedByKey = true;
            gameObject.SetActive(false);
        }
    }
}
