namespace Tidelark.Game;

/// <summary>
/// For pictures of the settings box: with TIDELARK_SHOT_SETTINGS_AT set (seconds of game time),
/// the box opens once at that time if the menu is up with no other box open. Without the
/// variable nothing is made.
/// </summary>
public sealed class SettingsShot : MonoBehaviour
{
    public const string AtVariable = "TIDELARK_SHOT_SETTINGS_AT";

    public PageMainGame? page;
    public float at = -1f;
    bool done;

    /// <summary>Adds the hook when the variable holds a time.</summary>
    public static void InstallFromEnvironment(PageMainGame page)
    {
        string? text = Environment.GetEnvironmentVariable(AtVariable);
        if (!float.TryParse(text, System.Globalization.NumberStyles.Float, System.Globalization.CultureInfo.InvariantCulture, out float at)
            || !float.IsFinite(at) || at < 0f) return;
        var shot = new GameObject("SettingsShot").AddComponent<SettingsShot>();
        shot.page = page;
        shot.at = at;
    }

    public override void Update()
    {
        if (done || page == null || page.IsDestroyed || Time.time < at) return;
        if (Modules.statusGame != StatusGame.menu || !page.CheckNoMessageShow()) return;
        done = true;
        page.ClickSettings();
    }
}
