/*
 * Checks particle systems and blob shadows by stepping or evaluating them directly, with no frame
 * loop or renderer. Particle tests advance Simulate in fixed steps of 1/60 s, so counts and
 * positions can be worked out by hand. The shadow test moves one object and reads Evaluate at each
 * height. World and BlobShadow.GroundProbe are static, so the tests reset them when they are done.
 */
using System.Numerics;
using Tidelark.Engine;

namespace Tidelark.Engine.Tests.Rendering;

public class EffectsTests
{
    [Fact]
    public void Particles_emit_at_their_rate_die_at_their_age_and_never_outgrow_the_pool()
    {
        World.Reset();
        var go = new GameObject("Sparks");
        var ps = go.AddComponent<ParticleSystem>();
        ps.emissionRate = 30f;
        ps.startLifetime = 0.5f;   // each lives 0.375..0.625 s
        ps.gravity = Vector3.Zero;
        ps.maxParticles = 1000;
        ps.Clear();
        for (int i = 0; i < 20; i++) ps.Simulate(1f / 60f);   // a third of a second: nobody old enough to die
        // Twenty steps at 30 particles per second give 30 · 20 / 60 = 10.
        Assert.Equal(10, ps.particleCount);
        // Two more seconds pass, longer than the longest life. At 30 per second the lives of 0.375
        // and 0.625 s hold about 11 and 19 particles, so 10 to 20 leaves a little slack.
        for (int i = 0; i < 120; i++) ps.Simulate(1f / 60f);
        // Steady state: at least those born within the shortest life, at most those within the longest.
        Assert.InRange(ps.particleCount, 10, 20);
        foreach (var p in ps.particles) Assert.True(p.age < p.lifetime);

        ps.Stop();
        // Forty steps are 0.667 s, just over the longest life of 0.625 s, so after Stop the last
        // particle must be gone.
        for (int i = 0; i < 40; i++) ps.Simulate(1f / 60f);
        Assert.Equal(0, ps.particleCount);

        ps.maxParticles = 8;
        ps.Emit(50);
        Assert.Equal(8, ps.particleCount);
        World.Reset();
    }

    [Fact]
    public void Particles_follow_gravity_and_fade_to_the_end_colour()
    {
        World.Reset();
        var ps = new GameObject("Dust").AddComponent<ParticleSystem>();
        ps.playOnAwake = false;
        // Rate-based emission is stopped and the pool emptied, so the single Emit below supplies
        // the only particle. With zero speed and radius it starts at rest at the origin.
        ps.Stop();
        ps.Clear();
        ps.startSpeed = 0f;
        ps.shapeRadius = 0f;
        ps.gravity = new Vector3(0f, -10f, 0f);
        ps.startLifetime = 10f;
        ps.startColor = new Color(1f, 0f, 0f, 1f);
        ps.endColor = new Color(0f, 0f, 1f, 0f);
        ps.Emit(1);
        for (int i = 0; i < 60; i++) ps.Simulate(1f / 60f);
        var p = ps.particles[0];
        // Semi-implicit Euler over one second: y = −g·dt²·n(n+1)/2.
        Assert.Equal(-10f * (1f / 3600f) * 60 * 61 / 2, p.position.Y, 3);
        ps.Appearance(p, out var c, out _);
        float k = p.age / p.lifetime;
        Assert.Equal(1f - k, c.r, 4);
        Assert.Equal(k, c.b, 4);
        Assert.Equal(1f - k, c.a, 4);
        World.Reset();
    }

    [Fact]
    public void Blob_shadow_sits_on_the_ground_and_fades_as_its_object_rises()
    {
        World.Reset();
        var go = new GameObject("Hero");
        var s = go.AddComponent<BlobShadow>();
        s.radius = 1f; s.opacity = 0.5f; s.maxHeight = 4f;
        float[] heights = { 0f, 1f, 2f, 3.9f, 5f };
        float lastAlpha = float.MaxValue, lastRadius = float.MaxValue;
        foreach (var h in heights)
        {
            go.transform.position = new Vector3(5f, h, 12f);
            bool shown = s.Evaluate(out var center, out float r, out float a);
            // At or above maxHeight there is no shadow: the height of 5 exceeds 4, so Evaluate
            // must return false.
            if (h >= s.maxHeight) { Assert.False(shown); continue; }
            Assert.True(shown);
            Assert.Equal(5f, center.X); Assert.Equal(12f, center.Z);
            Assert.InRange(center.Y, 0f, 0.1f);
            Assert.True(a < lastAlpha || h == 0f);
            Assert.True(r <= lastRadius);
            lastAlpha = a; lastRadius = r;
        }
        // A probe finds a roof under the hero: the shadow lands on it.
        BlobShadow.GroundProbe = p => p.X > 0 ? 3f : null;
        try
        {
            go.transform.position = new Vector3(5f, 3.5f, 0f);
            Assert.True(s.Evaluate(out var onRoof, out _, out float nearAlpha));
            Assert.InRange(onRoof.Y, 3f, 3.1f);
            // The hero is only 0.5 above the roof, so most of the 0.5 opacity must remain; fading
            // has to use the height above the surface found.
            Assert.True(nearAlpha > 0.4f);
            go.transform.position = new Vector3(-5f, 3.5f, 0f);
            s.Evaluate(out var onGround, out _, out _);
            Assert.InRange(onGround.Y, 0f, 0.1f);
        }
        finally { BlobShadow.GroundProbe = null; }
        World.Reset();
    }
}
