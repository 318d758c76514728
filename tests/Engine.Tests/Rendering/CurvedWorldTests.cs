/*
 * Checks that the CPU-side maths of the curved world agrees with the bend applied in clip space,
 * and that culling takes the bend into account. Points are bent by ClipOffset after projection and
 * by ViewOffset before it, and both must reach the same screen position. WidenSphere and
 * ViewSphereVisible are then tested against points moved by ViewOffset. Most tests pass the bend
 * as a Vector4, but the last one uses the static CurvedWorld fields and has to restore them.
 */
using System.Numerics;
using Tidelark.Engine;

namespace Tidelark.Engine.Tests.Rendering;

public class CurvedWorldTests
{
    static readonly Matrix4x4 Proj = Camera.Projection(60f, 9f / 16f, 0.3f, 300f);

    public static TheoryData<float, float, float, float> Bends => new()
    {
        { 0.0012f, -0.0022f, 12f, 12f },
        { -0.004f, 0.003f, 0f, 30f },
        { 0f, -0.01f, 5f, 5f },
    };

    [Theory]
    [MemberData(nameof(Bends))]
    public void View_space_offset_lands_where_the_clip_space_bend_puts_a_point(float bx, float by, float biasX, float biasY)
    {
        // X and Y hold the bend strengths, Z and W the bias for each axis.
        var p = new Vector4(bx, by, biasX, biasY);
        var view = new Vector3(3f, -2f, 90f);
        var clip = Vector4.Transform(new Vector4(view, 1f), Proj);
        var o = CurvedWorld.ClipOffset(clip.W, p);
        var bent = new Vector4(clip.X + o.X, clip.Y + o.Y, clip.Z, clip.W);
        var moved = Vector4.Transform(new Vector4(view + CurvedWorld.ViewOffset(view.Z, Proj, p), 1f), Proj);
        // Both points are divided by W because only the position on screen has to agree; depth is
        // not compared.
        Assert.Equal(bent.X / bent.W, moved.X / moved.W, 4);
        Assert.Equal(bent.Y / bent.W, moved.Y / moved.W, 4);
    }

    [Theory]
    [MemberData(nameof(Bends))]
    public void Widened_sphere_holds_every_bent_point_of_the_original(float bx, float by, float biasX, float biasY)
    {
        var p = new Vector4(bx, by, biasX, biasY);
        // A fixed seed gives the same spheres and points on each run, so a failure can be
        // repeated.
        var rng = new System.Random(5);
        for (int s = 0; s < 40; s++)
        {
            var center = new Vector3(rng.NextSingle() * 40f - 20f, rng.NextSingle() * 10f - 5f, rng.NextSingle() * 200f);
            float radius = 0.5f + rng.NextSingle() * 15f;
            // WidenSphere changes its arguments in place, so it gets copies and the original
            // sphere stays available for picking points.
            var wc = center; float wr = radius;
            CurvedWorld.WidenSphere(ref wc, ref wr, Proj, p);
            for (int k = 0; k < 60; k++)
            {
                var dir = new Vector3(rng.NextSingle() * 2f - 1f, rng.NextSingle() * 2f - 1f, rng.NextSingle() * 2f - 1f);
                // Directions outside the unit ball are skipped, and the rest are not normalised,
                // so the points fill the sphere's inside and not just its surface.
                if (dir.LengthSquared() > 1f || dir.LengthSquared() < 1e-4f) continue;
                var point = center + dir * radius;
                var bent = point + CurvedWorld.ViewOffset(point.Z, Proj, p);
                Assert.True(Vector3.Distance(bent, wc) <= wr * 1.0001f + 1e-4f, $"bent point {bent} outside {wc} r {wr}");
            }
        }
    }

    [Fact]
    public void Culler_keeps_what_the_bend_brings_into_view_and_drops_what_it_takes_out()
    {
        // Far ahead and above the top of the view: hidden unbent, brought down into view by the bend.
        var bendDown = new Vector4(0f, -0.004f, 10f, 10f);
        var low = new Vector3(0f, 100f, 150f);
        Assert.False(ViewCulling.ViewSphereVisible(low, 2f, Proj, 0.3f, 300f, Vector4.Zero));
        var bentLow = low + CurvedWorld.ViewOffset(low.Z, Proj, bendDown);
        // A point ahead is within the view's height when |y · M22 / z| is below 1.
        Assert.True(MathF.Abs(bentLow.Y * Proj.M22 / bentLow.Z) < 1f, "test setup: the bent point should be on screen");
        Assert.True(ViewCulling.ViewSphereVisible(low, 2f, Proj, 0.3f, 300f, bendDown));

        // Straight ahead unbent, pushed far off the top by a strong upward bend.
        var bendUp = new Vector4(0f, 0.05f, 0f, 0f);
        var ahead = new Vector3(0f, 0f, 150f);
        Assert.True(ViewCulling.ViewSphereVisible(ahead, 2f, Proj, 0.3f, 300f, Vector4.Zero));
        Assert.False(ViewCulling.ViewSphereVisible(ahead, 2f, Proj, 0.3f, 300f, bendUp));

        // Behind the camera and past the far plane stay culled whatever the bend.
        Assert.False(ViewCulling.ViewSphereVisible(new Vector3(0f, 0f, -10f), 2f, Proj, 0.3f, 300f, bendDown));
        // The nearest part of this sphere is at 320 − 2 = 318, still past the far plane at 300.
        Assert.False(ViewCulling.ViewSphereVisible(new Vector3(0f, 0f, 320f), 2f, Proj, 0.3f, 300f, bendDown));
    }

    [Fact]
    public void Switching_the_curved_view_off_zeroes_the_shader_parameters_but_keeps_the_values()
    {
        CurvedWorld.bendX = 0.01f; CurvedWorld.bendY = -0.02f; CurvedWorld.bias = 4f;
        CurvedWorld.enabled = false;
        try
        {
            Assert.Equal(Vector4.Zero, CurvedWorld.ShaderParameters);
            Assert.Equal(Vector2.Zero, CurvedWorld.ClipOffset(100f));
        }
        finally { CurvedWorld.enabled = true; }
        // The single bias value fills both Z and W, and it comes back unchanged after the switch
        // is turned on again.
        Assert.Equal(new Vector4(0.01f, -0.02f, 4f, 4f), CurvedWorld.ShaderParameters);
        // The fields are static, so they go back to zero and leave later tests a flat world.
        CurvedWorld.bendX = 0f; CurvedWorld.bendY = 0f; CurvedWorld.bias = 0f;
    }
}
