/*
 * Builds harbour scenery out of simple shapes, placed from a foot or centre point, or from a side
 * and a stretch of z. Side is a sign, 1 or -1, that mirrors a prop across the track's centre line
 * at x = 0. The methods add only mesh and no solids, so anything the hero must stand on or hit
 * needs its collider from BlockBuilder. Methods that vary take the generator by ref and advance
 * the caller's sequence, so adding, removing or reordering a draw changes whatever is drawn after
 * it from the same seed.
 */
using static Tidelark.Game.Content.HarbourPalette;

namespace Tidelark.Game.Content;

/// <summary>The harbour's landmarks: quay cranes, moored boats, market stalls, the far shore, gulls.</summary>
public static class HarbourProps
{
    /// <summary>
    /// A portal crane standing on a pier deck at foot: four legs, a turning house, a lattice
    /// jib reaching along dir (a horizontal direction) and climbing, a hook on its cable.
    /// </summary>
    public static void Crane(MeshBuilder m, Vector3 foot, Vector3 dir, float jib, Color paint)
    {
        // Height is dropped so the jib's climb comes only from the fixed slope below. A dir with
        // no horizontal part has zero length here and would turn the crane's coordinates into NaN.
        dir = Vector3.Normalize(new Vector3(dir.X, 0f, dir.Z));
        var dark = Paint.Shade(paint, 0.7f);
        // The legs splay: each foot stands 2.2 * 1.3 = 2.86 out on both axes and leans in to 2.2
        // at a height of 6.
        const float legs = 2.2f, legH = 6f;
        for (int sx = -1; sx <= 1; sx += 2)
            for (int sz = -1; sz <= 1; sz += 2)
                Shapes.Beam(m, foot + new Vector3(sx * legs * 1.3f, 0f, sz * legs * 1.3f), foot + new Vector3(sx * legs, legH, sz * legs), 0.45f, 0.45f, Paint.Faces(paint));
        // Each pass adds one beam along z and one along x, so two passes close a square frame just
        // under the leg tops.
        for (int s = -1; s <= 1; s += 2)
        {
            Shapes.Beam(m, foot + new Vector3(s * legs, legH - 0.2f, -legs), foot + new Vector3(s * legs, legH - 0.2f, legs), 0.4f, 0.5f, Paint.Faces(dark));
            Shapes.Beam(m, foot + new Vector3(-legs, legH - 0.2f, s * legs), foot + new Vector3(legs, legH - 0.2f, s * legs), 0.4f, 0.5f, Paint.Faces(dark));
        }
        var deck = foot + new Vector3(0f, legH + 0.3f, 0f);
        m.AddCylinder(deck, 1.6f, 0.6f, 12, dark);
        // The machine house, turned so the jib points along dir.
        float yaw = MathF.Atan2(dir.X, dir.Z);
        // Rotation must come before translation, or the house would swing around the world origin.
        // The yaw takes local +z onto dir: dir (1, 0, 0) gives a quarter turn. Boxes placed with
        // turn can therefore treat +z as the front.
        var turn = Matrix4x4.CreateRotationY(yaw) * Matrix4x4.CreateTranslation(deck + new Vector3(0f, 0.3f, 0f));
        m.AddBox(new Vector3(0f, 1.8f, -0.8f), new Vector3(3.2f, 3.6f, 4.6f), Paint.Faces(paint), 0.15f, turn);
        m.AddBox(new Vector3(0f, 3.75f, -0.8f), new Vector3(3.5f, 0.3f, 4.9f), Paint.Faces(CraneRed), 0.08f, turn);
        m.AddBox(new Vector3(0f, 1.3f, -3.6f), new Vector3(2.6f, 2.2f, 1.2f), Paint.Faces(Paint.Shade(Iron, 1.4f)), 0.1f, turn);
        // The house front lies at z = -0.8 + 2.3 = 1.5, and this thin pane reaches 1.55, so it
        // stands proud of the wall instead of sharing its plane.
        m.AddBox(new Vector3(0f, 2.4f, 1.52f), new Vector3(2.2f, 1.2f, 0.06f), new BoxColors(Glass), 0f, turn);
        var pivot = Vector3.Transform(new Vector3(0f, 2.6f, 1.2f), turn);
        // The mix of 0.78 forward and 0.62 up climbs at about 38 degrees. Normalising it makes jib
        // the true length: a jib of 20 reaches about 15.7 out and 12.4 up from the pivot.
        var up = Vector3.Normalize(dir * 0.78f + new Vector3(0f, 0.62f, 0f));
        var tip = pivot + up * jib;
        // The cross product gives the horizontal direction square to the jib, so the top chords
        // sit 0.55 to either side of its axis at the pivot.
        var side = Vector3.Normalize(Vector3.Cross(Vector3.UnitY, dir)) * 0.55f;
        var drop = new Vector3(0f, -0.9f, 0f);
        // Two top chords and one bottom chord with zig-zag braces: a lattice that reads as steel.
        Shapes.Beam(m, pivot + side, tip + side * 0.3f, 0.16f, 0.16f, new BoxColors(paint));
        Shapes.Beam(m, pivot - side, tip - side * 0.3f, 0.16f, 0.16f, new BoxColors(paint));
        Shapes.Beam(m, pivot + drop, tip + drop * 0.3f, 0.16f, 0.16f, new BoxColors(paint));
        // Bays are about 1.6 long and the count rounds down: a jib of 12 gives 7. Below 1.6 there
        // are none, and the loop is skipped before it could divide by zero.
        int bays = (int)(jib / 1.6f);
        for (int i = 0; i < bays; i++)
        {
            float t0 = i / (float)bays, t1 = (i + 1) / (float)bays;
            // The width shrinks from 1 at the pivot to 0.3 at the tip, the same taper as the
            // chords, so brace ends land on them.
            float w0 = 1f - 0.7f * t0, w1 = 1f - 0.7f * t1;
            var a = pivot + up * (jib * t0); var c = pivot + up * (jib * t1);
            // Flipping the sign each bay makes the zig-zag. In even bays one brace runs from the
            // +side chord down to the bottom chord and the other from the bottom up to the -side
            // chord; odd bays swap sides.
            var s = i % 2 == 0 ? 1f : -1f;
            Shapes.Beam(m, a + side * (s * w0), c + drop * w1, 0.09f, 0.09f, new BoxColors(paint));
            Shapes.Beam(m, a + drop * w0, c - side * (s * w1), 0.09f, 0.09f, new BoxColors(paint));
        }
        // A-frame and stays back to the house, the hook cable.
        var apex = Vector3.Transform(new Vector3(0f, 7.5f, -1.5f), turn);
        Shapes.Beam(m, Vector3.Transform(new Vector3(0f, 3.8f, 0.8f), turn), apex, 0.25f, 0.25f, new BoxColors(dark));
        Shapes.Beam(m, Vector3.Transform(new Vector3(0f, 3.8f, -3f), turn), apex, 0.25f, 0.25f, new BoxColors(dark));
        Shapes.Rod(m, apex, tip, 0.05f, 4, Iron);
        // The cable hangs straight down in world space whatever the jib's slope. Its end at 9
        // below the tip meets the top of the hook block, which is centred at 9.3 and 0.6 tall.
        Shapes.Rod(m, tip, tip - new Vector3(0f, 9f, 0f), 0.05f, 4, Iron);
        m.AddBox(tip - new Vector3(0f, 9.3f, 0f), new Vector3(0.6f, 0.6f, 0.4f), Paint.Faces(CraneRed), 0.05f);
    }

