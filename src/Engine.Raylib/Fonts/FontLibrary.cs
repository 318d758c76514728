namespace Tidelark.Engine.Raylib;

/// <summary>
/// The shipped font files as metrics: which file draws a character (the font's own, else the
/// first fallback that has it), its advance and the line metrics. Needs no window, so the
/// measurer works before the window opens and in tests. Files load on first use.
/// </summary>
public sealed class FontLibrary
{
    /// <summary>Result of <see cref="Resolve"/> when no file has the character: skip it.</summary>
    public const int Nowhere = -1;

    readonly string folder;
    readonly TrueTypeFont?[] files = new TrueTypeFont?[FontFiles.All.Length];
    readonly bool[] tried = new bool[FontFiles.All.Length];
    readonly Dictionary<long, int> resolved = new();
    readonly HashSet<int> reportedMissing = new();

    public FontLibrary(string folder) { this.folder = folder; }

    public string Folder => folder;

    /// <summary>The parsed file, or null when it is missing or broken (logged once).</summary>
    public TrueTypeFont? File(int index)
    {
        if ((uint)index >= (uint)files.Length) return null;
        if (!tried[index])
        {
            tried[index] = true;
            files[index] = TrueTypeFont.Load(Path.Combine(folder, FontFiles.All[index]));
        }
        return files[index];
    }

    /// <summary>Which file draws this character for this font and weight; <see cref="Nowhere"/> when none has it.</summary>
    public int Resolve(FontGroup group, bool bold, int codepoint)
    {
        long key = ((long)((int)group * 2 + (bold ? 1 : 0)) << 32) | (uint)codepoint;
        if (resolved.TryGetValue(key, out int file)) return file;
        Span<int> order = stackalloc int[FontFiles.All.Length];
        FontFiles.FallbackOrder(group, bold, order);
        file = Nowhere;
        for (int i = 0; i < order.Length; i++)
        {
            var f = File(order[i]);
            if (f != null && f.HasGlyph(codepoint)) { file = order[i]; break; }
        }
        if (file == Nowhere && reportedMissing.Add(codepoint) && !IsLayoutOnly(codepoint))
            Log.Warn($"no shipped font has U+{codepoint:X4} '{Printable(codepoint)}': it is left out wherever it appears");
        resolved[key] = file;
        return file;
    }

    /// <summary>Characters that only move the pen (or nothing): never drawn, never worth a warning.</summary>
    public static bool IsLayoutOnly(int codepoint) => codepoint < 0x20 || codepoint is 0x7F or 0x200B or 0x200C or 0x200D or 0xFEFF;

    /// <summary>Advance of a character drawn from a file, at a font size (em) in canvas units.</summary>
    public float Advance(int file, int codepoint, float size)
    {
        var f = File(file);
        return f == null ? 0f : f.Advance(codepoint) * size / f.unitsPerEm;
    }

    /// <summary>Baseline to baseline at this size: ascender, descender and line gap of the font's regular file.</summary>
    public float LineHeight(FontGroup group, float size)
    {
        var f = File(FontFiles.Primary(group, false)) ?? File(0);
        if (f == null) return size * 1.15f;
        return (f.ascender - f.descender + Math.Max(0, f.lineGap)) * size / f.unitsPerEm;
    }

    /// <summary>Ascender and descender (positive down) of a group's regular file, as fractions of the em.</summary>
    public (float ascent, float descent) VerticalMetrics(FontGroup group)
    {
        var f = File(FontFiles.Primary(group, false)) ?? File(0);
        if (f == null) return (0.9f, 0.25f);
        return (f.ascender / (float)f.unitsPerEm, -f.descender / (float)f.unitsPerEm);
    }

    /// <summary>True when not even the Latin file loads (the assets folder is missing).</summary>
    public bool NothingLoads
    {
        get
        {
            for (int i = 0; i < files.Length; i++) if (File(i) != null) return false;
            return true;
        }
    }

    static string Printable(int cp) => cp is >= 0x20 and <= 0x10FFFF and not (>= 0xD800 and <= 0xDFFF) ? char.ConvertFromUtf32(cp) : "?";
}
