using System.Globalization;

namespace Tidelark.Game;

/// <summary>
/// For pictures of the flights and the delivery. With TIDELARK_SHOT_FLYCAM_AT set to a game
/// time, the first moment in play after it the fly cam that comes back for the hero picks it up
/// (the call a returning fly cam makes), so the climb, the temple and its ending can be shot
/// without waiting for one by chance. With TIDELARK_SHOT_BAG_AT set, the bag cycle is started
/// short at that time, as the end of the tutorial starts it (a 5 s cool-down and a 1 s
/// delivery), so the runner, the bag and the delivery point come within half a minute.
/// Without the variables nothing is made.
/// </summary>
public sealed class FlightShot : MonoBehaviour
{
    public const string FlyCamVariable = "TIDELARK_SHOT_FLYCAM_AT", BagVariable = "TIDELARK_SHOT_BAG_AT";

    public float flyCamAt = -1f, bagAt = -1f;
    public CallFlyCam? call;

    public static void InstallFromEnvironment(CallFlyCam call)
    {
        float fly = Read(FlyCamVariable), bag = Read(BagVariable);
        if (fly < 0f && bag < 0f) return;
        var shot = new GameObject("FlightShot").AddComponent<FlightShot>();
        shot.flyCamAt = fly;
        shot.bagAt = bag;
        shot.call = call;
    }

    static float Read(string variable)
    {
        var text = Environment.GetEnvironmentVariable(variable);
        return float.TryParse(text, NumberStyles.Float, CultureInfo.InvariantCulture, out float at) && float.IsFinite(at) && at >= 0f ? at : -1f;
    }

    public override void Update()
    {
        if (Modules.statusGame != StatusGame.play) return;
        float now = Time.time;
        if (bagAt >= 0f && now >= bagAt)
        {
            bagAt = -1f;
            BagController.current?.SetCooldown(5f, 1f);
        }
        if (flyCamAt >= 0f && now >= flyCamAt && PickUp()) flyCamAt = -1f;
    }

    /// <summary>The returning fly cam takes the hero, once no other one is out.</summary>
    bool PickUp()
    {
        var hero = Modules.mainCharacter?.GetComponent<HeroController>();
        if (hero == null || call == null) return false;
        GameObject? carrier = null;
        foreach (var cam in call.listFlyCam)
        {
            if (cam == null || cam.IsDestroyed) continue;
            if (cam.activeSelf) return false;
            if (cam.GetComponent<FlyCamController>()?.catchPlayer == true) carrier = cam;
        }
        if (carrier == null) return true;
        carrier.SetActive(true);
        var c = carrier.GetComponent<FlyCamController>()!;
        c.mesStart = false;
        c.stateFlyCam = StateFlyCam.comeBack;
        hero.UseFlyCam(carrier);
        return true;
    }
}
