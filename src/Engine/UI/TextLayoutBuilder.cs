/*
 * Turns a string and its settings into positioned lines of styled runs, held in a TextLayout the
 * caller owns. Build parses the markup into spans, maps characters to spans, settles the font
 * size, breaks the lines and has Emit place them. With best fit on, Fits repeats the line breaking
 * for each size tried. Measure runs the same path with best fit and truncation off and returns
 * only the size. The working buffers are shared by successive calls on a thread, so their contents
 * mean something only within one Build.
 */
using System.Numerics;

namespace Tidelark.Engine;

/// <summary>What a layout depends on; two equal settings give the same layout.</summary>
internal record struct TextSettings(
    string text, Font? font, int fontSize, FontStyle style, TextAnchor alignment,
    HorizontalWrapMode horizontalOverflow, VerticalWrapMode verticalOverflow, float lineSpacing,
    bool richText, bool bestFit, int minSize, int maxSize, Rect rect, int measurerVersion);

/// <summary>
/// Breaks text into lines. Lines break at spaces, and between CJK characters (which need no
/// spaces); a word wider than the whole line is split where it must. Best fit picks the largest
/// size in range whose lines fit the rectangle without splitting a word.
/// </summary>
internal static class TextLayoutBuilder
{
    /// <summary>
    /// Scratch buffers, one set per thread. A field initialiser would run for one thread only, so
    /// they are created on first use instead.
    /// </summary>
    [ThreadStatic] static List<RichTextSpan>? spansCache;
    [ThreadStatic] static List<(int start, int end, float width, float height)>? linesCache;
    [ThreadStatic] static float[]? widthsCache;
    [ThreadStatic] static int[]? styleCache;

    /// <summary>
    /// Slack for float rounding, so text whose box was sized from its own measured width does not
    /// wrap.
    /// </summary>
    const float Epsilon = 0.01f;

    public static void Build(in TextSettings s, ITextMeasurer m, TextLayout into)
    {
        into.Clear();
        var spans = spansCache ??= new List<RichTextSpan>();
        string source = s.text ?? "";
        string visible;
        if (s.richText) visible = RichText.Parse(source, spans);
        else
        {
            spans.Clear();
            // Plain text becomes one unstyled span, so the later steps need no separate path.
            // Empty text has no span, and nothing looks one up.
            if (source.Length > 0) spans.Add(new RichTextSpan(0, source.Length, Color.white, false, false, false, 0));
            visible = source;
        }
        into.visibleText = visible;
        int n = visible.Length;
        var style = Grow(ref styleCache, n);
        // Here style[i] is the index of the character's span, not a FontStyle. The spans must
        // cover the whole visible text, as the reused array is not cleared and a gap would keep an
        // index from an earlier call.
        for (int k = 0; k < spans.Count; k++)
            for (int i = spans[k].start; i < spans[k].start + spans[k].length; i++) style[i] = k;
        var widths = Grow(ref widthsCache, n);
        var lines = linesCache ??= new List<(int, int, float, float)>();

        // A positive base also keeps the division in SizeOf valid.
        int baseSize = s.fontSize > 0 ? s.fontSize : 14;
        int size = baseSize;
        if (s.bestFit)
        {
            // If minSize exceeds maxSize the range shrinks to maxSize alone. When no size fits,
            // the lower bound is used.
            int lo = Math.Max(1, Math.Min(s.minSize, s.maxSize)), hi = Math.Max(lo, s.maxSize);
            size = lo;
            // Largest size that fits: fitting is (close enough to) monotone in size.
            while (lo <= hi)
            {
                // For 10..40 the first try is 25; if it fits the search goes on in 26..40,
                // otherwise in 10..24.
                int mid = (lo + hi) / 2;
                if (Fits(s, m, visible, spans, style, widths, lines, mid, baseSize)) { size = mid; lo = mid + 1; }
                else hi = mid - 1;
            }
        }
        // The last size tried may have been a failure, and lines and widths still hold its
        // results, so they are rebuilt for the chosen size.
        BreakLines(s, m, visible, spans, style, widths, lines, size, baseSize, out _);
        Emit(s, visible, spans, style, widths, lines, size, baseSize, into);
    }

    /// <summary>
    /// Overwrites lines and widths for the size tried. A split word rejects the size even if the
    /// resulting lines would fit the box.
    /// </summary>
    static bool Fits(in TextSettings s, ITextMeasurer m, string text, List<RichTextSpan> spans, int[] style, float[] widths,
        List<(int, int, float, float)> lines, int size, int baseSize)
    {
        BreakLines(s, m, text, spans, style, widths, lines, size, baseSize, out bool splitWord);
        if (splitWord) return false;
        float w = 0f, h = 0f;
        foreach (var l in lines) { w = MathF.Max(w, l.Item3); h += l.Item4; }
        return w <= MathF.Abs(s.rect.width) + Epsilon && h <= MathF.Abs(s.rect.height) + Epsilon;
    }

