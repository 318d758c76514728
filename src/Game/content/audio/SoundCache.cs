using System.Runtime.InteropServices;
using System.Security.Cryptography;
using System.Text;

namespace Tidelark.Game.Content.Audio;

/// <summary>
/// The made sounds kept on disk between starts, so only the first start of a build pays for
/// the synthesiser. One file in the data folder's cache, tied to this build of the game: a new
/// build makes its sounds again. Samples are kept as 16-bit, which is what the sound device
/// plays anyway. The tunes each get a WAV file of their own beside it, which the clips then
/// read from only when asked (a sound device streams them from there), so they never sit in
/// memory whole. Files are written beside and renamed into place, and checked by a hash when
/// read, so a start that was killed halfway or a damaged file only means making them again.
/// Neither writing nor reading holds more than one clip's samples at a time.
/// </summary>
public static class SoundCache
{
    const string Magic = "TLSND2";
    const int HashSize = 32;

    /// <summary>Clips of at least this many values (two megabytes: the tunes) get a file of their own.</summary>
    internal const int OwnFileValues = 1 << 20;

    const byte Inline = 0, OwnFile = 1;

    // The samples are stored in the machine's own byte order; a big-endian machine just makes them each time.
    static bool Usable => BitConverter.IsLittleEndian;

    /// <summary>The cache file for this build, in the data folder.</summary>
    public static string PathFor(string folder) =>
        Path.Combine(folder, "cache", $"sounds-{typeof(SoundCache).Assembly.ManifestModule.ModuleVersionId:N}.bin");

    /// <summary>The folder of the tunes' own files that go with a cache file.</summary>
    static string FilesFolder(string path) => Path.ChangeExtension(path, null);

    static string OwnFilePath(string path, int index) => Path.Combine(FilesFolder(path), $"{index}.wav");

    public static SoundBank? TryLoad(string path)
    {
        try
        {
            if (!Usable || !File.Exists(path)) return null;
            using var file = new FileStream(path, FileMode.Open, FileAccess.Read, FileShare.Read, 1 << 16);
            long bodyLength = file.Length - HashSize;
            if (bodyLength < Magic.Length + 1) return null;
            using var body = HashedStream.ForReading(file, bodyLength);
            using var reader = new BinaryReader(body, Encoding.UTF8, leaveOpen: true);
            if (reader.ReadString() != Magic) return null;
            int count = reader.ReadInt32();
            if (count is < 0 or > 10_000) return null;
            var clips = new List<AudioClip>(count);
            for (int i = 0; i < count; i++)
            {
                string name = reader.ReadString();
                int channels = reader.ReadInt32(), rate = reader.ReadInt32(), length = reader.ReadInt32();
                if (length < 0 || channels is not (1 or 2) || rate <= 0 || length % channels != 0) return null;
                byte where = reader.ReadByte();
                if (where == Inline)
                {
                    if (body.Position + length * 2L > bodyLength) return null;
                    var data = new short[length];
                    body.ReadExactly(MemoryMarshal.AsBytes(data.AsSpan()));
                    clips.Add(AudioClip.CreatePcm16(name, data, channels, rate));
                }
                else if (where == OwnFile)
                {
                    var hash = reader.ReadBytes(HashSize);
                    string wav = OwnFilePath(path, i);
                    if (hash.Length != HashSize || !OwnFileMatches(wav, channels, rate, length, hash)) return null;
                    clips.Add(AudioClip.InFile(name, wav, channels, rate, length / channels));
                }
                else return null;
            }
            if (body.Position != bodyLength) return null;
            var stored = new byte[HashSize];
            file.ReadExactly(stored);
            if (!body.CurrentHash().AsSpan().SequenceEqual(stored)) return null;
            return new SoundBank(clips, TimeSpan.Zero);
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException or InvalidDataException or FormatException)
        {
            return null;
        }
    }

    static bool OwnFileMatches(string wav, int channels, int rate, int length, byte[] hash)
    {
        if (!File.Exists(wav)) return false;
        using var file = new FileStream(wav, FileMode.Open, FileAccess.Read, FileShare.Read, 1 << 16);
        if (file.Length != WavFile.HeaderSize + length * 2L) return false;
        var header = new byte[WavFile.HeaderSize];
        file.ReadExactly(header);
        if (!WavFile.HeaderMatches(header, channels, rate, length)) return false;
        file.Position = 0;
        return SHA256.HashData(file).AsSpan().SequenceEqual(hash);
    }

    /// <summary>
    /// Writes the bank for the next start; a failure only costs that start the wait. Once all is
    /// written, the clips that got a file of their own let their samples go from memory.
    /// </summary>
    public static void Save(string path, SoundBank bank)
    {
        if (!Usable) return;
        string temp = path + ".part";
        var ownFiles = new List<(AudioClip clip, string file)>();
        try
        {
            string cache = Path.GetDirectoryName(path)!;
            string folder = FilesFolder(path);
            Directory.CreateDirectory(cache);
            // Older builds' files go: only one build's sounds are kept.
            foreach (var old in Directory.EnumerateFiles(cache, "sounds-*.bin"))
                if (old != path) File.Delete(old);
            foreach (var old in Directory.EnumerateDirectories(cache, "sounds-*"))
                if (old != folder) DeleteQuietly(old);
            Directory.CreateDirectory(folder);
            using (var file = new FileStream(temp, FileMode.Create, FileAccess.Write, FileShare.None, 1 << 16))
            {
                using (var body = HashedStream.ForWriting(file))
                {
                    using (var writer = new BinaryWriter(body, Encoding.UTF8, leaveOpen: true))
                    {
                        writer.Write(Magic);
                        writer.Write(bank.Clips.Count);
                        int index = 0;
                        foreach (var clip in bank.Clips.Values)
                        {
                            writer.Write(clip.name);
                            writer.Write(clip.channels);
                            writer.Write(clip.frequency);
                            var samples = clip.Pcm16;
                            writer.Write(samples.Length);
                            if (samples.Length >= OwnFileValues)
                            {
                                string wav = OwnFilePath(path, index);
                                writer.Write(OwnFile);
                                writer.Write(WriteOwnFile(wav, clip));
                                ownFiles.Add((clip, wav));
                            }
                            else
                            {
                                writer.Write(Inline);
                                writer.Write(MemoryMarshal.AsBytes(samples));
                            }
                            index++;
                        }
                    }
                    file.Write(body.CurrentHash());
                }
            }
            File.Move(temp, path, overwrite: true);
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            Log.Warn($"sounds: could not keep them for the next start ({e.Message})");
            try { File.Delete(temp); } catch (IOException) { } catch (UnauthorizedAccessException) { }
            return;
        }
        foreach (var (clip, wav) in ownFiles) clip.KeepInFile(wav);
    }

    /// <summary>An older build's tunes; one still playing them elsewhere may hold them open, and they go later.</summary>
    static void DeleteQuietly(string folder)
    {
        try { Directory.Delete(folder, recursive: true); }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException) { }
    }

    /// <summary>One clip as a WAV file, written beside and renamed into place; returns its hash.</summary>
    static byte[] WriteOwnFile(string wav, AudioClip clip)
    {
        string temp = wav + ".part";
        byte[] hash;
        using (var file = new FileStream(temp, FileMode.Create, FileAccess.Write, FileShare.None, 1 << 16))
        using (var hashed = HashedStream.ForWriting(file))
        {
            WavFile.Write(hashed, clip.channels, clip.frequency, clip.Pcm16);
            hash = hashed.CurrentHash();
        }
        File.Move(temp, wav, overwrite: true);
        return hash;
    }
}
