/*
 * Holds the static tables that tie game events to tasks; progress itself lives in TaskData. A
 * reporter such as TaskEvents.ChallengeCompleted walks its event's row and passes each index and
 * target to TaskData, which ignores tasks off the current page or already done. At a run start
 * TaskData.ResetOneRun clears the counters that PerRunByPage lists for the current page. Once, at
 * type initialisation, the same tables are flattened into two arrays so that Target and IsPerRun
 * can answer by index. A new task therefore needs its event row, that row's entry in Rows and, if
 * it counts within one run, a place in PerRunByPage.
 */
namespace Tidelark.Game;

/// <summary>
/// The 160 tasks of the task list: each one's target and whether its counter starts again at
/// every run ("in one run" tasks), and, per game event, the tasks that event advances, in the
/// order the reporters call them. Task index = page × 10 + slot.
/// </summary>
public static class TaskCatalogue
{
    /// <summary>
    /// Must equal PageSize × PageCount. TaskData sizes its counters, storage keys and trace times
    /// by it, so raising it lengthens those arrays too.
    /// </summary>
    public const int TaskCount = 160;
    /// <summary>
    /// Splits an index into page and slot: task 113 is page 113 / 10 = 11, slot 113 % 10 = 3.
    /// TaskData.listTask holds one done flag per slot and must keep the same length.
    /// </summary>
    public const int PageSize = 10;
    /// <summary>
    /// TaskData.maxPage is the last page index, 15, and is set separately; both have to change
    /// together, along with the number of entries in PerRunByPage.
    /// </summary>
    public const int PageCount = 16;

