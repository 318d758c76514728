namespace Tidelark.Game;

// Where the stream hands over to systems that plug in later: the task list, the score display
// and rival marker, the hero's ground probe, the praise texts and the sky rotator. Each of
// them subscribes when it comes alive; with nobody listening the stream carries on alone.
public partial class TerrainController
{
    /// <summary>Every scored frame: the score gained (task counters of score gained, without diamond, jump and item).</summary>
    public static event Action<float>? scoreGained;

    /// <summary>Every scored frame while riding the speedboat: the score gained (the boat-only score task).</summary>
    public static event Action<float>? scoreGainedOnBoat;

    /// <summary>
    /// Every scored frame, after the score and the task reports: the score display, praise
    /// messages and rival marker take the stream and the frame's gain from here.
    /// </summary>
    public static event Action<TerrainController, float>? scoreShown;

    /// <summary>The hero's ground height for the resume point; 0 until the hero provides it.</summary>
    public static Func<float>? heroGroundNear;

    /// <summary>
    /// A praise or banner text was created under the text holder: hand it the HUD group it must
    /// hide while it shows (the text's own component takes it from here).
    /// </summary>
    public static Action<GameObject, GameObject?>? giveObjectHide;

    /// <summary>The sky of the scene family changed; the sky rotator takes the new material.</summary>
    public static event Action<Material?>? skyBoxChanged;

    /// <summary>The sky material the stream set last.</summary>
    public static Material? skyBoxNow { get; private set; }

    /// <summary>Paints the sky of the scene family behind the world and hands it to the sky rotator.</summary>
    public void SetSkyBox(Material? material)
    {
        skyBoxNow = material;
        if (material != null)
        {
            RenderSettings.skyTop = material.skyTop;
            RenderSettings.skyHorizon = material.skyHorizon;
        }
        skyBoxChanged?.Invoke(material);
    }

    void ReportScore(float gain)
    {
        scoreGained?.Invoke(gain);
        if (Modules.useBoat) scoreGainedOnBoat?.Invoke(gain);
        scoreShown?.Invoke(this, gain);
    }

    static float HeroGroundNear() => heroGroundNear?.Invoke() ?? 0f;
}
