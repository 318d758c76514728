using System.Text;

namespace Tidelark.Engine.Raylib;

/// <summary>
/// The game's glyph atlases, one set per shipped font file. At start-up the game registers the
/// texts it will show (every text of every language table); the atlases then hold exactly those
/// characters plus printable ASCII, each in the file that really has it (a character a font
/// lacks goes to the first fallback file that has it, never to the font's empty box).
/// Registering may happen before the window opens (it only queues) or later (the new glyphs
/// are built before the next frame is drawn). A character drawn without being registered is
/// added the same way, one frame late, with a note in the log.
/// </summary>
public static class FontAtlasSet
{
    static FontLibrary? library;
    static FontTextMeasurer? measurer;
    /// <summary>Raster sizes (pixels per em) of the two atlases each file has.</summary>
    public static readonly int[] LevelEmPixels = { 32, 64 };
    // faces[level][file]; both levels always hold the same characters.
    static readonly FaceAtlas?[][] faces = { new FaceAtlas?[FontFiles.All.Length], new FaceAtlas?[FontFiles.All.Length] };
    static readonly bool[] faceTried = new bool[FontFiles.All.Length];
    // Registered characters a file lacked, per file, reported together at the next build.
    static readonly SortedSet<int>[] lacking = NewSets();
    static readonly HashSet<int> lateReported = new();
    static readonly SortedSet<int> lateThisBuild = new();
    static bool open, dirty;
    // Atlas pages by GL texture id, with the texture coordinate of their solid block.
    static readonly Dictionary<uint, float> solidOfPage = new();
    static uint firstPage;

    /// <summary>The font files as metrics (no window needed).</summary>
    public static FontLibrary Library => library ??= new FontLibrary(FontFiles.Folder);

    /// <summary>The measurer backed by the real fonts (installed by <see cref="Install"/>).</summary>
    public static FontTextMeasurer Measurer => measurer ??= new FontTextMeasurer(Library);

    /// <summary>Makes the UI lay text out with the real font metrics and routes
    /// <see cref="Font.RequestCharactersInTexture"/> here. The desktop backend calls it when it is
    /// set up, before the game builds any UI.</summary>
    public static void Install()
    {
        TextMeasurer.Current = Measurer;
        Font.CharactersRequested = static (font, text) => Register(font, text);
    }

    /// <summary>Queues every character of a text for the font's regular and bold cuts.</summary>
    public static void Register(Font? font, string text)
    {
        if (string.IsNullOrEmpty(text)) return;
        var group = FontFiles.GroupOf(font);
        foreach (var rune in text.EnumerateRunes()) Queue(group, rune.Value);
    }

    /// <summary>Queues characters for the font's regular and bold cuts.</summary>
    public static void Register(Font? font, IEnumerable<int> codepoints)
    {
        var group = FontFiles.GroupOf(font);
        foreach (int cp in codepoints) Queue(group, cp);
    }

    /// <summary>Queues characters for one font file (by file name, e.g. "NanumGothic.ttf").
    /// Characters the file lacks go to the fallback that has them, and are reported.</summary>
    public static void RegisterCodepoints(string fontFile, IEnumerable<int> codepoints)
    {
        int file = FontFiles.IndexOf(Path.GetFileName(fontFile));
        if (file < 0) { Log.Warn($"no shipped font file is called '{fontFile}'; its characters go to the default font"); file = 0; }
        var group = file switch { 2 => FontGroup.ChineseJapanese, 3 or 4 => FontGroup.Korean, _ => FontGroup.Latin };
        bool bold = file is 1 or 4;
        foreach (int cp in codepoints) QueueIn(file, group, bold, cp);
    }

    static void Queue(FontGroup group, int cp)
    {
        QueueIn(FontFiles.Primary(group, false), group, false, cp);
        int bold = FontFiles.Primary(group, true);
        if (bold != FontFiles.Primary(group, false)) QueueIn(bold, group, true, cp);
    }

    static void QueueIn(int file, FontGroup group, bool bold, int cp)
    {
        if (FontLibrary.IsLayoutOnly(cp) || cp is >= 0xD800 and <= 0xDFFF) return;
        var face = Face(file);
        if (face != null && face.Knows(cp)) return;
        if (face != null && AddEverywhere(file, cp)) return;
        if (face != null) lacking[file].Add(cp); // a file that does not load was reported when it failed
        int other = Library.Resolve(group, bold, cp);
        if (other != FontLibrary.Nowhere && Face(other) != null) AddEverywhere(other, cp);
    }

    /// <summary>Queues a character in both sizes of a file's atlas; false when the file lacks it.</summary>
    static bool AddEverywhere(int file, int cp)
    {
        bool any = false;
        for (int level = 0; level < faces.Length; level++) any |= faces[level][file]?.Add(cp) ?? false;
        if (any) dirty = true;
        return any;
    }

