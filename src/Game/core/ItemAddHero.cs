namespace Tidelark.Game;

/// <summary>Where a wearable item sits on one hero body: the bone and the item's local placement there.</summary>
public sealed class SetupItemBody
{
    public string codeBody = "N01";
    public string nameBoneAdd = "";
    public Vector3 localPoint;
    /// <summary>Euler degrees.</summary>
    public Vector3 localAngle;
    public Vector3 localScale = Vector3.One;
}

/// <summary>On a model a hero can wear (a ride, a power-up): its placement per hero body code.</summary>
public sealed class ItemAddHero : MonoBehaviour
{
    public List<SetupItemBody> setupItem = new();

    /// <summary>The first placement for this body code, or null.</summary>
    public SetupItemBody? For(string codeBody)
    {
        foreach (var s in setupItem) if (s.codeBody == codeBody) return s;
        return null;
    }
}
