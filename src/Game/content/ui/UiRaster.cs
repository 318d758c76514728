namespace Tidelark.Game.Content;

/// <summary>
/// The square raster every UI icon is painted on, once, when the icon is first asked for.
/// Shapes come as signed distances (<see cref="UiShapes"/>) in design units: 0..100 across,
/// y up. Each shape is laid over what is there with a one-pixel soft edge, so the icons stay
/// smooth when the canvas scales them from 1080 × 1920 down to a 540 × 960 window.
/// </summary>
internal sealed class UiRaster
{
    public const float Units = 100f;

    readonly int size;
    readonly float unitsPerPixel;
    // Premultiplied colour: laying a shape over another is then one multiply-add per pixel.
    readonly Vector4[] pixels;

    public UiRaster(int size = 128)
    {
        this.size = Math.Max(8, size);
        unitsPerPixel = Units / this.size;
        pixels = new Vector4[this.size * this.size];
    }

    public void Fill(Func<Vector2, float> shape, Color colour) => Fill(shape, _ => colour);

    /// <summary>Fills a shape with a colour that may vary over it (shading, gradients).</summary>
    public void Fill(Func<Vector2, float> shape, Func<Vector2, Color> colour)
    {
        for (int y = 0; y < size; y++)
            for (int x = 0; x < size; x++)
            {
                var p = new Vector2((x + 0.5f) * unitsPerPixel, (y + 0.5f) * unitsPerPixel);
                float coverage = Math.Clamp(0.5f - shape(p) / unitsPerPixel, 0f, 1f);
                if (coverage <= 0f) continue;
                var c = colour(p);
                float a = c.a * coverage;
                ref var dst = ref pixels[y * size + x];
                dst = new Vector4(c.r * a, c.g * a, c.b * a, a) + dst * (1f - a);
            }
    }

    /// <summary>A shape's outline band of the given width, centred on its edge.</summary>
    public void Stroke(Func<Vector2, float> shape, float width, Color colour) =>
        Fill(p => MathF.Abs(shape(p)) - width * 0.5f, colour);

    /// <summary>The shape with a dark rim around it: every icon gets one so it holds on any background.</summary>
    public void FillOutlined(Func<Vector2, float> shape, Color colour, float rim = 4f, Color? rimColour = null)
    {
        Fill(p => shape(p) - rim, rimColour ?? UiPalette.Ink);
        Fill(shape, colour);
    }

    /// <inheritdoc cref="FillOutlined(Func{Vector2, float}, Color, float, Color?)"/>
    public void FillOutlined(Func<Vector2, float> shape, Func<Vector2, Color> colour, float rim = 4f, Color? rimColour = null)
    {
        Fill(p => shape(p) - rim, rimColour ?? UiPalette.Ink);
        Fill(shape, colour);
    }

    /// <summary>A vertical blend from <paramref name="bottom"/> at y0 to <paramref name="top"/> at y1.</summary>
    public static Func<Vector2, Color> Vertical(Color bottom, Color top, float y0, float y1)
        => p => Color.Lerp(bottom, top, (p.Y - y0) / (y1 - y0));

    public Sprite ToSprite(string name, Vector4 border = default)
    {
        var tex = new Texture2D(size, size, name);
        for (int i = 0; i < pixels.Length; i++)
        {
            var v = pixels[i];
            var c = v.W > 0f ? new Color(v.X / v.W, v.Y / v.W, v.Z / v.W, v.W) : BleedAt(i);
            tex.SetPixel(i % size, i / size, c);
        }
        tex.Apply();
        tex.MarkNoLongerReadable(); // only shown: the GPU copy is all it needs
        return Sprite.Create(tex, border);
    }

    // Clear pixels take a neighbour's colour (still fully clear), so filtering at the edge of a
    // shape does not pull a dark fringe in.
    Color BleedAt(int i)
    {
        int x = i % size, y = i / size;
        for (int dy = -1; dy <= 1; dy++)
            for (int dx = -1; dx <= 1; dx++)
            {
                int nx = x + dx, ny = y + dy;
                if ((uint)nx >= (uint)size || (uint)ny >= (uint)size) continue;
                var n = pixels[ny * size + nx];
                if (n.W > 0f) return new Color(n.X / n.W, n.Y / n.W, n.Z / n.W, 0f);
            }
        return new Color(1f, 1f, 1f, 0f);
    }
}
