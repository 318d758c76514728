using Tidelark.Game.Content;

namespace Tidelark.Game;

// The crash: the run stops at once ("over"), the crash clip plays, and after a delay the
// game-over flow takes over (Save Me or the end of the run).
public partial class HeroController
{
    /// <summary>Seconds from the crash to the hand-over, by kind of crash.</summary>
    public const float SaveMeDelayFall = 1f, SaveMeDelayBackScene = 2f, SaveMeDelayCaught = 3f;

    /// <summary>The hero crashes the way <paramref name="typeDie"/> says (a boat always crashes back at the camera).</summary>
    public void ColliderWithBarrier(TypeFalling typeDie)
    {
        if (Modules.statusGame == StatusGame.stop) return;
        if (Modules.useBoat) typeDie = TypeFalling.backScene;
        else if (typeDie == TypeFalling.policeCatch && OverWater())
        {
            // Nobody is caught in the water: the hero goes down on its own.
            typeDie = TypeFalling.backScene;
            Modules.distanceEnemy = 2;
        }
        if (effectStunned != null) effectStunned.SetActive(false);
        EndRideUnderHero(false, false);
        HeroContactHooks.lastCrashCause = CrashCauseName(typeDie);
        HeroContactHooks.lastCrashObstacle = typeDie == TypeFalling.policeCatch ? "chaser" : touching ?? "none";

        if (Modules.useBonus)
        {
            SetDownBonusRoad(1, 0, true);
            return;
        }
        if (Modules.useTemple)
        {
            SetDownTempleRun(1, 0, true);
            return;
        }

        mesStartJump = false;
        doneJumpHero = true;
        SetBackObjectFollow();
        if (doneBackHero)
        {
            BackHero(1f);
            doneMoveLeftRight = true;
            stopMoveLeftRight = true;
        }
        RemoveBoatSpeedUp();
        RemoveBlueArrow();
        CancelInvoke();

        float delay = SaveMeDelayFall;
        switch (typeDie)
        {
            case TypeFalling.front:
                statusHero = StatusHero.fallA;
                CallAniNew(aniDieFront, TypeAniRun.dieFront, false, 1f, 0f, -1f);
                break;
            case TypeFalling.back:
                statusHero = StatusHero.fallA;
                CallAniNew(aniDieBack, TypeAniRun.dieBack, false, 1f, 0f, -1f);
                break;
            case TypeFalling.backScene:
                statusHero = StatusHero.fallB;
                CallAniNew(aniDieBackScene, TypeAniRun.dieBackScene, false, 1f, 0f, -1f);
                SetCameraFollowTime(0.01f);
                delay = SaveMeDelayBackScene;
                break;
            default:
                statusHero = StatusHero.fallC;
                CallAniNew(aniDieCatch, TypeAniRun.dieCatch, false, 1f, 0f, -1f);
                var tasks = HeroHooks.taskList;
                if (tasks != null)
                {
                    // Caught early in a run.
                    tasks.HandleTaskLess(29, tasks.countTimeRun, 10);
                    tasks.HandleTaskLess(108, tasks.countTimeRun, 5);
                }
                Modules.distanceEnemy = 0;
                HeroContactHooks.chaserCaught?.Invoke();
                delay = SaveMeDelayCaught;
                break;
        }

        if (typeDie != TypeFalling.policeCatch)
            CrashDust.current?.Crash(transform.position - transform.forward * 0.3f + new Vector3(0f, 0.8f, 0f), -transform.forward);
        if (Modules.panelChallenge != null) Modules.panelChallenge.SetActive(false);
        Modules.statusGame = StatusGame.over;
        Invoke(nameof(ShowBoxSaveMe), delay);
        PageMainGame.Current?.UpdateScoreNow();
        Device.Vibrate();
    }

    static string CrashCauseName(TypeFalling typeDie) => typeDie switch
    {
        TypeFalling.front => "front",
        TypeFalling.back => "back",
        TypeFalling.backScene => "backScene",
        TypeFalling.policeCatch => "policeCatch",
        _ => typeDie.ToString(),
    };

    /// <summary>Straight below the probe point is water.</summary>
    bool OverWater() =>
        Physics.Raycast(RayOrigin, -Vector3.UnitY, out var hit, float.PositiveInfinity, ProbeMask, QueryTriggerInteraction.Ignore)
        && hit.collider.CompareTag(GameLayers.WaterSurfaceTag);

    /// <summary>
    /// The delayed hand-over after a crash, only while the run is still "over": the game-over
    /// flow decides between Save Me and the end (see <see cref="HeroContactHooks.showBoxSaveMe"/>).
    /// </summary>
    public void ShowBoxSaveMe()
    {
        if (Modules.statusGame != StatusGame.over) return;
        TraceCrash();
        var handOver = HeroContactHooks.showBoxSaveMe;
        if (handOver != null) handOver();
        else HeroHooks.handleGameOver?.Invoke();
    }

    /// <summary>After the crash into the camera: the screen cracks.</summary>
    public void ShowPanelCrack()
    {
        var panel = Modules.panelCrackGlass;
        if (panel == null || panel.activeSelf) return;
        panel.SetActive(true);
        PlaySound(Modules.audioBrokenGlass);
        ResetCameraFollowTime();
    }

    partial void OnCrashClipEnded() => ShowPanelCrack();

    /// <summary>Freezes the run where it is (a clip event or a scene control calls it).</summary>
    public void SetStopGame()
    {
        SetRigibodyNormal();
        CallAniNew(aniIdleMenu, TypeAniRun.idleMenu, true, 1f, 0f, 1f);
        statusHero = StatusHero.fallB;
        Modules.statusGame = StatusGame.stop;
        if (Modules.panelBGEffectBonus != null) Modules.panelBGEffectBonus.SetActive(false);
    }

    /// <summary>The camera's follow offset back to normal, and no gate in use.</summary>
    public void SetBackObjectFollow()
    {
        CameraController.current?.ResetDeltaPoint();
        usingNextGate = false;
    }

    public void RemoveBoatSpeedUp()
    {
        Modules.speedBoatUp = 0f;
        StopSpeedEffect();
    }

    public void RemoveBlueArrow() => Modules.speedBuleArrow = 0f;
}