    /// <summary>The atlas of a file at the large size (null when the file does not load); makes both sizes on first use.</summary>
    internal static FaceAtlas? Face(int file)
    {
        if ((uint)file >= (uint)faceTried.Length) return null;
        if (!faceTried[file])
        {
            faceTried[file] = true;
            var ttf = Library.File(file);
            if (ttf != null)
            {
                for (int level = 0; level < faces.Length; level++)
                {
                    var face = new FaceAtlas(ttf, FontFiles.All[file], LevelEmPixels[level]);
                    // Digits, "x", "+", "%" and the like that code puts around translated texts.
                    for (int c = 0x20; c <= 0x7E; c++) face.Add(c);
                    faces[level][file] = face;
                }
                dirty = true;
            }
        }
        return faces[^1][file];
    }

    /// <summary>Which atlas size suits text whose em is this many pixels on screen: the smallest at least about as large.</summary>
    internal static int LevelFor(float emPixelsOnScreen)
    {
        for (int level = 0; level < LevelEmPixels.Length - 1; level++)
            if (emPixelsOnScreen <= LevelEmPixels[level] * 1.25f) return level;
        return LevelEmPixels.Length - 1;
    }

    /// <summary>The window is open: build everything queued so far.</summary>
    internal static void Open()
    {
        open = true;
        for (int i = 0; i < faceTried.Length; i++) Face(i);
        BuildPending();
    }

    /// <summary>Builds what was queued since the last build (once per frame at most; cheap when nothing was).</summary>
    internal static void BuildPending()
    {
        if (!open || !dirty) return;
        dirty = false;
        ReportLacking();
        if (lateThisBuild.Count > 0)
        {
            Log.Info(Listing(lateThisBuild, $"{lateThisBuild.Count} character(s) drawn without being registered, added to the atlases:"));
            lateThisBuild.Clear();
        }
        foreach (var level in faces)
            foreach (var face in level) face?.BuildPending();
    }

    /// <summary>A glyph to draw, from the atlas of the file the resolver picked. A character the
    /// atlas does not hold yet is queued for the next frame and skipped in this one.</summary>
    internal static bool TryGlyph(int file, int level, int cp, out GlyphEntry glyph, out FaceAtlas? face)
    {
        face = (uint)file < (uint)faceTried.Length && (uint)level < (uint)faces.Length ? faces[level][file] : null;
        glyph = default;
        if (face == null) return false;
        if (face.TryGet(cp, out glyph)) return true;
        if (!face.Knows(cp) && AddEverywhere(file, cp) && lateReported.Add(cp)) lateThisBuild.Add(cp);
        return false;
    }

    /// <summary>
    /// One line per file about registered characters it lacks. Expected for some (the CJK file
    /// has no Latin letters, so digits in a Japanese label come from the Latin file), so this is
    /// information; a character no file has at all gets its own warning from the resolver.
    /// </summary>
    static void ReportLacking()
    {
        for (int f = 0; f < lacking.Length; f++)
        {
            var set = lacking[f];
            if (set.Count == 0) continue;
            Log.Info(Listing(set, $"{FontFiles.All[f]} lacks {set.Count} registered character(s), drawn from fallback files:"));
            set.Clear();
        }
    }

    static string Listing(SortedSet<int> codepoints, string head)
    {
        var sb = new StringBuilder(head);
        int shown = 0;
        foreach (int cp in codepoints)
        {
            if (shown++ == 16) { sb.Append(" …"); break; }
            sb.Append(" U+").Append(cp.ToString("X4", System.Globalization.CultureInfo.InvariantCulture));
        }
        return sb.ToString();
    }

    internal static void NotePage(uint textureId, float solidUv)
    {
        solidOfPage[textureId] = solidUv;
        if (firstPage == 0) firstPage = textureId;
    }

    /// <summary>
    /// A texture and coordinate that sample solid white: the given texture's solid block when it
    /// is an atlas page (so a flat shape between two labels costs no texture switch), else the
    /// first page's, else raylib's white texel (id 0).
    /// </summary>
    internal static (uint texture, float uv) Solid(uint current)
    {
        if (solidOfPage.TryGetValue(current, out float uv)) return (current, uv);
        if (firstPage != 0 && solidOfPage.TryGetValue(firstPage, out uv)) return (firstPage, uv);
        return (0u, 0.5f);
    }

    /// <summary>Frees the GPU pages (the window is closing); the registered characters are kept.</summary>
    internal static void Close()
    {
        foreach (var level in faces)
            foreach (var face in level) face?.Unload();
        solidOfPage.Clear();
        firstPage = 0;
        open = false;
        dirty = true;
    }

    /// <summary>Glyphs held by all atlases (both sizes) and how many pages they use (for the log and the bench).</summary>
    public static (int glyphs, int pages) Totals
    {
        get
        {
            int g = 0, p = 0;
            foreach (var level in faces)
                foreach (var face in level)
                    if (face != null) { g += face.GlyphCount; p += face.PageCount; }
            return (g, p);
        }
    }

    static SortedSet<int>[] NewSets()
    {
        var sets = new SortedSet<int>[FontFiles.All.Length];
        for (int i = 0; i < sets.Length; i++) sets[i] = new SortedSet<int>();
        return sets;
    }
}
