using static Tidelark.Game.Content.CanyonPalette;

namespace Tidelark.Game.Content;

/// <summary>
/// Rock: the banded canyon walls beside the road, the mesas and buttes on the skyline, and a
/// natural arch. Strata are stacked bevelled slabs whose faces step in and out, so each band
/// catches the sun on its own ledge.
/// </summary>
public static class CanyonRock
{
    /// <summary>
    /// A canyon wall along z on one side, its foot at inner. The strata are continuous bands
    /// (their heights are drawn once per wall); each chunk along z erodes them differently,
    /// stepping faces in and out and losing some of the top bands.
    /// </summary>
    public static void Wall(MeshBuilder m, int side, float inner, float zMin, float zMax, float height, ref SeededRandom rng, float baseY = 0f)
    {
        int layers = rng.Range(5, 8);
        var tops = new float[layers];
        var colors = new Color[layers];
        int band = rng.Range(0, Strata.Length);
        float y0 = baseY;
        for (int i = 0; i < layers; i++)
        {
            y0 += (height - baseY) / layers * rng.Range(0.6f, 1.4f);
            tops[i] = y0;
            colors[i] = Strata[(band + i) % Strata.Length];
        }
        float z = zMin - 0.3f;
        while (z < zMax)
        {
            float len = MathF.Min(rng.Range(4f, 10f), zMax + 0.3f - z);
            if (len < 1f) break;
            int keep = layers - (rng.Chance(0.35f) ? rng.Range(1, 3) : 0);
            float x = inner + rng.Range(0f, 1.5f), y = baseY;
            for (int i = 0; i < keep; i++)
            {
                float t = tops[i] - y;
                // Hard bands stand out, soft ones are cut back under them.
                x += i % 2 == 0 ? rng.Range(0.2f, 1.4f) : rng.Range(-0.8f, 0.2f);
                var c = Paint.Jitter(ref rng, colors[i], 0.03f);
                const float depth = 30f;
                m.AddBox(new Vector3(side * (x + depth * 0.5f), y + t * 0.5f, z + len * 0.5f), new Vector3(depth, t, len + 0.6f),
                    Paint.Faces(Paint.Mix(c, Color.white, 0.2f), c), 0.25f);
                y = tops[i];
            }
            if (rng.Chance(0.5f))
                PropKit.Bush(m, new Vector3(side * (x + rng.Range(1f, 4f)), y, z + len * 0.5f), rng.Range(0.8f, 1.3f), Scrub, ref rng);
            z += len;
        }
        for (int i = 0; i < (int)((zMax - zMin) / 8f); i++)
        {
            var foot = new Vector3(side * (inner - rng.Range(0.3f, 1.5f)), baseY, rng.Range(zMin, zMax));
            PropKit.Boulder(m, foot, new Vector3(rng.Range(1.2f, 2.4f), rng.Range(1f, 1.8f), rng.Range(1.2f, 2.4f)), Strata[rng.Range(0, Strata.Length)], ref rng);
        }
    }

    /// <summary>A flat-topped mesa far out: banded sides, a lighter cap, sometimes a spire beside it.</summary>
    public static void Mesa(MeshBuilder m, Vector3 foot, float width, float height, ref SeededRandom rng)
    {
        int layers = rng.Range(3, 6);
        float y = foot.Y, w = width;
        for (int i = 0; i < layers; i++)
        {
            float t = height / layers * rng.Range(0.85f, 1.15f);
            var c = Paint.Mix(Strata[(i * 2 + rng.Range(0, 2)) % Strata.Length], MesaFar, 0.45f);
            m.AddBox(new Vector3(foot.X, y + t * 0.5f, foot.Z), new Vector3(w, t, w * rng.Range(0.6f, 0.9f)), Paint.Faces(Paint.Mix(c, Color.white, 0.15f), c), 0.4f);
            y += t;
            w *= rng.Range(0.88f, 0.97f);
        }
        // The scree slope round the foot.
        m.AddFrustum(foot, width * 0.8f, width * 0.5f, height * 0.25f, 10, Paint.Mix(MesaFar, SandLight, 0.4f));
        if (rng.Chance(0.5f))
        {
            var spire = foot + new Vector3(width * 0.7f * (rng.Chance(0.5f) ? 1f : -1f), 0f, rng.Range(-width * 0.4f, width * 0.4f));
            float sh = height * rng.Range(0.6f, 0.9f);
            m.AddFrustum(spire, width * 0.14f, width * 0.09f, sh, 7, Paint.Mix(CanyonPalette.Mesa, MesaFar, 0.3f));
            m.AddBox(spire + new Vector3(0f, sh + 0.8f, 0f), new Vector3(width * 0.24f, 1.6f, width * 0.2f), Paint.Faces(Paint.Mix(CanyonPalette.Mesa, Color.white, 0.1f)), 0.3f);
        }
    }

    /// <summary>Mesas on the skyline on one side of a block.</summary>
    public static void Skyline(MeshBuilder m, int side, float zMin, float zMax, ref SeededRandom rng)
    {
        for (float z = zMin + rng.Range(0f, 10f); z < zMax; z += rng.Range(22f, 34f))
            Mesa(m, new Vector3(side * rng.Range(55f, 95f), 0f, z), rng.Range(18f, 32f), rng.Range(22f, 40f), ref rng);
    }

    /// <summary>A natural sandstone arch over the road at z: two rock legs and a curved span above the camera's height.</summary>
    public static void Arch(MeshBuilder m, float z, float halfSpan, float crown, ref SeededRandom rng)
    {
        for (int s = -1; s <= 1; s += 2)
        {
            // Each leg: three big weathered blocks, narrowing as they climb.
            float y = 0f;
            for (int i = 0; i < 3; i++)
            {
                float t = (crown - 3f) / 3f * rng.Range(0.9f, 1.1f);
                var c = Paint.Jitter(ref rng, Strata[(i * 2 + rng.Range(0, 2)) % Strata.Length], 0.04f);
                float w = 6.5f - i * 0.8f;
                m.AddBox(new Vector3(s * (halfSpan + w * 0.5f - 0.3f + rng.Range(-0.3f, 0.3f)), y + t * 0.5f, z), new Vector3(w, t, 6.5f - i * 0.5f),
                    Paint.Faces(Paint.Mix(c, Color.white, 0.15f), c), 0.8f);
                y += t;
            }
        }
        const int pieces = 12;
        for (int i = 0; i < pieces; i++)
        {
            float a0 = MathF.PI * i / pieces, a1 = MathF.PI * (i + 1) / pieces;
            var p0 = new Vector3(-MathF.Cos(a0) * (halfSpan + 2f), crown - 5.5f + MathF.Sin(a0) * 6.5f, z);
            var p1 = new Vector3(-MathF.Cos(a1) * (halfSpan + 2f), crown - 5.5f + MathF.Sin(a1) * 6.5f, z);
            var c = Paint.Jitter(ref rng, Strata[(i / 2) % Strata.Length], 0.04f);
            Shapes.Beam(m, p0, p1, 5.5f, 3.2f, Paint.Faces(Paint.Mix(c, Color.white, 0.15f), c), 0.3f);
        }
    }
}
