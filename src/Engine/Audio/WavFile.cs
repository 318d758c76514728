using System.Buffers.Binary;
using System.Runtime.InteropServices;
using Microsoft.Win32.SafeHandles;

namespace Tidelark.Engine;

/// <summary>
/// Plain 16-bit PCM WAV: a 44-byte header and the interleaved samples. What a clip kept on disk
/// is stored as, and what the sound device's music streams decode.
/// </summary>
public static class WavFile
{
    public const int HeaderSize = 44;

    public static void WriteHeader(Span<byte> into, int channels, int rate, int dataBytes)
    {
        "RIFF"u8.CopyTo(into);
        BinaryPrimitives.WriteInt32LittleEndian(into[4..], 36 + dataBytes);
        "WAVE"u8.CopyTo(into[8..]);
        "fmt "u8.CopyTo(into[12..]);
        BinaryPrimitives.WriteInt32LittleEndian(into[16..], 16);
        BinaryPrimitives.WriteInt16LittleEndian(into[20..], 1); // integer PCM
        BinaryPrimitives.WriteInt16LittleEndian(into[22..], (short)channels);
        BinaryPrimitives.WriteInt32LittleEndian(into[24..], rate);
        BinaryPrimitives.WriteInt32LittleEndian(into[28..], rate * channels * 2);
        BinaryPrimitives.WriteInt16LittleEndian(into[32..], (short)(channels * 2));
        BinaryPrimitives.WriteInt16LittleEndian(into[34..], 16);
        "data"u8.CopyTo(into[36..]);
        BinaryPrimitives.WriteInt32LittleEndian(into[40..], dataBytes);
    }

    /// <summary>Writes a whole file to the stream.</summary>
    public static void Write(Stream to, int channels, int rate, ReadOnlySpan<short> samples)
    {
        Span<byte> header = stackalloc byte[HeaderSize];
        WriteHeader(header, channels, rate, samples.Length * 2);
        to.Write(header);
        if (BitConverter.IsLittleEndian) { to.Write(MemoryMarshal.AsBytes(samples)); return; }
        Span<byte> pair = stackalloc byte[2];
        foreach (short s in samples) { BinaryPrimitives.WriteInt16LittleEndian(pair, s); to.Write(pair); }
    }

    /// <summary>True when the header is the one <see cref="Write"/> puts before exactly that many samples.</summary>
    public static bool HeaderMatches(ReadOnlySpan<byte> header, int channels, int rate, int sampleCount)
    {
        if (header.Length < HeaderSize) return false;
        Span<byte> expected = stackalloc byte[HeaderSize];
        WriteHeader(expected, channels, rate, sampleCount * 2);
        return header[..HeaderSize].SequenceEqual(expected);
    }

    /// <summary>
    /// Reads back the samples of a file <see cref="Write"/> made, through an open handle, checking
    /// the header against what it should hold; null (with the reason) when it is short or different.
    /// </summary>
    public static short[]? Read(SafeFileHandle file, int channels, int rate, int sampleCount, out string? problem)
    {
        problem = null;
        try
        {
            Span<byte> header = stackalloc byte[HeaderSize];
            if (RandomAccess.Read(file, header, 0) != HeaderSize || !HeaderMatches(header, channels, rate, sampleCount))
            {
                problem = "its header is not the one written";
                return null;
            }
            var data = new short[sampleCount];
            var bytes = MemoryMarshal.AsBytes(data.AsSpan());
            long at = HeaderSize;
            while (bytes.Length > 0)
            {
                int n = RandomAccess.Read(file, bytes, at);
                if (n <= 0) { problem = "it is shorter than written"; return null; }
                bytes = bytes[n..];
                at += n;
            }
            if (!BitConverter.IsLittleEndian)
                for (int i = 0; i < data.Length; i++) data[i] = BinaryPrimitives.ReverseEndianness(data[i]);
            return data;
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException or ObjectDisposedException)
        {
            problem = e.Message;
            return null;
        }
    }

    /// <summary>
    /// Opens a file for reading back later in a way that lets others delete or replace it: what
    /// is open stays readable here even when the file's name has gone.
    /// </summary>
    public static SafeFileHandle OpenToKeep(string path) =>
        File.OpenHandle(path, FileMode.Open, FileAccess.Read, FileShare.ReadWrite | FileShare.Delete);
}
