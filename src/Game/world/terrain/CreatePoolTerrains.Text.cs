using System.Globalization;

namespace Tidelark.Game;

// The loading screen's status line.
public partial class CreatePoolTerrains
{
    /// <summary>
    /// "Downloading (n%)" while fetching, "Installing (n%)" while building. The percent comes
    /// from the float progress and is rounded to a whole number, so the bar and the text move
    /// together from the first block on.
    /// </summary>
    public static string FormatLoadingText(int indexLoad, float percent)
    {
        float p = float.IsFinite(percent) ? Mathf.Clamp01(percent) : 0f;
        int shown = Mathf.RoundToInt(p * 100f);
        return (indexLoad == 0 ? "Downloading (" : "Installing (") + shown.ToString(CultureInfo.InvariantCulture) + "%)";
    }

    /// <summary>The status line for the pools as they are now.</summary>
    public string GetLoadingText() => FormatLoadingText(indexLoad, GetPercent());
}
