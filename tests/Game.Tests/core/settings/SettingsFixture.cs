using Tidelark.Game.Tests.Core.Page;
using Tidelark.Game.Tests.Core.Profile;

namespace Tidelark.Game.Tests.Core.Settings;

/// <summary>
/// The real main page with its settings box and language list, over a profile in a throw-away
/// data folder, loaded as at a program start. <see cref="Restart"/> reads the profile back as a
/// new process would; taps go through the input feed at a widget's middle.
/// </summary>
public abstract class SettingsFixture : PageFixture
{
    readonly string folder;

    protected SettingsFixture()
    {
        folder = Directory.CreateTempSubdirectory("tidelark-settings-").FullName;
        DataFolder.Override(folder);
        PlayerPrefs.Open(folder);
        Device.OverrideLanguage("en");
        Device.OpenUrlEnabled = false;
        Restart();
        Modules.gameGuide = "NO";
    }

    public override void Dispose()
    {
        PlayerPrefs.Close();
        DataFolder.Override(TestProcess.GuardFolder);
        Device.OverrideLanguage(null);
        Modules.ResetProfileToDefaults();
        try { Directory.Delete(folder, recursive: true); }
        catch (IOException) { }
        catch (UnauthorizedAccessException) { }
        base.Dispose();
    }

    internal MessageSetting Settings => page.settingBox!.GetComponent<MessageSetting>()!;
    internal MessageListLanguage Languages => page.languageListBox!.GetComponent<MessageListLanguage>()!;

    /// <summary>A fresh process on the same folder, up to the profile load.</summary>
    internal void Restart()
    {
        PlayerPrefs.Close();
        PlayerPrefs.Open(folder);
        Modules.ResetProfileToDefaults();
        Modules.LoadDataSave();
    }

    /// <summary>One tap at the middle of a widget, then a few frames.</summary>
    internal void Tap(RectTransform? target)
    {
        Assert.NotNull(target);
        var r = target.WorldRect;
        var centre = new Vector2(r.x + r.width * 0.5f, r.y + r.height * 0.5f);
        Input.Feed.Tap(target.rootCanvas?.CanvasToScreen(centre) ?? centre);
        Step(3);
    }

    internal RectTransform Child(GameObject? root, string name) =>
        Modules.FindChildByName(root, name)!.GetComponent<RectTransform>()!;

    /// <summary>The menu's settings button tapped, and the box fully open.</summary>
    internal void OpenSettings()
    {
        Tap(page.buttonSettings!.GetComponent<RectTransform>());
        Step(20);
        Assert.True(Settings.IsOpen, "the settings box did not open");
    }

    /// <summary>The settings box's language pill tapped, and the list fully open.</summary>
    internal void OpenLanguages()
    {
        Tap(Child(Child(page.settingBox, "RowLanguage").gameObject, "Value"));
        Step(20);
        Assert.True(Languages.IsOpen, "the language list did not open");
    }
}
