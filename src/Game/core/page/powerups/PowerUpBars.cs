using System.Runtime.CompilerServices;
using Tidelark.Game.Content;

namespace Tidelark.Game;

/// <summary>
/// Plugs the bars into <see cref="PowerUpBarHooks"/>, so the rides can show, query and close
/// theirs by kind. The hooks only ever act on the run screen's bar holder; with none (a bare
/// test world) nothing shows.
/// </summary>
public static class PowerUpBars
{
#pragma warning disable CA2255 // the game is the application: its own start-up wiring belongs here
    [ModuleInitializer]
#pragma warning restore CA2255
    internal static void Install()
    {
        PowerUpBarHooks.show ??= kind => Modules.SetPanelShowItem(kind, IconFor(kind));
        PowerUpBarHooks.isLastTime ??= kind => Modules.FindPowerUpBar(kind)?.LastTime() ?? false;
        PowerUpBarHooks.remove ??= Remove;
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
