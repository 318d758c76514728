/*
 * Holds colours in two forms: Color does its arithmetic in floats without clamping the channels,
 * and Color32 stores four bytes. Implicit conversions join them, so either can be assigned to the
 * other without a cast. Narrowing runs through ToByte, where each channel is clamped and rounded,
 * while widening divides by 255. The HSV pair converts to and from Color but does not carry alpha.
 */
using System.Numerics;

namespace Tidelark.Engine;

/// <summary>
/// A linear RGBA colour with float channels in 0..1 (values outside are kept: they only clamp
/// when turned into bytes). Used for UI, vertex colours, fog and lights alike.
/// </summary>
public struct Color : IEquatable<Color>
{
    public float r, g, b, a;

    /// <summary>
    /// Alpha defaults to opaque here, but default(Color) skips this constructor and is all zeros,
    /// which equals clear rather than black.
    /// </summary>
    public Color(float r, float g, float b, float a = 1f) { this.r = r; this.g = g; this.b = b; this.a = a; }

    public static Color white => new(1f, 1f, 1f, 1f);
    public static Color black => new(0f, 0f, 0f, 1f);
    public static Color red => new(1f, 0f, 0f, 1f);
    public static Color green => new(0f, 1f, 0f, 1f);
    public static Color blue => new(0f, 0f, 1f, 1f);
    /// <summary>
    /// In bytes this is 255, 235, 4, whereas the name "yellow" in ColorUtility parses to 255, 255,
    /// 0. Green differs too: 255 here, 128 there.
    /// </summary>
    public static Color yellow => new(1f, 0.92156863f, 0.015686275f, 1f);
    public static Color cyan => new(0f, 1f, 1f, 1f);
    public static Color magenta => new(1f, 0f, 1f, 1f);
    public static Color orange => new(1f, 0.64705884f, 0f, 1f);
    public static Color gray => new(0.5f, 0.5f, 0.5f, 1f);
    public static Color grey => gray;
    public static Color clear => new(0f, 0f, 0f, 0f);

    /// <summary>The same colour with another alpha.</summary>
    public readonly Color WithAlpha(float alpha) => new(r, g, b, alpha);

    /// <summary>Largest of the three colour channels.</summary>
    public readonly float maxColorComponent => MathF.Max(r, MathF.Max(g, b));

    public static Color Lerp(Color x, Color y, float t) => LerpUnclamped(x, y, Mathf.Clamp01(t));

    public static Color LerpUnclamped(Color x, Color y, float t)
        => new(x.r + (y.r - x.r) * t, x.g + (y.g - x.g) * t, x.b + (y.b - x.b) * t, x.a + (y.a - x.a) * t);

    public static Color operator *(Color x, Color y) => new(x.r * y.r, x.g * y.g, x.b * y.b, x.a * y.a);
    /// <summary>
    /// Alpha is scaled with the rest, so white * 0.5f is also half transparent; apply WithAlpha
    /// afterwards to keep the opacity.
    /// </summary>
    public static Color operator *(Color x, float k) => new(x.r * k, x.g * k, x.b * k, x.a * k);
    public static Color operator *(float k, Color x) => x * k;
    public static Color operator /(Color x, float k) => new(x.r / k, x.g / k, x.b / k, x.a / k);
    public static Color operator +(Color x, Color y) => new(x.r + y.r, x.g + y.g, x.b + y.b, x.a + y.a);
    public static Color operator -(Color x, Color y) => new(x.r - y.r, x.g - y.g, x.b - y.b, x.a - y.a);
    public static bool operator ==(Color x, Color y) => x.Equals(y);
    public static bool operator !=(Color x, Color y) => !x.Equals(y);

