namespace Tidelark.Engine;

/// <summary>
/// Text drawn in the world (labels over pick-ups, floating score pops). The renderer draws
/// <see cref="GetLayout"/> in the object's local XY plane, reading along +x with y up, facing
/// -z (towards a camera that looks down +z), scaled by <see cref="worldScale"/> world units per
/// text unit and then by the Transform. The layout's lines are placed so that the
/// <see cref="anchor"/> point of the text block sits at the object's origin.
/// </summary>
public sealed class TextMesh : Behaviour
{
    static readonly List<TextMesh> enabledMeshes = new();

    string content = "";
    readonly TextLayout layout = new();
    readonly TextLayout measure = new();
    (TextSettings block, TextAnchor anchor, TextAlignment alignment) cachedKey;
    bool cached;

    public string text { get => content; set => content = value ?? ""; }
    public Color color { get; set; } = Color.white;
    /// <summary>World size of one text unit is characterSize / 10.</summary>
    public float characterSize { get; set; } = 1f;
    /// <summary>Text size in text units; 0 means 10.</summary>
    public int fontSize { get; set; }
    public Font? font { get; set; }
    public FontStyle fontStyle { get; set; }
    public TextAnchor anchor { get; set; } = TextAnchor.UpperLeft;
    public TextAlignment alignment { get; set; } = TextAlignment.Left;
    public float lineSpacing { get; set; } = 1f;
    public bool richText { get; set; } = true;
    /// <summary>Pushes the glyphs along local z (to sit just in front of a sign board).</summary>
    public float offsetZ { get; set; }

    public float worldScale => characterSize * 0.1f;

    /// <summary>Every enabled TextMesh on an active object, for the renderer.</summary>
    public static IReadOnlyList<TextMesh> all => enabledMeshes;

    /// <summary>Lines and runs in text units, anchored at the origin (cached until something changes).</summary>
    public TextLayout GetLayout()
    {
        int size = fontSize > 0 ? fontSize : 10;
        var block = new TextSettings(content, font, size, fontStyle, TextAnchor.UpperLeft, HorizontalWrapMode.Overflow,
            VerticalWrapMode.Overflow, lineSpacing, richText, false, size, size, default, TextMeasurer.version);
        var key = (block, anchor, alignment);
        if (cached && key == cachedKey) return layout;
        var extent = TextLayoutBuilder.Measure(block, TextMeasurer.Current, measure);
        float h = anchor.Horizontal(), v = anchor.VerticalFromTop();
        var rect = new Rect(-extent.X * h, -extent.Y * (1f - v), extent.X, extent.Y);
        var lineAlign = alignment switch { TextAlignment.Center => TextAnchor.UpperCenter, TextAlignment.Right => TextAnchor.UpperRight, _ => TextAnchor.UpperLeft };
        TextLayoutBuilder.Build(block with { alignment = lineAlign, rect = rect }, TextMeasurer.Current, layout);
        cachedKey = key;
        cached = true;
        return layout;
    }

    public override void OnEnable() { if (!enabledMeshes.Contains(this)) enabledMeshes.Add(this); }
    public override void OnDisable() => enabledMeshes.Remove(this);
}
