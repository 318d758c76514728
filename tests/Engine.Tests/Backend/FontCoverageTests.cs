/*
 * Checks, on the shipped font files, which file a character is drawn from and that text layout
 * measures the widths a pen would walk. Library.Resolve turns a font group, a weight and a code
 * point into an index into FontFiles.All, or Nowhere when no file has the character. The measurer
 * is built on the same library, and the wrapping test installs it as the engine's current one for
 * its duration. Library and measurer are shared by the tests and need the fonts folder to be found
 * above the test binaries.
 */
using Tidelark.Engine.Raylib;

namespace Tidelark.Engine.Tests.Backend;

/// <summary>Which file draws what, and that the measured widths are the ones the drawer's pen walks.</summary>
public sealed class FontCoverageTests
{
    static readonly FontLibrary Library = new(FontBytes.ShippedFolder);
    /// <summary>
    /// Static fields are initialised in textual order, so this one must stay below Library or it
    /// would be built on null.
    /// </summary>
    static readonly FontTextMeasurer Measurer = new(Library);

    // The language names and one sentence per language, in the group each is drawn in.
    public static TheoryData<FontGroup, string> Samples => new()
    {
        { FontGroup.Latin, "English — Run, jump and roll past the trains! 1 234 ×2" },
        { FontGroup.Latin, "Русский: Беги, прыгай и катись мимо поездов!" },
        { FontGroup.Latin, "Français, Deutsche, Español, Português: «Cours» — Lauf über Züge! ¡Corre! Ação" },
        { FontGroup.Latin, "Tiếng Việt: Chạy, nhảy và lăn qua những đoàn tàu!" },
        { FontGroup.ChineseJapanese, "日本語: 走って、跳んで、電車をかわそう！ ランキング 100" },
        { FontGroup.ChineseJapanese, "中文: 奔跑、跳跃、翻滚，躲开火车！ 第1名" },
        { FontGroup.Korean, "한국어: 달리고, 점프하고, 기차를 피하세요! 1위 ×3" },
    };

    [Theory]
    [MemberData(nameof(Samples))]
    public void Every_character_of_every_language_is_drawn_from_a_file_that_has_it(FontGroup group, string text)
    {
        // Runes, not chars, are walked, so a character stored as a surrogate pair is looked up as
        // one code point.
        foreach (bool bold in new[] { false, true })
            foreach (var r in text.EnumerateRunes())
            {
                int file = Library.Resolve(group, bold, r.Value);
                Assert.True(file != FontLibrary.Nowhere, $"U+{r.Value:X4} has no font");
                Assert.True(Library.File(file)!.HasGlyph(r.Value), $"U+{r.Value:X4} resolved to {FontFiles.All[file]}, which lacks it");
            }
    }

    /// <summary>
    /// The weight carries over into the fallback: a bold Latin font takes '한' from the bold Korean
    /// file, and a bold Chinese or Japanese one takes '7' from the bold Latin file.
    /// </summary>
    public static TheoryData<FontGroup, bool, int, string> Resolutions => new()
    {
        // A font's own cut first …
        { FontGroup.Latin, false, 'A', FontFiles.Latin },
        { FontGroup.Latin, true, 'A', FontFiles.LatinBold },
        { FontGroup.Korean, true, '가', FontFiles.KoreanBold },
        { FontGroup.Korean, false, '7', FontFiles.Korean },
        // … then the fallbacks: the CJK file has no Latin letters, the Latin one no ideographs.
        { FontGroup.ChineseJapanese, false, 'A', FontFiles.Latin },
        { FontGroup.ChineseJapanese, true, '7', FontFiles.LatinBold },
        { FontGroup.Latin, false, '中', FontFiles.ChineseJapanese },
        { FontGroup.Latin, true, '한', FontFiles.KoreanBold },
        { FontGroup.ChineseJapanese, false, '★', FontFiles.Latin },
    };

