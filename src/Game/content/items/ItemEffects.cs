namespace Tidelark.Game.Content;

/// <summary>The pick-up effect pools: small bursts of world-space sparks, a few of each kind.</summary>
public static class ItemEffects
{
    public static void Fill(HighItemsController c)
    {
        var home = c.transform;
        for (int i = 0; i < 4; i++) c.listParCoins.Add(Make(home, "ParCoins", Paint.Hex(0xFFFFFF), Paint.Hex(0x7FE8FF, 0f), 0.18f, 2.5f, 0.45f, 0.6f));
        for (int i = 0; i < 6; i++) c.listParEatCoins.Add(Make(home, "ParEatCoins", Paint.Hex(0xC8F6FF), Paint.Hex(0x3FD8FF, 0f), 0.22f, 5f, 0.35f, 0.4f));
        for (int i = 0; i < 3; i++) c.listParEatItems.Add(Make(home, "ParEatItems", Paint.Hex(0xFFF0A0), Paint.Hex(0xFF8A1E, 0f), 0.32f, 7f, 0.5f, 0.5f));
        for (int i = 0; i < 2; i++) c.listParBoom.Add(Make(home, "ParBoom", Paint.Hex(0xFFD060), Paint.Hex(0x3A2A2A, 0f), 0.6f, 9f, 0.7f, 0.8f));
        CrashDust.Make(home);
    }

    static ParticleSystem Make(Transform home, string name, Color start, Color end, float size, float speed, float life, float spread)
    {
        var go = new GameObject(name, home);
        var p = go.AddComponent<ParticleSystem>();
        p.playOnAwake = false;
        p.emissionRate = 0f;
        p.maxParticles = 48;
        p.startColor = start;
        p.endColor = end;
        p.startSize = size;
        p.startSpeed = speed;
        p.startLifetime = life;
        p.spread = spread;
        p.shapeRadius = 0.3f;
        p.gravity = new Vector3(0f, -6f, 0f);
        p.additive = true;
        p.Stop();
        return p;
    }
}
