using System.Buffers.Binary;

namespace Tidelark.Engine.Raylib;

/// <summary>
/// A clip's samples as a 16-bit PCM WAV file in memory: raylib's music streams decode from a
/// file image, and a stream is what loops without a gap and seeks.
/// </summary>
public static class WavBytes
{
    public const int HeaderSize = WavFile.HeaderSize;

    public static int SizeOf(AudioClip clip) => HeaderSize + clip.samples * clip.channels * 2;

    /// <summary>Writes the file into a buffer of at least <see cref="SizeOf"/> bytes.</summary>
    public static void Write(AudioClip clip, Span<byte> into)
    {
        var samples = clip.Pcm16;
        int dataBytes = samples.Length * 2;
        int ch = clip.channels, rate = clip.frequency;
        WavFile.WriteHeader(into, ch, rate, dataBytes);
        var body = into[HeaderSize..];
        for (int i = 0; i < samples.Length; i++) BinaryPrimitives.WriteInt16LittleEndian(body[(i * 2)..], samples[i]);
    }
}
