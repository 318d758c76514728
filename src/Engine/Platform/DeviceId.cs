namespace Tidelark.Engine;

/// <summary>
/// The device's identifier: 32 lowercase hex digits, made once and kept in <c>device-id</c> in the
/// data folder. The profile's check copies are keyed on it, so it must read back the same on every
/// start; a file that holds anything else is replaced by a new id.
/// </summary>
internal static class DeviceId
{
    public const string FileName = "device-id";
    const int Length = 32;

    public static string LoadOrCreate(string folder)
    {
        string path = Path.Combine(folder, FileName);
        string? text;
        try
        {
            text = File.Exists(path) ? ReadSmall(path) : null;
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            // Unreadable is not garbage: it may be fine on the next start, so it is not overwritten.
            Log.Error($"device id file {path} cannot be read ({e.Message}); using a new id for this session only");
            return NewId();
        }

        if (text != null)
        {
            string trimmed = text.Trim();
            if (IsValid(trimmed)) return trimmed;
            Log.Warn($"device id file {path} does not hold an id; making a new one");
        }

        string id = NewId();
        Write(folder, path, id);
        return id;
    }

    internal static bool IsValid(string id)
    {
        if (id.Length != Length) return false;
        foreach (char c in id)
        {
            if (!char.IsAsciiHexDigitLower(c)) return false;
        }
        return true;
    }

    // A cryptographic GUID rather than the game's seeded generator: --seed must not make two devices share an id.
    static string NewId() => Guid.NewGuid().ToString("N");

    /// <summary>Reads at most a little more than an id; a big file is garbage anyway.</summary>
    static string ReadSmall(string path)
    {
        using var stream = new FileStream(path, FileMode.Open, FileAccess.Read, FileShare.ReadWrite);
        var buffer = new byte[256];
        int total = 0, n;
        while (total < buffer.Length && (n = stream.Read(buffer, total, buffer.Length - total)) > 0) total += n;
        if (total == buffer.Length) return "";
        return System.Text.Encoding.UTF8.GetString(buffer, 0, total);
    }

    /// <summary>Written beside and renamed over, so a crash never leaves half an id behind.</summary>
    static void Write(string folder, string path, string id)
    {
        string temp = path + ".tmp";
        try
        {
            Directory.CreateDirectory(folder);
            using (var stream = new FileStream(temp, FileMode.Create, FileAccess.Write, FileShare.None))
            {
                stream.Write(System.Text.Encoding.ASCII.GetBytes(id + "\n"));
                stream.Flush(flushToDisk: true);
            }
            File.Move(temp, path, overwrite: true);
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException or ArgumentException or NotSupportedException)
        {
            Log.Error($"device id cannot be stored in {path} ({e.Message}); it holds for this session only");
            try { File.Delete(temp); }
            catch (Exception cleanup) when (cleanup is IOException or UnauthorizedAccessException) { }
        }
    }
}
