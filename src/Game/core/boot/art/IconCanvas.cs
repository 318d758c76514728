namespace Tidelark.Game;

/// <summary>
/// A small raster the icons, flags and badges are painted on. Shapes are given by signed
/// distance (<see cref="Content.UiShapes"/>) in design units with y up; each is laid over what is already
/// there with one pixel of soft edge. Painting happens once, at loading.
/// </summary>
internal sealed class IconCanvas
{
    readonly int width, height;
    readonly float unitsPerPixel;
    // Premultiplied colour: laying shapes over each other is then one multiply-add.
    readonly Vector4[] pixels;

    /// <param name="unitsWide">Design units across the width; the height keeps the pixels square.</param>
    public IconCanvas(int width, int height, float unitsWide = 100f)
    {
        this.width = Math.Max(1, width);
        this.height = Math.Max(1, height);
        unitsPerPixel = unitsWide / this.width;
        pixels = new Vector4[this.width * this.height];
    }

    /// <summary>Design units from bottom to top.</summary>
    public float UnitsHigh => height * unitsPerPixel;

    public void Fill(Func<Vector2, float> shape, Color colour) => Fill(shape, _ => colour);

    /// <summary>Fills a shape with a colour that may vary over it (shading, gradients).</summary>
    public void Fill(Func<Vector2, float> shape, Func<Vector2, Color> colour)
    {
        for (int y = 0; y < height; y++)
            for (int x = 0; x < width; x++)
            {
                var p = new Vector2((x + 0.5f) * unitsPerPixel, (y + 0.5f) * unitsPerPixel);
                float coverage = Math.Clamp(0.5f - shape(p) / unitsPerPixel, 0f, 1f);
                if (coverage <= 0f) continue;
                var c = colour(p);
                float a = c.a * coverage;
                ref var dst = ref pixels[y * width + x];
                dst = new Vector4(c.r * a, c.g * a, c.b * a, a) + dst * (1f - a);
            }
    }

    /// <summary>Shorthand for a vertical blend from <paramref name="bottom"/> to <paramref name="top"/> between two heights.</summary>
    public static Func<Vector2, Color> Vertical(Color bottom, Color top, float y0, float y1)
        => p => Color.Lerp(bottom, top, (p.Y - y0) / (y1 - y0));

    public Texture2D ToTexture(string name)
    {
        var tex = new Texture2D(width, height, name);
        for (int i = 0; i < pixels.Length; i++)
        {
            var v = pixels[i];
            var c = v.W > 0f ? new Color(v.X / v.W, v.Y / v.W, v.Z / v.W, v.W) : BleedAt(i);
            tex.SetPixel(i % width, i / width, c);
        }
        tex.Apply();
        return tex;
    }

    /// <summary>The picture as a sprite that is only shown: its pixels go once uploaded.</summary>
    public Sprite ToSprite(string name)
    {
        var tex = ToTexture(name);
        tex.MarkNoLongerReadable();
        return Sprite.Create(tex);
    }

    // Clear pixels take a neighbour's colour (still fully clear), so filtering at the edge of a
    // shape does not pull in a dark fringe.
    Color BleedAt(int i)
    {
        int x = i % width, y = i / width;
        for (int dy = -1; dy <= 1; dy++)
            for (int dx = -1; dx <= 1; dx++)
            {
                int nx = x + dx, ny = y + dy;
                if ((uint)nx >= (uint)width || (uint)ny >= (uint)height) continue;
                var n = pixels[ny * width + nx];
                if (n.W > 0f) return new Color(n.X / n.W, n.Y / n.W, n.Z / n.W, 0f);
            }
        return new Color(1f, 1f, 1f, 0f);
    }
}
