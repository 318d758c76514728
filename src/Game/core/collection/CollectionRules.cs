namespace Tidelark.Game;

public enum CollectionBuyResult { bought, notEnough, alreadyOwned, unknown }

/// <summary>
/// The collection's rules on the profile, the same for the four catalogues: buy an entry for
/// diamonds, equip an owned one, try a locked one for the next run. Each writes what it changes
/// at once and refuses what would break the profile: nothing is charged twice, nothing unowned
/// is equipped, nothing owned or no longer offered is tried.
/// </summary>
public static class CollectionRules
{
    /// <summary>
    /// Buys the entry: the price leaves the diamonds, the entry is owned and equipped, its trial
    /// offer (and a running trial of it) is spent. An entry owned already costs nothing again,
    /// so a second tap on the same button cannot charge twice.
    /// </summary>
    public static CollectionBuyResult Buy(CollectionKind kind, CollectionEntry? entry)
    {
        if (entry == null) return CollectionBuyResult.unknown;
        var slot = CollectionSlot.For(kind);
        if (slot.IsOwned(entry.code)) return CollectionBuyResult.alreadyOwned;
        int price = entry.Price;
        if (price > Modules.totalCoin) return CollectionBuyResult.notEnough;

        TaskEvents.DiamondsSpent(price);
        Modules.totalCoin -= price;
        Modules.SaveCoin();
        int ownedBefore = slot.unlocked().Count;
        slot.unlocked().Add(entry.code);
        slot.saveUnlocked();
        slot.onBought?.Invoke(ownedBefore);
        slot.setEquipped(entry.code);
        slot.saveEquipped();
        if (slot.trials().Remove(entry.code)) slot.saveTrials();
        if (slot.Trying == entry.code) slot.setTrying("");
        return CollectionBuyResult.bought;
    }

    /// <summary>
    /// Equips an owned entry (saved). A trial running in the same catalogue stops, so the run
    /// uses what the player just chose; the offer stays for later, as it was never used.
    /// Returns false, changing nothing, for an entry not owned.
    /// </summary>
    public static bool Equip(CollectionKind kind, string code)
    {
        var slot = CollectionSlot.For(kind);
        if (!slot.IsOwned(code)) return false;
        slot.setEquipped(code);
        slot.saveEquipped();
        slot.setTrying("");
        return true;
    }

    /// <summary>True when the entry may be tried now: locked, still offered and not the one on trial.</summary>
    public static bool CanTry(CollectionKind kind, string code)
    {
        var slot = CollectionSlot.For(kind);
        return !slot.IsOwned(code) && slot.IsTrialOffered(code) && slot.Trying != code;
    }

    /// <summary>
    /// Puts the entry on trial for the next run, in place of an earlier trial of the same
    /// catalogue (which stays offered). Returns the code that was on trial before ("" for none),
    /// or null when the entry may not be tried.
    /// </summary>
    public static string? Try(CollectionKind kind, string code)
    {
        if (!CanTry(kind, code)) return null;
        var slot = CollectionSlot.For(kind);
        string before = slot.Trying;
        slot.setTrying(code);
        return before;
    }

    /// <summary>The code the next run uses for this catalogue: the trial when one is set, else the equipped one.</summary>
    public static string InUse(CollectionKind kind)
    {
        var slot = CollectionSlot.For(kind);
        return slot.Trying != "" ? slot.Trying : slot.Equipped;
    }
}
