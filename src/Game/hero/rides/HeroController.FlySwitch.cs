namespace Tidelark.Game;

// Switching to a flying ride: the other flying rides' bars close, a board is hidden (it comes
// back after the flight), a boat ends, the other flying rides end, and the ride's run family
// and clip take over.
public partial class HeroController
{
    /// <summary>The board is kept hidden under a flight; a boat cannot fly and ends.</summary>
    void LeaveGroundRide()
    {
        if (Modules.useSkis)
        {
            var hidden = Modules.HideModelUseItem(transform, ModelSkis);
            if (hidden != null) skisHide = hidden;
            skisNow = null;
        }
        else if (Modules.useBoat) RemoveSkisItem(false, false);
    }

    public void SetAniAddJumper()
    {
        RemoveRideBar(TypeItems.jetpack, true);
        RemoveRideBar(TypeItems.hoverbike, true);
        RemoveRideBar(TypeItems.jetball, true);
        LeaveGroundRide();
        if (Modules.useCable) RemoveCableItem(false);
        if (Modules.useRocket) RemoveRocketItem(false);
        if (Modules.useJetBall) RemoveJetBallItem(false);
        typeAniRun = TypeAniRun.runJumper;
        CallAniNew(PickRandom(aniRunJumper), TypeAniRun.runJumper, false, 1.3f, 0f, -1f);
        ResetDown(false, false);
    }

    public void SetAniAddRocket()
    {
        RemoveRideBar(TypeItems.hoverbike, true);
        RemoveRideBar(TypeItems.jetball, true);
        LeaveGroundRide();
        ClearCable();
        ClearJetBall();
        Modules.useJumper = false;
        bool broom = JetpackIsBroom();
        if (Modules.useMagnet) StartFlyingFamily(TypeAniRun.runRocketMagnet, broom ? aniRunBroomMagnet : aniRunRocketMagnet, 0.25f);
        else StartFlyingFamily(TypeAniRun.runRocket, broom ? aniRunBroom : aniRunRocket, 0.25f);
    }

    public void SetAniAddCable()
    {
        RemoveRideBar(TypeItems.jetpack, true);
        RemoveRideBar(TypeItems.jetball, true);
        LeaveGroundRide();
        ClearRocket();
        ClearJetBall();
        Modules.useJumper = false;
        if (Modules.useMagnet) StartFlyingFamily(TypeAniRun.runCableMagnet, aniRunCableMagnet, 1f);
        else StartFlyingFamily(TypeAniRun.runCable, aniRunCable, 1f);
    }

    public void SetAniAddJetBall()
    {
        RemoveRideBar(TypeItems.jetpack, true);
        RemoveRideBar(TypeItems.hoverbike, true);
        LeaveGroundRide();
        ClearRocket();
        ClearCable();
        Modules.useJumper = false;
        if (Modules.useMagnet) StartFlyingFamily(TypeAniRun.runJetBallMagnet, aniRunJetBallMagnet, 1f);
        else StartFlyingFamily(TypeAniRun.runJetBall, aniRunJetBall, 1f);
    }

    void StartFlyingFamily(TypeAniRun family, AnimationClip? clip, float factor)
    {
        typeAniRun = family;
        PlayRunClip(clip, family, factor);
    }

    // A switch only drops the other rides' flags and models; their speed effect is replaced by the new one's.
    void ClearRocket()
    {
        if (!Modules.useRocket) return;
        Modules.useRocket = false;
        Modules.speedPercentJetpack = 0f;
        TakeOff(ModelRocket);
    }

    void ClearCable()
    {
        if (!Modules.useCable) return;
        Modules.useCable = false;
        TakeOff(ModelCable);
    }

    void ClearJetBall()
    {
        if (!Modules.useJetBall) return;
        Modules.useJetBall = false;
        TakeOff(ModelJetBall);
    }
}
