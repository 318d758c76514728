namespace Tidelark.Game;

/// <summary>
/// Closes its object a while after it was asked to: the item buttons of the run screen show for
/// a few seconds at the start of a run and then step aside. Closing goes through the object's
/// box animation when it has one ("TriClose"), else the object simply switches off.
/// </summary>
public sealed class AutoHide : MonoBehaviour
{
    /// <summary>Seconds (game time) from <see cref="StartAutoHide"/> to the close.</summary>
    public float timeAutoHide = 6f;

    public void StartAutoHide()
    {
        CancelInvoke(nameof(HideNow));
        Invoke(nameof(HideNow), timeAutoHide);
    }

    public void StopAutoHide() => CancelInvoke(nameof(HideNow));

    public void HideNow()
    {
        if (!gameObject.activeInHierarchy) return;
        BoxAnimator.Close(gameObject);
    }
}
