using Tidelark.Game.Content;
using static Tidelark.Game.PageUi;

namespace Tidelark.Game;

/// <summary>
/// How a power-up bar looks: a dark rounded plate with the power-up's icon in a gold ring and,
/// under it, a track whose bright fill empties from right to left as the time runs out.
/// </summary>
internal static class PowerUpBarUi
{
    public const string CountName = "Number";
    public static readonly Vector2 Size = new(170f, 200f);

    public static PanelShowUseItem Build(Transform holder, TypeItems kind, Sprite? icon)
    {
        var root = Rect(holder, "PanelItem " + kind, TopRight, Vector2.Zero, Size, TopRight);
        Image(root, UiPalette.Plate, null, 34f);

        var ring = Rect(root.transform, "Ring", TopCentre, new Vector2(0f, -14f), new Vector2(128f, 128f), TopCentre);
        Image(ring, UiPalette.Gold, UiIcons.Disc(UiPalette.Gold, "Gold"));
        if (icon != null) Icon(ring.transform, "Icon", icon, Vector2.Zero, 104f);

        var track = Plate(root.transform, "Track", BottomCentre, new Vector2(0f, 18f), new Vector2(140f, 30f), UiPalette.Ink, 15f, BottomCentre);
        var fillRt = Rect(track.transform, PanelShowUseItem.ProgressName, Centre, Vector2.Zero, new Vector2(130f, 20f));
        var fill = Image(fillRt, Colour(kind), null, 10f);
        fill.type = Tidelark.Engine.Image.Type.Filled;
        fill.fillMethod = Tidelark.Engine.Image.FillMethod.Horizontal;
        fill.fillOrigin = (int)Tidelark.Engine.Image.OriginHorizontal.Left;
        fill.fillAmount = 1f;

        var count = Label(ring.transform, CountName, BottomRight, new Vector2(14f, -6f), new Vector2(90f, 50f), "", 40, UiPalette.White, TextAnchor.MiddleRight);
        count.gameObject.SetActive(false);

        var bar = root.gameObject.AddComponent<PanelShowUseItem>();
        bar.codeItemNow = kind;
        bar.imgProgressBar = fill;
        bar.numberSlot = holder.childCount - 1;
        return bar;
    }

    /// <summary>Each kind's bar has its own colour, so two running bars are told apart at a glance.</summary>
    static Color Colour(TypeItems kind) => kind switch
    {
        TypeItems.sneaker => Paint.Hex(0x5BE35B),
        TypeItems.magnet => Paint.Hex(0xFF5A5A),
        TypeItems.xpoint => Paint.Hex(0xFFC83A),
        TypeItems.doubleCoin => Paint.Hex(0xFF7AD9),
        TypeItems.hoverboard => Paint.Hex(0xA98BFF),
        _ => Paint.Hex(0x4FD8FF),
    };
}
