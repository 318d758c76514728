namespace Tidelark.Game;

/// <summary>
/// A cover that the finger scratches away. It sits on an <see cref="Image"/> whose picture is
/// its own cover texture: pressing and dragging erases round spots along the finger's path,
/// and each change reports the erased fraction of the cover (0–1). <see cref="Restart"/>
/// paints a fresh cover.
///
/// Lifecycle: Awake (cover texture made and painted, shown on the image) → pointer down / drag
/// (erase, report) → Restart (new cover, fraction 0).
/// </summary>
public sealed class ScratchSurface : MonoBehaviour, IPointerDownHandler, IInitializePotentialDragHandler, IDragHandler
{
    /// <summary>Cover size in texture pixels; the image stretches it over its rectangle.</summary>
    public int textureWidth = 240, textureHeight = 150;
    /// <summary>Brush radius as a share of the cover's height.</summary>
    public float brushRadius = 0.16f;
    /// <summary>Paints the cover; a plain silver when none is given.</summary>
    public Action<Texture2D>? paintCover;

    /// <summary>Raised after every erasing stroke with the erased fraction.</summary>
    public event Action<float>? onProgress;

    Texture2D? cover;
    Image? image;
    int erased;
    Vector2 lastPoint;
    bool hasLast;

    /// <summary>The erased share of the cover, 0–1.</summary>
    public float erasedFraction => cover == null ? 0f : erased / (float)(cover.width * cover.height);

    public Texture2D? coverTexture => cover;

    public override void Awake()
    {
        image = GetComponent<Image>() ?? gameObject.AddComponent<Image>();
        image.raycastTarget = true;
        Restart();
    }

    /// <summary>A whole cover again.</summary>
    public void Restart()
    {
        if (cover == null || cover.width != textureWidth || cover.height != textureHeight)
            cover = new Texture2D(textureWidth, textureHeight, "ScratchCover");
        image ??= GetComponent<Image>();
        if (image != null && image.sprite?.texture != cover) image.sprite = Sprite.Create(cover);
        if (paintCover != null) paintCover(cover);
        else cover.Fill(new Color(0.75f, 0.78f, 0.82f, 1f));
        // Pixels the painter left clear count as already scratched.
        erased = 0;
        var px = cover.pixels;
        for (int i = 3; i < px.Length; i += 4) if (px[i] == 0) erased++;
        cover.Apply();
        hasLast = false;
    }

    public void OnPointerDown(PointerEventData eventData)
    {
        if (!ToLocal(eventData.position, out var p)) return;
        hasLast = false;
        Stroke(p);
    }

    // Follow the finger from the first pixel, not from the drag threshold.
    public void OnInitializePotentialDrag(PointerEventData eventData) => eventData.useDragThreshold = false;

    public void OnDrag(PointerEventData eventData)
    {
        if (ToLocal(eventData.position, out var p)) Stroke(p);
    }

    /// <summary>Erases from the last point of this stroke to <paramref name="uv"/> (0–1 across the cover, y up).</summary>
    public void Stroke(Vector2 uv)
    {
        if (cover == null) return;
        var to = new Vector2(uv.X * cover.width, uv.Y * cover.height);
        float r = MathF.Max(1f, brushRadius * cover.height);
        var from = hasLast ? lastPoint : to;
        float length = Vector2.Distance(from, to);
        int steps = Math.Max(1, (int)MathF.Ceiling(length / (r * 0.5f)));
        int before = erased;
        for (int i = 0; i <= steps; i++) Dab(Vector2.Lerp(from, to, i / (float)steps), r);
        lastPoint = to;
        hasLast = true;
        if (erased == before) return;
        cover.Apply();
        onProgress?.Invoke(erasedFraction);
    }

    /// <summary>Ends the current stroke, so the next one does not join it.</summary>
    public void Lift() => hasLast = false;

    void Dab(Vector2 c, float r)
    {
        var tex = cover!;
        var px = tex.pixels;
        int x0 = Math.Max(0, (int)(c.X - r)), x1 = Math.Min(tex.width - 1, (int)(c.X + r));
        int y0 = Math.Max(0, (int)(c.Y - r)), y1 = Math.Min(tex.height - 1, (int)(c.Y + r));
        float r2 = r * r;
        for (int y = y0; y <= y1; y++)
            for (int x = x0; x <= x1; x++)
            {
                float dx = x + 0.5f - c.X, dy = y + 0.5f - c.Y;
                if (dx * dx + dy * dy > r2) continue;
                int a = (y * tex.width + x) * 4 + 3;
                if (px[a] == 0) continue;
                px[a] = 0;
                erased++;
            }
    }

    bool ToLocal(Vector2 screen, out Vector2 uv)
    {
        uv = default;
        var rt = rectTransform;
        if (rt == null || !RectTransformUtility.ScreenPointToLocalPointInRectangle(rt, screen, out var local)) return false;
        var r = rt.rect;
        if (r.width <= 0f || r.height <= 0f) return false;
        uv = new Vector2((local.X - r.x) / r.width, (local.Y - r.y) / r.height);
        return true;
    }

    RectTransform? rectTransform => gameObject.GetComponent<RectTransform>();
}
