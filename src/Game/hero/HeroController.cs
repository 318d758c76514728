namespace Tidelark.Game;

/// <summary>
/// The playable hero. Every hero model carries one; the model chosen for the run is
/// <see cref="Modules.mainCharacter"/>. The hero stays at z = 0 and only moves sideways (lanes)
/// and up and down (jumps, falls); the terrain moves past it.
///
/// Lifecycle: Start (capture the body collider's rest shape, find the body and the clips,
/// install the trace and ground seams) → ReStart at each run (and after Save Me) → Update each
/// frame: return-to-run watcher, lateral move, jump, bump-back, flights, fall out of the world →
/// contacts at each physics step → OnDestroy (release the seams). Display copies in the menus
/// (<see cref="onlyShowMenu"/> ≥ 1) run none of it.
///
/// The work is split over the HeroController.*.cs files, one concern each. This file holds the
/// tunable motion values and the runtime state.
/// </summary>
public partial class HeroController : MonoBehaviour
{
    // ---- tunable motion values (per hero; the scene may override) -------------------------

    /// <summary>Base multiplier of every clip's playback speed.</summary>
    public float numSpeedAni = 3.0f;
    /// <summary>Base multiplier of every motion speed and of the landing push.</summary>
    public float numSpeedAct = 2.0f;
    /// <summary>Lane width: lane n lies at x = n × moveLeftRight.</summary>
    public float moveLeftRight = 5.0f;
    /// <summary>Lateral speed factor: a lane change runs at numSpeedAct × this, in units per second.</summary>
    public float speedMoveLeftRight = 1.0f;
    /// <summary>Bump-back speed factor.</summary>
    public float speedMoveBack = 1.0f;
    public float jumpNormalHeight = 5.0f, speedJumpNormal = 1.0f;
    public float jumpPowerHeight = 7.0f, speedJumpPower = 1.0f;
    public float jumpRocketHeight = 20.0f, speedJumpRocket = 1.0f;
    public float jumpJumperHeight = 20.0f, speedJumpJumper = 1.0f;
    public float jumpCableHeight = 20.0f, speedJumpCable = 1.0f;
    public float jumpJetBallHeight = 20.0f, speedJumpJetBall = 1.0f;
    public float jumpBonusHeight = 10.0f, speedJumpBonus = 1.0f;
    public float balloonHeight = 100.0f, speedBalloonFly = 1.0f;
    public float flyHeight = 100.0f, speedFly = 1.0f;
    public float distanceHeightFlyCam = 7.0f, distanceCatchFlyCam = 3.0f, distanceMissFlyCam = 5.0f;

    // ---- motion status and clip markers -------------------------------------------------

    public StatusHero statusHero = StatusHero.run;
    /// <summary>The run family the hero returns to after any action.</summary>
    public TypeAniRun typeAniRun = TypeAniRun.runNormal;
    /// <summary>The kind of the clip playing now.</summary>
    public TypeAniRun mesAniRunNow = TypeAniRun.runNormal;
    /// <summary>Above 0 for display copies in the menus: such a copy runs no game logic.</summary>
    public int onlyShowMenu;
    /// <summary>Deactivate the hero's object as soon as it starts (models kept ready in a list).</summary>
    public bool deactiveAfferInstan;

    // ---- lanes and the lateral move ---------------------------------------------------

    /// <summary>The lane the current move started from.</summary>
    public int numberLaneOld;
    /// <summary>The lane the current move heads for.</summary>
    public int numberLaneNew;
    /// <summary>Resting point of the last settled lane (x = lane × moveLeftRight, y then, z = 0).</summary>
    public Vector3 oldPointBefore;
    public bool mesStartMove;
    public bool doneMoveLeftRight = true;
    /// <summary>Freezes a running lateral move (a bump-back took over).</summary>
    public bool stopMoveLeftRight;
    public float speedMove = 1.0f;
    /// <summary>−1 left, +1 right.</summary>
    public int sightCheckMove = 1;
    /// <summary>The lateral move began more than 1 unit above the ground.</summary>
    public bool checkInAir;

    // ---- bump-back ------------------------------------------------------------------

    public bool mesStartBack;
    public bool doneBackHero = true;
    public float speedBack = 1.0f;
    public int sightCheckBack = 1;
    /// <summary>Obstacles the hero must not end a bump-back inside (filled by the contact handling).</summary>
    public List<Collider> listCollCheck = new();
    /// <summary>1 riding the left wall on a board, 2 the right wall, 0 neither.</summary>
    public int handleJumpSkisWall;

    // ---- jump and roll --------------------------------------------------------------

    public bool mesStartJump;
    public bool doneJumpHero = true;
    /// <summary>Released into a fall and not yet landed.</summary>
    public bool checkFalling;
    public float speedJump = 1.0f;
    /// <summary>The camera follow time used during the jump.</summary>
    public float timeLerpJump = 100f;
    /// <summary>Target height of the climb (absolute y).</summary>
    public float maxHeightJump = 100f;
    /// <summary>Climb slow-down factor: 1 at the start, +0.01 a frame, at most 1.5.</summary>
    public float timeBeginJump;
    /// <summary>A jump started during the current lateral move.</summary>
    public bool mesSwipeJump;
    public float timeFallJumper = 0.25f, timeFallPower = 0.25f, timeFallNormal = 0.25f;
    public float countTimeFallJumper, countTimeFallPower, countTimeFallNormal;
    /// <summary>Rolling.</summary>
    public bool isDown;
    /// <summary>The body collider object's rest local scale x and y and rest local height.</summary>
    public float originScaleX = 1f, originScaleY = 1f, originPointY = 0.5f;

    /// <summary>The buffered command: 0 none, 3 jump, 4 roll.</summary>
    public int addMoreMove;

    // ---- contact bookkeeping (classified by the contact handling) ----------------------

    public TypeCollider typeCollider;
    /// <summary>Id of the object last landed on (see <see cref="HeroObjectIds"/>); 0 none.</summary>
    public int checkEnterExitCol;
    /// <summary>Id of the object last handled.</summary>
    public int oldCol;
    /// <summary>What the hero landed on last: "Null", "Barrier", "GroundTrain" or "MonoTrain".</summary>
    public string typeRunOn = "Null";
    public bool stumbleSlow, stumbleSide;

    // ---- challenge display ----------------------------------------------------------

    public string valueChallenge = "";
    public int indexChallenge = -1;

    // ---- rides, flights and the delivery bag ------------------------------------------

    /// <summary>Run speed saved by a jumper launch; −1 none.</summary>
    public float oldSpeedRun = -1f;
    public bool usingNextGate;
    public GameObject? skisHide, skisNow, boatNow, myHotAirBalloon;
    public float speedFlying = 1.0f, timeFlying, runTimeFlying;
    public bool isFlying, mesFlyBalloon;
    public float speedFlyCam = 1.0f, timeFlyCam, runTimeFlyCam;
    public bool isFlyCam, mesFlyCam, showRemindCatch, overBonusRoad, useBag, takeBag;

    // ---- tutorial handles (found under Modules.panelGameGuide) -------------------------

    public Text? textGuide;
    public GameObject? arrowGuide, keyUp, keyDown, keyLeft, keyRight, keySpace;

    // ---- body and bookkeeping -------------------------------------------------------

    /// <summary>The hero's physics body, looked up when the component starts.</summary>
    public Rigidbody? myRigid;
    /// <summary>Score mark of the ramp climb (see the ramp rule).</summary>
    public float UpdateScores;
    /// <summary>Raise per physics step while on a ramp.</summary>
    public float speed;
    public bool interstitial;
}
