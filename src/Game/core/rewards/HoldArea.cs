namespace Tidelark.Game;

/// <summary>
/// A press-and-hold control: reports the finger going down and coming up, so a page can time
/// the hold (the spin wheel spins longer the longer it is held).
/// </summary>
public sealed class HoldArea : MonoBehaviour, IPointerDownHandler, IPointerUpHandler
{
    public Action? onDown, onUp;
    bool held;

    public void OnPointerDown(PointerEventData eventData)
    {
        held = true;
        onDown?.Invoke();
    }

    public void OnPointerUp(PointerEventData eventData)
    {
        if (!held) return;
        held = false;
        onUp?.Invoke();
    }

    public override void OnDisable() => held = false;
}
