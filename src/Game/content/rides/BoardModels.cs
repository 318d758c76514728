/*
 * Turns a board recipe into two meshes, the painted body and the glow, and then into a scene
 * object that carries them. Meshes picks Sled or Deck by the hoverbike flag, and both let
 * BoardPatterns paint the top surface. Build takes finished meshes instead of making them, so
 * BoardEntry can create a pair once and hand it to each copy. Build reads the same flag to place
 * jets or a trail, so the meshes passed in must come from the same recipe.
 */
namespace Tidelark.Game.Content;

/// <summary>
/// Builds a board from its recipe: a flat deck hovering on a glow, or a hoverbike-style sled
/// with bars and rear jets. Worn under the feet ("point_feet"), nose towards +z.
/// </summary>
public static class BoardModels
{
    /// <summary>
    /// Build gives these names to the effect children; a hoverbike gets flames instead of a trail,
    /// so it has no child called TrailName.
    /// </summary>
    public const string TrailName = "Trail", SparkLeft = "SparkLeft", SparkRight = "SparkRight";
    /// <summary>
    /// Heights are relative to the feet at y = 0: the flat deck runs from -0.05 up to 0.02, and its
    /// paint starts from that top.
    /// </summary>
    const float Bottom = -0.05f, Thickness = 0.07f;

    public static (Mesh body, Mesh glow) Meshes(BoardRecipe r)
    {
        var body = new MeshBuilder();
        var glow = new MeshBuilder();
        if (r.hoverbike) Sled(body, glow, r);
        else Deck(body, glow, r);
        return (body.ToMesh("Board " + r.id), glow.ToMesh("Board glow " + r.id));
    }

    static void Deck(MeshBuilder body, MeshBuilder glow, BoardRecipe r)
    {
        // The length depends on the shape (1.5 for a cruiser, 1.75 otherwise), so the fin is
        // placed from the tail and not at a fixed z.
        float len = BoardShapes.LengthOf(r.shape);
        RideKit.Slab(body, BoardShapes.Outline(r.shape), Bottom, Thickness, r.Trim, r.Deck);
        // A darker underside a touch smaller, so the edge reads as a rail.
        RideKit.Slab(body, BoardShapes.Outline(r.shape, 0.92f), Bottom - 0.02f, 0.02f, Paint.Shade(r.Trim, 0.6f), Paint.Shade(r.Deck, 0.5f));
        BoardPatterns.Draw(body, r, Bottom + Thickness);
        if (r.shape == BoardShape.finned)
        {
            float z = -len * 0.5f + 0.06f, top = Bottom + Thickness;
            // The fin has no thickness, so it is drawn twice with opposite facing vectors to show
            // from both sides. On a 1.75 board its base runs from z = -0.815 to -0.495 and its tip
            // is at y = 0.22.
            foreach (var side in new[] { 1f, -1f })
                Shapes.Triangle(body, new Vector3(0f, top, z), new Vector3(0f, top, z + 0.32f), new Vector3(0f, top + 0.2f, z - 0.02f), r.Accent, new Vector3(side, 0f, 0f));
        }
        // The hover glow under the deck.
        RideKit.Slab(glow, BoardShapes.Outline(r.shape, 0.72f), Bottom - 0.035f, 0.012f, r.Glow, r.Glow);
    }

