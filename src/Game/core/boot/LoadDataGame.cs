namespace Tidelark.Game;

/// <summary>
/// The first thing the loading scene does, when it wakes and before anything in it starts:
/// count the program start, start the free-box clocks on the very first start, read the
/// whole profile and hand the resource list to the context.
/// </summary>
public sealed class LoadDataGame : MonoBehaviour
{
    /// <summary>The start counter stops here.</summary>
    public const int maxTotalUseGame = 1000;

    /// <summary>The resource list object (it outlives this scene).</summary>
    public GameObject? listResources;
    /// <summary>Picture for players without an avatar.</summary>
    public Sprite? iconAvatarNull;

    public override void Awake()
    {
        // The desktop has no screen-sleep setting to follow; the window stays as the system keeps it.
        Time.timeScale = 1f;

        // A hand-edited count outside 0..1000 reads as the nearest end.
        int total = Math.Clamp(PlayerPrefs.GetInt(ProfileKeys.Plain.SaveTotalUseGame, 0), 0, maxTotalUseGame);
        Modules.iconAvatarNull = iconAvatarNull;
        if (total == 0)
        {
            // The very first start: the free key and free hoverboard boxes start waiting now.
            Modules.SaveNewDateTime(ProfileKeys.Plain.GetKey);
            Modules.SaveNewDateTime(ProfileKeys.Plain.GetSkis);
        }
        total = Math.Min(total + 1, maxTotalUseGame);
        Modules.totalUseGame = total;
        PlayerPrefs.SetInt(ProfileKeys.Plain.SaveTotalUseGame, total);
        PlayerPrefs.Save();

        Modules.LoadDataSave();
        Modules.listResources = listResources;
    }
}
