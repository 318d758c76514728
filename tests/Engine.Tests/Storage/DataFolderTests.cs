/*
 * Tests how the data folder is chosen and made. `DataFolderTests` calls `DataFolder.Resolve`,
 * which takes the override, an environment lookup, the home folder and a platform default as
 * arguments, so no real environment variable is touched. `DataFolderOverrideTests` goes through
 * the static `Override`, `Path` and `Ensure` instead, and must clear the override afterwards.
 */
using Tidelark.Engine;

namespace Tidelark.Engine.Tests.Storage;

public class DataFolderTests
{
    const string Home = "/home/player";

    /// <summary>
    /// Each row gives one more source a chance to win. A blank override or an empty variable counts
    /// as not set, and the first two sources are used as they stand, while the later ones get the
    /// game's folder name appended.
    /// </summary>
    public static TheoryData<string?, string?, string?, string?, string> Lookups() => new()
    {
        // override, TIDELARK_DATA_DIR, XDG_DATA_HOME, platform default -> folder
        { "/games/here", "/env/dir", "/xdg", null, "/games/here" },
        { null, "/env/dir", "/xdg", null, "/env/dir" },
        { "  ", "/env/dir", null, null, "/env/dir" },
        { null, "", "/xdg", null, "/xdg/tidelark-sprint" },
        { null, null, "/xdg", "/platform", "/xdg/tidelark-sprint" },
        { null, null, null, null, "/home/player/.local/share/tidelark-sprint" },
        // A relative XDG_DATA_HOME is invalid by the XDG rules and ignored.
        { null, null, "relative/xdg", null, "/home/player/.local/share/tidelark-sprint" },
        { null, null, null, "/platform", "/platform/tidelark-sprint" },
    };

    [Theory]
    [MemberData(nameof(Lookups))]
    public void TheFolderIsLookedUpInOrder(string? overrideDir, string? named, string? xdg, string? platform, string expected)
    {
        // Stands in for the process environment; a null value reads the same as a variable that is
        // not set.
        var env = new Dictionary<string, string?>
        {
            [DataFolder.EnvironmentVariable] = named,
            ["XDG_DATA_HOME"] = xdg,
        };
        string found = DataFolder.Resolve(overrideDir, k => env.GetValueOrDefault(k), Home, platform);
        Assert.Equal(expected, found);
    }

    [Fact]
    public void RelativeFoldersAreMadeAbsolute()
    {
        string found = DataFolder.Resolve("saves", _ => null, Home);
        Assert.Equal(Path.Combine(Directory.GetCurrentDirectory(), "saves"), found);
        Assert.Equal(Path.GetFullPath("env-saves"), DataFolder.Resolve(null, _ => "env-saves", Home));
    }
}

/// <summary>
/// The override is process-wide state, and xUnit does not run tests of one collection in parallel.
/// </summary>
[Collection(EngineStaticsCollection.Name)]
public class DataFolderOverrideTests
{
    [Fact]
    public void AnOverridePointsTheFolderElsewhereAndEnsureMakesIt()
    {
        using var dir = new TempFolder();
        string target = Path.Combine(dir.Path, "nested", "data");
        try
        {
            DataFolder.Override(target);
            Assert.Equal(target, DataFolder.Path);
            // Setting the override or reading the path creates nothing; only `Ensure` does, with
            // the missing parent folder too.
            Assert.False(Directory.Exists(target));
            Assert.Equal(target, DataFolder.Ensure());
            Assert.True(Directory.Exists(target));
        }
        finally
        {
            // Runs even when an assertion fails, or later tests would use a temporary folder that
            // is gone.
            DataFolder.Override(null);
        }
        Assert.NotEqual(target, DataFolder.Path);
        Assert.EndsWith(DataFolder.FolderName, DataFolder.Path);
    }

    [Fact]
    public void EnsureLogsAFolderThatCannotBeMadeInsteadOfThrowing()
    {
        using var dir = new TempFolder();
        // A plain file where a parent folder is needed makes the creation fail, whatever the
        // user's permissions.
        File.WriteAllText(dir.File("a-file"), "");
        string target = Path.Combine(dir.Path, "a-file", "data");
        using var log = new LogCapture(dir.Path);
        try
        {
            DataFolder.Override(target);
            Assert.Equal(target, DataFolder.Ensure());
        }
        finally
        {
            DataFolder.Override(null);
        }
        Assert.True(log.Has(Log.Level.Error));
    }
}
