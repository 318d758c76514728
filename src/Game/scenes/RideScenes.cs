using Tidelark.Game.Content;

namespace Tidelark.Game;

/// <summary>
/// Check scenes that put the hero on one ride for a look (with --autoplay the bot starts the
/// run): "Ride.hoverboard", "Ride.hoverbikeBoard", "Ride.boat", "Ride.jumper", "Ride.jetpack",
/// "Ride.hoverbike", "Ride.jetball", and one per catalogue entry ("Ride.hoverboard.010",
/// "Ride.jetpack.007", "Ride.boat.004").
/// </summary>
public static class RideScenes
{
    public const string Prefix = "Ride.";

    public static void Register()
    {
        foreach (var kind in Enum.GetValues<RideShowcase.Kind>())
            Add(kind, "");
        foreach (var e in BoardCatalogue.Entries) Add(RideShowcase.Kind.hoverboard, e.idSkis);
        foreach (var e in JetpackCatalogue.Entries) Add(RideShowcase.Kind.jetpack, e.idJetpack);
        foreach (var e in BoatCatalogue.Entries) Add(RideShowcase.Kind.boat, e.idBoat);
    }

    static void Add(RideShowcase.Kind kind, string code)
    {
        string name = Prefix + kind + (code != "" ? "." + code : "");
        SceneManager.Register(name, () =>
        {
            MainGameScene.Build();
            var show = new GameObject("RideShowcase").AddComponent<RideShowcase>();
            show.kind = kind;
            show.code = code;
        });
    }
}

/// <summary>Keeps the run's hero on one ride from a moment after the run starts.</summary>
public sealed class RideShowcase : MonoBehaviour
{
    public enum Kind { hoverboard, hoverbikeBoard, boat, jumper, jetpack, hoverbike, jetball }

    public Kind kind;
    public string code = "";
    public float delay = 2f;
    float playTime;

    public override void Start()
    {
        // The first run's guide would hold the board back; this is a look, not a first run.
        Modules.gameGuide = "NO";
        switch (kind)
        {
            case Kind.hoverboard: if (code != "") Modules.codeSkisUse = code; break;
            case Kind.hoverbikeBoard: Modules.codeSkisUse = "020"; break;
            case Kind.jetpack: if (code != "") Modules.codeJetpackUse = code; break;
            case Kind.boat: if (code != "") Modules.codeBoatUse = code; break;
        }
    }

    public override void Update()
    {
        if (Modules.statusGame != StatusGame.play) { playTime = 0f; return; }
        playTime += Time.deltaTime;
        if (playTime < delay) return;
        var go = Modules.mainCharacter;
        var hero = go != null && !go.IsDestroyed ? go.GetComponent<HeroController>() : null;
        if (hero == null) return;
        bool flying = Modules.useJumper || Modules.useRocket || Modules.useCable || Modules.useJetBall;
        switch (kind)
        {
            case Kind.hoverboard:
            case Kind.hoverbikeBoard:
                Modules.totalSkis = Math.Max(Modules.totalSkis, 5);
                if (!Modules.useSkis) hero.UseSkis();
                break;
            case Kind.boat:
                if (!Modules.useBoat && hero.IsFinishJump()) hero.CallBoats();
                break;
            case Kind.jumper:
                if (!flying && hero.IsFinishJump()) hero.StartRideItem(TypeItems.trampoline, 0f, false);
                break;
            case Kind.jetpack:
                if (!flying && hero.IsFinishJump()) hero.StartRideItem(TypeItems.jetpack, 0f, false);
                break;
            case Kind.hoverbike:
                if (!flying && hero.IsFinishJump()) hero.StartRideItem(TypeItems.hoverbike, 0f, false);
                break;
            case Kind.jetball:
                if (!flying && hero.IsFinishJump()) hero.StartRideItem(TypeItems.jetball, 0f, false);
                break;
        }
    }
}
