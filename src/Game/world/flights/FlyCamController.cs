namespace Tidelark.Game;

/// <summary>
/// A drone visiting the run: it comes in from behind, hovers ahead of the hero, changes lanes,
/// swoops low so the hero can jump up and grab it, and leaves. One set to catch the player
/// comes back after leaving and carries the hero off.
/// </summary>
public partial class FlyCamController : MonoBehaviour
{
    public float distaceBack = -20f, distaceFront = 20f, distaceMoveSlow = -5f, distaceComeBack = -5f;
    public float distaceHeight = 8f, distaceHeightGoOut = 5f;
    public float speedComeIn = 30f, speedMove = 10f, speedSlow = 5f, speedGoOut = 5f, speedComeBack = 10f;
    public int timeMoveLane = 7, timeMoveSlow = 3, countMoveLane, countMoveSlow;
    public float distaneLane = 5f;
    public Vector2 timeStay = new(5f, 10f);
    public bool catchPlayer;
    public bool mesStart;
    public int laneNow, laneOld, directLane = 1;
    public StateFlyCam stateFlyCam = StateFlyCam.comeIn;
    public float timeStayNow = 5f, countTimeStay;
    public float heightFly, distanceFlyBack;
    public bool comeBack = true;
    public Vector3 velocityPoint;

    /// <summary>Sound players the schedule hands in (may stay null).</summary>
    public AudioClip? audioComeIn, audioGoOut;

    static HeroController? Hero()
    {
        var go = Modules.mainCharacter;
        return go == null || go.IsDestroyed ? null : go.GetComponent<HeroController>();
    }

    static bool InTutorial => Modules.gameGuide == "YES";

    public void StartFlyCam(int timeMove, int timeSlow)
    {
        var hero = Hero();
        if (hero == null || Modules.statusGame == StatusGame.over) return;
        if (Modules.containFlyCam != null) transform.SetParent(Modules.containFlyCam.transform, true);
        timeMoveLane = timeMove;
        timeMoveSlow = timeSlow;
        countMoveLane = countMoveSlow = 0;
        laneNow = RandomLane();
        heightFly = distaceHeight;
        Play(audioComeIn);
        transform.position = new Vector3(distaneLane * laneNow, hero.transform.position.Y + distaceHeight, distaceBack);
        stateFlyCam = StateFlyCam.comeIn;
        Modules.flyCamGoOut = false;
        Modules.flyCamNow = gameObject;
        comeBack = !Modules.useTemple;
        distanceFlyBack = Modules.useTemple ? distaceBack : distaceComeBack;
        velocityPoint = Vector3.Zero;
        mesStart = true;
        TraceSession.Current?.Zone("flyCam", true);
    }

    /// <summary>A lane near the hero's, kept to lanes with ground below (else the hero's own).</summary>
    public int RandomLane()
    {
        var hero = Hero();
        int x = hero == null ? 0 : (int)MathF.Round(hero.transform.position.X);
        int lane = x switch
        {
            -10 => Random.Range(0, 2) == 0 ? -1 : -2,
            -5 => PickOf(-1, -2, 0),
            0 => PickOf(0, -1, 1),
            5 => PickOf(1, 0, 2),
            10 => Random.Range(0, 2) == 0 ? 1 : 2,
            _ => 0,
        };
        var from = new Vector3(distaneLane * lane, transform.position.Y, transform.position.Z);
        if (!Physics.Raycast(from, -Vector3.UnitY, out _, float.PositiveInfinity))
            lane = (int)MathF.Round(x / distaneLane);
        return lane;
    }

    static int PickOf(int a, int b, int c) => Random.Range(0, 3) switch { 0 => a, 1 => b, _ => c };

    /// <summary>Sends the fly cam away for good (the hero let go, a ride started, the run ended).</summary>
    public void FlyAway()
    {
        comeBack = false;
        mesStart = true;
        distanceFlyBack = distaceBack;
        Play(audioGoOut);
        stateFlyCam = StateFlyCam.goOut;
        heightFly = distaceHeightGoOut;
        Modules.flyCamGoOut = false;
    }

    void Play(AudioClip? clip)
    {
        if (clip != null) Modules.PlayAudioClipFree(clip, false);
    }

    /// <summary>The hero grabbed it: it vanishes at once.</summary>
    public void Caught() => EndVisit();

    /// <summary>The visit is over: the fly cam goes back to its pool.</summary>
    void EndVisit()
    {
        mesStart = false;
        if (Modules.flyCamNow == gameObject)
        {
            Modules.flyCamNow = null;
            Modules.flyCamGoOut = false;
        }
        gameObject.SetActive(false);
        TraceSession.Current?.Zone("flyCam", false);
    }
}
