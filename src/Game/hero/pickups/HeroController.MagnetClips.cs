/*
 * Moves typeAniRun, the hero's current run family, between its plain and magnet values and picks
 * the clip to match. StartMagnet calls the first method on each pick-up; RemoveMagnetItem calls
 * the second when its setAni is true. The two switches mirror each other, so a family added to one
 * needs its pair in the other.
 */
namespace Tidelark.Game;

// The run clip switches to its magnet variant and back. Any roll in progress ends with it.
public partial class HeroController
{
    /// <summary>
    /// A second magnet picked up while one runs finds typeAniRun already on a magnet value: no case
    /// matches, the clip plays on, and just ResetDown runs.
    /// </summary>
    public void SetAniAddMagnet()
    {
        switch (typeAniRun)
        {
            case TypeAniRun.runNormal:
                // StartSneakers makes the same choice from its side, so sneakers and magnet end on
                // aniRunSneakerMagnet in either order.
                PlayRunClip(Modules.usePower ? aniRunSneakerMagnet : aniRunMagnet, typeAniRun = TypeAniRun.runMagnet, 1f);
                break;
            case TypeAniRun.runSkis:
                // Board and boat share runSkis, so the ride itself has to be asked which clip
                // fits.
                PlayRunClip(BoardIsHoverbike() ? aniRunCableMagnet : Modules.useBoat ? aniRunBoatMagnet : aniRunSkisMagnet, typeAniRun = TypeAniRun.runSkisMagnet, 1f);
                break;
            case TypeAniRun.runRocket:
                PlayRunClip(JetpackIsBroom() ? aniRunBroomMagnet : aniRunRocketMagnet, typeAniRun = TypeAniRun.runRocketMagnet, 0.25f);
                break;
            case TypeAniRun.runCable:
                PlayRunClip(aniRunCableMagnet, typeAniRun = TypeAniRun.runCableMagnet, 1f);
                break;
            case TypeAniRun.runJetBall:
                PlayRunClip(aniRunJetBallMagnet, typeAniRun = TypeAniRun.runJetBallMagnet, 1f);
                break;
        }
        ResetDown(false, false);
    }

    /// <summary>The mirror of <see cref="SetAniAddMagnet"/>; on foot or board the clip waits for the landing of a jump in progress.</summary>
    public void SetAniRemoveMagnet()
    {
        switch (typeAniRun)
        {
            case TypeAniRun.runMagnet:
                // The family changes even in mid-jump, when the clip is held back, because
                // RemovePowerItem and SetAniRemoveSkis choose by typeAniRun.
                typeAniRun = TypeAniRun.runNormal;
                if (doneJumpHero) PlayRunClip(Modules.usePower ? aniRunSneaker : aniRunNormal, typeAniRun, 1f);
                break;
            case TypeAniRun.runSkisMagnet:
                typeAniRun = TypeAniRun.runSkis;
                if (doneJumpHero) PlayRunClip(BoardIsHoverbike() ? aniRunCable : Modules.useBoat ? aniRunBoat : aniRunSkis, typeAniRun, 1f);
                break;
            case TypeAniRun.runRocketMagnet:
                // Flying rides, unlike the two cases above, swap the clip without checking
                // doneJumpHero.
                PlayRunClip(JetpackIsBroom() ? aniRunBroom : aniRunRocket, typeAniRun = TypeAniRun.runRocket, 0.25f);
                break;
            case TypeAniRun.runCableMagnet:
                PlayRunClip(aniRunCable, typeAniRun = TypeAniRun.runCable, 1f);
                break;
            case TypeAniRun.runJetBallMagnet:
                PlayRunClip(aniRunJetBall, typeAniRun = TypeAniRun.runJetBall, 1f);
                break;
        }
        ResetDown(false, false);
    }
}
