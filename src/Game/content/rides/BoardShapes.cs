namespace Tidelark.Game.Content;

/// <summary>Board outlines as half-width profiles along the board (tail at t = 0, nose at t = 1).</summary>
public static class BoardShapes
{
    public const float Length = 1.75f, HalfWidth = 0.3f;

    public static float LengthOf(BoardShape shape) => shape == BoardShape.cruiser ? 1.5f : Length;

    public static Func<float, float> Profile(BoardShape shape) => shape switch
    {
        BoardShape.pointed => t => HalfWidth * (t < 0.55f ? RideKit.Super(t / 1.1f, 5f) : 1f - MathF.Pow((t - 0.55f) / 0.45f, 1.7f)),
        BoardShape.fish => t => HalfWidth * (t < 0.12f ? 0.8f + 1.6f * t : t < 0.6f ? 1f : 1f - MathF.Pow((t - 0.6f) / 0.4f, 1.5f)),
        BoardShape.cruiser => t => HalfWidth * 1.22f * RideKit.Super(t, 3f),
        BoardShape.diamond => t => HalfWidth * 1.1f * MathF.Min(0.92f, 1f - MathF.Abs(2f * t - 1f) * 0.95f + 0.25f),
        BoardShape.finned => t => HalfWidth * RideKit.Super(t, 5f) * (t < 0.3f ? 1f + 0.35f * MathF.Sin(t / 0.3f * MathF.PI) : 1f),
        _ => t => HalfWidth * RideKit.Super(t, 6f),
    };

    /// <summary>The board's outline; the fish tail gets its notch.</summary>
    public static List<Vector2> Outline(BoardShape shape, float scale = 1f)
    {
        float length = LengthOf(shape);
        var pts = RideKit.Outline(length, Profile(shape), 20, scale);
        if (shape == BoardShape.fish)
        {
            // The swallow tail: the first point (right tail corner) and the last (left tail corner) meet at a notch.
            pts.Insert(0, new Vector2(0f, (-length * 0.5f + 0.2f) * scale));
        }
        return pts;
    }
}
