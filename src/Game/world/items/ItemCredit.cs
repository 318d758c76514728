namespace Tidelark.Game;

/// <summary>
/// Crediting one coin to the run, whether the hero touched it or a magnet brought it: the
/// amount (doubled by double coins, times the secret box's coin bonus), the HUD label, the
/// task list and the trace.
/// </summary>
public static class ItemCredit
{
    /// <summary>Adds one coin's worth to the run; returns the amount credited.</summary>
    public static int CreditCoin(bool byMagnet)
    {
        int n = (Modules.useDouble ? 2 : 1) * Modules.xDiamondSecretBox;
        Modules.coinPlayer += n;
        if (Modules.textCoinPlay != null) Modules.textCoinPlay.text = Number(Modules.coinPlayer);
        TaskEvents.DiamondsCredited(n, byMagnet);
        TraceSession.Current?.Pickup(TypeItems.coin);
        return n;
    }

    /// <summary>The invariant-culture text of a coin count (made once, with the world).</summary>
    public static string Number(int value) => CountTexts.Of(value);
}
