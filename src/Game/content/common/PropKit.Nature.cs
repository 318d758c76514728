/*
 * Plants and rocks are appended as simple solids to the caller's mesh builder, positioned from a
 * foot point on the ground. The varied props share the caller's generator by ref because it is a
 * mutable struct: a copy would leave the caller's state behind and repeat the same draws. Adding,
 * removing or reordering a draw therefore reshapes whatever is later built from that generator.
 * The pine takes no draws, so its shape depends only on its arguments.
 */
namespace Tidelark.Game.Content;

public static partial class PropKit
{
    /// <summary>A broadleaf tree: trunk and three overlapping crowns, the upper ones lighter.</summary>
    public static void RoundTree(MeshBuilder m, Vector3 foot, float scale, Color trunk, Color leaves, ref SeededRandom rng)
    {
        m.AddFrustum(foot, 0.24f * scale, 0.15f * scale, 2.6f * scale, 7, trunk);
        // The lowest crown reaches down to 3.1 - 1.5 = 1.6 times scale, so it swallows the trunk's
        // end at 2.6.
        var top = foot + new Vector3(0f, 3.1f * scale, 0f);
        m.AddSphere(top, 1.5f * scale, 5, 8, Paint.Shade(leaves, 0.92f));
        m.AddSphere(top + new Vector3(rng.Range(-0.6f, 0.6f), 0.9f, rng.Range(-0.5f, 0.5f)) * scale, 1.05f * scale, 5, 8, leaves);
        m.AddSphere(top + new Vector3(rng.Range(-0.8f, 0.8f), 0.3f, rng.Range(-0.6f, 0.6f)) * scale, 0.95f * scale, 5, 8, Paint.Mix(leaves, Color.white, 0.12f));
    }

    /// <summary>A conifer: stacked cones on a short trunk.</summary>
    public static void Pine(MeshBuilder m, Vector3 foot, float scale, Color trunk, Color needles)
    {
        m.AddCylinder(foot + new Vector3(0f, 0.6f * scale, 0f), 0.2f * scale, 1.2f * scale, 6, trunk);
        for (int i = 0; i < 3; i++)
        {
            // Tiers rise by 1.3 but are 2.2 tall, so neighbours overlap by 0.9 and leave no gap;
            // radii run 1.7, 1.25, 0.8.
            float y = (1.0f + i * 1.3f) * scale, r = (1.7f - i * 0.45f) * scale;
            m.AddCone(foot + new Vector3(0f, y, 0f), r, 2.2f * scale, 8, Paint.Mix(needles, Color.white, i * 0.07f));
        }
    }

    /// <summary>A palm: a leaning segmented trunk and drooping fronds.</summary>
    public static void Palm(MeshBuilder m, Vector3 foot, float scale, Color trunk, Color fronds, ref SeededRandom rng)
    {
        var lean = new Vector3(rng.Range(-0.5f, 0.5f), 1f, rng.Range(-0.3f, 0.3f));
        lean = Vector3.Normalize(lean);
        var p = foot;
        for (int i = 0; i < 5; i++)
        {
            var next = p + lean * (1.2f * scale) + new Vector3(0f, 0f, 0f);
            // Each piece is 1.25 long but the next starts after 1.2, so the overlap covers the
            // joint where the trunk bends.
            m.AddFrustum(p, (0.26f - i * 0.025f) * scale, (0.22f - i * 0.025f) * scale, 1.25f * scale, 7, i % 2 == 0 ? trunk : Paint.Shade(trunk, 0.88f), lean);
            p = next;
            // Growing X and Z by the same 15% before normalizing tilts the trunk further over
            // without changing its compass heading.
            lean = Vector3.Normalize(lean + new Vector3(lean.X * 0.15f, 0f, lean.Z * 0.15f));
        }
        int count = 7;
        for (int i = 0; i < count; i++)
        {
            // Fronds sit about 0.9 radians apart, so a jitter of 0.2 either way cannot make two
            // swap places.
            float a = i * MathF.Tau / count + rng.Range(-0.2f, 0.2f);
            var dir = new Vector3(MathF.Cos(a), 0f, MathF.Sin(a));
            var mid = p + dir * (1.4f * scale) + new Vector3(0f, 0.35f * scale, 0f);
            var tip = p + dir * (2.7f * scale) - new Vector3(0f, 0.7f * scale, 0f);
            var side = Vector3.Cross(Vector3.UnitY, dir) * (0.45f * scale);
            var c = i % 2 == 0 ? fronds : Paint.Mix(fronds, Color.white, 0.1f);
            Shapes.Quad(m, p, mid + side, tip, mid - side, c, Vector3.UnitY);
            // The same kite again, facing down and darker, so the frond also shows from below.
            Shapes.Quad(m, p, mid + side, tip, mid - side, Paint.Shade(c, 0.75f), -Vector3.UnitY);
        }
        m.AddSphere(p, 0.3f * scale, 4, 6, Paint.Shade(trunk, 0.7f));
    }

