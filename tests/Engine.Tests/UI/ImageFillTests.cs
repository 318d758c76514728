/*
 * Checks the geometry of a partly filled image: the clamped amount, the rectangle of a linear fill
 * and the point fan of a radial one. Filled makes a new scene and image for each case, and the
 * tests then set the pivot, method, origin and amount before asking ImageFill for the shape.
 */
using System.Numerics;
using Tidelark.Engine;
using static Tidelark.Engine.Tests.UI.UiFixture;

namespace Tidelark.Engine.Tests.UI;

public sealed class ImageFillTests
{
    static Image Filled(float w = 200, float h = 100)
    {
        Fresh();
        var canvas = NewCanvas();
        var img = Panel(canvas.transform, "bar", 0, 0, w, h);
        img.type = Image.Type.Filled;
        return img;
    }

    /// <summary>
    /// The NaN case expects 1 because a new image starts full and the rejected value leaves that
    /// untouched.
    /// </summary>
    [Theory]
    [InlineData(-0.5f, 0f)]
    [InlineData(0.3f, 0.3f)]
    [InlineData(1.7f, 1f)]
    [InlineData(float.NaN, 1f)] // ignored: keeps what it had
    public void Fill_amount_stays_within_zero_and_one(float set, float expected)
    {
        var img = Filled();
        img.fillAmount = set;
        Assert.Equal(expected, img.fillAmount);
    }

    [Theory]
    [InlineData(Image.FillMethod.Horizontal, 0, new float[] { -100, -50, 50, 100 })]
    [InlineData(Image.FillMethod.Horizontal, 1, new float[] { 50, -50, 50, 100 })]
    [InlineData(Image.FillMethod.Vertical, 0, new float[] { -100, -50, 200, 25 })]
    [InlineData(Image.FillMethod.Vertical, 1, new float[] { -100, 25, 200, 25 })]
    public void Linear_fills_show_a_quarter_from_their_origin(Image.FillMethod method, int origin, float[] e)
    {
        var img = Filled();
        // With the pivot in the centre, the 200 x 100 image spans -100..100 by -50..50 in local
        // units. A quarter is then 50 wide or 25 high, and origin 1 starts it at 100 - 50 = 50 or
        // 50 - 25 = 25.
        img.rectTransform.pivot = new Vector2(0.5f, 0.5f);
        img.fillMethod = method;
        img.fillOrigin = origin;
        img.fillAmount = 0.25f;
        Assert.True(ImageFill.GetLinearFill(img, out var r, out var uv));
        Assert.Equal(new Rect(e[0], e[1], e[2], e[3]), r);
        Assert.Equal(0.25f, method == Image.FillMethod.Horizontal ? uv.width : uv.height, 5);
    }

    [Fact]
    public void A_quarter_radial_fill_from_the_top_clockwise_covers_the_top_right_quadrant()
    {
        var img = Filled(100, 100);
        img.rectTransform.pivot = new Vector2(0.5f, 0.5f);
        img.fillMethod = Image.FillMethod.Radial360;
        img.fillOrigin = (int)Image.Origin360.Top;
        img.fillClockwise = true;
        img.fillAmount = 0.25f;
        Span<Vector2> pos = stackalloc Vector2[ImageFill.MaxFanPoints];
        Span<Vector2> uv = stackalloc Vector2[ImageFill.MaxFanPoints];
        // The fan starts with the centre, then follows the edge: top middle, the corner the sweep
        // passes, and right middle at 90 degrees. Index 2 is that corner, so its uv must be (1,
        // 1).
        int n = ImageFill.GetRadialFan(img, pos, uv);
        var expected = new[] { new Vector2(0, 0), new Vector2(0, 50), new Vector2(50, 50), new Vector2(50, 0) };
        Assert.Equal(expected.Length, n);
        for (int i = 0; i < n; i++) Assert.True(Vector2.Distance(expected[i], pos[i]) < 1e-3f, $"point {i}: {pos[i]}");
        Assert.True(Vector2.Distance(new Vector2(1, 1), uv[2]) < 1e-4f);

        img.fillAmount = 1f;
        Assert.Equal(7, ImageFill.GetRadialFan(img, pos, uv)); // centre, start, four corners, end
        img.fillAmount = 0f;
        Assert.Equal(0, ImageFill.GetRadialFan(img, pos, uv));
    }
}
