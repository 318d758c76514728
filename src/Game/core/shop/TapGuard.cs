namespace Tidelark.Game;

/// <summary>
/// Keeps a buy button from acting twice on one double tap: after a tap it acts on, it ignores
/// taps for a short while of real time (the sell boxes run while the world is stopped).
/// </summary>
public sealed class TapGuard
{
    /// <summary>Seconds after an accepted tap during which further taps are ignored.</summary>
    public float seconds = 0.35f;
    float last = float.NegativeInfinity;

    public bool Allow()
    {
        float now = Time.unscaledTime;
        if (now - last < seconds) return false;
        last = now;
        return true;
    }
}