    /// <summary>A round bush of two or three blobs.</summary>
    public static void Bush(MeshBuilder m, Vector3 foot, float scale, Color leaves, ref SeededRandom rng)
    {
        m.AddSphere(foot + new Vector3(0f, 0.5f * scale, 0f), 0.8f * scale, 4, 7, leaves);
        m.AddSphere(foot + new Vector3(rng.Range(0.4f, 0.7f), 0.4f, rng.Range(-0.3f, 0.3f)) * scale, 0.6f * scale, 3, 6, Paint.Mix(leaves, Color.white, 0.1f));
        // The chance uses one draw whether or not this blob is added, so later props keep their
        // layout.
        if (rng.Chance(0.5f)) m.AddSphere(foot + new Vector3(-0.6f, 0.35f, 0.2f) * scale, 0.5f * scale, 3, 6, Paint.Shade(leaves, 0.9f));
    }

    /// <summary>A chunk of rock: a heavily bevelled block, turned and tipped a little, its top catching the light.</summary>
    public static void RockChunk(MeshBuilder m, Vector3 foot, Vector3 size, Color rock, ref SeededRandom rng)
    {
        // Tilt comes before yaw, and the move last, so the block turns about its own centre.
        // Lifting by 0.4 of the height sinks an untilted block by a tenth: height 2 puts its
        // underside at -0.2.
        var t = Matrix4x4.CreateRotationX(rng.Range(-0.15f, 0.15f)) * Matrix4x4.CreateRotationZ(rng.Range(-0.15f, 0.15f)) *
                Matrix4x4.CreateRotationY(rng.Range(0f, MathF.PI)) * Matrix4x4.CreateTranslation(foot + new Vector3(0f, size.Y * 0.4f, 0f));
        var c = Paint.Jitter(ref rng, rock, 0.06f);
        m.AddBox(Vector3.Zero, size, Paint.Faces(Paint.Mix(c, Color.white, 0.2f), c), MathF.Min(size.X, MathF.Min(size.Y, size.Z)) * 0.3f, t);
    }

    /// <summary>A boulder: a squashed, tilted sphere with a lighter top.</summary>
    public static void Boulder(MeshBuilder m, Vector3 foot, Vector3 size, Color rock, ref SeededRandom rng)
    {
        // Halving size fits the radius-1 sphere, making size the full extents. Scaling precedes
        // the turn so the squash rotates with the boulder.
        var t = Matrix4x4.CreateScale(size * 0.5f) * Matrix4x4.CreateRotationY(rng.Range(0f, MathF.Tau)) *
                Matrix4x4.CreateTranslation(foot + new Vector3(0f, size.Y * 0.35f, 0f));
        m.AddSphere(Vector3.Zero, 1f, 4, 7, Paint.Jitter(ref rng, rock, 0.08f), t);
    }
}
