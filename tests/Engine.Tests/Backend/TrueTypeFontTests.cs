/*
 * Tests the TrueType reader against small fonts assembled in memory and against the shipped files.
 * FontBytes.Format4 and Format12 produce character map subtables, and Build wraps them with the
 * other tables into a complete file that TrueTypeFont.Parse can read. Broken input is made by
 * altering a good font, so it relies on the table order that Build uses. The folder lookup in
 * FontBytes also serves the font coverage tests.
 */
using System.Buffers.Binary;
using Tidelark.Engine.Raylib;

namespace Tidelark.Engine.Tests.Backend;

/// <summary>The character map and metrics reader, on fonts built byte by byte here (so every
/// subtable layout is exercised) and on the files the game ships.</summary>
public sealed class TrueTypeFontTests
{
    /// <summary>A format 4 map: a delta segment A..C → 1..3 and an indexed segment x..z → 7, (none), 9.</summary>
    static byte[] Format4Font(int glyphs = 12) => FontBytes.Build(glyphs, new[] { 500, 600, 700 },
        (3, 1, FontBytes.Format4(new[] { ('A', 'C', 1 - 'A', (int[]?)null), ('x', 'z', 0, new[] { 7, 0, 9 }) })));

    /// <summary>
    /// The cases sit on and just outside the segment edges. 'A' gives 65 + (1 - 65) = 1; 'y' lies
    /// inside a segment but its stored id is 0; 0xFFFF falls in the closing segment; 0x1F600 and -5
    /// do not fit a 16-bit map at all.
    /// </summary>
    public static TheoryData<int, int> Format4Cases => new()
    {
        { 'A', 1 }, { 'C', 3 }, { 'D', 0 }, { '@', 0 },
        { 'x', 7 }, { 'y', 0 }, { 'z', 9 }, { '{', 0 },
        { 0xFFFF, 0 }, { 0x1F600, 0 }, { -5, 0 },
    };

    [Theory]
    [MemberData(nameof(Format4Cases))]
    public void Format_4_maps_delta_and_indexed_segments(int codepoint, int glyph)
    {
        var font = TrueTypeFont.Parse(Format4Font(), out var problem);
        Assert.Null(problem);
        Assert.Equal(glyph, font!.GlyphIndex(codepoint));
        Assert.Equal(glyph != 0, font.HasGlyph(codepoint));
    }

    [Fact]
    public void A_full_map_is_preferred_and_reaches_past_the_basic_plane()
    {
        // The BMP map says 'A' is glyph 1; the full map says 4 and also knows an emoji.
        var bytes = FontBytes.Build(30, new[] { 500 },
            (3, 1, FontBytes.Format4(new[] { ('A', 'A', 1 - 'A', (int[]?)null) })),
            (3, 10, FontBytes.Format12(new[] { ('A', 'B', 4), (0x1F600, 0x1F602, 10) })));
        var font = TrueTypeFont.Parse(bytes, out _)!;
        Assert.Equal(4, font.GlyphIndex('A'));
        // 'B' is only in the full map, so 5 (4 plus an offset of 1) cannot come from the other
        // one. 0x1F601 likewise gives 10 + 1, and 0x1F603 is one past the group's end.
        Assert.Equal(5, font.GlyphIndex('B'));
        Assert.Equal(11, font.GlyphIndex(0x1F601));
        Assert.Equal(0, font.GlyphIndex(0x1F603));
    }

    [Fact]
    public void Glyphs_past_the_glyph_count_count_as_missing()
    {
        var font = TrueTypeFont.Parse(Format4Font(glyphs: 8), out _)!;
        // Eight glyphs have the indices 0 to 7, so 7 is the last one accepted.
        Assert.Equal(7, font.GlyphIndex('x'));
        Assert.Equal(0, font.GlyphIndex('z')); // maps to 9, but the font has only 8 glyphs
    }

