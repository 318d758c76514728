namespace Tidelark.Game;

/// <summary>
/// Tags of obstacle roots. The hero's landing counters and the task reports tell barriers from
/// trains by them, so they are named once.
/// </summary>
public static class ObstacleTags
{
    /// <summary>Still barriers: hurdles, roll-under gates, road blocks.</summary>
    public const string Barrier = "Barrier";
    /// <summary>Trains on rails.</summary>
    public const string GroundTrain = "GroundTrain";
    /// <summary>Monorail trains.</summary>
    public const string MonoTrain = "MonoTrain";

    public static bool IsTrain(string tag) => tag == GroundTrain || tag == MonoTrain;
}
