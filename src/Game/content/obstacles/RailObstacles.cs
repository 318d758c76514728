using K = Tidelark.Game.Content.ObstacleKind;

namespace Tidelark.Game.Content;

/// <summary>
/// The rail yard's obstacles: long trains on the yard's own tracks, one with a ramp to its
/// roof, level-crossing gates and hurdles. Trains drive in the right lane of R04 and the left
/// lane of R05, so R01, R02 and R08 keep those lanes clear over their back halves.
/// </summary>
static class RailObstacles
{
    const float L = -5f, C = 0f, R = 5f, FarL = -10f, FarR = 10f;

    public static readonly (string code, Spot[] spots)[] Plans =
    [
        ("R01", [
            new(K.train, C, -19f, cars: 3),
            new(K.hurdle, L, -8f, 80),
            new(K.rollGate, R, -14f, 80, instead: K.hurdle),
            new(K.rollGate, L, 4f),
        ]),
        ("R02", [
            new(K.rampTrain, L, -19f),
            new(K.train, R, -19f),
            new(K.hurdle, C, -6f),
            new(K.rollGate, C, 10f, 70),
        ]),
        ("R08", [
            new(K.train, C, -12f),
            new(K.hurdle, R, -15f, 70),
            new(K.rollGate, L, -6f, 70, instead: K.hurdle),
        ]),
        ("R09", [
            new(K.train, R, -19f, cars: 3),
            new(K.rollGate, C, -10f),
            new(K.hurdle, L, 0f),
            new(K.roadBlock, C, 12f, 60),
        ]),
        ("R03", [
            new(K.train, L, -24f, cars: 3),
            new(K.hurdle, C, 2f, y: Track.Raised),
            new(K.rollGate, R, 12f, 70, y: Track.Raised),
        ]),
        ("R04", [
            new(K.train, R, 1f, speed: -0.22f),
            new(K.train, FarL, -24f, cars: 3),
            new(K.hurdle, C, -14f),
            new(K.roadBlock, L, -4f, 60),
            new(K.rollGate, C, 8f, 70),
        ]),
        ("R05", [
            new(K.train, L, 1f, speed: -0.22f),
            new(K.rampTrain, C, -23f, cars: 3),
            new(K.train, FarR, -20f),
            new(K.hurdle, FarL, -10f),
            new(K.rollGate, R, -8f),
        ]),
    ];
}
