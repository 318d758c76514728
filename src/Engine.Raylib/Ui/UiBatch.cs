using System.Numerics;
using Raylib_cs;

namespace Tidelark.Engine.Raylib;

/// <summary>
/// Feeds textured, coloured triangles in window pixels into raylib's 2D batch. Consecutive
/// triangles on the same texture and clip become one draw call, so the drawers only switch
/// texture or scissor when they must; <see cref="DrawCalls"/> counts those switches.
/// </summary>
sealed class UiBatch
{
    // rlgl's quad mode. Everything goes in as quads (a triangle is a quad with its last corner
    // repeated): rlgl starts a new draw with the plain white texture whenever the mode changes,
    // and its fresh draws start out as quads, so any other mode would lose the texture.
    const int QuadMode = 0x0007;

    uint texture;
    bool clipping;
    PixelBox clip;
    int drawCalls;
    bool anything;

    public int DrawCalls => drawCalls;
    public int TriangleCount { get; private set; }

    public void Begin()
    {
        texture = Rlgl.GetTextureIdDefault();
        clipping = false;
        drawCalls = 0;
        anything = false;
        TriangleCount = 0;
        Rlgl.DrawRenderBatchActive();
        // The UI is flat: no culling, whatever way a mirrored element winds.
        Rlgl.DisableBackfaceCulling();
        Rlgl.DisableDepthTest();
    }

    public void End()
    {
        Rlgl.DrawRenderBatchActive();
        if (clipping) Rlgl.DisableScissorTest();
        clipping = false;
        Rlgl.EnableBackfaceCulling();
    }

    /// <summary>Draws only inside the box from now on (or everywhere when clipped is false).</summary>
    public void SetClip(bool clipped, in PixelBox box)
    {
        if (clipped == clipping && (!clipped || box == clip)) return;
        Rlgl.DrawRenderBatchActive();
        if (clipped)
        {
            Rlgl.EnableScissorTest();
            Rlgl.Scissor(box.x, box.y, box.width, box.height);
        }
        else Rlgl.DisableScissorTest();
        clipping = clipped;
        clip = box;
        if (anything) drawCalls++;
    }

    /// <summary>The texture the next triangles sample (0: raylib's plain white texel).</summary>
    public void UseTexture(uint id)
    {
        // rlgl keeps the previous texture when handed 0, so flat colour needs the real white one.
        if (id == 0) id = Rlgl.GetTextureIdDefault();
        if (id == texture) return;
        texture = id;
        if (anything) drawCalls++;
    }

    public uint CurrentTexture => texture;

    /// <summary>A quad p0 → p1 → p2 → p3 (either winding) with its texture coordinates.</summary>
    public void Quad(Vector2 p0, Vector2 p1, Vector2 p2, Vector2 p3, Vector2 t0, Vector2 t1, Vector2 t2, Vector2 t3, Color32 c)
    {
        Start(4, c);
        V(p0, t0); V(p1, t1); V(p2, t2); V(p3, t3);
        Rlgl.End();
        TriangleCount += 2;
    }

    /// <summary>An axis-aligned quad in window pixels from its top-left to its bottom-right corner.</summary>
    public void Quad(Vector2 topLeft, Vector2 bottomRight, Vector2 uvTopLeft, Vector2 uvBottomRight, Color32 c)
        => Quad(topLeft, new Vector2(bottomRight.X, topLeft.Y), bottomRight, new Vector2(topLeft.X, bottomRight.Y),
                uvTopLeft, new Vector2(uvBottomRight.X, uvTopLeft.Y), uvBottomRight, new Vector2(uvTopLeft.X, uvBottomRight.Y), c);

    public void Triangle(Vector2 a, Vector2 b, Vector2 c, Vector2 ta, Vector2 tb, Vector2 tc, Color32 colour)
    {
        Start(4, colour);
        V(a, ta); V(b, tb); V(c, tc); V(c, tc);
        Rlgl.End();
        TriangleCount++;
    }

    /// <summary>A triangle whose corners have their own colours (soft edges fade to clear).</summary>
    public void Triangle(Vector2 a, Vector2 b, Vector2 c, Vector2 uv, Color32 ca, Color32 cb, Color32 cc)
    {
        Start(4, ca);
        V(a, uv);
        Rlgl.Color4ub(cb.r, cb.g, cb.b, cb.a); V(b, uv);
        Rlgl.Color4ub(cc.r, cc.g, cc.b, cc.a); V(c, uv); V(c, uv);
        Rlgl.End();
        TriangleCount++;
    }

    void Start(int vertices, Color32 c)
    {
        if (Rlgl.CheckRenderBatchLimit(vertices) && anything) drawCalls++;
        if (!anything) { anything = true; drawCalls = 1; }
        Rlgl.SetTexture(texture);
        Rlgl.Begin(QuadMode);
        Rlgl.Color4ub(c.r, c.g, c.b, c.a);
    }

    static void V(Vector2 p, Vector2 t)
    {
        Rlgl.TexCoord2f(t.X, t.Y);
        Rlgl.Vertex2f(p.X, p.Y);
    }
}
