/*
 * Makes jetpacks in two stages. Meshes picks a shape by the recipe's style and bakes it into a
 * Parts: body, glow, sometimes a wing, and the points where flames start. Build then assembles a
 * wearable object from a recipe and its Parts, adding emitters and, where there is a wing mesh,
 * two pivoted wings. JetpackEntry keeps one lazily made Parts and passes it to each Build, so the
 * copies share meshes. Build must get the recipe that made the Parts, because it reads the style,
 * colours and broom flag again.
 */
namespace Tidelark.Game.Content;

/// <summary>
/// Builds a jetpack from its recipe. Packs and wings sit on the back ("point_back", +z into
/// the hero, −z away from it); a broom is ridden astride, so it hangs off the hips.
/// </summary>
public static class JetpackModels
{
    /// <summary>
    /// The wing names are also the track targets of the clips in AddWings, so pivots and keys must
    /// go on using the same constants.
    /// </summary>
    public const string WingLeft = "WingL", WingRight = "WingR", FlameName = "Flame";

    /// <summary>
    /// Carries results from Meshes to Build. Body and glow are null until Meshes fills them at its
    /// end; wing stays null except for the glider and feathers styles, and Build takes that null to
    /// mean "no wings".
    /// </summary>
    public sealed class Parts
    {
        public Mesh body = null!, glow = null!;
        public Mesh? wing;
        /// <summary>Nozzle mouths in the model's frame: the flames start here.</summary>
        public Vector3[] nozzles = [];
    }

    /// <summary>
    /// Runs the style's helper, which fills both builders and returns the flame points, and only
    /// then bakes the builders into meshes.
    /// </summary>
    public static Parts Meshes(JetpackRecipe r)
    {
        var body = new MeshBuilder();
        var glow = new MeshBuilder();
        var parts = new Parts();
        switch (r.style)
        {
            case JetpackStyle.broom: parts.nozzles = Broom(body, glow, r); break;
            case JetpackStyle.glider:
            case JetpackStyle.feathers:
                Harness(body, r, 0.34f);
                // The tank is centred at y -0.02 and 0.36 tall, so it ends at -0.20; the glow and
                // the flame point sit just below, at -0.22.
                parts.nozzles = [new(0f, -0.22f, -0.16f)];
                body.AddCylinder(new Vector3(0f, -0.02f, -0.16f), 0.08f, 0.36f, 10, r.Metal);
                glow.AddCylinder(new Vector3(0f, -0.22f, -0.16f), 0.06f, 0.04f, 10, r.Flame);
                parts.wing = Wing(r);
                break;
            // Any style not named above lands here, including a newly added one, and Pack's own
            // default then draws it as the twin.
            default: parts.nozzles = Pack(body, glow, r); break;
        }
        parts.body = body.ToMesh("Jetpack " + r.id);
        parts.glow = glow.ToMesh("Jetpack glow " + r.id);
        return parts;
    }

    /// <summary>Straps and the back plate every pack hangs from.</summary>
    static void Harness(MeshBuilder m, JetpackRecipe r, float height)
    {
        // The plate is centred on y 0, so at height 0.34 its top is at 0.17, just above the
        // straps' lower edge at 0.16. A height under 0.32 would leave the straps higher than the
        // plate.
        m.AddBox(new Vector3(0f, 0f, -0.05f), new Vector3(0.4f, height, 0.08f), Paint.Faces(Paint.Shade(r.Body, 0.75f)), 0.02f);
        foreach (var x in new[] { -0.13f, 0.13f })
            m.AddBox(new Vector3(x, 0.2f, 0.02f), new Vector3(0.06f, 0.08f, 0.16f), Paint.Hex(0x2a2a30));
    }

