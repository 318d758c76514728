namespace Tidelark.Game;

/// <summary>
/// Carried by every collision shape of an obstacle (and by the terrain's side walls): what the
/// hero reads off the shape it touched to decide between a landing, a bump, a stumble and a
/// crash.
///
/// Lifecycle: Start (an unset <see cref="parentBarrier"/> becomes the shape's own object).
/// </summary>
public sealed class BarrierInformation : MonoBehaviour
{
    /// <summary>A board may ride along this shape's side.</summary>
    public bool supportSkis;
    public TypeBarrier typeBarrier = TypeBarrier.normal;
    /// <summary>The crash a head-on hit causes.</summary>
    public TypeFalling typeFalling = TypeFalling.back;
    /// <summary>The shape is a side wall of the track on the left or on the right.</summary>
    public bool isWallLeft, isWallRight;
    /// <summary>Never cleared from the hero's way by a continue or a board's save.</summary>
    public bool neverDestroy;
    /// <summary>The obstacle's root (tagged "Barrier", "GroundTrain" or "MonoTrain").</summary>
    public GameObject? parentBarrier;

    public override void Start()
    {
        if (parentBarrier == null) parentBarrier = gameObject;
    }

    /// <summary>A side wall on either side.</summary>
    public bool isWall => isWallLeft || isWallRight;

    /// <summary>The obstacle's root, also before <see cref="Start"/> ran.</summary>
    public GameObject Root => parentBarrier != null ? parentBarrier : gameObject;
}
