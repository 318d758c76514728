using Tidelark.Engine;
using static Tidelark.Engine.Tests.UI.UiFixture;

namespace Tidelark.Engine.Tests.UI;

/// <summary>Uses the approximate measurer: Latin 0.55 em, space 0.3 em, CJK 1 em, lines 1.15 em.</summary>
public sealed class TextLayoutTests
{
    static Text Label(string content, float w, float h, int size = 20)
    {
        Fresh();
        TextMeasurer.Current = new ApproximateTextMeasurer();
        var canvas = NewCanvas();
        var t = Box(canvas.transform, "label", 0, 0, w, h).gameObject.AddComponent<Text>();
        t.text = content;
        t.fontSize = size;
        return t;
    }

    static string[] Lines(TextLayout l) => l.lines.Select(line => string.Concat(l.RunsOf(line).ToArray().Select(r => r.text))).ToArray();

    [Theory]
    // "Hello world" is 5.8 em: one line fits 300 wide up to size 51; two lines would need 2.3 em
    // of height, which 100 allows only up to 43, so one line at 51 wins.
    [InlineData("Hello world", 300, 100, 51)]
    // Short: the height is the limit (1.15 em <= 100 up to 86), capped by the maximum 80.
    [InlineData("Hi", 300, 100, 80)]
    // Seven ideographs may break anywhere: three lines of three fit 200 x 300 at 66 (4.6 em of
    // height for four lines stops 67).
    [InlineData("日本語テキスト", 200, 300, 66)]
    // One long word never fits without splitting it: the minimum size.
    [InlineData("Supercalifragilistic", 50, 300, 10)]
    public void Best_fit_picks_the_largest_size_that_fits_without_splitting_a_word(string content, float w, float h, int expected)
    {
        var t = Label(content, w, h);
        t.resizeTextForBestFit = true;
        t.resizeTextMinSize = 10;
        t.resizeTextMaxSize = 80;
        var layout = t.GetLayout();
        Assert.Equal(expected, layout.fontSize);
        Assert.True(layout.lines.All(l => l.width <= w + 0.01f));
        Assert.All(layout.runs, r => Assert.Equal(expected, r.fontSize));
    }

    [Fact]
    public void Wrapping_breaks_at_spaces_and_newlines_and_aligns_each_line()
    {
        // At 20: "one two" is 6 * 11 + 6 = 72 wide, "one two three" 72 + 6 + 55 = 133.
        var t = Label("one two three\nfour", 100, 200);
        t.alignment = TextAnchor.UpperCenter;
        var layout = t.GetLayout();
        Assert.Equal(new[] { "one two", "three", "four" }, Lines(layout));
        var rect = t.rectTransform.rect;
        var first = layout.lines[0];
        Assert.Equal(72f, first.width, 3);
        Assert.Equal(rect.xMin + (100 - 72) / 2f, first.x, 3);
        Assert.Equal(rect.yMax, first.y, 3);
        Assert.Equal(first.y - 23f, layout.lines[1].y, 3);

        // The cached layout must follow the rectangle: wide enough, no wrap.
        t.rectTransform.sizeDelta = new System.Numerics.Vector2(400, 200);
        Assert.Equal(new[] { "one two three", "four" }, Lines(t.GetLayout()));

        t.horizontalOverflow = HorizontalWrapMode.Overflow;
        t.rectTransform.sizeDelta = new System.Numerics.Vector2(50, 200);
        Assert.Equal(new[] { "one two three", "four" }, Lines(t.GetLayout()));
    }

    [Fact]
    public void A_number_grouped_with_no_break_spaces_stays_on_one_line()
    {
        // At 20: "Total" is 55 wide, each digit or no-break space 11; the number (110) only fits
        // on a line of its own, and must not be cut at one of its spaces to fill the first.
        var t = Label("Total 12\u00A0500\u202F000", 130, 200);
        Assert.Equal(new[] { "Total", "12\u00A0500\u202F000" }, Lines(t.GetLayout()));
    }

    [Fact]
    public void Truncate_drops_lines_below_the_box_and_alignment_places_the_rest()
    {
        var t = Label("a\nb\nc", 100, 50); // lines are 23 high: two fit in 50
        t.alignment = TextAnchor.LowerRight;
        var layout = t.GetLayout();
        Assert.Equal(new[] { "a", "b" }, Lines(layout));
        Assert.True(layout.truncated);
        var rect = t.rectTransform.rect;
        Assert.Equal(rect.yMin + 46f, layout.lines[0].y, 3);
        Assert.Equal(rect.xMax - 11f, layout.lines[0].x, 3);

        t.verticalOverflow = VerticalWrapMode.Overflow;
        Assert.Equal(3, t.GetLayout().lines.Count);
    }

    [Fact]
    public void A_colour_carries_over_a_line_break_and_long_words_split()
    {
        var t = Label("go <color=#FF0000>red words</color>", 70, 200);
        var layout = t.GetLayout();
        Assert.Equal(new[] { "go red", "words" }, Lines(layout));
        var second = layout.RunsOf(layout.lines[1]).ToArray();
        Assert.True(second.Single().hasColor);
        Assert.Equal(Color.red, second.Single().color);
        Assert.Equal(Color.red, t.GetRunColor(second.Single()));

        t.text = "abcdefghij"; // 10 * 11 = 110 > 70: split where it must
        Assert.Equal(new[] { "abcdef", "ghij" }, Lines(t.GetLayout()));
    }

    [Fact]
    public void Preferred_size_is_the_unwrapped_width_and_the_wrapped_height()
    {
        var t = Label("one two three", 100, 10);
        Assert.Equal(133f, t.preferredWidth, 3);
        Assert.Equal(46f, t.preferredHeight, 3);
    }
}
