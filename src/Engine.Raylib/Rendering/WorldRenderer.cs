using System.Diagnostics;
using System.Numerics;
using Raylib_cs;
using RL = Raylib_cs.Raylib;

namespace Tidelark.Engine.Raylib;

/// <summary>
/// Draws the engine's world: every registered <see cref="MeshRenderer"/>, blob shadows and
/// particles, with a sky gradient behind, into the canvas area of the window, through the
/// world shader. Frame order: opaque front to back → sky (2D, at the far depth, where nothing
/// covers it) → shadows → transparent back to front → particles → the extras hook (3D text)
/// → state restored for the UI.
/// Nothing here allocates per frame once the lists have grown to the scene's size.
/// </summary>
public sealed partial class WorldRenderer
{
    readonly WorldShader plainShader = new(), texturedShader = new();
    /// <summary>The variant bound right now (null between frames).</summary>
    WorldShader? active;
    readonly GpuMeshCache meshes = new();
    readonly DrawList opaque = new(), blended = new(), shadows = new();
    readonly WorldDrawContext context;
    Raylib_cs.Material rawMaterial;
    bool loaded, rawMaterialLoaded;
    Tidelark.Engine.Mesh? discSource;
    RenderStats stats;

    // The camera of the frame being drawn.
    Matrix4x4 view, proj;
    Vector4 curve;
    Vector3 camPosition, camRight, camUp, camForward;
    float nearPlane, farPlane;

    public WorldRenderer() { context = new WorldDrawContext(this); }

    /// <summary>Counters and timings of the last world pass.</summary>
    public RenderStats Stats => stats;

    /// <summary>Time of the last comparison pass through raylib's own DrawMesh (ms), NaN before the first.</summary>
    public double LastRawDrawMs { get; private set; } = double.NaN;

    /// <summary>Wait for the GPU at the end of each timed pass, so the times include rasterising (bench only).</summary>
    public bool SyncTimings { get; set; }

    /// <summary>Called inside the world pass with the world shader bound: 3D text and other extras draw here.</summary>
    public event Action<WorldDrawContext>? DrawWorldExtras;

    public int UploadedMeshCount => meshes.Count;

    /// <summary>Needs the window's GL context. False when the world shader does not compile.</summary>
    public bool Load()
    {
        if (loaded) return plainShader.valid;
        loaded = true;
        bool ok = plainShader.Load(false);
        if (!texturedShader.Load(true)) Log.Warn("no textured world shader: particles and 3D text will not show");
        discSource = SoftDisc();
        LoadParticles();
        return ok;
    }

    /// <summary>A unit disc, opaque in the middle and clear at the rim; a ring half way out keeps the fall-off soft.</summary>
    static Tidelark.Engine.Mesh SoftDisc()
    {
        const int segments = 24;
        var pos = new List<Vector3> { Vector3.Zero };
        var col = new List<Tidelark.Engine.Color> { new(1f, 1f, 1f, 1f) };
        float[] radii = { 0.55f, 1f };
        float[] alphas = { 0.75f, 0f };
        for (int ring = 0; ring < 2; ring++)
            for (int i = 0; i < segments; i++)
            {
                float t = 2f * MathF.PI * i / segments;
                pos.Add(new Vector3(radii[ring] * MathF.Cos(t), 0f, radii[ring] * MathF.Sin(t)));
                col.Add(new Tidelark.Engine.Color(1f, 1f, 1f, alphas[ring]));
            }
        var idx = new List<int>();
        for (int i = 0; i < segments; i++)
        {
            int j = (i + 1) % segments;
            idx.AddRange(new[] { 0, 1 + j, 1 + i });
            int a = 1 + i, bb = 1 + j, c = 1 + segments + i, d = 1 + segments + j;
            idx.AddRange(new[] { a, d, c, a, bb, d });
        }
        var nrm = new Vector3[pos.Count];
        Array.Fill(nrm, Vector3.UnitY);
        var mesh = new Tidelark.Engine.Mesh("blob shadow");
        mesh.SetData(pos.ToArray(), nrm, col.ToArray(), idx.ToArray());
        return mesh;
    }

