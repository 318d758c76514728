namespace Tidelark.Game.Content;

/// <summary>
/// The far backdrops the stream switches with the scene family: the city one behind every
/// normal scene, the temple one behind the temple. They are flat silhouettes standing just
/// inside the fog's end (where the sky's horizon is drawn, so they sit on it whatever the
/// curve), drawn without fog or light and tinted by the scene's look. Also the mist sheet the
/// stream floats over water blocks.
/// </summary>
public static class TerrainBackdrops
{
    public const string HillsName = "Hills", SkylineName = "Skyline";
    /// <summary>Distance ahead of the hero at which the backdrops stand.</summary>
    public const float Distance = 122f;

    /// <summary>The normal scenes' backdrop: a ridge of plateaus and hills, and a skyline of towers and cranes in front of it.</summary>
    public static GameObject BuildCity()
    {
        var root = new GameObject("panelFakeCity");
        root.transform.position = new Vector3(0f, 0f, Distance);
        var rng = new SeededRandom(4242);
        Add(root, HillsName, Ridge(ref rng, 0.93f, 0.86f, flatTops: true));
        var sky = new MeshBuilder();
        for (float x = -150f; x < 150f; x += rng.Range(4f, 9f))
        {
            // Keep the middle low: the road runs into it.
            float mid = MathF.Min(1f, MathF.Abs(x) / 45f);
            float h = rng.Range(6f, 14f) + mid * rng.Range(6f, 30f);
            float w = rng.Range(3f, 8f);
            var c = Paint.Shade(Color.white, rng.Range(0.74f, 0.82f));
            sky.AddBox(new Vector3(x, h * 0.5f - 2f, -4f), new Vector3(w, h, 1f), new BoxColors(c));
            if (rng.Chance(0.15f)) sky.AddBox(new Vector3(x, h + 2f, -4f), new Vector3(0.6f, 8f, 0.5f), new BoxColors(c));
            if (rng.Chance(0.08f) && mid > 0.5f)
            {
                // A crane: mast and jib.
                sky.AddBox(new Vector3(x, h + 10f, -4.5f), new Vector3(1f, 20f, 0.5f), new BoxColors(c));
                sky.AddBox(new Vector3(x + 6f, h + 19f, -4.5f), new Vector3(16f, 0.8f, 0.5f), new BoxColors(c));
            }
        }
        Add(root, SkylineName, sky.ToMesh("backdrop skyline"));
        return root;
    }

    /// <summary>The temple's backdrop: jungle hills with stepped pyramids and tall trees on them.</summary>
    public static GameObject BuildTemple()
    {
        var root = new GameObject("panelFakeTemple");
        root.transform.position = new Vector3(0f, 0f, Distance);
        var rng = new SeededRandom(777);
        Add(root, HillsName, Ridge(ref rng, 0.92f, 0.84f, flatTops: false));
        var front = new MeshBuilder();
        foreach (float x in new[] { -95f, -48f, 52f, 104f })
        {
            float size = rng.Range(26f, 38f), y = -2f;
            for (int i = 0; i < 6; i++)
            {
                float w = size * (1f - i * 0.14f), h = size * 0.09f;
                front.AddBox(new Vector3(x, y + h * 0.5f, -4f), new Vector3(w, h, 1f), new BoxColors(Paint.Shade(Color.white, 0.72f)));
                y += h;
            }
            front.AddBox(new Vector3(x, y + 2.5f, -4f), new Vector3(size * 0.22f, 5f, 1f), new BoxColors(Paint.Shade(Color.white, 0.7f)));
        }
        for (float x = -150f; x < 150f; x += rng.Range(5f, 11f))
        {
            if (MathF.Abs(x) < 22f) continue;
            float h = rng.Range(10f, 22f), r = rng.Range(3f, 6f);
            var c = Paint.Shade(Color.white, rng.Range(0.62f, 0.7f));
            front.AddBox(new Vector3(x, h * 0.5f - 2f, -5f), new Vector3(0.8f, h, 0.5f), new BoxColors(c));
            front.AddDisc(new Vector3(0f, 0f, 0f), 1f, 10, c, c,
                Matrix4x4.CreateScale(r, 1f, r * 0.6f) * Matrix4x4.CreateRotationX(-MathF.PI * 0.5f) * Matrix4x4.CreateTranslation(x, h - 1f, -5.2f));
        }
        Add(root, SkylineName, front.ToMesh("backdrop temple"));
        return root;
    }