    /// <summary>
    /// Adds a pack's geometry and returns its flame points. These are typed by hand, not computed,
    /// so moving a nozzle means changing the returned point too: a rocket nozzle starts at y -0.275
    /// and is 0.12 long, which puts its mouth near the returned -0.4.
    /// </summary>
    static Vector3[] Pack(MeshBuilder m, MeshBuilder glow, JetpackRecipe r)
    {
        switch (r.style)
        {
            case JetpackStyle.rockets:
                Harness(m, r, 0.4f);
                foreach (var x in new[] { -0.15f, 0.15f })
                {
                    var c = new Vector3(x, 0f, -0.2f);
                    m.AddCylinder(c, 0.1f, 0.55f, 12, r.Body, null, r.Accent);
                    m.AddCone(c + new Vector3(0f, 0.275f, 0f), 0.1f, 0.2f, 12, r.Accent);
                    // The offset equals the tube's radius, so the fin's root lies on the outer
                    // skin: x 0.15 gives 0.25, with the tip at 0.35.
                    Fin(m, c + new Vector3(x > 0 ? 0.1f : -0.1f, -0.2f, 0f), x > 0 ? 1f : -1f, r.Accent);
                    Nozzle(m, glow, c - new Vector3(0f, 0.275f, 0f), 0.08f, r);
                }
                return [new(-0.15f, -0.4f, -0.2f), new(0.15f, -0.4f, -0.2f)];
            case JetpackStyle.scrap:
                Harness(m, r, 0.42f);
                // The back face is at z -0.3, where the rivets sit, and the underside at y -0.2,
                // where the nozzles start.
                m.AddBox(new Vector3(0f, 0.02f, -0.2f), new Vector3(0.44f, 0.44f, 0.2f), Paint.Faces(r.Body), 0.03f);
                // Rivets and pipes off old trains.
                for (int i = -1; i <= 1; i++) m.AddBox(new Vector3(i * 0.15f, 0.2f, -0.31f), new Vector3(0.04f, 0.04f, 0.02f), r.Metal);
                Shapes.Rod(m, new Vector3(-0.22f, 0.18f, -0.22f), new Vector3(-0.22f, -0.25f, -0.3f), 0.04f, 8, r.Accent);
                Shapes.Rod(m, new Vector3(0.22f, 0.18f, -0.22f), new Vector3(0.22f, -0.25f, -0.3f), 0.04f, 8, r.Accent);
                m.AddBox(new Vector3(0f, 0.26f, -0.2f), new Vector3(0.3f, 0.06f, 0.12f), r.Metal);
                Nozzle(m, glow, new Vector3(-0.11f, -0.2f, -0.2f), 0.08f, r);
                Nozzle(m, glow, new Vector3(0.11f, -0.2f, -0.2f), 0.08f, r);
                return [new(-0.11f, -0.34f, -0.2f), new(0.11f, -0.34f, -0.2f)];
            case JetpackStyle.sleek:
                Harness(m, r, 0.36f);
                m.AddCapsule(new Vector3(0f, 0f, -0.2f), 0.17f, 0.62f, 14, r.Body);
                m.AddBox(new Vector3(0f, 0.05f, -0.36f), new Vector3(0.05f, 0.36f, 0.03f), r.Accent);
                Nozzle(m, glow, new Vector3(0f, -0.31f, -0.2f), 0.12f, r);
                return [new(0f, -0.45f, -0.2f)];
            case JetpackStyle.turbo:
                Harness(m, r, 0.4f);
                m.AddCylinder(new Vector3(0f, 0f, -0.24f), 0.2f, 0.5f, 16, r.Body, null, r.Metal);
                // The bands are 0.015 wider than the can, so they stand proud instead of being
                // hidden inside it.
                foreach (var y in new[] { -0.15f, 0f, 0.15f })
                    m.AddCylinder(new Vector3(0f, y, -0.24f), 0.215f, 0.04f, 16, r.Accent);
                foreach (var x in new[] { -0.28f, 0.28f })
                {
                    m.AddCylinder(new Vector3(x, -0.05f, -0.16f), 0.07f, 0.4f, 10, r.Metal, null, r.Accent);
                    Nozzle(m, glow, new Vector3(x, -0.25f, -0.16f), 0.06f, r);
                }
                Nozzle(m, glow, new Vector3(0f, -0.25f, -0.24f), 0.16f, r);
                return [new(0f, -0.4f, -0.24f), new(-0.28f, -0.36f, -0.16f), new(0.28f, -0.36f, -0.16f)];
            default:
                Harness(m, r, 0.4f);
                foreach (var x in new[] { -0.13f, 0.13f })
                {
                    var c = new Vector3(x, 0f, -0.19f);
                    m.AddCapsule(c, 0.11f, 0.56f, 12, r.Body);
                    m.AddCylinder(c + new Vector3(0f, 0.08f, 0f), 0.115f, 0.06f, 12, r.Accent);
                    Nozzle(m, glow, c - new Vector3(0f, 0.28f, 0f), 0.08f, r);
                }
                return [new(-0.13f, -0.42f, -0.19f), new(0.13f, -0.42f, -0.19f)];
        }
    }

