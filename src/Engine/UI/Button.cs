namespace Tidelark.Engine;

/// <summary>A press and release on the same button, while it is interactable, calls onClick.</summary>
public sealed class Button : Selectable, IPointerClickHandler
{
    public sealed class ButtonClickedEvent : UIEvent { }

    public ButtonClickedEvent onClick { get; set; } = new();

    public void OnPointerClick(PointerEventData eventData)
    {
        if (eventData.button != PointerEventData.InputButton.Left || !isActiveAndEnabled || !IsInteractable()) return;
        onClick.Invoke();
    }
}
