using System.Numerics;

namespace Tidelark.Engine;

/// <summary>
/// A region of a texture to draw as a UI picture. <see cref="border"/> (left, bottom, right, top,
/// in texture pixels) marks the edges a sliced image keeps unstretched.
/// </summary>
public sealed class Sprite
{
    Sprite(Texture2D texture, Rect rect, Vector2 pivot, float pixelsPerUnit, Vector4 border, string name)
    {
        this.texture = texture; this.rect = rect; this.pivot = pivot;
        this.pixelsPerUnit = pixelsPerUnit; this.border = border; this.name = name;
    }

    public string name { get; set; }
    public Texture2D texture { get; }
    /// <summary>Region of the texture in pixels (y up).</summary>
    public Rect rect { get; }
    public Vector2 pivot { get; }
    public float pixelsPerUnit { get; }
    public Vector4 border { get; }

    /// <summary>The region in texture coordinates 0..1 (y up).</summary>
    public Rect uvRect => new(rect.x / texture.width, rect.y / texture.height, rect.width / texture.width, rect.height / texture.height);

    /// <summary>Size in canvas units at native size (100 pixels per unit is one unit per pixel).</summary>
    public Vector2 nativeSize => new Vector2(rect.width, rect.height) * (100f / pixelsPerUnit);

    public static Sprite Create(Texture2D texture, Rect rect, Vector2 pivot, float pixelsPerUnit = 100f, Vector4 border = default)
    {
        var r = Rect.MinMaxRect(Math.Clamp(rect.xMin, 0, texture.width), Math.Clamp(rect.yMin, 0, texture.height),
                                Math.Clamp(rect.xMax, 0, texture.width), Math.Clamp(rect.yMax, 0, texture.height));
        if (!(pixelsPerUnit > 0f)) pixelsPerUnit = 100f;
        return new Sprite(texture, r, pivot, pixelsPerUnit, Vector4.Max(border, Vector4.Zero), texture.name);
    }

    /// <summary>The whole texture as a sprite, pivot in the middle.</summary>
    public static Sprite Create(Texture2D texture, Vector4 border = default)
        => Create(texture, new Rect(0, 0, texture.width, texture.height), new Vector2(0.5f, 0.5f), 100f, border);

    public override string ToString() => name;
}
