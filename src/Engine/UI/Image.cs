using System.Numerics;

namespace Tidelark.Engine;

/// <summary>
/// A picture, or a flat colour when <see cref="sprite"/> is null. Simple stretches the sprite
/// over the rectangle, Sliced keeps the sprite's borders unstretched, Tiled repeats it at native
/// size, and Filled draws only part of it (timers, progress bars): see <see cref="ImageFill"/>
/// for the shapes the renderer draws.
/// </summary>
public sealed class Image : Graphic
{
    public enum Type { Simple, Sliced, Tiled, Filled }
    public enum FillMethod { Horizontal, Vertical, Radial90, Radial180, Radial360 }
    public enum OriginHorizontal { Left, Right }
    public enum OriginVertical { Bottom, Top }
    public enum Origin90 { BottomLeft, TopLeft, TopRight, BottomRight }
    public enum Origin180 { Bottom, Left, Top, Right }
    public enum Origin360 { Bottom, Right, Top, Left }

    Sprite? spriteRef;
    float fill = 1f;
    float radius;

    public Sprite? sprite
    {
        get => spriteRef;
        set { if (spriteRef == value) return; spriteRef = value; UILayout.MarkDirty(); }
    }

    public Type type { get; set; } = Type.Simple;
    public FillMethod fillMethod { get; set; } = FillMethod.Radial360;
    /// <summary>One of the Origin enums for the fill method, as an int.</summary>
    public int fillOrigin { get; set; }
    public bool fillClockwise { get; set; } = true;
    public bool fillCenter { get; set; } = true;
    public bool preserveAspect { get; set; }

    /// <summary>Rounds the corners of a flat-colour image by this radius (canvas units; clamped to
    /// half the shorter side, so half the height makes a pill). Sprites are drawn square.</summary>
    public float cornerRadius
    {
        get => radius;
        set => radius = float.IsFinite(value) ? MathF.Max(0f, value) : radius;
    }

    /// <summary>How much of a Filled image shows, 0..1 (values outside are clamped).</summary>
    public float fillAmount
    {
        get => fill;
        set => fill = float.IsFinite(value) ? Mathf.Clamp01(value) : fill;
    }

    /// <summary>Makes the rectangle the sprite's native size.</summary>
    public void SetNativeSize()
    {
        if (spriteRef == null) return;
        var rt = rectTransform;
        var n = spriteRef.nativeSize;
        rt.anchorMax = rt.anchorMin;
        rt.sizeDelta = n;
    }

    /// <summary>
    /// The rectangle the picture covers in the element's own space: the whole rect, or, with
    /// preserveAspect, the largest rect of the sprite's aspect placed by the pivot.
    /// </summary>
    public Rect GetDrawingRect()
    {
        var r = rectTransform.rect;
        if (!preserveAspect || spriteRef == null || spriteRef.rect.height <= 0f || r.height == 0f) return r;
        float aspect = spriteRef.rect.width / spriteRef.rect.height;
        float w = r.width, h = r.height;
        if (w / h > aspect) w = h * aspect; else h = w / aspect;
        var p = rectTransform.pivot;
        return new Rect(r.x + (r.width - w) * p.X, r.y + (r.height - h) * p.Y, w, h);
    }

    /// <summary>Borders of a sliced image in canvas units (left, bottom, right, top), shrunk
    /// evenly when the rectangle is smaller than the two borders together.</summary>
    public Vector4 GetSlicedBorder()
    {
        if (spriteRef == null) return Vector4.Zero;
        var b = spriteRef.border * (100f / spriteRef.pixelsPerUnit);
        var r = GetDrawingRect();
        float sx = b.X + b.Z > MathF.Abs(r.width) && b.X + b.Z > 0f ? MathF.Abs(r.width) / (b.X + b.Z) : 1f;
        float sy = b.Y + b.W > MathF.Abs(r.height) && b.Y + b.W > 0f ? MathF.Abs(r.height) / (b.Y + b.W) : 1f;
        return new Vector4(b.X * sx, b.Y * sy, b.Z * sx, b.W * sy);
    }

    internal override float GetPreferredSize(int axis) => spriteRef == null ? 0f : spriteRef.nativeSize.Get(axis);
}
