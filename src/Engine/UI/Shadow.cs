using System.Numerics;

namespace Tidelark.Engine;

/// <summary>
/// Asks the renderer to draw the graphic on the same object once more underneath, offset by
/// effectDistance (canvas units, y up) in effectColor. Readable score text over a busy world
/// needs it.
/// </summary>
public class Shadow : Behaviour
{
    public Color effectColor { get; set; } = new(0f, 0f, 0f, 0.5f);
    public Vector2 effectDistance { get; set; } = new(1f, -1f);
    /// <summary>Multiply the effect's alpha by the graphic's own final alpha.</summary>
    public bool useGraphicAlpha { get; set; } = true;

    /// <summary>Offsets to draw the effect at: one for a shadow, four for an outline.</summary>
    public virtual int GetOffsets(Span<Vector2> into)
    {
        if (into.Length < 1) return 0;
        into[0] = effectDistance;
        return 1;
    }

    public override void OnEnable()
    {
        var g = GetComponent<Graphic>();
        if (g != null && g.effect == null) g.effect = this;
    }

    public override void OnDisable()
    {
        var g = GetComponent<Graphic>();
        if (g != null && g.effect == this) g.effect = null;
    }
}

/// <summary>A shadow drawn four times, diagonally around the graphic: an outline.</summary>
public sealed class Outline : Shadow
{
    public override int GetOffsets(Span<Vector2> into)
    {
        if (into.Length < 4) return 0;
        var d = effectDistance;
        into[0] = new Vector2(d.X, d.Y);
        into[1] = new Vector2(-d.X, d.Y);
        into[2] = new Vector2(d.X, -d.Y);
        into[3] = new Vector2(-d.X, -d.Y);
        return 4;
    }
}
