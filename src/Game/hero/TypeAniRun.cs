namespace Tidelark.Game;

/// <summary>
/// Kinds of hero clip. The hero keeps two markers of this type: the run family it returns to
/// after an action, and the kind of the clip playing now. The order matters: ranges of it
/// (run kinds, jump kinds, fall kinds) decide what may interrupt what.
/// </summary>
public enum TypeAniRun
{
    none = 0, idleMenu,
    runNormal, runMagnet, runSkis, runSkisMagnet, runRocket, runRocketMagnet, runCable, runCableMagnet,
    runJetBall, runJetBallMagnet, runJumper, runBonus,
    jumpNormal, jumpPower, jumpMagnet, jumpMagnetPower, jumpSkis, jumpSkisPower, jumpSkisMagnet, jumpSkisMagnetPower,
    fallNormal, fallMagnet, fallSkis, fallSkisMagnet, fallRocket, fallCable, fallJetBall, fallJumper,
    moveNormalLeft, moveMagnetLeft, moveSkisLeft, moveSkisMagnetLeft, moveRocketLeft, moveRocketMagnetLeft,
    moveCableLeft, moveCableMagnetLeft, moveJetBallLeft, moveJetBallMagnetLeft,
    moveNormalRight, moveMagnetRight, moveSkisRight, moveSkisMagnetRight, moveRocketRight, moveRocketMagnetRight,
    moveCableRight, moveCableMagnetRight, moveJetBallRight, moveJetBallMagnetRight,
    downNormal, downMagnet, downSkis, downSkisMagnet,
    callSkis,
    balloonUp, balloonDown, balloonDriver,
    seeSideLeft, seeSideRight,
    wallLeftSkis, wallRightSkis, wallLeftSkisMagnet, wallRightSkisMagnet,
    dieFront, dieBack, dieBackScene, dieCatch,
    flyCamUp, flyCamDown, flyCamSway,
    stumble, takeBag,
}

/// <summary>The ranges of <see cref="TypeAniRun"/> the hero's rules test.</summary>
public static class TypeAniRunKinds
{
    /// <summary>runNormal … runJumper: plain running clips.</summary>
    public static bool IsRun(this TypeAniRun k) => k >= TypeAniRun.runNormal && k <= TypeAniRun.runJumper;

    /// <summary>jumpNormal … jumpSkisMagnetPower.</summary>
    public static bool IsJump(this TypeAniRun k) => k >= TypeAniRun.jumpNormal && k <= TypeAniRun.jumpSkisMagnetPower;

    /// <summary>jumpNormal … fallJumper: the clip stays until the hero lands.</summary>
    public static bool IsJumpOrFall(this TypeAniRun k) => k >= TypeAniRun.jumpNormal && k <= TypeAniRun.fallJumper;
}
