namespace Tidelark.Game;

/// <summary>
/// Every kind of thing the hero can pick up or trigger on the track. The numbers are part of
/// the block templates, so they never move.
/// </summary>
public enum TypeItems
{
    coin = 0,
    key = 1,
    sneaker = 2,
    magnet = 3,
    jetpack = 4,
    trampoline = 5,
    xpoint = 6,
    hoverboard = 7,
    scoreBooster = 8,
    headStart = 9,
    mysteryBox = 10,
    hoverbike = 11,
    balloon = 12,
    missions = 13,
    challenge = 14,
    nextGate = 15,
    roadBonus = 16,
    boxBonus = 17,
    startTunner = 18,
    endTunner = 19,
    jetball = 20,
    doubleCoin = 21,
    boomTNT = 22,
    trap = 23,
    spinWheel = 24,
    chestTemple = 25,
    waterRamp = 26,
    playAudio = 27,
    blueArrow = 28,
    secretBox = 29,
    startBridge = 30,
    endBridge = 31,
    endBag = 32,
}
