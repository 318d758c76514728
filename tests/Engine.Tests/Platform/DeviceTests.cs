/*
 * Exercises the static Device class: language, browser launching, clock, reachability and
 * quitting. Tests pin a value through an Override method, read the matching property, and pass
 * null to return to the live source. All of that state is static and outlives a test, so the class
 * sits in the engine statics collection, and the constructor and Dispose put the switches back.
 * The two browser tests also change the PATH of the whole process and restore it in finally
 * blocks.
 */
using System.Globalization;
using Tidelark.Engine;
using Tidelark.Engine.Tests.Storage;

namespace Tidelark.Engine.Tests.Platform;

[Collection(EngineStaticsCollection.Name)]
public sealed class DeviceTests : IDisposable
{
    /// <summary>
    /// xUnit builds a new instance for each test case, so launching is off before each one starts.
    /// With it off, OpenURL still validates and records an address, which lets the address tests
    /// run without starting a browser.
    /// </summary>
    public DeviceTests() => Device.OpenUrlEnabled = false;

    public void Dispose()
    {
        Device.OpenUrlEnabled = false;
        Device.OverrideLanguage(null);
        Device.OverrideClock(null);
        Device.OverrideReachability(null);
    }

    // ---- language ---------------------------------------------------------------------------

    [Theory]
    [InlineData("en", "en", "English")]
    [InlineData("en-US", "en", "English")]
    [InlineData("ru", "ru", "Russian")]
    [InlineData("RU", "ru", "Russian")]
    [InlineData("fr-CA", "fr", "French")]
    [InlineData("de", "de", "German")]
    [InlineData("es-MX", "es", "Spanish")]
    [InlineData("ca", "ca", "Catalan")]
    [InlineData("pt_BR", "pt", "Portuguese")]
    [InlineData("ja", "ja", "Japanese")]
    [InlineData("ko-KR", "ko", "Korean")]
    [InlineData("zh-Hans", "zh", "Chinese")]
    [InlineData("zh_TW", "zh", "Chinese")]
    [InlineData("vi", "vi", "Vietnamese")]
    [InlineData("ru_RU.UTF-8", "ru", "Russian")]
    [InlineData("Russian", "ru", "Russian")]
    [InlineData("japanese", "ja", "Japanese")]
    [InlineData("JP", "ja", "Japanese")]
    [InlineData("KR", "ko", "Korean")]
    [InlineData("CN", "zh", "Chinese")]
    [InlineData("VN", "vi", "Vietnamese")]
    [InlineData("xx", "xx", "Unknown")]
    [InlineData("tlh", "tlh", "Unknown")]
    public void AnOverriddenLanguageGivesItsCodeAndName(string given, string code, string name)
    {
        // Case and anything after '-' or '_' are dropped, so "ru_RU.UTF-8" gives "ru". English
        // names and the country codes JP, KR, CN and VN map to a language code, while an unlisted
        // code such as "tlh" is kept and only its name becomes "Unknown".
        Assert.True(Device.OverrideLanguage(given));
        Assert.Equal(code, Device.SystemLanguageCode);
        Assert.Equal(name, Device.SystemLanguage);
    }

    [Theory]
    [InlineData("r")]
    [InlineData("12")]
    [InlineData("русский")]
    [InlineData("english!")]
    public void NonsenseLanguagesAreRefusedAndChangeNothing(string given)
    {
        // Setting German first gives the refusal something to damage: a rejected value must leave
        // "de" in force, not clear it.
        Device.OverrideLanguage("de");
        Assert.False(Device.OverrideLanguage(given));
        Assert.Equal("de", Device.SystemLanguageCode);
    }

    [Fact]
    public void WithoutAnOverrideTheLanguageComesFromTheUiCulture()
    {
        CultureInfo before = CultureInfo.CurrentUICulture;
        try
        {
            // Russian is set and then cleared, so a null that failed to remove the override would
            // still report "ru" below.
            Device.OverrideLanguage("ru");
            Device.OverrideLanguage(null);
            CultureInfo.CurrentUICulture = new CultureInfo("fr-FR");
            Assert.Equal("fr", Device.SystemLanguageCode);
            Assert.Equal("French", Device.SystemLanguage);
            // The invariant culture belongs to no language, so the name falls back to "Unknown".
            CultureInfo.CurrentUICulture = CultureInfo.InvariantCulture;
            Assert.Equal("Unknown", Device.SystemLanguage);
        }
        finally
        {
            CultureInfo.CurrentUICulture = before;
        }
    }

    // ---- browser ----------------------------------------------------------------------------

    [Theory]
    [InlineData("file:///etc/passwd")]
    [InlineData("javascript:x")]
    [InlineData("ftp://a")]
    [InlineData("")]
    [InlineData("   ")]
    [InlineData("not a url")]
    [InlineData("http://ok.example/a b")]
    [InlineData("http://ok.example/a\tb")]
    [InlineData("http://ok.example/\nx")]
    [InlineData("mailto:player@ok.example")]
    [InlineData("/etc/passwd")]
    [InlineData("//ok.example/path")]
    [InlineData("ok.example")]
    [InlineData("http://")]
    [InlineData("-http://ok.example")]
    [InlineData(null)]
    public void OpenUrlRefusesAnythingButAbsoluteHttpAddresses(string? url)
    {
        // A good address goes first so that LastOpenedUrl holds a known value; a refused one must
        // return false and leave that value alone.
        Assert.True(Device.OpenURL("https://before.example/"));
        Assert.False(Device.OpenURL(url));
        Assert.Equal("https://before.example/", Device.LastOpenedUrl);
    }

