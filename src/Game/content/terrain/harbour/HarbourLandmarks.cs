/*
 * Builds the larger one-off pieces of the harbour by appending primitives to the mesh builders
 * passed in. Each method stands alone and derives its parts from a few anchors, such as a centre,
 * a deck height or a span, so many offsets depend on one another and must be changed together.
 * Ship and StoneBridge extrude a side profile and dress it with boxes, MarketHall raises posts,
 * roof and tables over a pier, and CompassRose stacks flat layers. QuayClutter differs in drawing
 * its layout from the block's shared generator, so its draws also affect whatever uses that
 * generator next.
 */
using static Tidelark.Game.Content.HarbourPalette;

namespace Tidelark.Game.Content;

/// <summary>Bigger harbour set pieces: a cargo ship at the quay, the fish-market hall, a stone canal bridge, the square's mosaic.</summary>
public static class HarbourLandmarks
{
    /// <summary>A cargo ship moored along z, its waterline at the harbour's sea level, beam across x.</summary>
    public static void Ship(MeshBuilder m, MeshBuilder glow, Vector3 c, float length)
    {
        // Heights are measured from c.Y: the keel lies 1.8 below it and the deck 5.5 above.
        float h = length * 0.5f, beam = 8f, depth = 5.5f;
        // Side profile with x along the hull: an upright stern at −h and a raked bow at +h that
        // rises 0.8 above the deck.
        var outline = new[]
        {
            new Vector2(-h, depth), new Vector2(-h, -1.2f), new Vector2(-h * 0.8f, -1.8f), new Vector2(h * 0.75f, -1.8f),
            new Vector2(h, depth + 0.8f), new Vector2(h * 0.8f, depth + 0.8f), new Vector2(h * 0.7f, depth),
        };
        // The quarter turn sends the profile's +x to world +z, so the bow points along +z and the
        // extrusion depth becomes the beam. The rotation must come first, or c itself would be
        // swung around the origin.
        var place = Matrix4x4.CreateRotationY(-MathF.PI * 0.5f) * Matrix4x4.CreateTranslation(c);
        m.AddExtrusion(outline, beam, Paint.Hex(0x23303F), Paint.Hex(0x2B3A4B), place);
        // Red boot-topping at the waterline, a white sheer line, the deck.
        m.AddBox(c + new Vector3(0f, 0.5f, -h * 0.05f), new Vector3(beam + 0.06f, 1.2f, length * 0.86f), new BoxColors(HullRed));
        // The extra 0.06 lifts both stripes 0.03 off the hull sides. They are shorter than the
        // hull and shifted aft so that they do not stick out past the raked bow.
        m.AddBox(c + new Vector3(0f, depth - 0.2f, -h * 0.08f), new Vector3(beam + 0.06f, 0.25f, length * 0.84f), new BoxColors(HullWhite));
        m.AddBox(c + new Vector3(0f, depth + 0.05f, 0f), new Vector3(beam - 0.3f, 0.1f, length * 0.9f), new BoxColors(Paint.Hex(0x9B5B3E)));
        // Superstructure aft, with bridge windows, funnel and mast.
        var aft = c + new Vector3(0f, depth, -h * 0.62f);
        for (int deck = 0; deck < 3; deck++)
        {
            // Each deck is narrower and shorter than the one below: 6.8 by 7, then 6 by 5.8, then
            // 5.2 by 4.6.
            float w = beam - 1.2f - deck * 0.8f, l = 7f - deck * 1.2f;
            var p = aft + new Vector3(0f, 1.1f + deck * 2.2f, 0f);
            m.AddBox(p, new Vector3(w, 2.2f, l), Paint.Faces(HullWhite), 0.08f);
            for (int s = -1; s <= 1; s += 2)
                for (float z = -l * 0.5f + 0.8f; z < l * 0.5f - 0.5f; z += 1.2f)
                    m.AddPanel(p + new Vector3(s * (w * 0.5f + 0.02f), 0.2f, z), new Vector2(0.7f, 0.6f), new Vector3(s, 0f, 0f), Glass);
            m.AddPanel(p + new Vector3(0f, 0.2f, l * 0.5f + 0.02f), new Vector2(w - 0.8f, 0.7f), Vector3.UnitZ, Glass);
        }
        // The 6.6 is the top of the superstructure, three decks of 2.2, so it must follow any
        // change to the deck count or height.
        m.AddFrustum(aft + new Vector3(0f, 6.6f, -1.8f), 1.1f, 0.95f, 3.6f, 12, Paint.Hex(0xE9A23B), null, Paint.Hex(0x2A2A2A));
        m.AddCylinder(aft + new Vector3(0f, 9.6f, -1.8f), 0.97f, 0.6f, 12, Paint.Hex(0x2A2A2A));
        Shapes.Rod(m, aft + new Vector3(0f, 7.7f, 1.5f), aft + new Vector3(0f, 12f, 1.5f), 0.1f, 6, Mast);
        glow.AddSphere(aft + new Vector3(0f, 12.1f, 1.5f), 0.2f, 3, 6, Lamp);
        // Cargo: hatch covers and a few containers forward.
        for (int i = 0; i < 3; i++)
        {
            // The first hatch moves with the ship's length but the spacing stays 6. For length 40
            // the hatches lie at −4, 2 and 8 from the centre, with the containers at 7.
            var hatch = c + new Vector3(0f, depth + 0.35f, -h * 0.2f + i * 6f);
            m.AddBox(hatch, new Vector3(beam - 2.2f, 0.6f, 4.6f), Paint.Faces(Paint.Hex(0x3C6E57)), 0.1f);
        }
        // The hatch covers end 0.65 above the deck, which is where the lower pair of containers
        // stands. The third is raised another 2.6 to rest across both.
        PropKit.Container(m, c + new Vector3(-1.4f, depth + 0.65f, h * 0.35f), 6f, Paint.Hex(0xD24B35));
        PropKit.Container(m, c + new Vector3(1.4f, depth + 0.65f, h * 0.35f), 6f, Paint.Hex(0x2F7FB8));
        PropKit.Container(m, c + new Vector3(0f, depth + 3.25f, h * 0.35f), 6f, Paint.Hex(0xE9A23B));
        Shapes.Rod(m, c + new Vector3(0f, depth, h * 0.72f), c + new Vector3(0f, depth + 6f, h * 0.72f), 0.1f, 6, Mast);
    }

