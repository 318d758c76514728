using System.Numerics;
using Raylib_cs;

namespace Tidelark.Engine.Raylib;

public sealed partial class WorldRenderer
{
    // Just short of the far plane in the 2D batch's depth range: behind everything the world
    // draws, and never clipped away by the far plane itself.
    const float SkyDepth = -1f + 1e-6f;
    const int QuadMode = 0x0007;

    /// <summary>
    /// True when this frame's world pass will paint every pixel of the canvas (sky included),
    /// so the host only needs to clear depth there.
    /// </summary>
    public bool PaintsWholeCanvas(Camera? camera) => camera != null && plainShader.valid;

    /// <summary>
    /// The sky: a gradient from the top of the canvas down to the horizon, a short blend into
    /// fog colour, and fog colour below, so fogged ground melts into it. The horizon is where a
    /// point far ahead at eye height lands on screen, bend included, so the sky line follows the
    /// curved road. Drawn after the opaque world at the far depth with the depth test on: only
    /// the pixels nothing covers are painted, once, unblended (a software rasteriser pays for
    /// every pixel it touches).
    /// </summary>
    void DrawSky(Camera camera, in CanvasLayout layout)
    {
        float x0 = layout.x, top = layout.y, x1 = layout.x + layout.width, bottom = layout.y + layout.height;
        Rlgl.DrawRenderBatchActive();
        Rlgl.Viewport(0, 0, layout.windowWidth, layout.windowHeight);
        Rlgl.DisableBackfaceCulling();
        Rlgl.DisableDepthMask();
        Rlgl.DisableColorBlend();
        Rlgl.SetTexture(Rlgl.GetTextureIdDefault());
        Rlgl.Begin(QuadMode);
        if (!RenderSettings.drawSky)
        {
            var bg = ToRaylib(camera.backgroundColor);
            Band(x0, top, x1, bottom, bg, bg);
        }
        else
        {
            float horizon = HorizonY(layout);
            float hy = MathF.Round(Math.Clamp(horizon, top, bottom));
            var skyTop = ToRaylib(RenderSettings.currentSkyTop);
            var skyHorizon = ToRaylib(RenderSettings.currentSkyHorizon);
            var fog = ToRaylib(RenderSettings.fog ? RenderSettings.fogColor : RenderSettings.currentSkyHorizon);
            float band = Math.Min(bottom - hy, Math.Max(1, layout.height / 40));
            if (hy > top) Band(x0, top, x1, hy, skyTop, skyHorizon);
            if (band > 0) Band(x0, hy, x1, hy + band, skyHorizon, fog);
            if (hy + band < bottom) Band(x0, hy + band, x1, bottom, fog, fog);
        }
        Rlgl.End();
        Rlgl.DrawRenderBatchActive();
        Rlgl.EnableDepthMask();
        Rlgl.EnableBackfaceCulling();
        Rlgl.Viewport(layout.x, layout.windowHeight - layout.y - layout.height, layout.width, layout.height);
    }

    /// <summary>A window-pixel rectangle shading from one colour at the top to another at the bottom.</summary>
    static void Band(float x0, float y0, float x1, float y1, Raylib_cs.Color upper, Raylib_cs.Color lower)
    {
        Rlgl.Color4ub(upper.R, upper.G, upper.B, upper.A);
        Rlgl.Vertex3f(x0, y0, SkyDepth);
        Rlgl.Color4ub(lower.R, lower.G, lower.B, lower.A);
        Rlgl.Vertex3f(x0, y1, SkyDepth);
        Rlgl.Vertex3f(x1, y1, SkyDepth);
        Rlgl.Color4ub(upper.R, upper.G, upper.B, upper.A);
        Rlgl.Vertex3f(x1, y0, SkyDepth);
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
