/*
 * Holds the registered toggles and corrects them through their Set method. A toggle that registers
 * while on, or turns on later, switches the others off. One that registers while off can make the
 * group turn its first toggle on.
 */
namespace Tidelark.Engine;

/// <summary>Keeps at most one of its toggles on (and, unless allowSwitchOff, exactly one).</summary>
public sealed class ToggleGroup : Behaviour
{
    readonly List<Toggle> toggles = new();

    public bool allowSwitchOff { get; set; }

    internal void Register(Toggle t)
    {
        if (toggles.Contains(t)) return;
        toggles.Add(t);
        if (t.isOn) NotifyToggleOn(t, true);
        else EnsureOneOn();
    }

    internal void Unregister(Toggle t) => toggles.Remove(t);

    internal void NotifyToggleOn(Toggle t, bool notify)
    {
        // Loops over a copy, because listeners run inside Set may register or unregister toggles,
        // and changing the list during its own foreach throws.
        foreach (var other in toggles.ToArray())
            if (other != t && other.isOn) other.Set(false, notify);
    }

    void EnsureOneOn()
    {
        if (allowSwitchOff || toggles.Count == 0 || AnyTogglesOn()) return;
        toggles[0].Set(true, true);
    }

    public bool AnyTogglesOn()
    {
        foreach (var t in toggles) if (t.isOn) return true;
        return false;
    }

    public IEnumerable<Toggle> ActiveToggles()
    {
        foreach (var t in toggles) if (t.isOn) yield return t;
    }

    public void SetAllTogglesOff(bool sendCallback = true)
    {
        foreach (var t in toggles.ToArray()) t.Set(false, sendCallback);
    }
}
