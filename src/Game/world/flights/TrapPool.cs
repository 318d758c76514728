namespace Tidelark.Game;

/// <summary>
/// The holder of the traps fly cams drop. A dropped trap lands on whatever block is below and
/// rides along with it; once it is well behind the hero, its block has gone, or it has held a
/// leg for a while, it comes back here switched off, ready for the next drop. Without this the
/// few pooled traps would be used up in the first visits, or come back with their block later.
/// </summary>
public sealed class TrapPool : MonoBehaviour
{
    public List<GameObject> traps = new();
    /// <summary>z behind the hero past which a trap is done with.</summary>
    public float behindZ = -15f;
    /// <summary>Seconds a trap stays closed on a leg.</summary>
    public float onLegSeconds = 3f;

    readonly Dictionary<GameObject, float> sprungFor = new();

    public override void Update()
    {
        for (int i = 0; i < traps.Count; i++)
        {
            var go = traps[i];
            if (go == null || go.IsDestroyed || !go.activeSelf || go.transform.parent == transform) continue;
            var trap = go.GetComponent<TrapController>();
            if (trap == null || trap.mesDrop) continue;
            bool done = !go.activeInHierarchy || go.transform.position.Z < behindZ;
            if (!done && trap.sprungThisPass)
            {
                sprungFor.TryGetValue(go, out float t);
                t += Time.deltaTime;
                sprungFor[go] = t;
                done = t >= onLegSeconds;
            }
            if (done) Home(go, trap);
        }
    }

    /// <summary>Back to the menu: every trap home and off.</summary>
    public void HomeAll()
    {
        for (int i = 0; i < traps.Count; i++)
        {
            var go = traps[i];
            if (go == null || go.IsDestroyed) continue;
            var trap = go.GetComponent<TrapController>();
            if (trap != null) Home(go, trap);
        }
    }

    /// <summary>Back into the pool, switched off and open.</summary>
    public void Home(GameObject go, TrapController trap)
    {
        sprungFor.Remove(go);
        go.transform.SetParent(transform, false);
        go.transform.localPosition = Vector3.Zero;
        go.transform.localScale = Vector3.One;
        trap.BeginPass();
        trap.mesDrop = false;
        go.SetActive(false);
    }
}
