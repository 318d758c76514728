using static Tidelark.Game.Content.CanyonPalette;

namespace Tidelark.Game.Content;

/// <summary>The canyon's set pieces: the rope bridge over the gorge and the gorge itself.</summary>
public static class CanyonLandmarks
{
    /// <summary>How far below the road the gorge's river runs.</summary>
    public const float GorgeFloor = -38f;

    /// <summary>
    /// A plank bridge from z0 to z1 across the three lanes: the deck (walkable), corner posts,
    /// sagging rope handrails with hangers. The handrails stand on the side walls' line.
    /// </summary>
    public static void RopeBridge(BlockBuilder b, float z0, float z1)
    {
        float e = Track.HalfWidth, w = e + 0.6f;
        // Planks with gaps, on two log stringers; one solid deck underneath carries the hero.
        b.Deck("Bridge deck", -w, w, z0, z1, 0f, 0.2f, Paint.Faces(WoodLight, WoodDark), 0f, draw: false);
        for (float z = z0 + 0.05f; z < z1 - 0.4f; z += 0.95f)
        {
            var c = Paint.Jitter(ref b.rng, WoodLight, 0.08f);
            b.ground.AddBox(new Vector3(b.rng.Range(-0.1f, 0.1f), -0.09f, z + 0.4f), new Vector3(w * 2f - b.rng.Range(0f, 0.4f), 0.18f, 0.8f), Paint.Faces(c, Paint.Shade(c, 0.7f)));
        }
        for (int s = -1; s <= 1; s += 2)
            b.ground.AddCylinder(new Vector3(s * (e - 0.8f), -0.35f, (z0 + z1) * 0.5f), 0.28f, z1 - z0, 8, WoodDark, Vector3.UnitZ);
        for (int s = -1; s <= 1; s += 2)
        {
            float x = s * (e + 0.3f);
            foreach (float z in new[] { z0, z1 })
            {
                b.sides.AddCylinder(new Vector3(x, 1.3f, z), 0.28f, 3.2f, 8, Wood);
                b.sides.AddSphere(new Vector3(x, 2.95f, z), 0.3f, 4, 8, WoodDark);
            }
            var a = new Vector3(x, 2.4f, z0); var c = new Vector3(x, 2.4f, z1);
            Shapes.Rope(b.sides, a, c, 1.1f, 0.07f, Rope, 12);
            Shapes.Rope(b.sides, a - new Vector3(0f, 1.2f, 0f), c - new Vector3(0f, 1.2f, 0f), 0.6f, 0.05f, Rope, 10);
            for (float t = 0.08f; t < 0.95f; t += 0.08f)
            {
                var top = Shapes.RopePoint(a, c, 1.1f, t);
                Shapes.Rod(b.sides, top, new Vector3(x, 0.05f, top.Z), 0.03f, 4, Rope);
            }
            // The side walls along the bridge: nothing to see, the handrail shows where they are.
            b.Wall(s < 0 ? "Handrail L" : "Handrail R", s < 0 ? -e - 1f : e, s < 0 ? -e : e + 1f, z0, z1, 1.2f, Paint.Faces(Wood), 0f, 0f, draw: false);
        }
    }

    /// <summary>The gorge between z0 and z1: cliff faces at both ends, banded walls down the sides, the river at the bottom.</summary>
    public static void Gorge(BlockBuilder b, float z0, float z1)
    {
        for (int end = 0; end < 2; end++)
        {
            float z = end == 0 ? z0 : z1, dir = end == 0 ? 1f : -1f;
            for (float y = 0f; y > GorgeFloor; y -= 4f)
            {
                var c = Paint.Jitter(ref b.rng, Strata[b.rng.Range(0, Strata.Length)], 0.05f);
                float inset = b.rng.Range(0f, 1.5f) + (-y) * 0.05f;
                b.sides.AddBox(new Vector3(0f, y - 2f, z - dir * (3f - inset)), new Vector3(60f, 4f, 6f), Paint.Faces(Paint.Mix(c, Color.white, 0.15f), c), 0.2f);
            }
        }
        for (int s = -1; s <= 1; s += 2)
            CanyonRock.Wall(b.sides, s, Track.HalfWidth + 1.5f, z0, z1, 14f, ref b.rng, GorgeFloor);
        b.sides.AddPanel(new Vector3(0f, GorgeFloor + 1f, (z0 + z1) * 0.5f), new Vector2(30f, z1 - z0), Vector3.UnitY, RiverDeep);
        for (int i = 0; i < 18; i++)
        {
            float z = b.rng.Range(z0 + 1f, z1 - 1f);
            b.sides.AddPanel(new Vector3(b.rng.Range(-6f, 6f), GorgeFloor + 1.02f, z), new Vector2(b.rng.Range(0.8f, 2.5f), 0.25f), Vector3.UnitY, Paint.Hex(0xE9F2EC));
        }
    }
}
