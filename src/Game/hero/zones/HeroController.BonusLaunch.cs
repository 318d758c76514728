namespace Tidelark.Game;

// The jump into the bonus road: the hero leaps up, the golden curtain covers the screen, the
// world turns into the bonus road behind it, and once the road has rolled back into place the
// hero drops onto it.
public partial class HeroController
{
    /// <summary>The hero waits at the top of the launch at most this long for the road to come round.</summary>
    public const float BonusLaunchLimit = 30f;

    /// <summary>The fixed view over the road while it rolls in: position, angle.</summary>
    static readonly Vector3 bonusViewPoint = new(0f, 19.5f, -5.5f), bonusViewAngle = new(25f, 0f, 0f);

    /// <summary>Seconds the hero has waited at the top of the current launch.</summary>
    public float bonusLaunchWait;
    float speedBeforeBonus;

    partial void StartRoadBonus(float pointXItems)
    {
        if (Modules.useBonus || Modules.useTemple) return;
        Modules.distanceEnemy = 2;
        Modules.useBonus = true;
        Modules.SetAllowHoverbike(false);
        Modules.statusGame = StatusGame.bonusEffect;
        Modules.runAffterDownBonus = false;
        bonusLaunchWait = 0f;
        JumpHero(false);
        SetAniAddBonus();
        HideFlyCam();
        // The curtain is what tells the hero at the top that the world may change: it opens here.
        BonusCover.Open();
        TraceSession.Current?.Zone(ZoneBonusRoad, true);
    }

    public const string ZoneBonusRoad = "bonusRoad", ZoneTemple = "temple";

    /// <summary>Every timer, ride and power-up ends; the launch clip plays.</summary>
    public void SetAniAddBonus()
    {
        EndEveryEffect();
        typeAniRun = TypeAniRun.runNormal;
        CallAniNew(aniRunBonus, TypeAniRun.runBonus, false, 1f, 0f, -1f);
    }

    static readonly TypeItems[] timedBars =
        [TypeItems.hoverboard, TypeItems.sneaker, TypeItems.magnet, TypeItems.xpoint, TypeItems.jetpack, TypeItems.hoverbike, TypeItems.jetball, TypeItems.doubleCoin];

    /// <summary>Every timed bar, ride and effect ends: before the bonus-road launch and a drone's pick-up.</summary>
    void EndEveryEffect()
    {
        foreach (var kind in timedBars) RemoveProgress(kind, true);
        if (Modules.useSkis || Modules.useBoat) RemoveSkisItem(false, false);
        if (Modules.usePower) RemovePowerItem();
        if (Modules.useMagnet) RemoveMagnetItem(false);
        if (Modules.useXPoint) RemoveXPointItem();
        if (Modules.useCable) RemoveCableItem(false);
        if (Modules.useRocket) RemoveRocketItem(false);
        if (Modules.useJumper) RemoveJumperItem(false);
        if (Modules.useJetBall) RemoveJetBallItem(false);
        if (Modules.useDouble) RemoveDoubleCoinItem(false);
    }

    partial void BonusLaunchAtTop()
    {
        if (Modules.startBonusRoad)
        {
            Modules.statusGame = StatusGame.play;
            Modules.startBonusRoad = false;
            mesStartMove = mesStartBack = false;
            doneMoveLeftRight = doneBackHero = true;
            ShowHeroForBonus(true);
            SetAniFalling();
            ResetCameraFollowTime();
            return;
        }

        bonusLaunchWait += Time.deltaTime;
        if (bonusLaunchWait > BonusLaunchLimit)
        {
            // The road never came round (no bonus scene, a stalled stream): end it rather than hang here.
            Log.Warn("the bonus road did not come round; back to the city");
            ShowHeroForBonus(true);
            // A road that never turned round also never gave the speed back.
            if (Modules.speedGame < speedBeforeBonus) Modules.speedGame = speedBeforeBonus;
            overBonusRoad = true;
            SetAniFalling();
            OverBonusRoad();
            return;
        }

        if (!hideMeshBonus && BonusCover.Covered())
        {
            ShowHeroForBonus(false);
            numberLaneOld = numberLaneNew = 0;
            SetPosition(0f, transform.position.Y);
            oldPointBefore = transform.position;
            MoveCameraToCentre();
            Chaser()?.HideMesh();
            speedBeforeBonus = Modules.speedGame;
            Terrain()?.SetBonusScene();
            CameraController.current?.SetPointAngle(bonusViewPoint, bonusViewAngle, Modules.timeShowChest, 1.0f);
            Modules.PlayAudioClipLoop(Modules.audioRoadBonus, MusicHost(), true, true);
            BonusCover.Close();
        }
        SetPosition(transform.position.X, jumpBonusHeight);
    }

    /// <summary>The hero's figure and shadow hidden during the change of scene, or shown again.</summary>
    void ShowHeroForBonus(bool show)
    {
        hideMeshBonus = !show;
        var t = transform;
        for (int i = 0; i < t.childCount; i++)
        {
            var child = t.GetChild(i).gameObject;
            // The body stays: it is what the road catches when the hero drops.
            if (myCollider != null && child == myCollider) continue;
            child.SetActive(show);
        }
    }

    static void MoveCameraToCentre()
    {
        var cam = CameraController.current;
        if (cam == null) return;
        var p = cam.transform.position;
        cam.transform.position = new Vector3(0f, p.Y, p.Z);
    }

    static TerrainController? Terrain()
    {
        var cam = Camera.main;
        return cam != null ? cam.GetComponent<TerrainController>() : null;
    }

    EnemyController? chaserSeen;

    EnemyController? Chaser()
    {
        if (chaserSeen == null || chaserSeen.IsDestroyed) chaserSeen = Component.FindObjectOfType<EnemyController>();
        return chaserSeen;
    }
}
