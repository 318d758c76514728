namespace Tidelark.Game.Content;

/// <summary>
/// The head, in the head bone's frame (origin at the top of the neck, face towards +z): neck,
/// a slightly big round skull, ears and a simple cartoon face that reads at a glance.
/// </summary>
public static class HeadParts
{
    /// <summary>Centre of the skull in the head bone's frame.</summary>
    public static Vector3 Centre(HeroBuild b) => new(0f, HeroRig.HeadCentreHeight, 0.01f);

    /// <summary>The skull's radii per axis.</summary>
    public static Vector3 Radii(HeroBuild b) => b.headShape * b.rig.headRadius;

    /// <summary>A point on the skull's surface seen from its centre: yaw round from the front, pitch up.</summary>
    public static Vector3 OnSkull(HeroBuild b, float yawDegrees, float pitchDegrees, float lift = 0f)
    {
        float yaw = yawDegrees * Mathf.Deg2Rad, pitch = pitchDegrees * Mathf.Deg2Rad;
        var dir = new Vector3(MathF.Sin(yaw) * MathF.Cos(pitch), MathF.Sin(pitch), MathF.Cos(yaw) * MathF.Cos(pitch));
        return Centre(b) + dir * (Radii(b) + new Vector3(lift));
    }

    public static void Head(MeshBuilder m, HeroBuild b, HeroLook look)
    {
        var c = Centre(b);
        var r = Radii(b);
        float k = b.rig.headRadius / 0.24f;
        m.AddFrustum(new Vector3(0f, -b.rig.neckLength - 0.03f, 0f), b.neckRadius, b.neckRadius * 0.95f, b.rig.neckLength + 0.12f, 10, Paint.Shade(look.skin, 0.94f), caps: false);
        FigureShapes.Ball(m, c, r, look.skin, 10, 18);
        for (int side = -1; side <= 1; side += 2)
        {
            FigureShapes.Ball(m, c + new Vector3(side * r.X * 0.96f, -0.015f, -0.01f), new Vector3(0.035f, 0.06f, 0.045f) * k, Paint.Shade(look.skin, 0.93f), 5, 8);
            Eye(m, b, look, side, k);
        }
        FigureShapes.Ball(m, OnSkull(b, 0f, -8f, 0.005f), new Vector3(0.03f, 0.032f, 0.03f) * k, Paint.Shade(look.skin, 0.92f), 5, 8);
        var mouth = OnSkull(b, 0f, -26f, -0.012f);
        m.AddBox(mouth, new Vector3(0.075f, 0.016f, 0.03f) * k, HeroPalette.Mouth, 0.006f);
        if (look.glasses is Color frame) Glasses(m, b, frame, k);
    }

    static void Eye(MeshBuilder m, HeroBuild b, HeroLook look, int side, float k)
    {
        var at = OnSkull(b, side * 20f, 6f, -0.015f);
        FigureShapes.Ball(m, at, new Vector3(0.04f, 0.05f, 0.025f) * k, HeroPalette.EyeWhite, 5, 8);
        FigureShapes.Ball(m, at + new Vector3(-side * 0.004f, -0.004f, 0.016f * k), new Vector3(0.025f, 0.033f, 0.014f) * k, look.eyes, 5, 8);
        var brow = OnSkull(b, side * 21f, 20f, 0.004f);
        m.AddBox(Vector3.Zero, new Vector3(0.07f, 0.017f, 0.025f) * k, look.hair, 0.005f,
            Matrix4x4.CreateRotationZ(-side * 0.12f) * Matrix4x4.CreateRotationY(side * 0.35f) * Matrix4x4.CreateTranslation(brow));
        if (look.lashes)
        {
            var lash = OnSkull(b, side * 31f, 12f, 0.004f);
            m.AddBox(lash, new Vector3(0.03f, 0.012f, 0.02f) * k, look.eyes, 0.003f);
        }
    }

    static void Glasses(MeshBuilder m, HeroBuild b, Color frame, float k)
    {
        for (int side = -1; side <= 1; side += 2)
        {
            var at = OnSkull(b, side * 20f, 6f, 0.02f);
            m.AddFrustum(at, 0.055f * k, 0.055f * k, 0.015f, 12, frame, Vector3.UnitZ, caps: false);
            Shapes.Beam(m, OnSkull(b, side * 34f, 8f, 0.015f), OnSkull(b, side * 88f, 8f, 0.005f), 0.012f, 0.012f, frame);
        }
        Shapes.Beam(m, OnSkull(b, -9f, 8f, 0.02f), OnSkull(b, 9f, 8f, 0.02f), 0.012f, 0.012f, frame);
    }
}
