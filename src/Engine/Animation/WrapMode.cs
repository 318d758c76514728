namespace Tidelark.Engine;

/// <summary>What a clip (or a curve outside its keys) does once playback runs past its end.</summary>
public enum WrapMode
{
    /// <summary>Use the player's own setting; a player set to Default too plays once.</summary>
    Default = 0,
    /// <summary>Play to the end, stop, and rewind the state to time 0 (the pose stays on the last frame).</summary>
    Once = 1,
    /// <summary>Start over from the beginning at every end.</summary>
    Loop = 2,
    /// <summary>Play forwards, then backwards, then forwards again.</summary>
    PingPong = 4,
    /// <summary>Hold the last frame and keep counting as playing, until stopped.</summary>
    ClampForever = 8,
}
