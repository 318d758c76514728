namespace Tidelark.Game;

// The four steering commands, their gating, and the one-command buffer. The run page calls the
// commands with checkMoreMove true for every swipe or key; the hero replays a buffered jump or
// roll itself when a lateral move settles and when it lands.
public partial class HeroController
{
    const int BufferJump = 3, BufferRoll = 4;

    /// <summary>One lane to the left. Ignored while a crossroads turn runs.</summary>
    public void MoveLeft(bool checkMoreMove)
    {
        if (!Steerable || Modules.runCrossroads) return;
        Steer(true);
    }

    /// <summary>One lane to the right. A right swipe during a crossroads turn still steers.</summary>
    public void MoveRight(bool checkMoreMove)
    {
        if (!Steerable) return;
        Steer(false);
    }

    /// <summary>Commands act only in play, with the controls free, and never on a display copy.</summary>
    bool Steerable => Modules.statusGame == StatusGame.play && !Modules.lockControll && onlyShowMenu < 1;

    void Steer(bool left)
    {
        if (CheckCrossroads(left ? -Vector3.UnitX : Vector3.UnitX)) return;
        // Flying, the hero keeps to the middle three lanes.
        if ((Modules.useBonus || FlyingRide) && (left ? numberLaneNew < 0 : numberLaneNew > 0)) return;
        TutorialStep(left ? GuideCommand.left : GuideCommand.right);
        PlaySwipeSound(left);
        MoveHero(left);
        PlaySideClip(left);
        Modules.flyCamCatch = false;
    }

    /// <summary>Jump. When a jump cannot start now it is buffered (checkMoreMove) or dropped.</summary>
    public void MoveUp(bool checkMoreMove)
    {
        if (!Steerable) return;
        bool jumpRunning = !doneJumpHero && doneBackHero && handleJumpSkisWall == 0;
        if (jumpRunning || !CheckAniAllowJump())
        {
            if (checkMoreMove) addMoreMove = BufferJump;
            return;
        }
        TutorialStep(GuideCommand.jump);
        JumpCommand();
    }

    /// <summary>Roll. When a roll cannot start now it is buffered (checkMoreMove) or dropped.</summary>
    public void MoveDown(bool checkMoreMove)
    {
        if (!Steerable) return;
        if (isDown || !CheckAniAllowDown())
        {
            if (checkMoreMove) addMoreMove = BufferRoll;
            return;
        }
        TutorialStep(GuideCommand.roll);
        RollCommand();
    }

    /// <summary>Replays the buffered jump or roll (it may be buffered again if it still cannot run).</summary>
    public void AutoControlLast()
    {
        if (Modules.statusGame != StatusGame.play) return;
        if (addMoreMove == BufferJump) MoveUp(true);
        else if (addMoreMove == BufferRoll) MoveDown(true);
    }

    /// <summary>False while a jump clip plays or a flying ride is on.</summary>
    public bool CheckAniAllowJump() => !mesAniRunNow.IsJump() && !FlyingRide;

    /// <summary>False while a flying ride is on.</summary>
    public bool CheckAniAllowDown() => !FlyingRide;

    /// <summary>False while a board is in use or a flying ride is on (the board summon waits).</summary>
    public bool CheckAniAllowSkis() => !Modules.useSkis && !FlyingRide;

    /// <summary>False while a jump or fall clip plays: those stay until the landing.</summary>
    public bool CheckAniAllowReturnRun() => !mesAniRunNow.IsJumpOrFall();

    /// <summary>True while a plain run clip plays.</summary>
    public bool CheckAniRunBasic() => mesAniRunNow.IsRun();
}
