namespace Tidelark.Engine;

/// <summary>The ears of the scene (usually on the camera). The master volume and the global
/// pause are statics, as the game sets them from its settings and pause menu.</summary>
public sealed class AudioListener : Behaviour
{
    static float masterVolume = 1f;

    static AudioListener() { World.Resetting += static () => { masterVolume = 1f; pause = false; }; }

    /// <summary>Master volume 0..1, multiplied into every source and one-shot.</summary>
    public static float volume
    {
        get => masterVolume;
        set => masterVolume = float.IsFinite(value) ? Mathf.Clamp01(value) : masterVolume;
    }

    /// <summary>Holds every source except those with ignoreListenerPause (menu sounds).</summary>
    public static bool pause { get; set; }
}
