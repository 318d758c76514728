/*
 * Builds the canyon's props out of simple shapes, written straight into the mesh builder the
 * caller passes. Positions start from a foot on the ground, or from a side (-1 left, 1 right) and
 * a distance inner from the road's centre, so one piece of code serves both sides. Desert is the
 * one that scatters: it walks along a strip and hands each spot to a cactus method or to a
 * boulder. Random choices come from a generator passed by ref or held by the block builder, so
 * adding, removing or reordering a draw changes whatever is drawn after it.
 */
using static Tidelark.Game.Content.CanyonPalette;

namespace Tidelark.Game.Content;

/// <summary>Desert props: cacti, fences, false-front timber buildings, a wind pump, a mine adit and its cart.</summary>
public static class CanyonProps
{
    /// <summary>A saguaro: a ribbed trunk with one or two bent arms, sometimes a flower on top.</summary>
    public static void Saguaro(MeshBuilder m, Vector3 foot, float height, ref SeededRandom rng)
    {
        float r = 0.42f;
        m.AddCapsule(foot + new Vector3(0f, height * 0.5f, 0f), r, height, 8, Cactus);
        for (int i = 0; i < 5; i++)
        {
            // Five ribs, 72 degrees apart, stand 0.01 outside the trunk's radius so they don't
            // flicker against its surface. Centred at 0.45 of the height and 0.75 of it long, they
            // run from 0.3 to 3.3 on a cactus 4 high.
            float a = i * MathF.Tau / 5f;
            m.AddPanel(foot + new Vector3(MathF.Cos(a) * (r + 0.01f), height * 0.45f, MathF.Sin(a) * (r + 0.01f)), new Vector2(0.08f, height * 0.75f),
                new Vector3(MathF.Cos(a), 0f, MathF.Sin(a)), CactusDark);
        }
        // The upper bound of a whole-number range is left out, as the Strata.Length picks rely on,
        // so this gives one or two arms.
        int arms = rng.Range(1, 3);
        for (int k = 0; k < arms; k++)
        {
            float dir = (k == 0 ? 1f : -1f) * (rng.Chance(0.5f) ? 1f : -1f);
            // The largest shares, 0.6 and 0.4, add up to the full height, so the bend plus the
            // rise doesn't pass the top of the trunk. At height 4 the elbow is 1.4 to 2.4 up and
            // the rise is 1 to 1.6.
            float at = height * rng.Range(0.35f, 0.6f), up = height * rng.Range(0.25f, 0.4f);
            var axis = rng.Chance(0.5f) ? Vector3.UnitX : Vector3.UnitZ;
            var elbow = foot + new Vector3(0f, at, 0f) + axis * (dir * 0.9f);
            // The elbow is 0.9 from the trunk's axis but the piece is 1.2 long and centred between
            // them, so it runs into both. The upright below is 0.4 longer than its rise for the
            // same reason: without the overlap the joint would show a gap.
            m.AddCapsule((foot + new Vector3(0f, at, 0f) + elbow) * 0.5f, r * 0.7f, 1.2f, 6, Cactus, axis);
            m.AddCapsule(elbow + new Vector3(0f, up * 0.5f, 0f), r * 0.7f, up + 0.4f, 6, Paint.Mix(Cactus, Color.white, 0.06f));
        }
        if (rng.Chance(0.4f)) m.AddSphere(foot + new Vector3(0f, height + 0.05f, 0f), 0.2f, 3, 6, Bloom);
    }

    /// <summary>A round barrel cactus with a crown of flowers.</summary>
    public static void BarrelCactus(MeshBuilder m, Vector3 foot, float size)
    {
        // The unit sphere is scaled first and moved second; the other way round the move would be
        // scaled as well. Its centre is at 0.35 of size and its half height is 0.45, so it sinks
        // 0.1 of size into the ground and tops out at 0.8.
        m.AddSphere(Vector3.Zero, 1f, 5, 8, Cactus, Matrix4x4.CreateScale(size * 0.55f, size * 0.45f, size * 0.55f) * Matrix4x4.CreateTranslation(foot + new Vector3(0f, size * 0.35f, 0f)));
        for (int i = 0; i < 4; i++)
        {
            float a = i * MathF.Tau / 4f;
            // At 0.15 of size from the axis the body's surface is about 0.78 of size high, so the
            // flowers sit half sunk in it. Change the body's scale and this height has to follow.
            m.AddSphere(foot + new Vector3(MathF.Cos(a) * size * 0.15f, size * 0.78f, MathF.Sin(a) * size * 0.15f), size * 0.1f, 2, 4, Bloom);
        }
    }

