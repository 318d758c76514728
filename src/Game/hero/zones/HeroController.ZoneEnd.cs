namespace Tidelark.Game;

// The end of the bonus road and of the temple: the hero stops (a fall, a crash, a prize), the
// curtain covers the screen, and behind it the world becomes a city again and the hero is
// dropped into its middle lane from high up.
public partial class HeroController
{
    /// <summary>The curtain is waited for at most this long before the ending goes on without it.</summary>
    public const float CoverWaitLimit = 3f;
    const float CoverPoll = 0.1f;

    float coverWait;

    partial void SetDownBonusRoad(int typeDown, int typeTake, bool fallDown)
    {
        if (!BeginZoneEnd(typeDown, fallDown)) return;
        overBonusRoad = true;
        ScheduleZoneEnd(nameof(OverBonusRoad), typeTake);
    }

    partial void SetDownTempleRun(int typeDown, int typeTake, bool fallDown)
    {
        if (!BeginZoneEnd(typeDown, fallDown)) return;
        HideFlyCam();
        ScheduleZoneEnd(nameof(OverTempleRun), typeTake);
    }

    /// <summary>Steps shared by both endings up to the curtain; false when an ending already runs.</summary>
    bool BeginZoneEnd(int typeDown, bool stopCam)
    {
        if (Modules.statusGame == StatusGame.bonusEffect) return false;
        Modules.statusGame = StatusGame.bonusEffect;
        if (stopCam) CameraController.current?.StopAllowFollow();
        if (typeDown == 0) SetAniFalling();
        else if (typeDown == 1) CallAniNew(aniDieBack, TypeAniRun.dieBack, false, 1f, 0f, -1f);
        else CallAniNew(aniIdleMenu, TypeAniRun.idleMenu, true, 1f, 0f, 1f);
        return true;
    }

    void ScheduleZoneEnd(string over, int delay)
    {
        var cover = Modules.panelBGEffectBonus;
        if (cover != null && !cover.IsDestroyed) cover.SetActive(true);
        CancelInvoke(over);
        if (delay > 0) Invoke(over, delay);
        else if (over == nameof(OverBonusRoad)) OverBonusRoad();
        else OverTempleRun();
    }

    public void OverBonusRoad() => StartCoverWait(nameof(CheckEffectBonusDone));

    public void OverTempleRun() => StartCoverWait(nameof(CheckEffectTempleDone));

    void StartCoverWait(string check)
    {
        BonusCover.Open();
        coverWait = 0f;
        Invoke(check, CoverPoll);
    }

    /// <summary>Polls the curtain; true once the screen is covered or the wait is over.</summary>
    bool CoverReady(string check)
    {
        if (BonusCover.Covered()) return true;
        coverWait += CoverPoll;
        if (coverWait < CoverWaitLimit)
        {
            Invoke(check, CoverPoll);
            return false;
        }
        Log.Warn("the curtain did not cover the screen in time; the scene changes without it");
        return true;
    }

    public void CheckEffectBonusDone()
    {
        if (!CoverReady(nameof(CheckEffectBonusDone))) return;
        RemoveSpeedSlow();
        Modules.useBonus = false;
        Modules.SetAllowHoverbike(true);
        DropIntoCity(centreCamera: false);
        ReturnToCity();
        overBonusRoad = false;
        TraceSession.Current?.Zone(ZoneBonusRoad, false);
    }

    public void CheckEffectTempleDone()
    {
        if (!CoverReady(nameof(CheckEffectTempleDone))) return;
        RemoveSpeedSlow();
        Modules.useTemple = false;
        Modules.SetAllowHoverbike(true);
        DropIntoCity(centreCamera: true);
        ReturnToCity();
        Modules.speedGame = Modules.speedTempleRunBefore;
        TraceSession.Current?.Zone(ZoneTemple, false);
    }

    /// <summary>The hero falls from high up into the middle lane.</summary>
    void DropIntoCity(bool centreCamera)
    {
        ShowHeroForBonus(true);
        numberLaneOld = numberLaneNew = 0;
        SetPosition(0f, jumpCableHeight);
        oldPointBefore = transform.position;
        if (centreCamera) MoveCameraToCentre();
        mesStartMove = mesStartJump = mesStartBack = false;
        doneMoveLeftRight = doneBackHero = true;
        doneJumpHero = false;
        checkFalling = true;
        SetAniFalling();
        SetRigibodyNormal();
        AddForceHero(5f);
        if (Modules.distanEnemy <= 1)
        {
            Chaser()?.ShowMesh();
            CancelInvoke(nameof(UpdateFarEnemy));
            Invoke(nameof(UpdateFarEnemy), Modules.timeFarEnemy);
        }
    }

    void ReturnToCity()
    {
        CameraController.current?.StartAllowFollow();
        Terrain()?.SetNewScene(-1);
        Modules.runAffterDownBonus = true;
        Modules.PlayAudioClipLoop(Modules.audioBackgrond, MusicHost(), true, true);
        BonusCover.Close();
        Modules.statusGame = StatusGame.play;
    }

    partial void OpenChestTemple(GameObject chest) => chest.GetComponent<global::Tidelark.Game.OpenChestTemple>()?.StartOpen();

    partial void ReadTrapFloor(Collider hit, ref bool isTrapFloor, ref bool trapStarted)
    {
        var tile = hit.GetComponent<BonusRoadDown>();
        if (tile == null) return;
        isTrapFloor = true;
        trapStarted = tile.GetStatusTrap();
    }
}
