namespace Tidelark.Game;

// The frame step: trains drive in, the horn check, passing, and the crash clean-up.
public sealed partial class BarrierController
{
    /// <summary>Own speed to world units per second (at speed factor 1 and speedMove −1: 50).</summary>
    public const float MoveUnitsPerSecond = 50f;
    /// <summary>How close to the hero, up and sideways, the horn check counts.</summary>
    public const float HornHeight = 7f, HornSide = 5f;
    /// <summary>A passed obstacle this close sideways would cover the crashed hero.</summary>
    public const float CoverSide = 1.5f;

    static readonly (int index, int limit)[] BarrierTasks = [(14, 20), (63, 80), (133, 80), (149, 100)];
    const int TrainTask = 115, TrainTaskLimit = 4000;

    public override void Update()
    {
        // Paused: the run's per-frame work stands still.
        if (Time.timeScale == 0f) return;
        var status = Modules.statusGame;
        if (startNow && status == StatusGame.play) LiveStep();
        else if (status == StatusGame.over) HideOverCrashedHero();
    }

    void LiveStep()
    {
        var t = transform;
        var p = t.position;
        float front = p.Z - 0.5f * lengthBarrier;
        if (speedMove != 0f && front <= Modules.rangeRunObj)
        {
            p.Z += Time.deltaTime * speedMove * Modules.speedGameNow * MoveUnitsPerSecond;
            t.position = p;
        }

        if (front > -lengthBarrier - Modules.rangeHireBack - farMoreHide)
        {
            if (!statusPlay && p.Z - 0.5f * lengthBarrier <= distancePlay)
            {
                statusPlay = true;
                CheckApproach(p);
            }
            return;
        }
        ReportPassed();
        Hide();
    }

    /// <summary>Once per laying: horn and lights, when the hero runs in this lane at this height.</summary>
    void CheckApproach(Vector3 p)
    {
        var hero = Modules.mainCharacter;
        if (hero == null || hero.IsDestroyed) return;
        var h = hero.transform.position;
        // Strictly inside the lane: a hero in the next lane (exactly a lane away) hears nothing.
        if (MathF.Abs(h.Y - p.Y) > HornHeight || MathF.Abs(h.X - p.X) >= HornSide) return;
        if (Random.Range(0, 100) >= percentPlay) return;
        Modules.PlayAudioClipFree(audioHorn, false);
        SetLights(true);
    }

    void ReportPassed()
    {
        var tasks = HeroHooks.taskList;
        if (tasks == null) return;
        var tag = gameObject.tag;
        if (tag == ObstacleTags.Barrier)
            foreach (var (index, limit) in BarrierTasks) tasks.HandleTask(index, 1, limit, 0);
        else if (ObstacleTags.IsTrain(tag))
            tasks.HandleTask(TrainTask, 1, TrainTaskLimit, 0);
    }

    /// <summary>After a crash, what has passed the hero and stands in its lane goes, so the fallen hero stays in view.</summary>
    void HideOverCrashedHero()
    {
        var p = transform.position;
        if (p.Z + 0.5f * lengthBarrier + farMoreHide >= 0f) return;
        var hero = Modules.mainCharacter;
        if (hero == null || hero.IsDestroyed) return;
        if (MathF.Abs(hero.transform.position.X - p.X) <= CoverSide) Hide();
    }
}
