/*
 * Checks the sample-buffer helpers on small signals whose right answer is known beforehand.
 * Clipping and rotation work in place, so the rotation test keeps an untouched copy to compare
 * with; crossfading and trimming are judged by the array they return.
 */
using Tidelark.Game.Content.Audio.Synth;

namespace Tidelark.Game.Tests.Content.Audio.Synth;

public class PcmTests
{
    [Fact]
    public void Soft_clip_leaves_quiet_samples_alone_and_never_passes_full_scale()
    {
        // Two samples under the 0.6 threshold, one between it and full scale, two far beyond, and
        // a NaN that must come out as 0.
        var x = new[] { 0.3f, -0.5f, 0.9f, -3f, 40f, float.NaN };
        Pcm.SoftClip(x, 0.6f);
        Assert.Equal(0.3f, x[0]);
        Assert.Equal(-0.5f, x[1]);
        Assert.InRange(x[2], 0.6f, 0.9f);
        Assert.InRange(x[3], -1f, -0.6f);
        Assert.InRange(x[4], 0.6f, 1f);
        Assert.Equal(0f, x[5]);
    }

    [Fact]
    public void Crossfaded_loop_runs_from_its_last_sample_into_what_followed_it_at_an_even_level()
    {
        var noise = new Noise(1);
        var lp = new OnePole(2000f, 44100);
        var raw = Enumerable.Range(0, 30000).Select(_ => lp.LowPass(noise.White())).ToArray();
        // The 6000 samples beyond the loop's length are the material for the blend.
        var loop = Pcm.LoopCrossfade(raw, 24000);
        Assert.Equal(24000, loop.Length);
        // The end is untouched, and the start is (almost exactly) the sample that came after it.
        Assert.Equal(raw[23999], loop[^1]);
        Assert.True(MathF.Abs(loop[0] - raw[24000]) < 0.01f * Pcm.Peak(raw), $"start {loop[0]} but {raw[24000]} followed the end");
        // Blending two unrelated stretches must neither dip nor swell.
        float blend = Pcm.Rms(loop.AsSpan(2000, 2000)), rest = Pcm.Rms(loop.AsSpan(10000, 10000));
        // A plain linear fade between unrelated signals would measure about 0.72 over this middle
        // stretch, and fail.
        Assert.InRange(blend / rest, 0.8f, 1.25f);
    }

    [Fact]
    public void Turning_a_loop_to_a_quiet_start_keeps_every_sample_in_its_cycle()
    {
        // Starts at sin(1), about 0.84, so the quiet start asked for below cannot be met without
        // turning.
        var x = Enumerable.Range(0, 1000).Select(i => MathF.Sin(i * 0.05f + 1f)).ToArray();
        var turned = (float[])x.Clone();
        Pcm.RotateToQuietStart(turned, 1, 200);
        Assert.True(MathF.Abs(turned[0]) < 0.05f);
        // Rotation moves samples without altering them, so the first one can be looked up by exact
        // value to learn the shift.
        int shift = Array.IndexOf(x, turned[0]);
        for (int i = 0; i < x.Length; i++) Assert.Equal(x[(i + shift) % x.Length], turned[i]);
    }

    [Fact]
    public void Trimming_drops_only_the_silent_tail()
    {
        var x = new float[44100];
        for (int i = 0; i < 4410; i++) x[i] = MathF.Sin(i * 0.1f) * (1f - i / 4410f);
        var trimmed = Pcm.TrimSilentTail(x, 44100);
        // The sound lasts 4410 samples and may keep up to 221 more, about 5 ms. The lower bound
        // allows for the fade's last, nearly silent samples.
        Assert.InRange(trimmed.Length, 4300, 4410 + 44100 / 200 + 1);
    }
}
