/*
 * Holds the keys that tie a recipe in SoundCatalogue to the clip looked up later in the bank.
 * Single clips have constants; clips that vary by language, voice or take get their name from a
 * method, so the catalogue and GameSounds.AssignToModules build identical strings from the same
 * arguments. A name must have a recipe: without one the bank's indexer throws, while
 * GameSounds.Clip returns null. Two clips may not share a value, because the bank is a dictionary
 * by name.
 */
namespace Tidelark.Game.Content.Audio;

/// <summary>
/// Names of the game's clips in the <see cref="SoundBank"/>. Components that carry their own
/// sound (a train's horn, a chest's opening) look theirs up here.
/// </summary>
public static class SoundNames
{
    // Music loops.
    public const string MusicRun = "musicRun";
    public const string MusicMenu = "musicMenu";
    public const string MusicFrenzy = "musicFrenzy";
    public const string MusicTemple = "musicTemple";
    public const string MusicBonusRoad = "musicBonusRoad";
    /// <summary>
    /// This and the shuffle tune go together into Modules.audioDeliveryBag, this one first.
    /// </summary>
    public const string MusicDeliveryFunk = "musicDeliveryFunk";
    public const string MusicDeliveryShuffle = "musicDeliveryShuffle";

    // Menus, shop and rewards.
    public const string Button = "button";
    public const string TapPlay = "tapPlay";
    public const string Buy = "buy";
    public const string Upgrade = "upgrade";
    public const string TaskDone = "taskDone";
    public const string BadgeChange = "badgeChange";
    public const string BoxOpen = "boxOpen";
    public const string WheelTick = "wheelTick";
    public const string RewardWin = "rewardWin";
    /// <summary>
    /// Registered in the catalogue as a loop, not a one-shot, as are magnetLoop, jetpackLoop and
    /// boatEngineLoop.
    /// </summary>
    public const string ScratchLoop = "scratchLoop";
    public const string CardShow = "cardShow";
    public const string HighScore = "highScore";
    public const string Praise = "praise";

    // Pick-ups.
    public const string Coin = "coin";
    public const string Key = "key";
    public const string PowerUp = "powerUp";
    public const string MagnetLoop = "magnetLoop";
    public const string BonusBox = "bonusBox";
    public const string SpinWheelPick = "spinWheelPick";

    // The hero.
    public const string Jump = "jump";
    public const string Roll = "roll";
    public const string LaneSwish = "laneSwish";
    public const string Land = "land";
    /// <summary>
    /// Both steps come from one method, HeroSounds.Step, called with false for this one and true
    /// for the right.
    /// </summary>
    public const string StepLeft = "stepLeft";
    public const string StepRight = "stepRight";
    public const string SneakerJump = "sneakerJump";
    public const string Trampoline = "trampoline";
    public const string Stumble = "stumble";
    public const string Crash = "crash";
    public const string GlassBreak = "glassBreak";

    // Rides.
    public const string HoverboardOn = "hoverboardOn";
    public const string HoverboardJump = "hoverboardJump";
    public const string HoverboardWhoosh = "hoverboardWhoosh";
    public const string HoverboardBreak = "hoverboardBreak";
    public const string JetpackStart = "jetpackStart";
    public const string JetpackLoop = "jetpackLoop";
    public const string WingsLaunch = "wingsLaunch";
    public const string HoverbikeLaunch = "hoverbikeLaunch";
    public const string JetBall = "jetBall";
    public const string BoatDown = "boatDown";
    public const string BoatJump = "boatJump";
    public const string BoatEngineLoop = "boatEngineLoop";
    public const string BoatSpeedUp = "boatSpeedUp";
    public const string BoatSwish = "boatSwish";

    // The world.
    public const string TrainHorn = "trainHorn";
    public const string Explosion = "explosion";
    public const string DogBark = "dogBark";
    public const string TrapClose = "trapClose";
    public const string TrapDrop = "trapDrop";
    public const string PlaneComing = "planeComing";
    /// <summary>
    /// The two fly cam sounds share WorldSounds.FlyCam, with true for coming in and false for going
    /// out.
    /// </summary>
    public const string FlyCamIn = "flyCamIn";
    public const string FlyCamOut = "flyCamOut";

    // Fanfares and voices.
    public const string KeyReborn = "keyReborn";
    public const string RebornSparkle = "rebornSparkle";

    /// <summary>Number of per-language clips in each language set, in the game's language order.</summary>
    public static int Languages => LanguageList.Count;

    /// <summary>
    /// The language is an index into LanguageList.FileCodes, from 0 to Languages - 1. The codes
    /// must differ from each other, or two languages would give the same clip name and building the
    /// bank would throw.
    /// </summary>
    public static string StartJingle(int language) => "start." + LanguageList.FileCodes[language];
    /// <summary>
    /// The prefix keeps this set apart from the other two, which end in the same language codes.
    /// </summary>
    public static string ChaserNear(int language) => "chaserNear." + LanguageList.FileCodes[language];
    public static string ChaserFar(int language) => "chaserFar." + LanguageList.FileCodes[language];
    /// <summary>
    /// MissCatch(true, 1) gives missMale1 and MissCatch(false, 0) gives missFemale0. The take is
    /// not checked here: 2 would give missMale2, which has no recipe while MissCatchTakes is 2.
    /// </summary>
    public static string MissCatch(bool male, int take) => (male ? "missMale" : "missFemale") + take;

    /// <summary>The hero's cheer on a trampoline launch, in a man's or a woman's voice.</summary>
    public static string Cheer(bool male) => male ? "cheerMale" : "cheerFemale";

    /// <summary>Takes of the hero's yelp per voice.</summary>
    public const int MissCatchTakes = 2;
}
