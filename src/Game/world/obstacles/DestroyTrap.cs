namespace Tidelark.Game;

/// <summary>
/// The bomb's own going-off, bound to its scene setup (an animation event) rather than called
/// from code: the coins go, the explosion appears beside the bomb, and the bomb is hidden.
/// </summary>
public sealed class DestroyTrap : MonoBehaviour
{
    public Prefab? effectDestroy;
    /// <summary>The bomb's root object.</summary>
    public GameObject? parentTrap;

    public void DestroyMyTrap()
    {
        Modules.ExploTrapBoom(Random.Range(10, 30));
        if (parentTrap == null) return;
        var t = parentTrap.transform;
        if (effectDestroy != null) Instantiate(effectDestroy, t.position, Quaternion.Identity, t.parent);
        parentTrap.SetActive(false);
    }
}