    [Fact]
    public void Advances_past_the_metric_count_repeat_the_last_one()
    {
        var font = TrueTypeFont.Parse(Format4Font(), out _)!;
        // The font has 12 glyphs but only the advances 500, 600 and 700; glyph 2 holds the last of
        // them and glyph 9 reuses it.
        Assert.Equal(600, font.AdvanceOfGlyph(1));
        Assert.Equal(700, font.AdvanceOfGlyph(2));
        Assert.Equal(700, font.AdvanceOfGlyph(9));
        Assert.Equal(600, font.Advance('A'));
        Assert.Equal(500, font.Advance('D')); // absent: the empty box's advance, glyph 0
        Assert.Equal(1000, font.unitsPerEm);
        Assert.Equal((800, -200), (font.ascender, font.descender));
    }

    [Fact]
    public void A_font_read_from_disk_answers_like_one_parsed_from_memory_and_rereads_its_bytes()
    {
        var bytes = Format4Font();
        // The unique name keeps runs apart. The file is deleted twice, here in the test and again
        // in the finally block, which is fine because File.Delete does not throw for a missing
        // file.
        string path = Path.Combine(Path.GetTempPath(), $"ttf-{Guid.NewGuid():N}.ttf");
        File.WriteAllBytes(path, bytes);
        try
        {
            var fromDisk = TrueTypeFont.Load(path)!;
            var fromMemory = TrueTypeFont.Parse(bytes, out _)!;
            foreach (int c in new[] { 'A', 'C', 'D', 'x', 'y', 'z' })
                Assert.Equal((fromMemory.GlyphIndex(c), fromMemory.Advance(c)), (fromDisk.GlyphIndex(c), fromDisk.Advance(c)));
            Assert.Equal(bytes, fromDisk.ReadData());
            File.Delete(path);
            Assert.Null(fromDisk.ReadData()); // gone since: no bytes, and the rasteriser is not called
            Assert.Equal(7, fromDisk.GlyphIndex('x')); // the character map does not need the file
        }
        finally { File.Delete(path); }
    }

    public static TheoryData<string, byte[]> BadFiles()
    {
        var good = Format4Font();
        // Each altered font is a clone, because good is also sliced below and must stay intact.
        var collection = (byte[])good.Clone();
        "ttcf"u8.CopyTo(collection);
        var noCmap = (byte[])good.Clone();
        "cmaX"u8.CopyTo(noCmap.AsSpan(12 + 4 * 16)); // the cmap record is the fifth
        // The header and five table records take 12 + 5 × 16 = 92 bytes, so the cut at 60 falls
        // inside the table directory, and 6 bytes do not even hold the header.
        return new TheoryData<string, byte[]>
        {
            { "collection", collection },
            { "truncated", good[..60] },
            { "too short", new byte[6] },
            { "no character map", noCmap },
            { "not a font", "PNG and friends"u8.ToArray() },
        };
    }

    [Theory]
    [MemberData(nameof(BadFiles))]
    public void Broken_or_unsupported_files_are_refused_with_a_reason(string what, byte[] bytes)
    {
        var font = TrueTypeFont.Parse(bytes, out var problem);
        Assert.True(font == null, what);
        Assert.False(string.IsNullOrEmpty(problem));
    }

    /// <summary>
    /// The Chinese and Japanese file must lack "Az", which is why that group needs a fallback for
    /// Latin letters. An empty last column checks nothing.
    /// </summary>
    public static TheoryData<string, string, string> ShippedCoverage => new()
    {
        // file, characters it must have, characters it must lack
        { FontFiles.Latin, "AzЖжệẫĐ€", "中あ가" },
        { FontFiles.LatinBold, "AzЖжệẫĐ", "中あ가" },
        { FontFiles.ChineseJapanese, "中文日本語あア、。，", "Az" },
        { FontFiles.Korean, "한국어가힣Az09", "" },
        { FontFiles.KoreanBold, "한국어가힣Az09", "" },
    };

