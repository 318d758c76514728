/*
 * Checks how animation curves turn keys into values: ready-made shapes, tangents, wrapping, key
 * order and curves with too few keys to interpolate. The shape cases are rows of curve name, time
 * and expected value; Make builds the curve for a name, and the theory evaluates it. The facts
 * build their own curves, because they check many samples or the key list itself.
 */
namespace Tidelark.Engine.Tests.AnimationTests;

public sealed class AnimationCurveTests
{
    public static TheoryData<string, float, float> Samples => new()
    {
        // Ready-made shapes, inside and clamped beyond both ends.
        { "linear 0..2 -> 0..10", -1f, 0f },
        { "linear 0..2 -> 0..10", 0.5f, 2.5f },
        { "linear 0..2 -> 0..10", 1.5f, 7.5f },
        { "linear 0..2 -> 0..10", 9f, 10f },
        { "constant 7", 0.4f, 7f },
        { "constant 7", 5f, 7f },
        // Smoothstep: 3s^2 - 2s^3 at s = 0.25.
        { "ease 0..1", 0.25f, 3f * 0.0625f - 2f * 0.015625f },
        { "ease 0..1", 0.5f, 0.5f },
        // An arm swing: flat at the keyed angles, crossing 0 half way.
        { "swing", 0f, 30f },
        { "swing", 0.125f, 0f },
        { "swing", 0.25f, -30f },
        { "swing", 0.375f, 0f },
        // Straight segments with uneven spacing.
        { "polyline", 2f, 5f },
        { "polyline", 0.5f, 5f },
        // Steps hold until the next key.
        { "steps", 0.99f, 1f },
        { "steps", 1f, 2f },
        // Explicit slopes of 1 over a 2-second segment draw a straight line: tangents scale with the segment.
        { "explicit line", 0.5f, 0.5f },
        { "explicit line", 1.5f, 1.5f },
        // Wrapped beyond the last key.
        { "loop after", 1.25f, 0.25f },
        { "pingpong after", 1.25f, 0.75f },
        { "loop before", -0.25f, 0.75f },
    };

    /// <summary>
    /// The names must match the strings in Samples exactly; an unknown one throws, so a mistyped
    /// row fails instead of testing the wrong curve.
    /// </summary>
    static AnimationCurve Make(string name) => name switch
    {
        "linear 0..2 -> 0..10" => AnimationCurve.Linear(0f, 0f, 2f, 10f),
        "constant 7" => AnimationCurve.Constant(0f, 1f, 7f),
        "ease 0..1" => AnimationCurve.EaseInOut(0f, 0f, 1f, 1f),
        "swing" => AnimationCurve.Smooth((0f, 30f), (0.25f, -30f), (0.5f, 30f)),
        "polyline" => AnimationCurve.Polyline((0f, 0f), (1f, 10f), (3f, 0f)),
        "steps" => AnimationCurve.Steps((0f, 1f), (1f, 2f), (2f, 3f)),
        "explicit line" => new AnimationCurve(new Keyframe(0f, 0f, 1f, 1f), new Keyframe(2f, 2f, 1f, 1f)),
        "loop after" => Wrapped(WrapMode.Loop, post: true),
        "pingpong after" => Wrapped(WrapMode.PingPong, post: true),
        "loop before" => Wrapped(WrapMode.Loop, post: false),
        _ => throw new ArgumentException(name),
    };

    /// <summary>
    /// The base curve rises from 0 to 1 in one second, so its value equals the wrapped time: 1.25
    /// gives 0.25 when looped (1.25 - 1) and 0.75 in ping-pong (2 - 1.25). The mode is set on one
    /// side only.
    /// </summary>
    static AnimationCurve Wrapped(WrapMode mode, bool post)
    {
        var c = AnimationCurve.Linear(0f, 0f, 1f, 1f);
        if (post) c.postWrapMode = mode; else c.preWrapMode = mode;
        return c;
    }

    [Theory]
    [MemberData(nameof(Samples))]
    public void Evaluates_shapes_and_wraps(string curve, float time, float expected)
    {
        // The 4 is decimal places, which leaves room for float rounding.
        Assert.Equal(expected, Make(curve).Evaluate(time), 4);
    }

    [Fact]
    public void Smooth_keys_never_overshoot_their_values()
    {
        // Uneven spacing is where plain Catmull-Rom slopes bulge past the keys.
        var c = AnimationCurve.Smooth((0f, 0f), (0.1f, 10f), (1f, 12f), (1.1f, -5f), (2f, -5f));
        // The limits are the lowest and highest key values, -5 and 12. Adding 0.01f repeatedly
        // gathers rounding error, so samples fall near the keys rather than exactly on them.
        for (float t = 0f; t <= 2f; t += 0.01f)
        {
            float v = c.Evaluate(t);
            Assert.InRange(v, -5f - 1e-4f, 12f + 1e-4f);
        }
        // Monotonic between keys that keep rising.
        float last = c.Evaluate(0f);
        // Stops at 1 because the keys rise 0, 10, 12 up to there and then drop to -5.
        for (float t = 0.01f; t <= 1f; t += 0.01f)
        {
            float v = c.Evaluate(t);
            Assert.True(v >= last - 1e-4f, $"dips at {t}");
            last = v;
        }
    }

    [Fact]
    public void Keys_added_out_of_order_are_sorted_and_a_key_at_the_same_time_replaces()
    {
        var c = new AnimationCurve();
        c.AddKey(new Keyframe(2f, 20f, TangentMode.Linear));
        c.AddKey(new Keyframe(0f, 0f, TangentMode.Linear));
        c.AddKey(new Keyframe(1f, 99f, TangentMode.Linear));
        // Same time as the key before it, so 10 must take the place of 99. Halfway to the key at 2
        // that gives (10 + 20) / 2 = 15; a surviving 99 would give 59.5.
        c.AddKey(new Keyframe(1f, 10f, TangentMode.Linear));

        Assert.Equal([0f, 1f, 2f], c.keys.Select(k => k.time));
        Assert.Equal(15f, c.Evaluate(1.5f), 4);
        Assert.Equal(2f, c.lastTime);
    }

    [Fact]
    public void Empty_and_single_key_curves_are_flat()
    {
        // With no keys the value is 0; a single key holds its value at other times too, here 11
        // seconds before it.
        Assert.Equal(0f, new AnimationCurve().Evaluate(3f));
        Assert.Equal(4f, new AnimationCurve(new Keyframe(1f, 4f)).Evaluate(-10f));
    }
}
