namespace Tidelark.Engine.Raylib;

/// <summary>Where one glyph bitmap goes: which atlas page, and its top-left texel there.</summary>
public readonly record struct AtlasSlot(int page, int x, int y);

/// <summary>
/// Lays glyph bitmaps out on square atlas pages with a gap around each (so mipmaps of one
/// glyph never bleed into the next). Each page starts with a small solid block the UI uses for
/// flat colour, so shapes and text share a texture and a draw call. A page is sized from the
/// glyphs' area with room to spare; what does not fit the largest page size goes on the next
/// page, so a language with thousands of glyphs simply gets several pages.
/// </summary>
public static class AtlasPlanner
{
    /// <summary>Side of the solid block at (0, 0) of every page, gap included.</summary>
    public const int SolidBlock = 16;

    /// <summary>Plans pages for glyphs of the given sizes. Returns the side of each page; slots[i]
    /// is where glyph i goes (every glyph gets one unless it is larger than a whole page, which is
    /// reported with page -1).</summary>
    public static List<int> Plan(ReadOnlySpan<int> widths, ReadOnlySpan<int> heights, int gap, int maxPage, AtlasSlot[] slots)
    {
        int n = widths.Length;
        var pages = new List<int>();
        var order = new int[n];
        for (int i = 0; i < n; i++) order[i] = i;
        // Tallest first: shelves fill evenly and little height is wasted.
        var h = heights.ToArray();
        var w = widths.ToArray();
        Array.Sort(order, (a, b) => h[b] != h[a] ? h[b].CompareTo(h[a]) : w[b].CompareTo(w[a]));
        for (int i = 0; i < n; i++) slots[i] = new AtlasSlot(-1, 0, 0);

        int next = 0;
        while (next < n)
        {
            // Skip what can never fit any page.
            if (w[order[next]] + gap > maxPage || h[order[next]] + gap > maxPage - SolidBlock) { next++; continue; }
            long area = (long)SolidBlock * SolidBlock;
            for (int k = next; k < n; k++) area += (long)(w[order[k]] + gap) * (h[order[k]] + gap);
            int side = 64;
            while (side < maxPage && (long)side * side < area * 5 / 4) side *= 2;
            int placed;
            while (true)
            {
                placed = Fill(w, h, order, next, gap, side, pages.Count, slots);
                bool all = next + placed == n;
                if (all || side >= maxPage) break;
                side *= 2;
            }
            if (placed == 0) break; // cannot happen once oversized glyphs are skipped; guards the loop
            pages.Add(side);
            next += placed;
        }
        return pages;
    }

    /// <summary>Shelf-packs glyphs order[from..] onto one page until one does not fit; returns how many fit.</summary>
    static int Fill(int[] w, int[] h, int[] order, int from, int gap, int side, int page, AtlasSlot[] slots)
    {
        // The solid block opens the first shelf.
        int shelfY = 0, shelfH = SolidBlock, x = SolidBlock;
        int count = 0;
        for (int k = from; k < order.Length; k++)
        {
            int i = order[k];
            int gw = w[i] + gap, gh = h[i] + gap;
            if (x + gw > side)
            {
                shelfY += shelfH;
                shelfH = 0;
                x = 0;
            }
            if (gw > side || shelfY + Math.Max(shelfH, gh) > side) break;
            slots[i] = new AtlasSlot(page, x + gap / 2, shelfY + gap / 2);
            x += gw;
            shelfH = Math.Max(shelfH, gh);
            count++;
        }
        // A failed try at this size must not leave slots behind for the caller to trust.
        if (from + count < order.Length)
            for (int k = from + count; k < order.Length; k++) slots[order[k]] = new AtlasSlot(-1, 0, 0);
        return count;
    }
}
