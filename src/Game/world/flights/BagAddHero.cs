namespace Tidelark.Game;

/// <summary>On a bag model: the materials a bag may come in, one picked for each delivery.</summary>
public class BagAddHero : MonoBehaviour
{
    public List<Material> listMater = new();

    /// <summary>The bag's own default colours: a warm set that reads well on every hero.</summary>
    public static List<Material> DefaultMaterials() =>
    [
        new Material("BagRed") { color = new Color(1f, 1f, 1f, 1f) },
        new Material("BagBlue") { color = new Color(0.45f, 0.65f, 1f, 1f) },
        new Material("BagGreen") { color = new Color(0.55f, 1f, 0.55f, 1f) },
        new Material("BagGold") { color = new Color(1f, 0.9f, 0.4f, 1f) },
    ];

    /// <summary>Gives the bag a random material of its list and returns it (null with an empty list).</summary>
    public Material? RandomMaterial()
    {
        if (listMater.Count == 0) return null;
        var mat = listMater[Random.Range(0, listMater.Count)];
        SetMaterial(gameObject, mat);
        return mat;
    }

    public static void SetMaterial(GameObject? bag, Material? mat)
    {
        if (bag == null || mat == null) return;
        foreach (var r in bag.GetComponentsInChildren<MeshRenderer>(true)) r.material = mat;
    }
}