    [Theory]
    [MemberData(nameof(ShippedCoverage))]
    public void The_shipped_files_cover_their_scripts(string file, string has, string lacks)
    {
        var font = TrueTypeFont.Load(Path.Combine(FontBytes.ShippedFolder, file));
        Assert.NotNull(font);
        foreach (var r in has.EnumerateRunes()) Assert.True(font!.HasGlyph(r.Value), $"{file} should have U+{r.Value:X4}");
        foreach (var r in lacks.EnumerateRunes()) Assert.False(font!.HasGlyph(r.Value), $"{file} should lack U+{r.Value:X4}");
    }
}

/// <summary>Minimal TrueType files in memory: just the tables the reader needs.</summary>
static class FontBytes
{
    /// <summary>
    /// Climbs from the test binaries' folder to the first ancestor whose assets/fonts holds the
    /// Latin file; a folder without that file is passed over. FontCoverageTests reads this in a
    /// static initialiser, so a throw surfaces there as a TypeInitializationException.
    /// </summary>
    public static string ShippedFolder
    {
        get
        {
            for (var dir = new DirectoryInfo(AppContext.BaseDirectory); dir != null; dir = dir.Parent)
            {
                var candidate = Path.Combine(dir.FullName, "assets", "fonts");
                if (File.Exists(Path.Combine(candidate, FontFiles.Latin))) return candidate;
            }
            throw new DirectoryNotFoundException("assets/fonts not found above the test folder");
        }
    }

    /// <summary>
    /// Builds a format 4 subtable. Segments are written as given, so callers must pass them in
    /// ascending order without overlap. The closing 0xFFFF segment is appended here; its delta of 1
    /// wraps 0xFFFF to glyph 0.
    /// </summary>
    public static byte[] Format4((char start, char end, int delta, int[]? glyphs)[] segments)
    {
        var segs = segments.Select(s => ((int)s.start, (int)s.end, s.delta, s.glyphs)).Append((0xFFFF, 0xFFFF, 1, null)).ToArray();
        int n = segs.Length;
        int glyphWords = segs.Sum(s => s.glyphs?.Length ?? 0);
        var b = new byte[16 + n * 8 + glyphWords * 2];
        W16(b, 0, 4);
        W16(b, 2, b.Length);
        W16(b, 6, n * 2);
        // Four parallel arrays of n words follow the 14-byte header, with a padding word after the
        // end codes, and then the glyph ids. For Format4Font, n is 3, which puts them at 14, 22,
        // 28, 34 and 40, and the whole table takes 46 bytes.
        int endAt = 14, startAt = endAt + n * 2 + 2, deltaAt = startAt + n * 2, rangeAt = deltaAt + n * 2, idsAt = rangeAt + n * 2;
        // Runs on across segments, since they share one id array. In Format4Font the x..z slot is
        // at 36 and its ids start at 40, so the stored offset is 4.
        int nextId = 0;
        for (int i = 0; i < n; i++)
        {
            var (start, end, delta, glyphs) = segs[i];
            W16(b, endAt + i * 2, end);
            W16(b, startAt + i * 2, start);
            // Deltas work modulo 65536: 1 - 'A' is -64, stored as 65472, and 65 + 65472 wraps to
            // 1.
            W16(b, deltaAt + i * 2, delta & 0xFFFF);
            // The range offset stays zero, which tells a reader to use the delta alone.
            if (glyphs == null) continue;
            // The offset counts in bytes from the slot it is stored in to the segment's first id.
            W16(b, rangeAt + i * 2, idsAt + nextId * 2 - (rangeAt + i * 2));
            foreach (int g in glyphs) W16(b, idsAt + nextId++ * 2, g);
        }
        return b;
    }

