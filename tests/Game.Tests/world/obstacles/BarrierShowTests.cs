/*
 * Checks what BarrierController.CallStart decides when an obstacle is laid: whether it shows,
 * which alternative replaces it, what comes along with it, and which livery a train wears.
 * CallStart reads the game state from the static Modules fields, so each test sets those and the
 * obstacle's lists first and looks at the result afterwards. The fixture puts the fields back
 * between tests and seeds Random, so the chance-based tests repeat the same way on each run.
 */
using Tidelark.Game.Content;

namespace Tidelark.Game.Tests.Obstacles;

/// <summary>Whether an obstacle appears when its block is laid, and what shows in its place.</summary>
public sealed class BarrierShowTests : ObstacleFixture
{
    public enum Flag { none, tutorial, bag, jetpack, bonusRoad }

    /// <summary>
    /// The fixture sets rangeTakeOff to 70, and the distance rows lie on either side of it: a
    /// hurdle at 60 stays hidden, at 75 or 80 it shows. For the train at speed -0.3 the limit
    /// becomes 70 + 0.3 × 100 = 100, so 90 is hidden and 110 shows. During play distance does not
    /// hide a hurdle even at 10, but a ride or the tutorial can.
    /// </summary>
    [Theory]
    [InlineData(StatusGame.play, ObstacleKind.hurdle, 10f, 0f, Flag.none, true)]
    [InlineData(StatusGame.menu, ObstacleKind.hurdle, 60f, 0f, Flag.none, false)]
    [InlineData(StatusGame.menu, ObstacleKind.hurdle, 80f, 0f, Flag.none, true)]
    [InlineData(StatusGame.start, ObstacleKind.hurdle, 60f, 0f, Flag.none, false)]
    [InlineData(StatusGame.flyScene, ObstacleKind.hurdle, 60f, 0f, Flag.none, false)]
    [InlineData(StatusGame.flyScene, ObstacleKind.hurdle, 75f, 0f, Flag.none, true)]
    // A driving train needs |speedMove| × 100 more room.
    [InlineData(StatusGame.menu, ObstacleKind.train, 90f, -0.3f, Flag.none, false)]
    [InlineData(StatusGame.menu, ObstacleKind.train, 110f, -0.3f, Flag.none, true)]
    [InlineData(StatusGame.bonusEffect, ObstacleKind.hurdle, 60f, 0f, Flag.none, false)]
    [InlineData(StatusGame.bonusEffect, ObstacleKind.hurdle, 60f, 0f, Flag.bonusRoad, true)]
    [InlineData(StatusGame.over, ObstacleKind.hurdle, 200f, 0f, Flag.none, false)]
    [InlineData(StatusGame.pause, ObstacleKind.hurdle, 200f, 0f, Flag.none, false)]
    [InlineData(StatusGame.stop, ObstacleKind.hurdle, 200f, 0f, Flag.none, false)]
    [InlineData(StatusGame.play, ObstacleKind.hurdle, 10f, 0f, Flag.tutorial, false)]
    [InlineData(StatusGame.play, ObstacleKind.train, 10f, 0f, Flag.bag, false)]
    [InlineData(StatusGame.play, ObstacleKind.hurdle, 10f, 0f, Flag.jetpack, false)]
    [InlineData(StatusGame.play, ObstacleKind.train, 10f, 0f, Flag.jetpack, true)]
    public void An_obstacle_shows_by_state_distance_and_ride(StatusGame status, ObstacleKind kind, float front, float speed, Flag flag, bool shown)
    {
        var barrier = Lay(kind, 0f, front, speed: speed);
        // These must be set before CallStart, which takes its decision from them once. At most one
        // flag is on per row, so a failing row points at a single rule.
        Modules.statusGame = status;
        Modules.gameGuide = flag == Flag.tutorial ? "YES" : "NO";
        Modules.useTakeBag = flag == Flag.bag;
        Modules.useRocket = flag == Flag.jetpack;
        Modules.useBonus = flag == Flag.bonusRoad;

        barrier.CallStart();

        Assert.Equal(shown, barrier.gameObject.activeSelf);
        // startNow has to agree with visibility: a hidden obstacle must not be live, and a shown
        // one must be.
        Assert.Equal(shown, barrier.startNow);
    }

