namespace Tidelark.Game;

// The swipe-sensitivity setting turns into the main page's swipe distances. The page owns the
// distances; it subscribes here when it wakes, so the context does not depend on it.
public static partial class Modules
{
    /// <summary>
    /// The sensitivity changed: the offset (reference-screen units) to add to the base swipe
    /// distances. The main page sets minSwipeDistX/Y = originSwipeDistX/Y + offset.
    /// </summary>
    public static event Action<int>? onSensitivityChanged;

    /// <summary>Offset of the swipe distances for the current sensitivity, handed to the main page.</summary>
    public static void UpdateValueSensitivity() => onSensitivityChanged?.Invoke(SwipeDistanceOffset(valueSensitivity));

    /// <summary>
    /// round(2 × (50 − sensitivity) ÷ 10), halves to even: the default 92 gives −8, so both
    /// distances go from 50 to 42; more sensitive means shorter swipes.
    /// </summary>
    public static int SwipeDistanceOffset(int sensitivity) =>
        (int)Math.Round(2.0 * (50 - sensitivity) / 10.0, MidpointRounding.ToEven);
}
