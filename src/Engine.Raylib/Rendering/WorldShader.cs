/*
 * Compiles one variant of the world shader and sends it the camera, light, fog and per-draw
 * values. Load looks up the uniform slots once; Begin then binds the program and keeps the view
 * matrix, which SetModel combines with each model matrix. The uniform calls write to whichever
 * program is bound, so Begin must come before the setters, and again after another shader has been
 * bound. SetTint and SetFlags skip repeated values until the next Begin.
 */
using System.Numerics;
using Raylib_cs;
using RL = Raylib_cs.Raylib;

namespace Tidelark.Engine.Raylib;

/// <summary>The compiled world shader and its uniform slots; setters skip unchanged values.</summary>
sealed unsafe class WorldShader
{
    public Shader shader;
    public bool valid;
    int locModelView, locNormalView, locProj, locCurve, locTint, locFlags, locUp;
    int locToLight, locLightColor, locAmbientSky, locAmbientGround, locFogColor, locFogRange, locTexture;
    /// <summary>
    /// NaN equals nothing, itself included, so the first comparison fails and the first value is
    /// sent.
    /// </summary>
    Vector4 lastTint = new(float.NaN), lastFlags = new(float.NaN);

    public bool Load(bool textured)
    {
        shader = RL.LoadShaderFromMemory(WorldShaderSource.VertexFor(textured), WorldShaderSource.FragmentFor(textured));
        // raylib hands back its default shader when compiling fails, so a non-zero id alone does
        // not prove success.
        valid = shader.Id != 0 && shader.Id != Rlgl.GetShaderIdDefault();
        if (!valid) { Tidelark.Engine.Log.Error($"world shader ({(textured ? "textured" : "plain")}) failed to compile"); return false; }
        locModelView = RL.GetShaderLocation(shader, "uModelView");
        locNormalView = RL.GetShaderLocation(shader, "uNormalView");
        locProj = RL.GetShaderLocation(shader, "uProj");
        locUp = RL.GetShaderLocation(shader, "uUp");
        locCurve = RL.GetShaderLocation(shader, "uCurve");
        locTint = RL.GetShaderLocation(shader, "uTint");
        locFlags = RL.GetShaderLocation(shader, "uFlags");
        locToLight = RL.GetShaderLocation(shader, "uToLight");
        locLightColor = RL.GetShaderLocation(shader, "uLightColor");
        locAmbientSky = RL.GetShaderLocation(shader, "uAmbientSky");
        locAmbientGround = RL.GetShaderLocation(shader, "uAmbientGround");
        locFogColor = RL.GetShaderLocation(shader, "uFogColor");
        locFogRange = RL.GetShaderLocation(shader, "uFogRange");
        locTexture = RL.GetShaderLocation(shader, "texture0");
        return true;
    }

    public void Unload()
    {
        // After a failed Load the id can be raylib's own default shader, which is not ours to
        // free.
        if (valid) RL.UnloadShader(shader);
        valid = false;
    }

    Matrix4x4 view;

    /// <summary>Binds the shader and sets what stays the same for the whole frame.</summary>
    public void Begin(in Matrix4x4 view, in Matrix4x4 proj, Vector4 curve)
    {
        this.view = view;
        Rlgl.EnableShader(shader.Id);
        // The vertex stage rebuilds clip space from these four numbers and takes w straight from
        // view z, so off-centre terms in a projection would be lost.
        Vec4(locProj, new Vector4(proj.M11, proj.M22, proj.M33, proj.M43));
        Vec4(locCurve, curve);
        var toLight = -RenderSettings.lightDirection;
        // A direction shorter than 1e-6 (1e-12 squared) counts as none, and the light then comes
        // from straight above instead of turning into NaN.
        toLight = toLight.LengthSquared() > 1e-12f ? Vector3.Normalize(toLight) : Vector3.UnitY;
        // The view is rigid, so directions go into view space with its rotation part.
        Vec3(locToLight, Vector3.Normalize(Vector3.TransformNormal(toLight, view)));
        Vec3(locUp, Vector3.Normalize(Vector3.TransformNormal(Vector3.UnitY, view)));
        Vec3(locLightColor, Rgb(RenderSettings.lightColor));
        Vec3(locAmbientSky, Rgb(RenderSettings.ambientLight));
        Vec3(locAmbientGround, Rgb(RenderSettings.ambientGroundColor));
        Vec3(locFogColor, Rgb(RenderSettings.fogColor));
        var range = new Vector2(RenderSettings.fogStartDistance, RenderSettings.fogEndDistance);
        Rlgl.SetUniform(locFogRange, &range, (int)ShaderUniformDataType.Vec2, 1);
        // The plain variant declares no texture0, so its slot is -1 and is skipped; the textured
        // one samples unit 0.
        if (locTexture >= 0)
        {
            int unit = 0;
            Rlgl.SetUniform(locTexture, &unit, (int)ShaderUniformDataType.Int, 1);
        }
        lastTint = new Vector4(float.NaN);
        lastFlags = new Vector4(float.NaN);
    }

    public void SetModel(in Matrix4x4 model, in Matrix4x4 normal)
    {
        // System.Numerics matrices act on row vectors; GLSL multiplies column vectors: transpose.
        Rlgl.SetUniformMatrix(locModelView, Matrix4x4.Transpose(model * view));
        // The shader uses only the 3x3 part and normalises the result, so translation and uniform
        // scale have no effect here.
        Rlgl.SetUniformMatrix(locNormalView, Matrix4x4.Transpose(normal * view));
    }

    public void SetTint(Vector4 tint)
    {
        if (tint == lastTint) return;
        lastTint = tint;
        Vec4(locTint, tint);
    }

    public void SetFlags(Vector4 flags)
    {
        if (flags == lastFlags) return;
        lastFlags = flags;
        Vec4(locFlags, flags);
    }

    static Vector3 Rgb(Tidelark.Engine.Color c) => new(c.r, c.g, c.b);

    static void Vec3(int loc, Vector3 v) => Rlgl.SetUniform(loc, &v, (int)ShaderUniformDataType.Vec3, 1);
    static void Vec4(int loc, Vector4 v) => Rlgl.SetUniform(loc, &v, (int)ShaderUniformDataType.Vec4, 1);
}
