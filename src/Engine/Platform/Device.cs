using System.ComponentModel;
using System.Diagnostics;
using System.Globalization;
using System.Net.NetworkInformation;
using System.Net.Sockets;

namespace Tidelark.Engine;

/// <summary>Whether the device has a network to reach the internet through.</summary>
public enum NetworkReachability
{
    NotReachable,
    ReachableViaLocalAreaNetwork,
}

/// <summary>
/// What the game asks of the machine it runs on: its identifier, language, network, clock, the
/// browser, quitting and haptics. Everything that varies from machine to machine can be pinned
/// (language, network, clock) so a headless run or a test behaves the same everywhere.
/// </summary>
public static class Device
{
    static readonly object Gate = new();
    static (string Folder, string Id)? idCache;
    static string? languageOverride;
    static NetworkReachability? reachabilityOverride;
    static NetworkReachability cachedReachability;
    static long nextReachabilityCheck;
    static Func<DateTime>? clockOverride;

    // ---- identifier -------------------------------------------------------------------------

    /// <summary>
    /// 32 hex digits made on the first start and kept in the data folder's <c>device-id</c>; the
    /// same on every later start. Read again when the data folder changes.
    /// </summary>
    public static string UniqueIdentifier
    {
        get
        {
            string folder = DataFolder.Path;
            lock (Gate)
            {
                if (idCache is { } cached && cached.Folder == folder) return cached.Id;
                string id = DeviceId.LoadOrCreate(folder);
                idCache = (folder, id);
                return id;
            }
        }
    }

    // ---- language ---------------------------------------------------------------------------

    /// <summary>Two-letter code of the device language ("en", "ru"), from the UI culture or --lang.</summary>
    public static string SystemLanguageCode =>
        languageOverride ?? CultureInfo.CurrentUICulture.TwoLetterISOLanguageName.ToLowerInvariant();

    /// <summary>English name of the device language ("English", "Russian", …), or "Unknown".</summary>
    public static string SystemLanguage => SystemLanguages.NameOf(SystemLanguageCode);

    /// <summary>
    /// Pins the device language (--lang): a code such as "ru" or "pt-BR", or a name such as
    /// "Russian". Null or blank goes back to the culture. Returns false (and logs) for anything else.
    /// </summary>
    public static bool OverrideLanguage(string? code)
    {
        if (string.IsNullOrWhiteSpace(code))
        {
            languageOverride = null;
            return true;
        }
        string? normalised = SystemLanguages.NormaliseCode(code);
        if (normalised == null)
        {
            Log.Warn($"language '{code}' is not a language code; keeping {SystemLanguageCode}");
            return false;
        }
        languageOverride = normalised;
        return true;
    }

    // ---- network ----------------------------------------------------------------------------

    /// <summary>
    /// Reachable when some interface other than loopback is up with an address that routes beyond
    /// the link. Looked up at most every two seconds, since pages ask for it while they run.
    /// </summary>
    public static NetworkReachability InternetReachability
    {
        get
        {
            if (reachabilityOverride is { } pinned) return pinned;
            lock (Gate)
            {
                long now = Environment.TickCount64;
                if (now >= nextReachabilityCheck)
                {
                    cachedReachability = LookUpReachability();
                    nextReachabilityCheck = now + 2000;
                }
                return cachedReachability;
            }
        }
    }

    /// <summary>Pins the answer of <see cref="InternetReachability"/> (headless runs, tests); null looks again.</summary>
    public static void OverrideReachability(NetworkReachability? reachability)
    {
        lock (Gate)
        {
            reachabilityOverride = reachability;
            nextReachabilityCheck = 0;
        }
    }

    static NetworkReachability LookUpReachability()
    {
        try
        {
            foreach (NetworkInterface nic in NetworkInterface.GetAllNetworkInterfaces())
            {
                if (nic.NetworkInterfaceType == NetworkInterfaceType.Loopback) continue;
                // Linux reports "unknown" for links that have no carrier notion (tunnels, some drivers).
                if (nic.OperationalStatus is not (OperationalStatus.Up or OperationalStatus.Unknown)) continue;
                foreach (UnicastIPAddressInformation address in nic.GetIPProperties().UnicastAddresses)
                {
                    var ip = address.Address;
                    if (System.Net.IPAddress.IsLoopback(ip)) continue;
                    if (ip.AddressFamily == AddressFamily.InterNetworkV6 && ip.IsIPv6LinkLocal) continue;
                    if (ip.AddressFamily == AddressFamily.InterNetwork && ip.GetAddressBytes() is [169, 254, ..]) continue;
                    return NetworkReachability.ReachableViaLocalAreaNetwork;
                }
            }
        }
        catch (Exception e) when (e is NetworkInformationException or PlatformNotSupportedException or IOException)
        {
            Log.Warn($"network interfaces cannot be listed: {e.Message}");
        }
        return NetworkReachability.NotReachable;
    }

