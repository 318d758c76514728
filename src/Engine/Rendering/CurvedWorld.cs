using System.Numerics;

namespace Tidelark.Engine;

/// <summary>
/// The curved-horizon view: past a bias distance the world slides sideways (bendX) and down or
/// up (bendY) by the square of the distance, as if the track ran over a hill. The world shader
/// does the bending on the GPU; the functions here are the same formula on the CPU for the
/// culler and for pinning screen labels to bent objects. Keep the two in step.
///
/// Shader form: d = max(0, gl_Position.w − bias); gl_Position.xy += bend · d².
/// </summary>
public static class CurvedWorld
{
    /// <summary>Sideways bend per squared distance (clip units).</summary>
    public static float bendX;
    /// <summary>Vertical bend per squared distance (clip units); negative bends the road down.</summary>
    public static float bendY;
    /// <summary>Distance before the sideways bend starts.</summary>
    public static float biasX;
    /// <summary>Distance before the vertical bend starts.</summary>
    public static float biasY;
    /// <summary>The player's "curved view" setting turns this off; the parameters keep their values.</summary>
    public static bool enabled = true;

    /// <summary>Sets both biases.</summary>
    public static float bias { set { biasX = value; biasY = value; } }

    /// <summary>Parameters as the shader sees them: all zero while switched off.</summary>
    public static Vector4 ShaderParameters => enabled ? new Vector4(bendX, bendY, biasX, biasY) : Vector4.Zero;

    /// <summary>The clip-space x, y offset for a vertex at this view depth (clip w).</summary>
    public static Vector2 ClipOffset(float depth) => ClipOffset(depth, ShaderParameters);

    public static Vector2 ClipOffset(float depth, Vector4 p)
    {
        float dx = MathF.Max(0f, depth - p.Z);
        float dy = MathF.Max(0f, depth - p.W);
        return new Vector2(p.X * dx * dx, p.Y * dy * dy);
    }

    /// <summary>Bends a clip-space position the way the vertex shader does.</summary>
    public static Vector4 BendClip(Vector4 clip)
    {
        var o = ClipOffset(clip.W);
        return new Vector4(clip.X + o.X, clip.Y + o.Y, clip.Z, clip.W);
    }

    /// <summary>
    /// The same offset expressed in view space, for a symmetric projection (clip.x = M11·x,
    /// clip.y = M22·y, clip.w = z): moving the view point by this lands it where the shader puts it.
    /// </summary>
    public static Vector3 ViewOffset(float depth, in Matrix4x4 projection, Vector4 p)
    {
        var o = ClipOffset(depth, p);
        return new Vector3(o.X / projection.M11, o.Y / projection.M22, 0f);
    }

    /// <summary>
    /// Grows a view-space sphere so it holds every point of the original sphere after bending.
    /// The offset only depends on depth and always points the same way, so the bent points of
    /// the sphere lie within radius r of some point on the segment between the offsets at its
    /// nearest and farthest depths: centre on the segment's middle, add half its length.
    /// </summary>
    public static void WidenSphere(ref Vector3 center, ref float radius, in Matrix4x4 projection, Vector4 p)
    {
        if (p.X == 0f && p.Y == 0f) return;
        var near = ViewOffset(center.Z - radius, projection, p);
        var far = ViewOffset(center.Z + radius, projection, p);
        center += (near + far) * 0.5f;
        radius += (far - near).Length() * 0.5f;
    }
}
