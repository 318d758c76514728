namespace Tidelark.Game;

// Falls and landings: what follows an action high above the ground, the fall clip, the
// run family after a fall, and the landing itself.
public partial class HeroController
{
    /// <summary>
    /// After an action: push the hero down (unless a jump is climbing) and, when no jump is in
    /// progress and the ground is more than 5.5 below, start a fall. True when a fall started.
    /// Not during flights, the bonus transition or a flying ride.
    /// </summary>
    public bool SetFallingAfterAction(bool addForce, bool checkDown)
    {
        var status = Modules.statusGame;
        if (status == StatusGame.flyScene || status == StatusGame.bonusEffect || FlyingRide) return false;
        if (addForce && !mesStartJump) AddForceHero(5f);
        if (!doneJumpHero) return false;
        SetRigibodyNormal();
        if (checkDown && !CheckNearGround(5.5f) && !isDown)
        {
            checkFalling = true;
            SetAniFalling();
            return true;
        }
        return false;
    }

    /// <summary>The fall clip of the run family (once, factor 1); the hero is falling in every case.</summary>
    public void SetAniFalling()
    {
        switch (typeAniRun)
        {
            case TypeAniRun.runNormal: CallAniNew(aniFallNormal, TypeAniRun.fallNormal, false, 1f, 0f, -1f); break;
            case TypeAniRun.runMagnet: CallAniNew(aniFallMagnet, TypeAniRun.fallMagnet, false, 1f, 0f, -1f); break;
            case TypeAniRun.runSkis: CallAniNew(aniFallSkis, TypeAniRun.fallSkis, false, 1f, 0f, -1f); break;
            case TypeAniRun.runSkisMagnet: CallAniNew(aniFallSkisMagnet, TypeAniRun.fallSkisMagnet, false, 1f, 0f, -1f); break;
        }
        statusHero = StatusHero.fall;
    }

    /// <summary>The run family from the board and magnet in force.</summary>
    public void SetAniAfterFall()
    {
        if (Modules.useSkis) typeAniRun = Modules.useMagnet ? TypeAniRun.runSkisMagnet : TypeAniRun.runSkis;
        else typeAniRun = Modules.useMagnet ? TypeAniRun.runMagnet : TypeAniRun.runNormal;
    }

    /// <summary>The landing bookkeeping: the jump or fall is over.</summary>
    public void HandleOnTerrain()
    {
        oldPointBefore = new Vector3(numberLaneOld * moveLeftRight, transform.position.Y, 0f);
        mesStartJump = false;
        doneJumpHero = true;
        checkFalling = false;
        Modules.speedSneakerJump = 0f;
        ResetCameraFollowTime();
        statusHero = StatusHero.run;
    }

    /// <summary>
    /// The rest of a landing, after the surface has been noted: the run clip comes back at once
    /// (unless rolling or stumbling) and the buffered command runs; a boat splashes down.
    /// </summary>
    public void FinishLanding()
    {
        if (!isDown && !stumbleSlow)
        {
            SetReturnRunBasic(false);
            AutoControlLast();
        }
        if (BoatShown())
        {
            ShowBoatSparks(true);
            PlaySound(Modules.audioBoatDown);
            Modules.PlayAudioClipLoop(Modules.audioBoatRun, Modules.containMainGame, false, false);
        }
    }

    /// <summary>
    /// The hero's contact with the surface it last landed on ended. Standing still, that means it
    /// ran off an edge: pushed down, and falling when the ground is not near.
    /// </summary>
    void LeaveSurface(Collision collision)
    {
        if (Modules.statusGame != StatusGame.play) return;
        if (HeroObjectIds.Of(collision.gameObject) != checkEnterExitCol) return;
        if (mesStartJump)
        {
            string? root = null;
            ReadBarrierRootTag(collision.collider, ref root);
            if (root == "GroundTrain" || root == "MonoTrain") HeroHooks.taskList?.HandleTask(15, 1, 20, 0);
        }
        if (mesStartMove || mesStartJump || mesStartBack) return;
        SetRigibodyNormal();
        AddForceHero(5f);
        if (!isDown && !CheckNearGround(5.5f))
        {
            checkFalling = true;
            SetAniFalling();
        }
    }
}
