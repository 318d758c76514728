using static Tidelark.Game.Content.BonusPalette;

namespace Tidelark.Game.Content;

/// <summary>What floats around the bonus road: clouds, marble-and-gold arches, rings, lanterns, small islands.</summary>
public static class BonusProps
{
    /// <summary>A cloud: a cluster of soft puffs, flattened underneath, lit pink from the sunset.</summary>
    public static void Cloud(MeshBuilder m, Vector3 c, float size, ref SeededRandom rng)
    {
        int puffs = rng.Range(4, 7);
        for (int i = 0; i < puffs; i++)
        {
            var off = new Vector3(rng.Range(-1.2f, 1.2f), rng.Range(-0.2f, 0.5f), rng.Range(-0.8f, 0.8f)) * size;
            float r = size * rng.Range(0.45f, 0.8f);
            var col = Paint.Mix(BonusPalette.Cloud, rng.Chance(0.5f) ? CloudPink : CloudShade, rng.Range(0f, 0.5f));
            m.AddSphere(Vector3.Zero, 1f, 5, 9, col, Matrix4x4.CreateScale(r, r * 0.7f, r) * Matrix4x4.CreateTranslation(c + off));
        }
    }

    /// <summary>Clouds scattered below and beside the road, none on it.</summary>
    public static void CloudField(MeshBuilder m, float zMin, float zMax, int count, ref SeededRandom rng)
    {
        for (int i = 0; i < count; i++)
        {
            int side = rng.Chance(0.5f) ? -1 : 1;
            bool below = rng.Chance(0.55f);
            var c = below
                ? new Vector3(rng.Range(-30f, 30f), rng.Range(-22f, -7f), rng.Range(zMin, zMax))
                : new Vector3(side * rng.Range(14f, 60f), rng.Range(-6f, 18f), rng.Range(zMin, zMax));
            Cloud(m, c, rng.Range(2.5f, 6f), ref rng);
        }
    }

    /// <summary>A marble arch with gold trim over the road at z; its crown stays above the follow camera.</summary>
    public static void Arch(MeshBuilder m, MeshBuilder glow, float z, float halfSpan, ref SeededRandom rng)
    {
        const float pillarTop = 10f;
        for (int s = -1; s <= 1; s += 2)
        {
            var foot = new Vector3(s * halfSpan, -3f, z);
            Cloud(m, foot + new Vector3(0f, -1.5f, 0f), 3.2f, ref rng);
            m.AddBox(foot + new Vector3(0f, 0.5f, 0f), new Vector3(2.8f, 1f, 2.8f), Paint.Faces(Gold, GoldDark), 0.1f);
            m.AddCylinder(foot + new Vector3(0f, (pillarTop + 3f) * 0.5f + 1f, 0f), 0.9f, pillarTop + 1f, 14, Marble, null, MarbleShade);
            for (int k = 0; k < 4; k++)
                m.AddCylinder(foot + new Vector3(0f, 2.5f + k * 3.2f, 0f), 0.98f, 0.3f, 14, GoldLight);
            m.AddBox(foot + new Vector3(0f, pillarTop + 3.4f, 0f), new Vector3(2.6f, 0.8f, 2.6f), Paint.Faces(Gold, GoldDark), 0.1f);
            glow.AddSphere(foot + new Vector3(0f, pillarTop + 4.5f, 0f), 0.6f, 6, 10, Glow);
        }
        const int pieces = 14;
        float spring = pillarTop + 3.8f - 3f;
        for (int i = 0; i < pieces; i++)
        {
            float a0 = MathF.PI * i / pieces, a1 = MathF.PI * (i + 1) / pieces;
            var p0 = new Vector3(-MathF.Cos(a0) * halfSpan, spring + MathF.Sin(a0) * 5f, z);
            var p1 = new Vector3(-MathF.Cos(a1) * halfSpan, spring + MathF.Sin(a1) * 5f, z);
            Shapes.Beam(m, p0, p1, 1.6f, 1.2f, Paint.Faces(Marble, MarbleShade), 0.08f);
            Shapes.Beam(m, p0 + new Vector3(0f, 0.75f, 0f), p1 + new Vector3(0f, 0.75f, 0f), 1.7f, 0.3f, Paint.Faces(GoldLight, Gold), 0.04f);
        }
        var key = new Vector3(0f, spring + 5.6f, z - 0.85f);
        m.AddBox(key + new Vector3(0f, 0f, 0.5f), new Vector3(1.6f, 1.8f, 1f), Paint.Faces(Gold, GoldDark), 0.1f);
        glow.AddSphere(key, 0.5f, 6, 10, GemRose);
    }

