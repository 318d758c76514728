namespace Tidelark.Game;

// The chaser's distance step and the track distances obstacles, items and the continue use.
public static partial class Modules
{
    /// <summary>Chaser distance step; write it through <see cref="distanceEnemy"/>.</summary>
    public static int distanEnemy = 1;
    /// <summary>Seconds the chaser stays far after a stumble.</summary>
    public static float timeFarEnemy = 7f;
    /// <summary>The chaser's dog barking as the pair closes in and at the catch.</summary>
    public static AudioClip? audioDogBark;

    /// <summary>
    /// The chaser's distance step. On the boat the chaser cannot come close, so writes below 2
    /// are ignored while <see cref="useBoat"/> holds.
    /// </summary>
    public static int distanceEnemy
    {
        get => distanEnemy;
        set
        {
            if (useBoat && value < 2) return;
            distanEnemy = value;
        }
    }

    // World units along the track.
    public static float rangeReborn = 100f;
    public static float rangeRunObj = 150f;
    public static float rangeShowCoin = 50f;
    public static float rangeTakeOff = 70f;
    public static float rangeHireBack = 10f;
    /// <summary>Seconds before a temple chest opens.</summary>
    public static float timeShowChest = 1.5f;
}