    /// <summary>Prickly pear: flat pads stacked on each other.</summary>
    public static void PricklyPear(MeshBuilder m, Vector3 foot, ref SeededRandom rng)
    {
        // A pad reaches 0.6 from its centre, so starting 0.45 up buries the lowest one by 0.15 and
        // it doesn't seem to float.
        var p = foot + new Vector3(0f, 0.45f, 0f);
        for (int i = 0; i < 5; i++)
        {
            float yaw = rng.Range(0f, MathF.PI), tilt = rng.Range(-0.5f, 0.5f);
            // Flatten, tilt, turn, then move: the turns have to come before the move, or they
            // would swing the pad around the world origin instead of its own centre.
            m.AddSphere(Vector3.Zero, 1f, 3, 6, Paint.Mix(Cactus, Scrub, rng.Range(0f, 0.4f)),
                Matrix4x4.CreateScale(0.5f, 0.6f, 0.14f) * Matrix4x4.CreateRotationZ(tilt) * Matrix4x4.CreateRotationY(yaw) * Matrix4x4.CreateTranslation(p));
            p += new Vector3(rng.Range(-0.4f, 0.4f), rng.Range(0.4f, 0.7f), rng.Range(-0.3f, 0.3f));
            // A stack that climbs more than 2 above the foot starts again near the ground. Four
            // steps of at least 0.4 from 0.45 reach 2.05, so there is a restart before the fifth
            // pad at the latest, and the plant grows a second stem.
            if (p.Y > foot.Y + 2f) p = foot + new Vector3(rng.Range(-0.6f, 0.6f), 0.5f, rng.Range(-0.5f, 0.5f));
        }
    }

    /// <summary>Desert planting scattered along a strip beside the road.</summary>
    public static void Desert(BlockBuilder b, int side, float inner, float outer, float zMin, float zMax, float every = 5f)
    {
        // The gap is drawn afresh after each plant: 3.5 to 6.5 at the default of 5. The argument
        // every must be above zero, or z would not advance and the loop would not end. A strip too
        // short for the first offset stays empty.
        for (float z = zMin + b.rng.Range(1f, 3f); z < zMax - 1f; z += b.rng.Range(every * 0.7f, every * 1.3f))
        {
            var foot = new Vector3(side * b.rng.Range(inner, outer), 0f, z);
            // One roll is compared with rising limits, so the shares are the differences between
            // them: 40% saguaro, 25% barrel cactus, 20% prickly pear and the remaining 15%
            // boulders. Moving one limit changes the two shares beside it.
            float pick = b.rng.Next();
            if (pick < 0.4f) Saguaro(b.sides, foot, b.rng.Range(3f, 5.5f), ref b.rng);
            else if (pick < 0.65f) BarrelCactus(b.sides, foot, b.rng.Range(0.8f, 1.3f));
            else if (pick < 0.85f) PricklyPear(b.sides, foot, ref b.rng);
            else PropKit.Boulder(b.sides, foot, new Vector3(b.rng.Range(1f, 2f), b.rng.Range(0.7f, 1.3f), b.rng.Range(1f, 2f)), Strata[b.rng.Range(0, Strata.Length)], ref b.rng);
        }
    }