    /// <summary>The fish market: an open timber hall on a pier, a big gabled roof, tables of fish on ice.</summary>
    public static void MarketHall(MeshBuilder m, int side, float inner, float outer, float zMin, float zMax, ref SeededRandom rng)
    {
        // Expects outer beyond inner and zMax beyond zMin, since w and l are used directly as
        // sizes.
        float cx = side * (inner + outer) * 0.5f, w = outer - inner, cz = (zMin + zMax) * 0.5f, l = zMax - zMin;
        HarbourProps.Pier(m, side, inner, outer, cz, l);
        const float postH = 4.6f;
        // The limit of 0.9 leaves slack for rounding, so a post due exactly at zMax − 1 is still
        // placed. A hall 18 long gets posts at 1, 5, 9, 13 and 17.
        for (float z = zMin + 1f; z <= zMax - 0.9f; z += 4f)
            for (int s = 0; s <= 1; s++)
                m.AddBox(new Vector3(side * (s == 0 ? inner + 0.6f : outer - 0.6f), postH * 0.5f + 0.35f, z), new Vector3(0.4f, postH, 0.4f), Paint.Faces(HarbourPalette.Timber, TimberDark), 0.04f);
        // This slab spans 4.8 to 5.3 and so swallows the post tops at 4.95, leaving no gap under
        // the roof.
        m.AddBox(new Vector3(cx, postH + 0.45f, cz), new Vector3(w, 0.5f, l), Paint.Faces(TimberDark), 0.05f);
        float rise = w * 0.35f;
        var roof = Paint.Hex(0x3C7A8E);
        for (int s = -1; s <= 1; s += 2)
            Shapes.Beam(m, new Vector3(cx + s * (w * 0.5f + 0.6f), postH + 0.6f, cz), new Vector3(cx, postH + 0.7f + rise, cz), 0.2f, 0.3f, Paint.Faces(roof));
        Shapes.GableAlongZ(m, new Vector3(cx, postH + 0.7f, cz), w, rise, l - 0.2f, Paint.Hex(0xEDE5D3));
        for (int s = -1; s <= 1; s += 2)
        {
            var eave = new Vector3(cx + s * (w * 0.5f + 0.8f), postH + 0.55f, cz);
            var ridge = new Vector3(cx, postH + 0.85f + rise, cz);
            // The unit vector up the slope lets the slab's lower end be extended by 0.2 without
            // changing the pitch.
            var d = Vector3.Normalize(ridge - eave);
            // Roof planes along z: slabs from eave to ridge, each the whole hall long.
            Shapes.Beam(m, eave - d * 0.2f, ridge, l + 0.8f, 0.25f, Paint.Faces(Paint.Mix(roof, Color.white, 0.1f), Paint.Shade(roof, 0.8f)));
        }
        // Tables with fish crates and a scale; a striped banner at the street end.
        for (float z = zMin + 3f; z < zMax - 2f; z += 5f)
        {
            // The 0.35 is the floor level that the posts also start from.
            var t = new Vector3(cx, 0.35f, z);
            m.AddBox(t + new Vector3(0f, 0.85f, 0f), new Vector3(w * 0.45f, 0.12f, 2.6f), Paint.Faces(Paint.Hex(0xE8EEF0)), 0.03f);
            m.AddBox(t + new Vector3(0f, 0.4f, 0f), new Vector3(w * 0.4f, 0.8f, 2.2f), new BoxColors(TimberDark));
            for (int k = 0; k < 3; k++)
            {
                // Crates are 0.11 of the hall's width at a spacing of 0.13, so they keep a small
                // gap and stay within the table top of 0.45.
                var crate = t + new Vector3((k - 1) * w * 0.13f, 1.05f, 0f);
                m.AddBox(crate, new Vector3(w * 0.11f, 0.3f, 1.8f), new BoxColors(Paint.Hex(0x2F7FB8)));
                for (int f = 0; f < 3; f++)
                    m.AddCapsule(crate + new Vector3(0f, 0.18f, -0.5f + f * 0.5f), 0.14f, 0.9f, 6, Paint.Hex(0xB9C6CF), Vector3.UnitX);
            }
        }
    }

