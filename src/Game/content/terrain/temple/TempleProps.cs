/*
 * Builds the temple's stonework and plants out of simple shapes. Single props are placed by their
 * foot point and Gate by its z; solid parts go into one mesh, while flames and jade lights go into
 * a separate glow mesh. Jungle fills a whole stretch: it takes a BlockBuilder and scatters
 * JungleTree, Fern, PropKit.Palm and Pyramid along one side. Random sizes and offsets come from a
 * generator passed by ref or held by the builder, so calls share one running sequence and their
 * order affects the result.
 */
using static Tidelark.Game.Content.TemplePalette;

namespace Tidelark.Game.Content;

/// <summary>The temple's stonework and jungle: pillars, torches, stone heads, gates, step pyramids, big trees, ferns, vines.</summary>
public static class TempleProps
{
    /// <summary>A fluted pillar on a square base; broken ones end in a jagged stump and drop a drum beside them.</summary>
    public static void Pillar(MeshBuilder m, Vector3 foot, float height, bool broken, ref SeededRandom rng)
    {
        m.AddBox(foot + new Vector3(0f, 0.4f, 0f), new Vector3(2.2f, 0.8f, 2.2f), Paint.Faces(Stone, StoneDark), 0.1f);
        float h = broken ? height * rng.Range(0.35f, 0.65f) : height;
        // Drums start on top of the 0.8 base and advance by 1.6 but are at most 1.55 tall, leaving
        // a 0.05 joint; with h at 9 the last one, from 8.8, is cut to 0.2.
        for (float y = 0.8f; y < h; y += 1.6f)
        {
            float seg = MathF.Min(1.55f, h - y);
            m.AddCylinder(foot + new Vector3(0f, y + seg * 0.5f, 0f), 0.75f, seg, 10, Paint.Jitter(ref rng, Stone, 0.04f), null, Paint.Mix(Stone, Color.white, 0.1f));
        }
        if (broken)
        {
            m.AddCone(foot + new Vector3(0.1f, h, 0f), 0.7f, 0.6f, 6, StoneDark);
            var drum = foot + new Vector3(rng.Range(1.5f, 2.5f) * (rng.Chance(0.5f) ? 1f : -1f), 0.7f, rng.Range(-1f, 1f));
            // The horizontal axis lays the drum on its side; centred at 0.7 with radius 0.75, it
            // sinks 0.05 into the ground.
            m.AddCylinder(drum, 0.75f, 1.5f, 10, Paint.Mix(Stone, Moss, 0.2f), Vector3.Normalize(new Vector3(0.3f, 0f, 1f)));
        }
        else
        {
            m.AddBox(foot + new Vector3(0f, h + 0.35f, 0f), new Vector3(2.0f, 0.7f, 2.0f), Paint.Faces(Paint.Mix(Stone, Color.white, 0.1f), StoneDark), 0.1f);
        }
        // Moss creeping up from the base.
        m.AddCylinder(foot + new Vector3(0f, 1.2f, 0f), 0.78f, 0.8f, 10, Moss);
    }

    /// <summary>A torch on a stone post: a bronze bowl and a flame that glows.</summary>
    public static void Torch(MeshBuilder m, MeshBuilder glow, Vector3 foot, float height = 2.4f)
    {
        m.AddBox(foot + new Vector3(0f, height * 0.5f, 0f), new Vector3(0.5f, height, 0.5f), Paint.Faces(Stone, StoneDark), 0.06f);
        var bowl = foot + new Vector3(0f, height, 0f);
        m.AddFrustum(bowl, 0.2f, 0.5f, 0.4f, 10, Bowl, null, Paint.Hex(0x2A221C));
        // A teardrop flame: a round body and a licking tip, a pale core inside.
        glow.AddSphere(bowl + new Vector3(0f, 0.45f, 0f), 0.36f, 5, 8, Flame);
        glow.AddCone(bowl + new Vector3(0f, 0.55f, 0f), 0.3f, 0.9f, 8, Flame);
        glow.AddSphere(bowl + new Vector3(0f, 0.5f, -0.12f), 0.22f, 4, 6, FlameCore);
    }

