namespace Tidelark.Game;

/// <summary>
/// The bag icon of the run screen and its counter panel: the icon fills round as the cool-down
/// and the ready phase run, shows a lock while the cycle waits (outside play, or during a flying
/// ride or a boat), and during a delivery the panel beside it counts the distance left. It only
/// shows what the bag cycle holds; the text is handed on only when the cycle rebuilt it.
/// </summary>
public sealed class BagPanel : MonoBehaviour
{
    public Image? coolImg;
    public GameObject? iconBag, iconLock, counterPanel;
    public Text? textLeftKm;
    /// <summary>The cycle to show; the run page's own when not set.</summary>
    public BagController? bag;

    string? shownText;

    public override void LateUpdate()
    {
        var b = bag != null && !bag.IsDestroyed ? bag : BagController.current;
        if (b == null) return;
        if (coolImg != null) coolImg.fillAmount = Math.Clamp(b.fillBag, 0f, 1f);
        SetShown(iconBag, !b.lockCool);
        SetShown(iconLock, b.lockCool);
        SetShown(counterPanel, b.showCounter);
        if (textLeftKm != null && !ReferenceEquals(shownText, b.textLeftKm))
        {
            shownText = b.textLeftKm;
            textLeftKm.text = b.textLeftKm;
        }
    }

    static void SetShown(GameObject? go, bool shown)
    {
        if (go != null && go.activeSelf != shown) go.SetActive(shown);
    }
}
