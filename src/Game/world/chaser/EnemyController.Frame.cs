namespace Tidelark.Game;

// The chaser's frame: record the hero, copy the path with the delay, the catch, the depth
// changes, the clip of the mirrored state. Nothing here allocates.
public partial class EnemyController
{
    public override void Update()
    {
        if (Time.timeScale == 0f) return;
        var status = Modules.statusGame;
        if (status == StatusGame.menu || status == StatusGame.start || status == StatusGame.pause) return;
        var hero = myHero;
        if (hero == null || hero.IsDestroyed) return;

        stepHero.Add(hero.transform.position);
        aniHero.Add(hero.statusHero);
        if (stepHero.Count >= timeDelayFollow)
        {
            var p = stepHero[0];
            float x = status == StatusGame.over ? hero.oldPointBefore.X : p.X - detalPoint.X;
            pointNewEnemy = new Vector3(x, p.Y - detalPoint.Y, transform.position.Z);
            mesRunAniNow = aniHero[0];
            stepHero.RemoveAt(0);
            aniHero.RemoveAt(0);
        }

        if ((status == StatusGame.over || status == StatusGame.stop) && !overGame) PlayCatch(hero.statusHero);

        int step = Modules.distanceEnemy;
        if (step != oldDistanceEnemy && step != 0)
        {
            oldDistanceEnemy = step;
            MoveNearFarFollow();
        }
        RunMoveNearFarFollow();

        transform.position = new Vector3(pointNewEnemy.X, pointNewEnemy.Y, transform.position.Z);

        if (mesRunAniNow != mesRunAniOld && status == StatusGame.play)
        {
            PlayAnimation();
            mesRunAniOld = mesRunAniNow;
        }
        // A one-shot jump starts again while the mirrored state is still a jump.
        if (status != StatusGame.over && aniEnemy != null && !aniEnemy.isPlaying && mesRunAniNow != StatusHero.fall) PlayAnimation();
    }

    /// <summary>The end of the run: a grab for a catch, the daze for the other falls; nothing for anything else.</summary>
    void PlayCatch(StatusHero fallen)
    {
        switch (fallen)
        {
            case StatusHero.fallC:
                CallAniNew(aniAttack, StatusHero.fallC, false, 1f, 0f, -1f);
                Bark();
                break;
            case StatusHero.fallB: CallAniNew(aniStan, StatusHero.fallB, false, 1f, 0f, -1f); break;
            case StatusHero.fallA: CallAniNew(aniStan, StatusHero.fallA, false, 1f, 0f, -1f); break;
            default: return;
        }
        overGame = true;
    }

    /// <summary>Starts the move to the depth of the current step; the new target replaces any old one.</summary>
    public void MoveNearFarFollow()
    {
        speedMove = Modules.speedGame * speedMoveNearFar;
        int step = Modules.distanceEnemy;
        if (step == 2)
        {
            Shout(Modules.audioPoFar);
            pointFinalMove = pointZFar;
            sightCheckMove = -1;
        }
        else if (step == 1)
        {
            Shout(Modules.audioPoNear);
            Bark();
            pointFinalMove = pointZNear;
            sightCheckMove = 1;
            ShowMesh();
        }
        mesMoveNearFar = true;
    }

    void Shout(List<AudioClip> lines)
    {
        if (!playAudio || Modules.useBonus || Modules.useTemple) return;
        int lang = Modules.indexLanguage;
        if (lang >= 0 && lang < lines.Count) Modules.PlayAudioClipFree(lines[lang], false);
    }

    void Bark()
    {
        if (playAudio && !Modules.useBonus && !Modules.useTemple) Modules.PlayAudioClipFree(Modules.audioDogBark, false);
    }

    /// <summary>The depth change in progress: straight along z; a retreat ends hidden.</summary>
    void RunMoveNearFarFollow()
    {
        if (!mesMoveNearFar) return;
        var p = transform.position;
        float z = Mathf.MoveTowards(p.Z, pointFinalMove, speedMove * Time.deltaTime);
        transform.position = new Vector3(p.X, p.Y, z);
        if ((pointFinalMove - z) * sightCheckMove > 0f) return;
        mesMoveNearFar = false;
        if (sightCheckMove == -1) HideMesh();
    }
}
