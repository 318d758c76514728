namespace Tidelark.Game;

/// <summary>
/// The names of the hero's animation clips. Every hero figure adds its clips to the
/// <see cref="Animation"/> on the hero's root under these names, and the hero fills its clip
/// slots from them when it starts (a slot set in the scene is kept). A name the figure does not
/// provide leaves its slot empty, and playing an empty slot does nothing.
///
/// A list slot (<see cref="Lists"/>) gathers variants, of which one is picked at random each
/// time: the first is named like the slot, the next ones carry 2, 3 … after it
/// ("aniJumpNormal", "aniJumpNormal2", "aniJumpNormal3"), stopping at the first gap.
///
/// Tempo: run clips (aniRun…) play at the game speed — 1 at game speed 1, up to
/// Modules.maxSpeedAni — so a run cycle is made to look right at speed 1. Every other clip
/// plays at the hero's numSpeedAni (3 by default) times its own factor: side leans 0.6, jumps
/// 1.25 (1.5 on a board), rolls, falls and stumbles 1. A roll lasts exactly one pass of its
/// clip: a 2.1 s roll clip makes a 0.7 s roll.
/// </summary>
public static class HeroClips
{
    // Runs (looping).
    public const string aniRunNormal = nameof(aniRunNormal);
    public const string aniRunMagnet = nameof(aniRunMagnet);
    public const string aniRunSkis = nameof(aniRunSkis);
    public const string aniRunSkisMagnet = nameof(aniRunSkisMagnet);
    public const string aniRunRocket = nameof(aniRunRocket);
    public const string aniRunRocketMagnet = nameof(aniRunRocketMagnet);
    public const string aniRunCable = nameof(aniRunCable);
    public const string aniRunCableMagnet = nameof(aniRunCableMagnet);
    public const string aniRunJetBall = nameof(aniRunJetBall);
    public const string aniRunJetBallMagnet = nameof(aniRunJetBallMagnet);
    public const string aniRunBonus = nameof(aniRunBonus);
    public const string aniRunSneaker = nameof(aniRunSneaker);
    public const string aniRunSneakerMagnet = nameof(aniRunSneakerMagnet);
    public const string aniRunBoat = nameof(aniRunBoat);
    public const string aniRunBoatMagnet = nameof(aniRunBoatMagnet);
    public const string aniRunBroom = nameof(aniRunBroom);
    public const string aniRunBroomMagnet = nameof(aniRunBroomMagnet);

    // Side moves (once).
    public const string aniLeftNormal = nameof(aniLeftNormal);
    public const string aniRightNormal = nameof(aniRightNormal);
    public const string aniLeftMagnet = nameof(aniLeftMagnet);
    public const string aniRightMagnet = nameof(aniRightMagnet);
    public const string aniLeftRocket = nameof(aniLeftRocket);
    public const string aniRightRocket = nameof(aniRightRocket);
    public const string aniLeftRocketMagnet = nameof(aniLeftRocketMagnet);
    public const string aniRightRocketMagnet = nameof(aniRightRocketMagnet);
    public const string aniLeftBroom = nameof(aniLeftBroom);
    public const string aniRightBroom = nameof(aniRightBroom);
    public const string aniLeftBroomMagnet = nameof(aniLeftBroomMagnet);
    public const string aniRightBroomMagnet = nameof(aniRightBroomMagnet);
    public const string aniLeftJetBall = nameof(aniLeftJetBall);
    public const string aniRightJetBall = nameof(aniRightJetBall);
    public const string aniLeftJetBallMagnet = nameof(aniLeftJetBallMagnet);
    public const string aniRightJetBallMagnet = nameof(aniRightJetBallMagnet);
    public const string aniLeftSkis = nameof(aniLeftSkis);
    public const string aniRightSkis = nameof(aniRightSkis);
    public const string aniLeftSkisMagnet = nameof(aniLeftSkisMagnet);
    public const string aniRightSkisMagnet = nameof(aniRightSkisMagnet);

