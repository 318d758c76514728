/*
 * Holds an on/off state that changes only in Set, whether the request comes from a click, from
 * isOn or from the group. Set stores the state, lets the group turn the other toggles off, updates
 * the checkmark and then calls the listeners. The toggle is registered with its group while
 * enabled: OnEnable adds it and OnDisable removes it.
 */
namespace Tidelark.Engine;

/// <summary>
/// An on/off switch. A click flips it (in a group that forbids "none on", clicking the one that
/// is on does nothing). Its <see cref="graphic"/> (the checkmark) fades in and out with the state.
/// </summary>
public sealed class Toggle : Selectable, IPointerClickHandler
{
    public enum ToggleTransition { None, Fade }
    public sealed class ToggleEvent : UIEvent<bool> { }

    bool on = true;
    ToggleGroup? groupRef;
    Graphic? checkmark;

    public ToggleEvent onValueChanged { get; set; } = new();
    public ToggleTransition toggleTransition { get; set; } = ToggleTransition.Fade;

    public Graphic? graphic
    {
        get => checkmark;
        set { checkmark = value; ShowState(true); }
    }

    public ToggleGroup? group
    {
        get => groupRef;
        set
        {
            if (groupRef == value) return;
            groupRef?.Unregister(this);
            groupRef = value;
            // A toggle that is not active yet joins later, in OnEnable.
            if (groupRef != null && isActiveAndEnabled) groupRef.Register(this);
        }
    }

    public bool isOn { get => on; set => Set(value, true); }

    public void SetIsOnWithoutNotify(bool value) => Set(value, false);

    internal void Set(bool value, bool notify)
    {
        if (on == value) return;
        on = value;
        // The new state is already stored, so listeners of the toggles switched off here find this
        // one on. Those calls pass false, so they do not re-enter the group.
        if (on && groupRef != null && isActiveAndEnabled) groupRef.NotifyToggleOn(this, notify);
        ShowState(false);
        if (notify) onValueChanged.Invoke(on);
    }

    public void OnPointerClick(PointerEventData eventData)
    {
        if (eventData.button != PointerEventData.InputButton.Left || !isActiveAndEnabled || !IsInteractable()) return;
        if (on && groupRef != null && !groupRef.allowSwitchOff) return;
        isOn = !on;
    }

    public override void OnEnable()
    {
        base.OnEnable();
        groupRef?.Register(this);
        ShowState(true);
    }

    public override void OnDisable()
    {
        groupRef?.Unregister(this);
        base.OnDisable();
    }

    void ShowState(bool instant)
    {
        if (checkmark == null) return;
        bool fade = toggleTransition == ToggleTransition.Fade && !instant;
        checkmark.CrossFadeAlpha(on ? 1f : 0f, fade ? 0.1f : 0f, true);
    }
}
