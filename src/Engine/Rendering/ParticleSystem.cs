using System.Numerics;

namespace Tidelark.Engine;

/// <summary>
/// A small CPU particle emitter: fixed pool, no allocation once running, drawn by the backend
/// as camera-facing quads through the world shader (so sparks follow the bent road).
/// Particles live in world space: moving the emitter leaves a trail.
/// Lifecycle: Awake sizes the pool → Play on enable when playOnAwake → Update emits and moves.
/// Uses its own random stream, so particles never shift the game's seeded sequence.
/// </summary>
public sealed class ParticleSystem : Component, IRenderListItem
{
    public struct Particle
    {
        public Vector3 position;
        public Vector3 velocity;
        public float age;
        public float lifetime;
        public float size;
    }

    /// <summary>The most particles alive at once; the buffer is sized when this is set, so an
    /// emitter first woken mid-game does not allocate then.</summary>
    public int maxParticles
    {
        get => maxCount;
        set
        {
            maxCount = value;
            int n = Math.Max(1, value);
            if (pool.Length != n) Array.Resize(ref pool, n);
        }
    }
    int maxCount = 128;
    /// <summary>Particles per second while playing.</summary>
    public float emissionRate = 20f;
    public float startLifetime = 1f;
    public float startSpeed = 3f;
    public float startSize = 0.3f;
    /// <summary>Size at the end of life, as a factor of the start size.</summary>
    public float endSizeFactor = 0.4f;
    public Color startColor = new(1f, 1f, 1f, 1f);
    /// <summary>Colour at the end of life (alpha 0 fades out).</summary>
    public Color endColor = new(1f, 1f, 1f, 0f);
    public Vector3 gravity = new(0f, -9.8f, 0f);
    /// <summary>Emission direction in the emitter's local frame.</summary>
    public Vector3 direction = Vector3.UnitY;
    /// <summary>0: straight along direction; 1: any direction in the half-space.</summary>
    public float spread = 0.3f;
    /// <summary>Random start offset from the emitter (a sphere of this radius).</summary>
    public float shapeRadius = 0.1f;
    public bool playOnAwake = true;
    public bool additive;

    Particle[] pool = new Particle[128];
    float emitDebt;
    uint rng = 0x2545F491u;
    static uint seedCounter = 0x9E3779B9u;

    int IRenderListItem.ListSlot { get; set; } = -1;

    public bool isPlaying { get; private set; }
    public int particleCount { get; private set; }
    /// <summary>Live particles in [0, particleCount).</summary>
    public ReadOnlySpan<Particle> particles => pool.AsSpan(0, particleCount);

    public override void Awake()
    {
        Array.Clear(pool);
        seedCounter = seedCounter * 1664525u + 1013904223u;
        rng = seedCounter | 1u;
    }

    public override void OnEnable()
    {
        RenderRegistry.Particles.Add(this);
        if (playOnAwake) Play();
    }

    public override void OnDisable()
    {
        RenderRegistry.Particles.Remove(this);
        isPlaying = false;
        particleCount = 0;
    }

    public override void OnDestroy() => RenderRegistry.Particles.Remove(this);

    public void Play() { isPlaying = true; }

    /// <summary>Stops emitting; live particles finish their lives.</summary>
    public void Stop() { isPlaying = false; emitDebt = 0f; }

    public void Clear() { particleCount = 0; }

    public void Emit(int count)
    {
        if (pool.Length != Math.Max(1, maxParticles)) Array.Resize(ref pool, Math.Max(1, maxParticles));
        var t = transform;
        var origin = t.position;
        var dir = t.TransformDirection(direction.LengthSquared() > 1e-8f ? Vector3.Normalize(direction) : Vector3.UnitY);
        for (int i = 0; i < count && particleCount < pool.Length; i++)
        {
            ref var p = ref pool[particleCount++];
            var jitter = RandomInSphere();
            var d = dir + jitter * spread * 2f;
            if (d.LengthSquared() < 1e-8f) d = dir;
            p.position = origin + RandomInSphere() * shapeRadius;
            p.velocity = Vector3.Normalize(d) * startSpeed * (0.8f + 0.4f * NextFloat());
            p.age = 0f;
            p.lifetime = MathF.Max(0.01f, startLifetime * (0.75f + 0.5f * NextFloat()));
            p.size = startSize * (0.8f + 0.4f * NextFloat());
        }
    }

    public override void Update() => Simulate(Time.deltaTime);

    /// <summary>Ages, moves and retires particles, then emits what the rate owes.</summary>
    public void Simulate(float dt)
    {
        if (dt <= 0f) return;
        int i = 0;
        while (i < particleCount)
        {
            ref var p = ref pool[i];
            p.age += dt;
            if (p.age >= p.lifetime)
            {
                pool[i] = pool[--particleCount];
                continue;
            }
            p.velocity += gravity * dt;
            p.position += p.velocity * dt;
            i++;
        }
        if (!isPlaying || emissionRate <= 0f) return;
        emitDebt += emissionRate * dt;
        int n = (int)emitDebt;
        if (n > 0) { emitDebt -= n; Emit(n); }
    }

    /// <summary>Colour and size of a particle at its age (linear between start and end).</summary>
    public void Appearance(in Particle p, out Color c, out float size)
    {
        float k = Mathf.Clamp01(p.age / p.lifetime);
        c = new Color(
            startColor.r + (endColor.r - startColor.r) * k,
            startColor.g + (endColor.g - startColor.g) * k,
            startColor.b + (endColor.b - startColor.b) * k,
            startColor.a + (endColor.a - startColor.a) * k);
        size = p.size * (1f + (endSizeFactor - 1f) * k);
    }

    float NextFloat()
    {
        rng ^= rng << 13; rng ^= rng >> 17; rng ^= rng << 5;
        return (rng >> 8) * (1f / 16777216f);
    }

    Vector3 RandomInSphere()
    {
        for (int k = 0; k < 8; k++)
        {
            var v = new Vector3(NextFloat() * 2f - 1f, NextFloat() * 2f - 1f, NextFloat() * 2f - 1f);
            if (v.LengthSquared() <= 1f) return v;
        }
        return Vector3.Zero;
    }
}
