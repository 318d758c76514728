namespace Tidelark.Game.Tests.Core.Profile;

/// <summary>
/// A profile test's own world: a fresh data folder (preferences and device id), an English
/// device, a pinned clock and the context's start values. <see cref="Restart"/> does what a new
/// process would: close the store, open the same folder, start from the program-start values
/// and load the profile.
/// </summary>
public abstract class ProfileFixture : IDisposable
{
    protected static readonly DateTime Today = new(2031, 5, 17, 14, 30, 12);

    protected string Folder { get; }

    protected ProfileFixture()
    {
        Log.ToConsole = false;
        Folder = Directory.CreateTempSubdirectory("tidelark-profile-").FullName;
        DataFolder.Override(Folder);
        PlayerPrefs.Open(Folder);
        Device.OverrideLanguage("en");
        Device.OverrideClock(() => Today);
        Modules.ResetProfileToDefaults();
    }

    public virtual void Dispose()
    {
        PlayerPrefs.Close();
        DataFolder.Override(TestProcess.GuardFolder);
        Device.OverrideLanguage(null);
        Device.OverrideClock(null);
        Modules.ResetProfileToDefaults();
        try { Directory.Delete(Folder, recursive: true); }
        catch (IOException) { }
        catch (UnauthorizedAccessException) { }
        GC.SuppressFinalize(this);
    }

    /// <summary>A fresh process on the same data folder, up to the profile load.</summary>
    protected void Restart()
    {
        PlayerPrefs.Close();
        PlayerPrefs.Open(Folder);
        Modules.ResetProfileToDefaults();
        Modules.LoadDataSave();
    }

    /// <summary>Stores a value with a matching check copy, as the game would, whatever it holds.</summary>
    protected static void StoreEncoded(string key, string value) => SaveLoadData.SaveData(key, value, true);
}
