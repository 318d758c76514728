namespace Tidelark.Game;

/// <summary>
/// Small builders for the boot and loading pages: a rectangle placed by anchor, position and
/// size (canvas units, y up), a flat or pictured image on it, a label on it. Parents are any
/// component of the parent object (its Transform or its RectTransform).
/// </summary>
internal static class UiKit
{
    public static RectTransform Rect(Component parent, string name, Vector2 anchor, Vector2 position, Vector2 size, Vector2? pivot = null)
    {
        var go = new GameObject(name, parent.transform);
        var rt = go.GetOrAddRectTransform();
        rt.anchorMin = rt.anchorMax = anchor;
        rt.pivot = pivot ?? new Vector2(0.5f, 0.5f);
        rt.sizeDelta = size;
        rt.anchoredPosition = position;
        return rt;
    }

    /// <summary>A rectangle covering its parent.</summary>
    public static RectTransform Cover(Component parent, string name)
    {
        var rt = new GameObject(name, parent.transform).GetOrAddRectTransform();
        rt.Stretch();
        return rt;
    }

    public static Image Image(RectTransform rt, Color colour, Sprite? sprite = null, float cornerRadius = 0f)
    {
        var image = rt.gameObject.AddComponent<Image>();
        image.color = colour;
        image.sprite = sprite;
        image.cornerRadius = cornerRadius;
        image.raycastTarget = false;
        return image;
    }

    /// <summary>A flat shape centred at a point of the parent's middle: a pill when round, else a box.</summary>
    public static Image Shape(Component parent, string name, Vector2 centre, Vector2 size, Color colour, bool round = true, float degrees = 0f, Vector2? pivot = null)
    {
        var rt = Rect(parent, name, new Vector2(0.5f, 0.5f), centre, size, pivot);
        if (degrees != 0f) rt.transform.localRotation = Quaternion.CreateFromAxisAngle(Vector3.UnitZ, degrees * MathF.PI / 180f);
        return Image(rt, colour, null, round ? MathF.Min(size.X, size.Y) * 0.5f : 0f);
    }

    public static Text Label(RectTransform rt, string text, int fontSize, Color colour, Font? font, FontStyle style = FontStyle.Normal,
        TextAnchor alignment = TextAnchor.MiddleCenter)
    {
        var label = rt.gameObject.AddComponent<Text>();
        label.text = text;
        label.font = font;
        label.fontSize = fontSize;
        label.fontStyle = style;
        label.color = colour;
        label.alignment = alignment;
        label.horizontalOverflow = HorizontalWrapMode.Wrap;
        label.verticalOverflow = VerticalWrapMode.Overflow;
        label.raycastTarget = false;
        return label;
    }

    /// <summary>A soft dark copy under a label, so light text holds on a light sky.</summary>
    public static void Shadow(Text label, Color colour, Vector2 offset)
    {
        var shadow = label.gameObject.AddComponent<Shadow>();
        shadow.effectColor = colour;
        shadow.effectDistance = offset;
    }

    public static Quaternion Turn(float degrees) => Quaternion.CreateFromAxisAngle(Vector3.UnitZ, degrees * MathF.PI / 180f);
}
