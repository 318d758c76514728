using System.Globalization;
using Tidelark.Game.Content;
using static Tidelark.Game.PageUi;

namespace Tidelark.Game;

/// <summary>
/// Builders the shop, the task list and the sell boxes share: a full page backdrop, a header
/// with a home button and a title, diamond price buttons that grey out, level pips and the
/// boxes' dimmed frame.
/// </summary>
internal static class MetaUi
{
    public static readonly Color Disabled = Paint.Hex(0x5A6478);

    /// <summary>A page over the whole screen: deep sea-blue, lighter towards the top.</summary>
    public static RectTransform Backdrop(Transform parent, string name)
    {
        var root = Cover(parent, name);
        PageEntrance.Attach(root.gameObject);
        Image(root, UiPalette.Ink, raycast: true);
        var glow = Rect(root.transform, "Glow", TopCentre, new Vector2(0f, 200f), new Vector2(1700f, 1100f), TopCentre);
        Image(glow, Color.white, UiIcons.Glow).color = UiPalette.Sky.WithAlpha(0.22f);
        return root;
    }

    /// <summary>A dimmed layer that takes every tap, with a framed panel in the middle.</summary>
    public static (RectTransform box, Image panel) BoxFrame(Transform parent, string name, Vector2 size, Vector2 offset)
    {
        var box = Cover(parent, name);
        Image(box, UiPalette.Overlay, raycast: true);
        var panel = Plate(box.transform, "Panel", Centre, offset, size, UiPalette.Ink, 60f, Centre);
        Plate(panel.transform, "Inner", Centre, Vector2.Zero, size - new Vector2(32f, 32f), UiPalette.PlateLight, 48f, Centre);
        return (box, panel);
    }

    /// <summary>A ribbon with a title across the top edge of a panel.</summary>
    public static Text Ribbon(Transform panel, string name, Color colour, float width = 640f)
    {
        var ribbon = Plate(panel, name, TopCentre, new Vector2(0f, 56f), new Vector2(width, 140f), colour, pivot: TopCentre);
        return Label(ribbon.transform, "TextTitle", Centre, Vector2.Zero, new Vector2(width - 50f, 120f), "", 78, UiPalette.White, outline: 5f);
    }

    /// <summary>A wide button: a pill with an optional icon and a label.</summary>
    public static (Button button, Image face, Text label) PillButton(Transform parent, string name, Vector2 anchor, Vector2 position,
        Vector2 size, Color colour, Sprite? icon, Action onClick, int fontSize = 54)
    {
        var face = Plate(parent, name, anchor, position, size, colour, pivot: anchor);
        face.raycastTarget = true;
        float textLeft = 0f;
        if (icon != null)
        {
            float s = size.Y * 0.78f;
            Icon(face.transform, "Icon", icon, new Vector2(-size.X * 0.5f + s * 0.5f + 16f, 2f), s);
            textLeft = s * 0.5f + 8f;
        }
        var label = Label(face.transform, "Text", Centre, new Vector2(textLeft, 0f), new Vector2(size.X - textLeft * 2f - 24f, size.Y - 12f),
            "", fontSize, UiPalette.White, outline: 3f);
        var button = face.gameObject.AddComponent<Button>();
        button.targetGraphic = face;
        button.onClick.AddListener(onClick);
        return (button, face, label);
    }

    /// <summary>A price: a diamond and the amount, grey when it cannot be paid.</summary>
    public static void ShowPrice(Image face, Text label, int price, bool canPay, Color colour)
    {
        label.text = DigitGroups.Format(price);
        face.color = canPay ? colour : Disabled;
        label.color = canPay ? UiPalette.White : UiPalette.Steel;
    }

    /// <summary>Ten pips in a row; <see cref="SetPips"/> lights the first n.</summary>
    public static List<Image> Pips(Transform parent, string name, Vector2 anchor, Vector2 position, int count, float pip, float gap)
    {
        float width = count * pip + (count - 1) * gap;
        var row = Rect(parent, name, anchor, position, new Vector2(width, pip * 0.7f), anchor);
        var list = new List<Image>(count);
        for (int i = 0; i < count; i++)
        {
            var p = Plate(row.transform, "Pip" + i.ToString(CultureInfo.InvariantCulture), MiddleLeft,
                new Vector2(i * (pip + gap), 0f), new Vector2(pip, pip * 0.7f), UiPalette.Ink, pip * 0.2f, MiddleLeft);
            list.Add(p);
        }
        return list;
    }

    public static void SetPips(List<Image> pips, int lit)
    {
        for (int i = 0; i < pips.Count; i++) pips[i].color = i < lit ? UiPalette.Gold : UiPalette.Ink.WithAlpha(0.85f);
    }

    /// <summary>A diamond or key counter pill: icon and number.</summary>
    public static Text Counter(Transform parent, string name, Vector2 anchor, Vector2 position, float width, Sprite icon)
    {
        var plate = Plate(parent, name, anchor, position, new Vector2(width, 96f), UiPalette.Plate, pivot: anchor);
        Icon(plate.transform, "Icon", icon, new Vector2(-width * 0.5f + 40f, 0f), 110f);
        return Label(plate.transform, "Number", MiddleRight, new Vector2(-28f, 0f), new Vector2(width - 130f, 84f), "0", 60,
            UiPalette.White, TextAnchor.MiddleRight, outline: 0f);
    }

    /// <summary>An icon from a list the loader filled, or the painted stand-in while it is empty.</summary>
    public static Sprite IconOr(List<Sprite> list, int index, Sprite fallback)
        => (uint)index < (uint)list.Count && list[index] != null ? list[index] : fallback;
}