    /// <summary>A carved stone head looking at the path (outward is the way it faces).</summary>
    public static void StoneHead(MeshBuilder m, MeshBuilder glow, Vector3 foot, Vector3 outward, float size)
    {
        m.AddBox(foot + new Vector3(0f, size * 0.5f, 0f), new Vector3(size, size, size) * new Vector3(1f, 1.1f, 1f), Paint.Faces(Stone, StoneDark), size * 0.08f);
        // The face lies 0.51 of size from the centre, just ahead of the block's front at 0.5, so
        // the flat carvings do not sink into the stone; the glowing eyes step out another 0.01.
        var face = foot + new Vector3(0f, size * 0.55f, 0f) + outward * (size * 0.51f);
        // Outward must be horizontal and of unit length: across is the sideways axis that spaces
        // the eyes, and a vertical outward would make it zero.
        var across = Vector3.Cross(Vector3.UnitY, outward);
        for (int s = -1; s <= 1; s += 2)
        {
            m.AddPanel(face + across * (s * size * 0.22f) + new Vector3(0f, size * 0.12f, 0f), new Vector2(size * 0.26f, size * 0.12f), outward, Carving);
            glow.AddPanel(face + outward * 0.01f + across * (s * size * 0.22f) + new Vector3(0f, size * 0.12f, 0f), new Vector2(size * 0.1f, size * 0.08f), outward, Jade);
        }
        // Abs keeps the extra 0.1 of nose depth positive when the head faces -X or -Z.
        m.AddBox(face + new Vector3(0f, -size * 0.05f, 0f), new Vector3(size * 0.16f, size * 0.3f, size * 0.16f) + Vector3.Abs(outward) * 0.1f, Paint.Faces(Stone, StoneDark), 0.03f);
        m.AddPanel(face + new Vector3(0f, -size * 0.3f, 0f), new Vector2(size * 0.45f, size * 0.08f), outward, Carving);
        m.AddBox(foot + new Vector3(0f, size * 1.15f, 0f), new Vector3(size * 1.1f, size * 0.18f, size * 1.1f), Paint.Faces(Moss, Paint.Shade(Moss, 0.8f)), 0.05f);
    }

    /// <summary>A stepped pyramid on the skyline with a shrine on top and a stair up its front.</summary>
    public static void Pyramid(MeshBuilder m, MeshBuilder glow, Vector3 foot, float size, int steps)
    {
        // The tiers use up 0.6 of size in height and 0.8 in width whatever the step count, which
        // must be at least 1. With size 30 and 6 steps each tier is 3 high and 4 narrower than the
        // last, so the loop ends 18 up with w at 6 for the shrine.
        float y = foot.Y, w = size, h = size * 0.6f / steps;
        for (int i = 0; i < steps; i++)
        {
            var c = Paint.Mix(Stone, Paint.Hex(0x9FA88C), (i % 2) * 0.5f);
            m.AddBox(new Vector3(foot.X, y + h * 0.5f, foot.Z), new Vector3(w, h, w), Paint.Faces(Paint.Mix(c, Moss, 0.25f), c), 0.2f);
            y += h;
            w -= size * 0.8f / steps;
        }
        m.AddBox(new Vector3(foot.X, y + h * 0.7f, foot.Z), new Vector3(w * 0.9f, h * 1.4f, w * 0.9f), Paint.Faces(Stone, StoneDark), 0.1f);
        // The shrine's front is 0.45 w from its centre, so 0.46 puts the lit doorway just outside
        // it; the front is the -Z side.
        glow.AddBox(new Vector3(foot.X, y + h * 0.6f, foot.Z - w * 0.46f), new Vector3(w * 0.3f, h * 0.8f, 0.05f), new BoxColors(Flame));
        // The stair is one box as tall as all the tiers together, reaching from 0.525 of size in
        // front of the centre back to 0.075.
        m.AddBox(new Vector3(foot.X, foot.Y + (y - foot.Y) * 0.5f, foot.Z - size * 0.3f), new Vector3(size * 0.18f, y - foot.Y, size * 0.45f), Paint.Faces(Paint.Hex(0xC7C2AC), StoneDark), 0.05f);
    }

