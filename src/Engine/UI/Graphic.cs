using System.Numerics;

namespace Tidelark.Engine;

/// <summary>
/// Something drawn on a canvas: <see cref="Image"/> or <see cref="Text"/>. The renderer draws
/// <see cref="GetRenderColor()"/>: the base colour, times the tint a button or toggle puts on it
/// (pressed, disabled), times cross-fades, times the alpha of every enclosing CanvasGroup.
/// Lifecycle: OnEnable/OnDisable re-run the layout (a graphic can size a layout cell).
/// </summary>
public abstract class Graphic : MonoBehaviour
{
    Color baseColor = Color.white;
    Color fadeFrom = Color.white, fadeTo = Color.white;
    float fadeStart, fadeDuration;
    bool fadeUnscaled = true;
    float alphaFrom = 1f, alphaTo = 1f, alphaStart, alphaDuration;
    bool alphaUnscaled = true;

    /// <summary>The Selectable whose state tints this graphic, if any.</summary>
    internal Selectable? tintDriver;

    // UI parts live on rectangles: like any UI component, this one brings its RectTransform.
    public override void Awake() => gameObject.GetOrAddRectTransform();

    public virtual Color color { get => baseColor; set => baseColor = value; }

    /// <summary>Takes part in pointer hit tests (and so blocks what lies beneath).</summary>
    public bool raycastTarget { get; set; } = true;

    public RectTransform rectTransform => gameObject.GetOrAddRectTransform();

    public Canvas? canvas => rectTransform.rootCanvas;

    /// <summary>A drop shadow or outline the renderer draws under this graphic (null when none).</summary>
    public Shadow? effect { get; internal set; }

    /// <summary>The state tint times any cross-faded colour (white when none).</summary>
    public Color tint
    {
        get
        {
            tintDriver?.SyncTint(this);
            var c = FadeNow(fadeFrom, fadeTo, fadeStart, fadeDuration, fadeUnscaled);
            c.a *= AlphaNow();
            return c;
        }
    }

    /// <summary>Final colour to draw: base, tint and the alpha of enclosing canvas groups.</summary>
    public Color GetRenderColor() => GetRenderColor(CanvasGroup.AlphaFor(gameObject));

    internal Color GetRenderColor(float groupAlpha)
    {
        var c = baseColor * tint;
        c.a *= groupAlpha;
        return c;
    }

    /// <summary>Fades the tint towards a colour over duration seconds (unscaled when ignoreTimeScale).</summary>
    public void CrossFadeColor(Color target, float duration, bool ignoreTimeScale, bool useAlpha)
    {
        var now = FadeNow(fadeFrom, fadeTo, fadeStart, fadeDuration, fadeUnscaled);
        if (!useAlpha) target.a = now.a;
        fadeFrom = now;
        fadeTo = target;
        fadeUnscaled = ignoreTimeScale;
        fadeStart = ignoreTimeScale ? Time.unscaledTime : Time.time;
        fadeDuration = MathF.Max(0f, duration);
    }

    /// <summary>Fades an extra alpha multiplier (toggles fade their checkmark with it).</summary>
    public void CrossFadeAlpha(float alpha, float duration, bool ignoreTimeScale)
    {
        alphaFrom = AlphaNow();
        alphaTo = Mathf.Clamp01(alpha);
        alphaUnscaled = ignoreTimeScale;
        alphaStart = ignoreTimeScale ? Time.unscaledTime : Time.time;
        alphaDuration = MathF.Max(0f, duration);
    }

    float AlphaNow()
    {
        if (alphaDuration <= 0f) return alphaTo;
        float t = ((alphaUnscaled ? Time.unscaledTime : Time.time) - alphaStart) / alphaDuration;
        return Mathf.Lerp(alphaFrom, alphaTo, t);
    }

    static Color FadeNow(Color from, Color to, float start, float duration, bool unscaled)
    {
        if (duration <= 0f) return to;
        float t = ((unscaled ? Time.unscaledTime : Time.time) - start) / duration;
        return Color.Lerp(from, to, t);
    }

    /// <summary>Is this point (in the element's own space) a hit? The whole rectangle by default.</summary>
    public virtual bool IsRaycastLocationValid(Vector2 localPoint) => true;

    /// <summary>Preferred size along an axis for layout groups (0 when the graphic has none).</summary>
    internal virtual float GetPreferredSize(int axis) => 0f;

    public override void OnEnable() => UILayout.MarkDirty();
    public override void OnDisable() => UILayout.MarkDirty();
}
