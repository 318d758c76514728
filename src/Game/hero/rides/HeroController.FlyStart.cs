namespace Tidelark.Game;

// A flying ride starts: the jumper (trampoline), the jetpack, the hoverbike or the jet ball,
// from a pick-up or the head-start button. The hero snaps to the item's lane, the run speeds
// up, the body widens, and the hero is launched to the ride's height.
public partial class HeroController
{
    /// <summary>The jumper fixes the game speed at this for its one long jump.</summary>
    public const float JumperSpeed = 1.2f;

    partial void StartRide(TypeItems kind, float pointXItems, bool useBuy)
    {
        if (onlyShowMenu >= 1) return;
        switch (kind)
        {
            case TypeItems.trampoline:
                LaunchRide(pointXItems);
                Modules.useJumper = true;
                CreateEffectItemFly(-JumperSpeed);
                JumpHero(false);
                SetAniAddJumper();
                break;
            case TypeItems.jetpack:
                if (!Modules.useRocket)
                {
                    var pack = Wear(JetpackInUse.prefab, ModelRocket);
                    var data = pack?.GetComponent<JetpackController>();
                    Modules.speedPercentJetpack = data != null ? data.speedPercent : JetpackInUse.speedPercent;
                }
                LaunchRide(pointXItems);
                Modules.useRocket = true;
                ShowRideBar(TypeItems.jetpack);
                CreateEffectItemFly(1f);
                JumpHero(false);
                SetAniAddRocket();
                if (myBagUse != null) myBagUse.SetActive(false);
                break;
            case TypeItems.hoverbike:
                if (!Modules.useCable) Wear(Modules.itemCable ?? Content.FlyingRideModels.Hoverbike, ModelCable);
                LaunchRide(pointXItems);
                Modules.useCable = true;
                ShowRideBar(TypeItems.hoverbike);
                CreateEffectItemFly(1f);
                JumpHero(false);
                SetAniAddCable();
                break;
            case TypeItems.jetball:
                if (!Modules.useJetBall) Wear(Modules.itemJetBall ?? Content.FlyingRideModels.JetBall, ModelJetBall);
                LaunchRide(pointXItems);
                Modules.useJetBall = true;
                ShowRideBar(TypeItems.jetball);
                CreateEffectItemFly(1f);
                JumpHero(false);
                SetAniAddJetBall();
                break;
            default:
                return;
        }
        HideFlyCam();
        RideHooks.layAirTrail?.Invoke(RideHeight());
        TraceRide("start", kind);
    }

    /// <summary>The first steps of every flying ride: into the item's lane, the chaser held back.</summary>
    void LaunchRide(float pointXItems)
    {
        SetLaneFollowItem(pointXItems);
        Modules.distanceEnemy = 2;
    }

    /// <summary>Snaps the hero into the lane of an item at x (one of the three middle lanes).</summary>
    public void SetLaneFollowItem(float pointItems)
    {
        int lane = (int)MathF.Round(pointItems, MidpointRounding.ToEven);
        lane = Math.Clamp(lane, -1, 1);
        numberLaneOld = numberLaneNew = lane;
        SetPosition(lane * moveLeftRight, transform.position.Y);
        oldPointBefore = transform.position;
    }

    /// <summary>
    /// The speed and body of a flying ride. From 0 up: the run-speed factor becomes
    /// speedAddUseRocket × speedMore (twice the speed by default), and a speed a jumper had
    /// saved comes back. Below 0 (the jumper): the game speed is fixed at −speedMore, the
    /// speed before it saved. Then the speed lines, and the body twice as wide.
    /// </summary>
    public void CreateEffectItemFly(float speedMore)
    {
        if (speedMore >= 0f)
        {
            Modules.speedAddMoreUse = Modules.speedAddUseRocket * speedMore;
            if (oldSpeedRun != -1f)
            {
                Modules.speedGame = oldSpeedRun;
                oldSpeedRun = -1f;
            }
        }
        else
        {
            Modules.speedAddMoreUse = 1f;
            // A second jumper during the first keeps the speed saved before the first: saving
            // the fixed jumper speed instead would keep the run at it for good.
            if (oldSpeedRun == -1f) oldSpeedRun = Modules.speedGame;
            Modules.speedGame = MathF.Abs(speedMore);
        }
        SpeedLines()?.Play();
        SetColliderWidth(2f * originScaleX);
    }

    /// <summary>The end of a flight's speed and body effect: normal run speed, the saved speed back (no lower than the booster floor), normal width.</summary>
    public void RemoveEffectItemFly()
    {
        Modules.speedAddMoreUse = 1f;
        if (oldSpeedRun != -1f)
        {
            Modules.speedGame = oldSpeedRun;
            oldSpeedRun = -1f;
            Modules.UpdateSpeedScoreBooster();
        }
        SetStopEffectQuick();
        SetColliderWidth(originScaleX);
        if (useBag && myBagUse != null) myBagUse.SetActive(true);
        RideHooks.clearAirTrail?.Invoke();
    }

    void SetColliderWidth(float x)
    {
        if (myCollider == null || myCollider.IsDestroyed) return;
        var t = myCollider.transform;
        var s = t.localScale;
        t.localScale = new Vector3(x, s.Y, s.Z);
    }

    /// <summary>A fly cam waiting in the air is sent away (every ride start does this).</summary>
    public void HideFlyCam() => RideHooks.hideFlyCam?.Invoke();
}