    /// <summary>A stone bridge across the canal: an arched span with parapets, its deck at deckY.</summary>
    public static void StoneBridge(MeshBuilder m, float zc, float halfSpan, float deckY, float bottomY, Color stone)
    {
        // Points run clockwise: up the left abutment, over the deck, down the right, then back
        // along the arch from right to left. Reversing the arch would make the outline cross
        // itself.
        var outline = new List<Vector2> { new(-halfSpan - 3f, bottomY), new(-halfSpan - 3f, deckY), new(halfSpan + 3f, deckY), new(halfSpan + 3f, bottomY), new(halfSpan, bottomY) };
        // The arch is a half ellipse, 0.7 as high as its half span, and its crown stays 1.2 below
        // the deck. With halfSpan 5 and deckY 3 it springs from −1.7 and peaks at 1.8. springY
        // should not fall below bottomY, or the arch would reach under the abutments.
        float springY = deckY - 1.2f - halfSpan * 0.7f, r = halfSpan;
        for (int i = 0; i <= 14; i++)
        {
            float a = MathF.PI * i / 14f;
            outline.Add(new Vector2(r * MathF.Cos(a), springY + (r * 0.7f) * MathF.Sin(a)));
        }
        outline.Add(new Vector2(-halfSpan, bottomY));
        // The outline runs in (x, y); the extrusion's depth runs along z: the bridge's width.
        m.AddExtrusion(outline, 4f, stone, Paint.Mix(stone, Color.white, 0.1f), Matrix4x4.CreateTranslation(0f, 0f, zc));
        // The parapets' outer faces lie at 2.0 from zc, flush with the 4-wide span, and their
        // length covers the 3-unit abutment at either end.
        for (int s = -1; s <= 1; s += 2)
            m.AddBox(new Vector3(0f, deckY + 0.5f, zc + s * 1.8f), new Vector3(halfSpan * 2f + 6f, 1f, 0.4f), Paint.Faces(Paint.Mix(stone, Color.white, 0.2f), stone), 0.06f);
        // A lighter rim of arch stones on both faces gives the span its relief.
        for (int s = -1; s <= 1; s += 2)
            for (int i = 0; i < 9; i++)
            {
                // Nine stones of 20 degrees each: the odd count puts one squarely over the crown
                // and gives both ends the same colour.
                float a0 = MathF.PI * i / 9f, a1 = MathF.PI * (i + 1) / 9f;
                var p0 = new Vector3(r * MathF.Cos(a0), springY + r * 0.7f * MathF.Sin(a0), zc + s * 2.03f);
                var p1 = new Vector3(r * MathF.Cos(a1), springY + r * 0.7f * MathF.Sin(a1), zc + s * 2.03f);
                // Adding this to a point scales the ellipse from r to r + 0.8, so the rim follows
                // the arch, 0.8 thick at the feet and 0.56 at the crown, within the 1.2 of stone
                // there.
                var out0 = new Vector3(MathF.Cos(a0), 0.7f * MathF.Sin(a0), 0f) * 0.8f;
                var out1 = new Vector3(MathF.Cos(a1), 0.7f * MathF.Sin(a1), 0f) * 0.8f;
                Shapes.Quad(m, p0, p1, p1 + out1, p0 + out0, i % 2 == 0 ? Granite : GraniteSide, new Vector3(0f, 0f, s));
            }
    }