    // Wall rides on a board.
    public const string aniLeftSkisWall = nameof(aniLeftSkisWall);
    public const string aniRightSkisWall = nameof(aniRightSkisWall);
    public const string aniLeftSkisWallMagnet = nameof(aniLeftSkisWallMagnet);
    public const string aniRightSkisWallMagnet = nameof(aniRightSkisWallMagnet);
    public const string aniLeftCableWall = nameof(aniLeftCableWall);
    public const string aniRightCableWall = nameof(aniRightCableWall);
    public const string aniLeftCableWallMagnet = nameof(aniLeftCableWallMagnet);
    public const string aniRightCableWallMagnet = nameof(aniRightCableWallMagnet);

    // Falls.
    public const string aniFallNormal = nameof(aniFallNormal);
    public const string aniFallMagnet = nameof(aniFallMagnet);
    public const string aniFallSkis = nameof(aniFallSkis);
    public const string aniFallSkisMagnet = nameof(aniFallSkisMagnet);
    public const string aniFallRocket = nameof(aniFallRocket);
    public const string aniFallJumper = nameof(aniFallJumper);
    public const string aniFallCable = nameof(aniFallCable);
    public const string aniFallJetBall = nameof(aniFallJetBall);

    // Crashes.
    public const string aniDieFront = nameof(aniDieFront);
    public const string aniDieBack = nameof(aniDieBack);
    public const string aniDieBackScene = nameof(aniDieBackScene);
    public const string aniDieCatch = nameof(aniDieCatch);

    // Others.
    public const string aniMoveUp = nameof(aniMoveUp);
    public const string aniMoveDown = nameof(aniMoveDown);
    public const string aniDriver = nameof(aniDriver);
    public const string aniIdleMenu = nameof(aniIdleMenu);
    public const string aniActionMenu = nameof(aniActionMenu);
    public const string aniActionMenuB = nameof(aniActionMenuB);
    public const string aniOhNoMenu = nameof(aniOhNoMenu);
    public const string aniSideLeft = nameof(aniSideLeft);
    public const string aniSideRight = nameof(aniSideRight);
    public const string aniCallSkis = nameof(aniCallSkis);
    public const string aniFlyCamCatch = nameof(aniFlyCamCatch);
    public const string aniFlyCamMiss = nameof(aniFlyCamMiss);
    public const string aniFlyCamCatchSkis = nameof(aniFlyCamCatchSkis);
    public const string aniFlyCamMissSkis = nameof(aniFlyCamMissSkis);
    public const string aniFlyCamCatchBoat = nameof(aniFlyCamCatchBoat);
    public const string aniFlyCamMissBoat = nameof(aniFlyCamMissBoat);
    public const string aniFlyCamPickUp = nameof(aniFlyCamPickUp);
    public const string aniFlyCamDrop = nameof(aniFlyCamDrop);
    public const string aniTakeBagFree = nameof(aniTakeBagFree);
    public const string aniTakeBagHoverboard = nameof(aniTakeBagHoverboard);
    public const string aniTakeBagHoverbike = nameof(aniTakeBagHoverbike);

    // List slots: one variant picked at random each time.
    public const string aniJumpPower = nameof(aniJumpPower);
    public const string aniJumpMagnetPower = nameof(aniJumpMagnetPower);
    public const string aniRunJumper = nameof(aniRunJumper);
    public const string aniJumpSkisPower = nameof(aniJumpSkisPower);
    public const string aniJumpSkisMagnetPower = nameof(aniJumpSkisMagnetPower);
    public const string aniJumpCablePower = nameof(aniJumpCablePower);
    public const string aniJumpCableMagnetPower = nameof(aniJumpCableMagnetPower);
    public const string aniJumpBoatPower = nameof(aniJumpBoatPower);
    public const string aniJumpBoatMagnetPower = nameof(aniJumpBoatMagnetPower);
    public const string aniJumpNormal = nameof(aniJumpNormal);
    public const string aniJumpMagnet = nameof(aniJumpMagnet);
    public const string aniJumpSkis = nameof(aniJumpSkis);
    public const string aniJumpSkisMagnet = nameof(aniJumpSkisMagnet);
    public const string aniJumpCable = nameof(aniJumpCable);
    public const string aniJumpCableMagnet = nameof(aniJumpCableMagnet);
    public const string aniJumpBoat = nameof(aniJumpBoat);
    public const string aniJumpBoatMagnet = nameof(aniJumpBoatMagnet);
    public const string aniDownNormal = nameof(aniDownNormal);
    public const string aniDownMagnet = nameof(aniDownMagnet);
    public const string aniDownSkis = nameof(aniDownSkis);
    public const string aniDownSkisMagnet = nameof(aniDownSkisMagnet);
    public const string aniDownCable = nameof(aniDownCable);
    public const string aniDownCableMagnet = nameof(aniDownCableMagnet);
    public const string aniStumble = nameof(aniStumble);
    public const string aniLeftCable = nameof(aniLeftCable);
    public const string aniRightCable = nameof(aniRightCable);
    public const string aniLeftCableMagnet = nameof(aniLeftCableMagnet);
    public const string aniRightCableMagnet = nameof(aniRightCableMagnet);
    public const string aniFlyCamSway = nameof(aniFlyCamSway);

