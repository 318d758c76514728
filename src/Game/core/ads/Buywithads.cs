namespace Tidelark.Game;

/// <summary>
/// Keys and diamonds for a rewarded advertisement: the shop's two buttons ask for one, and the
/// grants land here. The shop page wires its buttons to <see cref="OnclickKey"/> and
/// <see cref="onclickcoin"/> and hears of new totals through <see cref="totalsChanged"/>.
/// </summary>
public static class Buywithads
{
    /// <summary>A total changed (the shop refreshes its counters).</summary>
    public static event Action? totalsChanged;

    public static void updateKeys(int n)
    {
        Modules.totalKey = SafeAdd(Modules.totalKey, n);
        Modules.SaveKey();
        totalsChanged?.Invoke();
    }

    public static void updatecoin(int n)
    {
        Modules.totalCoin = SafeAdd(Modules.totalCoin, n);
        Modules.SaveCoin();
        totalsChanged?.Invoke();
    }

    /// <summary>The reward of the shop's key button: 5 keys.</summary>
    public static void AfterVideoGetKey() => updateKeys(RewardManager.KeysReward);

    public static void OnclickKey() => AdFlowManager.instance?.AskRewarded(AdFlowManager.Pending.key);
    public static void onclickcoin() => AdFlowManager.instance?.AskRewarded(AdFlowManager.Pending.coin);

    static int SafeAdd(int total, int n) => (int)Math.Clamp((long)total + n, 0L, int.MaxValue);
}
