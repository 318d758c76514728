using Tidelark.Game.Content;
using static Tidelark.Game.PageUi;

namespace Tidelark.Game;

/// <summary>The run screen's bag icon under the pause button, its fill ring, its lock, and the distance pill beside it.</summary>
internal static class BagPanelUi
{
    public static BagPanel Build(Transform root)
    {
        var holder = Rect(root, "PanelBag", TopLeft, new Vector2(52f, -200f), new Vector2(116f, 116f), TopLeft);
        var panel = holder.gameObject.AddComponent<BagPanel>();
        Image(holder, Color.white, UiIcons.Disc(UiPalette.Ink, "Ink"));

        // The fill sweeps round the whole face; the bag sits on top of it.
        var ring = Rect(holder.transform, "CoolImg", Centre, Vector2.Zero, new Vector2(116f, 116f), Centre);
        var fill = Image(ring, Color.white, UiIcons.Disc(UiPalette.Gold, "Gold"));
        fill.type = Tidelark.Engine.Image.Type.Filled;
        fill.fillMethod = Tidelark.Engine.Image.FillMethod.Radial360;
        fill.fillAmount = 0f;
        panel.coolImg = fill;

        panel.iconBag = Icon(holder.transform, "IconBag", UiIcons.Bag, Vector2.Zero, 74f).gameObject;
        panel.iconLock = Icon(holder.transform, "IconLock", UiIcons.Lock, Vector2.Zero, 72f).gameObject;
        panel.iconLock.SetActive(false);

        var counter = Plate(holder.transform, "PanelLeftKm", MiddleRight, new Vector2(14f, 0f), new Vector2(200f, 70f), UiPalette.Plate, pivot: MiddleLeft);
        panel.textLeftKm = Label(counter.transform, "TextLeftKm", Centre, Vector2.Zero, new Vector2(184f, 62f), "", 44, UiPalette.White, outline: 0f);
        panel.counterPanel = counter.gameObject;
        counter.gameObject.SetActive(false);
        return panel;
    }
}
