namespace Tidelark.Game;

/// <summary>
/// The main page, on the main camera: the menu screen, the start of a run, the player's input
/// during a run, the run screen (HUD) and the pause button. Its input only turns gestures and
/// keys into hero commands; lanes, jumps and rolls are the hero's.
///
/// Lifecycle: Awake (hand the scene objects to the context, take the swipe distances from the
/// sensitivity) → OnEnable (menu idle setup) → Start (log "PagemAin", reset to the menu, start
/// the menu counters' effect every 2 s) → Update each frame (released while paused; keys, run-in,
/// hoverboard warning, idle jump, meter needle, week reward) → LateUpdate (HUD numbers) →
/// OnDestroy (let go of the context's seams).
///
/// Split by concern over the PageMainGame.*.cs files; this one holds the behaviour's own state.
/// </summary>
public partial class PageMainGame : MonoBehaviour
{
    // ---- swipes and taps ---------------------------------------------------------------

    /// <summary>Pointer position when the finger went down (screen pixels).</summary>
    public Vector2 startPos;
    /// <summary>Base swipe distances in reference-screen units (480 × 800).</summary>
    public float originSwipeDistX = 50f, originSwipeDistY = 50f;
    /// <summary>Current swipe distances, set from the sensitivity setting.</summary>
    public float minSwipeDistX = 50f, minSwipeDistY = 50f;
    /// <summary>A touch is down and has not produced a command yet.</summary>
    public bool firstSwipe;
    /// <summary>Touches counted for the double tap.</summary>
    public int pressDown;
    /// <summary>Time of the first tap of a double tap.</summary>
    public float oldTimeTap;
    /// <summary>Last command of the current touch ("up", "down", "left", "right"); "" after release.</summary>
    public string oldSwipe = "";

    // ---- score-booster meter, warnings, menu counters -----------------------------------

    /// <summary>Target angle of the score-booster meter needle (degrees).</summary>
    public float angleArrowMeter;
    /// <summary>Timer of the low-hoverboard warning.</summary>
    public float oldTime, timeShowWarning = 25f;
    /// <summary>Hoverboard and key counts last shown on the menu.</summary>
    public int oldValueSkis, oldValueKeys;

    // ---- menu idle jump ----------------------------------------------------------------

    /// <summary>Range of seconds between idle jumps of the hero in the menu.</summary>
    public Vector2 timeRanJump = new(5f, 15f);
    /// <summary>Height over time of the menu idle jump.</summary>
    public AnimationCurve curveJump = new(new Keyframe(0f, 0f), new Keyframe(0.28f, 1.1f), new Keyframe(0.56f, 0f));
    public bool mesFakeJump;
    public float originPointJump, timeRunJump;

    // ---- run-in ------------------------------------------------------------------------

    /// <summary>Run-in in progress, its length, time elapsed.</summary>
    public bool mesAniStart;
    public float timeAniStart = 1.0f, runTimeAniStart;
    /// <summary>Where hero and chaser stand when the run-in ends.</summary>
    public Vector3 pointHeroTarget, pointEnemyLeftTarget;
    /// <summary>Run-in speed of hero and chaser, units per second.</summary>
    public float speedAniStart = 7.5f;
    /// <summary>The chaser.</summary>
    public GameObject? createEnemyLeft;

    /// <summary>The hero's commands (swipes, keys, item buttons); found on the hero when left empty.</summary>
    public IHeroCommands? heroCommands;

    bool started;

    public override void Awake()
    {
        Current = this;
        CopyIntoContext();
        Modules.onSensitivityChanged += SetSwipeDistances;
        Modules.UpdateValueSensitivity();
        HeroHooks.showMissionsChallenge = ShowMissionsChallenge;
        BindBoxes();
        ChangeAllLanguage();
    }

    public override void OnEnable()
    {
        // The first activation comes before Start's reset; the reset sets the menu up then.
        if (started) SetupMenuIdle();
    }

    public override void Start()
    {
        started = true;
        Log.Info("PagemAin");
        ResetGame();
        InvokeRepeating(nameof(EffectAddSkisKeys), 2f, 2f);
        LaunchClock.MenuReady();
    }

    public override void Update()
    {
        // Paused: the run stands still, and a finger that was down is let go.
        if (Time.timeScale == 0f)
        {
            InputButtonUp();
            return;
        }
        HandleKeys();
        RunAniStart();
        CheckHoverboardWarning();
        RunFakeJump();
        TurnMeterNeedle();
        CheckWeekReward();
    }

    public override void LateUpdate() => RefreshHudNumbers();

    public override void OnDestroy()
    {
        Modules.onSensitivityChanged -= SetSwipeDistances;
        if (HeroHooks.showMissionsChallenge == (Action)ShowMissionsChallenge) HeroHooks.showMissionsChallenge = null;
        BotBoxAnswers.Unregister(AutoplayBot.PauseBoxName);
        if (Current == this) Current = null;
    }

    /// <summary>The page of the loaded "MainGame" scene (other pages' Play and Home buttons call it).</summary>
    public static PageMainGame? Current { get; private set; }

    /// <summary>The hero's commands: the ones set on the page, else those of the hero in the context.</summary>
    IHeroCommands? Commands
    {
        get
        {
            if (heroCommands != null) return heroCommands;
            var hero = Modules.mainCharacter;
            if (hero == null || hero.IsDestroyed) return null;
            if (cachedCommandsFor != hero)
            {
                cachedCommandsFor = hero;
                cachedCommands = HeroCommandsAdapter.For(hero);
            }
            return cachedCommands;
        }
    }

    /// <summary>The hero's commands as the item buttons and the bot's checks see them.</summary>
    public IHeroCommands? HeroCommandsNow => Commands;

    GameObject? cachedCommandsFor;
    IHeroCommands? cachedCommands;

    /// <summary>The hero component in the context, if there is one.</summary>
    static HeroController? Hero
    {
        get
        {
            var go = Modules.mainCharacter;
            return go == null || go.IsDestroyed ? null : go.GetComponent<HeroController>();
        }
    }
}
