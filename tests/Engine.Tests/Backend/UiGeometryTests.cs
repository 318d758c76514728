using System.Numerics;
using Tidelark.Engine.Raylib;

namespace Tidelark.Engine.Tests.Backend;

public sealed class UiGeometryTests
{
    // A 540 × 1200 screen: the canvas box sits 120 px up, half a pixel per canvas unit.
    static readonly Matrix3x2 HalfScale = new(0.5f, 0f, 0f, 0.5f, 0f, 120f);

    public static TheoryData<float[], int[]> ScissorCases => new()
    {
        // clip rect in canvas units (x, y, w, h) → box in screen pixels (x, y, w, h)
        { new float[] { 100, 200, 400, 600 }, new[] { 50, 220, 200, 300 } },
        { new float[] { 100.6f, 200.6f, 400, 600 }, new[] { 50, 220, 200, 300 } },    // rounds to the nearest edge
        { new float[] { -200, -400, 600, 800 }, new[] { 0, 0, 200, 320 } },            // clamped at the screen's corner
        { new float[] { 900, 2000, 600, 600 }, new[] { 450, 1120, 90, 80 } },          // clamped at the far edges
        { new float[] { 1200, 100, 100, 100 }, new[] { 540, 170, 0, 50 } },            // wholly off screen: empty
        { new float[] { 300, 300, 0, 0 }, new[] { 150, 270, 0, 0 } },                  // nested masks that do not meet
    };

    [Theory]
    [MemberData(nameof(ScissorCases))]
    public void Scissor_boxes_are_the_clip_rect_in_whole_screen_pixels(float[] clip, int[] box)
    {
        var b = UiGeometry.ScissorBox(new Rect(clip[0], clip[1], clip[2], clip[3]), HalfScale, 540, 1200);
        Assert.Equal(new PixelBox(box[0], box[1], box[2], box[3]), b);
        Assert.Equal(box[2] == 0 || box[3] == 0, b.isEmpty);
    }

    [Fact]
    public void Masks_that_touch_in_canvas_units_share_a_pixel_edge()
    {
        // Rows of a list at odd sizes: no pixel is drawn twice or left out between them.
        var scale = new Matrix3x2(0.37f, 0f, 0f, 0.37f, 13.3f, 7.7f);
        int? lastTop = null;
        for (float y = 0; y < 1900; y += 137.3f)
        {
            var b = UiGeometry.ScissorBox(new Rect(0, y, 500, 137.3f), scale, 2000, 2000);
            if (lastTop != null) Assert.Equal(lastTop.Value, b.y);
            lastTop = b.y + b.height;
        }
    }

    public static TheoryData<float, float, float, float, float> Outlines => new()
    {
        // x, y, w, h of the rect; radius
        { 0, 0, 200, 80, 20 },
        { -50, 10, 300, 100, 50 },   // a pill
        { 5, 5, 120, 120, 60 },      // a circle
        { 0, 0, 100, 40, 500 },      // radius larger than the shape: clamped to a pill
    };

    [Theory]
    [MemberData(nameof(Outlines))]
    public void Rounded_outlines_stay_in_their_rect_and_enclose_the_rounded_area(float x, float y, float w, float h, float radius)
    {
        var pts = new Vector2[UiGeometry.MaxOutlinePoints];
        var nrm = new Vector2[UiGeometry.MaxOutlinePoints];
        int n = UiGeometry.RoundedOutline(new Rect(x, y, w, h), radius, radius, pts, nrm);
        Assert.True(n >= 12);
        float r = MathF.Min(radius, MathF.Min(w, h) / 2);
        double area = 0;
        for (int i = 0; i < n; i++)
        {
            var p = pts[i];
            Assert.InRange(p.X, x - 1e-3f, x + w + 1e-3f);
            Assert.InRange(p.Y, y - 1e-3f, y + h + 1e-3f);
            Assert.Equal(1f, nrm[i].Length(), 3);
            var q = pts[(i + 1) % n];
            area += (double)p.X * q.Y - (double)q.X * p.Y;
            // Normals point outwards: away from the centre.
            Assert.True(Vector2.Dot(nrm[i], p - new Vector2(x + w / 2, y + h / 2)) > 0f);
        }
        area /= 2;
        double expected = w * h - (4 - Math.PI) * r * r;
        Assert.True(area > 0, "outline runs counter-clockwise");
        Assert.InRange(area, expected * 0.98, expected * 1.0001);
        // It touches all four sides.
        Assert.Equal(x, pts.Take(n).Min(p => p.X), 2);
        Assert.Equal(y + h, pts.Take(n).Max(p => p.Y), 2);
    }

