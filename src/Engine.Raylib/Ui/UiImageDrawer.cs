/*
 * Turns one Image into textured quads and triangles in a shared batch. Draw stores the matrix,
 * shift, texture and flat flag in fields, then picks a path by image type; the helpers read those
 * fields, so they work only after Draw has set them. W maps element points to window pixels and Uv
 * picks the texture coordinate, which lets flat and textured images share the same geometry code.
 */
using System.Numerics;

namespace Tidelark.Engine.Raylib;

/// <summary>
/// Draws an <see cref="Image"/>: flat colour (square, or with round corners and a one-pixel
/// soft edge), a sprite stretched, nine-sliced or tiled, and the horizontal, vertical and
/// radial fills the model works out. Geometry is made in the element's own space and mapped
/// to window pixels corner by corner, so scaled and turned elements come out right.
/// </summary>
sealed class UiImageDrawer
{
    /// <summary>
    /// Compared with the area ratio, not the loop count: a 640 by 640 rect with 16 unit tiles gives
    /// 1600, so the sprite is stretched once instead.
    /// </summary>
    const int MaxTiles = 1024;
    readonly UiBatch batch;
    readonly UiTextureCache textures;
    readonly Vector2[] fan = new Vector2[ImageFill.MaxFanPoints];
    readonly Vector2[] fanUv = new Vector2[ImageFill.MaxFanPoints];
    readonly Vector2[] outline = new Vector2[UiGeometry.MaxOutlinePoints];
    readonly Vector2[] normals = new Vector2[UiGeometry.MaxOutlinePoints];
    // The inner edge of the soft ring, then the four corner centres.
    readonly Vector2[] inner = new Vector2[UiGeometry.MaxOutlinePoints + 4];
    readonly int[] fill = new int[UiGeometry.MaxFillIndices];
    readonly Vector2[] outer = new Vector2[UiGeometry.MaxOutlinePoints];

    Matrix3x2 m;
    Vector2 offset;
    uint texture;
    Vector2 solidUv;
    bool flat;

    public UiImageDrawer(UiBatch batch, UiTextureCache textures)
    {
        this.batch = batch;
        this.textures = textures;
    }

    /// <summary>Draws the image through the local-to-window matrix, moved by offset (element units) for shadows.</summary>
    public void Draw(Image image, in Matrix3x2 localToWindow, Color32 colour, Vector2 shift)
    {
        if (colour.a == 0) return;
        m = localToWindow;
        offset = shift;
        var sprite = image.sprite;
        // Get also returns 0 for a picture it cannot upload, so such a sprite is drawn in flat
        // colour.
        texture = sprite != null ? textures.Get(sprite.texture) : 0u;
        flat = texture == 0;
        if (flat)
        {
            // The single value serves as both u and v, so all corners of a flat shape sample the
            // same point.
            var (t, uv) = FontAtlasSet.Solid(batch.CurrentTexture);
            texture = t;
            solidUv = new Vector2(uv, uv);
        }
        batch.UseTexture(texture);
        var full = sprite?.uvRect ?? new Rect(0f, 0f, 1f, 1f);

        // A sliced sprite without a border, or a tiled image without a sprite, matches no case and
        // falls through to the plain drawing below.
        switch (image.type)
        {
            case Image.Type.Filled:
                if (ImageFill.GetLinearFill(image, out var rect, out var uvRect)) Quad(rect, uvRect, colour);
                else Fan(image, colour);
                return;
            case Image.Type.Sliced when sprite != null && sprite.border != Vector4.Zero:
                Sliced(image, sprite, full, colour);
                return;
            case Image.Type.Tiled when sprite != null:
                Tiled(image, sprite, full, colour);
                return;
        }
        var r = image.GetDrawingRect();
        // Rounded reads solidUv directly, so it needs flat; a textured image ignores cornerRadius.
        if (flat && image.cornerRadius > 0f) Rounded(r, image.cornerRadius, colour);
        else Quad(r, full, colour);
    }

    /// <summary>
    /// The shift is added before the transform, so it scales and turns with the element: 3 units at
    /// scale 2 move 6 pixels.
    /// </summary>
    Vector2 W(float x, float y) => Vector2.Transform(new Vector2(x + offset.X, y + offset.Y), m);

    Vector2 Uv(float u, float v) => flat ? solidUv : new Vector2(u, v);

    void Quad(Rect r, Rect uv, Color32 c)
    {
        if (r.width == 0f || r.height == 0f) return;
        batch.Quad(W(r.xMin, r.yMin), W(r.xMax, r.yMin), W(r.xMax, r.yMax), W(r.xMin, r.yMax),
            Uv(uv.xMin, uv.yMin), Uv(uv.xMax, uv.yMin), Uv(uv.xMax, uv.yMax), Uv(uv.xMin, uv.yMax), c);
    }

    void Fan(Image image, Color32 c)
    {
        int n = ImageFill.GetRadialFan(image, fan, fanUv);
        if (n < 3) return;
        var centre = W(fan[0].X, fan[0].Y);
        var uc = Uv(fanUv[0].X, fanUv[0].Y);
        // Point 0 is the hub, so n points give n - 2 triangles. The last point is not joined back
        // to point 1.
        for (int i = 1; i + 1 < n; i++)
            batch.Triangle(centre, W(fan[i].X, fan[i].Y), W(fan[i + 1].X, fan[i + 1].Y),
                uc, Uv(fanUv[i].X, fanUv[i].Y), Uv(fanUv[i + 1].X, fanUv[i + 1].Y), c);
    }

