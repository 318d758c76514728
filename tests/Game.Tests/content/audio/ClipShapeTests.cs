using Tidelark.Game.Content.Audio;
using Tidelark.Game.Content.Audio.Synth;

namespace Tidelark.Game.Tests.Content.Audio;

/// <summary>Every clip is playable as it is: clean numbers, audible, no clicks at the ends or the loop point.</summary>
public class ClipShapeTests
{
    public static IEnumerable<object[]> AllClips => Bank.Names();
    public static IEnumerable<object[]> OneShots => Bank.Names(SoundKind.OneShot);
    public static IEnumerable<object[]> Loops => Bank.Names(SoundKind.Loop, SoundKind.Music);
    public static IEnumerable<object[]> SteadyLoops => Bank.Names(SoundKind.Loop);

    [Theory]
    [MemberData(nameof(AllClips))]
    public void Samples_are_finite_within_full_scale_and_clearly_audible(string name)
    {
        var clip = Bank.Shared[name];
        var data = clip.ToFloats();
        Assert.True(data.Length > 0, $"{name} is empty");
        foreach (float v in data) Assert.True(float.IsFinite(v) && MathF.Abs(v) <= 1f, $"{name} has sample {v}");
        Assert.True(Pcm.Rms(data) > 0.05f, $"{name} is nearly silent (rms {Pcm.Rms(data):0.000})");
        Assert.True(Pcm.Peak(data) > 0.4f, $"{name} peaks at only {Pcm.Peak(data):0.000}");
    }

    [Theory]
    [MemberData(nameof(AllClips))]
    public void No_clip_sits_off_centre(string name)
    {
        // A bias would thump as the clip starts and stops, and eat the mix's headroom.
        var clip = Bank.Shared[name];
        for (int c = 0; c < clip.channels; c++)
        {
            float mean = Bank.Channel(clip, c).Average();
            Assert.True(MathF.Abs(mean) < 0.005f, $"{name} channel {c} is off centre by {mean:0.0000}");
        }
    }

    [Theory]
    [MemberData(nameof(AllClips))]
    public void Format_fits_its_kind(string name)
    {
        var clip = Bank.Shared[name];
        var recipe = Bank.Recipe(name);
        var (channels, rate) = recipe.Kind == SoundKind.Music ? (2, 22050) : (1, 44100);
        Assert.Equal(channels, clip.channels);
        Assert.Equal(rate, clip.frequency);
    }

    [Theory]
    [MemberData(nameof(OneShots))]
    public void One_shots_start_and_end_in_silence(string name)
    {
        var data = Bank.Shared[name].ToFloats();
        int edge = Math.Min(20, data.Length / 4);
        for (int i = 0; i < edge; i++)
        {
            // Within the fades the level can only be a small fraction of full scale.
            float allowed = 0.002f + 0.8f * i / 66f;
            Assert.True(MathF.Abs(data[i]) <= allowed, $"{name} starts with a click: sample {i} = {data[i]}");
            Assert.True(MathF.Abs(data[^(i + 1)]) <= allowed, $"{name} ends with a click: sample -{i + 1} = {data[^(i + 1)]}");
        }
    }

    [Theory]
    [MemberData(nameof(Loops))]
    public void Loops_begin_quietly_and_join_without_a_step(string name)
    {
        var clip = Bank.Shared[name];
        for (int c = 0; c < clip.channels; c++)
        {
            var x = Bank.Channel(clip, c);
            Assert.True(MathF.Abs(x[0]) < 0.03f, $"{name} channel {c} starts at {x[0]}: the first play would click");
            float usual = Bank.RmsStep(x);
            float join = MathF.Abs(x[0] - x[^1]);
            Assert.True(join <= 3f * usual + 0.005f, $"{name} channel {c} jumps {join:0.0000} at the loop point (usual step {usual:0.0000})");
        }
    }

    [Theory]
    [MemberData(nameof(SteadyLoops))]
    public void Steady_loops_hide_no_seam_near_their_start(string name)
    {
        // These start on their quietest sample near the blend, so a seam could sit just either
        // side of the loop point; in a steady hum or roar no step there may stand out.
        var x = Bank.Shared[name].ToFloats();
        float usual = Bank.RmsStep(x);
        for (int i = -2048; i < 2048; i++)
        {
            float step = MathF.Abs(x[(i + x.Length) % x.Length] - x[(i - 1 + x.Length) % x.Length]);
            Assert.True(step <= 6f * usual + 0.01f, $"{name} jumps {step:0.0000} at {i} from the loop point (usual step {usual:0.0000})");
        }
    }
}
