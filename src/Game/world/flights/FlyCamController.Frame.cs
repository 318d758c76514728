/*
 * Drives a fly cam's visit as a state machine held in stateFlyCam: it comes in, waits, then a draw
 * makes it change lane, swoop back or leave, with each finished lane change or swoop leading to
 * another wait. Update decides whether the visit may go on, Step moves the position for the
 * current state, and the small methods below it set up the state that the next Step acts on. An
 * ordinary visit needs StartFlyCam first, which sets the move quotas, lane, height and mesStart.
 */
namespace Tidelark.Game;

// The fly cam's visit, one step a frame.
public partial class FlyCamController
{
    /// <summary>How close to the hero's hands a coming-back fly cam picks the hero up.</summary>
    const float PickUpReach = 0.25f;

    public override void Update()
    {
        var hero = Hero();
        if (hero == null) return;
        // Tested before the game-over check, so a fly cam that is carrying the hero is not sent
        // away by it.
        if (Modules.flyCamCatch && Modules.flyCamNow == gameObject) return;
        // FlyAway sets mesStart, so even a stopped fly cam gets moving; the state test keeps it
        // from being restarted every frame.
        if (Modules.statusGame == StatusGame.over && stateFlyCam != StateFlyCam.goOut) FlyAway();
        if (!mesStart) return;
        Step(hero, Time.deltaTime);
    }

    /// <summary>One step of the visit (what the frame runs; tests drive it directly).</summary>
    public void Step(HeroController hero, float dt)
    {
        var p = transform.position;
        switch (stateFlyCam)
        {
            case StateFlyCam.comeIn:
                if (p.Z < distaceFront) p.Z += speedComeIn * dt;
                else
                {
                    p.Z = distaceFront;
                    Pause();
                }
                break;
            case StateFlyCam.stayHere:
                if (countTimeStay < timeStayNow) countTimeStay += dt;
                else Decide();
                break;
            case StateFlyCam.moveLane:
                float target = distaneLane * laneNow;
                // Multiplying both sides by directLane lets one test serve both directions: from X
                // 0 to lane -1 at width 5, 0 < 5 holds until X reaches -5.
                if (p.X * directLane < target * directLane) p.X += speedMove * directLane * dt;
                else
                {
                    p.X = target;
                    countMoveLane += 1;
                    Pause();
                }
                break;
            case StateFlyCam.moveSlow:
                if (p.Z > distaceMoveSlow)
                {
                    p.Z -= speedSlow * dt;
                    hero.ShowRemindCatchFlyCam();
                }
                else
                {
                    p.Z = distaceMoveSlow;
                    countMoveSlow += 1;
                    heightFly = distaceHeight;
                    Play(audioComeIn);
                    stateFlyCam = StateFlyCam.comeIn;
                    Modules.flyCamGoOut = false;
                    hero.HideRemindCatchFlyCam();
                }
                break;
            case StateFlyCam.goOut:
                // Once comeBack is spent the exit runs at double speed, 10 instead of 5 by
                // default.
                if (p.Z > distanceFlyBack) p.Z -= speedGoOut * (comeBack ? 1f : 2f) * dt;
                else
                {
                    p.Z = distanceFlyBack;
                    transform.position = p;
                    // Rides are checked on arrival, as one may have started or ended during the
                    // exit. Clearing comeBack below allows one return per visit, so the next exit
                    // ends it.
                    if (comeBack && catchPlayer && FlightHooks.templeHasWayOut && !Modules.useTemple && !Modules.useRocket && !Modules.useCable
                        && !Modules.useJetBall && !Modules.useJumper && !Modules.useTakeBag)
                    {
                        Play(audioComeIn);
                        Modules.flyCamGoOut = false;
                        Modules.flyCamCatch = false;
                        stateFlyCam = StateFlyCam.comeBack;
                        comeBack = false;
                        distanceFlyBack = distaceBack;
                    }
                    else EndVisit();
                    return;
                }
                break;
            case StateFlyCam.comeBack:
                var hold = hero.FlyCamHoldPoint;
                var to = hold - p;
                float left = to.Length(), step = speedComeBack * dt;
                // The second test prevents overshooting the hold point, and the first also keeps a
                // zero distance out of the division below.
                if (left <= PickUpReach || step >= left)
                {
                    transform.position = hold;
                    mesStart = false;
                    hero.UseFlyCam(gameObject);
                    return;
                }
                transform.position = p + to / left * step;
                return;
        }
        // The height eases towards its target above the hero.
        p.Y = Mathf.SmoothDamp(p.Y, hero.transform.position.Y + heightFly, ref velocityPoint.Y, 2f, dt);
        transform.position = p;
    }

    void Pause()
    {
        HandleDropTrap();
        timeStayNow = Random.Range(timeStay.X, timeStay.Y);
        countTimeStay = 0f;
        stateFlyCam = StateFlyCam.stayHere;
    }

    void Decide()
    {
        // The chance of a swoop is its share of both quotas: 3 swoops and 7 lane changes give 30
        // percent. Drawing a kind whose quota is used up means leaving, except in the tutorial.
        int p = (int)MathF.Round(100f * timeMoveSlow / Math.Max(1, timeMoveSlow + timeMoveLane));
        int r = Random.Range(0, 100);
        if (r < p)
        {
            if (countMoveSlow < timeMoveSlow || InTutorial) Swoop();
            else Leave();
        }
        else if (countMoveLane < timeMoveLane || InTutorial) ChangeLane();
        else Leave();
    }

    void Swoop()
    {
        Play(audioGoOut);
        heightFly = distaceHeightGoOut;
        stateFlyCam = StateFlyCam.moveSlow;
        Modules.flyCamGoOut = true;
    }

    void ChangeLane()
    {
        laneOld = laneNow;
        laneNow = RandomLane();
        // Drawing the same lane only waits again and does not count towards the lane quota.
        if (laneNow == laneOld)
        {
            directLane = 0;
            Pause();
            return;
        }
        directLane = laneNow > laneOld ? 1 : -1;
        stateFlyCam = StateFlyCam.moveLane;
    }

    void Leave()
    {
        // During a ride it retreats to the far limit before Step decides whether it returns.
        if (Modules.useTemple || Modules.useRocket || Modules.useCable || Modules.useJetBall || Modules.useJumper)
            distanceFlyBack = distaceBack;
        Play(audioGoOut);
        heightFly = distaceHeightGoOut;
        stateFlyCam = StateFlyCam.goOut;
        Modules.flyCamGoOut = true;
    }
}