    /// <summary>A fishing boat along z on the water at y: hull with sheer and raked bow, wheelhouse, mast.</summary>
    public static void FishingBoat(MeshBuilder m, Vector3 c, float length, Color hull, ref SeededRandom rng, bool bowForward = true)
    {
        // All the hull's proportions follow from length: 10 gives a half length of 5, a beam of
        // 3.2 and a depth of 2.2.
        float h = length * 0.5f, beam = length * 0.32f, depth = length * 0.22f;
        // The side profile, walked in order round the hull, with x along the boat and y up. The
        // keel ends at 0.55 h while the top reaches h, which gives the raked bow.
        var outline = new[]
        {
            new Vector2(-h, depth * 0.55f), new Vector2(-h * 0.9f, -depth * 0.35f), new Vector2(h * 0.55f, -depth * 0.45f),
            new Vector2(h, depth * 0.75f), new Vector2(h * 0.8f, depth * 0.85f), new Vector2(-h * 0.95f, depth * 0.65f),
        };
        // The profile's bow points along +x, so a quarter turn is needed to lay it along z: the
        // negative one sends it to +z, the positive one to -z.
        var rot = Matrix4x4.CreateRotationY(bowForward ? -MathF.PI * 0.5f : MathF.PI * 0.5f);
        var place = rot * Matrix4x4.CreateTranslation(c);
        m.AddExtrusion(outline, beam, hull, null, place);
        // Deck, white gunwale band, wheelhouse with windows, a stubby mast with a light.
        m.AddBox(new Vector3(0f, depth * 0.62f, -h * 0.05f), new Vector3(beam * 0.9f, 0.12f, length * 0.86f), new BoxColors(Timber), 0f, BoatFrame(c, bowForward));
        // Only the centre goes through the frame. The boxes stay aligned to the axes, which works
        // because the frame turns by nothing or by half a turn.
        var house = Vector3.Transform(new Vector3(0f, depth * 0.62f + 0.9f, -h * 0.3f), BoatFrame(c, bowForward));
        m.AddBox(house, new Vector3(beam * 0.6f, 1.8f, length * 0.26f), Paint.Faces(HullWhite), 0.08f);
        m.AddBox(house + new Vector3(0f, 1.0f, 0f), new Vector3(beam * 0.7f, 0.15f, length * 0.3f), Paint.Faces(hull), 0.04f);
        foreach (int s in new[] { -1, 1 })
            m.AddPanel(house + new Vector3(s * beam * 0.305f, 0.35f, 0f), new Vector2(length * 0.2f, 0.5f), new Vector3(s, 0f, 0f), Glass);
        var mastFoot = Vector3.Transform(new Vector3(0f, depth * 0.6f, h * 0.35f), BoatFrame(c, bowForward));
        Shapes.Rod(m, mastFoot, mastFoot + new Vector3(0f, length * 0.55f, 0f), 0.08f, 6, Mast);
        Shapes.Rod(m, mastFoot + new Vector3(-beam * 0.4f, length * 0.4f, 0f), mastFoot + new Vector3(beam * 0.4f, length * 0.4f, 0f), 0.05f, 5, Mast);
        // Three fenders hang on the local +x side only, at -0.5, -0.05 and 0.4 of h. With
        // bowForward false the half turn puts them on the world -x side.
        for (int i = 0; i < 3; i++)
            m.AddSphere(Vector3.Transform(new Vector3(beam * 0.5f, depth * 0.2f, -h * 0.5f + i * h * 0.45f), BoatFrame(c, bowForward)), 0.18f, 3, 6, Paint.Pick(ref rng, AwningColors));
    }

