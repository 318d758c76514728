namespace Tidelark.Game;

/// <summary>What the window takes from the profile before it opens.</summary>
public static class WindowQuality
{
    /// <summary>
    /// Edge smoothing (4× multisampling) comes with the high visual-effects setting only. The
    /// window takes it when it opens, so a change in the settings box shows at the next start;
    /// on a software renderer it about doubles the cost of a frame, which is why the medium
    /// setting every profile starts with goes without it.
    /// </summary>
    public static bool Antialiasing() =>
        ProfileFormat.ReadInt(ProfileKeys.SaveReducedEffect, ProfileDefaults.ReducedEffect, 0, 2) == 0;
}