    [Theory]
    [MemberData(nameof(Outlines))]
    public void Rounded_fill_covers_the_outline_once_without_gaps_or_overlaps(float x, float y, float w, float h, float radius)
    {
        foreach (float pixelRadius in new[] { 2f, radius, 400f })
        {
            var rect = new Rect(x, y, w, h);
            var pts = new Vector2[UiGeometry.MaxOutlinePoints + 4];
            var nrm = new Vector2[UiGeometry.MaxOutlinePoints];
            int n = UiGeometry.RoundedOutline(rect, radius, pixelRadius, pts, nrm);
            UiGeometry.CornerCentres(rect, radius, pts.AsSpan(n, 4));
            var idx = new int[UiGeometry.MaxFillIndices];
            int count = UiGeometry.RoundedFill(n, idx);
            Assert.True(count > 0 && count % 3 == 0);
            double outline = 0, covered = 0;
            for (int i = 0; i < n; i++) outline += Cross(pts[i], pts[(i + 1) % n]);
            for (int i = 0; i < count; i += 3)
            {
                Assert.All(idx.Skip(i).Take(3), v => Assert.InRange(v, 0, n + 3));
                double twice = Cross(pts[idx[i]], pts[idx[i + 1]]) + Cross(pts[idx[i + 1]], pts[idx[i + 2]]) + Cross(pts[idx[i + 2]], pts[idx[i]]);
                // All wound the way the outline runs (or flat where two centres meet in a pill):
                // a triangle turned the other way would mean pieces folded over each other.
                Assert.True(twice >= -1e-3 * w * h, $"triangle {i / 3} is turned over");
                covered += twice;
            }
            // Same winding and the same total area as the outline: nothing left open, nothing twice.
            Assert.Equal(1.0, covered / outline, 4);
        }
    }

    static double Cross(Vector2 a, Vector2 b) => (double)a.X * b.Y - (double)b.X * a.Y;

    public static TheoryData<int, int> Windows => new()
    {
        { 540, 960 }, { 1280, 720 }, { 541, 963 }, { 1000, 1000 }, { 333, 1500 }, { 1920, 1080 },
    };

    [Theory]
    [MemberData(nameof(Windows))]
    public void Drawing_hit_testing_and_the_world_viewport_put_a_canvas_point_in_the_same_place(int w, int h)
    {
        World.Reset();
        Screen.ReportWindow(w, h, false);
        var canvas = new GameObject("Canvas").AddComponent<Canvas>();
        var layout = CanvasLayout.Fit(w, h);
        foreach (var canvasPoint in new[] { new Vector2(0, 0), new Vector2(540, 960), new Vector2(1080, 1920), new Vector2(123, 1777) })
        {
            // Where the UI draws it (window pixels, origin top-left).
            var window = Vector2.Transform(canvasPoint, UiGeometry.LocalToWindow(Matrix3x2.Identity, canvas.canvasToScreenMatrix, h));
            // A click there comes back to the same canvas point through the pointer mapping and the canvas.
            var back = canvas.ScreenToCanvas(PointerMapping.WindowToScreen(window, w, h, w, h));
            Assert.Equal(canvasPoint.X, back.X, 2);
            Assert.Equal(canvasPoint.Y, back.Y, 2);
            // And the world's letterbox (whole pixels) is within a pixel of it.
            var world = layout.WindowToCanvas(window);
            Assert.True(Vector2.Distance(world, canvasPoint) * layout.scale <= 1.01f, $"{world} vs {canvasPoint}");
        }
        World.Reset();
    }

    [Fact]
    public void Pointer_positions_scale_from_window_points_to_render_pixels()
    {
        // A dense display: a 400 × 700 point window backed by 800 × 1400 pixels.
        Assert.Equal(new Vector2(200, 1400 - 100), PointerMapping.WindowToScreen(new Vector2(100, 50), 400, 700, 800, 1400));
        Assert.Equal(new Vector2(0, 0), PointerMapping.WindowToScreen(new Vector2(0, 700), 400, 700, 800, 1400));
    }
}
