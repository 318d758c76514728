namespace Tidelark.Game;

// The bump-back: after a side contact (or at the end of a wall ride) the hero slides back to
// the lane it came from.
public partial class HeroController
{
    static readonly (int index, int limit)[] BumpTasks = [(55, 6), (125, 8), (155, 12)];

    /// <summary>Starts the slide back to the lane the hero came from, at numSpeedAct × speedMoveBack × <paramref name="timeMore"/>.</summary>
    public void BackHero(float timeMore)
    {
        var tasks = HeroHooks.taskList;
        if (tasks != null)
            foreach (var (index, limit) in BumpTasks) tasks.HandleTask(index, 1, limit, 0);
        RemoveForceHero(true);
        numberLaneNew = numberLaneOld;
        speedBack = numSpeedAct * speedMoveBack * timeMore;
        sightCheckBack = oldPointBefore.X < transform.position.X ? -1 : 1;
        doneBackHero = false;
        SetBodyKinematic(false);
        SetBodyGravity(false);
        mesStartBack = true;
        mesStartMove = false;
    }

    /// <summary>Starts a bump-back unless one runs already, and freezes the lateral move it interrupts.</summary>
    public void HandleBackHero(float timeMore)
    {
        if (!doneBackHero) return;
        BackHero(timeMore);
        doneMoveLeftRight = true;
        stopMoveLeftRight = true;
    }

    /// <summary>Each frame: slide back; a bump-back ending inside a watched obstacle is a crash.</summary>
    void RunBackHero()
    {
        if (Modules.statusGame == StatusGame.flyScene)
        {
            mesStartBack = false;
            return;
        }
        if (!mesStartBack) return;

        var p = transform.position;
        for (int i = 0; i < listCollCheck.Count; i++)
        {
            var c = listCollCheck[i];
            if (c == null || c.IsDestroyed || !c.isActiveAndEnabled || !c.bounds.Contains(p)) continue;
            BumpBackEndsInside(c);
            break;
        }
        if (!mesStartBack) return;

        // Without speed the slide would never arrive (a negative one would carry the hero away):
        // the hero is back at once.
        float x = speedBack > 0f && float.IsFinite(speedBack)
            ? Mathf.MoveTowards(p.X, oldPointBefore.X, speedBack * Time.deltaTime)
            : oldPointBefore.X;
        SetPosition(x, p.Y);
        if ((oldPointBefore.X - x) * sightCheckBack <= 0f) SetDoneBackHero();
    }

    void SetDoneBackHero()
    {
        HeroHooks.taskList?.HandleTask(27, 1, 3, 0);
        RemoveSpeedSlow();
        mesStartBack = false;
        handleJumpSkisWall = 0;
        doneBackHero = true;
        var status = Modules.statusGame;
        if (status == StatusGame.flyScene || status == StatusGame.bonusEffect || FlyingRide) return;

        SetPosition(oldPointBefore.X, transform.position.Y);
        SetRigibodyNormal();
        if (status == StatusGame.play && typeAniRun == TypeAniRun.runNormal)
        {
            bool left = Random.value < 0.5f;
            CallAniNew(left ? aniSideLeft : aniSideRight, left ? TypeAniRun.seeSideLeft : TypeAniRun.seeSideRight, false, 1f, 0f, -1f);
            ShowStunned();
        }
        RemoveForceHero(false);
    }

    /// <summary>The stars over the head after a bump; the spinner on them starts when they are shown.</summary>
    void ShowStunned()
    {
        if (effectStunned != null) effectStunned.SetActive(true);
    }
}
