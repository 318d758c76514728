namespace Tidelark.Game;

// Pick-ups on the track, and what the player does between runs.
public static partial class TaskEvents
{
    /// <summary>
    /// A pick-up of any kind. The power-up kinds count as power-ups (and end the score made
    /// without one); key, sneaker, magnet, jetpack and mystery box also count for their own tasks.
    /// Mission items and challenge letters are reported by their own pick-up
    /// (<see cref="Modules.PickUpMissionItem"/>, <see cref="Modules.PickUpChallengeLetter"/>): do not report those twice.
    /// </summary>
    public static void ItemPicked(TypeItems kind)
    {
        if (!IsPowerUp(kind)) return;
        TaskData.countScoreNoItem = 0f;
        Add(TaskCatalogue.PowerUpPicked, 1f);
        switch (kind)
        {
            case TypeItems.key: Add(TaskCatalogue.KeyPicked, 1f); break;
            case TypeItems.sneaker: Add(TaskCatalogue.SneakerPicked, 1f); break;
            case TypeItems.magnet: Add(TaskCatalogue.MagnetPicked, 1f); break;
            case TypeItems.jetpack: Add(TaskCatalogue.JetpackPicked, 1f); break;
            case TypeItems.mysteryBox: Add(TaskCatalogue.MysteryBoxPicked, 1f); break;
        }
    }

    /// <summary>The kinds the task list counts as power-ups.</summary>
    public static bool IsPowerUp(TypeItems kind) => kind is TypeItems.key or TypeItems.sneaker or TypeItems.magnet
        or TypeItems.jetpack or TypeItems.xpoint or TypeItems.hoverboard or TypeItems.mysteryBox
        or TypeItems.hoverbike or TypeItems.missions or TypeItems.challenge or TypeItems.doubleCoin;

    /// <summary>The daily challenge's word is complete. Two of its tasks keep their counters across restarts.</summary>
    public static void ChallengeCompleted()
    {
        foreach (var (index, target) in TaskCatalogue.ChallengeCompleted)
        {
            if (Array.IndexOf(TaskData.storedCounters, index) >= 0) TaskData.HandleTaskSave(index, 1f, target, 0f);
            else TaskData.HandleTask(index, 1f, target, 0f);
        }
    }

    /// <summary>A score booster was used in the run.</summary>
    public static void ScoreBoosterUsed() => Add(TaskCatalogue.ScoreBoosterUsed, 1f);

    /// <summary>The lucky wheel was spun.</summary>
    public static void WheelSpun() => Add(TaskCatalogue.WheelSpun, 1f);

    public static void MysteryBoxBought() => Add(TaskCatalogue.MysteryBoxBought, 1f);
    public static void WheelSpinBought() => Add(TaskCatalogue.WheelSpinBought, 1f);
    public static void HoverboardBought() => Add(TaskCatalogue.HoverboardBought, 1f);
    public static void JetpackBought() => Add(TaskCatalogue.JetpackBought, 1f);

    /// <summary>
    /// A speedboat was bought: the count of boats owned before this one (the starting boat
    /// included) is added, so the task completes on the third boat bought (1 + 2 + 3).
    /// </summary>
    public static void BoatBought(int boatsOwnedBefore) => Add(TaskCatalogue.BoatBought, boatsOwnedBefore);
}
