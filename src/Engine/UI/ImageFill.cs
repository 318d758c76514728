using System.Numerics;

namespace Tidelark.Engine;

/// <summary>
/// The part of a Filled image to draw, worked out here once so every renderer draws the same
/// shape. Linear fills are a smaller rectangle; radial fills are a fan around a centre point.
/// Positions are in the element's own space, texture coordinates follow the sprite (or 0..1).
/// </summary>
public static class ImageFill
{
    /// <summary>Most points a radial fan can have: the centre, two ends and five corners.</summary>
    public const int MaxFanPoints = 8;

    /// <summary>For Horizontal and Vertical fills: the visible rectangle and its texture coordinates.</summary>
    public static bool GetLinearFill(Image image, out Rect rect, out Rect uv)
    {
        var r = image.GetDrawingRect();
        var full = image.sprite?.uvRect ?? new Rect(0f, 0f, 1f, 1f);
        float f = image.fillAmount;
        rect = r; uv = full;
        if (image.fillMethod == Image.FillMethod.Horizontal)
        {
            float w = r.width * f, uw = full.width * f;
            if (image.fillOrigin == (int)Image.OriginHorizontal.Right) { rect = new Rect(r.xMax - w, r.y, w, r.height); uv = new Rect(full.xMax - uw, full.y, uw, full.height); }
            else { rect = new Rect(r.x, r.y, w, r.height); uv = new Rect(full.x, full.y, uw, full.height); }
            return true;
        }
        if (image.fillMethod == Image.FillMethod.Vertical)
        {
            float h = r.height * f, uh = full.height * f;
            if (image.fillOrigin == (int)Image.OriginVertical.Top) { rect = new Rect(r.x, r.yMax - h, r.width, h); uv = new Rect(full.x, full.yMax - uh, full.width, uh); }
            else { rect = new Rect(r.x, r.y, r.width, h); uv = new Rect(full.x, full.y, full.width, uh); }
            return true;
        }
        return false;
    }

    /// <summary>
    /// For radial fills: a triangle fan (point 0 is the centre, then the rim in fill order) with
    /// texture coordinates. Returns how many points were written; fewer than 3 means nothing to draw.
    /// </summary>
    public static int GetRadialFan(Image image, Span<Vector2> positions, Span<Vector2> uvs)
    {
        if (positions.Length < MaxFanPoints || uvs.Length < MaxFanPoints) return 0;
        var r = image.GetDrawingRect();
        float f = image.fillAmount;
        if (f <= 0f || r.width == 0f || r.height == 0f) return 0;
        if (!Wedge(image.fillMethod, image.fillOrigin, image.fillClockwise, r, out var centre, out float start, out float sweep)) return 0;
        float end = start + sweep * f;
        int n = 0;
        positions[n++] = centre;
        positions[n++] = RimPoint(r, centre, start);
        // Corners the wedge passes, in the fill direction.
        Span<float> cornerAngles = stackalloc float[4];
        Span<Vector2> corners = stackalloc Vector2[4];
        corners[0] = new Vector2(r.xMax, r.yMax); corners[1] = new Vector2(r.xMin, r.yMax);
        corners[2] = new Vector2(r.xMin, r.yMin); corners[3] = new Vector2(r.xMax, r.yMin);
        for (int i = 0; i < 4; i++) cornerAngles[i] = Angle(corners[i] - centre);
        float dir = MathF.Sign(sweep);
        float travelled = MathF.Abs(end - start);
        // Walk the four corners in order of how far along the fill they come.
        Span<float> along = stackalloc float[4];
        for (int i = 0; i < 4; i++)
        {
            float d = corners[i] == centre ? float.PositiveInfinity : Mathf.Repeat((cornerAngles[i] - start) * dir, 360f);
            along[i] = d;
        }
        for (int k = 0; k < 4; k++)
        {
            int best = -1;
            for (int i = 0; i < 4; i++)
                if (along[i] > 1e-4f && along[i] < travelled - 1e-4f && (best < 0 || along[i] < along[best])) best = i;
            if (best < 0) break;
            positions[n++] = corners[best];
            along[best] = float.PositiveInfinity;
        }
        positions[n++] = RimPoint(r, centre, end);
        var full = image.sprite?.uvRect ?? new Rect(0f, 0f, 1f, 1f);
        for (int i = 0; i < n; i++)
        {
            var t = (positions[i] - new Vector2(r.x, r.y)) / new Vector2(r.width, r.height);
            uvs[i] = new Vector2(full.x + t.X * full.width, full.y + t.Y * full.height);
        }
        return n;
    }

