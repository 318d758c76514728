using System.Globalization;

namespace Tidelark.Game;

// The power-up bars under containMesItems: one per kind, reused when the same kind is picked
// again (its count starts over), added at the bottom of the stack otherwise.
public static partial class Modules
{
    /// <summary>
    /// Opens the bar of <paramref name="codeItem"/> with its duration at the current upgrade
    /// level, or restarts it when it is shown already. False without a bar holder.
    /// </summary>
    public static bool SetPanelShowItem(TypeItems codeItem, Sprite? icon)
    {
        var holder = containMesItems;
        if (holder == null || holder.IsDestroyed) return false;
        var bar = FindPowerUpBar(codeItem) ?? PowerUpBarUi.Build(holder.transform, codeItem, icon);
        bar.ResetTime(GetTimeItemUse(codeItem));
        if (codeItem == TypeItems.hoverboard)
        {
            var count = FindChildByName(bar.gameObject, PowerUpBarUi.CountName)?.GetComponent<Text>();
            if (count != null)
            {
                count.gameObject.SetActive(true);
                count.text = "x" + Math.Max(0, totalSkis - 1).ToString(CultureInfo.InvariantCulture);
            }
        }
        return true;
    }

    /// <summary>The bar of that kind under the holder (a closing one counts: it is opened again).</summary>
    public static PanelShowUseItem? FindPowerUpBar(TypeItems codeItem)
    {
        var holder = containMesItems;
        if (holder == null || holder.IsDestroyed) return null;
        var t = holder.transform;
        for (int i = 0; i < t.childCount; i++)
        {
            var child = t.GetChild(i).gameObject;
            if (child.IsDestroyed) continue;
            var bar = child.GetComponent<PanelShowUseItem>();
            if (bar != null && !bar.IsDestroyed && bar.codeItemNow == codeItem) return bar;
        }
        return null;
    }
}
