namespace Tidelark.Game;

// The hooks the contact handling calls into the hero's other concerns. Each says by its ref
// flag whether it did the work; when nobody did, the contact handling falls back to the
// plainest form (the board or boat flag is simply dropped), so a crash is still a crash and a
// board still absorbs only one.
public partial class HeroController
{
    /// <summary>The board or the boat under the hero ends (the rides' RemoveSkisItem).</summary>
    partial void EndBoardOrBoat(bool setAni, bool finish, ref bool done);

    /// <summary>Every hoverboard bar of the power-up panels is removed, which ends the board.</summary>
    partial void RemoveBoardBars(ref bool done);

    /// <summary>The board's sparks along a wall (left or right side).</summary>
    partial void PlayBoardSparks(bool leftSide);

    /// <summary>The speed effect of a boat speed-up or a blue arrow stops at once.</summary>
    partial void StopSpeedEffect();

    /// <summary>In a flight, touching down ends the balloon or fly-cam descent.</summary>
    partial void LandFromFlight();

    void EndRideUnderHero(bool setAni, bool finish)
    {
        bool done = false;
        EndBoardOrBoat(setAni, finish, ref done);
        if (done) return;
        Modules.useSkis = false;
        Modules.useBoat = false;
    }

    void RemoveHoverboardBars()
    {
        bool done = false;
        RemoveBoardBars(ref done);
        // A board with no bar to close (or one whose bar stayed) still goes: it took the blow.
        if (!done || Modules.useSkis) EndRideUnderHero(true, false);
    }
}
