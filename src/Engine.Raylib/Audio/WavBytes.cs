using System.Buffers.Binary;

namespace Tidelark.Engine.Raylib;

/// <summary>
/// A clip's samples as a 16-bit PCM WAV file in memory: raylib's music streams decode from a
/// file image, and a stream is what loops without a gap and seeks.
/// </summary>
public static class WavBytes
{
    public const int HeaderSize = 44;

    public static int SizeOf(AudioClip clip) => HeaderSize + clip.samples * clip.channels * 2;

    /// <summary>Writes the file into a buffer of at least <see cref="SizeOf"/> bytes.</summary>
    public static void Write(AudioClip clip, Span<byte> into)
    {
        var samples = clip.Pcm16;
        int dataBytes = samples.Length * 2;
        int ch = clip.channels, rate = clip.frequency;
        "RIFF"u8.CopyTo(into);
        BinaryPrimitives.WriteInt32LittleEndian(into[4..], 36 + dataBytes);
        "WAVE"u8.CopyTo(into[8..]);
        "fmt "u8.CopyTo(into[12..]);
        BinaryPrimitives.WriteInt32LittleEndian(into[16..], 16);
        BinaryPrimitives.WriteInt16LittleEndian(into[20..], 1); // integer PCM
        BinaryPrimitives.WriteInt16LittleEndian(into[22..], (short)ch);
        BinaryPrimitives.WriteInt32LittleEndian(into[24..], rate);
        BinaryPrimitives.WriteInt32LittleEndian(into[28..], rate * ch * 2);
        BinaryPrimitives.WriteInt16LittleEndian(into[32..], (short)(ch * 2));
        BinaryPrimitives.WriteInt16LittleEndian(into[34..], 16);
        "data"u8.CopyTo(into[36..]);
        BinaryPrimitives.WriteInt32LittleEndian(into[40..], dataBytes);
        var body = into[HeaderSize..];
        for (int i = 0; i < samples.Length; i++) BinaryPrimitives.WriteInt16LittleEndian(body[(i * 2)..], samples[i]);
    }
}
