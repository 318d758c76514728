namespace Tidelark.Game;

// Whether the head start (which summons the hoverbike) may be used right now. A roof over the
// lane or the start of a run locks it; the hero unlocks it again in the open.
public static partial class Modules
{
    public static bool allowUseHoverbike = true;

    /// <summary>The same flag under the name the pick-up and item code read it by.</summary>
    public static bool allowHoverbike
    {
        get => allowUseHoverbike;
        set => allowUseHoverbike = value;
    }

    /// <summary>Stores the flag and shows the lock on the in-run head-start button while it is false.</summary>
    public static void SetAllowHoverbike(bool valueSet)
    {
        if (valueSet == allowUseHoverbike) return;
        allowUseHoverbike = valueSet;
        if (containButtonBuy == null || containButtonBuy.IsDestroyed) return;

        var buttons = containButtonBuy.transform;
        for (int i = 0; i < buttons.childCount; i++)
        {
            var button = buttons.GetChild(i).gameObject;
            string? code = getButtonItemCode != null ? getButtonItemCode(button) : button.name;
            if (code != "headStart") continue;
            var iconLock = FindChildByName(button, "IconLock");
            if (iconLock == null) continue;
            iconLock.SetActive(!valueSet);
            var t = iconLock.transform;
            for (int c = 0; c < t.childCount; c++) t.GetChild(c).gameObject.SetActive(!valueSet);
        }
    }
}
