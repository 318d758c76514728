using System.Buffers.Binary;

namespace Tidelark.Engine.Raylib;

/// <summary>
/// The few tables of a TrueType file we read ourselves: the character map (which codepoints the
/// font really has: raylib quietly draws the font's empty box for the rest), the horizontal
/// metrics (exact advances, so the layout measures what is drawn) and the vertical metrics.
/// No rasterising here; the atlas builder asks raylib for the bitmaps.
/// </summary>
public sealed class TrueTypeFont
{
    // Character map segments, sorted by start: codepoints start..end map to glyphs.
    // Format 4 segments carry a delta and, when rangeOffset is not 0, an indirection into the table.
    readonly int[] segStart, segEnd, segDelta, segRangeAt;
    readonly bool indexedByGroup; // format 12: glyph = segDelta + (c - start)
    // The tail of a format 4 map (range offsets and glyph ids) that the indirection reads, and
    // where it started in the file: segRangeAt keeps file positions.
    readonly byte[] cmapTail;
    readonly int cmapTailAt;
    // Advance widths by glyph, copied out of hmtx so the file's bytes need not stay in memory.
    readonly ushort[] advances;
    readonly int glyphCount;
    // The whole file stays in memory only when it was handed over as bytes; a file read from disk
    // is read again whenever the rasteriser needs it (a CJK file is several megabytes).
    byte[]? data;
    readonly string? path;

    TrueTypeFont(byte[] data, int unitsPerEm, int ascender, int descender, int lineGap,
        int hmtxAt, int metricCount, int glyphCount, int[] start, int[] end, int[] delta, int[] rangeAt, bool byGroup,
        int tailAt, int tailEnd)
    {
        this.data = data;
        this.unitsPerEm = unitsPerEm; this.ascender = ascender; this.descender = descender; this.lineGap = lineGap;
        this.glyphCount = glyphCount;
        advances = new ushort[metricCount];
        for (int i = 0; i < metricCount; i++) advances[i] = (ushort)U16(data, hmtxAt + i * 4);
        segStart = start; segEnd = end; segDelta = delta; segRangeAt = rangeAt; indexedByGroup = byGroup;
        tailEnd = Math.Min(tailEnd, data.Length);
        cmapTailAt = tailAt;
        cmapTail = tailEnd > tailAt ? data.AsSpan(tailAt, tailEnd - tailAt).ToArray() : Array.Empty<byte>();
    }

    TrueTypeFont(TrueTypeFont parsed, string path) : this(parsed.data!, parsed.unitsPerEm, parsed.ascender, parsed.descender, parsed.lineGap,
        0, 0, parsed.glyphCount, parsed.segStart, parsed.segEnd, parsed.segDelta, parsed.segRangeAt, parsed.indexedByGroup, 0, 0)
    {
        advances = parsed.advances;
        cmapTail = parsed.cmapTail; cmapTailAt = parsed.cmapTailAt;
        this.path = path;
        data = null;
    }

    public int unitsPerEm { get; }
    /// <summary>hhea ascender (font units, positive up).</summary>
    public int ascender { get; }
    /// <summary>hhea descender (font units, negative below the baseline).</summary>
    public int descender { get; }
    public int lineGap { get; }
    public int numGlyphs => glyphCount;

