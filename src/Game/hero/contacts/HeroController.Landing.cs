/*
 * Turns a touch underfoot into the end of a fall. While a scripted flight runs, Landing hands over
 * to LandFromFlight; in play it settles the hero on the surface, lets LandedOn classify that
 * surface by its root tag, then calls FinishLanding. LandedOn records the surface in typeRunOn and
 * advances the matching tasks through Count.
 */
namespace Tidelark.Game;

// A touch underfoot: the landing, and what the hero landed on (a low barrier it clipped, a
// train roof).
public partial class HeroController
{
    static readonly (int index, int limit)[] BarrierLandingTasks = [(23, 2), (60, 15), (77, 25)];
    static readonly (int index, int limit)[] MonoTrainTasks = [(33, 10), (129, 50)];
    static readonly (int index, int limit)[] GroundTrainTasks = [(35, 10), (129, 50)];

    void Landing(BarrierInformation? barrier, int id)
    {
        var status = Modules.statusGame;
        if (status == StatusGame.flyScene)
        {
            if (checkFalling) LandFromFlight();
            return;
        }
        // A touch while the hero is not falling stops here, so it neither resets typeRunOn nor
        // counts tasks.
        if (status != StatusGame.play || !checkFalling) return;
        HandleOnTerrain();
        // Reset before the tag is read, so a landing LandedOn does not classify does not keep the
        // previous surface.
        typeRunOn = "Null";
        if (barrier != null && id != oldCol && barrier.parentBarrier != null) LandedOn(barrier.parentBarrier.tag);
        FinishLanding();
    }

    void LandedOn(string rootTag)
    {
        var tasks = HeroHooks.taskList;
        switch (rootTag)
        {
            case ObstacleTags.Barrier:
                Count(tasks, BarrierLandingTasks);
                typeRunOn = ObstacleTags.Barrier;
                PlaySound(Modules.audioCollider);
                // Clipped a low barrier: a stumble, but the run keeps its speed.
                if (!Modules.useBoat && !Modules.useSkis) CallAniNew(PickRandom(aniStumble), TypeAniRun.stumble, false, 1f, 0f, -1f);
                stumbleSlow = true;
                break;
            case ObstacleTags.MonoTrain:
                Count(tasks, MonoTrainTasks);
                typeRunOn = ObstacleTags.MonoTrain;
                break;
            case ObstacleTags.GroundTrain:
                Count(tasks, GroundTrainTasks);
                typeRunOn = ObstacleTags.GroundTrain;
                break;
        }
    }

    static void Count(IHeroTaskList? tasks, (int index, int limit)[] list)
    {
        // Without a task list only the counting is skipped.
        if (tasks == null) return;
        foreach (var (index, limit) in list) tasks.HandleTask(index, 1, limit, 0);
    }
}
