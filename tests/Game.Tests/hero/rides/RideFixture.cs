using Tidelark.Game.Content;
using Tidelark.Game.Tests.Hero.Contacts;

namespace Tidelark.Game.Tests.Hero.Rides;

/// <summary>
/// The hero on a track with rides at hand: boards in stock, the equipped board, jetpack and
/// boat of a new profile, no timer bars in the world unless a test installs some, and the
/// air-trail seam counted.
/// </summary>
public abstract class RideFixture : ContactFixture
{
    protected readonly List<float> trailsLaid = new();
    protected int trailsCleared;
    // The run screen's bars plug themselves in when the game loads; each test starts without
    // them (the hero keeps time itself) and they are put back afterwards.
    readonly Func<TypeItems, bool>? barShow = PowerUpBarHooks.show, barLastTime = PowerUpBarHooks.isLastTime;
    readonly Action<TypeItems, bool>? barRemove = PowerUpBarHooks.remove;

    protected RideFixture()
    {
        Modules.totalSkis = 5;
        Modules.totalHeadStart = 0;
        Modules.codeSkisUse = "003";
        Modules.codeJetpackUse = "001";
        Modules.codeBoatUse = "001";
        Modules.codeSkisTrying = Modules.codeJetpackTrying = Modules.codeBoatTrying = "";
        Modules.speedAddUseRocket = 2f;
        Modules.speedPercentSkis = Modules.speedPercentJetpack = 0f;
        Modules.countScoreUse = 1;
        Modules.showDownBoat = 1;
        Modules.levelUpgradeSkis = Modules.levelUpgradeRocket = Modules.levelUpgradeCable = Modules.levelUpgradeJetBall = 0;
        PowerUpBarHooks.show = null;
        PowerUpBarHooks.isLastTime = null;
        PowerUpBarHooks.remove = null;
        RideHooks.layAirTrail = h => trailsLaid.Add(h);
        RideHooks.clearAirTrail = () => trailsCleared++;
        RideHooks.hideFlyCam = null;
    }

    public override void Dispose()
    {
        RideHooks.layAirTrail = null;
        RideHooks.clearAirTrail = null;
        PowerUpBarHooks.show = barShow;
        PowerUpBarHooks.isLastTime = barLastTime;
        PowerUpBarHooks.remove = barRemove;
        Modules.totalSkis = 5;
        Modules.countScoreUse = 1;
        Modules.showDownBoat = 0;
        base.Dispose();
    }

    /// <summary>The worn copy of that name on the hero, or null.</summary>
    protected GameObject? Worn(string name) => Modules.GetModelUseItem(heroObject.transform, name);

    protected static bool Flying => Modules.useJumper || Modules.useRocket || Modules.useCable || Modules.useJetBall;

    /// <summary>Starts a flying ride from an item in the centre lane.</summary>
    protected void Fly(TypeItems kind, float x = 0f) => hero.StartRideItem(kind, x, false);

    /// <summary>Steps until the flight is over and the hero is back on the ground; the seconds it took.</summary>
    protected float UntilLanded(float maxSeconds = 30f) =>
        StepUntil(() => !Flying && OnGround && HeroPos.Y < 0.1f, maxSeconds);

    /// <summary>The flying ride of that item kind is on.</summary>
    protected static bool RideOn(TypeItems kind) => kind switch
    {
        TypeItems.trampoline => Modules.useJumper,
        TypeItems.jetpack => Modules.useRocket,
        TypeItems.hoverbike => Modules.useCable,
        TypeItems.jetball => Modules.useJetBall,
        _ => false,
    };

    protected static string ModelOf(TypeItems kind) => kind switch
    {
        TypeItems.jetpack => HeroController.ModelRocket,
        TypeItems.hoverbike => HeroController.ModelCable,
        TypeItems.jetball => HeroController.ModelJetBall,
        _ => "",
    };

    /// <summary>A water surface all along (the boat's ground).</summary>
    protected void StartOnWater()
    {
        Ground(-100f, 300f, tag: GameLayers.WaterSurfaceTag);
        StartRun();
    }
}
