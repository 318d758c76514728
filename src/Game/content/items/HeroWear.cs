namespace Tidelark.Game.Content;

/// <summary>
/// The power-up models worn on the hero: a winged trainer over each foot and a magnet in the
/// right hand. The magnet pulls every revealed coin around it; the left shoe brings in the
/// coins the hero jumps over.
/// </summary>
public static class HeroWear
{
    public static Prefab Shoe(string name, bool withMagnet) => new(name, () =>
    {
        var root = new GameObject(name) { layer = GameLayers.Hero };
        var model = new GameObject("Model", root.transform) { layer = GameLayers.Hero };
        model.transform.localPosition = new Vector3(0f, -0.06f, 0.06f);
        model.transform.localScale = new Vector3(0.42f);
        model.AddComponent<MeshFilter>().sharedMesh = ItemMeshes.For(TypeItems.sneaker);
        model.AddComponent<MeshRenderer>().sharedMaterial = ItemTemplates.Shared;
        if (withMagnet)
        {
            var magnet = root.AddComponent<MagnetController>();
            magnet.typeMagnet = TypeMagnet.sneaker;
            magnet.speedMove = ItemContent.MagnetPull;
        }
        return root;
    });

    public static Prefab Magnet() => new("Magnet", () =>
    {
        var root = new GameObject("Magnet") { layer = GameLayers.Hero };
        var model = new GameObject("Model", root.transform) { layer = GameLayers.Hero };
        model.transform.localPosition = new Vector3(0f, 0.15f, 0f);
        model.transform.localScale = new Vector3(0.55f);
        model.AddComponent<MeshFilter>().sharedMesh = ItemMeshes.For(TypeItems.magnet);
        model.AddComponent<MeshRenderer>().sharedMaterial = ItemTemplates.Shared;
        var magnet = root.AddComponent<MagnetController>();
        magnet.typeMagnet = TypeMagnet.magnet;
        magnet.speedMove = ItemContent.MagnetPull;
        return root;
    });
}
