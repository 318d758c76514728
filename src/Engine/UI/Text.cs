using System.Numerics;

namespace Tidelark.Engine;

/// <summary>
/// A label. The renderer reads <see cref="GetLayout"/>: lines of styled runs placed in the
/// RectTransform's rect space, with the font size already chosen by best fit. The layout is
/// cached until the text, its settings, its rectangle or the measurer change.
/// </summary>
public sealed class Text : Graphic
{
    string content = "";
    Font? fontRef;
    int size = 14;
    FontStyle styleValue;
    TextAnchor anchor = TextAnchor.UpperLeft;
    HorizontalWrapMode hOverflow = HorizontalWrapMode.Wrap;
    VerticalWrapMode vOverflow = VerticalWrapMode.Truncate;
    float spacing = 1f;
    bool rich = true, bestFit;
    int minSize = 10, maxSize = 40;

    readonly TextLayout layout = new();
    TextSettings cachedKey;
    bool cached;
    readonly TextLayout measureScratch = new();
    TextSettings measuredKey;
    Vector2 measured;
    bool measuredValid;

    public Text() { color = new Color(0.196f, 0.196f, 0.196f, 1f); }

    public string text { get => content; set { value ??= ""; if (value != content) { content = value; Changed(); } } }
    public Font? font { get => fontRef; set { if (value != fontRef) { fontRef = value; Changed(); } } }
    public int fontSize { get => size; set { value = Math.Max(1, value); if (value != size) { size = value; Changed(); } } }
    public FontStyle fontStyle { get => styleValue; set { if (value != styleValue) { styleValue = value; Changed(); } } }
    public TextAnchor alignment { get => anchor; set => anchor = value; }
    public HorizontalWrapMode horizontalOverflow { get => hOverflow; set { if (value != hOverflow) { hOverflow = value; Changed(); } } }
    public VerticalWrapMode verticalOverflow { get => vOverflow; set => vOverflow = value; }
    public float lineSpacing { get => spacing; set { if (float.IsFinite(value) && value != spacing) { spacing = value; Changed(); } } }
    public bool supportRichText { get => rich; set { if (value != rich) { rich = value; Changed(); } } }
    public bool resizeTextForBestFit { get => bestFit; set => bestFit = value; }
    public int resizeTextMinSize { get => minSize; set => minSize = Math.Max(1, value); }
    public int resizeTextMaxSize { get => maxSize; set => maxSize = Math.Max(1, value); }

    /// <summary>The laid-out lines for the current rectangle (rebuilt only when something changed).</summary>
    public TextLayout GetLayout()
    {
        var key = Settings(rectTransform.rect);
        if (cached && key == cachedKey) return layout;
        TextLayoutBuilder.Build(key, TextMeasurer.Current, layout);
        cachedKey = key;
        cached = true;
        return layout;
    }

    /// <summary>Width of the text on one line per paragraph, at fontSize.</summary>
    public float preferredWidth => Measure(wrapWidth: false).X;

    /// <summary>Height of the text wrapped to the current width, at fontSize.</summary>
    public float preferredHeight => Measure(wrapWidth: true).Y;

    /// <summary>
    /// Final colour of a run: a markup colour replaces the Text's colour (alpha included); the
    /// button tint and the enclosing groups' alpha apply either way. groupAlpha is
    /// <see cref="UIDrawItem.groupAlpha"/> (or 1 outside a draw list).
    /// </summary>
    public Color GetRunColor(in TextRun run, float groupAlpha = 1f)
    {
        var c = (run.hasColor ? run.color : color) * tint;
        c.a *= groupAlpha;
        return c;
    }

    internal override float GetPreferredSize(int axis) => axis == 0 ? preferredWidth : preferredHeight;

    Vector2 Measure(bool wrapWidth)
    {
        var r = rectTransform.rect;
        var key = Settings(wrapWidth ? new Rect(0f, 0f, r.width, 0f) : new Rect(0f, 0f, 0f, 0f));
        if (!wrapWidth) key = key with { horizontalOverflow = HorizontalWrapMode.Overflow };
        if (measuredValid && key == measuredKey) return measured;
        measured = TextLayoutBuilder.Measure(key, TextMeasurer.Current, measureScratch);
        measuredKey = key;
        measuredValid = true;
        return measured;
    }

    TextSettings Settings(Rect r) => new(content, fontRef, size, styleValue, anchor, hOverflow, vOverflow, spacing,
        rich, bestFit, minSize, maxSize, r, TextMeasurer.version);

    void Changed()
    {
        // Content can resize a layout cell or a fitted box.
        UILayout.MarkDirty();
    }
}
