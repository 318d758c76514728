namespace Tidelark.Game;

// The end of a flight: the landing after the drop, and the watch that keeps every flight
// bounded in time.
public partial class HeroController
{
    /// <summary>Seconds a flight may take beyond its climb (the drop and the landing clip) before it is ended by force.</summary>
    public const float FlightSpareTime = 30f;

    /// <summary>The flight running now ("flyCamFlight" hanging from a drone, "balloon"), null on the ground; also its zone name in the trace.</summary>
    public string? flightNow;
    public float flightTime, flightLimit;

    void BeginFlight(string name, float height, float climbSpeed)
    {
        if (flightNow != null) TraceSession.Current?.Zone(flightNow, false);
        flightNow = name;
        flightTime = 0f;
        float climb = MathF.Max(0f, height - transform.position.Y) / MathF.Max(0.1f, climbSpeed);
        flightLimit = climb + FlightSpareTime;
        TraceSession.Current?.Zone(name, true);
    }

    /// <summary>Each frame: notes the end of a flight, and ends one by force once it overruns its time.</summary>
    public void WatchFlight(float dt)
    {
        if (flightNow == null) return;
        if (Modules.statusGame != StatusGame.flyScene)
        {
            TraceSession.Current?.Zone(flightNow, false);
            flightNow = null;
            return;
        }
        flightTime += dt;
        if (flightTime > flightLimit) AbortFlight();
    }

    /// <summary>
    /// A flight that never landed (no ground met, or its last clip never ended) is ended here:
    /// the hero falls as an ordinary body and the run goes on in play.
    /// </summary>
    void AbortFlight()
    {
        TraceSession.Current?.Event("flight", "timeout", flightNow ?? "");
        mesFlyCam = mesFlyBalloon = isFlyCam = isFlying = false;
        EndFlightLook(flightNow == "flyCamFlight");
        DestroyBalloon();
        SetRigibodyNormal();
        checkFalling = true;
        Modules.statusGame = StatusGame.play;
        SetReturnRunBasic(true);
        WatchFlight(0f);
    }

    partial void LandFromFlight()
    {
        if (mesAniRunNow == TypeAniRun.balloonDriver)
        {
            HandleOnTerrain();
            CallAniNew(aniMoveDown, TypeAniRun.balloonDown, false, 1f, 0f, -1f);
            if (myHotAirBalloon != null && !myHotAirBalloon.IsDestroyed)
            {
                // The balloon stays behind where the hero let go and floats off with the world.
                myHotAirBalloon.transform.SetParent(Modules.containMainGame?.transform, true);
                Invoke(nameof(DestroyBalloon), 3f);
            }
            EndFlightLook(false);
        }
        else if (mesAniRunNow == TypeAniRun.flyCamSway)
        {
            HandleOnTerrain();
            CallAniNew(aniFlyCamDrop, TypeAniRun.flyCamDown, false, 1f, 0f, -1f);
            EndFlightLook(true);
        }
    }

    /// <summary>The fly cam lets go, the height fog is reset and off, the sky overlay hidden.</summary>
    void EndFlightLook(bool temple)
    {
        if (temple)
        {
            var cam = Modules.flyCamNow;
            if (cam != null && !cam.IsDestroyed && Modules.containFlyCam != null)
                cam.transform.SetParent(Modules.containFlyCam.transform, true);
            HideFlyCam();
        }
        var fog = Camera.main?.GetComponent<ChangeHeightFog>();
        if (fog != null)
        {
            fog.ResetValue(temple);
            fog.enabled = false;
        }
        HideSkyChange();
    }
}
