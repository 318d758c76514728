namespace Tidelark.Engine;

/// <summary>A one-shot as it was started: which clip, from which source, how loud.</summary>
public readonly record struct OneShot(AudioSource? source, AudioClip clip, float volume, float pitch, int frame);

/// <summary>
/// The audio registry the backend reads: the enabled sources, the one-shots started this frame,
/// and the backend itself. With no backend everything still runs, silently.
/// </summary>
public static class AudioSystem
{
    static readonly List<AudioSource> sources = new();
    static readonly List<OneShot> oneShots = new();
    static int oneShotFrame = -1;

    static AudioSystem() { World.Resetting += static () => { oneShots.Clear(); oneShotFrame = -1; }; }

    /// <summary>The sound device; null runs silent. Set once by the desktop host.</summary>
    public static IAudioBackend? Backend { get; set; }

    /// <summary>Every enabled AudioSource on an active object, playing or not.</summary>
    public static IReadOnlyList<AudioSource> Sources => sources;

    /// <summary>One-shots started during the current frame (empty again on the next one).</summary>
    public static IReadOnlyList<OneShot> OneShotsThisFrame { get { Roll(); return oneShots; } }

    internal static void Add(AudioSource s) { if (!sources.Contains(s)) sources.Add(s); }
    internal static void Remove(AudioSource s) => sources.Remove(s);

    internal static void RecordOneShot(in OneShot shot)
    {
        Roll();
        oneShots.Add(shot);
        Backend?.PlayOneShot(shot.clip, shot.volume, shot.pitch);
    }

    static void Roll()
    {
        if (oneShotFrame == Time.frameCount) return;
        oneShots.Clear();
        oneShotFrame = Time.frameCount;
    }
}
