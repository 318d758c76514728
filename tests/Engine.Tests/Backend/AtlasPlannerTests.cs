/*
 * Checks how glyph boxes are packed onto square atlas pages. AtlasPlanner.Plan takes parallel
 * width and height arrays, a gap and the largest page side; it fills one slot per glyph and
 * returns the side of each page. The tests cover overlap, page use, glyphs too large for a page
 * and spilling onto further pages.
 */
using Tidelark.Engine.Raylib;

namespace Tidelark.Engine.Tests.Backend;

public sealed class AtlasPlannerTests
{
    public static TheoryData<string, int, int, int, int, int, int> Sets => new()
    {
        // name, glyph count, min/max width, min/max height, largest page
        { "ASCII", 95, 4, 48, 10, 64, 2048 },
        { "Korean menu", 900, 40, 64, 40, 66, 2048 },
        { "CJK tables", 3200, 50, 66, 50, 68, 2048 },
        { "small pages", 400, 8, 60, 8, 60, 256 },
        { "one tall glyph per shelf", 30, 200, 240, 200, 240, 512 },
    };

    [Theory]
    [MemberData(nameof(Sets))]
    public void Every_glyph_gets_its_own_room_on_a_page(string name, int count, int minW, int maxW, int minH, int maxH, int maxPage)
    {
        const int gap = 12;
        // Seeding with the glyph count gives a case the same sizes on each run, so a failure can
        // be repeated.
        var rng = new System.Random(count);
        var w = new int[count];
        var h = new int[count];
        for (int i = 0; i < count; i++) { w[i] = rng.Next(minW, maxW + 1); h[i] = rng.Next(minH, maxH + 1); }
        var slots = new AtlasSlot[count];
        var pages = AtlasPlanner.Plan(w, h, gap, maxPage, slots);

        Assert.All(pages, side => Assert.InRange(side, 64, maxPage));
        var byPage = new List<(int x0, int y0, int x1, int y1)>[pages.Count];
        // The solid block in the page's corner is entered as the first box, so a glyph placed over
        // it fails like any other overlap.
        for (int p = 0; p < pages.Count; p++) byPage[p] = new() { (0, 0, AtlasPlanner.SolidBlock, AtlasPlanner.SolidBlock) };
        for (int i = 0; i < count; i++)
        {
            var s = slots[i];
            Assert.True(s.page >= 0 && s.page < pages.Count, $"{name}: glyph {i} has no page");
            // Inside the page with at least half the gap to its edge.
            Assert.InRange(s.x, gap / 2, pages[s.page] - w[i] - gap / 2);
            Assert.InRange(s.y, gap / 2, pages[s.page] - h[i] - gap / 2);
            // Grown by half the gap each way, no two boxes (nor the solid block) overlap.
            var box = (s.x - gap / 2, s.y - gap / 2, s.x + w[i] + gap / 2, s.y + h[i] + gap / 2);
            // The comparisons are strict, so grown boxes may touch: two glyphs then still lie 12
            // pixels apart, 6 from each.
            foreach (var o in byPage[s.page])
                Assert.False(box.Item1 < o.x1 && o.x0 < box.Item3 && box.Item2 < o.y1 && o.y0 < box.Item4, $"{name}: glyph {i} overlaps");
            byPage[s.page].Add(box);
        }
        // Room to spare, but not wasteful: pages are at most about half empty, except the last.
        long used = 0;
        for (int i = 0; i < count; i++) if (slots[i].page < pages.Count - 1) used += (long)(w[i] + gap) * (h[i] + gap);
        long area = 0;
        for (int p = 0; p < pages.Count - 1; p++) area += (long)pages[p] * pages[p];
        // With a single page both sums are zero and nothing is checked, since the last page may be
        // nearly empty.
        if (area > 0) Assert.True(used * 2 > area, $"{name}: full pages only {used * 100 / area}% used");
    }

    [Fact]
    public void A_glyph_larger_than_a_page_is_left_out_and_the_rest_still_fit()
    {
        var w = new[] { 30, 600, 40 };
        var h = new[] { 30, 40, 600 };
        var slots = new AtlasSlot[3];
        var pages = AtlasPlanner.Plan(w, h, 12, 512, slots);
        Assert.Single(pages);
        Assert.Equal(0, slots[0].page);
        // Width 600 or height 600 alone exceeds the 512 page. Such a glyph gets page -1, which
        // callers must test before using the slot, and it opens no page.
        Assert.Equal(-1, slots[1].page);
        Assert.Equal(-1, slots[2].page);
    }

    [Fact]
    public void Thousands_of_glyphs_spill_onto_more_pages_of_the_largest_size()
    {
        // With its gap a glyph takes 76 × 78 = 5928 pixels, so 4000 need about 23.7 million, more
        // than five pages of 2048 × 2048. Asking for four leaves slack.
        int n = 4000;
        var w = Enumerable.Repeat(64, n).ToArray();
        var h = Enumerable.Repeat(66, n).ToArray();
        var slots = new AtlasSlot[n];
        var pages = AtlasPlanner.Plan(w, h, 12, 2048, slots);
        Assert.True(pages.Count >= 4, $"{pages.Count} pages");
        Assert.All(pages.Take(pages.Count - 1), side => Assert.Equal(2048, side));
    }
}
