namespace Tidelark.Engine;

/// <summary>
/// A press and release on the same button, while it is interactable, calls onClick. While held
/// it dips to <see cref="Selectable.pressedScale"/> (a whole-screen tap area stays put).
/// </summary>
public sealed class Button : Selectable, IPointerClickHandler
{
    public const float DefaultPressedScale = 0.92f;

    public Button() { pressedScale = DefaultPressedScale; }

    public sealed class ButtonClickedEvent : UIEvent { }

    public ButtonClickedEvent onClick { get; set; } = new();

    public void OnPointerClick(PointerEventData eventData)
    {
        if (eventData.button != PointerEventData.InputButton.Left || !isActiveAndEnabled || !IsInteractable()) return;
        onClick.Invoke();
    }
}
