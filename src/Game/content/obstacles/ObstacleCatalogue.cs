namespace Tidelark.Game.Content;

/// <summary>
/// The obstacle models, each built the first time a block asks for it and shared by every
/// copy after that (one set of meshes per kind of obstacle, however many blocks use it).
/// </summary>
public static class ObstacleCatalogue
{
    /// <summary>How far rails or a beam reach in front of a driving train: the way it will come.</summary>
    public const float DrivingTrackAhead = 45f, StillTrackAhead = 1.5f;

    static readonly Dictionary<(ObstacleKind kind, int cars, bool rails, bool moving), ObstacleModel> models = new();
    static TrapModel? bearTrap, bomb;

    /// <summary>The model of a barrier or train; null for the traps (see <see cref="Trap"/>).</summary>
    public static ObstacleModel? Model(ObstacleKind kind, int cars = 2, bool rails = false, bool moving = false)
    {
        var key = kind switch
        {
            ObstacleKind.hurdle or ObstacleKind.rollGate or ObstacleKind.roadBlock => (kind, 0, false, false),
            ObstacleKind.monorail => (kind, cars, false, moving),
            ObstacleKind.train or ObstacleKind.rampTrain => (kind, cars, rails, moving),
            _ => (kind, -1, false, false),
        };
        if (key.Item2 < 0) return null;
        if (models.TryGetValue(key, out var model)) return model;
        float ahead = moving ? DrivingTrackAhead : StillTrackAhead;
        model = kind switch
        {
            ObstacleKind.hurdle => BarrierModels.Hurdle(),
            ObstacleKind.rollGate => BarrierModels.RollGate(),
            ObstacleKind.roadBlock => BarrierModels.RoadBlock(),
            ObstacleKind.monorail => MonorailModels.Monorail(new MonorailBuild(cars, ahead, moving)),
            _ => TrainModels.Ground(new TrainBuild(cars, kind == ObstacleKind.rampTrain, rails, ahead, moving)),
        };
        models[key] = model;
        return model;
    }

    public static TrapModel? Trap(ObstacleKind kind) => kind switch
    {
        ObstacleKind.bearTrap => bearTrap ??= TrapModels.BearTrap(),
        ObstacleKind.bomb => bomb ??= TrapModels.Bomb(),
        _ => null,
    };
}
