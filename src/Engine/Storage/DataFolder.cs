namespace Tidelark.Engine;

/// <summary>
/// Where the game keeps what it writes: preferences, the device id, the log.
/// First match wins: <see cref="Override"/> (the command line's --data-dir), then the
/// TIDELARK_DATA_DIR variable, then $XDG_DATA_HOME/tidelark-sprint, then the platform's
/// per-user folder (~/.local/share/tidelark-sprint on Linux).
/// </summary>
public static class DataFolder
{
    public const string EnvironmentVariable = "TIDELARK_DATA_DIR";
    public const string FolderName = "tidelark-sprint";

    static volatile string? overridden;

    /// <summary>The resolved folder, absolute. It may not exist yet: see <see cref="Ensure"/>.</summary>
    public static string Path => overridden ?? Resolve(null, Environment.GetEnvironmentVariable, HomeFolder(), PlatformDefault());

    /// <summary>Points the data folder somewhere else (--data-dir, tests); null or blank goes back to the usual lookup.</summary>
    public static void Override(string? dir) =>
        overridden = string.IsNullOrWhiteSpace(dir) ? null : System.IO.Path.GetFullPath(dir);

    /// <summary>
    /// Creates the folder if needed and returns it. A folder that cannot be made is logged, not
    /// thrown: the stores that live in it fall back to memory on their own.
    /// </summary>
    public static string Ensure()
    {
        string path = Path;
        try
        {
            Directory.CreateDirectory(path);
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException or ArgumentException or NotSupportedException)
        {
            Log.Error($"data folder {path} cannot be created: {e.Message}");
        }
        return path;
    }

    /// <summary>The lookup itself, with the environment passed in so tests can feed it a table.</summary>
    internal static string Resolve(string? overrideDir, Func<string, string?> env, string home, string? platformDefault = null)
    {
        if (!string.IsNullOrWhiteSpace(overrideDir)) return System.IO.Path.GetFullPath(overrideDir);

        string? named = env(EnvironmentVariable);
        if (!string.IsNullOrWhiteSpace(named)) return System.IO.Path.GetFullPath(named);

        // The XDG rules say a relative XDG_DATA_HOME is invalid and must be ignored.
        string? xdg = env("XDG_DATA_HOME");
        if (!string.IsNullOrWhiteSpace(xdg) && System.IO.Path.IsPathRooted(xdg))
            return System.IO.Path.Combine(xdg, FolderName);

        if (platformDefault != null) return System.IO.Path.Combine(platformDefault, FolderName);
        return System.IO.Path.Combine(home, ".local", "share", FolderName);
    }

    static string HomeFolder()
    {
        string home = Environment.GetFolderPath(Environment.SpecialFolder.UserProfile);
        if (string.IsNullOrEmpty(home)) home = Environment.GetEnvironmentVariable("HOME") ?? "";
        // No home at all (a bare service account): the working folder is the least surprising place.
        return string.IsNullOrEmpty(home) ? Directory.GetCurrentDirectory() : home;
    }

    /// <summary>Per-user data folder of Windows and macOS; null on Linux and the other Unixes, which use the XDG default.</summary>
    static string? PlatformDefault()
    {
        if (OperatingSystem.IsWindows())
        {
            string local = Environment.GetFolderPath(Environment.SpecialFolder.LocalApplicationData);
            return string.IsNullOrEmpty(local) ? null : local;
        }
        if (OperatingSystem.IsMacOS())
            return System.IO.Path.Combine(HomeFolder(), "Library", "Application Support");
        return null;
    }
}
