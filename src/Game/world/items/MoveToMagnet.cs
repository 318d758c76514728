namespace Tidelark.Game;

/// <summary>
/// A coin flying to a magnet. Every coin carries one, switched off; a magnet switches it on
/// with <see cref="Begin"/> (so pulling a coin allocates nothing). The coin leaves its block
/// (the world no longer carries it) and stops being touchable, flies at <see cref="speedMove"/>
/// towards the target and is credited on arrival — once — then goes back to its block, hidden.
///
/// The last step never overshoots: a step longer than the distance left lands on the target,
/// so a fast coin cannot fly past a hero and circle it for ever without being credited.
/// A coin whose magnet is gone (the hero replaced) or whose run has been reset to the menu
/// goes back to its block hidden and unpaid rather than hang in the air.
/// </summary>
public sealed class MoveToMagnet : MonoBehaviour
{
    public Transform? myMagnet;
    /// <summary>Units per second.</summary>
    public float speedMove = 10f;
    public float radiusEnd = 0.1f;
    public Transform? oldParent;

    Collider? touch;
    bool credited;

    /// <summary>Whether this coin is being pulled now.</summary>
    public bool Pulling => enabled && myMagnet != null;

    /// <summary>Starts the pull towards <paramref name="target"/>.</summary>
    public void Begin(Transform target, float speed, float endRadius)
    {
        myMagnet = target;
        speedMove = speed;
        radiusEnd = endRadius;
        credited = false;
        var t = transform;
        oldParent = t.parent;
        t.SetParent(null, true);
        touch ??= GetComponent<Collider>();
        if (touch != null) touch.enabled = false;
        enabled = true;
    }

    public override void Update()
    {
        if (myMagnet == null || credited || Time.timeScale == 0f) return;
        var status = Modules.statusGame;
        // A coin whose magnet has gone, or whose run is over and reset, would hang in the air
        // for good (or pay into the next run): it goes back to its block unpaid.
        if (myMagnet.gameObject.IsDestroyed || status == StatusGame.menu || status == StatusGame.start)
        {
            Abandon();
            return;
        }
        if (status == StatusGame.over) return;
        var t = transform;
        var to = myMagnet.position - t.position;
        float distance = to.Length();
        float step = speedMove * Time.deltaTime;
        if (distance > radiusEnd && step < distance - radiusEnd)
        {
            t.position += to * (step / distance);
            return;
        }
        t.position = myMagnet.position;
        Arrive();
    }

    /// <summary>Credits the coin and puts it back in its block, hidden and touchable again.</summary>
    void Arrive()
    {
        credited = true;
        HighItemsController.current?.PlayEffectEatCoins(transform.position);
        ItemCredit.CreditCoin(byMagnet: true);
        Release();
        var item = GetComponent<ItemInformation>();
        item?.ResetItem();
        gameObject.SetActive(false);
    }

    void Abandon()
    {
        Release();
        GetComponent<ItemInformation>()?.ResetItem();
        gameObject.SetActive(false);
    }

    /// <summary>Back under the block, pull off, collider on. Also used when a run is cleared mid-pull.</summary>
    public void Release()
    {
        var t = transform;
        if (oldParent != null && !oldParent.gameObject.IsDestroyed) t.SetParent(oldParent, true);
        oldParent = null;
        myMagnet = null;
        if (touch != null) touch.enabled = true;
        enabled = false;
    }
}
