namespace Tidelark.Game;

// The run's speed: the staircase curve, the bonus road's run-up and the score milestones that
// lift the ceiling.
public partial class TerrainController
{
    /// <summary>
    /// One step of the speed curve, every <see cref="timeChangeSpeed"/> seconds. It only climbs
    /// while playing, and ends for the run the first time the speed has passed the ceiling.
    /// The reverse bonus road runs up past the ceiling on purpose, so the curve waits there:
    /// otherwise it would cut the run-up back to the ceiling and end itself for the whole run.
    /// </summary>
    public void UpdateSpeedMap()
    {
        if (Modules.statusGame == StatusGame.play && runFront == 1)
        {
            if (Modules.speedGame > Modules.maxSpeedGame)
            {
                Modules.speedGame = Modules.maxSpeedGame;
                return;
            }
            // The step that would pass the ceiling lands on it and ends the curve for the run,
            // instead of leaving the speed above the ceiling for a whole interval first.
            float next = Modules.speedGame + stepSpeedMove;
            if (next > Modules.maxSpeedGame)
            {
                Modules.speedGame = Modules.maxSpeedGame;
                return;
            }
            Modules.speedGame = next;
        }
        Invoke(nameof(UpdateSpeedMap), timeChangeSpeed);
    }

    /// <summary>The bonus road's run-up: +0.75 every quarter second until the speed reaches 10.</summary>
    public void UpdateSpeedBack()
    {
        Modules.speedGame += 0.75f;
        if (Modules.speedGame < 10f) Invoke(nameof(UpdateSpeedBack), 0.25f);
    }

    /// <summary>At most one milestone a frame: 100000, 250000 and 500000 points lift the ceiling.</summary>
    void CheckScoreMilestones()
    {
        float score = Modules.scorePlayer;
        if (indexMarkPoint == 0 && score >= 100000f)
        {
            indexMarkPoint = 1;
            Modules.maxSpeedGame += Modules.maxSpeedGame * 0.10f;
        }
        else if (indexMarkPoint == 1 && score >= 250000f)
        {
            indexMarkPoint = 2;
            Modules.maxSpeedGame += Modules.maxSpeedGame * 0.10f;
        }
        else if (indexMarkPoint == 2 && score >= 500000f)
        {
            indexMarkPoint = 3;
            Modules.maxSpeedGame += Modules.maxSpeedGame * 0.05f;
        }
    }

    /// <summary>
    /// The speed the world moves at this frame. Forward, the boosts add their share of the raw
    /// speed and the sum is capped at the ceiling; the reverse bonus road runs at the raw speed.
    /// </summary>
    float EffectiveSpeed()
    {
        float now = Modules.speedGame;
        if (runFront != 1) return now;
        float extra = (Modules.useSkis ? now * 0.18f : 0f) + now * Modules.speedPercentSkis;
        float speed = now + now * Modules.speedBuleArrow + now * Modules.speedSneakerJump + now * Modules.speedBoatUp
            + now * Modules.speedPercentJetpack + Modules.speedPercentHero * now + extra;
        return speed > Modules.maxSpeedGame ? Modules.maxSpeedGame : speed;
    }
}
