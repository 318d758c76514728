using System.Globalization;
using System.Text;

namespace Tidelark.Engine;

/// <summary>A stretch of visible text with one style. hasColor false means "the Text's colour";
/// size 0 means "the Text's size".</summary>
public readonly record struct RichTextSpan(int start, int length, Color color, bool hasColor, bool bold, bool italic, int size);

/// <summary>
/// Reads the markup texts use: &lt;color=#RRGGBB&gt;, &lt;color=#RRGGBBAA&gt;, &lt;color=name&gt;,
/// &lt;b&gt;, &lt;i&gt; and &lt;size=N&gt;, each closed by its own end tag. A tag that is unknown,
/// malformed, or not properly closed stays in the text as typed, so a translator's slip shows up
/// on screen instead of breaking the label.
/// </summary>
public static class RichText
{
    enum Kind : byte { Color, Bold, Italic, Size }

    struct Tag
    {
        public int start, end; // source range, end exclusive
        public Kind kind;
        public bool closing, active;
        public Color color;
        public int size;
    }

    [ThreadStatic] static List<Tag>? tagsCache;
    [ThreadStatic] static Stack<int>? openCache;

    /// <summary>Returns the visible text; fills spans (cleared first) with its styled stretches.</summary>
    public static string Parse(string source, List<RichTextSpan> spans)
    {
        spans.Clear();
        if (string.IsNullOrEmpty(source)) return "";
        var tags = tagsCache ??= new List<Tag>();
        var open = openCache ??= new Stack<int>();
        tags.Clear();
        open.Clear();
        Scan(source, tags);
        if (tags.Count == 0)
        {
            spans.Add(new RichTextSpan(0, source.Length, Color.white, false, false, false, 0));
            return source;
        }
        Pair(tags, open);
        return Build(source, tags, spans);
    }

    static void Scan(string s, List<Tag> tags)
    {
        for (int i = 0; i < s.Length; i++)
        {
            if (s[i] != '<') continue;
            int close = s.IndexOf('>', i + 1);
            if (close < 0) return;
            int nextOpen = s.IndexOf('<', i + 1);
            if (nextOpen >= 0 && nextOpen < close) continue; // "<<b>": the first '<' is plain text
            if (TryTag(s.AsSpan(i + 1, close - i - 1), out var tag))
            {
                tag.start = i;
                tag.end = close + 1;
                tags.Add(tag);
                i = close;
            }
        }
    }

    static bool TryTag(ReadOnlySpan<char> body, out Tag tag)
    {
        tag = default;
        bool closing = body.Length > 0 && body[0] == '/';
        if (closing) body = body[1..];
        int eq = body.IndexOf('=');
        var name = eq >= 0 ? body[..eq] : body;
        var value = eq >= 0 ? Unquote(body[(eq + 1)..].Trim()) : ReadOnlySpan<char>.Empty;
        tag.closing = closing;
        if (name.Equals("b", StringComparison.OrdinalIgnoreCase)) tag.kind = Kind.Bold;
        else if (name.Equals("i", StringComparison.OrdinalIgnoreCase)) tag.kind = Kind.Italic;
        else if (name.Equals("color", StringComparison.OrdinalIgnoreCase)) tag.kind = Kind.Color;
        else if (name.Equals("size", StringComparison.OrdinalIgnoreCase)) tag.kind = Kind.Size;
        else return false;
        if (closing) return eq < 0;
        switch (tag.kind)
        {
            case Kind.Color:
                if (eq < 0 || !ColorUtility.TryParseHtmlString(value, out tag.color)) return false;
                return true;
            case Kind.Size:
                if (eq < 0 || !int.TryParse(value, NumberStyles.None, CultureInfo.InvariantCulture, out tag.size)) return false;
                return tag.size is > 0 and <= 1000;
            default:
                return eq < 0;
        }
    }

    static ReadOnlySpan<char> Unquote(ReadOnlySpan<char> v)
    {
        if (v.Length >= 2 && (v[0] == '"' || v[0] == '\'') && v[^1] == v[0]) return v[1..^1];
        return v;
    }

    /// <summary>Marks tags that open and close in proper nesting; the rest stay literal.</summary>
    static void Pair(List<Tag> tags, Stack<int> open)
    {
        for (int i = 0; i < tags.Count; i++)
        {
            var t = tags[i];
            if (!t.closing) { open.Push(i); continue; }
            if (open.Count > 0 && tags[open.Peek()].kind == t.kind)
            {
                int o = open.Pop();
                var ot = tags[o]; ot.active = true; tags[o] = ot;
                t.active = true; tags[i] = t;
            }
        }
        open.Clear();
    }

    [ThreadStatic] static List<Color>? colourStackCache;
    [ThreadStatic] static List<int>? sizeStackCache;

    static string Build(string s, List<Tag> tags, List<RichTextSpan> spans)
    {
        var sb = new StringBuilder(s.Length);
        var colours = colourStackCache ??= new List<Color>();
        var sizes = sizeStackCache ??= new List<int>();
        colours.Clear();
        sizes.Clear();
        int bold = 0, italic = 0, pos = 0, spanStart = 0;
        foreach (var t in tags)
        {
            if (!t.active) continue;
            sb.Append(s, pos, t.start - pos);
            pos = t.end;
            Flush(sb, spans, ref spanStart, colours, sizes, bold, italic);
            int step = t.closing ? -1 : 1;
            switch (t.kind)
            {
                case Kind.Bold: bold += step; break;
                case Kind.Italic: italic += step; break;
                case Kind.Color: if (t.closing) colours.RemoveAt(colours.Count - 1); else colours.Add(t.color); break;
                case Kind.Size: if (t.closing) sizes.RemoveAt(sizes.Count - 1); else sizes.Add(t.size); break;
            }
        }
        sb.Append(s, pos, s.Length - pos);
        Flush(sb, spans, ref spanStart, colours, sizes, bold, italic);
        return sb.ToString();
    }

    /// <summary>Closes the stretch written since spanStart with the current style, merging it
    /// into the previous span when the style is the same.</summary>
    static void Flush(StringBuilder sb, List<RichTextSpan> spans, ref int spanStart, List<Color> colours, List<int> sizes, int bold, int italic)
    {
        int len = sb.Length - spanStart;
        if (len <= 0) return;
        bool hasColor = colours.Count > 0;
        var span = new RichTextSpan(spanStart, len, hasColor ? colours[^1] : Color.white, hasColor,
            bold > 0, italic > 0, sizes.Count > 0 ? sizes[^1] : 0);
        spanStart = sb.Length;
        if (spans.Count > 0)
        {
            var last = spans[^1];
            if (last.hasColor == span.hasColor && last.color == span.color && last.bold == span.bold
                && last.italic == span.italic && last.size == span.size)
            {
                spans[^1] = last with { length = last.length + len };
                return;
            }
        }
        spans.Add(span);
    }
}
