using Tidelark.Game.Content;

namespace Tidelark.Game;

/// <summary>
/// Plugs the bars into <see cref="PowerUpBarHooks"/>, so the rides can show, query and close
/// theirs by kind. The run screen's bar holder installs them when it comes alive and takes
/// them away when it goes, so a world without a run screen has no bars at all.
/// </summary>
public static class PowerUpBars
{
    static readonly Func<TypeItems, bool> show = kind => Modules.SetPanelShowItem(kind, IconFor(kind));
    static readonly Func<TypeItems, bool> isLastTime = kind => Modules.FindPowerUpBar(kind)?.LastTime() ?? false;
    static readonly Action<TypeItems, bool> remove = Remove;

    public static void Install()
    {
        PowerUpBarHooks.show = show;
        PowerUpBarHooks.isLastTime = isLastTime;
        PowerUpBarHooks.remove = remove;
    }

    /// <summary>Takes the hooks away again, if they are still these.</summary>
    public static void Uninstall()
    {
        if (PowerUpBarHooks.show == show) PowerUpBarHooks.show = null;
        if (PowerUpBarHooks.isLastTime == isLastTime) PowerUpBarHooks.isLastTime = null;
        if (PowerUpBarHooks.remove == remove) PowerUpBarHooks.remove = null;
    }

    static void Remove(TypeItems kind, bool handleContent)
    {
        var holder = Modules.containMesItems;
        if (holder == null || holder.IsDestroyed) return;
        var t = holder.transform;
        for (int i = 0; i < t.childCount; i++)
        {
            var bar = t.GetChild(i).gameObject.GetComponent<PanelShowUseItem>();
            if (bar != null && bar.codeItemNow == kind) bar.RemovePanel(handleContent);
        }
    }

    /// <summary>The icon a kind's bar shows: the item icons by power-up, a board for the hoverboard.</summary>
    public static Sprite? IconFor(TypeItems kind)
    {
        int index = kind switch
        {
            TypeItems.sneaker => 1,
            TypeItems.magnet => 2,
            TypeItems.jetpack => 3,
            TypeItems.xpoint => 4,
            TypeItems.hoverbike => 5,
            TypeItems.jetball => 6,
            TypeItems.doubleCoin => 7,
            _ => -1,
        };
        var list = Modules.listIconItem;
        if ((uint)index < (uint)list.Count) return list[index];
        return kind == TypeItems.hoverboard ? UiIcons.Hoverboard : null;
    }
}
