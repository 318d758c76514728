namespace Tidelark.Game;

/// <summary>
/// On each coin model: while double coins run the coin wears the double-coin look, otherwise
/// the plain one. It only swaps when the flag changes, so a coin costs nothing most steps.
/// </summary>
public sealed class CheckUsingDouble : MonoBehaviour
{
    public bool oldStatus;

    MeshFilter? filter;
    MeshRenderer? look;

    public override void FixedUpdate()
    {
        if (Modules.useDouble == oldStatus) return;
        oldStatus = Modules.useDouble;
        filter ??= GetComponent<MeshFilter>();
        look ??= GetComponent<MeshRenderer>();
        var mesh = oldStatus ? Modules.mesCoinDouble : Modules.mesCoinNormal;
        var material = oldStatus ? Modules.matCoinDouble : Modules.matCoinNormal;
        if (filter != null && mesh != null) filter.sharedMesh = mesh;
        if (look != null && material != null) look.sharedMaterial = material;
    }
}
