using Tidelark.Game.Content;

namespace Tidelark.Game;

/// <summary>
/// Small builders for the main page's screens, in canvas units of the 1080 × 1920 portrait
/// canvas (y up): rectangles placed by anchor, pictures, labels with a dark outline so they read
/// over the moving world, round buttons, pills.
/// </summary>
internal static class PageUi
{
    public static readonly Vector2 Centre = new(0.5f, 0.5f);
    public static readonly Vector2 TopLeft = new(0f, 1f), TopRight = new(1f, 1f), TopCentre = new(0.5f, 1f);
    public static readonly Vector2 BottomLeft = new(0f, 0f), BottomRight = new(1f, 0f), BottomCentre = new(0.5f, 0f);
    public static readonly Vector2 MiddleLeft = new(0f, 0.5f), MiddleRight = new(1f, 0.5f);

    public static RectTransform Rect(Transform parent, string name, Vector2 anchor, Vector2 position, Vector2 size, Vector2? pivot = null)
    {
        var rt = new GameObject(name, parent).GetOrAddRectTransform();
        rt.anchorMin = rt.anchorMax = anchor;
        rt.pivot = pivot ?? anchor;
        rt.sizeDelta = size;
        rt.anchoredPosition = position;
        return rt;
    }

    /// <summary>A rectangle filling its parent.</summary>
    public static RectTransform Cover(Transform parent, string name)
    {
        var rt = new GameObject(name, parent).GetOrAddRectTransform();
        rt.Stretch();
        return rt;
    }

    public static Image Image(RectTransform rt, Color colour, Sprite? sprite = null, float cornerRadius = 0f, bool raycast = false)
    {
        var image = rt.gameObject.AddComponent<Image>();
        image.color = colour;
        image.sprite = sprite;
        image.cornerRadius = cornerRadius;
        image.preserveAspect = sprite != null;
        image.raycastTarget = raycast;
        return image;
    }

    /// <summary>A picture centred on a point of the parent's middle.</summary>
    public static Image Icon(Transform parent, string name, Sprite sprite, Vector2 centre, float size, Vector2? anchor = null)
    {
        var rt = Rect(parent, name, anchor ?? Centre, centre, new Vector2(size, size), Centre);
        return Image(rt, Color.white, sprite);
    }

    public static Text Label(RectTransform rt, string text, int fontSize, Color colour, TextAnchor alignment = TextAnchor.MiddleCenter,
        bool bold = true, float outline = 3f)
    {
        var label = rt.gameObject.AddComponent<Text>();
        label.text = text;
        label.font = PageMainGame.FontA();
        label.fontSize = fontSize;
        label.fontStyle = bold ? FontStyle.Bold : FontStyle.Normal;
        label.color = colour;
        label.alignment = alignment;
        label.horizontalOverflow = HorizontalWrapMode.Wrap;
        label.verticalOverflow = VerticalWrapMode.Truncate;
        // Translations run longer than English: shrink rather than spill out of the box.
        label.resizeTextForBestFit = true;
        label.resizeTextMaxSize = fontSize;
        label.resizeTextMinSize = Math.Max(12, fontSize / 2);
        label.raycastTarget = false;
        if (outline > 0f)
        {
            var o = rt.gameObject.AddComponent<Outline>();
            o.effectColor = UiPalette.Ink.WithAlpha(0.9f);
            o.effectDistance = new Vector2(outline, -outline);
        }
        return label;
    }

    /// <summary>A label on its own rectangle.</summary>
    public static Text Label(Transform parent, string name, Vector2 anchor, Vector2 position, Vector2 size, string text, int fontSize,
        Color colour, TextAnchor alignment = TextAnchor.MiddleCenter, bool bold = true, float outline = 3f)
        => Label(Rect(parent, name, anchor, position, size), text, fontSize, colour, alignment, bold, outline);

    /// <summary>A rounded plate (a pill when the radius is half the height).</summary>
    public static Image Plate(Transform parent, string name, Vector2 anchor, Vector2 position, Vector2 size, Color colour, float radius = -1f, Vector2? pivot = null)
    {
        var rt = Rect(parent, name, anchor, position, size, pivot);
        return Image(rt, colour, null, radius < 0f ? size.Y * 0.5f : radius);
    }

    /// <summary>A round button: a lit disc face with an icon on it; the whole disc takes the tap.</summary>
    public static Button RoundButton(Transform parent, string name, Vector2 anchor, Vector2 position, float size, Color face, string faceName,
        Sprite icon, Action onClick, Vector2? pivot = null, float iconScale = 0.56f)
    {
        var rt = Rect(parent, name, anchor, position, new Vector2(size, size), pivot);
        var disc = Image(rt, Color.white, UiIcons.Disc(face, faceName), 0f, raycast: true);
        Icon(rt.transform, "Icon", icon, new Vector2(0f, size * 0.02f), size * iconScale);
        var button = rt.gameObject.AddComponent<Button>();
        button.targetGraphic = disc;
        button.onClick.AddListener(onClick);
        return button;
    }

    /// <summary>A "+n" that floats up from a point and fades away.</summary>
    public static void RisingLabel(RectTransform at, string text, Font font)
    {
        var parent = at.transform.parent ?? at.transform;
        var rt = Rect(parent, "RiseEffect", at.anchorMin, at.anchoredPosition, new Vector2(220f, 90f), at.pivot);
        var label = Label(rt, text, 64, UiPalette.Play, TextAnchor.MiddleCenter);
        label.font = font;
        var start = rt.anchoredPosition;
        Tween.Value(0f, 1f, 0.9f, t =>
        {
            if (rt.IsDestroyed) return;
            rt.anchoredPosition = start + new Vector2(0f, 90f * t);
            label.color = UiPalette.Play.WithAlpha(1f - t * t);
        }, Ease.OutQuad).SetTarget(rt);
        GameObject.Destroy(rt.gameObject, 1f);
    }

    /// <summary>Breathes a rectangle's scale up and down for ever (on unscaled time).</summary>
    public static void Pulse(RectTransform rt, float amount = 0.06f, float seconds = 0.8f)
    {
        var t = rt.transform;
        Tween.LocalScale(t, new Vector3(1f + amount, 1f + amount, 1f), seconds, Ease.InOutQuad, unscaled: true).SetLoops(-1, yoyo: true);
    }

    public static Quaternion Turn(float degrees) => Quaternion.CreateFromAxisAngle(Vector3.UnitZ, degrees * MathF.PI / 180f);
}
