/*
 * Draws 3D text from cached meshes. Draw walks the list of texts, has Rebuild remake those that
 * are new or stale, and hands their meshes to the world pass. Rebuild sorts glyph quads into
 * builders shared by all texts and keyed by atlas texture, and Emit copies these into the text's
 * own parts. A text with glyphs still missing is marked incomplete and tried again when the atlas
 * glyph total changes. Forget and UnloadAll destroy the meshes.
 */
using System.Numerics;

namespace Tidelark.Engine.Raylib;

/// <summary>
/// 3D text (<see cref="TextMesh"/>): the layout turned into glyph quads in the object's local
/// XY plane, one mesh per atlas page it touches, drawn in the world pass through the world
/// shader, so labels over pick-ups bend, fog and sort with the world around them. Meshes are
/// rebuilt only when something that shapes the text changes; those of texts gone for a while
/// are freed.
/// </summary>
sealed class TextMeshDrawer
{
    sealed class Part
    {
        public uint texture;
        public readonly Mesh mesh = new("3D text");
    }

    sealed class Cached
    {
        public string text = "";
        /// <summary>
        /// glyphStamp is the atlas glyph total at the last rebuild; seen is the value of the frame
        /// counter when the text was last drawn.
        /// </summary>
        public int fontSize, glyphStamp, seen;
        public Font? font;
        public FontStyle style;
        public TextAnchor anchor;
        public TextAlignment alignment;
        public float lineSpacing;
        public bool rich, complete;
        public Color color;
        public readonly List<Part> parts = new();
    }

    /// <summary>
    /// The three lists run in parallel, four entries to a quad, in the corner order AddGlyph
    /// writes.
    /// </summary>
    sealed class Builder
    {
        public readonly List<Vector3> positions = new();
        public readonly List<Vector2> uvs = new();
        public readonly List<Color> colors = new();
        public void Clear() { positions.Clear(); uvs.Clear(); colors.Clear(); }
    }

    /// <summary>
    /// Serves as both the sweep interval and the age limit, so a text goes after 121 to 240 unseen
    /// frames: last seen in frame 119 it is freed at 240, last seen in frame 120 only at 360.
    /// </summary>
    const int ForgetAfterFrames = 120;
    // Its size on screen changes as it flies past: the large atlas suits it best overall.
    static readonly int LargeLevel = FontAtlasSet.LevelEmPixels.Length - 1;
    readonly Dictionary<TextMesh, Cached> cache = new();
    readonly Dictionary<uint, Builder> builders = new();
    readonly List<TextMesh> gone = new();
    int frame;

    public void Draw(WorldDrawContext context)
    {
        frame++;
        var all = TextMesh.all;
        // Read once before the loop: if the total changes while texts rebuild, the incomplete ones
        // hold the older number and are tried again next frame.
        int stamp = FontAtlasSet.Totals.glyphs;
        for (int i = 0; i < all.Count; i++)
        {
            var tm = all[i];
            // Skipped texts keep their old seen value, so hidden or empty ones age until Forget
            // drops them.
            if (!tm.isActiveAndEnabled || tm.text.Length == 0) continue;
            if (!cache.TryGetValue(tm, out var c)) { c = new Cached(); cache[tm] = c; Rebuild(tm, c, stamp); }
            else if (Stale(tm, c, stamp)) Rebuild(tm, c, stamp);
            c.seen = frame;
            if (c.parts.Count == 0) continue;
            // Row vectors apply the left matrix first: layout units are scaled to the text's size,
            // then placed by the object's transform.
            var world = Matrix4x4.CreateScale(tm.worldScale) * tm.transform.localToWorldMatrix;
            for (int p = 0; p < c.parts.Count; p++)
                if (c.parts[p].mesh.vertexCount > 0) context.DrawTexturedMesh(c.parts[p].mesh, world, c.parts[p].texture, Color.white);
        }
        if (frame % ForgetAfterFrames == 0) Forget();
    }

