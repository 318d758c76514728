namespace Tidelark.Game;

// Sound clips the resource list hands over. Lists hold one voice line per language, or a
// set the game picks from at random.
public static partial class Modules
{
    /// <summary>Pool of one-shot sources <see cref="PlayAudioClipFree"/> draws from.</summary>
    public static List<AudioSource> audioSource = new();

    public static AudioClip? audioBackgrond, audioBGMenu, audioButton, audioTapPlay, audioKeyReborn, audioParReborn;
    public static AudioClip? audioBoatDown, audioBoatJump, audioBoatRun, audioBoatSpeedUp, audioBoatSwipeMove;
    public static AudioClip? audioBrokenGlass, audioBuyCoin, audioCable, audioCollider, audioColliderDie;
    public static AudioClip? audioDiamondFrenzy, audioEatBonusBox, audioJetBall, audioJetpackStart, audioParColSkis;
    public static AudioClip? audioPickSpinWheel, audioRocket, audioSkisJumpStart, audioSneakerJump;
    public static AudioClip? audioSneakerLeft, audioSneakerRight, audioSwipeDown, audioSwipeMove, audioSwipeUp;
    public static AudioClip? audioTaskDone, audioTrapClose, audioTrapoline, audioUpSkis, audioUpgrade;
    public static AudioClip? audioTempleRun, audioRoadBonus;
    /// <summary>A key picked up: its own chime in place of the shared pick-up sound.</summary>
    public static AudioClip? audioEatKey;

    // One per language.
    public static List<AudioClip> audioPoStart = new(), audioPoNear = new(), audioPoFar = new();
    // Picked at random.
    public static List<AudioClip> audioMissCatchMale = new(), audioMissCatchFemale = new(), audioDeliveryBag = new();
}
