using System.Numerics;

namespace Tidelark.Engine.Raylib;

/// <summary>
/// Draws a <see cref="Text"/> from the layout the model made: line by line, run by run, each
/// character from the atlas of the file the resolver picks (the same file and advance the
/// measurer used, so the pen ends where the layout expects), from the atlas size that suits
/// the size on screen. Baselines snap to whole pixels
/// when the element is not turned: small text stays crisp. Bold without a bold file is drawn
/// twice, a hair apart; italic leans the quads.
/// </summary>
sealed class UiTextDrawer
{
    const float ItalicSlant = 0.2f;
    const float FakeBoldShift = 0.045f;

    readonly UiBatch batch;
    readonly FontLibrary library;
    readonly FontTextMeasurer measurer;

    public UiTextDrawer(UiBatch batch, FontLibrary library, FontTextMeasurer measurer)
    {
        this.batch = batch;
        this.library = library;
        this.measurer = measurer;
    }

    /// <summary>Draws the text; with an effect colour every run takes that colour (shadow, outline).</summary>
    public void Draw(Text text, in Matrix3x2 m, float groupAlpha, Vector2 shift, Color32? effect)
    {
        var layout = text.GetLayout();
        var lines = layout.lines;
        if (lines.Count == 0) return;
        var font = text.font;
        var group = FontFiles.GroupOf(font);
        bool familyBold = FontFiles.FamilyIsBold(font);
        var (ascent, descent) = library.VerticalMetrics(group);
        bool upright = m.M12 == 0f && m.M21 == 0f;
        float pixelsPerUnit = MathF.Sqrt(MathF.Abs(m.M11 * m.M22 - m.M12 * m.M21));

        for (int li = 0; li < lines.Count; li++)
        {
            var line = lines[li];
            var runs = layout.RunsOf(line);
            float biggest = 0f;
            for (int r = 0; r < runs.Length; r++) biggest = MathF.Max(biggest, runs[r].fontSize);
            if (biggest <= 0f) continue;
            // Centre the ascender-to-descender box in the line (line spacing adds room evenly).
            float box = (ascent + descent) * biggest;
            float baseline = line.y - (line.height - box) * 0.5f - ascent * biggest + shift.Y;
            float snap = 0f;
            if (upright)
            {
                float wy = Vector2.Transform(new Vector2(line.x, baseline), m).Y;
                snap = MathF.Round(wy) - wy;
            }
            for (int r = 0; r < runs.Length; r++)
            {
                ref readonly var run = ref runs[r];
                Color32 colour = effect ?? (Color32)text.GetRunColor(run, groupAlpha);
                if (colour.a == 0) continue;
                bool bold = run.bold || familyBold;
                int level = FontAtlasSet.LevelFor(run.fontSize * pixelsPerUnit);
                DrawRun(run, group, bold, level, line.x + run.x + shift.X, baseline, snap, m, colour);
            }
        }
    }

    void DrawRun(in TextRun run, FontGroup group, bool bold, int level, float pen, float baseline, float snap, in Matrix3x2 m, Color32 colour)
    {
        string s = run.text;
        float size = run.fontSize;
        float slant = run.italic ? ItalicSlant : 0f;
        for (int i = 0; i < s.Length; i++)
        {
            int cp = s[i];
            if (char.IsHighSurrogate(s[i]) && i + 1 < s.Length && char.IsLowSurrogate(s[i + 1])) { cp = char.ConvertToUtf32(s[i], s[i + 1]); i++; }
            float advance = measurer.Advance(group, bold, cp, size);
            if (!FontLibrary.IsLayoutOnly(cp) && cp != ' ')
            {
                int file = library.Resolve(group, bold, cp);
                if (file != FontLibrary.Nowhere && FontAtlasSet.TryGlyph(file, level, cp, out var g, out var face) && g.hasInk && face != null)
                {
                    batch.UseTexture(face.PageTexture(g.page));
                    bool fake = bold && file is not (1 or 4);
                    Glyph(g, pen, baseline, size, slant, snap, m, colour);
                    if (fake) Glyph(g, pen + size * FakeBoldShift, baseline, size, slant, snap, m, colour);
                }
            }
            pen += advance;
        }
    }

    void Glyph(in GlyphEntry g, float pen, float baseline, float size, float slant, float snap, in Matrix3x2 m, Color32 c)
    {
        float x0 = pen + g.left * size, x1 = x0 + g.width * size;
        float top = baseline - g.top * size, bottom = top - g.height * size;
        // Lean about the baseline: the top moves right by the slant of its height.
        float lt = (top - baseline) * slant, lb = (bottom - baseline) * slant;
        var s = new Vector2(0f, snap);
        batch.Quad(
            Vector2.Transform(new Vector2(x0 + lt, top), m) + s,
            Vector2.Transform(new Vector2(x1 + lt, top), m) + s,
            Vector2.Transform(new Vector2(x1 + lb, bottom), m) + s,
            Vector2.Transform(new Vector2(x0 + lb, bottom), m) + s,
            new Vector2(g.u0, g.v0), new Vector2(g.u1, g.v0), new Vector2(g.u1, g.v1), new Vector2(g.u0, g.v1), c);
    }
}
