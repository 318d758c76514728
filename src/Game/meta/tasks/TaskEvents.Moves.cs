namespace Tidelark.Game;

// The hero's moves, rides and contacts.
public static partial class TaskEvents
{
    /// <summary>A jump on foot (or board); it also ends the score made without jumping.</summary>
    public static void Jumped()
    {
        TaskData.countScoreNoJump = 0f;
        Add(TaskCatalogue.Jump, 1f);
    }

    /// <summary>A jump while riding the speedboat.</summary>
    public static void JumpedOnBoat() => Add(TaskCatalogue.JumpOnBoat, 1f);

    /// <summary>A roll; <paramref name="lane"/> is the hero's lane, 0 the centre, negative to the left.</summary>
    public static void Rolled(int lane)
    {
        Add(TaskCatalogue.Roll, 1f);
        Add(lane == 0 ? TaskCatalogue.RollCentre : lane < 0 ? TaskCatalogue.RollLeft : TaskCatalogue.RollRight, 1f);
    }

    /// <summary>A roll on a train roof (besides <see cref="Rolled"/>).</summary>
    public static void RolledOnTrain(bool monorail)
    {
        Add(monorail ? TaskCatalogue.RollOnMonorail : TaskCatalogue.RollOnGroundTrain, 1f);
        Add(TaskCatalogue.RollOnAnyTrain, 1f);
    }

    /// <summary>A landing on a train roof.</summary>
    public static void LandedOnTrain(bool monorail)
    {
        Add(monorail ? TaskCatalogue.LandOnMonorail : TaskCatalogue.LandOnGroundTrain, 1f);
        Add(TaskCatalogue.LandOnAnyTrain, 1f);
    }

    /// <summary>The hero left a train roof in a jump.</summary>
    public static void JumpedOffTrainRoof() => Add(TaskCatalogue.JumpOffTrainRoof, 1f);

    public static void HoverboardStarted() => Add(TaskCatalogue.HoverboardStarted, 1f);

    /// <summary>A hoverboard ended because its time ran out (not by a crash).</summary>
    public static void HoverboardRanOut() => Add(TaskCatalogue.HoverboardRanOut, 1f);

    public static void BoatRideStarted() => Add(TaskCatalogue.BoatRideStarted, 1f);

    /// <summary>A stumble against a barrier.</summary>
    public static void StumbledOnBarrier() => Add(TaskCatalogue.StumbleOnBarrier, 1f);

    /// <summary>The hero's bump reaction against a train started.</summary>
    public static void BumpedIntoTrain() => Add(TaskCatalogue.BumpIntoTrain, 1f);

    /// <summary>A bump reaction finished without a crash.</summary>
    public static void BumpSurvived() => Add(TaskCatalogue.BumpSurvived, 1f);

    public static void BarrierPassed() => Add(TaskCatalogue.BarrierPassed, 1f);
    public static void TrainPassed() => Add(TaskCatalogue.TrainPassed, 1f);

    /// <summary>A TNT barrel passed without touching it.</summary>
    public static void TntPassed() => Add(TaskCatalogue.TntPassed, 1f);
    public static void TntHit() => Add(TaskCatalogue.TntHit, 1f);

    /// <summary>The fly cam (drone) was caught.</summary>
    public static void DroneCaught() => Add(TaskCatalogue.DroneCaught, 1f);
    public static void BonusRoundWon() => Add(TaskCatalogue.BonusRoundWon, 1f);
}