    void Sliced(Image image, Sprite sprite, Rect full, Color32 c)
    {
        var r = image.GetDrawingRect();
        var b = image.GetSlicedBorder();
        var tb = sprite.border; // texture pixels
        float tw = sprite.texture.width, th = sprite.texture.height;
        Span<float> xs = stackalloc float[4] { r.xMin, r.xMin + b.X, r.xMax - b.Z, r.xMax };
        Span<float> ys = stackalloc float[4] { r.yMin, r.yMin + b.Y, r.yMax - b.W, r.yMax };
        // Borders become fractions of the whole texture: 16 pixels of a 64 pixel texture with full
        // 0 to 1 gives 0, 0.25, 0.75, 1.
        Span<float> us = stackalloc float[4] { full.xMin, full.xMin + tb.X / tw, full.xMax - tb.Z / tw, full.xMax };
        Span<float> vs = stackalloc float[4] { full.yMin, full.yMin + tb.Y / th, full.yMax - tb.W / th, full.yMax };
        for (int j = 0; j < 3; j++)
            for (int i = 0; i < 3; i++)
            {
                if (i == 1 && j == 1 && !image.fillCenter) continue;
                // Where opposite borders meet or cross, the middle column or row has no size and
                // is left out.
                if (xs[i + 1] <= xs[i] || ys[j + 1] <= ys[j]) continue;
                Quad(Rect.MinMaxRect(xs[i], ys[j], xs[i + 1], ys[j + 1]), Rect.MinMaxRect(us[i], vs[j], us[i + 1], vs[j + 1]), c);
            }
    }

    void Tiled(Image image, Sprite sprite, Rect full, Color32 c)
    {
        var r = image.GetDrawingRect();
        var tile = sprite.nativeSize;
        // The size tests come first, which keeps the divisions from seeing a zero tile.
        if (tile.X <= 0f || tile.Y <= 0f || (r.width / tile.X) * (r.height / tile.Y) > MaxTiles) { Quad(r, full, c); return; }
        // The small margin stops rounding error from adding a sliver of a tile at the far edge.
        for (float y = r.yMin; y < r.yMax - 1e-3f; y += tile.Y)
        {
            float y1 = MathF.Min(y + tile.Y, r.yMax);
            float fv = (y1 - y) / tile.Y;
            for (float x = r.xMin; x < r.xMax - 1e-3f; x += tile.X)
            {
                float x1 = MathF.Min(x + tile.X, r.xMax);
                // The last tile is cropped, not squeezed: a width of 100 with 32 unit tiles leaves
                // 4 units, so fu is 0.125.
                float fu = (x1 - x) / tile.X;
                Quad(Rect.MinMaxRect(x, y, x1, y1), new Rect(full.x, full.y, full.width * fu, full.height * fv), c);
            }
        }
    }

    /// <summary>The rounded shape filled (see <see cref="UiGeometry.RoundedFill"/>), then a ring
    /// one pixel wide that fades out: a clean edge without relying on multisampling.</summary>
    void Rounded(Rect r, float radius, Color32 c)
    {
        // The root of the area scale ignores turning and mirroring; uneven scales average out, 2
        // by 8 giving 4.
        float pxPerUnit = MathF.Sqrt(MathF.Abs(m.M11 * m.M22 - m.M12 * m.M21));
        int n = UiGeometry.RoundedOutline(r, radius, radius * pxPerUnit, outline, normals);
        // Must precede the division below, since a collapsed matrix has a scale of 0.
        if (n < 3 || pxPerUnit <= 0f) { Quad(r, new Rect(0, 0, 1, 1), c); return; }
        // Half a pixel in element units: at 2 pixels per unit it is 0.25, so the ring straddles
        // the outline.
        float half = 0.5f / pxPerUnit;
        // Keeps the same red, green and blue, so the edge fades without shifting in hue.
        var clear = new Color32(c.r, c.g, c.b, 0);
        var uv = solidUv;
        for (int i = 0; i < n; i++)
        {
            inner[i] = W(outline[i].X - normals[i].X * half, outline[i].Y - normals[i].Y * half);
            outer[i] = W(outline[i].X + normals[i].X * half, outline[i].Y + normals[i].Y * half);
        }
        Span<Vector2> centres = stackalloc Vector2[4];
        UiGeometry.CornerCentres(r, radius, centres);
        // The centres sit straight after the n ring points because the fill indices address both
        // through this one array.
        for (int k = 0; k < 4; k++) inner[n + k] = W(centres[k].X, centres[k].Y);
        int count = UiGeometry.RoundedFill(n, fill);
        for (int i = 0; i < count; i += 3) batch.Triangle(inner[fill[i]], inner[fill[i + 1]], inner[fill[i + 2]], uv, c, c, c);
        for (int i = 0; i < n; i++)
        {
            // Point 0 pairs with the last point, which closes the ring.
            int p = i == 0 ? n - 1 : i - 1;
            batch.Triangle(inner[p], outer[p], outer[i], uv, c, clear, clear);
            batch.Triangle(inner[p], outer[i], inner[i], uv, c, clear, c);
        }
    }
}