    /// <summary>
    /// Builds a format 12 subtable: a 16-byte header, then 12 bytes per group. The glyph given
    /// belongs to the first code point and rises by one with each further one, so groups must be
    /// ascending as well.
    /// </summary>
    public static byte[] Format12((int start, int end, int glyph)[] groups)
    {
        var b = new byte[16 + groups.Length * 12];
        W16(b, 0, 12);
        W32(b, 4, b.Length);
        W32(b, 12, groups.Length);
        for (int i = 0; i < groups.Length; i++)
        {
            W32(b, 16 + i * 12, groups[i].start);
            W32(b, 20 + i * 12, groups[i].end);
            W32(b, 24 + i * 12, groups[i].glyph);
        }
        return b;
    }

    /// <summary>head, hhea (ascender 800, descender -200), maxp, hmtx and a cmap of the given subtables.</summary>
    public static byte[] Build(int glyphCount, int[] advances, params (int platform, int encoding, byte[] table)[] maps)
    {
        var head = new byte[54]; W16(head, 18, 1000);
        // The last field is the number of full metrics in hmtx. It must equal the advances written
        // below, or the reader would take widths from the wrong place.
        var hhea = new byte[36]; W16(hhea, 4, 800); W16(hhea, 6, -200 & 0xFFFF); W16(hhea, 34, advances.Length);
        var maxp = new byte[6]; W32(maxp, 0, 0x5000); W16(maxp, 4, glyphCount);
        // An entry is four bytes, the advance and then a side bearing, which stays zero.
        var hmtx = new byte[advances.Length * 4];
        for (int i = 0; i < advances.Length; i++) W16(hmtx, i * 4, advances[i]);
        var cmapHeader = new byte[4 + maps.Length * 8];
        W16(cmapHeader, 2, maps.Length);
        // Subtable offsets count from the start of cmap, not of the file. With two maps the header
        // is 4 + 2 × 8 = 20 bytes, so the first subtable is at 20.
        int at = cmapHeader.Length;
        for (int i = 0; i < maps.Length; i++)
        {
            W16(cmapHeader, 4 + i * 8, maps[i].platform);
            W16(cmapHeader, 6 + i * 8, maps[i].encoding);
            W32(cmapHeader, 8 + i * 8, at);
            at += maps[i].table.Length;
        }
        var cmap = cmapHeader.Concat(maps.SelectMany(m => m.table)).ToArray();
        // cmap must stay fifth: BadFiles overwrites its tag at byte 12 + 4 × 16.
        var tables = new (string tag, byte[] data)[] { ("head", head), ("hhea", hhea), ("maxp", maxp), ("hmtx", hmtx), ("cmap", cmap) };
        int offset = 12 + tables.Length * 16;
        var file = new List<byte>(new byte[offset]);
        var bytes = new byte[offset];
        W32(bytes, 0, 0x00010000);
        W16(bytes, 4, tables.Length);
        for (int i = 0; i < tables.Length; i++)
        {
            System.Text.Encoding.ASCII.GetBytes(tables[i].tag).CopyTo(bytes, 12 + i * 16);
            // A record holds tag, checksum, offset and length, four bytes each. The checksum stays
            // zero, and the offset counts from the start of the file, so the first table is at 92
            // and the next at 92 + 54 = 146.
            W32(bytes, 12 + i * 16 + 8, offset);
            W32(bytes, 12 + i * 16 + 12, tables[i].data.Length);
            offset += tables[i].data.Length;
        }
        return bytes.Concat(tables.SelectMany(t => t.data)).ToArray();
    }

    /// <summary>
    /// TrueType numbers are big-endian. The cast keeps the low 16 bits, so a negative value ends up
    /// in two's complement.
    /// </summary>
    static void W16(byte[] b, int at, int v) => BinaryPrimitives.WriteUInt16BigEndian(b.AsSpan(at), (ushort)v);
    static void W32(byte[] b, int at, int v) => BinaryPrimitives.WriteInt32BigEndian(b.AsSpan(at), v);
}
