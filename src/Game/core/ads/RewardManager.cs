namespace Tidelark.Game;

/// <summary>
/// Hands a granted reward to its action by kind: a continue, 100 diamonds or 5 keys.
///
/// Lifecycle: Awake (the instance; a second copy stays idle) → Start (subscribes, fills the map) → OnDestroy (unsubscribes).
/// </summary>
public sealed class RewardManager : MonoBehaviour
{
    public static RewardManager? instance;
    public static event Action<int, RewardType>? onReward;

    /// <summary>Diamonds and keys one reward pays.</summary>
    public const int GemsReward = 100, KeysReward = 5;

    public readonly Dictionary<RewardType, Action> callBack = new();
    /// <summary>The value of the last reward (it does not change the amount).</summary>
    public int _reward;

    bool duplicate;

    // One dispatcher for the process: a second one listening too would pay every reward twice.
    public override void Awake()
    {
        if (instance != null && !instance.IsDestroyed && instance != this)
        {
            duplicate = true;
            return;
        }
        instance = this;
    }

    public override void Start()
    {
        if (duplicate) return;
        onReward += OnReward;
        callBack[RewardType.SAVEME] = OnSaveMe;
        callBack[RewardType.GEMS] = OnGems;
        callBack[RewardType.KEYS] = OnKeys;
    }

    public override void OnDestroy()
    {
        if (duplicate) return;
        onReward -= OnReward;
        if (instance == this) instance = null;
    }

    /// <summary>Grants a reward of <paramref name="type"/>.</summary>
    public static void calbackrturn(int value, RewardType type) => onReward?.Invoke(value, type);

    void OnReward(int value, RewardType type)
    {
        _reward = value;
        if (callBack.TryGetValue(type, out var action)) action();
    }

    void OnSaveMe()
    {
        Log.Info("saveme");
        Modules.RewardReborn();
    }

    static void OnGems() => Buywithads.updatecoin(GemsReward);
    static void OnKeys() => Buywithads.updateKeys(KeysReward);
}
