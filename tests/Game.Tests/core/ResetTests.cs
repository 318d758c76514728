/*
 * Checks what a new run starts from, and what a reset or a continue must leave alone. Two tables
 * drive the tests: runValues gives each member a played value and the value expected after a
 * reset, and kept lists values that must survive it. PlayARun writes both tables and the power-up
 * flags by name through ContextMembers, then a test calls ResetGame or RebornGame and reads the
 * members back. This is static state, so Dispose restores the kept members and runs a reset of its
 * own.
 */
namespace Tidelark.Game.Tests.Core;

public class ResetTests : ModulesFixture
{
    // What a run leaves behind, and what the next run must start from.
    static readonly (string member, object played, object reset)[] runValues =
    {
        ("statusGame", StatusGame.over, StatusGame.menu),
        ("maxSpeedGame", 3.0f, 1.58f),
        ("startBonusRoad", true, false),
        ("speedGame", 1.42f, 0.75f),
        ("speedAddMoreUse", 2.0f, 1.0f),
        ("speedBoatUp", 0.18f, 0f),
        ("speedSneakerJump", 0.3f, 0f),
        ("speedBuleArrow", 0.35f, 0f),
        ("coinPlayer", 77, 0),
        ("scorePlayer", 1234.5f, 0f),
        ("xPointPlayer", 8, 1),
        ("xPointSecretBox", 30, 0),
        ("countScoreUse", 4, 1),
        ("xDiamondSecretBox", 2, 1),
        ("useHoverSecretBox", 1, 0),
        ("allowUseHoverbike", false, true),
        ("distanEnemy", 3, 1),
        ("timeSaveMe", 3, 0),
        ("totalMysteryBox", 2, 0),
        ("pitchCoin", 0.83f, 0.95f),
        ("oldTime", 5.5f, 0f),
        ("showScorePlay", true, false),
        ("runGameOverEffect", true, false),
        ("getPointFirst", true, false),
        ("effectBonusCard", true, false),
        ("runTimeShowAdsSaveMe", 2, 0),
        ("mesNormalTextGood", true, false),
        ("mesNormalTextAwesome", true, false),
        ("mesNormalTextPerfect", true, false),
        ("mesNormalTextExellent", true, false),
        ("mesBonusTextAwesome", true, false),
        ("mesBonusTextPerfect", true, false),
        ("scoreBonusRoadRun", 300f, 0f),
        ("useSkisAfterBuy", true, false),
        ("reloadItemBuy", true, false),
        ("nextPageOpenBox", "OpenBox", ""),
        ("nextPageScratchCard", "ScratchCard", ""),
        ("winRunning", 4, 0),
        ("playDogecoinMode", true, false),
        ("lockControll", true, false),
        ("useTakeBag", true, false),
        ("stepGuide", 5, 0),
    };

    // Profile and navigation values a run reset must leave alone.
    static readonly (string member, object value)[] kept =
    {
        ("totalCoin", 420), ("totalKey", 3), ("totalScore", 5000f), ("nextPageWheelSpin", "WheelSpin"),
        ("nextPageOpenBoxOld", "OpenBox"), ("runAffterDownBonus", true), ("levelUpgradeMagnet", 4),
    };

    /// <summary>
    /// The tutorial must be on, because only then does the reset take stepGuide from 5 to 0, as
    /// runValues expects.
    /// </summary>
    public ResetTests() => Modules.gameGuide = "YES";

    /// <summary>
    /// The reset leaves the kept members alone, so they are put back by hand, and the reset then
    /// clears the run values. gameGuide has to be "YES" before that call, or the step 5 written by
    /// a test would stay.
    /// </summary>
    public override void Dispose()
    {
        Modules.totalCoin = 0;
        Modules.totalKey = 10;
        Modules.totalScore = 100f;
        Modules.nextPageWheelSpin = Modules.nextPageOpenBoxOld = "ShowAchievement";
        Modules.runAffterDownBonus = false;
        Modules.levelUpgradeMagnet = 0;
        Modules.gameGuide = "YES";
        Modules.ResetGame();
        base.Dispose();
    }

    /// <summary>
    /// Each played value differs from its reset value, and each power-up flag is set to true, so a
    /// member the reset forgets is caught. A new row in runValues needs two different values for
    /// the same reason.
    /// </summary>
    static void PlayARun()
    {
        foreach (var (member, played, _) in runValues) ContextMembers.Set(member, played);
        foreach (var flag in ContextMembers.PowerUpFlags) ContextMembers.Set(flag, true);
        foreach (var (member, value) in kept) ContextMembers.Set(member, value);
    }

