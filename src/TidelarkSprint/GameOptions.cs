/*
 * Holds one run's settings, fixed once built, so a replay makes an altered copy instead of
 * changing them. Null in a nullable property means the option was not given, and the code that
 * uses it picks the fallback.
 */
namespace Tidelark.Sprint;

/// <summary>What the command line asked for, already validated.</summary>
sealed record GameOptions
{
    public bool Headless { get; init; }
    /// <summary>
    /// With neither this nor Frames given, a headless run stops after 60 seconds while a window has
    /// no limit.
    /// </summary>
    public float? Seconds { get; init; }
    public int? Frames { get; init; }
    public int? Seed { get; init; }
    public string? DataDir { get; init; }
    public string? Lang { get; init; }
    public bool Autoplay { get; init; }
    public string? TracePath { get; init; }
    public string? ScreenshotPath { get; init; }
    public float ScreenshotAt { get; init; } = 2f;
    public bool Bench { get; init; }
    public int Width { get; init; } = 540;
    public int Height { get; init; } = 960;
    public bool Fullscreen { get; init; }
    public bool NoAds { get; init; }
    public string? Scene { get; init; }
    public string? Page { get; init; }
    public string? RecordPath { get; init; }
    public string? ReplayPath { get; init; }
}
