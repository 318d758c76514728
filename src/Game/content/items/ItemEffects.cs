namespace Tidelark.Game.Content;

/// <summary>The pick-up effect pools: small bursts of world-space sparks, a few of each kind.</summary>
public static class ItemEffects
{
    public static void Fill(HighItemsController c)
    {
        var home = c.transform;
        for (int i = 0; i < 4; i++) c.listParCoins.Add(Make(home, "ParCoins", Paint.Hex(0xFFFFFF), Paint.Hex(0x7FE8FF, 0f), 0.18f, 2.5f, 0.45f, 0.6f));
        // The pick-up sparkles are painted over (not added to) the sunny street, so they read on
        // pale paving as well as on water.
        for (int i = 0; i < 6; i++) c.listParEatCoins.Add(Make(home, "ParEatCoins", Paint.Hex(0xF2FDFF), Paint.Hex(0x2EC6FF, 0f), 0.42f, 4.5f, 0.4f, 0.45f, additive: false));
        for (int i = 0; i < 3; i++) c.listParEatItems.Add(Make(home, "ParEatItems", Paint.Hex(0xFFF6B0), Paint.Hex(0xFF7A10, 0f), 0.5f, 6.5f, 0.55f, 0.5f, additive: false));
        for (int i = 0; i < 2; i++) c.listParBoom.Add(Make(home, "ParBoom", Paint.Hex(0xFFD060), Paint.Hex(0x3A2A2A, 0f), 0.6f, 9f, 0.7f, 0.8f));
        CrashDust.Make(home);
    }

    // Sparks shrink to 0.4 of their size as they fade.
    static ParticleSystem Make(Transform home, string name, Color start, Color end, float size, float speed, float life, float spread, bool additive = true)
        => BurstEmitter.Make(home, name, 48, start, end, size, grow: 0.4f, speed, life, spread, radius: 0.3f, gravity: -6f, additive);
}
