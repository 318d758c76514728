using System.Diagnostics;
using System.Numerics;

namespace Tidelark.Engine.Raylib;

/// <summary>What the UI overlay cost in the last frame: in all, and before the final flush to the GPU.</summary>
public readonly record struct UiFrameStats(double milliseconds, double buildMilliseconds, int drawCalls, int triangles, int graphics);

/// <summary>
/// Draws the screen-space UI over the world: every active root canvas from the lowest
/// sortingOrder up, each in the model's draw order (parents before children, siblings in
/// order), with masks as scissor boxes, canvas-group alpha and button tints already in the
/// colours the model hands over, shadows and outlines under their graphic. In the world pass
/// it draws 3D text through the world shader, so labels bend with the road.
/// Lifecycle: Start (build the font atlases) → per frame DrawWorld, DrawOverlay → Stop (free).
/// </summary>
public sealed class UiOverlayPart : IBackendPart
{
    readonly UiBatch batch = new();
    readonly UiTextureCache textures = new();
    readonly UiImageDrawer images;
    readonly UiTextDrawer texts;
    readonly TextMeshDrawer meshes = new();
    readonly Vector2[] offsets = new Vector2[4];

    public UiOverlayPart()
    {
        images = new UiImageDrawer(batch, textures);
        texts = new UiTextDrawer(batch, FontAtlasSet.Library, FontAtlasSet.Measurer);
    }

    /// <summary>Cost of the last overlay (the bench and the log read it).</summary>
    public static UiFrameStats LastFrame { get; private set; }

    public void Start(DesktopHost host)
    {
        SceneManager.sceneLoaded += _ => PreloadRequest.Soon();
        long t0 = Stopwatch.GetTimestamp();
        FontAtlasSet.Open();
        var (glyphs, pages) = FontAtlasSet.Totals;
        Log.Info($"font atlases ready: {glyphs} glyphs on {pages} page(s) in {Stopwatch.GetElapsedTime(t0).TotalMilliseconds:0} ms");
    }

    // New glyphs are built at the start of the overlay, not here: texture uploads stay out of
    // the world pass, and 3D text waiting for a glyph simply fills in on the next frame.
    public void DrawWorld(DesktopHost host, WorldDrawContext context) => meshes.Draw(context);

    public void DrawOverlay(DesktopHost host)
    {
        long t0 = Stopwatch.GetTimestamp();
        FontAtlasSet.BuildPending();
        textures.Sweep();
        if (PreloadRequest.PicturesWanted) PreloadPictures();
        int sw = Screen.width, sh = Screen.height;
        batch.Begin();
        int count = 0;
        var canvases = Canvas.allCanvases;
        for (int ci = 0; ci < canvases.Count; ci++)
        {
            var canvas = canvases[ci];
            var toScreen = canvas.canvasToScreenMatrix;
            var items = canvas.GetDrawList();
            for (int i = 0; i < items.Count; i++)
            {
                var item = items[i];
                if (item.clipped)
                {
                    var box = UiGeometry.ScissorBox(item.clipRect, toScreen, sw, sh);
                    if (box.isEmpty) continue;
                    batch.SetClip(true, box);
                }
                else batch.SetClip(false, default);
                var m = UiGeometry.LocalToWindow(item.matrix, toScreen, sh);
                DrawItem(item, m);
                count++;
            }
        }
        double cpu = Stopwatch.GetElapsedTime(t0).TotalMilliseconds;
        batch.End();
        LastFrame = new UiFrameStats(Stopwatch.GetElapsedTime(t0).TotalMilliseconds, cpu, batch.DrawCalls, batch.TriangleCount, count);
    }

    /// <summary>Uploads the picture of every image under the canvases, switched off ones too, and lays out their texts.</summary>
    void PreloadPictures()
    {
        PreloadRequest.PicturesDone();
        var canvases = Canvas.allCanvases;
        for (int i = 0; i < canvases.Count; i++) PreloadUnder(canvases[i].transform);
    }

    void PreloadUnder(Transform t)
    {
        var comps = t.gameObject.Components;
        for (int i = 0; i < comps.Count; i++)
        {
            if (comps[i] is Image { sprite.texture: { } picture }) textures.Get(picture);
            // Laid out now as well: a kept text shown later with the same words reuses it.
            else if (comps[i] is Text text) text.GetLayout();
        }
        for (int i = 0; i < t.childCount; i++) PreloadUnder(t.GetChild(i));
    }

    void DrawItem(in UIDrawItem item, in Matrix3x2 m)
    {
        var g = item.graphic;
        var effect = g.effect;
        if (effect != null && effect.isActiveAndEnabled)
        {
            var ec = effect.effectColor;
            if (effect.useGraphicAlpha) ec.a *= item.color.a;
            Color32 e = ec;
            if (e.a > 0)
            {
                int n = effect.GetOffsets(offsets);
                for (int k = 0; k < n; k++) DrawGraphic(item, m, offsets[k], e);
            }
        }
        DrawGraphic(item, m, Vector2.Zero, null);
    }

    void DrawGraphic(in UIDrawItem item, in Matrix3x2 m, Vector2 shift, Color32? effect)
    {
        switch (item.graphic)
        {
            case Image image:
                images.Draw(image, m, effect ?? (Color32)item.color, shift);
                break;
            case Text text:
                // No early out on a clear base colour: a run's markup colour replaces it.
                texts.Draw(text, m, item.groupAlpha, shift, effect);
                break;
        }
    }

    public void Stop(DesktopHost host)
    {
        meshes.UnloadAll();
        textures.UnloadAll();
        FontAtlasSet.Close();
    }
}
