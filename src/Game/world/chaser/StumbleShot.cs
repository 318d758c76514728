using System.Globalization;

namespace Tidelark.Game;

/// <summary>
/// For pictures of the chaser: with TIDELARK_SHOT_STUMBLES_AT set to game times ("30,32.5"),
/// the hero stumbles at each of them that falls in play, through the same call an obstacle
/// makes, so a picture can catch the chaser close behind (or, with two close together, the
/// catch). Without the variable nothing is made.
/// </summary>
public sealed class StumbleShot : MonoBehaviour
{
    public const string AtVariable = "TIDELARK_SHOT_STUMBLES_AT";

    public readonly List<float> times = new();
    int next;

    public static void InstallFromEnvironment()
    {
        var text = Environment.GetEnvironmentVariable(AtVariable);
        if (string.IsNullOrWhiteSpace(text)) return;
        var shot = new GameObject("StumbleShot").AddComponent<StumbleShot>();
        foreach (var part in text.Split(','))
            if (float.TryParse(part, NumberStyles.Float, CultureInfo.InvariantCulture, out float at) && float.IsFinite(at) && at >= 0f)
                shot.times.Add(at);
        shot.times.Sort();
    }

    public override void Update()
    {
        if (next >= times.Count || Time.time < times[next]) return;
        next++;
        if (Modules.statusGame != StatusGame.play) return;
        Modules.mainCharacter?.GetComponent<HeroController>()?.ColliderObjectSlowSpeed(0.5f);
    }
}