    /// <summary>A jungle giant: buttressed trunk and broad layered crowns, lianas hanging from them.</summary>
    public static void JungleTree(MeshBuilder m, Vector3 foot, float scale, ref SeededRandom rng)
    {
        float h = 9f * scale;
        m.AddFrustum(foot, 0.9f * scale, 0.45f * scale, h, 8, Trunk);
        for (int i = 0; i < 4; i++)
        {
            float a = i * MathF.Tau / 4f + rng.Range(0f, 0.6f);
            var d = new Vector3(MathF.Cos(a), 0f, MathF.Sin(a));
            Shapes.Beam(m, foot + d * (1.6f * scale), foot + new Vector3(0f, 2.2f * scale, 0f) + d * (0.4f * scale), 0.25f * scale, 0.9f * scale, new BoxColors(Paint.Shade(Trunk, 0.9f)));
        }
        var top = foot + new Vector3(0f, h, 0f);
        for (int k = 0; k < 4; k++)
        {
            var c = k switch { 0 => LeafDark, 1 => Leaf, 2 => LeafLight, _ => Leaf };
            var off = new Vector3(rng.Range(-2f, 2f), k * 0.8f - 0.5f, rng.Range(-2f, 2f)) * scale;
            float r = rng.Range(2.4f, 3.4f) * scale;
            // The unit sphere is scaled first and then moved; the other order would scale the
            // position too. The 0.55 flattens the crown.
            m.AddSphere(Vector3.Zero, 1f, 5, 9, c, Matrix4x4.CreateScale(r, r * 0.55f, r) * Matrix4x4.CreateTranslation(top + off));
        }
        for (int i = 0; i < 3; i++)
        {
            var from = top + new Vector3(rng.Range(-2.5f, 2.5f), -0.5f, rng.Range(-2.5f, 2.5f)) * scale;
            // Lianas start at 8.5 times scale and are at most 6 times scale long, so they end at
            // least 2.5 times scale above the foot.
            Shapes.Rod(m, from, from - new Vector3(0f, rng.Range(3f, 6f) * scale, 0f), 0.06f, 4, Vine);
        }
    }

    /// <summary>A fern: arching fronds from one root.</summary>
    public static void Fern(MeshBuilder m, Vector3 foot, float scale, ref SeededRandom rng)
    {
        int fronds = 7;
        for (int i = 0; i < fronds; i++)
        {
            float a = i * MathF.Tau / fronds + rng.Range(-0.2f, 0.2f);
            var d = new Vector3(MathF.Cos(a), 0f, MathF.Sin(a));
            var mid = foot + d * (0.8f * scale) + new Vector3(0f, 0.9f * scale, 0f);
            var tip = foot + d * (1.7f * scale) + new Vector3(0f, 0.3f * scale, 0f);
            var side = Vector3.Cross(Vector3.UnitY, d) * (0.28f * scale);
            var c = i % 2 == 0 ? TemplePalette.Fern : Paint.Mix(TemplePalette.Fern, Color.white, 0.1f);
            Shapes.Quad(m, foot, mid + side, tip, mid - side, c, Vector3.UnitY);
            // The same blade facing down in a darker shade, so the frond is seen from below as
            // well.
            Shapes.Quad(m, foot, mid + side, tip, mid - side, Paint.Shade(c, 0.7f), -Vector3.UnitY);
        }
    }