    /// <summary>
    /// The radius is that of the mouth; the upper end is 0.7 of it. The glow disc spans 0.115 to
    /// 0.135 below the top, so it shows slightly past the rim at 0.12.
    /// </summary>
    static void Nozzle(MeshBuilder m, MeshBuilder glow, Vector3 top, float radius, JetpackRecipe r)
    {
        m.AddFrustum(top, radius * 0.7f, radius, 0.12f, 10, r.Metal, -Vector3.UnitY);
        glow.AddCylinder(top - new Vector3(0f, 0.125f, 0f), radius * 0.8f, 0.02f, 10, r.Flame);
    }

    static void Fin(MeshBuilder m, Vector3 at, float side, Color c)
    {
        // The same triangle goes in twice, facing +z and −z, so the fin has a face on both sides.
        foreach (var f in new[] { 1f, -1f })
            Shapes.Triangle(m, at, at + new Vector3(0f, 0.18f, 0f), at + new Vector3(side * 0.1f, -0.06f, 0f), c, new Vector3(0f, 0f, f));
    }

    /// <summary>One wing reaching out along +x from its root (mirrored for the left): a glider sheet or layered feathers.</summary>
    static Mesh Wing(JetpackRecipe r)
    {
        var m = new MeshBuilder();
        if (r.style == JetpackStyle.feathers)
        {
            for (int i = 0; i < 6; i++)
            {
                // Feathers run from x 0.12 with length 0.7 to x 0.87 with length 0.35. Far more
                // than six would need a new formula, as the length reaches zero at i = 10.
                float x = 0.12f + i * 0.15f, len = 0.7f - i * 0.07f;
                var c = i % 2 == 0 ? r.Body : Paint.Mix(r.Body, r.Accent, 0.5f);
                // Rotation comes before translation, so each feather turns about its own root and
                // then moves into place. The z step keeps neighbouring layers apart.
                var place = Matrix4x4.CreateRotationZ(-0.2f - i * 0.06f) * Matrix4x4.CreateTranslation(x, 0.1f - i * 0.03f, -0.02f * i);
                m.AddCapsule(new Vector3(0f, -len * 0.3f, 0f), 0.06f, len, 8, c, transform: place);
            }
            m.AddCapsule(new Vector3(0.5f, 0.12f, 0f), 0.05f, 0.95f, 8, r.Accent, new Vector3(1f, -0.1f, 0f));
        }
        else
        {
            Vector2[] sheet = [new(0.05f, 0.2f), new(1.15f, 0.05f), new(1.25f, -0.12f), new(0.75f, -0.32f), new(0.05f, -0.48f)];
            // The sheet sweeps back (−z) towards the tip and is tipped up at the back, so a
            // camera behind the flier sees its face rather than its edge.
            var place = Matrix4x4.CreateRotationX(MathF.PI * 0.5f - 0.9f);
            // The turn is about 38 degrees and splits outline y between height and depth: the rear
            // root corner at -0.48 lands near y -0.38, z -0.30.
            m.AddExtrusion(sheet, 0.03f, r.Accent, r.Body, place);
            Shapes.Rod(m, new Vector3(0.05f, 0f, 0.1f), new Vector3(1.15f, 0f, -0.02f), 0.025f, 6, r.Metal);
        }
        return m.ToMesh("Wing " + r.id);
    }

    /// <summary>
    /// The broom lies along z with its nose at +z. The bristles flare from z -0.85 to -1.45, and
    /// the trail starts just inside their end, at -1.4.
    /// </summary>
    static Vector3[] Broom(MeshBuilder m, MeshBuilder glow, JetpackRecipe r)
    {
        Shapes.Rod(m, new Vector3(0f, -0.14f, -0.85f), new Vector3(0f, -0.08f, 0.95f), 0.035f, 8, r.Body);
        m.AddFrustum(new Vector3(0f, -0.15f, -0.85f), 0.07f, 0.24f, 0.6f, 12, r.Accent, -Vector3.UnitZ, Paint.Shade(r.Accent, 0.8f));
        m.AddCylinder(new Vector3(0f, -0.15f, -0.86f), 0.08f, 0.08f, 10, r.Metal, Vector3.UnitZ);
        glow.AddSphere(new Vector3(0f, -0.08f, 0.97f), 0.05f, 6, 8, r.Flame);
        return [new(0f, -0.15f, -1.4f)];
    }

