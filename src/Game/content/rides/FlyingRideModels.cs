/*
 * Builds two fixed rides, a hoverbike and a ball with jets, and exposes each as a Prefab. A pair
 * of lazy values holds their body and glow meshes; Warm forces both, and otherwise the first build
 * of a ride makes its own. The Build methods then add those shared meshes, two flames and a trail
 * to a new root at the feet. Flame positions are written out separately from the thrusters in the
 * mesh methods, so the two must be kept in step.
 */
namespace Tidelark.Game.Content;

/// <summary>
/// The two flying rides that come from pick-ups rather than the collection: the hoverbike
/// (worn as "Cable") and the jet ball. Both go under the feet and leave a glowing trail.
/// </summary>
public static class FlyingRideModels
{
    /// <summary>
    /// Static fields are set in the order they are written, and the colours come after these two.
    /// Laziness makes that work, as the mesh methods run only when Value is first read; calling
    /// them directly here would use colours not yet set.
    /// </summary>
    static readonly Lazy<(Mesh body, Mesh glow)> bike = new(BikeMeshes);
    static readonly Lazy<(Mesh body, Mesh glow)> ball = new(BallMeshes);

    public static readonly Prefab Hoverbike = new("Hoverbike", BuildHoverbike);
    public static readonly Prefab JetBall = new("JetBall", BuildJetBall);

    static readonly Color BikeRed = Paint.Hex(0xe8383d), BikeWhite = Paint.Hex(0xf4f6fa), Jet = Paint.Hex(0xffb13b);
    static readonly Color BallShell = Paint.Hex(0x2ab7ca), BallBand = Paint.Hex(0xfed766), BallGlow = Paint.Hex(0x7ff9ff);

    /// <summary>Makes both rides' meshes now rather than at their first pick-up.</summary>
    public static void Warm()
    {
        _ = bike.Value;
        _ = ball.Value;
    }

    static (Mesh, Mesh) BikeMeshes()
    {
        var m = new MeshBuilder();
        var glow = new MeshBuilder();
        // A long body with a raised nose, a footwell the rider stands in, bars, and twin engines on outriggers.
        var outline = RideKit.Outline(2.4f, t => 0.38f * (t < 0.65f ? RideKit.Super(t / 1.3f, 4f) : 1f - MathF.Pow((t - 0.65f) / 0.35f, 1.5f)));
        RideKit.Slab(m, outline, -0.2f, 0.2f, BikeRed, BikeWhite);
        m.AddPrism(new Vector3(0f, 0.25f, 0.75f), new Vector3(0.5f, 0.4f, 0.7f), Paint.Faces(BikeRed));
        m.AddBox(new Vector3(0f, 0.12f, 0.55f), new Vector3(0.56f, 0.26f, 0.5f), Paint.Faces(BikeRed), 0.06f);
        glow.AddBox(new Vector3(0f, 0.42f, 1.05f), new Vector3(0.3f, 0.08f, 0.03f), Paint.Hex(0xfff3b0));
        Shapes.Rod(m, new Vector3(0f, 0.3f, 0.62f), new Vector3(0f, 0.92f, 0.46f), 0.04f, 8, Paint.Hex(0x2b2f38));
        Shapes.Rod(m, new Vector3(-0.36f, 0.94f, 0.44f), new Vector3(0.36f, 0.94f, 0.44f), 0.035f, 8, Paint.Hex(0x2b2f38));
        foreach (var x in new[] { -0.55f, 0.55f })
        {
            // The arms start at x = 0.22, inside the body, and run out and back to the engines at
            // 0.55, so no gap shows at either end.
            Shapes.Beam(m, new Vector3(x * 0.4f, -0.05f, -0.6f), new Vector3(x, -0.05f, -0.8f), 0.18f, 0.06f, BikeWhite);
            RideKit.Thruster(m, glow, new Vector3(x, -0.05f, -0.85f), 0.16f, 0.6f, Paint.Hex(0x4a505c), Jet);
            // The collar's radius is 0.01 more than the engine's, which keeps it visible as a ring
            // round the casing.
            m.AddCylinder(new Vector3(x, -0.05f, -0.7f), 0.17f, 0.06f, 12, BikeRed, Vector3.UnitZ);
        }
        // The glow plate spans y = -0.23 to -0.218, leaving a small gap below the body's underside
        // at -0.2.
        RideKit.Slab(glow, RideKit.Outline(1.8f, t => 0.28f * RideKit.Super(t, 4f)), -0.23f, 0.012f, Jet, Jet);
        return (m.ToMesh("Hoverbike"), glow.ToMesh("Hoverbike glow"));
    }

    static (Mesh, Mesh) BallMeshes()
    {
        var m = new MeshBuilder();
        var glow = new MeshBuilder();
        const float r = 0.72f;
        // Puts the top of the ball at y = -0.02, just under the feet; the foot plate spans -0.055
        // to -0.005 and so covers the contact point.
        var centre = new Vector3(0f, -r - 0.02f, 0f);
        m.AddSphere(centre, r, 10, 16, BallShell);
        // Two bands round the ball and a glowing ring at its equator.
        m.AddCylinder(centre, r * 1.01f, 0.12f, 20, BallBand, Vector3.UnitZ);
        m.AddCylinder(centre, r * 1.01f, 0.12f, 20, BallBand, Vector3.UnitX);
        glow.AddCylinder(centre, r * 1.02f, 0.05f, 20, BallGlow);
        // The foot plate on top and the twin jets behind.
        m.AddCylinder(new Vector3(0f, -0.03f, 0f), 0.32f, 0.05f, 14, Paint.Hex(0x30333a));
        foreach (var x in new[] { -0.3f, 0.3f })
            RideKit.Thruster(m, glow, centre + new Vector3(x, 0.1f, -r * 0.85f), 0.12f, 0.35f, Paint.Hex(0x3b4048), BallGlow);
        return (m.ToMesh("JetBall"), glow.ToMesh("JetBall glow"));
    }

    static GameObject BuildHoverbike()
    {
        var root = RideKit.Root("Hoverbike", HeroBones.PointFeet, Vector3.Zero);
        var (body, glow) = bike.Value;
        RideKit.AddMesh(root.transform, RideKit.BodyName, body);
        RideKit.AddMesh(root.transform, RideKit.GlowName, glow, glow: true);
        foreach (var x in new[] { -0.55f, 0.55f })
            RideKit.Flame(root.transform, "Flame", new Vector3(x, -0.05f, -1.3f), -Vector3.UnitZ, Jet, 0.3f, 8f);
        RideKit.Trail(root.transform, "Trail", new Vector3(0f, -0.2f, -1.2f), Jet.WithAlpha(0.6f), 0.35f);
        return root;
    }

    static GameObject BuildJetBall()
    {
        var root = RideKit.Root("JetBall", HeroBones.PointFeet, Vector3.Zero);
        var (body, glow) = ball.Value;
        RideKit.AddMesh(root.transform, RideKit.BodyName, body);
        RideKit.AddMesh(root.transform, RideKit.GlowName, glow, glow: true);
        foreach (var x in new[] { -0.3f, 0.3f })
            RideKit.Flame(root.transform, "Flame", new Vector3(x, -0.64f, -0.95f), -Vector3.UnitZ, BallGlow, 0.26f, 7f);
        RideKit.Trail(root.transform, "Trail", new Vector3(0f, -0.74f, -0.8f), BallGlow.WithAlpha(0.6f), 0.45f);
        return root;
    }
}