    /// <summary>
    /// Covers the run values and flags but not the kept members. Keys are member names, so two
    /// snapshots can be compared as a whole.
    /// </summary>
    static Dictionary<string, object?> RunSnapshot()
    {
        var snap = new Dictionary<string, object?>();
        foreach (var (member, _, _) in runValues) snap[member] = ContextMembers.Get(member);
        foreach (var flag in ContextMembers.PowerUpFlags) snap[flag] = ContextMembers.Get(flag);
        return snap;
    }

    [Fact]
    public void Run_reset_sets_every_run_value()
    {
        PlayARun();

        Modules.ResetGame();

        // Equals compares boxed values, so the type counts as well: a boxed int 0 does not equal a
        // boxed 0f. Each table entry must be written in the type of its member.
        foreach (var (member, _, reset) in runValues) Assert.True(Equals(reset, ContextMembers.Get(member)), $"{member} is {ContextMembers.Get(member)}, not {reset}");
        foreach (var flag in ContextMembers.PowerUpFlags) Assert.False((bool)ContextMembers.Get(flag)!, flag);
        foreach (var (member, value) in kept) Assert.Equal(value, ContextMembers.Get(member));
    }

    [Fact]
    public void Two_runs_in_a_row_start_identical()
    {
        // The first reset starts from whatever earlier tests left, the second from a fully played
        // run. Equal snapshots show that the start of a run does not depend on what came before
        // it.
        Modules.ResetGame();
        var first = RunSnapshot();
        PlayARun();
        Modules.ResetGame();
        Assert.Equal(first, RunSnapshot());
    }

    [Fact]
    public void The_tutorial_step_is_kept_once_the_tutorial_is_done()
    {
        Modules.gameGuide = "NO";
        Modules.stepGuide = 5;
        Modules.ResetGame();
        Assert.Equal(5, Modules.stepGuide);
    }

    [Fact]
    public void Outside_systems_hear_the_reset_in_step_order()
    {
        var heard = new List<string>();
        // The delegates are held in variables because the same ones are needed for removal. A
        // second lambda with the same body would not match, and the handler would stay on the
        // static event.
        Action missions = () => heard.Add("missions"), rivals = () => heard.Add("rivals");
        Action trail = () => heard.Add("trail"), tasks = () => heard.Add("tasks");
        Modules.onResetMissionsChallenge += missions;
        Modules.onRestartRivalLoader += rivals;
        Modules.onResetHighItems += trail;
        Modules.onResetTaskRun += tasks;
        // The finally block takes the handlers off even when the reset throws, so later tests do
        // not call into this list.
        try
        {
            Modules.ResetGame();
        }
        finally
        {
            Modules.onResetMissionsChallenge -= missions;
            Modules.onRestartRivalLoader -= rivals;
            Modules.onResetHighItems -= trail;
            Modules.onResetTaskRun -= tasks;
        }
        // The sequence is compared, not just the contents. These are four separate events, so the
        // order heard is the order in which ResetGame raises them.
        Assert.Equal(new[] { "missions", "rivals", "trail", "tasks" }, heard);
    }

    [Fact]
    public void A_continue_keeps_the_runs_score_and_clears_the_power_ups()
    {
        PlayARun();
        Modules.statusGame = StatusGame.over;
        // PlayARun left this at 3. Starting from 1 shows that a continue counts up by one, to 2,
        // and does not clear it as a reset does.
        Modules.timeSaveMe = 1;

        Modules.RebornGame();

        Assert.Equal(StatusGame.play, Modules.statusGame);
        // Score, coins and multiplier keep their played values here, where ResetGame would give 0,
        // 0 and 1.
        Assert.Equal(1234.5f, Modules.scorePlayer);
        Assert.Equal(77, Modules.coinPlayer);
        Assert.Equal(8, Modules.xPointPlayer);
        Assert.Equal(2, Modules.timeSaveMe);
        // The played value was 3 and a full reset would give 1, so 2 can only come from the
        // continue itself.
        Assert.Equal(2, Modules.distanceEnemy);
        foreach (var flag in ContextMembers.PowerUpFlags) Assert.False((bool)ContextMembers.Get(flag)!, flag);
        Assert.True(Modules.useTakeBag); // a bag delivery outlives the crash
        // From here on the members do return to their reset values, for example speedAddMoreUse
        // from 2 to 1 and xPointSecretBox from 30 to 0.
        Assert.Equal(1.0f, Modules.speedAddMoreUse);
        Assert.Equal(0f, Modules.speedBoatUp);
        Assert.Equal(0f, Modules.speedSneakerJump);
        Assert.Equal(0f, Modules.speedBuleArrow);
        Assert.Equal(0, Modules.xPointSecretBox);
        Assert.Equal(1, Modules.xDiamondSecretBox);
        Assert.Equal(0, Modules.useHoverSecretBox);
        Assert.False(Modules.runGameOverEffect);
        Assert.False(Modules.getPointFirst);
    }
}
