namespace Tidelark.Game;

/// <summary>
/// Drives one obstacle inside a terrain block: a barrier, a ground train or a monorail train.
///
/// Lifecycle: the block's reset calls <see cref="CallStart"/> each time the block is laid (the
/// obstacle decides whether it shows, or swaps itself for its alternatives) → Update each frame
/// while live and playing: a train drives towards the hero once it is close, the horn and the
/// lights may come on once per laying, and a passed obstacle reports itself and hides →
/// <see cref="ResetBarrier"/> when a continue or a board's save clears it away.
///
/// Split by concern: this file holds the authoring data, BarrierController.Show.cs the
/// laying, BarrierController.Frame.cs the frame step.
/// </summary>
public sealed partial class BarrierController : MonoBehaviour, IResettable
{
    /// <summary>Length along z; the object's position is its centre.</summary>
    public float lengthBarrier;
    /// <summary>Chance in percent that the obstacle is shown when laid.</summary>
    public int percentShow = 100;
    /// <summary>Own speed along z (negative: towards the hero); 0 for still obstacles.</summary>
    public float speedMove;
    /// <summary>Shown instead when the obstacle does not appear.</summary>
    public List<GameObject> objectOther = new();
    /// <summary>Shown together with the obstacle when it appears.</summary>
    public List<GameObject> objectMore = new();
    /// <summary>Extra distance behind the hero before the obstacle is retired.</summary>
    public float farMoreHide;
    /// <summary>Headlights, switched on when the horn plays.</summary>
    public GameObject? listLights;
    public AudioClip? audioHorn;
    /// <summary>Chance in percent of horn and lights on approach.</summary>
    public int percentPlay = 100;
    /// <summary>Distance ahead at which the approach check happens.</summary>
    public float distancePlay = 40f;
    /// <summary>The approach check has happened for this laying.</summary>
    public bool statusPlay;
    /// <summary>Live: it appeared and may move.</summary>
    public bool startNow;
    /// <summary>Car bodies that take the train's livery (one livery for the whole train).</summary>
    public List<GameObject> listMaterials = new();

    /// <summary>Hidden on this pass of its block (passed, cleared, swapped out): it stays hidden until the block is laid again.</summary>
    public bool hiddenThisPass;

    /// <summary>Front end along z (the end facing the hero).</summary>
    public float FrontZ => transform.position.Z - 0.5f * lengthBarrier;
}
