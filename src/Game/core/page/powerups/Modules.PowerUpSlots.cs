using System.Globalization;

namespace Tidelark.Game;

// The power-up bars under containMesItems: one per kind, reused when the same kind is picked
// again (its count starts over), added at the bottom of the stack otherwise. A closed bar is
// only hidden and comes back at the bottom the next time its kind is picked.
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
        var bar = FindPowerUpBar(codeItem) ?? ShowKeptBar(codeItem) ?? PowerUpBarUi.Build(holder.transform, codeItem, icon);
        bar.ResetTime(GetTimeItemUse(codeItem));
        if (codeItem == TypeItems.hoverboard)
        {
            var count = FindChildByName(bar.gameObject, PowerUpBarUi.CountName)?.GetComponent<Text>();
            if (count != null)
            {
                count.gameObject.SetActive(true);
                count.text = CountTexts.Times(Math.Max(0, totalSkis - 1));
            }
        }
        return true;
    }

    /// <summary>The kinds whose time runs on a bar.</summary>
    static readonly TypeItems[] BarKinds =
    [
        TypeItems.sneaker, TypeItems.magnet, TypeItems.jetpack, TypeItems.xpoint,
        TypeItems.hoverboard, TypeItems.hoverbike, TypeItems.jetball, TypeItems.doubleCoin,
    ];

    /// <summary>
    /// Builds the bar of every kind that has none yet and puts it away at once, as if it had
    /// closed before: a run's first pick-up of a kind only shows it again. A kind whose icon is
    /// not loaded yet is left to be built when it is first picked.
    /// </summary>
    public static void PreparePowerUpBars()
    {
        var holder = containMesItems;
        if (holder == null || holder.IsDestroyed) return;
        Behaviour.PrepareCalls(typeof(PanelShowUseItem));
        foreach (var kind in BarKinds)
        {
            if (BarOf(kind, shown: true) != null || BarOf(kind, shown: false) != null) continue;
            var icon = PowerUpBars.IconFor(kind);
            if (icon == null) continue;
            PowerUpBarUi.Build(holder.transform, kind, icon).gameObject.SetActive(false);
        }
    }

    /// <summary>The bar of that kind shown under the holder (a closing one counts: it is opened again).</summary>
    public static PanelShowUseItem? FindPowerUpBar(TypeItems codeItem) => BarOf(codeItem, shown: true);

    /// <summary>The hidden bar of a kind that closed before, shown again at the bottom of the stack.</summary>
    static PanelShowUseItem? ShowKeptBar(TypeItems codeItem)
    {
        var bar = BarOf(codeItem, shown: false);
        if (bar == null) return null;
        bar.transform.SetAsLastSibling();
        bar.gameObject.SetActive(true);
        return bar;
    }

    static PanelShowUseItem? BarOf(TypeItems codeItem, bool shown)
    {
        var holder = containMesItems;
        if (holder == null || holder.IsDestroyed) return null;
        var t = holder.transform;
        for (int i = 0; i < t.childCount; i++)
        {
            var child = t.GetChild(i).gameObject;
            if (child.IsDestroyed || child.activeSelf != shown) continue;
            var bar = child.GetComponent<PanelShowUseItem>();
            if (bar != null && !bar.IsDestroyed && bar.codeItemNow == codeItem) return bar;
        }
        return null;
    }

    /// <summary>A new run: every bar is put away (kept for its kind), anything else in the holder goes.</summary>
    public static void ClearPowerUpBars()
    {
        var holder = containMesItems;
        if (holder == null || holder.IsDestroyed) return;
        var t = holder.transform;
        for (int i = t.childCount - 1; i >= 0; i--)
        {
            var child = t.GetChild(i).gameObject;
            if (child.GetComponent<PanelShowUseItem>() != null) child.SetActive(false);
            else GameObject.Destroy(child);
        }
    }
}