    // Per event: (task index, target). Each task index belongs to exactly one row; the loss row
    // (DiamondsLost) re-uses the collecting rows and so lists indices only.
    public static readonly (int index, int target)[] DiamondsCredited = [(0, 100), (12, 200), (18, 1000), (45, 400), (70, 15000)];
    public static readonly (int index, int target)[] DiamondsOnJetpack = [(10, 100)];
    public static readonly (int index, int target)[] DiamondsOnBoat = [(104, 20000), (113, 500), (120, 1000)];
    /// <summary>
    /// Tasks 28, 41, 62 and 106 also stand in DiamondsLost, so a bomb can lower their counters; 117
    /// and 132 do not.
    /// </summary>
    public static readonly (int index, int target)[] DiamondsByMagnet = [(28, 50), (41, 200), (62, 250), (106, 4000), (117, 6000), (132, 240)];
    /// <summary>
    /// Tasks 47, 58, 71 and 142 add up over several runs; the others are in PerRunByPage and need
    /// their score in a single run. Order matters: completing a task can open the next page at
    /// once, so a later index in the row may already be live for the same event.
    /// </summary>
    public static readonly (int index, int target)[] ScoreGained =
    [
        (1, 1000), (8, 2000), (16, 6000), (47, 100000), (52, 50000), (58, 250000), (71, 500000), (78, 250000),
        (85, 50000), (109, 80000), (123, 50000), (140, 120000), (142, 500000), (148, 1500000), (157, 2000000),
    ];
    public static readonly (int index, int target)[] ScoreOnBoat = [(98, 60000)];
    public static readonly (int index, int target)[] ScoreNoDiamond = [(13, 500), (36, 1000), (72, 1500), (81, 2000), (111, 4000), (143, 12000)];
    /// <summary>
    /// None of these is cleared at a run start. The score behind them, TaskData.countScoreNoJump,
    /// is put back to zero through HeroTaskList.ResetScoreNoJump instead.
    /// </summary>
    public static readonly (int index, int target)[] ScoreNoJump = [(82, 5000), (102, 10000), (134, 15000), (158, 25000)];
    public static readonly (int index, int target)[] ScoreNoItem = [(153, 120000)];
    public static readonly (int index, int target)[] StayInLane = [(11, 6), (22, 8), (46, 10), (79, 25), (83, 25), (154, 20), (159, 30)];
    /// <summary>Caught by the chaser within so many seconds of the run.</summary>
    public static readonly (int index, int target)[] CaughtEarly = [(29, 10), (108, 5)];
    public static readonly (int index, int target)[] Jump = [(3, 20), (19, 30), (91, 2000), (99, 300), (151, 70)];
    public static readonly (int index, int target)[] JumpOnBoat = [(141, 10)];
    /// <summary>
    /// Tasks 44, 107 and 119 count within one run; 6, 9, 93 and 150 carry on from run to run.
    /// </summary>
    public static readonly (int index, int target)[] Roll = [(6, 10), (9, 30), (44, 40), (93, 3000), (107, 250), (119, 100), (150, 1000)];
    public static readonly (int index, int target)[] RollCentre = [(112, 500)];
    public static readonly (int index, int target)[] RollLeft = [(139, 200)];
    public static readonly (int index, int target)[] RollRight = [(147, 300)];
    public static readonly (int index, int target)[] RollOnGroundTrain = [(51, 30)];
    public static readonly (int index, int target)[] RollOnMonorail = [(54, 30)];
    public static readonly (int index, int target)[] RollOnAnyTrain = [(69, 200)];
    public static readonly (int index, int target)[] LandOnMonorail = [(33, 10)];
    public static readonly (int index, int target)[] LandOnGroundTrain = [(35, 10)];
    public static readonly (int index, int target)[] LandOnAnyTrain = [(129, 50)];
    public static readonly (int index, int target)[] JumpOffTrainRoof = [(15, 20)];
    public static readonly (int index, int target)[] HoverboardStarted = [(4, 1), (74, 15), (127, 5000)];
    public static readonly (int index, int target)[] HoverboardRanOut = [(30, 1), (32, 3), (56, 3), (75, 5), (126, 10), (146, 24)];
    public static readonly (int index, int target)[] StumbleOnBarrier = [(23, 2), (60, 15), (77, 25)];
    /// <summary>
    /// All three are per-run tasks, so the bumps must fall in one run: 6 for task 55.
    /// </summary>
    public static readonly (int index, int target)[] BumpIntoTrain = [(55, 6), (125, 8), (155, 12)];
    public static readonly (int index, int target)[] BumpSurvived = [(27, 3)];
    public static readonly (int index, int target)[] BarrierPassed = [(14, 20), (63, 80), (133, 80), (149, 100)];
    public static readonly (int index, int target)[] TrainPassed = [(115, 4000)];
    public static readonly (int index, int target)[] TntPassed = [(37, 10), (40, 30), (97, 200)];
    public static readonly (int index, int target)[] TntHit = [(7, 5), (49, 10), (76, 15), (87, 200), (101, 500)];
    /// <summary>
    /// TaskEvents.ItemPicked advances this row before the row of the particular kind, so one
    /// sneaker on page 3 moves both task 34 and task 38.
    /// </summary>
    public static readonly (int index, int target)[] PowerUpPicked = [(2, 2), (34, 12), (86, 50), (110, 120), (128, 25)];
    public static readonly (int index, int target)[] KeyPicked = [(57, 2)];
    public static readonly (int index, int target)[] SneakerPicked =
        [(5, 2), (38, 5), (50, 3), (65, 4), (92, 100), (116, 500), (122, 30), (136, 30), (152, 15)];
    public static readonly (int index, int target)[] MagnetPicked = [(21, 3), (42, 5), (130, 20)];
    public static readonly (int index, int target)[] JetpackPicked = [(25, 2), (48, 5), (67, 15), (137, 300)];
    public static readonly (int index, int target)[] MysteryBoxPicked = [(31, 2), (43, 5), (68, 8), (118, 4), (138, 80)];
    /// <summary>Task 17 counts in memory; 95 and 114 are the two whose counters are stored.</summary>
    public static readonly (int index, int target)[] ChallengeCompleted = [(17, 1), (95, 5), (114, 20)];
    public static readonly (int index, int target)[] DroneCaught = [(88, 10)];
    public static readonly (int index, int target)[] BonusRoundWon = [(89, 5), (96, 15)];
    public static readonly (int index, int target)[] BoatRideStarted = [(84, 1), (90, 10)];
    public static readonly (int index, int target)[] FriendPassed = [(80, 1), (105, 2)];
    public static readonly (int index, int target)[] NewHighScore = [(24, 1)];
    public static readonly (int index, int target)[] WheelSpun = [(103, 10)];
    public static readonly (int index, int target)[] ScoreBoosterUsed = [(26, 7), (39, 4)];
    /// <summary>
    /// Counts diamonds, not purchases: a whole price is added in one step and may overshoot. With
    /// task 53 at 46000, a skip costing 5000 brings it to 51000 and completes it.
    /// </summary>
    public static readonly (int index, int target)[] DiamondsSpent =
        [(53, 50000), (64, 80000), (94, 2000000), (124, 400000), (135, 800000), (156, 900000)];
    public static readonly (int index, int target)[] MysteryBoxBought = [(20, 1), (61, 3), (73, 6), (131, 3), (145, 6)];
    public static readonly (int index, int target)[] WheelSpinBought = [(100, 1), (144, 20)];
    public static readonly (int index, int target)[] HoverboardBought = [(66, 1)];
    public static readonly (int index, int target)[] JetpackBought = [(59, 1)];
    /// <summary>
    /// The 6 is a sum of boats owned before each purchase, not a number of boats.
    /// </summary>
    public static readonly (int index, int target)[] BoatBought = [(121, 6)];

