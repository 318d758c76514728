namespace Tidelark.Engine;

/// <summary>
/// Frame clock. The loop owns the writes; game code only reads. Pause is timeScale = 0:
/// scaled time stops, unscaled time and frameCount go on.
/// </summary>
public static class Time
{
    public static float time { get; internal set; }
    public static float deltaTime { get; internal set; }
    public static float fixedTime { get; internal set; }
    public static float fixedDeltaTime { get; set; } = 0.02f;
    public static float unscaledTime { get; internal set; }
    public static float unscaledDeltaTime { get; internal set; }
    public static int frameCount { get; internal set; }
    public static float realtimeSinceStartup => unscaledTime;

    /// <summary>Longest scaled step a single frame may simulate, so a stall never runs away.</summary>
    public static float maximumDeltaTime { get; set; } = 1f / 3f;

    static float scale = 1f;
    public static float timeScale
    {
        get => scale;
        set => scale = float.IsFinite(value) && value >= 0f ? value : scale;
    }

    /// <summary>True while the fixed steps run: game code reading deltaTime there gets the fixed step.</summary>
    public static bool inFixedTimeStep { get; internal set; }

    internal static void Reset()
    {
        time = deltaTime = fixedTime = unscaledTime = unscaledDeltaTime = 0f;
        frameCount = 0;
        scale = 1f;
        fixedDeltaTime = 0.02f;
        maximumDeltaTime = 1f / 3f;
        inFixedTimeStep = false;
    }
}