    /// <summary>
    /// The reference test spares comparing characters when the string is the same object. The glyph
    /// total matters only to incomplete texts: one built at 50 glyphs rebuilds at 51, a complete
    /// one does not.
    /// </summary>
    static bool Stale(TextMesh tm, Cached c, int stamp) =>
        !ReferenceEquals(tm.text, c.text) && tm.text != c.text
        || tm.fontSize != c.fontSize || tm.font != c.font || tm.fontStyle != c.style || tm.anchor != c.anchor
        || tm.alignment != c.alignment || tm.lineSpacing != c.lineSpacing || tm.richText != c.rich || tm.color != c.color
        || (!c.complete && stamp != c.glyphStamp);

    void Rebuild(TextMesh tm, Cached c, int stamp)
    {
        c.text = tm.text; c.fontSize = tm.fontSize; c.font = tm.font; c.style = tm.fontStyle; c.anchor = tm.anchor;
        c.alignment = tm.alignment; c.lineSpacing = tm.lineSpacing; c.rich = tm.richText; c.color = tm.color;
        c.glyphStamp = stamp;
        // Holds until a glyph lookup below fails.
        c.complete = true;
        // Emptied builders stay in the dictionary for reuse; Emit passes over those that get no
        // quads.
        foreach (var b in builders.Values) b.Clear();

        var library = FontAtlasSet.Library;
        var measurer = FontAtlasSet.Measurer;
        var layout = tm.GetLayout();
        var group = FontFiles.GroupOf(tm.font);
        bool familyBold = FontFiles.FamilyIsBold(tm.font);
        var (ascent, descent) = library.VerticalMetrics(group);
        // Draw multiplies by worldScale, so dividing here cancels it: offset 0.2 at scale 0.1
        // gives z = 2, which ends up as 0.2 again. The lower limit prevents division by zero.
        float z = tm.offsetZ / MathF.Max(1e-6f, tm.worldScale);
        for (int li = 0; li < layout.lines.Count; li++)
        {
            var line = layout.lines[li];
            var runs = layout.RunsOf(line);
            float biggest = 0f;
            for (int r = 0; r < runs.Length; r++) biggest = MathF.Max(biggest, runs[r].fontSize);
            // Centres the largest run's text height in the line, with y up, and all runs share
            // this baseline. For line.y 0, height 30, ascent 0.8, descent 0.2 and size 20: 0 - 5 -
            // 16 = -21.
            float baseline = line.y - (line.height - (ascent + descent) * biggest) * 0.5f - ascent * biggest;
            for (int r = 0; r < runs.Length; r++)
            {
                var run = runs[r];
                var colour = run.hasColor ? run.color : tm.color;
                bool bold = run.bold || familyBold;
                float pen = line.x + run.x, size = run.fontSize;
                string s = run.text;
                for (int i = 0; i < s.Length; i++)
                {
                    int cp = s[i];
                    // A surrogate pair is one code point, and the extra i++ steps over its second
                    // half. An unpaired half goes on as its own value.
                    if (char.IsHighSurrogate(s[i]) && i + 1 < s.Length && char.IsLowSurrogate(s[i + 1])) { cp = char.ConvertToUtf32(s[i], s[i + 1]); i++; }
                    // Measured before deciding whether to draw, so spaces and undrawn characters
                    // still move the pen.
                    float advance = measurer.Advance(group, bold, cp, size);
                    if (!FontLibrary.IsLayoutOnly(cp) && cp != ' ')
                    {
                        int file = library.Resolve(group, bold, cp);
                        // A code point that resolves to no file leaves the text complete, so it
                        // causes no retries.
                        if (file != FontLibrary.Nowhere)
                        {
                            if (FontAtlasSet.TryGlyph(file, LargeLevel, cp, out var g, out var face) && face != null)
                            {
                                if (g.hasInk) AddGlyph(face.PageTexture(g.page), g, pen, baseline, size, z, colour);
                            }
                            else c.complete = false;
                        }
                    }
                    pen += advance;
                }
            }
        }
        Emit(c);
    }