    /// <summary>A bomb's loss comes off these collecting counters (never below 0).</summary>
    public static readonly int[] DiamondsLost = [0, 12, 18, 28, 41, 45, 62, 70, 106];
    /// <summary>…and off this one too while the jetpack is on.</summary>
    public static readonly int[] DiamondsLostOnJetpack = [10];

    /// <summary>The counters kept for one run, by page: cleared at each run start.</summary>
    public static readonly int[][] PerRunByPage =
    [
        [1, 7, 8], [12, 16, 18, 19], [25, 26, 27], [], [42, 43, 44, 45, 49], [50, 52, 55], [65], [74, 76, 78],
        [85], [99], [107, 109], [119], [120, 122, 123, 125], [130, 136], [140, 148, 149], [151, 152, 155, 157],
    ];

    /// <summary>Every event row, for the lookups below.</summary>
    public static readonly (int index, int target)[][] Rows =
    [
        DiamondsCredited, DiamondsOnJetpack, DiamondsOnBoat, DiamondsByMagnet, ScoreGained, ScoreOnBoat,
        ScoreNoDiamond, ScoreNoJump, ScoreNoItem, StayInLane, CaughtEarly, Jump, JumpOnBoat, Roll, RollCentre,
        RollLeft, RollRight, RollOnGroundTrain, RollOnMonorail, RollOnAnyTrain, LandOnMonorail, LandOnGroundTrain,
        LandOnAnyTrain, JumpOffTrainRoof, HoverboardStarted, HoverboardRanOut, StumbleOnBarrier, BumpIntoTrain,
        BumpSurvived, BarrierPassed, TrainPassed, TntPassed, TntHit, PowerUpPicked, KeyPicked, SneakerPicked,
        MagnetPicked, JetpackPicked, MysteryBoxPicked, ChallengeCompleted, DroneCaught, BonusRoundWon,
        BoatRideStarted, FriendPassed, NewHighScore, WheelSpun, ScoreBoosterUsed, DiamondsSpent, MysteryBoxBought,
        WheelSpinBought, HoverboardBought, JetpackBought, BoatBought,
    ];

    /// <summary>
    /// Static initialisers run in textual order, so this must stay below Rows; placed above,
    /// BuildTargets would meet a null table and the type would fail to initialise.
    /// </summary>
    static readonly float[] targets = BuildTargets();
    /// <summary>
    /// Must likewise stay below PerRunByPage, the table ResetOneRun also reads, so lookup and
    /// clearing agree.
    /// </summary>
    static readonly bool[] perRun = BuildPerRun();

    /// <summary>The target of task <paramref name="index"/>; 0 outside 0..159.</summary>
    public static float Target(int index) => (uint)index < TaskCount ? targets[index] : 0f;

    /// <summary>Whether task <paramref name="index"/>'s counter starts again at every run.</summary>
    public static bool IsPerRun(int index) => (uint)index < TaskCount && perRun[index];

    /// <summary>
    /// Turns the event rows into one array by task index, so a lookup needs no search.
    /// </summary>
    static float[] BuildTargets()
    {
        var t = new float[TaskCount];
        // An index listed twice would keep the target of the later row, and one outside 0..159
        // would throw here. A row missing from Rows leaves its targets at 0.
        foreach (var row in Rows)
            foreach (var (index, target) in row) t[index] = target;
        return t;
    }

    /// <summary>
    /// The page grouping is dropped here because the listed numbers are full task indices, not
    /// slots.
    /// </summary>
    static bool[] BuildPerRun()
    {
        // Starts all false, so a task that PerRunByPage does not name keeps its counter between
        // runs.
        var r = new bool[TaskCount];
        foreach (var page in PerRunByPage)
            foreach (int index in page) r[index] = true;
        return r;
    }
}
