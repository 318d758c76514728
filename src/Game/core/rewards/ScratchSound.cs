namespace Tidelark.Game;

/// <summary>
/// The rasp of a coin on the card's cover: loops on the cover while the finger keeps taking
/// silver off, and stops a moment after it lifts or the cover is all gone.
/// </summary>
public sealed class ScratchSound : MonoBehaviour
{
    /// <summary>How long after the last bit of silver came off the rasp goes on.</summary>
    public float holdSeconds = 0.12f;
    public AudioClip? audioScratch;

    ScratchSurface? surface;
    float lastFraction, lastScratch = float.NegativeInfinity;
    bool sounding;

    public void Bind(ScratchSurface cover, AudioClip? clip)
    {
        if (surface != null) surface.onProgress -= OnProgress;
        surface = cover;
        audioScratch = clip;
        lastFraction = cover.erasedFraction;
        cover.onProgress += OnProgress;
    }

    public bool IsSounding => sounding;

    void OnProgress(float fraction)
    {
        bool more = fraction > lastFraction;
        lastFraction = fraction;
        if (!more) return;
        lastScratch = Time.unscaledTime;
        if (sounding || audioScratch == null || surface == null) return;
        Modules.PlayAudioClipLoop(audioScratch, surface.gameObject, false, false);
        sounding = true;
    }

    public override void Update()
    {
        if (surface == null) return;
        // A fresh cover (the next card) starts from nothing again.
        if (surface.erasedFraction < lastFraction) lastFraction = surface.erasedFraction;
        if (sounding && Time.unscaledTime - lastScratch > holdSeconds) Quiet();
    }

    public override void OnDisable() => Quiet();

    void Quiet()
    {
        if (!sounding) return;
        sounding = false;
        if (surface != null) Modules.StopAudioClipLoop(surface.gameObject);
    }
}
