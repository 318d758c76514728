namespace Tidelark.Engine;

/// <summary>
/// A piece of one line in one style. x is from the start of its line; the renderer draws it at
/// fontSize in its colour (see <see cref="Text.GetRunColor"/> for the final colour).
/// </summary>
public readonly record struct TextRun(string text, Color color, bool hasColor, bool bold, bool italic, float fontSize, float x, float width);

/// <summary>
/// One laid-out line: its runs are runs[firstRun .. firstRun + runCount). x is its left edge and
/// y its top edge, both in the owner's own space (for a UI Text, the RectTransform's rect space:
/// origin at the pivot, y up); the line extends downwards from y by height.
/// </summary>
public readonly record struct TextLine(int firstRun, int runCount, float x, float y, float width, float height);

/// <summary>
/// Text broken into lines and styled runs, with the font size chosen (by best fit, when on).
/// Built on demand and cached by its owner until something that affects it changes.
/// </summary>
public sealed class TextLayout
{
    internal readonly List<TextLine> lineList = new();
    internal readonly List<TextRun> runList = new();

    public IReadOnlyList<TextLine> lines => lineList;
    public IReadOnlyList<TextRun> runs => runList;

    /// <summary>The base font size used (the best-fit choice, or the Text's own size).</summary>
    public int fontSize { get; internal set; }

    /// <summary>Widest line and the total height of all laid-out lines.</summary>
    public float width { get; internal set; }
    public float height { get; internal set; }

    /// <summary>Lines were dropped because they did not fit the height.</summary>
    public bool truncated { get; internal set; }

    /// <summary>The text without markup.</summary>
    public string visibleText { get; internal set; } = "";

    public ReadOnlySpan<TextRun> RunsOf(in TextLine line)
        => System.Runtime.InteropServices.CollectionsMarshal.AsSpan(runList).Slice(line.firstRun, line.runCount);

    internal void Clear()
    {
        lineList.Clear();
        runList.Clear();
        width = height = 0f;
        truncated = false;
    }
}
