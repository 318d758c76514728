namespace Tidelark.Game.Content;

/// <summary>
/// What every ride model is made of: a root with its catalogue component and its placement on
/// the three hero bodies, a merged body mesh, a merged glow mesh, and small particle emitters
/// (flames, trails, spray) that live as children so they follow the ride.
/// </summary>
public static class RideKit
{
    public const string BodyName = "Body", GlowName = "Glow";

    static readonly string[] bodies = [HeroBodies.Standard, HeroBodies.Tall, HeroBodies.Small];

    /// <summary>A root that wears on <paramref name="bone"/> at <paramref name="point"/> on every hero body.</summary>
    public static GameObject Root(string name, string bone, Vector3 point, Vector3 angle = default, float scale = 1f)
    {
        var root = new GameObject(name);
        var wear = root.AddComponent<ItemAddHero>();
        foreach (var code in bodies)
            wear.setupItem.Add(new SetupItemBody
            {
                codeBody = code, nameBoneAdd = bone, localPoint = point, localAngle = angle, localScale = new Vector3(scale),
            });
        return root;
    }

    /// <summary>A drawn mesh as a child; glows are emissive.</summary>
    public static MeshRenderer AddMesh(Transform parent, string name, Mesh mesh, bool glow = false)
    {
        var go = new GameObject(name, parent);
        go.AddComponent<MeshFilter>().sharedMesh = mesh;
        var r = go.AddComponent<MeshRenderer>();
        r.emissive = glow;
        return r;
    }

    /// <summary>
    /// A flat shape seen from above (x across, y of the outline along +z) with its bottom at
    /// <paramref name="bottom"/>: the edge in <paramref name="sides"/>, the faces in <paramref name="top"/>.
    /// </summary>
    public static void Slab(MeshBuilder m, IReadOnlyList<Vector2> outline, float bottom, float thickness, Color sides, Color top, Vector3 offset = default)
    {
        var place = Matrix4x4.CreateRotationX(MathF.PI * 0.5f) * Matrix4x4.CreateTranslation(offset + new Vector3(0f, bottom + thickness * 0.5f, 0f));
        m.AddExtrusion(outline, thickness, sides, top, place);
    }

    /// <summary>An outline from a half-width profile over the length (t = 0 at the tail, 1 at the nose), mirrored.</summary>
    public static List<Vector2> Outline(float length, Func<float, float> halfWidth, int samples = 18, float scale = 1f)
    {
        var right = new List<Vector2>(samples + 1);
        for (int i = 0; i <= samples; i++)
        {
            float t = i / (float)samples;
            right.Add(new Vector2(MathF.Max(0.004f, halfWidth(t)) * scale, (t - 0.5f) * length * scale));
        }
        var all = new List<Vector2>(right.Count * 2);
        all.AddRange(right);
        for (int i = right.Count - 1; i >= 0; i--) all.Add(new Vector2(-right[i].X, right[i].Y));
        return Dedupe(all);
    }

    static List<Vector2> Dedupe(List<Vector2> pts)
    {
        var result = new List<Vector2>(pts.Count);
        foreach (var p in pts)
            if (result.Count == 0 || Vector2.DistanceSquared(result[^1], p) > 1e-8f) result.Add(p);
        if (result.Count > 1 && Vector2.DistanceSquared(result[0], result[^1]) < 1e-8f) result.RemoveAt(result.Count - 1);
        return result;
    }

    /// <summary>A rounded-rectangle profile: flat sides, round ends (sharper with a higher power).</summary>
    public static float Super(float t, float power) => MathF.Pow(MathF.Max(0f, 1f - MathF.Pow(MathF.Abs(2f * t - 1f), power)), 1f / power);

    /// <summary>A thruster pointing down −z at <paramref name="at"/>: a can with a darker bell and a glowing mouth.</summary>
    public static void Thruster(MeshBuilder body, MeshBuilder glow, Vector3 at, float radius, float length, Color can, Color mouth)
    {
        body.AddCylinder(at, radius, length, 12, can, Vector3.UnitZ, Paint.Shade(can, 0.8f));
        body.AddFrustum(at - new Vector3(0f, 0f, length * 0.5f), radius * 0.85f, radius * 1.1f, length * 0.35f, 12, Paint.Shade(can, 0.55f), -Vector3.UnitZ);
        var mouthAt = at - new Vector3(0f, 0f, length * 0.5f + length * 0.36f);
        glow.AddDisc(Vector3.Zero, radius * 0.8f, 12, mouth, Paint.Shade(mouth, 0.7f),
            Matrix4x4.CreateRotationX(-MathF.PI * 0.5f) * Matrix4x4.CreateTranslation(mouthAt));
    }

