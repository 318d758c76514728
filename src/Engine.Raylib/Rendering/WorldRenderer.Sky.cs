using System.Numerics;
using Raylib_cs;
using RL = Raylib_cs.Raylib;

namespace Tidelark.Engine.Raylib;

public sealed partial class WorldRenderer
{
    /// <summary>
    /// The sky: a gradient from the top of the canvas down to the horizon, and fog colour
    /// below it, so fogged ground melts into it. The horizon is where a point far ahead at eye
    /// height lands on screen, bend included, so the sky line follows the curved road.
    /// Drawn in 2D before the world with no depth, so everything covers it.
    /// </summary>
    void DrawSky(Camera camera, in CanvasLayout layout)
    {
        int x = layout.x, top = layout.y, w = layout.width, h = layout.height;
        if (!RenderSettings.drawSky)
        {
            RL.DrawRectangle(x, top, w, h, ToRaylib(camera.backgroundColor));
            return;
        }
        float horizon = HorizonY(layout);
        int hy = (int)MathF.Round(Math.Clamp(horizon, top, top + h));
        var skyTop = ToRaylib(RenderSettings.currentSkyTop);
        var skyHorizon = ToRaylib(RenderSettings.currentSkyHorizon);
        var fog = ToRaylib(RenderSettings.fog ? RenderSettings.fogColor : RenderSettings.currentSkyHorizon);
        // Below the horizon a clear to fog colour (cheap) instead of a full-size quad; the clear
        // is held to the canvas by the scissor, so the bars stay black.
        Rlgl.DrawRenderBatchActive();
        Rlgl.EnableScissorTest();
        Rlgl.Scissor(x, layout.windowHeight - top - h, w, h);
        Rlgl.ClearColor(fog.R, fog.G, fog.B, 255);
        Rlgl.ClearScreenBuffers();
        Rlgl.DisableScissorTest();
        if (hy > top) RL.DrawRectangleGradientV(x, top, w, hy - top, skyTop, skyHorizon);
        int band = Math.Min(top + h - hy, Math.Max(1, h / 40));
        if (band > 0) RL.DrawRectangleGradientV(x, hy, w, band, skyHorizon, fog);
    }

    /// <summary>Window y of the horizon (may lie outside the canvas).</summary>
    float HorizonY(in CanvasLayout layout)
    {
        var flat = new Vector3(camForward.X, 0f, camForward.Z);
        if (flat.LengthSquared() < 1e-6f) flat = new Vector3(camUp.X, 0f, camUp.Z);
        if (flat.LengthSquared() < 1e-6f) return layout.y;
        flat = Vector3.Normalize(flat);
        float distance = RenderSettings.fog ? MathF.Max(RenderSettings.fogEndDistance, 1f) : farPlane * 0.95f;
        distance = MathF.Min(distance, farPlane * 0.95f);
        var world = camPosition + flat * distance;
        var clip = Vector4.Transform(new Vector4(Vector3.Transform(world, view), 1f), proj);
        var offset = CurvedWorld.ClipOffset(clip.W, curve);
        clip.Y += offset.Y;
        if (clip.W <= 1e-4f) return layout.y;
        float ndcY = clip.Y / clip.W;
        return layout.y + (0.5f - 0.5f * ndcY) * layout.height;
    }

    static Raylib_cs.Color ToRaylib(Color c) => new(B(c.r), B(c.g), B(c.b), B(c.a));
}
