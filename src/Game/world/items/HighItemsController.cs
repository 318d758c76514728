namespace Tidelark.Game;

/// <summary>
/// Lives on the long-lived pool holder (<see cref="Modules.poolOthers"/>): the coins and
/// power-ups of the air trail that is laid high ahead of the hero while a flying ride or a
/// jumper runs, and the pools of pick-up effects (coin sparkle, coin and item pick-up, bomb).
///
/// The trail starts and stops on its own: it runs whenever <see cref="Modules.useJumper"/>,
/// <see cref="Modules.useRocket"/>, <see cref="Modules.useCable"/> or
/// <see cref="Modules.useJetBall"/> is set, and clears itself the first step none is.
/// Ride code calls <see cref="ResetAllItems"/> to clear it at once (a ride that ends early).
///
/// Lifecycle: <see cref="Install"/> (once per program; the content fills the pools) →
/// FixedUpdate each physics step in play (the trail) → effects on request.
/// </summary>
public sealed partial class HighItemsController : MonoBehaviour
{
    /// <summary>The installed controller; null until <see cref="Install"/> ran (or after a world reset).</summary>
    public static HighItemsController? current => live != null && !live.IsDestroyed && live.gameObject is { IsDestroyed: false } ? live : null;
    static HighItemsController? live;
    static bool subscribed;

    /// <summary>Fills a fresh controller's pools (trail coins and items, effects). The item content sets this.</summary>
    public static Action<HighItemsController>? fillPools;

    public float heighItems = 27f;
    public float farMaxItems = 50f;
    public (float x, float y) rangeChange = (15f, 30f);
    public int percentItems = 5;
    public List<GameObject> listCoins = new(), listItems = new();
    public List<ParticleSystem> listParCoins = new(), listParEatCoins = new(), listParEatItems = new(), listParBoom = new();
    public bool lockAllItem = true;
    public int oldIndexCoins;
    public int runCoinLane;
    public int totalCoinLane = 15;
    public int indexLane;
    public int oldLane;
    public float distance = 5f;

    public AudioClip? audioEatCoins, audioEatItems, audioBoom;

    /// <summary>Finds or makes the pool holder and its controller, filled once.</summary>
    public static HighItemsController Install()
    {
        var holder = Modules.poolOthers;
        if (holder == null || holder.IsDestroyed)
        {
            holder = new GameObject("PoolOthers");
            DontDestroyOnLoad(holder);
            Modules.poolOthers = holder;
        }
        var c = holder.GetComponent<HighItemsController>();
        if (c == null)
        {
            c = holder.AddComponent<HighItemsController>();
            fillPools?.Invoke(c);
            c.ResetAllItems();
        }
        live = c;
        if (!subscribed)
        {
            subscribed = true;
            Modules.onResetHighItems += () => current?.ResetAllItems();
        }
        return c;
    }

    /// <summary>Hides every trail coin and item and takes them back from the blocks they rode on.</summary>
    public void ResetAllItems()
    {
        Retire(listCoins);
        Retire(listItems);
        oldIndexCoins = 0;
        runCoinLane = 0;
        indexLane = oldLane = 0;
    }

    void Retire(List<GameObject> list)
    {
        var home = transform;
        for (int i = 0; i < list.Count; i++)
        {
            var go = list[i];
            if (go == null || go.IsDestroyed) continue;
            go.GetComponent<MoveToMagnet>()?.Release();
            go.GetComponent<ItemInformation>()?.ResetItem();
            if (go.transform.parent != home) go.transform.SetParent(home, false);
            go.SetActive(false);
        }
    }
}
