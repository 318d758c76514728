namespace Tidelark.Game;

/// <summary>
/// The main camera's follow: behind and above the hero, smoothed rather than rigid, lower under
/// a roof, with extra offsets for gates and flights, parked views and stops. It takes over from
/// the camera's own menu-to-run animation once that reaches its "CameraMenuRun" state.
///
/// Lifecycle: OnEnable (become the camera the hero reaches, start waiting for the run view) →
/// Start (remember the follow time) → CallStart at each menu entry (reset, wait again) →
/// CheckDoneAnimation every 0.1 s until the run view is reached → LateUpdate follow each frame
/// after everything has moved. Split over CameraController.*.cs by concern.
/// </summary>
public partial class CameraController : MonoBehaviour
{
    /// <summary>Smoothing time of the follow, seconds; the hero changes it during moves, jumps and falls.</summary>
    public float timeFollow = 0.25f;
    /// <summary>timeFollow as the camera started; ResetTimeFollow goes back to it.</summary>
    public float originTimeFollow = 0.25f;
    /// <summary>Follow offset and angle offset of the current run.</summary>
    public Vector3 originDeltaPoint, originDeltaAngle;
    /// <summary>The rest position and Euler angles at the start of a run, and the follow offset behind the hero.</summary>
    public Vector3 originPoint = new(0f, 9f, -13f);
    public Vector3 originAngle = new(18f, 0f, 0f);
    /// <summary>Current follow offset (added to the hero's position) and angle offset (added to its Euler angles).</summary>
    public Vector3 deltaPoint, deltaAngle;
    /// <summary>Following has begun (the menu-to-run animation has finished).</summary>
    public bool mesStartFollow;
    /// <summary>The object followed: the run's hero.</summary>
    public GameObject? objectFollow;
    /// <summary>Reference height while the hero is at or above it.</summary>
    public float heightBasic = -1f;
    /// <summary>Reference height while the hero is below heightBasic.</summary>
    public float heightUnder = -20.7f;
    /// <summary>Divisor of the height compensation under a roof.</summary>
    public float numConver = 3.5f;
    /// <summary>Height above the reference up to which the compensation applies.</summary>
    public float heightMaxAllow = 15f;
    public bool allowFollow = true;
    /// <summary>The camera's own animator (menu framing and the run-in); the one on this object when left empty.</summary>
    public Animator? aniCamera;

    /// <summary>The camera controller of the main camera, for the hero to reach.</summary>
    public static CameraController? current { get; private set; }

    public override void OnEnable()
    {
        current = this;
        CancelInvoke();
        Invoke(nameof(CheckDoneAnimation), 0.1f);
    }

    public override void Start()
    {
        allowFollow = true;
        originTimeFollow = timeFollow;
    }

    public override void OnDisable()
    {
        if (current == this) current = null;
    }

    public override void OnDestroy()
    {
        if (current == this) current = null;
    }

    /// <summary>Restart for a new run: offsets cleared, the rest view, the original follow time, and wait for the run view again.</summary>
    public void CallStart()
    {
        CancelInvoke();
        deltaPoint = deltaAngle = Vector3.Zero;
        allowFollow = true;
        ResetPointAngle();
        timeFollow = originTimeFollow;
        Invoke(nameof(CheckDoneAnimation), 0.1f);
    }

    public void ResetPointAngle()
    {
        transform.position = originPoint;
        transform.eulerAngles = originAngle;
    }

    public void ResetTimeFollow() => timeFollow = originTimeFollow;

    public float GetOriginTimeFollow() => originTimeFollow;

    /// <summary>Adds to the current offsets (a gate lowers and tilts the view, a flight raises it).</summary>
    public void UpdateDeltaPoint(Vector3 addPoint, Vector3 addAngle)
    {
        deltaPoint += addPoint;
        deltaAngle += addAngle;
    }

    public void ResetDeltaPoint()
    {
        deltaPoint = originDeltaPoint;
        deltaAngle = originDeltaAngle;
    }

    /// <summary>Parks the camera at a fixed view for <paramref name="timeStay"/> seconds, then follows again with <paramref name="newTimeFollow"/>.</summary>
    public void SetPointAngle(Vector3 newPoint, Vector3 newAngle, float timeStay, float newTimeFollow)
    {
        timeFollow = newTimeFollow;
        allowFollow = false;
        transform.position = newPoint;
        transform.eulerAngles = newAngle;
        Invoke(nameof(StartAllowFollow), timeStay);
    }

    public void StartAllowFollow() => allowFollow = true;

    public void StopAllowFollow() => allowFollow = false;

    public void SetObjectFollow(GameObject? newObject) => objectFollow = newObject;

    /// <summary>The reference height for the hero's height now: heightUnder below heightBasic, else heightBasic.</summary>
    public float GetHeightBasicNow()
    {
        if (objectFollow == null || objectFollow.IsDestroyed) return heightBasic;
        return objectFollow.transform.position.Y < heightBasic ? heightUnder : heightBasic;
    }
}
