namespace Tidelark.Game;

// The hero's frame, in its fixed order.
public partial class HeroController
{
    public override void Update()
    {
        if (onlyShowMenu >= 1 || Modules.statusGame == StatusGame.stop) return;
        // Paused: the run's per-frame work stands still (the climb's slow-down counts frames).
        if (Time.timeScale == 0f) return;

        ReturnRunBasic();
        RunMoveHero();
        RunJumpHero();
        RunBackHero();
        RunFlyBalloon();
        RunFlyCam();
        CheckFellOut();
        UpdateRunTempo();
    }

    /// <summary>Below the bonus road (or past its end) or the temple the mode ends; anywhere else far below the world the run ends.</summary>
    void CheckFellOut()
    {
        if (Modules.statusGame != StatusGame.play) return;
        float y = transform.position.Y;
        if (Modules.useBonus)
        {
            if (y < -5f) SetDownBonusRoad(0, 0, true);
            else if (Terrain()?.BonusRoadRanOut == true) EndBonusRoadAtItsEnd();
            return;
        }
        if (Modules.useTemple)
        {
            if (y < -5f) SetDownTempleRun(0, 0, true);
            return;
        }
        if (y < -50f)
        {
            HeroContactHooks.lastCrashCause = "fellOff";
            HeroContactHooks.lastCrashObstacle = "none";
            TraceCrash();
            Modules.statusGame = StatusGame.over;
            HeroHooks.handleGameOver?.Invoke();
        }
    }
}
