/*
 * Tests the static `PlayerPrefs` front: values survive closing and reopening, the first use opens
 * the store in `DataFolder.Path`, and opening a second folder saves the first. The open store and
 * the folder override are shared by the whole process, so the class joins the statics collection
 * and cleans up both after each test.
 */
using Tidelark.Engine;

namespace Tidelark.Engine.Tests.Storage;

[Collection(EngineStaticsCollection.Name)]
public sealed class PlayerPrefsTests : IDisposable
{
    /// <summary>
    /// xUnit makes a new instance for each test and disposes it afterwards, so this runs after a
    /// failed test as well.
    /// </summary>
    public void Dispose()
    {
        PlayerPrefs.Close();
        DataFolder.Override(null);
    }

    [Fact]
    public void SavedValuesAreThereAfterCloseAndOpen()
    {
        using var dir = new TempFolder();
        PlayerPrefs.Open(dir.Path);
        Assert.Equal(Path.GetFullPath(dir.Path), PlayerPrefs.Folder);
        Assert.True(PlayerPrefs.IsPersistent);
        PlayerPrefs.SetInt("SaveCoin", 1250);
        PlayerPrefs.SetFloat("SaveSensitivity", 0.75f);
        PlayerPrefs.SetString("SaveSetLanguage", "RU");
        Assert.True(PlayerPrefs.Save());
        PlayerPrefs.Close();
        Assert.Null(PlayerPrefs.Folder);

        PlayerPrefs.Open(dir.Path);
        Assert.True(PlayerPrefs.HasKey("SaveCoin"));
        Assert.Equal(1250, PlayerPrefs.GetInt("SaveCoin"));
        Assert.Equal(0.75f, PlayerPrefs.GetFloat("SaveSensitivity"));
        Assert.Equal("RU", PlayerPrefs.GetString("SaveSetLanguage", "EN"));
        Assert.Equal("EN", PlayerPrefs.GetString("missing", "EN"));
        // The key holds text, so reading it as an int gives the default, 0.
        Assert.Equal(0, PlayerPrefs.GetInt("SaveSetLanguage"));

        PlayerPrefs.DeleteKey("SaveCoin");
        Assert.False(PlayerPrefs.HasKey("SaveCoin"));
        PlayerPrefs.DeleteAll();
        Assert.False(PlayerPrefs.HasKey("SaveSetLanguage"));
    }

    [Fact]
    public void TheFirstCallOpensTheStoreInTheDataFolder()
    {
        using var dir = new TempFolder();
        string data = Path.Combine(dir.Path, "data");
        // A store left open would be used as it is, so it is closed before the override is set;
        // the next call then has to open one.
        PlayerPrefs.Close();
        DataFolder.Override(data);

        PlayerPrefs.SetInt("SaveCheckLanguage", 0);
        Assert.Equal(data, PlayerPrefs.Folder);
        PlayerPrefs.Save();
        Assert.True(File.Exists(Path.Combine(data, PrefsStore.FileName)));
    }

    [Fact]
    public void OpeningAnotherFolderSavesTheFirst()
    {
        using var first = new TempFolder();
        using var second = new TempFolder();
        PlayerPrefs.Open(first.Path);
        PlayerPrefs.SetString("where", "first");
        // No `Save` comes before this, so the value found on returning to the first folder was
        // written by the switch itself.
        PlayerPrefs.Open(second.Path);
        Assert.False(PlayerPrefs.HasKey("where"));
        PlayerPrefs.Open(first.Path);
        Assert.Equal("first", PlayerPrefs.GetString("where"));
    }
}
