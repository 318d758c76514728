/*
 * Checks the raw sound sources: pitched waves for frequency, level, centring and edge steepness,
 * and noise for repeatability and strength. The wave tests draw their samples through Run, which
 * starts a new oscillator each time, and then measure the finished buffer. The noise test builds
 * its own generators, because there the seed is what matters.
 */
using Tidelark.Game.Content.Audio.Synth;

namespace Tidelark.Game.Tests.Content.Audio.Synth;

public class OscillatorTests
{
    const int Rate = 44100;

    static float[] Run(Wave wave, float hz, float pulseWidth = 0.5f, int n = Rate)
    {
        var osc = new Oscillator(0f);
        var x = new float[n];
        // The oscillator takes its pitch in cycles per sample, so 441 Hz becomes 0.01, or 100
        // samples a cycle.
        for (int i = 0; i < n; i++) x[i] = osc.Next(wave, hz / Rate, pulseWidth);
        return x;
    }

    [Theory]
    [InlineData(Wave.Sine, 441f)]
    [InlineData(Wave.Triangle, 441f)]
    [InlineData(Wave.Saw, 441f)]
    [InlineData(Wave.Square, 441f)]
    [InlineData(Wave.Saw, 3520f)]
    public void Waves_run_at_their_pitch_centred_and_within_full_scale(Wave wave, float hz)
    {
        var x = Run(wave, hz);
        Assert.InRange(x.Average(), -0.01f, 0.01f);
        Assert.InRange(Pcm.Peak(x), 0.8f, 1.2f);
        // Each cycle climbs through zero once. The buffer lasts one second, so the count is the
        // frequency itself, give or take the cycles cut at either end.
        int upward = 0;
        for (int i = 1; i < x.Length; i++) if (x[i - 1] < 0f && x[i] >= 0f) upward++;
        Assert.InRange(upward, hz - 2, hz + 2);
    }

    [Theory]
    [InlineData(0.5f)]
    [InlineData(0.25f)]
    [InlineData(0.1f)]
    public void Pulse_width_sets_the_time_spent_high_and_the_wave_stays_centred(float width)
    {
        var x = Run(Wave.Square, 220f, width);
        float high = x.Count(v => v > 0.5f) / (float)x.Length;
        Assert.InRange(high, width - 0.03f, width + 0.03f);
        // A plain pulse between -1 and 1 that is high for 0.25 of the time would average -0.5, so
        // this holds only if that offset is taken out.
        Assert.InRange(x.Average(), -0.02f, 0.02f);
    }

    [Fact]
    public void Band_limiting_keeps_a_high_saw_from_folding_back_as_loud_whistles()
    {
        // A naive saw at 5 kHz jumps by 2 in one sample; the smoothed one spreads the jump.
        var x = Run(Wave.Saw, 5000f);
        float biggest = 0f;
        for (int i = 1; i < x.Length; i++) biggest = MathF.Max(biggest, MathF.Abs(x[i] - x[i - 1]));
        Assert.True(biggest < 1.6f, $"largest step {biggest}");
    }

    [Theory]
    [InlineData(Wave.White)]
    [InlineData(Wave.Pink)]
    [InlineData(Wave.Brown)]
    public void Noise_is_repeatable_per_seed_different_between_seeds_and_at_a_usable_level(Wave colour)
    {
        float[] Draw(uint seed) { var n = new Noise(seed); return Enumerable.Range(0, Rate).Select(_ => n.Next(colour)).ToArray(); }
        var a = Draw(5);
        // Compared sample by sample, so two generators with one seed must agree exactly.
        Assert.Equal(a, Draw(5));
        Assert.NotEqual(a, Draw(6));
        // Layers are balanced by their gains, so every colour must come out near the same strength.
        Assert.InRange(Pcm.Rms(a), 0.15f, 0.6f);
        Assert.InRange(a.Average(), -0.1f, 0.1f);
    }
}
