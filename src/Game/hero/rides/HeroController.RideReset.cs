namespace Tidelark.Game;

// A new run, or the return after Save Me: no ride is on and nothing is worn.
public partial class HeroController
{
    static readonly string[] WornRideNames = [ModelSkis, ModelRocket, ModelCable, ModelJetBall];

    partial void OnRestarted() => ResetRides();

    void ResetRides()
    {
        Modules.useSkis = Modules.useBoat = false;
        Modules.useJumper = Modules.useRocket = Modules.useCable = Modules.useJetBall = false;
        Modules.speedPercentSkis = Modules.speedPercentJetpack = 0f;
        foreach (var name in WornRideNames) TakeOff(name);
        skisNow = boatNow = skisHide = null;
        barRocket = barCable = barJetBall = false;
        // Made now if missing: the first timed ride of a run finds its clock there.
        Clock.ForgetAll();
        SetColliderWidth(originScaleX);
        RideHooks.clearAirTrail?.Invoke();
        // The rides of this run are built before it starts, not in the middle of it.
        BoardInUse.Warm();
        BoatInUse.Warm();
        JetpackInUse.Warm();
        Content.FlyingRideModels.Warm();
        Content.FlightModels.Warm();
        Modules.itemCable ??= Content.FlyingRideModels.Hoverbike;
        Modules.itemJetBall ??= Content.FlyingRideModels.JetBall;
        PrepareWornModels();
        PrepareSpeedLines();
        Modules.PreparePowerUpBars();
        PlayWarmUp.Run();
    }

    /// <summary>The copies this hero may wear in the run, made now (hidden) rather than at the first pick-up.</summary>
    void PrepareWornModels()
    {
        var t = transform;
        Modules.PrepareModelUseItem(t, codeBody, BoardInUse.prefab, ModelSkis);
        Modules.PrepareModelUseItem(t, codeBody, BoatInUse.prefab, ModelSkis);
        Modules.PrepareModelUseItem(t, codeBody, JetpackInUse.prefab, ModelRocket);
        Modules.PrepareModelUseItem(t, codeBody, Modules.itemCable, ModelCable);
        Modules.PrepareModelUseItem(t, codeBody, Modules.itemJetBall, ModelJetBall);
        Modules.PrepareModelUseItem(t, codeBody, Modules.itemShoeLeft, ShoeLeftName);
        Modules.PrepareModelUseItem(t, codeBody, Modules.itemShoeRight, ShoeRightName);
        Modules.PrepareModelUseItem(t, codeBody, Modules.itemMagnet, MagnetName);
    }
}