    /// <summary>The boat's own frame: x across, y up, z towards the bow.</summary>
    static Matrix4x4 BoatFrame(Vector3 c, bool bowForward) =>
        bowForward ? Matrix4x4.CreateTranslation(c) : Matrix4x4.CreateRotationY(MathF.PI) * Matrix4x4.CreateTranslation(c);

    /// <summary>A sailing yacht along z: slim white hull, tall mast with boom and furled sail.</summary>
    public static void Yacht(MeshBuilder m, Vector3 c, float length, Color stripe)
    {
        float h = length * 0.5f, beam = length * 0.28f, depth = length * 0.14f;
        var outline = new[]
        {
            new Vector2(-h, depth), new Vector2(-h * 0.85f, -depth * 0.5f), new Vector2(h * 0.4f, -depth * 0.6f), new Vector2(h, depth * 1.1f),
        };
        // There is no direction flag here: the bow faces +z, so the fittings below can be offset
        // from c without a frame.
        var place = Matrix4x4.CreateRotationY(-MathF.PI * 0.5f) * Matrix4x4.CreateTranslation(c);
        m.AddExtrusion(outline, beam, HullWhite, null, place);
        // The stripe is 0.04 wider than the hull, so it shows 0.02 on each flank instead of being
        // buried in it.
        m.AddBox(c + new Vector3(0f, depth * 0.55f, 0f), new Vector3(beam + 0.04f, 0.18f, length * 0.8f), new BoxColors(stripe));
        m.AddBox(c + new Vector3(0f, depth + 0.35f, -h * 0.15f), new Vector3(beam * 0.55f, 0.7f, length * 0.3f), Paint.Faces(HullWhite), 0.08f);
        var mast = c + new Vector3(0f, depth, h * 0.1f);
        Shapes.Rod(m, mast, mast + new Vector3(0f, length * 1.25f, 0f), 0.07f, 6, Mast);
        // The boom runs aft from the mast. The furled sail is centred at half its length and 0.2
        // above it, so the two must move together.
        Shapes.Rod(m, mast + new Vector3(0f, 1.4f, 0f), mast + new Vector3(0f, 1.4f, -h * 0.9f), 0.06f, 5, Mast);
        m.AddCapsule(mast + new Vector3(0f, 1.6f, -h * 0.45f), 0.22f, h * 0.85f, 8, Hex(0x2F6FA8), Vector3.UnitZ);
        Shapes.Rod(m, mast + new Vector3(0f, length * 1.25f, 0f), c + new Vector3(0f, depth, h * 0.95f), 0.02f, 3, Iron);
        Shapes.Rod(m, mast + new Vector3(0f, length * 1.25f, 0f), c + new Vector3(0f, depth, -h * 0.95f), 0.02f, 3, Iron);
    }

