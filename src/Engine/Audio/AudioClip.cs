namespace Tidelark.Engine;

/// <summary>
/// PCM sound: float samples in -1..1, mono or interleaved stereo, at 44100 or 22050 Hz. The
/// game's synthesiser makes every clip at start-up; the backend uploads it once and keeps its
/// copy in <see cref="BackendHandle"/>.
/// </summary>
public sealed class AudioClip
{
    float[] data;

    AudioClip(string name, float[] data, int channels, int frequency)
    {
        this.name = name;
        this.data = data;
        this.channels = channels;
        this.frequency = frequency;
    }

    public string name { get; set; }
    public int channels { get; }
    public int frequency { get; }

    /// <summary>Sample frames (one value per channel each).</summary>
    public int samples => data.Length / channels;

    /// <summary>Duration in seconds.</summary>
    public float length => samples / (float)frequency;

    /// <summary>The interleaved samples themselves; the backend reads them to upload.</summary>
    public ReadOnlySpan<float> Data => data;

    /// <summary>Bumped by <see cref="SetData"/> so the backend knows to upload again.</summary>
    public int version { get; private set; }

    /// <summary>Owned by the backend (its uploaded sound). Engine code leaves it alone.</summary>
    public object? BackendHandle { get; set; }

    /// <summary>
    /// A clip over the given samples (kept, not copied). Bad arguments are corrected with a
    /// warning rather than refused, so a synthesiser slip costs a wrong sound, not a crash.
    /// </summary>
    public static AudioClip Create(string name, float[] data, int channels, int frequency)
    {
        if (channels is not (1 or 2)) { Log.Warn($"clip '{name}': {channels} channels, using mono"); channels = 1; }
        if (frequency <= 0) { Log.Warn($"clip '{name}': frequency {frequency}, using 44100"); frequency = 44100; }
        data ??= Array.Empty<float>();
        if (data.Length % channels != 0) Array.Resize(ref data, data.Length - data.Length % channels);
        return new AudioClip(name, data, channels, frequency);
    }

    /// <summary>Copies samples out, starting at a sample frame; false when out of range.</summary>
    public bool GetData(float[] into, int offsetSamples)
    {
        int start = offsetSamples * channels;
        if (offsetSamples < 0 || start > data.Length) return false;
        int n = Math.Min(into.Length, data.Length - start);
        Array.Copy(data, start, into, 0, n);
        return true;
    }

    /// <summary>Overwrites samples from a sample frame on; false when out of range.</summary>
    public bool SetData(float[] from, int offsetSamples)
    {
        int start = offsetSamples * channels;
        if (offsetSamples < 0 || start > data.Length) return false;
        int n = Math.Min(from.Length, data.Length - start);
        Array.Copy(from, 0, data, start, n);
        version++;
        return true;
    }

    public override string ToString() => name;
}
