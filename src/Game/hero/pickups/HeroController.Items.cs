namespace Tidelark.Game;

// The single dispatcher of item effects: every pick-up from the track and the run page's item
// buttons come through here. Rides only start here (their code is the rides'); timed
// power-ups open or restart their bar on the run screen.
public partial class HeroController
{
    /// <summary>Icon index of each timed power-up's bar in <see cref="Modules.listIconItem"/>.</summary>
    public const int IconSneaker = 1, IconMagnet = 2, IconJetpack = 3, IconXPoint = 4, IconHoverbike = 5, IconJetball = 6, IconDouble = 7;

    /// <summary>The balloon flight starts (the flight code plugs in here).</summary>
    partial void StartBalloonFlight(float pointXItems);

    /// <summary>The bonus-road launch starts (the zone code plugs in here).</summary>
    partial void StartRoadBonus(float pointXItems);

    /// <summary>
    /// Applies one item. <paramref name="pointXItems"/> is the item's x (the lane a ride follows);
    /// <paramref name="useBuy"/> when it comes from an item button rather than from the track.
    /// Nothing happens during a scripted flight.
    /// </summary>
    public void RunFunctionItem(TypeItems codeItem, float pointXItems, bool useBuy)
    {
        if (Modules.statusGame == StatusGame.flyScene) return;
        switch (codeItem)
        {
            case TypeItems.coin:
                ItemCredit.CreditCoin(byMagnet: false);
                break;
            case TypeItems.key:
                TaskEvents.ItemPicked(codeItem);
                Modules.totalKey += 1;
                break;
            case TypeItems.sneaker:
                TaskEvents.ItemPicked(codeItem);
                StartSneakers();
                break;
            case TypeItems.magnet:
                TaskEvents.ItemPicked(codeItem);
                StartMagnet();
                break;
            case TypeItems.jetpack:
                TaskEvents.ItemPicked(codeItem);
                StartRideItem(codeItem, pointXItems, useBuy);
                break;
            case TypeItems.trampoline:
            case TypeItems.jetball:
                StartRideItem(codeItem, pointXItems, useBuy);
                break;
            case TypeItems.hoverbike:
                TaskEvents.ItemPicked(codeItem);
                StartRideItem(codeItem, pointXItems, useBuy);
                break;
            case TypeItems.xpoint:
                TaskEvents.ItemPicked(codeItem);
                StartXPoint();
                break;
            case TypeItems.hoverboard:
                TaskEvents.ItemPicked(codeItem);
                Modules.totalSkis = Capped(Modules.totalSkis + 1, Modules.maxHoverboard);
                break;
            case TypeItems.scoreBooster:
                if (useBuy) UseScoreBooster();
                else Modules.totalScoreBooster = Capped(Modules.totalScoreBooster + 1, Modules.maxScorebooster);
                break;
            case TypeItems.headStart:
                Modules.totalHeadStart = Capped(Modules.totalHeadStart + 1, Modules.maxHeadstart);
                break;
            case TypeItems.mysteryBox:
                TaskEvents.ItemPicked(codeItem);
                Modules.totalMysteryBox += 1;
                break;
            case TypeItems.balloon:
                StartBalloonFlight(pointXItems);
                break;
            case TypeItems.missions:
                Modules.PickUpMissionItem();
                break;
            case TypeItems.challenge:
                PickChallengeLetter();
                break;
            case TypeItems.roadBonus:
                StartRoadBonus(pointXItems);
                break;
            case TypeItems.boxBonus:
                OpenBonusBox();
                break;
            case TypeItems.doubleCoin:
                TaskEvents.ItemPicked(codeItem);
                UseDoubleCoin();
                break;
            case TypeItems.boomTNT:
                TaskEvents.TntHit();
                Modules.ExploTrapBoom(Random.Range(15, 38));
                break;
            case TypeItems.spinWheel:
                Modules.totalWheelSpin += 1;
                Modules.SaveSpinWheel();
                break;
            case TypeItems.waterRamp:
                JumpOffWaterRamp();
                break;
            case TypeItems.blueArrow:
                StartBlueArrow();
                break;
            case TypeItems.secretBox:
                OpenSecretBox();
                break;
            // Markers act on the touch itself; here they change nothing.
        }
    }

    /// <summary>One more of a stock, never above its cap (a cap below 0 reads as 0).</summary>
    static int Capped(int value, int cap) => value > cap ? Math.Max(cap, 0) : value;

    /// <summary>A challenge letter: accepted only in order; while the word is unfinished the panel shows it for 2 s.</summary>
    void PickChallengeLetter()
    {
        int before = Modules.listTextColect.Count;
        Modules.PickUpChallengeLetter(valueChallenge, indexChallenge);
        if (Modules.listTextColect.Count == before || Modules.dataChallengeUse.Length == 0) return;
        Modules.UpdateValueChallenge();
        if (Modules.panelChallenge is { IsDestroyed: false }) Modules.panelChallenge.SetActive(true);
        Invoke(nameof(AudoHideChallenge), 2f);
    }

    public void AudoHideChallenge()
    {
        if (Modules.panelChallenge is { IsDestroyed: false }) Modules.panelChallenge.SetActive(false);
    }

    /// <summary>The run page's score booster: the multiplier goes up by one for the rest of the run.</summary>
    void UseScoreBooster()
    {
        Modules.xPointPlayer += 1;
        Modules.countScoreUse += 1;
        Modules.ShowPanelEffectAddPoint(1, Vector3.Zero, Modules.containEffectAddPoint, 0.3f);
        Invoke(nameof(UpdateXPoint), 0.3f);
    }

    public void UpdateXPoint() => Modules.UpdateXPointText();
}