    /// <summary>A massive stone gate over the path at z: two towers and a lintel above the camera, vines and torches.</summary>
    public static void Gate(MeshBuilder m, MeshBuilder glow, float z, float halfSpan, ref SeededRandom rng)
    {
        // Height of the opening; the beam spans 12 to 14.4 and the course above it 14.4 to 15.6,
        // both moving with this value. A multiple of 2 lets the 2-high tower courses end right
        // under the beam.
        const float lintel = 12f;
        for (int s = -1; s <= 1; s += 2)
        {
            // Towers are 4 wide, so centring them 2 beyond halfSpan puts their inner faces at
            // about halfSpan.
            var foot = new Vector3(s * (halfSpan + 2f), 0f, z);
            for (float y = 0f; y < lintel; y += 2f)
                m.AddBox(foot + new Vector3(s * rng.Range(-0.1f, 0.1f), y + 1f, 0f), new Vector3(4f, 2f, 4f) - new Vector3(y * 0.03f, 0.05f, y * 0.03f),
                    Paint.Faces(Paint.Jitter(ref rng, Stone, 0.04f), StoneDark), 0.12f);
            m.AddPanel(foot + new Vector3(-s * 2.01f, 5f, 0f), new Vector2(2.4f, 3f), new Vector3(-s, 0f, 0f), Carving);
            Torch(m, glow, new Vector3(s * (halfSpan - 0.2f), 0f, z - 3f), 2.6f);
        }
        m.AddBox(new Vector3(0f, lintel + 1.2f, z), new Vector3(halfSpan * 2f + 8f, 2.4f, 4.4f), Paint.Faces(Paint.Mix(Stone, Color.white, 0.08f), StoneDark), 0.15f);
        m.AddBox(new Vector3(0f, lintel + 3f, z), new Vector3(halfSpan * 2f + 5f, 1.2f, 3.6f), Paint.Faces(Paint.Mix(Stone, Moss, 0.3f), StoneDark), 0.12f);
        for (float x = -halfSpan; x <= halfSpan; x += 2.2f)
            m.AddPanel(new Vector3(x, lintel + 1.2f, z - 2.21f), new Vector2(1.4f, 1.4f), -Vector3.UnitZ, Carving);
        glow.AddSphere(new Vector3(0f, lintel + 1.2f, z - 2.3f), 0.55f, 6, 10, Jade);
        for (int i = 0; i < 8; i++)
        {
            var from = new Vector3(rng.Range(-halfSpan - 3f, halfSpan + 3f), lintel, z - 2.25f);
            if (MathF.Abs(from.X) < Track.HalfWidth) from.Y = lintel + 0.1f;
            // Over the lanes vines are at most 1.6 long and end no lower than 10.5; beside them
            // they may hang 7 down, to 5.
            float len = MathF.Abs(from.X) < Track.HalfWidth ? rng.Range(0.8f, 1.6f) : rng.Range(3f, 7f);
            Shapes.Rod(m, from, from - new Vector3(0f, len, 0f), 0.07f, 4, Vine);
        }
    }

    /// <summary>Jungle along one side of a stretch: giant trees, palms, ferns.</summary>
    public static void Jungle(BlockBuilder b, int side, float inner, float zMin, float zMax, float density = 1f)
    {
        // Density divides the spacing of the trees alone: 0.8 gives gaps of 7.5 to 12.5 instead of
        // 6 to 10. It must be above zero.
        for (float z = zMin + b.rng.Range(0f, 3f); z < zMax; z += b.rng.Range(6f, 10f) / density)
            TempleProps.JungleTree(b.sides, new Vector3(side * b.rng.Range(inner + 4f, inner + 14f), 0f, z), b.rng.Range(0.9f, 1.4f), ref b.rng);
        for (float z = zMin + 1f; z < zMax; z += b.rng.Range(3f, 5f))
        {
            var foot = new Vector3(side * b.rng.Range(inner + 0.8f, inner + 5f), 0f, z);
            if (b.rng.Chance(0.25f)) PropKit.Palm(b.sides, foot, b.rng.Range(1f, 1.4f), Paint.Hex(0x7A6248), LeafLight, ref b.rng);
            else Fern(b.sides, foot, b.rng.Range(0.8f, 1.4f), ref b.rng);
        }
        // Pyramids stand 55 to 80 from the centre line, not from inner, on a fixed spacing of 18:
        // a stretch 40 long gets two, based at zMin + 5 and zMin + 23.
        for (float z = zMin + 5f; z < zMax; z += 18f)
            TempleProps.Pyramid(b.sides, b.glow, new Vector3(side * b.rng.Range(55f, 80f), -0.4f, z + b.rng.Range(-6f, 6f)), b.rng.Range(24f, 36f), b.rng.Range(5, 8));
    }
}
