using Microsoft.Win32.SafeHandles;

namespace Tidelark.Engine;

/// <summary>
/// PCM sound, mono or interleaved stereo, at 44100 or 22050 Hz. The game's synthesiser makes
/// every clip at start-up in floats (-1..1); the clip keeps them as 16-bit samples, which is
/// what the sound device plays and half the memory (the tunes alone are tens of megabytes).
/// The backend uploads a clip once and keeps its copy in <see cref="BackendHandle"/>.
/// A long clip can wait in a WAV file instead (<see cref="KeepInFile"/>): its samples are read
/// back only when something asks for them, and a backend may stream the file as it stands. The
/// clip holds the file open, so it still reads back if the file's name is deleted meanwhile.
/// </summary>
public sealed class AudioClip
{
    /// <summary>Full scale of a 16-bit sample.</summary>
    public const float FullScale = 32767f;

    /// <summary>Null while the samples wait in <see cref="file"/>.</summary>
    short[]? data;
    readonly int valueCount;
    string? file;
    SafeFileHandle? handle;

    AudioClip(string name, short[]? data, int valueCount, int channels, int frequency)
    {
        this.name = name;
        this.data = data;
        this.valueCount = valueCount;
        this.channels = channels;
        this.frequency = frequency;
    }

    public string name { get; set; }
    public int channels { get; }
    public int frequency { get; }

    /// <summary>Sample frames (one value per channel each).</summary>
    public int samples => valueCount / channels;

    /// <summary>Duration in seconds.</summary>
    public float length => samples / (float)frequency;

    /// <summary>The interleaved 16-bit samples themselves; the backend reads them to upload.
    /// A clip kept in a file reads them back first (and keeps them from then on).</summary>
    public ReadOnlySpan<short> Pcm16 => Data();

    /// <summary>The 16-bit WAV file that holds exactly this clip's samples, or null for a clip in memory only.</summary>
    public string? sourceFile => file;

    /// <summary>False while the samples wait in <see cref="sourceFile"/>.</summary>
    public bool isLoaded => data != null;

    short[] Data()
    {
        if (data != null) return data;
        var back = WavFile.Read(handle!, channels, frequency, valueCount, out var problem);
        if (back == null)
        {
            // The file went (or was damaged) after the clip was made: a silent clip, not a crash.
            Log.Warn($"clip '{name}': its samples could not be read back from {file} ({problem}); it stays silent");
            back = new short[valueCount];
        }
        return data = back;
    }

    /// <summary>
    /// The samples were written to <paramref name="path"/> as <see cref="WavFile.Write"/> does:
    /// they go from memory and are read back from there when asked for. False (and the samples
    /// stay) when the file cannot be opened.
    /// </summary>
    public bool KeepInFile(string path)
    {
        SafeFileHandle opened;
        try { opened = WavFile.OpenToKeep(path); }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            Log.Warn($"clip '{name}': {path} cannot be opened ({e.Message}); the samples stay in memory");
            return false;
        }
        Data(); // a file it had before is read back first: that one may be what goes next
        LetGoOfFile();
        handle = opened;
        file = path;
        data = null;
        return true;
    }

    /// <summary>
    /// A clip whose samples wait in a file <see cref="WavFile.Write"/> made (checked by the caller).
    /// Throws when the file cannot be opened.
    /// </summary>
    public static AudioClip InFile(string name, string path, int channels, int frequency, int sampleFrames) =>
        new(name, null, sampleFrames * channels, channels, frequency) { file = path, handle = WavFile.OpenToKeep(path) };

    void LetGoOfFile()
    {
        handle?.Dispose();
        handle = null;
        file = null;
    }

    /// <summary>A copy of the interleaved samples as floats in -1..1 (a new array each call).</summary>
    public float[] ToFloats()
    {
        var data = Data();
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
        return new AudioClip(name, data, data.Length, channels, frequency);
    }

    /// <summary>A float sample as 16 bits (clamped to full scale; NaN reads as silence).</summary>
    public static short ToPcm(float v) => float.IsNaN(v) ? (short)0 : (short)MathF.Round(Math.Clamp(v, -1f, 1f) * FullScale);

    /// <summary>Copies samples out, starting at a sample frame; false when out of range.</summary>
    public bool GetData(float[] into, int offsetSamples)
    {
        var data = Data();
        int start = offsetSamples * channels;
        if (offsetSamples < 0 || start > data.Length) return false;
        int n = Math.Min(into.Length, data.Length - start);
        for (int i = 0; i < n; i++) into[i] = data[start + i] / FullScale;
        return true;
    }

    /// <summary>Overwrites samples from a sample frame on; false when out of range.</summary>
    public bool SetData(float[] from, int offsetSamples)
    {
        var data = Data();
        int start = offsetSamples * channels;
        if (offsetSamples < 0 || start > data.Length) return false;
        LetGoOfFile(); // the file no longer holds these samples
        int n = Math.Min(from.Length, data.Length - start);
        for (int i = 0; i < n; i++) data[start + i] = ToPcm(from[i]);
        version++;
        return true;
    }

    public override string ToString() => name;
}