    public void Unload()
    {
        if (!loaded) return;
        meshes.UnloadAll();
        UnloadParticles();
        plainShader.Unload();
        texturedShader.Unload();
        if (rawMaterialLoaded) { RL.UnloadMaterial(rawMaterial); rawMaterialLoaded = false; }
        loaded = false;
    }

    /// <summary>Draws the world as the camera sees it into the canvas area. No camera: the canvas stays black.</summary>
    public void Render(Camera? camera, in CanvasLayout layout)
    {
        long t0 = Stopwatch.GetTimestamp();
        stats = default;
        meshes.BeginFrame();
        if (camera == null) return;
        if (!plainShader.valid) { RenderRaw(camera, layout); return; }

        SetupCamera(camera, layout);
        Rlgl.DrawRenderBatchActive();

        long tc = Stopwatch.GetTimestamp();
        Collect();
        stats.cullMs = Stopwatch.GetElapsedTime(tc).TotalMilliseconds;

        BeginWorldState(layout);
        active = null;
        Use(plainShader);
        pendingTriangles = 0;
        SubmitList(opaque, false);
        // The sky goes in behind the opaque world (the 2D batch unbinds our shader).
        DrawSky(camera, layout);
        stats.drawCalls++;
        active = null;
        Use(plainShader);
        SubmitShadows();
        SubmitList(blended, true);
        SubmitParticles();
        var extras = DrawWorldExtras;
        if (extras != null && Use(texturedShader))
        {
            context.Begin(view, proj, camPosition, camRight, camUp, camForward);
            try { extras(context); }
            catch (Exception e) { Log.Error($"world extras threw: {e.Message}"); }
        }
        EndWorldState(layout);
        active = null;
        // The rest of the world rasterises while the UI is submitted.
        FlushQueued();
        if (SyncTimings) GlSync.Finish();
        stats.uploads = meshes.UploadsThisFrame;
        stats.drawMs = Stopwatch.GetElapsedTime(t0).TotalMilliseconds;
    }

    /// <summary>Binds a shader variant, setting its per-frame values the first time; false if it did not compile.</summary>
    bool Use(WorldShader s)
    {
        if (!s.valid) return false;
        if (active == s) return true;
        s.Begin(view, proj, curve);
        active = s;
        return true;
    }

    void SetupCamera(Camera camera, in CanvasLayout layout)
    {
        camera.aspect = layout.aspect;
        view = camera.worldToCameraMatrix;
        proj = camera.projectionMatrix;
        curve = CurvedWorld.ShaderParameters;
        var t = camera.transform;
        var rot = t.rotation;
        camPosition = t.position;
        camRight = Vector3.Transform(Vector3.UnitX, rot);
        camUp = Vector3.Transform(Vector3.UnitY, rot);
        camForward = Vector3.Transform(Vector3.UnitZ, rot);
        nearPlane = camera.nearClipPlane;
        farPlane = camera.farClipPlane;
    }

    static void BeginWorldState(in CanvasLayout layout)
    {
        Rlgl.Viewport(layout.x, layout.windowHeight - layout.y - layout.height, layout.width, layout.height);
        Rlgl.EnableDepthTest();
        Rlgl.EnableDepthMask();
        // Our triangles run clockwise on screen (left-handed frame, nothing mirrored); GL calls
        // counter-clockwise "front", so the faces to drop are GL's front faces.
        Rlgl.EnableBackfaceCulling();
        Rlgl.SetCullFace(0);
        Rlgl.DisableColorBlend();
    }

    static void EndWorldState(in CanvasLayout layout)
    {
        Rlgl.DisableVertexArray();
        Rlgl.DisableShader();
        Rlgl.DisableTexture();
        Rlgl.SetCullFace(1);
        Rlgl.EnableColorBlend();
        Rlgl.SetBlendMode(BlendMode.Alpha);
        Rlgl.EnableDepthMask();
        Rlgl.DisableDepthTest();
        Rlgl.Viewport(0, 0, layout.windowWidth, layout.windowHeight);
    }
}
