namespace Tidelark.Game;

// A fly cam that came back for the hero carries it up into the sky; at the top the world turns
// into the temple zone and the hero drops into it.
public partial class HeroController
{
    /// <summary>Where a fly cam carrying the hero hangs from the hero's hands.</summary>
    static readonly Vector3 FlyCamHold = new(0.035f, 0.47f, 0.1f);

    /// <summary>Height over the hero's feet of the point a carrying fly cam hangs from: its hook comes down to the raised hands.</summary>
    public const float FlyCamBoneHeight = 3.1f;

    /// <summary>
    /// Where a carrying fly cam attaches. A figure that brought no such point gets one over its
    /// raised hands; without it the fly cam hung from the hero's middle and hid the hero.
    /// </summary>
    public Transform FlyCamBone()
    {
        if (boneFlyCam == null || boneFlyCam.gameObject.IsDestroyed)
        {
            var bone = new GameObject("BoneFlyCam", transform);
            bone.transform.localPosition = new Vector3(0f, FlyCamBoneHeight, 0f);
            boneFlyCam = bone.transform;
        }
        return boneFlyCam;
    }

    /// <summary>Where a fly cam coming back for the hero has to reach.</summary>
    public Vector3 FlyCamHoldPoint => FlyCamBone().TransformPoint(FlyCamHold);

    /// <summary>A fly cam picks the hero up (ignored during a flight).</summary>
    public void UseFlyCam(GameObject flyCam)
    {
        if (Modules.statusGame == StatusGame.flyScene) return;
        Modules.flyCamNow = flyCam;
        flyCam.transform.SetParent(FlyCamBone(), false);
        flyCam.transform.localPosition = FlyCamHold;
        RemoveEffectItemFly();
        StopSteering();
        Modules.useTemple = true;
        Modules.statusGame = StatusGame.flyScene;
        ShowSkyChange();
        Modules.runAffterDownBonus = false;
        SetAniAddFlyCam();
        CameraController.current?.UpdateDeltaPoint(new Vector3(0f, 3f, 0f), Vector3.Zero);
        BeginFlight("flyCamFlight", flyHeight, numSpeedAct * speedFly);
    }

    /// <summary>Steering stops for a scripted flight; the chaser drops back.</summary>
    void StopSteering()
    {
        mesStartMove = mesStartJump = mesStartBack = false;
        doneMoveLeftRight = doneJumpHero = doneBackHero = true;
        Modules.distanceEnemy = 2;
    }

    /// <summary>Every bar, ride and effect ends; the pick-up clip plays.</summary>
    void SetAniAddFlyCam()
    {
        EndEveryEffect();
        typeAniRun = TypeAniRun.runNormal;
        CallAniNew(aniFlyCamPickUp, TypeAniRun.flyCamUp, false, 1f, 0f, -1f);
    }

    partial void FlyCam()
    {
        speedFlyCam = numSpeedAct * speedFly;
        StartClimb();
        mesFlyCam = true;
        runTimeFlyCam = 0f;
    }

    /// <summary>The climb of either flight: no falling check, a kinematic body, the height fog on.</summary>
    void StartClimb()
    {
        checkFalling = false;
        ResetCameraFollowTime();
        SetBodyKinematic(true);
        SetBodyGravity(false);
        var fog = Camera.main?.GetComponent<ChangeHeightFog>();
        if (fog != null) fog.enabled = true;
        Modules.underBridge = false;
    }

    partial void RunFlyCam()
    {
        WatchFlight(Time.deltaTime);
        if (!mesFlyCam) return;
        runTimeFlyCam += Time.deltaTime;
        if (!Climb(flyHeight, speedFlyCam, Time.deltaTime)) return;
        if (!isFlyCam)
        {
            FlightHooks.removeAllPlanes?.Invoke();
            Camera.main?.GetComponent<TerrainController>()?.SetTempleScene();
            Modules.PlayAudioClipLoop(Modules.audioTempleRun, Camera.main?.gameObject, true, true);
            numberLaneNew = numberLaneOld = 0;
            SetPosition(0f, transform.position.Y);
            oldPointBefore = transform.position;
            var cam = Camera.main;
            if (cam != null)
            {
                var c = cam.transform.position;
                cam.transform.position = new Vector3(0f, c.Y, c.Z);
            }
            CameraController.current?.ResetDeltaPoint();
            SetCameraFollowTime(0.1f);
            isFlyCam = true;
        }
        SetFallFly();
    }

    /// <summary>The descent into the temple begins.</summary>
    public void SetFallFly()
    {
        RemoveSpeedSlow();
        checkFalling = true;
        isFlyCam = mesFlyCam = false;
        SetRigibodyNormal();
    }

    /// <summary>One climb step towards the height; true once it is reached. The camera tilts down on the way.</summary>
    bool Climb(float height, float speed, float dt)
    {
        var p = transform.position;
        float y = Mathf.MoveTowards(p.Y, height, speed * dt);
        transform.position = new Vector3(p.X, y, p.Z);
        if (y >= height) return true;
        var cam = Camera.main;
        if (cam != null)
        {
            var q = cam.transform.rotation;
            cam.transform.rotation = Quaternion.Normalize(new Quaternion(q.X - 0.5f * dt, q.Y, q.Z, q.W));
        }
        return false;
    }

    /// <summary>The sky-change overlay starts clear and is shown.</summary>
    static void ShowSkyChange()
    {
        Modules.colorBGChangeMap = Modules.colorBGChangeMap.WithAlpha(0f);
        if (Modules.matBGChangeMap != null) Modules.matBGChangeMap.color = Modules.colorBGChangeMap;
        Modules.panelChangeSky?.SetActive(true);
    }

    static void HideSkyChange()
    {
        Modules.panelChangeSky?.SetActive(false);
        Modules.colorBGChangeMap = Modules.colorBGChangeMap.WithAlpha(0f);
        if (Modules.matBGChangeMap != null) Modules.matBGChangeMap.color = Modules.colorBGChangeMap;
    }
}