    public static implicit operator Vector4(Color c) => new(c.r, c.g, c.b, c.a);
    public static implicit operator Color(Vector4 v) => new(v.X, v.Y, v.Z, v.W);
    public static implicit operator Color32(Color c) => new(ToByte(c.r), ToByte(c.g), ToByte(c.b), ToByte(c.a));
    public static implicit operator Color(Color32 c) => new(c.r / 255f, c.g / 255f, c.b / 255f, c.a / 255f);

    /// <summary>
    /// Clamping comes before the cast so that 1.5 gives 255 instead of overflowing a byte.
    /// MathF.Round sends ties to the even number: 0.5 becomes 127.5, then 128.
    /// </summary>
    internal static byte ToByte(float v) => (byte)MathF.Round(Mathf.Clamp01(v) * 255f);

    /// <summary>Hue, saturation and value, each in 0..1.</summary>
    public static void RGBToHSV(Color c, out float h, out float s, out float v)
    {
        float max = c.maxColorComponent, min = MathF.Min(c.r, MathF.Min(c.g, c.b));
        float d = max - min;
        v = max;
        s = max > 0f ? d / max : 0f;
        // A grey has no hue, so it reports 0 and returns before d would divide by zero.
        if (d <= 0f) { h = 0f; return; }
        // Hue is first measured in sectors, 0 to 6, from the largest channel. Adding 6 keeps reds
        // that lean to blue positive: magenta (1, 0, 1) gives -1 + 6 = 5, then 5 / 6, about 0.833.
        if (max == c.r) h = (c.g - c.b) / d + (c.g < c.b ? 6f : 0f);
        else if (max == c.g) h = (c.b - c.r) / d + 2f;
        else h = (c.r - c.g) / d + 4f;
        h /= 6f;
    }

    public static Color HSVToRGB(float h, float s, float v)
    {
        h = Mathf.Repeat(h, 1f) * 6f;
        // The whole part picks the sector and f is the position within it. With hue 0.5, s 1 and v
        // 1, h is 3, i is 3 and f is 0, so p = 0, q = 1 and the result is (0, 1, 1), cyan.
        int i = (int)MathF.Floor(h);
        float f = h - i, p = v * (1f - s), q = v * (1f - s * f), t = v * (1f - s * (1f - f));
        return i switch
        {
            0 => new Color(v, t, p),
            1 => new Color(q, v, p),
            2 => new Color(p, v, t),
            3 => new Color(p, q, v),
            4 => new Color(t, p, v),
            _ => new Color(v, p, q),
        };
    }

    public readonly bool Equals(Color o) => r == o.r && g == o.g && b == o.b && a == o.a;
    public override readonly bool Equals(object? obj) => obj is Color c && Equals(c);
    public override readonly int GetHashCode() => HashCode.Combine(r, g, b, a);
    public override readonly string ToString()
        => string.Create(System.Globalization.CultureInfo.InvariantCulture, $"RGBA({r:0.###}, {g:0.###}, {b:0.###}, {a:0.###})");
}

/// <summary>A colour as four bytes, the layout of texture pixels.</summary>
public struct Color32 : IEquatable<Color32>
{
    public byte r, g, b, a;

    public Color32(byte r, byte g, byte b, byte a) { this.r = r; this.g = g; this.b = b; this.a = a; }

    /// <summary>
    /// Blends as floats and rounds once at the end: 0 to 255 at t 0.5 gives 128.
    /// </summary>
    public static Color32 Lerp(Color32 x, Color32 y, float t) => Color.Lerp(x, y, t);

    public readonly bool Equals(Color32 o) => r == o.r && g == o.g && b == o.b && a == o.a;
    public override readonly bool Equals(object? obj) => obj is Color32 c && Equals(c);
    public override readonly int GetHashCode() => HashCode.Combine(r, g, b, a);
    public static bool operator ==(Color32 x, Color32 y) => x.Equals(y);
    public static bool operator !=(Color32 x, Color32 y) => !x.Equals(y);
    public override readonly string ToString() => $"RGBA({r}, {g}, {b}, {a})";
}
