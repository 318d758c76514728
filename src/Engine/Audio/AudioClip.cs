namespace Tidelark.Engine;

/// <summary>
/// PCM sound, mono or interleaved stereo, at 44100 or 22050 Hz. The game's synthesiser makes
/// every clip at start-up in floats (-1..1); the clip keeps them as 16-bit samples, which is
/// what the sound device plays and half the memory (the tunes alone are tens of megabytes).
/// The backend uploads a clip once and keeps its copy in <see cref="BackendHandle"/>.
/// </summary>
public sealed class AudioClip
{
    /// <summary>Full scale of a 16-bit sample.</summary>
    public const float FullScale = 32767f;

    short[] data;

    AudioClip(string name, short[] data, int channels, int frequency)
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

    /// <summary>The interleaved 16-bit samples themselves; the backend reads them to upload.</summary>
    public ReadOnlySpan<short> Pcm16 => data;

    /// <summary>A copy of the interleaved samples as floats in -1..1 (a new array each call).</summary>
    public float[] ToFloats()
    {
        var floats = new float[data.Length];
        for (int i = 0; i < data.Length; i++) floats[i] = data[i] / FullScale;
        return floats;
    }

    /// <summary>Bumped by <see cref="SetData"/> so the backend knows to upload again.</summary>
    public int version { get; private set; }

    /// <summary>Owned by the backend (its uploaded sound). Engine code leaves it alone.</summary>
    public object? BackendHandle { get; set; }

    /// <summary>
    /// A clip made from float samples (out-of-range ones are clamped, as the device would). Bad
    /// arguments are corrected with a warning rather than refused, so a synthesiser slip costs a
    /// wrong sound, not a crash.
    /// </summary>
    public static AudioClip Create(string name, float[] data, int channels, int frequency)
    {
        data ??= Array.Empty<float>();
        var pcm = new short[data.Length];
        for (int i = 0; i < data.Length; i++) pcm[i] = ToPcm(data[i]);
        return CreatePcm16(name, pcm, channels, frequency);
    }

    /// <summary>A clip over 16-bit samples (kept, not copied), corrected as <see cref="Create"/> does.</summary>
    public static AudioClip CreatePcm16(string name, short[] data, int channels, int frequency)
    {
        if (channels is not (1 or 2)) { Log.Warn($"clip '{name}': {channels} channels, using mono"); channels = 1; }
        if (frequency <= 0) { Log.Warn($"clip '{name}': frequency {frequency}, using 44100"); frequency = 44100; }
        data ??= Array.Empty<short>();
        if (data.Length % channels != 0) Array.Resize(ref data, data.Length - data.Length % channels);
        return new AudioClip(name, data, channels, frequency);
    }

    /// <summary>A float sample as 16 bits (clamped to full scale; NaN reads as silence).</summary>
    public static short ToPcm(float v) => float.IsNaN(v) ? (short)0 : (short)MathF.Round(Math.Clamp(v, -1f, 1f) * FullScale);

    /// <summary>Copies samples out, starting at a sample frame; false when out of range.</summary>
    public bool GetData(float[] into, int offsetSamples)
    {
        int start = offsetSamples * channels;
        if (offsetSamples < 0 || start > data.Length) return false;
        int n = Math.Min(into.Length, data.Length - start);
        for (int i = 0; i < n; i++) into[i] = data[start + i] / FullScale;
        return true;
    }

    /// <summary>Overwrites samples from a sample frame on; false when out of range.</summary>
    public bool SetData(float[] from, int offsetSamples)
    {
        int start = offsetSamples * channels;
        if (offsetSamples < 0 || start > data.Length) return false;
        int n = Math.Min(from.Length, data.Length - start);
        for (int i = 0; i < n; i++) data[start + i] = ToPcm(from[i]);
        version++;
        return true;
    }

    public override string ToString() => name;
}
