namespace Tidelark.Game;

// A flying ride ends when its hang at the top is over: the flag and the model go, the fall
// clip plays, the speed and body effect ends, and the hero drops back to the track (a hidden
// board reappears with the run clip on landing).
public partial class HeroController
{
    partial void EndFlyingRide()
    {
        if (Modules.useJumper) RemoveJumperItem(true);
        else if (Modules.useRocket) RemoveRocketItem(true);
        else if (Modules.useCable) RemoveCableItem(true);
        else if (Modules.useJetBall) RemoveJetBallItem(true);
    }

    public void RemoveJumperItem(bool setAni)
    {
        Modules.useJumper = false;
        EndFlight(setAni);
    }

    public void RemoveRocketItem(bool setAni)
    {
        Modules.useRocket = false;
        Modules.speedPercentJetpack = 0f;
        TakeOff(ModelRocket);
        barRocket = false;
        rideClock?.Forget(TypeItems.jetpack);
        EndFlight(setAni);
    }

    public void RemoveCableItem(bool setAni)
    {
        Modules.useCable = false;
        TakeOff(ModelCable);
        barCable = false;
        rideClock?.Forget(TypeItems.hoverbike);
        EndFlight(setAni);
    }

    public void RemoveJetBallItem(bool setAni)
    {
        Modules.useJetBall = false;
        TakeOff(ModelJetBall);
        barJetBall = false;
        rideClock?.Forget(TypeItems.jetball);
        EndFlight(setAni);
    }

    void EndFlight(bool setAni)
    {
        TraceRide("end", "flight");
        if (setAni) SetAniRemoveJumperRocketCable();
        RemoveEffectItemFly();
    }

    /// <summary>The fall clip of the flying family (the magnet families have none), then the run family from the board and magnet.</summary>
    public void SetAniRemoveJumperRocketCable()
    {
        switch (typeAniRun)
        {
            case TypeAniRun.runRocket: CallAniNew(aniFallRocket, TypeAniRun.fallRocket, false, 1f, 0f, -1f); break;
            case TypeAniRun.runJumper: CallAniNew(aniFallJumper, TypeAniRun.fallJumper, false, 1f, 0f, -1f); break;
            case TypeAniRun.runCable: CallAniNew(aniFallCable, TypeAniRun.fallCable, false, 1f, 0f, -1f); break;
            case TypeAniRun.runJetBall: CallAniNew(aniFallJetBall, TypeAniRun.fallJetBall, false, 1f, 0f, -1f); break;
        }
        SetAniAfterFall();
    }
}
