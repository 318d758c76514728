namespace Tidelark.Game.Content;

/// <summary>
/// Every clip a hero carries, made for one rig and kept for the rest of the run of the game.
/// Lengths are real time at speed 1 (a stride about two thirds of a second, a jump 0.7 s, a
/// roll 0.6 s): the hero's playback multiplier for these figures is <see cref="SpeedAni"/>.
/// </summary>
public static class HeroClipLibrary
{
    /// <summary>
    /// The base clip speed (the hero's numSpeedAni) these clips are timed for. The hero also
    /// times the roll by its clip, so a faster multiplier shortens the roll.
    /// </summary>
    public const float SpeedAni = 1f;

    static readonly Dictionary<HeroRig, ClipSet> cache = new();

    public static ClipSet For(HeroRig rig)
    {
        if (cache.TryGetValue(rig, out var set)) return set;
        set = new ClipSet(rig);
        RunClips.Add(set);
        SideClips.Add(set);
        JumpClips.Add(set);
        RollClips.Add(set);
        FallClips.Add(set);
        DeathClips.Add(set);
        MenuClips.Add(set);
        BoardClips.Add(set);
        BikeClips.Add(set);
        FlightClips.Add(set);
        AirClips.Add(set);
        cache[rig] = set;
        return set;
    }
}
