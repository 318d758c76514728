using K = Tidelark.Game.Content.ObstacleKind;

namespace Tidelark.Game.Content;

/// <summary>
/// The harbour's obstacles: barriers, trams on their own rails and a monorail. Trams drive in
/// the middle lane of H04 and a monorail in the right lane of H05, so the blocks before them
/// (H01, H02, H09) keep those lanes clear over their back halves.
/// </summary>
static class HarbourObstacles
{
    const float L = -5f, C = 0f, R = 5f, FarL = -10f, FarR = 10f;

    public static readonly (string code, Spot[] spots)[] Plans =
    [
        ("H01", [
            new(K.hurdle, C, -12f, 75, instead: K.rollGate),
            new(K.train, R, -19f),
            new(K.roadBlock, L, -4f, 60),
        ]),
        ("H02", [
            new(K.rollGate, L, -14f),
            new(K.hurdle, R, -14f, 70),
            new(K.train, C, -19f),
            new(K.roadBlock, R, 17f, 70),
            new(K.hurdle, L, 12f, 60),
        ]),
        ("H09", [
            new(K.monorail, R, -19f),
            new(K.hurdle, C, -10f, 80),
            new(K.roadBlock, C, -1f, 50, instead: K.hurdle),
            new(K.rollGate, L, 3f),
            new(K.hurdle, L, 13f),
        ]),
        ("H03", [
            new(K.train, R, -23f, cars: 3),
            new(K.hurdle, C, 6f, 70, y: Track.Raised),
            new(K.rollGate, L, 14f, 60, y: Track.Raised),
        ]),
        ("H04", [
            new(K.train, C, 1f, speed: -0.22f),
            new(K.hurdle, L, -18f),
            new(K.rollGate, R, -8f, 70, instead: K.hurdle),
            new(K.hurdle, FarR, -4f, 60),
            new(K.roadBlock, L, 9f, 50),
        ]),
        ("H05", [
            new(K.monorail, R, 0f, speed: -0.2f),
            new(K.train, FarL, -22f),
            new(K.hurdle, C, -15f),
            new(K.rollGate, L, -5f, 70),
            new(K.roadBlock, C, 8f, 50),
            new(K.hurdle, FarR, 0f),
        ]),
    ];
}
