using System.Numerics;

namespace Tidelark.Engine.Raylib;

/// <summary>An integer rectangle in GL's window convention: origin bottom-left, y up.</summary>
public readonly record struct PixelBox(int x, int y, int width, int height)
{
    public bool isEmpty => width <= 0 || height <= 0;
}

/// <summary>
/// The arithmetic between the UI model and the window, kept apart from the GL calls: where an
/// element's own coordinates land in window pixels, the scissor box of a mask, and the outline
/// of a rounded rectangle.
/// </summary>
public static class UiGeometry
{
    /// <summary>
    /// From an element's own space to window pixels with the origin top-left (what the 2D batch
    /// draws in): element → canvas → screen (origin bottom-left, y up, as the canvas maps it, so
    /// drawing and pointer hit tests agree) → flipped into the window.
    /// </summary>
    public static Matrix3x2 LocalToWindow(in Matrix3x2 localToCanvas, in Matrix3x2 canvasToScreen, int windowHeight)
        => localToCanvas * canvasToScreen * new Matrix3x2(1f, 0f, 0f, -1f, 0f, windowHeight);

    /// <summary>
    /// The scissor box for a clip rectangle in canvas units. Edges round to the nearest pixel, so
    /// two masks that touch in canvas units share their pixel edge; the box is clamped to the
    /// screen and is empty (not negative) when nothing is left.
    /// </summary>
    public static PixelBox ScissorBox(Rect clipCanvas, in Matrix3x2 canvasToScreen, int screenWidth, int screenHeight)
    {
        var a = Vector2.Transform(new Vector2(clipCanvas.xMin, clipCanvas.yMin), canvasToScreen);
        var b = Vector2.Transform(new Vector2(clipCanvas.xMax, clipCanvas.yMax), canvasToScreen);
        int x0 = Clamp(MathF.Round(MathF.Min(a.X, b.X)), screenWidth), x1 = Clamp(MathF.Round(MathF.Max(a.X, b.X)), screenWidth);
        int y0 = Clamp(MathF.Round(MathF.Min(a.Y, b.Y)), screenHeight), y1 = Clamp(MathF.Round(MathF.Max(a.Y, b.Y)), screenHeight);
        return new PixelBox(x0, y0, Math.Max(0, x1 - x0), Math.Max(0, y1 - y0));
    }

    static int Clamp(float v, int max) => float.IsNaN(v) ? 0 : (int)Math.Clamp(v, 0f, max);

    /// <summary>Most outline points <see cref="RoundedOutline"/> writes.</summary>
    public const int MaxOutlinePoints = 4 * (MaxCornerSegments + 1);
    public const int MaxCornerSegments = 12;

    /// <summary>
    /// The outline of a rectangle with round corners, counter-clockwise from the bottom-right
    /// corner's lower end, with each point's outward normal (for the soft edge). The radius is
    /// clamped to half the shorter side, so radius = height / 2 gives a pill and a square gives a
    /// circle. pixelRadius (the radius on screen) picks how many segments a corner needs.
    /// Returns the number of points.
    /// </summary>
    public static int RoundedOutline(Rect r, float radius, float pixelRadius, Span<Vector2> points, Span<Vector2> normals)
    {
        float w = MathF.Abs(r.width), h = MathF.Abs(r.height);
        radius = MathF.Max(0f, MathF.Min(radius, MathF.Min(w, h) * 0.5f));
        int seg = Math.Clamp((int)MathF.Ceiling(MathF.Sqrt(MathF.Max(0f, pixelRadius)) * 1.6f), 2, MaxCornerSegments);
        if (points.Length < 4 * (seg + 1) || normals.Length < 4 * (seg + 1)) return 0;
        Span<Vector2> centres = stackalloc Vector2[4];
        CornerCentres(r, radius, centres);
        int n = 0;
        for (int c = 0; c < 4; c++)
        {
            float start = -MathF.PI * 0.5f + c * MathF.PI * 0.5f;
            for (int i = 0; i <= seg; i++)
            {
                float t = start + MathF.PI * 0.5f * i / seg;
                var dir = new Vector2(MathF.Cos(t), MathF.Sin(t));
                points[n] = centres[c] + dir * radius;
                normals[n] = dir;
                n++;
            }
        }
        return n;
    }

    /// <summary>
    /// The centres of the four corner arcs of <see cref="RoundedOutline"/>, in its order
    /// (bottom-right, top-right, top-left, bottom-left); the radius is clamped the same way.
    /// </summary>
    public static void CornerCentres(Rect r, float radius, Span<Vector2> centres)
    {
        radius = MathF.Max(0f, MathF.Min(radius, MathF.Min(MathF.Abs(r.width), MathF.Abs(r.height)) * 0.5f));
        centres[0] = new Vector2(r.xMax - radius, r.yMin + radius); // bottom-right, sweeping -90° → 0°
        centres[1] = new Vector2(r.xMax - radius, r.yMax - radius); // top-right, 0° → 90°
        centres[2] = new Vector2(r.xMin + radius, r.yMax - radius); // top-left, 90° → 180°
        centres[3] = new Vector2(r.xMin + radius, r.yMin + radius); // bottom-left, 180° → 270°
    }

    /// <summary>Most indices <see cref="RoundedFill"/> writes.</summary>
    public const int MaxFillIndices = 3 * (MaxOutlinePoints + 6);

    /// <summary>
    /// Triangles that fill a rounded outline of pointCount points (as <see cref="RoundedOutline"/>
    /// makes them, or the same points moved along their normals): a wedge fan in each corner
    /// round its centre, a strip along each side and the rectangle between the four centres.
    /// Index i below pointCount is outline point i; pointCount + k is the centre of corner k.
    /// A software rasteriser fills these few big triangles much faster than slivers fanned
    /// from the middle. Returns the number of indices written (three per triangle).
    /// </summary>
    public static int RoundedFill(int pointCount, Span<int> indices)
    {
        int perCorner = pointCount / 4;
        if (perCorner < 2 || perCorner * 4 != pointCount || indices.Length < 3 * (pointCount + 6)) return 0;
        int k3 = 0;
        for (int k = 0; k < 4; k++)
        {
            int centre = pointCount + k, next = (k + 1) % 4;
            int first = k * perCorner, last = first + perCorner - 1, nextFirst = next * perCorner;
            for (int i = first; i < last; i++) Put(indices, ref k3, centre, i, i + 1);
            Put(indices, ref k3, centre, last, nextFirst);
            Put(indices, ref k3, centre, nextFirst, pointCount + next);
        }
        Put(indices, ref k3, pointCount, pointCount + 1, pointCount + 2);
        Put(indices, ref k3, pointCount, pointCount + 2, pointCount + 3);
        return k3;
    }

    static void Put(Span<int> indices, ref int at, int a, int b, int c)
    {
        indices[at++] = a; indices[at++] = b; indices[at++] = c;
    }
}
