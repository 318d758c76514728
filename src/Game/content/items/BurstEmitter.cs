namespace Tidelark.Game.Content;

/// <summary>
/// An idle particle system for bursts: nothing flows on its own, each knock or pick-up calls
/// Emit and the sparks fly out upwards from a small disc, fall with gravity and fade.
/// </summary>
static class BurstEmitter
{
    public static ParticleSystem Make(Transform parent, string name, int max, Color start, Color end,
        float size, float grow, float speed, float life, float spread, float radius, float gravity, bool additive)
    {
        var go = new GameObject(name, parent);
        var p = go.AddComponent<ParticleSystem>();
        p.playOnAwake = false;
        p.emissionRate = 0f;
        p.maxParticles = max;
        p.startColor = start;
        p.endColor = end;
        p.startSize = size;
        p.endSizeFactor = grow;
        p.startSpeed = speed;
        p.startLifetime = life;
        p.spread = spread;
        p.shapeRadius = radius;
        p.gravity = new Vector3(0f, gravity, 0f);
        p.additive = additive;
        p.Stop();
        return p;
    }
}
