/*
 * Checks that RichText.Parse takes well-formed tags out of a string and reports their styling as
 * spans, and that ColorUtility.TryParseHtmlString accepts or refuses colour texts. Parse returns
 * the visible text and fills the list it is given; a span's start and length index that visible
 * text, not the source. Describe() flattens the spans into one string, so a case can state text
 * and styling together.
 */
using Tidelark.Engine;

namespace Tidelark.Engine.Tests.UI;

public sealed class RichTextTests
{
    // Each span as "text|colour|b|i|size": colour "-" when the Text's own colour applies.
    [Theory]
    [InlineData("plain", "plain|-|||0")]
    [InlineData("", "")]
    [InlineData("<color=#FF0000>red</color> tail", "red|FF0000FF|||0 ;  tail|-|||0")]
    [InlineData("<color=#00FF0080>half</color>", "half|00FF0080|||0")]
    [InlineData("<color=yellow>y</color><color=orange>o</color>", "y|FFFF00FF|||0 ; o|FFA500FF|||0")]
    [InlineData("<color=\"white\">q</color>", "q|FFFFFFFF|||0")]
    [InlineData("<b>bold</b> and <i>it</i>", "bold|-|b||0 ;  and |-|||0 ; it|-||i|0")]
    [InlineData("x<size=40>big</size>", "x|-|||0 ; big|-|||40")]
    [InlineData("<b><color=red>x</color>y</b>", "x|FF0000FF|b||0 ; y|-|b||0")]
    [InlineData("<color=red>a<color=blue>b</color>c</color>", "a|FF0000FF|||0 ; b|0000FFFF|||0 ; c|FF0000FF|||0")]
    // Malformed markup stays as typed.
    [InlineData("<u>x</u>", "<u>x</u>|-|||0")]
    [InlineData("<b>never closed", "<b>never closed|-|||0")]
    [InlineData("stray</b>", "stray</b>|-|||0")]
    [InlineData("<color=#GG0000>x</color>", "<color=#GG0000>x</color>|-|||0")]
    [InlineData("<color=>x</color>", "<color=>x</color>|-|||0")]
    [InlineData("<size=0>x</size>", "<size=0>x</size>|-|||0")]
    [InlineData("<size=big>x</size>", "<size=big>x</size>|-|||0")]
    [InlineData("a < b > c", "a < b > c|-|||0")]
    [InlineData("<<b>x</b>", "<|-|||0 ; x|-|b||0")]
    [InlineData("<b><i>x</b></i>", "<b>|-|||0 ; x</b>|-||i|0")]
    [InlineData("unfinished <color=red", "unfinished <color=red|-|||0")]
    public void Markup_becomes_styled_spans_and_bad_markup_stays_text(string source, string expected)
    {
        // An empty source leaves this list empty, which joins to an empty string. When tags cross,
        // the pair that closes properly inside is honoured and the leftover tags stay visible.
        var spans = new List<RichTextSpan>();
        string visible = RichText.Parse(source, spans);
        var got = string.Join(" ; ", spans.Select(s => Describe(visible, s)));
        Assert.Equal(expected, got);
        // The lengths must add up to the visible text, so a character dropped or covered twice
        // shows up here.
        Assert.Equal(visible.Length, spans.Sum(s => s.length));
    }

    /// <summary>
    /// Colours print as eight hex digits with alpha last, so a six-digit red reads FF0000FF. A size
    /// of 0 means no size tag applies.
    /// </summary>
    static string Describe(string visible, RichTextSpan s)
        => $"{visible.Substring(s.start, s.length)}|{(s.hasColor ? ColorUtility.ToHtmlStringRGBA(s.color) : "-")}|{(s.bold ? "b" : "")}|{(s.italic ? "i" : "")}|{s.size}";

    /// <summary>
    /// In the short form each digit is doubled: 8 becomes 88, which is 136. Without alpha digits
    /// the colour is opaque, and names ignore case.
    /// </summary>
    [Theory]
    [InlineData("#FF8000", 1f, 128 / 255f, 0f, 1f)]
    [InlineData("#ff800040", 1f, 128 / 255f, 0f, 64 / 255f)]
    [InlineData("#F80", 1f, 136 / 255f, 0f, 1f)]
    [InlineData("Red", 1f, 0f, 0f, 1f)]
    public void Html_colours_parse(string text, float r, float g, float b, float a)
    {
        Assert.True(ColorUtility.TryParseHtmlString(text, out var c));
        Assert.Equal(new Color(r, g, b, a), c);
    }

    /// <summary>
    /// Five digits match none of the lengths accepted above, bare hex lacks its #, and null must
    /// give false rather than throw.
    /// </summary>
    [Theory]
    [InlineData("#12345")]
    [InlineData("FF0000")]
    [InlineData("reddish")]
    [InlineData(null)]
    public void Unparseable_colours_are_refused(string? text) => Assert.False(ColorUtility.TryParseHtmlString(text, out _));
}