    static void Sled(MeshBuilder body, MeshBuilder glow, BoardRecipe r)
    {
        const float len = 2.05f, half = 0.34f;
        // The two halves of the profile meet at t = 0.6: t / 1.2 reaches 0.5 there, while the
        // second branch starts at 1 and falls to 0 at the nose. Changing 0.6 means changing the
        // 1.2 and 0.4 with it.
        var outline = RideKit.Outline(len, t => half * (t < 0.6f ? RideKit.Super(t / 1.2f, 4f) : 1f - MathF.Pow((t - 0.6f) / 0.4f, 1.6f)));
        RideKit.Slab(body, outline, Bottom - 0.04f, 0.12f, r.Trim, r.Deck);
        // The sled has its own outline, so the recipe's shape is swapped for classic, whose 1.75
        // length and 0.3 half width fit inside the sled's 2.05 and 0.34. The height is the slab's
        // top: -0.09 + 0.12 = 0.03.
        BoardPatterns.Draw(body, r with { shape = BoardShape.classic }, Bottom + 0.08f);
        // The cowl over the nose and the steering column with its bars.
        body.AddPrism(new Vector3(0f, 0.22f, 0.72f), new Vector3(0.44f, 0.3f, 0.5f), Paint.Faces(r.Accent));
        body.AddBox(new Vector3(0f, 0.1f, 0.52f), new Vector3(0.5f, 0.2f, 0.4f), Paint.Faces(r.Accent), 0.05f);
        Shapes.Rod(body, new Vector3(0f, 0.25f, 0.62f), new Vector3(0f, 0.92f, 0.46f), 0.035f, 8, Paint.Hex(0x3a3f4a));
        Shapes.Rod(body, new Vector3(-0.34f, 0.94f, 0.44f), new Vector3(0.34f, 0.94f, 0.44f), 0.03f, 8, Paint.Hex(0x2b2f38));
        foreach (var x in new[] { -0.3f, 0.3f })
            body.AddCylinder(new Vector3(x, 0.94f, 0.44f), 0.045f, 0.12f, 8, r.Trim, Vector3.UnitX);
        glow.AddBox(new Vector3(0f, 0.3f, 0.97f), new Vector3(0.22f, 0.07f, 0.03f), r.Glow);
        // Twin jets at the tail and the glow underneath.
        foreach (var x in new[] { -0.2f, 0.2f })
            RideKit.Thruster(body, glow, new Vector3(x, 0.06f, -0.95f), 0.11f, 0.36f, Paint.Hex(0x4a505c), r.Glow);
        RideKit.Slab(glow, RideKit.Outline(len * 0.8f, t => half * 0.7f * RideKit.Super(t, 4f)), Bottom - 0.07f, 0.012f, r.Glow, r.Glow);
    }

    /// <summary>A board with everything the run needs: meshes, trail, wall sparks, flames where it has them.</summary>
    public static GameObject Build(BoardRecipe r, Mesh body, Mesh glow)
    {
        var root = RideKit.Root("Board " + r.id, HeroBones.PointFeet, Vector3.Zero);
        RideKit.AddMesh(root.transform, RideKit.BodyName, body);
        RideKit.AddMesh(root.transform, RideKit.GlowName, glow, glow: true);
        // A flat board's tail is half its length behind the feet, -0.875 or -0.75 for a cruiser;
        // the sled uses a fixed value because its shape is ignored.
        float tail = r.hoverbike ? -1.3f : -BoardShapes.LengthOf(r.shape) * 0.5f;

        var sparks = root.AddComponent<PlaySparksSkis>();
        sparks.parLeft = RideKit.Sparks(root.transform, SparkLeft, new Vector3(-0.3f, 0f, 0f), -Vector3.UnitX + Vector3.UnitY);
        sparks.parRight = RideKit.Sparks(root.transform, SparkRight, new Vector3(0.3f, 0f, 0f), Vector3.UnitX + Vector3.UnitY);

        if (r.hoverbike)
        {
            var flames = root.AddComponent<PlayFlameSkis>();
            foreach (var x in new[] { -0.2f, 0.2f })
            {
                // The x and y repeat those of the thrusters in Sled, so the jets and their flames
                // have to be moved together.
                var f = RideKit.Flame(root.transform, "Flame", new Vector3(x, 0.06f, tail + 0.1f), -Vector3.UnitZ, r.Glow, 0.2f, 5f);
                flames.listFrames.Add(new FlameSkis { effect = f.gameObject, normalValue = 5f, speedValue = 12f });
            }
        }
        else
        {
            var trail = RideKit.Trail(root.transform, TrailName, new Vector3(0f, -0.06f, tail), r.Glow.WithAlpha(0.7f), 0.16f);
            if (r.pattern == BoardPattern.flames)
            {
                // A flat board painted with flames has no jets, so its trail is what the flame
                // component drives.
                var flames = root.AddComponent<PlayFlameSkis>();
                flames.listFrames.Add(new FlameSkis { effect = trail.gameObject, normalValue = 5f, speedValue = 14f });
            }
        }
        return root;
    }
}
