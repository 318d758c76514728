using Tidelark.Game.Content.Audio;

namespace Tidelark.Game.Content;

/// <summary>The sky's sounds — the drone buzzing in and away, its trap falling, a plane droning past — taken from the sound bank when loading hands the sounds out; each flier picks them up the first time it sets off.</summary>
public static class FlightSounds
{
    public static AudioClip? flyCamIn, flyCamOut, trapDrop, planeComing;

    public static void Assign(SoundBank bank)
    {
        flyCamIn = bank.Get(SoundNames.FlyCamIn);
        flyCamOut = bank.Get(SoundNames.FlyCamOut);
        trapDrop = bank.Get(SoundNames.TrapDrop);
        planeComing = bank.Get(SoundNames.PlaneComing);
    }
}