    // ---- particles -----------------------------------------------------------------

    /// <summary>A flame: bright, short-lived, shooting along <paramref name="direction"/> (local).</summary>
    public static ParticleSystem Flame(Transform parent, string name, Vector3 at, Vector3 direction, Color hot, float size = 0.22f, float speed = 6f)
    {
        var ps = Emitter(parent, name, at, 48);
        ps.direction = direction;
        ps.emissionRate = 60f;
        ps.startLifetime = 0.28f;
        ps.startSpeed = speed;
        ps.startSize = size * 1.6f;
        ps.endSizeFactor = 0.3f;
        ps.spread = 0.08f;
        ps.shapeRadius = 0.04f;
        ps.gravity = Vector3.Zero;
        // A white-hot core fading to the flame's colour: reads on a bright sky and on the road alike.
        ps.startColor = Color.Lerp(hot, Color.white, 0.35f);
        ps.endColor = new Color(hot.r, hot.g * 0.5f, hot.b * 0.3f, 0f);
        return ps;
    }

    /// <summary>A soft trail of glowing puffs left behind (the world streams past the rider).</summary>
    public static ParticleSystem Trail(Transform parent, string name, Vector3 at, Color tint, float size = 0.3f)
    {
        var ps = Emitter(parent, name, at, 48);
        ps.direction = -Vector3.UnitZ;
        ps.emissionRate = 30f;
        ps.startLifetime = 0.6f;
        ps.startSpeed = 5f;
        ps.startSize = size;
        ps.endSizeFactor = 1.8f;
        ps.spread = 0.15f;
        ps.shapeRadius = 0.08f;
        ps.gravity = Vector3.Zero;
        ps.startColor = tint;
        ps.endColor = new Color(tint.r, tint.g, tint.b, 0f);
        return ps;
    }

    /// <summary>White water thrown up and back.</summary>
    public static ParticleSystem Spray(Transform parent, string name, Vector3 at, Vector3 direction)
    {
        var ps = Emitter(parent, name, at, 64);
        ps.direction = direction;
        ps.emissionRate = 55f;
        ps.startLifetime = 0.5f;
        ps.startSpeed = 5f;
        ps.startSize = 0.28f;
        ps.endSizeFactor = 1.6f;
        ps.spread = 0.25f;
        ps.shapeRadius = 0.12f;
        ps.gravity = new Vector3(0f, -12f, 0f);
        ps.startColor = new Color(0.95f, 0.98f, 1f, 0.9f);
        ps.endColor = new Color(0.8f, 0.9f, 1f, 0f);
        return ps;
    }

    /// <summary>A short burst of sparks, fired by hand (<see cref="ParticleSystem.Emit"/>).</summary>
    public static ParticleSystem Sparks(Transform parent, string name, Vector3 at, Vector3 direction)
    {
        var ps = Emitter(parent, name, at, 24);
        ps.playOnAwake = false;
        ps.emissionRate = 0f;
        ps.direction = direction;
        ps.startLifetime = 0.35f;
        ps.startSpeed = 6f;
        ps.startSize = 0.09f;
        ps.spread = 0.5f;
        ps.startColor = new Color(1f, 0.9f, 0.4f, 1f);
        ps.endColor = new Color(1f, 0.4f, 0.1f, 0f);
        ps.additive = true;
        return ps;
    }

    /// <summary>Streaks rushing past the view while a ride goes fast; off until played.</summary>
    public static ParticleSystem SpeedLines(Transform camera)
    {
        var ps = Emitter(camera, "SpeedLines", new Vector3(0f, -1f, 16f), 96);
        ps.playOnAwake = false;
        ps.direction = -Vector3.UnitZ;
        ps.emissionRate = 70f;
        ps.startLifetime = 0.4f;
        ps.startSpeed = 40f;
        ps.startSize = 0.09f;
        ps.endSizeFactor = 1f;
        ps.spread = 0.02f;
        ps.shapeRadius = 6f;
        ps.gravity = Vector3.Zero;
        ps.startColor = new Color(1f, 1f, 1f, 0.8f);
        ps.endColor = new Color(1f, 1f, 1f, 0f);
        ps.additive = true;
        return ps;
    }

    static ParticleSystem Emitter(Transform parent, string name, Vector3 at, int max)
    {
        var go = new GameObject(name, parent);
        go.transform.localPosition = at;
        var ps = go.AddComponent<ParticleSystem>();
        ps.maxParticles = max;
        return ps;
    }
}
