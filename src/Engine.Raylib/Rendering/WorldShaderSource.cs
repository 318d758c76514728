namespace Tidelark.Engine.Raylib;

/// <summary>
/// The one shader every world draw goes through. The vertex stage bends the world for the
/// curved horizon in clip space from gl_Position.w (the view depth), exactly as
/// <see cref="Tidelark.Engine.CurvedWorld"/> computes it on the CPU; anything drawn without
/// it would sit unbent in front of bent geometry. The fragment stage lights with a sun and a
/// sky/ground ambient and fogs linearly by view distance. Everything is in view space: the
/// model-view matrix is made once per draw on the CPU, which saves a matrix per vertex on a
/// software rasteriser, and the projection is only four numbers (it is that sparse).
/// </summary>
static class WorldShaderSource
{
    // Attribute names are the ones raylib binds its mesh buffers to.
    public const string Vertex = """
        #version 330
        in vec3 vertexPosition;
        in vec2 vertexTexCoord;
        in vec3 vertexNormal;
        in vec4 vertexColor;

        uniform mat4 uModelView;   // model, then view
        uniform mat4 uNormalView;  // normals into view space
        uniform vec4 uProj;        // x scale, y scale, depth scale, depth offset (w is the view depth)
        uniform vec4 uCurve;       // bendX, bendY, biasX, biasY

        out vec4 vColor;
        out vec3 vNormal;
        out vec3 vViewPos;
        out vec2 vUv;

        void main()
        {
            vec4 view = uModelView * vec4(vertexPosition, 1.0);
            vec4 clip = vec4(view.x * uProj.x, view.y * uProj.y, view.z * uProj.z + uProj.w, view.z);
            float dx = max(0.0, clip.w - uCurve.z);
            float dy = max(0.0, clip.w - uCurve.w);
            clip.x += uCurve.x * dx * dx;
            clip.y += uCurve.y * dy * dy;
            gl_Position = clip;
            vNormal = mat3(uNormalView) * vertexNormal;
            vColor = vertexColor;
            vViewPos = view.xyz;
            vUv = vertexTexCoord;
        }
        """;

    public const string Fragment = """
        #version 330
        in vec4 vColor;
        in vec3 vNormal;
        in vec3 vViewPos;
        in vec2 vUv;

        uniform vec4 uTint;
        uniform vec4 uFlags;       // lit 0/1, fog amount 0..1, alpha fades in fog 0/1, textured 0/1
        uniform vec3 uToLight;     // towards the sun, view space
        uniform vec3 uUp;          // world up in view space, for the sky/ground ambient
        uniform vec3 uLightColor;
        uniform vec3 uAmbientSky;
        uniform vec3 uAmbientGround;
        uniform vec3 uFogColor;
        uniform vec2 uFogRange;    // start, end
        uniform sampler2D texture0;

        out vec4 finalColor;

        void main()
        {
            vec4 base = vColor * uTint;
            if (uFlags.w > 0.5) base *= texture(texture0, vUv);
            vec3 n = normalize(vNormal);
            float sun = max(dot(n, uToLight), 0.0);
            vec3 ambient = mix(uAmbientGround, uAmbientSky, dot(n, uUp) * 0.5 + 0.5);
            vec3 rgb = mix(base.rgb, base.rgb * (ambient + uLightColor * sun), uFlags.x);
            float span = max(uFogRange.y - uFogRange.x, 0.001);
            float fog = clamp((length(vViewPos) - uFogRange.x) / span, 0.0, 1.0) * uFlags.y;
            rgb = mix(rgb, uFogColor, fog);
            finalColor = vec4(rgb, base.a * (1.0 - fog * uFlags.z));
        }
        """;
}