    /// <summary>A market stall on a pavement: trestle, striped canopy on four poles, crates of produce.</summary>
    public static void MarketStall(MeshBuilder m, Vector3 foot, int side, Color canopy, ref SeededRandom rng)
    {
        m.AddBox(foot + new Vector3(0f, 0.85f, 0f), new Vector3(1.4f, 0.12f, 2.6f), Paint.Faces(Timber), 0.03f);
        m.AddBox(foot + new Vector3(0f, 0.42f, 0f), new Vector3(1.2f, 0.84f, 2.4f), new BoxColors(TimberDark));
        for (int sx = -1; sx <= 1; sx += 2)
            for (int sz = -1; sz <= 1; sz += 2)
                m.AddCylinder(foot + new Vector3(sx * 0.75f, 1.25f, sz * 1.3f), 0.05f, 2.5f, 5, Iron);
        // Points back towards x = 0, so the awning starts at the stall's far edge and opens to the
        // track.
        var outward = new Vector3(-side, 0f, 0f);
        PropKit.Awning(m, foot + new Vector3(side * 0.8f, 2.65f, 0f), outward, 2.8f, 1.7f, 0.35f, canopy, AwningWhite, 6);
        Color[] produce = [Hex(0xE8443A), Hex(0xF2A23A), Hex(0x7DBA45), Hex(0xF4D64E), Hex(0xB7C4CC)];
        for (int i = 0; i < 3; i++)
        {
            // Crates are 0.7 deep and 0.85 apart along z, leaving gaps of 0.15 on the table.
            var p = foot + new Vector3(0f, 0.95f, -0.85f + i * 0.85f);
            m.AddBox(p + new Vector3(0f, 0.1f, 0f), new Vector3(0.9f, 0.2f, 0.7f), new BoxColors(Timber));
            var c = Paint.Pick(ref rng, produce);
            // k % 2 picks the column and k / 2 the row, giving a two by two heap: k = 3 lands at x
            // 0.2, z 0.15. The colour is picked once per crate, so a heap is uniform but crates
            // can repeat.
            for (int k = 0; k < 4; k++)
                m.AddSphere(p + new Vector3(-0.2f + (k % 2) * 0.4f, 0.3f, -0.15f + (k / 2) * 0.3f), 0.16f, 3, 6, c);
        }
    }

