namespace Tidelark.Game;

/// <summary>
/// The bag delivery cycle: a cool-down, a ready phase, then a second runner brings the hero a
/// bag; a distance counter runs down, and at its end a delivery point is laid on the track ahead.
/// Phase times are at game speed 1 and shorten as the run speeds up. The cycle keeps its phase
/// between runs; a finished delivery starts it over.
/// </summary>
public partial class BagController : MonoBehaviour
{
    /// <summary>The cycle of the run page (the hero's delivery reaches it here).</summary>
    public static BagController? current;

    public float timeCool = 60f, timeCoolNow = 60f, timeTake = 15f;
    public Vector2 timePlay = new(100f, 200f);
    public float timePlayNow = 30f, timeEnd = 10f;
    public StateBag stateBag = StateBag.cooldown;
    public float runCool, runTake, runPlay, runEnd, runBag, runKm;
    public bool lockCool;

    /// <summary>The icon's fill (0..1) and the distance left, for the run page to show.</summary>
    public float fillBag;
    public string textLeftKm = "";
    public bool showCounter;

    /// <summary>The runner bringing the bag now; a new one is only sent when this one is gone.</summary>
    public HeroGiveBag? giverNow;

    /// <summary>Makes the runner who brings the bag (a look other than the hero's).</summary>
    public Func<HeroGiveBag?> createGiver = HeroGiveBag.Create;

    /// <summary>Lays the delivery point ahead; false when there was no ground to lay it on.</summary>
    public Func<bool> layEndBag = DeliveryPoint.LayAhead;

    int shownKmTenths = -1;

    public override void Start()
    {
        current = this;
        ResetBag();
    }

    public override void OnDestroy()
    {
        if (current == this) current = null;
    }

    static float Speed => Modules.speedGameNow > 0.01f ? Modules.speedGameNow : 1f;

    public bool CheckUseSpecialItem() =>
        Modules.useJumper || Modules.useRocket || Modules.useCable || Modules.useJetBall || Modules.useBoat
        || Modules.statusGame == StatusGame.over;

    public void ResetBag()
    {
        timeCoolNow = timeCool;
        timePlayNow = Random.Range(timePlay.X, timePlay.Y);
        runBag = 0f;
        stateBag = StateBag.cooldown;
        runCool = 0f;
        showCounter = false;
        Modules.useTakeBag = false;
        lockCool = false;
    }

    public void SetCooldown(float timeCoolNew, float timePlayNew)
    {
        ResetBag();
        timeCoolNow = timeCoolNew;
        timePlayNow = timePlayNew;
    }

    public void SetBackCooldown()
    {
        stateBag = StateBag.cooldown;
        runCool -= 7f;
        runBag -= 7f;
        Modules.useTakeBag = false;
    }

    public override void Update() => Step(Time.deltaTime);
}
