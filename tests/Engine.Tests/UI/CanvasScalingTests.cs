using System.Numerics;
using Tidelark.Engine;
using static Tidelark.Engine.Tests.UI.UiFixture;

namespace Tidelark.Engine.Tests.UI;

public sealed class CanvasScalingTests
{
    public static TheoryData<int, int, float[]> LetterboxCases => new()
    {
        // screen, expected { box x, box y, box w, box h, pixels per canvas unit }
        { 1080, 1920, new float[] { 0, 0, 1080, 1920, 1 } },
        { 540, 960, new float[] { 0, 0, 540, 960, 0.5f } },
        { 1920, 1080, new float[] { 656.25f, 0, 607.5f, 1080, 0.5625f } },  // landscape: bars left and right
        { 540, 1200, new float[] { 0, 120, 540, 960, 0.5f } },              // taller than 9:16: bars top and bottom
    };

    [Theory]
    [MemberData(nameof(LetterboxCases))]
    public void A_letterboxed_canvas_keeps_the_reference_size_inside_the_largest_box(int w, int h, float[] e)
    {
        Fresh(w, h);
        var c = NewCanvas();
        var box = c.ScreenRect;
        Assert.Equal(e[0], box.x, 3);
        Assert.Equal(e[1], box.y, 3);
        Assert.Equal(e[2], box.width, 3);
        Assert.Equal(e[3], box.height, 3);
        Assert.Equal(e[4], c.scaleFactor, 4);
        Assert.Equal(1080, c.size.X, 2);
        Assert.Equal(1920, c.size.Y, 2);
        Assert.Equal(1920, c.rectTransform.rect.height, 2);
    }

    [Theory]
    [InlineData(0f, 1920f / 1080f, 1080f, 607.5f)]
    [InlineData(1f, 1080f / 1920f, 3413.333f, 1920f)]
    public void Without_letterbox_the_match_picks_width_or_height(float match, float scale, float width, float height)
    {
        Fresh(1920, 1080);
        var c = NewCanvas();
        c.letterbox = false;
        c.matchWidthOrHeight = match;
        Assert.Equal(scale, c.scaleFactor, 4);
        Assert.Equal(width, c.size.X, 2);
        Assert.Equal(height, c.size.Y, 2);
    }

    [Fact]
    public void Pointer_taps_land_on_canvas_units_through_scale_and_pillarbox()
    {
        Fresh(1920, 1080);
        var c = NewCanvas();
        var clicks = new List<string>();
        // Bottom-left 200 x 200 units of the canvas, and a button at the very top-right corner.
        NewButton(c.transform, "corner", 0, 0, 200, 200, clicks);
        NewButton(c.transform, "top", 880, 1720, 200, 200, clicks);
        Step();

        // Canvas (100, 100) is at screen 656.25 + 100 * 0.5625 in x.
        Tap(c.CanvasToScreen(new Vector2(100, 100)));
        Assert.Equal(new[] { "corner" }, clicks);
        Tap(new Vector2(656.25f + 100 * 0.5625f, 100 * 0.5625f));
        Assert.Equal(new[] { "corner", "corner" }, clicks);

        // In the bar just left of the box: nothing, even though it is level with the button.
        Tap(new Vector2(600f, 50f));
        Assert.Equal(2, clicks.Count);

        Tap(new Vector2(1920f - 656.25f - 10f, 1070f));
        Assert.Equal("top", clicks[^1]);

        Assert.True(RectTransformUtility.ScreenPointToLocalPointInRectangle(c.rectTransform, new Vector2(960, 540), out var local));
        Assert.Equal(Vector2.Zero, local); // the canvas pivot is its centre, which is the screen's centre
    }
}
