using K = Tidelark.Game.Content.ObstacleKind;

namespace Tidelark.Game.Content;

/// <summary>
/// The canyon's obstacles: a desert monorail, ore trains on their own rails, fences, and the
/// old mining road's traps. A monorail drives in the middle lane of D04, so D01, D02 and D09
/// keep that lane clear over their back halves.
/// </summary>
static class CanyonObstacles
{
    const float L = -5f, C = 0f, R = 5f, FarL = -10f, FarR = 10f;

    public static readonly (string code, Spot[] spots)[] Plans =
    [
        ("D01", [
            new(K.monorail, L, -18f),
            new(K.hurdle, C, -10f),
            new(K.rollGate, R, -4f, 70),
            new(K.roadBlock, C, -3f, 60),
        ]),
        ("D02", [
            new(K.train, R, -19f),
            new(K.bearTrap, C, -12f),
            new(K.bearTrap, L, -2f),
            new(K.bomb, C, -4f),
            new(K.hurdle, L, 10f),
        ]),
        ("D09", [
            new(K.monorail, R, -19f, cars: 3),
            new(K.hurdle, L, -14f),
            new(K.rollGate, C, -12f, instead: K.hurdle),
            new(K.roadBlock, C, -1f, 60),
        ]),
        ("D03", [
            new(K.train, L, -24f, cars: 3),
            new(K.hurdle, C, 4f, 70, y: Track.Raised),
        ]),
        ("D04", [
            new(K.monorail, C, 0f, speed: -0.25f),
            new(K.hurdle, L, -16f),
            new(K.train, R, -22f),
            new(K.rollGate, FarR, -6f, 60),
            new(K.roadBlock, L, 8f),
        ]),
        ("D05", [
            new(K.train, FarL, -24f, cars: 3),
            new(K.monorail, FarR, -20f),
            new(K.hurdle, C, -12f),
            new(K.rollGate, L, -2f),
            new(K.roadBlock, R, 10f, 60),
            new(K.hurdle, C, 14f, 60),
        ]),
    ];
}
