using Tidelark.Engine;

namespace Tidelark.Engine.Tests.Audio;

public sealed class MixLimiterTests
{
    const int Rate = 48000;

    /// <summary>Stereo frames of a sine at the given level, the right channel a little quieter.</summary>
    static float[] Sine(float seconds, float level, float hz = 440f)
    {
        var x = new float[(int)(seconds * Rate) * 2];
        for (int f = 0; f < x.Length / 2; f++)
        {
            float v = level * MathF.Sin(2f * MathF.PI * hz * f / Rate);
            x[f * 2] = v;
            x[f * 2 + 1] = v * 0.8f;
        }
        return x;
    }

    [Fact]
    public void A_mix_under_the_ceiling_passes_untouched()
    {
        var x = Sine(0.5f, 0.9f);
        var y = x.ToArray();
        new MixLimiter(Rate).Process(y, 2);
        Assert.Equal(x, y);
    }

    [Fact]
    public void A_pile_up_never_goes_past_the_ceiling_and_the_level_comes_back_after_it()
    {
        var limiter = new MixLimiter(Rate, ceiling: 0.98f, releaseSeconds: 0.2f);
        // Half a second of a sum two and a half times full scale, then a quiet tune on its own.
        var loud = Sine(0.5f, 2.5f, 300f);
        limiter.Process(loud, 2);
        Assert.All(loud, v => Assert.True(MathF.Abs(v) <= 0.98f + 1e-6f, $"{v} got through"));
        // Turned down, not squashed flat: the loud part still swings most of the way.
        Assert.True(loud.Max() > 0.9f);
        Assert.InRange(limiter.Gain, 0.35f, 0.45f);

        var after = Sine(1.5f, 0.3f);
        limiter.Process(after, 2);
        Assert.True(limiter.Gain > 0.99f, $"the level stayed down at {limiter.Gain}");
    }

    [Fact]
    public void A_broken_sample_is_silenced_and_does_not_shut_the_mix()
    {
        var x = Sine(0.1f, 0.5f);
        x[100] = float.NaN;
        x[101] = float.PositiveInfinity;
        new MixLimiter(Rate).Process(x, 2);
        Assert.Equal(0f, x[100]);
        Assert.Equal(0f, x[101]);
        Assert.All(x, v => Assert.True(float.IsFinite(v)));
        Assert.True(x.Max() > 0.45f);
    }
}