    /// <summary>A wearable copy: meshes, wings on pivots, flames at every nozzle.</summary>
    public static GameObject Build(JetpackRecipe r, Parts parts)
    {
        var root = r.isBroom
            ? RideKit.Root("Broom " + r.id, HeroBones.Name(HeroBone.Hips), Vector3.Zero)
            : RideKit.Root("Jetpack " + r.id, HeroBones.PointBack, Vector3.Zero);
        RideKit.AddMesh(root.transform, RideKit.BodyName, parts.body);
        RideKit.AddMesh(root.transform, RideKit.GlowName, parts.glow, glow: true);
        var effects = root.AddComponent<TurnOffJectpackEffect>();
        foreach (var at in parts.nozzles)
        {
            // A broom's trail streams straight back, while pack flames shoot down and slightly
            // away from the hero's back.
            var ps = r.isBroom
                ? RideKit.Trail(root.transform, FlameName, at, r.Flame.WithAlpha(0.8f), 0.2f)
                : RideKit.Flame(root.transform, FlameName, at, new Vector3(0f, -1f, -0.35f), r.Flame, 0.24f, 7f);
            // Each emitter must be listed here, since this list is how the component is given
            // them.
            effects.listEffect.Add(ps.gameObject);
        }
        if (parts.wing != null) AddWings(root, r, parts.wing);
        return root;
    }

    /// <summary>
    /// Both pivots use one mesh modelled along +x; the left one mirrors it with an x scale of -1,
    /// so its angles take the opposite sign to the right's.
    /// </summary>
    static void AddWings(GameObject root, JetpackRecipe r, Mesh wing)
    {
        var left = new GameObject(WingLeft, root.transform);
        left.transform.localPosition = new Vector3(-0.12f, 0.1f, -0.14f);
        left.transform.localScale = new Vector3(-1f, 1f, 1f);
        // Tips raised, so the wings show their faces to the camera behind.
        left.transform.localRotation = Euler.FromEuler(0f, 0f, -22f);
        RideKit.AddMesh(left.transform, "Mesh", wing);
        var right = new GameObject(WingRight, root.transform);
        right.transform.localPosition = new Vector3(0.12f, 0.1f, -0.14f);
        right.transform.localRotation = Euler.FromEuler(0f, 0f, 22f);
        RideKit.AddMesh(right.transform, "Mesh", wing);
        // Gliders stop here and hold the fixed 22 degree pose.
        if (r.style != JetpackStyle.feathers) return;

        // Feathered wings beat: a strong down stroke, then a glide.
        var player = root.AddComponent<Animation>();
        // Beat and glide both start and end at 20 degrees (-20 on the left), so either can follow
        // the other without a jump. Keep those end keys equal when retiming.
        var beat = new AnimationClip("WingBeat", WrapMode.Once)
            .AddKeys(WingRight, Prop.RotZ, (0f, 20f), (0.25f, -25f), (0.5f, 20f))
            .AddKeys(WingLeft, Prop.RotZ, (0f, -20f), (0.25f, 25f), (0.5f, -20f));
        var glide = new AnimationClip("WingGlide", WrapMode.Once)
            .AddKeys(WingRight, Prop.RotZ, (0f, 20f), (0.4f, 10f), (0.8f, 20f))
            .AddKeys(WingLeft, Prop.RotZ, (0f, -20f), (0.4f, -10f), (0.8f, -20f));
        player.AddClip(beat);
        player.AddClip(glide);
        player.playAutomatically = false;
        var flap = root.AddComponent<RunAnimationWings>();
        flap.listAnimations.Add(beat);
        flap.listAnimations.Add(glide);
        // The numbers are positions in listAnimations, two beats and then a glide, so the order of
        // the two Add calls above matters.
        flap.listIndex.AddRange([0, 0, 1]);
    }
}
