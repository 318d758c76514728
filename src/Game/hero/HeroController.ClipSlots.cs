/*
 * Holds the hero's animation clips, as single fields or as lists of interchangeable variants.
 * BindClipSlots reaches these fields by reflection through the name tables in HeroClips, so a
 * field's name doubles as the key its clip is looked up by. It writes only to slots still empty,
 * so a clip set in the scene wins. Once bound, PickRandom draws from a list, and StateOf finds a
 * clip's playback by comparing clip references.
 */
namespace Tidelark.Game;

// The clip slots. A slot left empty in the scene is filled from the figure's clips of the same
// name when the hero starts (see HeroClips); an empty slot plays nothing.
public partial class HeroController
{
    /// <summary>
    /// Slots must stay public instance fields: GetField searches with those flags alone, and a
    /// renamed, private or property slot yields null, which binding skips without an error.
    /// </summary>
    public AnimationClip? aniRunNormal, aniRunMagnet, aniRunSkis, aniRunSkisMagnet;
    public AnimationClip? aniRunRocket, aniRunRocketMagnet, aniRunCable, aniRunCableMagnet;
    public AnimationClip? aniRunJetBall, aniRunJetBallMagnet, aniRunBonus, aniRunSneaker;
    public AnimationClip? aniRunSneakerMagnet, aniRunBoat, aniRunBoatMagnet, aniRunBroom;
    public AnimationClip? aniRunBroomMagnet, aniLeftNormal, aniRightNormal, aniLeftMagnet;
    public AnimationClip? aniRightMagnet, aniLeftRocket, aniRightRocket, aniLeftRocketMagnet;
    public AnimationClip? aniRightRocketMagnet, aniLeftBroom, aniRightBroom, aniLeftBroomMagnet;
    public AnimationClip? aniRightBroomMagnet, aniLeftJetBall, aniRightJetBall, aniLeftJetBallMagnet;
    public AnimationClip? aniRightJetBallMagnet, aniLeftSkis, aniRightSkis, aniLeftSkisMagnet;
    public AnimationClip? aniRightSkisMagnet, aniLeftSkisWall, aniRightSkisWall, aniLeftSkisWallMagnet;
    public AnimationClip? aniRightSkisWallMagnet, aniLeftCableWall, aniRightCableWall, aniLeftCableWallMagnet;
    /// <summary>
    /// SetAniFalling chooses among the normal, magnet, skis and skis-magnet falls by typeAniRun.
    /// </summary>
    public AnimationClip? aniRightCableWallMagnet, aniFallNormal, aniFallMagnet, aniFallSkis;
    public AnimationClip? aniFallSkisMagnet, aniFallRocket, aniFallJumper, aniFallCable;
    public AnimationClip? aniFallJetBall, aniDieFront, aniDieBack, aniDieBackScene;
    public AnimationClip? aniDieCatch, aniMoveUp, aniMoveDown, aniDriver;
    public AnimationClip? aniIdleMenu, aniActionMenu, aniActionMenuB, aniOhNoMenu;
    /// <summary>
    /// When a bump-back ends in play during the normal run, a coin toss picks the left or right
    /// side clip.
    /// </summary>
    public AnimationClip? aniSideLeft, aniSideRight, aniCallSkis, aniFlyCamCatch;
    public AnimationClip? aniFlyCamMiss, aniFlyCamCatchSkis, aniFlyCamMissSkis, aniFlyCamCatchBoat;
    public AnimationClip? aniFlyCamMissBoat, aniFlyCamPickUp, aniFlyCamDrop, aniTakeBagFree;
    public AnimationClip? aniTakeBagHoverboard, aniTakeBagHoverbike;

    // Lists: one member is picked at random each time.
    public List<AnimationClip> aniJumpPower = new();
    /// <summary>
    /// Lists start empty, not null, because binding skips a null one. It adds members from index 0
    /// up to the first missing clip: with 0, 1 and 3 present, only 0 and 1 are bound. A list with
    /// even one clip from the scene is not topped up.
    /// </summary>
    public List<AnimationClip> aniJumpMagnetPower = new();
    public List<AnimationClip> aniRunJumper = new();
    public List<AnimationClip> aniJumpSkisPower = new();
    public List<AnimationClip> aniJumpSkisMagnetPower = new();
    public List<AnimationClip> aniJumpCablePower = new();
    public List<AnimationClip> aniJumpCableMagnetPower = new();
    public List<AnimationClip> aniJumpBoatPower = new();
    public List<AnimationClip> aniJumpBoatMagnetPower = new();
    public List<AnimationClip> aniJumpNormal = new();
    public List<AnimationClip> aniJumpMagnet = new();
    public List<AnimationClip> aniJumpSkis = new();
    public List<AnimationClip> aniJumpSkisMagnet = new();
    public List<AnimationClip> aniJumpCable = new();
    public List<AnimationClip> aniJumpCableMagnet = new();
    public List<AnimationClip> aniJumpBoat = new();
    public List<AnimationClip> aniJumpBoatMagnet = new();
    public List<AnimationClip> aniDownNormal = new();
    public List<AnimationClip> aniDownMagnet = new();
    public List<AnimationClip> aniDownSkis = new();
    public List<AnimationClip> aniDownSkisMagnet = new();
    public List<AnimationClip> aniDownCable = new();
    public List<AnimationClip> aniDownCableMagnet = new();
    public List<AnimationClip> aniStumble = new();
    public List<AnimationClip> aniLeftCable = new();
    public List<AnimationClip> aniRightCable = new();
    public List<AnimationClip> aniLeftCableMagnet = new();
    public List<AnimationClip> aniRightCableMagnet = new();
    /// <summary>
    /// A list still empty after binding makes PickRandom return null.
    /// </summary>
    public List<AnimationClip> aniFlyCamSway = new();
}