    /// <summary>The far shore across the harbour: green hills, white houses with red roofs, now and then a lighthouse.</summary>
    public static void FarShore(MeshBuilder m, int side, float zMin, float zMax, ref SeededRandom rng, bool lighthouse)
    {
        // The step is drawn after each hill, so spacing varies between 12 and 20. An empty stretch
        // draws no hills and leaves the generator untouched.
        for (float z = zMin; z < zMax; z += rng.Range(12f, 20f))
        {
            float x = side * rng.Range(95f, 120f);
            var size = new Vector3(rng.Range(30f, 50f), rng.Range(14f, 24f), rng.Range(25f, 40f));
            // A unit sphere scaled by half the size has that size as its full extent. Its centre
            // sits 1 below sea level, so a hill 14 tall shows 6 above the water.
            m.AddSphere(Vector3.Zero, 1f, 5, 10, Paint.Jitter(ref rng, HillFar, 0.05f),
                Matrix4x4.CreateScale(size * 0.5f) * Matrix4x4.CreateTranslation(x, HarbourGround.SeaLevel - 1f, z));
            for (int i = 0; i < 3; i++)
            {
                // Houses are pulled from the hill's centre towards the track, so they stand on its
                // near side at the waterline.
                var p = new Vector3(x - side * rng.Range(14f, 22f), HarbourGround.SeaLevel, z + rng.Range(-8f, 8f));
                float w = rng.Range(2.5f, 4f), hh = rng.Range(2.5f, 4.5f);
                m.AddBox(p + new Vector3(0f, hh * 0.5f, 0f), new Vector3(w, hh, w * 1.3f), Paint.Faces(HullWhite));
                Shapes.GableAlongX(m, p + new Vector3(0f, hh, 0f), w * 1.3f, w * 0.5f, w + 0.2f, RoofTile);
            }
        }
        // The tower uses no random draws, so switching it on or off leaves later scenery
        // unchanged.
        if (lighthouse)
        {
            var foot = new Vector3(side * 70f, HarbourGround.SeaLevel, (zMin + zMax) * 0.5f);
            m.AddCylinder(foot + new Vector3(0f, 1f, 0f), 4f, 2f, 12, Paint.Shade(QuayWall, 1.1f));
            // Each 3-tall section starts at the radius where the last one ended: the first narrows
            // from 2.0 to 1.78, the second starts at 1.78. The stack runs from 2 to 14 above the
            // foot, where the lamp room begins.
            for (int i = 0; i < 4; i++)
                m.AddFrustum(foot + new Vector3(0f, 2f + i * 3f, 0f), 2.0f - i * 0.22f, 1.78f - i * 0.22f, 3f, 12, i % 2 == 0 ? HullWhite : HullRed);
            m.AddCylinder(foot + new Vector3(0f, 15f, 0f), 1.2f, 2f, 10, Hex(0xFFF2B0));
            m.AddCone(foot + new Vector3(0f, 16f, 0f), 1.5f, 1.6f, 10, HullRed);
        }
    }

    /// <summary>A few gulls gliding over a stretch of water.</summary>
    public static void Gulls(MeshBuilder m, int side, float zMin, float zMax, ref SeededRandom rng, int count)
    {
        // The draws happen in argument order: x, height, z, size, then the last value. Swapping
        // arguments would reshuffle the flock for a given seed.
        for (int i = 0; i < count; i++)
            PropKit.Gull(m, new Vector3(side * rng.Range(12f, 40f), rng.Range(9f, 16f), rng.Range(zMin, zMax)), rng.Range(1.1f, 1.6f), Gull, rng.Range(-40f, 40f));
    }

    /// <summary>Street lamps along a pavement every step, arms reaching over the track.</summary>
    public static void Lamps(BlockBuilder b, int side, float x, float zFrom, float zTo, float step = 14f)
    {
        // zTo is excluded: 0 to 42 with a step of 14 gives lamps at 0, 14 and 28. The step must be
        // positive or the loop never ends. Sides and glow belong to the builder's current part, so
        // lamps added after BeginTurning turn with it.
        for (float z = zFrom; z < zTo; z += step)
            PropKit.StreetLamp(b.sides, b.glow, new Vector3(side * x, HarbourGround.PavementTop, z), new Vector3(-side * 0.9f, 0f, 0f), Iron, Lamp, 5.2f);
    }

    /// <summary>A pier deck on piles out in the water, for a crane to stand on.</summary>
    public static void Pier(MeshBuilder m, int side, float xFrom, float xTo, float zc, float width)
    {
        // xFrom and xTo are distances from the centre line with xFrom the smaller. Side mirrors
        // only the position, so the deck's width stays positive.
        float cx = side * (xFrom + xTo) * 0.5f;
        m.AddBox(new Vector3(cx, 0.1f, zc), new Vector3(xTo - xFrom, 0.5f, width), Paint.Faces(Timber, TimberDark), 0.05f);
        // Pairs of piles start 1 in from the near end and repeat every 3: from 12 to 20 they stand
        // at 13, 16 and 19. Each is set 0.3 inside the deck's edge.
        for (float x = xFrom + 1f; x < xTo; x += 3f)
            for (int s = -1; s <= 1; s += 2)
                m.AddCylinder(new Vector3(side * x, HarbourGround.SeaLevel + 0.5f, zc + s * (width * 0.5f - 0.3f)), 0.25f, 3.6f, 6, Pile);
    }

    /// <summary>
    /// The static import covers only HarbourPalette, which does not pass on Paint's members, so
    /// this forwarder lets one-off colours be written as briefly as there.
    /// </summary>
    static Color Hex(int h) => Paint.Hex(h);
}
