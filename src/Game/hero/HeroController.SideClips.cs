/*
 * Gives a sideways move its sound and its lean animation; neither method moves the hero or changes
 * a lane. Both take only the direction and read the rest from shared state: the ride in use, the
 * run family in typeAniRun and the jump and fall flags. The sound has no state check, while the
 * lean can be skipped.
 */
namespace Tidelark.Game;

// The sound and the lean clip of a lane change, by run family and ride.
public partial class HeroController
{
    void PlaySwipeSound(bool left)
    {
        AudioClip? sound;
        // The boat is tested first, so a board's own sound is never looked up on it; elsewhere a
        // null from BoardSound falls back to the common swipe sound.
        if (Modules.useBoat) sound = Modules.audioBoatSwipeMove;
        else sound = BoardSound(left ? HeroSwipe.left : HeroSwipe.right) ?? Modules.audioSwipeMove;
        PlaySound(sound);
    }

    /// <summary>The lean clip, once, factor 0.6 (0.9 for the cable clips), no add, no cap. None mid-jump on foot or while falling.</summary>
    void PlaySideClip(bool left)
    {
        // A flying ride lifts only the jump condition; checkFalling blocks the lean on any ride.
        if ((!doneJumpHero && !FlyingRide) || checkFalling) return;
        bool cableStyle = BoardIsHoverbike() || Modules.useBoat;
        AnimationClip? clip = null;
        TypeAniRun kind = TypeAniRun.none;
        float factor = 0.6f;
        // Chosen by the family the hero returns to, not by the clip playing now, so a swipe during
        // another lean still finds its case.
        switch (typeAniRun)
        {
            case TypeAniRun.runNormal:
                (clip, kind) = left ? (aniLeftNormal, TypeAniRun.moveNormalLeft) : (aniRightNormal, TypeAniRun.moveNormalRight);
                break;
            case TypeAniRun.runMagnet:
                (clip, kind) = left ? (aniLeftMagnet, TypeAniRun.moveMagnetLeft) : (aniRightMagnet, TypeAniRun.moveMagnetRight);
                break;
            case TypeAniRun.runSkis:
                kind = left ? TypeAniRun.moveSkisLeft : TypeAniRun.moveSkisRight;
                // Hoverbike and boat borrow the cable clips, but kind stays a skis move.
                if (cableStyle) { clip = PickRandom(left ? aniLeftCable : aniRightCable); factor = 0.9f; }
                else clip = left ? aniLeftSkis : aniRightSkis;
                break;
            case TypeAniRun.runSkisMagnet:
                kind = left ? TypeAniRun.moveSkisMagnetLeft : TypeAniRun.moveSkisMagnetRight;
                if (cableStyle) { clip = PickRandom(left ? aniLeftCableMagnet : aniRightCableMagnet); factor = 0.9f; }
                else clip = left ? aniLeftSkisMagnet : aniRightSkisMagnet;
                break;
            case TypeAniRun.runRocket:
                kind = left ? TypeAniRun.moveRocketLeft : TypeAniRun.moveRocketRight;
                // The broom changes only the clip; kind is the same as for the rocket.
                clip = JetpackIsBroom() ? (left ? aniLeftBroom : aniRightBroom) : (left ? aniLeftRocket : aniRightRocket);
                break;
            case TypeAniRun.runRocketMagnet:
                kind = left ? TypeAniRun.moveRocketMagnetLeft : TypeAniRun.moveRocketMagnetRight;
                clip = JetpackIsBroom() ? (left ? aniLeftBroomMagnet : aniRightBroomMagnet) : (left ? aniLeftRocketMagnet : aniRightRocketMagnet);
                break;
            // Same clip lists as the borrowed ones above, yet factor stays 0.6 here.
            case TypeAniRun.runCable:
                (clip, kind) = (PickRandom(left ? aniLeftCable : aniRightCable), left ? TypeAniRun.moveCableLeft : TypeAniRun.moveCableRight);
                break;
            case TypeAniRun.runCableMagnet:
                (clip, kind) = (PickRandom(left ? aniLeftCableMagnet : aniRightCableMagnet), left ? TypeAniRun.moveCableMagnetLeft : TypeAniRun.moveCableMagnetRight);
                break;
            case TypeAniRun.runJetBall:
                (clip, kind) = left ? (aniLeftJetBall, TypeAniRun.moveJetBallLeft) : (aniRightJetBall, TypeAniRun.moveJetBallRight);
                break;
            case TypeAniRun.runJetBallMagnet:
                (clip, kind) = left ? (aniLeftJetBallMagnet, TypeAniRun.moveJetBallMagnetLeft) : (aniRightJetBallMagnet, TypeAniRun.moveJetBallMagnetRight);
                break;
            // Any other family has no lean, so the current clip is left alone.
            default:
                return;
        }
        CallAniNew(clip, kind, false, factor, 0f, -1f);
    }
}
