namespace Tidelark.Game;

// The boat: put under the hero when it lands in water, gone when it touches dry ground or a
// flying ride starts. It has no timer. A roll on it speeds it up for a while.
public partial class HeroController
{
    static readonly (int index, int limit)[] BoatTasks = [(84, 1), (90, 10)];

    /// <summary>How much a roll on a boat adds to the run speed, and for how long.</summary>
    public const float BoatSpeedUp = 0.18f, BoatSpeedUpTime = 10f;

    partial void StartOnBoat() => CallBoats();

    /// <summary>Puts the boat under the hero (a board in use ends first).</summary>
    public void CallBoats()
    {
        if (onlyShowMenu >= 1 || Modules.useBoat) return;
        CountTasks(BoatTasks);
        if (Modules.useSkis)
        {
            RemoveSkisItem(true, false);
            RemoveRideBar(TypeItems.hoverboard, false);
        }

        var boat = BoatInUse;
        boatNow = Wear(boat.prefab, ModelSkis);
        boatNow?.GetComponent<PlaySparksBoat>()?.ShowHideSparks(true);
        PlaySound(Modules.audioBoatDown);
        Modules.PlayAudioClipLoop(Modules.audioBoatRun, Modules.containMainGame, false, false);
        var data = boatNow?.GetComponent<BoatController>();
        Modules.speedPercentSkis = data != null ? data.speedPercent : boat.speedPercent;
        RemoveSpeedSlow();

        if (typeAniRun == TypeAniRun.runNormal) StartRunFamily(TypeAniRun.runSkis, aniRunBoat);
        else if (typeAniRun == TypeAniRun.runMagnet) StartRunFamily(TypeAniRun.runSkisMagnet, aniRunBoatMagnet);
        ResetDown(false, false);

        Modules.useBoat = true;
        Modules.distanceEnemy = 2;
        TraceRide("start", "boat");
        if (Modules.showDownBoat == 0) ShowBoatHint();
    }

    static readonly string[] ArrowKeyHints = ["KeyUp", "KeyDown", "KeyLeft", "KeyRight"];

    /// <summary>The first boat ever: the hint says a roll speeds the boat up (keys shown on a desktop).</summary>
    void ShowBoatHint()
    {
        var panel = Modules.panelGameGuide;
        if (panel == null || panel.IsDestroyed) return;
        panel.SetActive(true);
        textGuide = Modules.FindChildByName(panel, "TextGuide")?.GetComponent<Text>();
        SetGuideText(AllLanguages.playDownBoat);
        Hide(Modules.FindChildByName(panel, "ArrowGuide"));
        Hide(Modules.FindChildByName(panel, "KeySpace"));
        foreach (var key in ArrowKeyHints)
            Modules.FindChildByName(panel, key)?.SetActive(true);
        KeyTrigger(Modules.FindChildByName(panel, "KeyDown"), TriggerPlay);
    }

    /// <summary>The boat's speed-up is over (its ten seconds, or a crash): the speed lines stop unless something else is fast.</summary>
    partial void StopSpeedEffect() => SetStopEffectQuick();

    partial void ShowBoatSparks(bool show) => boatNow?.GetComponent<PlaySparksBoat>()?.ShowHideSparks(show);

    /// <summary>A roll on a boat: faster for ten seconds from the last roll. On a board with flames, the flames roar.</summary>
    partial void SpeedUpRide()
    {
        if (Modules.useBoat)
        {
            Modules.speedBoatUp = BoatSpeedUp;
            SpeedLines()?.Play();
            CancelInvoke(nameof(RemoveBoatSpeedUp));
            Invoke(nameof(RemoveBoatSpeedUp), BoatSpeedUpTime);
            if (Modules.showDownBoat != 0) return;
            Modules.showDownBoat = 1;
            PlayerPrefs.SetInt(ProfileKeys.Plain.ShowDownBoat, 1);
            PlayerPrefs.Save();
            Hide(Modules.panelGameGuide);
            return;
        }
        BoardData()?.GetComponent<PlayFlameSkis>()?.PlaySpeedFlame();
    }
}