    // ---- clock ------------------------------------------------------------------------------

    /// <summary>The local wall clock (daily rewards, the week boards), unless a test pinned it.</summary>
    public static DateTime Now => clockOverride?.Invoke() ?? DateTime.Now;

    /// <summary>Replaces the clock behind <see cref="Now"/>; null goes back to the system clock.</summary>
    public static void OverrideClock(Func<DateTime>? clock) => clockOverride = clock;

    // ---- browser ----------------------------------------------------------------------------

    /// <summary>When false (headless runs, tests) accepted addresses are recorded but no browser starts.</summary>
    public static bool OpenUrlEnabled { get; set; } = true;

    /// <summary>The last address <see cref="OpenURL"/> accepted, or null.</summary>
    public static string? LastOpenedUrl { get; private set; }

    const int MaxUrlLength = 4096;

    /// <summary>
    /// Opens an absolute http or https address in the system browser. Anything else (other schemes,
    /// relative or malformed text, spaces or control characters) is logged and refused. The browser
    /// is started directly with the address as its one argument: no shell ever sees it.
    /// Returns true when the address was accepted and, if enabled, the browser started.
    /// </summary>
    public static bool OpenURL(string? url)
    {
        if (!TryValidateUrl(url, out string address, out string why))
        {
            Log.Warn($"refused to open '{Printable(url)}': {why}");
            return false;
        }
        LastOpenedUrl = address;
        if (!OpenUrlEnabled)
        {
            Log.Info($"would open {address} (browser disabled)");
            return true;
        }
        var start = new ProcessStartInfo(BrowserLauncher()) { UseShellExecute = false };
        start.ArgumentList.Add(address);
        try
        {
            using Process? process = Process.Start(start);
            return process != null;
        }
        catch (Exception e) when (e is Win32Exception or InvalidOperationException or PlatformNotSupportedException)
        {
            Log.Error($"cannot start {start.FileName} to open {address}: {e.Message}");
            return false;
        }
    }

    /// <summary>The check behind <see cref="OpenURL"/>; <paramref name="address"/> is the escaped form to hand over.</summary>
    internal static bool TryValidateUrl(string? url, out string address, out string why)
    {
        address = "";
        if (string.IsNullOrWhiteSpace(url)) { why = "empty"; return false; }
        if (url.Length > MaxUrlLength) { why = "too long"; return false; }
        foreach (char c in url)
        {
            // .NET would quietly escape a space; a link with one was typed wrong, so refuse it instead.
            if (c <= ' ' || c == '\u007f' || char.IsWhiteSpace(c)) { why = "contains whitespace or a control character"; return false; }
        }
        if (!Uri.TryCreate(url, UriKind.Absolute, out Uri? uri)) { why = "not an absolute address"; return false; }
        if (uri.Scheme != Uri.UriSchemeHttp && uri.Scheme != Uri.UriSchemeHttps) { why = $"scheme '{uri.Scheme}' is not http or https"; return false; }
        if (string.IsNullOrEmpty(uri.Host)) { why = "no host"; return false; }
        address = uri.AbsoluteUri;
        why = "";
        return true;
    }

    /// <summary>What a refused address looks like in the log: one line, not too long.</summary>
    static string Printable(string? url)
    {
        if (url == null) return "(null)";
        string shown = url.Length > 200 ? url[..200] + "…" : url;
        return string.Create(shown.Length, shown, (span, text) =>
        {
            for (int i = 0; i < text.Length; i++) span[i] = char.IsControl(text[i]) ? '?' : text[i];
        });
    }

    static string BrowserLauncher()
    {
        if (OperatingSystem.IsWindows()) return "explorer";
        if (OperatingSystem.IsMacOS()) return "open";
        return "xdg-open";
    }

    // ---- quitting and haptics ---------------------------------------------------------------

    /// <summary>Raised by <see cref="Quit"/>; the host ends its loop when it sees it.</summary>
    public static event Action? QuitRequested;

    /// <summary>Asks the host to end the game after this frame.</summary>
    public static void Quit()
    {
        Log.Info("quit requested");
        QuitRequested?.Invoke();
    }

    /// <summary>Desktops have no vibration motor; kept so the game's haptic calls read as written.</summary>
    public static void Vibrate() { }
}