    [Theory]
    [InlineData("http://ok.example/a", "http://ok.example/a")]
    [InlineData("https://ok.example/privacy?lang=ru&v=2#top", "https://ok.example/privacy?lang=ru&v=2#top")]
    [InlineData("HTTPS://OK.example", "https://ok.example/")]
    [InlineData("https://ok.example:8443/p", "https://ok.example:8443/p")]
    public void OpenUrlAcceptsHttpAndHttps(string url, string opened)
    {
        Assert.True(Device.OpenURL(url));
        Assert.Equal(opened, Device.LastOpenedUrl);
    }

    [Fact]
    public void TheBrowserGetsTheAddressAsOneArgumentWithNoShellBetween()
    {
        // The opener is replaced by a shell script found through PATH, so on other systems the
        // test returns at once and checks nothing.
        if (!OperatingSystem.IsLinux()) return;
        using var dir = new TempFolder();
        // The script writes to a ".part" file and renames it when done, so the polling loop below
        // cannot see a half-written result.
        string seen = dir.File("seen.txt");
        string launcher = dir.File("xdg-open");
        // Stands in for the desktop's opener: records how many arguments it got, and each one.
        File.WriteAllText(launcher, $"#!/bin/sh\nprintf '%s\\n' \"$#\" \"$@\" > '{seen}.part' && mv '{seen}.part' '{seen}'\n");
        File.SetUnixFileMode(launcher, UnixFileMode.UserRead | UnixFileMode.UserWrite | UnixFileMode.UserExecute);
        string? path = Environment.GetEnvironmentVariable("PATH");
        // The characters $( ), & and ; have meaning to a shell. If one parsed the address it would
        // be split or altered, and the recorded argument would no longer match.
        string url = "https://ok.example/?q=$(touch%20pwned)&x=1;touch%20pwned2";
        try
        {
            // The temporary folder comes first so that the fake xdg-open wins over an installed
            // one; the old PATH stays behind it because the script still needs mv.
            Environment.SetEnvironmentVariable("PATH", dir.Path + Path.PathSeparator + path);
            Device.OpenUrlEnabled = true;
            Assert.True(Device.OpenURL(url));
        }
        finally
        {
            Device.OpenUrlEnabled = false;
            Environment.SetEnvironmentVariable("PATH", path);
        }
        // The opener is a separate process and may finish after OpenURL returns, so the test polls
        // for its file for up to ten seconds.
        var wait = System.Diagnostics.Stopwatch.StartNew();
        while (!File.Exists(seen) && wait.Elapsed < TimeSpan.FromSeconds(10)) Thread.Sleep(10);
        // The first line is the argument count and the second the argument itself, so an address
        // cut in two would give a different count.
        Assert.Equal(["1", Device.LastOpenedUrl!], File.ReadAllLines(seen));
        Assert.Equal(url, Device.LastOpenedUrl);
        Assert.False(File.Exists("pwned") || File.Exists("pwned2") || File.Exists(dir.File("pwned")));
    }

    [Fact]
    public void AMissingBrowserIsLoggedNotThrown()
    {
        if (!OperatingSystem.IsLinux()) return;
        using var dir = new TempFolder();
        string? path = Environment.GetEnvironmentVariable("PATH");
        using var log = new LogCapture("missing.example");
        try
        {
            // PATH now holds only an empty folder, so no opener can be found and OpenURL must
            // return false and log an error.
            Environment.SetEnvironmentVariable("PATH", dir.Path);
            Device.OpenUrlEnabled = true;
            Assert.False(Device.OpenURL("https://missing.example/"));
        }
        finally
        {
            Device.OpenUrlEnabled = false;
            Environment.SetEnvironmentVariable("PATH", path);
        }
        Assert.True(log.Has(Log.Level.Error));
    }

    // ---- the rest ---------------------------------------------------------------------------

    [Fact]
    public void TheClockCanBePinned()
    {
        var fixedTime = new DateTime(2024, 2, 29, 23, 59, 30, DateTimeKind.Local);
        Device.OverrideClock(() => fixedTime);
        Assert.Equal(fixedTime, Device.Now);
        Device.OverrideClock(null);
        // The live clock is read at slightly different moments, so a minute either way is allowed.
        Assert.InRange(Device.Now, DateTime.Now.AddMinutes(-1), DateTime.Now.AddMinutes(1));
    }

    [Fact]
    public void ReachabilityCanBePinnedAndIsOtherwiseLookedUp()
    {
        Device.OverrideReachability(NetworkReachability.NotReachable);
        Assert.Equal(NetworkReachability.NotReachable, Device.InternetReachability);
        Device.OverrideReachability(NetworkReachability.ReachableViaLocalAreaNetwork);
        Assert.Equal(NetworkReachability.ReachableViaLocalAreaNetwork, Device.InternetReachability);
        Device.OverrideReachability(null);
        // The live answer depends on the machine running the test, so only its being a defined
        // enum value can be checked.
        Assert.True(Enum.IsDefined(Device.InternetReachability));
    }

    [Fact]
    public void QuitRaisesTheEventTheHostWaitsFor()
    {
        int raised = 0;
        void OnQuit() => raised++;
        Device.QuitRequested += OnQuit;
        try
        {
            Device.Quit();
        }
        finally
        {
            Device.QuitRequested -= OnQuit;
        }
        Assert.Equal(1, raised);
        // With the handler removed, a second Quit must leave the count at 1 and must not throw.
        // Vibrate is likewise only required to return.
        Device.Quit();
        Assert.Equal(1, raised);
        Device.Vibrate();
    }
}
