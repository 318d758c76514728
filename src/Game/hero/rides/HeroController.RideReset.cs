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
        rideClock?.ForgetAll();
        SetColliderWidth(originScaleX);
        RideHooks.clearAirTrail?.Invoke();
        // The rides of this run are built before it starts, not in the middle of it.
        BoardInUse.Warm();
        BoatInUse.Warm();
        JetpackInUse.Warm();
        Content.FlyingRideModels.Warm();
        Modules.itemCable ??= Content.FlyingRideModels.Hoverbike;
        Modules.itemJetBall ??= Content.FlyingRideModels.JetBall;
    }
}
