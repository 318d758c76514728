using System.Runtime.InteropServices;
using System.Security.Cryptography;
using System.Text;

namespace Tidelark.Game.Content.Audio;

/// <summary>
/// The made sounds kept on disk between starts, so only the first start of a build pays for
/// the synthesiser. One file in the data folder's cache, tied to this build of the game: a new
/// build makes its sounds again. Samples are kept as 16-bit, which is what the sound device
/// plays anyway. The file is written beside and renamed into place, and checked by a hash when
/// read, so a start that was killed halfway or a damaged file only means making them again.
/// </summary>
public static class SoundCache
{
    const string Magic = "TLSND1";

    // The samples are stored in the machine's own byte order; a big-endian machine just makes them each time.
    static bool Usable => BitConverter.IsLittleEndian;

    /// <summary>The cache file for this build, in the data folder.</summary>
    public static string PathFor(string folder) =>
        Path.Combine(folder, "cache", $"sounds-{typeof(SoundCache).Assembly.ManifestModule.ModuleVersionId:N}.bin");

    public static SoundBank? TryLoad(string path)
    {
        try
        {
            if (!Usable || !File.Exists(path)) return null;
            var bytes = File.ReadAllBytes(path);
            if (bytes.Length < 32 + Magic.Length) return null;
            var body = bytes.AsSpan(0, bytes.Length - 32);
            if (!SHA256.HashData(body).AsSpan().SequenceEqual(bytes.AsSpan(bytes.Length - 32))) return null;
            using var reader = new BinaryReader(new MemoryStream(bytes, 0, body.Length), Encoding.UTF8);
            if (reader.ReadString() != Magic) return null;
            int count = reader.ReadInt32();
            if (count is < 0 or > 10_000) return null;
            var clips = new List<AudioClip>(count);
            for (int i = 0; i < count; i++)
            {
                string name = reader.ReadString();
                int channels = reader.ReadInt32(), rate = reader.ReadInt32(), length = reader.ReadInt32();
                long at = reader.BaseStream.Position;
                if (length < 0 || at + length * 2L > body.Length) return null;
                var data = MemoryMarshal.Cast<byte, short>(body.Slice((int)at, length * 2)).ToArray();
                reader.BaseStream.Position = at + length * 2L;
                clips.Add(AudioClip.CreatePcm16(name, data, channels, rate));
            }
            return new SoundBank(clips, TimeSpan.Zero);
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException or EndOfStreamException or InvalidDataException)
        {
            return null;
        }
    }

    /// <summary>Writes the bank for the next start; a failure only costs that start the wait.</summary>
    public static void Save(string path, SoundBank bank)
    {
        if (!Usable) return;
        string temp = path + ".part";
        try
        {
            Directory.CreateDirectory(Path.GetDirectoryName(path)!);
            // Older builds' files go: only one build's sounds are kept.
            foreach (var old in Directory.EnumerateFiles(Path.GetDirectoryName(path)!, "sounds-*.bin"))
                if (old != path) File.Delete(old);
            using (var ms = new MemoryStream())
            {
                using (var writer = new BinaryWriter(ms, Encoding.UTF8, leaveOpen: true))
                {
                    writer.Write(Magic);
                    writer.Write(bank.Clips.Count);
                    foreach (var clip in bank.Clips.Values)
                    {
                        writer.Write(clip.name);
                        writer.Write(clip.channels);
                        writer.Write(clip.frequency);
                        var samples = clip.Pcm16;
                        writer.Write(samples.Length);
                        writer.Write(MemoryMarshal.AsBytes(samples));
                    }
                }
                ms.Write(SHA256.HashData(ms.GetBuffer().AsSpan(0, (int)ms.Length)));
                File.WriteAllBytes(temp, ms.ToArray());
            }
            File.Move(temp, path, overwrite: true);
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            Log.Warn($"sounds: could not keep them for the next start ({e.Message})");
            try { File.Delete(temp); } catch (IOException) { } catch (UnauthorizedAccessException) { }
        }
    }
}
