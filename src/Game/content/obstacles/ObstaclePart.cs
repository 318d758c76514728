namespace Tidelark.Game.Content;

/// <summary>
/// One collision shape of an obstacle, in the obstacle's own space (feet at y = 0, centre of
/// its length at z = 0) and the record the hero reads off it. The shape's object carries its
/// size as its scale, so "its y plus half its scale" is its top, as the hero's rules read it.
/// A ramp rises towards +z by <see cref="pitch"/> degrees (negative pitch: see SolidBox).
/// </summary>
public readonly record struct ObstaclePart(
    string name,
    Vector3 center,
    Vector3 size,
    TypeBarrier typeBarrier = TypeBarrier.normal,
    TypeFalling typeFalling = TypeFalling.back,
    float pitch = 0f,
    string? tag = null,
    bool supportSkis = false,
    bool neverDestroy = false)
{
    public float top => center.Y + size.Y * 0.5f;
    public float bottom => center.Y - size.Y * 0.5f;
}
