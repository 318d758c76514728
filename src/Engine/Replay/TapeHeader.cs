using System.Text.Json;
using System.Text.Json.Serialization;

namespace Tidelark.Engine;

/// <summary>
/// The first line of a tape: what the run started from besides its input — the random seed,
/// the language, the clock, how it was started, and the files of the data folder (the
/// profile), so a replay begins where the player's run began.
/// </summary>
public sealed class TapeHeader
{
    public const int CurrentVersion = 1;

    [JsonPropertyName("tape")] public int Version { get; set; } = CurrentVersion;
    [JsonPropertyName("seed")] public int Seed { get; set; }
    [JsonPropertyName("lang")] public string? Lang { get; set; }
    /// <summary>The wall clock at the start, UTC ticks; the run's clock then follows game time.</summary>
    [JsonPropertyName("clock")] public long ClockTicks { get; set; }
    [JsonPropertyName("autoplay")] public bool Autoplay { get; set; }
    [JsonPropertyName("scene")] public string? Scene { get; set; }
    /// <summary>The run was played with the house advertisements off.</summary>
    [JsonPropertyName("noAds")] public bool NoAds { get; set; }
    /// <summary>The page opened after the start, if one was asked for.</summary>
    [JsonPropertyName("page")] public string? Page { get; set; }
    /// <summary>Data-folder files at the start (name → bytes); only small files travel.</summary>
    [JsonPropertyName("files")] public Dictionary<string, byte[]> Files { get; set; } = new();

    public string ToLine() => JsonSerializer.Serialize(this);

    public static TapeHeader? FromLine(string line, out string why)
    {
        why = "";
        try
        {
            var h = JsonSerializer.Deserialize<TapeHeader>(line);
            if (h == null) { why = "the first line is not a tape header"; return null; }
            if (h.Version != CurrentVersion) { why = $"tape version {h.Version} is not {CurrentVersion}"; return null; }
            foreach (var name in h.Files.Keys)
                if (!IsPlainFileName(name)) { why = $"the tape names a file '{name}' outside the data folder"; return null; }
            return h;
        }
        catch (JsonException e)
        {
            why = "the first line is not a tape header: " + e.Message;
            return null;
        }
    }

    /// <summary>Files are written into the replay's data folder: a bare name only, never a path.</summary>
    public static bool IsPlainFileName(string name) =>
        name.Length > 0 && name.Length <= 128 && name == Path.GetFileName(name) && name != "." && name != ".."
        && name.IndexOfAny(Path.GetInvalidFileNameChars()) < 0 && !name.Contains('/') && !name.Contains('\\');

    /// <summary>The small files of a data folder worth carrying (the profile and the device id; not logs).</summary>
    public static Dictionary<string, byte[]> CollectFiles(string folder, long maxBytesEach = 4 << 20)
    {
        var files = new Dictionary<string, byte[]>();
        if (!Directory.Exists(folder)) return files;
        foreach (var path in Directory.EnumerateFiles(folder))
        {
            var name = Path.GetFileName(path);
            if (name.EndsWith(".log", StringComparison.OrdinalIgnoreCase) || name.EndsWith(".tape", StringComparison.OrdinalIgnoreCase)
                || name.Contains(".corrupt-", StringComparison.Ordinal) || !IsPlainFileName(name)) continue;
            try
            {
                var info = new FileInfo(path);
                if (info.Length > maxBytesEach) continue;
                // Read shared: the profile store may already be open in this process.
                using var fs = new FileStream(path, FileMode.Open, FileAccess.Read, FileShare.ReadWrite | FileShare.Delete);
                using var ms = new MemoryStream();
                fs.CopyTo(ms);
                files[name] = ms.ToArray();
            }
            catch (IOException) { }
            catch (UnauthorizedAccessException) { }
        }
        return files;
    }
}
