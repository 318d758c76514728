/*
 * Checks the synth's filters by what they do to sound: a sine goes in and the output's strength is
 * compared with the input's. Gain does that measuring for the pass, stop and resonance tests,
 * while the stability test feeds noise straight in. A filter remembers earlier samples, so each
 * measurement gets a newly built one.
 */
using Tidelark.Game.Content.Audio.Synth;

namespace Tidelark.Game.Tests.Content.Audio.Synth;

public class FilterTests
{
    const int Rate = 44100;

    /// <summary>
    /// Ratio of output to input RMS over the last 0.4 s of a half-second tone. Both sums cover the
    /// same samples, so their count cancels out, and 1 means the tone passes unchanged.
    /// </summary>
    static float Gain(Func<float, float> filter, float hz)
    {
        var osc = new Oscillator(0f);
        double inSum = 0, outSum = 0;
        for (int i = 0; i < Rate / 2; i++)
        {
            float x = osc.Next(Wave.Sine, hz / Rate);
            float y = filter(x);
            if (i < Rate / 10) continue; // let the filter settle
            inSum += x * x;
            outSum += y * y;
        }
        return (float)Math.Sqrt(outSum / inSum);
    }

    public static IEnumerable<object[]> Cases => new[]
    {
        // filter, cutoff, test tone, expected gain range
        new object[] { FilterType.LowPass, 1000f, 100f, 0.9f, 1.1f },
        new object[] { FilterType.LowPass, 1000f, 10000f, 0f, 0.03f },
        new object[] { FilterType.HighPass, 1000f, 100f, 0f, 0.03f },
        new object[] { FilterType.HighPass, 1000f, 10000f, 0.9f, 1.1f },
        new object[] { FilterType.BandPass, 1000f, 100f, 0f, 0.15f },
        new object[] { FilterType.BandPass, 1000f, 10000f, 0f, 0.15f },
    };

    [Theory]
    [MemberData(nameof(Cases))]
    public void State_variable_filter_passes_and_stops_the_right_side_of_the_cutoff(FilterType type, float cutoff, float tone, float min, float max)
    {
        var f = new StateVariableFilter(cutoff, 0.707f, Rate);
        Assert.InRange(Gain(x => f.Process(x, type), tone), min, max);
    }

    [Fact]
    public void Resonance_rings_at_the_cutoff()
    {
        var flat = new StateVariableFilter(1000f, 0.707f, Rate);
        var sharp = new StateVariableFilter(1000f, 8f, Rate);
        Assert.True(Gain(x => sharp.Process(x, FilterType.LowPass), 1000f) > 4f * Gain(x => flat.Process(x, FilterType.LowPass), 1000f));
    }

    [Theory]
    [InlineData(true, 50f, 0.9f, 1.05f)]
    [InlineData(true, 8000f, 0f, 0.12f)]
    [InlineData(false, 50f, 0f, 0.12f)]
    [InlineData(false, 8000f, 0.9f, 1.05f)]
    public void One_pole_low_and_high_pass_split_at_the_cutoff(bool lowPass, float tone, float min, float max)
    {
        // The tones lie about 12 and 13 times away from 600 Hz. An ideal first-order slope leaves
        // roughly 0.08 of them on the stopped side, hence the limit of 0.12.
        var f = new OnePole(600f, Rate);
        Assert.InRange(Gain(x => lowPass ? f.LowPass(x) : f.HighPass(x), tone), min, max);
    }

    [Fact]
    public void Filter_stays_stable_when_tuned_to_the_edge()
    {
        // 30000 Hz is above half the sample rate (22050).
        var f = new StateVariableFilter(30000f, 20f, Rate);
        var noise = new Noise(3);
        for (int i = 0; i < Rate; i++) Assert.True(float.IsFinite(f.Process(noise.White(), FilterType.BandPass)));
    }
}
