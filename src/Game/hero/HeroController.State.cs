namespace Tidelark.Game;

// Starting the component, the per-run reset, menu display copies and small state queries.
public partial class HeroController
{
    public override void Start()
    {
        interstitial = true;
        if (myBagTake != null) myBagTake.SetActive(false);
        if (myBagUse != null) myBagUse.SetActive(false);
        if (myCollider != null)
        {
            var t = myCollider.transform;
            originScaleY = t.localScale.Y;
            originScaleX = t.localScale.X;
            originPointY = t.localPosition.Y;
        }
        if (deactiveAfferInstan) gameObject.SetActive(false);
        myRigid = GetComponent<Rigidbody>();
        UpdateScores = Modules.scorePlayer;
        speed = 0.18f;
        aniHero ??= GetComponent<Animation>();
        BindClipSlots();
        if (onlyShowMenu < 1) ClaimWorldSeams();
        OnStarted();
    }

    /// <summary>Clears the three action flags (lateral move, jump, bump-back).</summary>
    public void ResetStatus()
    {
        mesStartMove = mesStartJump = mesStartBack = false;
        doneMoveLeftRight = doneJumpHero = doneBackHero = true;
    }

    /// <summary>
    /// Puts the hero at the start of a run: a new run from the menu, or the resumption after
    /// Save Me. <paramref name="heightHero"/> is added to the current height.
    /// </summary>
    public void ReStart(float heightHero)
    {
        if (onlyShowMenu >= 1) return;
        ClaimWorldSeams();
        ResetCameraFollowTime();

        ResetStatus();
        ResetDown(false, false);
        handleJumpSkisWall = numberLaneOld = numberLaneNew = addMoreMove = 0;

        var p = transform.position;
        SetPosition(0f, p.Y + heightHero);
        oldPointBefore = transform.position;
        overBonusRoad = checkFalling = false;

        AddForceHero(5f);
        statusHero = StatusHero.run;
        typeAniRun = TypeAniRun.runNormal;
        PlayRunClip(aniRunNormal, TypeAniRun.runNormal, 1f);

        CancelInvoke();
        Invoke(nameof(UpdateFarEnemy), Modules.timeFarEnemy);
        InvokeRepeating(nameof(CheckCeintBlock), 0.5f, 0.5f);

        usingNextGate = stumbleSlow = stumbleSide = showRemindCatch = false;
        oldSpeedRun = -1f;
        if (effectStunned != null) effectStunned.SetActive(false);
        var tasks = HeroHooks.taskList;
        if (tasks != null) tasks.countTimeStay = 0f;

        // Water ahead at the start: the run begins on a boat.
        var ahead = transform.position + new Vector3(0f, 0f, 10f);
        if (Physics.Raycast(ahead, -Vector3.UnitY, out var hit, float.PositiveInfinity, ProbeMask, QueryTriggerInteraction.Ignore)
            && hit.collider.CompareTag(Content.GameLayers.WaterSurfaceTag))
            StartOnBoat();

        PlayRunMusic();
        OnRestarted();
    }

    void PlayRunMusic()
    {
        var music = Modules.audioBackgrond;
        if (useBag && Modules.audioDeliveryBag.Count > 0)
            music = Modules.audioDeliveryBag[Random.Range(0, Modules.audioDeliveryBag.Count)];
        var cam = Camera.main;
        Modules.PlayAudioClipLoop(music, cam != null ? cam.gameObject : CameraController.current?.gameObject, true, true);
    }

    /// <summary>
    /// Marks a display copy for the menus. From 1 on the copy loses its physics body and its body
    /// collider object; from 2 on its shadow as well. 0 makes it the run's hero again.
    /// </summary>
    public void SetupShowMenu(int indexValue)
    {
        onlyShowMenu = indexValue;
        if (indexValue < 1) return;
        ReleaseWorldSeams();
        if (myRigid != null) { Destroy(myRigid); myRigid = null; }
        else Destroy(GetComponent<Rigidbody>());
        if (myCollider != null) { Destroy(myCollider); myCollider = null; }
        if (indexValue >= 2) Destroy(GetComponentInChildren<BlobShadow>(true));
    }

    /// <summary>The run page's form: false makes the hero the run's hero, true a display copy.</summary>
    public void SetupShowMenu(bool showOnly) => SetupShowMenu(showOnly ? 1 : 0);

    /// <summary>
    /// Plays a clip on a display copy and returns how long one pass lasts (length ÷ speed); 0
    /// when there is no player or no such clip. A speed that is not above 0 would never end a
    /// pass (the length over it is infinite or not a number), so such a call plays nothing and
    /// answers 0 as well.
    /// </summary>
    public float CallAniMenu(AnimationClip? aniClip, float speedAni, bool loopAni)
    {
        var state = StateOf(aniClip);
        if (state == null || !(speedAni > 0f) || !float.IsFinite(speedAni)) return 0f;
        state.speed = speedAni;
        state.time = 0f;
        state.wrapMode = loopAni ? WrapMode.Loop : WrapMode.Once;
        aniHero!.Play(state.name);
        return state.length / speedAni;
    }

    /// <summary>No jump in progress and not falling (the power-up bars wait for this).</summary>
    public bool IsFinishJump() => doneJumpHero && !checkFalling;

    public Vector3 GetOldPoint() => oldPointBefore;
}
