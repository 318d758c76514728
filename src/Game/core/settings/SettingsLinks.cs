namespace Tidelark.Game;

/// <summary>Web addresses the settings box opens in the browser.</summary>
public static class SettingsLinks
{
    /// <summary>The game's privacy policy.</summary>
    public const string PrivacyPolicy = "https://tidelark.games/sprint/privacy";
}
