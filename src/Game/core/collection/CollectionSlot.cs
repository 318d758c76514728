namespace Tidelark.Game;

/// <summary>
/// Where the profile keeps one catalogue's state: the equipped code, the code on trial, the
/// owned list and the trial-offer list, each with its save operation. The collection's rules
/// work on these, so the four catalogues share one set of rules.
/// </summary>
public sealed class CollectionSlot
{
    public required CollectionKind kind { get; init; }
    public required Func<string> getEquipped { get; init; }
    public required Action<string> setEquipped { get; init; }
    public required Func<string> getTrying { get; init; }
    public required Action<string> setTrying { get; init; }
    public required Func<List<string>> unlocked { get; init; }
    public required Func<List<string>> trials { get; init; }
    public required Action saveEquipped { get; init; }
    public required Action saveUnlocked { get; init; }
    public required Action saveTrials { get; init; }
    /// <summary>The task counters that hear of a purchase (boards, jetpacks, boats); none for heroes.</summary>
    public Action<int>? onBought { get; init; }

    public string Equipped => getEquipped();
    public string Trying => getTrying();
    public bool IsOwned(string code) => unlocked().Contains(code);
    public bool IsTrialOffered(string code) => code != TrialPlaceholder && trials().Contains(code);

    /// <summary>The first element of a stored trial list, kept so the list is never empty; it names no entry.</summary>
    public const string TrialPlaceholder = "xxx";

    static readonly CollectionSlot[] slots =
    [
        new()
        {
            kind = CollectionKind.hero,
            getEquipped = () => Modules.codeHeroUse, setEquipped = c => Modules.codeHeroUse = c,
            getTrying = () => Modules.codeHeroTrying, setTrying = c => Modules.codeHeroTrying = c,
            unlocked = () => Modules.listHeroUnlock, trials = () => Modules.listHeroTrial,
            saveEquipped = Modules.SaveBodyHero, saveUnlocked = Modules.SaveListHeroUnlock, saveTrials = Modules.SaveListHeroTrial,
        },
        new()
        {
            kind = CollectionKind.skis,
            getEquipped = () => Modules.codeSkisUse, setEquipped = c => Modules.codeSkisUse = c,
            getTrying = () => Modules.codeSkisTrying, setTrying = c => Modules.codeSkisTrying = c,
            unlocked = () => Modules.listSkisUnlock, trials = () => Modules.listSkisTrial,
            saveEquipped = Modules.SaveSkisHero, saveUnlocked = Modules.SaveListSkisUnlock, saveTrials = Modules.SaveListSkisTrial,
            onBought = _ => TaskEvents.HoverboardBought(),
        },
        new()
        {
            kind = CollectionKind.jetpack,
            getEquipped = () => Modules.codeJetpackUse, setEquipped = c => Modules.codeJetpackUse = c,
            getTrying = () => Modules.codeJetpackTrying, setTrying = c => Modules.codeJetpackTrying = c,
            unlocked = () => Modules.listJetpackUnlock, trials = () => Modules.listJetpackTrial,
            saveEquipped = Modules.SaveJetpackHero, saveUnlocked = Modules.SaveListJetpackUnlock, saveTrials = Modules.SaveListJetpackTrial,
            onBought = _ => TaskEvents.JetpackBought(),
        },
        new()
        {
            kind = CollectionKind.boat,
            getEquipped = () => Modules.codeBoatUse, setEquipped = c => Modules.codeBoatUse = c,
            getTrying = () => Modules.codeBoatTrying, setTrying = c => Modules.codeBoatTrying = c,
            unlocked = () => Modules.listBoatUnlock, trials = () => Modules.listBoatTrial,
            saveEquipped = Modules.SaveBoatHero, saveUnlocked = Modules.SaveListBoatUnlock, saveTrials = Modules.SaveListBoatTrial,
            onBought = ownedBefore => TaskEvents.BoatBought(ownedBefore),
        },
    ];

    public static CollectionSlot For(CollectionKind kind) => slots[(int)kind];
}