    /// <summary>
    /// Glyph metrics are fractions of the font size: pen 10, left 0.1, width 0.5 and size 20 give x
    /// from 12 to 22. Corners go top-left, top-right, bottom-right, bottom-left, the order Emit's
    /// indices rely on.
    /// </summary>
    void AddGlyph(uint texture, in GlyphEntry g, float pen, float baseline, float size, float z, Color colour)
    {
        if (!builders.TryGetValue(texture, out var b)) { b = new Builder(); builders[texture] = b; }
        float x0 = pen + g.left * size, x1 = x0 + g.width * size;
        float top = baseline - g.top * size, bottom = top - g.height * size;
        b.positions.Add(new Vector3(x0, top, z)); b.uvs.Add(new Vector2(g.u0, g.v0));
        b.positions.Add(new Vector3(x1, top, z)); b.uvs.Add(new Vector2(g.u1, g.v0));
        b.positions.Add(new Vector3(x1, bottom, z)); b.uvs.Add(new Vector2(g.u1, g.v1));
        b.positions.Add(new Vector3(x0, bottom, z)); b.uvs.Add(new Vector2(g.u0, g.v1));
        for (int k = 0; k < 4; k++) b.colors.Add(colour);
    }

    /// <summary>One mesh per page; quads wound clockwise as seen from -z, where the camera looks from.</summary>
    void Emit(Cached c)
    {
        int used = 0;
        foreach (var (texture, b) in builders)
        {
            if (b.positions.Count == 0) continue;
            // Parts are reused by position, not by page, so the texture is assigned afresh each
            // time.
            if (used == c.parts.Count) c.parts.Add(new Part());
            var part = c.parts[used++];
            part.texture = texture;
            int quads = b.positions.Count / 4;
            var idx = new int[quads * 6];
            for (int q = 0; q < quads; q++)
            {
                // Each quad becomes two triangles sharing a diagonal; quad 1 owns vertices 4 to 7
                // and gets 4, 5, 6 and 4, 6, 7.
                int v = q * 4, k = q * 6;
                idx[k] = v; idx[k + 1] = v + 1; idx[k + 2] = v + 2;
                idx[k + 3] = v; idx[k + 4] = v + 2; idx[k + 5] = v + 3;
            }
            var normals = new Vector3[b.positions.Count];
            Array.Fill(normals, -Vector3.UnitZ);
            part.mesh.SetData(b.positions.ToArray(), normals, b.colors.ToArray(), idx, b.uvs.ToArray());
        }
        // Parts left from a build that touched more pages would still draw old glyphs. Going
        // backwards keeps the remaining indices right as entries are removed.
        for (int i = c.parts.Count - 1; i >= used; i--)
        {
            c.parts[i].mesh.Destroy();
            c.parts.RemoveAt(i);
        }
    }

    /// <summary>
    /// Old entries are gathered first and removed afterwards, so the cache is not changed while it
    /// is being enumerated.
    /// </summary>
    void Forget()
    {
        gone.Clear();
        foreach (var (tm, c) in cache)
            if (frame - c.seen > ForgetAfterFrames) gone.Add(tm);
        for (int i = 0; i < gone.Count; i++)
        {
            foreach (var p in cache[gone[i]].parts) p.mesh.Destroy();
            cache.Remove(gone[i]);
        }
        // Drops the references, so the list does not keep removed texts alive until the next
        // sweep.
        gone.Clear();
    }

    /// <summary>
    /// With the cache empty, a later Draw rebuilds each text it shows.
    /// </summary>
    public void UnloadAll()
    {
        foreach (var c in cache.Values)
            foreach (var p in c.parts) p.mesh.Destroy();
        cache.Clear();
    }
}
