namespace Tidelark.Engine.Raylib;

/// <summary>
/// The one shader every world draw goes through. The vertex stage bends the world for the
/// curved horizon in clip space from gl_Position.w (the view depth), exactly as
/// <see cref="Tidelark.Engine.CurvedWorld"/> computes it on the CPU; anything drawn without
/// it would sit unbent in front of bent geometry.
/// Light (a sun and a sky/ground ambient) and linear fog by view distance are worked out per
/// vertex: the models are flat-shaded and low-poly, so per pixel would look the same, and on
/// a software rasteriser the pixel stage is where the frame goes. Everything is in view space:
/// the model-view matrix is made once per draw on the CPU and the projection is four numbers.
/// It is compiled twice from this one source: plain (most draws) and with texture
/// coordinates (particles, 3D text). Carrying coordinates nobody reads costs a software
/// rasteriser about a sixth of the frame.
/// </summary>
static class WorldShaderSource
{
    public static string VertexFor(bool textured) => WithDefine(Vertex, textured);
    public static string FragmentFor(bool textured) => WithDefine(Fragment, textured);

    static string WithDefine(string source, bool textured)
        => textured ? source.Replace("#version 330\n", "#version 330\n#define TEXTURED\n") : source;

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
        uniform vec4 uTint;
        uniform vec4 uFlags;       // lit 0/1, fog amount 0..1, alpha fades in fog 0/1, texture mode
        uniform vec3 uToLight;     // towards the sun, view space
        uniform vec3 uUp;          // world up in view space, for the sky/ground ambient
        uniform vec3 uLightColor;
        uniform vec3 uAmbientSky;
        uniform vec3 uAmbientGround;
        uniform vec3 uFogColor;
        uniform vec2 uFogRange;    // start, end

        out vec4 vColor;
        #ifdef TEXTURED
        out vec2 vUv;
        #endif

        void main()
        {
            vec4 view = uModelView * vec4(vertexPosition, 1.0);
            vec4 clip = vec4(view.x * uProj.x, view.y * uProj.y, view.z * uProj.z + uProj.w, view.z);
            float dx = max(0.0, clip.w - uCurve.z);
            float dy = max(0.0, clip.w - uCurve.w);
            clip.x += uCurve.x * dx * dx;
            clip.y += uCurve.y * dy * dy;
            gl_Position = clip;

            vec4 base = vertexColor * uTint;
            vec3 n = normalize(mat3(uNormalView) * vertexNormal);
            float sun = max(dot(n, uToLight), 0.0);
            vec3 ambient = mix(uAmbientGround, uAmbientSky, dot(n, uUp) * 0.5 + 0.5);
            vec3 rgb = mix(base.rgb, base.rgb * (ambient + uLightColor * sun), uFlags.x);
            float span = max(uFogRange.y - uFogRange.x, 0.001);
            float fog = clamp((length(view.xyz) - uFogRange.x) / span, 0.0, 1.0) * uFlags.y;
            vColor = vec4(mix(rgb, uFogColor, fog), base.a * (1.0 - fog * uFlags.z));
            #ifdef TEXTURED
            vUv = vertexTexCoord;
            #endif
        }
        """;

    // Texture mode: 0 none, 1 multiply by the texture (3D text), 2 a soft round spot (particles).
    public const string Fragment = """
        #version 330
        in vec4 vColor;
        out vec4 finalColor;
        #ifdef TEXTURED
        in vec2 vUv;
        uniform vec4 uFlags;
        uniform sampler2D texture0;
        #endif

        void main()
        {
            vec4 c = vColor;
            #ifdef TEXTURED
            if (uFlags.w > 1.5)
            {
                vec2 d = vUv * 2.0 - 1.0;
                c.a *= clamp(1.0 - dot(d, d), 0.0, 1.0);
            }
            else if (uFlags.w > 0.5)
            {
                c *= texture(texture0, vUv);
            }
            #endif
            finalColor = c;
        }
        """;
}
