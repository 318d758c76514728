using Raylib_cs;
using RL = Raylib_cs.Raylib;
using RImage = Raylib_cs.Image;
using RTexture = Raylib_cs.Texture2D;

namespace Tidelark.Engine.Raylib;

/// <summary>
/// The glyph atlas of one font file at one raster size: exactly the registered codepoints the
/// file really has, rasterised once, packed with gaps onto as many pages as they need.
/// Each file has two of these, a large size and a half size, and drawers pick the one closest
/// above the size on screen: bilinear filtering then never shrinks a glyph much, which keeps
/// small text crisp without mipmaps (which the software rasteriser samples at several times
/// the cost). Codepoints registered (or met while drawing) later go onto a new page at the next
/// <see cref="BuildPending"/>; pages already on the GPU never move.
/// </summary>
sealed unsafe class FaceAtlas
{
    /// <summary>Texels between glyphs, so filtering never picks up a neighbour.</summary>
    const int Gap = 6;
    const int MaxPage = 2048;

    readonly TrueTypeFont font;
    readonly string fileName;
    readonly Dictionary<int, GlyphEntry> glyphs = new();
    readonly HashSet<int> pending = new();
    readonly List<RTexture> pages = new();
    readonly int rasterHeight;
    readonly float emPerPixel;
    readonly int truncatedAscent;

    public FaceAtlas(TrueTypeFont font, string fileName, int emPixels)
    {
        this.font = font;
        this.fileName = fileName;
        EmPixels = emPixels;
        // The rasteriser sizes by ascender-to-descender height; pick the one that gives emPixels per em.
        rasterHeight = (int)MathF.Round(emPixels * (font.ascender - font.descender) / (float)font.unitsPerEm);
        float scale = font.RasterScale(rasterHeight);
        emPerPixel = 1f / (scale * font.unitsPerEm);
        // raylib shifts each glyph down by the ascender, truncated to whole pixels; undo exactly that.
        truncatedAscent = (int)(font.ascender * scale);
    }

    public string FileName => fileName;
    /// <summary>Pixels per em the glyphs are rasterised at.</summary>
    public int EmPixels { get; }
    public int GlyphCount => glyphs.Count;
    public int PageCount => pages.Count;
    public bool HasPending => pending.Count > 0;

    /// <summary>GL texture of a page (0 when out of range).</summary>
    public uint PageTexture(int page) => (uint)page < (uint)pages.Count ? pages[page].Id : 0u;

    /// <summary>Where the solid block of a page sits, in texture coordinates (its middle).</summary>
    public float SolidUv(int page) => (uint)page < (uint)pages.Count ? AtlasPlanner.SolidBlock * 0.5f / pages[page].Width : 0f;

    public bool TryGet(int codepoint, out GlyphEntry glyph) => glyphs.TryGetValue(codepoint, out glyph);

    public bool Knows(int codepoint) => glyphs.ContainsKey(codepoint) || pending.Contains(codepoint);

    /// <summary>Queues a codepoint the file has; returns false for one it lacks.</summary>
    public bool Add(int codepoint)
    {
        if (!font.HasGlyph(codepoint)) return false;
        if (!glyphs.ContainsKey(codepoint)) pending.Add(codepoint);
        return true;
    }

    /// <summary>Rasterises and uploads whatever was queued since the last build. Needs the GL context.</summary>
    public void BuildPending()
    {
        if (pending.Count == 0) return;
        var codepoints = new int[pending.Count];
        pending.CopyTo(codepoints);
        pending.Clear();
        Array.Sort(codepoints);
        var bytes = font.ReadData();
        if (bytes == null) return; // logged by the font
        GlyphInfo* info;
        fixed (byte* data = bytes)
        fixed (int* cps = codepoints)
            info = RL.LoadFontData(data, bytes.Length, rasterHeight, cps, codepoints.Length, FontType.Default);
        if (info == null)
        {
            Log.Error($"{fileName}: the rasteriser returned nothing for {codepoints.Length} glyphs");
            return;
        }
        try { Pack(codepoints, info); }
        finally { RL.UnloadFontData(info, codepoints.Length); }
    }