    /// <summary>Two layers of ridge outline across the view, the farther one paler.</summary>
    static Mesh Ridge(ref SeededRandom rng, float far, float near, bool flatTops)
    {
        var m = new MeshBuilder();
        for (int layer = 0; layer < 2; layer++)
        {
            var pts = new List<Vector2> { new(-200f, -30f) };
            float x = -200f, y = rng.Range(8f, 16f);
            while (x < 200f)
            {
                float mid = MathF.Min(1f, MathF.Abs(x) / 40f);
                float target = (layer == 0 ? rng.Range(10f, 26f) : rng.Range(4f, 14f)) * (0.35f + 0.65f * mid);
                float run = rng.Range(8f, 20f);
                if (flatTops && rng.Chance(0.4f))
                {
                    // A plateau: steep sides, a long flat top.
                    pts.Add(new Vector2(x + 2f, target));
                    pts.Add(new Vector2(x + run, target));
                    y = target;
                }
                else
                {
                    pts.Add(new Vector2(x + run * 0.5f, (y + target) * 0.5f + rng.Range(0f, 3f)));
                    pts.Add(new Vector2(x + run, target));
                    y = target;
                }
                x += run + 2f;
            }
            pts.Add(new Vector2(200f, -30f));
            var c = Paint.Shade(Color.white, layer == 0 ? far : near);
            m.AddExtrusion(pts, 1f, c, c, Matrix4x4.CreateTranslation(0f, -2f, layer == 0 ? 6f : 0f));
        }
        return m.ToMesh("backdrop ridge");
    }

    static void Add(GameObject root, string name, Mesh mesh)
    {
        var go = new GameObject(name, root.transform);
        mesh.MarkNoLongerReadable(); // only drawn
        go.AddComponent<MeshFilter>().sharedMesh = mesh;
        var r = go.AddComponent<MeshRenderer>();
        r.unlit = true;
        r.receiveFog = false;
        r.castShadow = false;
    }

    /// <summary>Dresses a backdrop for a scene's look: its tint, and whether the skyline stands in front of the ridge.</summary>
    public static void Style(GameObject? backdrop, SceneLook look)
    {
        if (backdrop == null) return;
        foreach (var r in backdrop.GetComponentsInChildren<MeshRenderer>(true)) r.color = look.backdropTint;
        var skyline = backdrop.transform.Find(SkylineName);
        skyline?.gameObject.SetActive(look.backdropSkyline);
    }

    /// <summary>The mist sheet the stream moves over water blocks (to each block's fog height).</summary>
    public static GameObject BuildWaterFog()
    {
        var go = new GameObject("fakeFogWater");
        var m = new MeshBuilder();
        var mist = new Color(1f, 1f, 1f, 0.32f);
        m.AddPanel(Vector3.Zero, new Vector2(Track.HalfWidth * 2f + 2f, 240f), Vector3.UnitY, mist);
        m.AddPanel(new Vector3(0f, 0.25f, 0f), new Vector2(Track.HalfWidth * 2f - 2f, 240f), Vector3.UnitY, mist.WithAlpha(0.18f));
        go.AddComponent<MeshFilter>().sharedMesh = m.ToMesh("water mist");
        var r = go.AddComponent<MeshRenderer>();
        r.transparent = true;
        r.unlit = true;
        r.castShadow = false;
        go.transform.position = new Vector3(0f, -2.5f, 100f);
        go.SetActive(false);
        return go;
    }
}