    [Theory]
    [MemberData(nameof(Resolutions))]
    public void Characters_go_to_the_fonts_own_file_or_the_first_fallback_that_has_them(FontGroup group, bool bold, int cp, string file)
        => Assert.Equal(file, FontFiles.All[Library.Resolve(group, bold, cp)]);

    [Fact]
    public void Fallback_orders_try_every_file_once_starting_with_the_fonts_own()
    {
        Span<int> order = stackalloc int[FontFiles.All.Length];
        foreach (var group in Enum.GetValues<FontGroup>())
            foreach (bool bold in new[] { false, true })
            {
                FontFiles.FallbackOrder(group, bold, order);
                Assert.Equal(FontFiles.Primary(group, bold), order[0]);
                // The regular cut comes next after a bold one. Where a group's bold and regular
                // primaries are the same file, it is already at index 0, so index 1 is not looked
                // at.
                Assert.Equal(FontFiles.Primary(group, false), order[order[0] == FontFiles.Primary(group, false) ? 0 : 1]);
                // Sorted, the order must equal 0 to n - 1, which rules out both a repeated and a
                // skipped file.
                Assert.Equal(Enumerable.Range(0, FontFiles.All.Length), order.ToArray().OrderBy(i => i));
            }
    }

    [Fact]
    public void A_character_no_file_has_takes_no_room()
    {
        // The string and the number 0x10FFFD below must name the same code point. Putting it
        // between a and b shows that it adds no advance and does not disturb its neighbours.
        const string missing = "\U0010FFFD";
        Assert.Equal(FontLibrary.Nowhere, Library.Resolve(FontGroup.Latin, false, 0x10FFFD));
        Assert.Equal(Measurer.MeasureWidth(null, "ab", 40f, false), Measurer.MeasureWidth(null, "a" + missing + "b", 40f, false), 3);
    }

    public static TheoryData<FontGroup, string, int, float> Wrapping => new()
    {
        { FontGroup.Latin, "Cours, saute et roule près des trains pour battre ton record !", 44, 420f },
        { FontGroup.ChineseJapanese, "走って、跳んで、電車をかわそう！毎日の任務をこなしてダイヤを集めよう。", 40, 380f },
        { FontGroup.Korean, "달리고, 점프하고, 기차를 피하세요! 매일 임무를 완료하고 다이아몬드를 모으세요.", 40, 400f },
    };

    [Theory]
    [MemberData(nameof(Wrapping))]
    public void Wrapped_lines_end_where_the_drawers_pen_ends(FontGroup group, string text, int size, float width)
    {
        World.Reset();
        var font = new Font("test", group);
        // The current measurer is static, so it is saved here and put back in the finally block
        // even when an assertion fails; later tests would otherwise measure with this one.
        var previous = TextMeasurer.Current;
        TextMeasurer.Current = Measurer;
        try
        {
            var canvas = new GameObject("Canvas").AddComponent<Canvas>();
            var go = new GameObject("Label", canvas.transform);
            var rt = go.AddComponent<RectTransform>();
            rt.sizeDelta = new System.Numerics.Vector2(width, 1000f);
            var label = go.AddComponent<Text>();
            label.font = font;
            label.fontSize = size;
            label.text = text;
            var layout = label.GetLayout();
            Assert.True(layout.lines.Count > 1, "the sample should wrap");
            foreach (var line in layout.lines)
            {
                // The pen is summed afresh from single advances, with the weight and size of each
                // run, and must match the layout's line width to two decimals. A layout that
                // rounded differently or added spacing would show up here.
                float pen = 0f;
                foreach (var run in layout.RunsOf(line))
                    foreach (var r in run.text.EnumerateRunes()) pen += Measurer.Advance(group, run.bold, r.Value, run.fontSize);
                Assert.Equal(line.width, pen, 2);
                Assert.True(pen <= width + 0.01f, $"line of {pen} in {width}");
                Assert.Equal(Library.LineHeight(group, size), line.height, 3);
            }
        }
        finally { TextMeasurer.Current = previous; World.Reset(); }
    }
}
