/*
 * Makes a speedboat's body and glow meshes from its recipe and assembles them, with spray
 * emitters, into a wearable object. Meshes lays down the hull (Catamaran for two pontoons, Hull
 * for the rest), adds the parts particular to that hull, and finishes with the shared Console.
 * Build then wraps meshes that already exist, so BoatEntry can use one pair for many copies. The
 * hulls share one length and a deck top at y = 0, which is why the console and spray positions can
 * be the same for them all.
 */
namespace Tidelark.Game.Content;

/// <summary>
/// Builds a speedboat from its recipe, worn under the feet: the deck at the feet, the hull
/// below the waterline, the wheel where the hands are, bow towards +z, and the spray at the stern.
/// </summary>
public static class BoatModels
{
    public const string SparksName = "Sparks";
    /// <summary>
    /// Draft is both the hull's depth and the slab's height, which puts the deck at the feet; Rail
    /// is the height of the side wall above it.
    /// </summary>
    const float Length = 3.2f, Half = 0.78f, Draft = 0.45f, Rail = 0.32f;

    /// <summary>
    /// Gives the half width from stern (t = 0) to bow (t = 1). The racer and vee shapes change
    /// formula at 0.45 and 0.55, where the bow branch starts at 1 and then narrows to 0. The tug's
    /// argument starts at 0.25 for a blunt stern, passes 0.5 halfway and gains an extra 0.25 by the
    /// bow, so it ends at 1. Catamaran would fall into the default, but Meshes never asks for it.
    /// </summary>
    static Func<float, float> Profile(BoatHull hull) => hull switch
    {
        BoatHull.racer => t => Half * 0.8f * (t < 0.45f ? 0.9f + 0.1f * RideKit.Super(t / 0.9f, 3f) : 1f - MathF.Pow((t - 0.45f) / 0.55f, 1.4f)),
        BoatHull.tug => t => Half * 1.1f * RideKit.Super(t * 0.5f + 0.25f + (t > 0.5f ? (t - 0.5f) * 0.5f : 0f), 2.2f),
        BoatHull.skiff => t => Half * 0.85f * MathF.Sin(MathF.PI * (0.15f + 0.85f * t)) * (t < 0.1f ? 0.85f + 1.5f * t : 1f),
        BoatHull.hover => t => Half * 1.05f * RideKit.Super(t, 4f),
        _ => t => Half * (t < 0.55f ? 0.92f + 0.08f * RideKit.Super(t / 1.1f, 3f) : 1f - MathF.Pow((t - 0.55f) / 0.45f, 1.8f)),
    };

    public static (Mesh body, Mesh glow) Meshes(BoatRecipe r)
    {
        var m = new MeshBuilder();
        var glow = new MeshBuilder();
        if (r.hull == BoatHull.catamaran) Catamaran(m, r);
        else Hull(m, RideKit.Outline(Length, Profile(r.hull), 16), r, Vector3.Zero);
        if (r.hull == BoatHull.hover)
        {
            // The dark skirt is slightly longer and wider than the hull and spans y = -0.55 to
            // -0.3, so it shows below and around it.
            RideKit.Slab(m, RideKit.Outline(Length * 1.04f, t => Half * 1.12f * RideKit.Super(t, 4f), 16), -Draft - 0.1f, 0.25f, Paint.Hex(0x1e1f24), Paint.Hex(0x2a2b30));
            m.AddCylinder(new Vector3(0f, 0.75f, -1.35f), 0.55f, 0.12f, 18, r.Trim, Vector3.UnitZ);
            // The hub is 0.2 long against the fan's 0.12, so it stands out 0.04 on both faces.
            m.AddCylinder(new Vector3(0f, 0.75f, -1.35f), 0.12f, 0.2f, 10, Paint.Hex(0x30333a), Vector3.UnitZ);
        }
        else
        {
            // The outboard engine on the transom.
            m.AddBox(new Vector3(0f, 0.22f, -Length * 0.5f - 0.12f), new Vector3(0.34f, 0.55f, 0.3f), Paint.Faces(r.Trim), 0.05f);
            // The leg reaches from y = 0, inside the engine block, down to -0.5, just below the
            // hull's bottom at -0.45.
            m.AddBox(new Vector3(0f, -0.25f, -Length * 0.5f - 0.14f), new Vector3(0.12f, 0.5f, 0.12f), Paint.Shade(r.Trim, 0.6f));
        }
        // Three dark discs on each side, centred just inside the tug's widest half width (0.842
        // against 0.858), so they are partly sunk into the hull and stick out about 0.04.
        if (r.hull == BoatHull.tug)
            foreach (var side in new[] { -1f, 1f })
                for (int i = -1; i <= 1; i++)
                    m.AddCylinder(new Vector3(side * Half * 1.08f, 0.0f, i * 0.8f), 0.17f, 0.12f, 10, Paint.Hex(0x1b1b1b), Vector3.UnitX);
        // This is the only step that adds to the glow mesh, so a boat's glow is just the lit panel
        // on its console.
        Console(m, glow, r);
        return (m.ToMesh("Boat " + r.id), glow.ToMesh("Boat glow " + r.id));
    }

