namespace Tidelark.Game;

// What the hero does on timers: the half-second check of the sky above and of the stay-in-lane
// missions, and the chaser falling back a step a while after a stumble.
public partial class HeroController
{
    static readonly (int index, int limit)[] StayTasks = [(11, 6), (22, 8), (46, 10), (79, 25), (83, 25), (154, 20), (159, 30)];

    /// <summary>Every 0.5 s from the run's start: is there a roof over the lane (the head start needs the open sky)? And the run and lane timers.</summary>
    public void CheckCeintBlock()
    {
        if (Modules.statusGame == StatusGame.play && Modules.gameGuide != "YES" && !Modules.useBonus && !Modules.useTemple)
        {
            if (!Physics.Raycast(RayOrigin, Vector3.UnitY, out var hit, float.PositiveInfinity, ProbeMask, QueryTriggerInteraction.Ignore))
                Modules.SetAllowHoverbike(true);
            else if (hit.collider.gameObject.layer != DefaultLayer)
                Modules.SetAllowHoverbike(false);
        }

        var tasks = HeroHooks.taskList;
        if (tasks == null) return;
        tasks.countTimeRun += 0.5f;
        tasks.countTimeStay += 0.5f;
        foreach (var (index, limit) in StayTasks) tasks.HandleTaskStay(index, tasks.countTimeStay, limit);
    }

    /// <summary>The chaser falls back one step, to at most 2.</summary>
    public void UpdateFarEnemy()
    {
        Modules.distanceEnemy = Modules.distanEnemy + 1;
        if (Modules.distanEnemy >= 3) Modules.distanceEnemy = 2;
    }

    const int DefaultLayer = 0;
}
