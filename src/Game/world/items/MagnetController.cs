using Tidelark.Game.Content;

namespace Tidelark.Game;

/// <summary>Which model a magnet sits on: the magnet power-up, the sneakers, or a hoverboard.</summary>
public enum TypeMagnet
{
    magnet = 0,
    sneaker = 1,
    hoverboard = 2,
}

/// <summary>
/// Pulls revealed coins to itself (the magnet power-up) or, on the sneakers and hoverboards,
/// brings in the coins the hero jumped over in its lane. It looks at most ten times a second,
/// into a fixed buffer, and only sets up each coin's own <see cref="MoveToMagnet"/>.
/// </summary>
public sealed class MagnetController : MonoBehaviour
{
    public float radiusMagnet = 10f;
    /// <summary>Units per second the coins fly at.</summary>
    public float speedMove = 0.1f;
    public float radiusEnd = 0.1f;
    public TypeMagnet typeMagnet = TypeMagnet.magnet;
    public float oldTime;

    /// <summary>Seconds between two looks.</summary>
    public const float ScanEvery = 0.1f;
    /// <summary>How far sideways a jumped-over coin may lie and still count as in the hero's lane.</summary>
    public const float LaneSide = 0.5f;

    static readonly Collider[] found = new Collider[128];

    public override void FixedUpdate()
    {
        if (Time.time - oldTime < ScanEvery && oldTime <= Time.time) return;
        oldTime = Time.time;
        if (typeMagnet == TypeMagnet.hoverboard && (Modules.useMagnet || Modules.usePower)) return;
        if (typeMagnet == TypeMagnet.sneaker && Modules.useMagnet) return;
        Scan();
    }

    /// <summary>One look around: every revealed coin in reach that nothing pulls yet.</summary>
    public void Scan()
    {
        int n = Physics.OverlapSphereNonAlloc(transform.position, radiusMagnet, found, GameLayers.Mask(GameLayers.Item), QueryTriggerInteraction.Collide);
        var hero = Modules.mainCharacter;
        for (int i = 0; i < n; i++)
        {
            var c = found[i];
            found[i] = null!;
            var item = c.GetComponent<ItemInformation>();
            if (item == null || item.typeItem != TypeItems.coin || !item.CoinRevealed) continue;
            var pull = c.GetComponent<MoveToMagnet>();
            if (pull == null || pull.Pulling) continue;
            if (typeMagnet == TypeMagnet.magnet)
            {
                SetupCoins(pull, transform);
                continue;
            }
            if (hero == null || hero.IsDestroyed) continue;
            var h = hero.transform.position;
            var p = c.transform.position;
            if (MathF.Abs(p.X - h.X) <= LaneSide && p.Y < h.Y && p.Z < h.Z) SetupCoins(pull, hero.transform);
        }
    }

    /// <summary>Starts pulling one coin towards <paramref name="target"/>.</summary>
    public void SetupCoins(MoveToMagnet coin, Transform target) => coin.Begin(target, speedMove, radiusEnd);
}