    static void Hull(MeshBuilder m, List<Vector2> outline, BoatRecipe r, Vector3 at)
    {
        RideKit.Slab(m, outline, -Draft, Draft, r.Body, r.Deck, at);
        // The rail round the deck and the stripe along the hull.
        var rail = Paint.Faces(Paint.Mix(r.Body, Color.white, 0.25f));
        for (int i = 0; i < outline.Count; i++)
        {
            var a = outline[i];
            // The modulo joins the last point back to the first, so the rail and stripe also close
            // across the stern.
            var b = outline[(i + 1) % outline.Count];
            var pa = at + new Vector3(a.X, 0f, a.Y);
            var pb = at + new Vector3(b.X, 0f, b.Y);
            Shapes.Beam(m, pa + new Vector3(0f, Rail * 0.5f, 0f), pb + new Vector3(0f, Rail * 0.5f, 0f), 0.07f, Rail, rail);
            // Only x is scaled, by 2%, which moves the stripe just outside the hull side: a point
            // at 0.78 goes to 0.7956.
            Shapes.Beam(m, pa * new Vector3(1.02f, 1f, 1f) - new Vector3(0f, 0.16f, 0f), pb * new Vector3(1.02f, 1f, 1f) - new Vector3(0f, 0.16f, 0f), 0.03f, 0.09f, r.Stripe);
        }
        if (r.bowPaint)
        {
            // Teeth painted on the bow.
            for (int s = -1; s <= 1; s += 2)
                for (int i = 0; i < 4; i++)
                {
                    float z = Length * 0.22f + i * 0.14f;
                    // z runs from -1.6 to 1.6, so z / Length + 0.5 turns it back into the
                    // profile's t. The first tooth, at z = 0.704, gives t = 0.72 and a half width
                    // of about 0.645; the extra 0.02 keeps it off the hull's surface. Other hulls
                    // use a fixed width instead of following their curve.
                    float x = s * (r.hull == BoatHull.vee ? Profile(r.hull)(z / Length + 0.5f) : Half * 0.7f) + s * 0.02f;
                    Shapes.Triangle(m, at + new Vector3(x, -0.05f, z), at + new Vector3(x, -0.05f, z + 0.12f), at + new Vector3(x, -0.2f, z + 0.06f), Color.white, new Vector3(s, 0f, 0f));
                }
        }
    }

    static void Catamaran(MeshBuilder m, BoatRecipe r)
    {
        // The argument runs only from 0.05 to 0.95, so the pontoons keep blunt ends instead of
        // closing to a point.
        var pontoon = RideKit.Outline(Length, t => 0.28f * RideKit.Super(t * 0.9f + 0.05f, 2.5f), 14);
        foreach (var x in new[] { -0.55f, 0.55f })
            RideKit.Slab(m, pontoon, -Draft, Draft - 0.05f, r.Body, r.Stripe, new Vector3(x, 0f, 0f));
        // The platform spans y = -0.08 to 0 while the pontoons end at -0.05, so the two overlap
        // and the deck still sits at the feet.
        m.AddBox(new Vector3(0f, -0.04f, -0.1f), new Vector3(1.5f, 0.08f, Length * 0.8f), Paint.Faces(r.Deck), 0.03f);
        foreach (var x in new[] { -0.72f, 0.72f })
            Shapes.Beam(m, new Vector3(x, 0.2f, -1.2f), new Vector3(x, 0.2f, 1.0f), 0.04f, 0.04f, r.Trim);
    }

    /// <summary>The wheel console and the windscreen ahead of the driver.</summary>
    static void Console(MeshBuilder m, MeshBuilder glow, BoatRecipe r)
    {
        m.AddBox(new Vector3(0f, 0.36f, 0.62f), new Vector3(0.55f, 0.72f, 0.36f), Paint.Faces(r.Trim), 0.04f);
        var glass = Paint.Hex(0x9fd8ef);
        // Parts are built at the origin, tilted, then moved; the other order would swing them
        // round the boat's origin. The negative angle leans the top of the glass back towards the
        // driver.
        var tilt = Matrix4x4.CreateRotationX(-0.45f) * Matrix4x4.CreateTranslation(0f, 0.86f, 0.9f);
        m.AddBox(Vector3.Zero, new Vector3(1.05f, 0.36f, 0.04f), new BoxColors(Paint.Mix(glass, Color.white, 0.3f), glass), 0f, tilt);
        var wheel = Matrix4x4.CreateRotationX(-0.6f) * Matrix4x4.CreateTranslation(0f, 0.8f, 0.43f);
        m.AddCylinder(Vector3.Zero, 0.17f, 0.035f, 14, Paint.Hex(0x202226), null, null, wheel);
        m.AddCylinder(Vector3.Zero, 0.04f, 0.08f, 8, r.Stripe, null, null, wheel);
        glow.AddBox(new Vector3(0f, 0.62f, 0.45f), new Vector3(0.28f, 0.08f, 0.02f), Paint.Hex(0x6fe3ff));
    }

    public static GameObject Build(BoatRecipe r, Mesh body, Mesh glow)
    {
        var root = RideKit.Root("Boat " + r.id, HeroBones.PointFeet, Vector3.Zero);
        RideKit.AddMesh(root.transform, RideKit.BodyName, body);
        RideKit.AddMesh(root.transform, RideKit.GlowName, glow, glow: true);
        // The three sprays hang under one object, which the component receives whole, so a spray
        // added elsewhere in the tree would not be covered by it.
        var sparks = new GameObject(SparksName, root.transform);
        float stern = -Length * 0.5f;
        RideKit.Spray(sparks.transform, "SprayLeft", new Vector3(-0.6f, 0f, stern + 0.2f), new Vector3(-0.6f, 1f, -0.9f));
        RideKit.Spray(sparks.transform, "SprayRight", new Vector3(0.6f, 0f, stern + 0.2f), new Vector3(0.6f, 1f, -0.9f));
        RideKit.Spray(sparks.transform, "Bow", new Vector3(0f, -0.05f, Length * 0.45f), new Vector3(0f, 0.7f, -0.4f));
        root.AddComponent<PlaySparksBoat>().containSparks = sparks;
        return root;
    }
}
