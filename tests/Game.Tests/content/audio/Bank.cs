using Tidelark.Game.Content.Audio;

namespace Tidelark.Game.Tests.Content.Audio;

/// <summary>The generated sounds, made once for all audio tests (making them takes a moment).</summary>
static class Bank
{
    public static SoundBank Shared => GameSounds.Shared;

    public static IEnumerable<object[]> Names(params SoundKind[] kinds) =>
        SoundCatalogue.All.Where(r => kinds.Length == 0 || kinds.Contains(r.Kind)).Select(r => new object[] { r.Name });

    public static SoundRecipe Recipe(string name) => SoundCatalogue.All.Single(r => r.Name == name);

    /// <summary>One channel of an interleaved clip.</summary>
    public static float[] Channel(AudioClip clip, int channel)
    {
        var data = clip.ToFloats();
        var one = new float[clip.samples];
        for (int i = 0; i < one.Length; i++) one[i] = data[i * clip.channels + channel];
        return one;
    }

    /// <summary>Root mean square of the sample-to-sample steps: how busy the waveform normally is.</summary>
    public static float RmsStep(float[] x)
    {
        double sum = 0;
        for (int i = 1; i < x.Length; i++) sum += (x[i] - x[i - 1]) * (double)(x[i] - x[i - 1]);
        return (float)Math.Sqrt(sum / (x.Length - 1));
    }
}
