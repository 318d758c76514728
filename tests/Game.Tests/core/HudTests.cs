/*
 * Checks the coin and multiplier texts, the coin loss from a bomb, and the message and marker
 * objects copied from prefabs, all through the static Modules context. xUnit builds a new instance
 * for each case. The base constructor first clears the scene references, then this one puts fresh
 * texts into Modules and subscribes a recorder for task steps. Dispose takes the recorder off and
 * resets the run values written here, then leaves the texts to the base class.
 */
namespace Tidelark.Game.Tests.Core;

public class HudTests : ModulesFixture
{
    readonly List<(int step, bool jetpack)> taskSteps = new();

    public HudTests()
    {
        Modules.onCoinTaskStep += RecordStep;
        Modules.textXPointPlay = new GameObject("TextXPointPlay").AddComponent<Text>();
        Modules.textCoinPlay = new GameObject("TextCoinPlay").AddComponent<Text>();
    }

    void RecordStep(int step, bool jetpack) => taskSteps.Add((step, jetpack));

    /// <summary>
    /// The event is static, so a handler left on it would keep this instance alive and go on
    /// recording in later tests. The multiplier goes back to 1, its value at the start of a run,
    /// not to 0.
    /// </summary>
    public override void Dispose()
    {
        Modules.onCoinTaskStep -= RecordStep;
        Modules.coinPlayer = 0;
        Modules.xPointPlayer = 1;
        Modules.useRocket = false;
        base.Dispose();
    }

    [Theory]
    [InlineData("x4", 4)]
    [InlineData("x12", 12)]
    [InlineData("x", 0)]
    [InlineData("", 0)]      // used to fail on the missing "x"
    [InlineData("x-3", 0)]
    public void Multiplier_reads_back_from_the_hud(string shown, int expected)
    {
        Modules.textXPointPlay!.text = shown;
        // The number comes from the shown text, not from xPointPlayer: "x12" gives 12, while a
        // bare "x", an empty text or a sign after the x gives 0.
        Assert.Equal(expected, Modules.GetXScoreNow());
    }

    [Fact]
    public void Multiplier_text_round_trips_and_reads_0_without_the_text()
    {
        Modules.xPointPlayer = 12;
        Modules.UpdateXPointText();
        Assert.Equal("x12", Modules.textXPointPlay!.text);
        Assert.Equal(12, Modules.GetXScoreNow());

        // Without a text the update must not throw, and the read gives 0 although xPointPlayer is
        // still 12.
        Modules.textXPointPlay = null;
        Modules.UpdateXPointText();
        Assert.Equal(0, Modules.GetXScoreNow());
    }

    [Theory]
    [InlineData(30, 50, false, 0)]
    [InlineData(100, 30, false, 70)]
    [InlineData(20, 20, true, 0)]
    public void A_bomb_takes_coins_but_never_below_zero(int coins, int lost, bool jetpack, int left)
    {
        Modules.coinPlayer = coins;
        Modules.useRocket = jetpack;

        // The balance stops at zero: 30 coins less 50 leaves 0, 100 less 30 leaves 70. The text
        // must follow in the same call.
        Modules.ExploTrapBoom(lost);

        Assert.Equal(left, Modules.coinPlayer);
        Assert.Equal(left.ToString(System.Globalization.CultureInfo.InvariantCulture), Modules.textCoinPlay!.text);
        // The task counters hear the whole loss, whatever the run could pay.
        Assert.Equal(new[] { (-lost, jetpack) }, taskSteps);
    }

    [Fact]
    public void A_bomb_shows_the_loss_on_a_message_copy()
    {
        var holder = new GameObject("ContainMesBoom");
        Modules.containMesBoom = holder;
        Modules.mesDiamondDeduction = new Prefab("MesDiamondDeduction", () =>
        {
            var go = new GameObject("Message");
            go.CreateChild("Value").AddComponent<Text>();
            return go;
        });
        Modules.coinPlayer = 40;

        // The fixture has set setValueMessage to null, so here the loss is written straight into
        // the Text below the copy.
        Modules.ExploTrapBoom(25);
        Assert.Equal(1, holder.transform.childCount);
        Assert.Equal("-25", holder.GetComponentInChildren<Text>()!.text);

        (GameObject copy, int amount, bool loss)? shown = null;
        // With a hook set, it gets the new copy, the amount as a positive 10 and the loss flag.
        // The first message is still in the holder, so the new copy is child 1.
        Modules.setValueMessage = (copy, amount, loss) => shown = (copy, amount, loss);
        Modules.ExploTrapBoom(10);
        Assert.Equal(2, holder.transform.childCount);
        Assert.Same(holder.transform.GetChild(1).gameObject, shown!.Value.copy);
        Assert.Equal((10, true), (shown.Value.amount, shown.Value.loss));
    }

    [Fact]
    public void The_plus_marker_shows_the_number_and_goes_away()
    {
        var parent = new GameObject("ContainEffectAddPoint");
        Modules.panelEffectAddPoint = new Prefab("PanelEffectAddPoint", () =>
        {
            var go = new GameObject("Marker");
            go.CreateChild("TextXPoint").AddComponent<Text>();
            return go;
        });

        Modules.ShowPanelEffectAddPoint(3, new Vector3(0f, 40f, 0f), parent, 0.3f);

        var marker = parent.transform.GetChild(0);
        Assert.Equal("+3", marker.Find("TextXPoint")!.GetComponent<Text>()!.text);
        Assert.Equal(new Vector3(0f, 40f, 0f), marker.localPosition);
        // The marker lives 0.3 s: it is still there after 0.2 s and gone after 0.4 s in total.
        World.Frame(0.2f);
        Assert.Equal(1, parent.transform.childCount);
        World.Frame(0.2f);
        Assert.Equal(0, parent.transform.childCount);

        Modules.ShowPanelEffectAddPoint(3, Vector3.Zero, null, 0.3f); // no parent: nothing to show on
    }
}