    [Theory]
    [InlineData(0)]
    [InlineData(50)]
    [InlineData(100)]
    public void An_obstacle_shows_by_its_chance_and_its_alternative_shows_exactly_when_it_does_not(int percentShow)
    {
        // The alternative keeps the default chance of 100, so whenever it is asked it shows, and
        // only the first obstacle's chance is being measured.
        var barrier = Lay(ObstacleKind.hurdle, 0f, 20f, show: percentShow);
        var other = Lay(ObstacleKind.rollGate, 0f, 20f);
        var more = new GameObject("With it");
        barrier.objectOther.Add(other.gameObject);
        barrier.objectMore.Add(more);

        int shown = 0;
        const int layings = 60;
        for (int i = 0; i < layings; i++)
        {
            // Each round starts with the alternative and the companion off, because the previous
            // round may have left them on. Only barrier.CallStart is called below, so if they are
            // on afterwards it was that call that switched them on.
            barrier.gameObject.SetActive(true);
            other.gameObject.SetActive(false);
            other.startNow = false;
            more.SetActive(false);
            // Each laying is a new pass of the block.
            barrier.BeginPass();
            other.BeginPass();
            barrier.CallStart();
            bool on = barrier.gameObject.activeSelf;
            if (on) shown++;
            Assert.NotEqual(on, other.gameObject.activeSelf);
            // The alternative is an obstacle too: it decided for itself and is live.
            Assert.Equal(!on, other.startNow);
            Assert.Equal(on, more.activeSelf);
        }
        // At 50 percent about 30 of the 60 layings should show. The band of 15 to 45 is nearly
        // four standard deviations (3.9 each) to either side, wide enough to survive a change of
        // seed.
        if (percentShow == 0) Assert.Equal(0, shown);
        else if (percentShow == 100) Assert.Equal(layings, shown);
        else Assert.InRange(shown, 15, 45);
    }

    [Fact]
    public void A_plain_holder_among_the_alternatives_shows_its_children_and_sets_them_up()
    {
        // A chance of 0 forces the alternative, so a single laying is enough.
        var barrier = Lay(ObstacleKind.hurdle, 0f, 20f, show: 0);
        var row = new GameObject("Coin row");
        var coins = new List<SetUpCount>();
        for (int i = 0; i < 3; i++)
        {
            var coin = new GameObject("Coin", row.transform);
            coins.Add(coin.AddComponent<SetUpCount>());
            // The children are switched off as well as the row, so activating the row alone would
            // not pass: each child has to be activated too.
            coin.SetActive(false);
        }
        row.SetActive(false);
        barrier.objectOther.Add(row);

        barrier.CallStart();

        Assert.True(row.activeSelf);
        Assert.All(coins, c => Assert.True(c.gameObject.activeSelf));
        // Exactly 1 catches both a child that was skipped and one that was set up twice in the
        // same laying.
        Assert.All(coins, c => Assert.Equal(1, c.count));
    }

    [Fact]
    public void A_laid_train_takes_one_livery_for_all_its_cars()
    {
        var liveries = new[] { Color.red, Color.green, Color.blue };
        foreach (var c in liveries) Modules.listMaterTrain.Add(new Material("Livery") { color = c });
        var train = Lay(ObstacleKind.train, 0f, 20f, cars: 3);
        // A second body part sharing the livery, as a longer train would have.
        var extra = new GameObject("Second body", train.transform);
        extra.AddComponent<MeshRenderer>();
        train.listMaterials.Add(extra);

        var seen = new HashSet<Color>();
        for (int i = 0; i < 30; i++)
        {
            train.CallStart();
            // The drawn colours of the bodies are reduced to the distinct ones, so a single entry
            // means that all of them took the same livery in this laying.
            var colours = train.listMaterials.Select(b => b.GetComponent<MeshRenderer>()!.drawColor).Distinct().ToList();
            Assert.Single(colours);
            Assert.Contains(colours[0], liveries);
            seen.Add(colours[0]);
        }
        // With three liveries, thirty equal picks in a row would be next to impossible by chance,
        // so one colour means the pick is not made anew at each laying.
        Assert.True(seen.Count > 1, "the livery never changed from one laying to the next");
    }

    /// <summary>
    /// Stands in for an item in the row: it only counts its CallStart calls, which the test reads
    /// as the number of set-ups.
    /// </summary>
    sealed class SetUpCount : MonoBehaviour, IResettable
    {
        public int count;
        public void CallStart() => count++;
    }
}
