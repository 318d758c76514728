/*
 * Checks that WavBytes turns an AudioClip into 16-bit PCM WAV bytes by reading the header fields
 * and samples back at fixed little-endian offsets, once for mono and once for stereo.
 */
using System.Buffers.Binary;
using Tidelark.Engine.Raylib;

namespace Tidelark.Engine.Tests.Backend;

public sealed class WavBytesTests
{
    [Theory]
    [InlineData(1, 22050)]
    [InlineData(2, 44100)]
    public void A_clip_becomes_a_wav_file_a_decoder_reads_back(int channels, int rate)
    {
        var samples = new float[channels * 50];
        for (int i = 0; i < samples.Length; i++) samples[i] = MathF.Sin(i * 0.3f) * 1.2f; // some past full scale
        var clip = AudioClip.Create("tone", samples, channels, rate);
        // SizeOf sets the buffer length and the RIFF size is checked against it, so SizeOf and
        // Write must agree to the byte.
        var bytes = new byte[WavBytes.SizeOf(clip)];
        WavBytes.Write(clip, bytes);

        Assert.Equal("RIFF", System.Text.Encoding.ASCII.GetString(bytes, 0, 4));
        Assert.Equal(bytes.Length - 8, BinaryPrimitives.ReadInt32LittleEndian(bytes.AsSpan(4)));
        Assert.Equal("WAVEfmt ", System.Text.Encoding.ASCII.GetString(bytes, 8, 8));
        Assert.Equal(channels, BinaryPrimitives.ReadInt16LittleEndian(bytes.AsSpan(22)));
        Assert.Equal(rate, BinaryPrimitives.ReadInt32LittleEndian(bytes.AsSpan(24)));
        Assert.Equal(rate * channels * 2, BinaryPrimitives.ReadInt32LittleEndian(bytes.AsSpan(28)));
        Assert.Equal(16, BinaryPrimitives.ReadInt16LittleEndian(bytes.AsSpan(34)));
        Assert.Equal(samples.Length * 2, BinaryPrimitives.ReadInt32LittleEndian(bytes.AsSpan(40)));
        for (int i = 0; i < samples.Length; i++)
        {
            // Samples follow the 44-byte header at two bytes each, so sample 3 sits at byte 50.
            // Dividing by 32767 maps full scale to 1.
            float back = BinaryPrimitives.ReadInt16LittleEndian(bytes.AsSpan(44 + i * 2)) / 32767f;
            // Within half a 16-bit step of the (clipped) sample.
            Assert.InRange(MathF.Abs(Math.Clamp(samples[i], -1f, 1f) - back), 0f, 0.5f / 32767f + 1e-6f);
        }
    }
}