    /// <summary>
    /// A false-front timber building facing the road at inner: the tall square front with a
    /// painted sign board, a porch roof on posts, windows and a door.
    /// </summary>
    public static void FalseFront(MeshBuilder m, MeshBuilder glow, int side, float inner, float zc, float width, float depth, ref SeededRandom rng)
    {
        float h = rng.Range(4.5f, 6f), front = h + rng.Range(1.5f, 2.5f);
        // x0 is the face towards the road. Below, x0 - side * d moves d towards the road and x0 +
        // side * d moves into the building, on either side. With side 1 and inner 12, the porch
        // posts stand at 9.75.
        float x0 = side * inner, xc = side * (inner + depth * 0.5f);
        var outward = new Vector3(-side, 0f, 0f);
        var paint = Paint.Pick(ref rng, FrontPaint);
        m.AddBox(new Vector3(xc, h * 0.5f, zc), new Vector3(depth, h, width - 0.2f), Paint.Faces(WoodLight, Wood), 0.06f);
        // Moved back by 0.5 and 1 shorter than the body, the roof starts 1 behind the face and
        // ends flush with the back wall, so depth must be more than 1.
        Shapes.GableAlongX(m, new Vector3(xc + side * 0.5f, h, zc), width - 0.2f, 1.6f, depth - 1f, Paint.Shade(WoodDark, 1.1f));
        m.AddBox(new Vector3(x0 + side * 0.15f, front * 0.5f, zc), new Vector3(0.3f, front, width), Paint.Faces(paint, 0.1f), 0.04f);
        m.AddBox(new Vector3(x0 - side * 0.02f, front + 0.12f, zc), new Vector3(0.5f, 0.24f, width + 0.3f), new BoxColors(Trim));
        for (float y = 0.4f; y < front; y += 0.45f)
            m.AddPanel(new Vector3(x0 - side * 0.01f, y, zc), new Vector2(width - 0.05f, 0.04f), outward, Paint.Shade(paint, 0.85f));
        // The sign is three flat layers at 0.04, 0.05 and 0.06 in front of the face, and the board
        // lines lie at 0.01. Keep these steps apart and in this order, or the layers flicker or
        // hide one another.
        var sign = new Vector3(x0 - side * 0.04f, front - 1.2f, zc);
        m.AddPanel(sign, new Vector2(width * 0.75f, 1.1f), outward, Trim);
        m.AddPanel(sign - side * new Vector3(0.01f, 0f, 0f), new Vector2(width * 0.75f - 0.3f, 0.8f), outward, SignRed);
        m.AddPanel(sign - side * new Vector3(0.02f, 0f, 0f), new Vector2(width * 0.5f, 0.18f), outward, Trim);
        m.AddPanel(new Vector3(x0 - side * 0.01f, 1.3f, zc), new Vector2(1.2f, 2.5f), outward, WoodDark);
        for (int s = -1; s <= 1; s += 2)
            PropKit.Window(m, new Vector3(x0 - side * 0.01f, 1.8f, zc + s * width * 0.3f), new Vector2(1.1f, 1.4f), outward, Trim, Window);
        PropKit.Window(m, new Vector3(x0 - side * 0.01f, 4.0f, zc), new Vector2(1.0f, 1.0f), outward, Trim, Window);
        // The porch: boardwalk, posts, a sloping roof.
        m.AddBox(new Vector3(x0 - side * 1.2f, 0.15f, zc), new Vector3(2.4f, 0.3f, width), Paint.Faces(WoodLight, WoodDark));
        // The posts stand 2.25 out, just inside the 2.4 deep boardwalk, and run from 0.15 to 3.05.
        // The sloping roof is about 2.94 high there, so they meet it without a gap.
        for (int s = -1; s <= 1; s += 2)
            m.AddBox(new Vector3(x0 - side * 2.25f, 1.6f, zc + s * (width * 0.5f - 0.2f)), new Vector3(0.2f, 2.9f, 0.2f), new BoxColors(Wood));
        Shapes.Beam(m, new Vector3(x0 + side * 0.05f, 3.3f, zc), new Vector3(x0 - side * 2.5f, 2.9f, zc), width + 0.2f, 0.14f, Paint.Faces(WoodDark));
        // The lantern goes into the separate glow mesh, so a caller that moves or turns the
        // building has to treat both meshes alike.
        glow.AddSphere(new Vector3(x0 - side * 0.3f, 2.7f, zc + width * 0.5f - 0.8f), 0.16f, 3, 6, Lantern);
    }

    /// <summary>A wind pump: lattice tower, bladed wheel facing −z, tail vane, and a water tank.</summary>
    public static void WindPump(MeshBuilder m, Vector3 foot)
    {
        const float h = 10f;
        for (int sx = -1; sx <= 1; sx += 2)
            for (int sz = -1; sz <= 1; sz += 2)
                Shapes.Beam(m, foot + new Vector3(sx * 1.4f, 0f, sz * 1.4f), foot + new Vector3(sx * 0.3f, h, sz * 0.3f), 0.14f, 0.14f, new BoxColors(WoodDark));
        for (float y = 2f; y < h; y += 2.5f)
        {
            // Half the tower's width at height y, following the legs from 1.4 at the ground to 0.3
            // at the top: at 4.5 it is 1.4 - 0.495 = 0.905. If the leg ends change, this line must
            // change with them or the braces miss the legs.
            float w = 1.4f - 1.1f * y / h;
            m.AddBox(foot + new Vector3(0f, y, -w), new Vector3(w * 2f, 0.1f, 0.1f), new BoxColors(WoodDark));
            m.AddBox(foot + new Vector3(-w, y, 0f), new Vector3(0.1f, 0.1f, w * 2f), new BoxColors(WoodDark));
        }
        var hub = foot + new Vector3(0f, h + 0.4f, -0.5f);
        m.AddCylinder(hub, 0.3f, 0.4f, 8, Iron, Vector3.UnitZ);
        for (int i = 0; i < 14; i++)
        {
            // The blades fan out in the x-y plane, which makes the wheel face along z. They reach
            // 2.3 from a hub at 10.4, so the lowest tip is 8.1 above the foot.
            float a = i * MathF.Tau / 14f;
            var dir = new Vector3(MathF.Cos(a), MathF.Sin(a), 0f);
            Shapes.Beam(m, hub + dir * 0.3f, hub + dir * 2.3f, 0.35f, 0.04f, new BoxColors(Paint.Hex(0xE6E1D5)));
        }
        Shapes.Beam(m, hub, hub + new Vector3(0f, 0f, 2.8f), 0.1f, 0.1f, new BoxColors(Iron));
        m.AddBox(hub + new Vector3(0f, 0.3f, 2.9f), new Vector3(0.05f, 1.2f, 1.6f), Paint.Faces(SignRed));
        // With a radius of 1.8 around x 3.5, the tank comes no nearer than 1.7 to the tower's
        // centre line, clear of the legs at 1.4.
        var tank = foot + new Vector3(3.5f, 0f, 2f);
        m.AddCylinder(tank + new Vector3(0f, 0.8f, 0f), 1.8f, 1.6f, 16, Paint.Hex(0x8C8F8A), null, Paint.Hex(0x4E8C96));
    }