    /// <summary>A golden ring standing across the road at z, its lower half dipping below the tiles.</summary>
    public static void Ring(MeshBuilder m, MeshBuilder glow, float z, float radius, float centerY)
    {
        const int pieces = 28;
        for (int i = 0; i < pieces; i++)
        {
            float a0 = MathF.Tau * i / pieces, a1 = MathF.Tau * (i + 1) / pieces;
            var p0 = new Vector3(MathF.Cos(a0) * radius, centerY + MathF.Sin(a0) * radius, z);
            var p1 = new Vector3(MathF.Cos(a1) * radius, centerY + MathF.Sin(a1) * radius, z);
            // Keep the ring out of the lanes: below the road it runs beneath, above it clears the camera.
            Shapes.Beam(m, p0, p1, 0.9f, 0.9f, Paint.Faces(GoldLight, Gold), 0.1f);
            if (i % 4 == 0) glow.AddSphere(p0, 0.55f, 5, 8, i % 8 == 0 ? Gem : GemRose);
        }
    }

    /// <summary>A floating lantern on the road edge: a gold cage around a glowing orb.</summary>
    public static void Lantern(MeshBuilder m, MeshBuilder glow, Vector3 c)
    {
        glow.AddSphere(c, 0.45f, 6, 10, Glow);
        m.AddCylinder(c + new Vector3(0f, 0.6f, 0f), 0.35f, 0.15f, 10, Gold);
        m.AddCylinder(c - new Vector3(0f, 0.6f, 0f), 0.35f, 0.15f, 10, Gold);
        m.AddCone(c + new Vector3(0f, 0.68f, 0f), 0.3f, 0.4f, 10, GoldLight);
    }

    /// <summary>A small floating island: rocky cone underneath, grassy top, a gold-roofed pavilion.</summary>
    public static void Island(MeshBuilder m, MeshBuilder glow, Vector3 c, float size, ref SeededRandom rng)
    {
        m.AddCone(c, size, size * 1.6f, 8, IslandRock, -Vector3.UnitY);
        m.AddCone(c + new Vector3(size * 0.3f, -0.2f, 0f), size * 0.6f, size * 2.1f, 7, Paint.Shade(IslandRock, 0.85f), -Vector3.UnitY);
        m.AddCylinder(c + new Vector3(0f, 0.2f, 0f), size, 0.4f, 12, Paint.Shade(IslandGrass, 0.85f), null, IslandGrass);
        var top = c + new Vector3(0f, 0.4f, 0f);
        for (int i = 0; i < 4; i++)
        {
            float a = i * MathF.Tau / 4f + MathF.PI * 0.25f;
            m.AddCylinder(top + new Vector3(MathF.Cos(a), 0f, MathF.Sin(a)) * (size * 0.35f) + new Vector3(0f, size * 0.3f, 0f), size * 0.06f, size * 0.6f, 8, Marble);
        }
        m.AddCone(top + new Vector3(0f, size * 0.6f, 0f), size * 0.55f, size * 0.45f, 10, Gold);
        glow.AddSphere(top + new Vector3(0f, size * 0.3f, 0f), size * 0.12f, 5, 8, Gem);
        Cloud(m, c - new Vector3(0f, size * 1.2f, 0f), size * 0.8f, ref rng);
    }
}