    /// <summary>Centre, start direction (degrees, counter-clockwise from +x) and signed sweep of a radial fill.</summary>
    static bool Wedge(Image.FillMethod method, int origin, bool clockwise, Rect r, out Vector2 centre, out float start, out float sweep)
    {
        float cw = clockwise ? -1f : 1f;
        switch (method)
        {
            case Image.FillMethod.Radial360:
                centre = r.center;
                start = (Image.Origin360)origin switch { Image.Origin360.Right => 0f, Image.Origin360.Top => 90f, Image.Origin360.Left => 180f, _ => 270f };
                sweep = 360f * cw;
                return true;
            case Image.FillMethod.Radial180:
                switch ((Image.Origin180)origin)
                {
                    case Image.Origin180.Left: centre = new Vector2(r.xMin, r.center.Y); start = clockwise ? 90f : 270f; break;
                    case Image.Origin180.Top: centre = new Vector2(r.center.X, r.yMax); start = clockwise ? 0f : 180f; break;
                    case Image.Origin180.Right: centre = new Vector2(r.xMax, r.center.Y); start = clockwise ? 270f : 90f; break;
                    default: centre = new Vector2(r.center.X, r.yMin); start = clockwise ? 180f : 0f; break;
                }
                sweep = 180f * cw;
                return true;
            case Image.FillMethod.Radial90:
                switch ((Image.Origin90)origin)
                {
                    case Image.Origin90.TopLeft: centre = new Vector2(r.xMin, r.yMax); start = clockwise ? 0f : 270f; break;
                    case Image.Origin90.TopRight: centre = new Vector2(r.xMax, r.yMax); start = clockwise ? 270f : 180f; break;
                    case Image.Origin90.BottomRight: centre = new Vector2(r.xMax, r.yMin); start = clockwise ? 180f : 90f; break;
                    default: centre = new Vector2(r.xMin, r.yMin); start = clockwise ? 90f : 0f; break;
                }
                sweep = 90f * cw;
                return true;
            default:
                centre = default; start = sweep = 0f;
                return false;
        }
    }

    static float Angle(Vector2 v) => Mathf.Repeat(MathF.Atan2(v.Y, v.X) * Mathf.Rad2Deg, 360f);

    /// <summary>Where a ray from the centre at this angle leaves the rectangle.</summary>
    static Vector2 RimPoint(Rect r, Vector2 c, float degrees)
    {
        float a = degrees * Mathf.Deg2Rad;
        var d = new Vector2(MathF.Cos(a), MathF.Sin(a));
        float t = float.PositiveInfinity;
        if (d.X > 1e-6f) t = MathF.Min(t, (r.xMax - c.X) / d.X);
        else if (d.X < -1e-6f) t = MathF.Min(t, (r.xMin - c.X) / d.X);
        if (d.Y > 1e-6f) t = MathF.Min(t, (r.yMax - c.Y) / d.Y);
        else if (d.Y < -1e-6f) t = MathF.Min(t, (r.yMin - c.Y) / d.Y);
        if (!float.IsFinite(t) || t < 0f) t = 0f;
        var p = c + d * t;
        return new Vector2(Mathf.Clamp(p.X, r.xMin, r.xMax), Mathf.Clamp(p.Y, r.yMin, r.yMax));
    }
}
