using System.Numerics;
using Raylib_cs;

namespace Tidelark.Engine.Raylib;

/// <summary>
/// Feeds textured, coloured triangles in window pixels into raylib's 2D batch. Consecutive
/// triangles on the same texture and clip become one draw call, so the drawers only switch
/// texture or scissor when they must; <see cref="DrawCalls"/> counts those switches. Colour and
/// texture coordinate are rlgl state carried from vertex to vertex, so they are only sent
/// when they change: a flat shape costs one call per corner.
/// </summary>
sealed class UiBatch
{
    // rlgl's quad mode. Everything goes in as quads (a triangle is a quad with its last corner
    // repeated): rlgl starts a new draw with the plain white texture whenever the mode changes,
    // and its fresh draws start out as quads, so any other mode would lose the texture.
    const int QuadMode = 0x0007;

    uint texture;
    bool clipping, open;
    PixelBox clip;
    Color32 colour;
    Vector2 uv;
    bool stateKnown;

    public int DrawCalls { get; private set; }
    public int TriangleCount { get; private set; }

    public void Begin()
    {
        texture = Rlgl.GetTextureIdDefault();
        clipping = open = stateKnown = false;
        DrawCalls = 0;
        TriangleCount = 0;
        Rlgl.DrawRenderBatchActive();
        // The UI is flat: no culling, whatever way a mirrored element winds.
        Rlgl.DisableBackfaceCulling();
        Rlgl.DisableDepthTest();
    }

    public void End()
    {
        Close();
        Rlgl.DrawRenderBatchActive();
        if (clipping) Rlgl.DisableScissorTest();
        clipping = false;
        Rlgl.EnableBackfaceCulling();
    }

    /// <summary>Draws only inside the box from now on (or everywhere when clipped is false).</summary>
    public void SetClip(bool clipped, in PixelBox box)
    {
        if (clipped == clipping && (!clipped || box == clip)) return;
        Close();
        Rlgl.DrawRenderBatchActive();
        if (clipped)
        {
            Rlgl.EnableScissorTest();
            Rlgl.Scissor(box.x, box.y, box.width, box.height);
        }
        else Rlgl.DisableScissorTest();
        clipping = clipped;
        clip = box;
    }

    /// <summary>The texture the next triangles sample (0: raylib's plain white texel).</summary>
    public void UseTexture(uint id)
    {
        // rlgl keeps the previous texture when handed 0, so flat colour needs the real white one.
        if (id == 0) id = Rlgl.GetTextureIdDefault();
        if (id == texture) return;
        Close();
        texture = id;
    }

    public uint CurrentTexture => texture;

    /// <summary>A quad p0 → p1 → p2 → p3 (either winding) with its texture coordinates.</summary>
    public void Quad(Vector2 p0, Vector2 p1, Vector2 p2, Vector2 p3, Vector2 t0, Vector2 t1, Vector2 t2, Vector2 t3, Color32 c)
    {
        Start(c);
        V(p0, t0); V(p1, t1); V(p2, t2); V(p3, t3);
        TriangleCount += 2;
    }

    public void Triangle(Vector2 a, Vector2 b, Vector2 c, Vector2 ta, Vector2 tb, Vector2 tc, Color32 colour)
    {
        Start(colour);
        V(a, ta); V(b, tb); V(c, tc); V(c, tc);
        TriangleCount++;
    }

    /// <summary>A triangle whose corners have their own colours (soft edges fade to clear), one texture coordinate.</summary>
    public void Triangle(Vector2 a, Vector2 b, Vector2 c, Vector2 texCoord, Color32 ca, Color32 cb, Color32 cc)
    {
        Start(ca);
        V(a, texCoord);
        C(cb); V(b, texCoord);
        C(cc); V(c, texCoord); V(c, texCoord);
        TriangleCount++;
    }

    void Start(Color32 c)
    {
        if (open && Rlgl.CheckRenderBatchLimit(4)) DrawCalls++;
        if (!open)
        {
            Rlgl.CheckRenderBatchLimit(4);
            Rlgl.SetTexture(texture);
            Rlgl.Begin(QuadMode);
            open = true;
            stateKnown = false;
            DrawCalls++;
        }
        C(c);
    }

    void Close()
    {
        if (!open) return;
        Rlgl.End();
        open = false;
    }

    void C(Color32 c)
    {
        if (stateKnown && c == colour) return;
        colour = c;
        Rlgl.Color4ub(c.r, c.g, c.b, c.a);
    }

    void V(Vector2 p, Vector2 t)
    {
        if (!stateKnown || t != uv)
        {
            uv = t;
            Rlgl.TexCoord2f(t.X, t.Y);
            stateKnown = true;
        }
        Rlgl.Vertex2f(p.X, p.Y);
    }
}
