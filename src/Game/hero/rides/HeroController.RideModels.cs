using Tidelark.Game.Content;

namespace Tidelark.Game;

// The ride models the hero wears: which board, boat and jetpack are in use (the one on trial,
// else the equipped one), putting them on and taking them off, and what they say about
// themselves (a hoverbike-style board, a broom, wings, own swipe sounds).
public partial class HeroController
{
    public const string ModelSkis = "Skis", ModelRocket = "Rocket", ModelCable = "Cable", ModelJetBall = "JetBall";

    static string InUse(string trying, string equipped) => trying != "" ? trying : equipped;

    /// <summary>The board the run uses; the first of the catalogue when the code names none.</summary>
    public static BoardEntry BoardInUse =>
        BoardCatalogue.Find(InUse(Modules.codeSkisTrying, Modules.codeSkisUse)) ?? BoardCatalogue.Entries[0];

    public static JetpackEntry JetpackInUse =>
        JetpackCatalogue.Find(InUse(Modules.codeJetpackTrying, Modules.codeJetpackUse)) ?? JetpackCatalogue.Entries[0];

    public static BoatEntry BoatInUse =>
        BoatCatalogue.Find(InUse(Modules.codeBoatTrying, Modules.codeBoatUse)) ?? BoatCatalogue.Entries[0];

    GameObject? Wear(Prefab? model, string name) => Modules.SetModelUseItem(transform, codeBody, model, name);

    void TakeOff(string name) => Modules.RemoveModelUseItem(transform, name);

    /// <summary>The data of the board under the hero (or hidden during a flight); the board in use when none is worn.</summary>
    SkisController? BoardData()
    {
        var worn = skisNow != null && !skisNow.IsDestroyed ? skisNow : skisHide != null && !skisHide.IsDestroyed ? skisHide : null;
        return worn?.GetComponent<SkisController>();
    }

    partial void ReadBoard(ref bool isHoverbike, ref bool haveSwipe)
    {
        if (!Modules.useSkis) return;
        var data = BoardData();
        if (data != null)
        {
            isHoverbike = data.isHoverbike;
            haveSwipe = data.haveSwipe;
            return;
        }
        isHoverbike = BoardInUse.isHoverbike;
    }

    partial void BoardSwipeSound(HeroSwipe swipe, ref AudioClip? sound)
    {
        var data = BoardData();
        if (data == null) return;
        sound = swipe switch
        {
            HeroSwipe.left => data.swipeLeft,
            HeroSwipe.right => data.swipeRight,
            HeroSwipe.up => data.swipeUp,
            _ => data.swipeDown,
        };
    }

    partial void ReadJetpack(ref bool isBroom, ref bool isWing)
    {
        var worn = Modules.GetModelUseItem(transform, ModelRocket)?.GetComponent<JetpackController>();
        if (worn != null)
        {
            isBroom = worn.isBroom;
            isWing = worn.isWing;
            return;
        }
        var entry = JetpackInUse;
        isBroom = entry.isBroom;
        isWing = entry.isWing;
    }

    partial void PlayBoardSparks(bool leftSide) => BoardData()?.GetComponent<PlaySparksSkis>()?.PlayParticle(leftSide);

    /// <summary>Speed lines made ahead on the main camera, idle until the first fast ride takes them.</summary>
    static ParticleSystem? spareSpeedLines;

    /// <summary>Makes the speed lines before the run, so the first fast ride does not build them.</summary>
    static void PrepareSpeedLines()
    {
        if (IsAlive(Modules.parSpeedFly) || IsAlive(spareSpeedLines)) return;
        var cam = Camera.main;
        if (cam != null) spareSpeedLines = RideKit.SpeedLines(cam.transform);
    }

    static bool IsAlive(ParticleSystem? ps) => ps != null && !ps.IsDestroyed;

    /// <summary>The speed lines of a fast ride; made once, on the main camera, when the scene has none.</summary>
    static ParticleSystem? SpeedLines()
    {
        var lines = Modules.parSpeedFly;
        if (IsAlive(lines)) return lines;
        if (IsAlive(spareSpeedLines))
        {
            Modules.parSpeedFly = spareSpeedLines;
            spareSpeedLines = null;
            return Modules.parSpeedFly;
        }
        var cam = Camera.main;
        if (cam == null) return null;
        Modules.parSpeedFly = RideKit.SpeedLines(cam.transform);
        return Modules.parSpeedFly;
    }
}