    /// <summary>A mine adit in a rock face facing the road: timber frame, dark mouth, rails running out to an ore cart.</summary>
    public static void MineAdit(MeshBuilder m, int side, float inner, float zc)
    {
        float x0 = side * inner;
        var outward = new Vector3(-side, 0f, 0f);
        // The mouth is a dark panel 0.05 in front of the rock, not a hole. It is 3.6 wide and the
        // posts' inner edges are 3.55 apart, so the frame covers its sides.
        m.AddPanel(new Vector3(x0 - side * 0.05f, 2f, zc), new Vector2(3.6f, 4f), outward, Paint.Hex(0x201814));
        for (int s = -1; s <= 1; s += 2)
            m.AddBox(new Vector3(x0 - side * 0.3f, 2.1f, zc + s * 2f), new Vector3(0.45f, 4.2f, 0.45f), Paint.Faces(Wood, WoodDark), 0.04f);
        m.AddBox(new Vector3(x0 - side * 0.3f, 4.3f, zc), new Vector3(0.5f, 0.5f, 4.8f), Paint.Faces(Wood, WoodDark), 0.04f);
        m.AddBox(new Vector3(x0 - side * 0.38f, 4.9f, zc), new Vector3(0.12f, 0.7f, 2.6f), new BoxColors(Trim));
        for (int s = -1; s <= 1; s += 2)
            Shapes.Beam(m, new Vector3(x0 - side * 0.2f, 0.12f, zc + s * 0.5f), new Vector3(x0 - side * 4.5f, 0.12f, zc + s * 0.5f), 0.1f, 0.12f, new BoxColors(Paint.Hex(0xB8BCC2), Paint.Hex(0x6E7278)));
        // The cart is 1.6 long around 3.4, so it covers 2.6 to 4.2 and stays on rails that end at
        // 4.5. Its wheels use the same 0.5 offset as the rails, and the two must move together.
        var cart = new Vector3(x0 - side * 3.4f, 0f, zc);
        m.AddBox(cart + new Vector3(0f, 0.95f, 0f), new Vector3(1.6f, 0.9f, 1.2f), Paint.Faces(Paint.Hex(0x6E5A4A), Iron), 0.05f);
        // Centred on the cart's rim at 1.4, the heap shows its upper half only.
        m.AddSphere(Vector3.Zero, 1f, 4, 7, Paint.Hex(0x8A7F74), Matrix4x4.CreateScale(0.7f, 0.3f, 0.5f) * Matrix4x4.CreateTranslation(cart + new Vector3(0f, 1.4f, 0f)));
        for (int s = -1; s <= 1; s += 2)
            for (int k = -1; k <= 1; k += 2)
                m.AddCylinder(cart + new Vector3(k * 0.55f, 0.3f, s * 0.5f), 0.25f, 0.1f, 8, Iron, Vector3.UnitZ);
    }

    /// <summary>A wooden direction post with two arrow boards.</summary>
    public static void SignPost(MeshBuilder m, Vector3 foot)
    {
        m.AddBox(foot + new Vector3(0f, 1.4f, 0f), new Vector3(0.18f, 2.8f, 0.18f), new BoxColors(Wood));
        for (int s = -1; s <= 1; s += 2)
        {
            // The right board hangs at 2.5 and the left at 1.9, so they don't meet at the post.
            // Each arrow tip starts where its board ends, 1.1 out, and faces -z, the side the sign
            // is read from.
            var c = foot + new Vector3(s * 0.55f, 2.2f + s * 0.3f, 0f);
            m.AddBox(c, new Vector3(1.1f, 0.32f, 0.06f), Paint.Faces(WoodLight), 0.02f);
            Shapes.Triangle(m, c + new Vector3(s * 0.55f, 0.16f, -0.035f), c + new Vector3(s * 0.8f, 0f, -0.035f), c + new Vector3(s * 0.55f, -0.16f, -0.035f), WoodLight, -Vector3.UnitZ);
        }
    }
}