    /// <summary>
    /// Sizes set in markup scale along with best fit: a span of 20 over a base of 14 becomes 40
    /// when the chosen size is 28. A span size of 0 or less means the chosen size.
    /// </summary>
    static float SizeOf(in RichTextSpan span, int size, int baseSize)
        => span.size > 0 ? span.size * (size / (float)baseSize) : size;

    static bool Bold(in TextSettings s, in RichTextSpan span) => span.bold || s.style is FontStyle.Bold or FontStyle.BoldAndItalic;

    static void BreakLines(in TextSettings s, ITextMeasurer m, string text, List<RichTextSpan> spans, int[] style, float[] widths,
        List<(int start, int end, float width, float height)> lines, int size, int baseSize, out bool splitWord)
    {
        lines.Clear();
        splitWord = false;
        int n = text.Length;
        for (int i = 0; i < n; i++)
        {
            var sp = spans[style[i]];
            char c = text[i];
            // A surrogate pair is measured once, at its high half, so the low half adds nothing to
            // the sum.
            if (c == '\n' || char.IsLowSurrogate(c)) { widths[i] = 0f; continue; }
            int len = char.IsHighSurrogate(c) && i + 1 < n && char.IsLowSurrogate(text[i + 1]) ? 2 : 1;
            widths[i] = m.MeasureWidth(s.font, text.AsSpan(i, len), SizeOf(sp, size, baseSize), Bold(s, sp));
        }
        bool wrap = s.horizontalOverflow == HorizontalWrapMode.Wrap;
        float maxW = MathF.Abs(s.rect.width) + Epsilon;
        int para = 0;
        // The bound includes n, so empty text still yields one empty line, and so does a newline
        // at the very end.
        while (para <= n)
        {
            int paraEnd = text.IndexOf('\n', para);
            if (paraEnd < 0) paraEnd = n;
            int lineStart = para, lastBreak = -1;
            float w = 0f;
            for (int i = para; i < paraEnd; i++)
            {
                char c = text[i];
                if (i > lineStart && CanBreakBefore(text, i)) lastBreak = i;
                // A space never forces a wrap; it may hang past the edge, where AddLine trims it.
                // Requiring i > lineStart leaves at least one character on a line, so even a
                // zero-width box makes progress.
                if (wrap && i > lineStart && c != ' ' && w + widths[i] > maxW)
                {
                    int cut;
                    if (lastBreak > lineStart) cut = lastBreak;
                    else { cut = i; splitWord = true; }
                    AddLine(s, m, text, spans, style, widths, lines, lineStart, cut, size, baseSize);
                    // The characters between the break and i move to the new line, so their width
                    // is summed again. With 10-unit characters and a width of 40, "aa bbb"
                    // overflows at the last b: the cut falls at 3, "aa" is stored, and w restarts
                    // at 10 for the b already passed.
                    lineStart = cut;
                    while (lineStart < i && text[lineStart] == ' ') lineStart++;
                    lastBreak = -1;
                    w = 0f;
                    for (int k = lineStart; k < i; k++) w += widths[k];
                }
                w += widths[i];
            }
            AddLine(s, m, text, spans, style, widths, lines, lineStart, paraEnd, size, baseSize);
            para = paraEnd + 1;
        }
    }

    static void AddLine(in TextSettings s, ITextMeasurer m, string text, List<RichTextSpan> spans, int[] style, float[] widths,
        List<(int, int, float, float)> lines, int start, int end, int size, int baseSize)
    {
        // Trailing spaces count neither in the width nor in the stored range, so they do not shift
        // centred or right-aligned lines.
        int visibleEnd = end;
        while (visibleEnd > start && text[visibleEnd - 1] == ' ') visibleEnd--;
        float w = 0f, biggest = 0f;
        for (int i = start; i < visibleEnd; i++)
        {
            w += widths[i];
            biggest = MathF.Max(biggest, SizeOf(spans[style[i]], size, baseSize));
        }
        // An empty line has no character to take a size from, yet must still take up height.
        if (biggest <= 0f) biggest = size;
        float h = m.LineHeight(s.font, biggest) * (s.lineSpacing > 0f ? s.lineSpacing : 1f);
        lines.Add((start, visibleEnd, w, h));
    }