    void Pack(int[] codepoints, GlyphInfo* info)
    {
        int n = codepoints.Length;
        var widths = new int[n];
        var heights = new int[n];
        var inked = new bool[n];
        int inkCount = 0;
        for (int i = 0; i < n; i++)
        {
            var img = info[i].Image;
            inked[i] = img.Data != null && img.Width > 0 && img.Height > 0 && HasInk((byte*)img.Data, img.Width * img.Height);
            if (inked[i]) { widths[i] = img.Width; heights[i] = img.Height; inkCount++; }
        }
        // Only glyphs with ink take room (a file without any, like the CJK one for ASCII, gets no page).
        var inkW = new int[inkCount];
        var inkH = new int[inkCount];
        var inkIndex = new int[n];
        for (int i = 0, k = 0; i < n; i++)
        {
            inkIndex[i] = inked[i] ? k : -1;
            if (inked[i]) { inkW[k] = widths[i]; inkH[k] = heights[i]; k++; }
        }
        var slots = new AtlasSlot[inkCount];
        var sizes = AtlasPlanner.Plan(inkW, inkH, Gap, MaxPage, slots);
        int firstPage = pages.Count;
        var buffers = new byte[sizes.Count][];
        for (int p = 0; p < sizes.Count; p++) buffers[p] = NewPage(sizes[p]);

        int dropped = 0;
        for (int i = 0; i < n; i++)
        {
            ref var g = ref info[i];
            if (!inked[i])
            {
                glyphs[codepoints[i]] = new GlyphEntry(-1, 0, 0, 0, 0, 0, 0, 0, 0);
                continue;
            }
            var slot = slots[inkIndex[i]];
            if (slot.page < 0) { dropped++; continue; }
            int side = sizes[slot.page];
            Blit(buffers[slot.page], side, slot.x, slot.y, (byte*)g.Image.Data, g.Image.Width, g.Image.Height);
            float inv = 1f / side;
            glyphs[codepoints[i]] = new GlyphEntry(firstPage + slot.page,
                slot.x * inv, slot.y * inv, (slot.x + g.Image.Width) * inv, (slot.y + g.Image.Height) * inv,
                g.OffsetX * emPerPixel, (g.OffsetY - truncatedAscent) * emPerPixel,
                g.Image.Width * emPerPixel, g.Image.Height * emPerPixel);
        }
        for (int p = 0; p < sizes.Count; p++)
        {
            var tex = Upload(buffers[p], sizes[p]);
            pages.Add(tex);
            FontAtlasSet.NotePage(tex.Id, AtlasPlanner.SolidBlock * 0.5f / sizes[p]);
        }
        if (dropped > 0) Log.Error($"{fileName}: {dropped} glyphs larger than an atlas page were left out");
        if (sizes.Count > 0) Log.Info($"font atlas {fileName} at {EmPixels} px: {inkCount} glyphs on {sizes.Count} new page(s) ({SizesText(sizes)}), {glyphs.Count} known");
    }

    static bool HasInk(byte* data, int count)
    {
        for (int i = 0; i < count; i++) if (data[i] != 0) return true;
        return false;
    }

    /// <summary>White everywhere (so bilinear filtering never darkens edges), clear except the solid block.</summary>
    static byte[] NewPage(int side)
    {
        var buf = new byte[side * side * 2];
        for (int i = 0; i < buf.Length; i += 2) buf[i] = 255;
        for (int y = 0; y < AtlasPlanner.SolidBlock; y++)
            for (int x = 0; x < AtlasPlanner.SolidBlock; x++) buf[(y * side + x) * 2 + 1] = 255;
        return buf;
    }

    static void Blit(byte[] page, int side, int x0, int y0, byte* src, int w, int h)
    {
        for (int y = 0; y < h; y++)
        {
            int row = ((y0 + y) * side + x0) * 2 + 1;
            for (int x = 0; x < w; x++) page[row + x * 2] = src[y * w + x];
        }
    }

    static RTexture Upload(byte[] pixels, int side)
    {
        RTexture tex;
        fixed (byte* p = pixels)
        {
            var image = new RImage { Data = p, Width = side, Height = side, Mipmaps = 1, Format = PixelFormat.UncompressedGrayAlpha };
            tex = RL.LoadTextureFromImage(image);
        }
        RL.SetTextureFilter(tex, TextureFilter.Bilinear);
        RL.SetTextureWrap(tex, TextureWrap.Clamp);
        return tex;
    }

    static string SizesText(List<int> sizes)
    {
        var sb = new System.Text.StringBuilder();
        for (int i = 0; i < sizes.Count; i++) { if (i > 0) sb.Append(", "); sb.Append(sizes[i]).Append('²'); }
        return sb.ToString();
    }

    public void Unload()
    {
        for (int i = 0; i < pages.Count; i++) RL.UnloadTexture(pages[i]);
        pages.Clear();
        // Everything known goes back to the queue, so a reopened window gets it all again.
        foreach (var cp in glyphs.Keys) pending.Add(cp);
        glyphs.Clear();
    }
}
