namespace Tidelark.Game.Content;

/// <summary>
/// The knock of a crash or a stumble: a cloud of street dust that swells and drifts up, and a
/// spray of bright chips flying off the point of impact. Two particle systems kept for the
/// whole scene; a new knock simply adds to what is still flying.
/// </summary>
public sealed class CrashDust : MonoBehaviour
{
    static CrashDust? live;

    ParticleSystem? dust, chips;

    /// <summary>The scene's dust, when one was made.</summary>
    public static CrashDust? current => live != null && !live.IsDestroyed && live.gameObject is { IsDestroyed: false } ? live : null;

    /// <summary>Makes the two systems under <paramref name="home"/>.</summary>
    public static CrashDust Make(Transform home)
    {
        var go = new GameObject("ParCrash", home);
        var c = go.AddComponent<CrashDust>();
        c.dust = BurstEmitter.Make(go.transform, "Dust", 40, Paint.Hex(0xCDBDA2, 0.6f), Paint.Hex(0xA89A84, 0f),
            size: 0.8f, grow: 2.2f, speed: 3f, life: 0.8f, spread: 0.9f, radius: 0.35f, gravity: 0.8f, additive: false);
        c.chips = BurstEmitter.Make(go.transform, "Chips", 32, Paint.Hex(0xFFF6C8), Paint.Hex(0xFF9A3C, 0f),
            size: 0.24f, grow: 0.5f, speed: 7f, life: 0.5f, spread: 0.8f, radius: 0.35f, gravity: -14f, additive: true);
        live = c;
        return c;
    }

    /// <summary>Particles of both systems still flying.</summary>
    public int particleCount => (dust?.particleCount ?? 0) + (chips?.particleCount ?? 0);

    /// <summary>Where the last knock was.</summary>
    public Vector3 lastPoint { get; private set; }

    public override void OnDestroy()
    {
        if (live == this) live = null;
    }

    /// <summary>
    /// A full crash: a big cloud and many chips at <paramref name="point"/>, billowing up and
    /// towards <paramref name="away"/> (off the obstacle's face, towards the camera), so the
    /// obstacle the hero ran into does not hide them.
    /// </summary>
    public void Crash(Vector3 point, Vector3 away) => Knock(point, away, 18, 22);

    /// <summary>A stumble against a side: a small puff.</summary>
    public void Stumble(Vector3 point) => Knock(point, Vector3.Zero, 8, 8);

    void Knock(Vector3 point, Vector3 away, int dustCount, int chipCount)
    {
        lastPoint = point;
        var up = Vector3.UnitY + away;
        Burst(dust, point, up, dustCount);
        Burst(chips, point, up, chipCount);
    }

    static void Burst(ParticleSystem? ps, Vector3 point, Vector3 direction, int count)
    {
        if (ps == null || ps.IsDestroyed || !ps.isActiveAndEnabled) return;
        ps.transform.position = point;
        ps.direction = direction;
        ps.Emit(count);
    }
}