    /// <summary>A round mosaic on a square: rings and a compass star, flat on the cobbles.</summary>
    public static void CompassRose(MeshBuilder m, Vector3 c, float radius)
    {
        // Each smaller disc lies 0.004 above the last, and the star tops them at 0.03. The lowest
        // is still above the setts at 0.012; equal heights would flicker.
        m.AddDisc(c + new Vector3(0f, 0.016f, 0f), radius, 32, Granite, Granite);
        m.AddDisc(c + new Vector3(0f, 0.02f, 0f), radius * 0.9f, 32, SignBlue, SignBlue);
        m.AddDisc(c + new Vector3(0f, 0.024f, 0f), radius * 0.78f, 32, Paint.Hex(0xE9DFC8), Paint.Hex(0xE9DFC8));
        for (int i = 0; i < 8; i++)
        {
            // Even points follow the x and z axes and are long, odd ones are short diagonals. At
            // 0.75 of the radius the long ones stay inside the inner disc of 0.78.
            float a = i * MathF.PI * 0.25f, len = i % 2 == 0 ? radius * 0.75f : radius * 0.45f;
            var dir = new Vector3(MathF.Cos(a), 0f, MathF.Sin(a));
            var side = new Vector3(-dir.Z, 0f, dir.X) * (radius * 0.12f);
            var y = new Vector3(0f, 0.03f, 0f);
            var col = i % 2 == 0 ? HullRed : SignBlue;
            Shapes.Triangle(m, c + y + side, c + y + dir * len, c + y - side, col, Vector3.UnitY);
        }
    }

    /// <summary>Clutter on a quay pavement: benches, barrels, crates, rope coils, planters.</summary>
    public static void QuayClutter(BlockBuilder b, int side, float x, float zMin, float zMax)
    {
        float y = HarbourGround.PavementTop;
        // The step is drawn anew after each item, so spacing is irregular. A stretch of 4 or less
        // stays empty because of the 2-unit margins.
        for (float z = zMin + 2f; z < zMax - 2f; z += b.rng.Range(5f, 8f))
        {
            var p = new Vector3(side * (x + b.rng.Range(-0.5f, 0.5f)), y, z);
            switch (b.rng.Range(0, 5))
            {
                case 0: PropKit.Bench(b.sides, p, side, HarbourPalette.Timber, Iron); break;
                case 1:
                    PropKit.Barrel(b.sides, p, Paint.Hex(0x9A6A3F), Iron);
                    PropKit.Barrel(b.sides, p + new Vector3(side * 0.6f, 0f, 0.7f), Paint.Hex(0x8E5F38), Iron);
                    break;
                case 2:
                    PropKit.Crate(b.sides, p, 0.9f, Paint.Hex(0xC39A62), b.rng.Range(-15f, 15f));
                    // The lift of 0.9 equals the lower crate's size, so the smaller one rests on
                    // top, with its own random turn.
                    PropKit.Crate(b.sides, p + new Vector3(0f, 0.9f, 0f), 0.7f, Paint.Hex(0xB48B55), b.rng.Range(-25f, 25f));
                    break;
                case 3: PropKit.RopeCoil(b.sides, p, Paint.Hex(0xCDB68A)); break;
                default: PropKit.Planter(b.sides, p, Paint.Hex(0x8E5F38), Leaves, Paint.Hex(0xE8506A)); break;
            }
        }
    }
}