    /// <summary>Every single-clip slot.</summary>
    public static readonly string[] Singles =
    [
        aniRunNormal, aniRunMagnet, aniRunSkis, aniRunSkisMagnet, aniRunRocket, aniRunRocketMagnet,
        aniRunCable, aniRunCableMagnet, aniRunJetBall, aniRunJetBallMagnet, aniRunBonus, aniRunSneaker,
        aniRunSneakerMagnet, aniRunBoat, aniRunBoatMagnet, aniRunBroom, aniRunBroomMagnet,
        aniLeftNormal, aniRightNormal, aniLeftMagnet, aniRightMagnet, aniLeftRocket, aniRightRocket,
        aniLeftRocketMagnet, aniRightRocketMagnet, aniLeftBroom, aniRightBroom, aniLeftBroomMagnet,
        aniRightBroomMagnet, aniLeftJetBall, aniRightJetBall, aniLeftJetBallMagnet, aniRightJetBallMagnet,
        aniLeftSkis, aniRightSkis, aniLeftSkisMagnet, aniRightSkisMagnet,
        aniLeftSkisWall, aniRightSkisWall, aniLeftSkisWallMagnet, aniRightSkisWallMagnet,
        aniLeftCableWall, aniRightCableWall, aniLeftCableWallMagnet, aniRightCableWallMagnet,
        aniFallNormal, aniFallMagnet, aniFallSkis, aniFallSkisMagnet, aniFallRocket, aniFallJumper,
        aniFallCable, aniFallJetBall,
        aniDieFront, aniDieBack, aniDieBackScene, aniDieCatch,
        aniMoveUp, aniMoveDown, aniDriver, aniIdleMenu, aniActionMenu, aniActionMenuB, aniOhNoMenu,
        aniSideLeft, aniSideRight, aniCallSkis, aniFlyCamCatch, aniFlyCamMiss, aniFlyCamCatchSkis,
        aniFlyCamMissSkis, aniFlyCamCatchBoat, aniFlyCamMissBoat, aniFlyCamPickUp, aniFlyCamDrop,
        aniTakeBagFree, aniTakeBagHoverboard, aniTakeBagHoverbike,
    ];

    /// <summary>Every list slot.</summary>
    public static readonly string[] Lists =
    [
        aniJumpPower, aniJumpMagnetPower, aniRunJumper, aniJumpSkisPower, aniJumpSkisMagnetPower,
        aniJumpCablePower, aniJumpCableMagnetPower, aniJumpBoatPower, aniJumpBoatMagnetPower,
        aniJumpNormal, aniJumpMagnet, aniJumpSkis, aniJumpSkisMagnet, aniJumpCable, aniJumpCableMagnet,
        aniJumpBoat, aniJumpBoatMagnet, aniDownNormal, aniDownMagnet, aniDownSkis, aniDownSkisMagnet,
        aniDownCable, aniDownCableMagnet, aniStumble, aniLeftCable, aniRightCable, aniLeftCableMagnet,
        aniRightCableMagnet, aniFlyCamSway,
    ];

    /// <summary>The clip name of variant <paramref name="index"/> (0-based) of a list slot.</summary>
    public static string ListMember(string slot, int index) =>
        index <= 0 ? slot : slot + (index + 1).ToString(System.Globalization.CultureInfo.InvariantCulture);
}