    /// <summary>The file's bytes for the rasteriser: read again from disk for a font loaded from a
    /// file (null, logged, when that fails), the bytes given for a font parsed from memory.</summary>
    public byte[]? ReadData()
    {
        if (data != null || path == null) return data;
        try { return File.ReadAllBytes(path); }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException or ArgumentException or NotSupportedException)
        {
            Log.Error($"font file {path} could not be read again: {e.Message}");
            return null;
        }
    }

    /// <summary>Reads a file; null (with a log line) when it is missing or not a plain TrueType font.</summary>
    public static TrueTypeFont? Load(string path)
    {
        byte[] bytes;
        try { bytes = File.ReadAllBytes(path); }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException or ArgumentException or NotSupportedException)
        {
            Log.Error($"font file {path} could not be read: {e.Message}");
            return null;
        }
        var font = Parse(bytes, out string? problem);
        if (font == null) { Log.Error($"font file {path}: {problem}"); return null; }
        return new TrueTypeFont(font, path);
    }

    /// <summary>Parses the bytes of a TrueType file. Collections (.ttc) are refused: the rasteriser
    /// we use cannot pick a face out of one.</summary>
    public static TrueTypeFont? Parse(byte[] bytes, out string? problem)
    {
        problem = null;
        try { return ParseOrThrow(bytes, ref problem); }
        catch (Exception e) when (e is ArgumentOutOfRangeException or IndexOutOfRangeException or OverflowException)
        {
            problem = "truncated or damaged font tables";
            return null;
        }
    }

    static TrueTypeFont? ParseOrThrow(byte[] b, ref string? problem)
    {
        if (b.Length < 12) { problem = "too short to be a font"; return null; }
        uint tag = U32(b, 0);
        if (tag == 0x74746366) { problem = "a font collection (.ttc), which does not load: ship one .ttf per face"; return null; }
        if (tag != 0x00010000 && tag != 0x74727565) { problem = "not a TrueType outline font"; return null; }
        int tables = U16(b, 4);
        int head = -1, hhea = -1, hmtx = -1, maxp = -1, cmap = -1;
        for (int i = 0; i < tables; i++)
        {
            int rec = 12 + i * 16;
            uint t = U32(b, rec);
            int offset = checked((int)U32(b, rec + 8));
            switch (t)
            {
                case 0x68656164: head = offset; break; // head
                case 0x68686561: hhea = offset; break; // hhea
                case 0x686D7478: hmtx = offset; break; // hmtx
                case 0x6D617870: maxp = offset; break; // maxp
                case 0x636D6170: cmap = offset; break; // cmap
            }
        }
        if (head < 0 || hhea < 0 || hmtx < 0 || maxp < 0 || cmap < 0) { problem = "a required table (head, hhea, hmtx, maxp, cmap) is missing"; return null; }
        int upem = U16(b, head + 18);
        if (upem <= 0) { problem = "unitsPerEm is 0"; return null; }
        int asc = S16(b, hhea + 4), desc = S16(b, hhea + 6), gap = S16(b, hhea + 8);
        int metrics = U16(b, hhea + 34);
        int glyphs = U16(b, maxp + 4);
        if (metrics == 0 || hmtx + metrics * 4 > b.Length) { problem = "horizontal metrics are missing or cut short"; return null; }
        if (!ReadCmap(b, cmap, out var start, out var end, out var delta, out var rangeAt, out bool byGroup, out int tailAt, out int tailEnd))
        {
            problem = "no Unicode character map (format 4 or 12)";
            return null;
        }
        return new TrueTypeFont(b, upem, asc, desc, gap, hmtx, metrics, glyphs, start, end, delta, rangeAt, byGroup, tailAt, tailEnd);
    }

    /// <summary>Picks the fullest Unicode subtable: a format 12 map covers codepoints past the BMP.</summary>
    static bool ReadCmap(byte[] b, int cmap, out int[] start, out int[] end, out int[] delta, out int[] rangeAt, out bool byGroup, out int tailAt, out int tailEnd)
    {
        tailAt = tailEnd = 0;
        int count = U16(b, cmap + 2);
        int best12 = -1, best4 = -1, score4 = -1;
        for (int i = 0; i < count; i++)
        {
            int rec = cmap + 4 + i * 8;
            int platform = U16(b, rec), encoding = U16(b, rec + 2);
            int at = cmap + checked((int)U32(b, rec + 4));
            bool unicode = platform == 0 || (platform == 3 && (encoding == 1 || encoding == 10));
            if (!unicode || at + 2 > b.Length) continue;
            int format = U16(b, at);
            if (format == 12 && best12 < 0) best12 = at;
            else if (format == 4)
            {
                int s = platform == 3 ? 2 : 1; // the Windows map is the one every rasteriser reads first
                if (s > score4) { score4 = s; best4 = at; }
            }
        }
        if (best12 >= 0) { Format12(b, best12, out start, out end, out delta); rangeAt = Array.Empty<int>(); byGroup = true; return true; }
        if (best4 >= 0)
        {
            Format4(b, best4, out start, out end, out delta, out rangeAt, out tailAt);
            tailEnd = best4 + U16(b, best4 + 2);
            byGroup = false;
            return true;
        }
        start = end = delta = rangeAt = Array.Empty<int>();
        byGroup = false;
        return false;
    }

    static void Format12(byte[] b, int at, out int[] start, out int[] end, out int[] glyph)
    {
        int groups = checked((int)U32(b, at + 12));
        start = new int[groups]; end = new int[groups]; glyph = new int[groups];
        for (int i = 0; i < groups; i++)
        {
            int g = at + 16 + i * 12;
            start[i] = checked((int)U32(b, g));
            end[i] = checked((int)U32(b, g + 4));
            glyph[i] = checked((int)U32(b, g + 8));
        }
    }

    static void Format4(byte[] b, int at, out int[] start, out int[] end, out int[] delta, out int[] rangeAt, out int rangeAtBase)
    {
        int segs = U16(b, at + 6) / 2;
        int endAt = at + 14, startAt = endAt + segs * 2 + 2, deltaAt = startAt + segs * 2;
        rangeAtBase = deltaAt + segs * 2;
        start = new int[segs]; end = new int[segs]; delta = new int[segs]; rangeAt = new int[segs];
        for (int i = 0; i < segs; i++)
        {
            end[i] = U16(b, endAt + i * 2);
            start[i] = U16(b, startAt + i * 2);
            delta[i] = S16(b, deltaAt + i * 2);
            int ro = U16(b, rangeAtBase + i * 2);
            // The offset counts from where it is stored; keep the absolute position of that spot.
            rangeAt[i] = ro == 0 ? 0 : rangeAtBase + i * 2 + ro;
        }
    }

    /// <summary>The glyph a codepoint maps to; 0 (the font's "missing" box) when the font lacks it.</summary>
    public int GlyphIndex(int codepoint)
    {
        if (codepoint < 0) return 0;
        int lo = 0, hi = segEnd.Length - 1;
        while (lo <= hi)
        {
            int mid = (lo + hi) >> 1;
            if (segEnd[mid] < codepoint) lo = mid + 1;
            else if (segStart[mid] > codepoint) hi = mid - 1;
            else return Resolve(mid, codepoint);
        }
        return 0;
    }

    int Resolve(int seg, int c)
    {
        int g;
        if (indexedByGroup) g = segDelta[seg] + (c - segStart[seg]);
        else if (segRangeAt[seg] == 0) g = (c + segDelta[seg]) & 0xFFFF;
        else
        {
            int at = segRangeAt[seg] + 2 * (c - segStart[seg]) - cmapTailAt;
            if (at < 0 || at + 2 > cmapTail.Length) return 0;
            g = U16(cmapTail, at);
            if (g != 0) g = (g + segDelta[seg]) & 0xFFFF;
        }
        return g > 0 && g < glyphCount ? g : 0;
    }

    public bool HasGlyph(int codepoint) => GlyphIndex(codepoint) != 0;

    /// <summary>Advance width of a glyph in font units.</summary>
    public int AdvanceOfGlyph(int glyph)
    {
        if (glyph < 0) return 0;
        int i = glyph < advances.Length ? glyph : advances.Length - 1; // monospaced tail shares the last advance
        return advances[i];
    }

    /// <summary>Advance width of a codepoint in font units (the missing box's when absent).</summary>
    public int Advance(int codepoint) => AdvanceOfGlyph(GlyphIndex(codepoint));

    /// <summary>Scale from font units to pixels that the rasteriser applies for a given "pixel height":
    /// it measures a size from the ascender to the descender, not by the em.</summary>
    public float RasterScale(int pixelHeight) => pixelHeight / (float)(ascender - descender);

    static int U16(byte[] b, int at) => BinaryPrimitives.ReadUInt16BigEndian(b.AsSpan(at, 2));
    static int S16(byte[] b, int at) => BinaryPrimitives.ReadInt16BigEndian(b.AsSpan(at, 2));
    static uint U32(byte[] b, int at) => BinaryPrimitives.ReadUInt32BigEndian(b.AsSpan(at, 4));
}
