namespace Tidelark.Game;

// The frame step: knock-back at game over, crossroads, advance, recycle, score. It runs in
// LateUpdate so the hero, obstacles and items have done their frame work against the world
// as it stood. Nothing here allocates in a steady run.
public partial class TerrainController
{
    public override void LateUpdate()
    {
        // Paused: the run's per-frame handlers stand still.
        if (Time.timeScale == 0f) return;
        StepKnockBack();

        var status = Modules.statusGame;
        if (status != StatusGame.play && status != StatusGame.bonusEffect) return;
        var cover = Modules.panelBGEffectBonus;
        if (cover != null && cover.activeSelf && !Modules.runAffterDownBonus) return;
        if (listShowTerrain.Count == 0) return;

        if (Modules.runCrossroads)
        {
            StepCrossroads();
            return;
        }

        float speed = EffectiveSpeed();
        Modules.speedGameNow = speed;
        float d = numEditSpeed * speed * Modules.speedAddMoreUse * Time.deltaTime;
        MoveBlocks(-d * runFront);
        RecycleBlock();
        if (Modules.statusGame == StatusGame.play) distanceRun += d;

        if (Modules.gameGuide == "YES" || runFront != 1) return;
        float gain = d * pointBySpeed * Modules.xPointPlayer;
        Modules.scorePlayer += gain;
        CheckScoreMilestones();
        ReportScore(gain);
    }

    /// <summary>At game over the world slides back towards +z by a fixed step a frame, once.</summary>
    void StepKnockBack()
    {
        if (Modules.statusGame != StatusGame.over || Modules.runGameOverEffect) return;
        if (listShowTerrain.Count == 0) return;
        if (!Modules.getPointFirst)
        {
            Modules.getPointFirst = true;
            pointFirst = listShowTerrain[0].transform.position.Z;
        }
        MoveBlocks(speedEffect);
        if (listShowTerrain[0].transform.position.Z > pointFirst + distanEffect) Modules.runGameOverEffect = true;
    }

    void MoveBlocks(float dz)
    {
        for (int i = 0; i < listShowTerrain.Count; i++)
        {
            var t = listShowTerrain[i].transform;
            var p = t.position;
            t.position = new Vector3(p.X, p.Y, p.Z + dz);
        }
    }

    /// <summary>Retires at most one block a frame and lays the next in its place.</summary>
    void RecycleBlock()
    {
        bool retire;
        if (runFront == 1)
        {
            var first = listShowTerrain[0];
            float length = first.GetComponent<TerrainInformation>()?.lengthTerrain ?? 0f;
            retire = first.transform.position.Z <= -0.5f * length - destanShowMore;
        }
        else retire = listShowTerrain[^1].transform.position.Z >= -destanShowMore;
        if (!retire) return;

        listShowTerrain[0].SetActive(false);
        listShowTerrain.RemoveAt(0);
        AddNewTerrain(true);
    }
}