    /// <summary>
    /// Needs i of at least 1, since it reads the character before. The punctuation test comes
    /// first, so a full stop or comma cannot start a line even after a space or a wide character.
    /// </summary>
    static bool CanBreakBefore(string t, int i)
    {
        char c = t[i], p = t[i - 1];
        if (char.IsLowSurrogate(c)) return false;
        if (NoLineStart(c)) return false;
        return p == ' ' || IsWide(p) || (IsWide(c) && c != ' ');
    }

    /// <summary>Closing punctuation that must not begin a line in CJK text.</summary>
    static bool NoLineStart(char c) => c is '、' or '。' or '，' or '．' or '！' or '？' or '」' or '』' or '）' or '〉' or '》' or 'ー' or ',' or '.' or '!' or '?' or ':' or ';' or ')';

    /// <summary>Full-width characters: CJK ideographs, kana, Hangul and full-width forms.</summary>
    internal static bool IsWide(char c) =>
        c is >= '\u1100' and <= '\u11FF'
          or >= '\u2E80' and <= '\u9FFF'
          or >= '\uAC00' and <= '\uD7AF'
          or >= '\uF900' and <= '\uFAFF'
          or >= '\uFF00' and <= '\uFF60'
          or >= '\uFFE0' and <= '\uFFE6';

    static void Emit(in TextSettings s, string text, List<RichTextSpan> spans, int[] style, float[] widths,
        List<(int start, int end, float width, float height)> lines, int size, int baseSize, TextLayout into)
    {
        into.fontSize = size;
        var r = s.rect;
        float rw = MathF.Abs(r.width), rh = MathF.Abs(r.height);
        int keep = lines.Count;
        if (s.verticalOverflow == VerticalWrapMode.Truncate)
        {
            // Lines that do not fit go, but the first line always stays: an over-tight box
            // should show a clipped label, not an empty one.
            float acc = 0f;
            // With three lines of 20 in a height of 50, the sum reaches 60 at the third, so two
            // are kept.
            for (int i = 0; i < lines.Count; i++)
            {
                acc += lines[i].height;
                if (i > 0 && acc > rh + Epsilon) { keep = i; into.truncated = true; break; }
            }
        }
        float total = 0f, widest = 0f;
        for (int i = 0; i < keep; i++) { total += lines[i].height; widest = MathF.Max(widest, lines[i].width); }
        into.width = widest;
        into.height = total;
        float h = s.alignment.Horizontal(), v = s.alignment.VerticalFromTop();
        // Only kept lines count towards total. Overflowing text makes the difference negative: 60
        // units centred in 40 start 10 above the top edge and end 10 below the bottom.
        float y = r.yMax - (rh - total) * v;
        for (int li = 0; li < keep; li++)
        {
            var (start, end, lw, lh) = lines[li];
            int first = into.runList.Count;
            float x = 0f;
            int i = start;
            while (i < end)
            {
                int k = style[i], j = i;
                float w = 0f;
                // Neighbouring characters of the same span merge into one run, whose x counts from
                // the start of the line.
                while (j < end && style[j] == k) { w += widths[j]; j++; }
                var sp = spans[k];
                into.runList.Add(new TextRun(text.Substring(i, j - i), sp.color, sp.hasColor, Bold(s, sp),
                    sp.italic || s.style is FontStyle.Italic or FontStyle.BoldAndItalic, SizeOf(sp, size, baseSize), x, w));
                x += w;
                i = j;
            }
            // A centred line of 120 in a width of 200 starts 40 from the left edge.
            float lx = r.xMin + (rw - lw) * h;
            into.lineList.Add(new TextLine(first, into.runList.Count - first, lx, y, lw, lh));
            y -= lh;
        }
    }

    /// <summary>
    /// Old contents are neither copied nor cleared, and the array may be longer than n, so callers
    /// fill the first n entries and go by n, not Length.
    /// </summary>
    static T[] Grow<T>(ref T[]? cache, int n)
    {
        if (cache == null || cache.Length < n) cache = new T[Math.Max(n, 64)];
        return cache;
    }

    /// <summary>Preferred size: the unwrapped width, or the wrapped height at the rect's width,
    /// at the base size (best fit does not shrink what a layout asks for).</summary>
    internal static Vector2 Measure(in TextSettings s, ITextMeasurer m, TextLayout scratch)
    {
        // Truncation has to be off because Text measures with a rect of zero height, which would
        // otherwise leave only the first line.
        Build(s with { bestFit = false, verticalOverflow = VerticalWrapMode.Overflow }, m, scratch);
        return new Vector2(scratch.width, scratch.height);
    }
}
