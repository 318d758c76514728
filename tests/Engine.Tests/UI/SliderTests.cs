/*
 * Presses and drags a slider and checks its value, its change events and where its fill and handle
 * end up. Build() makes the slider with both parts wired in, sets its range and puts the value at
 * the minimum. The track is 800 units wide from x 100, so a fraction t along it lies at 100 + 800
 * * t, which is how tests turn positions into expected values.
 */
using System.Numerics;
using Tidelark.Engine;
using static Tidelark.Engine.Tests.UI.UiFixture;

namespace Tidelark.Engine.Tests.UI;

public sealed class SliderTests
{
    // A slider over canvas x 100..900 at y 500..560: its fill area and handle area match it.
    static (Slider slider, RectTransform fill, RectTransform handle) Build(float min, float max, bool whole, Slider.Direction dir)
    {
        Fresh();
        var canvas = NewCanvas();
        var root = Panel(canvas.transform, "slider", 100, 500, 800, 60);
        var slider = root.gameObject.AddComponent<Slider>();
        var fillArea = new GameObject("fill area", root.transform).AddComponent<RectTransform>();
        fillArea.Stretch();
        var fill = new GameObject("fill", fillArea.transform).AddComponent<RectTransform>();
        fill.Stretch();
        fill.gameObject.AddComponent<Image>();
        var handleArea = new GameObject("handle area", root.transform).AddComponent<RectTransform>();
        handleArea.Stretch();
        var handle = new GameObject("handle", handleArea.transform).AddComponent<RectTransform>();
        handle.anchorMin = new Vector2(0f, 0f);
        // Both anchors share one x, so the width stays at the 40 from sizeDelta and the handle
        // moves by shifting the two together.
        handle.anchorMax = new Vector2(0f, 1f);
        handle.sizeDelta = new Vector2(40, 0);
        handle.gameObject.AddComponent<Image>();
        slider.fillRect = fill;
        slider.handleRect = handle;
        slider.direction = dir;
        slider.minValue = min;
        slider.maxValue = max;
        slider.wholeNumbers = whole;
        // Set after the range, and before a test adds its listener, so the listener hears only
        // what the pointer causes.
        slider.value = min;
        Step();
        return (slider, fill, handle);
    }

    [Theory]
    [InlineData(0f, 1f, false, Slider.Direction.LeftToRight, 0.25f, 0.25f)]
    [InlineData(0f, 10f, true, Slider.Direction.LeftToRight, 0.37f, 4f)]
    [InlineData(0f, 10f, true, Slider.Direction.LeftToRight, 0.32f, 3f)]
    [InlineData(-1f, 1f, false, Slider.Direction.RightToLeft, 0.25f, 0.5f)]
    [InlineData(0f, 1f, false, Slider.Direction.LeftToRight, 0.999f, 0.999f)]
    public void Pressing_along_the_slider_sets_the_value(float min, float max, bool whole, Slider.Direction dir, float at, float expected)
    {
        var (slider, fill, handle) = Build(min, max, whole, dir);
        var seen = new List<float>();
        slider.onValueChanged.AddListener(seen.Add);
        // With whole numbers 0.37 of 10 is 3.7 and rounds to 4, while 3.2 rounds to 3. Right to
        // left, 0.25 from the left is 0.75 of the way: -1 + 0.75 * 2 = 0.5. At 0.999 the value
        // must not snap to the end.
        Input.Feed.Press(new Vector2(100 + 800 * at, 530));
        Input.Feed.Release(new Vector2(100 + 800 * at, 530));
        RunScript();
        Assert.Equal(expected, slider.value, 4);
        // Exactly one event is expected: the release at the same spot must not raise another.
        // Rounding removes float noise.
        Assert.Equal(new[] { expected }, seen.Select(v => MathF.Round(v, 4)));
        float nv = slider.normalizedValue;
        // The fill grows from the side where the minimum is, so its far edge follows the value:
        // the right anchor here, the left one when reversed.
        if (dir == Slider.Direction.LeftToRight) Assert.Equal(nv, fill.anchorMax.X, 4);
        else Assert.Equal(1f - nv, fill.anchorMin.X, 4);
        Assert.Equal(handle.anchorMin.X, handle.anchorMax.X);
    }

    [Fact]
    public void Dragging_the_handle_moves_the_value_without_a_jump()
    {
        var (slider, _, handle) = Build(0f, 100f, true, Slider.Direction.LeftToRight);
        slider.value = 50f;
        Step();
        var centre = handle.WorldRect.center;
        Assert.Equal(500f, centre.X, 2);

        // Grab 15 units right of the handle's centre: no jump to 51.875 on the press.
        Input.Feed.Press(centre + new Vector2(15, 0));
        Step();
        Assert.Equal(50f, slider.value);
        // The grab offset is kept during the drag, so 200 of 800 units adds 25 to the value.
        Input.Feed.MoveTo(centre + new Vector2(15 + 200, 0));
        Step();
        Assert.Equal(75f, slider.value);
        // Far beyond the left end, the value stops at the minimum.
        Input.Feed.MoveTo(centre + new Vector2(15 - 2000, 0));
        Step();
        Assert.Equal(0f, slider.value);
        Input.Feed.Release(centre + new Vector2(15 - 2000, 0));
        Step();

        // This swipe crosses nearly the whole track, so a slider that still listened would leave
        // 0.
        slider.interactable = false;
        Input.Feed.Swipe(new Vector2(110, 530), new Vector2(880, 530), 3);
        RunScript();
        Assert.Equal(0f, slider.value);
    }
}
